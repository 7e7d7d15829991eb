/*
 * Empties Source into the player's pack one unit at a time until an item is gone or no longer
 * fits, then goes on to the next item. Subclasses name the source and may charge for each unit
 * through PayFor. Afterwards the selection, the message and the sound are settled from what is
 * left.
 */
namespace Wayworn.Game;

/// <summary>Moves to the player as much of another inventory as can be carried, in list order.</summary>
public abstract class TakeAllButton : Component, IPressHandler
{
    protected abstract Inventory Source { get; }

    public void OnPress(PointerEvent pointer)
    {
        Inventory pack = playerScript.player.getInventory();
        int before = Source.getItemCount();
        foreach (int id in Source.getInventoryItemList())
        {
            // The moves inside suppress their own view updates, so both lists are redrawn after
            // each item id instead of after each unit.
            TakeWhatFits(DataDictionary.getItemByID(id), pack);
            InventoryVisualPopulateScript.updateIventoryVisual(Source.charEnum);
            InventoryVisualPopulateScript.updateIventoryVisual(CharacterEnum.Player);
        }

        // If the selected item has left the source entirely, the selection follows it into the
        // pack.
        if (pack.getSelectedItem() is { } chosen && !pack.getSelectedItem_IsPlayer() && !Source.canRemove(chosen.itemID))
        {
            ItemDescriptionVisualOnClick.selectWhereItLies(chosen, pack);
        }

        if (!Source.isEmpty())
        {
            GameController.controller.generateTemporaryMessage("Maximum carry capacity exceeded");
        }

        if (Source.getItemCount() < before)
        {
            Sfx.Play(AssetReference.assetReference.sfx_transferAllItem);
        }
    }

    /// <summary>Called for each unit that moves.</summary>
    protected virtual void PayFor(itemClass item)
    {
    }

    private void TakeWhatFits(itemClass item, Inventory pack)
    {
        // Testing unit by unit lets part of a stack move: with 5 held and room for 3, 3 move and 2
        // stay.
        while (Source.canRemove(item.itemID) && pack.canAdd(item, 1, showMessage: false))
        {
            Source.removeItem(item.itemID, 1, ignoreVisualUpdate: true);
            pack.addItem(item.itemID, 1, ignoreUpdateVisual: true);
            PayFor(item);
        }
    }
}
