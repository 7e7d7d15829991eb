namespace Wayworn.Engine;

/// <summary>A layer of the screen. Its tree is drawn in order, over the layers of a lower order, wherever it hangs.</summary>
public sealed class Canvas : Component
{
    private static readonly List<Canvas> RunningCanvases = [];

    public int Order { get; init; }

    /// <summary>Whether text snaps to whole pixels.</summary>
    public bool PixelPerfect { get; set; } = true;

    /// <summary>Back to front.</summary>
    internal static List<Canvas> Running => RunningCanvases;

    /// <summary>Makes a layer that covers the screen, as a root object or under an object that has no size.</summary>
    public static Canvas Create(string name, int order, SceneObject? parent = null) =>
        (parent ?? Stage.Root).AddChild(name).At(0, 0, Screen.Width, Screen.Height).Add(new Canvas { Order = order });

    /// <summary>Whether a child belongs to its parent's layer, and shows.</summary>
    internal static bool Holds(SceneObject child) => child.IsActive && child.Get<Canvas>() is null;

    protected internal override void OnEnabled() => Running.Insert(Running.FindLastIndex(other => other.Order <= Order) + 1, this);

    protected internal override void OnDisabled() => Running.Remove(this);
}
