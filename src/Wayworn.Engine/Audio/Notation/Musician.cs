/*
 * Turns the beats of a phrase into cues timed in frames. Play repeats and trims the notes, then
 * sends letters to Strike, which borrows voices from the kit, and numbers to Sound, which works
 * out pitch, slurs and ornaments and has Place build each cue. The random sequence and the end and
 * pitch of the last note carry over from one note to the next and from one Play to the next, so
 * phrases must be played in the order in which they are heard.
 */
namespace Wayworn.Engine;

/// <summary>Plays phrases on one instrument, with the small unevenness of time and touch that a person has.</summary>
internal sealed class Musician(Instrument? instrument, Scale scale, float beatSeconds, RecipeBook kit, int seed)
{
    private const float StrumSeconds = 0.022f;
    private const float GraceSeconds = 0.07f;
    private const float TremoloSeconds = 0.085f;

    private Chance chance = new(seed);
    private float lastHz;
    /// <summary>
    /// NaN fails every comparison, so the first note is never taken for a slurred one.
    /// </summary>
    private float lastEnd = float.NaN;

    public int Octave { get; init; }

    public float Gain { get; init; } = 1f;

    public float Pan { get; init; }

    /// <summary>Plays a phrase from a time on: once, or over and over for as long as the harmony lasts.</summary>
    public List<Cue> Play(Phrase phrase, float start, Harmony? harmony, Statement line)
    {
        var cues = new List<Cue>();
        var beats = phrase.Repeats && harmony != null ? harmony.Beats : phrase.Beats;
        for (var turn = 0; turn < beats; turn += phrase.Beats)
        {
            foreach (var written in phrase.Notes.Where(note => turn + note.Beat < beats))
            {
                var beat = turn + written.Beat;
                // Cuts the last turn to fit. A phrase of 4 beats over 6 beats of harmony starts
                // again at beat 4, and a note of 2 beats at beat 5 keeps only 1.
                var note = written with { Beat = beat, Beats = MathF.Min(written.Beats, beats - beat) };
                var time = start + beat * beatSeconds;
                if (note.Stroke is { } letter)
                {
                    cues.AddRange(Strike(letter, note, time, line));
                }
                else
                {
                    var player = instrument ?? throw line.Fault("drums cannot play pitched notes");
                    cues.AddRange(Sound(player, phrase.FollowsChords ? Follow(note, harmony!, player) : note, time));
                }
            }
        }

        return cues;
    }

    /// <summary>Moves a note of a figure onto the chord. A string rings on until the chord changes, or for four beats.</summary>
    private static WrittenNote Follow(WrittenNote note, Harmony harmony, Instrument player)
    {
        var (root, end) = harmony.At(note.Beat);
        var rings = player.Rings && !note.HasTremolo;
        // A half-beat note at beat 1 under a chord that ends at beat 4 rings for 3 beats; a note
        // already longer than that keeps its length.
        var beats = rings ? MathF.Max(note.Beats, MathF.Min(end - note.Beat, 4f)) : note.Beats;
        return note with { Degree = note.Degree + root, Beats = beats };
    }

    private IEnumerable<Cue> Strike(char letter, WrittenNote note, float time, Statement line)
    {
        var frame = Dsp.Frames(time + 0.006f * chance.Unit());
        var gain = Gain * Touch(note);
        var stroke = kit.Stroke(letter, variant: (int)(chance.Unit() * 2.99f), line);
        // The kit returns the same list for the same stroke and variant, so its cues must be
        // copied, not changed.
        return stroke.Select(cue => cue.Later(frame) with { Gain = cue.Gain * gain, Pan = cue.Pan + Pan });
    }

    private float Touch(WrittenNote note) => note.Force * chance.Around(0.08f) * (note.Beat % 1f < 0.01f ? 1f : 0.86f);

    /// <summary>
    /// The body runs only as Play adds the cues to its list, which happens before the next note, so
    /// lastHz and lastEnd are current by then.
    /// </summary>
    private IEnumerable<Cue> Sound(Instrument player, WrittenNote written, float time)
    {
        var degree = written.Degree + Octave * Scale.Degrees;
        var hz = scale.Hz(degree, written.Semitones);
        var seconds = written.Beats * beatSeconds;
        // Only a change of pitch is slurred; the same pitch again is struck anew.
        var isSlurred = MathF.Abs(time - lastEnd) < 0.01f && hz != lastHz;
        var fromHz = !written.Slides ? hz : isSlurred ? lastHz : scale.Hz(degree - 1);
        var note = new Note(hz, fromHz, seconds, Touch(written), isSlurred, chance.NextSeed());
        (lastHz, lastEnd) = (hz, time + seconds);
        // Must follow the lines above: the slur test compares written times to within 0.01 s, and
        // this unevenness of up to about 0.012 s would upset it.
        time += 0.012f * chance.Unit() + (player.Rings ? written.PlaceInChord * StrumSeconds : 0f);
        if (written.HasGrace)
        {
            var above = scale.Hz(degree + 1);
            var grace = note with { Hz = above, FromHz = above, Seconds = GraceSeconds, Force = note.Force * 0.7f };
            yield return Place(player, grace, time);
            note = note with { Seconds = MathF.Max(seconds - GraceSeconds, GraceSeconds), IsSlurred = true };
            time += GraceSeconds;
        }

        if (!written.HasTremolo)
        {
            yield return Place(player, player.Rings ? note with { Seconds = note.Seconds + 0.15f } : note, time);
            yield break;
        }

        // The half stroke taken off the end avoids a last stroke with little room left: 0.34 s
        // gives about four, at 0, 0.085, 0.17 and 0.255.
        for (var at = 0f; at < note.Seconds - TremoloSeconds / 2f; at += TremoloSeconds * chance.Around(0.1f))
        {
            var force = note.Force * (at == 0f ? 0.9f : 0.55f * chance.Around(0.2f));
            yield return Place(player, note with { Seconds = TremoloSeconds, Force = force, Seed = chance.NextSeed() }, time + at);
        }
    }

    private Cue Place(Instrument player, Note note, float time)
    {
        // Strings and bars lie from low on the left to high on the right, which widens a lone instrument.
        var spread = player.Rings ? 0.14f * MathF.Log2(note.Hz / 262f) : 0f;
        return new Cue(Dsp.Frames(time), player.Length(note), Gain * player.Gain * note.Force, Pan + spread, () => player.Play(note));
    }
}
