namespace Wayworn.Game;

/// <summary>Shows a sign while karma is below zero.</summary>
public sealed class Low_KarmaActivate : Component
{
    public SceneObject activateOnLowKarma = null!;

    protected override void OnEnabled() => OnFrame();

    protected override void OnFrame() => activateOnLowKarma.SetActive(AfterLife.afterLife?.karma < 0);
}
