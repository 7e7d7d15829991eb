namespace Wayworn.Workshop;

/// <summary>What the player thinks of items: which to fight with, and which are worth carrying.</summary>
internal static class Gearing
{
    private const float CoinsWorthAPound = 6f;
    private const float UsualRegeneration = 30f;

    // In each list the better come first. The last is in every shop.
    public static readonly int[] Antidotes = Loadout.Antidotes;
    public static readonly int[] Missiles = [5030, 5021, 5011, 5000];

    /// <summary>The remedies, best first, with the health that each gives.</summary>
    public static readonly (int Item, float Health)[] Remedies = [(1150, 20f), (1140, 17f), (1130, 13f), (1110, 10f), (1100, 7f)];

    public static readonly int[] RemedyKinds = [.. Remedies.Select(remedy => remedy.Item)];

    /// <summary>Meals that do no harm. The first three are worth buying; the rest turn up as loot.</summary>
    public static readonly int[] Meals = [1021, 1010, 1000, 1020, 1031, 1030, 1096, 1041, 1040];

    public static playerScript Player => playerScript.player;

    public static Inventory Pack => Player.getInventory();

    /// <summary>All that is in the hands and in the pack, each kind once.</summary>
    public static IEnumerable<itemClass> Owned => new[] { GearSpotEnum.LEFT, GearSpotEnum.RIGHT }.Select(Held).OfType<itemClass>()
        .Concat(ItemsOf(Pack)).DistinctBy(item => item.itemID);

    public static int MealCount => Meals.Sum(Pack.getAmount);

    public static int RemedyCount => RemedyKinds.Sum(Pack.getAmount);

    public static IEnumerable<itemClass> ItemsOf(Inventory inventory) => inventory.getInventoryItemList().Select(DataDictionary.getItemByID);

    public static itemClass? Held(GearSpotEnum spot)
    {
        return Player.getGear().isActive(spot) && Player.getGear().getEquippedItem(spot) is { cost: > 0 } item ? item : null;
    }

    /// <summary>The best of each kind that is worth carrying: a one-handed weapon, a shield and a two-hander.</summary>
    public static itemClass[] ArmsAmong(IEnumerable<itemClass> items)
    {
        return [.. items.OfType<CombatItem>().Where(CanWield)
            .GroupBy(arm => arm.combatType == CombatTypeEnum.Short ? CombatTypeEnum.OneHand : arm.combatType)
            .OrderBy(kind => kind.Key == CombatTypeEnum.OneHand ? 0 : kind.Key == CombatTypeEnum.Shield ? 1 : 2)
            .Select(kind => kind.MaxBy(MightOf)!)];
    }

    /// <summary>Sword and shield, but a two-hander against a two-hander, which no shield stops and no sword interrupts.</summary>
    public static itemClass[] ArmsAgainst(enemyTemplate enemy)
    {
        ILookup<bool, itemClass> byWeight = ArmsAmong(Owned).ToLookup(IsTwoHander);
        bool isHeavy = Loadout.IsTwoHanded(enemy) && enemy.EnemyAIEnum != EnemyAIEnum.Boss_Snake;
        return [.. byWeight[byWeight.Contains(true) && (isHeavy || byWeight[false].Count() < 2)]];
    }

    private static bool IsTwoHander(itemClass item) => item is CombatItem { combatType: CombatTypeEnum.TwoHand };

    private static bool CanWield(CombatItem arm)
    {
        // The shields that cannot bash are too slow to raise on sight of a blow.
        return arm.combatType == CombatTypeEnum.Shield
            ? arm.specType == CombatBtnSpecEnum.ShieldBash
            : arm.getStaminaAmtForCharge(1f) < Player.maxStaminaBase * 0.9f;
    }

    /// <summary>Damage a second, counting the time in which a blow's stamina comes back; for a shield, how little it tires. Poise adds to it.</summary>
    public static float MightOf(CombatItem weapon)
    {
        float seconds = 1f / weapon.chargeRate + weapon.getStaminaAmtForCharge(1f) / UsualRegeneration + 0.5f;
        float might = weapon.combatType == CombatTypeEnum.Shield
            ? 1f / weapon.stmDmgReceivingMultiplier / (50f + weapon.staminaCostRate)
            : weapon.damageRating / seconds;
        return might * (1f + 0.1f * weapon.amorBonus);
    }

    public static bool IsSupply(itemClass item)
    {
        return Meals.Concat(Antidotes).Concat(Missiles).Concat(RemedyKinds).Contains(item.itemID);
    }

    public static float PriceByWeight(itemClass item) => item.getSellCost() / MathF.Max(item.weight, 0.1f);

    public static bool IsWorthSelling(itemClass item) => PriceByWeight(item) >= CoinsWorthAPound;

    /// <summary>How many more of an item the player can carry.</summary>
    public static int RoomFor(itemClass item) => item.weight == 0 ? Inventory.MaxStack : Math.Max(0, Player.maxWeight - Player.curWeight) / item.weight;
}
