namespace Tarvel.Frontend;

/// <summary>One whole screen of the main-menu scene. Pages fade into one another over the backdrop, and Escape goes back.</summary>
public abstract class MenuPage() : View(CanvasOrder.Hud)
{
    // Also how long a new page ignores the pointer, so that a double click never goes two pages.
    private const float EnterSeconds = .3f;
    private const float LeaveSeconds = .12f;
    private const float Rise = 14;

    protected GameLoader Loader => field ??= Scene.Require<GameLoader>();

    protected void GoTo<T>() where T : View
    {
        Close();
        Scene.Require<T>().Open();
    }

    protected virtual void GoBack() { }

    protected Button BackButton() => MainButton("common.back", GoBack, Tone.Plain, Glyph.ArrowLeftBold);

    protected override void Enter(bool animated)
    {
        Canvas.OnEscape(GoBack);
        var shield = Canvas.Root.Add(new Widget().Blocking());
        Canvas.Root.Animate(animated ? EnterSeconds : 0, t => (Content.Opacity, Content.Offset) = (t, new(0, Rise * (1 - t))), shield.Remove);
    }

    protected override void Leave(Action gone) => Canvas.Root.Animate(LeaveSeconds, t => Content.Opacity = 1 - t, gone);
}
