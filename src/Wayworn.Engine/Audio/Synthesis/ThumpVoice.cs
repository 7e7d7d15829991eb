namespace Wayworn.Engine;

/// <summary>A round tone that glides: falling, it is the weight of a blow; rising, a bubble or a drop.</summary>
internal sealed class ThumpVoice(Contour pitch, Envelope envelope) : IVoice
{
    private const float Strength = 0.4f;

    private float phase;

    public void Render(Span<float> block, float time)
    {
        // Most of the glide comes at once, as when a skin slackens after the stroke.
        var step = MathF.Tau * pitch.At(MathF.Sqrt(time / envelope.Length)) / Dsp.Rate;
        var level = envelope.At(time);

        // Overtones while it is loud let small loudspeakers suggest a depth that they cannot play.
        var overtones = 0.25f * level * Dsp.RollOff(pitch.At(0.5f), 200f);
        foreach (ref var sample in block)
        {
            var (sin, cos) = MathF.SinCos(phase);
            sample = sin * (1f + overtones * (2f * cos + 2.4f * cos * cos - 0.6f));
            phase = (phase + step) % MathF.Tau;
        }

        Dsp.Ramp(block, Strength * level, Strength * envelope.At(time + Dsp.BlockSeconds));
    }
}
