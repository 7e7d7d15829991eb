using static Wayworn.Game.ScenarioFlagEnum;

namespace Wayworn.Game;

/// <summary>The few items that shops stock, and enemies carry, only at some point of the story or in some part of the map.</summary>
public static class Circulation
{
    public static bool Includes(int itemID) => itemID switch
    {
        ItemIds.GinsengExtract => ScenarioFlags.isFlagActivated(RovingHerbalist_sidequest_delivery_1_done),
        ItemIds.MightyPill => ScenarioFlags.isFlagActivated(RovingHerbalist_sidequest_delivery_2_done),
        ItemIds.ManiacalNeedle => ScenarioFlags.isFlagActivated(RovingHerbalist_sidequest_delivery_3_done),
        ItemIds.Amrita => ScenarioFlags.isFlagActivated(RovingHerbalist_sidequest_finished),
        ItemIds.WaterSkin => IsNearSandSea(playerScript.player),
        _ => true,
    };

    private static bool IsNearSandSea(playerScript player) => player is { x: > 60, y: >= 50 and <= 98 };
}
