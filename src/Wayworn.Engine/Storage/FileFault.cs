namespace Wayworn.Engine;

/// <summary>Why a file could not be read or written, in the few kinds that a player can act on.</summary>
public enum FileFault
{
    Denied,
    InUse,
    DiskFull,
    DiskError,
    Folder,

    /// <summary>A pipe, a device or a socket stands where the file belongs.</summary>
    NotAFile,

    /// <summary>A symbolic link stands where the file belongs, and leads nowhere.</summary>
    BrokenLink,
    Other,
}
