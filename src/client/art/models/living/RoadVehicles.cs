/*
 * Builds still cars, vans, lorries and a bus, facing +x with their wheels on y 0. Car, VanOf and
 * Chassis hold the shared bodies, and the properties add paint or a load. Wheels turns half
 * measures into two calls of Vehicles.Axle. Boxes are stacked by hand, so a changed height has to
 * be carried up to whatever rests on it.
 */
using static Tarvel.Art.Models.Kit;
using static Tarvel.Art.Models.Slot;

namespace Tarvel.Art.Models;

/// <summary>The traffic of the road.</summary>
[ModelSet]
public static class RoadVehicles
{
    public static Part[] RedCar => Car(Red);

    public static Part[] BlueCar => Car(Blue);

    public static Part[] WhiteCar => Car(White);

    public static Part[] GreenCar => Car(Green);

    public static Part[] Van => VanOf(Yellow);

    public static Part[] WhiteVan => VanOf(White);

    /// <summary>
    /// The stripe is .04 wider than the van body, so that it shows in front of the paint and does
    /// not share its surface.
    /// </summary>
    public static Part[] Camper =>
        [.. VanOf(Cream), Box(White, -.4f, 1.9f, 0, 3, .5f, 1.6f, .85f), Box(Orange, -.7f, 1.1f, 0, 2.42f, .2f, 1.64f)];

    /// <summary>
    /// Subtracting 2.3 and not 2 shifts the five pillars back, from x -3.22 to 2.38, and leaves a
    /// longer pane at the front.
    /// </summary>
    public static Part[] Bus =>
    [
        .. Wheels(2.2f, .48f, .85f), Box(Blue, 0, .4f, 0, 7, .95f, 1.9f), Box(Glass, 0, 1.35f, 0, 6.9f, .7f, 1.84f),
        .. Repeat(5, i => Box(White, (i - 2.3f) * 1.4f, 1.35f, 0, .16f, .7f, 1.9f)), Box(White, 0, 2.05f, 0, 7, .28f, 1.9f, .94f),
    ];

    public static Part[] Lorry => [.. Chassis(Red), Box(White, -.9f, .9f, 0, 4.6f, 2, 1.9f), Box(Green, -.9f, 1.6f, 0, 3.6f, .55f, 1.94f)];

    /// <summary>
    /// The tank lies from x -3.2 to 1.3, just short of the cab, which starts at 1.55.
    /// </summary>
    public static Part[] TankLorry =>
    [
        .. Chassis(Blue), Cylinder(Steel, -3.2f, 1.75f, 0, .92f, 4.5f).Turn(z: -90),
        .. Repeat(3, i => Cylinder(Blue, -2.3f + i * 1.4f, 2.6f, 0, .28f, .18f, 6)),
    ];

    public static Part[] StockLorry =>
    [
        .. Chassis(Green), Box(Sheet, -.9f, .9f, 0, 4.6f, 2, 1.9f),
        .. Repeat(2, i => Box(Dark, -.9f, 1.5f + i * .7f, 0, 4.1f, .22f, 1.94f)),
    ];

    /// <summary>
    /// The glass starts at .92, which is .3 + .62, and the roof at 1.44, which is .92 + .52. The
    /// glass narrows to .78 of its 2.3 length, about 1.79, and the roof of 1.82 covers that.
    /// </summary>
    private static Part[] Car(Slot paint) =>
    [
        .. Wheels(1.1f, .36f, .72f), Box(paint, 0, .3f, 0, 3.6f, .62f, 1.55f, .96f), Box(Glass, -.25f, .92f, 0, 2.3f, .52f, 1.44f, .78f),
        Box(paint, -.25f, 1.44f, 0, 1.82f, .08f, 1.16f), .. Pair(k => Box(Cream, 1.75f, .6f, k * .52f, .1f, .18f, .3f)),
    ];

    private static Part[] VanOf(Slot paint) =>
    [
        .. Wheels(1.15f, .42f, .75f), Box(paint, 0, .4f, 0, 3.8f, .8f, 1.6f),
        Box(Glass, .6f, 1.2f, 0, 1.4f, .65f, 1.5f, .85f), Box(paint, -.7f, 1.2f, 0, 2.4f, .75f, 1.6f, .95f),
    ];

    /// <summary>
    /// The cab is stacked the same way: .6 + .95 gives 1.55 for the glass, and .6 more gives 2.15
    /// for the roof.
    /// </summary>
    private static Part[] Chassis(Slot cab) =>
    [
        .. Wheels(2.1f, .5f, .82f), Box(Dark, 0, .55f, 0, 6.2f, .35f, 1.5f), Box(cab, 2.35f, .6f, 0, 1.6f, .95f, 1.85f),
        Box(Glass, 2.35f, 1.55f, 0, 1.55f, .6f, 1.8f, .92f), Box(cab, 2.3f, 2.15f, 0, 1.5f, .18f, 1.72f),
    ];

    private static Part[] Wheels(float halfBase, float radius, float halfTrack) =>
        [.. Vehicles.Axle(-halfBase, radius, halfTrack), .. Vehicles.Axle(halfBase, radius, halfTrack)];
}
