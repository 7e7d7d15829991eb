using static Wayworn.Game.ScenarioFlagEnum;

namespace Wayworn.Tests;

/// <summary>The lessons that come up after the lake.</summary>
public sealed class LaterLessonTests : IDisposable
{
    private readonly GameDriver game = GameDriver.AfterTutorial(lessons: true);

    private static playerScript Player => playerScript.player;

    private bool IsFree => !TimescaleManager.manager.isPaused() && !game.Hub.actionBlocker.IsActive && !game.Hints.Any();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_scene_has_all_its_hint_lists() => Assert.Equal(62, game.Lessons.HintLists.Count);

    [Fact]
    public void Two_events_in_one_blow_stop_the_fight_once_and_the_second_waits_for_its_next_time()
    {
        game.Arm(GearSpotEnum.LEFT, ItemIds.WoodenParma);
        game.StartDuel(EnemyTemplateEnum.Tutorial_Bandit_Shield);
        game.TakeEnemyHand(GearSpotEnum.RIGHT);
        List<string> read = [];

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
        game.Tap("Back");

        game.Hub.GenerateShopPage(CityEnum.Shodu, recordParent: true, isPage: true);
        game.Wait(1);
        Assert.False(game.CanTap("Back"));
        game.Tap("Sell trinkets");

        Assert.True(IsFree && Player.getInventory().isEmpty());
    }

    [Fact]
    public void The_advice_on_weapons_lets_a_story_page_finish_first()
    {
        ScenarioFlags.activateFlag(Tutorial_MeditateToSave);
        game.Arm(GearSpotEnum.RIGHT, ItemIds.IronSword);
        game.Hub.saveGame();
        game.EditSave(save => save.deathCount = 3);
        game.Reload();

        game.Hub.GenerateCity(CityEnum.Shodu);
        game.Hub.generateScenarioMessage(ScenarioDictionary.getScenarioID(ScenarioEnum.GeneLost_complete));
        while (game.Hub.scenarioMessage.IsActive)
        {
            game.Wait(1);
            game.Tap(game.Hub.scenarioMessage.GetInChildren<ScenarioButton>()!.Owner);
        }

        Assert.Equal(4, game.ReadHints().Count);
        Assert.True(IsFree && ScenarioFlags.isFlagActivated(TutorialWeaponTriangleDone));
    }

    [Fact]
    public void The_first_power_is_followed_to_its_shrine()
    {
        AfterLife.afterLife.karma = 400;
        game.Die();
        game.ReadHints();

        foreach (string[] step in (string[][])[["Powers"], ["Health 1", "Buy"], ["Imbue at a shrine"], ["Outskirt Village"], ["Imbue"]])
        {
            game.TapInTurn(step);
            game.ReadHints();
        }

        Assert.True(IsFree && ScenarioFlags.isFlagActivated(Tutorial_Afterlife_UpgradeEquip));
    }

    [Fact]
    public void The_lake_sequence_says_its_lines_and_goes_back()
    {
        game.Hub.GenerateBlackEmptyPage(recordParent: true, isPage: true);
        game.Hub.Tutorial_Lake_Sequence_Obj!.Get<Tutorial_Lake_Sequence>()!.startSequence();
        game.WaitUntil(() => game.Message is not null);

        Assert.Equal(3, game.ReadMessages().Count);
        game.WaitUntil(() => game.Hub.currentPageState == PageEnum.World, seconds: 2);
    }
}
