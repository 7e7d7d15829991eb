namespace Wayworn.Engine;

/// <summary>How text is set before its tags have their say. The spacings are shares of the size.</summary>
public readonly record struct TextStyle(
    float Size,
    bool Bold = false,
    bool Italic = false,
    TextAlign Align = TextAlign.Start,
    float LineSpacing = 1.36f,
    float LetterSpacing = 0f);
