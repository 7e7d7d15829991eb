namespace Wayworn.Engine;

/// <summary>
/// The few things that the game does with the player's files. The disk's failures come out as .NET reports them
/// (<see cref="IOException"/>, <see cref="UnauthorizedAccessException"/>), and <see cref="SafeFile"/> makes sense of them.
/// </summary>
public interface IFileLayer
{
    /// <summary>Tells what stands at the path without opening it. A path that can't be looked at counts as a file, so that opening it says why.</summary>
    FileKind KindOf(string path);

    Stream OpenRead(string path);

    /// <summary>
    /// Creates the file where nothing stands, writes it, and returns once the bytes are on the disk. Fails if anything stands
    /// there, a link included, so that nothing is ever written through a link or into a file that another made.
    /// </summary>
    void WriteThrough(string path, ReadOnlySpan<byte> bytes);

    /// <summary>When the file was last written, in local time.</summary>
    DateTime LastWritten(string path);

    /// <summary>Renames a file over another in one step.</summary>
    void Replace(string source, string target);

    /// <summary>Puts the folder's own record of its names on the disk. False where the system has no way to.</summary>
    bool FlushFolder(string folder);

    /// <summary>Renames a file where nothing is.</summary>
    void Move(string source, string target);

    /// <summary>Removes a file, or a link itself, never what it leads to.</summary>
    void Delete(string path);
}
