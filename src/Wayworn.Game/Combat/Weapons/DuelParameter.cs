/*
 * Gathers the string keys by which gameplay code and the animator graph exchange state, so that
 * each caller spells them alike. Actors import the class with a static using and pass the
 * constants to calls such as SetBool, SetInteger and ResetTrigger. The graph knows a parameter by
 * its name, so a value changed here must be changed there too. StaggerTrigger turns a numeric
 * weight into one of the trigger names.
 */
namespace Wayworn.Game;

/// <summary>The animator parameters through which a weapon actor, a thrown weapon or a body tells its graph what goes on.</summary>
public static class DuelParameter
{
    public const string Swing = "swing";

    /// <summary>A <see cref="Game.SwingKind"/>: which move a raised <see cref="Swing"/> asks for.</summary>
    public const string SwingKind = "swingKind";
    /// <summary>
    /// Read back as well as written: initiateSwing rolls again while its new number equals the one
    /// that the animator still holds, so a weapon with several swings does not repeat one at once.
    /// </summary>
    public const string SwingNumber = "swingNumber";
    public const string SwingRight = "swingRight";
    public const string SwingHigh = "swingHigh";
    public const string GotParried = "gotParried";
    public const string GotBlocked = "gotBlocked";
    public const string Parry = "parry";
    public const string ParryingAgainstRight = "parryingAgainstRight";
    public const string ParryingAgainstHigh = "parryingAgainstHigh";
    public const string Guarding = "guarding";
    public const string CanCounter = "canCounter";
    public const string IsInStagger = "isInStagger";
    public const string ChargeProgress = "ChargeProgress";
    public const string Charge2Progress = "Charge2Progress";
    public const string ChargeReady = "ChargeReady";

    /// <summary>The second charge is full, and a release makes a combo.</summary>
    public const string ChargeReady2 = "ChargeReady2";
    public const string IsExhaust = "isExhaust";
    public const string CurrentlyExhaust = "currentlyExhaust";
    public const string GearsetNotActive = "GearsetNotActive";
    public const string CurrentlyGearsetNotActive = "currentlyGearsetNotActive";
    public const string IsInvincible = "isInvincible";
    public const string UsingItem = "usingItem";
    public const string ItemIsThrow = "item_isThrow";
    public const string ItemIsHeal = "item_isHeal";
    public const string AgainstInvincible = "againstInvincible";
    public const string AgainstThrowInvincible = "againstThrowInvincible";
    public const string StaggerFromRightAttack = "StaggerFromRightAttack";

    /// <summary>
    /// Serves both a parry and a block. It is reset when a stance begins, when a guard is set and
    /// when the actor goes idle, so that an impact not yet consumed does not play later.
    /// </summary>
    public const string ImpactTrigger = "impactTrigger";
    public const string SmallStaggerTrigger = "SmallStaggerTrigger";
    public const string MediumStaggerTrigger = "MediumStaggerTrigger";
    public const string HeavyStaggerTrigger = "HeavyStaggerTrigger";
    public const string GuardBreakStaggerTrigger = "GuardBreakStaggerTrigger";
    public const string PoiseStaggerTrigger = "PoiseStaggerTrigger";
    public const string DeathTrigger = "DeathTrigger";
    public const string FalseDrawCancelTrigger = "falseDrawCancelTrigger";
    public const string SwingLeftTrigger = "SwingLeftTrigger";
    public const string SwingRightTrigger = "SwingRightTrigger";

    /// <summary>The trigger for a stagger of weight 1, 2 or 3.</summary>
    public static string StaggerTrigger(int weight)
    {
        // A weight outside 1 to 3 raises no error: 0 or 4 gives the heavy trigger too.
        return weight switch
        {
            1 => SmallStaggerTrigger,
            2 => MediumStaggerTrigger,
            _ => HeavyStaggerTrigger,
        };
    }
}
