using System.Runtime.InteropServices;

namespace Wayworn.Desktop;

/// <summary>Tunes the C library's allocator, from which all bitmaps and textures come.</summary>
internal static partial class NativeHeap
{
    private const int MmapThreshold = -3;

    /// <summary>
    /// Once a large block has been freed, glibc serves later ones from heaps that it seldom shrinks, one for each painting
    /// thread. A fixed threshold makes it give every bitmap back to the system.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (OperatingSystem.IsLinux() && !RuntimeInformation.RuntimeIdentifier.Contains("musl"))
        {
            _ = SetOption(MmapThreshold, 128 * 1024);
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
