namespace Wayworn.Engine;

/// <summary>One entry of the <see cref="Log"/>.</summary>
public readonly record struct LogLine(LogLevel Level, string Text);
