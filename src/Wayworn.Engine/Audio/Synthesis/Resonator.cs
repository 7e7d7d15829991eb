namespace Wayworn.Engine;

/// <summary>A band-pass filter (state-variable) that stays stable while its frequency is swept.</summary>
internal struct Resonator
{
    private float slope;
    private float scale;
    private float level;
    private float bandState;
    private float lowState;

    /// <summary>Tunes it so that white noise comes out about equally strong, however low or narrow the band.</summary>
    public void TuneForNoise(float hz, float sharpness)
    {
        Tune(hz, sharpness);
        level *= MathF.Sqrt(Dsp.Rate * sharpness / (MathF.PI * hz));
    }

    /// <summary>Tunes it to pass its own frequency unchanged.</summary>
    public void Tune(float hz, float sharpness)
    {
        slope = MathF.Tan(MathF.PI * MathF.Min(hz, Dsp.Rate * 0.4f) / Dsp.Rate);
        scale = 1f / (1f + slope * (slope + 1f / sharpness));
        level = 1f / sharpness;
    }

    public float Filter(float input)
    {
        var band = scale * (bandState + slope * (input - lowState));
        lowState += 2f * slope * band;
        bandState = 2f * band - bandState;
        return band * level;
    }
}
