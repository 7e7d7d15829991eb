/*
 * Covers the lessons that events set off once the opening is over, such as wounds, shops, powers,
 * fishing and city gates. Every test starts from a game past the tutorial with its lessons
 * switched on, brings about one event, and reads the hints that follow. ReadHints steps through
 * what is showing and returns the names, so the tests can check both number and order. Most then
 * ask IsFree whether the lesson has let go of the game, and many look for the flag that marks it
 * as done.
 */
using static Wayworn.Game.ScenarioFlagEnum;

namespace Wayworn.Tests;

/// <summary>The lessons that come up after the lake.</summary>
public sealed class LaterLessonTests : IDisposable
{
    private readonly GameDriver game = GameDriver.AfterTutorial(lessons: true);

    private static playerScript Player => playerScript.player;

    /// <summary>
    /// A lesson can hold the player in three ways: by the pause, by the blocker over the page, or
    /// by a hint still on screen. All three must be gone.
    /// </summary>
    private bool IsFree => !TimescaleManager.manager.isPaused() && !game.Hub.actionBlocker.IsActive && !game.Hints.Any();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The number is tied to the scene: adding or removing a hint list there means changing it
    /// here.
    /// </summary>
    [Fact]
    public void The_scene_has_all_its_hint_lists() => Assert.Equal(62, game.Lessons.HintLists.Count);

    [Fact]
    public void Two_events_in_one_blow_stop_the_fight_once_and_the_second_waits_for_its_next_time()
    {
        game.Arm(GearSpotEnum.LEFT, ItemIds.WoodenParma);
        game.StartDuel(EnemyTemplateEnum.Tutorial_Bandit_Shield);
        game.TakeEnemyHand(GearSpotEnum.RIGHT);
        List<string> read = [];

        // Both effects are registered together in each of three rounds, yet only two hints may be
        // read in all. The third round therefore has to pass without a stop, which is why hints
        // are read only when the game is not free.
        for (int blow = 0; blow < 3; blow++)
        {
            Player.dotModule.registerDOT(DOTEnum.HealthDownDOT, 1, 0.01f, ignoreResistance: true);
            Player.dotModule.registerDOT(DOTEnum.StaminaDownDOT, 1, 0.01f, ignoreResistance: true);
            game.Wait(1);
            read.AddRange(IsFree ? [] : game.ReadHints());
            Assert.True(IsFree);
        }

        Assert.Equal(["Poison", "Bleeding"], read);
    }

    [Fact]
    public void The_second_visit_to_a_shop_waits_until_the_trinkets_are_sold()
    {
        int trinket = DataDictionary.getItemDict().Keys.First(ItemIds.IsTrinket);
        Player.getInventory().addItem(trinket);
        game.Hub.GenerateShopPage(CityEnum.Shodu, recordParent: true, isPage: true);
        // On the first visit Back works at once; the same button is shut on the second until the
        // trinkets are sold.
        game.Tap("Back");

        game.Hub.GenerateShopPage(CityEnum.Shodu, recordParent: true, isPage: true);
        game.Wait(1);
        Assert.False(game.CanTap("Back"));
        game.Tap("Sell trinkets");

        // An empty inventory is expected, so the trinket added above has to be the only thing in
        // it.
        Assert.True(IsFree && Player.getInventory().isEmpty());
    }

    [Fact]
    public void The_advice_on_weapons_lets_a_story_page_finish_first()
    {
        ScenarioFlags.activateFlag(Tutorial_MeditateToSave);
        game.Arm(GearSpotEnum.RIGHT, ItemIds.IronSword);
        // The save comes after the flag and the sword, because the reload below returns to it with
        // only the death count changed.
        game.Hub.saveGame();
        game.EditSave(save => save.deathCount = 3);
        game.Reload();

        game.Hub.GenerateCity(CityEnum.Shodu);
        game.Hub.generateScenarioMessage(ScenarioDictionary.getScenarioID(ScenarioEnum.GeneLost_complete));
        // Takes the first reply on each page until the story closes. The limit of 20 taps turns a
        // page that never closes into a failure instead of an endless loop.
        for (int taps = 0; game.Hub.scenarioMessage.IsActive; taps++)
        {
            Assert.True(taps < 20, "The page did not close after 20 clicks on its replies.");
            game.Wait(1);
            game.Tap(game.Hub.scenarioMessage.GetInChildren<ScenarioButton>()!.Owner);
        }

        // The four hints are read only after the story page has closed, so the advice must have
        // waited for it.
        Assert.Equal(4, game.ReadHints().Count);
        Assert.True(IsFree && ScenarioFlags.isFlagActivated(TutorialWeaponTriangleDone));
    }

    [Fact]
    public void The_first_power_is_followed_to_its_shrine()
    {
        // The karma is given before the death so that a power can be paid for in the afterlife.
        AfterLife.afterLife.karma = 400;
        game.Die();
        game.ReadHints();

        // Each entry is a run of taps that one set of hints asks for; reading the hints after it
        // clears the way for the next.
        foreach (string[] step in (string[][])[["Powers"], ["Health 1", "Buy"], ["Imbue at a shrine"], ["Outskirt Village"], ["Imbue"]])
        {
            game.TapInTurn(step);
            game.ReadHints();
        }

        Assert.True(IsFree && ScenarioFlags.isFlagActivated(Tutorial_Afterlife_UpgradeEquip));
    }

    [Fact]
    public void A_birthplace_is_not_taken_for_the_shrine_of_a_new_power()
    {
        AfterLife.afterLife.karma = 400;
        game.Die();
        game.WaitUntil(() => TimescaleManager.manager.isPaused());
        // By the time the lesson pauses the game, the death transition must have gone, or the
        // hints would lie over it.
        Assert.False(game.Hub.transitionToDeath.IsShowing);
        game.ReadHints();
        foreach (string[] step in (string[][])[["Powers"], ["Health 1", "Buy"], ["Imbue at a shrine"]])
        {
            game.TapInTurn(step);
            game.ReadHints();
        }

        // Leaves the shrine map without imbuing and goes to rebirth instead, with the new power
        // still waiting for its shrine.
        game.TapInTurn("Back", "Back", "Rebirth");
        for (int list = 0; list < 3; list++)
        {
            // The check runs at each hint: the map must not be travelling by itself while a hint
            // is read.
            game.ReadHints(_ => Assert.False(mapDragZoom.mdZoom.isAutoMoving()));
        }

        game.TapShrine(CityEnum.Outskirt_Village);
        game.Wait(2);
        // A selected cluster shows that the tap on the village chose a birthplace and was not
        // taken as an answer to the power's lesson.
        Assert.True(IsFree && AfterLife.afterLife.selectedCluster is not null);
    }

    [Fact]
    public void A_guard_broken_by_a_heavy_weapon_is_explained()
    {
        int heavy = DataDictionary.getItemDict().First(item => item.Value is CombatItem { combatType: CombatTypeEnum.TwoHand }).Key;
        // These two lessons are marked as done beforehand, so that the broken guard is the one
        // left to explain.
        ScenarioFlags.activateFlag(Tutorial_PoiseDamage);
        ScenarioFlags.activateFlag(Tutorial_Exhaust);
        game.Arm(GearSpotEnum.LEFT, ItemIds.WoodenParma);
        game.StartDuel(EnemyTemplateEnum.Tutorial_Bandit_Sword, () => game.ArmEnemy(-1, heavy));
        Player.maxHealth = Player.curHealth = 100;

        game.SetKey(Key.F, down: true);
        game.WaitUntil(() => game.Hints.Any());

        Assert.Equal(["Guard broken"], game.ReadHints());
        Assert.True(IsFree && ScenarioFlags.isFlagActivated(Tutorial_2HGuardbreak));
    }

    [Fact]
    public void Only_the_first_starving_is_explained()
    {
        Starve();
        Assert.Equal(2, game.ReadHints().Count);

        // Going without food halves the stamina, so the maximum is reset before the player starves
        // a second time.
        Player.resetMaxStamina(0);
        Starve();
        game.Wait(2);
        Assert.True(IsFree);

        // Sets hunger to zero and calls the scenario directly, so no walking is needed and nothing
        // else can happen on the way.
        void Starve()
        {
            Player.curHunger = 0;
            Player.activateHungeerScenario();
            game.Tap("Go without (half stamina until you eat)");
        }
    }

    [Fact]
    public void A_fishing_spot_is_pointed_out_once_fishing_is_known()
    {
        (int x, int y) = Enumerable.Range(0, Geography.Rows)
            .SelectMany(row => Enumerable.Range(0, Geography.Columns).Select(column => (column, row)))
            .First(cell => World.IsAccessible(cell.column, cell.row) && World.getGrid(cell.column, cell.row).isFishingSpot);
        // The cell is the first reachable fishing spot, searched row by row. Fishing is still
        // unknown here, so standing on it brings no hint.
        game.JumpTo(x, y);
        game.Wait(1);
        Assert.Empty(game.Hints);

        // Raising the flag is enough: the hint must come without the piece leaving the cell and
        // returning.
        ScenarioFlags.activateFlag(Fishing_Unlocked);
        game.WaitUntil(() => game.ShowsHint("Fish are rising"));
        game.Tap("Fish");

        Assert.Equal(3, game.ReadHints().Count);
        Assert.True(IsFree && ScenarioFlags.isFlagActivated(Tutorial_FishingCompleted));
    }

    [Fact]
    public void The_way_in_is_shown_at_every_gate_until_one_is_entered()
    {
        foreach (CityEnum place in (CityEnum[])[CityEnum.Outskirt_Village, CityEnum.Shodu])
        {
            // Moving off the gate must take the hint away within a second; otherwise the second
            // gate would pass on the hint of the first.
            game.JumpTo(25, 12);
            game.WaitUntil(() => !game.Hints.Any(), seconds: 1);
            game.Hub.GenerateWorld(place);
            game.WaitUntil(() => game.ShowsHint("Villages and cities"));
        }

        // Only going in ends the lesson; standing at the two gates did not.
        game.Hub.GenerateCity(CityEnum.Shodu);
        game.Step(2);

        Assert.True(ScenarioFlags.isFlagActivated(Tutorial_FirstCityEntryFinished));
    }

    [Fact]
    public void The_lake_sequence_says_its_lines_and_goes_back()
    {
        // The page is opened with its parent recorded, which gives the sequence the world page to
        // return to after its three lines.
        game.Hub.GenerateBlackEmptyPage(recordParent: true, isPage: true);
        game.Hub.Tutorial_Lake_Sequence_Obj!.Get<Tutorial_Lake_Sequence>()!.startSequence();
        game.WaitUntil(() => game.Message is not null);

        Assert.Equal(3, game.ReadMessages().Count);
        game.WaitUntil(() => game.Hub.currentPageState == PageEnum.World, seconds: 2);
    }
}
