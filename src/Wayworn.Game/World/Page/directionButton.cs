namespace Wayworn.Game;

/// <summary>Takes one step. It does not move the piece, so it is for a page without one.</summary>
public sealed class directionButton : Component, IClickHandler
{
    public DirectionEnum direction;

    public void OnClick(PointerEvent pointer) => playerScript.player.move(direction);
}
