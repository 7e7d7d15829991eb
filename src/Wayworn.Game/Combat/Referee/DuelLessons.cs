using static Wayworn.Game.ScenarioFlagEnum;

namespace Wayworn.Game;

/// <summary>Where the duel meets the lessons: the controls that they hold back, and the moments that they wait for.</summary>
internal static class DuelLessons
{
    /// <summary>The last step of the attack lesson in which the player is to leave the shield alone.</summary>
    private const int LastUnshieldedPhase = 7;

    public static bool HoldShieldBack => !IsSet(skipTutorial) && IsSet(Tutorial_ShieldBlock) && !IsSet(Tutorial_Attack)
        && !(AttackTutorial.tutorial.Exists() && AttackTutorial.tutorial.tutorialPhase > LastUnshieldedPhase);

    /// <summary>Until the bash has been taught, its fight allows the special buttons only.</summary>
    public static bool HoldHandsBack => !IsSet(skipTutorial) && IsSet(Tutorial_ItemEquipItem_Begin) && !IsSet(Tutorial_Bash);

    public static bool HoldParryBack => IsSet(Tutorial_Parry) && !IsSet(Tutorial_Bash);

    public static void TwoHanderBrokeGuard()
    {
        if (!IsSet(Tutorial_2HGuardbreak) && TwoHandGuardBreakTutorial.tutorial.Exists())
        {
            TwoHandGuardBreakTutorial.tutorial.beginTutorial();
        }
    }

    public static void ItemUsed()
    {
        if (!IsSet(Tutorial_UseItem) && UseItemTutorial.tutorial.Exists())
        {
            UseItemTutorial.tutorial.registerItemUsed();
        }
    }

    public static void PlayerParried()
    {
        if (!IsSet(Tutorial_Parry) && ParryTutorial.tutorial.Exists())
        {
            ParryTutorial.tutorial.addBlockCount();
        }
    }

    public static void PlayerBlocked()
    {
        if (!IsSet(Tutorial_ShieldBlock) && ShieldBlockTutorial.tutorial.Exists())
        {
            ShieldBlockTutorial.tutorial.addBlockCount();
        }
    }

    private static bool IsSet(ScenarioFlagEnum flag) => ScenarioFlags.isFlagActivated(flag);
}
