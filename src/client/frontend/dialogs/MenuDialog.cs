namespace Tarvel.Frontend;

/// <summary>A pop-in over the main menu or the pause menu, which Escape dismisses.</summary>
/// <param name="depth">How many layers above the pause menu it stands.</param>
public abstract class MenuDialog(int depth = 1) : PopIn(CanvasOrder.Pause + depth)
{
    private const float DoubleClickSeconds = .25f;

    protected override void Enter(bool animated)
    {
        base.Enter(animated);
        Canvas.OnEscape(Dismiss);

        // The second half of the double click that opened it must not save, erase or quit.
        var shield = Canvas.Root.Add(new Widget().Blocking());
        shield.Animate(DoubleClickSeconds, _ => { }, shield.Remove);
    }
}
