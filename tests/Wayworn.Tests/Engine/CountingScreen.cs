/*
 * Lets tests measure uploads: each texture keeps the screen that made it and adds to that screen's
 * totals. These only grow, so one frame's share is the difference between two readings.
 */
using SkiaSharp;

namespace Wayworn.Tests;

/// <summary>A screen without pixels, that counts what is uploaded to it.</summary>
internal sealed class CountingScreen : IScreenDevice
{
    public int Uploads { get; private set; }

    public long Bytes { get; private set; }

    public ITexture CreateTexture(int width, int height) => new Texture(this);

    private sealed class Texture(CountingScreen screen) : ITexture
    {
        public void Upload(int x, int y, SKPixmap pixels)
        {
            screen.Uploads++;
            screen.Bytes += pixels.BytesSize64;
        }

        public void Dispose()
        {
        }
    }
}
