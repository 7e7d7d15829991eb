namespace Wayworn.Game;

/// <summary>Sells everything that the player may sell. None of it can be bought back.</summary>
public sealed class shopCategorySellAll : Component, IClickHandler
{
    public void OnClick(PointerEvent pointer) => playerScript.player.sellAllItems();
}
