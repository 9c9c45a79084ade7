/*
 * Fills one lot according to its land use; a use with no case gets nothing here. Plants and bales
 * go on Spots, a shaken grid cut down to the outline and to clear ground. Paddocks get a fence,
 * hamlets get rows of loosely set houses, and towns get a block built along its sides. The planter
 * collects the placements, and its random numbers are drawn in turn, so a changed draw alters the
 * rest of the lot.
 */
namespace Tarvel.Art.Landscapes;

/// <summary>Puts on one lot the trees, fences, houses or bales that its use calls for.</summary>
internal sealed class LotFurnisher(Landscape landscape, Lot lot, Planter planter)
{
    private readonly Random random = planter.Random;

    public void Furnish()
    {
        switch (lot.LandUse.Use)
        {
            case Use.Wood:
                // Noise chooses the kind, so that trees of one kind stand together, and the random
                // part of .2 blurs the limits between stands.
                foreach (var point in Spots(7.8f, .4f, 0))
                    planter.Plant(landscape.woods.At(Noise.Value(point / 22) + random.Range(-.2f, .2f)), point, 1.1f, .25f);
                break;
            case Use.Orchard:
                // Drawn once, before the loop, so the whole orchard is of one kind. The jitter of
                // .03 moves a tree by about .26 at most, which keeps the rows straight.
                string fruitTree = landscape.orchards.Draw(random);
                foreach (var point in Spots(8.5f, .03f, 1.5f))
                    planter.Plant(fruitTree, point, 1.1f, .1f);
                break;
            case Use.Meadow:
                Strew(13, .5f);
                break;
            case Use.Pasture:
                Strew(24, .3f);
                break;
            case Use.Marsh:
                foreach (var point in Spots(4.5f, .5f, 1).Where(point => Noise.Value(point / 10) > .72f))
                    planter.Plant(random.Pick(nameof(Plants.Reeds), nameof(Plants.Tuft), nameof(Plants.Tuft)), point, 1, .3f);
                break;
            case Use.Scrub:
                foreach (var point in Spots(6, .5f, 0).Where(point => Noise.Value(point / 13) > .42f))
                    planter.Plant(random.Next(4) == 0 ? nameof(Plants.Boulders) : landscape.bushes.Draw(random), point, 1, .45f);
                Strew(20, .4f);
                break;
            case Use.Paddock:
                Fence();
                break;
            case Use.Hamlet:
                BuildHamlet();
                break;
            case Use.Town:
                BuildBlock();
                break;
            case Use.Stubble:
                // Place adds no tint or spread of its own, so the bales differ only in their turn.
                foreach (var point in Spots(12, .3f, 3))
                    planter.Place(nameof(YardProps.RoundBale), point, random.Range(0, MathF.PI), 1.35f);
                break;
        }
    }

    /// <summary>
    /// The points come lazily, so their draws alternate with those of the caller's loop. Depth is
    /// tested after the shaking, so no point gets nearer to the outline than the margin.
    /// </summary>
    private IEnumerable<Vector2> Spots(float step, float jitter, float margin) => planter
        .Scatter(lot.Outline.Min, lot.Outline.Max, step, jitter)
        .Where(point => lot.Outline.Depth(point) > margin && planter.IsClear(point, 1.5f));

    /// <summary>
    /// The share thins the grid: a step of 13 and a share of .5 leave about one plant to 338 square
    /// metres of clear ground.
    /// </summary>
    private void Strew(float step, float share)
    {
        foreach (var point in Spots(step, .5f, 0).Where(_ => random.NextSingle() < share))
        {
            string tree = landscape.trees.Draw(random);
            planter.Plant(random.Pick(tree, tree, nameof(Plants.Boulders), landscape.bushes.Draw(random)), point, 1);
        }
    }

    private void Fence()
    {
        foreach (var (from, to) in lot.Outline.Sides)
        {
            // Rounding up makes the spans fit the side exactly: a side of 2.5 span lengths gets
            // three spans, each shortened to .83 of the model.
            int spans = (int)MathF.Ceiling(Vector2.Distance(from, to) / YardProps.SpanLength);
            for (int i = 0; i < spans; i++)
            {
                Vector2 start = Vector2.Lerp(from, to, (float)i / spans), end = Vector2.Lerp(from, to, (i + 1f) / spans);
                if (planter.IsClear((start + end) / 2, 0))
                    planter.Span(nameof(YardProps.Fence), start, end);
            }
        }
    }

    // Houses stand in rows along the lot's length; trees take the places that are too tight for one.
    private void BuildHamlet()
    {
        const float Frontage = 22, RowPitch = 23;
        Vector2 along = lot.Outline.LongAxis, across = along.Perpendicular();
        var (first, last) = lot.Outline.Extent(across);
        // Turning the axis towards positive X gives an axis and its opposite the same yaw.
        float yaw = (along.X < 0 ? -along : along).Yaw();
        // Rows start 7 inside one side and stop 3 short of the other: an extent of 50 has rows at
        // 7 and 30.
        for (float row = first + 7; row < last - 3; row += RowPitch)
        {
            foreach (var (from, to) in lot.Outline.Spans(across * row, along))
            {
                for (float run = from + 8; run < to - 3; run += Frontage)
                    BuildAt(across * row + along * run, yaw);
            }
        }
    }

    // Houses stand wall to wall along the streets, each row stopping short of the next, around a court with a few trees.
    private void BuildBlock()
    {
        const float Frontage = 14, Depth = 10, Pavement = 1.6f;
        var corners = lot.Outline.Corners;
        // Drops corners within 1 of the line between their neighbours, which the traced outline
        // has along its sides. Left in, they would cut a street into pieces of about 20, each too
        // short for a single house.
        var block = new Polygon(corners.Where((corner, i) =>
            Planar.DistanceToSegment(corner, corners[(i + corners.Length - 1) % corners.Length], corners[(i + 1) % corners.Length]) > 1));
        foreach (var (from, to) in block.Sides)
        {
            var along = Vector2.Normalize(to - from);
            // The sign points the normal at the block's middle, whichever way round the corners
            // run.
            var inward = along.Perpendicular() * MathF.Sign(Vector2.Dot(along.Perpendicular(), block.Middle - from));
            // Leaves room at the far end for the next row's depth. A side of 60 has 46.8 to build
            // on, so three houses of 15.6, each stretched by 1.11. A side that is too short gives
            // a count of zero or less, and no houses.
            float length = Vector2.Distance(from, to) - Depth - 2 * Pavement;
            int count = (int)MathF.Round(length / Frontage);
            for (int i = 0; i < count; i++)
            {
                var point = from + along * (Pavement + (i + .5f) * length / count) + inward * (Pavement + Depth / 2);
                var size = new Vector3(length / count / Frontage, random.Range(.92f, 1.08f), 1);
                if (block.Depth(point) > Depth / 2 && planter.IsClear(point, 2))
                    planter.Place(landscape.houses.Draw(random), point, along.Yaw(), size, new(random.Range(.9f, 1.06f)));
            }
        }

        // The margin of 15.1 keeps the trees 3.5 behind the backs of the houses.
        foreach (var point in Spots(9, .3f, Pavement + Depth + 3.5f))
            planter.Plant(landscape.trees.Draw(random), point, .8f);
    }

    private void BuildAt(Vector2 point, float yaw)
    {
        float askew = random.Range(-.2f, .2f);
        // One in four places fit for a house is passed over, and gets a tree if the ground is
        // clear.
        if (lot.Outline.Depth(point) > 5.5f && planter.IsClear(point, 6.5f) && random.Next(4) > 0)
            planter.Place(landscape.houses.Draw(random), point, yaw + askew, 1, new(random.Range(.88f, 1.08f)));
        else if (planter.IsClear(point, 1.5f))
            planter.Plant(landscape.trees.Draw(random), point, .85f);
    }
}
