namespace Wayworn.Workshop;

/// <summary>The story's files, read leniently: a faulty record is reported and the rest are still read.</summary>
public sealed class StoryBook
{
    public StoryBook(IEnumerable<(string File, string Text)> files)
    {
        foreach ((string file, string text) in files)
        {
            Files.Add(file);
            Read(file, text);
        }
    }

    public List<string> Files { get; } = [];

    public Dictionary<int, StoryPage> Pages { get; } = [];

    /// <summary>What would stop the game's loader.</summary>
    public List<StoryFinding> Faults { get; } = [];

    /// <summary>The pages whose rewards are meant to be had again and again.</summary>
    public HashSet<int> MeantToRepeat { get; init; } = [];

    /// <summary>The files by arc: those whose names agree up to the first hyphen are explored together.</summary>
    public IEnumerable<string[]> Arcs =>
        Files.GroupBy(file => Path.GetFileNameWithoutExtension(file).Split('-')[0]).Select(arc => arc.ToArray());

    public static StoryBook Load()
    {
        IEnumerable<string> excuses = Content.Files("story", "*.repeats").SelectMany(file => Content.ReadText(file).Split('\n'));
        return new StoryBook(StaticDataLoader.StoryFiles().Select(file => ("content/" + file.File, file.Text)))
        {
            MeantToRepeat = [.. excuses.Select(line => int.TryParse(line.Split(' ')[0], out int page) ? page : 0)],
        };
    }

    public IEnumerable<StoryPage> PagesIn(IReadOnlyCollection<string> files)
    {
        return Pages.Values.Where(page => files.Contains(page.Record.File));
    }

    private void Read(string file, string text)
    {
        foreach (ScenarioRecord record in ScenarioRecord.Split(file, text))
        {
            try
            {
                (int id, ScenarioNode node) = record.Parse();
                if (!Pages.TryAdd(id, new StoryPage(id, node, record)))
                {
                    Faults.Add(new($"{record.Where(0)}: page {id} is also at {Pages[id].Record.Where(0)}"));
                }
            }
            catch (FormatException fault)
            {
                // Without an id in its place, a line was lost or added, and every later record would be misread.
                bool outOfStep = !int.TryParse(record.Lines[ScenarioRecord.IdLine], out _);
                Faults.Add(new(fault.Message + (outOfStep ? "; a page id belongs here, and the rest of the file is not read" : "")));
                if (outOfStep)
                {
                    return;
                }
            }
        }
    }
}
