using System.Runtime.InteropServices;

namespace Orvo.Rendering;

/// <summary>
/// Lets large native blocks go back to the system when they are freed. A software GL keeps every texture in the
/// program's own memory, and Skia's surfaces and pictures live there too. With the GNU C library, a large block
/// is mapped on its own and unmapped when freed, but each such free raises the size counted as large, so after a
/// screen's textures are freed the next screen's come from the general heap, whose freed middle is never given
/// back: every game opened would leave its textures' worth of memory with the program. Fixing that size keeps
/// large blocks mapped one by one, and the free pages left among small blocks are handed back once a screen has
/// gone. Elsewhere this does nothing.
/// </summary>
static partial class NativeHeap
{
    /// <summary>The GNU C library's option for the size from which a block is mapped on its own.</summary>
    const int MmapThreshold = -3;

    /// <summary>Blocks from this size up: a 256×256 texture and larger, not the small allocations of paths and text.</summary>
    const int LargeBytes = 256 * 1024;

    static int settled;
    static int trimming;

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

    /// <summary>
    /// Hands the free pages inside the heap back to the system, on a worker. What a closed screen drew leaves
    /// small blocks freed among ones still in use, so the heap can't shrink from its top, and those pages would
    /// stay the program's own until the heap happened to reuse them. The C library locks its heap while it
    /// looks, so this may run beside the frame; it takes some milliseconds on a large heap, so it never runs on it.
    /// </summary>
    public static void GiveBackFreePagesSoon()
    {
        if (Volatile.Read(ref settled) == 0 || Interlocked.Exchange(ref trimming, 1) == 1)
            return;
        ThreadPool.UnsafeQueueUserWorkItem(static _ =>
        {
            try
            {
                MallocTrim(0);
            }
            catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
            {
                // Another C library, which gives its memory back its own way.
            }
            finally
            {
                Volatile.Write(ref trimming, 0);
            }
        }, null);
    }

    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int MallOpt(int option, int value);
}
