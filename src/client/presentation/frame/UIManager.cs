namespace Tarvel.Presentation;

/// <summary>Keeps at most one management window open, and hides the HUD around it.</summary>
public sealed class UIManager : Component, IMenuWindows, INeededActionsDisplay
{
    private bool isHudRetired;

    public MenuWindow CurrentWindow { get; private set; }

    public GameEvent<MenuWindow> MenuOpened { get; } = new();

    /// <summary>The player asks to be taken to a mandatory operation that is still to assign.</summary>
    public GameEvent ActionNeededClicked { get; } = new();

    public bool IsHudShown { get; private set; } = true;

    public bool IsFarmInView => Scene.Find<ActionOverlay>() is not { IsOpen: true }
        && !Scene.FindAll<AnimatedWindow>().Any(window => window is { IsOpen: true } and not MessagePopup);

    public bool IsFooterCovered { get; private set; }

    public bool IsInputEnabled => Canvas.ReceivesInput;

    public bool IsNextTurnLocked { get; private set; }

    public bool IsActionNeeded { get; private set; }

    /// <summary>What waits for the player behind the event notification, if anything does.</summary>
    public EventNotification? Notification { get; private set; }

    // It holds no widget: the canvases of the objects under this one take input only while it does.
    private Canvas Canvas => field ??= Owner.Add(new Canvas(CanvasOrder.Hud));

    public void ShowWindow(MenuWindow window)
    {
        if (window == CurrentWindow)
            return;
        var next = WindowOf(window);
        if (next is null && window != MenuWindow.None)
        {
            Log.Error($"Unhandled case exception : {window}");
            return;
        }
        if (CurrentWindow != MenuWindow.None)
            CloseCurrentWindow(animateCanvas: next is null);
        if (next is null)
            return;

        next.Open();
        CurrentWindow = window;
        ShowHud(false);
        Canvas.Surface.World.MultiTouchEnabled = false;
        MenuOpened.Invoke(window);
    }

    /// <param name="animateCanvas">Whether the HUD comes back.</param>
    public void CloseCurrentWindow(bool animateCanvas)
    {
        if (animateCanvas)
            ShowHud(true);
        if (WindowOf(CurrentWindow) is not { } open)
        {
            Log.Warning("No window was opened, can't close it. Always use UIManager.ShowWindow() to display menu window.");
            return;
        }
        CurrentWindow = MenuWindow.None;
        Canvas.Surface.World.MultiTouchEnabled = true;
        open.Close();
    }

    public void OpenWindowTab(MenuWindow window, int tabIndex)
    {
        WindowOf(window)?.OpenTab(tabIndex);
        Refresh();
    }

    public void EnableInput(bool enabled) => Canvas.ReceivesInput = enabled;

    public void LockNextTurnButton(bool locked)
    {
        IsNextTurnLocked = locked;
        Refresh();
    }

    public void ShowNeededActions(bool actionNeeded)
    {
        IsActionNeeded = actionNeeded;
        Refresh();
    }

    public void ActivateEventButtonAndSet(PictureName imageOfEvent, Action openWindow)
    {
        App.PlaySound(Sfx.Notification);
        Notification = new(imageOfEvent, openWindow);
        Refresh();
    }

    public void DeactivateEventButton()
    {
        Notification = null;
        Refresh();
    }

    /// <summary>Slides the HUD's panels off the screen, or back.</summary>
    public void ShowHud(bool shown)
    {
        shown &= !isHudRetired;
        if (shown == IsHudShown)
            return;
        IsHudShown = shown;
        SlidePanels();
    }

    /// <summary>Makes the bottom of the HUD give way to a dialogue, or come back.</summary>
    public void CoverFooter(bool covered)
    {
        if (covered == IsFooterCovered)
            return;
        IsFooterCovered = covered;
        SlidePanels();
    }

    protected override void OnCreate()
    {
        if (Scene.Find<ScenarioManager>() is not { } scenario)
        {
            Log.Error("UIManager does not have a ScenarioManager accessible.");
            return;
        }
        scenario.OnLoadDone.AddListener(OpenHud);

        // Nearly everything on the screen shows something that one of these two changes.
        Scene.Require<TurnHandler>().TurnStarted.AddListener(Refresh);
        Scene.Require<FinanceManager>().NewFinanceEvent.AddListener(Refresh);

        var ending = Scene.Require<VictoryDefeatManager>();
        ending.onPlayVictoryCutScene.AddListener(RetireHud);
        ending.onPlayDefeatCutScene.AddListener(RetireHud);
    }

    protected override void OnDestroy() => InterfaceSurface.Of(App).World.MultiTouchEnabled = true;

    private ManagementWindow? WindowOf(MenuWindow id) => Scene.FindAll<ManagementWindow>().Find(window => window.Id == id);

    private void Refresh() => Canvas.Surface.RequestRefresh();

    private void SlidePanels() => Scene.FindAll<HudPanel>().ForEach(panel => panel.Slide());

    private void OpenHud()
    {
        foreach (var panel in Scene.FindAll<HudPanel>())
            panel.Open();
    }

    private void RetireHud()
    {
        isHudRetired = true;
        ShowWindow(MenuWindow.None);
        ShowHud(false);
    }
}

/// <summary>A picture on the HUD that reopens a window which the player has put aside.</summary>
public sealed record EventNotification(PictureName Image, Action OpenWindow);
