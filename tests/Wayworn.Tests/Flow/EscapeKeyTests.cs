/*
 * Checks what the Escape key does on each kind of page by comparing text snapshots of the game's
 * state. The main theory opens the same page twice, clicks its way back in one game and presses
 * Escape in the other, and expects the same snapshot. The remaining tests cover the amount dialog,
 * the console and the credits, and the scenes where Escape must do nothing. The helpers at the end
 * bring a fresh game to a page through real taps and hand it to the test, which must dispose it.
 */
namespace Wayworn.Tests;

/// <summary>Escape is a click on the way back or out, wherever the pointer could click it, and nothing anywhere else.</summary>
public sealed class EscapeKeyTests
{
    /// <summary>Each opens a game on a page that shows a way back, and names that way's caption.</summary>
    private static readonly Dictionary<string, (Func<GameDriver> Open, string Caption)> WaysBack = new()
    {
        ["items"] = (() => OnMap("Items"), "Back"),
        ["stats"] = (() => OnMap("Stats"), "Back"),
        ["journal"] = (() => OnMap("Journal"), "Back"),
        ["minimap"] = (() => OnMap("Map"), "Back"),
        ["shop counters"] = (() => InShodu("Shop"), "Back"),
        ["shop sub-page"] = (() => InShodu("Shop", "Equipment"), "Back"),
        ["shop"] = (() => InShodu("Shop", "Supplies", "Food"), "Back"),
        ["shrine"] = (() => InShodu("Shrine"), "Back"),
        ["loot"] = (() => With(GameDriver.AfterTutorial(), game => game.OpenLoot(1000)), "Back"),
        ["fishing"] = (() => With(GameDriver.AfterTutorial(), game => game.GoFishing(FishingSpotEnum.Hot_spring, DataDictionary.NoviceRodID, 3301)), "Back"),
        ["afterlife powers"] = (() => Dead(game => game.Tap("Powers")), "Back"),
        ["afterlife shrines"] = (() => Dead(game =>
        {
            // Karma is granted before the taps, so that the purchase on the way to the shrine page
            // has something to draw on.
            AfterLife.afterLife.karma = 500;
            game.TapInTurn("Powers", "Health 1", "Buy", "Imbue at a shrine");
        }), "Back"),
        ["birthplace map"] = (() => Dead(game => game.OpenBirthplaceMap()), "Back"),
        ["dice"] = (() => Dead(game => game.ChooseBirthplace(CityEnum.Outskirt_Village)), "Back"),
        ["recall"] = (() => Dead(game =>
        {
            game.ChooseBirthplace(CityEnum.Outskirt_Village);
            game.Tap("Proceed");
        }, carrying: 1000), "Back"),
        ["rebirth confirmation"] = (() => Dead(game =>
        {
            // The same two steps as for "recall", but with nothing added to the pack before death,
            // so Proceed leads to the confirmation instead.
            game.ChooseBirthplace(CityEnum.Outskirt_Village);
            game.Tap("Proceed");
        }), "Back"),
        ["menu: new game slots"] = (() => InMenu("New Game"), "Back"),
        ["menu: load game slots"] = (() => InMenu("Load Game"), "Back"),
        ["menu: overwrite confirmation"] = (() => InMenu("New Game", "Slot 1"), "Keep it"),
        ["menu: skip tutorial"] = (() => InMenu("New Game", "Slot 3"), "Back"),
        ["menu: settings"] = (() => InMenu("Settings"), "Back"),
    };

    /// <summary>
    /// The theory receives only the keys, which name each case readably; the delegate and caption
    /// are looked up inside the test.
    /// </summary>
    public static TheoryData<string> Pages => [.. WaysBack.Keys];

    /// <summary>
    /// Takes the click as the standard for Escape, so no expected destination is written down for a
    /// page. A new way back needs only an entry in the dictionary, provided that Where can tell the
    /// state before it from the state after it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Pages))]
    public void Escape_works_the_way_back_as_a_click_does(string page)
    {
        (Func<GameDriver> open, string caption) = WaysBack[page];
        string before;
        string clicked;
        // The first game is disposed before the second opens, because the snapshot reads static
        // state that two live games would share.
        using (GameDriver game = open())
        {
            before = Where(game);
            game.Tap(caption);
            game.Wait(1);
            clicked = Where(game);
        }

        using (GameDriver game = open())
        {
            game.PressKey(Key.Escape);
            game.Wait(1);
            Assert.Equal(clicked, Where(game));
            Assert.Empty(game.Errors);
        }

        // Guards against an empty pass: if the caption led nowhere and Escape did nothing, the two
        // snapshots would still agree.
        Assert.NotEqual(before, clicked);
    }

    [Fact]
    public void Escape_cancels_the_amount_dialog_and_changes_nothing_else()
    {
        using GameDriver game = GameDriver.AfterTutorial();
        // Two of the same item are laid out, so that dragging the stack raises the question of how
        // many to move.
        game.OpenLoot(1000, 1000);
        game.DragItem(1000, CharacterEnum.Enemy, CharacterEnum.Player);
        Assert.True(AmountConfirmMessage.message.Owner.IsActive);

        game.PressKey(Key.Escape);

        Assert.False(AmountConfirmMessage.message.Owner.IsActive);
        // Still on the transfer page, with none taken and both left with the enemy: Escape
        // dismissed the dialog without moving an item or leaving the page.
        Assert.Equal((PageEnum.Transfer, 0, 2), (game.Hub.currentPageState, Held(1000), enemyScript.enemy.getInventory().getAmount(1000)));

        // With the dialog gone, the next press reaches the page beneath and leaves it.
        game.PressKey(Key.Escape);
        Assert.Equal(PageEnum.World, game.Hub.currentPageState);
    }

    [Fact]
    public void Escape_closes_the_console_and_goes_no_further()
    {
        using GameDriver game = OnMap("Stats");
        game.PressKey(Key.Backquote);
        SceneObject console = Stage.Root.GetInChildren<ConsolePanel>()!.Owner;
        Assert.True(console.IsActive);

        game.PressKey(Key.Escape);

        Assert.False(console.IsActive);
        Assert.Equal(PageEnum.Stat, game.Hub.currentPageState);
    }

    [Fact]
    public void Escape_leaves_the_credits()
    {
        using GameDriver game = GameDriver.Launch();
        game.Tap("CLICK TO BEGIN", patience: 15);
        game.Tap("Credits");
        game.Wait(2);
        Assert.True(MenuController.controller.playingCredit);

        game.PressKey(Key.Escape);

        Assert.False(MenuController.controller.playingCredit);
        // Leaving the credits takes a moment; the title prompt can be tapped again only after it.
        game.Wait(3);
        Assert.True(game.CanTap("CLICK TO BEGIN"));
    }

    [Fact]
    public void Escape_does_nothing_in_a_duel_a_film_or_a_lesson()
    {
        using (GameDriver game = GameDriver.ReadyToDuel())
        {
            game.StartDuel(EnemyTemplateEnum.Tutorial_Bandit_Sword);
            AssertEscapeChangesNothing(game);
        }

        using (GameDriver game = GameDriver.AfterTutorial())
        {
            // The film is made long enough to be still running after the waits, so that IsPlaying
            // below can tell whether Escape cut it short.
            game.Hub.GenerateVideoPage(Film.Parse("long", "shot 60"), true, true, -1);
            game.Wait(2);
            AssertEscapeChangesNothing(game);
            Assert.True(VideoManager.manager.videoPlayer.IsPlaying);
            // A click's first effect on a film may be just this prompt, so its absence is checked
            // as well as the playback.
            Assert.False(game.Sees("Click again to skip"));
        }

        // The fishing lesson stops the game over a page whose Back it covers from the pointer, and so from Escape.
        using (GameDriver game = GameDriver.AfterTutorial(lessons: true))
        {
            ScenarioFlags.activateFlag(ScenarioFlagEnum.Fishing_Unlocked);
            game.GoFishing(FishingSpotEnum.Hot_spring, DataDictionary.NoviceRodID, 3301);
            game.WaitUntil(() => game.Hints.Any());
            SceneObject back = game.Hub.fishingPage.Part("Back");
            Assert.True(back.IsActive && game.TryReach(back) is null);
            AssertEscapeChangesNothing(game);
        }
    }

    /// <summary>
    /// Waits a second after the key, so that a change that comes through a transition is caught
    /// too. Only what Where records is compared; other effects need assertions of their own, as the
    /// film has.
    /// </summary>
    private static void AssertEscapeChangesNothing(GameDriver game)
    {
        string before = Where(game);
        game.PressKey(Key.Escape);
        game.Wait(1);
        Assert.Equal(before, Where(game));
    }

    /// <summary>The page, the back stacks and what a way back may change besides.</summary>
    private static string Where(GameDriver game)
    {
        // The menu is handled first and returns early, since the hub and its page stacks are read
        // only in the main scene.
        if (Stage.SceneName != SceneLoader.name_mainScene)
        {
            return $"menu {MainMenu.menu.curPageEnum}, overwrite {SettingManager.overrideSaveSlot}";
        }

        GameController hub = game.Hub;
        // Writes one letter for each stack entry, p for true and s for false: entries true, false
        // in enumeration order become "ps", and an empty stack leaves "[]". Two visits to the same
        // page with different ways back therefore differ.
        string stacks = string.Concat(hub.parentStackIsPage.Select(isPage => isPage ? 'p' : 's'));
        // Without a shop category page the counter is left blank rather than failing.
        return $"{hub.currentPageState} [{stacks}], counter {shopCategoryPage.shopCatPage?.curPage}, "
            + $"shop visited {ScenarioFlags.isFlagActivated(ScenarioFlagEnum.FirstShopVisited)}";
    }

    private static int Held(int item) => playerScript.player.getInventory().getAmount(item);

    /// <summary>
    /// Runs the steps, then gives the page a second to settle before the caller looks at it.
    /// Returns the same game, still open, so that the openers can be single expressions.
    /// </summary>
    private static GameDriver With(GameDriver game, Action<GameDriver> then)
    {
        then(game);
        game.Wait(1);
        return game;
    }

    private static GameDriver OnMap(string button) => With(GameDriver.AfterTutorial(), game => game.Tap(button));

    /// <summary>
    /// Enters the city directly, then taps the named buttons in order, each found on the page that
    /// the one before it opened.
    /// </summary>
    private static GameDriver InShodu(params string[] doors) => With(GameDriver.AfterTutorial(), game =>
    {
        game.Hub.GenerateCity(CityEnum.Shodu);
        game.Wait(1);
        game.TapInTurn(doors);
    });

    /// <summary>In the afterlife, having died with an item in the pack if one is named, so that there is something to recall.</summary>
    private static GameDriver Dead(Action<GameDriver> then, int? carrying = null) => With(GameDriver.AfterTutorial(), game =>
    {
        // The item has to be in the pack before Die is called, as the death decides what there is
        // to recall.
        if (carrying is { } item)
        {
            playerScript.player.getInventory().addItem(item);
        }

        game.Die();
        then(game);
    });

    /// <summary>The menu's main page, with journeys in slots 1 and 2.</summary>
    private static GameDriver InMenu(params string[] buttons)
    {
        GameDriver game = GameDriver.AfterTutorial();
        // Copies the current save into the second slot before the relaunch, so that the menu finds
        // both. File.Copy throws if the target exists, so slot 2 must be empty at this point.
        File.Copy(SettingManager.getCurSaveName(), SettingManager.getCurSaveName(2));
        game.Relaunch();
        game.Tap("CLICK TO BEGIN", patience: 15);
        game.Wait(1);
        return With(game, game => game.TapInTurn(buttons));
    }
}
