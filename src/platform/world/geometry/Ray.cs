namespace Tarvel.Platform.World;

/// <summary>A half line. Distances along it are in lengths of <see cref="Direction"/>.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>Where the ray meets a level plane, or null when it runs along the plane or away from it.</summary>
    public Vector3? PointAtHeight(float height)
    {
        float distance = (height - Origin.Y) / Direction.Y;
        return MathF.Abs(Direction.Y) > 1e-6f && distance >= 0 ? At(distance) : null;
    }

    /// <summary>The stretch of the ray that lies within a box, if any does.</summary>
    public bool Crosses(Bounds box, out float entry, out float exit)
    {
        (entry, exit) = (0, float.MaxValue);
        for (int axis = 0; axis < 3; axis++)
        {
            float low = box.Min[axis] - Origin[axis], high = box.Max[axis] - Origin[axis];
            if (Direction[axis] == 0)
            {
                if (low > 0 || high < 0)
                    return false;
                continue;
            }

            (low, high) = (low / Direction[axis], high / Direction[axis]);
            entry = MathF.Max(entry, MathF.Min(low, high));
            exit = MathF.Min(exit, MathF.Max(low, high));
        }

        return entry <= exit;
    }
}
