namespace Tarvel.Platform.World;

/// <summary>Darkens the ground at the foot of what stands on it, for good or until that thing is taken away.</summary>
public sealed class GroundOcclusion
{
    private readonly Terrain terrain;
    private readonly byte[] permanent;

    internal GroundOcclusion(Terrain terrain)
    {
        this.terrain = terrain;
        permanent = new byte[terrain.Size * terrain.Size];
        Array.Fill(permanent, byte.MaxValue);
    }

    /// <summary>Darkens around a mesh, within a region only; threads may work at once on regions that do not overlap.</summary>
    public void Stamp(Mesh mesh, in Matrix4x4 pose, CellRegion within, bool forGood)
    {
        foreach (var local in mesh.Occluders)
        {
            var occluder = local.Transform(pose);
            float radius = occluder.IsRound ? occluder.HalfSize.X : occluder.HalfSize.Length();
            var region = terrain.RegionOf(occluder.Center, occluder.Center, radius + occluder.Reach).Intersect(within);
            for (int z = region.MinZ; z < region.MaxZ; z++)
            {
                for (int x = region.MinX; x < region.MaxX; x++)
                {
                    int index = z * terrain.Size + x;
                    byte open = (byte)(255 * occluder.Openness(terrain.CenterOf(x, z)));
                    terrain.Shade[index].OpenSky = Math.Min(terrain.Shade[index].OpenSky, open);
                    if (forGood)
                        permanent[index] = Math.Min(permanent[index], open);
                }
            }
        }
    }

    /// <summary>Takes away all that was not stamped for good.</summary>
    internal void Reset(CellRegion region)
    {
        for (int z = region.MinZ; z < region.MaxZ; z++)
        {
            for (int index = z * terrain.Size + region.MinX; index < z * terrain.Size + region.MaxX; index++)
                terrain.Shade[index].OpenSky = permanent[index];
        }

        terrain.MarkDirty(region);
    }
}
