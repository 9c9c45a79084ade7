/*
 * Builds the grain bins, the hangar and the water and spraying gear as arrays of parts made when
 * read. The hangar's panels and scaffolding are models of their own that fit through the shared
 * Hangar shell. Machines are put together from rods, wheels and boxes whose numbers depend on one
 * another: the irrigation boom has its legs at -12, -4, 4 and 12 and its braces centred at -8, 0
 * and 8, so neither can be respaced alone.
 */
using static Tarvel.Art.Models.Fittings;
using static Tarvel.Art.Models.Kit;
using static Tarvel.Art.Models.Slot;

namespace Tarvel.Art.Models;

/// <summary>The steel side of a grain farm: bins, the machinery shed and the irrigation.</summary>
[ModelSet]
public static class GrainPlant
{
    private static Shell Hangar => new(GreenSheet, Sheet, 32, 7, 14, 2.6f);

    /// <summary>
    /// The bins, of radius 4.6 at 6.4 from the middle, leave 3.6 between them for the elevator of
    /// 2.2. The elevator ends at 18.7, where its head begins, and two pipes slope from there to the
    /// bins.
    /// </summary>
    public static Part[] GrainBins =>
    [
        .. Row(Vessels.GrainSilo(Green, 4.6f, 11), 0, 0, -6.4f, 6.4f), Box(Sheet, 0, -.3f, 0, 2.2f, 19, 2.2f),
        Box(Green, 0, 18.7f, 0, 3.2f, 1.8f, 3.2f), .. Pair(k => Rod(Steel, new(0, 19, 0), new(k * 6.4f, 14.6f, 0), .3f)),
        .. Move(new Shell(Sheet, GreenSheet, 9, 5.6f, 6, 1.4f).OnPosts, 0, 0, 8), Box(Dark, 0, 0, 8, 5, .12f, 3.4f),
        Cone(Straw, 0, 0, 8, 2, 1.3f, 9),
    ];

    /// <summary>
    /// The conveyor box runs from x = 5.7 to -17.3, well past the outer bin's edge at -9.8, so
    /// there must be something or free space on the -x side.
    /// </summary>
    public static Part[] ExtraGrainBins =>
        [.. Row(Vessels.GrainSilo(Green, 4.6f, 11), 0, 0, -5.2f, 5.2f), Box(Green, -5.8f, 15, 0, 23, .7f, 1)];

    /// <summary>
    /// The fan lies on the front face, z = 1.2. The duct starts in the middle of the box, so no
    /// open end shows, and leaves by the back.
    /// </summary>
    public static Part[] GrainCooler =>
        [Box(Blue, 0, 0, 0, 3.4f, 2.8f, 2.4f), .. Move(Fan, 0, 1.5f, 1.2f), Rod(Steel, new(0, 1.6f, 0), new(1.5f, 1.6f, -3.6f), .5f, 8)];

    public static Part[] MachineryHangar =>
    [
        .. Hangar.OpenFronted, .. Hangar.Slope(Skylight, -12, -6, 0, 6, 12), .. Hangar.East(BarnDoor(Green, 5, 5.4f), 0, 0),
        .. Move(Vehicles.GreenTractor, -11.3f, 0, 5, -90, 1.5f), .. Move(Vehicles.RedTractor, -2.3f, 0, 5.5f, -90, 1.4f),
        .. Move(Clutter.Sacks, 6.8f, 0, 5.5f), .. Move(Clutter.Drums, 11.5f, 0, 5.8f),
    ];

    public static Part[] HangarPanels => Hangar.Solar();

    /// <summary>
    /// The 14 repeats Hangar's depth and must follow it.
    /// </summary>
    public static Part[] HangarScaffolding => Hangar.East(Sitework.Scaffold(14, 8), 0, 0);

    /// <summary>A concrete floor on which the sprayer is rinsed, and the bed of earth and straw that digests the water.</summary>
    public static Part[] SprayerWashPad =>
    [
        Box(Granite, 0, -.3f, 0, 9, .5f, 7), Box(Dark, 0, .2f, 0, 5, .04f, .5f), .. Move(Vessels.Vat(White, Blue, 1, 2.2f), -3.2f, .2f, -2.2f),
        Box(Wood, 6.2f, -.2f, 0, 3, 1.1f, 6), Box(Straw, 6.2f, .9f, 0, 2.5f, .1f, 5.5f),
    ];

    public static Part[] PumpHouse
    {
        get
        {
            // The pipe at 1.4 links the east wall, at x = 3, with the axis of the well at x = 5.
            // The hose reel is the HoseReel model itself, so a change there shows here too.
            var shell = new Shell(Brick, Tile, 6, 3.8f, 5, 2);
            return
            [
                .. shell.Closed, .. shell.Front(Door(Blue), 0, -1), .. shell.East(Pane(), 1.8f, 0), Cylinder(Blue, 5, -.2f, 1, .6f, 2, 8),
                Rod(Blue, new(3, 1.4f, 1), new(5, 1.4f, 1), .3f), Cylinder(Red, 5, 1.9f, 1, .7f, .14f, 8), .. Move(HoseReel, -7, 0, 2),
            ];
        }
    }

    /// <summary>
    /// The rolled hose is 1.7 thick and ends at .85 on either side, inside the red discs that cover
    /// .82 to .98. The road wheels touch the ground because their centre is as high as their
    /// radius.
    /// </summary>
    public static Part[] HoseReel =>
    [
        .. Pair(k => Wheel(Red, 0, 2.6f, k * .9f, 2.1f, .16f, 12)), Wheel(Dark, 0, 2.6f, 0, 1.75f, 1.7f, 12),
        .. Pair(k => Wheel(Dark, -.6f, .6f, k * 1.3f, .6f, .4f)), Box(Red, .8f, .5f, 0, 4.6f, .3f, 1.6f),
    ];

    /// <summary>Three spans along x.</summary>
    public static Part[] IrrigationBoom =>
    [
        Rod(Steel, new(-12, 4.2f, 0), new(12, 4.2f, 0), .22f),
        .. Row([.. Pair(k => Rod(Steel, new(0, 4.2f, 0), new(0, .6f, k * 1.8f), .14f)), .. Pair(k => Blob(Dark, 0, .5f, k * 1.8f, .3f, .65f, 6, .65f))],
            0, 0, Spread(24, 4)),
        .. Row(Pair(k => Rod(Steel, new(k * 4, 4.2f, 0), new(0, 3, 0), .1f)), 0, 0, -8, 0, 8),
        .. Row([Box(Blue, 0, 2, 0, .16f, 2.2f, .16f)], 0, 0, Spread(20, 6)),
    ];

    /// <summary>
    /// The blue panel is tilted 35 degrees about x to face up and forward.
    /// </summary>
    public static Part[] WeatherMast =>
    [
        Cylinder(White, 0, -.2f, 0, .14f, 6, 5), Box(White, 0, 5.2f, 0, 2.4f, .14f, .14f), .. Pair(k => Blob(Red, k * 1.1f, 5.5f, 0, .35f)),
        Box(White, 0, 1.8f, .3f, 1, 1.2f, .6f), Box(Blue, 0, 3.9f, .5f, 1.5f, .1f, 1.1f).Turn(x: 35),
    ];
}
