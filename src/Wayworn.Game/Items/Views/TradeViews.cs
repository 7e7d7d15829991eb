namespace Wayworn.Game;

/// <summary>Builds everything that has to do with items and towns into the main scene.</summary>
public static class TradeViews
{
    public static void Build(MainScene scene)
    {
        GameController hub = scene.Hub;
        Templates.Register(DataDictionary.getPrefabPath(PrefabPathEnum.itemPrefab), ItemEntryView.Build);
        hub.inventoryPage = InventoryPageView.Build(hub);
        hub.transferPage = ExchangePageViews.BuildLoot(hub);
        hub.shopPage = ExchangePageViews.BuildShop(hub);
        hub.bondPage = ExchangePageViews.BuildBond(hub);
        hub.recallPage = ExchangePageViews.BuildRecall(hub);
        hub.shopCatPage = ShopCategoryView.Build(scene.Pages);
        hub.shopCatPageObj = hub.shopCatPage.Owner;
        hub.cityScript = CityPageView.Build(scene.Pages);
        hub.cityPage = hub.cityScript.Owner;
        hub.ShrinePage = ShrinePageView.Build(scene.Pages);

        // The way in to the wares: the city, its stall, the counter.
        hub.cityPage.Add<PaintAhead>().Pages.AddRange([hub.shopCatPageObj, hub.shopCatPage.entryPage]);
        hub.shopCatPageObj.Add<PaintAhead>().Pages.Add(hub.shopPage);
        hub.amountConfirmationMessage = AmountDialogView.Build(scene.Dialogs);
        hub.dragObj = ItemEntryView.BuildDragIcon(scene.Dialogs);
    }
}
