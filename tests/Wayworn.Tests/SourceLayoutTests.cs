using System.Text.RegularExpressions;

namespace Wayworn.Tests;

/// <summary>Where the game's code lives: a subsystem's rules in its folder, whatever paints them among the views.</summary>
public sealed partial class SourceLayoutTests
{
    /// <summary>Folders that build what is seen, and so may paint.</summary>
    private static readonly string[] SeenFolders = ["Views", "Look", "Scenes", "bin", "obj"];

    [Fact]
    public void OnlyTheViewsPaint()
    {
        string game = Path.GetFullPath(Path.Combine(Content.Folder!, "..", "src", "Wayworn.Game"));
        string[] rules = [.. Directory.GetFiles(game, "*.cs", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(game, file).Replace('\\', '/'))
            .Where(file => !file.Split('/').Intersect(SeenFolders).Any())];

        Assert.Contains("World/Geography.cs", rules);
        string[] painting = [.. rules.Where(file => Painting().IsMatch(File.ReadAllText(Path.Combine(game, file))))];
        Assert.Empty(painting);
    }

    [GeneratedRegex(@"\bSkiaSharp\b|\bSK[A-Z][a-z]")]
    private static partial Regex Painting();
}
