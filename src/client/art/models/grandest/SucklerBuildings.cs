/*
 * Builds cattle sheds, a hay barn and meadow pieces as arrays of parts, worked out anew from fixed
 * numbers on each read. Shells give the walls and roofs, and Kit and Fittings supply the rest,
 * placed about a local origin with the front towards +z. Shed and Barn hold the measures that a
 * building shares with its panels and scaffolding, so that all three fit at one origin. Some
 * literals beside them repeat those measures and have to change with them.
 */
using static Tarvel.Art.Models.Fittings;
using static Tarvel.Art.Models.Kit;
using static Tarvel.Art.Models.Slot;

namespace Tarvel.Art.Models;

/// <summary>Where a suckler herd winters, and its forage with it.</summary>
[ModelSet]
public static class SucklerBuildings
{
    /// <summary>
    /// The pen is 6 deep about z 10, so its open back meets the shed's front at z 7 and its rail
    /// stands at z 13, just short of the trough. Yaws of -110 to -74 turn the cattle, built facing
    /// +x, towards that trough, and i % 2 lowers every second head. The zinc ridge vent sits at
    /// 8.2, which is eaves plus rise.
    /// </summary>
    public static Part[] SucklerShed =>
    [
        .. Shed.OpenFronted, .. Shed.East([Box(Stone, 0, -.3f, 0, 14, 2.2f, .2f)], 0, 0), .. Shed.East(BarnDoor(RedPlank, 4, 4.2f), 0, 0),
        .. Shed.Slope(Skylight, Spread(32, 6)), Box(Zinc, 0, 8.2f, 0, 34, .7f, 1.4f, .9f), Box(Straw, 0, -.2f, 3, 39, .35f, 19.5f).Shade(.92f),
        .. Move(Pen(Steel, 39, 6), 0, 0, 10), Box(Granite, 0, -.2f, 14.2f, 39, .4f, 2.2f),
        .. Repeat(9, i => Blob(PaleEars, i * 4.2f - 16.8f, .2f, 14, 2.2f, .55f, 6, .8f)),
        .. new[] { -15.5f, -11, -2, 2.5f, 13 }.SelectMany((x, i) => Move(Cattle.WhiteBeefCow(new(Stoop: i % 2)), x, .1f, 10.6f, i * 9 - 110, 1.75f)),
    ];

    /// <summary>
    /// These lie at the middle of the same slope as the skylights and stand .2 thick against their
    /// .16, so they cover them.
    /// </summary>
    public static Part[] SucklerShedPanels => Shed.Solar();

    public static Part[] SucklerShedScaffolding => Shed.East(Sitework.Scaffold(14, 6.5f), 0, 0);

    public static Part[] SucklerCalvingPens =>
    [
        .. Outbuildings.Stable(Plank, Tile, RedPlank, 3), .. Move(Cattle.WhiteCalf(default), 1, 0, 5.4f, 200, 1.8f),
        .. Move(Pen(Wood, 9, 4.4f), 0, 0, 5.2f),
    ];

    /// <summary>
    /// The railings end at x 1.7, close to the first green posts. The four posts come from i % 2
    /// for x (2 or 5) and i / 2 for z (-1.1 or 1.1).
    /// </summary>
    public static Part[] SucklerRace =>
    [
        Box(Granite, 0, -.3f, 0, 11, .4f, 3.4f), .. Move(Railing(Steel, 7, 2), -1.8f, 0, 1.1f), .. Move(Railing(Steel, 7, 2), -1.8f, 0, -1.1f),
        .. Repeat(4, i => Box(Green, 2 + i % 2 * 3, 0, i / 2 * 2.2f - 1.1f, .35f, 3, .35f)), Box(Green, 3.5f, 3, 0, 3.6f, .3f, 2.8f),
        Box(Green, 3.5f, .3f, 1.1f, 3, 1.1f, .15f), Box(Yellow, 5.2f, 1.4f, 0, .25f, 1.4f, 2),
    ];

    public static Part[] SucklerStrawBlower =>
    [
        Box(Orange, 0, 1, 0, 4.6f, 2, 2.8f, 1.15f), Wheel(Dark, -.6f, .8f, 0, .8f, 3.5f), Wheel(Straw, -.5f, 3.1f, 0, 1.3f, 2),
        Rod(Red, new(2.2f, 2, 0), new(3.2f, 4.4f, .8f), .45f), Rod(Dark, new(2, 1, 0), new(4.4f, .3f, 0), .15f),
    ];

    /// <summary>
    /// Bales stack in three rows of seven, each row 2.1 higher and .5 further back. Numbers 19 and
    /// 20 shrink to thin discs, which leaves five whole bales on top.
    /// </summary>
    public static Part[] LorraineHayBarn =>
    [
        .. Barn.OpenFronted, .. Barn.East(BarnDoor(RedPlank, 3.6f, 4.6f), 0, 0), .. Barn.East(LorraineHouses.Oculus, 8, 0),
        .. Repeat(21, i => Cylinder(Straw, i % 7 * 2.9f - 8.7f, i / 7 * 2.1f, 4.2f - i / 7 * .5f, 1.4f, i is 19 or 20 ? .01f : 2).Shade(.88f + i % 3 * .06f)),
    ];

    public static Part[] LorraineHayBarnPanels => Barn.Solar();

    public static Part[] LorraineHayBarnScaffolding => Barn.Scaffolded;

    public static Part[] WarmAirDryer =>
    [
        Box(GreenSheet, 0, -.3f, 0, 4.4f, 4.3f, 4), Box(Zinc, 0, 4, 0, 4.9f, .3f, 4.5f), .. Move(Fan, 0, 2, 2, 0, 1.4f),
        Rod(Steel, new(0, 4, 0), new(0, 6, 0), .8f, 8), Rod(Steel, new(.6f, 5.6f, 0), new(-4, 5.6f, 0), .8f, 8),
    ];

    /// <summary>Open at its east end, and weighted with old tyres.</summary>
    public static Part[] LorraineClamp =>
    [
        .. Pair(k => Box(Granite, 0, -.3f, k * 4.2f, 17, 2.6f, .6f)), Box(Reed, 0, 0, 0, 14, 2.6f, 7.8f, .92f), Box(Slate, -1.2f, 2.3f, 0, 12.6f, .8f, 7.8f, .85f),
        .. Repeat(10, i => Cylinder(Dark, i % 5 * 2.2f - 5.6f, 3.1f, i / 5 * 3.4f - 1.7f, .65f, .3f, 7)), Blob(Reed, 7.4f, 0, 0, 1.8f, 1.2f, 6, 3),
    ];

    public static Part[] MeadowRack =>
    [
        Cylinder(Straw, 0, 0, 0, 1.5f, 2.2f), .. Repeat(2, i => Cylinder(Steel, 0, .3f + i * 1.2f, 0, 1.75f, .2f)),
        .. Pair(k => Box(Steel, k * 1.7f, 0, 0, .2f, 3.2f, .2f)), Gable(Zinc, 0, 3.1f, 0, 4.2f, .9f, 3.8f),
    ];

    public static Part[] MeadowShelter =>
        [.. new Shell(Plank, Tile, 10, 3.6f, 6, 1.7f).OpenFronted, .. Move(Clutter.BaleStack, -1, 0, 0, 0, .7f)];

    /// <summary>
    /// A box's origin is at its foot, so turning eight of them by 45 degrees each spreads the
    /// blades around a hub at y 8.2.
    /// </summary>
    public static Part[] MeadowWindPump =>
    [
        Box(Steel, 0, 0, 0, 1.6f, 8, 1.6f, .15f), .. Repeat(8, i => Box(White, 0, 8.2f, .5f, .35f, 2.1f, .1f, 2.2f).Turn(z: i * 45)),
        Box(Red, 0, 7.7f, -1.4f, .1f, 1.1f, 2), .. Move(Vessels.Basin(Steel, Water, 1.7f, 1), 3, 0, 1),
    ];

    public static Part[] OldMeadowGate =>
    [
        .. Pair(k => Box(Stone, k * 3, -.4f, 3, 1, 2.8f, 1)), .. Move(Railing(Wood, 5, 1.9f), 0, 0, 3),
        .. Move(Haycock, -2.6f, 0, -1), .. Move(Haycock, 2.4f, 0, -2, 40, .8f),
        .. Repeat(10, i => Blob(i % 2 == 0 ? VioletBloom : YellowBloom, i - 4.5f, .4f, 4.2f + i % 3 * .5f, .4f)),
    ];

    private static Part[] Haycock => [Blob(Straw, 0, 1, 0, 2.1f, 2.9f, 8), Cylinder(Bark, 0, 3, 0, .14f, 2, 4)];

    /// <summary>
    /// The ridge is at 8.2, the front at z 7 and the east gable at x 20.
    /// </summary>
    private static Shell Shed => new(Plank, Tile, 40, 5.2f, 14, 3);

    private static Shell Barn => new(Ochre, Tile, 22, 7, 13, 3.2f);
}
