/*
 * Sums decaying sine waves, one for each mode, into a mono block. The constructor turns the modes
 * into oscillators; Render lets each add its next samples, then shapes the sum with the envelope.
 * Each oscillator carries its own phase and decay from call to call, so blocks must be rendered in
 * order, without gaps.
 */
using System.Runtime.InteropServices;

namespace Wayworn.Engine;

/// <summary>Anything plucked or struck, as the sum of its decaying modes.</summary>
internal sealed class RingingVoice : IVoice
{
    private const float HighestHz = 11000f;
    private const float Strength = 0.28f;

    private readonly Oscillator[] oscillators;
    private readonly Envelope envelope;

    /// <summary>The envelope softens the strike and, at the end, is the hand that damps the sound.</summary>
    public RingingVoice(IEnumerable<Mode> modes, Envelope envelope)
    {
        var audible = modes.Where(mode => mode.Hz < HighestHz).ToArray();
        // Dividing by the root of the summed squares evens out loudness however many modes there
        // are: levels 0.6 and 0.8 give a root of 1, so scale is 0.28.
        var scale = Strength / MathF.Sqrt(audible.Sum(mode => mode.Level * mode.Level));
        oscillators = [.. audible.Select(mode => new Oscillator(mode, scale))];
        this.envelope = envelope;
    }

    public void Render(Span<float> block, float time)
    {
        // The cast drops any tail too short for a whole vector, so the block's length must be a
        // multiple of the lane count.
        var vectors = MemoryMarshal.Cast<float, Vector<float>>(block);
        // By reference, so that each struct's advanced point stays in the array.
        foreach (ref var oscillator in oscillators.AsSpan())
        {
            if (time < oscillator.Life)
            {
                oscillator.AddTo(vectors);
            }
        }

        Dsp.Ramp(block, envelope.At(time), envelope.At(time + Dsp.BlockSeconds));
    }

    /// <summary>A point that spirals inwards. Each lane of the vectors is one of several consecutive samples.</summary>
    private struct Oscillator
    {
        private readonly float turnX;
        private readonly float turnY;
        private Vector<float> pointX;
        private Vector<float> pointY;

        public Oscillator(Mode mode, float scale)
        {
            var step = new Complex(-Dsp.SixtyDecibels / mode.Decay, Math.Tau * mode.Hz) / Dsp.Rate;
            Span<float> x = stackalloc float[Vector<float>.Count];
            Span<float> y = stackalloc float[Vector<float>.Count];
            for (var lane = 0; lane < x.Length; lane++)
            {
                var point = Complex.Exp(step * lane) * (mode.Level * scale);
                (x[lane], y[lane]) = ((float)point.Real, (float)point.Imaginary);
            }

            // One turn moves every lane on by a whole vector: with 8 lanes, lane 0 goes from
            // sample 0 to sample 8.
            var turn = Complex.Exp(step * x.Length);
            (turnX, turnY) = ((float)turn.Real, (float)turn.Imaginary);
            (pointX, pointY) = (new Vector<float>(x), new Vector<float>(y));
            Life = mode.Decay * 1.3f;
        }

        public float Life { get; }

        public void AddTo(Span<Vector<float>> samples)
        {
            var (x, y) = (pointX, pointY);
            foreach (ref var sample in samples)
            {
                // Adds to what is there, so the block must arrive cleared. The imaginary part
                // starts at zero, so the strike begins without a jump.
                sample += y;
                (x, y) = (x * turnX - y * turnY, x * turnY + y * turnX);
            }

            (pointX, pointY) = (x, y);
        }
    }
}
