/*
 * Builds the houses, the shop and the smaller flint structures of the marsh. A house starts from a
 * Shell that holds its wall and roof slots and its size; the walls come first, and the shell's own
 * methods then place doors, windows, dormers and chimneys on its faces. Those calls take a height
 * and then one or more positions along the face. Parts set with Move or Row use plain coordinates
 * and do not follow a change to the shell.
 */
using static Tarvel.Art.Models.Fittings;
using static Tarvel.Art.Models.FlintWork;
using static Tarvel.Art.Models.Kit;
using static Tarvel.Art.Models.Slot;

namespace Tarvel.Art.Models;

/// <summary>Where people live, stay and shop on the edge of the marsh.</summary>
[ModelSet]
public static class FlintHomes
{
    /// <summary>
    /// Walls of 8 and a rise of 4 put the ridge at 12. The stork's nest in FlintHouse is set by
    /// hand at 14.8, over the chimney at x 8, so it must be moved when these sizes change.
    /// </summary>
    private static Shell House => new(Flint, Slate, Width: 18, Height: 8, Depth: 9, Rise: 4);

    private static Shell Cottage => new(Flint, Tile, Width: 14, Height: 4.2f, Depth: 7, Rise: 3.8f);

    private static Shell Shop => new(Flint, Slate, Width: 12, Height: 4.6f, Depth: 7.5f, Rise: 3.4f);

    /// <summary>
    /// The lower row of windows leaves x 0 free for the door; the upper row fills it.
    /// </summary>
    public static Part[] FlintHouse =>
    [
        .. Banded(House), .. House.Front(Door(Green, Cream), 0, 0), .. House.Front(BrickWindow(White), 1.2f, -6.4f, -3.2f, 3.2f, 6.4f),
        .. House.Front(BrickWindow(White), 4.9f, -6.4f, -3.2f, 0, 3.2f, 6.4f), .. House.East(BrickWindow(White), 4.9f, 0),
        .. House.Front(FlowerBox, .5f, -6.4f, -3.2f, 3.2f, 6.4f), .. House.Dormers(Brick, -4.6f, 4.6f),
        .. House.Ridge(Chimney(Brick), -8, 8), .. Move(MarshLife.StorkNest, 8, 14.8f, 0),
    ];

    public static Part[] FlintOffice => Outbuildings.Office(Brick, Slate, Green);

    public static Part[] FlintCottage =>
    [
        .. Banded(Cottage), .. Cottage.Front(Door(Blue, Brick), 0, 0), .. Cottage.Front(BrickWindow(Blue), 1.2f, -4, 4),
        .. Cottage.Front(FlowerBox, .5f, -4, 4), .. Cottage.Dormers(Brick, -3.4f, 3.4f), .. Cottage.Ridge(Chimney(Brick), -6),
    ];

    /// <summary>The same cottage, boarded up and with a tarpaulin on its roof.</summary>
    public static Part[] FlintCottageShut =>
    [
        .. Banded(Cottage with { Roofing = Granite }), .. Cottage.Front([Box(Plank, 0, 0, 0, 1.9f, 2.9f, .3f)], 0, 0),
        .. Cottage.Front([Box(Plank, 0, 0, 0, 1.8f, 1.8f, .3f)], 1.2f, -4, 4), .. Cottage.Slope([Box(Membrane, 0, 0, 0, 4.6f, .1f, 3.6f)], 2.6f),
        .. Row(Plants.HedgeBush, 0, 4.6f, -6), Blob(Hedge, 6.6f, 2, 3, 1.6f, 2.8f, 6),
    ];

    public static Part[] FlintVillageHouse
    {
        get
        {
            // The flint band is set at 3.3, half of the 6.6 wall height, between the windows at
            // 1.1 and those at 4.3.
            var shell = new Shell(Brick, Slate, 10, 6.6f, 7, 3.2f);
            return
            [
                .. shell.Closed, .. shell.Band(Flint, 3.3f, .9f), .. shell.Quoins(Cream), .. shell.Front(Door(Green, Cream), 0, -2.4f),
                .. shell.Front(Window(), 1.1f, 2), .. shell.Front(Window(), 4.3f, -2.4f, 2), .. shell.Ridge(Chimney(Brick), 4),
            ];
        }
    }

    /// <summary>
    /// Eight courses of height 1 run from -.3 to 7.7, where the roof starts. The inner Move puts
    /// the door 3.25 out, just beyond a flat face of the eight-sided tower, and the outer one
    /// swings it 22.5 degrees about the tower's axis, half the angle of a side. One Move could not
    /// do both, as its turn would act on the door in place.
    /// </summary>
    public static Part[] FlintDovecote =>
    [
        .. Repeat(8, i => Cylinder(i % 2 == 0 ? Brick : Flint, 0, i - .3f, 0, 3.5f, 1, 8)), Cylinder(Cream, 0, 5.6f, 0, 3.85f, .3f, 8),
        Cone(Slate, 0, 7.7f, 0, 4.3f, 4.4f, 8), .. Move(Cupola(Cream, Slate), 0, 11, 0, 0, .7f), .. Move(Weathercock, 0, 12.8f, 0),
        .. Move(Move(Arch(Cream, Green, 1.4f, 2.7f), 0, 0, 3.25f), 0, 0, 0, 22.5f),
    ];

    /// <summary>
    /// The cow on the sign is a figure called with the default stance, which makes it a still
    /// model. Window and awning share x -1.8; move them together.
    /// </summary>
    public static Part[] FlintShop =>
    [
        .. Banded(Shop), .. Shop.Front(Door(Red, Cream), 0, 3.6f), .. Shop.Front(Pane(5, 1.7f), 1, -1.8f),
        .. Shop.Front(Awning(Green, 6.4f, 2.4f), 3.7f, -1.8f), .. Shop.East(Sign(Green, Cattle.RussetBeefCow(default), .7f), 1.6f, 0),
        .. Row(Clutter.FlowerTub, 0, 5, -5.6f, 5.8f), .. Shop.Slope(Skylight, -3, 3),
    ];

    /// <summary>
    /// Five courses of .7 rise from -.2 to 3.3, where the cap sits. The odd count starts and ends
    /// the post in brick.
    /// </summary>
    public static Part[] FlintGatepost =>
    [
        .. Repeat(5, i => Box(i % 2 == 0 ? Brick : Flint, 0, i * .7f - .2f, 0, 1.3f, .7f, 1.3f)),
        Box(Cream, 0, 3.3f, 0, 1.7f, .3f, 1.7f), Blob(Cream, 0, 4, 0, .5f, sides: 6),
    ];

    /// <summary>Ten metres of it.</summary>
    public static Part[] FlintWall =>
        [Box(Flint, 0, -.3f, 0, 10, 1.8f, .6f), Box(Brick, 0, 1.5f, 0, 10, .3f, .8f), .. Pair(k => Box(Brick, k * 4.7f, -.3f, 0, .8f, 2.3f, .9f))];
}
