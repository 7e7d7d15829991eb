namespace Wayworn.Game;

/// <summary>The icon of one of the player's gear slots.</summary>
public sealed class GearSlotVisualScript : Component
{
    public GearSpotEnum spot;

    /// <summary>The item whose icon was shown last.</summary>
    public itemClass? curEquippedItem;

    public static void updateAllVisual()
    {
        foreach (GearSlotVisualScript slot in Tagged.All<GearSlotVisualScript>(TagEnum.GearVisual))
        {
            slot.resetVisual();
        }
    }

    /// <summary>What an active slot shows: its item or, when it is empty, the fist or the empty-slot sample.</summary>
    public static itemClass ShownAt(GearSpotEnum spot)
    {
        Gear gear = playerScript.player.getGear();
        return gear.getEquippedItem(spot) ?? (Gear.IsHand(spot) ? DataDictionary.getFist() : DataDictionary.SampleEmptyUsableItem);
    }

    public void resetVisual()
    {
        bool active = playerScript.player.getGear().isActive(spot);
        if (active)
        {
            curEquippedItem = ShownAt(spot);
        }

        ImageUtil.setImage(Owner, DataDictionary.getItemIcon(active ? curEquippedItem! : DataDictionary.SampleNAItem));
    }

    // The page can also be reached by Back, which refreshes nothing.
    protected override void OnEnabled() => resetVisual();
}
