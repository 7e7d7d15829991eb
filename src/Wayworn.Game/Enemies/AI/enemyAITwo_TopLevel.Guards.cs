/*
 * Runs the blocks and parries, both those chosen in advance and those thrown up in an emergency.
 * StepGuard and StepParry share one sequence: RaiseDefence presses the button and sets ToggleYet,
 * the guard is held until it may end, StartCoolDown begins the exit, and LowerDefence releases the
 * button and rests. The emergency flag changes the stamina needed and what counts as a threat. The
 * steps are told apart by ToggleYet, attackCoolDownYet and emergencyGuardExitDelayYet, which must
 * be clear when a guard begins.
 */
namespace Wayworn.Game;

public sealed partial class enemyAITwo_TopLevel
{
    /// <summary>A chosen guard minds only a blow in the air; an emergency guard also minds one that is being wound up.</summary>
    private bool IsThreatened(bool emergency)
    {
        return emergency ? isIncomingAttackImmenent(Row.EmergencyDefensive_ChargeThreshold) : Referee.hasAttackYetToRegisterFrom(true);
    }

    private bool HasGuardedEnough(bool emergency)
    {
        // Running out of time or of stamina is enough; the emergency guard may drain stamina
        // further before giving up.
        return isWaitTimeCompeleted() || !CanKeepPaying(0, emergency ? minStm_EmergencyDef : minStm_Defensive);
    }

    private void StepGuard(bool twoHanded, bool emergency)
    {
        if (!ToggleYet)
        {
            // A chosen guard waits for 30 percent of maximum stamina, half as much again as its
            // reserve, so that it does not give out at once. An emergency guard was already priced
            // in InterceptWithGuard.
            if (emergency || CanPay(0, minStm_Defensive * 1.5f))
            {
                RaiseDefence(special: twoHanded, Row.ActionWaitTime);
            }
        }
        else if (!attackCoolDownYet)
        {
            // A threat outweighs both the clock and the stamina, so the guard is not lowered into
            // a blow.
            if (HasGuardedEnough(emergency) && !IsThreatened(emergency))
            {
                StartCoolDown(DataDictionary.emergencyBlockExitDelay);
            }
        }
        else
        {
            LowerDefence(Row.ActionCoolDown, rotatesGuardian: twoHanded);
        }
    }

    private void StepParry(bool emergency)
    {
        CombatItem blade = ActionHand.curItem;
        if (!ToggleYet)
        {
            float hold = HoldTime(Row, blade);
            // Full stamina is accepted even when the whole hold costs more than the enemy can ever
            // have; otherwise such a parry would never start.
            if (emergency || Stamina >= MaxStamina || CanPay(hold * blade.specStaminaCostRate, minStm_Defensive))
            {
                RaiseDefence(special: true, hold);
            }
        }
        else if (attackCoolDownYet)
        {
            LowerDefence(PauseTime(Row, blade), rotatesGuardian: false);
        }
        else if (!IsThreatened(emergency))
        {
            // A chance to counter ends the parry at once if the row wants it. If the row does not,
            // the parry stays up for as long as that chance lasts.
            bool canCounter = ActionHand.worldSpaceWeapon.canCounter;
            if (canCounter && Row.ActionParry_WillCounter)
            {
                ActionHand.mouseHold_spec = false;
                StartCoolDown(PauseTime(Row, blade));
            }
            else if (!canCounter && HasGuardedEnough(emergency))
            {
                StartCoolDown(DataDictionary.emergencyParryExitDelay);
            }
        }
    }

    private void RaiseDefence(bool special, float seconds)
    {
        // Two-handed guards and parries sit on the special button and shields on the main one; the
        // other button is let go.
        ActionHand.mouseHold = !special;
        ActionHand.mouseHold_spec = special;
        ToggleYet = true;
        seActionWaitTime(seconds);
    }

    /// <summary>Lets go once the exit delay has passed, then rests.</summary>
    private void LowerDefence(float pause, bool rotatesGuardian)
    {
        // Called repeatedly through two waits: the first ends with the button released, the second
        // is the rest before the action ends.
        if (emergencyGuardExitDelayYet)
        {
            EndWhenDue(rotatesGuardian);
        }
        else if (isWaitTimeCompeleted())
        {
            ActionHand.Release();
            emergencyGuardExitDelayYet = true;
            seActionWaitTime(pause);
        }
    }
}
