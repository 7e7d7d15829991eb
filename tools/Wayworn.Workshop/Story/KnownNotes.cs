using System.Text.RegularExpressions;

namespace Wayworn.Workshop;

/// <summary>
/// The notes that the story's writers have read, each with the reason why it may stand. A note that is not on the list is
/// a fault, and so is an entry that no longer comes up, so that the list says what the story is like now.
/// </summary>
public sealed partial class KnownNotes
{
    public const string File = "content/story/known.notes";

    private const string Separator = " |";

    private readonly Dictionary<string, (int Line, string Reason)> entries = [];
    private readonly List<StoryFinding> faults = [];

    /// <param name="lines">A note and its reason on each line, parted by a bar; blank lines and lines that begin with # are skipped.</param>
    public KnownNotes(IEnumerable<string> lines)
    {
        int number = 0;
        foreach (string line in lines.Select(line => line.TrimEnd()))
        {
            number++;
            if (line.Length == 0 || line.StartsWith('#'))
            {
                continue;
            }

            int bar = line.IndexOf(Separator, StringComparison.Ordinal);
            string note = bar < 0 ? line : line[..bar];
            string reason = bar < 0 ? "" : line[(bar + Separator.Length)..].Trim();
            if (reason.Length == 0)
            {
                faults.Add(new($"the note \"{note}\" gives no reason, after \"{Separator.Trim()}\"", Where: $"{File}:{number}"));
            }
            else if (!entries.TryAdd(note, (number, reason)))
            {
                faults.Add(new($"the note \"{note}\" is also on line {entries[note].Line}", Where: $"{File}:{number}"));
            }
        }
    }

    public static KnownNotes Load()
    {
        string path = File["content/".Length..];
        return new(Content.Exists(path) ? Content.ReadText(path).Split('\n') : []);
    }

    public bool Lists(string note) => entries.ContainsKey(note);

    /// <summary>The page that a note is about, if it names one.</summary>
    public static int? PageOf(string note) => PageInNote().Match(note) is { Success: true } match ? int.Parse(match.Groups[1].Value) : null;

    /// <summary>The faults of the list, against the notes of a run.</summary>
    /// <param name="covers">Whether the run could have made a note; only such entries can have gone out of date.</param>
    public List<StoryFinding> Judge(IEnumerable<StoryFinding> notes, Func<string, bool> covers)
    {
        List<StoryFinding> found = [.. faults];
        HashSet<string> made = [];
        foreach (StoryFinding note in notes.Where(note => note.IsNote))
        {
            // Arcs that share a place can make the same note.
            if (made.Add(note.Text) && !entries.ContainsKey(note.Text))
            {
                found.Add(note with
                {
                    IsNote = false,
                    Text = "a new note: " + note.Text,
                    Detail = (note.Detail is null ? "" : note.Detail + "\n    ")
                        + $"Mend what it points at, or add it to {File} with the reason why it may stand.",
                });
            }
        }

        found.AddRange(
            from entry in entries
            where !made.Contains(entry.Key) && covers(entry.Key)
            orderby entry.Value.Line
            select new StoryFinding($"\"{entry.Key}\" no longer comes up: take it off the list", Where: $"{File}:{entry.Value.Line}"));
        return found;
    }

    [GeneratedRegex(@"^page (\d+)\b")]
    private static partial Regex PageInNote();
}
