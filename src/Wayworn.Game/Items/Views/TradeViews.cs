namespace Wayworn.Game;

/// <summary>Builds everything that has to do with items and towns into the main scene.</summary>
public static class TradeViews
{
    /// <summary>Adds the item, shop, city and shrine pages to the hub's pages, all hidden.</summary>
    public static void BuildPages(GameController hub)
    {
        Templates.Register(DataDictionary.getPrefabPath(PrefabPathEnum.itemPrefab), ItemEntryView.Build);
        hub.inventoryPage = InventoryPageView.Build(hub);
        hub.transferPage = ExchangePageViews.BuildLoot(hub);
        hub.shopPage = ExchangePageViews.BuildShop(hub);
        hub.bondPage = ExchangePageViews.BuildBond(hub);
        hub.recallPage = ExchangePageViews.BuildRecall(hub);
        hub.shopCatPage = ShopCategoryView.Build(hub.UIPagesObj);
        hub.shopCatPageObj = hub.shopCatPage.Owner;
        hub.cityScript = CityPageView.Build(hub.UIPagesObj);
        hub.cityPage = hub.cityScript.Owner;
        hub.ShrinePage = ShrinePageView.Build(hub.UIPagesObj);
    }

    /// <summary>Adds the amount dialog and the drag icon to a layer that lies over the pages and the top bar.</summary>
    public static void BuildOverlays(GameController hub, SceneObject layer)
    {
        hub.amountConfirmationMessage = AmountDialogView.Build(layer);
        hub.dragObj = ItemEntryView.BuildDragIcon(layer);
    }
}
