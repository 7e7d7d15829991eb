namespace Wayworn.Workshop;

// Reading hints.
public sealed partial class GameDriver
{
    public LessonKeeper Lessons => Hub.Owner.Parent!.Child("Lessons").Get<LessonKeeper>()!;

    /// <summary>The panels that have faded in and are not yet on their way out.</summary>
    public IEnumerable<ShownHint> Hints => Lessons.HintLists
        .Where(list => !list.messageFinished() && list.isFadeIn && list.elementList[list.curIdx].Alpha == 1)
        .Select(list => new ShownHint(list, list.curIdx));

    public bool ShowsHint(string words) => Hints.Any(hint => hint.Text.Contains(words, StringComparison.Ordinal));

    /// <summary>Waits for a list that asks for clicks, reads it to its end, and returns the names of its panels.</summary>
    /// <param name="look">Called for each panel while it stands.</param>
    public List<string> ReadHints(Action<ShownHint>? look = null)
    {
        WaitUntil(() => Hints.Any(hint => hint.AsksForAClick), seconds: 10);
        TutorialMessageManager list = Hints.First(hint => hint.AsksForAClick).List;
        List<string> read = [];
        while (!list.messageFinished())
        {
            if (read.Count == list.elementList.Length)
            {
                throw new DriverException($"The hints go on past their {read.Count} panels: {string.Join(", ", read)}.");
            }

            var panel = new ShownHint(list, list.curIdx);
            Wait(1);
            read.Add(panel.Name);
            look?.Invoke(panel);
            Tap(EmptyCorner);
            WaitUntil(() => list.curIdx != panel.Index, seconds: 1);
        }

        Step();
        return read;
    }
}
