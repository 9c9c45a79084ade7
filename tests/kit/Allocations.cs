namespace Tarvel.Tests;

/// <summary>Measures what a stretch of frames allocates once the game has settled.</summary>
public static class Allocations
{
    /// <summary>
    /// The least that any of a few equal stretches allocated on this thread. A cost paid every frame shows in each of them; a
    /// one-off one (a type met for the first time while other tests run beside, work that another thread hands back late, a
    /// collection that happens to fall inside) shows in one at most, and would make the assertion depend on the machine's load.
    /// </summary>
    public static long LeastOf(Action stretch, int stretches = 3)
    {
        long least = long.MaxValue;
        for (int i = 0; i < stretches && least > 0; i++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            stretch();
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        return least;
    }
}
