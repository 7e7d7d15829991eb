namespace Wayworn.Engine;

/// <summary>A file that the system would not let the game read or write. What was on the disk is as it was, unless <see cref="IsInPlace"/>.</summary>
public sealed class FileFaultException(string path, FileFault fault, Exception? cause = null)
    : IOException($"{path}: {fault}{(cause is null ? "" : $" ({cause.Message})")}", cause)
{
    public FileFault Fault { get; } = fault;

    /// <summary>The new file did take the old one's place, but the folder could not be flushed after it, so a power cut may undo that.</summary>
    public bool IsInPlace { get; init; }
}
