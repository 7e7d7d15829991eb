namespace Wayworn.Workshop;

/// <summary>Which tests and actions some pages use.</summary>
internal sealed class SlotUsage(IReadOnlyCollection<StoryPage> pages)
{
    private readonly HashSet<int> tests = [.. pages.SelectMany(page => page.Node.replyAvailableID)];
    private readonly HashSet<int> actions = [.. pages.SelectMany(page => page.Node.replyActionID)];

    /// <summary>The share of a quest's actions that is used.</summary>
    public float ShareOf(QuestRoutines quest) => quest.Actions.Keys.Count(actions.Contains) / (float)quest.Actions.Count;

    /// <summary>Each quest's unused slots, and then the share used of them all.</summary>
    public IEnumerable<StoryFinding> Report(QuestRoutines[] quests)
    {
        foreach (QuestRoutines quest in quests)
        {
            string[] unused =
            [
                .. quest.Tests.Keys.Except(tests).Order().Select(slot => $"t{slot}"),
                .. quest.Actions.Keys.Except(actions).Order().Select(slot => $"a{slot}"),
            ];
            if (unused.Length > 0)
            {
                yield return StoryFinding.Note($"unused in {quest.Name}: {string.Join(' ', unused)}");
            }
        }

        int words = pages.Sum(page => page.Node.replyText.Append(page.Node.scenarioText).Sum(CountWords));
        yield return StoryFinding.Note($"{pages.Count} reachable pages of {words} words use "
            + $"{Share(quests.SelectMany(quest => quest.Tests.Keys), tests)} tests and "
            + $"{Share(quests.SelectMany(quest => quest.Actions.Keys), actions)} actions");
    }

    private static int CountWords(string text) => text.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries).Length;

    private static string Share(IEnumerable<int> slots, HashSet<int> used)
    {
        int[] all = [.. slots];
        int count = all.Count(used.Contains);
        return $"{count} of {all.Length} ({100f * count / Math.Max(1, all.Length):0.#}%)";
    }
}
