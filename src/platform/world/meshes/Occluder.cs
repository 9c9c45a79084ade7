namespace Tarvel.Platform.World;

/// <summary>The ground plan of a mass that hides part of the sky from the ground around it.</summary>
/// <param name="Axis">The unit direction along which <c>HalfSize.X</c> is measured.</param>
public readonly record struct Occluder(Vector2 Center, Vector2 HalfSize, Vector2 Axis, float Height, bool IsRound)
{
    public const float MaxReach = 3.5f;

    /// <summary>How far from its foot the ground is darkened.</summary>
    public float Reach => MathF.Min(1.2f + Height / 2, MaxReach);

    public Occluder Transform(in Matrix4x4 pose)
    {
        var axis = Vector3.TransformNormal(Axis.AtHeight(0), pose).Flat();
        float scale = MathF.Max(axis.Length(), 1e-4f);
        return new(Vector3.Transform(Center.AtHeight(0), pose).Flat(), HalfSize * scale, axis / scale, Height * scale, IsRound);
    }

    /// <summary>The share of the sky that a point of the ground still sees.</summary>
    public float Openness(Vector2 point)
    {
        var offset = point - Center;
        float gap = IsRound
            ? offset.Length() - HalfSize.X * .85f
            : Planar.DistanceToBox(new(Vector2.Dot(offset, Axis), Vector2.Dot(offset, Axis.Perpendicular())), HalfSize);
        return Noise.Smooth(-Reach * .8f, Reach, gap);
    }
}
