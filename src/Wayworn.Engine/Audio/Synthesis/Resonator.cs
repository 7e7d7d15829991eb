namespace Wayworn.Engine;

/// <summary>A band-pass filter (state-variable) that stays stable while its frequency is swept.</summary>
internal struct Resonator
{
    private float _slope;
    private float _scale;
    private float _level;
    private float _band;
    private float _low;

    /// <summary>Tunes it so that white noise comes out about equally strong, however low or narrow the band.</summary>
    public void TuneForNoise(float hz, float sharpness)
    {
        Tune(hz, sharpness);
        _level *= MathF.Sqrt(Dsp.Rate * sharpness / (MathF.PI * hz));
    }

    /// <summary>Tunes it to pass its own frequency unchanged.</summary>
    public void Tune(float hz, float sharpness)
    {
        _slope = MathF.Tan(MathF.PI * MathF.Min(hz, Dsp.Rate * 0.4f) / Dsp.Rate);
        _scale = 1f / (1f + _slope * (_slope + 1f / sharpness));
        _level = 1f / sharpness;
    }

    public float Filter(float input)
    {
        var band = _scale * (_band + _slope * (input - _low));
        _low += 2f * _slope * band;
        _band = 2f * band - _band;
        return band * _level;
    }
}
