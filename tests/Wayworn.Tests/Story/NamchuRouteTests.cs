/*
 * Plays the Namchu story line as scripted playthroughs, where each test starts its own Route,
 * names replies by a phrase, wins the fights in its way and checks coins, items, flags and journal
 * lines. The private helpers hold shared stretches: EnterTheCourt gets into the palace,
 * TakeTheWarrant and AskForSixParts build on it, and ReportTheGrain closes the levy. Their order
 * matters, because each stretch needs the replies that earlier ones opened. Results are read
 * through the Route and through static game state such as ScenarioFlags and playerScript.player.
 */
using Wayworn.Game;
using Wayworn.Workshop;
using static Wayworn.Game.ScenarioEnum;
using static Wayworn.Game.ScenarioFlagEnum;

namespace Wayworn.Tests;

/// <summary>Namchu's recruiting, the levy that follows it, and the coup.</summary>
public sealed class NamchuRouteTests
{
    [Fact]
    public void TheFortIsStormedAndTheElderPaidInRations()
    {
        using Route route = Route.Start();
        TakeTheWarrant(route).Enter(WildStalker_Gate).Reply("into the open").Reply("Force the gate").Win()
            .Reply("Fight through").Win().Reply("Fight the commander").Win().Reply("Finish it");
        // Exactly fifteen rations are given, so a count of 0 after the last reply shows that the
        // elder took them all.
        AskForSixParts(route).Reply("bring them").ExpectJournal("15 quality rations").Give(ItemIds.QualityRation, 15)
            .Press(CityEnum.Farming_Hamlet, "Elder's Home").Reply("Look for").Reply("fifteen rations").Reply("on the table")
            .ExpectFree().ExpectItem(ItemIds.QualityRation, 0).Expect(Q2_Contribution_Bailed);

        ReportTheGrain(route);
    }

    [Fact]
    public void TheCartLeadsToTheCommanderAndTheElderCanBeForced()
    {
        using Route route = Route.Start();
        // This way in goes through the cart, without entering the gate, and a single fight ends it
        // before the levy can start.
        TakeTheWarrant(route).Press(CityEnum.Farming_Hamlet, "Farmfield").Reply("her cart").Reply("Climb in")
            .Reply("creep out").Reply("Strike").Win();
        AskForSixParts(route).Reply("without them").Reply("Draw").Win().ExpectFree().Expect(Q2_Contribution_Raided);

        ReportTheGrain(route);
    }

    [Fact]
    public void ACommanderKilledUnaskedStillCountsAndTheBasketIsReturned()
    {
        using Route route = Route.Start().Give(ItemIds.MealRation);
        // The one ration leaves with the basket (count 0) and is back after the fight. The warrant
        // was not taken first, so the court must accept the kill without it.
        Parley(route).ExpectItem(ItemIds.MealRation, 0).Reply("bare hands").Win().ExpectFree().ExpectItem(ItemIds.MealRation);

        EnterTheCourt(route).Reply("killed a rebel").ExpectFree().Expect(Q2_Recruitment_Quest_Completed);
    }

    [Theory]
    [InlineData(1, "crickets and run", false)]
    [InlineData(2, "throne safe", true)]
    public void TheSealIsStolenByFollowingTheCranes(int seed, string emperorsFate, bool carryItToTheFort)
    {
        using Route route = Route.Start(seed);
        Parley(route).Reply("fetch it").ExpectFree().ExpectJournal("Steal the royal seal")
            .Press(CityEnum.Namchu, "Palace").Reply("steal the seal");
        // Each of the five replies leads to a door, which must be passed before the next reply is
        // offered.
        foreach (string way in (string[])["Crawl", "crane door", "Follow the crane", "pavilion", "Climb the stair"])
        {
            PassTheDoor(route.Reply(way));
        }

        route.Reply("round the corner").Win().Win().Reply(emperorsFate);
        if (carryItToTheFort)
        {
            route.Reply("to the fort").ExpectJournal("You have the seal").Enter(WildStalker_Gate).Reply("royal seal");
        }
        else
        {
            route.Reply("lantern");
        }

        // Both endings meet here. The purse is set to 500 so that the empty purse after the voyage
        // does not depend on what the theft paid.
        route.ExpectFree().Expect(Q2_Coup_Quest_Completed).Coins(500)
            .Press(CityEnum.Namchu, "Port").Reply("ship to Tendo").Reply("Buy a passage").Reply("purse").ExpectFree().ExpectCoins(0);
    }

    [Fact]
    public void ARefusedCommanderCanStillBeJoinedAfterHerCartIsSearched()
    {
        using Route route = Route.Start();
        // Refusing and collecting only provokes the commander. The cart then leads to her a second
        // time, and joining her must leave the killed flag unset.
        Parley(TakeTheWarrant(route)).Reply("not help").Reply("Collect").ExpectFree().Expect(Q2_WildStalker_Provoked)
            .Press(CityEnum.Farming_Hamlet, "Farmfield").Reply("her cart").Reply("Climb in").Reply("Lie still").Win()
            .Reply("Fight through").Win().Reply("Fight the commander").Win().Reply("What use").Reply("fetch it")
            .ExpectFree().Expect(Q2_Coup_Quest_Started).ExpectNot(Q2_WildStalker_Killed);
    }

    [Fact]
    public void TheSettledFortSellsARideToNamchu()
    {
        using Route route = Route.Start().Set(Q2_WildStalker_Killed, Q2_Recruitment_Quest_Completed).Coins(800);
        route.Enter(WildStalker_Gate).Reply("Look inside").Reply("Ride to Namchu").ExpectFree().ExpectCoins(0);

        Assert.Equal((30, 92), (playerScript.player.x, playerScript.player.y));
    }

    /// <summary>
    /// The palace words its entrance differently as the story moves on, so the helper asks which
    /// reply is offered and can be called at several stages.
    /// </summary>
    private static Route EnterTheCourt(Route route) =>
        route.Press(CityEnum.Namchu, "Palace").Reply(route.Offers("Knock") ? "Knock" : "outer court");

    private static Route TakeTheWarrant(Route route) =>
        EnterTheCourt(route).Reply("for work").Reply("I will go")
            .Press(CityEnum.Farming_Hamlet, "Elder's Home").Reply("Look for").Reply("three hundred men")
            .ExpectFree().ExpectJournal("Defeat the leader of the Wildstalkers");

    private static Route Parley(Route route) =>
        route.Enter(WildStalker_Gate).Reply("into the open").Reply("your commander").Reply("in the basket");

    /// <summary>
    /// Needs the commander dead already, since the first reply reports that the fort has fallen.
    /// </summary>
    private static Route AskForSixParts(Route route)
    {
        // The court is entered twice: one visit reports the fall, and the next asks for the new
        // errand.
        EnterTheCourt(route).Reply("fort has fallen");
        return EnterTheCourt(route).Reply("what comes next").Reply("talk to the elder")
            .Press(CityEnum.Farming_Hamlet, "Elder's Home").Reply("Look for").Reply("six parts");
    }

    /// <summary>
    /// Coins are set to 0 first, so the 750 expected afterwards is the court's payment alone.
    /// </summary>
    private static void ReportTheGrain(Route route) =>
        EnterTheCourt(route.Coins(0)).Reply("village's grain").ExpectFree().ExpectCoins(750).Expect(Q2_Contribution_Quest_Compelted);

    /// <summary>Listens at a door of the palace, and fights the guards if chance has put any behind it.</summary>
    private static void PassTheDoor(Route route)
    {
        if (route.Offers("Listen"))
        {
            route.Reply("Listen");
        }

        // Read before the reply that goes through the door, so that it tells whether guards are
        // waiting there and a fight has to be won.
        bool guarded = ScenarioFlags.isFlagActivated(Q2_Namchu_Sneak_Combat_Encounter);
        route.Reply("");
        if (guarded)
        {
            route.Win();
        }
    }
}
