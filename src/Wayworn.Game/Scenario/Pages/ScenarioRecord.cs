using System.Globalization;

namespace Wayworn.Game;

/// <summary>The eight lines in which a story file holds one page.</summary>
/// <param name="FirstLine">Where the record starts in its file, counted from 1.</param>
/// <param name="Lines">Fewer than eight where the file ends too soon.</param>
public sealed record ScenarioRecord(string File, int FirstLine, string[] Lines)
{
    public const int Length = 8;
    public const int IdLine = 0, TextLine = 1, TextBuilderLine = 2, TestsLine = 3;
    public const int RepliesLine = 4, ReplyBuildersLine = 5, LinksLine = 6, ActionsLine = 7;

    private const string ReplySeparator = "****";

    /// <summary>Cuts a file's text into records.</summary>
    public static IEnumerable<ScenarioRecord> Split(string file, string text)
    {
        using var reader = new StringReader(text);
        var lines = new List<string>();
        while (reader.ReadLine() is { } line)
        {
            lines.Add(line);
        }

        return lines.Chunk(Length).Select((chunk, index) => new ScenarioRecord(file, index * Length + 1, chunk));
    }

    /// <summary>The file and line number of one of the record's lines, for messages.</summary>
    public string Where(int line)
    {
        return $"{File}:{FirstLine + line}";
    }

    /// <summary>The trimmed entries of one of the five lines that have one for each reply.</summary>
    public string[] Entries(int line)
    {
        return Lines[line].Split(line == RepliesLine ? ReplySeparator : ",", StringSplitOptions.TrimEntries);
    }

    /// <exception cref="FormatException">The record is faulty; the message says where.</exception>
    public (int Id, ScenarioNode Page) Parse()
    {
        int id = Number(IdLine, Lines[IdLine]);
        if (Lines.Length < Length)
        {
            throw Fault(IdLine, $"page {id} has only {Lines.Length} of its {Length} lines");
        }

        int replies = Entries(TestsLine).Length;
        return (id, new ScenarioNode(
            Lines[TextLine].Trim().Replace("\\n", "\n"),
            Number(TextBuilderLine, Lines[TextBuilderLine]),
            Numbers(TestsLine, replies),
            Padded(RepliesLine, replies, ""),
            Numbers(ReplyBuildersLine, replies),
            Numbers(LinksLine, replies),
            Numbers(ActionsLine, replies)));
    }

    private int[] Numbers(int line, int replies)
    {
        return Array.ConvertAll(Padded(line, replies, "0"), entry => Number(line, entry));
    }

    private string[] Padded(int line, int replies, string missing)
    {
        string[] entries = Entries(line);
        return entries.Length <= replies
            ? [.. entries, .. Enumerable.Repeat(missing, replies - entries.Length)]
            : throw Fault(line, $"{entries.Length} entries for {replies} tests");
    }

    private int Number(int line, string entry)
    {
        return int.TryParse(entry.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int number)
            ? number
            : throw Fault(line, $"\"{(entry.Length > 40 ? entry[..40] + "…" : entry)}\" is not a number");
    }

    private FormatException Fault(int line, string what)
    {
        return new FormatException($"{Where(line)}: {what}");
    }
}
