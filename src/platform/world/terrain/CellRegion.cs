/*
 * Combines half-open rectangles of cells, in which limits that meet or cross mean empty.
 */
namespace Tarvel.Platform.World;

/// <summary>A rectangle of terrain cells; the upper limits are excluded.</summary>
public readonly record struct CellRegion(int MinX, int MinZ, int MaxX, int MaxZ)
{
    public int Width => MaxX - MinX;
    public int Depth => MaxZ - MinZ;
    public bool IsEmpty => Width <= 0 || Depth <= 0;

    /// <summary>
    /// An empty region is passed over, since its limits would still stretch the result.
    /// </summary>
    public CellRegion Union(CellRegion other) => IsEmpty ? other : other.IsEmpty ? this : new(
        Math.Min(MinX, other.MinX), Math.Min(MinZ, other.MinZ), Math.Max(MaxX, other.MaxX), Math.Max(MaxZ, other.MaxZ));

    /// <summary>
    /// Disjoint regions give crossed limits: 0 to 2 with 5 to 8 becomes 5 to 2, a width of -3,
    /// which counts as empty.
    /// </summary>
    public CellRegion Intersect(CellRegion other) => new(
        Math.Max(MinX, other.MinX), Math.Max(MinZ, other.MinZ), Math.Min(MaxX, other.MaxX), Math.Min(MaxZ, other.MaxZ));
}
