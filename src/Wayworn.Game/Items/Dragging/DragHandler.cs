namespace Wayworn.Game;

/// <summary>Lets the icon of a list entry or of a gear slot be dragged. The static fields describe the one drag under way.</summary>
public sealed class DragHandler : Component, IDragHandler
{
    private const float DimmedBelow = 0.95f;

    public static DragHandler? dragHandler;
    public static itemClass? itemBeingDragged;

    /// <summary>The drag began at a gear slot, which is <see cref="spotStatic"/>.</summary>
    public static bool isEquipItemStatic;

    public static GearSpotEnum spotStatic;

    public itemClass? myItem;

    /// <summary>The icon is on the player's side of the page.</summary>
    public bool isPlayer;

    /// <summary>The icon is that of the gear slot <see cref="spot"/>.</summary>
    public bool isEquipItem;

    public GearSpotEnum spot;
    public bool draggable = true;

    public bool WantsDrag => draggable;

    private SceneObject CombatMarker => Owner.Child(0);

    public static void hideDragObj()
    {
        dragHandler = null;
        if (DragDropObject.dragDropObj.Exists())
        {
            DragDropObject.dragDropObj.SetActive(false);
        }
    }

    /// <summary>Marks an item that can be taken into a duel, and decides whether a drag may begin here.</summary>
    public void resetEquippableAndDraggable()
    {
        if (isEquipItem)
        {
            myItem = playerScript.player.getGear().getEquippedItem(spot);
        }

        bool combatReady = myItem is CombatItem or UsableItem { combatUsable: true };
        CombatMarker.SetActive(combatReady);
        draggable = Owner.Get<AlphaGroup>() is not { Alpha: < DimmedBelow } && GameController.controller.currentPageState switch
        {
            PageEnum.ItemBond => isPlayer,
            PageEnum.Inventory => combatReady,
            _ => true,
        };
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (!draggable)
        {
            return;
        }

        dragHandler = this;
        if (isEquipItem)
        {
            myItem = playerScript.player.getGear().getEquippedItem(spot);
            spotStatic = spot;
        }

        if (myItem is null)
        {
            Log.Info("ITS CULLLLLLLLL OMG");
            return;
        }

        itemBeingDragged = myItem;
        isEquipItemStatic = isEquipItem;
        DragDropObject.Show(myItem, CombatMarker.IsActive);
        Sfx.Play(AssetReference.assetReference.sfx_dragdrop_drag);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (dragHandler == this)
        {
            DragDropObject.dragDropObj.WorldPosition = pointer.Position;
        }
    }

    // The drop has been heard by now, and may have refilled this very entry with something that cannot be dragged.
    public void OnEndDrag(PointerEvent pointer) => EndDrag();

    protected override void OnFrame()
    {
        if (isEquipItem)
        {
            resetEquippableAndDraggable();
        }

        if (dragHandler is null)
        {
            itemBeingDragged = null;
        }
    }

    protected override void OnDisabled()
    {
        if (dragHandler == this)
        {
            EndDrag();
        }
    }

    private static void EndDrag()
    {
        itemBeingDragged = null;
        hideDragObj();
    }
}
