using SkiaSharp;

namespace Wayworn.Workshop;

/// <summary>The folder that a shot set fills. Its screens also go side by side on overview sheets.</summary>
public sealed class Album(string folder, int width)
{
    private const int ScreensOnAnOverview = 8;

    private readonly List<string> screens = [];

    public int Count { get; private set; }

    /// <summary>Saves the screen, and reports any text on it that spills out of its box.</summary>
    public void Add(string name, GameDriver game)
    {
        screens.Add(name);
        game.Screenshot(FileFor(name), width);
        Count++;
        foreach (Label label in game.VisibleLabels().Where(label => label.Overflows))
        {
            Console.WriteLine($"  {name}: the text of {label.Owner.Path} overflows");
        }
    }

    public void Add(string name, ContactSheet sheet, int columns = 0)
    {
        sheet.Write(FileFor(name), columns);
        Count++;
    }

    internal void WriteOverview()
    {
        foreach ((int index, string[] names) in screens.Chunk(ScreensOnAnOverview).Index())
        {
            var sheet = new ContactSheet();
            Array.ForEach(names, name => sheet.Add(name, SKBitmap.Decode(FileFor(name))));
            sheet.Write(FileFor($"_overview-{index + 1}"), columns: 4);
        }
    }

    private string FileFor(string name) => Path.Combine(folder, $"{name}.png");
}
