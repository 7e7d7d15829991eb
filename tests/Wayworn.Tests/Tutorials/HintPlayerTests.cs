/*
 * Runs one hint list of the loaded scene directly, without the lesson that owns it, to pin down
 * how it advances, restarts and ends.
 */
namespace Wayworn.Tests;

public sealed class HintPlayerTests : IDisposable
{
    private readonly GameDriver game = GameDriver.AfterTutorial();
    private readonly TutorialMessageManager hints;

    /// <summary>
    /// The tests count on exactly three panels, so the first list of that length is taken.
    /// </summary>
    public HintPlayerTests() => hints = game.Lessons.HintLists.First(list => list.elementList.Length == 3);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_list_plays_in_a_pause_and_ignores_a_hasty_click()
    {
        TimescaleManager.manager.pauseGame();
        hints.initiateMessageList();
        game.Wait(0.5f);
        game.Tap(Screen.Size / 2);
        game.Wait(5);
        // Neither the click after half a second nor the five seconds that follow may move the list
        // on.
        Assert.Equal(0, hints.curIdx);

        Assert.Equal(3, game.ReadHints().Count);
    }

    [Fact]
    public void A_restart_hides_the_panel_that_was_showing()
    {
        (hints.moveForwardByTime, hints.displayTime) = (true, 1);
        hints.initiateMessageList();
        game.Wait(2);
        // At one second a panel the list has reached its second, which gives the restart something
        // to hide.
        Assert.Equal(1, hints.curIdx);

        hints.initiateMessageList();

        Assert.Equal([true, false, false], hints.elementList.Select(panel => panel.Owner.IsActive));
    }

    [Fact]
    public void An_end_asked_of_an_idle_list_cuts_the_next_run_short()
    {
        // The early request is kept for the next run, which shows one panel, and is then spent, so
        // the run after it shows three.
        hints.terminateMessageList();
        hints.initiateMessageList();
        Assert.Single(game.ReadHints());

        hints.initiateMessageList();
        Assert.Equal(3, game.ReadHints().Count);
    }
}
