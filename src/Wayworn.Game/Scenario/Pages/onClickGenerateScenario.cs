namespace Wayworn.Game;

/// <summary>A button that opens a scenario page, such as a city's palace.</summary>
public sealed class onClickGenerateScenario : Component, IClickHandler
{
    public int scenarioID = -1;

    public void OnClick(PointerEvent pointer)
    {
        GameController.controller.generateScenarioMessage(scenarioID);
    }
}
