using System.Diagnostics;
using SDL;
using SkiaSharp;
using Wayworn.Game;
using static SDL.SDL3;

namespace Wayworn.Desktop;

/// <summary>The desktop window, and the loop that ticks and draws the game in it.</summary>
public sealed unsafe class GameWindow : IPlatform, IDisposable
{
    /// <summary>Logged when the first whole frame is on the screen.</summary>
    public const string FirstPictureLine = "The first picture is up.";

    /// <summary>After a longer stall the game falls behind the clock rather than racing to catch up.</summary>
    private const int MostTicksInAFrame = 5;

    /// <summary>How many frames the last picture may stand while a new page is still being painted.</summary>
    private const int MostHeldFrames = 12;

    /// <summary>A frame that lacks a picture may wait for it until this long after the frame began; only then is it held.</summary>
    private static readonly TimeSpan PicturePatience = TimeSpan.FromMilliseconds(8);

    internal const string IconPath = "icons/app";

    private const int IconSize = 128;

    /// <summary>Room for the title bar, which the usable bounds do not leave.</summary>
    private const int TitleBarHeight = 40;

    private readonly SDL_Window* window;
    private readonly SdlScreen screen;
    private readonly Renderer renderer;
    private readonly EventTranslator translator;
    private SoundDevice? sound;
    private int heldFrames;
    private bool hasShownPicture;
    private long frameStart;

    public GameWindow(string dataFolder)
    {
        DataFolder = dataFolder;
        NativeHeap.ReturnLargeBlocks();
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);

        // With the X input extension, a quick click arrives twice under window managers that grab the button and replay it.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2"u8, "0"u8);
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
        {
            throw new HostException("there is no display to open a window on");
        }

        const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        NativeResolution = LargestPortrait();
        window = SDL_CreateWindow(WaywornGame.Title, NativeResolution.Width, NativeResolution.Height, Flags);
        if (window is null)
        {
            throw new HostException($"the window cannot be opened ({SDL_GetError()})");
        }

        SDL_SetWindowMinimumSize(window, 180, 320);
        screen = new SdlScreen(window);
        renderer = new Renderer(screen);
        translator = new EventTranslator(window, screen);
    }

    public string DataFolder { get; }

    public (int Width, int Height) NativeResolution { get; }

    /// <summary>A desktop has no store to reach.</summary>
    public bool IsInternetReachable => false;

    /// <summary>Whether the last frame was held back, or shown with gaps, for pictures that were still being painted.</summary>
    public bool IsWaitingForPictures => heldFrames > 0;

    /// <summary>Whether the last frame spent a moment of its own time waiting for a picture that it lacked.</summary>
    public bool HasWaitedForPictures => renderer.HasWaited;

    public bool IsClosed { get; private set; }

    /// <summary>Sets whether showing a frame waits for the screen's next refresh, as it does unless told otherwise.</summary>
    public void SetWaitsForRefresh(bool waits) => screen.SetWaitsForRefresh(waits);

    public void SetResolution(int width, int height)
    {
        int oldWidth, oldHeight;
        SDL_GetWindowSize(window, &oldWidth, &oldHeight);
        if ((width, height) != (oldWidth, oldHeight))
        {
            SDL_RestoreWindow(window);
            SDL_SetWindowSize(window, width, height);
            SDL_SetWindowPosition(window, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
        }
    }

    public void OpenStorePage() => Log.Info("There is no store page on a desktop.");

    /// <summary>Starts the game and runs it until the window is closed.</summary>
    public void Run(Action startGame)
    {
        Open(startGame);
        var clock = Stopwatch.StartNew();
        long ticksDone = 0;
        while (!IsClosed)
        {
            long ticksDue = (long)(clock.Elapsed.TotalSeconds * Time.TicksPerSecond) + 1;
            if (ticksDue > ticksDone)
            {
                Frame((int)Math.Min(ticksDue - ticksDone, MostTicksInAFrame));
                ticksDone = ticksDue;
            }
            else
            {
                SDL_DelayNS((ulong)Math.Max(0, ((double)ticksDone / Time.TicksPerSecond - clock.Elapsed.TotalSeconds) * 1e9));
            }
        }
    }

    /// <summary>The game starts while the window is still hidden, so that it can give it its size.</summary>
    public void Open(Action startGame)
    {
        startGame();
        SDL_ShowWindow(window);
        screen.Present(null, Palette.Ink);
        sound = new SoundDevice();
    }

    /// <summary>Takes the events, runs the ticks and shows the result.</summary>
    public void Frame(int ticks)
    {
        frameStart = Stopwatch.GetTimestamp();
        TakeEvents();
        for (int i = 0; i < ticks; i++)
        {
            GameLoop.Tick();
            sound?.Tick();
        }

        if (Input.IsTyping != SDL_TextInputActive(window))
        {
            _ = Input.IsTyping ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
        }

        if ((SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) == 0)
        {
            Draw();
        }
    }

    public void Dispose()
    {
        sound?.Dispose();
        renderer.Dispose();
        screen.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private static (int Width, int Height) LargestPortrait()
    {
        SDL_Rect desktop;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop))
        {
            desktop = new SDL_Rect { w = 1280, h = 720 };
        }

        Vector2 size = Renderer.ViewportIn(desktop.w, desktop.h - TitleBarHeight).Size;
        return ((int)size.X, (int)size.Y);
    }

    private void TakeEvents()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            IsClosed |= e.Type is SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED;
            translator.Translate(e);
        }
    }

    /// <summary>A page whose pictures are still being painted appears a moment later, and whole.</summary>
    private void Draw()
    {
        DrawList list = renderer.Draw(screen.Viewport, PicturePatience - Stopwatch.GetElapsedTime(frameStart));
        heldFrames = renderer.LacksPictures ? heldFrames + 1 : 0;
        if (heldFrames is 0 or > MostHeldFrames)
        {
            screen.Present(list, Palette.Ink);
            if (!hasShownPicture && heldFrames == 0)
            {
                hasShownPicture = true;
                Log.Info(FirstPictureLine);
                SetIcon();
            }
        }
    }

    private void SetIcon()
    {
        using SKBitmap icon = Picture.Load(IconPath).Rasterise(IconSize, IconSize);
        SDL_Surface* surface = SDL_CreateSurfaceFrom(IconSize, IconSize, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }
}
