namespace Tarvel.Art.Landscapes;

/// <summary>How far inside one outline each cell around it lies.</summary>
internal sealed class PlotPatch
{
    // The ground is read at the middle of each row, so a plot owns its cells to a little way outside its outline.
    private const float Fringe = 4;

    private readonly Terrain terrain;
    private readonly CellRegion region;
    private readonly float[] depths;

    public PlotPatch(Terrain terrain, Polygon outline)
    {
        this.terrain = terrain;
        Outline = outline.Chamfered(2.4f);
        Heading = Cell.HeadingOf(outline.LongAxis);
        region = terrain.RegionOf(outline.Min, outline.Max, Fringe);
        depths = new float[region.IsEmpty ? 0 : region.Width * region.Depth];
        Array.Fill(depths, -ShortDistance.Max);
        foreach (var (from, to) in Outline.Sides)
            MeasureTo(from, to);
        for (int z = region.MinZ; z < region.MaxZ && !region.IsEmpty; z++)
            FlipInside(z);
    }

    /// <summary>The outline with its corners cut off.</summary>
    public Polygon Outline { get; }

    public byte Heading { get; }

    /// <summary>Takes the cells that lie deeper in this plot than in any other so far.</summary>
    public void Claim()
    {
        foreach (var (index, depth) in Cells())
        {
            if (depth <= terrain.Edges[index].Plot)
                continue;
            terrain.Edges[index].Plot = depth;
            terrain.Cells[index].Heading = Heading;
        }
    }

    /// <summary>The cells that are this plot's, once every plot has claimed its own.</summary>
    public int[] OwnCells() =>
        [.. Cells().Where(cell => cell.Depth > -Fringe && terrain.Edges[cell.Index].Plot == (ShortDistance)cell.Depth)
            .Select(cell => cell.Index)];

    private IEnumerable<(int Index, float Depth)> Cells() =>
        depths.Select((depth, i) => ((region.MinZ + i / region.Width) * terrain.Size + region.MinX + i % region.Width, depth));

    private void MeasureTo(Vector2 from, Vector2 to)
    {
        var near = terrain.RegionOf(Vector2.Min(from, to), Vector2.Max(from, to), ShortDistance.Max).Intersect(region);
        for (int z = near.MinZ; z < near.MaxZ; z++)
        {
            for (int x = near.MinX; x < near.MaxX; x++)
            {
                ref float depth = ref DepthAt(x, z);
                depth = MathF.Max(depth, -Planar.DistanceToSegment(terrain.CenterOf(x, z), from, to));
            }
        }
    }

    private void FlipInside(int z)
    {
        foreach (var (from, to) in Outline.Spans(terrain.CenterOf(0, z), Vector2.UnitX))
        {
            for (int x = Math.Max(region.MinX, (int)MathF.Ceiling(from)); x < MathF.Min(region.MaxX, to); x++)
                DepthAt(x, z) *= -1;
        }
    }

    private ref float DepthAt(int x, int z) => ref depths[(z - region.MinZ) * region.Width + x - region.MinX];
}
