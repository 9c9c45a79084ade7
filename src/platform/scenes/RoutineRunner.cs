/*
 * Runs a routine's first step inside Start, then offers it one Advance per Resume until it stops
 * running.
 */
namespace Tarvel.Platform.Scenes;

/// <summary>Resumes a scene's routines in the order they were started.</summary>
internal sealed class RoutineRunner(FrameTime time)
{
    private readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        routine.Begin(time);
        routines.Add(routine);
        return routine;
    }

    public void Resume(bool atEndOfFrame)
    {
        // Indexed, since a resumed step may call Start and lengthen the list, which would make a
        // foreach throw.
        for (var i = 0; i < routines.Count; i++)
            routines[i].Advance(time, atEndOfFrame);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
