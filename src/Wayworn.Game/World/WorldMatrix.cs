namespace Wayworn.Game;

/// <summary>The built-in layout of the world: a code for each cell. Safe to read from any thread.</summary>
public static class WorldMatrix
{
    /// <summary>The continent and its seas fill the rows above this one; the tutorial's copy of the north starts here.</summary>
    public const int TutorialRow = 130;

    /// <summary>The codes, by row and then by column. Not every row is equally long.</summary>
    public static readonly string[][] Codes = Parse(Content.ReadText("world/world.txt"));

    private static string[][] Parse(string text)
    {
        return [.. text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(row => row.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(string.Intern).ToArray())];
    }
}
