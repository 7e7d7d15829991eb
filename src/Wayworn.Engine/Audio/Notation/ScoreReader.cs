/*
 * Reads a score line by line and lays its parts end to end. Read takes key and tempo from the
 * "piece" line first, since players and phrases depend on them; ReadLine then stores definitions
 * by name, and PlayPart looks them up, so a name must be defined above the part that uses it. The
 * intro and the loop collect cues on separate clocks that both start at 0, and Arrange joins them
 * and picks the loop points. Names, cues and lengths stay in the fields, so each score needs a new
 * reader.
 */
namespace Wayworn.Engine;

/// <summary>Works a score out into an arrangement. The format is described in content/music/README.md.</summary>
internal sealed class ScoreReader(RecipeBook kit)
{
    // The loop points lie this far into the repeat, where nothing of the introduction still rings.
    private const float SettleSeconds = 10f;
    private const float SearchSeconds = 3f;
    /// <summary>
    /// Sound kept beyond the loop's end, because the jump back comes a little after it.
    /// </summary>
    private const float TailSeconds = 3f;
    private const float FadeSeconds = 2.5f;

    private readonly Dictionary<string, Musician> players = [];
    private readonly Dictionary<string, Phrase> phrases = [];
    private readonly Dictionary<string, Harmony> harmonies = [];
    private readonly List<Cue> intro = [];
    private readonly List<Cue> loop = [];
    private Scale scale = null!;
    private int beatsInBar;
    private float beatSeconds;
    private float introSeconds;
    private float loopSeconds;

    public Arrangement Read(string file, string text)
    {
        var lines = Statement.ReadAll(file, text);
        if (lines is not [{ Kind: "piece" } head, ..])
        {
            throw new FormatException($"{file} must start with \"piece\"");
        }

        head.Allow("key", "mode", "tempo", "beats", "room", "wet", "level");
        scale = Scale.Of(head);
        beatSeconds = 60f / head.Positive("tempo");
        beatsInBar = (int)head.Positive("beats");
        lines.Skip(1).ToList().ForEach(ReadLine);
        return loop.Count > 0 ? Arrange(head) : throw head.Fault("the piece has no part to play");
    }

    /// <summary>
    /// The game jumps a moment after it has passed the loop's end, and so plays that moment twice. Nobody hears that in the
    /// longest gap between two notes.
    /// </summary>
    private static int QuietMoment(List<Cue> cues, int from)
    {
        var until = from + Dsp.Frames(SearchSeconds);
        // The cues must be sorted, as neighbours are paired. With bounds 0 and 600 and onsets at
        // 100, 400 and 500, the widest gap is 100 to 400, so the result is 250.
        int[] onsets = [from, .. cues.Select(cue => cue.Frame).Where(frame => frame > from && frame < until), until];
        var gap = onsets.Zip(onsets.Skip(1)).MaxBy(pair => pair.Second - pair.First);
        return (gap.First + gap.Second) / 2;
    }

    private void ReadLine(Statement line)
    {
        switch (line.Kind)
        {
            case "player":
                Define(players, line, ReadPlayer(line));
                break;
            case "phrase" or "figure" or "once":
                Define(phrases, line, new Phrase(line, beatsInBar));
                break;
            case "chords":
                // Here a word is a whole bar, not a beat, so the bar check is off and Harmony
                // multiplies: four words in a piece of 4 beats to the bar last 16 beats.
                Define(harmonies, line, new Harmony(new Phrase(line, beatsInBar: 0), beatsInBar));
                break;
            case "intro":
                introSeconds += PlayPart(line, intro, introSeconds);
                break;
            case "part":
                loopSeconds += PlayPart(line, loop, loopSeconds);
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
        // Seeding from the player's name makes the performance the same at every reading, while
        // players with different names can differ in their unevenness.
        return new Musician(instrument, scale, beatSeconds, kit, Chance.SeedOf(line.Word(1)))
        {
            Octave = (int)line.Number("octave", 0f),
            Gain = Dsp.Gain(line.Number("gain", 0f)),
            Pan = line.Number("pan", 0f),
        };
    }

    private float PlayPart(Statement line, List<Cue> cues, float start)
    {
        var harmony = line.Pick(harmonies, line.Word(1), "chords");
        // Each setting is a player and its phrase, as in player=phrase, so Allow has no fixed list
        // to check; an unknown name fails in Pick.
        foreach (var (player, phraseName) in line.Settings)
        {
            var phrase = line.Pick(phrases, phraseName, "phrase");
            // A phrase marked "once" is not trimmed to the harmony, and would run on into the next
            // part.
            if (phrase.Beats > harmony.Beats)
            {
                throw line.Fault($"{phraseName} is longer than the chords");
            }

            cues.AddRange(line.Pick(players, player, "player").Play(phrase, start, harmony, line));
        }

        return harmony.Beats * beatSeconds;
    }

    private Arrangement Arrange(Statement head)
    {
        var introFrames = Dsp.Frames(introSeconds);
        var loopFrames = Dsp.Frames(loopSeconds);
        // The loop points lie inside the repeat, so the loop's end falls in a second turn. With an
        // intro of 8 s and a loop of 60 s, the start lies between 18 and 21 s and the end 60 s
        // later, past the first turn's end at 68 s.
        var twice = loop.Concat(loop.Select(cue => cue.Later(loopFrames)));
        var cues = intro.Concat(twice.Select(cue => cue.Later(introFrames))).OrderBy(cue => cue.Frame).ToList();
        var loopStart = QuietMoment(cues, introFrames + Dsp.Frames(SettleSeconds));
        var frames = loopStart + loopFrames + Dsp.Frames(TailSeconds);
        // Both points are exactly one turn apart, so the same notes surround them and the jump
        // keeps the beat.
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
