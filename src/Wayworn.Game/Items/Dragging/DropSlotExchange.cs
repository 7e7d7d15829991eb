namespace Wayworn.Game;

/// <summary>One side of a page on which items pass between the player and someone else. It takes drops from the other side.</summary>
public abstract class DropSlotExchange : DropSlot
{
    /// <summary>The target is on the player's side, so what is dropped on it comes to the player.</summary>
    public bool isPlayer;

    public override bool WelcomesDrag =>
        DragHandler.dragHandler is { } source && source.isPlayer != isPlayer
        && DragHandler.itemBeingDragged is { } item && (isPlayer || !item.isSpecial || TakesSpecialItems);

    /// <summary>The inventory on the side that is not the player's.</summary>
    protected abstract Inventory Other { get; }

    protected virtual bool TakesSpecialItems => false;

    /// <summary>Whether even a single unit is confirmed in the dialog.</summary>
    protected virtual bool AlwaysAsks => false;

    private Inventory Source => isPlayer ? Other : Player.getInventory();

    public override void OnDrop(PointerEvent pointer)
    {
        if (!WelcomesDrag)
        {
            return;
        }

        itemClass item = DragHandler.itemBeingDragged!;
        if ((RefusalOf(item) ?? RefusalForWeight(item)) is { } refusal)
        {
            GameController.controller.generateTemporaryMessage(refusal);
            return;
        }

        int most = MostThatCanMove(item);
        if (AlwaysAsks || most > 1)
        {
            AmountConfirmMessage.Ask(this, item.itemID, most, isBuy: isPlayer, isDrop: false);
        }
        else
        {
            processTransaction(item, most);
        }

        PlayDropSound();
    }

    public sealed override void processTransaction(itemClass itmCls, int amt)
    {
        // Time passes between the drop and the confirmation, so nothing is paid for before it is seen to be there.
        if (Source.canRemove(itmCls.itemID, amt))
        {
            bool moved = true;
            if (isPlayer)
            {
                moved = Receive(itmCls, amt);
            }
            else
            {
                HandOver(itmCls, amt);
            }

            if (moved)
            {
                ItemDescriptionVisualOnClick.selectWhereItLies(itmCls, isPlayer ? Player.getInventory() : Other);
            }
        }

        DragHandler.hideDragObj();
    }

    /// <summary>The message with which this page refuses the item, if it does.</summary>
    protected virtual string? RefusalOf(itemClass item) => null;

    protected virtual int MostThatCanMove(itemClass item)
    {
        int held = Source.getAmount(item.itemID);
        return isPlayer && item.weight > 0 ? Math.Min(held, (Player.maxWeight - Player.curWeight) / item.weight) : held;
    }

    /// <summary>Moves the items to the player if there is room for them all, and says whether there was.</summary>
    protected virtual bool Receive(itemClass item, int amount)
    {
        if (!Player.getInventory().canAdd(item, amount))
        {
            return false;
        }

        Player.getInventory().addItem(item.itemID, amount);
        Other.removeItem(item.itemID, amount);
        return true;
    }

    protected virtual void HandOver(itemClass item, int amount)
    {
        Player.getInventory().removeItem(item.itemID, amount);
        Other.addItem(item.itemID, amount);
    }

    private string? RefusalForWeight(itemClass item)
    {
        return isPlayer && Player.curWeight + item.weight > Player.maxWeight ? "Cannot carry any more weight" : null;
    }
}
