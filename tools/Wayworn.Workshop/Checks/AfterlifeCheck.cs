/*
 * Checks the afterlife's three tables against each other and against the pictures and places they
 * rely on. Powers are looked up from the enum's side, so a value without a record is found, while
 * shrines are read from their own table. Each fault becomes one line of text, and the lines are
 * gathered into a finished list before Problems returns.
 */
namespace Wayworn.Workshop;

/// <summary>Every power, shrine and die is complete, and names only what exists.</summary>
public sealed class AfterlifeCheck : IContentCheck
{
    /// <summary>
    /// Counted in characters, and applied to the second paragraph of a power's description.
    /// </summary>
    private const int ShortestLore = 60;

    public string Name => "afterlife";

    public IEnumerable<string> Problems() =>
    [
        .. Enum.GetValues<UpgradeEnum>().Where(key => key is not (UpgradeEnum.NULL_PARENT or UpgradeEnum.Hidden_HP5Stm6Parent)).SelectMany(ProblemsOf),
        .. UpgradeList.defaultUpgradeDictionary.GroupBy(row => row.Value.description).Where(same => same.Count() > 1)
            .Select(same => $"{string.Join(" and ", same.Select(row => row.Key))} share a description"),
        .. ClusterList.defaultClusterDictionary.Values.SelectMany(ProblemsOf),
        .. DiceProblems(),
    ];

    private static IEnumerable<string> ProblemsOf(UpgradeEnum key)
    {
        if (!UpgradeList.defaultUpgradeDictionary.TryGetValue(key, out Upgrade? power))
        {
            // Without a record there is nothing further to look at, so the remaining tests are
            // skipped for this key.
            yield return $"{key} has no record";
            yield break;
        }

        // A description must split at its blank line into exactly two parts, an effect line that
        // is not empty and the lore. A second blank line makes three parts, and fails as surely as
        // none.
        if (power.upgradeName == "" || power.description.Split("\n\n") is not [{ Length: > 0 }, { Length: >= ShortestLore }])
        {
            yield return $"{key} lacks its name, its effect line or its lore";
        }

        // A prerequisite that comes earlier in the table exists, and cannot be part of a cycle.
        IEnumerable<UpgradeEnum> earlier = UpgradeList.defaultUpgradeDictionary.Keys.TakeWhile(other => other != key);
        // With A, B and C listed in that order, only A is earlier than B, so a B that needs C is
        // reported, and so is a B that needs itself.
        foreach (UpgradeEnum prerequisite in power.upgradePrereq.Except(earlier))
        {
            yield return $"{key} needs {prerequisite}, which is not listed before it";
        }

        if (Emblems.Of(key) is SvgPicture { IsMissing: true } emblem)
        {
            yield return $"{key} has no emblem at {emblem}";
        }
    }

    private static IEnumerable<string> ProblemsOf(Cluster shrine)
    {
        CityTemplate place = DataDictionary.getCityTemplate(shrine.cityEnum);
        if (!World.IsInside(place.world_x, place.world_y))
        {
            yield return $"The shrine {shrine.clusterName} lies outside the world";
        }

        // Only a shrine that allows a birth needs dice. The health table alone is asked for its
        // type; the contents of all three tables are tested in DiceProblems.
        if (shrine.canReborn && !RebornDiceRoll.diceroll_Health_Chances.ContainsKey(shrine.clusterType))
        {
            yield return $"There are no dice for a birth at {shrine.clusterName}";
        }
    }

    /// <summary>
    /// The tolerance allows for rounding in the sum of floats: chances that add up to 0.9995 pass,
    /// and those that add up to 0.9 are reported.
    /// </summary>
    private static IEnumerable<string> DiceProblems() =>
        from die in new[] { RebornDiceRoll.diceroll_Health_Chances, RebornDiceRoll.diceroll_Stamina_Chances, RebornDiceRoll.diceroll_Wealth_Chances }
        from table in die
        where table.Value.Length != RebornDiceRoll.diceRollString.Length || MathF.Abs(table.Value.Sum() - 1) > 0.001f
        select $"The chances {string.Join(", ", table.Value)} of a {table.Key} die are not one for each face, adding up to 1";
}
