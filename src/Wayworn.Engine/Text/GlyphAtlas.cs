using SkiaSharp;

namespace Wayworn.Engine;

/// <summary>White glyphs, painted at the pixel size at which they are shown and packed in rows on a few textures.</summary>
internal sealed class GlyphAtlas(IScreenDevice device) : IDisposable
{
    /// <summary>The places within a pixel at which a glyph is painted.</summary>
    public const int Phases = 3;

    private const int PageSize = 1024;
    private const int MostPages = 3;

    private readonly Dictionary<(FontFace Face, ushort Id, float Size, int Phase), Cell> cells = [];
    private readonly List<ITexture> pages = [];
    private readonly SKPaint white = new() { Color = SKColors.White, IsAntialias = true };
    private readonly SKFont font = new() { Subpixel = true, Edging = SKFontEdging.Antialias, Hinting = SKFontHinting.Slight };
    private int x;
    private int y;
    private int rowHeight;

    /// <summary>Sizes come in steps, so that growing text does not fill the atlas.</summary>
    public static float NearestSize(float pixels) =>
        pixels < 48f ? MathF.Max(1f, MathF.Round(pixels * 2f) / 2f) : MathF.Min(MathF.Round(pixels), 400f);

    /// <summary>An atlas that has grown too large starts afresh, between two frames.</summary>
    public void BeginFrame()
    {
        if (pages.Count > MostPages)
        {
            Clear();
        }
    }

    public Cell Find(FontFace face, ushort id, float size, int phase)
    {
        if (!cells.TryGetValue((face, id, size, phase), out Cell cell))
        {
            cells[(face, id, size, phase)] = cell = Paint(face, id, size, (float)phase / Phases);
        }

        return cell;
    }

    public void Dispose()
    {
        Clear();
        white.Dispose();
        font.Dispose();
    }

    private void Clear()
    {
        pages.ForEach(static page => page.Dispose());
        pages.Clear();
        cells.Clear();
    }

    private Cell Paint(FontFace face, ushort id, float size, float offset)
    {
        font.Typeface = face.Typeface;
        font.Size = size;
        font.MeasureText([id], out SKRect ink);
        if (ink.Width <= 0)
        {
            return default;
        }

        var area = Rect.Between(new(MathF.Floor(ink.Left) - 1, MathF.Floor(ink.Top) - 2), new(MathF.Ceiling(ink.Right) + 2, MathF.Ceiling(ink.Bottom) + 2));
        using var bitmap = new SKBitmap((int)area.Width, (int)area.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var builder = new SKTextBlobBuilder();
        builder.AddRun([id], font);
        using SKTextBlob blob = builder.Build()!;
        canvas.Clear(SKColors.Transparent);
        canvas.DrawText(blob, offset - area.Min.X, -area.Min.Y, white);

        MakeRoom(bitmap.Width, bitmap.Height);
        using SKPixmap pixels = bitmap.PeekPixels();
        pages[^1].Upload(x, y, pixels);
        var cell = new Cell(pages[^1], area, new Rect(new Vector2(x, y) / PageSize, area.Size / PageSize));
        x += bitmap.Width + 1;
        return cell;
    }

    private void MakeRoom(int width, int height)
    {
        if (x + width > PageSize)
        {
            (x, y, rowHeight) = (0, y + rowHeight + 1, 0);
        }

        if (pages.Count == 0 || y + height > PageSize)
        {
            using var blank = new SKBitmap(PageSize, PageSize, SKColorType.Rgba8888, SKAlphaType.Premul);
            blank.Erase(SKColors.Transparent);
            using SKPixmap pixels = blank.PeekPixels();
            pages.Add(device.CreateTexture(PageSize, PageSize));
            pages[^1].Upload(0, 0, pixels);
            x = y = rowHeight = 0;
        }

        rowHeight = Math.Max(rowHeight, height);
    }

    /// <summary>A glyph's pixels around its pen position, and where they lie on their texture.</summary>
    public readonly record struct Cell(ITexture? Texture, Rect Area, Rect Uv);
}
