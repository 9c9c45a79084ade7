namespace Tarvel.Platform.World;

/// <summary>Takes its object in a straight line to a point of the ground plane, facing the way it goes.</summary>
public sealed class NavigationAgent : Component
{
    // Bounds the work of one frame on a route whose points all coincide.
    private const int MostLegsPerFrame = 16;
    private const float SlowestWhileTurning = .1f;

    /// <summary>Metres a second.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Degrees a second.</summary>
    public float AngularSpeed { get; set; } = 240;

    /// <summary>Null while it has nowhere to go.</summary>
    public Vector2? Destination { get; set; }

    public Vector2 Velocity { get; private set; }

    public Vector2 Position
    {
        get => Owner.Position.Flat();
        private set => Owner.Position = value.AtHeight(Owner.Position.Y);
    }

    /// <summary>A listener may give the next destination, and the rest of the frame's step is then taken towards it.</summary>
    public GameEvent Arrived { get; } = new();

    /// <summary>Puts it somewhere at once, at rest.</summary>
    public void Warp(Vector2 position, Vector2 facing)
    {
        (Position, Destination, Velocity) = (position, null, default);
        Owner.Rotation = new(0, float.RadiansToDegrees(facing.Yaw()), 0);
    }

    protected override void OnUpdate()
    {
        Velocity = default;
        if (Destination is not { } first)
            return;

        float speed = Speed * TurnTowards(first - Position), step = speed * App.Time.Delta;
        for (int leg = 0; leg < MostLegsPerFrame && Destination is { } target; leg++)
        {
            float distance = Vector2.Distance(Position, target);
            if (distance > step)
            {
                var direction = (target - Position) / distance;
                (Position, Velocity) = (Position + direction * step, direction * speed);
                return;
            }

            (Position, Destination, step) = (target, null, step - distance);
            Arrived.Invoke();
        }
    }

    // Returns the share of its speed that it keeps: it turns before it sets off, rather than slide backwards.
    private float TurnTowards(Vector2 direction)
    {
        if (direction == default)
            return 1;
        float off = MathF.IEEERemainder(float.RadiansToDegrees(direction.Yaw()) - Owner.Rotation.Y, 360);
        float most = AngularSpeed * App.Time.Delta, turn = Math.Clamp(off, -most, most);
        Owner.Rotation = Owner.Rotation with { Y = (Owner.Rotation.Y + turn) % 360 };
        return MathF.Max(SlowestWhileTurning, MathF.Cos(float.DegreesToRadians(off - turn)));
    }
}
