namespace Tarvel.Presentation;

/// <summary>The camera over the farm: it follows the player's gestures, and the eased moves that selections and scripts ask for.</summary>
public sealed class CameraController : Component
{
    // Metres to the second.
    private const float LookAtSpeed = 240, ManualZoomSpeed = 200;

    // Canvas units that a touch may wander and still be a tap.
    private const float TapSlack = 10;

    private readonly Vector2[] viewArea = new Vector2[4];
    private CameraGestures? gestures;
    private CameraLimits? limits;
    private Stage? stage;
    private Routine? move;
    private Vector2 touchStart;

    public Camera Camera { get; } = new();
    public CameraPose Pose { get; private set; }
    public Vector3 Position => Owner.Position;

    /// <summary>Stops gestures, and all moves but those of a script.</summary>
    public bool Locked { get; set; }

    public bool IsMovingWithTuto { get => field && move is { IsRunning: true }; private set; }

    /// <summary>False before the farm is built, and while a film has put another camera on the stage.</summary>
    public bool IsLive => stage?.Camera == Camera;

    /// <summary>A finger is dragging the ground.</summary>
    public bool Moving => gestures is { Moving: true };

    /// <summary>The present or last touch went too far to be a tap.</summary>
    public bool TouchHasTravelled { get; private set; }

    /// <summary>The ground at the corners of the picture, clockwise from the top left.</summary>
    public ReadOnlySpan<Vector2> ViewArea => viewArea;

    private InterfaceSurface Surface => field ??= InterfaceSurface.Of(App);

    /// <summary>Brings a point to the middle of the view, <paramref name="zoom"/> metres closer. Returns the seconds that it takes.</summary>
    public float MoveCameraToPosition(Vector3 target, float zoom = 0, bool instantMove = false, bool isTuto = false)
    {
        var forward = Camera.Forward;
        var focus = target.Flat() - forward.Flat() * (target.Y / forward.Y);
        float seconds = MathF.Max(Vector2.Distance(focus, Pose.Focus) / LookAtSpeed, MathF.Abs(zoom) / ManualZoomSpeed);
        return MoveTo(new(focus, Pose.Height + forward.Y * zoom), instantMove ? 0 : seconds, isTuto);
    }

    /// <summary>Goes to a height from the lowest (0) to the highest (1). Returns the seconds that it takes.</summary>
    public float SetZoomLevel(float level, bool instantMove = false, bool isTuto = false)
    {
        float height = float.Lerp(limits?.FloorAt(Pose.Focus) ?? 0, CameraLimits.PosYMax, Math.Clamp(level, 0, 1));
        float seconds = MathF.Abs((height - Pose.Height) / Camera.Forward.Y) / ManualZoomSpeed;
        return MoveTo(Pose with { Height = height }, instantMove ? 0 : seconds, isTuto);
    }

    public void StopDragging() => gestures?.Stop();

    protected override void OnCreate()
    {
        Owner.Add(Camera);
        var farm = Scene.Require<FarmView>();
        farm.Built.AddListener(() => Overlook(farm));
    }

    protected override void OnUpdate()
    {
        if (gestures is null)
            return;
        var input = Surface.World;
        if (input.Touches.Count > 0)
            Track(input.Touches[0]);
        if (!IsMovingWithTuto && (Locked || input.Pinch != 0 || Moving))
            move?.Stop();

        if (Locked || IsMovingWithTuto || !IsLive)
            gestures.Stop();
        else
            Place(gestures.Apply(Pose, input, App.Time.Delta));
    }

    private void Overlook(FarmView farm)
    {
        stage = farm.Stage!;
        stage.Camera = Camera;
        var places = farm.Places.Aggregate(new Bounds(), (bounds, place) => bounds.Include(place.Owner.WorldPosition));
        (limits, gestures) = (new(stage.Terrain, Camera, places), new(Camera));
        Camera.Overlook(Vector3.Zero, CameraLimits.PosYStart);
        Place(new(Vector2.Zero, CameraLimits.PosYStart));
    }

    private void Track(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began)
            (touchStart, TouchHasTravelled) = (touch.Position, false);
        TouchHasTravelled |= Vector2.Distance(touchStart, touch.Position) > TapSlack * Surface.Density;
    }

    private float MoveTo(CameraPose wanted, float seconds, bool isTuto)
    {
        if (limits is null)
            return 0;
        if (!isTuto && (Locked || IsMovingWithTuto))
            return seconds;

        StopDragging();
        move?.Stop();
        var (from, to) = (Pose, limits.Clamp(wanted));
        IsMovingWithTuto = isTuto;
        move = this.Tween(seconds, ratio => Place(CameraPose.Lerp(from, to, ratio)));
        return seconds;
    }

    private void Place(CameraPose pose)
    {
        Pose = limits!.Clamp(pose);
        Camera.Overlook(Pose.Focus.AtHeight(0), Pose.Height);
        for (int i = 0; i < viewArea.Length; i++)
            viewArea[i] = Camera.ScreenToRay(CameraLimits.ScreenCorners[i] * Camera.ScreenSize).PointAtHeight(0)?.Flat() ?? viewArea[i];
    }
}
