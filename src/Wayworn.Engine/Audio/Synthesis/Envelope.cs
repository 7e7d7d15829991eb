namespace Wayworn.Engine;

/// <summary>Swells for <paramref name="Rise"/> seconds, stays for <paramref name="Hold"/>, and dies over <paramref name="Fall"/>.</summary>
internal readonly record struct Envelope(float Rise, float Hold, float Fall)
{
    public float Length => Rise + Hold + Fall;

    public float At(float time)
    {
        if (time < Rise)
        {
            return Dsp.Ease(time / Rise);
        }

        var left = Math.Clamp((Length - time) / Fall, 0f, 1f);
        return left * left * left;
    }
}
