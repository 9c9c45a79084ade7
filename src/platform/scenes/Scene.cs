namespace Tarvel.Platform.Scenes;

/// <summary>A tree of objects that are loaded, run and unloaded together. Hooks run in the order the components joined.</summary>
public sealed class Scene
{
    private readonly List<Component> components = [];
    private readonly Dictionary<Type, Component?> found = [];
    private List<Component>? awaitingCreation;
    private bool hasRemovals;

    internal Scene(Application app, int index)
    {
        App = app;
        Index = index;
        Root = new SceneObject("Scene") { Scene = this };
        Routines = new RoutineRunner(app.Time);
    }

    public Application App { get; }
    public int Index { get; }
    public SceneObject Root { get; }
    internal RoutineRunner Routines { get; }

    /// <summary>A scene that is neither shown nor run: its components are created, and then only do what they are told.</summary>
    public static Scene Backstage(Application app) => new(app, index: -1);

    /// <summary>Adds a component on an object of its own, named after its type.</summary>
    public T Add<T>(T component) where T : Component => Root.AddChild(component.GetType().Name).Add(component);

    /// <summary>Holds the creation hooks back until all is added, so that components may look for those that follow them.</summary>
    public void Populate(Action<Scene> build)
    {
        if (awaitingCreation is not null)
        {
            build(this);
            return;
        }

        var batch = awaitingCreation = [];
        try
        {
            build(this);
        }
        finally
        {
            awaitingCreation = null;
        }

        batch.ForEach(component => component.Create());
    }

    /// <summary>The first component of a type or interface, active or not, here or else in the persistent scene.</summary>
    public T? Find<T>() where T : class
    {
        if (!found.TryGetValue(typeof(T), out var match) || match is { IsDestroyed: true })
            found[typeof(T)] = match = components.Find(static component => component is T && !component.IsDestroyed);
        return match as T ?? (this == App.Persistent ? null : App.Persistent.Find<T>());
    }

    public T Require<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} in scene");

    /// <summary>A snapshot of this scene's own components of a type or interface.</summary>
    public List<T> FindAll<T>() => [.. components.Where(component => !component.IsDestroyed).OfType<T>()];

    internal void Admit(IEnumerable<Component> joining)
    {
        var batch = joining.ToList();
        components.AddRange(batch);
        found.Clear();
        if (awaitingCreation is null)
            batch.ForEach(component => component.Create());
        else
            awaitingCreation.AddRange(batch);
    }

    internal void NoteRemoval() => hasRemovals = true;

    internal void Run(FramePhase phase)
    {
        if (phase is FramePhase.Routines or FramePhase.EndOfFrame)
        {
            Routines.Resume(atEndOfFrame: phase == FramePhase.EndOfFrame);
            return;
        }

        if (hasRemovals)
        {
            components.RemoveAll(static component => component.IsDestroyed);
            hasRemovals = false;
        }

        for (var i = 0; i < components.Count; i++)
            components[i].Run(phase);
    }
}
