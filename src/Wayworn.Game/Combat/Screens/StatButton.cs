namespace Wayworn.Game;

/// <summary>Opens the stat page, from which Back returns to the page on show.</summary>
public sealed class StatButton : Component, IClickHandler
{
    public void OnClick(PointerEvent pointer) => GameController.controller.GenerateStatPage(true, true, -1);
}
