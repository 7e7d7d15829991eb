/*
 * Tests the message panel: how long a line stands, what a click does to it, and when news of a
 * region may appear. Messages are queued through the hub and shown one at a time by a single
 * shared panel, whose text and opacity the tests read as time is stepped. The click tests work in
 * ticks, first measuring when a line ends by itself and then replaying the same sequence with a
 * click at a chosen tick. The later tests set flags and check which announcements follow, and
 * after what.
 */
using static Wayworn.Game.ScenarioFlagEnum;

namespace Wayworn.Tests;

public sealed class MessageTests : IDisposable
{
    private readonly GameDriver game = GameDriver.AfterTutorial();

    private GameController Hub => game.Hub;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AMessageIsHeldByItsLength_AndForEverWhilePaused()
    {
        int completions = 0;
        TemporaryMessage.OnMessageComplete += () => completions++;
        Hub.generateTemporaryMessage("twenty characters...");
        // At 3.7 seconds the twenty characters still stand whole; a second later the line has gone
        // and its completion has been counted once.
        game.Wait(3.7f);
        Assert.True(TemporaryMessage.message.tempText.Alpha > 0.9f);
        game.Wait(1);
        Assert.Equal((false, 1), (Hub.anyMessageActive(), completions));

        Hub.generateTemporaryMessage("held");
        Hub.ActivatePauseUntilTempMsgGone();
        // Far longer than the line would stand by itself: under this pause only the click ends it,
        // which also restores the time scale and lifts the blocker.
        game.Wait(20);
        Assert.Equal(("held", 0, true), (game.Message, Time.Scale, Hub.actionBlocker.IsActive));
        game.Tap(Screen.Size / 2);
        game.Wait(1);
        Assert.Equal((null, 1, false), (game.Message, Time.Scale, Hub.actionBlocker.IsActive));
    }

    /// <summary>
    /// The spirit's first words on the final walk, with a click as the first line ends on its own: on the tick that its hold
    /// runs out, on the tick that it has gone, and through the fade-in and the first moment of the line after it.
    /// </summary>
    [Theory]
    [InlineData("hold runs out", 0)]
    [InlineData("hold runs out", 12)]
    [InlineData("gone", 0)]
    [InlineData("gone", 4)]
    [InlineData("gone", 8)]
    [InlineData("gone", 14)]
    [InlineData("gone", 24)]
    public void AClickAsALineEndsLeavesTheNextToBeRead(string moment, int ticksAfter)
    {
        (int holdRunsOut, int gone) = FirstLineOfTheFinalWalk();
        // The measuring game is closed and a new one started from the same point, so that the
        // measured ticks apply to the replay. The panel is fetched again after that.
        game.Dispose();
        using GameDriver replay = GameDriver.AfterTutorial();
        TemporaryMessage panel = TemporaryMessage.message;
        ScenarioFlags.activateFlag(Q3_Cultist_Spared);
        replay.Hub.processFinalWalkBlurb();
        // For example, if the line is gone at tick 300, the case "gone", 14 clicks at tick 314.
        // The tap is made before the step, so that tick is the one to handle it.
        int clickTick = (moment == "gone" ? gone : holdRunsOut) + ticksAfter;
        int ticksRead = 0;
        for (int tick = 1; panel.displayingAnyMsg(); tick++)
        {
            if (tick == clickTick)
            {
                replay.Tap(Screen.Size / 2);
            }

            replay.Step();
            // Counts only ticks on which the second line is nearly opaque, so its fades do not
            // pass for reading time.
            ticksRead += panel.msgToShow == "Turn back." && panel.tempText.Alpha > 0.9f ? 1 : 0;
        }

        Assert.True(ticksRead >= panel.shortestHold * Time.TicksPerSecond, $"\"Turn back.\" stood whole for {ticksRead} ticks.");
    }

    [Fact]
    public void AClickOnceALineHasStoodWholeEndsIt_AndOnlyIt()
    {
        TemporaryMessage panel = TemporaryMessage.message;
        ScenarioFlags.activateFlag(Q3_Cultist_Spared);
        Hub.processFinalWalkBlurb();
        game.WaitUntil(() => panel.tempText.Alpha > 0.9f);
        // The small margin carries the click just past the shortest hold, from which point it may
        // end the line.
        game.Wait(panel.shortestHold + 0.05f);
        game.Tap(Screen.Size / 2);
        game.WaitUntil(() => panel.msgToShow == "Turn back.", seconds: 1);
        game.WaitUntil(() => panel.tempText.Alpha > 0.9f, seconds: 1);
        // A second later the next line is still there, so the one click was not spent on both.
        game.Wait(1);
        Assert.Equal("Turn back.", game.Message);
    }

    /// <summary>The ticks, after the lines are queued, at which the first line begins to fade on its own, and has gone.</summary>
    private (int HoldRunsOut, int Gone) FirstLineOfTheFinalWalk()
    {
        TemporaryMessage panel = TemporaryMessage.message;
        ScenarioFlags.activateFlag(Q3_Cultist_Spared);
        Hub.processFinalWalkBlurb();
        float last = 0f;
        int holdRunsOut = 0;
        for (int tick = 1; ; tick++)
        {
            game.Step();
            if (panel.msgToShow != "Herald of the Heavens...")
            {
                return (holdRunsOut, tick);
            }

            // Keeps the first tick on which the panel dims after being nearly opaque. If it goes
            // from 1 to 0.95 at tick 200, 200 is stored and later ticks leave it alone; the test
            // on the previous value keeps the fade-in out.
            holdRunsOut = holdRunsOut == 0 && last > 0.9f && panel.panelImage.Alpha < last ? tick : holdRunsOut;
            last = panel.panelImage.Alpha;
        }
    }

    [Fact]
    public void APaneClearedInMidMessageCountsAsDone()
    {
        bool completed = false;
        TemporaryMessage.OnMessageComplete += () => completed = true;
        Hub.processMemoryRecov1();
        game.Wait(1);
        Hub.clearAllMessagePane();

        Assert.True(completed);
        Assert.False(TemporaryMessage.message.displayingAnyMsg());
        // Only the new message is read back, which shows that the cleared sequence left nothing in
        // the queue.
        Hub.generateTemporaryMessage("fresh");
        Assert.Equal(["fresh"], game.ReadMessages());
    }

    /// <summary>
    /// Two regions may share one announcement, as in the first case, or have one each, as in the
    /// third, where three regions give six messages. In the second, a region already marked as
    /// announced stays silent.
    /// </summary>
    [Theory]
    [InlineData(new[] { Q5_Tendo_Expedition_Completed, Q2_Coup_Quest_Completed }, new[] { "Eastern and western regions" })]
    [InlineData(new[] { Q5_Tendo_Expedition_Completed, StablizeMsgCompete_Namchu }, new[] { "Eastern region" })]
    [InlineData(new[] { Q3_Second_War_Complete, Q1_Purge_Quest_Completed, Q2_Coup_Quest_Completed }, new[] { "Western region", "Highland region", "Central region" })]
    [InlineData(new[] { Q1_Escort_Quest_Completed }, new string[0])]
    public void EachCalmedRegionIsAnnouncedOnce(ScenarioFlagEnum[] flags, string[] regions)
    {
        // The stats page holds the news back: nothing is said while it is open, and the
        // announcements come once the player leaves it.
        Hub.GenerateStatPage(true, true);
        Array.ForEach(flags, ScenarioFlags.activateFlag);
        Assert.Empty(game.Settle());

        Hub.processBackButton();

        Assert.Equal(
            regions.SelectMany(region => (string[])[$"{region} stabilized. Turmoil recedes, trade flourishes.", "Shops stock new items, rebirth wealth improve."]),
            game.Settle());
    }

    [Fact]
    public void NewsOfACalmedRegionDoesNotFreezeTheVictoryPanelOverItself()
    {
        Hub.GenerateCombatScenario(EnemyTemplateEnum.Tournament_low_1, true, true, -1);
        // The news falls due before the victory panel is started, so the two compete. The message
        // may appear only when the panel has gone, since a pause for the message would otherwise
        // stop the panel in place.
        ScenarioFlags.activateFlag(Q3_Second_War_Complete);
        Hub.processCombatEntryTransitionLanding();
        Hub.transitionVictory.initiateTransitionIn();

        game.WaitUntil(() => game.Message?.StartsWith("Central region") == true);

        Assert.False(Hub.transitionVictory.IsShowing);
    }

    [Fact]
    public void TheRatingPromptOpensTheStoreAndCloses()
    {
        Hub.StartRoutine(Hub.popupFeedback());
        game.Tap("Rate Wayworn");

        // The test platform counts visits to the store page, so one tap must give exactly one
        // visit, and the prompt must close itself.
        Assert.Equal(1, game.Platform.StorePageVisits);
        Assert.False(Hub.rateReviewPopUp.IsActive);
    }
}
