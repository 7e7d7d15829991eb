/*
 * Plays the fishing page as a player would, by tapping buttons by name and waiting out the time
 * between them. A round goes from Preparation through Cast to Hook and Reel, or to Disinterest if
 * nothing bites, and the helpers below take a test through its common stretches. The tests read
 * the state from the shared fishing manager, and results and bait counts from the screen. They
 * work on a game that is past its tutorial.
 */
using static Wayworn.Game.fishingStateEnum;

namespace Wayworn.Tests;

public sealed class FishingTests : IDisposable
{
    private const int Earthworm = 3300;
    private const int PaleBug = 3301;
    private const int Crab = 3000;
    /// <summary>
    /// A fish, but used here as bait.
    /// </summary>
    private const int Salmon = 3008;

    private readonly GameDriver game = GameDriver.AfterTutorial();

    /// <summary>
    /// Looked up at each use, as is the pack below, so a test always reads the instance in place at
    /// that moment.
    /// </summary>
    private static fishingManager Fishing => fishingManager.manager;

    private static Inventory Pack => playerScript.player.getInventory();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_fish_can_be_caught_and_has_a_picture() => Assert.Empty(new FishingCheck().Problems());

    [Fact]
    public void A_fish_is_cast_for_hooked_reeled_hauled_and_counted()
    {
        Pack.PutBack(DataDictionary.NoviceRodID);
        Pack.PutBack(PaleBug, 10);
        StandAt(FishingSpotEnum.Hot_spring);
        // The player already has rod, bait and a fishing spot, so the flag set next is the one
        // thing still missing.
        Assert.False(game.CanTap("Fish"));
        ScenarioFlags.activateFlag(ScenarioFlagEnum.Fishing_Unlocked);
        game.Tap("Fish");
        CastAndWaitForBite();
        game.Tap("Hook");
        game.StopReel(insideWindow: true);
        Assert.True(game.Sees("Sucess!"));

        game.Tap("Haul");
        Assert.Contains("New fish recorded.", game.Settle());
        game.Tap("Take all");
        Assert.Equal((1, 1), (Pack.getAmount(Crab), ScenarioFlags.scenarioFlags.fishCount));

        game.Tap("Back");
        // One of the ten bugs went with the catch, and the page must be ready for another cast
        // before the test leaves it.
        game.WaitUntil(() => game.Sees("Pale bug x 9") && game.CanTap("Cast"));
        game.Tap("Back");
        Assert.Equal(PageEnum.World, game.Hub.currentPageState);
    }

    [Fact]
    public void A_fish_is_lost_with_the_bait_by_a_bad_stop_a_closed_window_or_a_late_hook()
    {
        game.GoFishing(FishingSpotEnum.Hot_spring, DataDictionary.NoviceRodID, PaleBug);
        CastAndWaitForBite();
        game.Tap("Hook");
        game.StopReel(insideWindow: false);
        ReturnFrom("Failed! The fish got away with the bait.", baitLeft: 9);

        CastAndWaitForBite();
        game.Tap("Hook");
        // Reeling may take ten seconds: at 9.9 it is still going on, and at 10.1 the fish has got
        // away.
        game.Wait(9.9f);
        Assert.Equal(Reel, Fishing.curState);
        game.Wait(0.2f);
        ReturnFrom("Failed!", baitLeft: 8);

        CastAndWaitForBite();
        // The hook can still be tapped 2.6 seconds after the bite, but by then it is too late and
        // costs a bait like the other failures.
        game.Wait(2.6f);
        game.Tap("Hook");
        ReturnFrom("Too late.", baitLeft: 7);
    }

    [Fact]
    public void Hooking_early_or_fishing_with_the_wrong_bait_costs_nothing()
    {
        game.GoFishing(FishingSpotEnum.Island, DataDictionary.ReinforcedRodID, PaleBug);
        game.Tap("Cast");
        game.Tap("Hook");
        ReturnFrom("Too early", baitLeft: 10);

        game.Tap("Cast");
        // With no fish to take this bait, the cast gives up after seven seconds: 6.9 is still
        // Cast, 7.1 is Disinterest.
        game.Wait(6.9f);
        Assert.Equal(Cast, Fishing.curState);
        game.Wait(0.2f);
        Assert.Equal(Disinterest, Fishing.curState);
        game.Tap("Hook");
        ReturnFrom("No takers. Wrong bait?", baitLeft: 10);
    }

    [Fact]
    public void The_cast_is_barred_until_there_is_a_rod_that_can_handle_the_bait()
    {
        game.Hub.GenerateFishingPage(FishingSpotEnum.Oasis);
        AssertCastIsBarred("No fishing rod available");
        // Putting a rod into the pack does not select it; the swap does, and the next warning then
        // shows what else is missing. Bait works the same way below.
        Pack.PutBack(DataDictionary.NoviceRodID);
        game.Tap("Swap rod");
        AssertCastIsBarred("No bait available");
        Pack.PutBack(Salmon);
        game.Tap("Swap bait");
        AssertCastIsBarred("Fishing rod cannot handle this bait");

        Pack.PutBack(DataDictionary.AnglerRodID);
        game.Tap("Swap rod");
        // This rod only warns about the salmon, where the novice rod refused it, so the cast goes
        // through.
        Assert.True(game.Sees("Difficult bait for this rod"));
        game.Tap("Cast");
        Assert.Equal(Cast, Fishing.curState);
    }

    /// <summary>
    /// Against the same fish, the better rods double and triple the novice rod's half width of
    /// 0.075.
    /// </summary>
    [Theory]
    [InlineData(DataDictionary.NoviceRodID, 0.075f)]
    [InlineData(DataDictionary.AnglerRodID, 0.15f)]
    [InlineData(DataDictionary.MasterRodID, 0.225f)]
    public void The_rod_sets_the_width_of_the_window(int rod, float halfWidth)
    {
        // Only the sea bass, a fish of the second level, takes a worm here.
        game.GoFishing(FishingSpotEnum.East_ocean, rod, Earthworm);
        CastAndWaitForBite();
        game.Tap("Hook");

        Assert.Equal(halfWidth, Fishing.curReelHighlightHalfWidth, 0.001f);
    }

    [Fact]
    public void Each_state_has_its_own_loops_of_sound()
    {
        // Lists the loops that can be heard, by clip name without its common prefix. The volume
        // limit leaves out loops that are playing but almost silent.
        string[] Sounding() => [.. game.Hub.fishingPage.GetAllInChildren<SoundSource>().Where(loop => loop.IsPlaying && loop.Volume > 0.1f)
            .Select(loop => loop.Clip!.Name["sounds/fishing_".Length..])];

        game.GoFishing(FishingSpotEnum.Hot_spring, DataDictionary.NoviceRodID, PaleBug);
        game.Tap("Cast");
        game.Wait(2);
        // Two seconds after the cast no loop is loud enough yet; three seconds later the calm one
        // is.
        Assert.Empty(Sounding());
        game.Wait(3);
        Assert.Equal(["calm"], Sounding());
        game.WaitUntil(() => Fishing.curState == Hook);
        game.Tap("Hook");
        game.Wait(4);
        Assert.Equal(["splash", "reel"], Sounding());
    }

    [Fact]
    public void Floating_lines_take_their_texts_in_turn_and_keep_clear_of_those_still_showing()
    {
        // Hooking too early shows the water, and nothing more pops up on it.
        game.GoFishing(FishingSpotEnum.Hot_spring, DataDictionary.NoviceRodID, PaleBug);
        game.TapInTurn("Cast", "Hook");
        // Waits until the water is fully shown, so that the lines which follow are the test's own.
        game.WaitUntil(() => Fishing.hookCGroup.Alpha == 1);
        popText[] lines = Fishing.popTextArr;
        float height = lines[0].rectTransform.Height;

        // A line that would cover one still showing tries again; one that only touches it may stay.
        Rng.Looks.Script(0f, 0f);
        Fishing.activatePopText("Now!");
        // Each place takes two scripted numbers, across and then up or down. The first, 0 and 0,
        // lies on "Now!"; the second is one line height away and only touches it.
        Rng.Looks.Script(0f, 0f, 0f, height);
        Fishing.activatePopText("The soothing water...");
        Assert.Equal([("Now!", 0f), ("The soothing water...", height)], Showing(lines[..2]));

        // After five covered places the line is dropped, though its text is moved to the last of them.
        Rng.Looks.Script(0f, 0f, 0f, 0f, 0f, 0f, 0f, 0f, 0f, -height / 2);
        Fishing.activatePopText("Patience...");
        Assert.False(lines[2].Owner.IsActiveSelf);
        Assert.Equal(-height / 2, lines[2].rectTransform.Position.Y);

        // A line lasts 0.7 s and a twentieth of a second for each letter.
        game.Wait(0.95f);
        // "Now!" has 4 letters and lasts 0.9 s, so it has gone by 0.95. The other line counts 21
        // with spaces and dots, lasts 1.75 s, and has gone by 1.8.
        Assert.Equal([("The soothing water...", height)], Showing(lines));
        game.Wait(0.85f);
        Assert.Empty(Showing(lines));

        // The dropped line kept its turn; a reset starts the turns again.
        Rng.Looks.Script(0f, 0f);
        Fishing.activatePopText("Calm...");
        // The fourth slot and not the third: "Patience..." used up its turn though it never
        // showed.
        Assert.Equal([("Calm...", 0f)], Showing([lines[3]]));
        Fishing.reset();
        Fishing.activatePopText("Stillness...");
        Assert.Equal("Stillness...", lines[0].text.Text);
    }

    private static (string, float)[] Showing(popText[] lines) =>
        [.. lines.Where(line => line.Owner.IsActiveSelf).Select(line => (line.text.Text, line.rectTransform.Position.Y))];

    /// <summary>
    /// Takes the first cell with this spot, row by row, above the tutorial's rows. First throws if
    /// the world has none.
    /// </summary>
    private void StandAt(FishingSpotEnum spot)
    {
        (int column, int row) = (
            from y in Enumerable.Range(0, WorldMatrix.TutorialRow)
            from x in Enumerable.Range(0, World.getGridHoriSize())
            where World.IsInside(x, y) && World.getGrid(x, y).fishingSpot == spot
            select (x, y)).First();
        game.Hub.GenerateWorld(column, row);
        game.Settle();
    }

    /// <summary>
    /// Needs a bait that some fish here takes, or the state turns to Disinterest and Hook never
    /// comes.
    /// </summary>
    private void CastAndWaitForBite()
    {
        game.Tap("Cast");
        game.WaitUntil(() => Fishing.curState == Hook, 60);
    }

    /// <summary>
    /// Only for rounds fished with pale bugs, as the count is read from that label. The description
    /// of the screen becomes the message if the result is not there.
    /// </summary>
    private void ReturnFrom(string result, int baitLeft)
    {
        Assert.True(game.Sees(result), game.DescribeScreen());
        game.Tap("Return");
        game.WaitUntil(() => game.Sees($"Pale bug x {baitLeft}"), 1);
    }

    private void AssertCastIsBarred(string warning)
    {
        game.Wait(0.5f);
        Assert.True(game.Sees(warning), game.DescribeScreen());
        // Taps the button's place rather than its name, so the tap is made even though the button
        // is barred. The state must stay at Preparation.
        game.Tap(game.Find("Cast").WorldRect.Center);
        Assert.Equal(Preparation, Fishing.curState);
    }
}
