/*
 * Builds marsh models as flat arrays of parts, joining primitives and fittings with spreads.
 * Heights count up from y = 0, and posts or trunks often start a little below it so that they are
 * bedded in the ground. Reading a property runs its expression again, so nothing is cached between
 * reads. Larger models take in smaller ones: the stork pole carries the nest, the drinker and the
 * gauge carry a tilted panel, and the sluice dresses a pump house shell in flint.
 */
using static Tarvel.Art.Models.Fittings;
using static Tarvel.Art.Models.FlintWork;
using static Tarvel.Art.Models.Kit;
using static Tarvel.Art.Models.Slot;

namespace Tarvel.Art.Models;

/// <summary>What grows, nests and is built out on the marsh.</summary>
[ModelSet]
public static class MarshLife
{
    /// <summary>A stout trunk and a mop of rods, from being cut back every few years.</summary>
    public static Part[] PollardWillow =>
    [
        Cylinder(Bark, 0, -.3f, 0, .55f, 2.9f, 5, 1.25f), Blob(Willow, 0, 4.3f, 0, 2.5f, 2.2f, 7),
        .. Repeat(9, i => Cone(Twig, 0, 2.3f, 0, .2f, 3.8f, 3).Turn(z: 48 - i * 5, y: i * 137)),
    ];

    /// <summary>
    /// Seven hanging masses are set 3.3 out and turned about the trunk in steps of 51 degrees,
    /// which nearly closes the circle at 357. Odd ones hang half a unit higher.
    /// </summary>
    public static Part[] WeepingWillow =>
    [
        Cone(Bark, 0, -.3f, 0, .9f, 8, 5), .. Plants.Twigs(2.4f, 5.6f, 60), Blob(Willow, 0, 7, 0, 3.9f, 2.6f, 8),
        .. Enumerable.Range(0, 7).SelectMany(i => Move([Blob(Willow, 3.3f, 4.4f + i % 2 * .5f, 0, 1.6f, 3.5f, 6)], 0, 0, 0, i * 51)),
    ];

    /// <summary>
    /// The pole runs from -.3 up to 8, so the nest is placed at 8 and the two struts end at that
    /// height too.
    /// </summary>
    public static Part[] StorkPole =>
        [Cylinder(Wood, 0, -.3f, 0, .28f, 8.3f, 6), .. Pair(k => Rod(Wood, new(0, 6.4f, 0), new(k * 1.2f, 8, 0), .12f)), .. Move(StorkNest, 0, 8, 0)];

    public static Part[] StorkNest =>
        [Cylinder(Bark, 0, 0, 0, 1.1f, .7f, 8, 1.4f), Cylinder(Straw, 0, .7f, 0, 1.1f, .06f, 8), .. Move(Birds.Stork(default), 0, .6f, 0, -30, 1.7f)];

    public static Part[] Punt =>
    [
        Box(Green, 0, 0, 0, 4.4f, .6f, 1.3f, 1.25f), Box(Bark, 0, .55f, 0, 4.8f, .08f, 1.2f), .. Pair(k => Box(Wood, k * 1.1f, .6f, 0, .5f, .1f, 1.5f)),
    ];

    /// <summary>It spans a ditch that runs along x.</summary>
    public static Part[] MarshBridge =>
        [Box(Plank, 0, .1f, 0, 4.6f, .3f, 7.5f), .. Row(Move(Railing(White, 7, 1.3f), 0, 0, 0, 90), .3f, 0, -2.2f, 2.2f)];

    /// <summary>Where the herd is gathered: a shelter, a pen and a hay ring.</summary>
    public static Part[] MarshCorral =>
    [
        .. Move(new Shell(Plank, Tile, 10, 3.4f, 5, 2).OpenFronted, 0, 0, -2.5f), .. Move(Pen(White, 12, 6), 0, 0, 3),
        .. Move(YardProps.RoundBale, -2.6f, 0, 2.8f, 30), .. Move(YardProps.Trough, 2.6f, 0, 4),
    ];

    public static Part[] MarshDrinker => [.. YardProps.Trough, Box(Steel, 2.8f, 0, 0, .2f, 2.6f, .2f), .. Tilted(2.8f, 2.6f)];

    /// <summary>A pump house, and beside it the gate that shuts a ditch.</summary>
    public static Part[] MarshSluice =>
    [
        .. Banded(PumpHouse), .. PumpHouse.Front(Arch(Brick, Blue, 1.8f, 3), 0, 0), .. PumpHouse.Ridge(Chimney(Brick), -2.4f),
        .. Pair(k => Box(Brick, 6.4f, -.5f, 8 + k * 2.6f, 2, 2.2f, 1.4f)), Box(Bark, 6.4f, 0, 8, .4f, 2.2f, 4),
        .. Pair(k => Box(Dark, 6.4f, 0, 8 + k * 1.9f, .35f, 4, .35f)), Box(Dark, 6.4f, 3.8f, 8, .5f, .35f, 4.6f),
        Cylinder(Red, 6.4f, 4.3f, 8, .95f, .18f), Cylinder(Steel, 6.4f, 2, 8, .12f, 2.4f, 5),
    ];

    /// <summary>
    /// The remainder and quotient of i by 2 give the legs their corner signs: i = 2 is x -1.5, z
    /// 1.5. The cross frames narrow by .7 as the legs close in, and twelve blades at 30 degrees
    /// make the full wheel, four of them red.
    /// </summary>
    public static Part[] MarshWindPump =>
    [
        .. Repeat(4, i => Rod(Steel, new((i % 2 * 2 - 1) * 1.5f, -.2f, (i / 2 * 2 - 1) * 1.5f), new(0, 11.5f, 0), .13f)),
        .. Repeat(3, i => Box(Steel, 0, 2.6f + i * 2.8f, 0, 2.4f - i * .7f, .14f, 2.4f - i * .7f)),
        .. Repeat(12, i => Box(i % 3 == 0 ? Red : White, 0, 11.5f, .7f, .25f, 2.7f, .08f, 4).Turn(z: i * 30)),
        Box(Dark, 0, 11.4f, -1, .2f, .2f, 3.6f), Box(Red, 0, 10.8f, -3, .1f, 1.5f, 1.6f),
    ];

    public static Part[] MarshGauge =>
        [.. Repeat(6, i => Box(i % 2 == 0 ? White : Red, 0, i * .55f, 0, .5f, .55f, .2f)), Box(Steel, 1, 0, 0, .9f, 2, .7f), .. Tilted(1, 2.2f)];

    /// <summary>A watching hut on stilts.</summary>
    public static Part[] MarshHide =>
    [
        .. Move([.. Hall(Plank, Wood, 8, 2.2f, 5, 2), Box(Dark, 0, .6f, 0, 6.6f, .7f, 5.15f), Box(Dark, 0, .6f, 0, 8.15f, .7f, 3.6f)], 0, 4, 0),
        .. Row(Pair(k => Box(Bark, 0, -.3f, k * 2.2f, .4f, 3.4f, .4f)), 0, 0, -3.6f, 0, 3.6f), Box(Wood, 0, 2.8f, .9f, 8.6f, .25f, 7),
        .. Move(Railing(Wood, 6, 1.1f), 1.2f, 3, 4.3f), Box(Wood, -3.2f, 1.4f, 6.4f, 1.6f, .2f, 5.2f).Turn(x: 34),
    ];

    public static Part[] MarshBoardwalk =>
    [
        Box(Plank, 0, .35f, 0, 16, .2f, 2), .. Move(Railing(Wood, 15.6f, 1.2f), 0, .2f, -.9f),
        .. Move(Signpost(Sign(Blue, Birds.Stork(default), .9f)), -6, 0, -1.4f, 0, .8f),
    ];

    /// <summary>
    /// At height 4.6 this gets two brick courses from Banded, since (4.6 - 1.2) / 1.5 is cut down
    /// to 2.
    /// </summary>
    private static Shell PumpHouse => new(Flint, Slate, 7, 4.6f, 6, 2.8f);

    /// <summary>
    /// The panel is turned half a radian about its own origin first and moved to its post second.
    /// The other order would swing it about 1.25 units off a post 2.6 high.
    /// </summary>
    private static Part[] Tilted(float x, float y) =>
        Transform(SolarPanels(2.2f, 1.9f), Matrix4x4.CreateRotationX(.5f) * Matrix4x4.CreateTranslation(x, y, 0));
}
