namespace Tarvel.Art.Landscapes;

/// <summary>Parcels are laid out with straight cuts on a plan; this bend turns them into curves on the land.</summary>
internal sealed class Plan(Landscape landscape)
{
    private readonly float phase = Noise.Hash(landscape.seed, 1) * MathF.Tau;

    public Vector2 FromLand(Vector2 p)
    {
        float strength = landscape.bend * Noise.Smooth(-5, 60, Planar.DistanceToBox(p, landscape.yard / 2));
        float x = MathF.Sin(p.Y * .034f + p.X * .011f + phase) + .25f * MathF.Sin(p.Y * .085f);
        float z = MathF.Sin(p.X * .031f - p.Y * .009f - phase) + .25f * MathF.Sin(p.X * .078f + 2);
        return p + strength * new Vector2(x, z);
    }

    public Vector2 ToLand(Vector2 plan)
    {
        var guess = plan;
        for (int i = 0; i < 6; i++)
            guess += plan - FromLand(guess);
        return guess;
    }

    /// <summary>A line of the plan as points of the land at most a step apart, both ends included.</summary>
    public Vector2[] Trace(Vector2 from, Vector2 to, float step)
    {
        int steps = Math.Max(1, (int)MathF.Ceiling(Vector2.Distance(from, to) / step));
        return [.. Enumerable.Range(0, steps + 1).Select(i => ToLand(Vector2.Lerp(from, to, (float)i / steps)))];
    }
}
