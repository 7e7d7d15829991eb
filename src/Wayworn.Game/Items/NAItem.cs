namespace Wayworn.Game;

/// <summary>Stands in a gear slot that cannot hold anything.</summary>
public sealed class NAItem(int itemID) : itemClass(itemID, "NA ITEM", "", ItemTypeEnum.Na, weight: 0, isSpecial: false, cost: 0);
