/*
 * Builds still models of implements, laid out behind the tractor along negative x so that they fit
 * it without being moved. Most begin with Hitch, the drawbar, and the towed ones take their wheels
 * from Vehicles.Axle. Wagon is the base of the trailer and the muck spreader. Vehicles in turn
 * joins the trailer and the slurry tanker to a tractor. Rows of tools come from Repeat, with the
 * index centred about z 0 where the row is symmetrical.
 */
using static Tarvel.Art.Models.Kit;
using static Tarvel.Art.Models.Slot;

namespace Tarvel.Art.Models;

/// <summary>What a tractor pulls. An implement shares its tractor's origin.</summary>
[ModelSet]
public static class Implements
{
    /// <summary>
    /// The beam is turned by 38 degrees, and the tools step .65 back and .51 sideways, which is the
    /// same slope (.51 / .65 is about tan 38). Change the angle and the steps together, or the
    /// tools leave the beam.
    /// </summary>
    public static Part[] Plough =>
    [
        Hitch(Blue), Box(Blue, -4.1f, .8f, 0, 4.2f, .26f, .26f).Turn(y: 38), Wheel(Dark, -5.9f, .35f, 1.5f, .35f, .22f, 8),
        .. Repeat(5, i => Box(Blue, -2.8f - i * .65f, .3f, i * .51f - 1.02f, .16f, .6f, .16f)),
        .. Repeat(5, i => Box(White, -2.9f - i * .65f, .1f, i * .51f - .55f, 1.3f, .6f, .1f, .8f).Turn(x: -35, y: 75)),
        .. Repeat(5, i => Box(White, -3.1f - i * .65f, 1.05f, i * .51f - .9f, 1.2f, .5f, .1f, .8f).Turn(x: 35, y: -60)),
    ];

    /// <summary>
    /// i / 7 is a whole-number division: discs 0 to 6 form the row at x -2.9 and discs 7 to 13 the
    /// one at -4.1, angled the other way.
    /// </summary>
    public static Part[] DiscHarrow =>
    [
        Hitch(Orange), .. Frame(Orange, -3.5f, 1.2f, 4.2f),
        .. Repeat(14, i => Wheel(Steel, -2.9f - i / 7 * 1.2f, .38f, (i % 7 - 3) * .64f, .42f, .07f, 7).Turn(y: i < 7 ? 20 : -20)),
        Wheel(Dark, -5, .3f, 0, .3f, 4.2f, 7),
    ];

    /// <summary>
    /// The hopper widens by 1.2 towards its top, from 3.3 to 3.96, which the lid of 4 just covers.
    /// </summary>
    public static Part[] SeedDrill =>
    [
        Hitch(Dark), Box(Green, -3.2f, .85f, 0, 1, 1, 3.3f, 1.2f), Gable(Yellow, -3.2f, 1.85f, 0, 4, .3f, 1.25f).Turn(y: 90),
        Wheel(Dark, -3.1f, .4f, 0, .4f, 4, 8), Box(Green, -4.1f, .6f, 0, .18f, .18f, 4.4f),
        .. Repeat(9, i => Box(Steel, -4.6f, 0, (i - 4) * .5f, .1f, .85f, .12f).Turn(z: -38)),
    ];

    /// <summary>
    /// The wheels use i - 2.3 where the arms use i - 2.5, so they run .2 beside them.
    /// </summary>
    public static Part[] RowHoe =>
    [
        Hitch(Red), Box(Red, -2.9f, .7f, 0, .26f, .26f, 5.6f),
        .. Repeat(6, i => Box(Dark, -3.5f, .55f, i - 2.5f, 1.2f, .12f, .14f)),
        .. Repeat(6, i => Wheel(Yellow, -3.3f, .26f, i - 2.3f, .26f, .12f, 6)),
        .. Repeat(6, i => Cone(Steel, -4.1f, 0, i - 2.5f, .34f, .6f, 3)),
    ];

    /// <summary>
    /// The ten spray cones reach z 4.14 either way, within the boom's 4.5.
    /// </summary>
    public static Part[] Sprayer =>
    [
        Hitch(Dark), .. Vehicles.Axle(-3.8f, .7f, 1), Blob(Yellow, -3.7f, 1.45f, 0, 1.25f, .85f, 10, .85f),
        Cylinder(Dark, -3.6f, 2.2f, 0, .28f, .14f, 8), Box(Red, -5.1f, 1.1f, 0, .16f, .16f, 9), Gable(Red, -5.1f, 1.26f, 0, .08f, .45f, 5),
        .. Repeat(10, i => Cone(White, -5.15f, .2f, (i - 4.5f) * .92f, .36f, .9f, 5)),
    ];

    /// <summary>
    /// The grains fly in two arcs of nine. i % 9 - 4 runs from -4 to 4 and sets the angle, while i
    /// / 9 is 0 or 1 and puts the second arc further out and .3 lower. A fractional division would
    /// smear the arcs into one another.
    /// </summary>
    public static Part[] Spreader =>
    [
        Hitch(Dark), Box(Blue, -2.9f, .7f, 0, .7f, 1.3f, 1.25f, 2.1f), Blob(White, -2.9f, 2, 0, .62f, .3f, 8, 1.15f),
        .. Pair(k => Cylinder(Steel, -3.2f, .5f, k * .45f, .4f, .08f, 7)),
        .. Repeat(18, i => Box(White, -3.4f - MathF.Cos((i % 9 - 4) * .32f) * (1.2f + i / 9), .5f - i / 9 * .3f,
            MathF.Sin((i % 9 - 4) * .32f) * (2 + i / 9 * 1.5f), .13f, .13f, .13f)),
    ];

    /// <summary>
    /// i % 3 drops the lumps in three steps, further back as they fall: y 1.5, .95 and .4.
    /// </summary>
    public static Part[] MuckSpreader =>
    [
        .. Wagon(Red), Blob(Bark, -4.9f, 2, 0, 1.7f, .6f, 8, .9f),
        .. Pair(k => Cylinder(Steel, -7.1f, 1, k * .5f, .36f, 1.4f, 6)),
        .. Repeat(8, i => Blob(Bark, -7.9f - i % 3 * .5f, 1.5f - i % 3 * .55f, (i - 3.5f) * .45f, .17f)),
    ];

    /// <summary>
    /// The tank is laid on its side from x -6.6 to -2.9, where the blob rounds off its front end.
    /// </summary>
    public static Part[] SlurryTanker =>
    [
        Hitch(Dark), .. Vehicles.Axle(-5, .75f, 1.1f), Cylinder(Steel, -6.6f, 1.7f, 0, .95f, 3.7f).Turn(z: -90),
        Blob(Steel, -2.9f, 1.7f, 0, .45f, .95f, 10, .95f), Cylinder(Green, -4.7f, 2.55f, 0, .34f, .3f, 8),
        .. Pair(k => Cylinder(Green, -4.85f + k * 1.1f, 1.7f, 0, 1, .2f).Turn(z: -90)),
        Box(Green, -6.9f, 1, 0, .2f, .2f, 5.4f), .. Repeat(9, i => Box(Dark, -7.3f, 0, (i - 4) * .64f, .1f, 1.1f, .1f).Turn(z: -20)),
    ];

    /// <summary>
    /// The cutting bed starts at z 1.45, so it runs beside the tractor's rear wheels and not behind
    /// them.
    /// </summary>
    public static Part[] Mower =>
    [
        Hitch(Dark), Box(Dark, -2.7f, .6f, 1, .25f, .25f, 2.2f), Box(Red, -2.7f, .1f, 2.9f, 1.3f, .5f, 2.9f, .9f),
        Box(White, -2.7f, .6f, 2.9f, .9f, .08f, 2.4f), Blob(Shoot, -4.4f, .05f, 2.9f, 1.3f, .3f, 7, .7f),
    ];

    public static Part[] Baler =>
    [
        Hitch(Dark), .. Vehicles.Axle(-4.1f, .5f, 1.15f), Wheel(Green, -4, 1.5f, 0, 1.15f, 1.9f), Wheel(Yellow, -4, 1.5f, 0, .6f, 2, 8),
        Box(Steel, -2.9f, .15f, 0, .8f, .45f, 2.3f), Wheel(Straw, -6.2f, .75f, 0, .75f, 1.3f),
    ];

    public static Part[] Trailer => [.. Wagon(GreenSheet), Blob(Straw, -5, 2, 0, 1.8f, .7f, 8, .95f)];

    /// <summary>
    /// Runs from x -1.4 to -3.2; what it pulls has to begin by -3.2 to look attached.
    /// </summary>
    private static Part Hitch(Slot paint) => Box(paint, -2.3f, .75f, 0, 1.8f, .2f, .25f);

    private static Part[] Wagon(Slot paint) =>
        [Hitch(Dark), .. Vehicles.Axle(-5.3f, .6f, 1.1f), Box(paint, -5, 1, 0, 3.8f, 1.1f, 2, 1.08f)];

    private static Part[] Frame(Slot paint, float x, float length, float width) =>
    [
        .. Pair(k => Box(paint, x + k * length / 2, .75f, 0, .24f, .24f, width)),
        .. Pair(k => Box(paint, x, .75f, k * width / 3, length, .2f, .2f)),
    ];
}
