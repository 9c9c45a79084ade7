namespace Tarvel.Art.Landscapes;

/// <summary>The roads, tracks and waters of a landscape, where they lie on the land.</summary>
internal sealed class Ways
{
    private const float Step = 4;

    public const float RiverHalfWidth = 7.5f, CanalHalfWidth = 6;

    public Ways(Landscape landscape, Cadastre cadastre)
    {
        RoadLines = [.. Lines(Border.Road)];
        Stroke[] canals = [.. Strokes(Lines(Border.Canal), CanalHalfWidth)];

        // Only a road has a bridge: a street stops at the quay.
        var streets = Strokes(Lines(Border.Street), 2.7f)
            .Where(street => MathF.Min(Stroke.Nearest(canals, street.From, Step), Stroke.Nearest(canals, street.To, Step)) >= Step);
        Tarmac = [.. Strokes(RoadLines, 3.3f), .. streets];
        Lanes = [.. Strokes(Lines(Border.Lane).Concat(landscape.tracks), 2.3f)];
        Waters =
        [
            .. Strokes(Lines(Border.Stream).Select(line => Meander(line, .12f)), 2.4f),
            .. Strokes(Lines(Border.River).Select(line => Meander(line, .045f)), RiverHalfWidth), .. Strokes(Lines(Border.Ditch), 1.7f),
            .. canals,
            .. landscape.ponds.Select(pond => new Stroke(new(pond.X - pond.Z / 4, pond.Y), new(pond.X + pond.Z / 4, pond.Y), pond.Z)),
        ];

        IEnumerable<Vector2[]> Lines(Border kind) =>
            cadastre.Borders.Where(edge => edge.Border == kind).Select(edge => cadastre.Plan.Trace(edge.From, edge.To, Step));
    }

    /// <summary>The centre lines of the roads.</summary>
    public Vector2[][] RoadLines { get; }

    public Stroke[] Tarmac { get; }
    public Stroke[] Lanes { get; }
    public Stroke[] Waters { get; }

    private static IEnumerable<Stroke> Strokes(IEnumerable<Vector2[]> lines, float halfWidth) =>
        lines.SelectMany(line => Stroke.Along(line, halfWidth));

    // The offset depends on the place alone, so that two stretches of one stream meet.
    private static Vector2[] Meander(Vector2[] line, float pace) =>
        [.. line.Select(p => p + 3.2f * new Vector2(MathF.Sin(p.Y * pace), MathF.Sin(p.X * pace)))];
}
