namespace Wayworn.Engine;

/// <summary>A word's glyphs with their kerned places, at a font size of 1.</summary>
internal sealed record ShapedWord(ushort[] Glyphs, Vector2[] Offsets, float Width);
