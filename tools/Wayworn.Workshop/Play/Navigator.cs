/*
 * Searches the world map for the way of least effort from a cell to the nearest one that meets a
 * condition. Find takes cells from a queue ordered by total effort, and Onwards supplies their
 * neighbours and any crossing that starts there. Each Way carries its running effort and hunger
 * along with the move to make first, so a caller can act on the result without the cells in
 * between.
 */
using static Wayworn.Game.CityEnum;

namespace Wayworn.Workshop;

/// <summary>Finds the easiest way over the map, and over the water and through the cave where the land gives out.</summary>
internal static class Navigator
{
    private const float CrossingEffort = 50f;

    private static readonly Crossing[] Crossings =
    [
        new(World.grid_TendoCity, Location_Island_Dock, new Aim(266) { Door = ScenarioEnum.Tendo_Port }),
        new(World.grid_islandDock, Tendo, new Aim(268)),
        new(World.grid_islandLeftEntrance, Location_Island_Cave_rightOutter, new Aim(272)),
        new(World.grid_islandRightEntrance, Location_Island_Cave_LeftOutter, new Aim(271)),
    ];

    public static (int X, int Y) Here => (playerScript.player.x, playerScript.player.y);

    /// <summary>A place with a shop and a shrine, which lets the player in.</summary>
    public static bool IsTown(grid place)
    {
        return place.isCity && ClusterList.clusterList.clusterDictionary.GetValueOrDefault(place.cityEnum) is { canReborn: true };
    }

    public static (int X, int Y) CellOf(CityEnum place)
    {
        CityTemplate template = DataDictionary.getCityTemplate(place);
        return (template.world_x, template.world_y);
    }

    /// <summary>The way to the nearest place of a kind.</summary>
    public static Way Find((int X, int Y) start, Func<grid, bool> isGoal)
    {
        HashSet<(int, int)> reached = [];
        PriorityQueue<((int X, int Y) Cell, Way Way), float> frontier = new([((start, new Way()), 0f)]);
        while (frontier.TryDequeue(out var next, out _))
        {
            ((int x, int y), Way way) = next;
            // A cell can be queued by several neighbours. The cheapest entry comes out first, so
            // later ones are dropped.
            if (!reached.Add((x, y)))
            {
                continue;
            }

            // Testing here rather than on queueing keeps a dear way from winning over a cheaper
            // one still waiting. The start itself can match, with no effort spent.
            if (isGoal(World.getGrid(x, y)))
            {
                return way with { End = (x, y) };
            }

            frontier.EnqueueRange(Onwards(x, y, way)
                .Where(onward => !reached.Contains(onward.Cell))
                .Select(onward => (onward, onward.Way.Effort)));
        }

        throw new DriverException($"No way leads from {start} to where the player wants to go.");
    }

    private static IEnumerable<((int X, int Y) Cell, Way Way)> Onwards(int x, int y, Way way)
    {
        foreach (DirectionEnum direction in Enum.GetValues<DirectionEnum>())
        {
            (int right, int down) = direction.Step();
            if (World.IsAccessible(x + right, y + down))
            {
                grid place = World.getGrid(x + right, y + down);
                // Drain is negative where a cell costs food, so subtracting it adds to the hunger;
                // a positive drain counts as zero.
                Way longer = way with { Effort = way.Effort + EffortOf(place), Hunger = way.Hunger - Math.Min(0f, place.hungerDrain) };
                yield return ((x + right, y + down), way.IsOver ? longer with { Step = direction } : longer);
            }
        }

        foreach (Crossing crossing in Crossings.Where(crossing => crossing.From == World.getGrid(x, y)))
        {
            Way longer = way with { Effort = way.Effort + CrossingEffort };
            // Step or Crossing is set only while the way so far is over; later moves keep what was
            // set.
            yield return (CellOf(crossing.To), way.IsOver ? longer with { Crossing = crossing.Aim } : longer);
        }
    }

    /// <summary>Hunger and danger count against a cell, and so does a scene that is nobody's business.</summary>
    private static float EffortOf(grid place)
    {
        bool isDetaining = place is { scenarioChance: 1f, combatChance: 0f } && !IsTown(place);
        // A drain of -5 and a combat chance of 0.2 give 1 + 0.5 + 1 = 2.5, or 7.5 if the scene
        // detains.
        return 1f - Math.Min(0f, place.hungerDrain) * 0.1f + place.combatChance * 5f + (isDetaining ? 5f : 0f);
    }

    private sealed record Crossing(grid From, CityEnum To, Aim Aim);
}
