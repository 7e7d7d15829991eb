/*
 * Turns one layer line of a recipe into cues: when a voice starts, how long it lasts, how loud and
 * where it is, and a function that makes it. Read repeats the line for each turn and lets Voices
 * choose the method for the line's kind. Those methods time their cues from 0, and Read then
 * shifts them and adds gain and pan. A "use" line goes through the recipe book into another
 * recipe, one level deeper. The randomness comes from one seeded sequence, so the order of draws
 * shapes the result.
 */
namespace Wayworn.Engine;

/// <summary>Works one line of a recipe out into voices.</summary>
internal sealed class LayerReader(Statement line, RecipeBook book, int variant, int depth, int seed)
{
    /// <summary>
    /// Read takes these for every kind of layer, so a setting added there must be listed here too,
    /// or Allow refuses it.
    /// </summary>
    private static readonly string[] Placing = ["at", "gain", "pan", "times", "every", "loose", "scatter", "fade", "climb"];
    private static readonly string[] Shaping = [.. Placing, "hz", "rise", "hold", "fall"];

    private Chance chance = new(seed);

    public List<Cue> Read(float pitch)
    {
        var cues = new List<Cue>();
        var loose = Number("loose", 0f);
        for (var turn = 0; turn < Number("times", 1f); turn++)
        {
            // With at=0.5 and every=0.2, turns start at 0.5, 0.7 and 0.9 s. The random draw is
            // made even when loose is 0, so setting loose leaves the seeds of the voices as they
            // were.
            var time = Number("at", 0f) + Number("every", 0.1f) * (turn + (turn > 0 ? loose * 0.5f * chance.Signed() : 0f));
            var gain = Dsp.Gain(Number("gain", 0f) + turn * Number("fade", 0f) - 6f * loose * chance.Unit());
            var pan = Number("pan", 0f) + 0.5f * loose * chance.Signed();
            var turnPitch = pitch * MathF.Pow(Number("climb", 1f), turn) * chance.Around(Number("scatter", 0f));
            var voices = Voices(turnPitch, turn, chance.NextSeed());
            cues.AddRange(voices.Select(cue => cue.Later(Dsp.Frames(time)) with { Gain = cue.Gain * gain, Pan = cue.Pan + pan }));
        }

        return cues;
    }

    private static List<Cue> One(Envelope envelope, Func<IVoice> make) => [new Cue(0, envelope.Length, Gain: 1f, Pan: 0f, make)];

    private List<Cue> Voices(float pitch, int turn, int voiceSeed) => line.Kind switch
    {
        "noise" => Noise(pitch, voiceSeed),
        "thump" => Thump(pitch),
        "ring" => Ring(pitch, voiceSeed),
        "cry" => Cry(pitch, voiceSeed),
        "tune" => Tune(voiceSeed),
        "use" => Use(pitch, turn),
        _ => throw line.Fault($"a recipe has no \"{line.Kind}\" layers"),
    };

    private float Number(string setting, float fallback) => line.Number(setting, fallback, variant);

    private Envelope ReadEnvelope() => new(Number("rise", 0.001f), Number("hold", 0f), line.Positive("fall", variant));

    private List<Cue> Noise(float pitch, int voiceSeed)
    {
        line.Allow([.. Shaping, "q", "grains", "flutter"]);
        var (hz, envelope) = (line.Contour("hz", variant).Times(pitch), ReadEnvelope());
        var (sharpness, grains, flutter) = (Number("q", 1f), Number("grains", 0f), Number("flutter", 0f));
        return One(envelope, () => new NoiseVoice(hz, envelope, sharpness, grains, flutter, voiceSeed));
    }

    private List<Cue> Thump(float pitch)
    {
        line.Allow(Shaping);
        var (hz, envelope) = (line.Contour("hz", variant).Times(pitch), ReadEnvelope());
        return One(envelope, () => new ThumpVoice(hz, envelope));
    }

    private List<Cue> Ring(float pitch, int voiceSeed)
    {
        line.Allow([.. Placing, "hz", "rise", "fall"]);
        var material = line.Pick(Material.ByName, line.Word(1), "material");
        var (hz, decay) = (line.Positive("hz", variant) * pitch, line.Positive("fall", variant));
        // The envelope is derived from the decay, which is why "hold" is not allowed here: fall=2
        // holds for 1.1 and falls for 0.6.
        var envelope = new Envelope(Number("rise", 0.001f), decay * 0.55f, decay * 0.3f);
        return One(envelope, () => new RingingVoice(material.Modes(hz, decay, voiceSeed), envelope));
    }

    private List<Cue> Cry(float pitch, int voiceSeed)
    {
        line.Allow([.. Shaping, "mouth", "rasp"]);
        var (hz, mouth) = (line.Contour("hz", variant).Times(pitch), line.Contour("mouth", variant).Times(pitch));
        var (envelope, rasp) = (ReadEnvelope(), Number("rasp", 0.3f));
        return One(envelope, () => new CryVoice(hz, mouth, envelope, rasp, voiceSeed));
    }

    private List<Cue> Tune(int voiceSeed)
    {
        line.Allow([.. Placing, "key", "mode", "beat", "only"]);
        // Counts variants from 1, so only=2 plays for variant 1 alone; without the setting the
        // fallback always matches.
        if (Number("only", variant + 1) != variant + 1)
        {
            return [];
        }

        var instrument = line.Word(1) == "drums" ? null : line.Pick(Instruments.ByName, line.Word(1), "instrument");
        var musician = new Musician(instrument, Scale.Of(line), line.Positive("beat", variant), book, voiceSeed);
        // Without a harmony the phrase is played once, and its kind, "tune", keeps Musician from
        // looking for a chord.
        return musician.Play(new Phrase(line, beatsInBar: 0), start: 0f, harmony: null, line);
    }

    private List<Cue> Use(float pitch, int turn)
    {
        line.Allow([.. Placing, "pitch"]);
        // Each turn takes the next variant, so repeats differ. The greater depth is what stops a
        // recipe that leads back to itself.
        return book.Find(line.Word(1), line).Cues(variant + turn, pitch * Number("pitch", 1f), depth + 1);
    }
}
