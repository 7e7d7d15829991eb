using SkiaSharp;

namespace Wayworn.Engine;

/// <summary>
/// A drawing with no resolution of its own. It is painted on a worker thread into a texture of the size at which it
/// is shown. Derive from it to paint by code.
/// </summary>
public abstract class Picture
{
    /// <summary>In the picture's own units, y down.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>The point, in its own units, that a sprite puts on its object.</summary>
    public virtual Vector2 Pivot => Size / 2;

    /// <summary>The rim that keeps its size when an image stretches the picture as nine slices.</summary>
    public virtual float Border => 0f;

    /// <summary>
    /// The drawing content/art/PATH.svg, or with "PATH#id" one top-level group of it. A path that begins with a slash
    /// starts from the content folder. The same path gives the same object; a missing one is logged and draws nothing.
    /// </summary>
    public static SvgPicture Load(string path) => SvgPicture.Find(path);

    /// <summary>Paints over (0, 0) to <see cref="Size"/>. Runs on any thread, so it must not read state that changes.</summary>
    public abstract void Paint(SKCanvas canvas);

    /// <summary>Paints into a new bitmap of that many pixels.</summary>
    public SKBitmap Rasterise(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(width / Size.X, height / Size.Y);
        Paint(canvas);
        return bitmap;
    }

    /// <summary>Frees the picture's textures at the next frame. It can still be shown again.</summary>
    public void Unload() => UnloadCount++;

    internal int UnloadCount { get; private set; }
}
