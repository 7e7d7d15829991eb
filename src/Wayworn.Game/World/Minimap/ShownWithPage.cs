namespace Wayworn.Game;

/// <summary>On a page's panel: shows and hides the page's world view with it.</summary>
public sealed class ShownWithPage : Component
{
    public required SceneObject View { get; init; }

    protected override void OnEnabled() => View.SetActive(true);

    protected override void OnDisabled() => View.SetActive(false);
}
