/*
 * Paints one area in layers, from the soil up to the standing drawings, on a canvas whose unit is
 * a cell. Paint and Underline each make a brush and a painter for a single use. Most layers trace
 * the cells of a window into an Outline, loosen its points with MapNoise, and fill or stroke the
 * resulting path. The noise depends on position and seed alone, so areas painted separately agree
 * where they meet. The order of the layers in PaintAll matters, since later paint covers earlier
 * paint.
 */
using SkiaSharp;

namespace Wayworn.Game;

/// <summary>Paints an area of the world, given in cells: washes of soil, water, roads, cliffs, and all that stands on them.</summary>
internal sealed class TerrainPainter
{
    /// <summary>How many cells beyond the area are traced, so that outlines are true inside it.</summary>
    private const int Margin = 4;

    private const float InkWidth = 0.018f;

    private static readonly Vector2 Loch = new(44, 21.5f);
    private static readonly Vector2 TaintedRiver = new(52, 60);
    private static readonly Vector2 Summit = new(96, 4);

    /// <summary>
    /// Ground without an entry gets no wash of its own and shows the Steppe colour that PaintSoil
    /// lays beneath.
    /// </summary>
    private static readonly Dictionary<Land, uint> Soils = new()
    {
        [Land.Steppe] = 0xd6cf94,
        [Land.Plain] = 0xc5d096,
        [Land.Meadow] = 0xbdd596,
        [Land.GrassSea] = 0x9fbf7c,
        [Land.Forest] = 0xa3b27e,
        [Land.Wheat] = 0xe3c672,
        [Land.Wasteland] = 0xb3a48c,
        [Land.Desert] = 0xedd096,
        [Land.Beach] = 0xf3e6c0,
        [Land.Headland] = 0xcfbf9c,
        [Land.Oasis] = 0xb9cc84,
        [Land.JunglePath] = 0xd3d08e,
        [Land.Highland] = 0xe9dcae,
        [Land.Canyon] = 0xf0dcb0,
        [Land.Valley] = 0xdfe0c8,
        [Land.Shore] = 0xdedbce,
        [Land.Snow] = 0xf8f8f4,
        [Land.Thicket] = 0xd3d08e,
    };

    private readonly Brush brush;
    private readonly Rect area;
    private readonly SKRectI window;
    private readonly float boldness;

    private TerrainPainter(Brush brush, Rect area, float boldness)
    {
        (this.brush, this.area, this.boldness) = (brush, area, boldness);
        Rect traced = area.Grown(Margin);
        // The right and bottom edges are exclusive, hence the added one: an area from 0 to 10
        // gives a window from -4 to 15, whose last cell is 14.
        window = new SKRectI((int)MathF.Floor(traced.Min.X), (int)MathF.Floor(traced.Min.Y), (int)traced.Max.X + 1,
            (int)traced.Max.Y + 1);
    }

    /// <summary>
    /// Each round doubles the points, so the board has eight for each traced one and bolder views
    /// have four.
    /// </summary>
    private int Rounding => boldness > 1 ? 2 : 3;

    /// <summary>Paints an area on a canvas whose coordinates are cells. The paint may run over the area's edge.</summary>
    /// <param name="boldness">1 for the board; more for a view from further off, whose lines and drawings must be larger.</param>
    public static void Paint(SKCanvas canvas, Rect area, float boldness = 1f)
    {
        using var brush = new Brush(canvas);
        new TerrainPainter(brush, area, boldness).PaintAll();
    }

    /// <summary>Goes over the shores, the cliffs and the roads of an area again, in black.</summary>
    public static void Underline(SKCanvas canvas, Rect area, float boldness)
    {
        using var brush = new Brush(canvas);
        var painter = new TerrainPainter(brush, area, boldness);
        using SKPath shores = painter.Trace(Geography.IsWet).ToPath();
        using SKPath cliffs = painter.Trace((x, y) => Geography.At(x, y) == Land.Rock).ToPath();
        using SKPath roads = Outline.ToPath(Routes.Roads, closed: false);
        brush.Stroke(shores, 0.085f * boldness, 0);
        brush.Stroke(cliffs, 0.065f * boldness, 0);
        brush.Dash(roads, 0.08f * boldness, 0, 1, 0.2f * boldness, 0.2f * boldness);
    }

    /// <summary>The top of a cliff, for a point at its foot.</summary>
    private static Vector2 Brink(Vector2 foot) =>
        foot - new Vector2(0, 0.16f + 0.28f * MapNoise.Smooth(foot * 1.1f, seed: 20) + 0.13f * MapNoise.Smooth(foot * 5.5f, seed: 21));

    /// <summary>Land that warms and cools from west to east, or from north to south.</summary>
    private static SKShader Blend(Vector2 from, Vector2 to, params (float At, int Rgb)[] stops)
    {
        // Stops are shares of the way between the two points. Beyond either end the last colour
        // carries on.
        return SKShader.CreateLinearGradient(new SKPoint(from.X, from.Y), new SKPoint(to.X, to.Y),
            Array.ConvertAll(stops, stop => Brush.Tone((uint)stop.Rgb)), Array.ConvertAll(stops, stop => stop.At),
                SKShaderTileMode.Clamp);
    }

    /// <summary>On the open plains the soils stray a little from their cells, whose borders are often ruled straight.</summary>
    private static Land SoilAt(int x, int y)
    {
        Land own = Geography.GroundAt(x, y);
        // Shrinking the point before the waver and enlarging it afterwards makes the straying both
        // slower and wider: a reach of 0.42 becomes 1.4 cells, with the finer waver added on top.
        Vector2 strayed = MapNoise.Waver(new Vector2(x, y) * 0.3f, 0.42f, seed: 55) / 0.3f;
        Land other = Geography.GroundAt(Maths.RoundToInt(strayed.X), Maths.RoundToInt(strayed.Y));
        // Rests on the order of the values in Land: a soil strays only if both it and its
        // replacement come no later than Desert. Elsewhere the cell keeps its own ground.
        return own <= Land.Desert && other <= Land.Desert ? other : own;
    }

    private void PaintAll()
    {
        PaintSoil();
        PaintPatches();
        PaintRoutes();
        PaintThicket();
        PaintWater();
        PaintRock();
        brush.Mottle(15 * boldness, 0.2f);
        // Drawn between the two mottlings, so that the coarse one lies under the drawings and the
        // fine one over them.
        foreach (Stamp stamp in new Scatter(area, boldness).Find())
        {
            brush.Press(stamp);
        }

        brush.Mottle(2.9f * boldness, 0.1f);
        // Comes last, so that the border covers whatever ran over the world's edge.
        if (boldness == 1)
        {
            PaintMargins();
        }
    }

    /// <summary>
    /// Callers share one seed, so a point that two outlines have in common moves to the same place
    /// in both.
    /// </summary>
    private Outline Trace(Func<int, int, bool> isInside) =>
        Outline.Trace(window, isInside, Rounding).Moved(point => MapNoise.Waver(point, 0.085f, seed: 10));

    /// <summary>
    /// Each soil is laid once to cover, then twice more thinly and by a looser hand, so that it bleeds into the next.
    /// </summary>
    private void PaintSoil()
    {
        brush.Fill(area.Grown(1), Soils[Land.Steppe]);
        // Traced once and reused for the three coats, each of which moves the same loops
        // differently.
        List<(Land Land, Outline Outline)> washes =
            [.. Soils.Keys.Select(land => (land, Outline.Trace(window, (x, y) => SoilAt(x, y) == land, Rounding)))];
        for (int coat = 0; coat < 3; coat++)
        {
            foreach ((Land land, Outline outline) in washes.Where(wash => wash.Outline.Loops.Count > 0))
            {
                // Waver uses four seeds in a row, so steps of four give each coat its own noise.
                int seed = 60 + 4 * coat;
                // The reach grows from 0.2 to 0.33 to 0.46 cells.
                float looseness = 0.2f + 0.13f * coat;
                using SKPath path = outline.Moved(point => MapNoise.Waver(point, looseness, seed)).ToPath();
                brush.Fill(path, Soils[land], coat == 0 ? 1f : 0.36f);
                if (coat == 0)
                {
                    // Rounding leaves gaps where corners of different soils meet; the stroke
                    // widens the covering coat by 0.15 cells to close them.
                    brush.Stroke(path, 0.3f, Soils[land]);
                }
            }
        }
    }

    /// <summary>No plain is one colour all over: it has damp hollows and dry rises.</summary>
    private void PaintPatches()
    {
        // The comparisons here depend on the order of Land's values, as in SoilAt.
        PaintPatch(land => land <= Land.Forest, seed: 1, 0x4f8a55, 0.085f);
        PaintPatch(land => land <= Land.Wheat, seed: 2, 0xfff0a8, 0.13f);
        PaintPatch(land => land is Land.Wheat or Land.Desert or Land.Beach, seed: 3, 0xc98a40, 0.08f);
        PaintPatch(land => land == Land.Wasteland, seed: 4, 0x4a3c40, 0.12f);
    }

    private void PaintPatch(Func<Land, bool> liesOn, int seed, uint rgb, float strength)
    {
        // Stretching Y twice as much as X makes the patches about twice as long from west to east
        // as from north to south. SoilAt is asked again, so that they follow the strayed soils and
        // not the bare cells.
        Outline patch = Outline.Trace(window,
            (x, y) => liesOn(SoilAt(x, y)) && MapNoise.Smooth(new Vector2(x * 0.3f, y * 0.6f), seed) > 0.56f, Rounding);
        for (int coat = 0; coat < 2; coat++)
        {
            int hand = 70 + 4 * coat;
            using SKPath path = patch.Moved(point => MapNoise.Waver(point, 0.34f, hand)).ToPath();
            brush.Fill(path, rgb, strength);
        }
    }

    private void PaintRoutes()
    {
        // A line is kept whole if at least one of its points lies in or near the area.
        Rect near = area.Grown(1);
        using SKPath roads = Outline.ToPath(Routes.Roads.Where(line => Array.Exists(line, near.Contains)), closed: false);
        using SKPath trails = Outline.ToPath(Routes.Trails.Where(line => Array.Exists(line, near.Contains)), closed: false);
        // Widths grow with the root, so at boldness 4 a road is twice as wide, not four times.
        float width = MathF.Sqrt(boldness);
        brush.Stroke(trails, 0.3f * width, 0xb98d58, 0.13f);
        brush.Dash(trails, 0.036f * boldness, 0x8a5f3a, 0.85f, 0.12f * boldness, 0.13f * boldness);
        brush.Stroke(roads, 0.62f * width, 0xe8d6a6, 0.4f);
        brush.Stroke(roads, 0.36f * width, 0x6a4828, 0.85f);
        // Slightly narrower than the brown stroke beneath, which is left showing as a rim of 0.8
        // ink widths on either side. Roads come after trails and so cover them where they meet.
        brush.Stroke(roads, 0.36f * width - 1.6f * InkWidth * boldness, 0xf0deb0);
        brush.Dash(roads, 0.17f * width, 0xb98d58, 0.55f, 0.7f, 0.4f, 0.25f, 0.5f);
        brush.Stroke(roads, 0.135f * width, 0xeedbaa);
    }

    private void PaintThicket()
    {
        using SKPath thicket = Trace((x, y) => Geography.At(x, y) == Land.Thicket).ToPath();
        // The fill hides the inner half of this stroke, leaving a soft fringe of 0.12 cells
        // outside.
        brush.Stroke(thicket, 0.24f, 0x5f9a55, 0.4f);
        brush.Fill(thicket, 0x2f5f45);
        brush.Stroke(thicket, InkWidth * boldness, Brush.Ink, 0.7f);
    }

    /// <summary>Water pales towards its shores, in bands that follow them.</summary>
    private void PaintWater()
    {
        Outline outline = Trace(Geography.IsWet);
        if (outline.Loops.Count == 0)
        {
            return;
        }

        using SKPath water = outline.ToPath();
        brush.Stroke(water, 0.2f, 0x8a7448, 0.2f);
        // Over 130 rows, the stops at 0.19 and 0.21 fall at rows 24.7 and 27.3, so the water
        // changes colour quickly between them and slowly further south.
        using (SKShader depths =
            Blend(Vector2.Zero, new Vector2(0, 130), (0.19f, 0x24466b), (0.21f, 0x35808a), (0.6f, 0x34808a), (0.95f, 0x28607e)))
        {
            brush.Fill(water, depths);
        }

        // Strokes are centred on the shoreline, and this clip keeps just their inner halves.
        using (brush.Within(water))
        {
            // The bands overlap and so add up: at boldness 1, water within 0.2 cells of the shore
            // gets all four and water beyond 1.3 gets none.
            foreach (float width in (ReadOnlySpan<float>)[2.6f, 1.6f, 0.85f, 0.4f])
            {
                brush.Stroke(water, width * MathF.Sqrt(boldness), 0x86c8b4, 0.2f);
            }

            Tint(water, Loch, reach: 4.5f, 0x14284a, 0.6f);
            Tint(water, TaintedRiver, reach: 10, 0x6a6234, 0.68f);
            using SKPath bank = outline.Moved(point => point + new Vector2(0.015f, 0.05f)).ToPath();
            // The bank is the shoreline shifted south, so it shows best along northern shores,
            // where it falls on water; along southern ones the clip cuts it away.
            brush.Stroke(bank, 0.16f, 0xf2f8ec, 0.5f);
            brush.Stroke(bank, 0.09f, 0x7a6a48, 0.85f);
        }

        // Outside the clip, so that the ink keeps its full width.
        brush.Stroke(water, InkWidth * boldness, Brush.Ink);
    }

    /// <summary>Colours a shape around a point, less and less towards the reach.</summary>
    private void Tint(SKPath shape, Vector2 middle, float reach, uint rgb, float strength)
    {
        // A glow too far away to touch the area is skipped. Otherwise it is at full strength out
        // to six tenths of the reach: 2.7 cells for a reach of 4.5.
        if (area.Grown(reach).Contains(middle))
        {
            using SKShader glow = SKShader.CreateRadialGradient(
                new SKPoint(middle.X, middle.Y), reach, [Brush.Tone(rgb, strength), Brush.Tone(rgb, 0)], [0.6f, 1],
                    SKShaderTileMode.Clamp);
            brush.Fill(shape, glow);
        }
    }

    /// <summary>Rock is a tableland above the valleys: its shadow, the cliffs that face south, and the misty top.</summary>
    private void PaintRock()
    {
        // The second waver works on enlarged points, which adds jags that are smaller and closer
        // together, of about 0.05 cells.
        Outline foot =
            Trace((x, y) => Geography.At(x, y) == Land.Rock).Moved(point => MapNoise.Waver(point * 2.6f, 0.13f, seed: 14) / 2.6f);
        if (foot.Loops.Count == 0)
        {
            return;
        }

        using SKPath rock = foot.ToPath();
        using SKPath shadow = foot.Moved(point => point + new Vector2(0.1f, 0.07f)).ToPath();
        using SKPath top = foot.Moved(Brink).ToPath();
        using SKShader stone =
            Blend(Vector2.Zero, new Vector2(110, 0), (0.2f, 0xb9804e), (0.35f, 0xa88458), (0.6f, 0x9c8864), (0.7f, 0x84909a));
        using SKShader turf =
            Blend(Vector2.Zero, new Vector2(110, 0), (0.2f, 0x9fae88), (0.35f, 0x90ac92), (0.6f, 0x90ac96), (0.7f, 0x9cb0b0));
        brush.Stroke(rock, 0.55f, 0x8a8a48, 0.1f);
        brush.Stroke(rock, 0.24f, 0x8a7a48, 0.14f);
        brush.Fill(shadow, 0x4a3a40, 0.17f);
        brush.Fill(rock, stone);
        // The top is the foot's outline shifted north. The clip removes what sticks out beyond the
        // northern edge, and the strip left bare in the south is the cliff's face.
        using (brush.Within(rock))
        {
            foot.Loops.ForEach(PaintCliff);
            PaintStrata(foot);
            // Laid after the columns and seams, so that it hides whatever part of them runs over
            // the tableland.
            brush.Fill(top, turf);
            Tint(top, Summit, reach: 16, 0xdde6ec, 1);
            using (brush.Within(top))
            {
                brush.Stroke(top, 0.7f, 0x4f7a5c, 0.16f);
                brush.Stroke(top, 0.26f, 0x4f7a5c, 0.2f);
            }

            brush.Stroke(top, InkWidth * 0.75f * boldness, Brush.Ink, 0.85f);
        }

        brush.Stroke(rock, InkWidth * 1.15f * boldness, Brush.Ink);
    }

    private void PaintStrata(Outline foot)
    {
        foreach (float height in (ReadOnlySpan<float>)[0.35f, 0.68f])
        {
            using SKPath seam =
                foot.Moved(point => MapNoise.Waver(Vector2.Lerp(point, Brink(point), height), 0.05f, (int)(height * 99))).ToPath();
            brush.Stroke(seam, 0.05f, 0xfff0c8, 0.16f);
            brush.Stroke(seam, InkWidth * 0.5f, Brush.Ink, 0.35f);
        }
    }

    /// <summary>Breaks a cliff into columns, darker where they turn from the light in the west.</summary>
    private void PaintCliff(Vector2[] loop)
    {
        Rect near = area.Grown(0.8f);
        for (int i = 0; i < loop.Length; i++)
        {
            Vector2 from = loop[i];
            Vector2 to = loop[(i + 1) % loop.Length];
            // Loops run clockwise, so edges heading west have the rock to their north and face
            // south. The strict test also rules out edges of no length, which Normalize could not
            // handle.
            if (to.X >= from.X || !near.Contains(from))
            {
                continue;
            }

            // Hashed from the place, to a 64th of a cell, and not from the index, so that another
            // area's loop gives the same column the same roll.
            float roll = MapNoise.Hash((int)(from.X * 64), (int)(from.Y * 64), seed: 30);
            // An edge heading south-west faces south-east, away from the light: at 45 degrees and
            // a roll of 0.45 the shade is 0.24. Negative values lighten instead.
            float shade = Vector2.Normalize(to - from).Y * 0.34f + (roll - 0.45f) * 0.16f;
            using SKPath column = Outline.ToPath([[from, to, Brink(to), Brink(from)]], closed: true);
            brush.Fill(column, shade > 0 ? 0x2a2438u : 0xfff0c8u, MathF.Abs(shade));
            if (roll > 0.72f)
            {
                // The crack starts at the brink and runs down by the roll's share of the height,
                // at least 72 percent, leaning up to 0.07 cells to either side.
                Vector2 crack = Vector2.Lerp(Brink(from), from, roll) + new Vector2((roll - 0.86f) * 0.5f, 0);
                brush.Line(Brink(from), crack, InkWidth * 0.55f, Brush.Ink, 0.6f);
            }
        }
    }

    /// <summary>West and east the world ends at the scroll's ruled edge.</summary>
    private void PaintMargins()
    {
        // Cell 0 begins at -0.5 and the last ends at Columns - 0.5, so both edges lie 0.05 cells
        // outside the world.
        foreach ((float edge, float outward) in (ReadOnlySpan<(float, float)>)[(-0.55f, -1), (Geography.Columns - 0.45f, 1)])
        {
            // Centred 4 cells out and 8 wide, this covers everything from the edge outwards; the
            // narrower rules go on top of it.
            Rule(edge + outward * 4, 8, 0x2f4d73);
            Rule(edge + outward * 0.1f, 0.2f, 0xefe4cb);
            Rule(edge + outward * 0.1f, 0.05f, 0xb5402a);
            Rule(edge + outward * 0.22f, 0.04f, 0xd9a233);
            Rule(edge, InkWidth, Brush.Ink);
        }
    }

    private void Rule(float x, float width, uint rgb) =>
        brush.Fill(new Rect(x - width / 2, area.Min.Y - 1, width, area.Height + 2), rgb);
}
