namespace Wayworn.Engine;

/// <summary>Works a score out into an arrangement. The format is described in content/music/README.md.</summary>
internal sealed class ScoreReader(RecipeBook kit)
{
    // The loop points lie this far into the repeat, where nothing of the introduction still rings.
    private const float SettleSeconds = 10f;
    private const float SearchSeconds = 3f;
    private const float TailSeconds = 3f;
    private const float FadeSeconds = 2.5f;

    private readonly Dictionary<string, Musician> _players = [];
    private readonly Dictionary<string, Phrase> _phrases = [];
    private readonly Dictionary<string, Harmony> _harmonies = [];
    private readonly List<Cue> _intro = [];
    private readonly List<Cue> _loop = [];
    private Scale _scale = null!;
    private int _beatsInBar;
    private float _beatSeconds;
    private float _introSeconds;
    private float _loopSeconds;

    public Arrangement Read(string file, string text)
    {
        var lines = Statement.ReadAll(file, text);
        var head = lines.FirstOrDefault() is { Kind: "piece" } first ? first : throw new FormatException($"{file} must start with \"piece\"");
        head.Allow("key", "mode", "tempo", "beats", "room", "wet", "level");
        _scale = Scale.Of(head);
        _beatSeconds = 60f / head.Positive("tempo");
        _beatsInBar = (int)head.Positive("beats");
        lines.Skip(1).ToList().ForEach(ReadLine);
        return _loop.Count > 0 ? Arrange(head) : throw head.Fault("the piece has no part to play");
    }

    /// <summary>
    /// The game jumps a moment after it has passed the loop's end, and so plays that moment twice. Nobody hears that in the
    /// longest gap between two notes.
    /// </summary>
    private static int QuietMoment(List<Cue> cues, int from)
    {
        var until = from + Dsp.Frames(SearchSeconds);
        int[] onsets = [from, .. cues.Select(cue => cue.Frame).Where(frame => frame > from && frame < until), until];
        var gap = onsets.Zip(onsets.Skip(1)).MaxBy(pair => pair.Second - pair.First);
        return (gap.First + gap.Second) / 2;
    }

    private void ReadLine(Statement line)
    {
        switch (line.Kind)
        {
            case "player":
                Define(_players, line, ReadPlayer(line));
                break;
            case "phrase" or "figure" or "once":
                Define(_phrases, line, new Phrase(line, _beatsInBar));
                break;
            case "chords":
                Define(_harmonies, line, new Harmony(new Phrase(line, beatsInBar: 0), _beatsInBar));
                break;
            case "intro":
                _introSeconds += PlayPart(line, _intro, _introSeconds);
                break;
            case "part":
                _loopSeconds += PlayPart(line, _loop, _loopSeconds);
                break;
            default:
                throw line.Fault($"a score has no \"{line.Kind}\" lines");
        }
    }

    private static void Define<T>(Dictionary<string, T> known, Statement line, T value)
    {
        if (!known.TryAdd(line.Word(1), value))
        {
            throw line.Fault($"{line.Word(1)} is defined twice");
        }
    }

    private Musician ReadPlayer(Statement line)
    {
        line.Allow("on", "octave", "gain", "pan");
        var name = line.Has("on") ? line.Text("on") : line.Word(1);
        var instrument = name == "drums" ? null : line.Pick(Instruments.ByName, name, "instrument");
        return new Musician(instrument, _scale, _beatSeconds, kit, Chance.SeedOf(line.Word(1)))
        {
            Octave = (int)line.Number("octave", 0f),
            Gain = Dsp.Gain(line.Number("gain", 0f)),
            Pan = line.Number("pan", 0f),
        };
    }

    private float PlayPart(Statement line, List<Cue> cues, float start)
    {
        var harmony = line.Pick(_harmonies, line.Word(1), "chords");
        foreach (var (player, phraseName) in line.Settings)
        {
            var phrase = line.Pick(_phrases, phraseName, "phrase");
            if (phrase.Beats > harmony.Beats)
            {
                throw line.Fault($"{phraseName} is longer than the chords");
            }

            cues.AddRange(line.Pick(_players, player, "player").Play(phrase, start, harmony, line));
        }

        return harmony.Beats * _beatSeconds;
    }

    private Arrangement Arrange(Statement head)
    {
        var introFrames = Dsp.Frames(_introSeconds);
        var loopFrames = Dsp.Frames(_loopSeconds);
        var twice = _loop.Concat(_loop.Select(cue => cue.Later(loopFrames)));
        var cues = _intro.Concat(twice.Select(cue => cue.Later(introFrames))).OrderBy(cue => cue.Frame).ToList();
        var loopStart = QuietMoment(cues, introFrames + Dsp.Frames(SettleSeconds));
        var frames = loopStart + loopFrames + Dsp.Frames(TailSeconds);
        return new Arrangement
        {
            Cues = [.. cues.Where(cue => cue.Frame < frames)],
            Frames = frames,
            FadeFrames = Dsp.Frames(FadeSeconds),
            LoopStart = loopStart,
            LoopEnd = loopStart + loopFrames,
            Room = new Room(head.Number("room", 2.4f), head.Number("wet", 0.4f)),
            Gain = Dsp.Gain(head.Number("level", 0f)),
        };
    }
}
