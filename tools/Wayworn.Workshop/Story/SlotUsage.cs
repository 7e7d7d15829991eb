namespace Wayworn.Workshop;

/// <summary>Which tests and actions some pages use.</summary>
internal sealed class SlotUsage(IReadOnlyCollection<StoryPage> pages)
{
    private readonly HashSet<int> tests = [.. pages.SelectMany(page => page.Node.replyAvailableID)];
    private readonly HashSet<int> actions = [.. pages.SelectMany(page => page.Node.replyActionID)];

    /// <summary>The share of a quest's actions that is used.</summary>
    public float ShareOf(QuestRoutines quest) => quest.Actions.Keys.Count(actions.Contains) / (float)quest.Actions.Count;

    /// <summary>Each quest's unused slots, a note for each.</summary>
    public IEnumerable<StoryFinding> Report(QuestRoutines[] quests)
    {
        return
            from quest in quests
            from slot in quest.Tests.Keys.Except(tests).Order().Select(slot => $"t{slot}")
                .Concat(quest.Actions.Keys.Except(actions).Order().Select(slot => $"a{slot}"))
            select StoryFinding.Note($"unused in {quest.Name}: {slot}");
    }

    /// <summary>How much there is, and the share used of the slots of these quests.</summary>
    public string Tally(QuestRoutines[] quests)
    {
        int words = pages.Sum(page => page.Node.replyText.Append(page.Node.scenarioText).Sum(CountWords));
        return $"{pages.Count} reachable pages of {words} words use "
            + $"{Share(quests.SelectMany(quest => quest.Tests.Keys), tests)} tests and "
            + $"{Share(quests.SelectMany(quest => quest.Actions.Keys), actions)} actions";
    }

    private static int CountWords(string text) => text.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries).Length;

    private static string Share(IEnumerable<int> slots, HashSet<int> used)
    {
        int[] all = [.. slots];
        int count = all.Count(used.Contains);
        return $"{count} of {all.Length} ({100f * count / Math.Max(1, all.Length):0.#}%)";
    }
}
