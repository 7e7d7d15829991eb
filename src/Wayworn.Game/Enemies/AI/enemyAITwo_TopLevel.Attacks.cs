/*
 * Steps the attacks that charge before they strike: with one weapon, with both, behind a shield,
 * or as a burst. A step holds a button, FollowCharge watches the hand's combatMode climb from
 * Charge to Ready and Ready2, and letting go makes the hand swing. Stamina is checked before the
 * charge and again while it rises, so an attack can be put off, dropped or cut short. The flags
 * chargeYet, readyYet, ready2Yet and attackCoolDownYet carry the progress from step to step.
 */
using static Wayworn.Game.CombatModeEnum;

namespace Wayworn.Game;

public sealed partial class enemyAITwo_TopLevel
{
    private static bool IsCharged(enemyAITwo_Hand hand) => hand.combatMode is Ready or Ready2;

    private bool HasReached(int level) => level == 1 ? readyYet : ready2Yet;

    /// <summary>Charges one weapon or both to a level, holds the charge, swings and rests.</summary>
    private void StepAttack(bool dualWield, int level)
    {
        enemyAITwo_Hand hand = ActionHand;
        float cost = dualWield ? ChargeLeft(hand.curItem, level) * DualWieldCostPerLevel : ChargeCost(hand.curItem, level);
        if (!chargeYet)
        {
            // Only a first-level attack must also afford its hold time before it starts.
            StartAttack(hand, dualWield, level == 1 ? cost + HoldCosts(hand, dualWield) : cost);
        }
        else if (!HasReached(level))
        {
            bool wasReady = readyYet;
            FollowCharge(hand, dualWield ? OtherHand(hand) : hand, level, CanKeepPaying(cost, minStm_Swing));
            // Comparing with wasReady catches the one step in which the first level is reached; a
            // second-level attack comes through here for many more steps.
            if (performGuardianCombo && !dualWield && readyYet && !wasReady && aiHand_Left.specCombatMode == Ready)
            {
                aiHand_Left.mouseHold_spec = true;
            }
        }
        else if (!attackCoolDownYet)
        {
            if (isWaitTimeCompeleted())
            {
                // The release is the blow: a hand in Ready or Ready2 swings when its button comes
                // up.
                resetAIHandHolds();
                StartCoolDown(PauseTime(Row, hand.curItem));
            }
        }
        else
        {
            EndWhenDue(rotatesGuardian: true);
            // The combo lasts until the action has ended, then has to be set anew.
            performGuardianCombo &= curAction != EnemyAIActionEnum.None;
        }
    }

    private float HoldCosts(enemyAITwo_Hand hand, bool dualWield)
    {
        return HoldCost(Row, hand.curItem) + (dualWield ? HoldCost(Row, OtherHand(hand).curItem) : 0);
    }

    private void StartAttack(enemyAITwo_Hand hand, bool dualWield, float cost)
    {
        if (!CanStartCharge(cost, minStm_Swing))
        {
            return;
        }

        if (dualWield)
        {
            HoldBoth(true);
        }
        else
        {
            hand.mouseHold = true;
        }

        chargeYet = true;
    }

    /// <summary>Drops an attack that even full stamina would not pay for: waiting for it would never end.</summary>
    private bool CanStartCharge(float cost, float reserve)
    {
        // The reserve is a share of the maximum. With a maximum of 100 and a reserve of 0.2, a
        // cost of 90 needs 110 and is dropped, while a cost of 80 needs exactly 100 and may wait
        // for stamina to refill.
        if (MaxStamina < cost + reserve * MaxStamina)
        {
            curAction = EnemyAIActionEnum.None;
        }

        return CanPay(cost, reserve);
    }

    /// <summary>Watches a charge rise level by level, and gives it up if the stamina for the rest is gone.</summary>
    private void FollowCharge(enemyAITwo_Hand hand, enemyAITwo_Hand partner, int level, bool affordable)
    {
        CombatModeEnum rising = readyYet ? Ready : Charge;
        // Gives up only while both hands are still on the rising level; a hand that has got past
        // it keeps the attack alive. Letting go in Charge just stops the charge, but in Ready it
        // still swings at the first level.
        if (!affordable && hand.combatMode == rising && partner.combatMode == rising)
        {
            resetAIHandHolds();
            curAction = EnemyAIActionEnum.Wait;
            return;
        }

        if (readyYet)
        {
            ready2Yet = hand.combatMode == Ready2;
        }
        else
        {
            readyYet = IsCharged(hand);
        }

        if (HasReached(level))
        {
            seActionWaitTime(HoldTime(Row, hand.curItem));
        }
    }

    /// <summary>Charges behind a raised shield. In an emergency the shield stays up for as long as the threat lasts.</summary>
    private void StepShieldAndAttack(int level, bool emergency)
    {
        (enemyAITwo_Hand sword, enemyAITwo_Hand shield) = SwordAndShield(curAction);
        float reserve = emergency ? minStm_EmergencyDef : minStm_Defensive;
        float cost = ChargeCost(sword.curItem, level);
        if (!chargeYet)
        {
            chargeYet = CanStartCharge(cost, reserve);
            // Both are plain buttons: the same hold charges the sword and raises the shield.
            sword.mouseHold = chargeYet;
            shield.mouseHold = chargeYet;
        }
        else if (!HasReached(level))
        {
            // The sword is its own partner because a raised shield is Toggled, which never equals
            // the rising mode and would prevent giving up.
            FollowCharge(sword, sword, level, CanKeepPaying(cost, reserve));
        }
        else if (!attackCoolDownYet)
        {
            bool biding = !isWaitTimeCompeleted() || (emergency && IsThreatened(emergency));
            // A charge that is no longer building drains, and at 0 the hand falls back to Charge,
            // where a release doesn't swing. Letting go below 0.1 strikes while there is still a
            // charge to use.
            if (!biding || !CanKeepPaying(0, reserve) || sword.curItem.chargeProgress < 0.1f)
            {
                resetAIHandHolds();
                StartCoolDown(PauseTime(Row, sword.curItem));
            }
        }
        else
        {
            EndWhenDue(rotatesGuardian: true);
        }
    }

    private (enemyAITwo_Hand Sword, enemyAITwo_Hand Shield) SwordAndShield(EnemyAIActionEnum action)
    {
        SwordAndShield_SwordHand ??= HandFor(action);
        SwordAndShield_ShieldHand ??= OtherHand(SwordAndShield_SwordHand);
        return (SwordAndShield_SwordHand, SwordAndShield_ShieldHand);
    }

    /// <summary>From full stamina, swings both weapons by turns until exhaustion or a stagger stops it.</summary>
    private void StepBurst()
    {
        if (!burstPreChargeYet)
        {
            // The left hand's head start is what makes the blows alternate.
            burstPreChargeYet = Stamina >= MaxStamina;
            aiHand_Left.mouseHold_dualwield = burstPreChargeYet;
        }
        else if (!chargeYet)
        {
            // The right hand starts once the left is past half, so it trails by about half a
            // charge.
            chargeYet = aiHand_Left.curItem.chargeProgress > 0.5f;
            aiHand_Right.mouseHold_dualwield = chargeYet;
        }
        else if (!readyYet)
        {
            enemyAITwo_Hand first = IsCharged(aiHand_Left) ? aiHand_Left : aiHand_Right;
            readyYet = IsCharged(first);
            // The clock restarts on each step until a hand is charged, so the hold counts from
            // that moment.
            seActionWaitTime(HoldTime(Row, first.curItem));
        }
        else if (!attackCoolDownYet)
        {
            // Here the flag means that both buttons are up. With the left at 1 and the right at
            // 0.5, the release swings the left and merely interrupts the right, which keeps most
            // of its charge.
            attackCoolDownYet = isWaitTimeCompeleted();
            HoldBoth(!attackCoolDownYet);
        }
        else
        {
            HoldBoth(true);
            // Only these two flags are cleared, so the next round needs neither full stamina nor a
            // new head start. No step here ends the action.
            attackCoolDownYet = false;
            readyYet = false;
        }
    }

    private void HoldBoth(bool held)
    {
        aiHand_Left.mouseHold_dualwield = held;
        aiHand_Right.mouseHold_dualwield = held;
    }
}
