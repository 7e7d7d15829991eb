/*
 * Paints the sheet in one pass from back to front: paper, the traced sea, thirty clouds, mottling,
 * and last the two rods over the upper and lower ends. Coordinates are map cells with y growing
 * downwards, and the area reaches Mount cells past the map at both ends to hold the rods.
 */
using SkiaSharp;

namespace Wayworn.Game;

/// <summary>
/// The minimap before any of it is explored: a sheet between two rods, with a guess at the coast and clouds over the rest.
/// </summary>
internal sealed class BlankChart(bool night) : ChartPicture(new Rect(0, -Mount, Geography.Columns, Geography.Rows + 2 * Mount), night)
{
    /// <summary>The height, in cells, of the border above and below.</summary>
    private const float Mount = 5;

    private static readonly Motif Clouds = new("cloud", 3);

    protected override void PaintCells(SKCanvas canvas)
    {
        using var brush = new Brush(canvas);
        brush.Fill(Area.Grown(1), 0xefe4cb);
        // The window reaches 3 cells past the left, right and lower edges, so that where the
        // outline closes along its border the dashes fall off the map.
        var window = new SKRectI(-3, 40, Geography.Columns + 3, Geography.Rows + 3);
        using SKPath sea = Outline.Trace(window, (x, y) => y > 68 && Geography.IsWet(x, y), rounding: 2).ToPath();
        brush.Fill(sea, 0x3f8c8a, 0.13f);
        brush.Dash(sea, 0.13f, 0x62554a, 0.7f, 0.7f, 0.5f);
        // Four clouds to a row, odd rows shifted by 12 cells. For i = 5, row and column are 1, so
        // the foot starts at (42, 24) before the hashes move it.
        for (int i = 0; i < 30; i++)
        {
            (int row, int column) = Math.DivRem(i, 4);
            var foot = new Vector2(column * 28 + row % 2 * 12 + 2 + 10 * MapNoise.Hash(i, 0, 90),
                row * 15 + 9 + 7 * MapNoise.Hash(i, 0, 91));
            brush.Press(new Stamp(Clouds.Pick(MapNoise.Hash(i, 0, 92)), foot, 5.5f + 3 * MapNoise.Hash(i, 0, 93)));
        }

        brush.Mottle(40, 0.16f);
        PaintMount(brush, edge: 0, outward: -1);
        PaintMount(brush, edge: Geography.Rows, outward: 1);
    }

    private static void PaintMount(Brush brush, float edge, float outward)
    {
        // Here middle is a distance outward from the edge: with edge 0 and outward -1, the ink
        // band covers y from -5.2 to 0.
        void Band(float middle, float height, uint rgb) =>
            brush.Fill(new Rect(-1, edge + outward * middle - height / 2, 112, height), rgb);
        Band(2.6f, 5.2f, Brush.Ink);
        Band(0.6f, 0.7f, 0xd9a233);
        Band(2.4f, 2.6f, 0xb5402a);
        Band(4.3f, 0.9f, 0xd9a233);
        for (float x = 1; x < Geography.Columns; x += 3)
        {
            var middle = new Vector2(x, edge + outward * 2.4f);
            (Vector2 across, Vector2 down) = (Vector2.UnitX, 0.8f * Vector2.UnitY);
            using SKPath lozenge = Outline.ToPath([[middle - across, middle - down, middle + across, middle + down]], closed: true);
            brush.Stroke(lozenge, 0.2f, 0xf0d28a);
        }
    }
}
