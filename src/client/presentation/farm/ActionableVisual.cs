namespace Tarvel.Presentation;

/// <summary>Keeps the look of a field or building in step with it, and outlines it while it is highlighted or selected.</summary>
public abstract class ActionableVisual(Actionable place) : Component
{
    private static readonly Rgb Owned = Rgb.FromHex(0xFFD666), ForSale = Rgb.FromHex(0x6CC4FF), OutOfReach = Rgb.FromHex(0xD8D4CC);

    private bool isStale;

    public bool IsSelected { get; set; }

    public Rgb? Outline { get; private set; }

    /// <summary>The point of the world that its markers stand on.</summary>
    public virtual Vector3 MarkerPoint => Owner.WorldPosition;

    protected Stage Stage => field ??= Scene.Require<Stage>();

    public abstract void UpdateDisplay();

    protected abstract void ShowOutline(Rgb? colour);

    protected override void OnCreate()
    {
        // A turn may change a place many times over: it is drawn once, as it ends up.
        place.onChange.AddListener(MarkStale);
        Scene.Require<TurnHandler>().TurnStarted.AddListener(MarkStale);
        UpdateDisplay();
    }

    protected override void OnLateUpdate()
    {
        if (isStale)
            UpdateDisplay();
        isStale = false;

        Rgb? wanted = IsSelected || place.IsHighlighted ? ColourOf(place.AcquisitionStatus) : null;
        if (wanted != Outline)
            ShowOutline(Outline = wanted);
    }

    protected void MarkStale() => isStale = true;

    private static Rgb ColourOf(AcquisitionStatus status) => status switch
    {
        AcquisitionStatus.Acquired => Owned,
        AcquisitionStatus.AvailableToBuy => ForSale,
        _ => OutOfReach,
    };
}
