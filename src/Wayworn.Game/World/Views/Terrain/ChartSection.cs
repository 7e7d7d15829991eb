using SkiaSharp;

namespace Wayworn.Game;

/// <summary>One region of the minimap, painted in full and fading into the paper at its borders.</summary>
internal sealed class ChartSection(ScenarioFlagEnum region, bool night) : ChartPicture(AreaOf(region), night)
{
    /// <summary>How many cells the paint runs over into the next region, so that two explored regions show no join.</summary>
    private const float Overlap = 3.5f;

    protected override void PaintCells(SKCanvas canvas)
    {
        TerrainPainter.Paint(canvas, Area, Boldness);
        if (IsNight)
        {
            // Black turns to gold, and the fine lines alone would be lost.
            TerrainPainter.Underline(canvas, Area, Boldness);
        }

        var window = new SKRectI((int)Area.Min.X - 3, (int)Area.Min.Y - 3, (int)Area.Max.X + 4, (int)Area.Max.Y + 4);
        Outline border = Outline.Trace(window, (x, y) => ChartRegions.At(x, y) == region, rounding: 1);
        using SKPath shape = border.Moved(point => MapNoise.Waver(point / 3, 0.25f, seed: 80) * 3).ToPath();
        using var keep = new SKPaint { BlendMode = SKBlendMode.DstIn };
        using var brush = new Brush(canvas);
        canvas.SaveLayer(keep);
        brush.Fill(shape, 0);
        brush.Stroke(shape, 2f, 0);
        for (float width = 2.5f; width < 1.6f * Overlap; width += 0.7f)
        {
            brush.Stroke(shape, width, 0, 0.28f);
        }
    }

    private static Rect AreaOf(ScenarioFlagEnum region)
    {
        return ChartRegions.BoundsOf(region).Grown(Overlap).Intersection(new Rect(0, 0, Geography.Columns, Geography.Rows));
    }
}
