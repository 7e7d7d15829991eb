namespace Wayworn.Workshop;

/// <summary>How loud a sound is to the ear, in LUFS: its power after the K-weighting of ITU-R BS.1770, without gating.</summary>
/// <param name="Overall">Over the whole clip.</param>
/// <param name="Loudest">Over its loudest tenth of a second.</param>
public readonly record struct Loudness(float Overall, float Loudest)
{
    private const int WindowFrames = Mixer.SampleRate / 10;

    // The standard's shelf and high-pass filters at 44.1 kHz, as b0, b1, b2, a1, a2.
    private static readonly double[] Shelf = [1.530841, -2.650980, 1.169079, -1.663655, 0.712595];
    private static readonly double[] HighPass = [1, -2, 1, -1.989170, 0.989199];

    public static Loudness Of(float[] stereo)
    {
        float[] weighted = [.. stereo];
        for (int channel = 0; channel < 2; channel++)
        {
            Filter(weighted, channel, Shelf);
            Filter(weighted, channel, HighPass);
        }

        double total = 0;
        double window = 0;
        double loudest = 0;
        for (int i = 0; i < weighted.Length; i++)
        {
            float leaving = i < 2 * WindowFrames ? 0f : weighted[i - 2 * WindowFrames];
            total += weighted[i] * weighted[i];
            window += weighted[i] * weighted[i] - leaving * leaving;
            loudest = Math.Max(loudest, window);
        }

        return new Loudness(Lufs(total / (weighted.Length / 2)), Lufs(loudest / WindowFrames));
    }

    private static float Lufs(double power) => (float)(-0.691 + 10 * Math.Log10(power + 1e-12));

    private static void Filter(float[] stereo, int channel, double[] terms)
    {
        double first = 0;
        double second = 0;
        for (int i = channel; i < stereo.Length; i += 2)
        {
            double output = terms[0] * stereo[i] + first;
            first = terms[1] * stereo[i] - terms[3] * output + second;
            second = terms[2] * stereo[i] - terms[4] * output;
            stereo[i] = (float)output;
        }
    }
}
