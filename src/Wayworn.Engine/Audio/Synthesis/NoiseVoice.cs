namespace Wayworn.Engine;

/// <summary>A band of noise: wind, a swing, a splash or, broken into grains, gravel, cloth and splinters.</summary>
/// <param name="sharpness">How narrow the band is; from about 4 it whistles.</param>
/// <param name="grains">Crackles a second; 0 for a smooth noise.</param>
/// <param name="flutter">Turns a second of an uneven swelling and ebbing; 0 for none.</param>
internal sealed class NoiseVoice(Contour pitch, Envelope envelope, float sharpness, float grains, float flutter, int seed) : IVoice
{
    private const float Strength = 0.45f;

    private Chance _chance = new(seed);
    private Drift _gusts = new(flutter, seed + 1);
    private Resonator _first;
    private Resonator _second;
    private float _grain = 1f;
    private float _level;

    public void Render(Span<float> block, float time)
    {
        var gust = flutter > 0f ? _gusts.Next() : 0f;
        var hz = pitch.At(time / envelope.Length) * (1f + 0.15f * gust);

        // Two filters in a row: one alone leaves a hiss above the band.
        _first.TuneForNoise(hz, sharpness * 0.65f);
        _second.Tune(hz, sharpness * 0.65f);
        foreach (ref var sample in block)
        {
            sample = _second.Filter(_first.Filter(_chance.Signed() * NextGrain()));
        }

        var level = Strength * envelope.At(time + Dsp.BlockSeconds) * (1f + 0.6f * gust);
        Dsp.Ramp(block, _level, level);
        _level = level;
    }

    private float NextGrain()
    {
        if (grains > 0f)
        {
            _grain = _chance.Unit() < grains / Dsp.Rate ? 0.6f + 1.6f * _chance.Unit() : _grain * 0.993f + 1e-6f;
        }

        return _grain;
    }
}
