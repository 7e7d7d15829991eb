using static Wayworn.Game.ScenarioRecord;

namespace Wayworn.Workshop;

/// <summary>The faults that show in the story's files without playing them.</summary>
public sealed class StoryLint
{
    /// <summary>Files that use less of a quest's actions than this only borrow from it, and are not asked for the rest.</summary>
    private const float ShareThatAdoptsAQuest = 0.3f;

    private readonly StoryBook book;
    private readonly IReadOnlyCollection<string> files;
    private readonly ActionSurvey[] actions;
    private readonly StoryPage[] pages;
    private readonly bool isWholeStory;

    /// <param name="only">The files to report on, or null for the whole story.</param>
    public StoryLint(StoryBook book, IReadOnlyCollection<string>? only = null)
    {
        using var rehearsal = new Rehearsal();
        this.book = book;
        actions = ActionSurvey.OfAll(rehearsal);
        isWholeStory = only is null;
        files = only ?? book.Files;
        pages = [.. book.PagesIn(files)];
    }

    /// <summary>How much of the story there is, once it has run.</summary>
    public string Tally { get; private set; } = "";

    public List<StoryFinding> Run()
    {
        int[] entries = [.. NamedPages.Entries.Select(entry => entry.Page)];
        HashSet<int> reached = ReachedFrom(entries);

        // The back pages of retired actions must exist, though nothing leads to them.
        HashSet<int> named = ReachedFrom(entries.Concat(actions.SelectMany(action => action.Pages)));
        StoryPage[] inPlay = [.. pages.Where(page => reached.Contains(page.Id))];
        var usage = new SlotUsage(inPlay);
        QuestRoutines[] quests = [.. ScenarioDictionary.Quests.Where(quest => isWholeStory || usage.ShareOf(quest) >= ShareThatAdoptsAQuest)];
        Tally = usage.Tally(quests);
        return
        [
            .. book.Faults.Where(fault => files.Any(file => fault.Text.Contains(file + ":"))),
            .. pages.SelectMany(page => CheckCounts(page).Concat(CheckText(page)).Concat(page.Replies.SelectMany(reply => CheckReply(page, reply)))),
            .. pages.Where(page => !named.Contains(page.Id)).Select(page => page.Fault(IdLine, "nothing leads here")),
            .. MissingEntries(),
            .. MissingBackPages(quests),
            .. usage.Report(quests),
            .. QuestionsAskedAgain(),
        ];
    }

    /// <summary>The pages of the story that its scenarios lead to, by their links and their actions.</summary>
    public HashSet<int> ReachablePages() => [.. ReachedFrom(NamedPages.Entries.Select(entry => entry.Page)).Where(book.Pages.ContainsKey)];

    private static IEnumerable<StoryFinding> CheckCounts(StoryPage page)
    {
        for (int line = RepliesLine; line <= ActionsLine; line++)
        {
            int entries = page.Record.Entries(line).Length;
            if (entries != page.Node.replyText.Length)
            {
                yield return page.Fault(line, $"{entries} entries for {page.Node.replyText.Length} tests");
            }
        }
    }

    private static IEnumerable<StoryFinding> CheckText(StoryPage page)
    {
        if (!ScenarioNode.IsTextSlot(page.Node.scenarioTextFuncID))
        {
            yield return page.Fault(TextBuilderLine, $"there is no text builder {page.Node.scenarioTextFuncID}");
        }
        else if (page.Node is { scenarioTextFuncID: ScenarioNode.LiteralText, scenarioText: "" })
        {
            yield return page.Fault(TextLine, "it has no text");
        }
    }

    private IEnumerable<StoryFinding> CheckReply(StoryPage page, int reply)
    {
        ScenarioNode node = page.Node;
        (int test, int builder, int link, int action) =
            (node.replyAvailableID[reply], node.replyTextFuncID[reply], node.nodeLink[reply], node.replyActionID[reply]);
        ActionSurvey? survey = actions.ElementAtOrDefault(action);
        (bool Holds, int Line, string Fault)[] rules =
        [
            (ScenarioNode.IsTestSlot(test), TestsLine, $"names test {test}, which does not exist"),
            (builder != ScenarioNode.LiteralText || node.replyText[reply] != "", RepliesLine, "has no text"),
            (ScenarioNode.IsTextSlot(builder), ReplyBuildersLine, $"names text builder {builder}, which does not exist"),
            (IsLink(link), LinksLine, $"links to page {link}, which does not exist"),
            (link == ScenarioNode.NoLink || survey is not { TakesTheScreen: true }, LinksLine, $"needs link -1, since action {action} opens a page"),
            (survey is not null, ActionsLine, $"names action {action}, which does not exist"),
            .. (survey?.Pages ?? []).Select(id => (book.Pages.ContainsKey(id), ActionsLine, $"leads by action {action} to page {id}, which does not exist")),
        ];
        return rules.Where(rule => !rule.Holds).Select(rule => page.Fault(rule.Line, $"{page.Name(reply)} {rule.Fault}"));
    }

    /// <summary>
    /// A question that is offered again further down a chain of pages that has already answered it: Dolkar, asked about the
    /// Savior and then about Pemba, offering the Savior again. A page that offers again every reply of a page before it in
    /// the chain is that page's menu come round again, where asking again is the point, and is not noted.
    /// </summary>
    private IEnumerable<StoryFinding> QuestionsAskedAgain()
    {
        // Longer chains than this are tales told to the end, not questions and answers.
        const int LongestChain = 12;
        SortedSet<(int Page, int Reply)> found = [];
        var chain = new List<int>();
        var taken = new List<(string Text, int Link)>();

        void Walk(StoryPage page)
        {
            ScenarioNode node = page.Node;
            (string, int)[] offered = [.. node.replyText.Zip(node.nodeLink)];
            bool menuAgain = chain.SkipLast(1).Any(earlier =>
                book.Pages[earlier].Node.replyText.Zip(book.Pages[earlier].Node.nodeLink).All(offered.Contains));
            foreach (int reply in page.Replies)
            {
                if (!menuAgain && IsQuestion(node.replyText[reply]) && taken.Contains(offered[reply]))
                {
                    found.Add((page.Id, reply));
                }
            }

            foreach (int reply in page.Replies)
            {
                int link = node.nodeLink[reply];
                if (chain.Count < LongestChain && !chain.Contains(link) && book.Pages.TryGetValue(link, out StoryPage? next))
                {
                    chain.Add(link);
                    taken.Add(offered[reply]);
                    Walk(next);
                    chain.RemoveAt(chain.Count - 1);
                    taken.RemoveAt(taken.Count - 1);
                }
            }
        }

        foreach (StoryPage page in pages.OrderBy(page => page.Id))
        {
            chain.Add(page.Id);
            Walk(page);
            chain.Clear();
        }

        return found.Select(at => StoryFinding.Note($"page {at.Page}: {book.Pages[at.Page].Name(at.Reply)} is offered again, after its answer, further down a chain"));
    }

    private static bool IsQuestion(string reply) => reply.EndsWith("?”", StringComparison.Ordinal)
        || reply.StartsWith("Ask about ", StringComparison.Ordinal) || reply.StartsWith("Speak to ", StringComparison.Ordinal);

    private bool IsLink(int link)
    {
        return link is ScenarioNode.NoLink or ScenarioNode.BackLink || NamedPages.IsSequence(link) || book.Pages.ContainsKey(link);
    }

    private IEnumerable<StoryFinding> MissingEntries()
    {
        var missing = NamedPages.Entries.Where(entry => !book.Pages.ContainsKey(entry.Page)).ToList();
        if (isWholeStory || missing.Count == 0)
        {
            return missing.Select(entry => new StoryFinding($"content/story: page {entry.Page} is missing; {entry.Name} starts there"));
        }

        return [StoryFinding.Note($"entry pages that no file has yet: {string.Join(' ', missing.Select(entry => entry.Page).Order())}")];
    }

    /// <summary>Those of actions that no page uses. The others are reported at the replies that use them.</summary>
    private IEnumerable<StoryFinding> MissingBackPages(QuestRoutines[] quests)
    {
        HashSet<int> used = [.. pages.SelectMany(page => page.Node.replyActionID)];
        return quests.SelectMany(quest => quest.Actions.Keys.Except(used).SelectMany(slot => actions[slot].Pages.Select(page => (page, slot, quest))))
            .Where(need => !book.Pages.ContainsKey(need.page))
            .DistinctBy(need => need.page)
            .Select(need => new StoryFinding($"content/story: page {need.page} is missing; action {need.slot} ({need.quest.Name}) leads there"));
    }

    private HashSet<int> ReachedFrom(IEnumerable<int> roots)
    {
        var reached = new HashSet<int>();
        var waiting = new Stack<int>(roots);
        while (waiting.TryPop(out int id))
        {
            if (reached.Add(id) && book.Pages.TryGetValue(id, out StoryPage? page))
            {
                IEnumerable<int> byAction = page.Node.replyActionID.Where(ScenarioNode.IsActionSlot).SelectMany(slot => actions[slot].Pages);
                foreach (int next in page.Node.nodeLink.Concat(byAction))
                {
                    waiting.Push(next);
                }
            }
        }

        return reached;
    }
}
