namespace Tarvel.Tests;

/// <summary>An application with no window, a manual clock and a data folder of its own. Disposing it fails on any unexpected error.</summary>
public class TestApp : IDisposable
{
    private readonly TemporaryFolder folder = new();

    public TestApp(ContentLibrary? content = null, int seed = 1)
    {
        Device = new HeadlessDevice(folder.Path, Log);
        App = new Application(Device, content ?? TestContent.Tiny, Log, seed);
    }

    public MemoryLog Log { get; } = new();
    public HeadlessDevice Device { get; }
    public Application App { get; }

    /// <summary>The active scene, or the persistent one while none is loaded.</summary>
    public Scene Scene => App.Scenes.Active ?? App.Persistent;

    public T Get<T>() where T : class => App.Require<T>();

    public void Tick(int frames = 1, float seconds = 1 / 60f)
    {
        for (var i = 0; i < frames; i++)
        {
            Device.Clock.Advance(seconds);
            App.Tick(seconds);
        }
    }

    /// <summary>Lets some seconds go by, in frames of a twentieth.</summary>
    public void Pass(float seconds) => Tick((int)MathF.Ceiling(seconds * 20) + 1, 0.05f);

    /// <summary>Runs frames until something that another thread is working on has come about.</summary>
    public void TickUntil(Func<bool> condition)
    {
        for (int frame = 0; !condition(); frame++)
        {
            Assert.True(frame < 30_000, "What was waited for never came");
            Thread.Sleep(2);
            Tick();
        }
    }

    /// <summary>Asserts that an error holding this text was logged, and forgives every such error.</summary>
    public void ExpectError(string text) =>
        Assert.True(Log.Errors.RemoveAll(error => error.Contains(text)) > 0, $"No error holds '{text}':\n{string.Join('\n', Log.Errors)}");

    public void Dispose()
    {
        App.Dispose();
        folder.Dispose();
        GC.SuppressFinalize(this);
        Assert.True(Log.Errors.Count == 0, $"Unexpected errors:\n{string.Join('\n', Log.Errors.Distinct().Take(10))}");
    }
}
