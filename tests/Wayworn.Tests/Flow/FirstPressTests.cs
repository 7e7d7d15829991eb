using static Wayworn.Game.ScenarioFlagEnum;

namespace Wayworn.Tests;

/// <summary>
/// What held the pointer for a message or a hint lets it go once the player has sent it away, so the press that comes as
/// it fades acts. Each press here goes through the queue and the hit-testing that the window uses.
/// </summary>
public sealed class FirstPressTests : IDisposable
{
    /// <summary>A quick player's next press after the one that sent a message away; its fade-out takes several times as long.</summary>
    private const int QuickTicks = 6;

    private GameDriver game = GameDriver.AfterTutorial();

    private GameController Hub => game.Hub;

    private static playerScript Player => playerScript.player;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheFirstDragAfterTheSpiritsLastWordsWalks_AndOneMadeWhileTheyShowDoesNot()
    {
        StartTheLastWordsOfTheTour();
        string[] spirit = ["Go forth my child.", "And fear not...", "For birth is not the beginning...", "And death will not be the end."];
        Assert.Equal(spirit, spirit.Select(_ => ClickAway()));

        // Until the last line is gone the sequence keeps the board: a drag made over "Progress Saved" only sends it away.
        game.WaitUntil(() => Showing() == "Progress Saved" && TemporaryMessage.message.tempText.Alpha > 0.9f);
        game.Wait(TemporaryMessage.message.shortestHold);
        DragWest();
        Assert.Equal((35, 60), (Player.x, Player.y));
        Assert.Equal(
            ["Meditate in shrines to save game from here on.", "Shrines are found in cities & villages."], [ClickAway(), ClickAway()]);

        game.Step(QuickTicks);
        Assert.True(Hub.temporaryMessage.IsActive, "The last line should still be fading.");
        DragWest();
        Assert.Equal((34, 60), (Player.x, Player.y));
    }

    [Fact]
    public void TheFirstClickAfterTheSpiritRevealsTheLakeTakesThePlayerBack()
    {
        Array.ForEach([BossCompleted_Mastodon, BossCompleted_Vulture, BossCompleted_Epitaph, BossCompleted_Water], ScenarioFlags.activateFlag);
        ScenarioFlags.activateFlag(BossCompleted_Snake);
        Hub.processBossDeathSequence_Snake();
        game.Settle();
        game.WaitUntil(() => Showing() == "Come find me.", seconds: 60);
        Assert.Equal(["Come find me.", "And fulfil your destiny."], [ClickAway(), ClickAway()]);

        game.Step(QuickTicks);
        Assert.True(Hub.temporaryMessage.IsActive, "The spirit's frame should still be fading.");
        game.Tap("Back", patience: 0);
        Assert.Equal(PageEnum.World, Hub.currentPageState);
    }

    [Fact]
    public void NewsThatHoldsTheGameLetsTheFirstDragAfterItWalk()
    {
        game.JumpTo(35, 60);
        ScenarioFlags.activateFlag(Q3_Second_War_Complete);
        game.WaitUntil(() => Showing() is not null);
        Assert.Equal(0, Time.Scale);
        Assert.Equal(
            ["Central region stabilized. Turmoil recedes, trade flourishes.", "Shops stock new items, rebirth wealth improve."],
            [ClickAway(), ClickAway()]);

        game.Step(QuickTicks);
        Assert.True(Hub.temporaryMessage.IsActive, "The last line should still be fading.");
        Assert.Equal(1, Time.Scale);
        DragWest();
        Assert.Equal((34, 60), (Player.x, Player.y));
    }

    [Fact]
    public void TheFirstClickOnProceedAfterTheDiceHintsActs_AndOneWhileTheyStandDoesNot()
    {
        GameDriver lessons = game = GameDriver.AfterTutorial(lessons: true);
        Array.ForEach([Tutorial_ALHomeCompleted, Tutorial_AfterlifeRB_Map], ScenarioFlags.activateFlag);
        lessons.Die();
        lessons.ChooseBirthplace(CityEnum.Outskirt_Village);
        lessons.WaitUntil(() => lessons.Hints.Any());
        TutorialMessageManager hints = lessons.Hints.First().List;
        Vector2 proceed = lessons.Find("Proceed").WorldRect.Center;

        lessons.Wait(1);
        lessons.Tap(proceed);
        lessons.WaitUntil(() => lessons.Hints.Any(hint => hint.Index == 1));
        Assert.Equal(PageEnum.AfterLifeDiceRoll, lessons.Hub.currentPageState);

        lessons.Wait(1);
        lessons.Tap(proceed);
        lessons.Step(QuickTicks);
        Assert.False(hints.messageFinished(), "The last hint should still be fading.");
        lessons.Tap(proceed);
        Assert.NotEqual(PageEnum.AfterLifeDiceRoll, lessons.Hub.currentPageState);
    }

    /// <summary>Back on the map after the minimap tour: the spirit's last words, the first save, and two lines on shrines.</summary>
    private void StartTheLastWordsOfTheTour()
    {
        game.JumpTo(35, 60);
        ScenarioFlags.activateFlag(random_forceAbandonedCampYet);
        grid.combatCooldown = grid.randomScnearioCoolDown = 1000;
        Hub.processMinimapExposition();
        game.WaitUntil(() => Showing() == "Make their power yours...", seconds: 90);
        game.Settle();
        game.Tap("Back");
        game.WaitUntil(() => Showing() is not null);
    }

    /// <summary>Waits for the message to be read, and clicks it, where it stands. Returns its text.</summary>
    private string ClickAway()
    {
        TemporaryMessage panel = TemporaryMessage.message;
        game.WaitUntil(() => panel.isShowing() && panel.tempText.Alpha > 0.9f);
        string text = panel.msgToShow;
        game.Wait(0.3f);
        game.Tap(panel.panelImage.Owner.WorldRect.Center);
        game.WaitUntil(() => !panel.isShowing() || panel.msgToShow != text || panel.panelImage.Alpha < 0.5f, seconds: 1);
        return text;
    }

    private string? Showing() => TemporaryMessage.message.isShowing() && Hub.temporaryMessage.IsActive ? TemporaryMessage.message.msgToShow : null;

    private void DragWest()
    {
        game.Drag(BoardView.PieceOnScreen, BoardView.PieceOnScreen - new Vector2(220, 0));
        game.WaitUntil(() => Hub.goMapGamePiece.movable);
        game.Wait(0.5f);
    }
}
