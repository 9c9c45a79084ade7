/*
 * Divides a square of land into parcels and turns these into lots. The constructor's order
 * matters: the author's cuts come first, then the yard is closed off, then large parcels are
 * divided, and only then are lots made. Split does all the cutting, replaces a parcel by its two
 * halves and records the cut in Borders. Parcels are kept in the plan's coordinates, while the
 * lots' outlines are traced into the land's.
 */
namespace Tarvel.Art.Landscapes;

/// <summary>A piece of land within its margins, and what it is given over to.</summary>
/// <param name="IsNamed">The landscape's author chose the use; otherwise it was drawn from the neighbours' mix.</param>
public sealed record Lot(Polygon Outline, LandUse LandUse, bool IsNamed);

/// <summary>The division of the land: one square cut again and again, by the author first and then by chance.</summary>
public sealed class Cadastre
{
    private const float OutlineStep = 20;

    private readonly Landscape landscape;
    private readonly List<Parcel> parcels = [];

    public Cadastre(Landscape landscape)
    {
        this.landscape = landscape;
        Plan = new(landscape);
        // The square reaches 16 past the landscape on each side, which puts its open outer edges
        // beyond the land.
        float half = landscape.size / 2 + 16;
        Vector2[] square = [new(-half, -half), new(half, -half), new(half, half), new(-half, half)];
        parcels.Add(new([.. square.Select((corner, i) => new Edge(corner, square[(i + 1) % 4], Border.Open))]));

        landscape.cuts.ForEach(Apply);
        EncloseYard();
        DivideLargeParcels();
        Lots = [.. parcels.Select(LotOf).OfType<Lot>()];
    }

    public IReadOnlyList<Lot> Lots { get; }

    internal Plan Plan { get; }

    /// <summary>Every cut, once.</summary>
    internal List<Edge> Borders { get; } = [];

    /// <summary>The lots that would make good fields for the player, nearest to the farm first.</summary>
    public IEnumerable<Polygon> FieldOutlines() => Lots
        .Where(lot => (!lot.IsNamed || lot.LandUse.IsTilled) && lot.Outline.Area > landscape.parcelArea / 5)
        .Select(lot => lot.Outline)
        .Where(outline => landscape.ponds.All(pond => outline.Depth(new(pond.X, pond.Y)) < -pond.Z))
        .OrderBy(outline => outline.Center.Length());

    private void Apply(Cut cut)
    {
        var through = Plan.FromLand(cut.Through);
        bool runsOn = cut.Border is Border.Road or Border.Stream or Border.River or Border.Canal;
        // Roads and waters cut every parcel their line crosses; other borders cut only the parcel
        // that holds the point. Both lists are copies, because Split changes parcels during the
        // loop.
        foreach (var parcel in runsOn ? [.. parcels] : parcels.Where(parcel => parcel.Contains(through)).Take(1).ToList())
            Split(parcel, through, float.DegreesToRadians(cut.Angle), cut.Border);
    }

    // Closes each side of the yard that the author's cuts left wide open.
    private void EncloseYard()
    {
        (Vector2 Side, Border Border)[] sides =
            [(Vector2.UnitX, Border.Lane), (-Vector2.UnitY, Border.Lane), (-Vector2.UnitX, Border.Trees), (Vector2.UnitY, Border.Open)];
        foreach (var (side, border) in sides)
        {
            // Looked up again for each side, since the split before may have replaced the parcel
            // around the origin.
            var yard = parcels.First(parcel => parcel.Contains(Vector2.Zero));
            var limit = side * landscape.yard / 2;
            // A side counts as open if the parcel still reaches 25 past the yard's limit: for a
            // yard 60 wide, the point at 55 is tested.
            if (yard.Contains(limit + side * 25))
                Split(yard, limit, side.X == 0 ? 0 : MathF.PI / 2, border);
        }
    }

    private void DivideLargeParcels()
    {
        // Goes on until no parcel but the yard's is over the limit. A failed split ends it early,
        // as Find would return the same parcel for ever.
        while (parcels.Find(parcel => parcel.Area > landscape.parcelArea && !parcel.Contains(Vector2.Zero)) is { } large)
        {
            // Seeded by the parcel's centre, so a cut does not hang on how many were drawn before
            // it.
            var random = landscape.RandomAt(large.Center, 1);
            var along = large.Longest.Along;
            var through = large.Center + along * random.Range(-.11f, .11f) * MathF.Sqrt(large.Area);
            // Cuts across the longest side, a little askew: with a bend of 1, by up to .06
            // radians, or about 3.4 degrees.
            float angle = -along.Yaw() + MathF.PI / 2 + random.Range(-.04f, .04f) * (landscape.bend + .5f);
            if (!Split(large, large.Contains(through) ? through : large.Center, angle, landscape.boundaries.Draw(random)))
                return;
        }
    }

    private bool Split(Parcel parcel, Vector2 through, float angle, Border border)
    {
        var along = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * 100;
        var line = new Edge(through, through + along, border);
        // The same line taken in both directions gives the two halves. If either is missing,
        // nothing has been changed yet.
        if (parcel.Clip(line) is not { } left || parcel.Clip(new(through, through - along, border)) is not { } right)
            return false;
        parcels.Remove(parcel);
        parcels.AddRange(left, right);
        // The new edge is the one whose two ends lie nearest to the line. Taking it from one half
        // only keeps the border from being listed twice.
        Borders.Add(left.Edges.MinBy(edge => MathF.Abs(line.Depth(edge.From)) + MathF.Abs(line.Depth(edge.To))));
        return true;
    }

    private Lot? LotOf(Parcel parcel)
    {
        // A parcel with 40 or less left inside its margins gives no lot, and the constructor
        // filters out the null.
        if (parcel.Worked() is not { Area: > 40 } worked)
            return null;
        // Each trace ends where the next begins, so its last point is dropped to avoid doubled
        // corners.
        var outline = new Polygon(worked.Edges.SelectMany(edge => Plan.Trace(edge.From, edge.To, OutlineStep).SkipLast(1)));
        // Where several named plots fall in one parcel, the last in the list wins, even over the
        // yard.
        int named = landscape.plots.FindLastIndex(plot => parcel.Contains(Plan.FromLand(plot.At)));
        if (named >= 0)
            return new(outline, landscape.plots[named].LandUse, IsNamed: true);
        return parcel.Contains(Vector2.Zero)
            ? new(outline, new(Use.Yard), IsNamed: true)
            : new(outline, landscape.neighbours.Draw(landscape.RandomAt(parcel.Center, 2)), IsNamed: false);
    }
}
