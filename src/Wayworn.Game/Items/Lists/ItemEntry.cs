namespace Wayworn.Game;

/// <summary>The parts of one entry of an item list. A press anywhere on it, the icon included, selects the item.</summary>
public sealed class ItemEntry : Component
{
    public required Label name;
    public required Label amt;

    /// <summary>The icon, whose object carries the entry's <see cref="DragHandler"/>.</summary>
    public required Image img;

    public required AlphaGroup img_cGroup;

    /// <summary>Marks a consumable that sits in a use slot.</summary>
    public required SceneObject isEquipped;

    public required Label cost;
    public required AlphaGroup cost_cGroup;
    public required Label weight;
    public required AlphaGroup weight_cGroup;
}
