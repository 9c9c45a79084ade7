/*
 * Draws the ground from meshes built once, with three maps of one texel per cell that follow the
 * terrain's changes. The constructor marks the whole terrain dirty, so the first Sync uploads
 * everything and later ones only the dirty rectangle. Sync and Bind come before Draw, which needs
 * current maps on their units. Sync leaves the meshes alone, so they keep the heights read at
 * construction.
 */
namespace Tarvel.Desktop.Rendering;

/// <summary>Keeps a terrain's maps on the graphics card, and draws the ground in tiles.</summary>
internal sealed class GroundPainter : IDisposable
{
    private readonly Terrain terrain;
    private readonly MeshBuffers buffers;
    private readonly GpuTexture cells, edges, shade;
    private readonly Mesh[] tiles;
    private readonly Vector4[] outlines = new Vector4[TerrainArea.MaxCount + 1];

    public GroundPainter(GL gl, Terrain terrain)
    {
        (this.terrain, buffers) = (terrain, new(gl));
        int size = terrain.Size, across = size / Terrain.TileSize;
        cells = new(gl, Unit.Cells, size, size, GLEnum.Nearest);
        edges = new(gl, Unit.Edges, size, size, GLEnum.Linear);
        shade = new(gl, Unit.Shade, size, size, GLEnum.Linear);
        // Tiles are numbered row by row: with 4 across, tile 6 is column 2 of row 1.
        tiles = [.. Enumerable.Range(0, across * across).Select(i => Tile(new Vector2(i % across, i / across) * Terrain.TileSize))];
        terrain.MarkDirty(new(0, 0, size, size));
    }

    /// <summary>Uploads what was repainted, and returns where that is.</summary>
    public Bounds Sync()
    {
        var dirty = terrain.TakeDirty();
        // With nothing to upload, the textures are left untouched and the empty bounds report no
        // change.
        if (dirty.IsEmpty)
            return Bounds.Empty;

        // The upper limits are exclusive, like those of the rectangle, so they carry over
        // unchanged.
        var area = new SKRectI(dirty.MinX, dirty.MinZ, dirty.MaxX, dirty.MaxZ);
        cells.Upload<Cell>(terrain.Cells, terrain.Size, area);
        edges.Upload<EdgeTexel>(terrain.Edges, terrain.Size, area);
        shade.Upload<ShadeTexel>(terrain.Shade, terrain.Size, area);

        // A cell shows up to half a row away from where it lies.
        return new(
            terrain.CenterOf(dirty.MinX - 2, dirty.MinZ - 2).AtHeight(terrain.Bounds.Min.Y),
            terrain.CenterOf(dirty.MaxX + 2, dirty.MaxZ + 2).AtHeight(terrain.Bounds.Max.Y));
    }

    public void Bind()
    {
        cells.Bind();
        edges.Bind();
        shade.Bind();
    }

    public void Draw(Effect effect, in Matrix4x4 viewProjection, Patch region)
    {
        // Entries are placed by area number, not by position in the list, so numbers must stay
        // within 0 to MaxCount. The fourth component is 1 for an area with an outline and 0 for
        // one without.
        for (int i = 0; i < terrain.Areas.Count; i++)
            outlines[terrain.Areas[i].Number] = terrain.Areas[i].Outline is { } colour ? new(colour.Linear, 1) : Vector4.Zero;
        effect.Use();
        effect.Set<Vector4>("uOutlines", outlines);
        foreach (var tile in tiles)
        {
            // A tile outside the region is skipped, and its mesh is not uploaded until it first
            // comes into view.
            if (Patch.Of(tile.Bounds, viewProjection).Overlaps(region))
                buffers.Draw(tile);
        }
    }

    public void Dispose()
    {
        buffers.Dispose();
        cells.Dispose();
        edges.Dispose();
        shade.Dispose();
    }

    // The ground has nothing to sprout, so that attribute carries its smooth normal.
    private Mesh Tile(Vector2 offset)
    {
        // The cast cuts off decimals, so the added half guards against a quotient just under a
        // whole number. Squares share their corners: 4 in a row need 5 points.
        const int Squares = (int)(Terrain.TileSize / Heightmap.Step + .5f), Row = Squares + 1;
        var mesh = new MeshBuilder();
        for (int i = 0; i < Row * Row; i++)
        {
            // The last point of a row falls exactly on the next tile's first, so tiles meet
            // without gaps. Taking off half the size centres the terrain on the origin.
            var point = offset + new Vector2(i % Row, i / Row) / Squares * Terrain.TileSize - new Vector2(terrain.Size / 2);
            mesh.Add(terrain.PointAt(point), terrain.Heights.NormalAt(point), default, Vector3.One);
            // Each point closes the square behind it, whose other corners are already in the mesh;
            // the first row and column have none. With 5 points to a row, point 6 joins 1, 0 and
            // 5.
            if (i % Row > 0 && i >= Row)
                mesh.Quad(i, i - Row, i - Row - 1, i - 1);
        }

        return mesh.Build();
    }
}
