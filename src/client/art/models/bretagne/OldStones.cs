/*
 * Builds a ruined granite longhouse, the guesthouse with the same ground plan of 18 by 8, and the
 * orchard and cider buildings around them. Shells supply the walls of the guesthouse and the
 * store, while the ruin is pieced together from a short hall, broken walls and loose rafters.
 * Round buildings and presses are stacked by hand, each part starting where the one below ends.
 * Signs take small emblems, drawn standing on their own origin.
 */
using static Tarvel.Art.Models.Fittings;
using static Tarvel.Art.Models.Kit;
using static Tarvel.Art.Models.Slot;

namespace Tarvel.Art.Models;

/// <summary>The old granite buildings of a Breton farm, and what can be made of them.</summary>
[ModelSet]
public static class OldStones
{
    /// <summary>Roofed at one end only; at the other, bare rafters and ivy.</summary>
    public static Part[] RuinedLonghouse =>
    [
        .. Move(Hall(Stone, Slate, 9, 4.2f, 8, 4.2f), -4.5f, 0, 0).Select(part => part.Shade(.88f)), .. Move(Chimney(), -8.3f, 8.1f, 0),
        Box(Stone, 4.5f, -.5f, -3.6f, 9, 4.7f, .8f), Box(Stone, 2, -.5f, 3.6f, 4, 3.9f, .8f), Box(Stone, 6.5f, -.5f, 3.6f, 5, 2.3f, .8f),
        Box(Stone, 8.6f, -.5f, -.4f, .8f, 4.7f, 7.2f), Gable(Stone, 8.6f, 4.2f, -.6f, .8f, 3.6f, 6.8f),
        Box(Bark, 4.3f, 7.6f, -.2f, 8.8f, .4f, .4f),
        .. Repeat(3, i => Rod(Bark, new(2 + i * 2.2f, 4.1f, -3.7f), new(2 + i * 2.2f, 8, 0), .2f, 4)),
        Rod(Bark, new(2, 3.3f, 3.7f), new(2, 8, 0), .2f, 4), Rod(Bark, new(6, 0, 2.4f), new(4.4f, 7.8f, 0), .2f, 4),
        .. Move(Arch(Granite, Dark, 1.8f, 3), -2.4f, 0, 4), Box(Dark, -6.4f, 1.4f, 4, 1.4f, 1.6f, .2f),
        Box(Wood, -7.3f, 1.6f, 4.1f, .35f, 2.1f, .15f).Turn(z: -62), Blob(Pine, 9, 1.6f, 1.6f, 1.2f, 2.6f, 6, 2),
        Blob(Hedge, 4.5f, .6f, 0, 2.2f, 1.6f, 6),
        Blob(Pine, -8.6f, 1.4f, 4, 1.5f, 2.4f, 6, .9f), .. Move(Plants.Boulders, 5.5f, 0, 5.2f, 0, .6f),
    ];

    /// <summary>
    /// The front openings keep a step of 3.3: door at 0, windows at 3.3 and 6.6 to either side. The
    /// flower boxes repeat the windows' places and must move with them.
    /// </summary>
    public static Part[] Guesthouse =>
    [
        .. Longhouse.Closed, .. Longhouse.Quoins(), .. Longhouse.Ridge(Chimney(), -8.3f, 8.3f), .. Longhouse.Dormers(Stone, -4.6f, 4.6f),
        .. Longhouse.Front(Arch(Granite, Red, 2, 3.2f), 0, 0), .. Longhouse.Front(Window(Red), 1.3f, -6.6f, -3.3f, 3.3f, 6.6f),
        .. Longhouse.Front(FlowerBox, .6f, -6.6f, -3.3f, 3.3f, 6.6f), .. Longhouse.East(Window(Red), 1.3f, 0),
        .. Longhouse.East(Window(), 4.6f, 0),
        .. Move(Signpost(Sign(Green, Bed)), 11.4f, 0, 5, 25),
    ];

    /// <summary>18 by 8, with a way through the middle.</summary>
    public static Part[] GardenTerrace =>
    [
        Box(Paved, 0, -.2f, -.6f, 17, .32f, 6.4f), .. Row(Clutter.FlowerBed, 0, 4.2f, -5.2f), .. Row(Clutter.FlowerTub, 0, -2.6f, -8, 8),
        .. Move(Clutter.PicnicTable, -5, .1f, -.4f), .. Move(Clutter.Parasol(Red), -5, 0, -.4f), .. Row(Clutter.FlowerBed, 0, 4.2f, 5.2f),
        .. Move(Clutter.Bench, 4.5f, .1f, -2), .. Move(Clutter.Parasol(Yellow), 6.6f, 0, -1, 0, .9f),
    ];

    /// <summary>
    /// The posts leave 4.1 between them, and the railing of 3.8 hangs there with .15 to spare at
    /// each side. The caps start at 2.6, the top of the posts. The brace is set .1 forward so that
    /// it lies over the rails.
    /// </summary>
    public static Part[] OrchardGate =>
    [
        .. Pair(k => Box(Stone, k * 2.6f, -.4f, 0, 1.1f, 3, 1.1f)), .. Pair(k => Box(Granite, k * 2.6f, 2.6f, 0, 1.4f, .6f, 1.4f, .3f)),
        .. Pair(k => Box(Stone, k * 4.6f, -.4f, 0, 3, 1.7f, .8f)), .. Railing(White, 3.8f, 2),
        Rod(White, new(-1.9f, .3f, .1f), new(1.9f, 1.7f, .1f), .1f, 4),
    ];

    public static Part[] AppleStore
    {
        get
        {
            // Half the depth of 7 puts the front at z = 3.5, so the crates at z = 4.8 and 5 stand
            // outside it.
            var shell = new Shell(Stone, Tile, 9, 4.2f, 7, 3.2f);
            // The wheel's centre is .65 up and its radius .62, so the apple stands just above the
            // origin, as an emblem on a sign needs.
            Part[] apple = [Wheel(Red, 0, .65f, 0, .62f, .5f, 8), Box(Green, 0, 1.15f, 0, .25f, .6f, .5f).Turn(z: -50)];
            return
            [
                .. shell.Closed, .. shell.Quoins(), .. shell.Front(Arch(Granite, Green, 2.6f, 3.3f), 0, -2),
                .. shell.Front(Sign(White, apple), 1.4f, 1.9f),
                .. Row(Clutter.Crate(Red), 0, 4.8f, .8f, 2.4f), .. Move(Clutter.Crate(Yellow), 4, 0, 5), .. shell.East(Pane(1, 1), 4.6f, 0),
            ];
        }
    }

    /// <summary>
    /// The press stands on one axis at z = 1.4: the stone ends at .6, where the vat begins, and the
    /// vat ends at 2, where the screw begins. The red bar crosses the screw near its top. The
    /// barrels wait behind, under the lean-to.
    /// </summary>
    public static Part[] CiderPress =>
    [
        .. Move(new Shell(Wood, Tile, 5, 4.2f, 3, .9f).LeanTo, 0, 0, -2), Box(Plank, 0, -.3f, -3.4f, 5, 5.3f, .3f),
        Cylinder(Granite, 0, -.2f, 1.4f, 1.9f, .8f), .. Move(Vessels.Vat(Plank, Dark, 1.3f, 1.4f), 0, .6f, 1.4f),
        Cylinder(Dark, 0, 2, 1.4f, .2f, 1.8f, 5),
        Box(Red, 0, 3.3f, 1.4f, 3.2f, .25f, .25f), .. Row(Clutter.Barrel, 0, -1.6f, -1.2f, 1.2f), .. Move(Clutter.Barrel, 2.2f, 0, 3.6f),
    ];

    /// <summary>
    /// The door is set at x = 1.2, z = 2.7, about 2.95 from the axis, and turned 24 degrees because
    /// that is the angle of this point: atan(1.2 / 2.7). A new place needs a new angle. Range(-1,
    /// 4) means four values from -1, so the holes are at -30, 0, 30 and 60 degrees, each turned
    /// about the tower's axis.
    /// </summary>
    public static Part[] Dovecote =>
    [
        Cylinder(Stone, 0, -.5f, 0, 3, 7.5f, 12, .92f), Cylinder(Granite, 0, 4.6f, 0, 3.1f, .3f, 12), Cone(Slate, 0, 7, 0, 3.5f, 3.8f, 12),
        .. Move(Weathercock, 0, 10.4f, 0), .. Move(Arch(Granite, Blue, 1.2f, 2.6f), 1.2f, 0, 2.7f, 24),
        .. Enumerable.Range(-1, 4).SelectMany(i => Move([Box(Dark, 0, 5.3f, 2.75f, .55f, .75f, .2f)], 0, 0, 0, i * 30)),
    ];

    /// <summary>
    /// The hall is turned to run along z and ends at z = 2, where the oven's mouth is set at
    /// working height. The round oven beside it stops at 1.7, and the turf dome is centred there, a
    /// little wider than the wall, to hide its rim.
    /// </summary>
    public static Part[] BreadOven =>
    [
        .. Move(Hall(Stone, Slate, 4, 2.8f, 4.6f, 2.2f), 0, 0, 0, 90), Box(Stone, 0, 3.6f, 1.4f, 1.1f, 2.6f, 1.1f),
        .. Move(Arch(Brick, Dark, 1.3f, 1.5f), 0, .9f, 2), Cylinder(Stone, 3, -.3f, 0, 1.8f, 2, 8),
        Blob(Pasture, 3, 1.7f, 0, 1.9f, 1.1f, 8),
    ];

    private static Shell Longhouse => new(Stone, Slate, 18, 4.4f, 8, 4.2f);

    /// <summary>
    /// The posts differ in height through the sign of k: 1.15 - .25 = .9 at the foot and 1.15 + .25
    /// = 1.4 at the head.
    /// </summary>
    private static Part[] Bed =>
        [Box(White, 0, .3f, 0, 2.1f, .5f, .4f), .. Pair(k => Box(Yellow, k * 1.1f, 0, 0, .22f, 1.15f - k * .25f, .5f))];
}
