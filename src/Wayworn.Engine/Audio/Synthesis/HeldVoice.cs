/*
 * Synthesises a sustained note from a stored cycle and filtered noise. The constructor draws the
 * note's random traits from its seed and tabulates a soft and a loud cycle, so that rendering only
 * reads and blends them. For each block, Render works out swell, vibrato and pitch, adds the
 * players and the breath, then scales the sum. Phases, drifts, filters and the last level carry
 * over, so blocks must be rendered in order of time.
 */
namespace Wayworn.Engine;

/// <summary>A held note. It grows brighter as it swells, takes on vibrato once it has settled, and is never quite steady.</summary>
internal sealed class HeldVoice : IVoice
{
    private const int WaveLength = 1024;
    private const int MostHarmonics = 48;
    private const float HighestHz = 8000f;
    private const float Strength = 0.13f;

    private static readonly float[] Sine = [.. Enumerable.Range(0, WaveLength).Select(i => MathF.Sin(MathF.Tau * i / WaveLength))];

    private readonly HeldInstrument instrument;
    private readonly Note note;
    private readonly float vibratoRate;

    // One cycle of the tone: X as it is when soft, Y when loud.
    private readonly Vector2[] wave = new Vector2[WaveLength + 1];
    private readonly (float Phase, Drift Drift)[] players;
    /// <summary>
    /// Not readonly: Chance changes itself, and calls through a readonly field would work on a copy
    /// and repeat one number.
    /// </summary>
    private Chance chance;
    private Drift pressure;
    private Resonator pipe;
    private Resonator air;
    private float lastLevel;

    public HeldVoice(HeldInstrument instrument, Note note)
    {
        this.instrument = instrument;
        this.note = note;
        // The draws below share one sequence, so reordering them or adding one alters how existing
        // notes sound.
        chance = new Chance(note.Seed);
        vibratoRate = 5.1f * chance.Around(0.08f);
        pressure = new Drift(instrument.Players > 1 ? 0.7f : 4f, chance.NextSeed());
        players = [.. Enumerable.Range(0, instrument.Players).Select(_ => (chance.Unit(), new Drift(3f, chance.NextSeed())))];
        pipe.TuneForNoise(note.Hz, 14f);
        air.TuneForNoise(1200f + note.Hz, 1.6f);
        ShapeWave();
    }

    public void Render(Span<float> block, float time)
    {
        var vibrato = Dsp.Ease((time - 0.22f) / 0.6f) * instrument.Vibrato * MathF.Sin(MathF.Tau * vibratoRate * time);
        // Taken at the block's end, because the ramp below runs from the previous level to this
        // one.
        var level = Swell(time + Dsp.BlockSeconds) * (1f + 0.09f * pressure.Next() + 14f * vibrato);
        // Above 1 the soft wave's weight turns negative, down to -0.15, which pushes the tone past
        // the loud wave.
        var brightness = Math.Clamp(level * level * note.Force, 0f, 1.15f);
        var hz = Pitch(time) * (1f + vibrato);
        for (var i = 0; i < players.Length; i++)
        {
            ref var player = ref players[i];
            var detune = instrument.Spread * (i - (players.Length - 1) / 2f) + 0.0012f * player.Drift.Next();

            // The middle player leads, so that the unison never cancels itself.
            var share = i == players.Length / 2 ? 1f : 0.4f;
            AddTone(block, ref player.Phase, hz * (1f + detune) / Dsp.Rate, new Vector2(1f - brightness, brightness) * share);
        }

        AddBreath(block, time);
        Dsp.Ramp(block, Strength * lastLevel, Strength * level);
        lastLevel = level;
    }

    private void ShapeWave()
    {
        var power = 0f;
        for (var n = 1; n <= MostHarmonics && n * note.Hz < HighestHz; n++)
        {
            var loud = instrument.Spectrum(n, n * note.Hz);
            var levels = new Vector2(loud / (1f + 0.35f * (n - 1)), loud);
            power += loud * loud / 2f;
            for (var i = 0; i <= WaveLength; i++)
            {
                // The term in n squared staggers the harmonics, so their peaks do not pile up. At
                // i = WaveLength the index wraps to the value for i = 0, giving AddTone a
                // neighbour for the last point.
                wave[i] += levels * Sine[(i * n + 37 * n * n) % WaveLength];
            }
        }

        foreach (ref var point in wave.AsSpan())
        {
            // Brings the loud wave to an RMS of 1, whatever the spectrum's scale; the small term
            // avoids dividing by zero when no harmonic fits under HighestHz.
            point /= MathF.Sqrt(power + 1e-9f);
        }
    }

    private float Swell(float time)
    {
        var attack = MathF.Min(instrument.Attack * (note.IsSlurred ? 0.7f : 1f), note.Seconds * 0.6f);
        var release = Math.Clamp((note.Seconds + instrument.Release - time) / instrument.Release, 0f, 1f);

        // A long note leans into its middle and eases off, as a breath does.
        var arch = MathF.Sin(MathF.PI * MathF.Pow(MathF.Min(time / note.Seconds, 1f), 0.7f));
        // Attack aside, a 2 s note goes from 0.7 to 1.09 about 37% of the way in, then back to
        // 0.7.
        var lean = 0.3f * MathF.Min(note.Seconds / 2f, 1f);
        return Dsp.Ease(time / attack) * release * release * (1f - lean + 1.3f * lean * arch);
    }

    private float Pitch(float time)
    {
        var slide = Dsp.Ease(time / MathF.Min(0.2f, note.Seconds * 0.5f));
        var scoop = note.IsSlurred ? 0f : instrument.Scoop * (1f - Dsp.Ease(time / (instrument.Attack * 1.5f)));
        return (note.FromHz + (note.Hz - note.FromHz) * slide) * (1f - scoop);
    }

    private void AddTone(Span<float> block, ref float phase, float step, Vector2 blend)
    {
        foreach (ref var sample in block)
        {
            var place = phase * WaveLength;
            var index = (int)place;
            sample += Vector2.Dot(Vector2.Lerp(wave[index], wave[index + 1], place - index), blend);
            phase += step;
            phase -= (int)phase;
        }
    }

    private void AddBreath(Span<float> block, float time)
    {
        if (instrument.Breath == 0f)
        {
            return;
        }

        // A fresh note opens with four times its steady breath, a slurred one with twice; the
        // excess falls by a factor of e every 1/16 s.
        var chiff = (note.IsSlurred ? 1f : 3f) * MathF.Exp(-time * 16f);
        var breath = instrument.Breath * (1f + chiff);
        foreach (ref var sample in block)
        {
            var noise = chance.Signed();
            sample += breath * (pipe.Filter(noise) + 0.4f * air.Filter(noise));
        }
    }
}
