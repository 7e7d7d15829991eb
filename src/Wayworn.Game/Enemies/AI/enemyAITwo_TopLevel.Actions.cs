/*
 * Runs the action chosen in curAction as a small state machine: each processAction call does one
 * step, and the flags record which steps are done. A step holds or releases the simulated buttons,
 * and the hands react in their own frame. Most actions press, wait, release, rest through
 * StartCoolDown and finish in EndWhenDue, which sets curAction to None. The flags are shared
 * between actions, so a new action has to begin with them cleared by resetInternalProcessVariable.
 */
using static Wayworn.Game.EnemyAIActionEnum;

namespace Wayworn.Game;

public sealed partial class enemyAITwo_TopLevel
{
    // How far the running action has come. Each action uses a few of these, in this order.
    private bool burstPreChargeYet;
    private bool chargeYet;
    private bool readyYet;
    private bool ready2Yet;
    private bool ToggleYet;
    private bool attackCoolDownYet;
    private bool emergencyGuardExitDelayYet;

    /// <summary>
    /// Filled on first use by SwordAndShield and kept until the reset, so the two hands can't trade
    /// roles in mid-action.
    /// </summary>
    private enemyAITwo_Hand? SwordAndShield_SwordHand;
    private enemyAITwo_Hand? SwordAndShield_ShieldHand;

    private void resetInternalProcessVariable()
    {
        burstPreChargeYet = false;
        chargeYet = false;
        readyYet = false;
        ready2Yet = false;
        ToggleYet = false;
        attackCoolDownYet = false;
        emergencyGuardExitDelayYet = false;
        SwordAndShield_SwordHand = null;
        SwordAndShield_ShieldHand = null;
    }

    /// <summary>Advances the running action by one step.</summary>
    private void processAction()
    {
        switch (curAction)
        {
            case Attack_Single or MultiAttack_Single:
                StepAttack(dualWield: false, level: curAction == Attack_Single ? 1 : 2);
                break;
            case Attack_DualWield or MultiAttack_DualWield:
                StepAttack(dualWield: true, level: curAction == Attack_DualWield ? 1 : 2);
                break;
            case Shield_And_Attack or Emergency_Shield_And_Attack:
                StepShieldAndAttack(level: 1, emergency: curAction == Emergency_Shield_And_Attack);
                break;
            case Shield_And_MultiAttack or Emergency_Shield_And_MultiAttack:
                StepShieldAndAttack(level: 2, emergency: curAction == Emergency_Shield_And_MultiAttack);
                break;
            case Burst_DualWield:
                StepBurst();
                break;
            case Parry or Emergency_Parry:
                StepParry(emergency: curAction == Emergency_Parry);
                break;
            case ShieldBlock or Emergency_Block:
                StepGuard(twoHanded: false, emergency: curAction == Emergency_Block);
                break;
            case TwoHand_Block or Emergency_TwoHand_Block:
                StepGuard(twoHanded: true, emergency: curAction == Emergency_TwoHand_Block);
                break;
            case ShieldBash:
                StepBash();
                break;
            case EnemyAIActionEnum.Wait:
                StepWait();
                break;
            // The second test ends the wait when the wanted amount can't be exceeded: with an
            // amount of 120 and a maximum of 100, it stops at 100. Until then no case matches and
            // the step does nothing.
            case Wait_For_MaxStmAction when Stamina > maxStaminaAction_StmAmount || Stamina >= MaxStamina:
                curAction = None;
                break;
            case Emergency_Bash:
                StepEmergencyBash();
                break;
            case EmergencyYakblock:
                StepYakBlock();
                break;
            case EmergencySnakeBite:
                StepSnakeBite();
                break;
        }
    }

    private void StepWait()
    {
        // The first step only starts the clock; later steps check it, so a wait takes at least two
        // steps even with a time of 0.
        if (!chargeYet)
        {
            chargeYet = true;
            seActionWaitTime(Row.ActionWaitTime);
        }
        else
        {
            EndWhenDue();
        }
    }

    private void StepBash()
    {
        if (!ToggleYet)
        {
            // While the stamina is short, ToggleYet stays false and the button stays up, so the
            // next step tries again.
            ToggleYet = CanPay(ActionHand.curItem.specStaminaCostRate, minStm_Swing);
            ActionHand.mouseHold_spec = ToggleYet;
        }
        else if (!attackCoolDownYet)
        {
            // The hand bashes on the press, so one step of holding is enough and the release
            // triggers nothing more.
            ActionHand.mouseHold_spec = false;
            StartCoolDown(Row.ActionCoolDown);
        }
        else
        {
            EndWhenDue();
        }
    }

    private void StartCoolDown(float seconds)
    {
        // The hold before a swing and the rest after it use the same clock, so start the rest only
        // once the hold is over.
        attackCoolDownYet = true;
        seActionWaitTime(seconds);
    }

    /// <param name="rotatesGuardian">The guardian turns to its next pair of arms after this action.</param>
    private void EndWhenDue(bool rotatesGuardian = false)
    {
        if (isWaitTimeCompeleted())
        {
            curAction = None;
            // The |= keeps a swap that is already pending, even when this action doesn't ask for
            // one.
            swapCurSet |= rotatesGuardian && IsGuardian;
        }
    }
}
