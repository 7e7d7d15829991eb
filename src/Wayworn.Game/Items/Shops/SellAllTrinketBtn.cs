/*
 * Moves each held trade good from the player's pack to the shop, then pays the sum in one go. The
 * moves skip redrawing, so both lists are redrawn once at the end, when money and load are final.
 */
namespace Wayworn.Game;

/// <summary>Sells every trade good in the pack at once.</summary>
public sealed class SellAllTrinketBtn : Component, IPressHandler
{
    public void OnPress(PointerEvent pointer)
    {
        playerScript player = playerScript.player;
        int proceeds = 0;
        // The id list is a new copy, so removing items inside the loop doesn't disturb it.
        foreach (int id in player.getInventory().getInventoryItemList().Where(ItemIds.IsTrinket))
        {
            proceeds += HandOverAll(id, player.getInventory());
        }

        player.deltaMoney(proceeds);
        if (ShopSellAllTrinketClickTutorial.tutorial.Exists())
        {
            ShopSellAllTrinketClickTutorial.tutorial.SellAllTrinketClicked();
        }

        InventoryVisualPopulateScript.updateIventoryVisual(CharacterEnum.Shop);
        InventoryVisualPopulateScript.updateIventoryVisual(CharacterEnum.Player);
    }

    /// <summary>Returns what the shop owes for them.</summary>
    private static int HandOverAll(int id, Inventory pack)
    {
        int amount = pack.getAmount(id);
        pack.removeItem(id, amount, ignoreVisualUpdate: true);
        // The shop's own wares are endless, so only other goods are added to its stock.
        if (!shopScript.shop.checkIfShopPoolItem(id))
        {
            shopScript.shop.getInventory().addItem(id, amount, ignoreUpdateVisual: true);
        }

        return amount * DataDictionary.getItemByID(id).getSellCost();
    }
}
