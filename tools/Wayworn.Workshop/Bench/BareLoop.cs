/*
 * Gives the benchmark its baseline: the cost of an SDL window that only clears, draws four
 * full-size translucent textures and presents. Run does the work and returns one time per frame.
 * Measure reports the median and the peak memory through BenchVerb, while ShowOnePicture draws a
 * single frame and prints a line whose arrival the parent process times.
 */
using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Wayworn.Workshop;

/// <summary>The yardstick: a window that draws four blended layers over its whole area, and does nothing else.</summary>
internal static unsafe class BareLoop
{
    public const int Width = 608;
    public const int Height = 1080;

    public static void ShowOnePicture()
    {
        Run(frames: 1);
        Console.WriteLine("shown");
    }

    public static void Measure()
    {
        // Sorting 400 times and taking number 200 gives the median, so a few slow frames hardly
        // move the yardstick.
        BenchVerb.Report("bare frame", Run(frames: 400).Order().ElementAt(200));
        BenchVerb.Report("bare peak", BenchVerb.PeakMegabytes());
    }

    private static double[] Run(int frames)
    {
        SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
        SDL_Renderer* renderer = SDL_CreateRenderer(SDL_CreateWindow("Bare loop", Width, Height, 0), (byte*)null);
        if (renderer is null)
        {
            throw new DriverException($"The bare loop has no window: {SDL_GetError()}");
        }

        // Pointer types cannot be generic type arguments, so the textures are kept as nint and
        // cast back when drawn.
        nint[] layers = [.. Enumerable.Range(0, 4).Select(_ => (nint)MakeLayer(renderer))];
        double[] milliseconds = new double[frames];
        for (int frame = 0; frame < frames; frame++)
        {
            long start = Stopwatch.GetTimestamp();
            SDL_PumpEvents();
            SDL_RenderClear(renderer);
            Array.ForEach(layers, layer => SDL_RenderTexture(renderer, (SDL_Texture*)layer, null, null));
            SDL_RenderPresent(renderer);
            milliseconds[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            // The time is stored before this pause, so it is not counted. A frame of 5 ms sleeps
            // 11, and a single picture does not sleep.
            Thread.Sleep(frames > 1 ? Math.Max(0, 16 - (int)milliseconds[frame]) : 0);
        }

        return milliseconds;
    }

    private static SDL_Texture* MakeLayer(SDL_Renderer* renderer)
    {
        SDL_Texture* layer = SDL_CreateTexture(renderer, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, Width, Height);
        uint[] pixels = new uint[Width * Height];
        Array.Fill(pixels, 0x80406080);
        fixed (uint* first = pixels)
        {
            // The pitch is given in bytes: 608 pixels of 4 bytes make 2432 a row.
            SDL_UpdateTexture(layer, null, (nint)first, Width * sizeof(uint));
        }

        SDL_SetTextureBlendMode(layer, SDL_BlendMode.SDL_BLENDMODE_BLEND);
        return layer;
    }
}
