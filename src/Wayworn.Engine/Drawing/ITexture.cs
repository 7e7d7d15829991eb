using SkiaSharp;

namespace Wayworn.Engine;

/// <summary>Pixels that the host can draw: RGBA, premultiplied, sampled linearly and clamped at the edges.</summary>
public interface ITexture : IDisposable
{
    /// <summary>Copies pixels in, with their top left corner at that place.</summary>
    void Upload(int x, int y, SKPixmap pixels);
}
