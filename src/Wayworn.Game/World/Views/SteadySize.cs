namespace Wayworn.Game;

/// <summary>Scales an object of a world view so that its units are the screen's layout units, whatever the zoom.</summary>
internal sealed class SteadySize : Component
{
    protected override void OnEnabled() => OnLateFrame();

    protected override void OnLateFrame() => Owner.Scale = new Vector2(2 * (Camera.Main?.HalfHeight ?? 1) / Screen.Height);
}
