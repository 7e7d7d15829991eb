/*
 * Follows the player through victory, death and rebirth, mostly by calling the hub's own
 * processing methods rather than by clicking through the pages. Each test begins after the
 * tutorial, sets money, items, flags or a death count, triggers one event, and checks the page
 * reached along with what was paid, kept or saved. Settle lets the messages and transitions
 * finish, and Reload shows whether a result survived in the save. Tests that need a past history
 * write it into the save first, through StartWith.
 */
using static Wayworn.Game.ScenarioFlagEnum;

namespace Wayworn.Tests;

public sealed class LifeAndDeathTests : IDisposable
{
    private const int Sword = 100;
    private const int Amulet = 6010;

    private readonly GameDriver game = GameDriver.AfterTutorial();

    private GameController Hub => game.Hub;

    private static playerScript Player => playerScript.player;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AChainOfFightsPaysForEach_AndEndsWhereItBegan()
    {
        // The city is opened first because it is the place to return to, and the second opponent
        // is queued before the first fight begins.
        Hub.GenerateCity(CityEnum.Shodu);
        Hub.addEnemyToQueue(EnemyTemplateEnum.Tournament_low_2);
        Hub.GenerateCombatScenario(EnemyTemplateEnum.Tournament_low_1, true, true, -1);
        int money = Player.curMoney;
        // The expected karma is one and a half times the template's, with the fraction cut off. It
        // is read now because the enemy is replaced when the next fight starts.
        int karma = (int)(1.5f * enemyScript.enemy.getTemplate().karma);
        enemyScript.enemy.curMoney = 40;
        enemyScript.enemy.getInventory().addItem(Sword);

        Hub.processVictoryTransitionLanding();
        Assert.Equal((PageEnum.Transfer, money + 40, karma), (Hub.currentPageState, Player.curMoney, AfterLife.afterLife.karma));
        Assert.Contains("Gained 40 coins", game.ReadMessages());

        Hub.processBackButton();
        Assert.Equal(PageEnum.CombatPrep, Hub.currentPageState);
        Assert.Same(DataDictionary.getEnemyTemplate(EnemyTemplateEnum.Tournament_low_2), enemyScript.enemy.getTemplate());

        // With nothing to loot, the victory skips the transfer page and goes straight back to the
        // city.
        enemyScript.enemy.getInventory().removeAll();
        Hub.processVictoryTransitionLanding();
        Assert.Equal(PageEnum.City, Hub.currentPageState);
        Assert.Empty(Hub.parentStackIsPage);
    }

    [Fact]
    public void DeathBondsAllThatWasWornOrCarried_ButSpecialItems()
    {
        int special = DataDictionary.getItemDict().Values.First(item => item.isSpecial).itemID;
        Array.ForEach([Sword, Amulet, special], id => Player.getInventory().addItem(id));
        Player.getGear().setgearItem(GearSpotEnum.RIGHT, DataDictionary.getItemByID(Sword));
        Player.getGear().setgearItem(GearSpotEnum.USE1, DataDictionary.getItemByID(Amulet));
        // A fight still waiting in the queue must not start in place of the afterlife.
        Hub.addEnemyToQueue(EnemyTemplateEnum.Tournament_low_2);
        Hub.processDeath();
        game.Settle();
        game.Reload();

        Assert.Equal(PageEnum.AfterLifeHome, Hub.currentPageState);
        // Sorted by id, so the order in which items were bonded does not matter. The special item
        // is missing, and the worn items are not doubled.
        Assert.Equal([Sword, Amulet], AfterLife.afterLife.bondInv.getInventoryItemList().Order());
        Assert.True(Player.getInventory().isEmpty());
    }

    /// <summary>
    /// Only money above the starting wealth of 200 counts: 1000 leaves 800 to spare, which yields
    /// 640 karma, while 150 leaves nothing and changes the message.
    /// </summary>
    [Theory]
    [InlineData(1000, 640, "Worldly wealth abandoned, gained 640 karma")]
    [InlineData(150, 0, "Worldly wealth abandoned, not enough to gain karma.")]
    public void AMeditationDeathTurnsSpareMoneyIntoKarma(int money, int karma, string message)
    {
        (Player.curMoney, Player.rebirthStartingWealth) = (money, 200);
        Hub.processDeath(isMeditate: true);

        Assert.Equal([message, "Progress Saved"], game.Settle());
        Assert.Equal(karma, AfterLife.afterLife.karma);
    }

    /// <summary>
    /// The count is that of deaths before this one, and a null opacity means that no film plays. At
    /// 11 the loss is recorded in both cases, but the spared flag still lets the film play at full
    /// strength.
    /// </summary>
    [Theory]
    [InlineData(1, false, 1f)]
    [InlineData(3, false, 0.5625f)]
    [InlineData(11, true, 1f)]
    [InlineData(11, false, null)]
    public void ThePulseFadesWithEachDeath_UntilItIsLost(int deathsBefore, bool spared, float? opacity)
    {
        StartWith(deathsBefore, spared ? [Q3_Cultist_Spared] : []);
        Hub.processDeath();
        game.Wait(2);

        FilmPlayer film = Hub.videoManager.videoPlayer;
        Assert.Equal(opacity, film.IsPlaying ? film.Opacity : null);
        Assert.Equal(deathsBefore == 11, ScenarioFlags.isFlagActivated(Gene_Lost));
        game.WaitUntil(() => Hub.currentPageState == PageEnum.AfterLifeHome);
    }

    [Fact]
    public void ARebirthSavesInItsCity_AndGivesTheWarningsThatAreDue()
    {
        StartWith(11, []);
        AfterLife.afterLife.selectedCluster = ClusterList.defaultClusterDictionary[CityEnum.Namchu];
        Hub.processReborn();
        game.Settle();

        // Starting from 11 deaths, a single rebirth gives both earlier warnings together, but not
        // the final one.
        Assert.True(ScenarioFlags.isFlagActivated(GeneLosing_WarningGiven) && ScenarioFlags.isFlagActivated(GeneLosing_LastChanceGiven));
        Assert.False(ScenarioFlags.isFlagActivated(GeneLosing_CompleteGiven));
        game.Reload();
        Assert.Equal((PageEnum.City, CityEnum.Namchu), (Hub.currentPageState, Hub.cityScript.currentCityTemplate.cityEnum));
    }

    [Fact]
    public void ADeathPulseAfterAPreparedEndingDoesNotRollTheCredits()
    {
        // An ending film is left prepared, so that the death's own film runs with it pending; the
        // game must stay in the main scene.
        Hub.PrepareVideo(AssetBundleEnum.Vid_ChoicePreserve);
        Hub.processDeath();
        game.Settle();

        Assert.Equal((SceneLoader.name_mainScene, PageEnum.AfterLifeHome), (Stage.SceneName, Hub.currentPageState));
    }

    /// <summary>
    /// Puts the history into the save and loads it, keeping the flags already there. Call it before
    /// other setup, since the reload replaces the running state.
    /// </summary>
    private void StartWith(int deaths, ScenarioFlagEnum[] flags)
    {
        game.EditSave(save => (save.deathCount, save.flagList) = (deaths, [.. save.flagList, .. flags]));
        game.Reload();
    }
}
