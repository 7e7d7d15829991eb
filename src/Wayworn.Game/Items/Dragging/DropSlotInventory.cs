namespace Wayworn.Game;

/// <summary>The pack on the inventory page, which takes off what is dragged to it from a gear slot.</summary>
public sealed class DropSlotInventory : DropSlot
{
    public override bool WelcomesDrag =>
        DragHandler.itemBeingDragged is not null && DragHandler.isEquipItemStatic && Player.getGear().isActive(DragHandler.spotStatic);

    public override void OnDrop(PointerEvent pointer)
    {
        if (WelcomesDrag)
        {
            Player.getGear().removeGearItem(DragHandler.spotStatic);
            DragHandler.hideDragObj();
            PlayDropSound();
        }
    }
}
