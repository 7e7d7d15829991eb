namespace Wayworn.Engine;

/// <summary>A throat: buzzing folds and breath, shaped by three resonances of a mouth.</summary>
/// <param name="mouth">The lowest resonance; it rises as the mouth opens.</param>
/// <param name="rasp">From 0, a clear call, to 1, a growl.</param>
internal sealed class CryVoice(Contour pitch, Contour mouth, Envelope envelope, float rasp, int seed) : IVoice
{
    private const float Strength = 0.7f;

    private Chance chance = new(seed);
    private Drift waver = new(11f, seed + 1);
    private Drift roughness = new(70f, seed + 2);
    private Resonator low;
    private Resonator middle;
    private Resonator high;
    private float phase;
    private float pulse = 1f;
    private float lastLevel;

    public void Render(Span<float> block, float time)
    {
        var progress = time / envelope.Length;
        var rattle = rasp * roughness.Next();
        var step = pitch.At(progress) * (1f + 0.02f * waver.Next() + 0.06f * rattle) / Dsp.Rate;
        var opening = mouth.At(progress);
        low.Tune(opening, 3f);
        middle.Tune(opening * 1.9f, 4f);
        high.Tune(opening * 3.3f, 5f);
        foreach (ref var sample in block)
        {
            var buzz = NextBuzz(step) + chance.Signed() * (0.1f + rasp) * (1f - phase);
            sample = low.Filter(buzz) + 0.8f * middle.Filter(buzz) + 0.35f * high.Filter(buzz);
        }

        var level = Strength * envelope.At(time + Dsp.BlockSeconds) * (1f + 0.6f * rattle);
        Dsp.Ramp(block, lastLevel, level);
        lastLevel = level;
    }

    /// <summary>A sawtooth whose teeth differ in height, with its corner rounded so that it does not alias.</summary>
    private float NextBuzz(float step)
    {
        phase += step;
        if (phase >= 1f)
        {
            phase -= 1f;
            pulse = chance.Around(0.6f * rasp);
        }

        var rounding = MathF.Min(1f, MathF.Min(phase, 1f - phase) / (2f * step));
        return (1f - 2f * phase) * pulse * Dsp.Ease(rounding);
    }
}
