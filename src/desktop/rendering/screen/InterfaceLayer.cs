/*
 * Mirrors a bitmap in a texture and blends it over whatever is being drawn into. Update uploads
 * the repainted rectangles, notes which 32-pixel tiles hold any non-zero pixel, and rebuilds the
 * runs of such tiles; Draw covers those runs alone. Until a first bitmap arrives there are no
 * runs, so Draw puts nothing on the screen.
 */
using System.Runtime.InteropServices;

namespace Tarvel.Desktop.Rendering;

/// <summary>One of the interface's bitmaps on the graphics card. Only the tiles with something on them are blended.</summary>
internal sealed class InterfaceLayer(GL gl, Quads quads)
{
    private const int Tile = 32;

    private readonly Effect overlay = new(gl, "screen", "OVERLAY");
    private readonly List<Patch> runs = [];
    private SKBitmap? bitmap;
    private GpuTexture? texture;
    private bool[,] painted = new bool[0, 0];

    /// <summary>Uploads what was repainted, and returns whether there was any.</summary>
    public bool Update(SKBitmap? source, IReadOnlyList<SKRectI> repainted)
    {
        // The last bitmap's texture and runs stay, so Draw goes on showing them.
        if (source is null)
            return false;
        // Bitmaps are compared by reference. A new one gets a new texture with nothing in it, so
        // the whole of it counts as repainted, whatever the caller listed.
        if (bitmap != source)
        {
            bitmap = source;
            texture?.Dispose();
            texture = new(gl, Unit.Colour, bitmap.Width, bitmap.Height, GLEnum.Nearest);
            // Rounding up gives a partly filled last tile its place: a width of 100 makes (100 +
            // 31) / 32 = 4 columns.
            painted = new bool[(bitmap.Height + Tile - 1) / Tile, (bitmap.Width + Tile - 1) / Tile];
            repainted = [bitmap.Info.Rect];
        }

        for (int i = 0; i < repainted.Count; i++)
            Upload(SKRectI.Intersect(repainted[i], bitmap.Info.Rect));
        if (repainted.Count > 0)
            FindRuns(new(bitmap.Width, bitmap.Height));
        return repainted.Count > 0;
    }

    public void Draw()
    {
        texture?.Bind();
        gl.Enable(EnableCap.Blend);
        // The colours are already multiplied by their alpha, so the source is added in full.
        gl.BlendFunc(GLEnum.One, GLEnum.OneMinusSrcAlpha);
        quads.Draw(overlay, CollectionsMarshal.AsSpan(runs));
        gl.Disable(EnableCap.Blend);
    }

    private void Upload(SKRectI area)
    {
        if (area.Width <= 0 || area.Height <= 0)
            return;
        // One uint is one pixel, which needs four-byte pixels and rows without padding, since y *
        // width finds a row below.
        ReadOnlySpan<uint> pixels = MemoryMarshal.Cast<byte, uint>(bitmap!.GetPixelSpan());
        var (width, height) = (bitmap.Width, bitmap.Height);
        texture!.Upload(pixels, width, area);
        // Each tile that the area touches is examined whole, because pixels outside the area may
        // still keep it painted. An area from 40 to 70 touches columns 1 and 2.
        for (int row = area.Top / Tile; row * Tile < area.Bottom; row++)
        {
            for (int column = area.Left / Tile; column * Tile < area.Right; column++)
            {
                bool any = false;
                for (int y = row * Tile; !any && y < Math.Min((row + 1) * Tile, height); y++)
                    any = pixels.Slice(y * width + column * Tile, Math.Min(Tile, width - column * Tile)).ContainsAnyExcept(0u);
                painted[row, column] = any;
            }
        }
    }

    // Painted tiles that follow one another in a row make one patch.
    private void FindRuns(Vector2 size)
    {
        runs.Clear();
        for (int row = 0; row < painted.GetLength(0); row++)
        {
            for (int column = 0; column < painted.GetLength(1); column++)
            {
                if (!painted[row, column])
                    continue;
                // Rows count downwards but clip space runs upwards, so the tile's lower edge, row
                // + 1, gives Min.
                var tile = new Patch(ToClip(column, row + 1), ToClip(column + 1, row));
                // Tiles are visited in order, so if the left neighbour is painted, the last run
                // ends at this tile.
                if (column > 0 && painted[row, column - 1])
                    runs[^1] = runs[^1].Union(tile);
                else
                    runs.Add(tile);
            }
        }

        // At a width of 640, column 1 lies at 2 * 32 / 640 - 1 = -0.9. A partial last tile reaches
        // past the edge and is clipped.
        Vector2 ToClip(int column, int row) => new(2 * column * Tile / size.X - 1, 1 - 2 * row * Tile / size.Y);
    }
}
