/*
 * Checks a dropped item against this slot and hands it to the player's Gear, which does the actual
 * moving between pack and slots.
 */
namespace Wayworn.Game;

/// <summary>A gear slot, which equips what is dropped on it.</summary>
public sealed class DropSlotGear : DropSlot
{
    public GearSpotEnum spot;

    public override bool WelcomesDrag => DragHandler.itemBeingDragged is { } item && Gear.Fits(spot, item);

    public override void OnDrop(PointerEvent pointer)
    {
        if (DragHandler.itemBeingDragged is not { } item)
        {
            return;
        }

        // This test comes first because Gear.Fits treats any value that is not a hand as a use
        // slot.
        if (!Enum.IsDefined(spot))
        {
            Log.Info("Unrecognized gear slot at ON DROP function: " + spot);
        }
        else if (!Gear.Fits(spot, item))
        {
            string kind = Gear.IsHand(spot) ? "CAMBAT" : "USABLE";
            Log.Info($"NON {kind} ITEM BEING DROPED ONTO COMBAT SLOT. NEED TO BE REPLACED WITH WIGGLE ANIMATION IN THE FUTURE");
        }
        else
        {
            Equip(item);
        }

        DragHandler.hideDragObj();
    }

    private void Equip(itemClass item)
    {
        Gear gear = Player.getGear();
        if (DragHandler.isEquipItemStatic)
        {
            // Emptying the old slot first puts a weapon or accessory back into the pack, where
            // setgearItem expects to find it.
            gear.removeGearItem(DragHandler.spotStatic);
        }

        gear.setgearItem(spot, item);
    }
}
