namespace Wayworn.Workshop;

/// <summary>The story's files are sound and complete, no arc traps the player, and every note has been read.</summary>
public sealed class StoryCheck : IContentCheck
{
    public string Name => "story";

    public IEnumerable<string> Problems()
    {
        StoryBook book = StoryBook.Load();
        var lint = new StoryLint(book);
        List<StoryFinding> findings = [.. lint.Run(), .. book.Arcs.SelectMany(arc => ArcExplorer.Explore(book, arc))];
        Console.WriteLine($"  {lint.Tally}");
        return findings.Where(finding => !finding.IsNote)
            .Concat(KnownNotes.Load().Judge(findings, _ => true))
            .Select(finding => finding.ToString());
    }
}
