using System.Text.RegularExpressions;

namespace Wayworn.Engine;

/// <summary>A key and a mode, which turn the numbers of the notation into pitches.</summary>
internal sealed partial class Scale(int tonic, int[] steps)
{
    public const int Degrees = 7;

    private static readonly Dictionary<string, int[]> Modes = new()
    {
        ["major"] = [0, 2, 4, 5, 7, 9, 11],
        ["lydian"] = [0, 2, 4, 6, 7, 9, 11],
        ["mixolydian"] = [0, 2, 4, 5, 7, 9, 10],
        ["dorian"] = [0, 2, 3, 5, 7, 9, 10],
        ["minor"] = [0, 2, 3, 5, 7, 8, 10],
        ["phrygian"] = [0, 1, 3, 5, 7, 8, 10],
        ["hijaz"] = [0, 1, 4, 5, 7, 8, 10],
    };

    /// <summary>Reads the "key" (such as D4 or Bb3) and "mode" settings of a line; D4 dorian without them.</summary>
    public static Scale Of(Statement line)
    {
        var name = line.Has("key") ? line.Text("key") : "D4";
        var key = KeyPattern().Match(name);
        if (!key.Success)
        {
            throw line.Fault($"\"{name}\" is not a key such as D4 or Bb3");
        }

        var semitone = "C D EF G A B".IndexOf(key.Groups[1].Value[0]) + Accidental(key.Groups[2].Value);
        var tonic = semitone + 12 * (int.Parse(key.Groups[3].Value) + 1);
        return new Scale(tonic, line.Pick(Modes, line.Has("mode") ? line.Text("mode") : "dorian", "mode"));
    }

    public static int Accidental(string sign) => sign switch
    {
        "#" => 1,
        "b" => -1,
        _ => 0,
    };

    /// <summary>The pitch of a degree, counted from 0 at the tonic, raised by some semitones.</summary>
    public float Hz(int degree, int semitones = 0)
    {
        var octave = (int)MathF.Floor((float)degree / Degrees);
        var midiNote = tonic + 12 * octave + steps[degree - octave * Degrees] + semitones;
        return 440f * MathF.Pow(2f, (midiNote - 69) / 12f);
    }

    [GeneratedRegex("^([A-G])([#b]?)([1-7])$")]
    private static partial Regex KeyPattern();
}
