namespace Wayworn.Game;

/// <summary>One record of the item table. Records are shared; whoever must change one alone works on a clone.</summary>
public abstract class itemClass(
    int itemID, string itemName, string itemDiscription, ItemTypeEnum type, int weight, bool isSpecial, int cost) : ICloneable
{
    public readonly int itemID = itemID;
    public readonly string itemName = itemName;
    public readonly string itemDiscription = itemDiscription;
    public readonly ItemTypeEnum type = type;
    public readonly int weight = weight;

    /// <summary>A quest or boss item, which never leaves the player by trade, bond or discard.</summary>
    public readonly bool isSpecial = isSpecial;

    public readonly int cost = cost;

    public int getBuyCost() => cost;

    /// <summary>What a shop pays for one. Weapons, throwing items and accessories fetch less than other goods.</summary>
    public int getSellCost()
    {
        bool isEquipment = type == ItemTypeEnum.Combat || ItemIds.IsThrowingOrAccessory(itemID);
        return (int)((isEquipment ? DataDictionary.WeaponSellMultiplier : DataDictionary.itemSellMultiplier) * cost);
    }

    /// <summary>The karma that bonding or recalling one costs.</summary>
    public int getBondCost() => (int)(DataDictionary.itemBondMultiplier * cost);

    public virtual object Clone() => MemberwiseClone();
}
