using System.Runtime.InteropServices;

namespace Perchoir.Desktop;

/// <summary>The C library's heap, where the GL driver keeps the world's buffers and pictures.</summary>
internal static partial class NativeHeap
{
    private const int MmapThreshold = -3;
    private const int LargeBlock = 128 * 1024;

    /// <summary>
    /// Gives each large block its own mapping, which goes back to the system when it is freed. Left to itself, the C
    /// library raises that bound each time a large block is freed, so that the buffers of a place left behind end up in
    /// the shared heap, held there by whatever small block was put after them.
    /// </summary>
    public static void KeepLargeBlocksApart()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            SetOption(MmapThreshold, LargeBlock);
        }
        catch (EntryPointNotFoundException)
        {
            // Another C library than glibc: it keeps its own counsel.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
