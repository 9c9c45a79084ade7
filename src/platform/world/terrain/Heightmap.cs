namespace Tarvel.Platform.World;

/// <summary>The relief of a square of land centred on the origin: a grid of heights joined by triangles.</summary>
public sealed class Heightmap
{
    /// <summary>Metres between two points of the grid.</summary>
    public const float Step = 6.4f;

    private readonly float[] heights;
    private readonly int squares;
    private readonly float half;

    public Heightmap(int size, Func<Vector2, float> relief)
    {
        (squares, half) = ((int)MathF.Round(size / Step), size / 2f);
        heights = new float[(squares + 1) * (squares + 1)];
        Parallel.For(0, squares + 1, z =>
        {
            for (int x = 0; x <= squares; x++)
                heights[z * (squares + 1) + x] = relief(new Vector2(x, z) * Step - new Vector2(half));
        });
        Bounds = new(new(-half, heights.Min(), -half), new(half, heights.Max(), half));
    }

    public Bounds Bounds { get; }

    /// <summary>The height on the very triangles that are drawn; beyond the edge, that of the edge.</summary>
    public float HeightAt(Vector2 point)
    {
        var grid = Vector2.Clamp((point + new Vector2(half)) / Step, Vector2.Zero, new Vector2(squares));
        int x = Math.Min((int)grid.X, squares - 1), z = Math.Min((int)grid.Y, squares - 1), corner = z * (squares + 1) + x;
        float u = grid.X - x, v = grid.Y - z;
        float near = heights[corner], far = heights[corner + squares + 2], side = heights[corner + (u > v ? 1 : squares + 1)];
        return near + (side - near) * MathF.Max(u, v) + (far - side) * MathF.Min(u, v);
    }

    /// <summary>The upward direction of the ground, smoothed over neighbouring triangles.</summary>
    public Vector3 NormalAt(Vector2 point)
    {
        Vector2 x = new(Step / 2, 0), z = new(0, Step / 2);
        return Vector3.Normalize(new(HeightAt(point - x) - HeightAt(point + x), Step, HeightAt(point - z) - HeightAt(point + z)));
    }

    /// <summary>Finds where a ray first comes down onto the ground.</summary>
    public bool Raycast(Ray ray, out float distance)
    {
        if (!ray.Crosses(new(Bounds.Min - Vector3.UnitY, Bounds.Max + Vector3.UnitY), out distance, out float exit) || IsBelow(distance))
            return false;

        // March in strides too short to step over a hill, then halve the stride that went under.
        while (distance < exit)
        {
            float next = MathF.Min(distance + Step / 4, exit);
            if (!IsBelow(next))
            {
                distance = next;
                continue;
            }

            for (int i = 0; i < 14; i++)
            {
                float middle = (distance + next) / 2;
                (distance, next) = IsBelow(middle) ? (distance, middle) : (middle, next);
            }

            return true;
        }

        return false;

        bool IsBelow(float along) => ray.At(along).Y < HeightAt(ray.At(along).Flat());
    }
}
