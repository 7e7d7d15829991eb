/*
 * Encodes a bitmap as a PNG file, replacing one already there.
 */
using SkiaSharp;

namespace Wayworn.Workshop;

/// <summary>Writes bitmaps to disk.</summary>
public static class Png
{
    public static void Write(SKBitmap bitmap, string file)
    {
        // Made absolute first, because a bare "shot.png" has an empty directory name, which
        // CreateDirectory rejects.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        using SKPixmap pixels = bitmap.PeekPixels();
        using FileStream stream = File.Create(file);
        pixels.Encode(stream, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Up, zLibLevel: 3));
    }
}
