namespace Tarvel.Platform.World;

/// <summary>A box that moves, turns and scales with its object.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Center { get; set; }
    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>The box's bounds in the world.</summary>
    public Bounds Bounds => Bounds.Around(Center, Size).Transform(Owner.LocalToWorld);

    /// <summary>Takes the place and size of a mesh shown on the same object.</summary>
    public void Fit(Mesh mesh) => (Center, Size) = (mesh.Bounds.Center, mesh.Bounds.Size);

    internal override float? Hit(Ray ray, Terrain terrain)
    {
        if (!Matrix4x4.Invert(Owner.LocalToWorld, out var toLocal))
            return null;
        var local = new Ray(Vector3.Transform(ray.Origin, toLocal), Vector3.TransformNormal(ray.Direction, toLocal));
        return local.Crosses(Bounds.Around(Center, Size), out float entry, out _) ? entry : null;
    }
}
