namespace Tarvel.Platform.World;

/// <summary>Plays one timeline at a time, for as long as its object is active.</summary>
public sealed class Director : Component
{
    public Timeline? Timeline { get; private set; }

    /// <summary>Seconds into the timeline.</summary>
    public float Time { get; private set; }

    public bool IsPlaying => Timeline is not null;

    /// <summary>Raised when a timeline has run to its end. A listener may play the next one.</summary>
    public GameEvent Finished { get; } = new();

    /// <summary>Starts a timeline in place of the current one, and shows its first instant at once.</summary>
    public void Play(Timeline timeline)
    {
        (Timeline, Time) = (timeline, 0);
        timeline.Advance(float.NegativeInfinity, 0);
    }

    /// <summary>Leaves everything where it is, and raises nothing.</summary>
    public void Stop() => Timeline = null;

    protected override void OnUpdate()
    {
        if (Timeline is not { } playing)
            return;

        float before = Time;
        Time = Math.Min(Time + App.Time.Delta, playing.Duration);
        playing.Advance(before, Time);
        if (Timeline != playing || Time < playing.Duration)
            return;

        Timeline = null;
        Finished.Invoke();
    }
}
