/*
 * Shows the name, description and stats of the item selected in the player's inventory. Each panel
 * checks the selection every frame and rewrites its texts only when it differs from
 * curVisibleItemClass, the item last shown. Other code can also reset or update every tagged panel
 * at once through the static methods.
 */
namespace Wayworn.Game;

/// <summary>The panel that describes the selected item.</summary>
public sealed class DescriptionVisual : Component
{
    public itemClass? curVisibleItemClass;
    public required Label itemName;
    public required Label itemDescription;
    public required Label itemAttribute_type;
    public required Label itemAttribute_secondary;
    public required ScrollView scroll_bar;

    private static itemClass? Selected => playerScript.player.getInventory().getSelectedItem();

    public static void resetAllDescriptionVisual()
    {
        foreach (DescriptionVisual panel in Tagged.All<DescriptionVisual>(TagEnum.ItemDescriptionVisual))
        {
            panel.reset();
        }
    }

    public static void updateAllDescriptionVisual(itemClass item)
    {
        foreach (DescriptionVisual panel in Tagged.All<DescriptionVisual>(TagEnum.ItemDescriptionVisual))
        {
            panel.updateItemDescriptionVisual(item);
        }
    }

    public void reset()
    {
        itemName.Text = itemDescription.Text = itemAttribute_type.Text = itemAttribute_secondary.Text = "";
        curVisibleItemClass = null;
    }

    /// <summary>
    /// The reset comes first because the empty slot branch fills only two of the four texts;
    /// without it the last item's description and type would remain.
    /// </summary>
    public void updateItemDescriptionVisual(itemClass item)
    {
        reset();
        curVisibleItemClass = item;
        // Matched by id, so any item that carries the sample's id counts as the empty slot.
        if (item.itemID == DataDictionary.SampleEmptyUsableItem.itemID)
        {
            itemName.Text = "Empty Consumable Slot";
            itemAttribute_secondary.Text = "Drag an consumable item into the slot to use it in combat.";
            return;
        }

        itemName.Text = item.itemName;
        itemDescription.Text = item.itemDiscription;
        itemAttribute_type.Text = ItemStats.TypeLine(item);
        itemAttribute_secondary.Text = ItemStats.Block(item);
        scroll_bar.Value = 1f;
    }

    /// <summary>
    /// Redraws even if the selection is unchanged, so stats that changed while the panel was off
    /// are brought up to date.
    /// </summary>
    protected override void OnEnabled() => ShowSelection();

    protected override void OnFrame()
    {
        // An item pushed in by updateAllDescriptionVisual without being selected gives way here to
        // the real selection.
        if (Selected != curVisibleItemClass)
        {
            ShowSelection();
        }
    }

    private void ShowSelection()
    {
        if (Selected is { } item)
        {
            updateItemDescriptionVisual(item);
        }
        else
        {
            reset();
        }
    }
}
