using System.Text.RegularExpressions;

namespace Wayworn.Engine;

/// <summary>A line of numbered notation. Each word is a beat, shared evenly by the notes, holds (-) and rests (.) in it.</summary>
internal sealed partial class Phrase
{
    private readonly List<WrittenNote> notes = [];

    // The notes that a hold would lengthen: the last note or chord, or none after a rest.
    private int held;

    /// <param name="beatsInBar">What every bar must hold; 0 leaves the bars unchecked.</param>
    public Phrase(Statement line, int beatsInBar)
    {
        foreach (var (index, bar) in line.Notes.Split('|').Index())
        {
            var beats = bar.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (beats.Length == 0 || (beatsInBar > 0 && beats.Length != beatsInBar))
            {
                throw line.Fault($"bar {index + 1} has {beats.Length} beats");
            }

            foreach (var beat in beats)
            {
                ReadBeat(line, beat);
            }
        }

        FollowsChords = line.Kind == "figure";
        Repeats = line.Kind != "once";
    }

    public IReadOnlyList<WrittenNote> Notes => notes;

    public int Beats { get; private set; }

    /// <summary>Whether its 1 is the root of the chord of the moment, and not the tonic.</summary>
    public bool FollowsChords { get; }

    /// <summary>Whether it is played again and again until its part ends.</summary>
    public bool Repeats { get; }

    private void ReadBeat(Statement line, string beat)
    {
        var slots = SlotPattern().Matches(beat);
        if (slots.Sum(slot => slot.Length) != beat.Length)
        {
            throw line.Fault($"cannot read the beat \"{beat}\"");
        }

        var share = 1f / slots.Count;
        for (var i = 0; i < slots.Count; i++)
        {
            if (slots[i].Value == "-")
            {
                Hold(share);
            }
            else
            {
                Strike(slots[i].Value, Beats + i * share, share);
            }
        }

        Beats++;
    }

    private void Hold(float beats)
    {
        for (var i = notes.Count - held; i < notes.Count; i++)
        {
            notes[i] = notes[i] with { Beats = notes[i].Beats + beats };
        }
    }

    private void Strike(string slot, float beat, float beats)
    {
        held = 0;
        foreach (Match note in NotePattern().Matches(slot))
        {
            var sign = note.Groups["sign"].Value[0];
            var octaves = note.Value.Count('\'') - note.Value.Count(',');
            var degree = char.IsDigit(sign) ? sign - '1' + octaves * Scale.Degrees : 0;
            var semitones = Scale.Accidental(note.Groups["accidental"].Value);
            notes.Add(new WrittenNote(beat, beats, degree, semitones, char.IsDigit(sign) ? null : sign, note.Value, held++));
        }
    }

    private const string OneNote = "[~^]?(?<accidental>[#b]?)(?<sign>[1-7A-Zac-z])[',]*[*!?]*";

    [GeneratedRegex(OneNote)]
    private static partial Regex NotePattern();

    [GeneratedRegex($@"[-.]|{OneNote}|\[(?:{OneNote})+\]")]
    private static partial Regex SlotPattern();
}
