namespace Wayworn.Workshop;

/// <summary>One step of a walkthrough: go to a place, and try for something there until it has come about.</summary>
internal sealed record Goal(grid Place, Func<bool> IsMet, Aim Aim)
{
    /// <summary>The name under which reaching it is reported, and the game is next closed and loaded.</summary>
    public string? Milestone { get; init; }

    /// <summary>The <see cref="AfterlifePlanner.Strength"/> that is being hunted for, if any is.</summary>
    public int Strength { get; init; }

    /// <summary>The player stays at the place to fight whoever comes, and goes to town only to rest.</summary>
    public bool IsHunt { get; init; }

    /// <summary>All that is left is to give up this life at a shrine, and buy the powers.</summary>
    public bool IsPaidFor => Strength > AfterlifePlanner.Strength && AfterlifePlanner.CanAfford(Strength);

    /// <summary>Steers for some reply actions at a place until a flag is set.</summary>
    public static Goal Do(grid place, ScenarioFlagEnum until, params int[] actions)
    {
        return new Goal(place, () => ScenarioFlags.isFlagActivated(until), new Aim(actions));
    }

    /// <summary>Links a town's shrine.</summary>
    public static Goal Visit(grid town) => new(town, () => ClusterList.clusterList.isAvailable(town.cityEnum), Aim.None);

    /// <summary>Fights whoever roams a place until the karma buys that strength, and then gives up the life to buy it.</summary>
    public static Goal Hunt(grid ground, int strength)
    {
        return new Goal(ground, () => AfterlifePlanner.Strength >= strength, Aim.None) { IsHunt = true, Strength = strength };
    }

    /// <summary>For a player who keeps losing: one more power or, with none left to buy, a life clear of debt.</summary>
    public static Goal Recover(grid ground) => AfterlifePlanner.CanGrow
        ? Hunt(ground, AfterlifePlanner.Strength + 1)
        : new Goal(ground, () => AfterlifePlanner.IsSolvent, Aim.None) { IsHunt = true };

    /// <summary>The same, behind one of the town's doors.</summary>
    public Goal At(ScenarioEnum door) => this with { Aim = Aim with { Door = door } };

    public Goal Marks(string milestone) => this with { Milestone = milestone };
}
