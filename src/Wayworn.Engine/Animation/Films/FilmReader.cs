/*
 * Turns a film's text into its list of shots in one pass. Read hands each trimmed line to
 * ReadLine, which splits it into a queue of words; the first word picks a method that takes the
 * rest off the front. Lines build on those above them: the last shot receives layers, sounds and
 * captions, and the latest layer or camera line receives the keys. The helpers throw
 * FormatException without a position, and Read adds the file and line.
 */
using System.Globalization;

namespace Wayworn.Engine;

/// <summary>Reads the text of a film, a line at a time. A fault is reported with its file and line.</summary>
internal sealed class FilmReader(string folder)
{
    private readonly List<FilmShot> shots = [];
    private Queue<string> words = new();

    /// <summary>The layer or camera that the next keys belong to.</summary>
    private FilmMotion? motion;

    private FilmShot Shot => shots.Count > 0 ? shots[^1] : throw new FormatException("a film begins with a shot");

    public static List<FilmShot> Read(string path, string text)
    {
        // The film "films/intro" gives the folder "films/"; a path without a slash gives an empty
        // one, since -1 + 1 is 0.
        var reader = new FilmReader(path[..(path.LastIndexOf('/') + 1)]);
        string[] lines = text.Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            try
            {
                reader.ReadLine(lines[i].Trim());
            }
            catch (FormatException fault)
            {
                throw new InvalidDataException($"{path}.film, line {i + 1}: {fault.Message}");
            }
        }

        return reader.shots.Count > 0 ? reader.shots : throw new InvalidDataException($"{path}.film has no shot");
    }

    private static FormatException Unknown(string word) => new($"\"{word}\" means nothing here");

    /// <summary>
    /// Enum.TryParse also accepts numbers, so without the letter test "2" would pass as a name.
    /// </summary>
    private static bool TryName<T>(string word, out T value) where T : struct, Enum =>
        Enum.TryParse(word, ignoreCase: true, out value) && char.IsLetter(word[0]);

    private void ReadLine(string line)
    {
        words = new Queue<string>(line.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        if (words.Count == 0 || line[0] == '#')
        {
            return;
        }

        // A line such as "1.5 x 20 out" is a key without the word, so nothing is dequeued and its
        // time stays for ReadKey.
        switch (char.IsDigit(line[0]) ? "key" : words.Dequeue())
        {
            case "shot":
                ReadShot();
                break;
            case "layer":
                ReadLayer();
                break;
            case "camera":
                motion = Shot.Camera;
                break;
            case "key":
                ReadKey();
                break;
            case "sound":
                Shot.Sounds.Add((Number(), AudioClip.Load(Word())));
                break;
            case "caption":
                Shot.Captions.Add((Number(), Number(), string.Join(' ', words)));
                // Joining leaves the caption's words in the queue, where the check below would
                // reject them.
                return;
            case var other:
                throw Unknown(other);
        }

        if (words.Count > 0)
        {
            throw Unknown(words.Peek());
        }
    }

    private void ReadShot()
    {
        // Shot still means the previous shot here, because the new one is added only after its
        // values are worked out. Lengths of 4 and 3 give starts of 0 and 4.
        shots.Add(new FilmShot { Start = shots.Count > 0 ? Shot.End : 0f, Length = Number() });
        // Keys may not run on into a layer of the shot before.
        motion = null;
        if (Shot.Length <= 0f)
        {
            throw new FormatException("a shot must last some time");
        }

        while (words.TryDequeue(out string? option))
        {
            switch (option)
            {
                case "fade":
                    Shot.Fade = Number();
                    break;
                case "ground":
                    Shot.Ground = Colour();
                    break;
                default:
                    throw Unknown(option);
            }
        }
    }

    private void ReadLayer()
    {
        string name = Word();
        // In the film "films/intro", "hill" becomes "/films/hill", while a name with a leading
        // slash is kept as it is.
        string path = name[0] == '/' ? name : $"/{folder}{name}";
        if (!SvgPicture.Exists(path) || Picture.Load(path).IsMissing)
        {
            throw new FormatException($"there is no picture {name}");
        }

        var layer = new FilmLayer(Picture.Load(path));
        Shot.Layers.Add(layer);
        motion = layer.Motion;
        while (words.TryDequeue(out string? option))
        {
            ReadLayerOption(layer, option);
        }
    }

    private void ReadLayerOption(FilmLayer layer, string option)
    {
        switch (option)
        {
            case "parallax":
                layer.Parallax = Number();
                break;
            case "loop":
                layer.Motion.Loop = Number();
                break;
            case "tint":
                layer.Tint = Colour();
                break;
            case "glow":
                layer.Glows = true;
                break;
            default:
                throw Unknown(option);
        }
    }

    private void ReadKey()
    {
        FilmMotion keyed = motion ?? throw new FormatException("a key needs a layer or the camera above it");
        float time = Number();
        // The ease ends the line but applies to each channel on it, so it is looked up before the
        // loop: "1 x 20 y 5 out" gives both keys Out.
        Ease ease = words.Count > 0 && TryName(words.Last(), out Ease named) ? named : Ease.InOut;
        while (words.TryDequeue(out string? word))
        {
            if (TryName(word, out FilmMotion.Channel channel))
            {
                keyed.Key(channel, time, Number(), ease);
            }
            else if (words.Count > 0 || !TryName(word, out Ease _))
            {
                // An ease is accepted only as the very last word.
                throw Unknown(word);
            }
        }
    }

    private string Word() => words.TryDequeue(out string? word) ? word : throw new FormatException("the line ends too soon");

    private float Number()
    {
        string word = Word();
        // Parsing can yield NaN or infinity, which would spoil later sums of time, so only finite
        // numbers pass.
        return float.TryParse(word, CultureInfo.InvariantCulture, out float number) && float.IsFinite(number)
            ? number
            : throw new FormatException($"\"{word}\" is no number");
    }

    private Color Colour()
    {
        string word = Word();
        return word is ['#', _, _, _, _, _, _] && int.TryParse(word.AsSpan(1), NumberStyles.HexNumber, null, out int rgb)
            ? Color.Hex(rgb)
            : throw new FormatException($"\"{word}\" is no colour like #2f4d73");
    }
}
