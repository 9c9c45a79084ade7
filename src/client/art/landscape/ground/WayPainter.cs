/*
 * Writes the distances to road, dirt and water, and the shade, for each cell of the terrain. Paint
 * shares the tiles out among threads, and PaintTile first narrows the strokes and courts to those
 * near its tile, then measures each cell against these alone. Plot distances are left untouched.
 */
namespace Tarvel.Art.Landscapes;

/// <summary>Paints all of the ground but its plots: roads, tracks, courts, water, and the patches that vary the grass.</summary>
internal sealed class WayPainter(Landscape landscape, Terrain terrain, Ways ways, IReadOnlyList<Site> sites)
{
    /// <summary>
    /// .71 of a tile is just over half its diagonal, so what lies within Far of any cell passes the
    /// test from the tile's middle.
    /// </summary>
    private const float Far = ShortDistance.Max + 2, TileReach = Terrain.TileSize * .71f + Far;

    private readonly Site[] courts =
        [.. landscape.courts.Select(court => new Site(court.Center, court.Size)), .. sites.Select(site => site.Apron)];

    public void Paint()
    {
        int tiles = terrain.Size / Terrain.TileSize;
        // Each tile writes only its own cells, so the threads need no lock.
        Parallel.For(0, tiles * tiles, tile => PaintTile(tile % tiles * Terrain.TileSize, tile / tiles * Terrain.TileSize));
    }

    private void PaintTile(int left, int top)
    {
        var middle = terrain.CenterOf(left + Terrain.TileSize / 2, top + Terrain.TileSize / 2);
        Stroke[] tarmac = Near(ways.Tarmac), lanes = Near(ways.Lanes), waters = Near(ways.Waters);
        var nearCourts = Array.FindAll(courts, court => court.DistanceTo(middle) < TileReach);
        for (int z = top; z < top + Terrain.TileSize; z++)
        {
            for (int x = left; x < left + Terrain.TileSize; x++)
            {
                var point = terrain.CenterOf(x, z);
                ref var edges = ref terrain.Edges[z * terrain.Size + x];
                edges.Road = Stroke.Nearest(tarmac, point, Far);
                edges.Dirt = DirtDistance(lanes, nearCourts, point);
                // The noise shifts the waterline by up to 1.2 either way, so banks are not
                // ruler-straight. Without water near, the cell keeps the value it had.
                if (waters.Length > 0)
                    edges.Water = Stroke.Nearest(waters, point, Far) + 2.4f * (Noise.Value(point / 11) - .5f);
                terrain.Shade[z * terrain.Size + x] = ShadeAt(point);
            }
        }

        Stroke[] Near(Stroke[] strokes) => Array.FindAll(strokes, stroke => stroke.DistanceTo(middle) < TileReach);
    }

    private static float DirtDistance(Stroke[] lanes, Site[] courts, Vector2 point)
    {
        // The court distance starts at twice Far, beyond reach of the blending, so that the first
        // court sets it.
        float lane = Stroke.Nearest(lanes, point, Far), court = 2 * Far;
        if (courts.Length == 0)
            return lane;
        foreach (var site in courts)
            court = Planar.SoftMin(court, site.DistanceTo(point, rounding: 4), 4);

        // Only a lane gets deep enough to show the grass strip between its ruts.
        return MathF.Max(Planar.SoftMin(lane, court, 3), float.Lerp(-1.2f, -2.3f, Noise.Smooth(0, 5, court)));
    }

    private static ShadeTexel ShadeAt(Vector2 point)
    {
        // The weights add up to 1, which keeps the sum within the byte's range.
        float broad = Noise.Value(point / 31) * .65f + Noise.Value(point / 12) * .35f;
        float sunshine = .78f + .22f * Noise.Smooth(.1f, .42f, Noise.Value(point / 95 + new Vector2(7.3f, 3.6f)));
        return new(255, (byte)(broad * 255), (byte)(Noise.Value(point / 4.3f) * 255), (byte)(sunshine * 255));
    }
}
