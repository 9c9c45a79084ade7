/*
 * Finds where a ray lands on the relief and keeps that distance only if the point lies inside the
 * outline.
 */
namespace Tarvel.Platform.World;

/// <summary>The ground within an outline given in world coordinates.</summary>
public sealed class AreaCollider(Polygon outline) : Collider
{
    internal override float? Hit(Ray ray, Terrain terrain)
    {
        // Rays that miss this column skip the costlier march over the heightmap.
        var column = new Bounds(outline.Min.AtHeight(terrain.Bounds.Min.Y - 1), outline.Max.AtHeight(terrain.Bounds.Max.Y + 1));
        return ray.Crosses(column, out _, out _)
            && terrain.Heights.Raycast(ray, out float distance) && outline.Contains(ray.At(distance).Flat())
            ? distance
            : null;
    }
}
