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

    /// <summary>Creates or truncates the file, writes it, and returns once the bytes are on the disk.</summary>
    void WriteThrough(string path, ReadOnlySpan<byte> bytes);

    /// <summary>Renames a file over another in one step.</summary>
    void Replace(string source, string target);

    /// <summary>Puts the folder's own record of its names on the disk. False where the system has no way to.</summary>
    bool FlushFolder(string folder);

    /// <summary>Renames a file where nothing is.</summary>
    void Move(string source, string target);

    void Delete(string path);
}
