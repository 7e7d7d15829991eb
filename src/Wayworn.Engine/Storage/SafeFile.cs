namespace Wayworn.Engine;

/// <summary>Reads and writes the player's files so that no failure loses what was on the disk.</summary>
public static class SafeFile
{
    /// <summary>Many times the size of any file that the game writes.</summary>
    private const int MaxBytes = 4 << 20;

    /// <summary>Raised with the path of each file once it is in place, so that tools can check it against the game.</summary>
    public static event Action<string>? Written;

    /// <summary>True for the ways in which the file system refuses.</summary>
    public static bool IsFileFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    public static byte[] Read(string path)
    {
        using FileStream file = File.OpenRead(path);
        if (file.Length > MaxBytes)
        {
            throw new InvalidDataException($"{path} is too large to be one of the game's files.");
        }

        byte[] bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        return bytes;
    }

    /// <summary>Replaces the file in one step, once the new one is whole on the disk.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        string draft = path + ".tmp";
        try
        {
            using (FileStream file = File.Create(draft))
            {
                file.Write(bytes);
                file.Flush(flushToDisk: true);
            }

            File.Move(draft, path, overwrite: true);
            Written?.Invoke(path);
        }
        finally
        {
            if (File.Exists(draft))
            {
                File.Delete(draft);
            }
        }
    }

    /// <summary>Renames a file that can't be read, overwriting nothing, and returns its new path.</summary>
    public static string SetAside(string path)
    {
        string aside = path + ".unreadable";
        for (int copy = 2; Path.Exists(aside); copy++)
        {
            aside = $"{path}.unreadable{copy}";
        }

        File.Move(path, aside, overwrite: false);
        return aside;
    }
}
