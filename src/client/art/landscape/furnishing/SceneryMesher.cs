namespace Tarvel.Art.Landscapes;

/// <summary>Merges thousands of placed models into a mesh for each tile, and darkens the ground at their feet.</summary>
internal static class SceneryMesher
{
    public static List<Mesh> Merge(Terrain terrain, IEnumerable<Placement> placements)
    {
        var tiles = placements.GroupBy(placement => TileOf(terrain, placement)).ToArray();
        var merged = new Mesh?[tiles.Length * 2];
        Parallel.For(0, tiles.Length, i =>
        {
            merged[2 * i] = Merge(tiles[i], model => model.Body);
            merged[2 * i + 1] = Merge(tiles[i], model => model.Twigs);
        });

        // Each band of cells is one thread's, and takes in what stands in the bands on either side of it.
        Parallel.For(0, terrain.Size / Terrain.TileSize, band =>
        {
            var region = new CellRegion(0, band * Terrain.TileSize, terrain.Size, (band + 1) * Terrain.TileSize);
            foreach (var placement in tiles.Where(tile => Math.Abs(tile.Key.Z - band) <= 1).SelectMany(tile => tile))
                terrain.Occlusion.Stamp(placement.Model.Body, placement.Pose, region, forGood: true);
        });
        return [.. merged.OfType<Mesh>()];
    }

    private static (int X, int Z) TileOf(Terrain terrain, Placement placement)
    {
        int index = terrain.IndexOf(placement.Pose.Translation.Flat());
        return (index % terrain.Size / Terrain.TileSize, index / terrain.Size / Terrain.TileSize);
    }

    private static Mesh? Merge(IEnumerable<Placement> placements, Func<ModelArt, Mesh?> piece)
    {
        var pieces = placements.Select(placement => (Mesh: piece(placement.Model)!, placement))
            .Where(item => item.Mesh is not null).ToList();
        var builder = new MeshBuilder(pieces.Sum(item => item.Mesh.Vertices.Length), pieces.Sum(item => item.Mesh.Indices.Length));
        foreach (var (mesh, placement) in pieces)
            builder.Append(mesh, placement.Pose, placement.Tint);
        return pieces.Count > 0 ? builder.Build() : null;
    }
}
