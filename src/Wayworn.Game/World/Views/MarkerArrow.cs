namespace Wayworn.Game;

/// <summary>Turns a move marker's arrow away from the player.</summary>
internal sealed class MarkerArrow : Component
{
    public required movableIndicator Marker { get; init; }

    protected override void OnLateFrame()
    {
        Vector2 away = Marker.Owner.WorldPosition - BoardGrid.ToWorld(playerScript.player.GetPositionVector());

        // A marker that is shrinking away keeps the heading that it had.
        if (away.LengthSquared() == 1)
        {
            Owner.Rotation = Maths.Angle(away);
        }
    }
}
