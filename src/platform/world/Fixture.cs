namespace Tarvel.Platform.World;

/// <summary>A mesh that stands still on a stage. It casts a true shadow, and is drawn again only when the view changes.</summary>
public sealed class Fixture(Mesh mesh, Matrix4x4 pose)
{
    public Mesh Mesh => mesh;
    public Matrix4x4 Pose => pose;
    public Bounds Bounds { get; } = mesh.Bounds.Transform(pose);
}
