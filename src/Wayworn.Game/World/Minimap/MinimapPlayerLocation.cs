namespace Wayworn.Game;

/// <summary>Marks the player's cell on the minimap, in a size that suits the zoom. The dead have no marker.</summary>
public sealed class MinimapPlayerLocation : Component
{
    public required mapDragZoom mapDragZoom;
    public float minZoomScale = 1;
    public float maxZoomScale = 1;

    protected override void OnEnabled()
    {
        if (playerScript.player.Exists())
        {
            Owner.WorldPosition = MinimapPlane.ToWorld(playerScript.player.x, playerScript.player.y);
        }

        Owner.Child(0).SetActive(!MinimapPlane.IsAfterLife);
    }

    protected override void OnLateFrame() =>
        Owner.Scale = new Vector2(Maths.Lerp(minZoomScale, maxZoomScale, mapDragZoom.GetZoomRatio()));
}
