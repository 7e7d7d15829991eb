namespace Wayworn.Engine;

/// <summary>What stands at a path, as told without opening it.</summary>
public enum FileKind
{
    Missing,
    File,
    Folder,

    /// <summary>A pipe, a device or a socket: opening one may wait for ever, or read what was never written.</summary>
    Other,

    /// <summary>A symbolic link whose target is not there (a drive that is not mounted), or a loop of links.</summary>
    BrokenLink,
}
