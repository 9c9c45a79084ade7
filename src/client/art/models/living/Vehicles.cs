/*
 * Builds the tractors, the combine and two tractors with their loads, as still models that face
 * +x. Tractor is one shape in three paints. Axle makes a pair of wheels with hubs, and is also
 * used by Implements and RoadVehicles, so a change to it alters their models too.
 */
using static Tarvel.Art.Models.Kit;
using static Tarvel.Art.Models.Slot;

namespace Tarvel.Art.Models;

/// <summary>The machines that drive themselves about the farm.</summary>
[ModelSet]
public static class Vehicles
{
    public static Part[] RedTractor => Tractor(Red);

    public static Part[] BlueTractor => Tractor(Blue);

    public static Part[] GreenTractor => Tractor(Green);

    /// <summary>
    /// The two are joined before the move, since they share an origin. Moving both by 2 brings the
    /// long pair nearer to the middle: the trailer's back goes from x -6.9 to -4.9.
    /// </summary>
    public static Part[] TractorAndTrailer => Move([.. GreenTractor, .. Implements.Trailer], 2, 0, 0);

    public static Part[] TractorAndTanker => Move([.. BlueTractor, .. Implements.SlurryTanker], 2, 0, 0);

    /// <summary>
    /// The reel's five bars are spaced by 1.26, about a fifth of a turn, on a circle of radius .5
    /// about x 3.9 and y .9; the three spoked wheels are set at the same x to carry them.
    /// </summary>
    public static Part[] Combine =>
    [
        .. Axle(1, 1, 1.35f), .. Axle(-2.2f, .62f, 1.15f), Box(Yellow, -.9f, 1, 0, 4.6f, 1.9f, 2.2f, .96f),
        Box(Dark, -1, 1.5f, 0, 3.2f, .22f, 2.24f), Box(Yellow, -3.3f, .9f, 0, .9f, 1.3f, 1.7f, .7f).Shade(.8f),
        Box(Dark, -.6f, 2.9f, 0, 2, .4f, 1.6f, 1.25f), Blob(GoldEars, -.6f, 3.3f, 0, 1.05f, .36f, 8, .85f),
        Box(Glass, 1.9f, 1.8f, 0, 1.2f, 1.25f, 1.6f, 1.08f), Box(White, 1.9f, 3.05f, 0, 1.55f, .2f, 1.9f, .9f),
        Cylinder(Steel, .8f, 3, -1.25f, .17f, 4.2f, 6).Turn(y: -8, z: 86), Box(Dark, 2.3f, .6f, 0, 1.5f, .8f, 1.1f).Turn(z: -18),

        // The header, and the reel that combs the crop into it.
        Box(Yellow, 3.1f, .2f, 0, .3f, .95f, 5.6f), Box(Steel, 3.75f, .15f, 0, 1.2f, .1f, 5.6f),
        .. Pair(k => Box(Yellow, 3.85f, .15f, k * 2.8f, 1.7f, .8f, .14f, .6f)),
        .. Repeat(5, i => Box(Red, 3.9f + MathF.Cos(i * 1.26f) * .5f, .9f + MathF.Sin(i * 1.26f) * .5f, 0, .12f, .12f, 5.3f)),
        .. Repeat(3, i => Wheel(Dark, 3.9f, .96f, (i - 1) * 2.55f, .52f, .08f, 5)),
    ];

    /// <summary>
    /// Radius is also the height of the centre, so the wheels rest on y 0 at any size. The hub is
    /// smaller but wider than the tyre, and so stands out on both sides: for radius .95 the widths
    /// are .72 and .67.
    /// </summary>
    public static Part[] Axle(float x, float radius, float halfTrack) =>
    [
        .. Pair(k => Wheel(Dark, x, radius, k * halfTrack, radius, radius * .7f)),
        .. Pair(k => Wheel(Cream, x, radius, k * halfTrack, radius * .52f, radius * .76f, 8)),
    ];

    /// <summary>
    /// Heights build on each other: the cab glass starts at 1 + .75, the roof at 2.75 and the lamp
    /// at 2.93, on top of the roof.
    /// </summary>
    private static Part[] Tractor(Slot paint) =>
    [
        .. Axle(-.8f, .95f, 1), .. Axle(1.5f, .64f, .92f), Box(Dark, .4f, .55f, 0, 3.2f, .5f, .9f),
        Box(paint, 1.15f, 1, 0, 2, .8f, 1.1f, .92f), Box(Dark, 2.1f, 1.05f, 0, .1f, .6f, .7f),
        Box(paint, -.6f, 1, 0, 1.6f, .75f, 1.35f), Box(Glass, -.6f, 1.75f, 0, 1.5f, 1, 1.3f, .9f),
        Box(White, -.6f, 2.75f, 0, 1.65f, .18f, 1.5f, .9f), .. Pair(k => Box(paint, -.8f, 1.92f, k, 1.4f, .12f, .72f)),
        Cylinder(Dark, .45f, 1.7f, .45f, .08f, 1.3f, 5), Box(Yellow, -1, 2.93f, .45f, .18f, .2f, .18f),
    ];
}
