namespace Wayworn.Game;

/// <summary>Ink and mineral pigment on warm paper; lapis night and gold line for the afterlife.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x221d1a);
    public static readonly Color Paper = Color.Hex(0xefe4cb);
    public static readonly Color LightPaper = Color.Hex(0xf6eedb);
    public static readonly Color Cinnabar = Color.Hex(0xb5402a);
    public static readonly Color Gold = Color.Hex(0xd9a233);
    public static readonly Color Lapis = Color.Hex(0x2f4d73);
    public static readonly Color Malachite = Color.Hex(0x55795a);
    public static readonly Color Water = Color.Hex(0x3f8c8a);
    public static readonly Color Ochre = Color.Hex(0xc79a5b);

    /// <summary>Lesser text on paper.</summary>
    public static readonly Color FadedInk = Color.Hex(0x62554a);

    /// <summary>Plain buttons and list rows on paper.</summary>
    public static readonly Color Parchment = Color.Hex(0xe6d5ae);

    /// <summary>The empty part of a gauge or a track.</summary>
    public static readonly Color Track = Color.Hex(0xcdbd94);

    /// <summary>Buttons on an ink bar.</summary>
    public static readonly Color Charcoal = Color.Hex(0x382f2a);

    /// <summary>The ground of the afterlife's panels.</summary>
    public static readonly Color Night = Color.Hex(0x16253f);

    /// <summary>Lesser text on ink or night.</summary>
    public static readonly Color FadedPaper = Color.Hex(0xc4b99f);

    /// <summary>What dims a page beneath a dialog.</summary>
    public static readonly Color Veil = Ink.WithAlpha(0.6f);
}
