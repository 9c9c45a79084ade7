/*
 * Builds a garden in two meshes: Deck is the floor, and Garden is what stands on it. Garden fits a
 * grid of beds to Size, has Bed make one mesh and appends it at each place in the grid, then adds
 * what Surrounds lists. Bed and Surrounds count height from the top of the deck, and Garden lifts
 * both by Floor.
 */
using static Tarvel.Art.Models.Kit;
using static Tarvel.Art.Models.Slot;

namespace Tarvel.Art.Landscapes;

/// <summary>A rectangular garden of wooden beds, as meshes around the middle of its floor.</summary>
/// <param name="Size">Its width and depth.</param>
/// <param name="Planting">What grows in every bed, if anything.</param>
/// <param name="Borders">Shrubs in tubs along the back, and a trough of flowers along the front.</param>
/// <param name="IsTended">A gardener stands in it.</param>
internal readonly record struct RaisedBeds(Vector2 Size, Planting? Planting, FieldBorders Borders, bool IsTended)
{
    private const float Floor = .3f, BedHeight = .7f, BedWidth = 3, Path = 1, LongestBed = 11, Rim = 1.7f, PlantStep = 1.45f;

    private static readonly Slot[] Blooms = [YellowBloom, White, RedBloom, VioletBloom];

    /// <summary>Pale gravel, which planks cover once it is fitted out.</summary>
    public Mesh Deck(bool isFitted) =>
        PartMesher.Build([isFitted ? Box(Wood, 0, 0, 0, Size.X, Floor, Size.Y).Shade(1.12f) : Box(Paved, 0, 0, 0, Size.X, Floor, Size.Y)]);

    public Mesh Garden()
    {
        // Each pitch holds a bed and a path, so one path is added back. A width of 20 leaves 17.6,
        // which makes two columns of 8.8 and beds of 7.8, whose outer ends lie 1.7 from the edge,
        // the Rim.
        var inner = Size - new Vector2(2 * Rim - Path);
        // A shallow garden still gets one row. Columns round up, so a pitch stays within
        // LongestBed; Size.X must be above 2.4 to give any column.
        int rows = Math.Max(1, (int)(inner.Y / (BedWidth + Path))), columns = (int)MathF.Ceiling(inner.X / LongestBed);
        var pitch = inner / new Vector2(columns, rows);
        var bed = Bed(pitch.X - Path);

        var mesh = new MeshBuilder();
        foreach (float z in Spread(inner.Y - pitch.Y, rows))
        {
            foreach (float x in Spread(inner.X - pitch.X, columns))
                mesh.Append(bed, Pose(new(x, Floor, z), 0, 1), new(.92f + .16f * Noise.Hash((int)x, (int)z)));
        }

        mesh.Append(PartMesher.Build(Surrounds()), Pose(new(0, Floor, 0), 0, 1), Vector3.One);
        return mesh.Build();
    }

    private Mesh Bed(float length)
    {
        List<Part> parts =
            [Box(Plank, 0, 0, 0, length, BedHeight, BedWidth), Box(Bare, 0, BedHeight, 0, length - .4f, .06f, BedWidth - .4f).Shade(.7f)];
        if (Planting is { } planting)
        {
            var plant = BedPlants.Of(planting);
            // The two rows differ in their turning factors and in the second number given to Hash,
            // so that one does not repeat the other.
            foreach (var (index, x) in Spread(length - PlantStep - .2f, (int)(length / PlantStep)).Index())
            {
                parts.AddRange(Move(plant, x, BedHeight, -.7f, index * 137, .9f + .25f * Noise.Hash(index, 1)));
                parts.AddRange(Move(plant, x, BedHeight, .7f, index * 83, .9f + .25f * Noise.Hash(index, 2)));
            }
        }

        return PartMesher.Build(parts);
    }

    private List<Part> Surrounds()
    {
        var (edge, width) = (Size / 2 - new Vector2(.8f), Size.X - 3.6f);
        List<Part> parts = [Cylinder(Blue, edge.X, 0, -edge.Y, .7f, 1.5f, 7)];
        if (IsTended)
            parts.AddRange(Move(People.Farmhand(default), edge.X, 0, 1, 200, 2));
        if (Borders.Hedge)
        {
            parts.AddRange(Row(
                [Box(RedPlank, 0, 0, 0, 1.5f, .9f, 1.3f), Blob(Hedge, 0, 1.9f, 0, 1.25f, 1.5f, 6).Shade(1.2f), Blob(Blossom, .3f, 2.7f, .6f, .35f)],
                0, -edge.Y, Spread(width, (int)(width / 2))));
        }

        if (Borders.GrassStrip)
        {
            parts.Add(Box(Reed, 0, 0, edge.Y, width + 1, .6f, 1.2f));
            // A width of 16.4 gives 16 flowers, their colours repeating after every fourth.
            parts.AddRange(Spread(width, (int)width).Select((x, i) => Blob(Blooms[i % Blooms.Length], x, .8f, edge.Y, .5f, .4f, 4)));
        }

        return parts;
    }
}
