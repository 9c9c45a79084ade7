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

    /// <summary>How high it bobs with each step, for what walks.</summary>
    public float bounce;

    private float Length => field > 0 ? field : field = path.Zip(path.Skip(1), Vector2.Distance).Sum();

    public void Place(SceneObject body, Terrain terrain, float progress)
    {
        const float Stride = 1.1f, TurningReach = 3;
        float travelled = progress * Length;
        float height = float.Lerp(altitude.X, altitude.Y, progress) + bounce * MathF.Abs(MathF.Sin(travelled / Stride * MathF.PI));
        body.Position = terrain.PointAt(PointAt(travelled)) + Vector3.UnitY * height;
        var heading = PointAt(travelled + TurningReach) - PointAt(travelled - TurningReach);
        body.Rotation = new(0, float.RadiansToDegrees(heading.Yaw()), 0);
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
