namespace Wayworn.Engine;

/// <summary>A glyph of a layout, at its pen position on the baseline. Without a colour it takes the label's.</summary>
internal record struct PlacedGlyph(FontFace Face, ushort Id, Vector2 Position, float Size, Color? Color);
