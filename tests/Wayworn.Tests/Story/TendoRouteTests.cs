using Wayworn.Game;
using Wayworn.Workshop;
using static Wayworn.Game.ScenarioEnum;
using static Wayworn.Game.ScenarioFlagEnum;

namespace Wayworn.Tests;

/// <summary>The way to the Water Spirit: Tendo, the oasis, the island's maze and temple, and the report.</summary>
public sealed class TendoRouteTests
{
    private const int ThroneRoom = 2559;

    [Fact]
    public void APlayerWhoLandsAtTheHarbourMeetsTheGateOnTheWayOut()
    {
        // The ship from Namchu puts the player ashore inside the city, so the gate's first page comes as they leave it.
        using Route route = Route.Start().Coins(600).Set(Q2_Contribution_Quest_Compelted);
        route.Press(CityEnum.Namchu, "Port").Reply("ship to Tendo").Reply("Buy a passage").ExpectFree()
            .Do(() => route.Game.Tap("Leave")).ExpectPage(ScenarioDictionary.getScenarioID(Tendo_Gate_FirstVisit));
    }

    [Fact]
    public void TheWholeLineEndsWithTheTruth()
    {
        using Route route = Route.Start();
        route.Enter(Tendo_Gate_FirstVisit).Reply("Refuse").Win();
        EarnThePass(route).Press(CityEnum.Tendo, "Port").Reply("Walk along").Reply("pass").Reply("should I know").Reply("Pay the fare")
            .ExpectFree().ExpectJournal("Investigate the island");

        route.Enter(Island_leftEntrance).Reply("Go into").Reply("sentry box").Reply("Defend").Win();
        Walk(route, "East", "East, stooping", "North-east", "East, over", "North", "North, up").ExpectPage(ThroneRoom)
            .Reply("Approach").Reply("Stand aside").Win().Reply("Take the fragment")
            .ExpectFree().ExpectItem(ItemIds.SigilFragment).Expect(Q5_Tendo_Island_Shortcut_Unlocked);

        PassTheTrials(route).Expect(BossCompleted_Water).ExpectJournal("Report back to Tendo")
            .Enter(Island_rightEntrance).Reply("stair").Enter(Island_Dock).Reply("Hail").Reply("back to Tendo").ExpectFree().Coins(0);

        BeginTheReport(route).Reply("what the water showed").Reply("There is nothing").ExpectFree().ExpectCoins(2500)
            .Expect(Q5_Tendo_Expedition_Completed, Q5_Tendo_Truth_King_Died).ExpectNot(Q5_Tendo_Lie)
            .Die().Press(CityEnum.Tendo, "City Square").Reply("building").Enter(Tendo_Temple_Gate).Reply("changed").Reply("Enter").ExpectFree();
    }

    [Fact]
    public void TheLieSendsTendoAgainstNamchu()
    {
        using Route route = Route.Start().Set(Q5_Tendo_Castle_First_Visit_Completed, Q5_Tendo_Ask_Temple_Quest_Completed, BossCompleted_Water);
        BeginTheReport(route).Reply("Blame").Reply("nothing to show").Reply("your word").ExpectFree().ExpectCoins(2500)
            .Expect(Q5_Tendo_Expedition_Completed, Q5_Tendo_Lie_Conquered).ExpectNot(Q5_Tendo_Truth_King_Died);
    }

    [Fact]
    public void APennilessPlayerRowsToTheIsland()
    {
        using Route route = Route.Start().Set(Q5_Tendo_Ask_Temple_Quest_Completed);
        route.Press(CityEnum.Tendo, "Port").Reply("Walk along").Reply("pass").Reply("should I know").Reply("haven't got").ExpectFree();

        Assert.Same(World.grid_islandDock, World.getGrid(playerScript.player.x, playerScript.player.y));
    }

    [Fact]
    public void AStarvingPlayerSleepsTheirWayThroughTheMaze()
    {
        using Route route = Route.Start().Set(Q5_Tendo_Island_FirstCaveEnemyMet);
        route.Enter(Island_leftEntrance).Do(() => playerScript.player.curHunger = 0).Reply("Go into").Reply("empty sentry box");
        Walk(route, "East", "East, stooping", "South", "Go down", "Dive", "North, up").ExpectPage(ThroneRoom);
    }

    [Fact]
    public void ReadingTheLogOverTheEmperorsLootDoesNotLoseTheWayOn()
    {
        using Route route = Route.Start();
        route.Enter(Island_rightEntrance).Reply("maze").Reply("Approach").Reply("Stand aside")
            .Do(route.Game.Hub.processVictoryTransitionLanding).Do(ItemEffects.ReadKingsJournal).Reply("Turn").Reply("Close")
            .Back().Reply("Leave it").ExpectFree().Expect(Q5_Tendo_Namchu_Old_Emperor_Killed);
    }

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
        foreach (string greeting in new[] { "broom", "under the tree", "nest", "trimming" })
        {
            route.Reply(greeting).Reply("Fight").Win();
        }

        // Halfway, the player may rest and take up the trials where they left off.
        route.Reply("and rest").Enter(Island_temple).Reply("to the shrine").Reply("Kneel").Back().Reply("kitchen");
        foreach (string greeting in new[] { "cook", "Walk across", "master of the yard", "last monk" })
        {
            route.Reply(greeting).Reply("Fight").Win();
        }

        return route.ExpectFree();
    }
}
