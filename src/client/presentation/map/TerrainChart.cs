/*
 * Paints one pixel at a time: Draw turns the pixel's middle into a ground point, and ColourAt
 * looks up that point's cell, edges and shade. It lays the tints over each other in a fixed order,
 * so later ones hide earlier ones. ColourOf gives a single field's tint from the same summer
 * palette.
 */
namespace Tarvel.Presentation;

/// <summary>Draws the land in flat colours from the terrain's own maps: clearer than a photograph when small, and needing no renderer.</summary>
internal static class TerrainChart
{
    private static readonly Tint Grass = 0x8DB562, Trees = 0x3F7A45, Water = 0x5DB0D6, Road = 0x8F949A, Dirt = 0xE2CFA4, Roofs = 0x7C8698;
    private static readonly Look Summer = Palette.LookOf(PaletteSeason.Summer);

    public static SKImage Draw(Terrain terrain, MapFrame frame, int width)
    {
        int height = (int)(width / MapFrame.Aspect);
        var pixels = new SKColor[width * height];
        // Each row writes only its own stretch of the array, so the rows can run in parallel
        // without a lock.
        Parallel.For(0, height, y =>
        {
            for (int x = 0; x < width; x++)
                pixels[y * width + x] = ColourAt(terrain, frame.ToGround(new((x + .5f) / width, (y + .5f) / height)));
        });
        using var bitmap = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul) { Pixels = pixels };
        return SKImage.FromBitmap(bitmap);
    }

    /// <summary>The colour of a field as it is now.</summary>
    public static Tint ColourOf(FieldVisual field) =>
        TintOf(field.Planting is { } planting ? (int)CropStyle.Of(planting.Crop).ColourAt(planting.Stage) : (int)field.Layer);

    private static Tint ColourAt(Terrain terrain, Vector2 point)
    {
        if (!terrain.Contains(point))
            return Grass;
        int index = terrain.IndexOf(point);
        var (cell, edges) = (terrain.Cells[index], terrain.Edges[index]);
        bool isPaved = cell.Layer == (int)GroundLayer.Paved && edges.Plot > -1;
        // Plot counts positive inward, so its sign is turned for Cover. Paving takes its full
        // tint, other ground at most .6 over grass.
        var colour = Grass.Mix(TintOf(cell.Detail.Density > 0 ? cell.Detail.Slot : cell.Layer), isPaved ? 1 : Cover(-edges.Plot) * .6f);
        // Open sky of 235 or more gives no shade, 190 gives half, 145 or less gives full.
        float shade = Math.Clamp((235 - terrain.Shade[index].OpenSky) / 90f, 0, 1);
        // Road comes last, so it stays visible across water.
        return colour.Mix(isPaved ? Roofs : Trees, shade).Mix(Dirt, Cover(edges.Dirt))
            .Mix(Water, Cover(edges.Water - 1)).Mix(Road, Cover(edges.Road));
    }

    /// <summary>
    /// Blends across an edge: 1 at a distance of -1, .5 at 0, and 0 from 1 outwards.
    /// </summary>
    private static float Cover(float distance) => Math.Clamp(.5f - distance / 2, 0, 1);

    private static Tint TintOf(int slot)
    {
        // The square root approximates the step from linear light to screen values.
        var encoded = Vector3.SquareRoot(Summer.Paints[slot].Colour.Linear) * 255;
        return new(new SKColor((byte)encoded.X, (byte)encoded.Y, (byte)encoded.Z));
    }
}
