namespace Wayworn.Engine;

/// <summary>A band of noise: wind, a swing, a splash or, broken into grains, gravel, cloth and splinters.</summary>
/// <param name="sharpness">How narrow the band is; from about 4 it whistles.</param>
/// <param name="grains">Crackles a second; 0 for a smooth noise.</param>
/// <param name="flutter">Turns a second of an uneven swelling and ebbing; 0 for none.</param>
internal sealed class NoiseVoice(Contour pitch, Envelope envelope, float sharpness, float grains, float flutter, int seed) : IVoice
{
    private const float Strength = 0.45f;

    private Chance chance = new(seed);
    private Drift gusts = new(flutter, seed + 1);
    private Resonator first;
    private Resonator second;
    private float grain = 1f;
    private float lastLevel;

    public void Render(Span<float> block, float time)
    {
        var gust = flutter > 0f ? gusts.Next() : 0f;
        var hz = pitch.At(time / envelope.Length) * (1f + 0.15f * gust);

        // Two filters in a row: one alone leaves a hiss above the band.
        first.TuneForNoise(hz, sharpness * 0.65f);
        second.Tune(hz, sharpness * 0.65f);
        foreach (ref var sample in block)
        {
            sample = second.Filter(first.Filter(chance.Signed() * NextGrain()));
        }

        var level = Strength * envelope.At(time + Dsp.BlockSeconds) * (1f + 0.6f * gust);
        Dsp.Ramp(block, lastLevel, level);
        lastLevel = level;
    }

    private float NextGrain()
    {
        if (grains > 0f)
        {
            grain = chance.Unit() < grains / Dsp.Rate ? 0.6f + 1.6f * chance.Unit() : grain * 0.993f + 1e-6f;
        }

        return grain;
    }
}
