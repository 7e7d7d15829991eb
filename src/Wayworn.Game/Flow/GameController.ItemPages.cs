/*
 * Opens every item page through openItemPage, which wakes and parks the drag object, changes the
 * page and drops the old selection, and then redraws the lists of the owners on show. A shop's
 * stock is generated before its page opens, so that the lists are drawn from the new goods.
 */
namespace Wayworn.Game;

// The ways into the pages that list items.
public sealed partial class GameController
{
    private static readonly Vector2 DragParkingSpot = new(-5000, 0);

    public void GenerateItemPage(bool recordParent = false, bool isPage = false, int scenarioID = -1)
    {
        openItemPage(PageEnum.Inventory, recordParent, isPage, scenarioID);
        GearSlotVisualScript.updateAllVisual();
        refreshItemLists(CharacterEnum.Player);
    }

    /// <summary>Opens a shop stocked from a pool or, when a city is given, from that city's trade.</summary>
    public void GenerateShopPage(ItemPoolEnum poolEnum, CityEnum cityE, bool recordParent, bool isPage, int scenarioID)
    {
        // One of the two arguments is normally the none value: the short overloads pass
        // CityEnum.None with a pool, and ItemPoolEnum.NONE with a city.
        shopScript.generateNewShop(poolEnum, cityE);
        openItemPage(PageEnum.Shop, recordParent, isPage, scenarioID);
        InventoryVisualPopulateScript.updateShopInventory();
        refreshItemLists(CharacterEnum.Player, CharacterEnum.Shop);
        Sfx.Play(assetReference.sfx_shopSound);
    }

    public void GenerateShopPage(ItemPoolEnum poolEnum, bool recordParent = false, bool isPage = false, int scenarioID = -1)
    {
        GenerateShopPage(poolEnum, CityEnum.None, recordParent, isPage, scenarioID);
    }

    public void GenerateShopPage(CityEnum cityE, bool recordParent = false, bool isPage = false, int scenarioID = -1)
    {
        GenerateShopPage(ItemPoolEnum.NONE, cityE, recordParent, isPage, scenarioID);
    }

    public void GenerateShopCategoryPage(bool recordParent, bool isPage, int scenarioID)
    {
        // Set back to the entry view first, so the page does not open on the category last looked
        // at.
        shopCatPage.setPage(shopCatPageEnum.Entry);
        changeActiveUIPage(PageEnum.ShopCategory, recordParent, isPage, scenarioID);
    }

    public void GenerateBondPage()
    {
        openItemPage(PageEnum.ItemBond, false, false, -1);
        refreshItemLists(CharacterEnum.Player, CharacterEnum.Bond);
    }

    public void GenerateRecallPage()
    {
        // Shows the same two inventories as the bond page; only the page itself differs.
        openItemPage(PageEnum.ItemRecall, false, false, -1);
        refreshItemLists(CharacterEnum.Player, CharacterEnum.Bond);
    }

    private void openItemPage(PageEnum page, bool recordParent, bool isPage, int scenarioID)
    {
        // The duel switches this object off, so each item page has to switch it on again.
        dragObj.SetActive(true);
        dragObj.Position = DragParkingSpot;
        changeActiveUIPage(page, recordParent, isPage, scenarioID);
        // Descriptions are reset after the selection is cleared, so that none is left over from
        // the previous page.
        playerScript.player.getInventory().setSelectedItem(null, true);
        DescriptionVisual.resetAllDescriptionVisual();
    }

    private void refreshItemLists(params ReadOnlySpan<CharacterEnum> owners)
    {
        foreach (CharacterEnum owner in owners)
        {
            InventoryVisualPopulateScript.updateIventoryVisual(owner);
        }

        // Scrolled once, after the last list has been refilled.
        retopScrollBars();
    }
}
