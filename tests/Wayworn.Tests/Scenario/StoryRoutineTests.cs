/*
 * Calls the story's routines straight from the lists of ScenarioDictionary, by index, and checks
 * what they do to a live game. Text builders, reply tests and actions work on shared static state
 * such as the player, the flags and the afterlife, so each test first puts that state in place
 * through its own Route. The constructor opens a page before any routine runs.
 */
using static Wayworn.Game.ScenarioDictionary;
using static Wayworn.Game.ScenarioFlagEnum;

namespace Wayworn.Tests;

public sealed class StoryRoutineTests : IDisposable
{
    private const int Sword = 100;

    private readonly Route route = Route.Start();

    public StoryRoutineTests()
    {
        // The pane must have opened once for routines that read it.
        Pages.Load(Pages.Page(5, (0, 1, -1)));
        route.Game.Hub.generateScenarioMessage(5);
    }

    private static playerScript Player => playerScript.player;

    public void Dispose() => route.Dispose();

    [Fact]
    public void EveryRoutineRunsInTheRealGame()
    {
        // Story pages name tests and actions by index, so the lengths fix the valid ranges: 0 to
        // 559 for tests and 0 to 794 for actions.
        Assert.Equal((11, 560, 795), (scenarioStrFuncList.Length, scenarioBoolFuncList.Length, scenarioActionList.Length));
        Assert.All(scenarioStrFuncList, build => Assert.NotEmpty(build()));
        Assert.All(scenarioBoolFuncList.Concat(randomScenarioAvailableList.Values), test => test());
        Assert.All(scenarioActionList, action =>
        {
            // The actions run one after another on the same player and some cost health, so each
            // starts from a full recovery.
            Player.fullRecovery();
            action();
        });
    }

    [Theory]
    [InlineData(new[] { 548, 549, 550 }, new[] { 2, 2, 1 })]
    [InlineData(new[] { 207, 208, 209, 210 }, new[] { 2, 1, 1, 1 })]
    [InlineData(new[] { 321, 322, 323, 324 }, new[] { 1, 1, 1, 1 })]
    [InlineData(new[] { 420, 421 }, new[] { 1, 2 })]
    public void ADrawOffersExactlyOneReplyOfItsGroup(int[] tests, int[] odds)
    {
        const int Showings = 600;
        // The tests run in the order of their slots, because the first of a group makes the roll
        // that the later ones read. Assert.Single fails the showing if none or several of them
        // hold.
        int[] offered = [.. Enumerable.Range(0, Showings).Select(_ => Assert.Single([.. tests.Where(slot => scenarioBoolFuncList[slot]())]))];
        // Odds of 2, 2 and 1 add up to 5, so the shares should be 0.4, 0.4 and 0.2. In 600
        // showings that is 240, 240 and 120, each allowed to stray by 42.
        Assert.All(tests.Zip(odds), reply =>
            Assert.InRange(offered.Count(slot => slot == reply.First) / (float)Showings - (float)reply.Second / odds.Sum(), -0.07f, 0.07f));
    }

    [Fact]
    public void TheBanditOffersBackTheNumberHeNamedLast()
    {
        route.Set(Q1_Riddle_AnswerShown);
        string first = scenarioStrFuncList[6](), second = scenarioStrFuncList[6]();
        // Each call of builder 6 names a new number and stores it, so this is read after the
        // second call. Builder 4 must then quote the second number, not the first.
        int named = DataDictionary.riddleAnswer;

        Assert.NotEqual(first, second);
        Assert.Contains($"eh...{named}!", second);
        Assert.Equal($"\"Eh...{named}?\"", scenarioStrFuncList[4]());
    }

    [Theory]
    [InlineData(36, 30, 0, 0)]
    [InlineData(708, 20, 0, 30)]
    [InlineData(725, 101, 0, 60)]
    [InlineData(153, 7000, 1800, 0)]
    public void PaymentsStopAtNothing(int action, int coins, int coinsLeft, int karma)
    {
        // The first three cases must end at exactly 0 coins and not below, while the last takes
        // 5200 out of 7000. The flags are set for all four.
        route.Coins(coins).Set(Q3_Thanee_Treasury_Take_Money_1, Q3_Thanee_Treasury_Take_Money_3);
        scenarioActionList[action]();
        Assert.Equal((coinsLeft, karma), (Player.curMoney, AfterLife.afterLife.karma));
    }

    [Theory]
    [InlineData(25)]
    [InlineData(774)]
    public void RobbersLeaveNothing(int action)
    {
        route.Coins(120).Give(ItemIds.MealRation, 5).Give(Sword);
        Player.getGear().setgearItem(GearSpotEnum.RIGHT, DataDictionary.getItemByID(Sword));
        // Test 4 must hold before the robbery and test 5 after it, starting from coins, rations
        // and a sword held in the right hand.
        Assert.True(scenarioBoolFuncList[4]());
        scenarioActionList[action]();
        Assert.True(scenarioBoolFuncList[5]());
    }

    [Fact]
    public void SurrenderedWeaponsAreInTheFirstBanditsLoot()
    {
        // Action 721 takes both swords and 722 hands them to the enemy, so they must run in this
        // order. The check below asks for at least 2, which leaves room for a sword of the enemy's
        // own.
        route.Give(Sword, 2).Do(scenarioActionList[721]).ExpectItem(Sword, 0).Do(scenarioActionList[722]);
        Assert.True(enemyScript.enemy.getInventory().getAmount(Sword) >= 2);
    }

    [Fact]
    public void StarvingTwiceHalvesStaminaOnceAndAMealRestoresIt()
    {
        // If the second run halved again, a base of 100 would end at 25 instead of 50. Test 472
        // holds while the player starves, and 471 once action 614 has fed him.
        route.Do(scenarioActionList[586]).Do(scenarioActionList[586]);
        Assert.Equal(Player.maxStaminaBase / 2, Player.maxStamina);
        Assert.True(scenarioBoolFuncList[472]());
        route.Do(scenarioActionList[614]);
        Assert.True(scenarioBoolFuncList[471]());
    }

    [Theory]
    [InlineData(416, 1)]
    [InlineData(484, 1)]
    [InlineData(639, 0)]
    public void AFastEmptiesEvenASlowedStomach(int action, float fullness)
    {
        Upgrade slowHunger = UpgradeList.upgradeList.getUpgrade(UpgradeEnum.FoodExpert_2);
        // The upgrade is put into the dictionary directly, without being bought. The fast must
        // still end on the exact figure, 1 or 0, whatever the upgrade does to hunger.
        AfterLife.afterLife.clusterUpgradeDictioanry[CityEnum.Outskirt_Village] = slowHunger;
        scenarioActionList[action]();
        Assert.Equal(fullness, Player.curHunger);
    }

    [Fact]
    public void TheStorytellersComeWhileATaleIsLeft()
    {
        // The same delegate is asked after each flag, so the flags build up: the prophecy closes
        // the scene, sparing the bandit opens it again, and the last flag closes it although the
        // other two are still set.
        Func<bool> available = randomScenarioAvailableList[ScenarioEnum.RandomScenario_stories];
        Assert.True(available());
        route.Set(randomScenario_stories_prophecy);
        Assert.False(available());
        route.Set(Q1_Bandit_Spared);
        Assert.True(available());
        route.Set(randomScenario_storiesDone);
        Assert.False(available());
    }
}
