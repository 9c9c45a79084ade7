/*
 * Steps through an iterator, one MoveNext per Advance at most, and holds it at each yielded Wait
 * until a later pass finds that Wait due.
 */
namespace Tarvel.Platform.Scenes;

/// <summary>Work spread over several frames.</summary>
public sealed class Routine
{
    private readonly Component owner;
    private readonly IEnumerator<Wait> steps;
    private long waitingSinceFrame;
    private double waitingSince;
    private bool isOver;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps.GetEnumerator();
    }

    public bool IsRunning => !isOver && !owner.IsDestroyed;

    public void Stop() => isOver = true;

    internal void Begin(FrameTime time) => Advance(time, atEndOfFrame: null);

    internal void Advance(FrameTime time, bool? atEndOfFrame)
    {
        try
        {
            // Begin passes null to skip the check, since steps.Current means nothing before the
            // first MoveNext.
            if (atEndOfFrame is { } phase && !(IsRunning && IsDue(time, phase)))
                return;
            waitingSinceFrame = time.Frame;
            waitingSince = time.Now;
            if (!steps.MoveNext())
                isOver = true;
        }
        catch (Exception exception)
        {
            isOver = true;
            owner.Report(exception);
        }
    }

    private bool IsDue(FrameTime time, bool atEndOfFrame)
    {
        var wait = steps.Current;
        // End-of-frame waits resume only in the end-of-frame pass, other waits only in the
        // ordinary one.
        if (wait.IsEndOfFrame || atEndOfFrame)
            return wait.IsEndOfFrame && atEndOfFrame;
        // After a step in frame 7, even a zero-length wait holds until frame 8.
        return time.Frame > waitingSinceFrame && time.Now - waitingSince >= wait.Duration && (wait.Condition?.Invoke() ?? true);
    }
}
