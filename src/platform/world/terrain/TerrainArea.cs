namespace Tarvel.Platform.World;

/// <summary>A part of the terrain whose cells are known beforehand, so that repainting it tests no polygon.</summary>
public sealed class TerrainArea
{
    public const int MaxCount = 63;

    private readonly Terrain terrain;
    private readonly int[] cells;
    private readonly CellRegion region;

    internal TerrainArea(Terrain terrain, byte number, Polygon shape, int[] cells)
    {
        (this.terrain, this.cells, Number, Shape) = (terrain, cells, number, shape);
        region = terrain.RegionOf(shape.Min, shape.Max, ShortDistance.Max);
        foreach (int index in cells)
            terrain.Cells[index].Area = number;
        terrain.MarkDirty(region);
    }

    public byte Number { get; }
    public Polygon Shape { get; }

    /// <summary>Indices into the terrain's maps.</summary>
    public ReadOnlySpan<int> Cells => cells;

    /// <summary>The colour that glows along the area's edge, if any. Each change redraws the area: do not animate it.</summary>
    public Rgb? Outline
    {
        get;
        set
        {
            if (field != value)
                terrain.MarkDirty(region);
            field = value;
        }
    }

    public void PaintLayer(int layer) => terrain.PaintLayer(cells, layer);

    public void PaintDetail(Detail detail) => terrain.PaintDetail(cells, detail);
}
