namespace Wayworn.Workshop;

/// <summary>
/// Plays an arc of the story by machine, to show that the player is never stuck. From the first day on, it enters every
/// doorway that is open, as each kind of player, and takes every reply with every roll; between scenes the player may die,
/// lose a story item, or hear of what happened elsewhere.
/// </summary>
public sealed partial class ArcExplorer
{
    /// <summary>How many different purses and stomachs are followed through a page, once its flags are nothing new.</summary>
    private const int VariantsOfAPage = 150;

    /// <summary>How often one player is followed through a page for a new pair of facts. After that it takes a new fact.</summary>
    private const int PairsOnAPage = 400;

    /// <summary>The same between scenes, and for the rich player, to whom every quest is open and who so carries the story on.</summary>
    private const int PairsOfTheLead = 3000;

    private readonly StoryBook book;
    private readonly StoryPage[] pages;
    private readonly Rehearsal rehearsal;
    private readonly Dictionary<(int Page, Moment Moment), Situation> situations = [];
    private readonly Queue<Situation> waiting = [];
    private readonly Dictionary<(int Page, Moment Setting), Novelty> novelties = [];
    private readonly Dictionary<(int Page, string Player), HashSet<Moment>> variants = [];
    private readonly Dictionary<(int Page, string Player), int> visits = [];
    private readonly Dictionary<string, StoryFinding> findings = [];
    private readonly HashSet<(int Page, int Reply)> offered = [];

    private ArcExplorer(StoryBook book, IReadOnlyCollection<string> files, Rehearsal rehearsal)
    {
        this.book = book;
        this.rehearsal = rehearsal;
        pages = [.. book.PagesIn(files).Where(page => page.Node.SlotsExist)];
        doorways = [.. Doorway.All().Where(doorway => pages.Any(page => page.Id == doorway.Page))];
        news = SurveyNews();
    }

    /// <summary>Explores the scenes that start in these files, together. It ends any game that a driver is running.</summary>
    public static List<StoryFinding> Explore(StoryBook book, IReadOnlyCollection<string> files)
    {
        // The map's and the cities' tests read the game itself, and need this much of one.
        using GameDriver game = GameDriver.Empty();
        GameController.controller = new GameController();
        ClusterList.generateNewClusterList();
        UpgradeList.generateNewUpgradeList();
        AfterLife.generateNewAfterLife();
        playerScript.generateNewPlayer();
        Stage.Spawn<WorldStateMonitor>("Monitor");
        using var rehearsal = new Rehearsal();
        return new ArcExplorer(book, files, rehearsal).Run();
    }

    private List<StoryFinding> Run()
    {
        Reach(null, default, null, null);
        do
        {
            while (waiting.TryDequeue(out Situation? next))
            {
                if (next.Page is null)
                {
                    Roam(next);
                }
                else
                {
                    Play(next, next.Page);
                }
            }
        }
        while (LeaveEachPlace());

        ReportLoops();
        ReportLeavings();
        ReportWaysBackIn();
        return [.. findings.Values, .. NeverOffered()];
    }

    /// <summary>The situation, queued if it is new; or null if it is too much like those that were already followed.</summary>
    /// <param name="always">Follows it even if it is much like those that were followed already.</param>
    private Situation? Reach(StoryPage? page, Moment moment, Situation? cause, Doorway? door, bool always = false)
    {
        int id = page?.Id ?? 0;
        if (situations.TryGetValue((id, moment), out Situation? known))
        {
            return known;
        }

        if (!HasNewFacts(id, moment) & !IsNewVariant(id, moment) && !always)
        {
            return null;
        }

        var situation = new Situation(page, moment, cause, door);
        situations.Add((id, moment), situation);
        visits[(id, moment.Player)] = visits.GetValueOrDefault((id, moment.Player)) + 1;
        waiting.Enqueue(situation);
        return situation;
    }

    private bool HasNewFacts(int page, Moment moment)
    {
        var setting = new Moment(moment.Player, 0, 0) { Beneath = moment.Beneath, Remembered = moment.Remembered };
        if (!novelties.TryGetValue((page, setting), out Novelty? novelty))
        {
            novelties[(page, setting)] = novelty = new Novelty();
        }

        bool leads = page == 0 || moment.Player == Moment.Rich.Player;
        bool affordable = visits.GetValueOrDefault((page, moment.Player)) < (leads ? PairsOfTheLead : PairsOnAPage);
        return affordable ? novelty.HasNewPair(moment.Facts) : novelty.HasNewFact(moment.Facts);
    }

    private bool IsNewVariant(int page, Moment moment)
    {
        if (!variants.TryGetValue((page, moment.Player), out HashSet<Moment>? seen))
        {
            variants[(page, moment.Player)] = seen = [];
        }

        return seen.Count < VariantsOfAPage && seen.Add(moment with { Facts = default });
    }

    private void ReportLoops()
    {
        foreach (Situation trap in Loops.WithoutExit(situations.Values))
        {
            Report(trap, ScenarioRecord.LinksLine, new("is in a loop without an exit"));
        }

        foreach ((Situation at, int reply) in Loops.FreeRewards(situations.Values).Where(reward => !book.MeantToRepeat.Contains(reward.At.Page!.Id)))
        {
            Report(at, ScenarioRecord.ActionsLine, new($"{at.Page!.Name(reply)} gives its reward without end"));
        }
    }

    private IEnumerable<StoryFinding> NeverOffered()
    {
        HashSet<int> shown = [.. situations.Keys.Select(key => key.Page)];
        return
        [
            .. from page in pages
               from reply in page.Replies
               where shown.Contains(page.Id) && !offered.Contains((page.Id, reply))
               select page.Fault(ScenarioRecord.TestsLine, $"{page.Name(reply)} was never offered") with { IsNote = true },
            .. from page in pages
               where !shown.Contains(page.Id)
               orderby page.Id
               select new StoryFinding($"page {page.Id} never came up", IsNote: true, Where: page.Record.Where(ScenarioRecord.IdLine)),
        ];
    }

    /// <summary>Keeps the first, and so the shortest, example of each finding.</summary>
    private void Report(Situation at, int line, StoryFinding finding)
    {
        StoryFinding found = at.Page!.Fault(line, finding.Text) with { IsNote = finding.IsNote, Detail = at.Describe() };
        findings.TryAdd(found.Text, found);
    }
}
