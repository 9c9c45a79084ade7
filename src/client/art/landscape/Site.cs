namespace Tarvel.Art.Landscapes;

/// <summary>A rectangle of ground that is levelled and kept clear for a building. The yaw is in degrees.</summary>
public readonly record struct Site(Vector2 Center, Vector2 Size, float Yaw = 0)
{
    /// <summary>The ground that a model takes up.</summary>
    public static Site Of(Mesh mesh, Vector2 position, float yaw = 0, float scale = 1)
    {
        var pose = Kit.Pose(position.AtHeight(0), float.DegreesToRadians(yaw), scale);
        return new(Vector3.Transform(mesh.Bounds.Center, pose).Flat(), mesh.Bounds.Size.Flat() * scale, yaw);
    }

    public float Radius => Size.Length() / 2;

    /// <summary>The strip in front of the building, which feet and wheels have worn bare.</summary>
    internal Site Apron => new(Center + Front * (Size.Y / 2 + 1), new(Size.X * .6f, 5), Yaw);

    private Vector2 Front { get; } = new(MathF.Sin(float.DegreesToRadians(Yaw)), MathF.Cos(float.DegreesToRadians(Yaw)));

    /// <summary>Negative inside. The corners are rounded by a radius.</summary>
    public float DistanceTo(Vector2 point, float rounding = 0)
    {
        var local = new Vector2(Vector2.Dot(point - Center, Front.Perpendicular()), Vector2.Dot(point - Center, Front));
        rounding = MathF.Min(rounding, MathF.Min(Size.X, Size.Y) / 2);
        return Planar.DistanceToBox(local, Size / 2 - new Vector2(rounding)) - rounding;
    }
}
