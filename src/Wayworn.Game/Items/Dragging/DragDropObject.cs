namespace Wayworn.Game;

/// <summary>The icon that follows the pointer during a drag. There is one, and it hides itself when it is created.</summary>
public sealed class DragDropObject : Component
{
    public static SceneObject dragDropObj = null!;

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
