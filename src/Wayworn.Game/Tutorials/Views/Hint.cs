namespace Wayworn.Game;

/// <summary>One panel of a hint list.</summary>
/// <param name="Title">What the panel is about, in a word or three.</param>
/// <param name="Text">Words between asterisks stand out.</param>
/// <param name="Targets">What it points at. A target that is hidden gets no pointer.</param>
internal sealed record Hint(string Title, string Text, params SceneObject[] Targets)
{
    /// <summary>Keys to show on caps beside the title.</summary>
    public Key[] Keys { get; init; } = [];

    /// <summary>Where the card's upper edge lies, if not where the rest of its list has it.</summary>
    public float? Top { get; init; }

    /// <summary>For a card that should hide some text of the page wholly rather than by half.</summary>
    public float LeastHeight { get; init; }
}
