namespace Wayworn.Game;

/// <summary>A drawing standing on a point of the map, given in cells.</summary>
internal readonly record struct Stamp(Picture Picture, Vector2 Foot, float Scale)
{
    /// <summary>The cells that the drawing may touch.</summary>
    public Rect Extent => new(Foot - Picture.Pivot * (Scale / Motif.UnitsPerCell), Picture.Size * (Scale / Motif.UnitsPerCell));
}
