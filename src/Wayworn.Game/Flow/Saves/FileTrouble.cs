namespace Wayworn.Game;

/// <summary>Why a file of the player's could not be used, in words that fit after a colon.</summary>
public static class FileTrouble
{
    public static string Why(FileFault fault) => fault switch
    {
        FileFault.Denied => "access is denied",
        FileFault.InUse => "another program has it open",
        FileFault.DiskFull => "the disk is full",
        FileFault.DiskError => "the disk reported an error",
        FileFault.Folder => "a folder is in the way",
        FileFault.NotAFile => "a pipe or device is in the way",
        FileFault.BrokenLink => "its link leads nowhere",
        FileFault.HeldElsewhere => "another copy of the game is saving in this folder",
        FileFault.LockInTheWay => "something of yours stands where the game keeps its lock",
        _ => "the system refused",
    };
}
