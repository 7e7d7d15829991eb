/*
 * Walks the quarrel's branches from the first palace job to the treaty or the purge, and checks
 * the headwoman's meetings around it. The private helpers chain together: BeatTheCaptain stops
 * where his fate is chosen, MeetTheBoy kills him and goes on to the caravan battle, and
 * BurnTheGranary plays the purge that follows a spared captain or a betrayed caravan. The two
 * headwoman tests built on EveryWay try every reply instead of a fixed script, so they need a
 * function that starts a fresh game for each way.
 */
using Wayworn.Game;
using Wayworn.Workshop;
using static Wayworn.Game.ScenarioEnum;
using static Wayworn.Game.ScenarioFlagEnum;

namespace Wayworn.Tests;

/// <summary>Shodu's quarrel with Outskirt Village, along each of its branches.</summary>
public sealed class HighlandsRouteTests
{
    [Fact]
    public void KillingTheCaptainAndGuardingTheCaravanEndsInTheTreaty()
    {
        using Route route = Route.Start();
        // "paid for" keeps to the caravan's side in the battle where MeetTheBoy stops. The purse
        // is emptied before the report, so 800 is the reward alone.
        MeetTheBoy(route).Reply("paid for").Win()
            .Enter(Outskirt_Escort_Complete).ExpectFree().ExpectJournal("Report the outcome").Coins(0)
            .Press(CityEnum.Shodu, "Palace").Reply("Report on the caravan").ExpectFree().ExpectCoins(800);

        Assert.True(ScenarioFlags.AreHighlandsPacified());
        // Once peace is made, the composed objectives must no longer send the player to the
        // palace.
        Assert.DoesNotContain("Shodu palace", objectivePage.Compose());
    }

    [Fact]
    public void APlayerBornInTheVillageMeetsTheHeadwomanOnTheWayOut_AndEveryReplyEndsOnTheTrail()
    {
        // The village's shrine is linked from the start, so a life can begin there before the village has been seen.
        static Route BornInTheVillageAndLeaving()
        {
            // The order matters: the birthplace can be chosen only between death and rebirth, and
            // the scene opens on leaving the village. The route is not disposed here, because
            // EveryWay does that after playing it.
            Route route = Route.Start();
            return route.Do(route.Game.Die).Do(() => route.Game.ChooseBirthplace(CityEnum.Outskirt_Village))
                .Do(() => route.Game.TapInTurn("Proceed", "Be reborn")).ExpectFree().Do(() => route.Game.Tap("Leave"))
                .ExpectPage(ScenarioDictionary.getScenarioID(Outskirt_FirstVisit_WayOut));
        }

        CityTemplate village = DataDictionary.getCityTemplate(CityEnum.Outskirt_Village);
        // The check runs while that way's game is still live, so playerScript.player is the player
        // who has just finished it.
        int ways = EveryWay.Through(BornInTheVillageAndLeaving, way =>
        {
            Assert.True(way.End == PageEnum.World, $"{way} ends on the page {way.End}");
            Assert.Equal((village.world_x, village.world_y), (playerScript.player.x, playerScript.player.y));
            way.Route.Expect(Q1_Outskirt_First_Talk);

            // She gives her name, the toll and the way to Shodu, and nothing on the way sends the player back in.
            string said = string.Join("\n", way.Pages.Select(page => page.Text));
            // The pages are joined first because the facts may be spread over several of them;
            // every way must still give all four.
            Assert.All(["Dolkar", "four sacks in ten", "north-west", "Shodu"], words => Assert.Contains(words, said, StringComparison.Ordinal));
            Assert.DoesNotContain("before you go", said, StringComparison.Ordinal);
            // Looks at all replies offered, not only those taken. "village" is matched in any
            // case, "weapon" only in lower case.
            Assert.DoesNotContain(way.Pages.SelectMany(page => page.Offered), reply =>
                reply.Contains("village", StringComparison.OrdinalIgnoreCase) || reply.Contains("weapon", StringComparison.Ordinal));
        });
        // Pins the number of finished ways; one that returns to a page already shown is dropped
        // and not counted. Adding or removing a reply in the scene will usually change this
        // number.
        Assert.Equal(10, ways);
    }

    [Fact]
    public void TheHeadwomanAnswersEachQuestionOnce_WalkingInAndOnTheWayOut()
    {
        static Route WalkingIn() => Route.Start().Enter(Outskirt_FirstVisitEvent);
        static Route BornThereAndLeaving()
        {
            Route route = Route.Start();
            return route.Do(route.Game.Die).Do(() => route.Game.ChooseBirthplace(CityEnum.Outskirt_Village))
                .Do(() => route.Game.TapInTurn("Proceed", "Be reborn")).ExpectFree().Do(() => route.Game.Tap("Leave"));
        }

        // The same rule is checked for both beginnings, and askedBoth starts afresh for each.
        foreach (Func<Route> meeting in new[] { WalkingIn, BornThereAndLeaving })
        {
            bool askedBoth = false;
            EveryWay.Through(meeting, way =>
            {
                // Starts at 1 because nothing has been asked before the first page. On the third
                // page, for example, shown is 2, and neither of the two replies already taken may
                // be offered again, compared by their full text.
                for (int shown = 1; shown < way.Pages.Count; shown++)
                {
                    IEnumerable<string> asked = way.Pages.Take(shown).Select(page => page.Taken);
                    Assert.DoesNotContain(way.Pages[shown].Offered, asked.Contains);
                }

                string[] taken = [.. way.Pages.Select(page => page.Taken)];
                askedBoth |= taken.Contains("“What do people say about the Savior?”") && taken.Contains("“I am looking for a Sherpa called Pemba.”");
            });
            // Without this the test could pass on ways that never put a second question, and so
            // prove nothing about repeats. The two texts must match the scene exactly, curly
            // quotes included.
            Assert.True(askedBoth, "no way asks her both questions");
        }
    }

    [Fact]
    public void APlayerWhoWalksDownToTheVillageStillMeetsTheHeadwomanInTheLane()
    {
        using Route route = Route.Start();
        route.Enter(Outskirt_FirstVisitEvent).Reply("sorry").Reply("Sherpa").Reply("work").Reply("Go into the village").ExpectFree()
            .Expect(Q1_Outskirt_First_Talk);

        Assert.Equal(PageEnum.City, route.Game.Hub.currentPageState);
        // Leaving must lead straight to the map: a player who has met her in the lane must not be
        // stopped by the scene on the way out.
        route.Do(() => route.Game.Tap("Leave")).ExpectFree();
        Assert.Equal(PageEnum.World, route.Game.Hub.currentPageState);
    }

    [Fact]
    public void TurningOnTheCaravanLeadsToThePurge()
    {
        using Route route = Route.Start();
        MeetTheBoy(route).Reply("Stand with the boy").Win().ExpectFree().Expect(Q1_Escort_Failed)
            .Press(CityEnum.Shodu, "Palace").Reply("Report on the caravan");

        // BurnTheGranary empties the purse again before its last report, so 650 is the pay for the
        // fire only.
        BurnTheGranary(route.ExpectFree().Coins(0)).ExpectCoins(650);
    }

    [Fact]
    public void SparingTheCaptainLeadsToThePurge()
    {
        using Route route = Route.Start();
        BeatTheCaptain(route).Reply("Go home").Loot()
            .Press(CityEnum.Shodu, "Palace").Reply("no more").ExpectFree().Expect(Q1_Bandit_Spared, Q1_Bandit_Quest_Completed);

        BurnTheGranary(route);
    }

    [Fact]
    public void PayingTheBanditsTollBuysAWordWithTheCaptain()
    {
        using Route route = Route.Start().Coins(80).Give(ItemIds.MealRation);
        // The toll takes all 80 coins and the ration, yet neither flag for the captain's fate may
        // be set.
        route.Enter(NW_BanditCamp).Reply("Walk up").Reply("Consider paying").Reply("Hand over").Reply("Thank him")
            .ExpectFree().ExpectCoins(0).ExpectItem(ItemIds.MealRation, 0).ExpectNot(Q1_Bandit_Killed, Q1_Bandit_Spared);
    }

    [Fact]
    public void TheHeadwomanChatsBeforeTheFireAndNotAfterIt()
    {
        using Route route = Route.Start().Set(Q1_Bandit_Spared, Q1_Bandit_Quest_Completed);
        // The flags for the fire are set between two visits, so the second press has to open a
        // different page.
        route.Press(CityEnum.Outskirt_Village, "Grainery").Reply("the guard").Reply("Norbu").Reply("Leave").ExpectFree()
            .Set(Q1_Purge_Quest_Started, Q1_Fire_Set).Press(CityEnum.Outskirt_Village, "Grainery");

        Assert.False(route.Offers("Ask"));
        route.Reply("Watch her").ExpectFree();
    }

    [Fact]
    public void LostResinIsReplaced()
    {
        using Route route = Route.Start().Set(Q1_Bandit_Spared, Q1_Bandit_Quest_Completed, Q1_Purge_Quest_Started);
        // Setting the flags directly starts the purge without handing over any resin, which is the
        // same state as having lost it.
        route.Press(CityEnum.Shodu, "Palace").Reply("lost the resin").ExpectFree().ExpectItem(ItemIds.Resin);
    }

    [Fact]
    public void ANewcomerIsFedOnceAndCanOpenTheShortCut()
    {
        using Route route = Route.Start();
        route.Enter(Outskirt_FirstVisitEvent).Reply("sorry").Reply("I need work")
            .Press(CityEnum.Outskirt_Village, "Pasture").Reply("for food").Loot().ExpectFree().ExpectItem(ItemIds.MealRation, 3)
            .Expect(Q1_Outskirt_First_Talk, Q1_Outskirt_FreeFoodTaken)
            .Enter(NW_ShortCut_Stone).Reply("shoulder").Reply("Accept").Loot().ExpectFree().Expect(Q1_Short_Cut_Compelted);
    }

    /// <summary>
    /// Ends on the page after the captain's defeat, so the next reply must be "Finish him" or "Go
    /// home".
    /// </summary>
    private static Route BeatTheCaptain(Route route) =>
        route.Enter(shoduFirstEntry)
            .Press(CityEnum.Shodu, "Palace").Reply("looking for work").Reply("it is done").ExpectJournal("Defeat the bandit leader")
            .Enter(NW_BanditCamp).Reply("Walk up").Reply("Fight your way in").Win().Reply("Face the captain").Win();

    /// <summary>
    /// Takes the killing branch, checks its 500 coins on an emptied purse, then enters the escort
    /// scenes in order. It stops with the battle open and the side not yet chosen.
    /// </summary>
    private static Route MeetTheBoy(Route route) =>
        BeatTheCaptain(route).Reply("Finish him").ExpectFree().Coins(0)
            .Press(CityEnum.Shodu, "Palace").Reply("no more").ExpectFree().ExpectCoins(500)
            .Press(CityEnum.Shodu, "Palace").Reply("more work").Reply("take it there")
            .Enter(Shodu_Escort_Gate)
            .Enter(NW_Escort_Rest).Reply("move on")
            .Enter(NW_Escort_Battle);

    /// <summary>
    /// The palace must already offer the "discreet" job, so call this only after the captain was
    /// spared or the escort failed. On return the purse holds just the pay for the purge.
    /// </summary>
    private static Route BurnTheGranary(Route route) =>
        route.Press(CityEnum.Shodu, "Palace").Reply("discreet").Reply("Hold out").ExpectFree().ExpectItem(ItemIds.Resin)
            .Press(CityEnum.Outskirt_Village, "Grainery").Reply("Wait for dark").Reply("sentry").Win().Reply("Light it").Win()
            .ExpectFree().Coins(0)
            .Press(CityEnum.Shodu, "Palace").Reply("has burned").ExpectFree().Expect(Q1_Purge_Quest_Completed);
}
