namespace Tarvel.Platform.World;

/// <summary>Where a ray met something. The collider is null for the terrain.</summary>
public readonly record struct RaycastHit(Vector3 Point, float Distance, Collider? Collider);

/// <summary>A shape that rays can hit, on a named layer, for as long as its object is active.</summary>
public abstract class Collider : Component
{
    public string Layer { get; set; } = "";

    /// <summary>The distance at which the ray meets the shape, if it does.</summary>
    internal abstract float? Hit(Ray ray, Terrain terrain);

    protected override void OnShown() => Scene.Find<Stage>()?.Join(this);

    protected override void OnHidden() => Scene.Find<Stage>()?.Leave(this);
}
