namespace Wayworn.Workshop;

/// <summary>The pages that the game's code opens by id.</summary>
internal static class NamedPages
{
    /// <summary>The first page of each scenario, with the scenario's name.</summary>
    public static IEnumerable<(int Page, string Name)> Entries =>
        ScenarioDictionary.getScenarioEnumIDDict()
            .Where(row => row.Value != ScenarioNode.NoLink && !IsSequence(row.Value))
            .Select(row => (row.Value, row.Key.ToString()));

    /// <summary>Whether the id starts a story sequence, and so needs no page.</summary>
    public static bool IsSequence(int id) =>
        id == ScenarioDictionary.getScenarioID(ScenarioEnum.TempMsg_PostTutorial_Exposition)
        || id == ScenarioDictionary.getScenarioID(ScenarioEnum.TempMsg_LakeLocked)
        || id == ScenarioDictionary.getScenarioID(ScenarioEnum.TempMsg_endingScenario);

    /// <summary>What Back may show for a recorded page.</summary>
    public static int[] ShownFor(int backTo) =>
        backTo == GameController.HungerScenarioID ? [backTo, GameController.HungerWithoutRationScenarioID] : [backTo];
}
