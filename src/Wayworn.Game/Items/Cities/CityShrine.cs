namespace Wayworn.Game;

/// <summary>Goes from the city page to its shrine.</summary>
public sealed class CityShrine : Component, IClickHandler
{
    public void OnClick(PointerEvent pointer) =>
        GameController.controller.GenerateShrine(City.CurrentPlace, recordParent: true, isPage: true);
}
