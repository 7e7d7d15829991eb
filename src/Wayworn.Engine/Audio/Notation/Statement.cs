using System.Globalization;

namespace Wayworn.Engine;

/// <summary>One line of a score or a recipe: words, then settings such as "gain=-3", then notes after a colon.</summary>
internal sealed class Statement
{
    private readonly string origin;
    private readonly List<string> words = [];
    private readonly Dictionary<string, string> values = [];

    private Statement(string place, string text)
    {
        origin = place;
        var halves = text.Split(':', 2);
        Notes = halves.Length > 1 ? halves[1] : "";
        foreach (var token in halves[0].Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (token.Split('=', 2) is not [var name, var value])
            {
                words.Add(token);
            }
            else if (!values.TryAdd(name, value))
            {
                throw Fault($"{name} is set twice");
            }
        }
    }

    /// <summary>The first word, which says what the line is.</summary>
    public string Kind => Word(0);

    public string Notes { get; }

    public IReadOnlyDictionary<string, string> Settings => values;

    /// <summary>The statements of a file. "//" starts a comment, and a line that starts with "|" continues the one before.</summary>
    public static List<Statement> ReadAll(string file, string text)
    {
        var lines = new List<(int Number, string Text)>();
        foreach (var (index, raw) in text.Split('\n').Index())
        {
            var line = raw.Split("//")[0].Trim();
            if (line.StartsWith('|') && lines.Count > 0)
            {
                lines[^1] = (lines[^1].Number, $"{lines[^1].Text} {line}");
            }
            else if (line.Length > 0)
            {
                lines.Add((index + 1, line));
            }
        }

        return [.. lines.Select(line => new Statement($"{file}, line {line.Number}", line.Text))];
    }

    public string Word(int index) => index < words.Count ? words[index] : throw Fault("a word is missing");

    public bool Has(string setting) => values.ContainsKey(setting);

    /// <summary>A setting's text. Of alternatives such as "1|2|3", each variant of a sound takes its own.</summary>
    public string Text(string setting, int variant = 0)
    {
        var choices = (values.GetValueOrDefault(setting) ?? throw Fault($"{setting}= is missing")).Split('|');
        return choices[variant % choices.Length];
    }

    public float Number(string setting, float fallback, int variant = 0) => Has(setting) ? Parse(Text(setting, variant)) : fallback;

    /// <summary>A required setting such as "300>900>200".</summary>
    public Contour Contour(string setting, int variant) => new([.. Text(setting, variant).Split('>').Select(ParsePositive)]);

    public float Positive(string setting, int variant = 0) => ParsePositive(Text(setting, variant));

    public T Pick<T>(IReadOnlyDictionary<string, T> known, string name, string what) =>
        known.TryGetValue(name, out var found) ? found : throw Fault($"there is no {what} \"{name}\"");

    /// <summary>Refuses any other setting, since a misspelt one would be ignored without a word.</summary>
    public void Allow(params string[] settings)
    {
        if (values.Keys.Except(settings).FirstOrDefault() is { } unknown)
        {
            throw Fault($"{Kind} has no setting \"{unknown}\"");
        }
    }

    public FormatException Fault(string message) => new($"{origin}: {message}");

    private float Parse(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : throw Fault($"\"{text}\" is not a number");

    private float ParsePositive(string text) => Parse(text) is > 0f and var number ? number : throw Fault($"{text} must be above 0");
}
