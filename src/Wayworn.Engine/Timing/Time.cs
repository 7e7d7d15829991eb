namespace Wayworn.Engine;

/// <summary>The game's clocks. They count ticks, never the wall, so a game repeats exactly.</summary>
public static class Time
{
    public const int TicksPerSecond = 60;

    /// <summary>The length of a tick in real seconds.</summary>
    public const float UnscaledDelta = 1f / TicksPerSecond;

    /// <summary>The length of a fixed step in game seconds.</summary>
    public const float FixedDelta = 0.02f;

    private static double now;
    private static double fixedNow;
    private static float tickDelta;

    /// <summary>How fast game time runs; 0 pauses. A change takes effect in the next tick.</summary>
    public static float Scale { get; set; } = 1f;

    /// <summary>The game seconds of this tick; inside a fixed step, of that step.</summary>
    public static float Delta { get; private set; }

    /// <summary>Game seconds since launch.</summary>
    public static float Now => (float)now;

    /// <summary>Real seconds since launch.</summary>
    public static float UnscaledNow => (float)((double)Tick / TicksPerSecond);

    /// <summary>The number of this tick.</summary>
    public static long Tick { get; private set; }

    internal static void BeginTick()
    {
        Tick++;
        Delta = tickDelta = Scale * UnscaledDelta;
        now += (double)Scale / TicksPerSecond;
    }

    /// <summary>True while another fixed step is due in this tick.</summary>
    internal static bool NextFixedStep()
    {
        bool due = fixedNow + 0.02 <= now + 1e-9;
        fixedNow += due ? 0.02 : 0;
        Delta = due ? FixedDelta : tickDelta;
        return due;
    }

    internal static void Reset()
    {
        now = fixedNow = Delta = tickDelta = Tick = 0;
        Scale = 1f;
    }
}
