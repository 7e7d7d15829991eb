using static Wayworn.Game.ScenarioFlagEnum;

namespace Wayworn.Game;

/// <summary>What the item pages know about fish.</summary>
public static class Catches
{
    /// <summary>In the order of the fish's ids.</summary>
    private static readonly ScenarioFlagEnum[] FirstCatchFlags =
    [
        Fishing_FirstCatch_Crabs, Fishing_FirstCatchCarp, Fishing_FirstCatchTrout, Fishing_FirstCatchWater_snakling,
        Fishing_FirstCatchEel, Fishing_FirstCatchClam, Fishing_FirstCatchSea_bass, Fishing_FirstCatchWater_snake,
        Fishing_FirstCatchSalmon, Fishing_FirstCatchRock_crab, Fishing_FirstCatchPirana, Fishing_FirstCatchRock_Lobster,
        Fishing_FirstCatchFugu, Fishing_FirstCatchSea_turtle, Fishing_FirstCatchOctopus, Fishing_FirstCatchSand_snakling,
        Fishing_FirstCatchTropical_fish, Fishing_FirstCatchTiger_shark, Fishing_FirstCatchSword_fish,
        Fishing_FirstCatchDragon_carp, Fishing_FirstCatchCrystalEel,
    ];

    public static ScenarioFlagEnum FirstCatchFlag(int itemID) =>
        FirstCatchFlags[ItemIds.IsFish(itemID) ? itemID - ItemIds.FirstFish : 0];

    /// <summary>A fish does not last from one life to the next until the guild has taught the player to cure it.</summary>
    public static bool WouldRot(int itemID) => ItemIds.IsFish(itemID) && !ScenarioFlags.isFlagActivated(FishingGuild_Rank3DialogDone);
}
