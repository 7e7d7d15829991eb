namespace Wayworn.Game;

/// <summary>The count on a use slot: how many of its consumable the player holds.</summary>
public sealed class useItemSlotAmt : Component
{
    public GearSpotEnum spot;
    public Label t = null!;

    /// <summary>The amount shown; 0 shows nothing.</summary>
    public int amt;

    public UsableItem? item;

    protected override void OnCreated()
    {
        t = Owner.Get<Label>()!;
        t.Text = "";
    }

    protected override void OnFrame()
    {
        if (!Gear.IsUseSlot(spot))
        {
            Log.Info("none usable item on the number display");
            return;
        }

        item = playerScript.player.getGear().getEquippedUsableItem(spot);
        int held = item is { isAccessory: false } ? playerScript.player.getInventory().getAmount(item.itemID) : 0;
        if (held != amt)
        {
            amt = held;
            t.Text = held > 0 ? $"{held}" : "";
        }
    }
}
