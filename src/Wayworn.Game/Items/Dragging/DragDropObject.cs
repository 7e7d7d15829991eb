namespace Wayworn.Game;

/// <summary>The icon that follows the pointer during a drag. There is one, and it hides itself when it is created.</summary>
public sealed class DragDropObject : Component
{
    public static SceneObject dragDropObj = null!;

    public required Image image;

    /// <summary>Mirrors the combat marker of the entry that is being dragged.</summary>
    public required SceneObject combatMarker;

    /// <summary>Shows the icon. The pointer passes through it, to the target beneath.</summary>
    public static void Show(itemClass item, bool combatReady)
    {
        DragDropObject icon = dragDropObj.Get<DragDropObject>()!;
        ImageUtil.setImage(icon.image.Owner, DataDictionary.getItemIcon(item));
        icon.combatMarker.SetActive(combatReady);
        dragDropObj.SetActive(true);
    }

    protected override void OnCreated()
    {
        if (dragDropObj.Exists())
        {
            Owner.Destroy();
            return;
        }

        dragDropObj = Owner;
        Owner.SetActive(false);
    }
}
