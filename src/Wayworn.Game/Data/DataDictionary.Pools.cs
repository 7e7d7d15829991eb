/*
 * Builds one dictionary from pool to item ids. Small arrays, by family and tier, are the raw
 * material; Weapons, Cures, Medicine, Supplies and Wares join them for a single tier, and Ladder
 * stacks tiers for a shop. NamedRows spells out the irregular pools, TierRows fills the regular
 * runs by enum arithmetic, and itemPoolDict merges the two. Static fields initialise in the order
 * written, so the arrays must stay above itemPoolDict.
 */
using static Wayworn.Game.ItemPoolEnum;

namespace Wayworn.Game;

// The item pools that shops stock and enemies drop.
public static partial class DataDictionary
{
    /// <summary>NONE, and the pools of every region but the first, have no row; asking for one throws.</summary>
    public static ItemPool getItemPool(ItemPoolEnum pool) => Pools.itemPoolDict[pool];

    public static IReadOnlyDictionary<ItemPoolEnum, ItemPool> getItemPoolDict() => Pools.itemPoolDict;

    /// <summary>
    /// Keeps the order of the arguments and any repeated id. An int[][] such as Boost can be passed
    /// whole, as the params array itself.
    /// </summary>
    public static int[] concatIntArr(params int[][] arrays) => [.. arrays.SelectMany(ids => ids)];

    private static class Pools
    {
        /// <summary>
        /// The last tier, counted from 0, that the second loop of TierRows fills, which makes five
        /// pools in each of its runs.
        /// </summary>
        private const int TopShopLevel = 4;

        // The building blocks. In the families the index is the tier; a tier may be empty.
        private static readonly int[][] OneHanded = [[100, 101, 102], [110, 111, 112], [120, 121, 122, 123], [130, 131, 132, 133, 134, 135], [140, 141, 142, 143, 144], [150, 151, 152, 154]];
        private static readonly int[][] Shorts = [[200, 201], [210, 211, 212], [220, 221, 222], [230, 231, 232, 233, 234], [240, 241, 242, 243, 244], [250, 251, 252, 253, 254]];
        private static readonly int[][] TwoHanded = [[300], [310, 311, 312], [320, 321, 322], [330, 331, 332, 333], [340, 341, 342, 343], [352, 353, 354]];
        private static readonly int[][] Shields = [[400], [410, 411], [420, 421, 422], [430, 431, 432], [440, 441, 442], [450, 451, 452]];
        /// <summary>
        /// Throw, Food, CureP and CureB end at tier 4, while the weapon families, Heal, Boost and
        /// Passive go on to 5. Cures, Medicine, Supplies and Wares therefore accept 0 to 4; a 5
        /// would run past the end of an array.
        /// </summary>
        private static readonly int[][] Throw = [[5000], [5010, 5011], [5020, 5021], [5030, 5031], [5040, 5041, 5042]];
        private static readonly int[][] Food = [[1000], [1010], [1020, 1021], [1030, 1031], [1040, 1041]];
        /// <summary>
        /// An empty entry holds its tier's place. Without the one at index 2, 1130 would slide from
        /// tier 3 to tier 2 in the pools built from here.
        /// </summary>
        private static readonly int[][] Heal = [[1100], [1110], [], [1130], [1140], [1150]];
        private static readonly int[][] CureP = [[1200, 1201], [], [1220], [], [1240]];
        private static readonly int[][] CureB = [[1300, 1301], [], [1320], [], [1340]];
        private static readonly int[][] Boost = [[], [1410], [1420], [], [1440], [1450]];
        private static readonly int[][] Passive = [[], [6010], [6020, 6021], [6030], [6040], [6050]];
        private static readonly int[][] TradeLow = [[2000, 2001, 2002, 2003], [], [2020, 2021, 2022, 2023, 2024], [], [2040, 2041, 2042, 2043, 2044]];
        private static readonly int[][] TradeHigh = [[2004, 2005, 2006, 2007, 2008, 2009], [], [2025, 2026, 2027, 2028, 2029, 2030, 2031], [], [2045, 2046, 2047, 2048, 2049, 2050, 2051]];
        /// <summary>
        /// Comes out as 1410, 1420, 1440, 1450. It has to stay below Boost, which is still null
        /// until its own line has run.
        /// </summary>
        private static readonly int[] Boosters = concatIntArr(Boost);
        private static readonly int[] SmallFish = [3000, 3001, 3002, 3003, 3004, 3005];

        /// <summary>
        /// A key that both sources fill makes ToDictionary throw. As this happens in a static
        /// initialiser, callers would see a TypeInitializationException, and see it again on later
        /// uses.
        /// </summary>
        public static readonly Dictionary<ItemPoolEnum, ItemPool> itemPoolDict =
            NamedRows().Concat(TierRows()).ToDictionary(row => row.Key, row => new ItemPool(row.Value));

        /// <summary>
        /// A key written twice in here keeps the later row without complaint. The road stores thin
        /// out their older stock: RoadStore_2 has all the wares of tier 2, the supplies of tier 1
        /// and just the medicine of tier 0, so no weapon below tier 2. Item_5 is spelled out
        /// because Supplies cannot take a 5.
        /// </summary>
        private static Dictionary<ItemPoolEnum, int[]> NamedRows() => new()
        {
            [Item_Food_9] = [1090],
            [Item_Food_Fresh] = [1096],
            [Item_Heal_0] = Heal[0],
            [Item_Heal_1] = Heal[1],
            [Item_Heal_3] = Heal[3],
            [Item_Heal_4] = Heal[4],
            [Item_Heal_5] = Heal[5],
            [Item_CureP_0] = CureP[0],
            [Item_CureP_2] = CureP[2],
            [Item_CureP_4] = CureP[4],
            [Item_CureB_0] = CureB[0],
            [Item_CureB_2] = CureB[2],
            [Item_CureB_4] = CureB[4],
            [Item_Boost_1] = Boost[1],
            [Item_Boost_2] = Boost[2],
            [Item_Boost_4] = Boost[4],
            [Item_Boost_5] = Boost[5],
            [Item_Passive_1] = Passive[1],
            [Item_Passive_2] = Passive[2],
            [Item_Passive_3] = Passive[3],
            [Item_Passive_4] = Passive[4],
            [Item_Passive_5] = Passive[5],
            [Item_5] = [.. Heal[5], .. Passive[5], .. Boost[5], ItemIds.WaterSkin],

            [TadeIn_0_low] = TradeLow[0],
            [TadeIn_0_high] = TradeHigh[0],
            [TadeIn_0] = [.. TradeLow[0], .. TradeHigh[0]],
            [TadeIn_2_low] = TradeLow[2],
            [TadeIn_2_high] = TradeHigh[2],
            [TadeIn_2] = [.. TradeLow[2], .. TradeHigh[2]],
            [TadeIn_4_low] = TradeLow[4],
            [TadeIn_4_high] = TradeHigh[4],
            [TadeIn_4] = [.. TradeLow[4], .. TradeHigh[4]],

            [RoadStore_0] = Staples(Wares(0)),
            [RoadStore_1] = [.. Wares(1), .. Staples(Supplies(0))],
            [RoadStore_2] = [.. Wares(2), .. Supplies(1), .. Passive[1], .. Staples(Medicine(0))],
            [RoadStore_3] = [.. Wares(3), .. Supplies(2), .. Passive[2], .. Heal[1], .. Passive[1], .. Staples(Cures(0))],
            [RoadStore_4] = [.. Wares(4), .. Supplies(3), .. Passive[3], .. Passive[2], .. Passive[1], .. Staples(Cures(0))],

            [GeneralShop_5] = [.. Weapons(5), .. Heal[5], .. Passive[5]],
            [ShopFaharr] = [.. Weapons(5), .. Heal[5], .. Passive[5]],
            [ShopIslandCaptain] = [.. Heal[1], .. Food[2], .. Food[1], .. Cures(2), .. Cures(0)],
            [ShopRovingHerbalist] = [.. Heal[5], .. Heal[4], .. Heal[3], .. Heal[1], .. Cures(4), .. Cures(2), .. Boost[5], .. Boost[4], .. Boost[2], .. Boost[1]],
            [Shop_OldWorld] = [153, 355, 453, 1095, 1190, 1191],
            [TendoGrainery] = [1096],
            [Shop1] = [100, 101, 102, 200, 201, 200, 201],

            [BaitShop_0] = [3300, 3301],
            [BaitShop_2] = SmallFish,
            [BaitShop_3] = [3007, 3008, 3010],
            [BaitShop_4] = [3011, 3014, 3015, 3016],
            [FishingGuild1] = [3200, 3300, 3301],
            [FishingGuild2] = [3200, 3300, 3301, 3201],
            [FishingGuild3] = [3200, 3300, 3301, 3201, 3202, .. SmallFish],
            [FishingGuild4] = [3200, 3300, 3301, 3201, 3202, .. SmallFish, 3203, 3007, 3008, 3010],

            [Weapon_TopLeftCanyon] = [100, 101, 200, 201, 300, 400],
            [Healing_TopLeftCanyon] = [1100, 1200],
            [Food_TopLeftCanyon] = [1000],
            [Animal_TopLeftCanyon_Wolf] = [2001, 2003],
            [Animal_TopLeftCanyon_Goat] = [2000, 2002],
            [CactusFleshLoot] = [1091],
            [Misc] = [0],
        };

        /// <summary>The families whose pools follow one another in the enum, a pool for each tier.</summary>
        private static Dictionary<ItemPoolEnum, int[]> TierRows()
        {
            Dictionary<ItemPoolEnum, int[]> rows = [];
            // Runs over tiers 0 to 5. OneHanded sets the bound for all four weapon families, so
            // the others need at least as many entries.
            for (int tier = 0; tier < OneHanded.Length; tier++)
            {
                // Adding a tier to an enum member steps along its numeric value, so the members of
                // a run must have consecutive values in tier order. A member slipped into a run
                // would silently take the pool meant for the next tier.
                rows[NormalWeapon_0 + tier] = Weapons(tier);
                rows[NormalWeapon_1H_0 + tier] = OneHanded[tier];
                rows[NormalWeapon_S_0 + tier] = Shorts[tier];
                rows[NormalWeapon_2H_0 + tier] = TwoHanded[tier];
                rows[NormalWeapon_Sh_0 + tier] = Shields[tier];
            }

            for (int tier = 0; tier <= TopShopLevel; tier++)
            {
                // Item_0 itself gets 5000, 1000, 1100, 1200, 1201, 1300, 1301 and the water skin,
                // as Boost and Passive are empty at tier 0.
                rows[Item_0 + tier] = [.. Supplies(tier), .. Boost[tier], .. Passive[tier], ItemIds.WaterSkin];
                rows[Item_Throw_0 + tier] = Throw[tier];
                rows[Item_Food_0 + tier] = Food[tier];
                rows[GeneralShop_0 + tier] = LadderWithStaples(tier, Wares);
                rows[GeneralShop_consumable_0 + tier] = LadderWithStaples(tier, Medicine);
                rows[GeneralShop_allItems_0 + tier] = LadderWithStaples(tier, Supplies);
                // From here on the ladders carry no staples. GeneralShop_1h_1 is 110, 111, 112,
                // 100, 101, 102, and GeneralShop_acc_0 comes out empty because Passive[0] is.
                rows[GeneralShop_allEquip_0 + tier] = Ladder(tier, Weapons);
                rows[GeneralShop_1h_0 + tier] = Ladder(tier, t => OneHanded[t]);
                rows[GeneralShop_s_0 + tier] = Ladder(tier, t => Shorts[t]);
                rows[GeneralShop_2h_0 + tier] = Ladder(tier, t => TwoHanded[t]);
                rows[GeneralShop_sh_0 + tier] = Ladder(tier, t => Shields[t]);
                rows[GeneralShop_th_0 + tier] = Ladder(tier, t => Throw[t]);
                rows[GeneralShop_f_0 + tier] = Ladder(tier, t => Food[t]);
                rows[GeneralShop_acc_0 + tier] = Ladder(tier, t => Passive[t]);
            }

            return rows;
        }

        private static int[] Weapons(int tier) => [.. OneHanded[tier], .. Shorts[tier], .. TwoHanded[tier], .. Shields[tier]];

        private static int[] Cures(int tier) => [.. CureP[tier], .. CureB[tier]];

        /// <summary>
        /// Tiers can be lopsided: Medicine(2) is 1220 and 1320 with nothing from Heal, and
        /// Medicine(1) is 1110 alone.
        /// </summary>
        private static int[] Medicine(int tier) => [.. Heal[tier], .. Cures(tier)];

        private static int[] Supplies(int tier) => [.. Throw[tier], .. Food[tier], .. Medicine(tier)];

        private static int[] Wares(int tier) => [.. Weapons(tier), .. Supplies(tier), .. Passive[tier]];

        /// <summary>The goods, among the things that a shop stocks at every level.</summary>
        private static int[] Staples(int[] goods) => [ItemIds.Gau, .. goods, .. Boosters, ItemIds.WaterSkin];

        /// <summary>Every tier up to the given one, the newest first.</summary>
        private static int[] Ladder(int top, Func<int, int[]> goodsOf) => [.. Enumerable.Range(0, top + 1).Reverse().SelectMany(goodsOf)];

        /// <summary>
        /// Wraps tier 0 alone, so the staples appear once however high the ladder goes. With
        /// Medicine and a top of 1 the result is 1110, then Gau, 1100, 1200, 1201, 1300, 1301, the
        /// four boosters and the water skin.
        /// </summary>
        private static int[] LadderWithStaples(int top, Func<int, int[]> goodsOf)
        {
            return Ladder(top, tier => tier == 0 ? Staples(goodsOf(0)) : goodsOf(tier));
        }
    }
}
