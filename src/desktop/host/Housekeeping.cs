using System.Runtime.InteropServices;

namespace Tarvel.Desktop;

/// <summary>Gives the memory of a scene that has gone back to the system, which neither allocator does by itself.</summary>
internal static unsafe class Housekeeping
{
    /// <summary>Takes some tens of milliseconds: for the moment when a scene has just been loaded, and nothing moves yet.</summary>
    public static void ReturnMemory()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        ReturnDriverMemory();
    }

    /// <summary>The GNU C library holds on to what a software graphics driver frees, until it is asked to let go.</summary>
    public static void ReturnDriverMemory()
    {
        if (C("malloc_trim") is { } trim)
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }

    /// <summary>
    /// Has each large block mapped on its own, and given back the moment it is freed. Left to itself, the GNU C library raises
    /// that bar to the size of every large block freed, up to 32 MB; after a few render targets, textures and sound buffers
    /// have come and gone, the next are carved out of its heaps, which stay full of holes. For a process that has not yet
    /// started its graphics driver.
    /// </summary>
    public static void MapLargeBlocksApart()
    {
        // From 4 MB: render targets, textures and tunes. Smaller blocks, such as the pictures of a window's widgets, come and go
        // often, and a mapping of their own would cost them fresh pages each time.
        const int MmapThreshold = -3, Bytes = 4 << 20;
        if (C("mallopt") is { } mallopt)
            ((delegate* unmanaged<int, int, int>)mallopt)(MmapThreshold, Bytes);
    }

    private static nint? C(string function) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), function, out nint address)
            ? address
            : null;
}
