namespace Wayworn.Game;

/// <summary>A side of the shop page: a drop on the player's side buys, and a drop on the shop's sells.</summary>
public sealed class DropSlotShop : DropSlotExchange
{
    protected override Inventory Other => shopScript.shop.getInventory();

    protected override bool AlwaysAsks => true;

    protected override string? RefusalOf(itemClass item) =>
        isPlayer && !Player.hasEnoughMoney(item.getBuyCost()) ? "Cannot afford" : null;

    protected override int MostThatCanMove(itemClass item)
    {
        int most = base.MostThatCanMove(item);
        return isPlayer && item.getBuyCost() > 0 ? Math.Min(most, Player.curMoney / item.getBuyCost()) : most;
    }

    protected override bool Receive(itemClass item, int amount)
    {
        int price = amount * item.getBuyCost();
        if (!Player.hasEnoughMoney(price))
        {
            Log.Info("CAN'T AFFORD");
            return false;
        }

        if (!Player.getInventory().canAdd(item, amount))
        {
            return false;
        }

        // Money first: the lists refresh as the items move, and dim what can no longer be afforded.
        Player.deltaMoney(-price);
        Player.getInventory().addItem(item.itemID, amount);
        Other.removeItem(item.itemID, StockChange(item, amount));
        return true;
    }

    protected override void HandOver(itemClass item, int amount)
    {
        Player.deltaMoney(amount * item.getSellCost());
        Player.getInventory().removeItem(item.itemID, amount);
        Other.addItem(item.itemID, StockChange(item, amount));
    }

    /// <summary>The shop's own wares never run out, nor pile up.</summary>
    private static int StockChange(itemClass item, int amount) => shopScript.shop.checkIfShopPoolItem(item.itemID) ? 0 : amount;
}
