namespace Wayworn.Game;

/// <summary>The colours of a button at rest.</summary>
public sealed record ButtonStyle(Color Face, Color Rim, Color Text)
{
    /// <summary>On paper.</summary>
    public static readonly ButtonStyle Plain = new(Palette.Parchment, Palette.Ink, Palette.Ink);

    /// <summary>The main action of a page.</summary>
    public static readonly ButtonStyle Main = new(Palette.Cinnabar, Palette.Ink, Palette.LightPaper);

    /// <summary>On an ink bar.</summary>
    public static readonly ButtonStyle Bar = new(Palette.Charcoal, Palette.Gold, Palette.LightPaper);

    /// <summary>The main action on an ink bar or in the afterlife.</summary>
    public static readonly ButtonStyle BarMain = new(Palette.Cinnabar, Palette.Gold, Palette.LightPaper);

    /// <summary>In the afterlife.</summary>
    public static readonly ButtonStyle Night = new(Palette.Lapis, Palette.Gold, Palette.LightPaper);

    /// <summary>A row of a list on paper.</summary>
    public static readonly ButtonStyle Row = new(Palette.LightPaper, Palette.Ochre, Palette.Ink);

    /// <summary>The chosen row or option on paper.</summary>
    public static readonly ButtonStyle Chosen = new(Color.Hex(0xf0d28a), Palette.Cinnabar, Palette.Ink);
}
