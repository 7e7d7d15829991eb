namespace Wayworn.Engine;

/// <summary>
/// Holds the player's folder for one copy of the game. The system lets go of it when the copy ends, however it ends, so
/// that a crash never leaves the folder held.
/// </summary>
public sealed class FolderLock : IDisposable
{
    /// <summary>The file whose lock stands for the folder's. It stays empty.</summary>
    public const string FileName = "lock";

    private readonly FileStream file;

    private FolderLock(FileStream file) => this.file = file;

    /// <summary>Takes the folder, or returns null when another copy holds it.</summary>
    /// <exception cref="FileFaultException">The lock's file can't be made or opened, as in a folder that can't be written.</exception>
    public static FolderLock? Take(string folder)
    {
        string path = Path.Combine(folder, FileName);
        try
        {
            // With no sharing, .NET locks the whole file on Linux and macOS (flock), and Windows refuses a second opening.
            return new FolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (Exception failure) when (SafeFile.IsFileFailure(failure))
        {
            return SafeFile.FaultOf(failure) == FileFault.InUse ? null : throw new FileFaultException(path, SafeFile.FaultOf(failure), failure);
        }
    }

    public void Dispose() => file.Dispose();
}
