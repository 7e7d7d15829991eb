/*
 * Follows the story from Tendo's gate to the island and back, through Route playthroughs that
 * check pages, flags, rewards and the player's place on the map. The long test joins the helpers
 * in story order: EarnThePass, the maze by Walk, PassTheTrials and BeginTheReport. Shorter tests
 * set the flags of earlier chapters instead and play one branch. The arrival test differs from the
 * rest, because it has EveryWay run through the possible endings of a journey and checks each one.
 */
using Wayworn.Game;
using Wayworn.Workshop;
using static Wayworn.Game.ScenarioEnum;
using static Wayworn.Game.ScenarioFlagEnum;

namespace Wayworn.Tests;

/// <summary>The way to the Water Spirit: Tendo, the oasis, the island's maze and temple, and the report.</summary>
public sealed class TendoRouteTests
{
    /// <summary>
    /// The page on which both walks through the maze must end.
    /// </summary>
    private const int ThroneRoom = 2559;

    /// <summary>
    /// Each row names the transport, the purse and the number of endings expected: two by ship and
    /// three by coach, whichever purse is carried.
    /// </summary>
    [Theory]
    [InlineData("ship", 1000, 2)]
    [InlineData("ship", 600, 2)]
    [InlineData("coach", 1000, 3)]
    [InlineData("coach", 600, 3)]
    public void APlayerWhoComesInByShipOrCoachMeetsTheWaterTaxOnArriving_AndLeavesFreely(string by, int coins, int expectedWays)
    {
        // The ship puts the player ashore inside the city, and the coach can drive in under the gate: either way the tax
        // collectors meet them as they arrive, as they would at the gate, and Leave then opens nothing. The fare leaves the
        // player able to pay the tax, or too poor to.
        Route Travel()
        {
            // A function and not a ready Route, so that every way can be played from a new start.
            Route route = Route.Start().Coins(coins).Set(Q2_Contribution_Quest_Compelted);
            return by == "ship"
                ? route.Press(CityEnum.Namchu, "Port").Reply("ship to Tendo").Reply("Buy a passage")
                : route.Press(CityEnum.Thanee, "Palace").Reply("Approach").Reply("coach to Tendo").Reply("Buy a seat");
        }

        // Gives the city's place on the map, against which each arrival is compared.
        CityTemplate tendo = DataDictionary.getCityTemplate(CityEnum.Tendo);
        List<string> seen = [];
        // The callback checks one finished way at a time, and the returned count is compared with
        // the expected one below.
        int ways = EveryWay.Through(Travel, way =>
        {
            seen.Add($"{way} {way.End}");
            Assert.Equal((tendo.world_x, tendo.world_y), (playerScript.player.x, playerScript.player.y));
            if (way.End == PageEnum.World)
            {
                // Got down outside the gate, which meets the player when they walk up to it.
                Assert.Equal("Get down outside the gate", way.Pages.Single(page => page.Page == 40067).Offered[1]);
                // The first visit has not happened yet here, so its flag must still be unset.
                way.Route.ExpectNot(Q5_Tendo_First_Visit_Completed);
                return;
            }

            Assert.True(way.End == PageEnum.City && City.CurrentPlace == CityEnum.Tendo, $"{way} ends on the page {way.End}");
            way.Route.Expect(Q5_Tendo_First_Visit_Completed);
            Assert.Contains(way.Pages, page => page.Page == 60000);
            Assert.Contains(way.Pages, page => page.Text.Contains("Ise", StringComparison.Ordinal) || page.Text.Contains("castle", StringComparison.Ordinal));
            // Leaving is tapped only after the first visit is flagged. It must open no further
            // page and land on the world at once.
            way.Route.Do(() => way.Route.Game.Tap("Leave")).ExpectFree();
            Assert.Equal(PageEnum.World, way.Route.Game.Hub.currentPageState);
        });
        // Lists every way seen when the count is off, so that a missing or extra ending can be
        // found.
        Assert.True(expectedWays == ways, string.Join("; ", seen));
    }

    [Fact]
    public void TheWholeLineEndsWithTheTruth()
    {
        using Route route = Route.Start();
        route.Enter(Tendo_Gate_FirstVisit).Reply("Refuse").Win();
        // The fare can be paid because EarnThePass ends with 1800 coins.
        EarnThePass(route).Press(CityEnum.Tendo, "Port").Reply("Walk along").Reply("pass").Reply("should I know").Reply("Pay the fare")
            .ExpectFree().ExpectJournal("Investigate the island");

        route.Enter(Island_leftEntrance).Reply("Go into").Reply("sentry box").Reply("Defend").Win();
        // Wins ambushes as they come and must reach the throne room. The fight there yields the
        // fragment and opens the shortcut.
        Walk(route, "East", "East, stooping", "North-east", "East, over", "North", "North, up").ExpectPage(ThroneRoom)
            .Reply("Approach").Reply("Stand aside").Win().Reply("Take the fragment")
            .ExpectFree().ExpectItem(ItemIds.SigilFragment).Expect(Q5_Tendo_Island_Shortcut_Unlocked);

        // The purse is emptied on the way back, so that the 2500 after the report is the Monarch's
        // reward alone.
        PassTheTrials(route).Expect(BossCompleted_Water).ExpectJournal("Report back to Tendo")
            .Enter(Island_rightEntrance).Reply("stair").Enter(Island_Dock).Reply("Hail").Reply("back to Tendo").ExpectFree().Coins(0);

        // Telling the truth must flag the King's death and not the lie. The player then dies, and
        // the temple must still open in the changed Tendo.
        BeginTheReport(route).Reply("what the water showed").Reply("There is nothing").ExpectFree().ExpectCoins(2500)
            .Expect(Q5_Tendo_Expedition_Completed, Q5_Tendo_Truth_King_Died).ExpectNot(Q5_Tendo_Lie)
            .Die().Press(CityEnum.Tendo, "City Square").Reply("building").Enter(Tendo_Temple_Gate).Reply("changed").Reply("Enter").ExpectFree();
    }

    [Fact]
    public void TheLieSendsTendoAgainstNamchu()
    {
        using Route route = Route.Start().Set(Q5_Tendo_Castle_First_Visit_Completed, Q5_Tendo_Ask_Temple_Quest_Completed, BossCompleted_Water);
        // The three flags stand in for the castle visit, the temple errand and the victory on the
        // island, so the report can be made directly.
        BeginTheReport(route).Reply("Blame").Reply("nothing to show").Reply("your word").ExpectFree().ExpectCoins(2500)
            .Expect(Q5_Tendo_Expedition_Completed, Q5_Tendo_Lie_Conquered).ExpectNot(Q5_Tendo_Truth_King_Died);
    }

    [Fact]
    public void APennilessPlayerRowsToTheIsland()
    {
        using Route route = Route.Start().Set(Q5_Tendo_Ask_Temple_Quest_Completed);
        route.Press(CityEnum.Tendo, "Port").Reply("Walk along").Reply("pass").Reply("should I know").Reply("haven't got").ExpectFree();

        // Compares the grid at the player's position with the dock itself, so the player must
        // stand on the island and not merely be free.
        Assert.Same(World.grid_islandDock, World.getGrid(playerScript.player.x, playerScript.player.y));
    }

    [Fact]
    public void AStarvingPlayerSleepsTheirWayThroughTheMaze()
    {
        using Route route = Route.Start().Set(Q5_Tendo_Island_FirstCaveEnemyMet);
        // Hunger is set to 0 after entering, because Enter cures it.
        route.Enter(Island_leftEntrance).Do(() => playerScript.player.curHunger = 0).Reply("Go into").Reply("empty sentry box");
        // A different way from the one in the long test, through the south and the water, that
        // must reach the same room.
        Walk(route, "East", "East, stooping", "South", "Go down", "Dive", "North, up").ExpectPage(ThroneRoom);
    }

    [Fact]
    public void ReadingTheLogOverTheEmperorsLootDoesNotLoseTheWayOn()
    {
        using Route route = Route.Start();
        // The victory landing is run directly and the journal is read on top of it, without a
        // fight. Closing the journal and going back must still offer the emperor's remaining
        // reply.
        route.Enter(Island_rightEntrance).Reply("maze").Reply("Approach").Reply("Stand aside")
            .Do(route.Game.Hub.processVictoryTransitionLanding).Do(ItemEffects.ReadKingsJournal).Reply("Turn").Reply("Close")
            .Back().Reply("Leave it").ExpectFree().Expect(Q5_Tendo_Namchu_Old_Emperor_Killed);
    }

    /// <summary>
    /// Needs a player who can enter Tendo. It visits the castle, the temple and the oasis in that
    /// order, and clears the purse before the second audience so that 1800 is exactly the reward.
    /// </summary>
    private static Route EarnThePass(Route route) =>
        route.Press(CityEnum.Tendo, "Monarch's Castle").Reply("audience").Reply("need done").Reply("I will talk")
            .Enter(Tendo_Temple_Gate).Reply("better question").Reply("The Monarch asks").ExpectFree().ExpectJournal("third moon")
            .Press(CityEnum.Oasis, "Lake shore").Reply("moonrise").Reply("burial ground").Reply("lift the vow").Reply("Fight").Win().Loot()
            .ExpectFree().Coins(0).Press(CityEnum.Tendo, "Monarch's Castle").Reply("Go in").Reply("found the grandmaster")
            .ExpectFree().ExpectCoins(1800);

    private static Route BeginTheReport(Route route) =>
        route.Press(CityEnum.Tendo, "Monarch's Castle").Reply("Go in").Reply("been to the island");

    /// <summary>Takes each way in turn, and wins any ambush on it.</summary>
    private static Route Walk(Route route, params string[] ways)
    {
        foreach (string way in ways)
        {
            // No page after reading on means that a fight has come instead, and it must be won
            // before the next way is offered.
            if (route.Reply(way).ReadOn().Page is null)
            {
                route.Win();
            }
        }

        return route;
    }

    private static Route PassTheTrials(Route route)
    {
        route.Enter(Island_temple).Reply("Enter the hall");
        // The first four of eight opponents. Each must be beaten before the next greeting is used.
        foreach (string greeting in new[] { "broom", "under the tree", "nest", "trimming" })
        {
            route.Reply(greeting).Reply("Fight").Win();
        }

        // Halfway, the player may leave and take up the trials where they left off.
        route.Reply("for now").Enter(Island_temple).Reply("to the shrine").Reply("Kneel").Back().Reply("kitchen");
        // The other four, met after the break, which shows that the earlier victories were kept.
        foreach (string greeting in new[] { "cook", "Walk across", "master of the yard", "last monk" })
        {
            route.Reply(greeting).Reply("Fight").Win();
        }

        return route.ExpectFree();
    }
}
