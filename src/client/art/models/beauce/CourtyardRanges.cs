/*
 * Builds one long low range in its several uses, together with the racks, tanks and vats that go
 * with them. The complete buildings start from Walls, and the trades go through Workshop, which
 * adds an arch, windows, skylights and a painted sign before the model sets its own machinery
 * beside them. Since all of these hang on the single Range shell, the uses keep one outline; the
 * pieces in the yard have fixed coordinates and do not follow it.
 */
using static Tarvel.Art.Models.Fittings;
using static Tarvel.Art.Models.Kit;
using static Tarvel.Art.Models.Slot;

namespace Tarvel.Art.Models;

/// <summary>The low ranges of the court: shut since the horses and sheep left, and what each can become. All are 20 by 8.</summary>
[ModelSet]
public static class CourtyardRanges
{
    /// <summary>
    /// The front wall is at z = 4 and the east end at x = 10. Yard pieces and the mill's tower are
    /// placed by hand against these.
    /// </summary>
    private static Shell Range => new(Stone, Tile, 20, 4.2f, 8, 4);

    /// <summary>
    /// The planks are .3 deep and the brick .2, so the boarding stands out from its surround
    /// instead of vanishing in it.
    /// </summary>
    public static Part[] BeauceShutRange =>
    [
        .. Walls, .. Range.Front([Box(Brick, 0, 0, 0, 2.8f, 3.3f, .2f), Box(Plank, 0, 0, 0, 2.2f, 3, .3f).Shade(.7f)], 0, -6, 0, 6),
        .. Range.Front([Box(Dark, 0, 0, 0, .9f, .7f, .2f)], 2.3f, -3, 3), .. Range.East([Box(Plank, 0, 0, 0, 1.6f, 1.8f, .3f)], 4, 0),
        .. Range.Slope([Box(Sheet, 0, 0, 0, 2.6f, .08f, 2.2f).Shade(.8f)], 4), .. Range.Front([Blob(Hedge, 0, 1.2f, 0, 1.5f, 2.4f, 6, .7f)], 0, -8.6f),
    ];

    public static Part[] BeauceRangeScaffolding => Range.Scaffolded;

    /// <summary>
    /// The tower is turned to run from z = -1.4 to 4.6, so its door and panes are set at 4.6. The
    /// beam above reaches out to 6.6, and the rope hangs from it at 6.3 with the sack at its lower
    /// end. The millstone's centre is as high as its radius, 1.2, so it stands on the ground.
    /// </summary>
    public static Part[] BeauceFlourMill =>
    [
        .. Workshop(Blue, Clutter.Sacks, .6f), .. Move(Hall(White, Tile, 6, 10, 4.6f, 2), 6.4f, 0, 1.6f, 90),
        .. Row(Pane(1.6f, 1.6f, Blue), 7.4f, 4.6f, 6.4f), .. Row(Door(Blue, Brick), 0, 4.6f, 6.4f), Box(Wood, 6.4f, 10.2f, 5.4f, .4f, .4f, 2.4f),
        Box(Dark, 6.4f, 6.2f, 6.3f, .08f, 4, .08f), Blob(Cream, 6.4f, 5.6f, 6.3f, .55f, .8f, 6), .. Move(Clutter.Sacks, -4.5f, 0, 5.6f),
        Wheel(Granite, 2.6f, 1.2f, 4.6f, 1.2f, .5f, 12), Wheel(Dark, 2.6f, 1.2f, 4.6f, .25f, .56f, 6),
    ];

    /// <summary>
    /// Awning, beam and posts are centred on x = -7. The seven hanging strips run from -8.65 to
    /// -5.35, which has the same middle.
    /// </summary>
    public static Part[] BeaucePastaRacks =>
    [
        .. Range.Front(Awning(Yellow, 5, 2.6f), 3.9f, -7), Box(Wood, -7, 2.4f, 6, 4.4f, .14f, .14f),
        .. Pair(k => Box(Wood, k * 2.1f - 7, 0, 6, .16f, 2.5f, .16f)), .. Repeat(7, i => Box(Straw, i * .55f - 8.65f, .9f, 6, .36f, 1.6f, .2f)),
    ];

    public static Part[] BeauceOilMill =>
    [
        .. Workshop(Yellow, [Cylinder(Green, 0, 0, 0, .35f, 1, 6), Cylinder(Green, 0, 1, 0, .14f, .5f, 5)], 1),
        .. Row(Vessels.Vat(Steel, Yellow, 1.3f, 4), 0, 5.8f, 4.6f, 7.8f), .. Range.Ridge(Vent, -5, 5), .. Move(Clutter.Drums, -6, 0, 5.6f),
    ];

    public static Part[] BeauceOilTank => [.. Vessels.Cistern(Yellow, 1.2f, 4), Box(Green, 1.9f, 0, 1, .8f, 2, .7f)];

    /// <summary>
    /// The kiln is 8.4 deep and spans x from 3.1 to 10.1, so it swallows the east end of the range,
    /// which is 8 deep and stops at 10. The cupola is sunk .2 into the tapered roof.
    /// </summary>
    public static Part[] BeauceMalthouse =>
    [
        .. Workshop(Red, Clutter.Barrel, .8f), Box(Brick, 6.6f, -.5f, 0, 7, 9.5f, 8.4f), Box(Slate, 6.6f, 9, 0, 7.8f, 4.6f, 9.2f, .15f),
        .. Move(Cupola(White, Slate), 6.6f, 13.4f, 0), .. Row(Window(), 5.4f, 4.2f, 6.6f), .. Row(Window(), 1.3f, 4.2f, 6.6f),
        .. Row(Clutter.Barrel, 0, 5.3f, -4.2f, -5.9f),
    ];

    public static Part[] BeauceBrewVats => Row(Vessels.Vat(Orange, Bark, 1.2f, 2.8f), 0, 0, -1.4f, 1.4f);

    public static Part[] BeauceSeedHouse =>
    [
        .. Workshop(Green, [Blob(Straw, 0, .6f, 0, .8f, .7f, 6)], 1), .. Row(Vessels.Hopper(White, Green, 1.3f, 5.6f), 0, 5.8f, 4.8f, 7.9f),
        .. Row([Box(White, 0, 0, 0, 1.6f, 1.7f, 1.6f, .85f), Box(Green, 0, 1.7f, 0, .9f, .25f, .9f)], 0, 5.6f, -4.2f, -6.2f),
    ];

    /// <summary>
    /// The sign of k also chooses the contents: clean straw colour to the right, mud to the left.
    /// </summary>
    public static Part[] BeauceOpticalSorter =>
    [
        Box(White, 0, 0, 0, 3, 3, 2.2f), Box(Blue, 0, 1.3f, 0, 3.1f, 1, 2.3f), Cylinder(Steel, 0, 3, 0, .4f, 1.3f, 8, 3),
        .. Pair(k => Box(k > 0 ? Straw : Mud, k * .8f, 0, 1.7f, 1.1f, .9f, 1)),
    ];

    public static Part[] BeauceGrocery =>
    [
        .. Walls, .. Range.Front(Door(Green, White), 0, 0), .. Range.Front(Pane(4, 1.9f, Green), 1, -4.6f, 4.6f),
        .. Range.Front(Awning(Green, 15, 2.2f), 3.9f, 0), .. Range.East(Window(Green), 4.4f, 0), .. Range.Ridge(Chimney(Brick), -9),
        .. Move(Sign(Green, [Blob(Straw, 0, .6f, 0, 1.1f, .6f, 7)]), 0, 5, 3.8f, 0, 1.25f),
        .. Row(Clutter.Crate(Straw), 0, 6.8f, -5.5f, 3.8f), .. Row(Clutter.Crate(Cream), 0, 6.8f, -3.8f, 5.5f),
    ];

    /// <summary>
    /// Two dwellings share the front: each door, at -5 or 5, has a window on either side of it.
    /// </summary>
    public static Part[] BeauceLodgings =>
    [
        .. Walls, .. Range.Front(Door(Red, Brick), 0, -5, 5), .. Range.Front(Window(Red), 1.2f, -8.2f, -1.7f, 1.7f, 8.2f),
        .. Range.Front(FlowerBox, .6f, -1.7f, 1.7f), .. Range.Dormers(Cream, -6, 0, 6), .. Range.Ridge(Chimney(Brick), -9, 9),
        .. Range.East(Window(Red), 4.2f, 0), .. Move(Clutter.PicnicTable, 0, 0, 7.5f),
    ];

    private static Part[] Walls => [.. Range.Closed, .. Range.Plinth(), .. Range.Quoins(Brick)];

    /// <summary>
    /// The arch stands at x = -1 and the one front window at -6.5, which leaves the front from
    /// about x = 1 eastward free. The mill's tower, the vats, the hoppers and the kiln rely on that
    /// space. The emblem is drawn on the sign at the given scale, in the sign's own coordinates.
    /// </summary>
    private static Part[] Workshop(Slot paint, Part[] emblem, float scale) =>
    [
        .. Walls, .. Range.Front(Arch(Brick, paint, 3.2f, 3.7f), 0, -1), .. Range.Front(Window(paint), 1.3f, -6.5f),
        .. Range.East(Window(paint), 4.2f, 0), .. Range.Slope(Skylight, -7, -4.5f), .. Move(Sign(paint, emblem, scale), -1, 4.6f, 4, 0, 1.1f),
    ];
}
