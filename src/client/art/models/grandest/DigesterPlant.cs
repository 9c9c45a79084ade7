/*
 * Builds a biogas plant in pieces that can be shown separately, and a wind turbine. Both digester
 * tanks come from Dome, which derives its parts from one radius, and the first adds an engine
 * house and feeder. DigestateCover holds only the lid and relies on having the same origin as
 * DigestateStore.
 */
using static Tarvel.Art.Models.Fittings;
using static Tarvel.Art.Models.Kit;
using static Tarvel.Art.Models.Slot;

namespace Tarvel.Art.Models;

/// <summary>A farm's biogas plant, and the other machines that make power on the plateau.</summary>
[ModelSet]
public static class DigesterPlant
{
    /// <summary>
    /// The ladder stands at z 9.9, just clear of the dome's rim at 9.5 + .2 = 9.7. A new radius
    /// would need the ladder and pipes moved by hand.
    /// </summary>
    public static Part[] DigesterWorks =>
    [
        .. Dome(9.5f), .. Move(Engine, -6, 0, 14), Rod(Yellow, new(-5, 3.2f, 14), new(-4, 4.6f, 8), .25f),
        Box(Red, 6.5f, 1, 13, 4.6f, 2.4f, 2.8f, 1.25f), Box(Dark, 6.5f, 0, 13, 3.8f, 1, 2.2f), Blob(Mud, 6.5f, 3.3f, 13, 2.3f, .8f, 6, 1.4f),
        Rod(Steel, new(6, 2, 12), new(4.6f, 5, 7.6f), .45f), .. Move(Ladder(Yellow, 5), 0, 0, 9.9f),
    ];

    public static Part[] DigesterSecondTank => [.. Dome(8), Rod(Yellow, new(-7, 4.2f, 2), new(-12, 4.2f, 2), .25f)];

    public static Part[] DigestateStore => Vessels.Basin(Granite, Bark, 6.2f, 2.8f);

    /// <summary>
    /// The cone starts at 2.85, a little above the store's 2.8, and overhangs its radius of 6.2 by
    /// .6.
    /// </summary>
    public static Part[] DigestateCover => [Cone(Membrane, 0, 2.85f, 0, 6.8f, 3.4f, 16), Cylinder(White, 0, 5.8f, 0, .6f, .7f, 6)];

    public static Part[] DigesterPasteuriser =>
        [Box(Granite, 0, -.3f, 0, 8, .5f, 4.4f), .. Row(Vessels.Vat(Steel, Red, 1.5f, 5), 0, 0, -2, 1.6f), .. Repeat(3, i => Box(Russet, i * 1.5f - 2, 0, 3, 1.1f, 1.6f, 1.1f, 1.15f))];

    public static Part[] DigesterHeatMain =>
    [
        .. Hall(Brick, Tile, 4, 3, 3.4f, 1.1f), Box(Green, 0, 0, 1.7f, 1.4f, 2.4f, .2f),
        .. Pair(k => Rod(k > 0 ? Red : Blue, new(2, 1.2f, k * .6f), new(5, 1.2f, k * .6f), .3f)),
        .. Pair(k => Cylinder(k > 0 ? Red : Blue, 5, -.2f, k * .6f, .32f, 1.7f, 6)),
    ];

    /// <summary>
    /// Each blade has its foot at the hub, 34.2 up, and turns about it, so the three point to 17,
    /// 137 and 257 degrees. The nacelle starts at 33.4, below the mast's top at 34, so the two
    /// overlap.
    /// </summary>
    public static Part[] PlateauTurbine =>
    [
        Cylinder(White, 0, -1, 0, 1.1f, 35, 8, .5f), Box(White, 0, 33.4f, -.4f, 1.7f, 1.7f, 4.2f), Blob(White, 0, 34.2f, 1.9f, .9f),
        .. Repeat(3, i => Box(White, 0, 34.2f, 2, 1.4f, 15, .3f, .2f).Turn(z: 17 + i * 120)),
    ];

    private static Part[] Engine =>
    [
        Box(White, 0, -.2f, 0, 8, 3.4f, 3.2f), Box(Green, 0, 2.4f, 0, 8.1f, .45f, 3.3f), .. Move(Fan, -2, 1.2f, 1.6f, 0, .85f),
        Box(Yellow, 1.8f, 0, 1.6f, 1.3f, 2.2f, .15f), Cylinder(Steel, -3, 3.2f, 0, .35f, 4.6f, 6), Box(Steel, 1, 3.2f, 0, 3, .6f, 2),
    ];

    /// <summary>
    /// For a radius of 9.5 the base is 10, the rim 9.7 and the membrane 9.3 wide and 5.89 high,
    /// which keeps the membrane inside the rim.
    /// </summary>
    private static Part[] Dome(float radius) =>
    [
        Cylinder(Granite, 0, -.5f, 0, radius + .5f, 1.1f, 20), Cylinder(GreenSheet, 0, 0, 0, radius, 4.6f, 20),
        Cylinder(White, 0, 4.6f, 0, radius + .2f, .4f, 20), Blob(Membrane, 0, 4.8f, 0, radius - .2f, radius * .62f, 20),
    ];
}
