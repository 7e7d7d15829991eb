/*
 * Breaks into the running action with a shield bash when the player has been defending for too
 * long, then hands control back to that action. checkInterception calls
 * interruption_emergencyBash, which picks the hands, checks readiness and stamina, and saves what
 * is needed to return. StepEmergencyBash then moves one phase per call: lower the shield, press
 * the bash, release it and restore curAction. The interrupted action keeps its own progress flags,
 * such as ToggleYet, so nothing in between may reset them. A two-handed basher takes a different
 * path and starts a plain ShieldBash that does not return.
 */
using static Wayworn.Game.EnemyAIActionEnum;

namespace Wayworn.Game;

public sealed partial class enemyAITwo_TopLevel
{
    /// <summary>A two-handed charge that has come no further than this is thrown away for a bash.</summary>
    private const float ChargeWorthAbandoning = 0.35f;

    /// <summary>
    /// These fields are written together when a bash starts and are read by StepEmergencyBash until
    /// curAction is handed back.
    /// </summary>
    private EnemyAIActionEnum emergencyBash_returnAction;
    /// <summary>
    /// The bashing hand is kept by spot, because asking HandFor again could draw the other hand.
    /// </summary>
    private GearSpotEnum emergencyBash_spot;
    /// <summary>
    /// Whether the shield's main button was held before the bash, so that a raised shield goes up
    /// again afterwards.
    /// </summary>
    private bool emergencyBash_returnShieldHandHold;
    private bool emergencyBash_shieldDownYet;
    private bool emergencyBash_bashedYet;

    /// <summary>Knocks a player out of a long-held defence, so that the blow being charged can land.</summary>
    private bool interruption_emergencyBash()
    {
        if (!CanTake(Emergency_Bash))
        {
            return false;
        }

        if (curAction is Shield_And_Attack or Shield_And_MultiAttack or Emergency_Shield_And_Attack or Emergency_Shield_And_MultiAttack)
        {
            // The attack names its hands first: a weapon that can bash too must not be taken for the shield.
            SwordAndShield(curAction);
        }

        enemyAITwo_Template row = aiTemplateDict[Emergency_Bash];
        // A shield hand that is already settled is kept; HandFor is asked only when there is none,
        // since it may draw at random.
        enemyAITwo_Hand basher = SwordAndShield_ShieldHand ??= HandFor(Emergency_Bash);
        // For this row ActionWaitTime is not a hold: it is how long the player must have been
        // defending before a bash is worthwhile.
        bool playerHides = playerDefenceTimer > row.ActionWaitTime;
        if (basher.curItem.combatType == CombatTypeEnum.TwoHand || Enemy.et.EnemyAIEnum == EnemyAIEnum.Boss_Vulture)
        {
            // With no second weapon to follow it up, the bash takes the place of the attack.
            if (playerHides && basher.combatMode == CombatModeEnum.Charge && basher.curItem.chargeProgress <= ChargeWorthAbandoning)
            {
                Begin(ShieldBash);
            }

            // False is returned even after Begin, so checkInterception still goes on to the
            // reactions that follow.
            return false;
        }

        enemyAITwo_Hand sword = SwordAndShield_SwordHand ??= OtherHand(basher);
        if (!playerHides || basher.specCombatMode != CombatModeEnum.Ready
            || !IsReadyToFollowUp(sword, row.EmergencyDefensive_ChargeThreshold) || !CanSpareBash(sword, basher))
        {
            return false;
        }

        // curAction is set directly and not through Begin, because CanSpareBash and
        // StepEmergencyBash depend on the interrupted action's flags staying as they were.
        emergencyBash_returnAction = curAction;
        emergencyBash_returnShieldHandHold = basher.mouseHold;
        emergencyBash_spot = basher.spot;
        emergencyBash_shieldDownYet = false;
        emergencyBash_bashedYet = false;
        curAction = Emergency_Bash;
        return true;
    }

    /// <summary>
    /// The bash only pays off if the other hand can strike soon after: it must be fully ready or
    /// charged to the threshold. A toggled shield does not count, nor does a second bashing weapon
    /// in mid swing.
    /// </summary>
    private static bool IsReadyToFollowUp(enemyAITwo_Hand sword, float chargeThreshold)
    {
        if (sword.curItem.specType == CombatBtnSpecEnum.ShieldBash && sword.IsSwinging)
        {
            return false;
        }

        bool charged = sword.curItem.chargeProgress >= chargeThreshold;
        return sword.combatMode switch
        {
            CombatModeEnum.Ready => true,
            CombatModeEnum.Charge => charged,
            CombatModeEnum.Toggled => charged && sword.curItem.combatType != CombatTypeEnum.Shield,
            _ => false,
        };
    }

    /// <summary>Whether the running action could still be finished after paying for a bash.</summary>
    private bool CanSpareBash(enemyAITwo_Hand sword, enemyAITwo_Hand basher)
    {
        // The special rate is taken as the flat price of one bash, not as a cost per second.
        float bash = basher.curItem.specStaminaCostRate;
        switch (curAction)
        {
            // While still charging, the rest of the charge must be affordable on top of the bash.
            // With 100 maximum stamina, 20 of charge left and a bash of 15, the enemy needs 20 +
            // 15 + 10 = 45.
            case Attack_Single or MultiAttack_Single when !readyYet:
                return CanPay(ChargeCost(ActionHand.curItem, curAction == Attack_Single ? 1 : 2) + bash, minStm_Swing);
            case Attack_Single or MultiAttack_Single:
                return !attackCoolDownYet && CanPay(bash, minStm_Swing);
            // A guard that is not up yet needs only the stamina. Once it is up, it may be dropped
            // only while no blow of the player's is still to land.
            case Parry or ShieldBlock:
                return CanPay(bash, minStm_Defensive)
                    && (!ToggleYet || (!attackCoolDownYet && !Referee.hasAttackYetToRegisterFrom(true)));
            case Shield_And_Attack or Shield_And_MultiAttack:
                float rest = ShieldAndAttackCostLeft(sword.curItem, basher.curItem, curAction == Shield_And_Attack ? 1 : 2);
                return !attackCoolDownYet && CanPay(rest + bash, minStm_Defensive);
            case EnemyAIActionEnum.Wait or Wait_For_MaxStmAction:
                return CanPay(bash, minStm_Defensive);
            // Other actions, such as dual-wield attacks and emergency guards, are not interrupted.
            default:
                return false;
        }
    }

    /// <summary>
    /// Before the level is reached both hands drain during the charge, then the shield alone during
    /// the hold. With 0.5 of charge left at a rate of 0.5, costs of 10 and 4 and a hold of 2
    /// seconds, that is 1 * 14 + 2 * 4 = 22.
    /// </summary>
    private float ShieldAndAttackCostLeft(CombatItem sword, CombatItem shield, int level)
    {
        if (HasReached(level))
        {
            return (waitTimeEndTime - Time.Now) * shield.staminaCostRate;
        }

        float seconds = ChargeLeft(sword, level) / sword.chargeRate;
        return seconds * (sword.staminaCostRate + shield.staminaCostRate) + Row.ActionWaitTime * shield.staminaCostRate;
    }

    private void StepEmergencyBash()
    {
        // The interrupted action's timer stands still meanwhile.
        waitTimeEndTime += Time.Delta;
        enemyAITwo_Hand basher = getHand(emergencyBash_spot);
        // ToggleYet still describes the interrupted action here, so this tells a raised parry from
        // one that had not begun.
        bool brokeOffParry = emergencyBash_returnAction == Parry && ToggleYet;
        if (!emergencyBash_shieldDownYet)
        {
            if (brokeOffParry)
            {
                OtherHand(basher).mouseHold_spec = false;
            }

            basher.mouseHold_spec = false;
            basher.mouseHold = false;
            // The bash is pressed only in a later call, once the special button has become
            // available.
            emergencyBash_shieldDownYet = basher.isSpecBtnAvailable();
        }
        else if (!emergencyBash_bashedYet)
        {
            basher.mouseHold_spec = true;
            emergencyBash_bashedYet = true;
        }
        else
        {
            basher.mouseHold_spec = false;
            basher.mouseHold = emergencyBash_returnShieldHandHold;
            // A parry that was already up has been let go for the bash, so it is not resumed; None
            // leaves the enemy free to choose again.
            curAction = brokeOffParry ? None : emergencyBash_returnAction;
            emergencyBash_bashedYet = false;
        }
    }
}
