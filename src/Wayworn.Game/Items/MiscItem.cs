namespace Wayworn.Game;

/// <summary>An item with no use of its own: a quest item, a trade good, a rod or a bait.</summary>
public sealed class MiscItem(
    int itemID, bool isSpecial, string itemName, int cost, int weight, string itemDiscription, string itemIconUrl = "Image/misc")
    : itemClass(itemID, itemName, itemDiscription, ItemTypeEnum.Misc, weight, isSpecial, cost)
{
    public readonly string itemIconUrl = itemIconUrl;
}
