namespace Tarvel.Art.Landscapes;

/// <summary>Rolling hills, which sink to level ground at the yard and along water, and are terraced under buildings.</summary>
internal sealed class Relief(Landscape landscape, Ways ways, IReadOnlyList<Site> sites)
{
    /// <summary>The radius of a peak's foot, for each metre of its height.</summary>
    private const float PeakSpread = 2.2f;

    private readonly float phase = Noise.Hash(landscape.seed, 2) * MathF.Tau;

    public float HeightAt(Vector2 point)
    {
        float height = NaturalHeightAt(point);
        foreach (var site in sites)
        {
            float distance = site.DistanceTo(point);
            if (distance < 24)
                height = float.Lerp(NaturalHeightAt(site.Center), height, Noise.Smooth(Heightmap.Step, 24, distance));
        }

        return height;
    }

    private float NaturalHeightAt(Vector2 point)
    {
        var p = point * MathF.Tau / landscape.hillSpacing;
        float hills = .9f * MathF.Sin(p.X * .95f + MathF.Sin(p.Y * .53f) * 1.6f + phase) * MathF.Cos(p.Y * 1.05f + phase * 2)
            + .43f * MathF.Sin(p.X * 1.45f + p.Y * .92f) + .5f;

        // Higher hills need longer to come down.
        float run = 40 + 2 * landscape.relief;
        float fromYard = Noise.Smooth(0, run, Planar.DistanceToBox(point, landscape.yard / 2));
        float fromWater = Noise.Smooth(5, run + 5, Stroke.Nearest(ways.Waters, point, run + 5));
        return (hills * landscape.relief + PeaksAt(point)) * fromYard * fromWater;
    }

    private float PeaksAt(Vector2 point)
    {
        float height = 0;
        foreach (var peak in landscape.peaks)
            height += peak.Z * (1 - Noise.Smooth(0, PeakSpread * peak.Z, Vector2.Distance(point, new(peak.X, peak.Y))));
        return height;
    }
}
