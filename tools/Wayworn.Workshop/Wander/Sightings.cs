/*
 * Runs Look after every step of the game, which condenses what is on show into a Scene and
 * compares it with the one before. A changed scene adds its screen and story page to the report,
 * leaves a line in the trail and goes to Tally, which counts deeds by what differs between the
 * two. Tally also moves the time of last progress, from which SecondsSinceProgress is reckoned.
 * Callers can add their own lines and deeds through Note and Count, and Stop ends the watching.
 */
namespace Wayworn.Workshop;

/// <summary>Looks at every tick of random play: notes what was reached, keeps a trail, and knows when play last got further.</summary>
internal sealed class Sightings
{
    private const int NoPage = -1;
    private const string AmountDialog = "amount dialog";
    private const string Credits = "credits";

    /// <summary>
    /// These must be the same texts that Look adds to report.Screens, or a screen that was reached
    /// could not be matched with its entry here.
    /// </summary>
    public static readonly string[] AllScreens =
    [
        // Only the developers' console opens the bond page.
        .. Enum.GetNames<PageEnum>()
            .Where(page => !page.StartsWith("sequence_", StringComparison.Ordinal) && page != nameof(PageEnum.ItemBond)),
        .. Enum.GetValues<MainMenuPageEnum>().Select(NameOf),
        AmountDialog,
        Credits,
    ];

    private readonly GameDriver game;
    private readonly WanderReport report;
    private readonly Queue<string> trail = [];
    private readonly int trailLength;
    /// <summary>
    /// Starts as the default Scene, without a page, so a first look that falls within a game counts
    /// as a game begun or loaded.
    /// </summary>
    private Scene last;
    private double lastProgress;

    public Sightings(GameDriver game, WanderReport report, int trailLength)
    {
        this.trailLength = trailLength;
        this.game = game;
        this.report = report;
        game.Stepped += Look;
    }

    public static bool IsInGame => Stage.SceneName == SceneLoader.name_mainScene && GameController.controller.Exists();

    /// <summary>Since the last step on the map, duel won, death or change of scene.</summary>
    public double SecondsSinceProgress => game.SecondsPlayed - lastProgress;

    /// <summary>The last turns that the play took.</summary>
    public string Trail => string.Join('\n', trail);

    public void Note(string what)
    {
        string entry = $"  {game.SecondsPlayed,8:0.00} {what}";
        // Folds each letter into the running digest in order, so it also depends on entries that
        // the trail has since dropped. Overflow is meant to wrap, hence unchecked.
        report.Digest = entry.Aggregate(report.Digest, (hash, letter) => unchecked((hash ^ letter) * 16777619));
        trail.Enqueue(entry);
        if (trail.Count > trailLength)
        {
            trail.Dequeue();
        }
    }

    public bool HasRead(int page) => report.Pages.Contains(page);

    public void Count(string deed) => report.Count(deed);

    public void Stop() => game.Stepped -= Look;

    /// <summary>
    /// The prefix keeps a menu page apart from a page of the game with the same name.
    /// </summary>
    private static string NameOf(MainMenuPageEnum page) => $"menu {page}";

    private void Look()
    {
        Scene now = IsInGame
            ? SceneInGame()
            : new Scene { Menu = MainMenu.menu.shownPageEnum, HasCredits = MenuController.controller.playingCredit };
        // Record structs compare by value, so a change in any one field, even the coins alone,
        // makes a new entry.
        if (now == last)
        {
            return;
        }

        // Credits go before a dialog, and a dialog before the page beneath it. Page is null only
        // for scenes of the main menu, and those have Menu set.
        string screen = now.HasCredits ? Credits : now.HasDialog ? AmountDialog : now.Page?.ToString() ?? NameOf(now.Menu!.Value);
        report.Screens.Add(screen);
        // A menu scene leaves StoryPage at 0, which is not NoPage, so the test of Page is needed
        // to keep a false page 0 out of the report.
        if (now.Page is not null && now.StoryPage != NoPage)
        {
            report.Pages.Add(now.StoryPage);
            screen += $", page {now.StoryPage}";
        }

        Note($"{screen} at {now.Cell}");
        Tally(now);
        // Must follow Tally, which still needs the scene before.
        last = now;
    }

    private void Tally(Scene now)
    {
        // Menu scenes have cell (0, 0) and no deaths. Without this test, loading a game at (12, 5)
        // would count as a step, and one with three deaths as a death.
        bool isSameGame = now.Page is not null && last.Page is not null;
        (bool Happened, string Deed)[] advances =
        [
            (isSameGame && now.Cell != last.Cell, "steps"),
            (isSameGame && now.Deaths > last.Deaths, "deaths"),
            (now.HasWon && !last.HasWon, "duels won"),
            (now.Page is not null && last.Page is null, "games begun or loaded"),
            (now.HasCredits && last.Page is not null, "endings"),
            (now.Page is PageEnum.City && last.Page is PageEnum.AfterLifeConfirmation, "rebirths"),
        ];
        foreach ((_, string deed) in advances.Where(advance => advance.Happened))
        {
            report.Count(deed);
            // Only the deeds in the list above count as progress; fish and trades are counted
            // below without touching this time.
            lastProgress = game.SecondsPlayed;
        }

        // Counts only when the catch first shows, not again while it stays on show.
        if (now.HasCatch && !last.HasCatch)
        {
            report.Count("fish caught");
        }

        // A trade is seen by its effect on the purse, and both looks must be in the shop so that
        // coins gained elsewhere do not count.
        if (now.Page is PageEnum.Shop && last.Page is PageEnum.Shop && now.Coins != last.Coins)
        {
            report.Count("trades");
        }
    }

    private Scene SceneInGame()
    {
        GameController hub = game.Hub;
        playerScript player = playerScript.player;
        return new Scene
        {
            Page = hub.currentPageState,
            StoryPage = hub.scenarioMessage.IsActive ? ScenarioMessage.message.scenarioNodeID : NoPage,
            HasDialog = hub.amountConfirmationMessage.IsActive,
            HasWon = hub.currentPageState == PageEnum.Combat && game.Referee.IsWon,
            HasCatch = hub.currentPageState == PageEnum.fishing && fishingManager.manager.curState == fishingStateEnum.Reel_Sucess,
            Cell = (player.x, player.y),
            Coins = player.curMoney,
            Deaths = hub.getDeathCount(),
        };
    }

    private readonly record struct Scene(
        MainMenuPageEnum? Menu, PageEnum? Page, int StoryPage, (int X, int Y) Cell, int Coins, int Deaths,
        bool HasCredits, bool HasDialog, bool HasWon, bool HasCatch);
}
