namespace Wayworn.Game;

/// <summary>Goes from the city page to its shop.</summary>
public sealed class CityShop : Component, IClickHandler
{
    public void OnClick(PointerEvent pointer) => GameController.controller.GenerateShopCategoryPage(true, true, -1);
}
