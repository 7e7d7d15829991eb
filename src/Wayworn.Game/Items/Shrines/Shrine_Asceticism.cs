namespace Wayworn.Game;

/// <summary>Confirms the ascetic death, which turns this life's gains in money into karma.</summary>
public sealed class Shrine_Asceticism : Component, IClickHandler
{
    public void OnClick(PointerEvent pointer) => GameController.controller.processDeath(true);
}
