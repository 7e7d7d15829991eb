using SkiaSharp;

namespace Wayworn.Game;

/// <summary>A square of the painted map, one unit to a cell.</summary>
internal sealed class TerrainTile(int firstColumn, int firstRow) : Picture
{
    public const int Cells = 4;

    /// <summary>Tiles overlap by this much, so that no hairline opens between their textures.</summary>
    private const float Bleed = 0.04f;

    /// <summary>What it shows, in cells.</summary>
    public Rect Area { get; } = new Rect(firstColumn - 0.5f, firstRow - 0.5f, Cells, Cells).Grown(Bleed);

    public override Vector2 Size => Area.Size;

    public override void Paint(SKCanvas canvas)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(-Area.Min.X, -Area.Min.Y);
        TerrainPainter.Paint(canvas, Area);
    }
}
