namespace Wayworn.Workshop;

/// <summary>Every cell has a place, every place has words and names what exists, and the terrain modules cover the map.</summary>
public sealed class WorldCheck : IContentCheck
{
    public string Name => "world";

    public IEnumerable<string> Problems()
    {
        using GameDriver game = GameDriver.Empty();
        IEnumerable<string> unknownCodes =
            WorldMatrix.Codes.SelectMany(row => row).Distinct().Where(code => !World.gridDict.ContainsKey(code));
        return
        [
            .. unknownCodes.Select(code => $"No place has the code {code}."),
            .. World.gridDict.SelectMany(place => FaultsOf(place.Value).Select(fault => $"The place {place.Key} {fault}.")),
            .. TerrainModules.Areas.Keys.SelectMany(FaultsOf),
            .. GroundGaps(),
            .. MissingDrawings(),
            .. SharedDescriptions(),
        ];
    }

    /// <summary>
    /// Places under different names that show the same paragraph, with the story at its start and at its end. Stepping from
    /// one to the other, the player would see the title change and the words stay.
    /// </summary>
    public static IEnumerable<string> SharedDescriptions()
    {
        ScenarioFlags.generateNewScenarioFlags();
        List<string> problems = [];

        // The story's start comes last, so that the places are left as a new game finds them.
        foreach (ScenarioFlagEnum[] flags in new[] { Enum.GetValues<ScenarioFlagEnum>(), [] })
        {
            ScenarioFlags.scenarioFlags.flagList = [.. flags];
            WorldStateMonitor.checkFlagState();
            problems.AddRange(SharedDescriptions(World.gridDict));
        }

        return problems.Distinct();
    }

    /// <summary>The pairs of places, by code, whose titles differ and whose descriptions are the same.</summary>
    public static IEnumerable<string> SharedDescriptions(IReadOnlyDictionary<string, grid> places)
    {
        return places.GroupBy(place => place.Value.gridDescription.Trim(), StringComparer.Ordinal)
            .Select(sharing => sharing.DistinctBy(place => place.Value.title, StringComparer.Ordinal).OrderBy(place => place.Key, StringComparer.Ordinal).ToArray())
            .Where(names => names.Length > 1)
            .Select(names => $"The places {string.Join(", ", names.Select(place => $"{place.Key} ({place.Value.title})"))} share one description.");
    }

    private static IEnumerable<string> FaultsOf(grid place)
    {
        if (new[] { place.title, place.gridDescription, place.wanderDefault }.Any(string.IsNullOrWhiteSpace))
        {
            yield return "has an empty text";
        }

        foreach (ScenarioEnum encounter in place.listOfRandomScenario.Where(encounter =>
            !ScenarioDictionary.randomScenarioAvailableList.ContainsKey(encounter)))
        {
            yield return $"lists the encounter {encounter}, which has no test";
        }

        foreach (EnemyTemplateEnum enemy in place.enemyTemplateEnums.Where(enemy =>
            !DataDictionary.enemyTemplateDict.ContainsKey(enemy)))
        {
            yield return $"lists the enemy {enemy}, which has no template";
        }
    }

    private static IEnumerable<string> FaultsOf(AssetBundleEnum module)
    {
        try
        {
            Rect area = BoardGrid.ToWorld(TerrainModules.Areas[module]).Grown(1.5f);
            return MapBundles.BuildTerrain(BundleTable.Rows[module]).GetAllInChildren<Graphic>(includeInactive: true)
                .Where(graphic => !area.Contains(Camera.WorldExtent(graphic).Center))
                .Select(graphic => $"{module} has a {graphic.Owner.Name} outside its area.");
        }
        catch (Exception failure) when (failure is IOException or InvalidDataException)
        {
            return [failure.Message];
        }
    }

    private static IEnumerable<string> GroundGaps()
    {
        Rect[] sheets =
        [
            .. TerrainModules.Areas.Keys.Where(module => !FaultsOf(module).Any())
                .SelectMany(module =>
                    MapBundles.BuildTerrain(BundleTable.Rows[module]).GetAllInChildren<TerrainSheet>(includeInactive: true))
                .Select(sheet => sheet.Extent(default)),
        ];
        return (from y in Enumerable.Range(0, Geography.Rows)
                from x in Enumerable.Range(0, Geography.Columns)
                where sheets.Count(sheet => sheet.Contains(new Vector2(x, y))) != 1
                select $"The cell ({x}, {y}) is not painted by exactly one module.").Take(5);
    }

    private static IEnumerable<string> MissingDrawings()
    {
        return new Scatter(new Rect(0, 0, Geography.Columns, Geography.Rows), boldness: 1).Find()
            .Select(stamp => stamp.Picture).OfType<SvgPicture>().Distinct().Where(picture => picture.IsMissing)
            .Select(picture => $"The map's drawing {picture.Path} is missing.");
    }
}
