namespace Wayworn.Engine;

/// <summary>A throat: buzzing folds and breath, shaped by three resonances of a mouth.</summary>
/// <param name="mouth">The lowest resonance; it rises as the mouth opens.</param>
/// <param name="rasp">From 0, a clear call, to 1, a growl.</param>
internal sealed class CryVoice(Contour pitch, Contour mouth, Envelope envelope, float rasp, int seed) : IVoice
{
    private const float Strength = 0.7f;

    private Chance _chance = new(seed);
    private Drift _waver = new(11f, seed + 1);
    private Drift _rattle = new(70f, seed + 2);
    private Resonator _low;
    private Resonator _middle;
    private Resonator _high;
    private float _phase;
    private float _pulse = 1f;
    private float _level;

    public void Render(Span<float> block, float time)
    {
        var progress = time / envelope.Length;
        var rattle = rasp * _rattle.Next();
        var step = pitch.At(progress) * (1f + 0.02f * _waver.Next() + 0.06f * rattle) / Dsp.Rate;
        var opening = mouth.At(progress);
        _low.Tune(opening, 3f);
        _middle.Tune(opening * 1.9f, 4f);
        _high.Tune(opening * 3.3f, 5f);
        foreach (ref var sample in block)
        {
            var buzz = NextBuzz(step) + _chance.Signed() * (0.1f + rasp) * (1f - _phase);
            sample = _low.Filter(buzz) + 0.8f * _middle.Filter(buzz) + 0.35f * _high.Filter(buzz);
        }

        var level = Strength * envelope.At(time + Dsp.BlockSeconds) * (1f + 0.6f * rattle);
        Dsp.Ramp(block, _level, level);
        _level = level;
    }

    /// <summary>A sawtooth whose teeth differ in height, with its corner rounded so that it does not alias.</summary>
    private float NextBuzz(float step)
    {
        _phase += step;
        if (_phase >= 1f)
        {
            _phase -= 1f;
            _pulse = _chance.Around(0.6f * rasp);
        }

        var rounding = MathF.Min(1f, MathF.Min(_phase, 1f - _phase) / (2f * step));
        return (1f - 2f * _phase) * _pulse * Dsp.Ease(rounding);
    }
}
