using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Wayworn.Engine;

/// <summary>
/// The calls of the system for what .NET can't say or do: what kind of thing stands at a path (.NET calls a pipe or a
/// device a normal file, and opening a pipe waits for a writer), putting a rename on the disk, and opening and locking a
/// file never through a link.
/// </summary>
internal static partial class NativeFiles
{
    private const int NoSuchEntry = 2;
    private const int NotAFolder = 20;
    private const int InvalidArgument = 22;
    private const int ReadOnlyFileSystem = 30;
    private const int NotSupportedOnLinux = 95;
    private const int NotSupportedOnMac = 45;
    private const int LinkLoopOnLinux = 40;
    private const int LinkLoopOnMac = 62;

    private const int TypeBits = 0xF000;
    private const int RegularFileType = 0x8000;
    private const int FolderType = 0x4000;

    private const int CurrentFolder = -100;
    private const uint TypeWanted = 1;

    /// <summary>Where the mode is in Linux's statx record, which is the same on every processor.</summary>
    private const int StatxModeOffset = 28;

    /// <summary>Where the mode is in macOS's stat record with 64-bit inodes, after the 32-bit device.</summary>
    private const int MacModeOffset = 4;

    private const uint InodeWanted = 0x100;
    private const int NotFollowingLinks = 0x100;
    private const int TheHandleItself = 0x1000;

    /// <summary>Where the inode and the device's two numbers are in Linux's statx record.</summary>
    private const int StatxInodeOffset = 32;
    private const int StatxDeviceOffset = 136;

    /// <summary>Where the inode is in macOS's record; its device is the first 32 bits.</summary>
    private const int MacInodeOffset = 8;

    private const int RecordBytes = 256;
    private const int ReadOnly = 0;

    private const int WriteAndSearch = 2 | 1;
    private const int ExclusiveLock = 2;
    private const int WithoutWaiting = 4;
    private const int WouldBlockOnLinux = 11;
    private const int WouldBlockOnMac = 35;
    private const int Interrupted = 4;

    /// <summary>How long a copy of the game waits for another process that holds the folder, before it goes on without.</summary>
    private static readonly TimeSpan FolderPatience = TimeSpan.FromSeconds(2);

    private const uint ReplaceExisting = 1;
    private const uint WriteThrough = 8;

    public static FileKind KindOf(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            // Windows keeps its pipes and devices out of the folders, so anything there is a file or a folder. Its File.Exists
            // looks at a link itself, not at where it leads.
            return Directory.Exists(path) ? FileKind.Folder : !File.Exists(path) ? FileKind.Missing
                : LeadsNowhere(path) ? FileKind.BrokenLink : FileKind.File;
        }

        Span<byte> record = stackalloc byte[RecordBytes];
        int result;
        try
        {
            result = OperatingSystem.IsMacOS() ? MacStat(path, ref record[0]) : Statx(CurrentFolder, path, 0, TypeWanted, ref record[0]);
        }
        catch (EntryPointNotFoundException)
        {
            // A C library from before statx: .NET can still tell a folder, though not a pipe.
            return Directory.Exists(path) ? FileKind.Folder : Path.Exists(path) ? FileKind.File
                : LeadsNowhere(path) ? FileKind.BrokenLink : FileKind.Missing;
        }

        if (result != 0)
        {
            // The look follows links, so a link to nothing seems to be nothing until the link itself is looked at.
            int error = Marshal.GetLastPInvokeError();
            return error is NoSuchEntry or NotAFolder ? LeadsNowhere(path) ? FileKind.BrokenLink : FileKind.Missing
                : error == (OperatingSystem.IsMacOS() ? LinkLoopOnMac : LinkLoopOnLinux) ? FileKind.BrokenLink
                : FileKind.File;
        }

        int offset = OperatingSystem.IsMacOS() ? MacModeOffset : StatxModeOffset;
        return (BitConverter.ToUInt16(record[offset..]) & TypeBits) switch
        {
            RegularFileType => FileKind.File,
            FolderType => FileKind.Folder,
            _ => FileKind.Other,
        };
    }

    public static void Replace(string source, string target)
    {
        if (!OperatingSystem.IsWindows())
        {
            File.Move(source, target, overwrite: true);
        }
        else if (!MoveFileEx(source, target, ReplaceExisting | WriteThrough))
        {
            // Windows has no flush of a folder; a rename written through is its way of putting the new name on the disk.
            throw Marshal.GetExceptionForHR(Marshal.GetHRForLastWin32Error())!;
        }
    }

    /// <summary>
    /// On Linux and macOS a rename lives in the folder's record, which reaches the disk in its own time, unless the folder
    /// is flushed. Windows writes the rename through instead (see <see cref="Replace"/>). macOS flushes to the drive, not
    /// through the drive's own cache; only a full flush, which costs far more, would do that.
    /// </summary>
    /// <exception cref="IOException">The disk reported an error.</exception>
    public static bool FlushFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
        {
            return false;
        }

        int descriptor = Open(folder, ReadOnly);
        if (descriptor < 0)
        {
            // A folder that may be written to but not listed can't be opened to be flushed.
            return false;
        }

        try
        {
            if (FileSync(descriptor) == 0)
            {
                return true;
            }

            // Some file systems have nothing to flush, or no way to.
            int error = Marshal.GetLastPInvokeError();
            if (error is InvalidArgument or ReadOnlyFileSystem || error == (OperatingSystem.IsMacOS() ? NotSupportedOnMac : NotSupportedOnLinux))
            {
                return false;
            }

            throw new IOException($"The folder {folder} could not be flushed (error {error}).", error);
        }
        finally
        {
            _ = Close(descriptor);
        }
    }

    /// <summary>
    /// Opens the file to be read, and fails with the system's error number if a link stands at the path, so that what it
    /// opens is always the folder's own file. A pipe is opened without waiting for a writer.
    /// </summary>
    /// <exception cref="IOException">It could not be opened; its HResult is the C library's error number.</exception>
    public static SafeFileHandle OpenWithoutFollowing(string path)
    {
        int descriptor = Open(path, OpenFlagsWithoutFollowing());
        return descriptor >= 0 ? new SafeFileHandle(descriptor, ownsHandle: true) : throw LastError(path);
    }

    /// <summary>
    /// Takes the file's lock for this process alone, without waiting, and is false when another process holds it. The
    /// system lets go of it when the handle is closed or the process ends. Windows has no such lock: there a file opened
    /// without sharing is held already. A file system that keeps no locks (some network drives) can't hold it either, and
    /// the file is as held as it can be.
    /// </summary>
    public static bool TryLock(SafeFileHandle file)
    {
        if (OperatingSystem.IsWindows())
        {
            return true;
        }

        while (FileLock(file, ExclusiveLock | WithoutWaiting) != 0)
        {
            int error = Marshal.GetLastPInvokeError();
            if (error != Interrupted)
            {
                return error != (OperatingSystem.IsMacOS() ? WouldBlockOnMac : WouldBlockOnLinux);
            }
        }

        return true;
    }

    /// <summary>
    /// Holds the folder itself until the result is disposed, waiting a while for any other process that holds it; null where
    /// the system has no way to (Windows), where the folder may not be listed, or where another process keeps it held.
    /// </summary>
    public static IDisposable? HoldFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
        {
            return null;
        }

        int descriptor = Open(folder, ReadOnly | CloseOnStart());
        if (descriptor < 0)
        {
            return null;
        }

        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        for (var clock = System.Diagnostics.Stopwatch.StartNew(); clock.Elapsed < FolderPatience; Thread.Sleep(10))
        {
            if (TryLock(handle))
            {
                return handle;
            }
        }

        handle.Dispose();
        return null;
    }

    /// <summary>
    /// Whether the file that the handle has open is the one that now stands at the path itself, not a link there, nor a new
    /// file made after it was removed or renamed over. Null where the system won't say. On Windows a file opened without
    /// sharing can be neither removed nor replaced, so it always is.
    /// </summary>
    public static bool? IsStillAt(SafeFileHandle file, string path)
    {
        if (OperatingSystem.IsWindows())
        {
            return true;
        }

        Span<byte> held = stackalloc byte[RecordBytes];
        Span<byte> there = stackalloc byte[RecordBytes];
        bool added = false;
        try
        {
            file.DangerousAddRef(ref added);
            int descriptor = (int)file.DangerousGetHandle();
            bool isMac = OperatingSystem.IsMacOS();
            if ((isMac ? MacFileStat(descriptor, ref held[0]) : Statx(descriptor, "", TheHandleItself, TypeWanted | InodeWanted, ref held[0])) != 0)
            {
                return null;
            }

            if ((isMac ? MacLinkStat(path, ref there[0]) : Statx(CurrentFolder, path, NotFollowingLinks, TypeWanted | InodeWanted, ref there[0])) != 0)
            {
                // Nothing there is another file than the one held; anything else is the system's not saying.
                return Marshal.GetLastPInvokeError() is NoSuchEntry or NotAFolder ? false : null;
            }

            return isMac
                ? held[..4].SequenceEqual(there[..4]) && held.Slice(MacInodeOffset, 8).SequenceEqual(there.Slice(MacInodeOffset, 8))
                : held.Slice(StatxInodeOffset, 8).SequenceEqual(there.Slice(StatxInodeOffset, 8)) && held.Slice(StatxDeviceOffset, 8).SequenceEqual(there.Slice(StatxDeviceOffset, 8));
        }
        catch (EntryPointNotFoundException)
        {
            return null;
        }
        finally
        {
            if (added)
            {
                file.DangerousRelease();
            }
        }
    }

    /// <summary>Whether files may be made in the folder, as far as the system says without making one.</summary>
    public static bool MayMakeFilesIn(string folder)
    {
        if (!OperatingSystem.IsWindows())
        {
            return Access(folder, WriteAndSearch) == 0;
        }

        try
        {
            using FileStream probe = new(Path.Combine(folder, $"{Path.GetRandomFileName()}.{Environment.ProcessId}.tmp"), FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private static IOException LastError(string path)
    {
        int error = Marshal.GetLastPInvokeError();
        return new IOException($"{path} could not be opened (error {error}).", error);
    }

    /// <summary>To be read, never through a link, never waiting for a pipe's writer, and not passed to a program that this one starts.</summary>
    private static int OpenFlagsWithoutFollowing()
    {
        if (OperatingSystem.IsMacOS())
        {
            const int NoFollowOnMac = 0x100, NoWaitOnMac = 0x4;
            return ReadOnly | NoFollowOnMac | NoWaitOnMac | CloseOnStart();
        }

        // Linux numbers its flag against links by the processor.
        const int NoFollowOnArm = 0x8000, NoFollow = 0x20000, NoWaitOnLinux = 0x800;
        int noFollow = RuntimeInformation.ProcessArchitecture is Architecture.Arm or Architecture.Arm64 or Architecture.Ppc64le ? NoFollowOnArm : NoFollow;
        return ReadOnly | noFollow | NoWaitOnLinux | CloseOnStart();
    }

    private static int CloseOnStart() => OperatingSystem.IsMacOS() ? 0x1000000 : 0x80000;

    /// <summary>Whether a link stands at the path whose last target is not there, or which leads round in a loop.</summary>
    private static bool LeadsNowhere(string path)
    {
        try
        {
            return File.ResolveLinkTarget(path, returnFinalTarget: true) is { Exists: false };
        }
        catch (Exception nothing) when (nothing is FileNotFoundException or DirectoryNotFoundException)
        {
            return false;
        }
        catch (IOException)
        {
            // Too many links in a row: the system gives up on them as it would on a loop.
            return true;
        }
        catch (UnauthorizedAccessException)
        {
            return false;
        }
    }

    [LibraryImport("libc", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Statx(int folder, string path, int flags, uint wanted, ref byte record);

    /// <summary>On Intel Macs the plain name is the old record with 32-bit inodes.</summary>
    private static int MacStat(string path, ref byte record) =>
        RuntimeInformation.ProcessArchitecture == Architecture.X64 ? MacStatIntel(path, ref record) : MacStatArm(path, ref record);

    [LibraryImport("libc", EntryPoint = "stat", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int MacStatArm(string path, ref byte record);

    [LibraryImport("libc", EntryPoint = "stat$INODE64", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int MacStatIntel(string path, ref byte record);

    private static int MacFileStat(int descriptor, ref byte record) =>
        RuntimeInformation.ProcessArchitecture == Architecture.X64 ? MacFileStatIntel(descriptor, ref record) : MacFileStatArm(descriptor, ref record);

    private static int MacLinkStat(string path, ref byte record) =>
        RuntimeInformation.ProcessArchitecture == Architecture.X64 ? MacLinkStatIntel(path, ref record) : MacLinkStatArm(path, ref record);

    [LibraryImport("libc", EntryPoint = "fstat", SetLastError = true)]
    private static partial int MacFileStatArm(int descriptor, ref byte record);

    [LibraryImport("libc", EntryPoint = "fstat$INODE64", SetLastError = true)]
    private static partial int MacFileStatIntel(int descriptor, ref byte record);

    [LibraryImport("libc", EntryPoint = "lstat", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int MacLinkStatArm(string path, ref byte record);

    [LibraryImport("libc", EntryPoint = "lstat$INODE64", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int MacLinkStatIntel(string path, ref byte record);

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int FileLock(SafeFileHandle file, int operation);

    [LibraryImport("libc", EntryPoint = "access", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Access(string path, int mode);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int FileSync(int descriptor);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);

    [LibraryImport("kernel32", EntryPoint = "MoveFileExW", SetLastError = true, StringMarshalling = StringMarshalling.Utf16)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool MoveFileEx(string source, string target, uint flags);
}
