namespace Wayworn.Game;

/// <summary>The tests and actions of one quest's file, by slot. Any page may use any slot: the grouping is for readers.</summary>
internal sealed record QuestRoutines(string Name, Dictionary<int, Func<bool>> Tests, Dictionary<int, Action> Actions);
