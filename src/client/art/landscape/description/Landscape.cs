namespace Tarvel.Art.Landscapes;

/// <summary>The few words from which a region's whole scenery is generated. See docs/content/landscape.md.</summary>
public sealed class Landscape : Asset, IInitializationTestable
{
    public int seed = 1;

    /// <summary>The side of the land in metres.</summary>
    public int size = 768;

    /// <summary>Roughly the height of the hills, and the distance from one to the next.</summary>
    public float relief = 6, hillSpacing = 165;

    /// <summary>Summits that stand above the hills. Each is x, z and a height.</summary>
    public List<Vector3> peaks = [];

    /// <summary>Metres by which boundaries wander from the straight.</summary>
    public float bend = 6;

    /// <summary>Square metres above which a parcel is divided.</summary>
    public float parcelArea = 6000;

    /// <summary>The width and depth of the level ground around the origin.</summary>
    public Vector2 yard = new(130, 80);

    /// <summary>Roads are lined with trees, in place of wild verges.</summary>
    public bool avenues;

    /// <summary>The picture behind operations in their window, for a place that is not countryside.</summary>
    public PictureName backdrop;

    public List<Cut> cuts = [];
    public List<Plot> plots = [];

    /// <summary>Each is x, z and a radius.</summary>
    public List<Vector3> ponds = [];

    public List<Court> courts = [];
    public List<Vector2[]> tracks = [];
    public List<Prop> props = [];

    // Mixes: each gives the odds of its entries.
    public OrderedDictionary<Border, int> boundaries = new() { [Border.Hedge] = 2, [Border.Trees] = 1 };
    public OrderedDictionary<LandUse, int> neighbours = new() { [new(Use.Pasture)] = 1, [new(Use.Crop, Crop.Wheat)] = 1 };
    public OrderedDictionary<string, int> trees = new() { ["OakTree"] = 3, ["BeechTree"] = 2, ["PoplarTree"] = 1 };
    public OrderedDictionary<string, int> woods = new() { ["PineTree"] = 2, ["OakTree"] = 2, ["BeechTree"] = 1 };
    public OrderedDictionary<string, int> bushes = new() { ["HedgeBush"] = 3, ["GorseBush"] = 1 };
    public OrderedDictionary<string, int> orchards = new() { ["AppleTree"] = 1 };
    public OrderedDictionary<string, int> houses = new() { ["StoneCottage"] = 1 };

    /// <summary>The region's own colours: one for the year, or spring, summer, autumn and winter.</summary>
    public OrderedDictionary<Slot, Rgb[]> colours = [];

    /// <summary>What the player's fields show under a cover crop, and in an orchard that has no seed.</summary>
    public Planting cover = new(Crop.Phacelia, Planting.Grown), orchard = new(Crop.Apple, Planting.Ripe);

    /// <summary>Plain countryside just large enough to hold some points, for a scenario that describes none.</summary>
    public static Landscape Around(IEnumerable<Vector2> points)
    {
        float reach = points.Select(point => MathF.Max(MathF.Abs(point.X), MathF.Abs(point.Y))).Append(128).Max();
        return new() { size = (int)MathF.Ceiling(2 * (reach + 16) / Terrain.TileSize) * Terrain.TileSize };
    }

    public Look LookOf(PaletteSeason season) => Palette.LookOf(season, colours);

    public Look SnowLook() => Palette.SnowLook(colours);

    public void InitilizationTest(ContentReport report)
    {
        report.Require(size >= 256 && size % Terrain.TileSize == 0, $"size must be a multiple of {Terrain.TileSize}, 256 or more");
        report.Require(parcelArea >= 1500, "parcelArea must be 1500 or more");
        report.Require(hillSpacing >= 50, "hillSpacing must be 50 or more");
        report.Require(bend is >= 0 and <= 10, "bend must be from 0 to 10");
        report.Require(boundaries.Values.Sum() > 0 && neighbours.Values.Sum() > 0, "boundaries and neighbours each need an entry");

        OrderedDictionary<string, int>[] mixes = [trees, woods, bushes, orchards, houses];
        report.Require(mixes.All(mix => mix.Values.Sum() > 0), "trees, woods, bushes, orchards and houses each need an entry");
        foreach (string model in mixes.SelectMany(mix => mix.Keys).Concat(props.Select(prop => prop.Model)))
            report.Require(ModelCatalog.Has(model), $"No model is named {model}");
        foreach (var (slot, values) in colours)
            report.Require(values.Length is 1 or 4, $"{slot} needs one colour or four");
        foreach (var point in cuts.Select(cut => cut.Through).Concat(plots.Select(plot => plot.At)))
            report.Require(Planar.DistanceToBox(point, new(size / 2)) < 0, $"{point} lies outside the land");
    }
}
