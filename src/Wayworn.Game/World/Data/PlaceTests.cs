using static Wayworn.Game.ScenarioFlagEnum;

namespace Wayworn.Game;

/// <summary>The conditions under which places offer their scenarios and fences close.</summary>
internal static class PlaceTests
{
    public static bool Always() => true;

    public static bool Has(ScenarioFlagEnum flag) => ScenarioFlags.isFlagActivated(flag);

    public static bool Lacks(int itemId) => playerScript.player.getInventory().getAmount(itemId) == 0;

    /// <summary>Ama Dolkar has yet to stop the player in the lane, on the way into the village or out of it.</summary>
    public static bool IsHeadwomanUnmet() => !Has(Q1_Outskirt_First_Talk) && !Has(Q1_Bandit_Quest_Completed);

    public static bool IsEscortUnderWay() => Has(Q1_Escort_Quest_Started) && !Has(Q1_Escort_Sucess) && !Has(Q1_Escort_Failed);

    public static bool IsAmbassadorUnderWay() => Has(Q3_Thanee_Ambasador_Quest_Started) && !Has(Q3_Thanee_Ambasador_Delivered);

    public static bool IsTradeUnderWay() => Has(Q3_Geng_Trade_Quest_Started) && !Has(Q3_Geng_Trade_Delivered);

    public static bool IsScholarUnderWay() => Has(Q3_Geng_Scholar_Gate_Talk_Complete) && !Has(Q3_Geng_Scholar_Delivered);

    /// <summary>Whether Gengeshvarr's army is waiting in the canyon pass for a guide.</summary>
    public static bool IsArmyEncamped()
    {
        return Has(Q3_Thanee_Head_Quest_Compeleted) && !Has(Q3_Thanee_Ambush_Trust_Gained) && !Has(Q3_Thanee_Ambush_Sucess);
    }

    /// <summary>Whether the player is leading that army up the canyon.</summary>
    public static bool IsArmyMarching() => Has(Q3_Thanee_Ambush_Trust_Gained) && !Has(Q3_Thanee_Ambush_Sucess);

    /// <summary>Whether the canyon is ablaze, with the war not yet over.</summary>
    public static bool IsAmbushSprung() => Has(Q3_Thanee_Ambush_Sucess) && !Has(Q3_Second_War_Complete);

    /// <summary>The way to the Loch stays shut until all five spirits are beaten.</summary>
    public static bool IsLakeLocked()
    {
        return !(Has(BossCompleted_Mastodon) && Has(BossCompleted_Snake) && Has(BossCompleted_Epitaph)
            && Has(BossCompleted_Vulture) && Has(BossCompleted_Water));
    }

    /// <summary>Whether an army is waiting for the player at the river.</summary>
    public static bool IsFirstBattleDue()
    {
        if (Has(Q3_War_Town_Relocated))
        {
            return IsDirectInvasionUnderWay() && !Has(Q3_Geng_Siege_Ram_Joined);
        }

        var firstWarStarted = Has(Q3_Geng_First_War_Started) || Has(Q3_Thanee_First_War_Started);
        var firstWarDecided = Has(Q3_Thanee_King_Killed) || Has(Q3_Thanee_King_Spared);
        return (firstWarStarted && !firstWarDecided) || (IsSecondWarUnderWay() && !Has(Q3_Geng_Siege_Ram_Joined));
    }

    public static bool IsSiegeDue() => Has(Q3_Geng_Siege_Ram_Joined) && (IsSecondWarUnderWay() || IsDirectInvasionUnderWay());

    /// <summary>True the first time that it is asked; the flag remembers.</summary>
    public static bool IsFirstTime(ScenarioFlagEnum flag)
    {
        var first = !Has(flag);
        ScenarioFlags.activateFlag(flag);
        return first;
    }

    /// <summary>Plays a story sequence the first time that it is asked, and never lets its scenario open.</summary>
    public static bool PlayOnce(ScenarioFlagEnum flag, Action sequence)
    {
        if (!Has(flag))
        {
            ScenarioFlags.activateFlag(flag);
            sequence();
        }

        return false;
    }

    private static bool IsSecondWarUnderWay() => Has(Q3_Geng_Second_War_Started) && !Has(Q3_Geng_Second_War_Wall_Breached);

    private static bool IsDirectInvasionUnderWay()
    {
        return Has(Q3_Geng_Direct_Invastion_Started) && !Has(Q3_Geng_Direct_Invastion_Wall_Breached);
    }
}
