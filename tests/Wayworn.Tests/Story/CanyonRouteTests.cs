/*
 * Plays the opening of the game and the pages that come up by themselves, such as waking, hunger
 * and rebirth, against the real story. A Route enters scenes in the order a player would meet
 * them, picks replies by a piece of their text and fails as soon as the game is not where the test
 * expects. Tests of the prologue begin with Route.NewGame, the others with Route.Start.
 */
using Wayworn.Game;
using Wayworn.Workshop;
using static Wayworn.Game.ScenarioEnum;
using static Wayworn.Game.ScenarioFlagEnum;

namespace Wayworn.Tests;

/// <summary>The prologue, from the first page to the crater, and the pages that interrupt a life.</summary>
public sealed class CanyonRouteTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ThePrologueLeadsToTheCraterWithOrWithoutTheSherpa(bool confide)
    {
        using Route route = Route.NewGame();
        // The scenes build on each other, so their order matters. The choice at the cliff decides
        // which of the two fence scenes follows, and both ways meet again at the bandits. Two
        // rations must remain after one is eaten. The fight at the lake is meant to be lost, since
        // defeat opens page 38 and completes the prologue.
        route.Reply("Lead on").ExpectFree()
            .Enter(Tutorial_DirectRouteScenario).ExpectFree()
            .Enter(Tutorial_DirectRouteFollowUp).Reply("Keep going").ExpectFree()
            .Enter(Tutorial_ReceivedFood).Loot().Reply("Eat one").ExpectFree().ExpectItem(ItemIds.MealRation, 2)
            .Enter(Tutorial_At_Cliff).Reply(confide ? "the truth" : "Go home").Loot().ExpectFree()
            .Enter(confide ? Tutorial_PostFence_Sherpa : Tutorial_PostFence_NoSherpa).ExpectFree()
            .Enter(Tutorial_Bandit_Jump).Reply("no money").Win().ExpectFree()
            .Enter(Tutorial_Bandit_Jump2).Loot().Win().ExpectFree().Expect(Tutorial_CoreCombatTutorial_2_Finish)
            .Enter(TempMsg_PreTutorial_Exposition).ExpectFree()
            .Enter(Tutorial_Lake).Lose().ExpectPage(38).Reply("Try to remember").ExpectFree().Expect(Tutorial_Complete);

        // The flag must be set if the player confided and stay unset if not, so one check covers
        // both cases.
        Assert.Equal(confide, ScenarioFlags.isFlagActivated(Tutorial_CultistEstablished));
    }

    [Fact]
    public void TheWakingPageSendsThePlayerOutOfTheCraterWhereTheFirstSignpostPoints()
    {
        using Route route = Route.Start();
        route.Do(() => GameController.controller.generateScenarioMessage(ScenarioDictionary.getScenarioID(PostTutorial_GameStart)))
            .Reply("Try to remember").Reply("Stand up");
        // The text of the only reply is kept before ReadOn takes it, because the page is gone
        // afterwards.
        string climb = Assert.Single(route.Offered);
        route.ReadOn().ExpectFree();

        // Looked up only after the page has moved the player, as the post is found by the cell he
        // now stands on. Where several share the cell, the last one counts.
        DragMovementPositionSignpostObj post =
            FirstRoads.Signposts.Last(post => (post.x, post.y) == (playerScript.player.x, playerScript.player.y));
        string way = post.direction switch
        {
            DragMovementPositionSignpostDirectionEnum.Up => "north",
            DragMovementPositionSignpostDirectionEnum.Down => "south",
            DragMovementPositionSignpostDirectionEnum.Left => "west",
            _ => "east",
        };
        // A post pointing up, for instance, needs a reply that ends in " to the north".
        Assert.EndsWith($" to the {way}", climb, StringComparison.Ordinal);
    }

    [Fact]
    public void LeavingTheRationsStillLeadsOn()
    {
        using Route route = Route.NewGame();
        // Back leaves the food untaken, and page 2853 must then carry the story on.
        route.Reply("Lead on").Enter(Tutorial_ReceivedFood).Back().ExpectPage(2853).ExpectFree();
    }

    [Fact]
    public void HungerIsAnsweredByFoodOrByGoingWithout()
    {
        using Route route = Route.Start().Give(ItemIds.Trout);
        // The only trout is eaten the first time, so the second visit shows that a player without
        // it can still get away.
        route.Enter(HungerEvent).Reply("trout").ExpectFree().ExpectItem(ItemIds.Trout, 0)
            .Enter(HungerEvent).Reply("Go without").ExpectFree();
    }

    [Fact]
    public void TheFadingSignIsToldAtTheFifthEleventhAndTwelfthRebirths()
    {
        using Route route = Route.Start();
        List<(int Death, int Page)> told = [];
        // Counting starts at 2, so the first death here is number 2 and the loop dies eleven
        // times.
        for (int death = 2; death <= 12; death++)
        {
            if (route.Die().Page is { } page)
            {
                told.Add((death, page));
                // If a page is still open after reading on, it wants a choice, and the reply at
                // the fifth rebirth is worded differently from the later two.
                if (route.ReadOn().Page is not null)
                {
                    route.Reply(death == 5 ? "where he took it" : "the way to it");
                }
            }

            route.ExpectFree();
        }

        Assert.Equal([(5, 3216), (11, 3242), (12, 3245)], told);
    }

    [Fact]
    public void APlayerWhoDestroyedTheDiscIsNotSentToLookForIt()
    {
        using Route route = Route.Start().Set(ScenarioFlagEnum.Q3_Cultist_Subdued);
        // This range takes in rebirths 5 and 11, at which the sign would otherwise be told. With
        // the flag set, a page that asks for a choice would make ExpectFree fail.
        for (int death = 2; death <= 11; death++)
        {
            route.Die().ExpectFree(); // reads on by itself only where "get up" is the one reply
        }
    }
}
