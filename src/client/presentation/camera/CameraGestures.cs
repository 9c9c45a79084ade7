namespace Tarvel.Presentation;

/// <summary>Reads fingers and the wheel: a drag holds the ground and glides on when let go, a pinch zooms.</summary>
internal sealed class CameraGestures(Camera camera)
{
    private const float GlideSeconds = .55f, ZoomRate = 14, ZoomPerNotch = .16f;

    // In camera heights to the second, so that a flick crosses the same share of the view at any zoom.
    private const float FastestGlide = 1.4f;

    private Vector2 velocity;
    private float glideLeft;
    private float zoomLeft;

    /// <summary>A finger is dragging the ground.</summary>
    public bool Moving { get; private set; }

    public void Stop() => (velocity, glideLeft, zoomLeft, Moving) = (default, 0, 0, false);

    /// <summary>Where this frame's gestures take the camera.</summary>
    public CameraPose Apply(CameraPose pose, WorldInput input, float seconds)
    {
        var touches = input.Touches;
        var movement = touches.Count == 1 ? Drag(touches[0], pose.Height, seconds) : Glide(seconds);
        float height = pose.Height * Wheel(input.Pinch, seconds);
        if (touches.Count == 2)
            height *= Pinch(touches[0], touches[1]);
        return new(pose.Focus + movement, height);
    }

    private Vector2 Drag(Touch touch, float height, float seconds)
    {
        if (touch.Phase == TouchPhase.Began)
            Stop();
        var movement = touch.Delta == default ? default : GroundAt(touch.Position - touch.Delta) - GroundAt(touch.Position);
        if (touch.Phase == TouchPhase.Ended)
        {
            velocity *= MathF.Min(1, FastestGlide * height / MathF.Max(velocity.Length(), 1));
            (glideLeft, Moving) = (Moving ? GlideSeconds : 0, false);
        }
        else if (seconds > 0)
        {
            velocity = Vector2.Lerp(velocity, movement / seconds, MathF.Min(1, seconds * 20));
            Moving |= touch.Phase == TouchPhase.Moved;
        }

        return movement;
    }

    private Vector2 Glide(float seconds)
    {
        Moving = false;
        float step = MathF.Min(seconds, glideLeft);
        glideLeft -= step;
        return velocity * step * (glideLeft + step / 2) / GlideSeconds;
    }

    private float Wheel(float notches, float seconds)
    {
        zoomLeft += notches * ZoomPerNotch;
        float step = MathF.Abs(zoomLeft) < .002f ? zoomLeft : zoomLeft * MathF.Min(1, seconds * ZoomRate);
        zoomLeft -= step;
        return MathF.Exp(-step);
    }

    private float Pinch(Touch first, Touch second)
    {
        glideLeft = 0;
        float before = Vector2.Distance(first.Position - first.Delta, second.Position - second.Delta);
        return MathF.Max(before, 1) / MathF.Max(Vector2.Distance(first.Position, second.Position), 1);
    }

    private Vector2 GroundAt(Vector2 screen) => camera.ScreenToRay(screen).PointAtHeight(0)?.Flat() ?? default;
}
