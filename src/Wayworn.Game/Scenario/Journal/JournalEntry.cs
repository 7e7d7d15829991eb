namespace Wayworn.Game;

/// <summary>One stage of a quest, as the journal shows it.</summary>
internal sealed record JournalEntry(string Title, Func<bool> IsOpen, params JournalTask[] Tasks);
