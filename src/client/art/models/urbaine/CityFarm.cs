/*
 * Builds the models of the city farm out of simple solids, each property putting together a new
 * array of parts whenever it is read. The larger buildings start from a Shell, which supplies
 * walls and roof and places doors, windows and signs on its front and east sides; smaller things
 * are boxes, cylinders and blobs set out by Repeat, Row and Pair. Heights are measured from the
 * underside of a box or cylinder, so a part that rests on another starts where that one ends.
 * GlassBay and Rack are building blocks for the glasshouse and the mushroom racks, and CityStreets
 * lends its market stall.
 */
using static Tarvel.Art.Models.Fittings;
using static Tarvel.Art.Models.Kit;
using static Tarvel.Art.Models.Slot;

namespace Tarvel.Art.Models;

/// <summary>The city farm: an old biscuit works, and what can be built in its yard.</summary>
[ModelSet]
public static class CityFarm
{
    /// <summary>
    /// CityRoofs puts this emblem on the supermarket's sign as well, so a change here shows there
    /// too.
    /// </summary>
    internal static Part[] TomatoEmblem => [Wheel(Red, 0, .7f, 0, .7f, .3f), Blob(Shoot, 0, 1.35f, .1f, .45f, .2f)];

    private static Shell Works => new(Brick, Granite, 44, 8, 21, 0);

    private static Shell Hall => new(GreenSheet, Zinc, 16, 4.6f, 9, 2.2f);

    /// <summary>
    /// The width of 14 is repeated by hand as the length of the deck in CanteenTerrace; change both
    /// together.
    /// </summary>
    private static Shell Cafe => new(White, Tile, 14, 4.4f, 8, 2.6f);

    /// <summary>
    /// The gap between the arches at -8 and 8 leaves room for the barn door at 0. The door is 4.6
    /// high, so the sign at 5 clears it.
    /// </summary>
    public static Part[] BiscuitWorks =>
    [
        .. Works.FlatTopped, .. Works.Plinth(), .. Works.Band(Cream, 6.6f, .4f), .. Works.Front(BarnDoor(Green, 3.6f, 4.6f), 0, 0),
        .. Works.Front(Arch(Cream, Glass, 2.6f, 4.2f), 1.4f, -18, -13, -8, 8, 13, 18), .. Works.East(Arch(Cream, Glass, 2.6f, 4.2f), 1.4f, -6, 0, 6),
        .. Works.Front(Sign(Green, TomatoEmblem), 5, 0),
    ];

    /// <summary>
    /// The shaft starts on the base at 4 and is 19 high, so it ends at 23, where the dark rim
    /// begins. It narrows to .65 of its radius, about 1.1 at the top, which is why a rim of 1.25
    /// still stands out around it.
    /// </summary>
    public static Part[] WorksChimney =>
    [
        Box(Brick, 0, 0, 0, 4, 4, 4), Cylinder(Brick, 0, 4, 0, 1.7f, 19, 8, .65f), Cylinder(Cream, 0, 20, 0, 1.35f, .8f, 8),
        Cylinder(Dark, 0, 23, 0, 1.25f, .5f, 8),
    ];

    /// <summary>
    /// Remainder and whole-number division turn one index into the four corners: i = 2 gives x =
    /// -1.3 and z = 1.1. The sacks lie at 4.3, the top of the platform that starts at 4 and is .3
    /// thick.
    /// </summary>
    public static Part[] GoodsHoist =>
    [
        .. Repeat(4, i => Box(Yellow, i % 2 * 2.6f - 1.3f, 0, i / 2 * 2.2f - 1.1f, .3f, 10.5f, .3f)), Box(Yellow, 0, 10.5f, 0, 3.2f, .5f, 2.8f),
        Box(Dark, 0, 4, 0, 2.6f, .3f, 2.2f), .. Move(Clutter.Sacks, 0, 4.3f, 0),
    ];

    public static Part[] WashingBench =>
    [
        .. new Shell(Wood, Zinc, 7, 3.2f, 3, .6f).LeanTo, Box(Steel, 0, 0, .6f, 6, 1.2f, 1.6f), .. Pair(k => Box(Water, k * 1.5f, 1.2f, .6f, 2.4f, .06f, 1.2f)),
    ];

    public static Part[] SolarCanopy =>
    [
        .. Repeat(4, i => Box(Steel, i % 2 * 11 - 5.5f, 0, i / 2 * 4.4f - 2.2f, .3f, 4, .3f)), .. Move(SolarPanels(12.5f, 5.6f), 0, 4, 0),
    ];

    /// <summary>
    /// The hall is 9 deep, so its front is at 4.5, and stalls centred at 5 stand partly inside the
    /// open front.
    /// </summary>
    public static Part[] BasketHall =>
    [
        .. Hall.OpenFronted, .. Hall.Slope(Skylight, -5, 0, 5), .. Hall.East(Sign(Yellow, TomatoEmblem), 1.8f, 0),
        .. Row(CityStreets.MarketStall, 0, 5, -5.2f, 0, 5.2f),
    ];

    /// <summary>
    /// The blue band is .1 wider and longer than the steel body, so it stands just proud of it
    /// instead of sharing its faces.
    /// </summary>
    public static Part[] ColdContainer => [Box(Steel, 0, 0, 0, 3.4f, 3.2f, 8), Box(Blue, 0, 2.2f, 0, 3.5f, .6f, 8.1f), .. Move(Fan, 0, 1, 4)];

    public static Part[] CarParkDeck
    {
        get
        {
            var s = new Shell(Granite, Road, 34, 5, 20, 0);
            Part[][] cars = [RoadVehicles.RedCar, RoadVehicles.WhiteCar, RoadVehicles.BlueCar, RoadVehicles.GreenCar];
            // The deck's surface is at 5, the shell's height, so the lines and cars sit at 5.05.
            // The lines are 3.8 apart from -15.2, in rows at -6 and 6. Cars are 7.6 apart from
            // -13.3, which puts each midway between two lines, and they take the two rows in turn:
            // the second stands at x = -5.7, z = 6.
            return
            [
                .. s.FlatTopped, .. s.Band(Dark, 2.6f, 1.3f), .. s.Front([Box(Granite, 0, 0, 0, 1, 5, .5f)], 0, Spread(33, 7)),
                .. s.Front([Box(Dark, 0, 0, 0, 4.4f, 3, .3f), Box(Blue, 0, 3.3f, .2f, 2, 2, .3f), Box(White, 0, 3.7f, .3f, .7f, 1.2f, .2f)], 0, -8.2f),
                .. Repeat(18, i => Box(White, i % 9 * 3.8f - 15.2f, 5.05f, i / 9 * 12 - 6, .2f, .04f, 6)),
                .. cars.SelectMany((car, i) => Move(car, i * 7.6f - 13.3f, 5.05f, i % 2 * 12 - 6, 90, 1.3f)),
            ];
        }
    }

    /// <summary>What <see cref="CarParkDeck"/> hides.</summary>
    public static Part[] CellarFloor =>
    [
        Box(Road, 0, 0, 0, 33, .15f, 19).Shade(.6f), Box(Granite, 0, 0, -9.2f, 33, 4, .5f), Box(Granite, -16.2f, 0, 0, .5f, 4, 19),
        .. Repeat(10, i => Box(Yellow, i % 5 * 7 - 12, 0, i / 5 * 17 - 8, .7f, 1.2f, .7f)),
    ];

    public static Part[] MushroomRacks => [.. Row(Rack(Cream), 0, -5, -10, -1), .. Row(Rack(Wool), 0, 0, -10, -1), .. Row(Rack(Russet), 0, 5, -10, -1)];

    /// <summary>
    /// One index gives tray, row and column: i / 12 is the tray, i / 6 % 2 the row in it and i % 6
    /// the place in the row. So i = 20 is the third head in the second row of the middle tray, at x
    /// = -.6 and z = .7.
    /// </summary>
    public static Part[] ChicoryTrays => [.. Repeat(3, i => Box(Dark, 0, 0, i * 5 - 5, 8, 1, 3)), .. Repeat(36, i =>
        Blob(PaleEars, i % 6 * 1.25f - 3.1f, 1.3f, i / 12 * 5 - 5.7f + i / 6 % 2 * 1.4f, .45f, .8f).Shade(1.2f))];

    /// <summary>
    /// The bays are 5.4 deep, so centres at -2.7 and 2.7 make them meet at 0 and put the front wall
    /// at 5.4, where the door hangs.
    /// </summary>
    public static Part[] CityGlasshouse => [.. Move(GlassBay, 0, 0, -2.7f), .. Move(GlassBay, 0, 0, 2.7f), .. Move(Door(Green, White), 0, 0, 5.4f)];

    public static Part[] FishTanks => [.. Move(Vessels.Basin(Blue, Water, 2, 1.6f), 0, 0, -2.5f), .. Move(Vessels.Basin(Blue, Water, 2, 1.6f), 0, 0, 2.5f)];

    public static Part[] HeatMain =>
    [
        Box(Steel, 0, 0, 0, 2.4f, 2.6f, 3), .. Pair(k => Rod(k < 0 ? Red : Blue, new(k * .5f, 2, -1), new(k * .5f, 2, -7), .3f)),
        .. Pair(k => Cylinder(k < 0 ? Red : Blue, k * .5f, 0, -7, .3f, 2.3f, 5)),
    ];

    /// <summary>
    /// The boards stand at -6, -2, 2 and 6, so the heaps at -4, 0 and 4 each lie in the middle of a
    /// bay.
    /// </summary>
    public static Part[] CompostBays =>
    [
        Box(Plank, 0, 0, -2.6f, 12, 2.4f, .3f), .. Repeat(4, i => Box(Plank, i * 4 - 6, 0, -.4f, .3f, 2, 4.6f)),
        Blob(Reed, -4, .3f, -.4f, 1.9f, 1.8f, 6), Blob(Mud, 0, .3f, -.4f, 1.9f, 1.6f, 6), Blob(Bark, 4, .3f, -.4f, 1.9f, 1.3f, 6).Shade(.7f),
        .. Row([Box(Green, 0, 0, 0, 1.1f, 1.6f, 1.1f, 1.15f), Box(Bark, 0, 1.6f, 0, 1.4f, .2f, 1.4f)], 0, 3.8f, -5, -3.2f, -1.4f),
        .. Move(Clutter.Wheelbarrow, 3.5f, 0, 4, 30, 1.3f),
    ];

    /// <summary>
    /// Trays .6 high at steps of .7 leave a thin gap between them, and the third ends at 2, where
    /// the lid starts. A cone of four sides needs the turn of 45 degrees to line up with the square
    /// trays.
    /// </summary>
    public static Part[] WormBins => Row([.. Repeat(3, i => Box(GreenSheet, 0, i * .7f, 0, 1.6f, .6f, 1.6f)), Cone(Red, 0, 2, 0, 1.3f, .6f, 4).Turn(y: 45)], 0, 0, -2, 0, 2);

    /// <summary>
    /// The roof narrows from a radius of 5 to a fifth of it, 1, at a height of 5.2: the radius and
    /// height at which the glass cone begins.
    /// </summary>
    public static Part[] TeachingYurt =>
    [
        Cylinder(Wood, 0, 0, 0, 5.6f, .3f, 12), Cylinder(Cream, 0, 0, 0, 4.6f, 3.2f, 12), Cylinder(Red, 0, 2.3f, 0, 4.66f, .5f, 12),
        Cylinder(White, 0, 3.2f, 0, 5, 2, 12, .2f), Cone(Glass, 0, 5.2f, 0, 1, .5f, 12), .. Move(Door(Orange, Blue), 0, .2f, 4.5f, 0, .85f),
    ];

    public static Part[] SensoryBeds =>
    [
        .. Repeat(3, i => Box(Plank, 0, .6f, i * 2.8f - 2.8f, 3.4f, .7f, 1.8f)),
        .. Repeat(9, i => Blob(i < 3 ? VioletBloom : i < 6 ? Shoot : YellowBloom, i % 3 - 1, 1.5f, i / 3 * 2.8f - 2.8f, .65f, .5f)),
    ];

    public static Part[] FarmCanteen =>
    [
        .. Cafe.Closed, .. Cafe.Band(Red, 0, 1), .. Cafe.Front(Pane(3.4f, 2.2f, Red), 1, -4.3f, 4.3f), .. Cafe.Front(Door(Red, Red), 0, 0),
        .. Cafe.Front(Awning(Red, 13), 4, 0), .. Cafe.East(Window(Red), 1.4f, -2, 2), .. Cafe.Ridge(Vent, 4),
    ];

    public static Part[] CanteenTerrace =>
        [Box(Wood, 0, 0, 0, 14, .2f, 4.6f), .. Row(Clutter.PicnicTable, .2f, 0, -4.6f, 0, 4.6f), .. Row(Clutter.Parasol(Red), .2f, 0, -4.6f, 4.6f)];

    public static Part[] CanningKitchen
    {
        get
        {
            var s = new Shell(Plank, Zinc, 5, 3.6f, 7, 1.4f);
            return [.. s.Closed, .. s.Front(Pane(), 1.5f, 0), .. s.Ridge(Vent, 0)];
        }
    }

    public static Part[] WasteGround =>
    [
        Box(Dirt, 0, 0, 0, 44, .06f, 20), .. Move(Clutter.Tyres, -12, 0, 3, 0, 1.4f), .. Move(Clutter.Drums, 8, 0, -4, 0, 1.4f), .. Move(Plants.Boulders, 14, 0, 4),
        .. Move(RoadVehicles.GreenCar, -3, -.3f, 2, 35, 1.4f), .. Row(Plants.GorseBush, 0, -7, -18, -8, 1, 17), .. Row(Plants.ScrubBush, 0, 7, -17, 5, 19),
    ];

    /// <summary>
    /// The water is a little higher than the stone, .26 against .2, or the wider stone disc would
    /// cover it; what shows of the stone is a rim.
    /// </summary>
    public static Part[] GardenPond =>
        [Cylinder(Granite, 0, 0, 0, 3.9f, .2f), Cylinder(Water, 0, 0, 0, 3.4f, .26f), .. Row(Plants.Reeds, 0, -2.2f, -2, 0, 1.8f)];

    public static Part[] AllotmentShed
    {
        get
        {
            var s = new Shell(Blue, Tile, 6, 3, 4.5f, 1.6f);
            return [.. s.Closed, .. s.Front(Door(Yellow, White), 0, -1.2f), .. s.Front(Pane(1.4f), 1.4f, 1.4f), .. Move(Clutter.PicnicTable, 7, 0, 0)];
        }
    }

    /// <summary>
    /// The white ribs are slightly larger than the panes in depth and height, so they show on the
    /// outside. CityGlasshouse relies on the depth of 5.4.
    /// </summary>
    private static Part[] GlassBay =>
    [
        Box(Brick, 0, 0, 0, 16.2f, .8f, 5.5f), Box(Membrane, 0, 0, 0, 16, 3.6f, 5.4f).Shade(1.15f), Gable(BlueBloom, 0, 3.6f, 0, 16, 1.8f, 5.4f).Shade(1.2f),
        Box(White, 0, 5.3f, 0, 16.2f, .25f, .25f), Box(White, 0, 3.5f, 0, 16.2f, .2f, 5.6f),
        .. Row([Box(White, 0, 0, 0, .2f, 3.6f, 5.55f), Gable(White, 0, 3.7f, 0, .2f, 1.85f, 5.55f)], 0, 0, Spread(15.6f, 9)),
    ];

    /// <summary>
    /// Straw bales are 1.6 apart and caps .8 apart, so each bale carries two caps: the bale at -3.2
    /// has those at -3.6 and -2.8. The caps sit at 2.2, the top of a bale that starts at 1 and is
    /// 1.2 high.
    /// </summary>
    private static Part[] Rack(Slot cap) =>
    [
        Box(Steel, 0, 0, 0, 8, 1, 2.4f), .. Repeat(5, i => Cylinder(Straw, i * 1.6f - 3.2f, 1, 0, .65f, 1.2f, 6).Shade(.7f)),
        .. Repeat(10, i => Blob(cap, i * .8f - 3.6f, 2.2f, i % 2 - .4f, .55f, .35f)),
    ];
}
