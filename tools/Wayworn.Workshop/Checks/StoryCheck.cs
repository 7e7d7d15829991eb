namespace Wayworn.Workshop;

/// <summary>The story's files are sound and complete, and no arc traps the player.</summary>
public sealed class StoryCheck : IContentCheck
{
    public string Name => "story";

    public IEnumerable<string> Problems()
    {
        StoryBook book = StoryBook.Load();
        List<StoryFinding> lint = new StoryLint(book).Run();
        lint.Where(finding => finding.IsNote).ToList().ForEach(note => Console.WriteLine($"  {note}"));
        return lint.Concat(book.Arcs.SelectMany(arc => ArcExplorer.Explore(book, arc)))
            .Where(finding => !finding.IsNote)
            .Select(finding => finding.Text);
    }
}
