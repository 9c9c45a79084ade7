namespace Tarvel.Story;

/// <summary>Moves the camera, even a locked one, and finishes when it has arrived.</summary>
public abstract class CameraStep : ScreenWait
{
    /// <summary>It waits for the camera, not for the player.</summary>
    protected override bool WaitsForThePlayer => false;

    protected sealed override void Begin()
    {
        var rig = Scene.Require<CameraController>();
        rig.StopDragging();
        double arrival = App.Time.Now + Move(rig, instant: false);
        Until(() => App.Time.Now >= arrival);
    }

    /// <summary>A load shows the farm from where the chain had taken the camera, at once.</summary>
    protected override void Reapply(bool isPending)
    {
        if (Scene.HasScreen())
            Move(Scene.Require<CameraController>(), instant: true);
    }

    /// <returns>The seconds that the move takes.</returns>
    protected abstract float Move(CameraController rig, bool instant);
}

/// <summary>Brings an object to the middle of the view, <see cref="zoom"/> metres closer.</summary>
public sealed class MoveCamera : CameraStep
{
    public required SceneObject target;
    public float zoom;

    protected override float Move(CameraController rig, bool instant) =>
        rig.MoveCameraToPosition(target.WorldPosition, zoom, instant, isTuto: true);
}

/// <summary>Goes to a height, from the lowest (0) to the highest (1).</summary>
public sealed class ZoomCamera : CameraStep
{
    public float zoom;
    public bool instantZoom;

    protected override float Move(CameraController rig, bool instant) => rig.SetZoomLevel(zoom, instant || instantZoom, isTuto: true);
}

/// <summary>Slides the minimap away, or back.</summary>
public sealed class DisplayMinimap : ScreenStep
{
    protected override void Act()
    {
        if (ActiveOnThisPlatform)
            Scene.Require<Minimap>().Show();
    }
}
