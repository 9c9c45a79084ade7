/*
 * Builds vehicles that drive towards +x, with wheels standing on y = 0. Tractor and the other
 * models share Axle, which FilmProps calls as well. The implements lie at negative x, so drawing
 * one at the same place and heading as a tractor hitches it behind.
 */
using static Tarvel.Art.Models.Kit;
using static Tarvel.Art.Models.Slot;

namespace Tarvel.Art.Models;

/// <summary>Tractors, what they pull, and the traffic of the road. An implement shares its tractor's origin.</summary>
[ModelSet]
public static class Vehicles
{
    public static Part[] RedTractor => Tractor(Red);

    public static Part[] BlueTractor => Tractor(Blue);

    /// <summary>
    /// The beam ends at -2.3 + .8 = -1.5, just behind the tractor's cab. The eight blades form two
    /// rows of four, a metre apart like the crossbars that carry them.
    /// </summary>
    public static Part[] Plough =>
    [
        Box(Blue, -2.3f, .75f, 0, 1.6f, .2f, .25f), .. Repeat(2, i => Box(Blue, -2.9f - i, .75f, 0, .25f, .25f, 3.1f)),
        .. Pair(k => Box(Blue, -3.4f, .75f, k * 1.1f, 1.1f, .2f, .2f)),
        .. Repeat(8, i => Box(Steel, -3.05f - i / 4, 0, i % 4 * .85f - 1.28f, .7f, .7f, .1f).Turn(y: 32)),
    ];

    public static Part[] Trailer =>
    [
        .. Axle(-5.3f, .6f, 1.1f), Box(GreenSheet, -5, 1, 0, 3.8f, 1.1f, 2, 1.08f),
        Blob(Straw, -5, 2, 0, 1.8f, .7f, 8, .95f), Box(Dark, -2.4f, .8f, 0, 1.8f, .15f, .15f),
    ];

    public static Part[] Van =>
    [
        .. Axle(-1.1f, .42f, .75f), .. Axle(1.2f, .42f, .75f), Box(Yellow, 0, .4f, 0, 3.8f, .8f, 1.6f),
        Box(Glass, .5f, 1.2f, 0, 1.3f, .65f, 1.5f, .85f), Box(Yellow, -.7f, 1.2f, 0, 2.4f, .75f, 1.6f, .95f),
    ];

    /// <summary>
    /// The pale hub is wider than the tyre, .76 of the radius against .7, so it shows on both faces
    /// instead of being buried.
    /// </summary>
    public static Part[] Axle(float x, float radius, float halfTrack) =>
    [
        .. Pair(k => Wheel(Dark, x, radius, k * halfTrack, radius, radius * .7f)),
        .. Pair(k => Wheel(Cream, x, radius, k * halfTrack, radius * .52f, radius * .76f, 8)),
    ];

    /// <summary>
    /// The mudguards belong to the rear axle: its wheels are 2 * .95 = 1.9 high and 1 from the
    /// middle, and the guards sit at 1.92 over them. Move them together.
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
