/*
 * Pins the item data in DataDictionary and the code that reads it: table sizes, weapon rates,
 * prices, the make-up of item pools, random drops, riddle answers and the text of the detail
 * panel. Most tests look up an item or pool by its id and compare what it computes with fixed
 * numbers, so a deliberate change to the data needs the matching number changed here. The two
 * tests of chance draw thousands of times and check the spread of the results.
 */
using static Wayworn.Game.ItemPoolEnum;

namespace Wayworn.Tests;

public class ItemTableTests
{
    [Fact]
    public void TheTablesAreWhole()
    {
        itemClass[] items = [.. DataDictionary.getItemDict().Values];
        UsableItem[] usables = [.. items.OfType<UsableItem>()];

        Assert.Equal((257, 124, 71), (items.Length, items.OfType<CombatItem>().Count(), usables.Length));
        Assert.Equal((11, 6), (usables.Count(item => item.isThrowing), usables.Count(item => item.isAccessory)));
        Assert.Equal(29, items.Count(item => item.isSpecial));
        Assert.Equal(59, items.OfType<CombatItem>().Count(weapon => weapon.weaponDOTList.Count > 0));
        // No two items may share a description, so at most one could be left without any.
        Assert.Equal(items.Length, items.DistinctBy(item => item.itemDiscription).Count());
        Assert.Equal(159, DataDictionary.getItemPoolDict().Count);
        // The lists themselves aren't examined: a pool fails here only if building its list
        // throws.
        Assert.All(DataDictionary.getItemPoolDict().Values, pool => pool.getItemList());
        Assert.Equal(31, Enum.GetValues<CityEnum>().Sum(city => DataDictionary.getCityTemplate(city).scnearioBtnList.Length));
    }

    [Fact]
    public void WeaponRowsStoreTimesAsRates()
    {
        var cane = (CombatItem)DataDictionary.getItemByID(100);

        // A time of 1.1 seconds is kept as 1 / 1.1, about 0.909 per second, so a higher stored
        // number means a faster weapon.
        Assert.Equal([1 / 1.1f, 1 / 1.3f, 1 / 8f, 1f], [cane.chargeRate, cane.dischargeRate, cane.specChargeRate, cane.specDischargeRate]);
        Assert.Equal(19.8f, cane.getStaminaAmtForCharge(1f), 0.001f);
        Assert.Equal(15.36f, cane.getFinalStaminaDamage(isplayer: false), 0.001f);
        // Dividing a float by zero gives infinity instead of throwing, so a time of 0 turns into
        // this rate.
        Assert.Equal(float.PositiveInfinity, ((CombatItem)DataDictionary.getItemByID(600)).specChargeRate);
    }

    /// <summary>
    /// A price of 30 gives 30 / 5 = 6 for selling and 30 / 2 = 15 for the bond, as for item 101.
    /// Item 5010 follows the same rule for equipment although its type line says Consumable, while
    /// 1100 sells for as much as its bond.
    /// </summary>
    [Theory]
    [InlineData(101, 6, 15)]
    [InlineData(1100, 7, 7)]
    [InlineData(5010, 10, 25)]
    [InlineData(6050, 200, 500)]
    public void EquipmentSellsForAFifthAndTheRestForHalf(int id, int sells, int bonds)
    {
        itemClass item = DataDictionary.getItemByID(id);
        Assert.Equal((sells, bonds), (item.getSellCost(), item.getBondCost()));
    }

    /// <summary>
    /// The count covers the whole pool and the text only its beginning. The rows for GeneralShop_0,
    /// GeneralShop_f_4 and Item_2 list every id, so there the full order is fixed.
    /// </summary>
    [Theory]
    [InlineData(GeneralShop_0, 20, "900 100 101 102 200 201 300 400 5000 1000 1100 1200 1201 1300 1301 1410 1420 1440 1450 50")]
    [InlineData(GeneralShop_2, 57, "120 121 122 123 220")]
    [InlineData(GeneralShop_4, 107, "140 141 142 143 144 240")]
    [InlineData(GeneralShop_5, 17, "150 151 152 154 250")]
    [InlineData(GeneralShop_allEquip_4, 66, "140")]
    [InlineData(GeneralShop_f_4, 8, "1040 1041 1030 1031 1020 1021 1010 1000")]
    [InlineData(GeneralShop_consumable_2, 14, "1220 1320 1110 900 1100")]
    [InlineData(GeneralShop_acc_0, 0, "")]
    [InlineData(Item_2, 10, "5020 5021 1020 1021 1220 1320 1420 6020 6021 50")]
    public void PoolsAreComposedInOrder(ItemPoolEnum pool, int count, string beginning)
    {
        int[] ids = DataDictionary.getItemPool(pool).getItemIDList();
        Assert.Equal(count, ids.Length);
        Assert.StartsWith(beginning, string.Join(' ', ids));
    }

    [Fact]
    public void ADropIsDrawnEvenlyFromTheEntriesOfAllItsPools()
    {
        // A fixed seed makes the rolls below the same on every run.
        Rng.Seed(1);
        itemClass[] drops = new DroptableEntry([NormalWeapon_1H_0, Item_Food_0], rollAmount: 8000, rollChance: 0.5f).getDropList();

        // 8000 rolls at a chance of one half give about 4000 drops.
        Assert.InRange(drops.Length, 3850, 4150);
        // About 1000 of 4000 means a quarter of the merged entries. Choosing a pool first and then
        // an entry would instead make an entry's share depend on the size of its own pool.
        Assert.InRange(drops.Count(item => item.itemID == ItemIds.MealRation), 900, 1100);
    }

    [Fact]
    public void TheRiddleHasNoAnswerOnOfferAndNeverRepeatsAKnownOne()
    {
        using GameDriver game = GameDriver.AfterTutorial();
        // With this flag set, the answers 9 to 12 must stay out of the draws, so it has to come
        // first.
        ScenarioFlags.activateFlag(ScenarioFlagEnum.Q1_Riddle_AnswerShown);
        int[] answers = [.. Enumerable.Range(0, 3000).Select(_ => DataDictionary.getRiddleAnswer())];

        // 95 numbers remain, each expected about 31 times in 3000 draws, so one that is absent is
        // not down to chance.
        Assert.Equal(Enumerable.Range(1, 99).Except([9, 10, 11, 12]), answers.Distinct().Order());
        // Pairs each answer with the one drawn next. A number may come back later, but not twice
        // in a row.
        Assert.DoesNotContain(answers.Zip(answers.Skip(1)), pair => pair.First == pair.Second);
    }

    [Theory]
    [InlineData(101, "Combat - OneHand/Parry", "Dmg: 1.6   Stm: -19/s   Chg: 1.2s   Dischg: 1.3s\n*Parry:   Stability: 0.91   Stm: -8/s   Rechg: 10s\n*Bleed (15%):   Rate: -3 regen/s   Duration: 8s")]
    [InlineData(442, "Combat - Shield", "Stability: 1.25   Stm: -40regen/s   Poise: 1   Rechg: 8s")]
    [InlineData(622, "Combat - Fist/Bash", "Dmg: 1.5   Stm: -25/s   Chg: 1.2s   Dischg: 1.3s\n*Bash:   Stm: -25   Rechg: 8s")]
    [InlineData(5010, "Consumable/Throwing weapon", "Equip in item slot to use in battle.\nDmg: 2.5   Rechg: 10s\n*Poison (50%):   Rate: -0.3 hp/s   Duration: 8s")]
    [InlineData(6010, "Accessories/Equip", "Equip in item slot: Raises max health by 2.")]
    [InlineData(1095, "Consumable", "Satiates hunger, +15 max stamina, and heals 10 health.")]
    [InlineData(3013, "Consumable", "+30% bleed resistance until end of next battle.")]
    public void TheDetailPanelWordsAnItemsNumbers(int id, string typeLine, string block)
    {
        itemClass item = DataDictionary.getItemByID(id);
        Assert.Equal(typeLine, ItemStats.TypeLine(item));
        // The markup is stripped and non-breaking spaces become plain ones, so the rows above can
        // be typed as ordinary text. Line breaks and all other spacing must match exactly.
        Assert.Equal(block, RichText.Strip(ItemStats.Block(item)).Replace('\u00A0', ' '));
    }
}
