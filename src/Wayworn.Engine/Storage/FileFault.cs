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

    /// <summary>Another copy of the game holds the folder, and no other may write there.</summary>
    HeldElsewhere,

    /// <summary>Something that the game can't hold stands where it keeps the folder's lock.</summary>
    LockInTheWay,
    Other,
}
