namespace Wayworn.Game;

/// <summary>A place on an item page where a dragged item can be let go.</summary>
public abstract class DropSlot : Component, IDropHandler
{
    private protected static playerScript Player => playerScript.player;

    /// <summary>Whether the drag under way is one that this target would consider.</summary>
    public abstract bool WelcomesDrag { get; }

    public abstract void OnDrop(PointerEvent pointer);

    /// <summary>Moves the items. The amount dialog calls it back with the amount chosen.</summary>
    public virtual void processTransaction(itemClass itmCls, int amt)
    {
    }

    private protected static void PlayDropSound() => Sfx.Play(AssetReference.assetReference.sfx_dragdrop_drop);
}
