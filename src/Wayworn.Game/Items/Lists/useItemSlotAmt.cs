namespace Wayworn.Game;

/// <summary>The count on a use slot: how many of its consumable the player holds. An accessory has none.</summary>
public sealed class useItemSlotAmt : Readout<int>
{
    public GearSpotEnum spot;

    protected override int Read()
    {
        if (!Gear.IsUseSlot(spot))
        {
            Log.Info("none usable item on the number display");
            return 0;
        }

        UsableItem? item = playerScript.player.getGear().getEquippedUsableItem(spot);
        return item is { isAccessory: false } ? playerScript.player.getInventory().getAmount(item.itemID) : 0;
    }

    protected override void Show(int value) => t.Text = value > 0 ? $"{value}" : "";
}
