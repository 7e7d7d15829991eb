namespace Wayworn.Workshop;

/// <summary>Something to tell the story's writer. A note is worth a look, but is no fault.</summary>
public sealed record StoryFinding(string Text, bool IsNote = false)
{
    public static StoryFinding Note(string text) => new(text, IsNote: true);

    public override string ToString() => IsNote ? "note: " + Text : Text;
}
