namespace Wayworn.Game;

/// <summary>Runs a builder's refresh each time that its object is shown.</summary>
public sealed class WhenShown(Action refresh) : Component
{
    protected override void OnEnabled() => refresh();
}
