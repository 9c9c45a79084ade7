/*
 * Turns lists of geographic points into paths and paints the country from them as a raised slab
 * with woods, peaks and regions on top. Place is the single conversion from degrees to map units,
 * so coasts, region borders and pins agree with one another. ShapeOf and DrawRegion also serve the
 * interactive map, which lights up a region with the very shape that was painted here.
 */
using static Tarvel.Art.Drawing;
using static Tarvel.Art.Paints;
using static Tarvel.Art.Theme;

namespace Tarvel.Frontend;

/// <summary>France as a thick cut-out, drawn from lists of "longitude,latitude" points.</summary>
internal static class FranceMap
{
    public const float Width = 580, Height = 600;

    private const float UnitsPerDegree = 63;
    /// <summary>
    /// The origin lies just outside the westernmost and northernmost points of the coast, -4.77 and
    /// 51.09, which leaves over 3 units for the outline's pen.
    /// </summary>
    private const float West = -4.85f, North = 51.15f;

    // A degree of longitude is this much shorter than one of latitude, half-way up the country.
    private const float Narrowing = .69f;
    private const int Thickness = 9;

    private const string Mainland =
        "2.55,51.09 2.63,50.82 2.9,50.7 3.15,50.78 3.29,50.52 3.65,50.45 3.7,50.31 4.03,50.35 4.2,50.25 4.15,49.98 " +
        "4.5,49.94 4.83,50.16 4.87,49.8 5.3,49.65 5.47,49.5 5.82,49.55 6.1,49.46 6.37,49.47 6.72,49.17 7.05,49.12 " +
        "7.45,49.17 7.65,49.05 8.22,48.97 7.8,48.58 7.57,48.1 7.58,47.58 7.35,47.44 7,47.5 6.95,47.28 6.45,46.95 " +
        "6.43,46.76 6.1,46.58 6.1,46.35 5.97,46.15 6.25,46.3 6.8,46.4 6.8,46.13 7.04,45.92 6.8,45.75 7.15,45.42 7.1,45.23 " +
        "6.63,45.11 6.75,44.9 7.05,44.7 6.87,44.5 7,44.25 7.35,44.12 7.7,44.15 7.52,43.78 7.15,43.62 6.75,43.42 " +
        "6.65,43.18 6.15,43.05 5.8,43.07 5.35,43.22 5.3,43.35 4.85,43.35 4.2,43.46 3.95,43.53 3.5,43.28 3.1,43.1 " +
        "3.04,42.65 3.17,42.43 2.65,42.35 2.25,42.43 2,42.35 1.72,42.5 1.45,42.62 0.7,42.85 0.66,42.69 0,42.69 -0.3,42.84 " +
        "-0.55,42.78 -0.75,42.95 -1.4,43.06 -1.4,43.25 -1.78,43.36 -1.48,43.6 -1.25,44.55 -1.15,45.5 -0.85,45.35 " +
        "-1.2,45.75 -1.1,46 -1.15,46.3 -1.8,46.5 -2.14,46.85 -2,47.03 -2.2,47.15 -2.5,47.3 -2.45,47.48 -2.85,47.52 " +
        "-3.15,47.57 -3.5,47.75 -3.95,47.87 -4.35,47.8 -4.45,47.98 -4.72,48.04 -4.3,48.12 -4.6,48.26 -4.35,48.34 " +
        "-4.77,48.35 -4.72,48.56 -4,48.72 -3.6,48.68 -3.5,48.82 -3.05,48.85 -2.7,48.53 -2.3,48.68 -1.9,48.69 -1.5,48.63 " +
        "-1.58,48.85 -1.6,49.22 -1.85,49.4 -1.93,49.72 -1.6,49.65 -1.27,49.7 -1.15,49.37 -0.2,49.29 0.25,49.44 0.08,49.52 " +
        "0.2,49.71 0.7,49.87 1.1,49.94 1.55,50.22 1.58,50.87 1.9,50.98";

    private const string Corsica =
        "9.4,43 9.47,42.65 9.55,42.12 9.4,41.9 9.35,41.58 9.2,41.37 8.8,41.56 8.7,41.75 8.6,41.95 8.57,42.35 8.75,42.57 " +
        "9.1,42.72 9.32,42.72";

    private const string Woods =
        "-0.4,47.45 0,47.3 1.7,47.1 2.1,47.25 -0.5,44.3 -0.1,44.45 -0.25,44 1,45.7 1.4,45.55 4.6,47 5,47.1 2.7,49.85 3.1,49.75 " +
        "2.2,43.75 2.6,43.85";

    private const string Peaks = "-0.5,43.1 0.05,42.95 0.65,43.05 1.25,42.85 1.9,42.7";

    /// <summary>
    /// Shared by the paints that go through Rounded, so it must not be disposed with one of them.
    /// </summary>
    private static readonly SKPathEffect SoftCorners = SKPathEffect.CreateCorner(4);

    public static SKPoint Place(string point)
    {
        // Longitude comes first. For "2.55,51.09" x is 7.4 * .69 * 63, about 322, and y is .06 *
        // 63, about 4, since y grows southwards. The invariant culture is needed because the
        // decimals use a point whatever the player's language; malformed text throws.
        float[] degrees = [.. point.Split(',').Select(number => float.Parse(number, CultureInfo.InvariantCulture))];
        return new((degrees[0] - West) * Narrowing * UnitsPerDegree, (North - degrees[1]) * UnitsPerDegree);
    }

    /// <summary>
    /// A border may be drawn roughly past the coast, as the intersection trims it. It trims to the
    /// mainland, so a border around Corsica would come out empty. The caller owns the path.
    /// </summary>
    public static SKPath ShapeOf(MapRegion region)
    {
        using SKPath border = Outline(region.Border), country = Outline(Mainland);
        return border.Op(country, SKPathOp.Intersect);
    }

    public static void Draw(SKCanvas c)
    {
        DrawLand(c, Mainland);
        // Corsica is moved about 66 units west and 32 north of its true place. There it would
        // reach x 626 and y 616, outside the map's 580 by 600; moved, it ends near 560 and 585,
        // with room for the slab's thickness.
        using (c.At(-UnitsPerDegree * 1.05f, -UnitsPerDegree * .5f))
            DrawLand(c, Corsica);

        // A wood's point is the foot of its trunk, and a peak's the middle of its base.
        foreach (var wood in Places(Woods))
        {
            using var place = c.At(wood.X, wood.Y);
            c.Fill("M-1 0V-4C-10 -4 -7 -17 0 -17C7 -17 10 -4 1 -4V0Z", Rim.Mix(Good, .22f));
        }

        foreach (var peak in Places(Peaks))
        {
            using var place = c.At(peak.X, peak.Y);
            c.Fill("M-12 0L0 -18L12 0Z", Rim);
            c.Fill("M0 -18L12 0H2Z", Rim.Darker(.12f));
        }

        foreach (var region in MapRegion.All)
        {
            using var shape = ShapeOf(region);
            DrawRegion(c, shape, region.Tint, Cream);
        }
    }

    public static void DrawRegion(SKCanvas c, SKPath shape, Tint tint, Tint rim)
    {
        // The fade follows the shape's own bounds, so it looks the same when the shape has been
        // moved to another origin, as the interactive map does.
        c.DrawPath(shape, Rounded(Fade(shape.Bounds.Top, shape.Bounds.Bottom, tint.Lighter(.18f), tint)));
        c.DrawPath(shape, Rounded(Pen(rim, 3)));
    }

    private static void DrawLand(SKCanvas c, string coast)
    {
        using var land = Outline(coast);
        using (c.At(0, Thickness + 3))
            c.DrawPath(land, Soft(Scrim.Alpha(.55f), 10));
        // Outlines are stacked from the deepest up, one unit apart and 3 wide, so they merge into
        // a solid side wall. The face has to follow last to cover their inner halves.
        for (int depth = Thickness; depth > 0; depth--)
        {
            using var slice = c.At(0, depth);
            c.DrawPath(land, Rounded(Pen(Rim.Darker(.3f), 3)));
        }

        c.DrawPath(land, Rounded(Fade(0, Height, Paper, Sand)));
        c.DrawPath(land, Rounded(Pen(Cream, 3)));
    }

    private static IEnumerable<SKPoint> Places(string points) => points.Split(' ').Select(Place);

    private static SKPath Outline(string points) => Drawing.Polyline(Places(points), closed: true);

    private static SKPaint Rounded(SKPaint paint)
    {
        // Changes the paint it is given and returns that same one, so pass a paint made for this
        // one use.
        paint.PathEffect = SoftCorners;
        return paint;
    }
}
