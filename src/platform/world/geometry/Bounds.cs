namespace Tarvel.Platform.World;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing; including anything in it gives that thing's bounds.</summary>
    public static readonly Bounds Empty = new(new(float.MaxValue), new(float.MinValue));

    public bool IsEmpty => Min.X > Max.X;
    public Vector3 Center => (Min + Max) / 2;
    public Vector3 Size => Max - Min;
    public Vector3 Extents => Size / 2;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - size / 2, center + size / 2);

    public Bounds Include(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Include(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>One of the eight corners.</summary>
    public Vector3 Corner(int index) =>
        new((index & 1) == 0 ? Min.X : Max.X, (index & 2) == 0 ? Min.Y : Max.Y, (index & 4) == 0 ? Min.Z : Max.Z);

    /// <summary>The smallest axis-aligned box that holds this one once it is moved.</summary>
    public Bounds Transform(in Matrix4x4 pose)
    {
        var moved = Empty;
        for (int i = 0; i < 8 && !IsEmpty; i++)
            moved = moved.Include(Vector3.Transform(Corner(i), pose));
        return moved;
    }
}
