/*
 * Checks the rules behind the next life (powers, shrines, karma and dice) on the game's objects
 * directly, without its pages. Those objects hang on static fields, so BeginGame generates them
 * anew before each test. A test then sets karma, faces or powers and reads what follows;
 * calculateRebirthStat comes after all of these, since it works from them.
 */
using static Wayworn.Game.UpgradeEnum;

namespace Wayworn.Tests;

public sealed class AfterlifeRulesTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor's body, so the driver stands before BeginGame
    /// generates anything.
    /// </summary>
    private readonly GameDriver game = GameDriver.Empty();

    public AfterlifeRulesTests() => BeginGame();

    private static AfterLife Life => AfterLife.afterLife;

    private static RebornDiceRoll Dice => RebornDiceRoll.rebornDiceRoll;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_tables_are_whole()
    {
        Assert.Equal(91, UpgradeList.upgradeList.upgradeDictionary.Count);
        Assert.Equal(13, UpgradeList.upgradeList.upgradeDictionary.Values.Count(power => power.available));
        Assert.Equal(18, ClusterList.clusterList.clusterDictionary.Count);
        Assert.Empty(new AfterlifeCheck().Problems());
    }

    [Fact]
    public void A_second_game_does_not_inherit_the_powers_and_shrines_of_the_first()
    {
        // Leaves a bought power, a linked shrine and a barred birthplace behind, so that whatever
        // the generators fail to reset shows below.
        Imbue(Health_2);
        ClusterList.clusterList.getCluster(CityEnum.Tendo).setAvailable();
        ClusterList.clusterList.getCluster(CityEnum.Dying_Village).canReborn = false;

        BeginGame();

        Assert.True(Power(Health_2) is { available: false, bought: false });
        Assert.False(Life.isAnyUpgradeInUse());
        Assert.Equal("Outskirt Village", Assert.Single(ClusterList.clusterList.getAvailableClusterList(ClusterEnum.General)).clusterName);
        Assert.True(ClusterList.clusterList.getCluster(CityEnum.Dying_Village).canReborn);
    }

    [Fact]
    public void A_power_sits_at_one_linked_shrine_and_a_shrine_holds_one_power()
    {
        ClusterList.clusterList.getCluster(CityEnum.Shodu).setAvailable();
        Life.registerUpgrade(CityEnum.Outskirt_Village, Power(Health_1));

        // These four calls must change nothing: Namchu is not linked, Health_2 starts unavailable,
        // Health_1 already has a shrine, and Outskirt Village already holds a power.
        Life.registerUpgrade(CityEnum.Namchu, Power(Stamina_1));
        Life.registerUpgrade(CityEnum.Shodu, Power(Health_2));
        Life.registerUpgrade(CityEnum.Shodu, Power(Health_1));
        Life.registerUpgrade(CityEnum.Outskirt_Village, Power(Stamina_1));

        Assert.Equal([Power(Health_1)], Life.getRegisteredUpgradeList());
        Assert.Equal(CityEnum.Outskirt_Village, Life.getClusterAtUpgrade(Power(Health_1))?.cityEnum);
    }

    [Fact]
    public void A_power_opens_only_when_all_its_prerequisites_are_bought()
    {
        Imbue(Health_4, Stamina_4);
        AfterLife.updateUpgradeListAvailabilityTree();
        Assert.True(Power(Stamina_5).available);
        Assert.False(Power(Health_5).available || Power(Stamina_6).available || Power(BattleBorne).available);

        // Health_5 and Stamina_6 wait for this hidden power, although Health_4 and Stamina_4 are
        // bought.
        Power(Hidden_HP5Stm6Parent).bought = true;
        AfterLife.updateUpgradeListAvailabilityTree();
        Assert.True(Power(Health_5).available && Power(Stamina_6).available);
    }

    /// <summary>
    /// Face 2 leaves the base of 15 health, 100 stamina and wealth 1. A debt down to -100 makes a
    /// face count as 1, whether 4 or 0 was rolled: 15 - 2 = 13 health. At -101 it counts as 0: 15 -
    /// 4 = 11. WellConnected adds 0.25 to the 0.8 of face 1, hence 1.05.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 15, 100, 20, 1)]
    [InlineData(-1, 4, 13, 90, 20, 0.8)]
    [InlineData(-100, 0, 13, 90, 20, 1.05, WellConnected)]
    [InlineData(-101, 4, 11, 80, 20, 0.6)]
    [InlineData(0, 4, 60, 145, 20, 1.2, Health_1, Health_2, Health_3, Health_4, Health_5, MarrowWash)]
    [InlineData(0, 4, 43.9, 145, 20, 1.2, Health_1, Health_2, Health_3, Health_4, Health_5, MarrowWash, Thanee_BadPerk)]
    [InlineData(0, 4, 25, 300, 20, 1.2, Stamina_1, Stamina_2, Stamina_3, Stamina_4, Stamina_5, Stamina_6, MarrowWash)]
    [InlineData(0, 2, 15, 100, 16.2, 1, Armor_1, Armor_2, Armor_3, BattleBorne)]
    public void The_next_life_follows_from_karma_dice_and_powers(
        int karma, int face, float health, float stamina, float regeneration, float wealth, params UpgradeEnum[] imbued)
    {
        Life.karma = karma;
        Dice.loadGame(new GameData { AL_Dice_WillIdx = face, AL_Dice_BodyIdx = face, AL_Dice_WealthIdx = face });
        Imbue(imbued);

        Life.calculateRebirthStat();

        Assert.Equal(health, Life.maxHealth, 0.001f);
        Assert.Equal(stamina, Life.maxStamina);
        Assert.Equal(regeneration, Life.StaminaRegenRate, 0.001f);
        Assert.Equal(wealth, Life.moneyMult, 0.001f);
    }

    /// <summary>
    /// On face 2 a draw of 200 still gives 0 and 201 gives 1, while 600 passes over 2 to 3. At the
    /// top end, 950 on face 4 leaves it at 4.
    /// </summary>
    [Theory]
    [InlineData(2, 200, 0)]
    [InlineData(2, 201, 1)]
    [InlineData(2, 600, 3)]
    [InlineData(0, 0, 1)]
    [InlineData(4, 950, 4)]
    public void A_reroll_skips_the_face_that_the_die_shows(int face, int draw, int expected) =>
        Assert.Equal(expected, RebornDiceRoll.FaceForDraw(draw, face, RebornDiceRoll.diceroll_Health_Chances[ClusterEnum.City]));

    /// <summary>
    /// A price is the coins divided by the wealth factor, rounded up: 10 / 0.6 = 16.7 costs 17, and
    /// 1000 / 1.1 = 909.1 costs 910.
    /// </summary>
    [Theory]
    [InlineData(0, "V.POOR\n(HP-4)", "V.POOR\n(x 0.6)", 17, 1667)]
    [InlineData(1, "POOR\n(HP-2)", "POOR\n(x 0.8)", 13, 1250)]
    [InlineData(2, "AVERAGE\n(HP+0)", "AVERAGE\n(x 1)", 10, 1000)]
    [InlineData(3, "GOOD\n(HP+2)", "GOOD\n(x 1.1)", 10, 910)]
    public void Each_face_has_its_texts_and_its_prices_rounded_up(int face, string will, string wealth, int priceOfTen, int priceOfThousand)
    {
        Dice.loadGame(new GameData { AL_Dice_WillIdx = face, AL_Dice_WealthIdx = face });

        Assert.Equal((will, wealth), (Dice.getHealthText(), Dice.getWealthText()));
        Assert.Equal((priceOfTen, priceOfThousand), (Dice.getWealthValAddCost(true, false, false), Dice.getWealthValAddCost(false, false, true)));
    }

    [Fact]
    public void A_karma_debt_lowers_the_face_that_counts_but_not_the_face_that_is_kept()
    {
        Dice.loadGame(new GameData { AL_Dice_WillIdx = 4, AL_Dice_BodyIdx = 0, AL_Dice_WealthIdx = 4 });
        Life.karma = -50;

        // At -50 even Body's kept 0 counts as 1 and reads POOR.
        Assert.Equal(
            ("POOR\n(HP-2)", "POOR\n(STM-10)", "POOR\n(x 0.8)", 13),
            (Dice.getHealthText(), Dice.getStaminaText(), Dice.getWealthText(), Dice.getWealthValAddCost(true, false, false)));
        // The limits and the save go by the kept faces; saving the lowered ones would make the
        // penalty outlast the debt.
        Assert.True(Dice.healthAtMax() && Dice.wealthAtMax() && !Dice.staminaAtMax());
        var saved = new GameData();
        Dice.saveGame(saved);
        Assert.Equal((4, 0, 4), (saved.AL_Dice_WillIdx, saved.AL_Dice_BodyIdx, saved.AL_Dice_WealthIdx));
    }

    [Fact]
    public void Inherited_and_bought_coins_are_each_rounded_half_to_even()
    {
        (Life.money, Life.extraMoney, Life.moneyMult) = (125, 127, 0.5f);

        // 62.5 goes down to 62 and 63.5 up to 64; rounding halves up would give 63 for the first.
        Assert.Equal((62, 64), (Life.InheritedCoins, Life.BoughtCoins));
    }

    private static Upgrade Power(UpgradeEnum key) => UpgradeList.upgradeList.getUpgrade(key);

    private static void BeginGame()
    {
        ClusterList.generateNewClusterList();
        UpgradeList.generateNewUpgradeList();
        AfterLife.generateNewAfterLife();
        RebornDiceRoll.generateNewDiceroll();
        ScenarioFlags.generateNewScenarioFlags();
    }

    /// <summary>
    /// Pairs keys with shrines in dictionary order, and Zip drops keys beyond the last shrine. A
    /// second call in the same game would start at the first shrine again, which is then taken.
    /// </summary>
    private static void Imbue(params UpgradeEnum[] keys)
    {
        foreach ((UpgradeEnum key, Cluster shrine) in keys.Zip(ClusterList.clusterList.clusterDictionary.Values))
        {
            shrine.setAvailable();
            // Written directly, past prices and prerequisites; registerUpgrade refuses a power
            // that is not available or a shrine that is not linked.
            Power(key).available = Power(key).bought = true;
            Life.registerUpgrade(shrine.cityEnum, Power(key));
        }
    }
}
