/*
 * Builds the barns, the cowshed, the byre and the flax buildings of the farm. As with the houses,
 * a Shell gives the walls and roof and places the fittings, while Move and Row set animals and
 * goods in plain coordinates. Animals come from Cattle, called with a fixed stance and enlarged by
 * 1.5. Panels and scaffolding are models of their own, taken from the same shell as their
 * building.
 */
using static Tarvel.Art.Models.Fittings;
using static Tarvel.Art.Models.FlintWork;
using static Tarvel.Art.Models.Kit;
using static Tarvel.Art.Models.Slot;

namespace Tarvel.Art.Models;

/// <summary>The working buildings of a farm with two herds, and of its flax.</summary>
[ModelSet]
public static class FlintSheds
{
    /// <summary>
    /// FlintBarn, its panels and its scaffolding all read this shell, so a new size reaches all
    /// three.
    /// </summary>
    private static Shell Barn => new(Flint, Slate, Width: 24, Height: 6.6f, Depth: 11, Rise: 5);

    private static Shell Cowshed => new(Brick, Sheet, Width: 28, Height: 5, Depth: 13, Rise: 3);

    private static Shell Parlour => new(Flint, Slate, Width: 12, Height: 4.6f, Depth: 8, Rise: 3.2f);

    private static Shell Byre => new(Flint, Tile, Width: 28, Height: 5.2f, Depth: 10, Rise: 4);

    private static Shell FlaxBarn => new(Flint, Tile, Width: 15, Height: 6.6f, Depth: 10, Rise: 3.6f);

    /// <summary>
    /// The side arches cover x 5.7 to 9.1 on either side, clear of the middle one, which ends at
    /// 2.3, and of the corner at 12.
    /// </summary>
    public static Part[] FlintBarn =>
    [
        .. Banded(Barn), .. Barn.Front(Arch(Brick, Dark, 4.6f, 5.4f), 0, 0), .. Barn.Front(Arch(Brick, Green, 3.4f, 4.4f), 0, -7.4f, 7.4f),
        .. Row(YardProps.RoundBale, 0, 6, -1, 1.1f), .. Barn.Ridge(Cupola(Cream, Slate), 0),
    ];

    public static Part[] FlintBarnPanels => Barn.Solar();

    public static Part[] FlintBarnScaffolding => Barn.Scaffolded;

    public static Part[] FlintHayDryer
    {
        get
        {
            // The front is 5 wide and the east side 8 long, so the fans can stand at 2 from the
            // middle on the east but only at 1.15 on the front.
            var shell = new Shell(Plank, Slate, 5, 5, 8, 2.6f);
            return [.. shell.Closed, .. shell.Plinth(Brick), .. shell.Front(Fan, 2.6f, -1.15f, 1.15f), .. shell.East(Fan, 2.6f, -2, 2)];
        }
    }

    /// <summary>
    /// Cows face +x, so the turn of -90 points them out of the open front. Their neck joints come
    /// to z 5.6 + .92 * 1.5, about 7, past the front at 6.5, which brings the lowered heads to the
    /// fodder at 7.8. The uneven spacing keeps the row from looking regular.
    /// </summary>
    public static Part[] FlintCowshed =>
    [
        .. Cowshed.OpenFronted, .. Cowshed.East([Box(Flint, 0, 0, 0, 12, .9f, .2f)], 1.2f, 0),
        .. Cowshed.East([Box(Flint, 0, 0, 0, 12, .9f, .2f)], 3, 0), .. Cowshed.East(Oculus, 5.9f, 0),
        .. Cowshed.Ridge(Vent, -10, 0, 10), .. Cowshed.Slope(Skylight, -11, -5.5f, 0, 5.5f, 11), Box(Straw, 0, 0, 0, 27, .2f, 12).Shade(.85f),
        .. Cowshed.Front(Railing(Steel, 27, 1.7f), 0, 0), Box(Paved, 0, -.2f, 8.2f, 29, .3f, 3.6f), Box(DryStalk, 0, 0, 7.8f, 25, .45f, 1.2f, .9f),
        .. Row(Move(Cattle.BlackPiedCowGrazing, 0, 0, 0, -90, 1.5f), 0, 5.6f, -11, -7.4f, -2, 1.8f, 6.6f, 11),
    ];

    public static Part[] FlintCowshedPanels => Move(Cowshed.Solar(), 0, .1f, 0);

    public static Part[] FlintCowshedScaffolding => Cowshed.Scaffolded;

    /// <summary>
    /// Hutch and calf are one list that Row repeats at x -3, 0 and 3, so the three calves are
    /// alike. The hutch is centred on y 0, which leaves the upper half as a dome.
    /// </summary>
    public static Part[] FlintCalfHutches => Row(
        [Blob(White, 0, 0, 0, 1.3f, 1.9f, 8, 1.6f), Box(Dark, 0, 0, 1.3f, 1, 1.2f, .5f), .. Move(Cattle.PiedCalf(default), 0, 0, 2.6f, -60, 1.5f)],
        0, 0, -3, 0, 3);

    /// <summary>
    /// The vat stands outside, at x -8, as the end wall is at -6.
    /// </summary>
    public static Part[] FlintParlour =>
    [
        .. Banded(Parlour), .. Parlour.Front(Door(Blue, Brick), 0, 3.4f), .. Parlour.Front(Pane(2, 1.2f), 1.7f, -3.4f, -.2f),
        .. Parlour.Ridge(Vent, 0), .. Move(Vessels.Vat(Steel, Blue, 1.6f, 6), -8, 0, 2), .. Move(Clutter.MilkChurns, .6f, 0, 5),
    ];

    /// <summary>
    /// The pen reaches from z 5, the front wall, to 10, and the animals stand inside that. The cow
    /// looks roughly along +x, and turns of 190 and 200 make the bull and the calf look back the
    /// other way.
    /// </summary>
    public static Part[] FlintByre =>
    [
        .. Banded(Byre), .. Byre.Front(Arch(Brick, Dark, 3.4f, 4.1f), 0, Spread(20, 5)), .. Byre.Ridge(Cupola(Brick, Tile), -8, 8),
        Box(Straw, 0, -.1f, 7.4f, 27, .22f, 4.8f).Shade(.85f), .. Move(Pen(Wood, 27, 5), 0, 0, 7.5f),
        .. Move(Cattle.RussetBeefCow(default), -8, 0, 7.4f, -25, 1.5f), .. Move(Cattle.RussetCalf(default), -4, 0, 8, 200, 1.5f),
        .. Move(Cattle.Bull(default), 7, 0, 7.4f, 190, 1.5f),
    ];

    /// <summary>A curved race that leads to a crush.</summary>
    public static Part[] CattleRace =>
    [
        Box(Paved, 0, -.2f, 0, 5, .3f, 10), .. Row(Move(Railing(Steel, 9, 1.9f), 0, 0, 0, 90), 0, 0, -1.1f, 1.1f),
        .. Row(Pair(k => Box(Green, 0, 0, k * 1.2f, .3f, 2.8f, .3f)), 0, 3.4f, -1.1f, 1.1f), Box(Green, 0, 2.8f, 3.4f, 2.7f, .25f, 3),
    ];

    /// <summary>
    /// The third roll lies at x -5.5, midway over the two below and 1.5 up. Its centre is then
    /// about 1.75 from theirs, just over the 1.7 of two radii, so the rolls nearly touch without
    /// cutting into each other.
    /// </summary>
    public static Part[] FlintFlaxBarn =>
    [
        .. Banded(FlaxBarn), .. FlaxBarn.Front(BarnDoor(Blue, 4.4f, 4.8f), 0, 0), .. FlaxBarn.Slope(Skylight, -4, 0, 4),
        .. Row(FlaxRoll, 0, 6.6f, -6.4f, -4.6f), .. Row(FlaxRoll, 1.5f, 6.6f, -5.5f),
    ];

    /// <summary>The engine house of a small scutching mill, with its stack.</summary>
    public static Part[] FlintScutchingRoom =>
    [
        .. Banded(new(Flint, Tile, 5, 4, 7, 2.2f)), .. Move(Pane(2.4f, 1.4f), 0, 1.6f, 3.5f),
        Cylinder(Brick, 1, 0, -4.4f, 1, 13, 8, .6f), Cylinder(Cream, 1, 12.4f, -4.4f, .78f, .5f, 8),
    ];

    /// <summary>
    /// The cream band has a radius of .88 against the roll's .85, so it shows as a tie around the
    /// middle. The centre is at .85, which rests the roll on y 0.
    /// </summary>
    private static Part[] FlaxRoll => [Wheel(Mud, 0, .85f, 0, .85f, 1.6f).Shade(1.2f), Wheel(Cream, 0, .85f, 0, .88f, .2f)];
}
