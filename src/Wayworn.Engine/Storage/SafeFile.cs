namespace Wayworn.Engine;

/// <summary>
/// Reads and writes the player's files so that no failure loses what was on the disk. A file that the system won't let
/// the game read is told apart from one that was read and is damaged: the first is a <see cref="FileFaultException"/>.
/// </summary>
public static class SafeFile
{
    /// <summary>Many times the size of any file that the game writes.</summary>
    private const int MaxBytes = 4 << 20;

    private const int WouldBlockOnLinux = 11;
    private const int WouldBlockOnMac = 35;
    private const int InputOutputError = 5;
    private const int NotPermitted = 1;
    private const int AccessDenied = 13;
    private const int IsAFolder = 21;
    private const int NoSpaceLeft = 28;
    private const int ReadOnlyFileSystem = 30;
    private const int OverQuotaOnLinux = 122;
    private const int OverQuotaOnMac = 69;
    private const int LinkLoopOnLinux = 40;
    private const int LinkLoopOnMac = 62;

    private const int WindowsAccessDenied = 0x5;
    private const int WindowsDataError = 0x17;
    private const int WindowsSharingViolation = 0x20;
    private const int WindowsLockViolation = 0x21;
    private const int WindowsDiskFullOnWrite = 0x27;
    private const int WindowsDiskFull = 0x70;
    private const int WindowsDeviceError = 0x45D;

    private const string DraftEnd = ".tmp";

    /// <summary>Raised with the path of each file once it is in place, so that tools can check it against the game.</summary>
    public static event Action<string>? Written;

    private static IFileLayer Files => Host.Files;

    /// <summary>True for the ways in which the file system refuses.</summary>
    public static bool IsFileFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    /// <summary>Whether anything stands at the path: a file, or a folder, pipe or device in a file's place.</summary>
    public static bool IsTaken(string path) => Files.KindOf(path) != FileKind.Missing;

    /// <summary>Whether a file stands at the path, and nothing else.</summary>
    public static bool IsFile(string path) => Files.KindOf(path) == FileKind.File;

    /// <summary>Whether a link stands at the path, whether or not it leads anywhere.</summary>
    public static bool IsLink(string path)
    {
        try
        {
            return new FileInfo(path).LinkTarget is not null;
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            return false;
        }
    }

    /// <summary>
    /// Why no file could be written at the path, as far as can be told without writing one, or null when one can: a folder,
    /// pipe or device that stands there is never replaced, and a folder that takes no new files takes no draft.
    /// </summary>
    public static FileFault? FaultWriting(string path)
    {
        return Files.KindOf(path) switch
        {
            FileKind.Folder => FileFault.Folder,
            FileKind.Other => FileFault.NotAFile,
            _ => NativeFiles.MayMakeFilesIn(Path.GetDirectoryName(Path.GetFullPath(path))!) ? null : FileFault.Denied,
        };
    }

    /// <summary>Reads a whole file. A folder, pipe or device in its place is refused without being opened.</summary>
    /// <exception cref="FileNotFoundException">Nothing is there.</exception>
    /// <exception cref="FileFaultException">The file can't be read. It has not been changed.</exception>
    /// <exception cref="InvalidDataException">It is too large to be one of the game's files.</exception>
    public static byte[] Read(string path)
    {
        switch (Files.KindOf(path))
        {
            case FileKind.Missing:
                throw new FileNotFoundException($"{path} is gone.", path);
            case FileKind.Folder:
                throw new FileFaultException(path, FileFault.Folder);
            case FileKind.Other:
                throw new FileFaultException(path, FileFault.NotAFile);
            case FileKind.BrokenLink:
                throw new FileFaultException(path, FileFault.BrokenLink);
        }

        // Something else may take the file's place after it was looked at; that is the system's race, not the player's.
        try
        {
            using Stream file = Files.OpenRead(path);
            if (file.Length > MaxBytes)
            {
                throw new InvalidDataException($"{path} is too large to be one of the game's files.");
            }

            byte[] bytes = new byte[file.Length];
            file.ReadExactly(bytes);
            return bytes;
        }
        catch (Exception failure) when (IsFileFailure(failure) && failure is not (FileNotFoundException or DirectoryNotFoundException))
        {
            throw new FileFaultException(path, FaultOf(failure), failure);
        }
    }

    /// <summary>Why the file can't be read whole, or null when it can or when nothing is there.</summary>
    public static FileFault? FaultReading(string path)
    {
        try
        {
            _ = Read(path);
        }
        catch (FileFaultException failure)
        {
            return failure.Fault;
        }
        catch (Exception failure) when (failure is FileNotFoundException or InvalidDataException)
        {
            // Nothing there, or there and read: whether it makes sense is for the reader to say.
        }

        return null;
    }

    /// <summary>When the file was last written, in local time.</summary>
    /// <exception cref="FileFaultException">The system would not say.</exception>
    public static DateTime LastWritten(string path)
    {
        try
        {
            return Files.LastWritten(path);
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            throw new FileFaultException(path, FaultOf(failure), failure);
        }
    }

    /// <summary>
    /// The draft of this process's next write of the file. No other copy of the game writes the same draft, so none can
    /// take it away in the middle of a write.
    /// </summary>
    public static string DraftOf(string path) => $"{path}.{Environment.ProcessId}{DraftEnd}";

    /// <summary>
    /// Replaces the file in one step, once the new one is whole on the disk, and flushes the folder so that the new name is
    /// on the disk too. A folder, pipe or device in the file's place is never replaced. The draft is made new, never through
    /// a link, so that nothing is written outside the file's folder.
    /// </summary>
    /// <exception cref="FileFaultException">Unless <see cref="FileFaultException.IsInPlace"/>, what was there is as it was.</exception>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        string draft = DraftOf(path);
        HoldTheFolderOf(path);
        RefuseAnythingButAFile(path);
        if (Files.KindOf(draft) == FileKind.Folder && new FileInfo(draft).LinkTarget is null)
        {
            throw new FileFaultException(path, FileFault.Folder);
        }

        bool isInPlace = false;
        try
        {
            // What stands at the draft's name is what a copy of this number left when it ended in a write, or a link that
            // someone put there: it is removed, itself and not what it leads to.
            if (IsTaken(draft))
            {
                Files.Delete(draft);
            }

            Files.WriteThrough(draft, bytes);
            Files.Replace(draft, path);
            isInPlace = true;

            // Where the system can't flush a folder, the rename is as safe as it can make it (see NativeFiles.FlushFolder).
            _ = Files.FlushFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
            Written?.Invoke(path);
        }
        catch (Exception failure) when (IsFileFailure(failure) && failure is not FileFaultException)
        {
            throw new FileFaultException(path, FaultOf(failure), failure) { IsInPlace = isInPlace };
        }
        finally
        {
            if (!isInPlace)
            {
                DeleteDraft(draft);
            }
        }
    }

    /// <summary>
    /// Removes the drafts of the given files that copies of the game left when they ended in the middle of a write. Only the
    /// copy that holds the folder (see <see cref="FolderLock"/>) may, since no other copy is writing there then. Nothing but
    /// the drafts of these files is touched, whatever else in the folder is named like one.
    /// </summary>
    public static void ClearLeftDrafts(IEnumerable<string> paths)
    {
        try
        {
            foreach (string path in paths)
            {
                string? folder = Path.GetDirectoryName(path);
                string name = Path.GetFileName(path);
                if (string.IsNullOrEmpty(folder) || !Directory.Exists(folder))
                {
                    continue;
                }

                // A link that leads to a folder is listed with the folders; it goes as the other links do, and a folder stays.
                foreach (string draft in Directory.EnumerateFileSystemEntries(folder, name + ".*" + DraftEnd).Where(draft => IsDraftOf(name, draft)))
                {
                    if (!Directory.Exists(draft) || new FileInfo(draft).LinkTarget is not null)
                    {
                        Files.Delete(draft);
                    }
                }
            }
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            // They are no one's files; the next try clears them.
        }
    }

    /// <summary>Renames a file that can't be used, overwriting nothing, and returns its new path.</summary>
    /// <exception cref="FileFaultException">It could not be moved, and is where it was.</exception>
    public static string SetAside(string path)
    {
        HoldTheFolderOf(path);
        string aside = path + ".unreadable";
        for (int copy = 2; IsTaken(aside); copy++)
        {
            aside = $"{path}.unreadable{copy}";
        }

        try
        {
            Files.Move(path, aside);
            return aside;
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            throw new FileFaultException(path, FaultOf(failure), failure);
        }
    }

    /// <summary>Sorts a failure of the file system into what a player can be told.</summary>
    public static FileFault FaultOf(Exception failure)
    {
        return failure switch
        {
            FileFaultException fault => fault.Fault,
            UnauthorizedAccessException => FileFault.Denied,
            IOException when OperatingSystem.IsWindows() => (failure.HResult & 0xFFFF) switch
            {
                WindowsSharingViolation or WindowsLockViolation => FileFault.InUse,
                WindowsDiskFull or WindowsDiskFullOnWrite => FileFault.DiskFull,
                WindowsDataError or WindowsDeviceError => FileFault.DiskError,
                WindowsAccessDenied => FileFault.Denied,
                _ => FileFault.Other,
            },

            // Elsewhere .NET gives the C library's error number.
            IOException => failure.HResult switch
            {
                InputOutputError => FileFault.DiskError,
                NoSpaceLeft => FileFault.DiskFull,
                IsAFolder => FileFault.Folder,
                NotPermitted or AccessDenied or ReadOnlyFileSystem => FileFault.Denied,
                int error when error == (OperatingSystem.IsMacOS() ? WouldBlockOnMac : WouldBlockOnLinux) => FileFault.InUse,
                int error when error == (OperatingSystem.IsMacOS() ? OverQuotaOnMac : OverQuotaOnLinux) => FileFault.DiskFull,
                int error when error == (OperatingSystem.IsMacOS() ? LinkLoopOnMac : LinkLoopOnLinux) => FileFault.BrokenLink,
                _ => FileFault.Other,
            },
            _ => FileFault.Other,
        };
    }

    /// <summary>A draft's name is its file's name, the number of the copy that wrote it, and the end.</summary>
    private static bool IsDraftOf(string name, string draft)
    {
        string own = Path.GetFileName(draft);
        if (own.Length <= name.Length + 1 + DraftEnd.Length || !own.StartsWith(name + ".", StringComparison.Ordinal))
        {
            return false;
        }

        ReadOnlySpan<char> number = own.AsSpan(name.Length + 1, own.Length - name.Length - 1 - DraftEnd.Length);
        return number.Length > 0 && !number.ContainsAnyExceptInRange('0', '9') && own.EndsWith(DraftEnd, StringComparison.Ordinal);
    }

    /// <summary>No write in the player's folder unless this copy holds it, so that two copies never write over each other.</summary>
    /// <exception cref="FileFaultException">Another copy holds the folder, or can't be kept out.</exception>
    private static void HoldTheFolderOf(string path)
    {
        if (Host.FolderLock is not { } hold)
        {
            return;
        }

        string folder = Path.TrimEndingDirectorySeparator(Path.GetDirectoryName(Path.GetFullPath(path)) ?? "");
        StringComparison names = OperatingSystem.IsWindows() || OperatingSystem.IsMacOS() ? StringComparison.OrdinalIgnoreCase : StringComparison.Ordinal;
        if (string.Equals(folder, Path.TrimEndingDirectorySeparator(hold.Folder), names))
        {
            hold.Confirm();
        }
    }

    private static void RefuseAnythingButAFile(string path)
    {
        switch (Files.KindOf(path))
        {
            case FileKind.Folder:
                throw new FileFaultException(path, FileFault.Folder);
            case FileKind.Other:
                throw new FileFaultException(path, FileFault.NotAFile);
        }
    }

    private static void DeleteDraft(string draft)
    {
        try
        {
            if (IsFile(draft))
            {
                Files.Delete(draft);
            }
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            // The draft is no one's file; the next save replaces it.
        }
    }
}
