/*
 * Turns a landscape, the outlines of the player's fields and the building sites into a Scenery.
 * The constructor settles the plan: cadastre, ways, terrain, and the lots once they have given way
 * to the player. Build paints the ground first, then makes crops and furniture and adds their
 * meshes to the stage. Work on single items runs in parallel, while claiming cells, covering plots
 * and filling the stage go one by one.
 */
namespace Tarvel.Art.Landscapes;

/// <summary>The steps from a description to its scenery. They spread over all cores, with the same result on any number.</summary>
internal sealed class SceneryBuilder
{
    private readonly Landscape landscape;
    private readonly Polygon[] fields;
    private readonly Site[] sites;
    private readonly Cadastre cadastre;
    private readonly Ways ways;
    private readonly Terrain terrain;
    private readonly Lot[] lots;

    public SceneryBuilder(Landscape landscape, Polygon[] fields, Site[] sites)
    {
        (this.landscape, this.fields, this.sites) = (landscape, fields, sites);
        // The order matters: the ways need the cadastre, the heights need the ways, and GiveWay
        // reads the fields, sites and landscape assigned above.
        cadastre = new(landscape);
        ways = new(landscape, cadastre);
        terrain = new(landscape.size, new Relief(landscape, ways, sites).HeightAt);
        lots = [.. cadastre.Lots.Select(GiveWay)];
    }

    public Scenery Build()
    {
        var stage = new Stage(terrain);
        stage.Look.CopyFrom(landscape.LookOf(PaletteSeason.Summer));
        new WayPainter(landscape, terrain, ways, sites).Paint();

        var plots = Array.FindAll(lots, lot => LayerOf(lot.LandUse) != GroundLayer.Grass);
        // Lots come first and the player's fields last; the slices below rely on it. With 3 plots
        // and 2 fields, patches 0 to 2 are lots and 3 to 4 are fields.
        var patches = InParallel([.. plots.Select(lot => lot.Outline), .. fields], outline => new PlotPatch(terrain, outline));
        // Every patch, the player's included, claims its ground before OwnCells is first asked,
        // here or in the constructor of FieldGround.
        Array.ForEach(patches, patch => patch.Claim());
        var cells = InParallel(patches[..plots.Length], patch => patch.OwnCells());
        foreach (var (lot, own) in plots.Zip(cells))
            Cover(lot.LandUse, own);
        FieldGround[] grounds = [.. patches[plots.Length..].Select(patch => new FieldGround(stage, patch))];

        // Zip stops at the last plot, so the player's fields get no crop here; FieldGround.Plant
        // gives them theirs.
        var crops = InParallel([.. plots.Zip(patches)], plot => CropOf(plot.First.LandUse, plot.Second));
        var meshes = SceneryMesher.Merge(terrain, Furnish()).Concat(crops.SelectMany(crop => crop));

        // Nearest to the usual camera first, so that what they hide is not shaded.
        foreach (var mesh in meshes.OrderByDescending(mesh => mesh.Bounds.Center.Z + mesh.Bounds.Center.X / 2))
            stage.Add(mesh);
        return new(landscape, stage, grounds, lots, ways.RoadLines);
    }

    /// <summary>
    /// Each result goes to the index of its item, so the order does not depend on which thread ends
    /// first. The work must not write to anything shared.
    /// </summary>
    private static TResult[] InParallel<T, TResult>(T[] items, Func<T, TResult> work)
    {
        var results = new TResult[items.Length];
        Parallel.For(0, items.Length, i => results[i] = work(items[i]));
        return results;
    }

    /// <summary>
    /// Build also uses this to choose the plots: a use that falls through to Grass, such as Meadow,
    /// gets no patch and no cover.
    /// </summary>
    private static GroundLayer LayerOf(LandUse landUse) => landUse.Use switch
    {
        Use.Pasture or Use.Paddock or Use.Orchard => GroundLayer.Pasture,
        Use.Town or Use.Square => GroundLayer.Paved,
        Use.Marsh => GroundLayer.Marsh,
        Use.Ploughed => GroundLayer.Bare,
        Use.Stubble => GroundLayer.Harvested,
        Use.Crop => landUse.Crop is Crop.Wheat or Crop.Barley ? GroundLayer.Ripe : GroundLayer.Sown,
        _ => GroundLayer.Grass,
    };

    // A neighbour's lot turns to meadow where the player's fields reach into it, and is not tilled around a building or a pond.
    private Lot GiveWay(Lot lot)
    {
        if (lot.LandUse.Use is Use.Square or Use.Yard)
            return lot;

        var outline = lot.Outline;
        // The && binds tighter than ||: a field displaces any lot that gets here, but sites and
        // ponds only tilled ones. Depth is negative outside, so a site of 20 by 10 counts until
        // its centre is 5 beyond the outline.
        bool isInTheWay = fields.Any(field => Overlap(field, outline)) || lot.LandUse.IsTilled && (
            sites.Any(site => outline.Depth(site.Center) > -MathF.Min(site.Size.X, site.Size.Y) / 2)
            || landscape.ponds.Any(pond => outline.Depth(new(pond.X, pond.Y)) > -pond.Z));
        return isInTheWay ? lot with { LandUse = new(Use.Meadow) } : lot;
    }

    /// <summary>
    /// The cheap test of bounding boxes comes first. Enters is asked both ways, as a small polygon
    /// may lie wholly inside the other.
    /// </summary>
    private static bool Overlap(Polygon a, Polygon b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y && (Enters(a, b) || Enters(b, a));

    /// <summary>
    /// The centre of a hollow shape can lie outside it and then proves nothing, hence the check
    /// that a contains its own.
    /// </summary>
    private static bool Enters(Polygon a, Polygon b) =>
        a.Contains(a.Center) && b.Contains(a.Center)
        || a.Sides.Any(side => b.Spans(side.From, side.To - side.From)
            .Any(span => span.To > 0 && span.From < Vector2.DistanceSquared(side.From, side.To)));

    private void Cover(LandUse landUse, int[] cells)
    {
        terrain.PaintLayer(cells, (int)LayerOf(landUse));
        if (landUse.Use != Use.Crop)
            return;
        var style = CropStyle.Of(landUse.Crop);
        // A low crop is shown by this ground detail alone, at stage 1; CropOf gives it no rows.
        terrain.PaintDetail(cells, style.DetailAt(style.IsLow ? 1 : Planting.Ripe, style.Seasonal));
    }

    private Mesh[] CropOf(LandUse landUse, PlotPatch patch)
    {
        if (landUse.Use != Use.Crop)
            return [];
        var style = CropStyle.Of(landUse.Crop);
        return style.IsLow ? [] : [.. new CropRows(terrain, patch.Outline, patch.Heading).Build(style, Planting.Ripe, style.Seasonal)];
    }

    private IEnumerable<Placement> Furnish()
    {
        var alongBorders = InParallel([.. cadastre.Borders], edge =>
            Plant((edge.From + edge.To) / 2, planter => new BorderFurnisher(landscape, cadastre.Plan, edge, planter).Furnish()));
        var onLots = InParallel(lots, lot => Plant(lot.Outline.Center, planter => new LotFurnisher(landscape, lot, planter).Furnish()));
        var inYard = Plant(Vector2.Zero, planter => new YardFurnisher(landscape, planter).Furnish());
        return alongBorders.Concat(onLots).Append(inYard).SelectMany(placements => placements);
    }

    /// <summary>
    /// Each call has its own planter, with randomness drawn from the place, so parallel calls share
    /// no list and their order cannot change the result.
    /// </summary>
    private List<Placement> Plant(Vector2 place, Action<Planter> furnish)
    {
        var planter = new Planter(terrain, sites, landscape.RandomAt(place, 3));
        furnish(planter);
        return planter.Placements;
    }
}
