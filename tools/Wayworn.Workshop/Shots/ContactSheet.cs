using SkiaSharp;

namespace Wayworn.Workshop;

/// <summary>Labelled bitmaps in a grid. It owns them, and frees them when it is written.</summary>
public sealed class ContactSheet
{
    private const int Gap = 8;
    private const int CaptionHeight = 20;

    private readonly List<(string Caption, SKBitmap Bitmap)> cells = [];

    /// <summary>Drawings at one common scale, the largest side being <paramref name="cell"/> pixels, or each at its own.</summary>
    public static ContactSheet Of(IReadOnlyList<SvgPicture> pictures, int cell, bool commonScale = false)
    {
        float largest = pictures.Max(LongestSide);
        var sheet = new ContactSheet();
        foreach ((SvgPicture picture, SKBitmap bitmap) in pictures.AsParallel().AsOrdered().Select(Paint))
        {
            sheet.Add(picture.Path.Split('/')[^1], bitmap);
        }

        return sheet;

        (SvgPicture, SKBitmap) Paint(SvgPicture picture)
        {
            Vector2 size = Vector2.Max(Vector2.One, picture.Size * cell / (commonScale ? largest : LongestSide(picture)));
            return (picture, picture.Rasterise((int)size.X, (int)size.Y));
        }
    }

    public void Add(string caption, SKBitmap bitmap) => cells.Add((caption, bitmap));

    /// <summary>With no number of columns, the sheet comes out a little wider than high.</summary>
    public void Write(string file, int columns = 0)
    {
        int width = cells.Max(cell => cell.Bitmap.Width) + Gap;
        int height = cells.Max(cell => cell.Bitmap.Height) + Gap + CaptionHeight;
        columns = Math.Min(cells.Count, columns > 0 ? columns : (int)Math.Ceiling(Math.Sqrt(1.4 * cells.Count * height / width)));
        using var sheet = new SKBitmap(columns * width + Gap, (cells.Count + columns - 1) / columns * height + Gap);
        using var canvas = new SKCanvas(sheet);
        using SKTypeface typeface = SKTypeface.FromStream(typeof(Picture).Assembly.GetManifestResourceStream("OpenSans-Regular.ttf"));
        using var font = new SKFont(typeface, 13);
        using var ink = new SKPaint { Color = SKColors.Black, IsAntialias = true };

        // A middle tone, on which both ink and white drawings show.
        canvas.Clear(new SKColor(0xc9, 0xbb, 0x9c));
        foreach ((int index, (string caption, SKBitmap bitmap)) in cells.Index())
        {
            float middle = (Gap + width) / 2f + index % columns * width;
            float bottom = (index / columns + 1) * height - CaptionHeight;
            using SKImage image = SKImage.FromBitmap(bitmap);
            canvas.DrawImage(image, MathF.Round(middle - bitmap.Width / 2f), bottom - bitmap.Height, SKSamplingOptions.Default);
            canvas.DrawText(caption, middle, bottom + 15, SKTextAlign.Center, font, ink);
            bitmap.Dispose();
        }

        cells.Clear();
        Png.Write(sheet, file);
    }

    private static float LongestSide(Picture picture) => MathF.Max(picture.Size.X, picture.Size.Y);
}
