namespace Wayworn.Game;

/// <summary>Has a camera look from beside its rig, which stays where it is.</summary>
public sealed class CameraShifter : Component
{
    /// <summary>On a child of this object.</summary>
    public required Camera thisCamera;
    public Vector2 offset = Vector2.UnitY;

    protected override void OnEnabled() => OnLateFrame();

    protected override void OnLateFrame() => thisCamera.Owner.Position = offset;
}
