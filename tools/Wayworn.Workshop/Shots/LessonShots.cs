/*
 * Pictures hints over two games: a new one played through its opening, then one started after the
 * tutorial, where hints are provoked by events, places and pages. The game driver reports hints to
 * Shoot, which records what it has seen in listsSeen and skips repeats. That record spans both
 * games, and at the end the hint lists absent from it make the run fail. The driver and album are
 * fields because the callbacks receive only the hint.
 */
namespace Wayworn.Workshop;

/// <summary>Every hint in its place: those of the opening as they come up in play, the rest brought about one by one.</summary>
public sealed class LessonShots : IShotSet
{
    /// <summary>
    /// Holds the names of hint lists and of later hints together, and is kept when the second game
    /// replaces the first.
    /// </summary>
    private readonly HashSet<string> listsSeen = [];
    private Album album = null!;
    /// <summary>
    /// Set to the opening's driver and later to the second one. Each is disposed at the end of its
    /// using block, so the Shoot methods may be called only inside one.
    /// </summary>
    private GameDriver game = null!;

    public string Name => "lessons";

    public void Take(Album album)
    {
        this.album = album;
        PlayTheOpening();
        using (game = GameDriver.AfterTutorial(lessons: true))
        {
            ShootFightEvents();
            ShootTheRoad();
            ShootTowns();
            ShootPowers();
            // Compares by the same owner name that Shoot records. The array is filled here, but
            // the throw waits until the lake and the console have been pictured, so a missed hint
            // does not cost those pictures.
            string[] missed = [.. game.Lessons.HintLists.Select(list => list.Owner.Name).Except(listsSeen)];
            ShootTheLakeAndTheConsole();

            // A hint that never comes up in play is as good as missing from the game.
            if (missed.Length > 0)
            {
                throw new DriverException($"These hint lists never showed: {string.Join(", ", missed)}.");
            }
        }
    }

    private void Shoot(ShownHint hint)
    {
        // The single bar makes both Adds run. If a list is first met at its third hint, both names
        // must be recorded; with a double bar the hint's name would be left out and the same hint
        // pictured again later. A list's first hint, index 0, is recorded by the list's name
        // alone.
        if (listsSeen.Add(hint.List.Owner.Name) | (hint.Index > 0 && listsSeen.Add(hint.Name)))
        {
            Shoot(hint.Name);
        }
    }

    /// <summary>
    /// Numbers the pictures in the order taken: with four in the album, "Lake sequence" becomes
    /// "05-lake-sequence". Commas and apostrophes are dropped.
    /// </summary>
    private void Shoot(string name) =>
        album.Add($"{album.Count + 1:00}-{name.ToLowerInvariant().Replace(' ', '-').Replace(",", "").Replace("'", "")}", game);

    private void ShootStandingHints()
    {
        game.Wait(1);
        // Goes through a copy, so a change in the game's hints during the captures cannot upset
        // the loop.
        game.Hints.ToList().ForEach(Shoot);
    }

    private void PlayTheOpening()
    {
        using (game = GameDriver.Launch())
        {
            var player = new OpeningPlayer(game);
            // Subscribed before the new game starts, so that its earliest hints are caught too.
            player.HintSeen += Shoot;
            player.StartNewGame();
            player.PlayUntil(() => !game.Hub.anyMessageActive());
            game.Wait(0.8f);
            Shoot("First step");
            player.PlayUntil(() => playerScript.player.x == 39);
            Shoot("Signpost");
            player.PlayUntil(() => player.IsReborn);
        }
    }

    private void ShootFightEvents()
    {
        game.StartDuel(EnemyTemplateEnum.Tutorial_Bandit_Shield, () => enemyScript.enemy.curArmor = 3);
        // With the AI's top level off, the fight is moved on by the events listed below and not by
        // the enemy's own choices.
        game.Referee.getCurAITopLevel().Enabled = false;
        game.ReadHints(Shoot);
        playerScript player = playerScript.player;
        // Kept as delegates so that nothing happens until the loop calls it, after the hints of
        // the event before have been read. The last one takes away the full maximum of stamina,
        // whatever is left.
        Action[] events =
        [
            () => player.dotModule.registerDOT(DOTEnum.StaminaDownDOT, 10, 1, ignoreResistance: true),
            () => enemyScript.enemy.dotModule.registerDOT(DOTEnum.HealthDownDOT, 10, 0.1f, ignoreResistance: true),
            () => enemyScript.enemy.deltaArmor(-1),
            () => TwoHandGuardBreakTutorial.tutorial.beginTutorial(),
            () => player.deltaStamina(-player.maxStamina),
        ];
        foreach (Action happen in events)
        {
            happen();
            game.ReadHints(Shoot);
        }

        game.Reload();
    }

    private void ShootTheRoad()
    {
        playerScript.player.curHunger = 0;
        playerScript.player.activateHungeerScenario();
        game.Tap("Go without (half stamina until you eat)");
        game.ReadHints(Shoot);

        ScenarioFlags.activateFlag(ScenarioFlagEnum.Fishing_Unlocked);
        (int x, int y) = Enumerable.Range(0, WorldMatrix.TutorialRow)
            .SelectMany(row => Enumerable.Range(0, World.getGridHoriSize()).Select(column => (column, row)))
            .First(cell => World.IsAccessible(cell.column, cell.row) && World.getGrid(cell.column, cell.row).isFishingSpot);
        // Goes to the first accessible fishing spot, searching column by column from row 0 and
        // stopping short of TutorialRow. If there is none, First throws.
        game.JumpTo(x, y);
        ShootStandingHints();
        game.Tap("Fish");
        game.ReadHints(Shoot);
    }

    private void ShootTowns()
    {
        game.Hub.GenerateWorld(CityEnum.Outskirt_Village);
        ShootStandingHints();
        game.Hub.GenerateCity(CityEnum.Outskirt_Village);
        game.ReadHints(Shoot);
        ShootStandingHints();

        ScenarioFlags.activateFlag(ScenarioFlagEnum.FirstShopVisited);
        // Puts a trinket in the pack before the shop page is built and "Sell trinkets" is tapped.
        playerScript.player.getInventory().addItem(DataDictionary.getItemDict().Keys.First(ItemIds.IsTrinket));
        game.Hub.GenerateShopPage(CityEnum.Shodu, recordParent: true, isPage: true);
        ShootStandingHints();
        game.Tap("Sell trinkets");

        // The edit works on a save, so the game is saved first, and reloaded afterwards to bring
        // the death count of 3 into play.
        game.Hub.saveGame(saveCity: CityEnum.Shodu);
        game.EditSave(save => save.deathCount = 3);
        game.Reload();
        game.ReadHints(Shoot);
    }

    private void ShootPowers()
    {
        // Karma and sword are given before the death, ahead of the steps that buy a power and
        // imbue.
        AfterLife.afterLife.karma = 400;
        playerScript.player.getInventory().addItem(ItemIds.IronSword);
        game.Die();
        game.ReadHints(Shoot);
        // Hints are read after each inner array, not after each tap: "Health 1" and "Buy" are
        // tapped in a row and followed by one reading.
        string[][] steps = [["Powers"], ["Health 1", "Buy"], ["Imbue at a shrine"], ["Outskirt Village"], ["Imbue"]];
        foreach (string[] step in steps)
        {
            game.TapInTurn(step);
            game.ReadHints(Shoot);
        }

        game.Hub.GenerateRecallPage();
        game.ReadHints(Shoot);
    }

    private void ShootTheLakeAndTheConsole()
    {
        game.Hub.GenerateWorld();
        // The exclamation marks check nothing at run time: if the object or its component is
        // absent, this throws.
        game.Hub.Tutorial_Lake_Sequence_Obj!.Get<Tutorial_Lake_Sequence>()!.startSequence();
        game.Wait(6.2f);
        Shoot("Lake sequence");
        game.ReadMessages();
        game.Wait(1.5f);

        game.PressKey(Key.Backquote);
        game.TapInTurn("Frame time", "Back stacks", "Gear test");
        foreach (string line in (string[])["Preset1", "Shop", "AddMoney lots"])
        {
            game.Type(line);
            game.PressKey(Key.Enter);
        }

        // No Enter follows, unlike the lines above, so the picture shows a command still being
        // typed.
        game.Type("AddKarma 500");
        game.Wait(1);
        Shoot("Console");
    }
}
