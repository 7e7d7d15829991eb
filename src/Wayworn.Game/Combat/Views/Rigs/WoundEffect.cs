namespace Wayworn.Game;

/// <summary>Shows that a hit has cost a fighter health and not just poise.</summary>
public sealed class WoundEffect : FighterDisplay
{
    private const float FadePerSecond = 3f;

    private CharacterScrpt? watched;

    public Particles? Spatter { get; init; }

    /// <summary>Shown for as long as the flush lasts.</summary>
    public Graphic? Veil { get; init; }

    /// <summary>1 at the hit, fading to 0.</summary>
    public float Flush { get; private set; }

    protected override void OnEnabled()
    {
        Flush = 0f;
        watched = Character;
        watched?.OnHPDecreaseNoDOT += Bleed;
    }

    protected override void OnDisabled() => watched?.OnHPDecreaseNoDOT -= Bleed;

    protected override void OnFrame()
    {
        Flush = Math.Max(0f, Flush - Time.Delta * FadePerSecond);
        Veil?.Alpha = Flush;
    }

    private void Bleed()
    {
        Flush = 1f;
        Spatter?.Play();
    }
}
