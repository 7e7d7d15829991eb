namespace Wayworn.Workshop;

/// <summary>A page, with the lines from which it was read.</summary>
public sealed record StoryPage(int Id, ScenarioNode Node, ScenarioRecord Record)
{
    public IEnumerable<int> Replies => Enumerable.Range(0, Node.replyText.Length);

    public StoryFinding Fault(int line, string what) => new($"page {Id}: {what}", Where: Record.Where(line));

    /// <summary>A reply as messages name it: its place, counted from 1, and how it begins.</summary>
    public string Name(int reply)
    {
        string text = Node.replyText[reply];
        return $"reply {reply + 1} ({(text.Length > 30 ? text[..30] + "…" : text)})";
    }
}
