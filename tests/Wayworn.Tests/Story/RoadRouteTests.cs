/*
 * Plays the chance meetings of the road one at a time, opening each by its scenario and following
 * replies until the player is free again, then checking what it cost, paid or flagged. Most tests
 * open a meeting with Route.Enter, while Open is for pages that need a hungry player. AtTier
 * prepares the story flags that decide how strong the opposition is, and theories cover several
 * answers to one meeting. CommitedBadDeed is the thread between many of them: robbing sets it, and
 * the bounty hunters follow from it.
 */
using Wayworn.Game;
using Wayworn.Workshop;
using static Wayworn.Game.ScenarioEnum;
using static Wayworn.Game.ScenarioFlagEnum;

namespace Wayworn.Tests;

/// <summary>The encounters of the road, the pendant and the travellers' tales.</summary>
public sealed class RoadRouteTests
{
    /// <summary>
    /// The two answers share the whole road up to the last reply: keeping the money for the rent
    /// leaves 0 coins, taking it leaves 200, and the pendant is gone either way.
    /// </summary>
    [Theory]
    [InlineData("Keep it for the rent", 0)]
    [InlineData("Take it", 200)]
    public void JunsPendantReachesHisMother(string answer, int coins)
    {
        using Route route = Route.Start();
        route.Enter(randomScenario_AbandonedCamp).Reply("Go and look").Reply("Kneel").Reply("take it to her").Loot()
            .Reply("start for Namchu").ExpectFree().ExpectJournal("brass pendant")
            .Press(CityEnum.Namchu, "Deliver Pendant").Reply("Hold out").Reply("It was mules").Reply(answer)
            .ExpectFree().ExpectItem(ItemIds.BrassPendant, 0).ExpectCoins(coins);
    }

    [Fact]
    public void EveryTaleIsToldOnceItsDeedIsDone()
    {
        using Route route = Route.Start().Set(Q1_Bandit_Spared, Q2_WildStalker_Killed, Q3_roosterListened, BossCompleted_Water,
            MiracleSeed_sidequest_map_ruinFound, DragonCarp_sidequest_finished, DragonCarp_sidequest_VillageCarpFreed,
            GreatSageSubquest_finished);
        // Eight deeds are flagged at the start and eight tellers are heard. Nine flags are
        // expected, one for each tale and one to mark the whole meeting as done.
        route.Enter(RandomScenario_stories).Reply("Sit down")
            .Reply("pilgrim").Reply("the same")
            .Reply("drover")
            .Reply("reaper").Reply("How would you")
            .Reply("egg seller").Reply("the finger")
            .Reply("tinker").Reply("Why not hide")
            .Reply("fishwife").Reply("wasted")
            .Reply("noodle cook")
            .Reply("sailor").Reply("Did it know")
            .ExpectFree().Expect(randomScenario_storiesDone, randomScenario_stories_prophecy, randomScenario_stories_highland,
                randomScenario_stories_ws, randomScenario_stories_rooster, randomScenario_stories_mountain,
                randomScenario_stories_carp, randomScenario_stories_greatsage, randomScenario_stories_island);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void RobbingACaravanBringsHuntersAtEveryTier(int tier)
    {
        using Route route = AtTier(tier);
        // The numbered replies move with the tier: tier 0 uses 665 and 785, tier 2 uses 667 and
        // 787, and tier 4 uses 669 and 789. The robbery must come first, as its bad deed is
        // checked before the hunters are met.
        route.Enter(RandomScenario_TravelingMerchant_guarded).Reply("Size up").Reply("Attack").Win().Reply(665 + tier).Back()
            .ExpectFree().Expect(CommitedBadDeed)
            .Enter(Random_bounty).Reply("Face them").Reply(785 + tier).Win().ExpectFree();
    }

    [Fact]
    public void ARescuedMerchantPaysAndOpensHisStore()
    {
        using Route route = Route.Start();
        // Coins are cleared after the fight, so the 50 that follow come from the merchant's hand
        // and not from loot.
        route.Enter(RandomScenario_TravelingMerchant_attacked).Reply("Run to help").Win().Coins(0).Reply("Hold out your hand")
            .ExpectCoins(50).Reply("for sale").Back().ExpectFree();
    }

    [Fact]
    public void RescuedRefugeesCanBeFed()
    {
        using Route route = Route.Start().Give(ItemIds.MealRation);
        // The step puts a ration straight into the enemy's inventory while the food is being
        // handed over, and Back must come after it for the refugees to have been fed.
        route.Enter(RandomScenario_banditBargain).Reply("Give it back").Win().Reply("Take your things").Reply("Give them food")
            .Do(() => enemyScript.enemy.getInventory().addItem(ItemIds.MealRation, 1)).Back().Reply(714)
            .ExpectFree().Expect(randomScenario_banditBargainDone);
    }

    [Fact]
    public void TheHostageCanBeFreedWithBareHands()
    {
        using Route route = AtTier(2);
        // Laying down the weapons still leads to a fight, and winning it must not count as a bad
        // deed.
        route.Enter(RandomScenario_hostage).Reply("your weapons").Reply("Lay down").Win().Reply("for a mule")
            .ExpectFree().Expect(randomScenario_hostageDone).ExpectNot(CommitedBadDeed);
    }

    [Fact]
    public void TheHostageCanBeRansomed()
    {
        using Route route = AtTier(2).Coins(300);
        // The whole purse of 300 goes, so the count must reach 0.
        route.Enter(RandomScenario_hostage).Reply("Throw him your purse").ExpectFree().ExpectCoins(0);
    }

    [Fact]
    public void ChargingCostsTheHostageHerLife()
    {
        using Route route = AtTier(2);
        // The same meeting as the two tests above, but the charge ends in a bad deed even though
        // the fight is won.
        route.Enter(RandomScenario_hostage).Reply("eight steps").Reply("Charge").Win().Reply("in the cart").Loot()
            .ExpectFree().Expect(CommitedBadDeed);
    }

    [Fact]
    public void AKnownThiefIsAlwaysCaught()
    {
        using Route route = Route.Start().Set(random_theif_firstime).Coins(600);
        // The flag marks the thief as met before. Of 600 coins 500 are taken, which leaves 100
        // before the chase.
        route.Enter(RandomScenario_theif).Reply("that coat").ExpectCoins(100).Reply("After her").Reply("Fight").Win().ExpectFree();
        // At least, not exactly, 600: the stolen 500 must be back, and the win may add to it.
        Assert.True(playerScript.player.curMoney >= 600);
    }

    /// <summary>
    /// Each row is one consistent line through the quarrel, since the verdict decides which fight
    /// and which closing reply are offered.
    /// </summary>
    [Theory]
    [InlineData("chief is right", "Fight the three", "I'll have her")]
    [InlineData("None of it", "Fight them all", "Take it home")]
    public void TheMidwifeCanBeWonFromTheRaiders(string verdict, string fight, string afterwards)
    {
        using Route route = AtTier(2).Coins(450);
        route.Enter(RandomScenario_banditSplit).Reply("Go over").Reply(verdict).Reply(fight).Win().Reply(afterwards)
            .ExpectFree().Expect(random_banditSplit);
    }

    [Fact]
    public void TheBeggarsTeaCostsEverything()
    {
        using Route route = AtTier(2).Coins(100).Give(ItemIds.WaterSkin, 6);
        // Both the 100 coins and all six skins must be gone, which is why the start gives more
        // than one skin.
        route.Enter(RandomScenario_beggarAmbush).Reply("no food").Reply("Drink it")
            .ExpectFree().ExpectCoins(0).ExpectItem(ItemIds.WaterSkin, 0);
    }

    [Fact]
    public void StrangersCanBeHelped()
    {
        using Route route = Route.Start().Give(ItemIds.Bandage);
        // Four meetings run in one playthrough, and each must release the player before the next
        // is entered. The flags are checked together at the end, along with the absence of a bad
        // deed.
        route.Enter(RandomScenario_injured_merc).Reply("medicine").Reply("bandage").ExpectFree().ExpectItem(ItemIds.Bandage, 0)
            .Enter(random_mercVSon).Reply("What has he done").Reply("Ask the father").Reply("build a barn").ExpectFree()
            .Enter(RandomScenario_woodTrap).Reply("Look before").Reply("Spring it").Win().Reply("nearest town").ExpectFree()
            .Enter(randomScenario_HungerStag).Reply("It's yours").Reply("eight at home").ExpectFree()
            .Expect(randomScenario_injuredMerc, random_merc_v_son, randomScenario_woodTrap, randomScenario_HungerStagDone)
            .ExpectNot(CommitedBadDeed);
    }

    /// <summary>
    /// The fruit appears twice because climbing and throwing are separate ways to get it.
    /// </summary>
    [Theory]
    [InlineData(RandomEncounter_hungerBerry_raw, "Eat them anyway")]
    [InlineData(RandomEncounter_hungerFruit, "Climb")]
    [InlineData(RandomEncounter_hungerFruit, "Throw a stick")]
    [InlineData(RandomEncounter_hungerRipeBerry, "Go down and eat")]
    public void ForagingFeedsAWeakenedPlayer(ScenarioEnum find, string reply)
    {
        using Route route = Route.Start();
        // Hunger is lowered to 1 before the page opens. Enter would cure it, so Open is used
        // instead.
        Open(route.Do(() => playerScript.player.curHunger = 1), find).Reply(reply);
        // What follows the first bite differs by find and by reply: there may be more to eat, a
        // fight, or nothing further, and all three must end with the player free.
        if (route.Offers("Keep eating"))
        {
            route.Reply("Keep eating");
        }
        else if (route.Offers("and draw"))
        {
            route.Win();
        }

        route.ExpectFree();
        Assert.True(playerScript.player.curHunger > 1);
    }

    /// <summary>
    /// The rows are opposites: going on dry keeps the one skin and costs health, while using the
    /// skin leaves 0 and costs none.
    /// </summary>
    [Theory]
    [InlineData("Go on dry", 1)]
    [InlineData("water skin", 0)]
    public void TheHeatTakesAWaterSkinOrHalfOfTheHealth(string reply, int skinsLeft)
    {
        using Route route = Route.Start().Give(ItemIds.WaterSkin);
        Open(route, Desert_Heat).Reply(reply).ExpectFree().ExpectItem(ItemIds.WaterSkin, skinsLeft);
        // Health must be below its maximum exactly when the skin was kept. Only the loss is
        // checked, not its size.
        Assert.Equal(skinsLeft == 1, playerScript.player.curHealth < playerScript.player.maxHealth);
    }

    [Fact]
    public void TheColdTheCactusAndALaterCampAllLetThePlayerGo()
    {
        using Route route = Route.Start().Set(randomScenario_AbandonedCampFirstTimeDone);
        // The flag marks the first camp as done, so entering the camp again brings one of its
        // later variants.
        Open(route, Mountain_Cold).ExpectFree().Enter(Harvest_cactus).Reply("Cut some").Loot().ExpectFree()
            .Enter(randomScenario_AbandonedCamp).Reply("Go and look");
        // Which variant comes is not fixed here, so the optional search is taken only when it is
        // offered.
        if (route.Offers("Search the tents"))
        {
            route.Reply("Search the tents");
        }

        // Some variants have people in the camp. They are fought first, and both paths then meet
        // at reply 634.
        if (route.Offers("draw") || route.Offers("Interrupt"))
        {
            route.Reply(629).Win();
        }

        route.Reply(634).Loot().ExpectFree();
    }

    /// <summary>
    /// The refugees come twice to show where the line lies: leaving them the food sets no bad deed,
    /// while leaving them with nothing does.
    /// </summary>
    [Theory]
    [InlineData(randomScenario_refugee, false, "Go up to them", "Leave the food")]
    [InlineData(randomScenario_refugee, true, "Go up to them", "Leave everything")]
    [InlineData(RandomScenario_TravelingMerchant, true, "Rob him", "Cut the straps")]
    [InlineData(RandomScenario_banditBargain, false, "Take half")]
    public void TheWeakCanBeRobbed(ScenarioEnum victim, bool bringsHunters, params string[] replies)
    {
        using Route route = Route.Start().Enter(victim);
        // Rows differ in length, from one reply to two, so the replies are played in a loop and
        // the looting is the shared last step.
        Array.ForEach(replies, reply => route.Reply(reply));
        route.Loot().ExpectFree();
        Assert.Equal(bringsHunters, ScenarioFlags.isFlagActivated(CommitedBadDeed));
    }

    /// <summary>
    /// Every row starts from 500 coins, so the expected number shows the price or the gain: 250
    /// means 250 paid, 1000 means 500 gained, and 500 means no change.
    /// </summary>
    [Theory]
    [InlineData(RandomScenario_injured_merc, 250, "someone to carry", "To a surgeon (250")]
    [InlineData(RandomScenario_injured_merc, 1000, "robbing him", "Roll him")]
    [InlineData(random_mercVSon, 500, "What has he done", "Stand aside")]
    [InlineData(RandomScenario_banditSplit, 250, "Go over", "Buy the fifth share")]
    public void StrangersCostOrPayWhatTheReplySays(ScenarioEnum meeting, int coinsAfter, params string[] replies)
    {
        using Route route = AtTier(2).Coins(500).Enter(meeting);
        Array.ForEach(replies, reply => route.Reply(reply));
        route.ExpectFree().ExpectCoins(coinsAfter);
    }

    [Fact]
    public void TheHunterThePeasantsAndTheBeggarsCanBeFought()
    {
        using Route route = AtTier(2).Coins(100).Give(ItemIds.WaterSkin, 6);
        // Coins are set to 0 before the last reply, so the final 500 is what the peasants' quarrel
        // paid, without the loot of the earlier fights.
        route.Enter(RandomScenario_beggarAmbush).Reply("No.").Win().ExpectFree()
            .Enter(randomScenario_HungerStag).Reply("all of it").Win().Reply("Take the meat").Loot().ExpectFree()
            .Enter(random_mercVSon).Reply("What has he done").Reply("father's side").Reply("Draw").Win().Coins(0).Reply("Take it")
            .ExpectFree().ExpectCoins(500).Expect(CommitedBadDeed);
    }

    /// <summary>
    /// Three seeds repeat the meeting with different chance, and each must lead to a fight after
    /// the question.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void AssassinsFightWhateverTheyAnswer(int seed)
    {
        using Route route = AtTier(3, seed).Set(CommitedBadDeed);
        route.Enter(Random_bounty).Reply("Who is paying").Win().ExpectFree();
    }

    /// <summary>For pages that a step opens only when the player is hungry, which <see cref="Route.Enter"/> cures.</summary>
    private static Route Open(Route route, ScenarioEnum scenario) =>
        route.Do(() => GameController.controller.generateScenarioMessage(ScenarioDictionary.getScenarioID(scenario)));

    /// <summary>
    /// Starts a playthrough whose finished quests stand for the given tier, with seed 1 unless
    /// another is asked for.
    /// </summary>
    private static Route AtTier(int tier, int seed = 1)
    {
        // The flags pile up: tier 2 has one, tier 3 adds a second, and a third follows above that.
        // The last arm takes any other number too, so a tier of 1 would be set up like 4.
        ScenarioFlagEnum[] settled = tier switch
        {
            0 => [],
            2 => [Q5_Tendo_Expedition_Completed],
            3 => [Q5_Tendo_Expedition_Completed, Q1_Purge_Quest_Completed],
            _ => [Q5_Tendo_Expedition_Completed, Q1_Purge_Quest_Completed, Q3_Second_War_Complete],
        };
        return Route.Start(seed).Set(settled);
    }
}
