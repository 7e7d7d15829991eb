/*
 * Implements IFileLayer on the real disk, through File and FileStream where they suffice and
 * NativeFiles for the rest.
 */
namespace Wayworn.Engine;

/// <summary>The machine's own files.</summary>
public sealed class DiskFiles : IFileLayer
{
    public FileKind KindOf(string path) => NativeFiles.KindOf(path);

    public Stream OpenRead(string path) => File.OpenRead(path);

    /// <summary>
    /// Throws if the path already exists, and returns only after asking the system to flush to
    /// disk.
    /// </summary>
    public void WriteThrough(string path, ReadOnlySpan<byte> bytes)
    {
        using FileStream file = new(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }

    /// <summary>
    /// Local time; a missing file gives a date in 1601, not an exception.
    /// </summary>
    public DateTime LastWritten(string path) => File.GetLastWriteTime(path);

    public void Replace(string source, string target) => NativeFiles.Replace(source, target);

    public bool FlushFolder(string folder) => NativeFiles.FlushFolder(folder);

    public void Move(string source, string target) => File.Move(source, target, overwrite: false);

    public void Delete(string path) => File.Delete(path);
}
