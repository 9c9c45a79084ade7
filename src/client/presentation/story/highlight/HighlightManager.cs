namespace Tarvel.Story;

/// <summary>
/// Points the player at one part of the interface until it is pressed. The part is looked for again whenever its window is
/// rebuilt or reopened, and the screen is dark only while it can really be pressed, so a highlight never shuts the player in.
/// </summary>
public sealed class HighlightManager() : View(CanvasOrder.Highlight)
{
    private const float SearchSeconds = .1f;

    // A window takes a moment to open or to leave, and a click in that moment would lead away from the lesson.
    private const float PatienceSeconds = .6f;

    private HighlightTarget? target;
    private Spotlight spotlight = new();
    private double nextSearch, patientUntil;

    /// <summary>Raised when the player has pressed what was highlighted, after what that press does.</summary>
    public GameEvent HighlightEnded { get; } = new();

    public bool IsHighlighting => target is not null;

    /// <summary>What the player is to press, while it can be pressed.</summary>
    public Widget? PointedAt { get; private set; }

    public void Highlight(ButtonReference reference, bool exclusive, Action? additionalActions = null) =>
        Start(new(() => Canvas.Surface.FindButton(reference)) { IsExclusive = exclusive, Then = additionalActions });

    public void HighlightCardSeed(SOInventoryItemArchetype seed) =>
        Start(new(() => Scene.Require<PopUpSeedsMarket>().GetCardSeedByItemArchetype(seed)));

    public void HighlightActionCard(string characterName) =>
        Start(new(() => Scene.Require<EmployeeSelectionWindow>().GetActionCard(characterName)));

    public void HighlightEmployee(Employee employee) => Start(new(() => Scene.Require<TeamUI>().GetEmployeeUI(employee)));

    public void HighlightActionWindowValidate() => Highlight(ButtonReference.ValidateAction, exclusive: true);

    /// <summary>Goes on to the confirmation of the trade by itself, and ends only with that.</summary>
    public void HighlightCardItemMarket(SOInventoryItemArchetype item, int quantity) =>
        Start(new MarketCardTarget(Scene.Require<MarketWindow>(), item, quantity) { Then = HighlightValidation });

    public void HighlightTechnique(string techniqueName)
    {
        var window = Scene.Require<ActionWindow>();
        if (window.IsOpen && window.GetTechniqueButton(techniqueName) is null)
            Log.Error($"Technique {techniqueName} not present in current window from {Name}");
        else
            Start(new(() => window.GetTechniqueButton(techniqueName)));
    }

    public void StopHighlight()
    {
        Release();
        (target, PointedAt) = (null, null);
        Close();
    }

    protected override Widget Build() => spotlight = new();

    protected override void OnLateUpdate()
    {
        if (target is null)
            return;
        if (target.Lit is not { IsShown: true, Canvas.IsLeaving: false } && App.Time.Now >= nextSearch)
            Search(target);

        PointedAt = target.NextToPress is { } next && CanPress(next) ? next : null;
        if (!target.IsExclusive)
            return;
        if (PointedAt is null)
            spotlight.Lift(keepsBlocking: App.Time.Now < patientUntil);
        else
            spotlight.Shine(target.Lit!, PointedAt);
    }

    private void HighlightValidation() => Highlight(
        Scene.Require<SellContractWindow>().IsOpen ? ButtonReference.SellUnderContract : ButtonReference.BuyValidationYes, exclusive: true);

    private void Start(HighlightTarget next)
    {
        StopHighlight();
        (target, nextSearch, patientUntil) = (next, 0, App.Time.Now + PatienceSeconds);
        Open();
        spotlight.Lift(keepsBlocking: next.IsExclusive);
    }

    private void Search(HighlightTarget sought)
    {
        nextSearch = App.Time.Now + SearchSeconds;
        Release();
        sought.Find();
        sought.Button?.Pointer.Clicked.AddListener(OnPressed);
        Canvas.Surface.Settle();
        for (var above = sought.Lit?.Parent; above is not null; above = above.Parent)
            (above as ScrollView)?.Reveal(sought.Lit!);
    }

    private void Release()
    {
        target?.Button?.Pointer.Clicked.RemoveListener(OnPressed);
        target?.Release();
    }

    private bool CanPress(Widget widget)
    {
        if (widget is not { IsShown: true, IsEnabled: true })
            return false;
        var box = widget.ScreenBounds;
        spotlight.Pointer.Ignored = true;
        var hit = Canvas.Surface.WidgetAt(new(box.MidX, box.MidY));
        spotlight.Pointer.Ignored = false;
        return hit is not null && hit.IsWithin(widget);
    }

    // The press itself may have led the script to its next highlight, which has found nothing yet and must stay.
    private void OnPressed()
    {
        if (target is not { Lit: not null } ended)
            return;
        StopHighlight();
        ended.Then?.Invoke();
        if (ended is not MarketCardTarget)
            HighlightEnded.Invoke();
    }
}
