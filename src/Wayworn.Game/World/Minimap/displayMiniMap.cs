namespace Wayworn.Game;

/// <summary>Shows the cells around the player as text.</summary>
public sealed class displayMiniMap : Readout<Vector2>
{
    protected override Vector2 Read() => playerScript.player.GetPositionVector();

    protected override void Show(Vector2 cell) => t.Text = World.getMiniMap();
}
