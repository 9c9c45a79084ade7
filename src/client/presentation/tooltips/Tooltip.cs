namespace Tarvel.Presentation;

/// <summary>The one tooltip of a scene. It follows its subject, and goes at the player's next tap, key or scroll.</summary>
public sealed class Tooltip : Component
{
    // The tap that opens a tooltip must not be the one that closes it.
    private const float GraceSeconds = .2f;
    private const float WidestShare = .35f;

    // Those that the pointer is over, outermost first: leaving a button gives the card around it its tooltip back.
    private readonly List<TooltipActivator> wanted = [];
    private readonly TooltipBubble bubble = new();
    private float age;
    private TooltipActivator? kept;

    public TooltipActivator? CurrentTooltipActivator => wanted.Count > 0 ? wanted[^1] : null;

    private Canvas Canvas => field ??= Owner.Add(new Canvas(CanvasOrder.Tooltip) { ReceivesInput = false });

    public void ShowTooltip(TooltipActivator activator)
    {
        if (activator.Title.IsEmpty && activator.TooltipText().IsEmpty)
            return;
        wanted.RemoveAll(other => other == activator || !activator.Subject.IsWithin(other.Subject));
        wanted.Add(activator);
        Present();
    }

    public void HideTooltip()
    {
        wanted.Clear();
        Present();
    }

    internal void Release(TooltipActivator activator)
    {
        if (wanted.Remove(activator))
            Present();
    }

    /// <summary>The press on a subject that toggles its own tooltip is left to that subject.</summary>
    internal void Keep(TooltipActivator activator) => kept = activator;

    protected override void OnCreate()
    {
        if (Scene.FindAll<Tooltip>()[0] == this)
            return;
        Log.Error("There is already a tooltip in the scene");
        Owner.Destroy();
    }

    protected override void OnLateUpdate()
    {
        if (CurrentTooltipActivator is { } current)
        {
            bool dismissed = age >= GraceSeconds && Canvas.Surface.PlayerActed && kept != current;
            age += App.Time.Delta;
            if (dismissed || current.Subject is { IsShown: false } or { Canvas.IsLeaving: true })
                HideTooltip();
            else
                bubble.PointAt(current.Subject.ScreenBounds, Canvas.Surface.Size);
        }
        kept = null;
    }

    private void Present()
    {
        bubble.Remove();
        if (CurrentTooltipActivator is not { } activator)
            return;
        age = 0;
        var title = activator.Title.IsEmpty ? null : TabTitle(activator.Title, isMain: true, onDark: true);
        var text = activator.TooltipText();
        bubble.Fill(title, text.IsEmpty ? null
            : activator.IsVerbatim ? Caption(text).OnDark().Verbatim()
            : TooltipTabs(App.Localization, text, onDark: true));
        Canvas.Root.Add(bubble).MaxWidth(Canvas.Surface.Size.X * WidestShare)
            .PointAt(activator.Subject.ScreenBounds, Canvas.Surface.Size);

        // It stays clear for a moment, so that crossing a row of buttons does not flash a tooltip on each.
        bubble.Animate(.45f, t => bubble.Opacity = Math.Clamp((t - .8f) / .2f, 0, 1), () => bubble.Opacity = 1);
    }
}
