namespace Tarvel.Platform.World;

/// <summary>What happens when: spans that move something from 0 to 1, and cues that fire once. A <see cref="Director"/> plays it.</summary>
public sealed class Timeline(float duration = 0)
{
    private readonly List<Track> tracks = [];

    /// <summary>In seconds: the one given, or the end of the last span if that is later.</summary>
    public float Duration { get; private set; } = duration;

    /// <summary>Calls <paramref name="apply"/> on each frame of a span with its eased progress, the last time with exactly 1.</summary>
    public Timeline Span(float start, float seconds, Action<float> apply, Ease ease = Ease.Linear)
    {
        // Kept in order of start, so that when one long frame passes several spans, the latest has the last word.
        tracks.Insert(tracks.FindLastIndex(track => track.Start <= start) + 1, new(start, seconds, apply, ease));
        Duration = Math.Max(Duration, start + seconds);
        return this;
    }

    public Timeline Cue(float time, Action work) => Span(time, 0, _ => work());

    /// <summary>Does what falls after one time and up to another.</summary>
    internal void Advance(float from, float to)
    {
        foreach (var (start, seconds, apply, ease) in tracks)
        {
            if (start <= to && start + seconds > from)
                apply(to < start + seconds ? ease.At((to - start) / seconds) : 1);
        }
    }

    private readonly record struct Track(float Start, float Seconds, Action<float> Apply, Ease Ease);
}
