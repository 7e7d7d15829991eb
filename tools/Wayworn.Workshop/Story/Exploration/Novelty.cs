namespace Wayworn.Workshop;

/// <summary>
/// Tells whether a set of facts is worth following. An arc's flags can combine in millions of ways, most of which only mix
/// errands that have nothing to do with each other; a set counts as new if it is the first to hold some fact with, or
/// without, some other. That tries each step of each quest beside each step of every other.
/// </summary>
internal sealed class Novelty
{
    private readonly Dictionary<int, (Facts With, Facts Without)> seenBeside = [];
    private (Facts With, Facts Without) seen;

    /// <summary>The coarser test: whether the set is the first to hold, or to lack, some fact.</summary>
    public bool HasNewFact(Facts facts)
    {
        (Facts With, Facts Without) before = seen;
        seen = (seen.With | facts, seen.Without | ~facts);
        return seen != before;
    }

    public bool HasNewPair(Facts facts)
    {
        bool isNew = HasNewFact(facts);
        foreach (int fact in facts.Indices())
        {
            (Facts With, Facts Without) before = seenBeside.GetValueOrDefault(fact);
            (Facts With, Facts Without) after = (before.With | facts, before.Without | ~facts);
            if (after != before)
            {
                seenBeside[fact] = after;
                isNew = true;
            }
        }

        return isNew;
    }
}
