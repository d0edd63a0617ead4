using System.Runtime.InteropServices;

namespace Orvo.Rendering;

/// <summary>
/// Lets large native blocks go back to the system when they are freed. A software GL keeps every texture in the
/// program's own memory, and Skia's surfaces and pictures live there too. With the GNU C library, a large block
/// is mapped on its own and unmapped when freed, but each such free raises the size counted as large, so after a
/// screen's textures are freed the next screen's come from the general heap, whose freed middle is never given
/// back: every game opened would leave its textures' worth of memory with the program. Fixing that size keeps
/// large blocks mapped one by one. Elsewhere this does nothing.
/// </summary>
static partial class NativeHeap
{
    /// <summary>The GNU C library's option for the size from which a block is mapped on its own.</summary>
    const int MmapThreshold = -3;

    /// <summary>Blocks from this size up: a 256×256 texture and larger, not the small allocations of paths and text.</summary>
    const int LargeBytes = 256 * 1024;

    static int settled;

    public static void KeepLargeBlocksApart()
    {
        if (!OperatingSystem.IsLinux() || Interlocked.Exchange(ref settled, 1) == 1)
            return;
        try
        {
            MallOpt(MmapThreshold, LargeBytes);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, which manages its heap its own way.
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int MallOpt(int option, int value);
}
