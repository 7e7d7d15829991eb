namespace Wayworn.Workshop;

/// <summary>
/// Chooses replies by their actions and links, never by their words: the cheapest way through the pages to an action that is
/// wanted or, where none can be reached, out of the scene.
/// </summary>
internal sealed class ReplyChooser
{
    private const float Fight = 5f;
    private const float Payment = 8f;
    private const float Ruin = 1000f;

    /// <summary>Chance or a deed may yet bring a reply that was not offered when its page last showed.</summary>
    private const float Unoffered = 40f;

    /// <summary>What each earlier choice of a reply adds, so that no circle is walked for ever.</summary>
    private const float Repetition = 3f;

    private static readonly Moment Spender = Moment.Rich with { Coins = 900 };

    private readonly ActionSurvey[] surveys;
    private readonly float[] harms;
    private readonly Dictionary<int, int[]> offers = [];
    private readonly List<(int Page, int Reply)> chosen = [];

    /// <summary>Learns what each action does by rehearsing it, which must be done before the game is started.</summary>
    public ReplyChooser()
    {
        using var rehearsal = new Rehearsal();
        surveys = ActionSurvey.OfAll(rehearsal);
        harms = Array.ConvertAll(ScenarioDictionary.scenarioActionList, action => rehearsal.Run(Spender, action).Max(HarmOf));
    }

    /// <summary>The scene is over, and what was seen of its pages holds no longer.</summary>
    public void Forget()
    {
        offers.Clear();
        chosen.Clear();
    }

    public int Choose(int page, int[] offered, Aim aim)
    {
        offers[page] = offered;
        int[] wanted = [.. aim.Actions.Except(chosen.Select(choice => ActionOf(choice.Page, choice.Reply)))];
        int reply = FirstReplyTowards(page, (at, each) => wanted.Contains(ActionOf(at, each)))
            ?? FirstReplyTowards(page, (at, each) => PagesAfter(at, each).Length == 0)
            ?? offered[0];
        chosen.Add((page, reply));
        return reply;
    }

    private static float HarmOf(Outcome outcome)
    {
        Moment after = outcome.After;
        return outcome.EndsLife || after.Supplies == 0 || after.BelongingsAside || after.WeaponsAside ? Ruin
            : outcome.IfBeaten is not null ? Fight
            : after.Coins < Spender.Coins ? Payment
            : Moment.FullHealth - after.Health;
    }

    private static ScenarioNode Node(int page) => ScenarioDictionary.getScenario(page) ?? throw new DriverException($"No page {page}.");

    private static int ActionOf(int page, int reply) => Node(page).replyActionID[reply];

    private int[] PagesAfter(int page, int reply)
    {
        return Node(page).nodeLink[reply] is >= 0 and var link ? [link] : surveys[ActionOf(page, reply)].Pages;
    }

    /// <summary>Searches by least cost. Among equals the earlier reply wins, as the pages put the kindest first.</summary>
    private int? FirstReplyTowards(int start, Func<int, int, bool> isEnd)
    {
        HashSet<int> opened = [start];
        PriorityQueue<(int Page, int Reply, int First), (float Cost, int First)> frontier =
            new(offers[start].Select(reply => ((start, reply, reply), (CostOf(start, reply), reply))));
        while (frontier.TryDequeue(out var choice, out var sum))
        {
            if (isEnd(choice.Page, choice.Reply))
            {
                return choice.First;
            }

            foreach (int page in PagesAfter(choice.Page, choice.Reply).Where(opened.Add))
            {
                frontier.EnqueueRange(Enumerable.Range(0, Node(page).nodeLink.Length)
                    .Select(reply => ((page, reply, choice.First), (sum.Cost + CostOf(page, reply), choice.First))));
            }
        }

        return null;
    }

    private float CostOf(int page, int reply)
    {
        bool wasMissing = offers.TryGetValue(page, out int[]? offered) && !offered.Contains(reply);
        int timesChosen = chosen.Count(choice => choice == (page, reply));
        return 1f + harms[ActionOf(page, reply)] + (wasMissing ? Unoffered : 0f) + Repetition * timesChosen;
    }
}
