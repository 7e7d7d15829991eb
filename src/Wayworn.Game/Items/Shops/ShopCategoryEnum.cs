namespace Wayworn.Game;

/// <summary>The counters of a city shop.</summary>
public enum ShopCategoryEnum
{
    All,
    OneHand,
    Short,
    TwoHand,
    Shield,
    Throw,
    Consumable,
    Food,
    Accessory,
    All_Equipment,
    All_Item,
}
