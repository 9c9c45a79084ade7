namespace Tarvel.Platform.Scenes;

/// <summary>A piece of behaviour on a scene object. A hook that throws is logged and the frame goes on.</summary>
public abstract class Component
{
    private SceneObject? owner;
    private bool isCreated;
    private bool isStarted;
    private bool isShown;

    public SceneObject Owner
    {
        get => owner ?? throw new InvalidOperationException($"{GetType().Name} is on no object");
        internal set => owner = value;
    }

    public string Name => Owner.Name;
    public Scene Scene => Owner.Scene ?? throw new InvalidOperationException($"{Name} is in no scene");
    public Application App => Scene.App;
    public ILogger Log => App.Log;
    public bool IsDestroyed { get; private set; }

    /// <summary>False for a template's prototype, and for a component that is still being put together.</summary>
    public bool IsInScene => owner?.Scene is not null;

    /// <summary>Runs a routine up to its first wait at once, and the rest on later frames, until this component is destroyed.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Scene.Routines.Start(this, steps);

    /// <summary>Runs once the component has joined a scene, active or not. Those that joined with it can already be found.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Runs before the first frame on which the component is active.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    /// <summary>Runs each time the object becomes active, at its creation too.</summary>
    protected virtual void OnShown() { }

    /// <summary>Runs each time the object stops being active, at its destruction too.</summary>
    protected virtual void OnHidden() { }

    protected virtual void OnDestroy() { }

    /// <summary>Runs when the program is closing, before anything is destroyed.</summary>
    protected virtual void OnQuit() { }

    internal void Create()
    {
        if (IsDestroyed)
            return;
        isCreated = true;
        Call(static component => component.OnCreate());
        SyncActivation();
    }

    internal void SyncActivation()
    {
        var shouldShow = isCreated && !IsDestroyed && Owner.IsActiveInHierarchy;
        if (shouldShow == isShown)
            return;
        isShown = shouldShow;
        Call(isShown ? static component => component.OnShown() : static component => component.OnHidden());
    }

    internal void Run(FramePhase phase)
    {
        switch (phase)
        {
            case FramePhase.Start when isShown && !isStarted:
                isStarted = true;
                Call(static component => component.OnStart());
                break;
            case FramePhase.Update when isShown && isStarted:
                Call(static component => component.OnUpdate());
                break;
            case FramePhase.LateUpdate when isShown && isStarted:
                Call(static component => component.OnLateUpdate());
                break;
            case FramePhase.Quit when isCreated && !IsDestroyed:
                Call(static component => component.OnQuit());
                break;
        }
    }

    internal void Dismantle()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        SyncActivation();
        if (isCreated)
            Call(static component => component.OnDestroy());
    }

    internal void Report(Exception exception) => Log.Error($"{GetType().Name} on {Name} failed : {exception.Message}", exception);

    private void Call(Action<Component> hook)
    {
        try
        {
            hook(this);
        }
        catch (Exception exception)
        {
            Report(exception);
        }
    }
}
