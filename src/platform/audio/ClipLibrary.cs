namespace Tarvel.Platform.Audio;

/// <summary>Makes the clips of the common content in the background, in the order they are asked for.</summary>
public sealed class ClipLibrary(Application app)
{
    private readonly ContentSet content = app.Content.Open();
    private readonly Dictionary<string, WeakReference<AudioClip>> clips = [];

    // Effects are small and stay for good. A tune weighs megabytes, and goes once nothing holds it.
    private readonly List<AudioClip> kept = [];

    // Two queues, so that a click never waits for a tune.
    private Task shortWork = Task.CompletedTask;
    private Task longWork = Task.CompletedTask;

    /// <summary>Completes when every clip asked for so far is ready.</summary>
    public Task Pending => Task.WhenAll(shortWork, longWork);

    /// <summary>Returns at once. A name that is unknown, or a score that cannot be played, is logged and gives silence.</summary>
    public AudioClip Get(string name)
    {
        if (clips.TryGetValue(name, out var known) && known.TryGetTarget(out var clip))
            return clip;

        clips[name] = new(clip = new AudioClip());
        try
        {
            var score = content.Get<SoundScore>(name);
            ref var queue = ref score.IsLong ? ref longWork : ref shortWork;
            queue = queue.ContinueWith(_ => Make(score, clip), TaskScheduler.Default);
            if (!score.IsLong)
                kept.Add(clip);
        }
        catch (ContentException exception)
        {
            Report(name, exception);
            clip.Fill([]);
        }

        return clip;
    }

    private void Make(SoundScore score, AudioClip clip)
    {
        try
        {
            Synthesiser.Render(score, clip);
        }
        catch (Exception exception)
        {
            Report(score.Name, exception);
            clip.Fill([]);
        }
    }

    private void Report(string name, Exception exception) =>
        app.Post(() => app.Log.Error($"The sound {name} cannot be made : {exception.Message}"));
}
