using System.Runtime.InteropServices;
using SkiaSharp;

namespace Wayworn.Engine;

/// <summary>A picture at one scale: painted on a worker, cut down to the part that shows, then handed to the host.</summary>
internal sealed class Raster(Picture picture, float scale) : IDisposable
{
    private const uint AlphaMask = 0xFF000000;

    /// <summary>The side, in pixels, of the squares by which the clear parts of a large texture are left undrawn.</summary>
    private const int CellSide = 32;

    /// <summary>A square adds nothing, however it is sampled, if its pixels and those this close around it are clear.</summary>
    private const int SampleReach = 2;

    /// <summary>With fewer of its squares clear than this, a texture is drawn whole: the pieces would save too little.</summary>
    private const float LeastClearShare = 0.1f;

    private SKBitmap? painted;

    /// <summary>For a texture that shares a page of the atlas: the inked part, with its edge pixels repeated once around it.</summary>
    private SKBitmap? rimmed;
    private TextureAtlas.Page? page;
    private SKRectI inked;
    private Vector2 uvCorner;
    private Vector2 uvSize = Vector2.One;
    private int claimed;

    public Picture Picture { get; } = picture;

    /// <summary>Pixels for each unit of the picture.</summary>
    public float Scale { get; } = scale;

    public int UnloadCount { get; } = picture.UnloadCount;

    /// <summary>The part of the picture, in its units, that the texture covers.</summary>
    public Rect Bounds { get; private set; }

    /// <summary>Null until uploaded, and for a picture that shows nothing.</summary>
    public ITexture? Texture { get; private set; }

    public bool IsOpaque { get; private set; }

    /// <summary>The width and height of the texture, or of its part of a shared one.</summary>
    public Vector2 Texels => new(inked.Width, inked.Height);

    /// <summary>
    /// For a large texture with clear parts, rectangles that hold all that can show of it, as shares of <see cref="Bounds"/>
    /// from 0 to 1; drawn instead of the whole, they lay fewer pixels and give the same picture. Null to draw it whole.
    /// </summary>
    public Rect[]? InkedParts { get; private set; }

    public bool IsReady { get; private set; }

    public long Bytes => 4L * inked.Width * inked.Height;

    public long LastUsed { get; set; }

    /// <summary>Set once a frame has gone without it, so that it is uploaded before others.</summary>
    public bool IsAwaited { get; set; }

    /// <summary>Whether it is in the queue of what shows, and not only in that of what is painted ahead.</summary>
    public bool IsUrgent { get; set; }

    /// <summary>True for the one painter that gets to paint it, though it may be queued twice.</summary>
    public bool Claim() => Interlocked.Exchange(ref claimed, 1) == 0;

    public Vector2 UvAt(Vector2 point) => uvCorner + (point - Bounds.Min) / Bounds.Size * uvSize;

    /// <summary>The worker's half.</summary>
    public void Paint()
    {
        try
        {
            Vector2 pixels = Vector2.Max(Vector2.One, Vector2.Round(Picture.Size * Scale));
            painted = Picture.Rasterise((int)pixels.X, (int)pixels.Y);
            FindInk(painted);
            Vector2 unitsPerPixel = Picture.Size / pixels;
            Bounds = new Rect(new Vector2(inked.Left, inked.Top) * unitsPerPixel, new Vector2(inked.Width, inked.Height) * unitsPerPixel);
            if (!IsOpaque && Math.Max(inked.Width, inked.Height) > TextureAtlas.MostSide - 2)
            {
                InkedParts = FindInkedParts(painted, inked);
            }
            else if (!IsOpaque && inked.Width > 0)
            {
                rimmed = Rimmed(painted, inked);
                painted.Dispose();
                painted = null;
            }
        }
        catch (Exception exception)
        {
            Log.Error($"Cannot paint the picture {Picture}: {exception}");
        }
    }

    /// <summary>The main thread's half.</summary>
    public void Upload(IScreenDevice device, TextureAtlas atlas)
    {
        if (rimmed is not null)
        {
            using SKPixmap pixels = rimmed.PeekPixels();
            if (atlas.Place(rimmed.Width, rimmed.Height) is (var shared, var x, var y))
            {
                (page, Texture) = (shared, shared.Texture);
                Texture.Upload(x, y, pixels);
                uvCorner = new Vector2(x + 1, y + 1) / TextureAtlas.PageSize;
                uvSize = new Vector2(inked.Width, inked.Height) / TextureAtlas.PageSize;
            }
            else
            {
                using SKPixmap part = pixels.ExtractSubset(new SKRectI(1, 1, rimmed.Width - 1, rimmed.Height - 1))!;
                Texture = device.CreateTexture(inked.Width, inked.Height);
                Texture.Upload(0, 0, part);
            }

            rimmed.Dispose();
            rimmed = null;
        }
        else if (painted is not null && inked.Width > 0)
        {
            using SKPixmap whole = painted.PeekPixels();
            using SKPixmap part = whole.ExtractSubset(inked)!;
            Texture = device.CreateTexture(inked.Width, inked.Height);
            Texture.Upload(0, 0, part);
        }

        painted?.Dispose();
        painted = null;
        IsReady = true;
    }

    public void Dispose()
    {
        if (page is null)
        {
            Texture?.Dispose();
        }
        else
        {
            page.Release();
        }
    }

    /// <summary>
    /// A part of a bitmap with a rim of its own edge pixels, so that sampling at its edges on a shared texture gives what
    /// clamping at the edges of a texture of its own would.
    /// </summary>
    private static unsafe SKBitmap Rimmed(SKBitmap bitmap, SKRectI part)
    {
        int width = part.Width + 2;
        int height = part.Height + 2;
        var rimmed = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        ReadOnlySpan<uint> from = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var to = new Span<uint>((void*)rimmed.GetPixels(), width * height);
        for (int y = 0; y < height; y++)
        {
            int row = Math.Clamp(y - 1, 0, part.Height - 1) + part.Top;
            ReadOnlySpan<uint> source = from.Slice(row * bitmap.Width + part.Left, part.Width);
            Span<uint> target = to.Slice(y * width, width);
            source.CopyTo(target[1..]);
            target[0] = source[0];
            target[^1] = source[^1];
        }

        return rimmed;
    }

    /// <summary>
    /// Splits the inked part of a bitmap into squares, and joins those that are not clear into rectangles: in runs along
    /// each row of squares, and a run with the one below it where both span the same columns. Null if few are clear.
    /// </summary>
    private static Rect[]? FindInkedParts(SKBitmap bitmap, SKRectI part)
    {
        ReadOnlySpan<uint> pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        int columns = (part.Width + CellSide - 1) / CellSide;
        int rows = (part.Height + CellSide - 1) / CellSide;
        var size = new Vector2(part.Width, part.Height);
        List<Rect> parts = [];
        Dictionary<(int First, int Last), int> runsAbove = [], runs = [];
        int clear = 0;
        for (int row = 0; row < rows; row++)
        {
            int first = -1;
            for (int column = 0; column <= columns; column++)
            {
                bool inked = column < columns && IsInked(pixels, bitmap.Width, part, column, row);
                clear += column < columns && !inked ? 1 : 0;
                if (inked && first < 0)
                {
                    first = column;
                }
                else if (!inked && first >= 0)
                {
                    var min = new Vector2(first * CellSide, row * CellSide);
                    Vector2 max = Vector2.Min(new Vector2(column * CellSide, (row + 1) * CellSide), size);
                    if (runsAbove.Remove((first, column), out int above))
                    {
                        parts[above] = Rect.Between(parts[above].Min, max / size);
                    }
                    else
                    {
                        above = parts.Count;
                        parts.Add(Rect.Between(min / size, max / size));
                    }

                    runs[(first, column)] = above;
                    first = -1;
                }
            }

            (runsAbove, runs) = (runs, runsAbove);
            runs.Clear();
        }

        return clear >= LeastClearShare * columns * rows ? [.. parts] : null;
    }

    /// <summary>Whether a square of the inked part, or the pixels just around it, hold anything that shows.</summary>
    private static bool IsInked(ReadOnlySpan<uint> pixels, int stride, SKRectI part, int column, int row)
    {
        int left = Math.Max(part.Left + (column * CellSide) - SampleReach, 0);
        int right = Math.Min(part.Left + ((column + 1) * CellSide) + SampleReach, part.Right);
        int top = Math.Max(part.Top + (row * CellSide) - SampleReach, 0);
        int bottom = Math.Min(part.Top + ((row + 1) * CellSide) + SampleReach, part.Bottom);
        for (int y = top; y < bottom; y++)
        {
            if (pixels.Slice((y * stride) + left, right - left).ContainsAnyExcept(0u))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Finds the box around all that shows, with a clear pixel around it so that its edges blend.</summary>
    private void FindInk(SKBitmap bitmap)
    {
        ReadOnlySpan<uint> pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        int width = bitmap.Width;
        int height = bitmap.Height;
        int left = width, right = -1, top = height, bottom = -1;
        for (int y = 0; y < height; y++)
        {
            ReadOnlySpan<uint> row = pixels.Slice(y * width, width);
            if (row.IndexOfAnyExcept(0u) is >= 0 and var first)
            {
                left = Math.Min(left, first);
                right = Math.Max(right, row.LastIndexOfAnyExcept(0u));
                top = Math.Min(top, y);
                bottom = y;
            }
        }

        IsOpaque = !pixels.ContainsAnyExceptInRange(AlphaMask, uint.MaxValue);
        if (bottom >= 0)
        {
            inked = new SKRectI(Math.Max(left - 1, 0), Math.Max(top - 1, 0), Math.Min(right + 2, width), Math.Min(bottom + 2, height));
        }
    }
}
