namespace Wayworn.Engine;

/// <summary>Fades, disables or lets the pointer through a whole subtree; three separate matters.</summary>
public sealed class AlphaGroup : Component
{
    public float Alpha
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1f;

    /// <summary>When off, buttons and sliders under it show as disabled and do nothing.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When off, the pointer passes through everything under it.</summary>
    public bool CatchesPointer { get; set; } = true;

    /// <summary>The product of the groups on an object and above it.</summary>
    public static float AlphaAt(SceneObject? node) =>
        node is null ? 1f : AlphaAt(node.Parent) * (node.Get<AlphaGroup>() is { IsRunning: true } group ? group.Alpha : 1f);

    internal static bool IsInteractableAt(SceneObject? node) =>
        node is null || (node.Get<AlphaGroup>() is not { IsRunning: true, Interactable: false } && IsInteractableAt(node.Parent));

    internal static bool CatchesPointerAt(SceneObject? node) =>
        node is null || (node.Get<AlphaGroup>() is not { IsRunning: true, CatchesPointer: false } && CatchesPointerAt(node.Parent));
}
