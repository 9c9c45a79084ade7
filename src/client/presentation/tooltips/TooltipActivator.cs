namespace Tarvel.Presentation;

/// <summary>Shows the shared tooltip for one widget, while the pointer is over it or from one tap to the next.</summary>
public sealed class TooltipActivator
{
    public TooltipActivator(Widget subject, Func<LocalizedText> text, bool showTooltipOnTap = false)
    {
        (Subject, TooltipText) = (subject, text);
        var pointer = subject.Pointer;
        if (showTooltipOnTap)
        {
            pointer.Pressed.AddListener(_ => Panel?.Keep(this));
            pointer.Clicked.AddListener(ClickTooltip);
        }
        else
        {
            pointer.Entered.AddListener(EnableTooltip);
            pointer.Left.AddListener(DisableTooltip);
        }
    }

    public Widget Subject { get; }

    /// <summary>Asked at each showing. An empty text shows nothing, unless there is a title.</summary>
    public Func<LocalizedText> TooltipText { get; set; }

    public LocalizedText Title { get; set; }

    /// <summary>For what a player or a server wrote: its angle brackets are shown, not obeyed.</summary>
    public bool IsVerbatim { get; init; }

    public bool Active => Panel?.CurrentTooltipActivator == this;

    private Tooltip? Panel => Subject.Canvas?.Scene.Find<Tooltip>();

    public void EnableTooltip() => Panel?.ShowTooltip(this);

    public void DisableTooltip() => Panel?.Release(this);

    public void ClickTooltip()
    {
        if (Active)
            DisableTooltip();
        else
            EnableTooltip();
    }
}
