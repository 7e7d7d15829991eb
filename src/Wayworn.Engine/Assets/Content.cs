namespace Wayworn.Engine;

/// <summary>The read-only content folder. Paths are relative to it, with forward slashes.</summary>
public static class Content
{
    /// <summary>The folder beside the program or, in a checkout, above it; null when there is none.</summary>
    public static string? Folder { get; } = Locate();

    public static string FullPath(string path) =>
        Path.Combine(Folder ?? throw new DirectoryNotFoundException("The content folder is missing."), path);

    public static bool Exists(string path) => File.Exists(FullPath(path));

    public static string ReadText(string path) => File.ReadAllText(FullPath(path));

    /// <summary>The paths of the matching files in a folder, in name order.</summary>
    public static string[] Files(string folder, string pattern = "*", bool recursive = false)
    {
        if (!Directory.Exists(FullPath(folder)))
        {
            return [];
        }

        return [.. Directory.EnumerateFiles(FullPath(folder), pattern, recursive ? SearchOption.AllDirectories : SearchOption.TopDirectoryOnly)
            .Select(file => Path.GetRelativePath(Folder!, file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal)];
    }

    private static string? Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            string candidate = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(Path.Combine(candidate, "art")))
            {
                return candidate;
            }
        }

        return null;
    }
}
