namespace Wayworn.Game;

/// <summary>Draws a part of the minimap. It is painted at two sizes only, so that zooming does not paint it over and over.</summary>
internal sealed class ChartSheet(ChartPicture picture) : Graphic
{
    /// <summary>The two sizes, as multiples of that at which the whole width is in view.</summary>
    private const float FarZoom = 1.4f;
    private const float NearZoom = 3f;

    public override Rect Extent(in Rect box)
    {
        Vector2 corner = MinimapPlane.ToWorld(picture.Area.Min.X, picture.Area.Min.Y);
        return new Rect(corner with { Y = -corner.Y }, picture.Size * MinimapPlane.CellSize);
    }

    protected override void Draw(Painter painter)
    {
        float zoom = MinimapPlane.Size.X / (Camera.Main?.Bounds.Width ?? MinimapPlane.Size.X);
        float pixelsPerCell = painter.PixelScale * MinimapPlane.CellSize / zoom * (zoom < 1.2f * FarZoom ? FarZoom : NearZoom);
        painter.Draw(picture, new Rect(Vector2.Zero, picture.Size), Extent(default), Color, pixelsPerCell);
    }

    protected override void OnDestroyed() => picture.Unload();
}
