/*
 * Plays the war between the Khan's court and the King's, from their first errands to both
 * outcomes, and also the village taxed between them and the secrets of the palace. Yurt, Palace,
 * King and Hut each walk to one place and stop where its talk begins, so a test reads as a run of
 * visits. FightAtTheRiver carries either side to the choice of the king's fate, and Besiege
 * finishes a war won for the Khan. Tests that start late set the flags of the errands they skip.
 * Many replies are given by number, which ties them to particular entries in the story.
 */
using Wayworn.Game;
using Wayworn.Workshop;
using static Wayworn.Game.ScenarioEnum;
using static Wayworn.Game.ScenarioFlagEnum;

namespace Wayworn.Tests;

/// <summary>The errands of the two courts, the village between them, and each way of ending their war.</summary>
public sealed class WarRouteTests
{
    /// <summary>
    /// Sitting down or staying on one's feet decides whether the other tribe's leader escapes or
    /// dies, and later which reply the Khan's talk offers.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheKhansErrandsLeadToWar(bool sit)
    {
        using Route route = Route.Start();
        route.Enter(Gengeshvarr_MerchantFreeTravel_Prewar).Reply("business here").ExpectFree();
        Yurt(route).Reply("Fight").Win().Reply("work for me").Reply(85)
            .Enter(Gengeshvarr_Scholar_Gate).Reply(299).Enter(Gengeshvarr_Scholar_Fence).ExpectFree()
            .Press(CityEnum.Plain_Tribe, "Central Yurt").Reply("Bring the scholar").Reply(sit ? "Sit down" : "on your feet");
        if (sit)
        {
            route.Reply("Drink");
        }

        // The fight comes on both branches, but each leaves its own flag. The purse is cleared so
        // that the 800 from the next visit is the Khan's pay.
        route.Win().ExpectFree().Expect(sit ? Q3_SisterTribe_Leader_escaped : Q3_SisterTribe_Leader_died).Coins(0);
        Yurt(route).Reply("its answer").Reply("What is next").Reply(112).ExpectCoins(800)
            .Enter(Gengeshvarr_TradeRequest_Gate).ExpectFree().ExpectJournal("Escort the caravan")
            .Enter(Thanee_TradeRequest).Reply("a gift").Win().ExpectFree()
            .Enter(GengThanee_War_Spark_City_Deny).Reply("west to the Khan").ExpectFree();
        // Reply 115 follows the escape and 113 the death. Both lines then lead to the same order
        // to join the army.
        Yurt(route).Reply("the bell").Reply(sit ? 115 : 113).Reply("want me").Reply(118).ExpectJournal("Join the army");
    }

    /// <summary>
    /// Whether the bags are taken must not change where the errands lead.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheKingsErrandsLeadToWar(bool carryTheBags)
    {
        using Route route = Route.Start().Coins(400);
        route.Enter(Gengeshvarr_MerchantFreeTravel_Prewar).Reply("Ride east").Reply("What about").ExpectFree().Expect(Q3_roosterListened);
        Palace(route).Reply("supplier").Reply("work for me").Reply(145);
        // The player pays the tax of 400 out of their own purse, which leaves 0.
        Hut(route).Reply("King's tax").Reply("yourself").ExpectFree().ExpectCoins(0);
        // From that 0, the King's pay brings the purse to 600.
        King(route).Reply("has paid").Reply(146).ExpectFree().ExpectCoins(600).Enter(Thanee_Ambassador_Gate);
        (carryTheBags ? route.Loot() : route.Back()).ExpectFree().ExpectItem(ItemIds.HeavyBags, carryTheBags ? 1 : 0);
        // The bags are gone after this audience in both cases: carried ones are given up, and the
        // others were never taken.
        route.Press(CityEnum.Gengeshvarr, "Chief's Yurt").Reply("Announce").Reply("Step away").ExpectFree().ExpectItem(ItemIds.HeavyBags, 0)
            .Enter(GengThanee_War_Spark_City_Deny).Reply("east to the King").ExpectFree();
        King(route).Reply("killed your ambassador").Reply(148).ExpectFree();
        King(route).Reply("enlist").Reply(88).ExpectJournal("Join the army");
    }

    [Fact]
    public void TheTaxCanBeTakenByForce()
    {
        using Route route = Route.Start().Set(Q3_Thanee_FirstVisited, Q3_Thanee_Tax_Quest_Started);
        // Taking the tax by force counts as collecting it, but also as a bad deed, unlike the two
        // peaceful ways tested here.
        Hut(route).Reply("King's tax").Reply("off the stool").Reply(92).Win().ExpectFree().Expect(Q3_Thanee_Tax_Collected, CommitedBadDeed);
        King(route).Reply("has paid").Reply(155);
        King(route).Reply("another errand").Reply(156).ExpectJournal("Meet the ambassador");
    }

    [Fact]
    public void TheRansomPaysTheTaxOnceTheChildrenAreFound()
    {
        using Route route = Route.Start().Set(Q3_Thanee_Tax_Quest_Started, Q3_Cultist_Subdued).Coins(0);
        // The cultist is already subdued and the purse is empty. The first visit settles his fate,
        // and the second finds the tax payable without the player's money.
        Hut(route).Reply("northern canyon").Reply("Leave him").ExpectFree();
        Hut(route).Reply("wants his tax").Reply("Pay the King").ExpectFree().Expect(Q3_Thanee_Tax_Collected).ExpectNot(CommitedBadDeed);
    }

    [Fact]
    public void TheMailCoachGoesToTendo()
    {
        using Route route = Route.Start().Coins(500);
        Palace(route).Reply("coach").Reply("Buy a seat").Reply("Ride in").Reply("Climb down").Reply("purse").ExpectFree().ExpectCoins(0);

        // The place on the map where the coach sets the player down.
        Assert.Equal((64, 91), (playerScript.player.x, playerScript.player.y));
    }

    [Fact]
    public void AVillageThatLeavesOpensTheWayToASiegeWithoutABattle()
    {
        using Route route = Route.Start().Set(Q3_Thanee_FirstVisited, Q3_Thanee_Tax_Quest_Started);
        // The search is flagged as finished instead of being played, once the journal has recorded
        // the errand.
        Hut(route).Reply("all the children").Reply("look for them").ExpectFree().ExpectJournal("missing children").Set(Q3_Cultist_Subdued);
        Hut(route).Reply("northern canyon").Reply("wants his tax").Reply("Buy the carts").ExpectFree().Expect(Q3_War_Town_Relocated)
            .ExpectJournal("Report back to Dhanee");
        // With the village gone, the tax errand must have left the journal, or the player would be
        // sent after a tax that nobody can pay.
        Assert.DoesNotContain("due taxes", objectivePage.Compose());
        // The King must be told first. The Khan's earlier errands are then set as done, so that
        // his side can be joined at once.
        King(route).Reply("has gone").ExpectFree().ExpectCoins(300)
            .Set(Q3_Geng_Tent_First_Visit_Complete, Q3_Geng_Scholar_Quest_Completed, Q3_Geng_Trade_Delivered);
        Yurt(route).Reply("the bell").Reply(115).Reply("want me").Reply(114);
        // The breached gate is simply walked into after the siege, with no battle at the river
        // having been fought.
        Besiege(route).Enter(Thanee_Breached).Reply("Walk in").ExpectFree();
    }

    /// <summary>
    /// The last row starts on the King's side and still ends with the Khan's victory, since taking
    /// the head decides the war and not the army that was joined.
    /// </summary>
    [Theory]
    [InlineData(Q3_Geng_First_War_Started, "Go round")]
    [InlineData(Q3_Geng_First_War_Started, "straight through")]
    [InlineData(Q3_Thanee_First_War_Started, "Cut the rope")]
    public void KillingTheKingWinsTheWarForGengeshvarr(ScenarioFlagEnum side, string tactic)
    {
        using Route route = FightAtTheRiver(side, tactic);
        // The head is kept as an item and named in the journal until the Khan receives it.
        route.Reply("Take his head").Reply("Strike").Win().ExpectFree().ExpectJournal("decapitated head")
            .Enter(RiverSideWarOffLimit).Reply(791);
        Yurt(route).Reply("King's head").ExpectFree().ExpectItem(ItemIds.KingsHead, 0);
        Yurt(route).Reply("What now").Reply(119);
        // Killing the King does not end the war by itself. The siege has to follow before the win
        // is flagged.
        Besiege(route);
    }

    /// <summary>
    /// Here too the choice outweighs the army: one row for each side, and both end in Dhanee's
    /// victory.
    /// </summary>
    [Theory]
    [InlineData(Q3_Geng_First_War_Started, "Go round")]
    [InlineData(Q3_Thanee_First_War_Started, "Stay in the square")]
    public void SparingTheKingWinsTheWarForDhaneeAtTheCostOfALife(ScenarioFlagEnum side, string tactic)
    {
        using Route route = FightAtTheRiver(side, tactic);
        // Reply 97 spares the King, and one more fight must be won to get away with it.
        route.Reply(97).Win().ExpectFree();
        // The plan with the forged head goes wrong here by the player's death, and the journal
        // then asks for the head again, which the next visit to the King provides.
        King(route).Reply("owe me a life").Reply("What idea").Reply(160).Die().ExpectJournal("Reobtain");
        King(route).Reply("another head").ExpectFree();
        // The Khan accepts the forgery and sends the player to the mountains, where going in front
        // ends in a second death.
        Yurt(route).Reply("forged head").Reply(124).ExpectFree().ExpectJournal("mountain camp")
            .Enter(ContinentalWar_MountainPath).Reply("Present yourself").Reply("in front").ExpectFree().Die();
        // Returning after that death must still allow the guide's part. The places on the mountain
        // path are entered in the order of the march, and the rebirth at its end completes the win
        // for Dhanee.
        Yurt(route).Reply("still guide").Reply(83).ExpectFree()
            .Enter(ContinentalWar_MountainPath).Reply("Present yourself").Reply(126)
            .Enter(ContinentalWar_Ambush).Reply("Meet his eye").ExpectFree()
            .Enter(ContinentalWar_FireDamage).ExpectFree()
            .Enter(ContinentalWar_AmbushEnd).Reply("Look up").BeReborn().Expect(Q3_Thanee_Win, Q3_Second_War_Complete);
        King(route).Reply("in the canyon").Reply("Leave him").ExpectFree();
    }

    [Theory]
    [InlineData(82)]
    [InlineData(83)]
    public void BeingTurnedAwayFromDhaneeLeavesThePlayerOutsideIt(int x)
    {
        using Route route = Route.Start().Set(Q3_Geng_Scholar_Quest_Completed, Q3_Geng_Trade_Delivered);
        // The player is put on the tile first and the tile is then processed, as if they had
        // walked there.
        route.Do(() => route.Game.Hub.GenerateWorld(x, 51)).Do(playerScript.player.processGrid).Reply(256).ExpectFree();

        // Both starting tiles, 82 and 83, must end at 81, so the push is to a fixed place and not
        // a step of one tile.
        Assert.Equal((81, 51), (playerScript.player.x, playerScript.player.y));
    }

    /// <summary>
    /// From 550 coins, the thief who stops in time leaves with 1500, a gain of 950. The one who
    /// takes the brick ends with 150, a loss of 400.
    /// </summary>
    [Theory]
    [InlineData(false, 1500)]
    [InlineData(true, 150)]
    public void TheTreasuryLetsAThiefGoUnlessTheyTakeTheBrick(bool brick, int coinsLeft)
    {
        using Route route = Route.Start().Coins(550);
        Palace(route).Reply("public rooms").Reply(144).Reply("privy").Reply(149).Reply(150);
        (brick ? route.Reply(151).ExpectFree() : route.Reply("will certainly do").Reply("Leave the palace")).ExpectCoins(coinsLeft);
    }

    [Fact]
    public void TheDarklingCanBeFreedWithTheHermitsHelp()
    {
        using Route route = Route.Start().Set(Q3_Thanee_Tax_Quest_Completed);
        Palace(route).Reply("public rooms").Reply("garden").Reply(175).Reply(261).Reply(262).Reply("green door").Reply("Lift it").Reply(177)
            .Reply("back inside").Reply("kitchens").Reply("Bhola").Reply("lost something").Expect(Q3_Thanee_Kitchen_Critter_Freed);

        // Freeing the creature makes the good perk available, while the next test earns the bad
        // one.
        Assert.True(UpgradeList.upgradeList.getUpgrade(UpgradeEnum.Thanee_GoodPerk).available);
    }

    [Fact]
    public void TheDarklingCanBeEatenAndThenNotFreed()
    {
        using Route route = Route.Start().Set(Q3_Thanee_Tax_Quest_Completed, Q3_Thanee_Kitchen_Side_Door_Breached);
        // The side door is flagged as already breached, so the kitchens and the cage can be
        // reached without the hermit.
        Palace(route).Reply("public rooms").Reply("kitchens").Reply("Bhola").Reply("found it").Reply(179)
            .Reply("garden").Reply("green door").Reply("Look in the cage");

        // Once the creature has been eaten, the cage may be looked into, but the reply that would
        // open it must be gone.
        Assert.False(route.Offers("open the cage"));
        Assert.True(UpgradeList.upgradeList.getUpgrade(UpgradeEnum.Thanee_BadPerk).available);
    }

    private static Route Yurt(Route route) => route.Press(CityEnum.Gengeshvarr, "Chief's Yurt").Reply("Walk in");

    private static Route Palace(Route route) => route.Press(CityEnum.Thanee, "Palace").Reply("Approach");

    /// <summary>
    /// Goes through the palace entrance and on to the throne, so it needs the King to be receiving
    /// visitors.
    /// </summary>
    private static Route King(Route route) => Palace(route).Reply("up to the King");

    private static Route Hut(Route route) => route.Press(CityEnum.Dying_Village, "Elder's Hut").Reply("Go in");

    /// <summary>From enlisting to the choice of the king's fate.</summary>
    private static Route FightAtTheRiver(ScenarioFlagEnum side, string tactic)
    {
        // The flag that names the side also decides which court's errands are set as done, and
        // whether a fight comes before the tactic can be chosen.
        bool forTheKhan = side == Q3_Geng_First_War_Started;
        Route route = Route.Start().Set(Q3_Thanee_FirstVisited, Q3_Geng_Tent_First_Visit_Complete, side)
            .Set(forTheKhan ? Q3_Geng_Trade_Quest_Completed : Q3_Thanee_Ambasador_Quest_Completed)
            .Enter(ContinentalWar_FirstBattle).Reply("Report to").Reply(95);
        (forTheKhan ? route : route.Win()).Reply(tactic);
        // The number of fights depends on the tactic and on chance, so fights are won until a page
        // appears.
        for (int fights = 0; route.ReadOn().Page is null; fights++)
        {
            // A guard against an endless battle: up to twenty wins are allowed, and the test fails
            // if a page is still missing after them.
            Assert.True(fights < 20, "Twenty fights were won, and still no page came.");
            route.Win();
        }

        return route;
    }

    /// <summary>From the ram at the river to the Khan's thanks.</summary>
    private static Route Besiege(Route route)
    {
        // Needs a player on the Khan's side. The ram is joined at the river, and three fights in a
        // row at the gate must be won.
        route.Enter(ContinentalWar_FirstBattle).Reply("the ram").Reply("Fall in").ExpectFree().ExpectJournal("Follow the siege team")
            .Enter(ContinentalWar_SecondBattleAtThaneeGate).Reply("begin").Win().Win().Win().ExpectFree();
        // The war counts as won only after the Khan is told, so both flags are checked after this
        // visit.
        return Yurt(route).Reply("gate of Dhanee").ExpectFree().Expect(Q3_Geng_Win, Q3_Second_War_Complete);
    }
}
