namespace Tarvel.Platform.Scenes;

/// <summary>Knows how to build each scene, and replaces the active one with another.</summary>
public sealed class SceneLoader(Application app)
{
    private readonly Dictionary<int, Action<Scene>> builders = [];
    private SceneLoad? pending;

    public Scene? Active { get; private set; }

    /// <summary>Raised once the new scene's components are created, and before they start.</summary>
    public GameEvent<Scene> SceneLoaded { get; } = new();

    /// <summary>Adds to what the scene of an index is made of. Builders run in the order they were registered.</summary>
    public void Register(int index, Action<Scene> build) => builders[index] = builders.GetValueOrDefault(index) + build;

    /// <summary>Replaces the active scene at once.</summary>
    public Scene Load(int index)
    {
        if (!builders.TryGetValue(index, out var build))
            throw new ArgumentException($"No scene has the index {index}");

        pending = null;
        Active?.Root.Destroy();
        var scene = Active = new Scene(app, index);
        scene.Populate(build);
        SceneLoaded.Invoke(scene);
        return scene;
    }

    /// <summary>Replaces the active scene at the start of the next frame on which the load is allowed to finish.</summary>
    public SceneLoad LoadAsync(int index) => pending = new SceneLoad(index);

    internal void FinishPendingLoad()
    {
        if (pending is { AllowActivation: true })
            Finish(pending);
    }

    private void Finish(SceneLoad load)
    {
        pending = null;
        app.Guard(() => Load(load.Index));
        load.IsDone = true;
    }
}

/// <summary>A scene that has been asked for.</summary>
public sealed class SceneLoad(int index)
{
    public int Index => index;

    /// <summary>Set it to false to keep the current scene on show for now.</summary>
    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; internal set; }
}
