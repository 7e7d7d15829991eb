namespace Wayworn.Game;

/// <summary>Reads the story's pages, once for each run.</summary>
public sealed class StaticDataLoader : Component
{
    /// <summary>The story's files and their texts, in name order.</summary>
    public IEnumerable<(string File, string Text)> staticScenarioDictionary = StoryFiles();

    public static IEnumerable<(string File, string Text)> StoryFiles()
    {
        return Content.Files("story", "*.txt").Select(file => (file, Content.ReadText(file)));
    }

    /// <summary>Adds pages to the dictionary up to the first faulty record, which is logged.</summary>
    public void LoadData()
    {
        try
        {
            foreach (ScenarioRecord record in staticScenarioDictionary.SelectMany(file => ScenarioRecord.Split(file.File, file.Text)))
            {
                (int id, ScenarioNode page) = record.Parse();
                if (!ScenarioDictionary.getScenarioDict().TryAdd(id, page))
                {
                    throw new FormatException($"{record.Where(ScenarioRecord.IdLine)}: there is a page {id} already");
                }
            }
        }
        catch (FormatException fault)
        {
            Log.Error($"The story stops loading at {fault.Message}");
        }
    }

    protected override void OnCreated()
    {
        if (ScenarioDictionary.getScenarioDict().Count == 0)
        {
            LoadData();
        }
    }
}
