namespace Wayworn.Game;

/// <summary>Shows that the enemy is spent and cannot answer a blow: it pales, and sweat flies from its brow.</summary>
public sealed class WearinessEffect : FighterDisplay
{
    private const float FadePerSecond = 4f;

    public required Particles Sweat { get; init; }

    /// <summary>1 while the exhaustion lasts, easing in and out.</summary>
    public float Pallor { get; private set; }

    protected override void OnEnabled() => Pallor = 0f;

    protected override void OnFrame()
    {
        bool spent = Character is { isExhaust: true, curHealth: > 0f };
        Sweat.IsPlaying = spent;
        Pallor = Maths.MoveTowards(Pallor, spent ? 1f : 0f, Time.Delta * FadePerSecond);
    }
}
