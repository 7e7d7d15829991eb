namespace Wayworn.Game;

/// <summary>Keeps another object showing for exactly as long as a condition holds.</summary>
public sealed class ShownWhile : Component
{
    public required SceneObject Target { get; init; }

    public required Func<bool> Condition { get; init; }

    protected override void OnEnabled() => OnLateFrame();

    protected override void OnLateFrame() => Target.SetActive(Condition());
}
