namespace Wayworn.Game;

/// <summary>The sub-pages of the shop category page.</summary>
public enum shopCatPageEnum
{
    Entry,
    Equipment,
    Item,
    SellAll,
}
