using static Wayworn.Game.ScenarioFlagEnum;

namespace Wayworn.Workshop;

/// <summary>A way in which the game opens a scenario: a cell, a city's button, the road or an event.</summary>
/// <param name="IsOpen">Asked with the game's own flags, map and inventory, and with the player's moment being rehearsed.</param>
/// <param name="AtWill">The player can come again as often as they like.</param>
/// <param name="Place">The place whose city page the scene opens on, if it does.</param>
internal sealed record Doorway(string Name, int Page, Beneath Beneath, Func<bool> IsOpen, bool AtWill, grid? Cell = null, CityEnum Place = CityEnum.None)
{
    /// <summary>The cells behind these flags start a sequence the first time that they are asked, and never open a page.</summary>
    public static readonly Facts SpentTriggers = Facts.Of(
    [
        TempMsg_PreTutorialExpositionYet2, TempMsg_PreTutorialExpositionYet3,
        finaleCorridorTalkDone_1, finaleCorridorTalkDone_2, finaleCorridorTalkDone_3, finaleCorridorTalkDone_4,
    ]);

    /// <summary>Every doorway, from the game's own tables.</summary>
    public static List<Doorway> All()
    {
        List<Doorway> doorways = [.. Cells(), .. CityButtons(), .. Road()];
        HashSet<int> known = [.. doorways.Select(doorway => doorway.Page)];
        doorways.AddRange(NamedPages.Entries.Where(entry => !known.Contains(entry.Page)).Select(Event));
        return doorways;
    }

    private static IEnumerable<Doorway> Cells() =>
        from cell in World.defaultworldMatrix.SelectMany(row => row).Distinct().Select(World.getGrid).Distinct()
        where cell.scenarioChance > 0
        from index in Enumerable.Range(0, cell.scenarioIDs.Length)
        select new Doorway($"the cell \"{cell.title}\"", cell.scenarioIDs[index], Beneath.Map, () => Opens(cell, index), cell.scenarioChance >= 1, cell);

    private static IEnumerable<Doorway> CityButtons() =>
        from place in Enum.GetValues<CityEnum>().Select(DataDictionary.getCityTemplate)
        from button in place.scnearioBtnList
        select new Doorway($"\"{button.name}\" in {place.cityName}", button.scenarioID, Beneath.City, button.available, AtWill: true, Place: place.cityEnum);

    private static IEnumerable<Doorway> Road() =>
        from encounter in ScenarioDictionary.randomScenarioAvailableList
        select new Doorway("the road", ScenarioDictionary.getScenarioID(encounter.Key), Beneath.Map, encounter.Value, AtWill: false);

    private static Doorway Event((int Page, string Name) entry)
    {
        bool isHunger = entry.Name == nameof(ScenarioEnum.HungerEvent);
        bool isStart = entry.Name == nameof(ScenarioEnum.Tutorial_Start);
        return new Doorway(
            entry.Name, entry.Page, isHunger ? Beneath.Interrupted : Beneath.Map,
            () => !isStart || Facts.Of(ScenarioFlags.scenarioFlags.flagList) == SpentTriggers,
            AtWill: entry.Name == nameof(ScenarioEnum.Island_KingJournal));
    }

    /// <summary>A cell opens the first of its scenarios that is available.</summary>
    private static bool Opens(grid cell, int index)
    {
        return cell.accessible && cell.scenarioAvailable[index]() && !cell.scenarioAvailable.Take(index).Any(available => available());
    }
}
