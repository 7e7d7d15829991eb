using SkiaSharp;

namespace Wayworn.Workshop;

/// <summary>The folder that a shot set fills. Its screens also go side by side on overview sheets.</summary>
public sealed class Album(string folder, int width)
{
    private const int ScreensOnAnOverview = 8;

    private readonly List<string> screens = [];

    public int Count { get; private set; }

    /// <summary>Saves the screen, and reports text that spills out of its box or is too small, and buttons that are too low.</summary>
    public void Add(string name, GameDriver game)
    {
        screens.Add(name);
        game.Screenshot(FileFor(name), width);
        Count++;
        Report("overflows", game.VisibleLabels().Where(label => label.Overflows));
        Report("is set too small", game.VisibleLabels().Where(label => label.FontSize < TextStyles.Smallest));
        Report("is too low to hit", Stage.Root.GetAllInChildren<Button>()
            .Where(button => button.Owner.Height < Kit.TargetHeight - 0.5f && game.CanTap(button.Owner)));

        void Report(string fault, IEnumerable<Component> culprits)
        {
            foreach (Component culprit in culprits)
            {
                Console.WriteLine($"  {name}: {culprit.Owner.Path} {fault}");
            }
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
