namespace Tarvel.Presentation;

/// <summary>A view that rises over a dimmed, blurred world and keeps the pointer from all that is behind it.</summary>
public abstract class AnimatedWindow(int sortingOrder = CanvasOrder.Window) : View(sortingOrder)
{
    private const float EnterSeconds = .2f;

    // Long enough to swallow the second click of a double click on the button that closed it.
    private const float LeaveSeconds = .26f;
    private const float Rise = 18;

    /// <summary>How dark what is behind gets.</summary>
    protected virtual float Dimming => .26f;

    /// <summary>A window that fills the screen; its close button calls <see cref="Dismiss"/>.</summary>
    protected WindowFrame Window(LocalizedText title, Artwork emblem, params IEnumerable<Widget?> page) =>
        WindowFrame.Window(title, emblem, Dismiss, page);

    /// <summary>What the close button does.</summary>
    protected virtual void Dismiss() => Close();

    protected override void Enter(bool animated)
    {
        Canvas.BlursWorld = true;
        Canvas.Root.Insert(0, new Widget().Skinned(Skins.Flat(Theme.Scrim.Alpha(Dimming), 0)).Blocking());
        Canvas.Root.Animate(animated ? EnterSeconds : 0, Show);
    }

    protected override void Leave(Action gone)
    {
        Canvas.Root.Children[0].Visible = false;
        Canvas.Root.Animate(LeaveSeconds, t => Show(Math.Max(0, 1 - t * 1.2f)), gone);
    }

    private void Show(float amount)
    {
        Content.Opacity = amount;
        Content.Offset = new(0, Rise * (1 - amount));
    }
}
