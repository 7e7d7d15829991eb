namespace Wayworn.Engine;

/// <summary>Finds the scores and recipes in the content folder.</summary>
public static class SoundLibrary
{
    private const string Music = "music/";
    private const string Sounds = "sounds/";

    private static readonly Lazy<RecipeBook> Book = new(ReadRecipes);

    /// <summary>The path of every piece of music.</summary>
    public static IEnumerable<string> Pieces =>
        FileNames("music", "*.score").Select(file => Music + Path.GetFileNameWithoutExtension(file));

    /// <summary>The path of every effect, without its variants.</summary>
    public static IEnumerable<string> Effects => Book.Value.Names.Select(name => Sounds + name);

    /// <summary>Reads a clip's text. Throws <see cref="FormatException"/>, naming the line, when it is missing or wrong.</summary>
    public static Arrangement Arrange(string path)
    {
        if (path.StartsWith(Music, StringComparison.Ordinal))
        {
            return new ScoreReader(Book.Value).Read(path + ".score", Content.ReadText(path + ".score"));
        }

        if (!path.StartsWith(Sounds, StringComparison.Ordinal))
        {
            throw new FormatException($"{path} is neither under {Music} nor under {Sounds}");
        }

        var parts = path[Sounds.Length..].Split('#');
        return Book.Value.Arrange(parts[0], variant: parts.Length > 1 ? int.Parse(parts[1]) - 1 : 0);
    }

    private static IEnumerable<string> FileNames(string folder, string pattern) =>
        Content.Files(folder, pattern).Select(file => Path.GetFileName(file));

    private static RecipeBook ReadRecipes()
    {
        var book = new RecipeBook();
        foreach (var file in FileNames("sounds", "*.sounds"))
        {
            book.Add(Sounds + file, Content.ReadText(Sounds + file));
        }

        return book;
    }
}
