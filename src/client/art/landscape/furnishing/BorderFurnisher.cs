/*
 * Furnishes one border of the land, from its start to its end. Furnish puts up the built things
 * first: walls, fences, road dashes and quays, laid as spans. Then either an avenue of trees ends
 * the work, or a walk in steps of 2.5 grows plants to suit the border. Positions are held as a run
 * along the edge and an offset to its side, and At turns them into land coordinates. The planter
 * tests for clear ground, collects the placements and lends its random numbers, so an added or
 * dropped draw changes what comes after it.
 */
namespace Tarvel.Art.Landscapes;

/// <summary>Puts up what runs along one border: a hedge and its trees, a wall, reeds, road markings.</summary>
internal sealed class BorderFurnisher(Landscape landscape, Plan plan, Edge edge, Planter planter)
{
    private const float Step = 2.5f, AvenueStep = 12;

    private readonly Random random = planter.Random;
    /// <summary>
    /// No further tree may stand before this run. The hedge, bank and waterside methods read it and
    /// push it on after each tree, which works because Furnish only ever moves run forward.
    /// </summary>
    private float nextTree = planter.Random.Range(3, 12);

    public void Furnish()
    {
        if (edge.Border is Border.Wall or Border.Fence)
            Enclose(edge.Border == Border.Wall ? nameof(YardProps.StoneWall) : nameof(YardProps.Fence));
        if (edge.Border == Border.Road)
            MarkRoad();
        if (edge.Border == Border.Canal)
            BuildQuays();
        // Lanes, and roads without avenues, go on to the loop below and get a verge. Walls and
        // fences reach the loop too, but match no branch there.
        if (edge.Border is Border.Street or Border.Canal || (edge.Border == Border.Road && landscape.avenues))
        {
            LineWithTrees();
            return;
        }

        for (float run = 0; run < edge.Length; run += Step)
        {
            if (edge.Border is Border.Hedge or Border.Trees)
                GrowHedge(run);
            else if (edge.Border == Border.Stream)
                GrowBank(run);
            else if (edge.Border is Border.Ditch or Border.River)
                GrowWaterside(run, edge.Border == Border.River ? Ways.RiverHalfWidth + 1 : 1.7f);
            else if (edge.Border is Border.Road or Border.Lane)
                GrowVerge(run);
        }
    }

    /// <summary>
    /// The offset is added before the plan maps the point, and a positive one lies on the inward
    /// side.
    /// </summary>
    private Vector2 At(float run, float aside) => plan.ToLand(edge.From + edge.Along * run + edge.Inward * aside);

    private void Enclose(string model)
    {
        foreach (var span in Stroke.Along(plan.Trace(edge.From, edge.To, YardProps.SpanLength), 0))
        {
            // Both ends need clear ground, so the wall leaves a gap where a way, water or a
            // building site comes close to either.
            if (planter.IsClear(span.From, .6f) && planter.IsClear(span.To, .6f))
                planter.Span(model, span.From, span.To);
        }
    }

    private void MarkRoad()
    {
        // Only spans that end before the border does are marked; the remainder stays bare.
        for (float run = 0; run + YardProps.SpanLength < edge.Length; run += YardProps.SpanLength)
        {
            float end = run + YardProps.SpanLength;
            // Rounding recovers the span's number from the summed floats. Spans 0, 2 and 4 get a
            // dash, and the odd ones are the gaps between.
            if ((int)MathF.Round(run / YardProps.SpanLength) % 2 == 0)
                planter.Span(nameof(YardProps.RoadDash), At(run, 0), At(end, 0));
            // The walls below stand only where the span's middle is within 3.5 of water, as
            // parapets where the road crosses it.
            if (planter.EdgesAt(At((run + end) / 2, 0)).Water > 3.5f)
                continue;
            planter.Span(nameof(YardProps.StoneWall), At(run, -3.9f), At(end, -3.9f));
            planter.Span(nameof(YardProps.StoneWall), At(run, 3.9f), At(end, 3.9f));
        }
    }

    private void BuildQuays()
    {
        for (float run = 0; run < edge.Length; run += YardProps.SpanLength)
        {
            foreach (float aside in (float[])[-Ways.CanalHalfWidth - .4f, Ways.CanalHalfWidth + .4f])
            {
                // Leaves the quay open where a road comes within 1.5 of the span's middle, so that
                // a crossing is not walled off.
                if (planter.EdgesAt(At(run + YardProps.SpanLength / 2, aside)).Road > 1.5f)
                    planter.Span(nameof(CityStreets.Quay), At(run, aside), At(run + YardProps.SpanLength, aside));
            }
        }
    }

    private void LineWithTrees()
    {
        // A street has room for them on one side only.
        float[] sides = edge.Border == Border.Street ? [edge.Margin - 1] : [edge.Margin - 1.8f, 1.8f - edge.Margin];
        for (float run = 0; run < edge.Length; run += AvenueStep)
        {
            // A place that is not clear is skipped and the next stays where it was, so the trees
            // keep their spacing of 12.
            foreach (var point in sides.Select(aside => At(run, aside)).Where(point => planter.IsClear(point, .8f)))
                planter.Plant(landscape.trees.Draw(random), point, .62f, .1f);
        }
    }

    private void GrowHedge(float run)
    {
        var point = At(run, random.Range(-.55f, .55f));
        if (!planter.IsClear(point, 1.5f))
            return;
        float yaw = edge.Along.Yaw() + random.Range(-.5f, .5f);
        // Kind and size come from slowly changing noise at the point, so neighbouring bushes tend
        // to match. The yaw stays within half a radian of the border's direction.
        planter.Plant(landscape.bushes.At(Noise.Value(point / 6)), point, .7f + .55f * Noise.Value(point / 8), yaw: yaw);
        if (run < nextTree)
            return;
        planter.Plant(landscape.trees.Draw(random), point, 1.05f, .3f);
        // The gap takes effect at the next step of 2.5: after a pick of 6, steps 2.5 and 5 are
        // refused and the next tree can stand at 7.5.
        nextTree = run + (edge.Border == Border.Trees ? random.Pick(6, 7, 9, 14, 22) : random.Range(22, 50));
    }

    private void GrowBank(float run)
    {
        float side = random.Pick(-1, 1);
        var point = At(run, side * random.Range(2, 7.5f));
        // The negative room lets plants stand up to .3 inside the water's edge; roads need their
        // own test because of it.
        if (!planter.IsClear(point, -.3f) || planter.EdgesAt(point).Road < 3)
            return;
        // Poplars keep to the inward bank. A step that gets none still has three chances in four
        // of a lower plant.
        if (side > 0 && run > nextTree)
        {
            planter.Plant(nameof(Plants.PoplarTree), point, 1);
            nextTree = run + random.Pick(5, 5, 6, 20);
        }
        else if (random.Next(4) > 0)
        {
            string bush = landscape.bushes.Draw(random);
            planter.Plant(random.Pick(nameof(Plants.Reeds), nameof(Plants.Reeds), bush, bush, nameof(Plants.Boulders)), point, .8f);
        }
    }

    // Reeds with their feet in the water, and willows in broken rows along one bank.
    private void GrowWaterside(float run, float halfWidth)
    {
        var shallows = At(run, random.Pick(-1, 1) * halfWidth);
        // The room of -1.2 lets reeds stand in the water, and the noise gathers them into clumps.
        if (Noise.Value(shallows / 9) > .56f && planter.IsClear(shallows, -1.2f) && planter.EdgesAt(shallows).Road > 1)
            planter.Plant(nameof(Plants.Reeds), shallows, .95f);

        var bank = At(run, halfWidth + 1.7f);
        // The broad noise breaks the row into long stretches. A refused step leaves nextTree
        // alone, so the row resumes at the first step that fits.
        if (run < nextTree || Noise.Value(bank / 38) < .42f || !planter.IsClear(bank, .4f))
            return;
        planter.Plant(edge.Border == Border.River ? landscape.trees.Draw(random) : nameof(MarshLife.PollardWillow), bank, 1, .12f);
        nextTree = run + 8;
    }

    private void GrowVerge(float run)
    {
        var point = At(run, random.Pick(-1, 1) * (edge.Margin - 1));
        if (planter.IsClear(point, .5f) && Planar.DistanceToBox(point, landscape.yard / 2) > 12 && Noise.Value(point / 11) > .5f)
            planter.Plant((random.Next(7) == 0 ? landscape.trees : landscape.bushes).Draw(random), point, .75f, .3f);
    }
}
