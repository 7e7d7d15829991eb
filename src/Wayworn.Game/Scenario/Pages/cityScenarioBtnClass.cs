namespace Wayworn.Game;

/// <summary>A place in a city that opens a scenario: its label, its first page and when it is offered.</summary>
public sealed class cityScenarioBtnClass(string name, int scenarioID, Func<bool> available)
{
    private static readonly Func<bool> Always = () => true;

    public readonly string name = name;
    public readonly int scenarioID = scenarioID;
    public readonly Func<bool> available = available;

    public cityScenarioBtnClass(string name, int scenarioID)
        : this(name, scenarioID, Always)
    {
    }

    public cityScenarioBtnClass(string name, ScenarioEnum scenario)
        : this(name, scenario, Always)
    {
    }

    public cityScenarioBtnClass(string name, ScenarioEnum scenario, Func<bool> available)
        : this(name, ScenarioDictionary.getScenarioID(scenario), available)
    {
    }
}
