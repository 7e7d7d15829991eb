namespace Wayworn.Engine;

/// <summary>A room: four all-pass filters smear the sound, and it then circles through eight damped, coupled delays.</summary>
internal sealed class Reverb
{
    private const float Smear = 0.65f;
    private const float Damping = 0.42f;
    private const float BassCut = 2f * MathF.PI * 130f / Dsp.Rate;

    private readonly Delay[] diffusers = [new(149), new(211), new(397), new(571)];
    private readonly Delay[] walls = [new(1171), new(1489), new(1777), new(2131), new(2539), new(2963), new(3469), new(3989)];
    private readonly float[] feedback;
    private readonly float[] dulled = new float[8];
    private readonly float wet;
    private float bass;

    public Reverb(Room room)
    {
        feedback = [.. walls.Select(wall => MathF.Exp(-Dsp.SixtyDecibels * wall.Length / (Dsp.Rate * room.Decay)))];

        // A longer decay gathers more sound; this keeps "wet" meaning the same in every room.
        wet = room.Wet * 0.6f / MathF.Sqrt(room.Decay);
    }

    public void AddEchoes(Span<float> stereo)
    {
        Span<float> echoes = stackalloc float[8];
        for (var at = 0; at < stereo.Length; at += 2)
        {
            var input = Diffuse((stereo[at] + stereo[at + 1]) * 0.5f);
            for (var i = 0; i < echoes.Length; i++)
            {
                dulled[i] += (walls[i].Oldest - dulled[i]) * (1f - Damping);
                echoes[i] = dulled[i] * feedback[i];
            }

            stereo[at] += (echoes[0] - echoes[2] + echoes[5] - echoes[7]) * wet;
            stereo[at + 1] += (echoes[1] - echoes[3] + echoes[4] - echoes[6]) * wet;
            Scatter(echoes);
            for (var i = 0; i < echoes.Length; i++)
            {
                walls[i].Push(echoes[i] + input);
            }
        }
    }

    /// <summary>Shares each echo among all the delays without gaining or losing energy (a Hadamard transform).</summary>
    private static void Scatter(Span<float> echoes)
    {
        for (var stride = 1; stride < echoes.Length; stride *= 2)
        {
            for (var i = 0; i < echoes.Length; i = (i + stride + 1) & ~stride)
            {
                var (a, b) = (echoes[i], echoes[i + stride]);
                echoes[i] = (a + b) * 0.70710678f;
                echoes[i + stride] = (a - b) * 0.70710678f;
            }
        }
    }

    private float Diffuse(float sample)
    {
        // The tiny offsets keep a dying echo out of the denormal floats, which are very slow.
        bass += (sample - bass) * BassCut + 1e-20f;
        sample += 1e-12f - bass;
        foreach (ref var diffuser in diffusers.AsSpan())
        {
            var delayed = diffuser.Oldest;
            var stored = sample + Smear * delayed;
            diffuser.Push(stored);
            sample = delayed - Smear * stored;
        }

        return sample;
    }

    private struct Delay(int length)
    {
        private readonly float[] samples = new float[length];
        private int next;

        public readonly int Length => samples.Length;

        public readonly float Oldest => samples[next];

        public void Push(float sample)
        {
            samples[next] = sample;
            next = next + 1 == samples.Length ? 0 : next + 1;
        }
    }
}
