namespace Wayworn.Workshop;

/// <summary>Something to tell the story's writer. A note is worth a look, but is no fault.</summary>
/// <param name="Text">What was found, in words that stay the same while the pages around it are edited.</param>
/// <param name="Where">The file and line, if it has one.</param>
/// <param name="Detail">How to see it for oneself, if that needs saying.</param>
public sealed record StoryFinding(string Text, bool IsNote = false, string? Where = null, string? Detail = null)
{
    public static StoryFinding Note(string text) => new(text, IsNote: true);

    public override string ToString() =>
        (IsNote ? "note: " : "") + (Where is null ? "" : Where + ": ") + Text + (Detail is null ? "" : "\n    " + Detail);
}
