namespace Wayworn.Workshop;

/// <summary>The story writer's check: the lint, the exploration, and the notes against the list of those already read.</summary>
public sealed class StoryVerb : IVerb
{
    public string Name => "story";

    public string Usage => "[FILE ...]: lints and explores the story, or only the files whose names begin so (see content/story/TOOLS.md)";

    public bool Run(string[] args)
    {
        StoryBook book = StoryBook.Load();
        string[]? only = args.Length == 0 ? null : [.. args.SelectMany(name => FilesNamed(book, name)).Distinct()];
        var lint = new StoryLint(book, only);
        List<StoryFinding> findings = Print("lint", lint.Run());
        Console.WriteLine(lint.Tally);

        // Whole arcs are explored one by one, as in a run over the whole story, so that they make the same notes.
        bool wholeArcs = only is null || IsWholeArcs(book, only);
        foreach (string[] arc in only is null ? book.Arcs : wholeArcs ? book.Arcs.Where(arc => arc.Any(only.Contains)) : [only])
        {
            findings.AddRange(Print($"exploring {string.Join(", ", arc.Select(Path.GetFileName))}", ArcExplorer.Explore(book, arc)));
        }

        int faults = findings.Count(finding => !finding.IsNote);
        StoryFinding[] notes = [.. findings.Where(finding => finding.IsNote).DistinctBy(note => note.Text)];
        if (!wholeArcs)
        {
            Console.WriteLine($"== {notes.Length} notes, not held to {KnownNotes.File} since these files are only part of an arc");
            Array.ForEach(notes, Console.WriteLine);
        }
        else
        {
            // Some arcs note each other's pages, and the lint of a few files finds slots unused that others use: a run
            // over some arcs holds only the notes on their own pages, and only the whole story shows what has gone.
            KnownNotes known = KnownNotes.Load();
            StoryFinding[] held = [.. notes.Where(note => only is null || IsOn(book, only, note.Text))];
            faults += Print("notes", known.Judge(held, _ => only is null)).Count;
            Console.WriteLine($"{held.Count(note => known.Lists(note.Text))} of {held.Length} notes are known, with their reasons");
        }

        Console.WriteLine($"{faults} problems");
        return faults == 0;
    }

    private static bool IsOn(StoryBook book, string[] files, string note) =>
        KnownNotes.PageOf(note) is int page && book.Pages.TryGetValue(page, out StoryPage? on) && files.Contains(on.Record.File);

    private static bool IsWholeArcs(StoryBook book, string[] files) =>
        book.Arcs.Where(arc => arc.Any(files.Contains)).All(arc => arc.All(files.Contains));

    private static string[] FilesNamed(StoryBook book, string name)
    {
        string[] files = [.. book.Files.Where(file => Path.GetFileName(file).StartsWith(Path.GetFileName(name), StringComparison.Ordinal))];
        return files.Length > 0 ? files : throw new UsageException();
    }

    /// <summary>Prints the faults. Notes are held to the list, and printed only if it lacks them.</summary>
    private static List<StoryFinding> Print(string heading, List<StoryFinding> findings)
    {
        Console.WriteLine($"== {heading}");
        foreach (StoryFinding finding in findings.Where(finding => !finding.IsNote))
        {
            Console.WriteLine(finding);
        }

        return findings;
    }
}
