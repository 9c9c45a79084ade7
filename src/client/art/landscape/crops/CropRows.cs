/*
 * Fills one MeshBuilder per ground tile with the plants of a single field. Build walks the rows
 * that cross the outline, Stretches cuts each to the parts far enough inside, and AddRow steps
 * along these and hands every point to a CropPlants that writes to the builder of its tile. Rows
 * are numbered from the origin of the land, not from the field's edge, and At turns a row and a
 * run into a place.
 */
namespace Tarvel.Art.Landscapes;

/// <summary>Cheap geometry for tall crops, lined up with the rows that the ground draws.</summary>
internal sealed class CropRows(Terrain terrain, Polygon outline, byte heading)
{
    private const float Pitch = Terrain.RowPitch, LongestRidge = 24, Setback = .6f;

    private readonly Vector2 along = Cell.DirectionOf(heading), across = Cell.DirectionOf(heading).Perpendicular();

    public IEnumerable<Mesh> Build(CropStyle style, int stage, Slot colour, float margin = 0)
    {
        // Trees stand at every stage; the other forms are left to the ground until the stage
        // before Grown.
        if (style.Form == CropForm.Carpet || style.Form != CropForm.Trees && stage < Planting.Grown - 1)
            return [];

        // One mesh to a tile, so that what is out of view is left out.
        Dictionary<(int, int), MeshBuilder> tiles = [];
        var (first, last) = outline.Extent(across);
        for (int row = (int)MathF.Floor(first / Pitch); row < last / Pitch; row++)
        {
            if (!IsPlanted(style.Form, row))
                continue;
            foreach (var (from, to) in Stretches(row, margin + (style.Form == CropForm.Trees ? 2.5f : Setback)))
                AddRow(row, from, to);
        }

        // The builders are full by now, but each tile's Build runs only when the result is
        // enumerated, and again on a second pass.
        return tiles.Values.Select(tile => tile.Build());

        void AddRow(int row, float from, float to)
        {
            // A row of a mixed garden takes its bed's style and colour in place of the field's, so
            // own.Form is never Beds below.
            var (own, tint) = style.Form == CropForm.Beds ? BedAt(row, stage) : (style, colour);
            float step = StepOf(own.Form);
            for (float run = from; run < to; run += step)
            {
                var point = At(row, run);
                var key = ((int)MathF.Floor(point.X / Terrain.TileSize), (int)MathF.Floor(point.Y / Terrain.TileSize));
                var plants = new CropPlants(tiles.TryGetValue(key, out var tile) ? tile : tiles[key] = new(), terrain, own, tint, stage);
                float chance = Noise.Hash(row, (int)(run * 4));
                if (own.Form == CropForm.Stalks)
                    plants.Stalk(point, along.Yaw(), chance);
                else if (own.Form == CropForm.Heads)
                    plants.Head(point, chance);
                else if (own.Form == CropForm.Trees)
                    plants.Tree(point, chance);
                else if (own.Form == CropForm.Rosettes)
                    plants.Rosette(point, chance);
                else if (own.Form == CropForm.Bushes)
                    plants.Bush(point, chance);
                else
                    plants.Ridge(point, At(row, MathF.Min(run + step, to)), across);
            }
        }
    }

    private static (CropStyle Style, Slot Colour) BedAt(int row, int stage)
    {
        // Floor, unlike whole-number division, keeps the beds on either side of row 0 apart: rows
        // 1 and 2 give bed 0, while rows -1 and -2 give -1 and so bed 1.
        var bed = CropStyle.Of(CropStyle.MixedBeds[Math.Abs((int)MathF.Floor(row / 3f)) % CropStyle.MixedBeds.Length]);
        return (bed, bed.ColourAt(stage));
    }

    private static float StepOf(CropForm form) => form switch
    {
        CropForm.Stalks => 1.15f,
        CropForm.Heads or CropForm.Bushes => 1.5f,
        CropForm.Rosettes => 1.8f,
        CropForm.Trees => 7,
        _ => LongestRidge,
    };

    // Tramlines in cereals; wider gaps between taller plants.
    private static bool IsPlanted(CropForm form, int row) => form switch
    {
        CropForm.Stalks or CropForm.Beds => row % 3 != 0,
        CropForm.Heads => row % 6 != 0,
        CropForm.Hedgerows => row % 2 == 0,
        CropForm.Trees => row % 4 == 0,
        _ => row % 8 != 0,
    };

    private IEnumerable<(float From, float To)> Stretches(int row, float setback)
    {
        foreach (var span in outline.Spans(At(row, 0), along))
        {
            var (from, to) = span;
            // At an edge square to the row, a setback of .6 meets depths of 0, .4 and .8, so
            // planting begins .8 in.
            while (from < to && outline.Depth(At(row, from)) < setback)
                from += .4f;
            while (from < to && outline.Depth(At(row, to)) < setback)
                to -= .4f;
            if (to - from >= 2)
                yield return (from, to);
        }
    }

    private Vector2 At(int row, float run) => across * (row + .5f) * Pitch + along * run;
}
