/*
 * Watches the player for incoming blows and breaks off the running action for an emergency
 * defence, a bash or a beast's special move. checkInterception tries the reactions in order and
 * stops at the first that succeeds. Guards go through InterceptWithGuard and attacks from behind a
 * shield through InterceptBehindShield; both check the threat, then the stamina, then either
 * convert the matching plain action in place or call Begin. Exhaustion comes before everything and
 * forces a rest.
 */
using static Wayworn.Game.EnemyAIActionEnum;

namespace Wayworn.Game;

public sealed partial class enemyAITwo_TopLevel
{
    /// <summary>True while a blow of the player's is in the air, held ready, or charged at least this far.</summary>
    public bool isIncomingAttackImmenent(float chargeThreshold)
    {
        return Referee.hasAttackYetToRegisterFrom(true)
            || IsWindingUp(player_cmbBtn_left, GearSpotEnum.LEFT, chargeThreshold)
            || IsWindingUp(player_cmbBtn_right, GearSpotEnum.RIGHT, chargeThreshold);
    }

    private static bool IsWindingUp(combatButtonScript hand, GearSpotEnum spot, float chargeThreshold)
    {
        // An empty slot and a shield pose no threat, however far they are charged.
        if (!playerScript.player.getGear().isActive(spot) || hand.curItem.combatType == CombatTypeEnum.Shield)
        {
            return false;
        }

        // A blow held ready counts whatever the threshold; the threshold matters only during the
        // charge.
        return hand.combatMode is CombatModeEnum.Ready or CombatModeEnum.Ready2
            || (hand.combatMode == CombatModeEnum.Charge && hand.curItem.chargeProgress >= chargeThreshold);
    }

    private void ResetReactions()
    {
        playerDefenceTimer = 0;
        emergencyBash_returnAction = None;
        emergencyBash_returnShieldHandHold = false;
        emergencyBash_shieldDownYet = false;
        emergencyBash_bashedYet = false;
        emergency_YakBlockCountDownTimer = 0;
    }

    /// <summary>Breaks off the running action for the first reaction that is called for.</summary>
    private void checkInterception()
    {
        // No reaction is considered while exhausted. Begin runs only on the first call, since the
        // rest is then the current action.
        if (IsExhausted)
        {
            if (curAction != Wait_For_MaxStmAction)
            {
                Begin(Wait_For_MaxStmAction);
                // The guardian's turn is only requested here; RotateWhenStill holds it back until
                // the exhaustion is over.
                swapCurSet |= IsGuardian;
            }

            return;
        }

        // This relies on the emergency defences lying side by side in the enum. While one runs,
        // another defence cannot replace it, but the bash and the beasts' moves are still tried.
        bool isReacting = curAction is >= Emergency_Parry and <= Emergency_TwoHand_Block;
        // The result is discarded; the chain exists for its short-circuiting, which lets no
        // further reaction start after one returns true.
        _ = (!isReacting && (KeepGuardUp() || ThrowUpGuard()))
            || (curAction != Emergency_Bash && interruption_emergencyBash())
            || (curAction != EmergencyYakblock && interruption_emergencyYakBlock())
            || (curAction != EmergencySnakeBite && interruption_emergencySnakeBite());
    }

    /// <summary>A defence that is already chosen gets the first say.</summary>
    private bool KeepGuardUp()
    {
        // Going first lets a raised guard turn into its own emergency form, where ThrowUpGuard
        // might lower it for another kind. If it refuses, ThrowUpGuard still gets its turn.
        return curAction switch
        {
            Parry => interruption_emergencyParry(),
            ShieldBlock => interruption_emergencyBlock(),
            TwoHand_Block => interruption_emergencyTwoHandBlock(),
            Shield_And_Attack => interruption_emergencyShieldAndAttack(),
            Shield_And_MultiAttack => interruption_emergencyShieldAndMultiAttack(),
            _ => false,
        };
    }

    private bool ThrowUpGuard()
    {
        // The order is the preference when several would do. The two-level attack behind a shield
        // is not tried here, only from KeepGuardUp.
        return interruption_emergencyParry()
            || interruption_emergencyShieldAndAttack()
            || interruption_emergencyBlock()
            || interruption_emergencyTwoHandBlock();
    }

    private bool interruption_emergencyParry() => InterceptWithGuard(Emergency_Parry, Parry);

    private bool interruption_emergencyBlock() => InterceptWithGuard(Emergency_Block, ShieldBlock);

    private bool interruption_emergencyTwoHandBlock() => InterceptWithGuard(Emergency_TwoHand_Block, TwoHand_Block);

    private bool interruption_emergencyShieldAndAttack() =>
        InterceptBehindShield(Emergency_Shield_And_Attack, Shield_And_Attack, level: 1);

    private bool interruption_emergencyShieldAndMultiAttack() =>
        InterceptBehindShield(Emergency_Shield_And_MultiAttack, Shield_And_MultiAttack, level: 2);

    private bool IsCalledFor(EnemyAIActionEnum reaction)
    {
        // Each reaction has its own threshold, so one may answer an early wind-up that another
        // still ignores.
        return CanTake(reaction) && isIncomingAttackImmenent(aiTemplateDict[reaction].EmergencyDefensive_ChargeThreshold);
    }

    /// <summary>Starts an emergency guard or parry. If its plain twin is up already, that takes over without being lowered.</summary>
    private bool InterceptWithGuard(EnemyAIActionEnum reaction, EnemyAIActionEnum twin)
    {
        if (!IsCalledFor(reaction))
        {
            return false;
        }

        enemyAITwo_Template row = aiTemplateDict[reaction];
        CombatItem item = HandFor(reaction).curItem;
        float seconds = reaction == Emergency_Parry ? HoldTime(row, item) : row.ActionWaitTime;
        // The rate must match the button that RaiseDefence will hold: main for a shield block,
        // special for the others.
        float rate = reaction == Emergency_Block ? item.staminaCostRate : item.specStaminaCostRate;
        // The row's share scales how much of the hold must be covered in advance. For 2 seconds at
        // a rate of 10, a share of 0.5 and 100 maximum stamina, it takes more than 2 * 5 + 10 =
        // 20.
        if (Stamina <= seconds * (rate * row.EmergencyDefensive_StaminaUsePercentageCheckThreshold) + minStm_EmergencyDef * MaxStamina)
        {
            return false;
        }

        // Changing only curAction keeps the button down and ToggleYet set, so there is no gap in
        // the defence; just the timer starts afresh.
        if (curAction == twin && ToggleYet && !attackCoolDownYet)
        {
            curAction = reaction;
            // The hold is taken from the hand that is already parrying, as HandFor above may have
            // drawn the other one.
            seActionWaitTime(reaction == Emergency_Parry ? HoldTime(row, ActionHand.curItem) : seconds);
        }
        else
        {
            Begin(reaction);
        }

        return true;
    }

    private bool InterceptBehindShield(EnemyAIActionEnum reaction, EnemyAIActionEnum twin, int level)
    {
        if (!IsCalledFor(reaction))
        {
            return false;
        }

        CombatItem sword = SwordAndShield(reaction).Sword.curItem;
        float reserve = minStm_EmergencyDef * MaxStamina;
        // With the charge finished only the reserve is asked for, and the attack goes on to a new
        // hold behind the shield.
        if (curAction == twin && HasReached(level) && !attackCoolDownYet && Stamina > reserve)
        {
            curAction = reaction;
            seActionWaitTime(HoldTime(Row, sword));
            return true;
        }

        // From here on the rest of the charge has to be paid too, so the demand is higher than
        // above.
        if (Stamina <= ChargeCost(sword, level) + reserve)
        {
            return false;
        }

        // A charge in progress is carried over by changing only the name of the action. Otherwise,
        // as when the twin is already cooling down, the reaction begins anew.
        if (curAction == twin && chargeYet && !HasReached(level))
        {
            curAction = reaction;
        }
        else
        {
            Begin(reaction);
        }

        return true;
    }
}
