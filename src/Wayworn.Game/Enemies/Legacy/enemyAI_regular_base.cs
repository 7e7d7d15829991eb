/*
 * Runs a hand of the older AI frame by frame: charges advance first, then, if no wait is pending,
 * Decide picks one move for the present combatMode. An attack goes from Charge through Ready to
 * Swing and back, with random waits from the tuning between the steps. The rest flag is static, so
 * a hand that runs the enemy low on stamina holds back the other as well. A style must pass its
 * tuning to reset before the first decision.
 */
using static Wayworn.Game.CombatModeEnum;

namespace Wayworn.Game;

/// <summary>The decisions of a hand of the older AI. The four styles differ only in their tuning.</summary>
public abstract partial class enemyAI_regular_base : enemyAIScript
{
    /// <summary>Both hands are resting until stamina has come back.</summary>
    public static bool burstModeRecharge;

    public float additionalSwingDelay;

    private HandAITuning tuning = new();

    /// <summary>
    /// A tenth of the maximum, 12 out of 120, which the charge, parry and bash checks try to leave
    /// unspent.
    /// </summary>
    private static float Reserve => 0.1f * Enemy.maxStamina;

    public void setAdditionalSwingDelay(float seconds) => additionalSwingDelay = seconds;

    /// <summary>
    /// The extra delay is added to both ends, so it shifts the range without widening it: 0.5 turns
    /// the default one-handed 1.5 to 3 into 2 to 3.5.
    /// </summary>
    public float getAfterSwingMinDelay(CombatTypeEnum type) => additionalSwingDelay + type switch
    {
        CombatTypeEnum.OneHand => tuning.afterSwingDelay_OneHand_Min,
        CombatTypeEnum.TwoHand => tuning.afterSwingDelay_TwoHand_Min,
        _ => tuning.afterSwingDelay_Short_Min,
    };

    public float getAfterSwingMaxDelay(CombatTypeEnum type) => additionalSwingDelay + type switch
    {
        CombatTypeEnum.OneHand => tuning.afterSwingDelay_OneHand_Max,
        CombatTypeEnum.TwoHand => tuning.afterSwingDelay_TwoHand_Max,
        _ => tuning.afterSwingDelay_Short_Max,
    };

    protected void reset(HandAITuning style)
    {
        // Repeats the check in the base so that an inactive hand cannot clear the rest flag it
        // shares with the active one.
        if (!SpotIsActive)
        {
            return;
        }

        base.reset();
        setAdditionalSwingDelay(Enemy.et.getAdditionalSwingDelay(spot));
        tuning = style;
        burstModeRecharge = false;
    }

    protected override void OnFirstRun()
    {
        // Calls the style's override, which has to come first because the start delay is read from
        // the tuning it installs.
        reset();
        setNewWaitTime(tuning.startDelayMin, tuning.startDelayMax);
    }

    protected override void OnFrame()
    {
        if (!SpotIsActive || !CombatScenarioScript.BothStand)
        {
            return;
        }

        manageCharge();
        manageSpecCharge();
        if (waitComplete())
        {
            Decide();
            // A forced stop waits here until a decision has seen it. It then ends the charge, even
            // one begun in that same decision, and is cleared so that it counts once.
            isChargeing &= !isForceStop;
            isForceStop = false;
        }

        // Two limits keep the rest from flickering: by default it starts below 10% stamina and
        // lasts until stamina is above 90%.
        burstModeRecharge = burstModeRecharge
            ? getStamPercentage() <= tuning.burstModeMaxStamPercThreshold
            : getStamPercentage() < tuning.burstModeMinStamPercThreshold;
    }

    private void Decide()
    {
        bool isShield = curItem.combatType == CombatTypeEnum.Shield;
        // The order of the cases matters: the shield, haft and parry cases must stand before the
        // plain Ready and Toggled ones, which would otherwise take them.
        switch (combatMode)
        {
            case Recharge:
                FinishRecharge();
                break;
            case Ready when isShield:
                DecideWithShieldDown();
                break;
            case Toggled when isShield:
                DecideWithShieldUp();
                break;
            case Charge when curItem.chargeProgress < 1:
                DecideWhileCharging();
                break;
            case Charge:
                // The weapon now loses charge while it waits, but Swing does not look at the
                // charge, so the blow still follows.
                combatMode = Ready;
                StopCharging();
                setNewWaitTime(tuning.weaponReadyDelay_Min, tuning.weaponReadyDelay_Max);
                break;
            case Ready when twohandShieldMode:
                GuardWithHaftOrGiveUp();
                break;
            case Ready:
                Swing();
                break;
            case Toggled when curItem.specType == CombatBtnSpecEnum.Parry:
                HoldOrEndParry();
                break;
            case Toggled:
                HoldOrLowerHaft();
                break;
        }
    }

    private void DecideWhileCharging()
    {
        if (burstModeRecharge)
        {
            StopCharging();
            return;
        }

        // Defence may break into a charge, but not during a swing. If either move starts, the hand
        // is no longer in Charge mode and the sums below no longer apply.
        if (!IsSwinging && (TryParry() || TryTurnHaftToGuard()))
        {
            return;
        }

        float timeToFullCharge = (1 - curItem.chargeProgress) / curItem.chargeRate;
        float staminaThen = Enemy.predictFutureStamina(timeToFullCharge);
        if (!isChargeing)
        {
            // A charge begins only if it can be finished: from 0 at a rate of 0.5 it takes 2
            // seconds, so at a cost rate of 10 the forecast must exceed the reserve by more than
            // 20.
            if (timeToFullCharge * curItem.staminaCostRate < staminaThen - Reserve)
            {
                Enemy.registerCombatTool(this);
                isChargeing = true;
            }

            return;
        }

        // The forecast can start the rest before stamina has really fallen; the next decision then
        // stops the charge.
        burstModeRecharge = staminaThen < tuning.burstModeMinStamPercThreshold * Enemy.maxStamina;
        if (staminaThen <= Reserve)
        {
            StopCharging();
            setNewWaitTime(tuning.weaponChargeDelay_Min, tuning.weaponChargeDelay_Max);
        }
    }

    private void Swing()
    {
        worldSpaceWeapon.initiateSwing();
        combatMode = Charge;
        curItem.chargeProgress = 0;
        setNewWaitTime(getAfterSwingMinDelay(curItem.combatType), getAfterSwingMaxDelay(curItem.combatType));
    }

    private void StopCharging()
    {
        // Registration and flag go together: DecideWhileCharging registers the hand only when the
        // flag is off.
        Enemy.withdrawCombatTool(this);
        isChargeing = false;
    }
}
