namespace Tarvel.Presentation;

/// <summary>
/// A view that rises over a dimmed, blurred world and keeps the pointer and the keys from all that is behind it. Escape puts
/// away the front-most window first, then the next, and pauses only when none is left.
/// </summary>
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
        Canvas.KeyHandler = key => key == Key.Escape && Escape();
        Canvas.Root.Insert(0, new Widget().Skinned(Skins.Flat(Theme.Scrim.Alpha(Dimming), 0)).Blocking());
        Canvas.Root.Animate(animated ? EnterSeconds : 0, Show);
    }

    protected override void Leave(Action gone)
    {
        Canvas.Root.Children[0].Visible = false;
        Canvas.Root.Animate(LeaveSeconds, t => Show(Math.Max(0, 1 - t * 1.2f)), gone);
    }

    // Escape is a click on the close button, and only where a click could reach it: a lesson that points elsewhere keeps
    // its window. A window that cannot be put away now keeps Escape from the one behind it, and pauses instead.
    private bool Escape()
    {
        if (Content.Tree().OfType<WindowFrame>().FirstOrDefault()?.CloseButton is { IsShown: true, IsEnabled: true } close
            && Canvas.Surface.WidgetAt(new(close.ScreenBounds.MidX, close.ScreenBounds.MidY)) is { } hit && hit.IsWithin(close))
            close.Clicked.Invoke();
        else
            Scene.Find<MenuManager>()?.OpenPauseMenu();
        return true;
    }

    private void Show(float amount)
    {
        Content.Opacity = amount;
        Content.Offset = new(0, Rise * (1 - amount));
    }
}
