namespace Wayworn.Engine;

/// <summary>Tells the parent's layout to treat this child differently.</summary>
public sealed class LayoutItem : Component
{
    /// <summary>The layout leaves the child where it is.</summary>
    public bool Ignored { get; init; }

    /// <summary>Above 0, the child takes this weight's share of the room that the others leave.</summary>
    public float Grow { get; init; }

    /// <summary>The child keeps its own size across the layout's direction, and is centred.</summary>
    public bool KeepsBreadth { get; init; }
}
