namespace Wayworn.Engine;

/// <summary>A line of a layout: its glyphs, from <see cref="Start"/> up to <see cref="End"/>, and the band of height that it was given.</summary>
internal readonly record struct TextLine(int Start, int End, float Top, float Bottom);
