namespace Wayworn.Game;

/// <summary>Opens one counter of the current city's shop.</summary>
public sealed class shopCategoryShopBtn : Component, IClickHandler
{
    public ShopCategoryEnum shopCatEnum;

    public void OnClick(PointerEvent pointer)
    {
        shopScript.setCityShopCat(shopCatEnum);
        GameController.controller.GenerateShopPage(City.CurrentPlace, recordParent: true, isPage: true);
    }
}
