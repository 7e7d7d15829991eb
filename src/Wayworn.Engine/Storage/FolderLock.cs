using Microsoft.Win32.SafeHandles;

namespace Wayworn.Engine;

/// <summary>
/// Holds the player's folder for one copy of the game. The system lets go of it when the copy ends, however it ends, so
/// that a crash never leaves the folder held. Before each write in the folder the copy makes sure that it still holds it
/// (see <see cref="Confirm"/>), since the player may take the lock's file away while the copy runs.
/// </summary>
public sealed class FolderLock : IDisposable
{
    /// <summary>The file whose lock stands for the folder's. It stays empty.</summary>
    public const string FileName = "lock";

    /// <summary>How often the lock's file may change under this copy's hands (other copies starting at once) before it gives up.</summary>
    private const int MostTries = 8;

    private SafeFileHandle? file;

    private FolderLock(string folder, SafeFileHandle? file, FileFaultException? whyUnheld)
    {
        Folder = Path.GetFullPath(folder);
        this.file = file;
        WhyUnheld = whyUnheld;
    }

    /// <summary>The folder that this copy holds, or means to.</summary>
    public string Folder { get; }

    /// <summary>False in a folder where nothing could be made, which holds nothing, since no save can be written there either.</summary>
    public bool IsHeld => file is not null;

    /// <summary>Why the folder is not held, when it isn't.</summary>
    public FileFaultException? WhyUnheld { get; private set; }

    /// <summary>
    /// Takes the folder, or returns null when another copy holds it. The lock's file is the folder's own: it is opened never
    /// through a link, and a link in its place is replaced by a new file, the link itself and not what it leads to. Anything
    /// else that stands there is left as it is. A folder in which nothing can be made can't be held, and is not.
    /// </summary>
    /// <exception cref="FileFaultException">
    /// Something stands at the lock's place that can't be held (a folder, a pipe, a file that this user may not read), in a
    /// folder where files can be made. It has not been changed.
    /// </exception>
    public static FolderLock? Take(string folder)
    {
        string path = Path.Combine(folder, FileName);
        for (int tries = 0; tries < MostTries; tries++)
        {
            // Null for a link, whatever it leads to.
            FileKind? kind = WhatStands(path);
            SafeFileHandle? handle = null;
            try
            {
                switch (kind)
                {
                    case null:
                        RemoveLink(folder, path);
                        continue;
                    case FileKind.Folder:
                        throw new FileFaultException(path, FileFault.Folder);
                    case FileKind.Other:
                        throw new FileFaultException(path, FileFault.NotAFile);
                    case FileKind.Missing:
                        // Made new, the file can't be anything but the folder's own.
                        handle = File.OpenHandle(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);
                        break;
                    default:
                        // It is only read, so a file of the game's that this user may read but not write holds as well.
                        handle = OperatingSystem.IsWindows() ? File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.None) : NativeFiles.OpenWithoutFollowing(path);
                        break;
                }

                if (!NativeFiles.TryLock(handle))
                {
                    handle.Dispose();
                    return null;
                }

                return new FolderLock(folder, handle, whyUnheld: null);
            }
            catch (Exception failure) when (SafeFile.IsFileFailure(failure))
            {
                handle?.Dispose();
                FileFault fault = SafeFile.FaultOf(failure);
                if (fault == FileFault.InUse)
                {
                    return null;
                }

                // Another copy made the file or took a link's place in the meantime, or the player changed it: look again.
                if (WhatStands(path) != kind)
                {
                    continue;
                }

                // Where the file can't be made, nothing can be saved, and no second copy could save over this one's saves.
                FileFaultException why = failure as FileFaultException ?? new FileFaultException(path, fault, failure);
                return kind == FileKind.Missing || !NativeFiles.MayMakeFilesIn(folder) ? new FolderLock(folder, file: null, why) : throw why;
            }
        }

        throw new FileFaultException(path, FileFault.Other);
    }

    /// <summary>
    /// Makes sure that this copy holds the folder before it writes there: that the file it holds is the one that stands at
    /// the lock's place now, and not one that was removed, or renamed over, since. Where it is not, or where nothing could be
    /// held when the copy started, the folder is taken now, as at the start. A folder where nothing can be made yet stays
    /// unheld, and the write fails on its own.
    /// </summary>
    /// <exception cref="FileFaultException">
    /// <see cref="FileFault.HeldElsewhere"/>: another copy of the game holds the folder. <see cref="FileFault.LockInTheWay"/>:
    /// something that can't be held stands at the lock's place. Nothing has been written in either case.
    /// </exception>
    public void Confirm()
    {
        string path = Path.Combine(Folder, FileName);
        if (file is not null && NativeFiles.IsStillAt(file, path) != false)
        {
            return;
        }

        // What this copy held is no longer the folder's lock, whoever took it away.
        file?.Dispose();
        file = null;
        FolderLock? taken;
        try
        {
            taken = Take(Folder);
        }
        catch (FileFaultException failure)
        {
            WhyUnheld = failure;
            throw new FileFaultException(path, FileFault.LockInTheWay, failure);
        }

        if (taken is null)
        {
            throw new FileFaultException(path, FileFault.HeldElsewhere);
        }

        (file, WhyUnheld, taken.file) = (taken.file, taken.WhyUnheld, null);
    }

    public void Dispose() => file?.Dispose();

    /// <summary>Null for a link. One that can't be looked at is not a link, and opening it says why.</summary>
    private static FileKind? WhatStands(string path) => SafeFile.IsLink(path) ? null : NativeFiles.KindOf(path);

    /// <summary>
    /// Removes the link, itself and not what it leads to. Copies that start at once do this one at a time, and each looks
    /// again first, so that none takes away the file that another has just made and locked.
    /// </summary>
    private static void RemoveLink(string folder, string path)
    {
        using IDisposable? alone = NativeFiles.HoldFolder(folder);
        if (SafeFile.IsLink(path))
        {
            File.Delete(path);
        }
    }
}
