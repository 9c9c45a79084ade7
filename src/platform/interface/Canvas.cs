namespace Tarvel.Platform.Interface;

/// <summary>A screen-sized tree of widgets, shown while its object is active.</summary>
public sealed class Canvas(int sortingOrder = 0) : Component
{
    private InterfaceSurface? surface;

    public Stack Root { get; } = new();

    /// <summary>Higher is in front; among equals, the one last brought to the front is.</summary>
    public int SortingOrder
    {
        get;
        set
        {
            field = value;
            BringToFront();
        }
    } = sortingOrder;

    /// <summary>While off, the pointer goes through this canvas and through those on the objects under it.</summary>
    public bool ReceivesInput { get; set; } = true;

    /// <summary>Asks the host to blur the world while this canvas shows.</summary>
    public bool BlursWorld { get; set; }

    /// <summary>
    /// Painted as part of the world: under every other canvas whatever their orders, and blurred with the world behind a window.
    /// The pointer still meets it in its sorting order.
    /// </summary>
    public bool InWorld
    {
        get;
        set
        {
            if (field == value)
                return;
            if (IsShown)
                Surface.Withdraw(this);
            field = value;
            if (IsShown)
                Surface.Present(this);
        }
    }

    /// <summary>On its way out: its bindings no longer run, and it swallows the second half of a double click.</summary>
    public bool IsLeaving { get; set; }

    /// <summary>Offered each key that no text field takes, front canvas first; returns whether it used the key.</summary>
    public Func<Key, bool>? KeyHandler { get; set; }

    public InterfaceSurface Surface => surface ??= InterfaceSurface.Of(App);

    internal bool IsShown { get; private set; }

    internal bool TakesInput
    {
        get
        {
            for (var above = Owner.Parent; above is not null; above = above.Parent)
            {
                if (above.Get<Canvas>() is { ReceivesInput: false })
                    return false;
            }
            return ReceivesInput && Root.IsShown;
        }
    }

    public void BringToFront()
    {
        if (!IsShown)
            return;
        Surface.Withdraw(this);
        Surface.Present(this);
    }

    protected override void OnCreate()
    {
        Root.Attach(this);
        App.Localization.LanguageChanged.AddListener(FollowLanguage);
    }

    protected override void OnShown()
    {
        IsShown = true;
        Surface.Present(this);
    }

    protected override void OnHidden()
    {
        IsShown = false;
        Surface.Withdraw(this);
    }

    protected override void OnDestroy()
    {
        App.Localization.LanguageChanged.RemoveListener(FollowLanguage);
        Root.Attach(null);
    }

    private void FollowLanguage()
    {
        foreach (var widget in Root.Tree())
            widget.OnLanguageSet();
        Surface.RequestRefresh();
    }
}
