namespace Wayworn.Game;

/// <summary>A line under a journal entry's title. A plain string is one that always shows.</summary>
internal sealed record JournalTask(Func<bool> IsDue, string Text)
{
    public static implicit operator JournalTask(string text) => new(() => true, text);
}
