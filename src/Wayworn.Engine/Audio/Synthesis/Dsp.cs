namespace Wayworn.Engine;

/// <summary>The units and small sums that all of the synthesiser shares.</summary>
internal static class Dsp
{
    /// <summary>Voices make this many samples at a time, and change their envelopes and pitches once for each block.</summary>
    public const int Block = 64;

    public const float Rate = Mixer.SampleRate;
    public const float BlockSeconds = Block / Rate;

    /// <summary>The natural logarithm of 1000: a decay time is the time taken to fall by 60 dB.</summary>
    public const float SixtyDecibels = 6.9078f;

    private const float Knee = 0.7f;
    private const float Ceiling = 0.98f;

    public static float Gain(float decibels) => MathF.Pow(10f, decibels / 20f);

    /// <summary>A time as a count of frames that is a whole number of blocks.</summary>
    public static int Frames(float seconds) => (int)MathF.Round(seconds / BlockSeconds) * Block;

    /// <summary>Rises smoothly from 0 to 1 as <paramref name="x"/> does.</summary>
    public static float Ease(float x)
    {
        x = Math.Clamp(x, 0f, 1f);
        return x * x * (3f - 2f * x);
    }

    /// <summary>A bump of height 1 around a frequency, <paramref name="octaves"/> wide to either side.</summary>
    public static float Bump(float hz, float centre, float octaves)
    {
        var distance = MathF.Log2(hz / centre) / octaves;
        return MathF.Exp(-distance * distance);
    }

    /// <summary>Falls by 12 dB an octave above the corner.</summary>
    public static float RollOff(float hz, float corner) => 1f / MathF.Sqrt(1f + MathF.Pow(hz / corner, 4f));

    /// <summary>Scales a block by a gain that moves evenly across it.</summary>
    public static void Ramp(Span<float> block, float from, float to)
    {
        var step = (to - from) / block.Length;
        for (var i = 0; i < block.Length; i++)
        {
            block[i] *= from + step * i;
        }
    }

    /// <summary>Rounds off the rare peak that would otherwise clip, and leaves all below the knee alone.</summary>
    public static void SoftLimit(Span<float> samples)
    {
        foreach (ref var sample in samples)
        {
            var excess = MathF.Abs(sample) - Knee;
            if (excess > 0f)
            {
                sample = MathF.CopySign(Knee + (Ceiling - Knee) * MathF.Tanh(excess / (Ceiling - Knee)), sample);
            }
        }
    }
}
