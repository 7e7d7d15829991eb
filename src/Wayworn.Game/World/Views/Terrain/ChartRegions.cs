/*
 * Works out once, when the class is first used, which region owns each cell, and answers lookups
 * from that table. Share gives cells with a claim to their own region and then spreads the regions
 * outwards into the unclaimed ones. World and Geography must therefore be able to answer before
 * anything here is touched.
 */
using static Wayworn.Game.ScenarioFlagEnum;

namespace Wayworn.Game;

/// <summary>Shares the whole minimap out among the nine regions: each cell goes to the one whose land is nearest.</summary>
internal static class ChartRegions
{
    public static readonly ScenarioFlagEnum[] All =
    [
        Map_Unlocked_NWCanyon, Map_Unlocked_CentralCanyon, Map_Unlocked_BigMountain, Map_Unlocked_Forest, Map_Unlocked_Battlefield,
        Map_Unlocked_EastGrass, Map_Unlocked_GrassSea, Map_Unlocked_SandSea, Map_Unlocked_Island,
    ];

    private static readonly Dictionary<(int X, int Y), ScenarioFlagEnum> Owners = Share();

    /// <summary>
    /// Clamping gives a point off the map the owner of the nearest edge cell, so an outline traced
    /// past the edge can ask about x = -3 and get the answer for 0.
    /// </summary>
    public static ScenarioFlagEnum At(int x, int y) =>
        Owners[(Math.Clamp(x, 0, Geography.Columns - 1), Math.Clamp(y, 0, Geography.Rows - 1))];

    /// <summary>The box around a region's cells.</summary>
    public static Rect BoundsOf(ScenarioFlagEnum region)
    {
        // The added one takes in the last cell's full width: columns 4 to 6 span 4 to 7. A region
        // without cells would make Aggregate throw.
        Vector2[] cells = [.. Owners.Where(owner => owner.Value == region).Select(owner => new Vector2(owner.Key.X, owner.Key.Y))];
        return Rect.Between(cells.Aggregate(Vector2.Min), cells.Aggregate(Vector2.Max) + Vector2.One);
    }

    /// <summary>The Misty Valley cannot be charted from inside; it is seen from the mountain above it.</summary>
    private static ScenarioFlagEnum? Claim(int x, int y)
    {
        string code = Geography.Code(x, y);
        // Null leaves the cell to be taken by a neighbouring region.
        if (code is "^" or "~" or "cF" or "cS")
        {
            return null;
        }

        ScenarioFlagEnum region = World.getGrid(code).miniMapUnlock;
        return region == Map_Unlocked_None ? Map_Unlocked_BigMountain : region;
    }

    private static Dictionary<(int X, int Y), ScenarioFlagEnum> Share()
    {
        Dictionary<(int X, int Y), ScenarioFlagEnum> owners = [];
        for (int i = 0; i < Geography.Columns * Geography.Rows; i++)
        {
            (int y, int x) = Math.DivRem(i, Geography.Columns);
            if (Claim(x, y) is { } region)
            {
                owners[(x, y)] = region;
            }
        }

        // All claimed cells start in the queue, so the regions grow in step and the nearest
        // arrives first. TryAdd refuses owned cells, so ties go to whichever came first and no
        // cell is queued twice.
        var frontier = new Queue<(int X, int Y)>(owners.Keys);
        while (frontier.TryDequeue(out (int X, int Y) cell))
        {
            foreach ((int X, int Y) next in Geography.Beside(cell))
            {
                if (Geography.Holds(next) && owners.TryAdd(next, owners[cell]))
                {
                    frontier.Enqueue(next);
                }
            }
        }

        return owners;
    }
}
