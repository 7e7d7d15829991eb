using static Wayworn.Game.ScenarioFlagEnum;

namespace Wayworn.Game;

public sealed partial class ScenarioFlags
{
    /// <summary>How many kinds of fish the player has caught.</summary>
    public int fishCount;

    /// <summary>How many of the grave robber's four caves are lit.</summary>
    public static int getCaveLitCount()
    {
        return Count(GraveRobber_sideQuest_cave1Complete) + Count(GraveRobber_sideQuest_cave2Complete)
            + Count(GraveRobber_sideQuest_cave3Complete) + Count(GraveRobber_sideQuest_cave4Complete);
    }

    /// <summary>How far the main story has come, from 0 to 4. Shop stock and rebirth money follow it.</summary>
    public static int getShopLevel()
    {
        var namchuSettled = isFlagActivated(Q2_Coup_Quest_Completed) || isFlagActivated(Q2_Contribution_Quest_Compelted);
        var south = isFlagActivated(Q5_Tendo_Expedition_Completed) ? 2 : namchuSettled ? 1 : 0;
        return south + (AreHighlandsPacified() ? 1 : 0) + Count(Q3_Second_War_Complete);
    }

    /// <summary>Whether the feud of Shodu and its outskirts has ended, by treaty or by fire.</summary>
    public static bool AreHighlandsPacified()
    {
        return isFlagActivated(Q1_Purge_Quest_Completed)
            || (isFlagActivated(Q1_Escort_Quest_Completed) && isFlagActivated(Q1_Escort_Sucess));
    }

    private static void resetFishCount()
    {
        scenarioFlags.fishCount = 0;
        foreach (var flag in scenarioFlags.flagList)
        {
            if (IsFirstCatch(flag))
            {
                scenarioFlags.fishCount++;
            }
        }
    }

    internal static bool IsFirstCatch(ScenarioFlagEnum flag)
    {
        return flag is (>= Fishing_FirstCatch_Crabs and <= Fishing_FirstCatchDragon_carp) or Fishing_FirstCatchCrystalEel;
    }

    private static int Count(ScenarioFlagEnum flag) => isFlagActivated(flag) ? 1 : 0;
}
