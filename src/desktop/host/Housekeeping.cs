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
        if (OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out nint trim))
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }
}
