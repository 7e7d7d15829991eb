namespace Wayworn.Game;

/// <summary>The game's type styles. Nothing is set smaller than <see cref="Smallest"/>.</summary>
public static class TextStyles
{
    public const float Smallest = 30f;

    public static readonly TextStyle Title = new(60f, Bold: true, Align: TextAlign.Center, LineSpacing: 1.2f, LetterSpacing: 0.02f);
    public static readonly TextStyle Heading = new(46f, Bold: true, LineSpacing: 1.25f);
    public static readonly TextStyle Body = new(40f);

    /// <summary>Story text, with more air between the lines.</summary>
    public static readonly TextStyle Prose = new(40f, LineSpacing: 1.48f);
    public static readonly TextStyle Strong = new(40f, Bold: true, LineSpacing: 1.25f);
    public static readonly TextStyle Small = new(32f, LineSpacing: 1.3f);
    public static readonly TextStyle Button = new(40f, Bold: true, Align: TextAlign.Center, LineSpacing: 1.15f);

    /// <summary>Spaced capitals, for the name of a place or a section.</summary>
    public static readonly TextStyle Caption = new(34f, Bold: true, Align: TextAlign.Center, LineSpacing: 1.2f, LetterSpacing: 0.1f);

    public static TextStyle Centered(this TextStyle style) => style with { Align = TextAlign.Center };

    public static TextStyle RightAligned(this TextStyle style) => style with { Align = TextAlign.End };
}
