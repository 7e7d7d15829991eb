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
    /// that ended in a write left. A folder in which nothing can be made is used as it is, since nothing can be saved there
    /// yet; the copy takes it before its first write, once it can.
    /// </summary>
    /// <exception cref="HostException">Another copy holds the folder, or something in the lock's place keeps it from being held.</exception>
    public static FolderLock Hold(string folder)
    {
        FolderLock? hold;
        try
        {
            hold = FolderLock.Take(folder);
        }
        catch (FileFaultException failure)
        {
            throw new HostException(InTheLocksPlace(folder, failure.Fault), isToldInABox: true);
        }

        if (hold is null)
        {
            throw new HostException(
                $"another copy is already running on {folder}, and two would save over each other. Use that one, or close it first.",
                isToldInABox: true);
        }

        if (!hold.IsHeld)
        {
            Console.Error.WriteLine($"The folder {folder} is not held for this copy alone: {hold.WhyUnheld?.Message}");
            return hold;
        }

        SafeFile.ClearLeftDrafts(SettingManager.FilesIn(folder));
        return hold;
    }

    /// <summary>What stands where the lock belongs, and what the player can do about it. It is theirs, and the game leaves it be.</summary>
    private static string InTheLocksPlace(string folder, FileFault fault)
    {
        string path = Path.Combine(folder, FolderLock.FileName);
        const string What = "the lock that stops a second copy of the game from saving over this one's saves";
        return fault switch
        {
            FileFault.Folder => $"{path} is a folder, where the game keeps {What}. Move it out of {folder}, and start again.",
            FileFault.NotAFile => $"{path} is a pipe or device, where the game keeps {What}. Move it out of {folder}, and start again.",
            FileFault.Denied => $"{path}, {What}, can't be opened: {FileTrouble.Why(fault)}. Let this user read it, or move it out of {folder}, and start again.",
            _ => $"{path}, {What}, can't be opened: {FileTrouble.Why(fault)}. Move it out of {folder}, and start again.",
        };
    }
}
