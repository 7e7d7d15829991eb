/*
 * Builds enemies from their templates and checks health, money, gear and loot, without fighting.
 * Generating an enemy replaces the one held in the static field, and the tests read the result
 * from there. Much of the content is random, so ranges and drops are judged over repeated builds,
 * while the player's position and the scenario flags steer what may drop.
 */
using static Wayworn.Game.EnemyTemplateEnum;

namespace Wayworn.Tests;

public sealed class EnemyBuildTests : IDisposable
{
    private readonly GameDriver game = GameDriver.AfterTutorial();

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryTemplateBuildsAndReplacesTheLastEnemy()
    {
        foreach ((EnemyTemplateEnum id, enemyTemplate template) in DataDictionary.enemyTemplateDict)
        {
            enemyScript? before = enemyScript.enemy;
            enemyScript enemy = Build(id);
            float[] bounds = [template.maxHealthFloor, template.maxHealthCeil];

            // Null on the first pass, and afterwards the enemy of the previous pass, which must be
            // gone once its successor stands.
            Assert.False(before.Exists());
            Assert.InRange(enemy.curHealth, bounds.Min(), bounds.Max());
            Assert.Equal(template.maxStam, enemy.curStamina);
        }
    }

    [Fact]
    public void AnIdWithoutATemplateLeavesTheCurrentEnemyAlone()
    {
        enemyScript bag = Build(EmptyBag);

        // The lookup has to fail before the current enemy is removed, or the game would be left
        // without one.
        Assert.Throws<KeyNotFoundException>(() => Build(Boss_BygoneAbbot));
        Assert.Same(bag, enemyScript.enemy);
        Assert.True(bag.Exists());
    }

    [Theory]
    [InlineData(TopLeftCanyon_BanditDagger, 3, 7)]
    [InlineData(WaterIsland_Namchu_Oldking, 600, 600)]
    [InlineData(LeftForest_WildstalkerScout, 15, 17)]
    public void ThePurseStaysBelowItsCeiling(EnemyTemplateEnum id, int least, int most)
    {
        // Both ends of the range must turn up, not just stay unbroken. If the five values from 3
        // to 7 are equally likely, 100 builds miss a given end about twice in ten billion runs.
        int[] purses = [.. Enumerable.Range(0, 100).Select(_ => Build(id).curMoney)];

        Assert.Equal((least, most), (purses.Min(), purses.Max()));
    }

    [Theory]
    [InlineData(WaterIsland_BygoneArhat_EntranceHall, 350, 1)]
    [InlineData(WaterIsland_BygoneArhat_Shrine, 251, 2)]
    [InlineData(WaterIsland_BygoneArhat_Pier, 622, 0)]
    [InlineData(Q1_BanditCommanderGift, 311, 0)]
    [InlineData(Tutorial_SherpaFood, 1000, 3)]
    public void OnlySpareWeaponsAndGiftsAreLeftAsLoot(EnemyTemplateEnum id, int item, int amount)
    {
        // Loot varies between builds, so the amount has to appear in at least one of five.
        Assert.Contains(amount, Enumerable.Range(0, 5).Select(_ => Build(id).inv.getAmount(item)));
    }

    [Fact]
    public void TheGuardianTakesUpThreeGearSetsAndCarriesNothing()
    {
        enemyScript guardian = Build(Boss_LakeGuardian);
        // Gives null for a hand that the set leaves inactive, as with the left hand of the first
        // set.
        int? Held(GearSetEnum set, GearSpotEnum spot) =>
            guardian.getGear(set).isActive(spot) ? guardian.getGear(set).getEquippedCombatItem(spot)!.itemID : null;

        Assert.Equal(
            [(null, 740), (741, 742), (744, 743)],
            Enum.GetValues<GearSetEnum>().Select(set => (Held(set, GearSpotEnum.LEFT), Held(set, GearSpotEnum.RIGHT))));
        Assert.True(guardian.inv.isEmpty());
    }

    /// <summary>
    /// The rows fix the borders: at x 61, y counts from 50 to 98 inclusive, while x 60 is already
    /// outside.
    /// </summary>
    [Theory]
    [InlineData(61, 50, true)]
    [InlineData(61, 98, true)]
    [InlineData(60, 70, false)]
    [InlineData(61, 49, false)]
    [InlineData(61, 99, false)]
    public void WaterSkinsDropOnlyNearTheSandSea(int x, int y, bool drops)
    {
        (playerScript.player.x, playerScript.player.y) = (x, y);

        Assert.Equal(drops, EverDrops(ItemIds.WaterSkin));
    }

    [Fact]
    public void AmritaDropsOnlyOnceTheHerbalistHasMadeIt()
    {
        Assert.False(EverDrops(ItemIds.Amrita));
        // The same game is asked before and after, so the flag alone accounts for the difference.
        ScenarioFlags.activateFlag(ScenarioFlagEnum.RovingHerbalist_sidequest_finished);
        Assert.True(EverDrops(ItemIds.Amrita));
    }

    private static enemyScript Build(EnemyTemplateEnum id)
    {
        enemyScript.generateNewEnemy(id);
        return enemyScript.enemy;
    }

    /// <summary>
    /// One find is proof, but false only means that 300 builds dropped nothing; a very rare drop
    /// could be missed.
    /// </summary>
    private static bool EverDrops(int item)
    {
        return Enumerable.Range(0, 300).Any(_ => Build(random_travelMerchant4_guarded).inv.getAmount(item) > 0);
    }
}
