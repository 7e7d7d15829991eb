namespace Wayworn.Engine;

/// <summary>What a <see cref="Graphic"/> draws with. Positions are in the graphic's own space, y down.</summary>
public sealed class Painter
{
    private readonly DrawList list;
    private readonly TextureCache textures;
    private readonly GlyphAtlas glyphs;
    private Vertex[] meshVertices = new Vertex[64];

    internal Painter(DrawList list, TextureCache textures, GlyphAtlas glyphs)
    {
        this.list = list;
        this.textures = textures;
        this.glyphs = glyphs;
    }

    /// <summary>From the graphic's space to pixels. A graphic may change it while it draws.</summary>
    public Matrix3x2 Transform { get; set; }

    /// <summary>From the world (or the screen's layout units) to pixels, for graphics that keep world positions.</summary>
    public Matrix3x2 WorldTransform { get; internal set; }

    /// <summary>The rectangle of the object that is being drawn.</summary>
    public Rect Box { get; internal set; }

    /// <summary>The product of the alpha groups above; already applied to all that is drawn.</summary>
    public float Alpha { get; internal set; }

    /// <summary>While set, colours add light to what is beneath. Cleared before each graphic.</summary>
    public bool Additive { get; set; }

    /// <summary>Pixels for each unit of the graphic's space.</summary>
    public float PixelScale => MathF.Max(AxisScale.X, AxisScale.Y);

    internal Rect Clip { get; set; }

    /// <summary>Where text shows only its whole lines, if anywhere: see <see cref="ClipBox.KeepsLinesWhole"/>.</summary>
    internal Rect? LineClip { get; set; }

    /// <summary>The lines that the line clip has kept from being drawn since the list was last cleared, by their index.</summary>
    internal List<(TextLayout Text, int Line)> LinesHeldBack { get; } = [];

    internal bool SnapsText { get; set; }

    /// <summary>How many pixels beyond the clip a picture is painted ahead of being seen.</summary>
    internal float LookAhead { get; set; }

    /// <summary>While set, nothing is drawn: the pictures that would be are only painted, for a page that is about to show.</summary>
    internal bool IsRehearsing { get; set; }

    /// <summary>Walks a hidden page as though it were shown, and paints its pictures.</summary>
    internal Action<SceneObject> Rehearse { get; init; } = static _ => { };

    private static ReadOnlySpan<int> QuadTriangles => [0, 1, 2, 0, 2, 3];

    private Vector2 AxisScale => new(float.Hypot(Transform.M11, Transform.M12), float.Hypot(Transform.M21, Transform.M22));

    /// <summary>Whether any of a rectangle would be seen.</summary>
    public bool IsVisible(in Rect area) => area.Transformed(Transform).Overlaps(Clip);

    public void Fill(in Rect area, Color color)
    {
        if (!IsRehearsing && color.A * Alpha > 0f && IsVisible(area))
        {
            Quad(null, area, default, color, opaque: true);
        }
    }

    /// <summary>A straight line of flat colour.</summary>
    public void Line(Vector2 from, Vector2 to, float width, Color color)
    {
        Vector2 side = Maths.Direction(Maths.Angle(to - from) + 90f) * (width / 2);
        Mesh([new(from - side, color), new(to - side, color), new(to + side, color), new(from + side, color)], QuadTriangles);
    }

    /// <summary>The whole picture, stretched over an area.</summary>
    public void Draw(Picture picture, in Rect area, Color tint) => Draw(picture, new Rect(Vector2.Zero, picture.Size), area, tint);

    /// <summary>A part of the picture, in its units, stretched over an area.</summary>
    public void Draw(Picture picture, in Rect source, in Rect area, Color tint)
    {
        Vector2 scale = AxisScale * area.Size / source.Size;
        Draw(picture, source, area, tint, MathF.Max(scale.X, scale.Y));
    }

    /// <summary>The same from a texture of a given scale: for what changes size all the time, such as particles.</summary>
    public void Draw(Picture picture, in Rect source, in Rect area, Color tint, float pixelsPerUnit)
    {
        if (source.IsEmpty || area.IsEmpty || !(pixelsPerUnit > 0f))
        {
            return;
        }

        Rect pixels = area.Transformed(Transform);
        bool shows = !IsRehearsing && pixels.Overlaps(Clip) && tint.A * Alpha > 0f;
        if (!pixels.Overlaps(Clip.Grown(LookAhead)) || textures.Find(picture, pixelsPerUnit, shows) is not { Texture: not null } raster)
        {
            return;
        }

        Rect part = source.Intersection(raster.Bounds);
        if (shows && !part.IsEmpty)
        {
            Vector2 stretch = area.Size / source.Size;
            var target = new Rect(area.Min + (part.Min - source.Min) * stretch, part.Size * stretch);
            var uv = Rect.Between(raster.UvAt(part.Min), raster.UvAt(part.Max));
            if (raster.InkedParts is { } pieces && part == raster.Bounds)
            {
                foreach (Rect piece in pieces)
                {
                    Quad(raster.Texture, Share(target, piece), Share(uv, piece), tint, opaque: false);
                }
            }
            else if (part != raster.Bounds || !LaysExactly(raster, target, tint))
            {
                Quad(raster.Texture, target, uv, tint, raster.IsOpaque);
            }
        }
    }

    /// <summary>Has a picture painted for an area, without drawing it, so that it is there when it is wanted.</summary>
    public void Prepare(Picture picture, in Rect area)
    {
        Vector2 scale = AxisScale * area.Size / picture.Size;
        Prepare(picture, MathF.Max(scale.X, scale.Y));
    }

    /// <summary>The same at a given number of pixels for each of the picture's units.</summary>
    public void Prepare(Picture picture, float pixelsPerUnit)
    {
        if (pixelsPerUnit > 0f)
        {
            textures.Find(picture, pixelsPerUnit, onScreen: false);
        }
    }

    /// <summary>The part of a picture that its texture covers, which a mesh must keep within. Empty until it is painted.</summary>
    public Rect InkOf(Picture picture, float pixelsPerUnit) => textures.Find(picture, pixelsPerUnit, onScreen: !IsRehearsing)?.Bounds ?? default;

    /// <summary>Triangles of blended colour, textured if a picture and its scale are given.</summary>
    public void Mesh(ReadOnlySpan<MeshPoint> points, ReadOnlySpan<int> triangles, Picture? picture = null, float pixelsPerUnit = 1f)
    {
        Raster? raster = picture is null ? null : textures.Find(picture, pixelsPerUnit, onScreen: !IsRehearsing);
        if (IsRehearsing || triangles.IsEmpty || Alpha <= 0f || (picture is not null && raster?.Texture is null))
        {
            return;
        }

        if (meshVertices.Length < points.Length)
        {
            meshVertices = new Vertex[points.Length * 2];
        }

        for (int i = 0; i < points.Length; i++)
        {
            meshVertices[i] = new Vertex(ToPixels(points[i].Position), Premultiply(points[i].Color), raster?.UvAt(points[i].Source) ?? default);
        }

        list.Add(raster?.Texture, Clip, opaque: false, meshVertices.AsSpan(0, points.Length), triangles);
    }

    /// <summary>Laid-out text with its top left corner at <paramref name="origin"/>.</summary>
    public void Text(TextLayout text, Vector2 origin, Color color)
    {
        float scale = PixelScale;
        if (IsRehearsing || color.A * Alpha <= 0f || scale <= 0f)
        {
            return;
        }

        Matrix3x2 transform = Matrix3x2.CreateTranslation(origin) * Transform;
        bool upright = transform is { M12: 0f, M21: 0f, M11: > 0f } && MathF.Abs(transform.M11 - transform.M22) < 1e-4f;
        if (upright && SnapsText)
        {
            transform.Translation = Vector2.Round(transform.Translation);
        }

        bool snap = upright && SnapsText;
        ReadOnlySpan<PlacedGlyph> placed = text.Glyphs;
        ReadOnlySpan<TextLine> lines = text.Lines;
        for (int index = 0; index < lines.Length; index++)
        {
            TextLine line = lines[index];
            if (LineClip is { } edges && !IsLineWhole(line, placed[line.Start..line.End], transform, scale, snap, edges))
            {
                LinesHeldBack.Add((text, index));
                continue;
            }

            foreach (PlacedGlyph glyph in placed[line.Start..line.End])
            {
                Vector2 pen = Vector2.Transform(glyph.Position, transform);
                if (Clip.Grown(glyph.Size * scale * 1.5f).Contains(pen))
                {
                    Color ink = glyph.Color is { } own ? own.WithAlpha(own.A * color.A) : color;
                    Glyph(glyph, pen, transform, scale, snap, ink);
                }
            }
        }
    }

    /// <summary>Whether a line lies within the line clip: the band that the layout gave it, or its letters from top to tail.</summary>
    private bool IsLineWhole(TextLine line, ReadOnlySpan<PlacedGlyph> letters, Matrix3x2 transform, float scale, bool snap, Rect edges)
    {
        // A list that fits its text, or is scrolled to an end, holds its lines' bands whole, though the tails of some letters
        // and the margins of their painted glyphs may stand a little beyond. The slack is for the clip's rounding to whole
        // pixels, the text's own, and the unit by which a list may be too long before it scrolls.
        float slack = 1f + scale;
        if (letters.IsEmpty || (Vector2.Transform(new Vector2(0f, line.Top), transform).Y >= edges.Min.Y - slack
            && Vector2.Transform(new Vector2(0f, line.Bottom), transform).Y <= edges.Max.Y + slack))
        {
            return true;
        }

        // No letter reaches more than a size above its baseline, nor half of one below: only a line at an edge needs its letters
        // measured.
        float reach = letters[0].Size * scale * 1.1f;
        float pen = Vector2.Transform(letters[0].Position, transform).Y;
        if (pen - reach >= edges.Min.Y && pen + reach / 2 <= edges.Max.Y)
        {
            return true;
        }

        foreach (PlacedGlyph glyph in letters)
        {
            float wanted = glyph.Size * scale;
            float drawn = GlyphAtlas.NearestSize(wanted);
            if (glyphs.Find(glyph.Face, glyph.Id, drawn, phase: 0) is { Texture: not null } cell)
            {
                float y = Vector2.Transform(glyph.Position, transform).Y;
                float stretch = snap ? 1f : wanted / drawn;
                float top = (snap ? MathF.Round(y) : y) + cell.Area.Min.Y * stretch;
                if (top < edges.Min.Y - 0.5f || top + cell.Area.Height * stretch > edges.Max.Y + 0.5f)
                {
                    return false;
                }
            }
        }

        return true;
    }

    private void Glyph(in PlacedGlyph glyph, Vector2 pen, Matrix3x2 transform, float scale, bool snap, Color ink)
    {
        float wanted = glyph.Size * scale;
        float drawn = GlyphAtlas.NearestSize(wanted);
        int phase = 0;
        if (snap)
        {
            // The glyph sits on whole pixels, and the fraction of its place is painted into it.
            phase = (int)((pen.X - MathF.Floor(pen.X)) * GlyphAtlas.Phases);
            transform = Matrix3x2.CreateTranslation(MathF.Floor(pen.X), MathF.Round(pen.Y));
        }
        else
        {
            transform = Matrix3x2.CreateScale(wanted / drawn / scale) * transform;
            transform.Translation = pen;
        }

        if (glyphs.Find(glyph.Face, glyph.Id, drawn, phase) is { Texture: not null } cell)
        {
            Matrix3x2 saved = Transform;
            Transform = transform;
            Quad(cell.Texture, cell.Area, cell.Uv, ink, opaque: false);
            Transform = saved;
        }
    }

    /// <summary>
    /// Lays a whole opaque texture that fills the screen at about the size at which it was painted one texel to a pixel,
    /// on whole pixels, where the host need not blend four texels for each pixel. It moves by less than a pixel.
    /// </summary>
    private bool LaysExactly(Raster raster, in Rect target, Color tint)
    {
        Rect pixels = target.Transformed(Transform);
        Vector2 misfit = Vector2.Abs(pixels.Size - raster.Texels);
        if (!raster.IsOpaque || Transform is not { M12: 0f, M21: 0f } || misfit.X >= 1f || misfit.Y >= 1f
            || !Hides(pixels.Intersection(Clip), list.Viewport))
        {
            return false;
        }

        Matrix3x2 saved = Transform;
        Transform = Matrix3x2.Identity;
        Quad(raster.Texture, new Rect(Vector2.Round(pixels.Center - raster.Texels / 2), raster.Texels), new Rect(0, 0, 1, 1), tint, opaque: true, exact: true);
        Transform = saved;
        return true;
    }

    private void Quad(ITexture? texture, in Rect area, in Rect uv, Color tint, bool opaque, bool exact = false)
    {
        Vector4 color = Premultiply(tint);
        opaque &= color.W >= 1f;
        if (opaque && Transform is { M12: 0f, M21: 0f } && Hides(area.Transformed(Transform).Intersection(Clip), list.Viewport))
        {
            // Nothing drawn so far can be seen, nor missed.
            list.Begin(list.Viewport, covered: true);
            textures.Forget();
        }

        list.Add(texture, Clip, opaque, [
            new(ToPixels(area.Min), color, uv.Min),
            new(ToPixels(new(area.Max.X, area.Min.Y)), color, new(uv.Max.X, uv.Min.Y)),
            new(ToPixels(area.Max), color, uv.Max),
            new(ToPixels(new(area.Min.X, area.Max.Y)), color, new(uv.Min.X, uv.Max.Y)),
        ], QuadTriangles, exact);
    }

    /// <summary>The part of a rectangle that a share of it, from 0 to 1 on each side, takes.</summary>
    private static Rect Share(in Rect whole, in Rect share) => new(whole.Min + (share.Min * whole.Size), share.Size * whole.Size);

    private static bool Hides(in Rect cover, in Rect viewport) => cover.Width > viewport.Width - 0.4f && cover.Height > viewport.Height - 0.4f;

    private Vector2 ToPixels(Vector2 point) => Vector2.Transform(point, Transform);

    private Vector4 Premultiply(Color color)
    {
        Vector4 straight = Vector4.Clamp(new Vector4(color.R, color.G, color.B, color.A * Alpha), Vector4.Zero, Vector4.One);
        return new Vector4(straight.AsVector3() * straight.W, Additive ? 0f : straight.W);
    }
}
