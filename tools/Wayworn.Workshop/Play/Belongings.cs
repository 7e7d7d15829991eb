namespace Wayworn.Workshop;

/// <summary>What the player has, as the inventory page shows it.</summary>
internal static class Belongings
{
    public static playerScript Me => playerScript.player;

    public static Inventory Pack => Me.getInventory();

    /// <summary>All that is in the hands and in the pack, each kind once.</summary>
    public static IEnumerable<itemClass> Owned => InHands.Concat(ItemsOf(Pack)).DistinctBy(item => item.itemID);

    private static IEnumerable<itemClass> InHands => Gear.Spots.Where(Gear.IsHand).Select(At).OfType<itemClass>();

    public static IEnumerable<itemClass> ItemsOf(Inventory list) => list.getInventoryItemList().Select(DataDictionary.getItemByID);

    /// <summary>What a hand or a slot holds; null for a fist or an empty slot.</summary>
    public static itemClass? At(GearSpotEnum spot)
    {
        return Me.getGear().isActive(spot) && Me.getGear().getEquippedItem(spot) is { cost: > 0 } item ? item : null;
    }

    public static bool Owns(itemClass item) => Owned.Any(owned => owned.itemID == item.itemID);

    public static bool IsInHand(itemClass item) => InHands.Any(held => held.itemID == item.itemID);

    public static int CountOf(int[] kinds) => kinds.Sum(Pack.getAmount);

    /// <summary>How many more of an item can be carried.</summary>
    public static int RoomFor(itemClass item)
    {
        return item.weight == 0 ? Inventory.MaxStack : Math.Max(0, Me.maxWeight - Me.curWeight) / item.weight;
    }
}
