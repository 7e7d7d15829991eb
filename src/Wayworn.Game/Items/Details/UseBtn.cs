/*
 * Decides whether the selected item can be used where it lies, and uses it from there. The base
 * class asks AppliesTo on every frame and passes a press on to Act only while the last answer was
 * yes.
 */
namespace Wayworn.Game;

/// <summary>Uses the selected item: out of the pack or, on the loot page, straight out of the loot.</summary>
public sealed class UseBtn : SelectionButton
{
    protected override bool AppliesTo(itemClass item)
    {
        if (item is not UsableItem { invUsable: true })
        {
            return false;
        }

        if (Pack.getSelectedItem_IsPlayer())
        {
            return Pack.canRemove(item.itemID);
        }

        if (GameController.controller.currentPageState != PageEnum.Transfer)
        {
            return false;
        }

        // The enemy must exist before its inventory is read below.
        if (!enemyScript.enemy.Exists())
        {
            Log.Info("Select item error");
            return false;
        }

        return enemyScript.enemy.getInventory().canRemove(item.itemID);
    }

    /// <summary>
    /// The casts rely on AppliesTo, which turns away whatever is not a UsableItem.
    /// </summary>
    protected override void Act(itemClass item)
    {
        if (Pack.getSelectedItem_IsPlayer())
        {
            ((UsableItem)item).useItem();
        }
        else
        {
            ((UsableItem)item).useItemFromEnemy();
        }
    }
}
