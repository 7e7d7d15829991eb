/*
 * Builds the loot tables that enemy rows take as their drops. Each table is an array of entries
 * made through Roll, which pairs a set of item pools with a number of rolls and a chance. Except
 * in RegionalDrops, whose caller names the pools, a tier from 0 to 4 picks pools by array index,
 * so a value outside that range throws.
 */
using static Wayworn.Game.ItemPoolEnum;

namespace Wayworn.Game;

internal static partial class EnemyRoster
{
    private static DroptableEntry Roll(int times, float chance, params ItemPoolEnum[] pools) => new(pools, times, chance);

    private static DroptableEntry[] RegionalDrops(
        ItemPoolEnum[] food, ItemPoolEnum[] goods, ItemPoolEnum trade, ItemPoolEnum rareTrade, ItemPoolEnum weapon)
    {
        return [Roll(1, 0.2f, food), Roll(1, 0.25f, goods), Roll(1, 0.85f, trade), Roll(1, 0.15f, rareTrade), Roll(1, 0.05f, weapon)];
    }

    private static DroptableEntry[] BanditDrops(int tier, float? tradeChance = null)
    {
        ItemPoolEnum[] trade = [TadeIn_0_low, TadeIn_0, TadeIn_2_low, TadeIn_2, TadeIn_4_low];
        return [FoodRoll(tier), GoodsRoll(tier), Roll(1, tradeChance ?? UsualTradeChance(tier), trade[tier]), WeaponRoll(tier)];
    }

    /// <summary>
    /// The weapon roll has to stay last in BanditDrops, because the range cuts off the final entry;
    /// food, goods and trade at 0.3 remain.
    /// </summary>
    private static DroptableEntry[] PeasantDrops() => BanditDrops(0)[..^1];

    /// <summary>Guards eat from the caravan's stores and carry no food, but their goods are better.</summary>
    private static DroptableEntry[] GuardDrops(int tier, float? tradeChance = null)
    {
        // Goods run ahead of the tier: 2 maps to 3, so GoodsRoll offers Item_3 and Item_2, while
        // the weapon still comes from tier 2.
        int[] goodsTier = [0, 1, 3, 4, 4];
        ItemPoolEnum[] trade = [TadeIn_0_low, TadeIn_0, TadeIn_2_low, TadeIn_4_low, TadeIn_4];
        return [GoodsRoll(goodsTier[tier]), Roll(1, tradeChance ?? UsualTradeChance(tier), trade[tier]), WeaponRoll(tier)];
    }

    private static DroptableEntry[] BountyDrops(int tier, ItemPoolEnum trade, float tradeChance)
    {
        ItemPoolEnum[][] food = [[Item_Food_0], [Item_Food_1, Item_Food_0], [Item_Food_2], [Item_Food_3], [Item_Food_4]];
        return [Roll(1, 0.1f, food[tier]), GoodsRoll(tier), Roll(1, tradeChance, trade)];
    }

    private static float UsualTradeChance(int tier) => tier == 0 ? 0.3f : 0.35f;

    private static DroptableEntry FoodRoll(int tier)
    {
        return Roll(1, 0.1f, TierAndBelow([Item_Food_0, Item_Food_1, Item_Food_2, Item_Food_3, Item_Food_4], tier));
    }

    private static DroptableEntry GoodsRoll(int tier) => Roll(1, 0.15f, TierAndBelow([Item_0, Item_1, Item_2, Item_3, Item_4], tier));

    private static DroptableEntry WeaponRoll(int tier)
    {
        ItemPoolEnum[] weapons = [NormalWeapon_1, NormalWeapon_2, NormalWeapon_3, NormalWeapon_4, NormalWeapon_5];
        return Roll(1, 0.05f, weapons[tier]);
    }

    /// <summary>
    /// Tier 0 has nothing below it, and pools[-1] would throw; tier 3 gives pools 3 and 2, in that
    /// order.
    /// </summary>
    private static ItemPoolEnum[] TierAndBelow(ItemPoolEnum[] pools, int tier) => tier == 0 ? [pools[0]] : [pools[tier], pools[tier - 1]];
}
