using Wayworn.Game;

namespace Wayworn.Desktop;

/// <summary>Where saves, settings and the log live.</summary>
internal static class DataFolder
{
    public static string Create()
    {
        string home = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        string folder = Path.Combine(home, WaywornGame.Title);
        try
        {
            return Directory.CreateDirectory(folder).FullName;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new HostException($"the folder {folder} cannot be made ({error.Message})");
        }
    }

    /// <summary>
    /// Takes the folder for this copy of the game, so that two copies never save over each other, and clears what copies
    /// that ended in a write left. A folder that can't be held at all (one that can't be written) is used as it is.
    /// </summary>
    /// <exception cref="HostException">Another copy holds the folder.</exception>
    public static FolderLock? Hold(string folder)
    {
        FolderLock? hold;
        try
        {
            hold = FolderLock.Take(folder);
        }
        catch (FileFaultException failure)
        {
            Console.Error.WriteLine($"The folder {folder} is not held for this copy alone: {failure.Message}");
            return null;
        }

        if (hold is null)
        {
            throw new HostException(
                $"another copy is already running on {folder}, and two would save over each other. Use that one, or close it first.",
                isToldInABox: true);
        }

        SafeFile.ClearLeftDrafts(SettingManager.FilesIn(folder));
        return hold;
    }
}
