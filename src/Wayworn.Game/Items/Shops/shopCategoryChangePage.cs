namespace Wayworn.Game;

/// <summary>Turns the shop's category page to one of its sub-pages.</summary>
public sealed class shopCategoryChangePage : Component, IClickHandler
{
    public shopCatPageEnum shopCatPageEnum;

    public void OnClick(PointerEvent pointer) => shopCategoryPage.shopCatPage.setPage(shopCatPageEnum);
}
