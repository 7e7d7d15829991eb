namespace Wayworn.Engine;

/// <summary>The seconds for which a sound swells, stays and dies away.</summary>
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
