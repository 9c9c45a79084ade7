/*
 * Fades and slides a panel between shown and hidden. Enter places it at once as the HUD's state
 * demands, and Slide animates it after UIManager has changed that state.
 */
namespace Tarvel.Presentation;

/// <summary>A piece of the HUD. It opens once the game is loaded, keeps to its edge, and slides off behind a window.</summary>
public abstract class HudPanel(Anchor anchor) : View(CanvasOrder.Hud)
{
    private const float SlideSeconds = .22f;
    private const float SlideDistance = 40;

    protected UIManager UIManager => field ??= Scene.Require<UIManager>();

    private bool IsWanted => UIManager.IsHudShown && !(anchor.Y == Align.End && UIManager.IsFooterCovered);

    internal void Slide()
    {
        // Skips a panel that is closed, or hidden and to stay so.
        bool shown = IsWanted;
        if (!IsOpen || !(shown || Canvas.Root.Visible))
            return;
        // Starting from the present opacity lets a slide that is turned back midway go on without
        // a jump.
        float from = Content.Opacity, to = shown ? 1 : 0;
        Canvas.Root.Visible = true;
        Canvas.Root.Animate(SlideSeconds, t => Place(float.Lerp(from, to, t)), () => Canvas.Root.Visible = shown);
    }

    protected override void Enter(bool animated)
    {
        Content.At(anchor);
        Canvas.Root.Pad(Theme.Pad).Visible = IsWanted;
        Place(IsWanted ? 1 : 0);
    }

    private void Place(float presence)
    {
        Content.Opacity = presence;
        // At presence .25 a bottom panel sits 30 below its place, any other 30 above.
        Content.Offset = new(0, (1 - presence) * (anchor.Y == Align.End ? SlideDistance : -SlideDistance));
    }
}
