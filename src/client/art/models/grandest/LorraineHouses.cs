/*
 * Builds the houses, church and small buildings of a Lorraine village, for the most part from
 * shells in ochre and tile. Each shell places its own fittings, and groups are then moved to their
 * places in a longer front. Lodge is shared by the shepherd's house and the guesthouse, so the two
 * keep the same walls and roof while their fittings differ. Terraced serves both the single
 * cottage and the street, and the office and coop are taken from Outbuildings with local
 * materials.
 */
using static Tarvel.Art.Models.Fittings;
using static Tarvel.Art.Models.Kit;
using static Tarvel.Art.Models.Slot;

namespace Tarvel.Art.Models;

/// <summary>Lorraine builds deep and wall to wall, under low tiled roofs: home, stable and barn share one front.</summary>
[ModelSet]
public static class LorraineHouses
{
    public static Part[] LorraineFarmhouse
    {
        get
        {
            // The equal depth of 14 is what lets home and barn share one front. Their ridges
            // differ, at 11.2 and 10.
            Shell home = new(Ochre, Tile, 15, 7.6f, 14, 3.6f), barn = new(Ochre, Tile, 21, 6.4f, 14, 3.6f);
            Part[] homeParts =
            [
                .. home.Closed, .. home.Plinth(Stone), .. home.Quoins(Stone), .. home.Band(Stone, 3.9f, .3f), .. home.Front(Door(BlueLeaf, Stone), 0, 0),
                .. home.Front(Window(BlueLeaf), 1.2f, -4.4f, 4.4f), .. home.Front(Window(BlueLeaf), 4.7f, -4.4f, 0, 4.4f),
                .. home.Front(FlowerBox, .55f, -4.4f, 4.4f), .. home.Ridge(Chimney(Ochre), -5.5f, 5.5f), .. home.Slope(Flamande, 0),
            ];
            // Places here are counted from the barn's own middle, before the move: the arch at
            // -4.6 ends up at 7.5 - 4.6 = 2.9 in the finished house.
            Part[] barnParts =
            [
                .. barn.Closed, .. barn.Plinth(Stone), .. barn.Front(Arch(Stone, RedPlank, 5.2f, 5.2f), 0, -4.6f),
                .. barn.Front(StableDoor(BlueLeaf), 0, 2, 8), .. barn.Front(Oculus, 4.6f, 2, 8), .. barn.Front(Espalier, 0, 5, -9.2f),
                .. barn.East(Oculus, 7.4f, 0), .. barn.East(Window(BlueLeaf), 1.4f, -3.4f, 3.4f), .. barn.Ridge(Weathercock, 9),
            ];
            // The home covers -18 to -3 and the barn -3 to 18, so they meet without a gap and the
            // whole 36 is centred on the origin. A change to either width means working out both
            // offsets again.
            return [.. Move(homeParts, -10.5f, 0, 0), .. Move(barnParts, 7.5f, 0, 0)];
        }
    }

    public static Part[] LorraineOffice => Outbuildings.Office(Ochre, Tile, BlueLeaf);

    public static Part[] LorraineCoop => Outbuildings.Coop(Plank, Tile);

    public static Part[] LorraineCottage => Terraced(Ochre, BlueLeaf, 5.6f);

    /// <summary>One side of a village street, 48 long.</summary>
    public static Part[] LorraineTerrace =>
    [
        .. Move(Terraced(Ochre, BlueLeaf, 6.2f), -18, 0, 0), .. Move(Terraced(Cream, RedPlank, 5.2f), -6, 0, .5f),
        .. Move(Terraced(Stone, Green, 6.8f), 6, 0, -.3f), .. Move(Terraced(Ochre, RedPlank, 5.6f), 18, 0, .3f),
    ];

    /// <summary>
    /// The nave reaches z 2.5 after its turn and the tower begins at z 1, so they overlap. The two
    /// crossed dark boxes are 6.2 long against a tower of 6, and show as belfry openings on all
    /// four sides.
    /// </summary>
    public static Part[] LorraineChurch =>
    [
        .. Move(Hall(Ochre, Tile, 17, 7, 10, 3.6f), 0, 0, -6, 90), Box(Stone, 0, -1, 4, 6, 17, 6), .. Move(Arch(Cream, RedPlank, 2.2f, 4), 0, 0, 7),
        Box(Dark, 0, 12, 4, 6.2f, 2.4f, 1.4f), Box(Dark, 0, 12, 4, 1.4f, 2.4f, 6.2f), Wheel(White, 0, 9, 7, 1, .3f), Box(Slate, 0, 16, 4, 6.8f, 1.4f, 6.8f, .6f),
        Blob(Slate, 0, 18.8f, 4, 2.8f, 2.4f, 8), Cone(Slate, 0, 20.6f, 4, .9f, 4.4f),
    ];

    /// <summary>
    /// The water's top is at .75 and the stone's at .7, so the water stays visible, with a rim of
    /// .4 left around it.
    /// </summary>
    public static Part[] LorraineWashHouse =>
        [.. new Shell(Stone, Tile, 8, 3.2f, 6, 1.7f).OpenFronted, Box(Stone, 0, -.2f, 2, 6, .9f, 5), Box(Water, 0, 0, 2, 5.2f, .75f, 4.2f)];

    /// <summary>Shuttered, with a tarpaulin over the hole in its roof.</summary>
    public static Part[] ShepherdsHouse =>
    [
        .. Lodge.Closed.Select(part => part.Shade(.8f)), .. Lodge.Front([Box(Plank, 0, 0, 0, 1.6f, 1.9f, .3f)], 1.3f, -4.6f, 4.6f),
        .. Lodge.Front(Arch(Stone, Dark, 2.6f, 3.4f), 0, 0), .. Lodge.Slope([Box(GreenSheet, 0, 0, 0, 4.4f, .1f, 3.4f)], 3),
        Blob(Pine, 7.6f, 1.6f, 2, 1.1f, 3, 6, 2.2f), Blob(Hedge, -6.6f, .6f, 5.4f, 2, 1.5f, 6),
    ];

    public static Part[] LorraineGuesthouse =>
    [
        .. Lodge.Closed, .. Lodge.Quoins(Stone), .. Lodge.Ridge(Chimney(Ochre), -5.6f), .. Lodge.Front(Arch(Stone, Glass, 3, 3.8f), 0, 0),
        .. Lodge.Front(Window(RedPlank), 1.3f, -4.6f, 4.6f), .. Lodge.Front(FlowerBox, .6f, -4.6f, 4.6f), .. Lodge.East(Window(RedPlank), 1.3f, -2, 2),
        .. Lodge.East(Oculus, 5.6f, 0), .. Lodge.Slope(Skylight, -3, 3),
    ];

    /// <summary>
    /// The crates at -4.6, -3 and 4.6 leave the door in the middle free. The sign is placed by hand
    /// at z 4, half the shell's depth of 8.
    /// </summary>
    public static Part[] LorraineButchery
    {
        get
        {
            var shell = new Shell(Ochre, Tile, 12, 5, 8, 2.4f);
            return
            [
                .. shell.Closed, .. shell.Plinth(Stone), .. shell.Front(Door(RedPlank, Stone), 0, 0), .. shell.Front(Pane(3, 1.9f), 1, -3.3f, 3.3f),
                .. shell.Front(Awning(Red, 11.4f, 2.2f), 4.1f, 0), .. Move(Sign(RedPlank, Cattle.WhiteBeefCow(default), .8f), 0, 5.3f, 4, 0, 1.35f),
                .. Row(Clutter.Crate(Yellow), 0, 7, -4.6f, -3, 4.6f),
            ];
        }
    }

    /// <summary>
    /// The dark wheel is smaller but .1 thicker, so it stands out in front of the stone ring
    /// instead of being hidden in it.
    /// </summary>
    internal static Part[] Oculus => [Wheel(Stone, 0, 0, 0, .8f, .3f), Wheel(Dark, 0, 0, 0, .5f, .4f)];

    private static Shell Lodge => new(Ochre, Tile, 15, 5, 9, 2.8f);

    /// <summary>The glazed well that lights the kitchen in the middle of so deep a house.</summary>
    private static Part[] Flamande => [Box(White, 0, -.1f, 0, 3, .3f, 3), Box(Glass, 0, .2f, 0, 2.7f, 1.1f, 2.7f, .1f).Shade(1.3f)];

    /// <summary>
    /// The three tiers of foliage sit at 1.6, 2.8 and 4, and their radius shrinks from 1.4 to .9.
    /// </summary>
    private static Part[] Espalier =>
        [Box(Bark, 0, 0, .2f, .25f, 4.4f, .25f), .. Repeat(3, i => Blob(Apple, 0, 1.6f + i * 1.2f, .25f, 1.4f - i * .25f, .5f, 6, .4f))];

    /// <summary>
    /// The width of 12 matches the spacing of the houses in LorraineTerrace, so they stand wall to
    /// wall. The upper panes hang at height - 1.5, and the one over the door needs a height above
    /// 4.3 to clear the door's 2.8. The chimney ends 1.4 above the ridge.
    /// </summary>
    private static Part[] Terraced(Slot wall, Slot paint, float height)
    {
        var shell = new Shell(wall, Tile, 12, height, 12, 3);
        return
        [
            .. shell.Closed, .. shell.Front(Arch(Stone, paint, 3.4f, 4), 0, 3), .. shell.Front(Window(paint), 1.3f, -3.8f),
            Box(paint, -.8f, 0, 6, 1.3f, 2.8f, .3f), .. shell.Front(Pane(1, .8f), height - 1.5f, -3.8f, -.8f), Box(wall, -4, height + 2, 0, 1.1f, 2.4f, 1.5f),
        ];
    }
}
