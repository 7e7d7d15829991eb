using SkiaSharp;

namespace Wayworn.Game;

/// <summary>
/// The minimap before any of it is explored: a sheet between two rods, with the coast, a pale guess at the land, and clouds,
/// mounted on silk as a hanging scroll is. The silk reaches as far as the view can see when the whole width is in it.
/// </summary>
internal sealed class BlankChart(bool night) : ChartPicture(new Rect(0, -Mount - Silk, Geography.Columns, Geography.Rows + 2 * (Mount + Silk)), night)
{
    /// <summary>The height, in cells, of the border above and below.</summary>
    private const float Mount = 5;

    /// <summary>
    /// The height, in cells, of the silk beyond each border: the view is as wide as the sheet at its farthest, and so taller
    /// than it by as much as the screen is taller than wide.
    /// </summary>
    private static readonly float Silk = MathF.Ceiling((Geography.Columns * Screen.Height / Screen.Width - Geography.Rows) / 2 - Mount) + 1;

    private const uint Lapis = 0x2f4d73;
    private const uint Gold = 0xd9a233;

    private const uint Paper = 0xefe4cb;
    private const uint Water = 0x3f8c8a;

    private static readonly Motif Clouds = new("cloud", 3);
    private static readonly Motif Waves = new("wave", 3);
    private static readonly Motif Peaks = new("peak-mist", 4);
    private static readonly Motif Trees = new("pine", 4);
    private static readonly Motif Dunes = new("dune", 4);
    private static readonly Motif Hills = new("hill", 3);
    private static readonly Vector2 Compass = new(20, 111);

    protected override void PaintCells(SKCanvas canvas)
    {
        using var brush = new Brush(canvas);
        brush.Fill(Area.Grown(1), Paper);
        var window = new SKRectI(-3, 40, Geography.Columns + 3, Geography.Rows + 3);
        using SKPath sea = Outline.Trace(window, (x, y) => y > 68 && Geography.IsWet(x, y), rounding: 2).ToPath();
        PaintSea(brush, sea);
        PaintHearsay(brush);
        PaintCompass(brush);
        for (int i = 0; i < 20; i++)
        {
            (int row, int column) = Math.DivRem(i, 4);
            var foot = new Vector2(column * 28 + row % 2 * 12 + 2 + 10 * MapNoise.Hash(i, 0, 90),
                row * 15 + 9 + 7 * MapNoise.Hash(i, 0, 91));
            brush.Press(new Stamp(Clouds.Pick(MapNoise.Hash(i, 0, 92)), foot, 5.5f + 3 * MapNoise.Hash(i, 0, 93)));
        }

        PaintSilk(brush, edge: -Mount, outward: -1);
        PaintSilk(brush, edge: Geography.Rows + Mount, outward: 1);
        brush.Mottle(40, 0.16f);
        PaintMount(brush, edge: 0, outward: -1);
        PaintMount(brush, edge: Geography.Rows, outward: 1);
    }

    /// <summary>
    /// Lapis silk woven with a lattice of lozenges and a flower in each, and a gold thread along the border. At night the ink
    /// turns to gold and the lapis to the night, so the pattern is woven in ink there.
    /// </summary>
    private void PaintSilk(Brush brush, float edge, float outward)
    {
        (float near, float far) = (edge, edge + outward * Silk);
        brush.Fill(Rect.Between(new Vector2(-1, MathF.Min(near, far)), new Vector2(Geography.Columns + 1, MathF.Max(near, far))), IsNight ? 0x5f6670 : Lapis);
        uint thread = IsNight ? Brush.Ink : Gold;
        const float Step = 4.4f;
        for (int row = 0; (row + 0.5f) * Step < Silk; row++)
        {
            float y = edge + outward * (row + 0.5f) * Step;
            for (float x = row % 2 * Step / 2; x < Geography.Columns + Step; x += Step)
            {
                var middle = new Vector2(x, y);
                (Vector2 across, Vector2 down) = (Vector2.UnitX * Step / 2, Vector2.UnitY * Step / 2);
                using SKPath lozenge = Outline.ToPath([[middle - across, middle - down, middle + across, middle + down]], closed: true);
                brush.Stroke(lozenge, 0.16f, thread, 0.55f);
                using SKPath flower = Outline.ToPath([[.. Enumerable.Range(0, 8).Select(i => middle + Maths.Direction(i * 45f) * (i % 2 == 0 ? 0.7f : 0.25f))]], closed: true);
                brush.Fill(flower, thread, 0.5f);
            }
        }

        brush.Line(new Vector2(-1, edge + outward * 0.6f), new Vector2(Geography.Columns + 1, edge + outward * 0.6f), 0.3f, thread, 0.8f);
    }

    private static void PaintSea(Brush brush, SKPath sea)
    {
        brush.Fill(sea, Water, 0.42f);
        using (brush.Within(sea))
        {
            for (float width = 2; width < 9; width += 3)
            {
                brush.Stroke(sea, width, Water, 0.14f);
            }
        }

        brush.Stroke(sea, 0.26f, Brush.Ink);
    }

    /// <summary>What travellers tell of the land, thinly drawn: here mountains, there woods or sand.</summary>
    private void PaintHearsay(Brush brush)
    {
        const int Across = 17;
        for (int i = 0; i < Across * 26; i++)
        {
            (int row, int column) = Math.DivRem(i, Across);
            var foot = new Vector2(column * 6.5f + row % 2 * 3 + 3 * MapNoise.Hash(i, 0, 94), row * 5 + 5 + 3 * MapNoise.Hash(i, 0, 95));
            (Motif motif, float scale, float share) = Geography.At(foot) switch
            {
                Land.Rock or Land.Snow or Land.Canyon or Land.Valley or Land.Highland => (Peaks, 3.6f, 0.85f),
                Land.Forest or Land.Thicket => (Trees, 4.5f, 1f),
                Land.Desert => (Dunes, 4.5f, 0.8f),
                Land.Water => (Waves, 7f, foot.Y > 72 && Vector2.Distance(foot, Compass) > 14 ? 0.5f : 0f),
                _ => (Hills, 4f, 0.4f),
            };
            if (MapNoise.Hash(i, 0, 96) < share)
            {
                brush.Press(new Stamp(motif.Pick(MapNoise.Hash(i, 0, 97)), foot, scale));
            }
        }

        // A wash of paper sets it back from the explored country. At night it would put out the gold line.
        brush.Fill(Area, Paper, IsNight ? 0.08f : 0.55f);
    }

    private static void PaintCompass(Brush brush)
    {
        using SKPath ring = Outline.ToPath([[.. Enumerable.Range(0, 48).Select(i => Compass + Maths.Direction(i * 7.5f) * 6)]], closed: true);
        brush.Fill(ring, Paper, 0.7f);
        brush.Stroke(ring, 0.22f, Brush.Ink);
        foreach (int degrees in (int[])[45, 135, 225, 315, 0, 90, 180, 270])
        {
            Vector2 tip = Compass + Maths.Direction(degrees) * (degrees % 90 == 0 ? 9 : 5.4f);
            foreach (int side in (int[])[-45, 45])
            {
                using SKPath half = Outline.ToPath([[Compass, tip, Compass + Maths.Direction(degrees + side) * 1.9f]], closed: true);
                brush.Fill(half, side < 0 ? 0xf6eedb : degrees == 270 ? 0xb5402au : Brush.Ink);
                brush.Stroke(half, 0.16f, Brush.Ink);
            }
        }
    }

    private static void PaintMount(Brush brush, float edge, float outward)
    {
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
