namespace Wayworn.Engine;

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    private const float OvershootPull = 1.7f;

    /// <summary>How far the value has come when <paramref name="t"/> of the time, from 0 to 1, has passed.</summary>
    public static float Apply(this Ease ease, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        float left = 1f - t;
        return ease switch
        {
            Ease.In => t * t,
            Ease.Out => 1f - left * left * left,
            Ease.InOut => t * t * (3f - 2f * t),
            Ease.Overshoot => 1f - (OvershootPull + 1f) * left * left * left + OvershootPull * left * left,
            Ease.Step => t < 1f ? 0f : 1f,
            _ => t,
        };
    }
}
