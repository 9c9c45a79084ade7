namespace Tarvel.Presentation;

/// <summary>
/// A piece of the screen on a canvas of its own. Its widgets are built anew at each opening, so nothing of one showing
/// can leak into the next. The component stays active while closed, and may go on listening to the game.
/// </summary>
public abstract class View(int sortingOrder) : Component
{
    public Canvas Canvas => field ??= Owner.Add(new Canvas(sortingOrder) { InWorld = IsPartOfWorld });

    public bool IsOpen { get; private set; }

    public GameEvent Opened { get; } = new();

    public GameEvent Closed { get; } = new();

    /// <summary>What <see cref="Build"/> gave at the last opening.</summary>
    public Widget Content { get; private set; } = new();

    /// <summary>Shows the view with fresh widgets, whether or not it was open.</summary>
    public void Open()
    {
        bool wasOpen = IsOpen;
        if (!wasOpen)
            OnOpening();
        Content = Build();
        IsOpen = true;
        Canvas.IsLeaving = false;
        Canvas.Root.Fill(Content).Visible = true;
        Canvas.BringToFront();
        Enter(animated: !wasOpen);
        if (!wasOpen)
            Opened.Invoke();
    }

    /// <summary>Does nothing when the view is already closed.</summary>
    public void Close()
    {
        if (!IsOpen)
            return;
        IsOpen = false;
        Canvas.IsLeaving = true;
        Leave(gone: () => (Canvas.IsLeaving, Canvas.Root.Fill().Visible) = (false, false));
        OnClosed();
        Closed.Invoke();
    }

    /// <summary>Has the bindings run before the next frame: for changes that do not come from the player's own hand.</summary>
    public void Refresh()
    {
        if (IsOpen)
            Canvas.Surface.RequestRefresh();
    }

    /// <summary>
    /// Builds and paints the view once on a canvas of the caller's, then takes it down again. The view does not open, and
    /// nothing is raised: this only leaves its code compiled and the painter's caches warm for its first real opening.
    /// </summary>
    public void Rehearse(Canvas stage)
    {
        stage.Root.Fill(Build());
        stage.Surface.Render();
        stage.Root.Fill();
    }

    protected abstract Widget Build();

    /// <summary>Whether the view is painted with the world, under all the interface and under the blur behind windows.</summary>
    protected virtual bool IsPartOfWorld => false;

    /// <summary>Runs before the build when the view goes from closed to open: the place to reset a selection.</summary>
    protected virtual void OnOpening() { }

    protected virtual void OnClosed() { }

    protected virtual void Enter(bool animated) { }

    protected virtual void Leave(Action gone) => gone();
}
