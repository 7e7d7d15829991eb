/*
 * Holds two reactions that belong to particular beasts, a guard that restores poise and a venomous
 * bite. checkInterception calls the interruption methods, which test the conditions and call
 * Begin; the step methods then carry the action forward a little on each call. Both use ToggleYet
 * to tell the first press of the special button from what follows, and both finish through
 * EndWhenDue.
 */
using static Wayworn.Game.EnemyAIActionEnum;

namespace Wayworn.Game;

public sealed partial class enemyAITwo_TopLevel
{
    /// <summary>Seconds of guarding for each point of poise that the mastodon regains.</summary>
    private const float yakArmorRegenTimerMax = 1.5f;

    /// <summary>Seconds before the mastodon may dig in again.</summary>
    public float emergency_YakBlockCountDownTimer;

    /// <summary>
    /// Guarding time still needed for the next point of poise; it stands still while the weapon is
    /// not actually guarding.
    /// </summary>
    private float yakArmorRegenTimer;

    private bool interruption_emergencyYakBlock()
    {
        // Wounds count from the threshold downwards, so health exactly at the threshold qualifies.
        if (!CanTake(EmergencyYakblock) || emergency_YakBlockCountDownTimer > 0
            || Enemy.curHealth > DataDictionary.getYakBlockActivationHealthThreshold())
        {
            return false;
        }

        Begin(EmergencyYakblock);
        return true;
    }

    /// <summary>The wounded mastodon digs in behind its tusks until its poise is whole again.</summary>
    private void StepYakBlock()
    {
        if (!ToggleYet)
        {
            // Nothing is charged here: the row's share of maximum stamina must merely be present.
            // Until it is, the action waits without guarding.
            if (CanPay(0, Row.EmergencyDefensive_StaminaUsePercentageCheckThreshold))
            {
                ActionHand.mouseHold_spec = true;
                ToggleYet = true;
                // The lockout starts when the guard goes up, not when the action is chosen.
                emergency_YakBlockCountDownTimer = Row.ActionWaitTime;
                yakArmorRegenTimer = yakArmorRegenTimerMax;
            }
        }
        else if (!attackCoolDownYet)
        {
            RegainPoise();
        }
        else
        {
            EndWhenDue();
        }
    }

    private void RegainPoise()
    {
        // The timer starts full, so three missing points take about 4.5 seconds of guarding.
        if (yakArmorRegenTimer <= 0)
        {
            Enemy.deltaArmor(1);
            yakArmorRegenTimer = yakArmorRegenTimerMax;
        }

        if (ActionHand.worldSpaceWeapon.checkIfGuarding())
        {
            yakArmorRegenTimer -= Time.Delta;
        }

        // Only full poise ends the guard; neither time nor stamina is checked here.
        if (Enemy.curArmor == Enemy.checkMaxArmor())
        {
            ActionHand.mouseHold_spec = false;
            StartCoolDown(Row.ActionCoolDown);
        }
    }

    /// <summary>The snake bites whenever it can, unless its venom is still at work.</summary>
    private bool interruption_emergencySnakeBite()
    {
        if (!CanTake(EmergencySnakeBite) || playerScript.player.dotModule.healthDownDOTEntry is not null
            || HandFor(curAction).specCombatMode != CombatModeEnum.Ready)
        {
            return false;
        }

        Begin(EmergencySnakeBite);
        return true;
    }

    private void StepSnakeBite()
    {
        // The button is down for a single step: the first call presses it and the next, with
        // ToggleYet set, lets it go.
        ActionHand.mouseHold_spec = !ToggleYet;
        if (ToggleYet)
        {
            EndWhenDue();
        }
        else
        {
            ToggleYet = true;
            seActionWaitTime(Row.ActionCoolDown);
        }
    }
}
