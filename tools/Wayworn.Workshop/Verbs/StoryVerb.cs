namespace Wayworn.Workshop;

/// <summary>The story writer's check: the lint, and then the exploration.</summary>
public sealed class StoryVerb : IVerb
{
    public string Name => "story";

    public string Usage => "[FILE ...]: lints and explores the story, or only the files whose names begin so (see content/story/TOOLS.md)";

    public bool Run(string[] args)
    {
        StoryBook book = StoryBook.Load();
        string[]? only = args.Length == 0 ? null : [.. args.SelectMany(name => FilesNamed(book, name)).Distinct()];
        int faults = Print("lint", new StoryLint(book, only).Run());
        foreach (string[] arc in only is null ? book.Arcs : [only])
        {
            faults += Print($"exploring {string.Join(", ", arc.Select(Path.GetFileName))}", ArcExplorer.Explore(book, arc));
        }

        Console.WriteLine($"{faults} problems");
        return faults == 0;
    }

    private static string[] FilesNamed(StoryBook book, string name)
    {
        string[] files = [.. book.Files.Where(file => Path.GetFileName(file).StartsWith(Path.GetFileName(name), StringComparison.Ordinal))];
        return files.Length > 0 ? files : throw new UsageException();
    }

    private static int Print(string heading, List<StoryFinding> findings)
    {
        Console.WriteLine($"== {heading}");
        foreach (StoryFinding finding in findings.OrderBy(finding => finding.IsNote))
        {
            Console.WriteLine(finding);
        }

        return findings.Count(finding => !finding.IsNote);
    }
}
