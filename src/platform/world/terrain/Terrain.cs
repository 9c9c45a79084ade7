namespace Tarvel.Platform.World;

/// <summary>A square of land centred on the origin: its relief, and maps of one cell to the metre that can be repainted.</summary>
public sealed class Terrain
{
    /// <summary>The name under which rays hit it.</summary>
    public const string Layer = "Terrain";

    /// <summary>Metres from one furrow to the next.</summary>
    public const float RowPitch = 1.8f;

    /// <summary>The size must be a multiple of this, the side of the tiles in which the land is drawn.</summary>
    public const int TileSize = 32;

    private readonly List<TerrainArea> areas = [];
    private CellRegion dirty;

    /// <summary>Makes plain ground of layer 0, level unless a relief is given.</summary>
    public Terrain(int size, Func<Vector2, float>? relief = null)
    {
        if (size <= 0 || size % TileSize != 0)
            throw new ArgumentOutOfRangeException(nameof(size), size, $"A terrain's size is a multiple of {TileSize}.");
        Size = size;
        Heights = new(size, relief ?? (_ => 0));
        (Cells, Edges, Shade) = (new Cell[size * size], new EdgeTexel[size * size], new ShadeTexel[size * size]);
        Array.Fill(Edges, new(-ShortDistance.Max, ShortDistance.Max, ShortDistance.Max, ShortDistance.Max));
        Array.Fill(Shade, new(255, 128, 128, 255));
        Occlusion = new(this);
    }

    public int Size { get; }
    public Heightmap Heights { get; }
    public Bounds Bounds => Heights.Bounds;
    public GroundOcclusion Occlusion { get; }
    public IReadOnlyList<TerrainArea> Areas => areas;

    // Row by row from the least z. Once the terrain is on show, whoever writes to these calls MarkDirty.
    public Cell[] Cells { get; }
    public EdgeTexel[] Edges { get; }
    public ShadeTexel[] Shade { get; }

    public float HeightAt(Vector2 point) => Heights.HeightAt(point);

    /// <summary>The point of the surface above or below a point of the plane.</summary>
    public Vector3 PointAt(Vector2 point) => point.AtHeight(HeightAt(point));

    public bool Contains(Vector2 point) => MathF.Max(MathF.Abs(point.X), MathF.Abs(point.Y)) < Size / 2f;

    /// <summary>The index of the cell that holds a point, or of the nearest one.</summary>
    public int IndexOf(Vector2 point) =>
        Math.Clamp((int)(point.Y + Size / 2), 0, Size - 1) * Size + Math.Clamp((int)(point.X + Size / 2), 0, Size - 1);

    public Vector2 CenterOf(int x, int z) => new(x + .5f - Size / 2, z + .5f - Size / 2);

    /// <summary>The cells under a rectangle of the plane and within a margin of it.</summary>
    public CellRegion RegionOf(Vector2 min, Vector2 max, float margin = 0)
    {
        (min, max) = (min + new Vector2(Size / 2 - margin), max + new Vector2(Size / 2 + margin + 1));
        return new CellRegion((int)min.X, (int)min.Y, (int)max.X, (int)max.Y).Intersect(new(0, 0, Size, Size));
    }

    /// <summary>Makes some cells an area that is painted and outlined as one.</summary>
    public TerrainArea AddArea(Polygon outline, int[] cells)
    {
        if (areas.Count == TerrainArea.MaxCount)
            throw new InvalidOperationException($"A terrain has at most {TerrainArea.MaxCount} areas.");
        areas.Add(new(this, (byte)(areas.Count + 1), outline, cells));
        return areas[^1];
    }

    /// <summary>Makes a texture layer the only one of some cells.</summary>
    public void PaintLayer(ReadOnlySpan<int> cells, int layer)
    {
        foreach (int index in cells)
        {
            if (Cells[index].Layer == layer)
                continue;
            Cells[index].Layer = layer;
            MarkDirty(index);
        }
    }

    public void PaintDetail(ReadOnlySpan<int> cells, Detail detail)
    {
        foreach (int index in cells)
        {
            if (Cells[index].Detail == detail)
                continue;
            Cells[index].Detail = detail;
            MarkDirty(index);
        }
    }

    public void MarkDirty(CellRegion region) => dirty = dirty.Union(region);

    /// <summary>For the renderer: the region that changed since the last call.</summary>
    public CellRegion TakeDirty()
    {
        var taken = dirty;
        dirty = default;
        return taken;
    }

    private void MarkDirty(int index) => MarkDirty(new CellRegion(index % Size, index / Size, index % Size + 1, index / Size + 1));
}
