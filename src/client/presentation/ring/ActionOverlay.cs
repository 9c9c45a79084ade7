namespace Tarvel.Presentation;

/// <summary>The ring of operations over the selected field or building, and what a click on one of them sets off.</summary>
public sealed class ActionOverlay() : WorldOverlay(CanvasOrder.ActionRing)
{
    private const float UnfoldSeconds = .16f;

    // What the HUD leaves free.
    private static readonly Edges Room = new(12, 76, 12, 108);

    private readonly HashSet<SOAction> lockedActions = [];
    private double shownAt;

    public bool OverlayIsActive => IsOpen;

    // The ring is something to press: it stays sharp with the rest of the interface.
    protected override bool IsPartOfWorld => false;

    /// <summary>Where the ring is, or last was.</summary>
    public Actionable? CurrentActionable { get; private set; }

    /// <summary>The operation that a tutorial points at.</summary>
    public SOAction? HighlightedAction
    {
        get;
        set
        {
            field = value;
            ShowAgain();
        }
    }

    public void ShowButtons(Actionable? actionable)
    {
        if (actionable is null)
        {
            Log.Error("No actionable to show");
            return;
        }

        if (actionable != CurrentActionable)
            Close();
        CurrentActionable = actionable;
        Open();
        Farm.VisualOf(actionable).IsSelected = true;
        Follow();
    }

    public void HideButtons() => Close();

    public void AddLockedAction(SOAction action)
    {
        lockedActions.Add(action);
        ShowAgain();
    }

    public void RemoveLockedAction(SOAction action)
    {
        lockedActions.Remove(action);
        ShowAgain();
    }

    /// <summary>A scripted step has the first claim on the click; otherwise the operation runs, or its window opens.</summary>
    public void ActionButtonClicked(SOAction action, Actionable actionable)
    {
        HideButtons();
        Rig.StopDragging();
        if (Scene.Find<ActionEventManager>()?.ActionChosen(action) == true)
            return;
        if (action.OneClickAction)
            Scene.Require<BuildingsManager>().GetAActionFromSOAction(action)?.ComputeAction(action, actionable);
        else
            Scene.Require<ActionWindowsManager>().ActionChosen(action, actionable);
    }

    // Once the game is loaded, so as to hear of a new turn after the managers that renew the offers.
    protected override void OnCreate() => Scene.Require<ScenarioManager>().OnLoadDone.AddListener(() =>
    {
        Scene.Require<TurnHandler>().TurnStarted.AddListener(ShowAgain);
        foreach (var place in Farm.Places)
            place.onChange.AddListener(() => ShowAgainOver(place));
    });

    protected override void OnOpening() => shownAt = App.Time.Now;

    protected override void OnClosed() => Farm.VisualOf(CurrentActionable!).IsSelected = false;

    protected override Widget Build()
    {
        var place = CurrentActionable!;
        ActionButtonOverlay[] buttons =
        [
            .. from offer in place.ActionsAreActiveDictionnary
               let action = offer.Key
               let isActive = offer.Value && !lockedActions.Contains(action)
               where isActive || !action.HideWhenInactive
               select new ActionButtonOverlay(
                   action, place, isActive, offer.Value && action == HighlightedAction, () => ActionButtonClicked(action, place)),
        ];
        return new ActionRing(buttons, RingCaption.For(place, hasButtons: buttons.Length > 0)).Named("ActionRing");
    }

    protected override void Follow()
    {
        var point = OnCanvas(CurrentActionable!.Owner.WorldPosition + CurrentActionable.OverlayOffset);
        float unfolded = Ease.Out.At(Math.Min(1, (float)(App.Time.Now - shownAt) / UnfoldSeconds));
        ((ActionRing)Content).Stand(point, Room.Inside(SKRect.Create(Canvas.Surface.Size.X, Canvas.Surface.Size.Y)), unfolded);
    }

    private void ShowAgain()
    {
        if (IsOpen)
            ShowButtons(CurrentActionable);
    }

    private void ShowAgainOver(Actionable changed)
    {
        if (changed == CurrentActionable)
            ShowAgain();
    }
}
