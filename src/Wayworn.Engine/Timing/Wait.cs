namespace Wayworn.Engine;

/// <summary>What a routine waits for. Every wait lasts until the next tick at least.</summary>
public readonly record struct Wait
{
    /// <summary>Until the next tick, also while paused.</summary>
    public static Wait Frame => default;

    internal float Duration { get; private init; }

    internal bool IgnoresPause { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    /// <summary>For game seconds, which stand still while paused.</summary>
    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    /// <summary>For real seconds.</summary>
    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, IgnoresPause = true };

    /// <summary>Until the first later tick in which <paramref name="condition"/> holds.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };
}
