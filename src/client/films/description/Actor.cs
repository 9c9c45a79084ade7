namespace Tarvel.Films;

/// <summary>Something that travels along a path at an even pace, and waits at either end before and after.</summary>
public sealed class Actor
{
    /// <summary>The actor, then whatever it carries or tows.</summary>
    public required PlacedModel[] models;

    public required Vector2[] path;

    /// <summary>Seconds into the film at which it sets off, and those that the path takes.</summary>
    public float start, seconds;

    public float scale = 1.5f;

    /// <summary>Metres above the ground at the start and at the end, for what flies.</summary>
    public Vector2 altitude;

    public bool Flies => altitude != default;

    private float Length => field > 0 ? field : field = path.Zip(path.Skip(1), Vector2.Distance).Sum();

    public void Place(SceneObject body, Terrain terrain, float progress)
    {
        const float TurningReach = 3;
        float travelled = progress * Length;
        float height = float.Lerp(altitude.X, altitude.Y, progress);
        body.Position = terrain.PointAt(PointAt(travelled)) + Vector3.UnitY * height;
        var heading = PointAt(travelled + TurningReach) - PointAt(travelled - TurningReach);
        body.Rotation = new(0, float.RadiansToDegrees(heading.Yaw()), 0);
    }

    /// <summary>Has the figures among its models walk, or beat their wings, while it travels. Other models stay as they are.</summary>
    public void Pose(Puppet[] puppets, float progress, bool isMoving)
    {
        const float OutOfStep = .37f;
        for (int i = 0; i < puppets.Length; i++)
        {
            if (!isMoving)
                puppets[i].Act(AnimState.Idle);
            else if (Flies)
                puppets[i].Turn(MathF.Sin((progress * seconds * BirdAnimController.BeatsPerSecond + i * OutOfStep) * MathF.Tau));
            else
                puppets[i].Act(AnimState.Walk, Length / seconds / scale);
        }
    }

    private Vector2 PointAt(float distance)
    {
        for (int i = 1; i < path.Length; i++)
        {
            float leg = Vector2.Distance(path[i - 1], path[i]);
            if (leg > 0 && distance <= leg)
                return Vector2.Lerp(path[i - 1], path[i], MathF.Max(distance, 0) / leg);
            distance -= leg;
        }

        return path[^1];
    }
}
