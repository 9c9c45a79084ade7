using System.Collections.Concurrent;

namespace Tarvel.Platform.Scenes;

/// <summary>One run of the program: its device, its content, its scenes and the loop that drives them.</summary>
public sealed class Application : IDisposable
{
    private readonly ConcurrentQueue<Action> posted = new();
    private bool isDisposed;

    public Application(IDevice device, ContentLibrary content, ILogger log, int seed)
    {
        Device = device;
        Content = content;
        Log = log;
        Localization = new Localization(content, log);
        Random = new Random(seed);
        CosmeticRandom = new Random(~seed);
        Persistent = new Scene(this, index: -1);
        Scenes = new SceneLoader(this);
    }

    public IDevice Device { get; }
    public ContentLibrary Content { get; }
    public ILogger Log { get; }
    public Localization Localization { get; }
    public FrameTime Time { get; } = new();
    public SceneLoader Scenes { get; }

    /// <summary>The objects that live for the whole run.</summary>
    public Scene Persistent { get; }

    /// <summary>Chance that decides the game. Nothing that is only seen or heard may draw from it.</summary>
    public Random Random { get; }

    /// <summary>Chance for looks and sounds.</summary>
    public Random CosmeticRandom { get; }

    /// <summary>Finds a component in the active scene, or else among the persistent ones.</summary>
    public T? Find<T>() where T : class => (Scenes.Active ?? Persistent).Find<T>();

    public T Require<T>() where T : class => (Scenes.Active ?? Persistent).Require<T>();

    /// <summary>Hands work from any thread to the start of the next frame.</summary>
    public void Post(Action work) => posted.Enqueue(work);

    /// <summary>Runs one frame.</summary>
    public void Tick(float seconds)
    {
        // What was done between two frames belongs to the earlier one, so that a game driven from outside
        // the loop meets the same order of events as one driven by clicks.
        Run(FramePhase.EndOfFrame);

        Time.Advance(seconds);
        while (posted.TryDequeue(out var work))
            Guard(work);
        Scenes.FinishPendingLoad();

        Run(FramePhase.Start);
        Run(FramePhase.Update);
        Run(FramePhase.Routines);
        Run(FramePhase.LateUpdate);
        Run(FramePhase.EndOfFrame);
    }

    /// <summary>Tells every component that the program is closing, then destroys them.</summary>
    public void Dispose()
    {
        if (isDisposed)
            return;
        isDisposed = true;
        Run(FramePhase.Quit);
        Scenes.Active?.Root.Destroy();
        Persistent.Root.Destroy();
    }

    internal void Guard(Action work)
    {
        try
        {
            work();
        }
        catch (Exception exception)
        {
            Log.Error(exception.Message, exception);
        }
    }

    private void Run(FramePhase phase)
    {
        Persistent.Run(phase);
        Scenes.Active?.Run(phase);
    }
}
