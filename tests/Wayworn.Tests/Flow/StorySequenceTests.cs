/*
 * Plays the story's long sequences through a driven game and checks where they leave the player.
 * Each test sets the scenario flags that a sequence depends on, starts it with a direct call to
 * the hub, and lets Settle carry the game on and hand back the lines that were shown. The flags
 * and the player are reached through statics, so a flag has to be set before the call that should
 * see it.
 */
using static Wayworn.Game.ScenarioFlagEnum;

namespace Wayworn.Tests;

public sealed class StorySequenceTests
{
    /// <summary>
    /// Two runs cover both outcomes and both states of the sherpa flag, though not all four pairs;
    /// the checks at the end are shared, so a win and a loss must land the player in the same
    /// place.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void TheLakeLeadsToTheGameProper_WonOrLost(bool wins, bool withSherpa)
    {
        using GameDriver game = GameDriver.NewGame(skipTutorial: true);
        GameController hub = game.Hub;
        if (withSherpa)
        {
            ScenarioFlags.activateFlag(Tutorial_CultistEstablished);
        }

        hub.processTutorialLakeSequence(true, false, -1);
        game.Settle();
        Assert.Equal(PageEnum.CombatPrep, hub.currentPageState);
        if (wins)
        {
            // The fight itself is not played: the victory landing is called directly, with the
            // enemy's pack already emptied.
            enemyScript.enemy.getInventory().removeAll();
            hub.processVictoryTransitionLanding();
        }
        else
        {
            hub.processDeath();
        }

        List<string> lines = game.Settle();

        CityTemplate start = DataDictionary.getCityTemplate(CityEnum.Location_postTutorial_Start);
        Assert.Equal((PageEnum.World, start.world_x, start.world_y), (hub.currentPageState, playerScript.player.x, playerScript.player.y));
        // A won fight counts as a death too: the count is 1 in both runs.
        Assert.Equal(1, hub.getDeathCount());
        Assert.True(ScenarioFlags.isFlagActivated(Tutorial_Complete));
        Assert.Empty(hub.parentStackIsPage);
        // The flag set before the sequence is what brings this line, so it must be missing from
        // the run without it.
        Assert.Equal(withSherpa, lines.Contains("But you hear nothing."));
        Assert.Contains("Water fills your lungs as your vision fades to black...", lines);
    }

    [Fact]
    public void ADeathBeforeTheGuardianStartsOverWithoutComplaint()
    {
        using GameDriver game = GameDriver.NewGame(skipTutorial: true);
        playerScript.player.deltaMoney(77);
        game.Hub.processDeath();

        Assert.Empty(game.Settle());
        // The count stays at 0 here, whereas the lake sequence ends with 1.
        Assert.Equal((PageEnum.World, 0), (game.Hub.currentPageState, game.Hub.getDeathCount()));
    }

    [Fact]
    public void TheMinimapTourShowsEveryLair_AndEndsInASave()
    {
        using GameDriver game = GameDriver.AfterTutorial();
        GameController hub = game.Hub;
        ScenarioFlagEnum[] lairs = [MapShow_Mastodon, MapShow_Snake, MapShow_Vulture, MapShow_Epitaph, MapShow_Island];
        // Cleared first, or the last assertion would hold without the tour having set anything.
        Array.ForEach(lairs, ScenarioFlags.deactivateFlag);
        ScenarioFlags.deactivateFlag(TutorialMinimapDone);
        hub.processBeginningExposition();
        game.Settle();
        game.Wait(1);

        // The lessons are skipped and input is blocked, yet the hint's button must take the click.
        Assert.True(hub.actionBlocker.IsActive);
        game.Tap(game.Find("Map").WorldRect.Center);
        game.WaitUntil(hub.anyMessageActive, seconds: 90);
        Assert.Equal((PageEnum.MiniMap, true), (hub.currentPageState, hub.actionBlocker.IsActive));
        Assert.Equal("Make their power yours...", game.Settle()[0]);

        game.Tap("Back");

        // The first four lines belong to the tour; the range compares all that follow, so an extra
        // message after the save hint fails as well.
        Assert.Equal(
            ["Progress Saved", "Meditate in shrines to save game from here on.", "Shrines are found in cities & villages."],
            game.Settle()[4..]);
        Assert.False(hub.actionBlocker.IsActive);
        // Reloading drops what is only in memory, so the lair flags seen afterwards must have been
        // in the save that ended the tour.
        game.Reload();
        Assert.All(lairs, lair => Assert.True(ScenarioFlags.isFlagActivated(lair)));
    }

    [Theory]
    [InlineData(false, "And fulfil your destiny.")]
    [InlineData(true, "Just like the one before you.")]
    public void TheFifthElementalRevealsTheLake(bool spared, string lastLine)
    {
        using GameDriver game = AtTheEnd(spared);
        // Four of the five are marked, with the snake left out, so the monk's sequence must end on
        // the world map without the reveal.
        Array.ForEach([BossCompleted_Mastodon, BossCompleted_Vulture, BossCompleted_Epitaph, BossCompleted_Water], ScenarioFlags.activateFlag);
        game.Hub.processBossDeathSequence_Monk();
        game.Settle();
        Assert.Equal(PageEnum.World, game.Hub.currentPageState);

        ScenarioFlags.activateFlag(BossCompleted_Snake);
        game.Hub.processBossDeathSequence_Snake();
        Assert.StartsWith("New power available:", game.Settle()[0]);
        // The reveal does not follow in the same run of messages: Settle returns after the new
        // power, and the next message has to be awaited.
        game.WaitUntil(game.Hub.anyMessageActive);

        Assert.Equal(lastLine, game.Settle()[^1]);
        Assert.True(ScenarioFlags.isFlagActivated(MapShow_lake));
        Assert.Equal((PageEnum.MiniMap, false), (game.Hub.currentPageState, game.Hub.actionBlocker.IsActive));
    }

    [Theory]
    [InlineData(false, "Preserve", AssetBundleEnum.Vid_ChoicePreserve)]
    [InlineData(false, "Destroy", AssetBundleEnum.Vid_ChoiceDestroy)]
    [InlineData(true, "Preserve", AssetBundleEnum.Vid_ChoicePreserve)]
    [InlineData(true, "Destroy", AssetBundleEnum.Vid_ChoiceDestroy)]
    public void EachEndingLeadsThroughTheCreditsToTheMenu_AndTheSaveStillLoads(bool spared, string answer, AssetBundleEnum film)
    {
        using GameDriver game = AtTheEnd(spared);
        GameController hub = game.Hub;
        hub.generateScenarioMessage(ScenarioDictionary.getScenarioID(ScenarioEnum.TempMsg_endingScenario));
        List<string> lines = game.Settle();
        // Sparing the cultist puts a fight before the choice, so the lines to judge are the ones
        // shown after the victory.
        if (spared)
        {
            Assert.Equal(PageEnum.CombatPrep, hub.currentPageState);
            hub.processVictoryTransitionLanding();
            lines = game.Settle();
        }

        Assert.Equal(spared ? (PageEnum.choice_black, "Save us.") : (PageEnum.choice_white, "Sacrifice."), (hub.currentPageState, lines[^1]));
        game.Tap(answer);
        game.WaitUntil(() => hub.currentPageState == PageEnum.video);
        // The film depends on the answer alone: the same answer gives the same film whether or not
        // the cultist was spared.
        Assert.Equal(film, hub.videoManager.getcurBundleEnum());

        game.WaitUntil(() => Stage.SceneName == SceneLoader.name_menuScene, seconds: 120);
        Assert.Equal(MenuState.Entry_Credit, MenuController.controller.state);
        // The menu opens on the credits after an ending, hence the long patience before the title
        // can be tapped.
        game.Tap("CLICK TO BEGIN", patience: 75);
        game.Tap("Load Game");
        game.WaitUntil(() => game.Hub.Exists() && sceneStartTransition.transition.readyToReveal);
        // The loaded save is from before the ending: the player is back on the world map and the
        // final talk has not happened.
        Assert.Equal((PageEnum.World, false), (game.Hub.currentPageState, ScenarioFlags.isFlagActivated(FinalBoss_Talked)));
    }

    /// <summary>
    /// The caller owns the returned driver and has to dispose of it.
    /// </summary>
    private static GameDriver AtTheEnd(bool spared)
    {
        GameDriver game = GameDriver.AfterTutorial();
        if (spared)
        {
            ScenarioFlags.activateFlag(Q3_Cultist_Spared);
        }

        return game;
    }
}
