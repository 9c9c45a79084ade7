namespace Tarvel.Presentation;

/// <summary>
/// A view whose widgets stand over points of the world. It goes out of sight with the HUD, and during films. It is painted
/// as part of the world, so the interface always lies over it, and a window's blur over both.
/// </summary>
public abstract class WorldOverlay(int sortingOrder) : View(sortingOrder)
{
    protected FarmView Farm => field ??= Scene.Require<FarmView>();
    protected CameraController Rig => field ??= Scene.Require<CameraController>();
    protected PlayerController Player => field ??= Scene.Require<PlayerController>();

    private UIManager Hud => field ??= Scene.Require<UIManager>();

    protected override bool IsPartOfWorld => true;

    /// <summary>Moves the widgets to where their points now show.</summary>
    protected abstract void Follow();

    protected override void OnLateUpdate()
    {
        if (!IsOpen)
            return;
        Canvas.Root.Visible = Hud.IsHudShown && Rig.IsLive;
        if (Canvas.Root.Visible)
            Follow();
    }

    /// <summary>Where a point of the world shows, in canvas units.</summary>
    protected Vector2 OnCanvas(Vector3 point)
    {
        var size = Canvas.Surface.Size;
        var seen = Rig.Camera.Viewpoint.Project(point, size.X / size.Y);
        return new Vector2(seen.X, seen.Y) * size;
    }
}
