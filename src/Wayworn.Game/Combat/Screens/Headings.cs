namespace Wayworn.Game;

/// <summary>Sets off the headings of the plain lists on the stat and preparation pages.</summary>
internal static class Headings
{
    /// <summary>Marks each line that ends in a colon as bold.</summary>
    public static string Embolden(string text)
    {
        return string.Join('\n', text.TrimEnd().Split('\n').Select(line => line.EndsWith(':') ? $"<b>{line}</b>" : line));
    }
}
