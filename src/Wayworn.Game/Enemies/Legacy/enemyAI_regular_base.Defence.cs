/*
 * Decides when a hand guards, parries or bashes, and carries those moves out. Decide calls one of
 * these methods according to combatMode, while TryParry and TryTurnHaftToGuard are offered the
 * chance to interrupt a charge. Each move is weighed against forecast or present stamina, and a
 * hand that raises a guard or takes a stance is registered with the enemy until shieldOff or
 * parryStanceEnd withdraws it. Several moves set a wait, during which no further decision is made.
 */
using static Wayworn.Game.CombatModeEnum;

namespace Wayworn.Game;

public abstract partial class enemyAI_regular_base
{
    /// <summary>How far ahead a shield hand plans its stamina, in seconds.</summary>
    private const float ShieldForesight = 2;

    private static CombatScenarioScript Referee => CombatScenarioScript.combatScienaro;

    private bool WantsHaftGuard => isIncomingAttackImmenent(tuning.shieldSwap_immenentAttackChargeTolerance)
        && tuning.shieldSwap_maxChargeToleranceAllowForParry > curItem.chargeProgress
        && getStamPercentage() >= tuning.StamPerc_GuardOnEmergency;

    /// <summary>
    /// A bash answers a player who is guarding or parrying. The forecast must cover its price and
    /// still leave the reserve: at a maximum of 100 and a cost of 20, it must exceed 30.
    /// </summary>
    private bool CanBash => tuning.canShieldBash && curItem.specType == CombatBtnSpecEnum.ShieldBash && specCombatMode == Ready
        && (Referee.checkIfMyAttackIsBeingGuarded(false) || Referee.checkIfMySwingGotParried(false, false, false))
        && Enemy.predictFutureStamina(ShieldForesight) > curItem.specStaminaCostRate + Reserve;

    private bool TryParry()
    {
        if (curItem.specType != CombatBtnSpecEnum.Parry || specCombatMode != Ready
            || tuning.parry_maxChargeToleranceAllowForParry <= curItem.chargeProgress
            || !isIncomingAttackImmenent(tuning.parry_immenentAttackChargeTolerance)
            || Referee.checkIfMyAttackIsBeingGuarded(true))
        {
            return false;
        }

        // A stance drains from 1 to 0, so its length is known beforehand and all of it must be
        // affordable. At a drain of 0.5 and a cost rate of 10 it takes 2 seconds and 20 stamina;
        // with a reserve of 10, the forecast must exceed 30.
        float seconds = 1 / curItem.specDischargeRate;
        if (seconds * curItem.specStaminaCostRate >= Enemy.predictFutureStamina(seconds) - Reserve)
        {
            return false;
        }

        // The stance runs down like a charge, and ends when that is empty.
        worldSpaceWeapon.initiateParryStance();
        curItem.chargeProgress = 1;
        curItem.specChargeProgress = 0;
        // Neither Ready nor Recharge, so the parry does not start refilling until parryStanceEnd
        // says so.
        specCombatMode = None;
        combatMode = Toggled;
        Enemy.registerCombatToolSpec(this);
        return true;
    }

    private void HoldOrEndParry()
    {
        // The stance sets no wait, so this is weighed again each frame, over the time that
        // remains.
        float secondsLeft = curItem.chargeProgress / curItem.specDischargeRate;
        if (secondsLeft == 0 || burstModeRecharge || isForceStop || Enemy.predictFutureStamina(secondsLeft) <= Reserve)
        {
            parryStanceEnd();
            setNewWaitTime(tuning.parry_afterParryWaitTimeMin, tuning.parry_afterParryWaitTimeMax);
        }
    }

    private bool TryTurnHaftToGuard()
    {
        if (curItem.specType != CombatBtnSpecEnum.Shield || twohandShieldMode || !WantsHaftGuard)
        {
            return false;
        }

        // Turning the haft only prepares the guard and gives up the charge gained so far. After
        // the wait, GuardWithHaftOrGiveUp checks again whether the threat still stands.
        twohandShieldMode = true;
        curItem.chargeProgress = 0;
        combatMode = Ready;
        setNewWaitTime(tuning.shieldSwap_afterSwapWaitTimeMin, tuning.shieldSwap_afterSwapWaitTimeMax);
        return true;
    }

    private void GuardWithHaftOrGiveUp()
    {
        if (WantsHaftGuard)
        {
            RaiseGuard();
            setNewWaitTime(tuning.shieled_blockWaitTimeMin, tuning.shieled_blockWaitTimeMax);
        }
        else
        {
            twohandShieldMode = false;
            curItem.chargeProgress = 0;
            combatMode = Charge;
        }
    }

    private void HoldOrLowerHaft()
    {
        if (isForceStop)
        {
            // twohandShieldMode stays on, so the recharge runs at specChargeRate and the hand then
            // returns to the haft decision.
            shieldBreak();
        }
        else if (!isIncomingAttackImmenent(tuning.shieldSwap_immenentAttackChargeTolerance)
            || getStamPercentage() < tuning.StamPerc_GuardOffEmergency)
        {
            shieldOff();
        }
    }

    private void DecideWithShieldDown()
    {
        if (burstModeRecharge)
        {
            return;
        }

        float spare = Enemy.predictFutureStamina(ShieldForesight) - tuning.StamPerc_GuardOnNormal * Enemy.maxStamina;
        // The order sets the priorities: cover from a coming blow, then a bash, and last a guard
        // raised merely because stamina allows it.
        if (isIncomingAttackImmenent() && getStamPercentage() >= tuning.StamPerc_GuardOnEmergency)
        {
            RaiseGuard();
            setNewWaitTime(tuning.shieled_blockWaitTimeMin, tuning.shieled_blockWaitTimeMax);
        }
        else if (CanBash)
        {
            Bash();
        }
        else if (ShieldForesight * curItem.staminaCostRate < spare)
        {
            RaiseGuard();
        }
    }

    private void DecideWithShieldUp()
    {
        bool threatened = isIncomingAttackImmenent();
        // Resting comes before a forced stop, so a shield lowered for rest is not marked as
        // broken.
        if (burstModeRecharge)
        {
            shieldOff();
        }
        else if (isForceStop)
        {
            shieldBreak();
        }
        else if (getStamPercentage() < (threatened ? tuning.StamPerc_GuardOffEmergency : tuning.StamPerc_GuardOffNormal))
        {
            shieldOff();
            setNewWaitTime(tuning.shieled_readyWaitTimeMin, tuning.shieled_readyWaitTimeMax);
        }
        else if (!threatened && CanBash)
        {
            // A bash starts from a lowered shield. No wait is set, so the next decision can reach
            // it through DecideWithShieldDown.
            shieldOff();
        }
    }

    /// <summary>A raised shield costs stamina as a charging hand does, a weapon's haft as a stance does.</summary>
    private void RaiseGuard()
    {
        curItem.chargeProgress = 0;
        worldSpaceWeapon.setGuard(true);
        combatMode = Toggled;
        if (twohandShieldMode)
        {
            Enemy.registerCombatToolSpec(this);
        }
        else
        {
            Enemy.registerCombatTool(this);
        }
    }

    private void Bash()
    {
        isChargeing = false;
        worldSpaceWeapon.initiateShieldBash();
        // Despite its name, the rate is taken once here, as a flat price.
        Enemy.deltaStamina(-curItem.specStaminaCostRate);
        curItem.chargeProgress = 0;
        // combatMode remains Ready, so the shield can be raised after the wait while the bash is
        // still refilling.
        specCombatMode = Recharge;
        setNewWaitTime(tuning.shieled_afterBashWaitTimeMin, tuning.shieled_afterBashWaitTimeMax);
    }

    /// <summary>A broken guard can be raised again once its charge has filled.</summary>
    private void FinishRecharge()
    {
        if (curItem.chargeProgress < 1)
        {
            return;
        }

        isChargeing = false;
        combatMode = Ready;
        curItem.chargeProgress = 0;
        // The mark is static and not tied to a hand, so clearing it clears it for both.
        worldSpaceWeaponScript.setShieldBreak(false);
        setNewWaitTime(tuning.shieled_readyWaitTimeMin, tuning.shieled_readyWaitTimeMax);
    }
}
