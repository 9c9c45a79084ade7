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

    private Request? request;
    private Widget? target;
    private Widget? button;
    private Spotlight spotlight = new();
    private double nextSearch, patientUntil;

    /// <summary>Raised when the player has pressed what was highlighted, after what that press does.</summary>
    public GameEvent HighlightEnded { get; } = new();

    public bool IsHighlighting => request is not null;

    /// <summary>What the player is to press, while it can be pressed.</summary>
    public Widget? PointedAt { get; private set; }

    public void Highlight(ButtonReference reference, bool exclusive, Action? additionalActions = null) =>
        Start(new(() => Canvas.Surface.FindButton(reference), exclusive) { Then = additionalActions });

    public void HighlightCardSeed(SOInventoryItemArchetype seed) => Start(Inside<PopUpSeedsMarket>(seed.Name));

    public void HighlightActionCard(string characterName) => Start(Inside<EmployeeSelectionWindow>(characterName));

    public void HighlightActionWindowValidate() => Highlight(ButtonReference.ValidateAction, exclusive: true);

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
        Aim(null);
        (request, PointedAt) = (null, null);
        Close();
    }

    protected override Widget Build() => spotlight = new();

    protected override void OnLateUpdate()
    {
        if (request is null)
            return;
        if (target is not { IsShown: true, Canvas.IsLeaving: false } && App.Time.Now >= nextSearch)
        {
            nextSearch = App.Time.Now + SearchSeconds;
            Aim(request.Find());
        }

        PointedAt = CanPress() ? button : null;
        if (!request.IsExclusive)
            return;
        if (PointedAt is null)
            spotlight.Lift(keepsBlocking: App.Time.Now < patientUntil);
        else
            spotlight.Shine(target!, barred: request.IsReady?.Invoke(target!) == false ? button : null);
    }

    private Request Inside<T>(string name) where T : View
    {
        var view = Scene.Require<T>();
        return new(() => view.FindWidget(name));
    }

    private void Start(Request next)
    {
        StopHighlight();
        (request, nextSearch, patientUntil) = (next, 0, App.Time.Now + PatienceSeconds);
        Open();
        spotlight.Lift(keepsBlocking: next.IsExclusive);
    }

    private void Aim(Widget? found)
    {
        target?.Highlight(false);
        button?.Pointer.Clicked.RemoveListener(OnPressed);
        (target, button) = (found, request?.ButtonName is { } name ? found?.Find(name) : found);
        if (found is null)
            return;
        found.Highlight();
        button?.Pointer.Clicked.AddListener(OnPressed);
        Canvas.Surface.Settle();
        for (var above = found.Parent; above is not null; above = above.Parent)
            (above as ScrollView)?.Reveal(found);
    }

    private bool CanPress()
    {
        if (button is not { IsShown: true, IsEnabled: true })
            return false;
        var box = button.ScreenBounds;
        spotlight.Pointer.Ignored = true;
        var hit = Canvas.Surface.WidgetAt(new(box.MidX, box.MidY));
        spotlight.Pointer.Ignored = false;
        return hit is not null && hit.IsWithin(button);
    }

    // The press may already have led the script to its next highlight, which has not been aimed yet and must stay.
    private void OnPressed()
    {
        if (button is null || request is not { } ended)
            return;
        StopHighlight();
        ended.Then?.Invoke();
        if (ended.EndsWait)
            HighlightEnded.Invoke();
    }

    private sealed record Request(Func<Widget?> Find, bool IsExclusive = true)
    {
        /// <summary>The button that ends the highlight, when that is only a part of what is lit.</summary>
        public string? ButtonName { get; init; }

        /// <summary>Given what is lit, whether that button may be pressed yet.</summary>
        public Func<Widget, bool>? IsReady { get; init; }

        public Action? Then { get; init; }

        public bool EndsWait { get; init; } = true;
    }
}
