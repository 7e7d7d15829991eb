namespace Wayworn.Game;

/// <summary>Opens the first page of the story.</summary>
public sealed class CityHome : Component, IClickHandler
{
    private const int OpeningPage = 1;

    public void OnClick(PointerEvent pointer) => GameController.controller.generateScenarioMessage(OpeningPage);
}
