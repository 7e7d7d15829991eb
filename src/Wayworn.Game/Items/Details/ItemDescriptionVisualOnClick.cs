namespace Wayworn.Game;

/// <summary>Selects the item of a list entry or of a gear slot when it is pressed, and tints the selected entry.</summary>
public sealed class ItemDescriptionVisualOnClick : Component, IPressHandler
{
    /// <summary>It belongs to the gear slot <see cref="spot"/>, and not to a list.</summary>
    public bool isEquip;

    public bool isPlayer = true;
    public GearSpotEnum spot;
    public itemClass? myItem;
    public bool highlightInvEntry;
    public Image highlighImg = null!;
    public Color highlighColor;
    public Color unhighlighColor;

    private static Inventory Pack => playerScript.player.getInventory();

    /// <summary>
    /// The selection follows an item that has gone to the other side, so that the row lit is the one that the detail panel
    /// describes; where no row shows it, nothing is selected.
    /// </summary>
    public static void selectWhereItLies(itemClass item, Inventory landedIn)
    {
        bool isShown = InventoryVisualPopulateScript.isShown(landedIn.charEnum, item.itemID);
        Pack.setSelectedItem(isShown ? item : null, landedIn.charEnum == CharacterEnum.Player);
    }

    public void OnPress(PointerEvent pointer) => notifyVisual();

    public void notifyVisual()
    {
        if (isEquip)
        {
            if (!playerScript.player.getGear().isActive(spot))
            {
                return;
            }

            myItem = GearSlotVisualScript.ShownAt(spot);
        }

        if (isEquip || Pack.getSelectedItem()?.itemID != myItem?.itemID)
        {
            Sfx.Play(AssetReference.assetReference.sfx_itemSelect);
        }

        if (isEquip && myItem != DataDictionary.SampleEmptyUsableItem)
        {
            DescriptionVisual.updateAllDescriptionVisual(myItem!);
        }

        Pack.setSelectedItem(myItem, isPlayer);
    }

    protected override void OnFrame()
    {
        if (highlightInvEntry)
        {
            bool selected =
                Pack.getSelectedItem() is { } item && item.itemID == myItem?.itemID && Pack.getSelectedItem_IsPlayer() == isPlayer;
            highlighImg.Color = selected ? highlighColor : unhighlighColor;
        }
    }
}
