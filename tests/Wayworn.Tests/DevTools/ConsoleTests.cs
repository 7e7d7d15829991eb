/*
 * Drives the developer console through a real game: lines are typed, Enter is pressed, and the
 * outcome is read from game state or from the newest log line. The constructor leaves the console
 * open, so tests that need keys to reach the game press backquote again to close it. Other tests
 * cover the filming camera, the press log, the overlays and a scratch component. Player and enemy
 * come from static fields, which the game driver's scene fills.
 */
namespace Wayworn.Tests;

public sealed class ConsoleTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no money, items or pages
    /// carry over from one case to the next.
    /// </summary>
    private readonly GameDriver game = GameDriver.AfterTutorial();

    public ConsoleTests() => game.PressKey(Key.Backquote);

    private static playerScript Player => playerScript.player;

    /// <summary>
    /// Read anew on each access, because starting another fight replaces the enemy object and a
    /// stored reference would go stale.
    /// </summary>
    private static enemyScript Enemy => enemyScript.enemy;

    private PageEnum Page => game.Hub.currentPageState;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The rows share one game and run in order, so many expectations rest on earlier rows. Health
    /// goes from 40 to 30 after SelfDmg, to 27 after Harm 3 and to 28 after DeltaHealth. Likewise
    /// "Save here" happens in Shodu, setLocation then moves the player away, and "Load here" has to
    /// bring the city back. Moving or inserting a row can therefore break later ones.
    /// </summary>
    [Fact]
    public void Every_command_does_its_work()
    {
        (string Line, Func<bool> Holds)[] script =
        [
            ("Preset1", () => Player.maxHealth == 20 && Held(ItemIds.IronSword) == 2),
            ("SetWeight 150", () => Player.maxWeight == 150),
            ("AddItem 1000 4 9", () => Held(1000) == 4),
            ("RemoveItem 1000", () => Held(1000) == 3),
            ("ClearInv", () => Player.getInventory().isEmpty()),
            ("AddMoney 70", () => Player.curMoney == 70),
            ("AddKarma -5", () => AfterLife.afterLife.karma == -5),
            ("SetHealth 40", () => Player.curHealth == 40),
            ("SelfDmg", () => Player.curHealth == 30),
            ("Harm 3", () => Player.curHealth == 27),
            ("DeltaHealth", () => Player.curHealth == 28),
            ("Preset2", () => (Player.x, Player.y) == (19, 38)),
            ("MoveToCity", () => World.Here().cityEnum == CityEnum.Shodu),
            ("Save here", () => File.Exists(Path.Combine(Host.DataFolder, "here.dat"))),
            ("setLocation 25 12", () => (Player.x, Player.y) == (25, 12)),
            ("Load here", () => World.Here().cityEnum == CityEnum.Shodu),
            ("City", () => Page == PageEnum.City),
            ("Shop", () => Page == PageEnum.Shop),
            ("Back", () => Page == PageEnum.City),
            ("Bond", () => Page == PageEnum.ItemBond),
            ("Fish", () => Page == PageEnum.fishing),
            ("TutMes", () => game.Hints.Any()),
            ("NarMes", () => game.Message == "TEST NARRATOR"),
            ("WSMes", () => game.Message == "TEST WS MSG" && TemporaryMessage.message.isCurrentlyWS),
            ("Video", () => VideoManager.manager.videoPlayer.IsPlaying),
            ("ve", () => !VideoManager.manager.videoPlayer.IsPlaying && Page == PageEnum.fishing),
            ("Fight boss_lakeguardian", () => Page == PageEnum.CombatPrep && Enemy.getTemplate().enemyName == "Loch Guardian"),
            ("SetEnemyArmor 0", () => game.Lines[^1].Text == "enemy maxArmor set: 0"),
            ("SetArmor 0", () => game.Lines[^1].Text == "maxArmor set: 0"),
            ("Fight", () => Enemy.getTemplate().enemyName == "Brigand raider"),
            ("Attack 1", () => Enemy.curHealth == Enemy.maxHealth - 1),
            ("EnemyPoison", () => Enemy.curHealth < Enemy.maxHealth - 1),
            ("PlayerPoison", () => Player.curHealth < Player.maxHealth),
            ("Die", () => Page == PageEnum.AfterLifeHome),
            ("NewGame", () => Player.y == 167 && game.Hub.getDeathCount() == 0),
            ("Scenario 6", () => ScenarioMessage.message.scenarioNodeID == 6),
            ("SequenceTutorialLake", () => Page == PageEnum.Image),
            ("TutorialSeq", () => Page == PageEnum.CombatPrep),
        ];

        foreach ((string line, Func<bool> holds) in script)
        {
            Enter(line);
            // Polls instead of checking once, since some effects need time to show. On failure the
            // message names the command and quotes the console's last line.
            Assert.True(game.TryWaitUntil(holds), $"{line}: {game.Lines[^1].Text}");
            // Matches the bare line only, so "Fight boss_lakeguardian" stays on the preparation
            // page. The duel begun here also serves the Attack, poison and Die rows that follow.
            if (line == "Fight")
            {
                // Poison works only in a duel.
                game.Hub.GenerateActualCombat();
                game.TakeEnemyHand(GearSpotEnum.RIGHT);
            }
        }

        Assert.Empty(game.Errors);
        // The 38 rows hold 37 different first words, because Fight occurs twice. A new command
        // needs a row above and a higher count here.
        Assert.Equal(37, Stage.Root.GetInChildren<console>()!.CommandWords.Count);
        // Lists the command words that have no row, compared with case, so a failure shows which
        // command is untested.
        Assert.Empty(Stage.Root.GetInChildren<console>()!.CommandWords.Except(script.Select(step => step.Line.Split(' ')[0])));
    }

    /// <summary>
    /// Command words are case-sensitive, as "addkarma 5" shows, but enemy names are not:
    /// "namchu_oldking" is answered with the enum's own spelling, and 22 with the name it stands
    /// for. A name in the enum may still lack an enemy record. Refused amounts are refused whole:
    /// asking for 99 swords adds none, not as many as would fit.
    /// </summary>
    [Theory]
    [InlineData("addkarma 5", "console unrecognized: addkarma 5")]
    [InlineData("setLocation 19", "no value presented: setLocation 19")]
    [InlineData("setLocation 0 0", "Location cannot be entered : 0 - 0")]
    [InlineData("AddItem 111 -3", "items not added: -3 of Iron sword")]
    [InlineData("AddItem 111 99", "items not added: 99 of Iron sword")]
    [InlineData("RemoveItem 111", "items not removed: 1 of Iron sword")]
    [InlineData("RemoveItem 111 -3", "items not removed: -3 of Iron sword")]
    [InlineData("Save ../escape", "CONSOLE: NOT A FILE NAME ../escape")]
    [InlineData("Save ", "CONSOLE: NOT A FILE NAME ")]
    [InlineData("Load a/b", "CONSOLE: NOT A FILE NAME a/b")]
    [InlineData("Attack", "There is no enemy yet.")]
    [InlineData("Fight 99999", "no enemy record: 99999")]
    [InlineData("Fight 22", "no enemy record: Boss_BygoneAbbot")]
    [InlineData("Fight namchu_oldking", "no enemy record: Namchu_Oldking")]
    [InlineData("AddKarma  5", "format")]
    public void A_bad_line_changes_nothing_and_says_why(string line, string reply)
    {
        Enter(line);

        Assert.Contains(reply, game.Lines[^1].Text);
        // The trim is needed for the "Save " row, whose expected reply ends in a space.
        Assert.True(game.Sees(reply.Trim()));
        // An empty inventory, no enemy and the world page are the state before the line was
        // entered, so any partial effect on these shows up.
        Assert.True(Player.getInventory().getinvDict().Count == 0 && !Enemy.Exists() && Page == PageEnum.World);
    }

    [Fact]
    public void Load_never_writes_and_a_failure_keeps_the_running_game()
    {
        string damaged = Path.Combine(Host.DataFolder, "damaged.dat");
        File.WriteAllText(damaged, "not a save");
        // Listed after the damaged file is written, so the later comparison reveals only what the
        // loads themselves create or remove.
        string[] files = Directory.GetFiles(Host.DataFolder);

        foreach (string name in (string[])["missing", "damaged"])
        {
            Enter("Load " + name);
            Assert.StartsWith("CONSOLE: NOT LOADABLE ", game.Lines[^1].Text);
        }

        Assert.Equal(files, Directory.GetFiles(Host.DataFolder));
        // The death count is 0 after NewGame, so a count still at 1 shows that a failed load did
        // not fall back to a new game.
        Assert.Equal(("not a save", 1), (File.ReadAllText(damaged), game.Hub.getDeathCount()));
    }

    [Fact]
    public void Without_a_name_the_current_slot_is_saved_and_loaded()
    {
        // Money is saved at 70 and raised to 75, so reading 70 at the end proves that the load
        // took effect.
        Array.ForEach(["AddMoney 70", "Save", "AddMoney 5", "Load"], Enter);

        Assert.Contains(game.Lines, line => line.Text == "CONSOLE: LOADED DEFAULT");
        Assert.Equal(70, Player.curMoney);
    }

    [Fact]
    public void The_filming_camera_follows_the_arrow_keys_in_game_time()
    {
        // Closes the console, so that the arrow keys are not taken as console input.
        game.PressKey(Key.Backquote);
        SceneObject camera = Stage.Spawn<TrailerCam>("Film").Owner;
        game.SetKey(Key.Right, down: true);
        game.SetKey(Key.Up, down: true);
        game.Wait(1);
        // The keys stay down during the pause. Only the first second may move the camera, 3 units
        // on each axis; a camera running on real time would reach about 6.
        TimescaleManager.manager.pauseGame();
        game.Wait(1);

        Assert.Equal(3, camera.Position.X, tolerance: 0.1f);
        Assert.Equal(3, camera.Position.Y, tolerance: 0.1f);
    }

    [Fact]
    public void A_held_press_on_the_piece_is_logged_once()
    {
        game.Tap("Ray casts");
        game.PressKey(Key.Backquote);
        // Counted after the switch is on and the console closed, so that only lines caused by the
        // press are examined. The press then lasts half a second, many ticks, and must still log
        // one line.
        int before = game.Lines.Count;

        game.Press(BoardView.PieceOnScreen);
        game.Wait(0.5f);

        Assert.Single(game.Lines.Skip(before), line => line.Text.StartsWith("Name = ", StringComparison.Ordinal));
    }

    [Fact]
    public void Poise_is_set_in_a_duel()
    {
        // Both fighters start above the values set below, the player at 2 and the enemy over 1, so
        // the commands have something to change.
        game.StartDuel(EnemyTemplateEnum.Boss_LakeGuardian, () => Player.curArmor = 2);
        Assert.True(Enemy.curArmor > 1);

        Array.ForEach(["SetEnemyArmor 1", "SetArmor 0"], Enter);

        Assert.Equal((1, 0), (Enemy.curArmor, Player.curArmor));
    }

    [Fact]
    public void Typing_does_not_swing_a_sword()
    {
        game.StartDuel(EnemyTemplateEnum.Tutorial_Bandit_Sword);
        combatButtonScript hand = game.Referee.PlayerHand(GearSpotEnum.RIGHT);
        // The console is still open here, so the held key must not reach the sword hand. Closing
        // it with the key still down must start the hold without a new press.
        game.SetKey(Key.J, down: true);
        game.Step(3);
        Assert.False(hand.mouseHold);

        game.PressKey(Key.Backquote);
        game.WaitUntil(() => hand.mouseHold, seconds: 1);
    }

    [Fact]
    public void The_overlays_are_off_until_their_switch_is_clicked()
    {
        // Two pages are visited first, so the page stack has content that its overlay would show
        // if it were on.
        Enter("City");
        Enter("Shop");
        Assert.False(game.Sees("City , ") || game.Sees("fps") || game.CanTap("AddLeftGear"));

        game.TapInTurn("Back stacks", "Frame time", "Gear test", "AddLeftGear");
        game.Wait(2);

        Assert.True(game.Sees("True , \nCity , \n") && game.Sees("(60 fps)") && game.Sees("Old Monk's Journal"));
    }

    [Fact]
    public void The_scratch_component_is_in_no_scene_and_robs_whoever_adds_it()
    {
        // Inactive objects are searched too, so a disabled copy in the scene would also be found.
        Assert.Null(Stage.Root.GetInChildren<syntaxTester>(includeInactive: true));
        Array.ForEach(["AddMoney 900", "Fight"], Enter);

        // Adds one component per step until the city page appears. The limit of 30 makes a failure
        // end in the assertion below instead of an endless loop.
        for (int attempt = 0; attempt < 30 && Page != PageEnum.City; attempt++)
        {
            Stage.Spawn<syntaxTester>("Scratch");
            game.Step();
        }

        Assert.Equal((0, PageEnum.City), (Player.curMoney, Page));
    }

    private static int Held(int item) => Player.getInventory().getAmount(item);

    /// <summary>
    /// Needs an open console, because the line arrives as typed keys. It does not wait for slow
    /// effects; callers that expect them must poll.
    /// </summary>
    private void Enter(string line)
    {
        game.Type(line);
        game.PressKey(Key.Enter);
    }
}
