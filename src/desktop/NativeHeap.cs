using System.Runtime.InteropServices;

namespace Pellory.Desktop;

/// <summary>
/// Tunes the C library's allocator, which holds the pixels of every drawing. By default it gives each thread that
/// sharpens drawings an arena of its own, and after the first large block is freed it stops mapping large blocks
/// separately, so freed pixels stay with the process instead of going back to the system.
/// </summary>
public static partial class NativeHeap
{
    // mallopt's parameters, from malloc.h.
    private const int MmapThreshold = -3, ArenaMax = -8;

    // Paths, pictures and fonts are mostly let go of in bursts, by the collector's finalizers, and the allocator keeps the pages
    // that they leave between blocks still in use. Giving those back takes about a millisecond.
    private static readonly TimeSpan GivingBackEvery = TimeSpan.FromMinutes(1);

    private static Timer? _givingBack;

    /// <summary>Call first thing, before the threads that draw have started.</summary>
    public static void KeepSmall()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            mallopt(ArenaMax, 2);
            // A fixed threshold: a drawing's pixels, 256 KB and up, are mapped on their own and unmapped when let go.
            mallopt(MmapThreshold, 256 * 1024);
            // Once now, which also finds out whether this C library can.
            malloc_trim(0);
            _givingBack = new Timer(static _ => malloc_trim(0), null, GivingBackEvery, GivingBackEvery);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library: it keeps its own policy.
        }
    }

    [LibraryImport("libc")]
    private static partial int mallopt(int parameter, int value);

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint keep);
}
