namespace Wayworn.Game;

/// <summary>A button that acts on the selected item, and shows only while it can. Its looks are its object's first child.</summary>
public abstract class SelectionButton : Component, IPressHandler
{
    public bool showVisual = true;

    protected static Inventory Pack => playerScript.player.getInventory();

    public void OnPress(PointerEvent pointer)
    {
        if (showVisual && Pack.getSelectedItem() is { } item)
        {
            Act(item);
        }
    }

    protected abstract bool AppliesTo(itemClass item);

    protected abstract void Act(itemClass item);

    protected override void OnEnabled() => OnFrame();

    protected override void OnFrame()
    {
        showVisual = Pack.getSelectedItem() is { } item && AppliesTo(item);
        Owner.Child(0).SetActive(showVisual);
    }
}
