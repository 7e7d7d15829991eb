namespace Wayworn.Workshop;

/// <summary>What an action can do, learnt by rehearsing it.</summary>
/// <param name="Pages">The pages that it returns to or remembers.</param>
/// <param name="Gives">The flags that it sets and the story items that it brings.</param>
/// <param name="TakesTheScreen">It opens something that a linked page would cover.</param>
internal sealed record ActionSurvey(int[] Pages, Facts Gives, bool TakesTheScreen)
{
    /// <summary>A survey of each action, by slot.</summary>
    public static ActionSurvey[] OfAll(Rehearsal rehearsal)
    {
        return Array.ConvertAll(ScenarioDictionary.scenarioActionList, action => Of(rehearsal.Run(Moment.Ordinary, action)));
    }

    private static ActionSurvey Of(List<Outcome> outcomes)
    {
        IEnumerable<int> pages = outcomes.SelectMany(outcome =>
            (outcome.BackTo > 0 ? NamedPages.ShownFor(outcome.BackTo.Value) : []).Append(outcome.After.Remembered.First));
        return new ActionSurvey(
            [.. pages.Where(page => page > 0).Distinct()],
            outcomes.Aggregate(default(Facts), (facts, outcome) => facts | outcome.After.Facts),
            outcomes.Any(outcome => outcome.TakesTheScreen));
    }
}
