/*
 * Turns samples into a picture by a windowed Fourier transform for each pixel column. Draw reuses
 * one array of bins: Load fills it with the samples around the column's time, Transform replaces
 * them with their spectrum, and Strongest picks a magnitude for each row, which Heat colours.
 * Strongest relies on the order in which Transform leaves the bins, so the two must change
 * together.
 */
using SkiaSharp;

namespace Wayworn.Workshop;

/// <summary>Draws a sound: time runs to the right, and pitch upwards by octaves from 40 Hz to 10 kHz.</summary>
public static class Spectrogram
{
    private const float LowestHz = 40f;
    private const float Octaves = 8f;
    private const float RangeDecibels = 60f;
    private const float TopDecibels = -18f;

    /// <param name="window">A power of two. A long one shows pitch sharply, a short one time.</param>
    public static SKBitmap Draw(float[] stereo, int width, int height, int window)
    {
        var bitmap = new SKBitmap(width, height);
        var pixels = new SKColor[width * height];
        var bins = new Complex[window];
        for (int x = 0; x < width; x++)
        {
            // The product is taken as a long because a column times the frame count can exceed an
            // int. Half a window is taken off to centre it on the column's time, so first can be
            // negative.
            Load(bins, stereo, first: (int)((long)x * (stereo.Length / 2) / width) - window / 2);
            Transform(bins);
            for (int y = 0; y < height; y++)
            {
                pixels[(height - 1 - y) * width + x] = Heat(Strongest(bins, (float)y / height, (y + 1f) / height));
            }
        }

        bitmap.Pixels = pixels;
        return bitmap;
    }

    private static void Load(Complex[] bins, float[] stereo, int first)
    {
        for (int i = 0; i < bins.Length; i++)
        {
            int at = 2 * (first + i);
            // This Hann curve averages 1, so dividing by the length gives a steady full-scale tone
            // in both channels a magnitude of about 1. Places outside the clip count as silence.
            double hann = 1 - Math.Cos(Math.Tau * i / bins.Length);
            bins[i] = at >= 0 && at < stereo.Length ? (stereo[at] + stereo[at + 1]) * hann / bins.Length : 0;
        }
    }

    /// <summary>The fast Fourier transform, in place. It leaves each bin at the place of its number's bits reversed.</summary>
    private static void Transform(Span<Complex> bins)
    {
        int half = bins.Length / 2;
        if (half == 0)
        {
            return;
        }

        Complex step = Complex.FromPolarCoordinates(1, -Math.PI / half);
        Complex turn = Complex.One;
        for (int i = 0; i < half; i++, turn *= step)
        {
            (bins[i], bins[i + half]) = (bins[i] + bins[i + half], (bins[i] - bins[i + half]) * turn);
        }

        Transform(bins[..half]);
        Transform(bins[half..]);
    }

    private static double Strongest(Complex[] bins, float from, float to)
    {
        double strongest = 0;
        // Both ends are included, so a row narrower than a bin still gets one.
        for (int bin = BinAt(from); bin <= BinAt(to); bin++)
        {
            // Reverses the bin's bits to find where Transform left it: with 8 bins, bin 3 (011) is
            // at place 6 (110).
            int place = 0;
            for (int bit = 1; bit < bins.Length; bit *= 2)
            {
                place = 2 * place + Math.Sign(bin & bit);
            }

            strongest = Math.Max(strongest, bins[place].Magnitude);
        }

        return strongest;

        int BinAt(float height) => (int)MathF.Round(LowestHz * MathF.Pow(2f, Octaves * height) * bins.Length / Mixer.SampleRate);
    }

    private static SKColor Heat(double magnitude)
    {
        // -18 dB gives heat 1 and -78 dB heat 0; the 1e-9 keeps silence from taking the logarithm
        // of zero.
        double heat = 1 + (20 * Math.Log10(magnitude + 1e-9) - TopDecibels) / RangeDecibels;
        double blue = Math.Max(0.5 - Math.Abs(2 * heat - 0.5), 4 * heat - 3.2);
        return new SKColor(Channel(2 * heat - 0.3), Channel(2.2 * heat - 1.1), Channel(blue));

        static byte Channel(double share) => (byte)(255 * Math.Clamp(share, 0, 1));
    }
}
