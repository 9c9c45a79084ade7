/*
 * Builds the part lists of two pig houses and of the annexes and extras that go with them. Each
 * property makes its list afresh when it is read, often by asking a Shell to place fittings on its
 * walls, slope or ridge and spreading the results into one array. The Nursery and Fattening shells
 * are shared: the nest lamps, solar panels and scaffolding start from the same shell as the house
 * they belong to, so a change to a shell moves house and extras together.
 */
using static Tarvel.Art.Models.Fittings;
using static Tarvel.Art.Models.Kit;
using static Tarvel.Art.Models.Slot;

namespace Tarvel.Art.Models;

/// <summary>The two pig houses, and what is added to them. An annex's origin is its own middle.</summary>
[ModelSet]
public static class PigBuildings
{
    public static Part[] FarrowingHouse =>
    [
        .. Nursery.Closed, .. Nursery.Plinth(Brick, 1.3f), .. Nursery.Ridge(Cupola(White, Tile), -9, 0, 9),
        .. Nursery.Front(Pane(1.7f, 1.2f), 2, NurseryWindows), .. Nursery.Slope(Skylight, NurserySkylights),
        .. Nursery.East(Fan, 5, 0), .. Move(Porch, 0, 0, 2.2f), .. Row(Vessels.Hopper(Cream, Pink, 1.6f, 8.6f), 0, -7.2f, 8.4f, 12.2f),
    ];

    public static Part[] PigUnit =>
    [
        .. Fattening.Closed, .. Fattening.Plinth(), .. Fattening.Ridge(Vent, Spread(24, 5)),
        .. Fattening.Front(Door(RedPlank, White), 0, 0),
        .. Fattening.Front(Pane(), 1.7f, -12.8f, -9.6f, -6.4f, -3.2f, 3.2f, 6.4f, 9.6f, 12.8f),
        .. Fattening.East(BarnDoor(RedPlank, 2.6f, 3), 0, 0), .. Fattening.East(Move(PigSign(GreenSheet), 0, 0, 0, 0, .8f), 3.5f, 0),
    ];

    /// <summary>The nests are indoors: what shows is the glow of their lamps, in the windows of the farrowing house.</summary>
    public static Part[] PigletNestLamps =>
    [
        .. Nursery.Front([Box(Yellow, 0, 0, 0, 1.7f, 1.2f, .42f)], 2, NurseryWindows),
        .. Nursery.Slope([Box(Yellow, 0, 0, 0, 1.05f, .2f, 1.5f)], NurserySkylights),
    ];

    public static Part[] PigUnitPanels => Fattening.Solar();

    /// <summary>
    /// The run is 28 long against a wall of 30. Scaffold gives it (int)(28 / 3.2) + 2 = 10 pole
    /// positions and (int)(5 / 2.2) = 2 decks.
    /// </summary>
    public static Part[] PigUnitScaffolding => Fattening.Front(Sitework.Scaffold(28, 5), 0, 0);

    public static Part[] HygieneLock
    {
        get
        {
            var shell = new Shell(White, Zinc, 4, 3.4f, 7, 0);
            // The bar spans .4 to .82 in height, so its middle is at .61, half of the upright's
            // 1.22. Their slightly different depths keep the two front faces out of one plane.
            Part[] cross = [Box(Green, 0, .4f, 0, 1.3f, .42f, .3f), Box(Green, 0, 0, 0, .42f, 1.22f, .32f)];
            return
            [
                .. shell.FlatTopped, .. shell.Plinth(Blue), .. shell.Front(Door(Blue, White), 0, 0), .. shell.Front(cross, 3.9f, 0),
                .. Move(Vessels.Vat(Steel, Blue, .9f, 1.4f), 0, 3.6f, -1), Box(Yellow, 0, 0, 5.3f, 1.8f, .3f, 1.1f),
            ];
        }
    }

    public static Part[] HeatExchanger =>
    [
        Box(Granite, 0, -.3f, 0, 3.4f, .7f, 5.6f), Box(Steel, 0, .4f, 0, 2.8f, 2.8f, 5),
        .. Move(Row(Fan, 1.8f, 1.4f, -1.2f, 1.2f), 0, 0, 0, 90),
        .. Pair(k => Rod(k < 0 ? Blue : Red, new(.4f, 3, k * 1.7f), new(-2.2f, 4.4f, k * 1.7f), .5f, 7)), .. Move(Fan, 0, 1.8f, 2.5f),
    ];

    /// <summary>Two roofed runs, one on each side of the porch.</summary>
    public static Part[] SowVeranda => Row(
    [
        .. Move(new Shell(Wood, Membrane, 10.4f, 3, 2, .5f).LeanTo, 0, 0, -.9f), .. Bedding(10.6f, 4.4f),
        .. Move(Animals.Pig(default), -2, .2f, .9f, 10, 1.2f), .. Row(Animals.Piglet(default), .2f, 1.2f, 1.2f, 3.2f),
    ], 0, .3f, -9.4f, 9.4f);

    public static Part[] FeedBins =>
    [
        .. Pair(k => Rod(Steel, new(0, 1, k * 2.2f), new(3.1f, 3.6f, k * 2.2f), .2f)),
        .. Move(Vessels.Hopper(Yellow, Green, 1.8f, 9), 0, 0, -2.2f), .. Move(Vessels.Hopper(Yellow, Green, 1.8f, 7.4f), 0, 0, 2.2f),
    ];

    public static Part[] AirScrubber =>
    [
        Box(Granite, 0, -.3f, 0, 4.2f, .6f, 4.2f), .. Vessels.Vat(White, Blue, 1.8f, 6.4f), Cylinder(Steel, 0, 6.4f, 0, .8f, 3, 8),
        Cylinder(Blue, 0, 2.6f, 0, 1.86f, 1.4f, 12), Rod(Steel, new(-1, 3.2f, 0), new(-3.4f, 3.2f, 0), .75f, 8),
        .. Move(Ladder(Dark, 6.4f), 0, 0, 1.95f),
    ];

    public static Part[] StrawYard =>
    [
        .. Bedding(28, 4.8f), .. Move(YardProps.RoundBale, -11.5f, 0, 0, 90), .. Move(YardProps.Trough, 11, .1f, .6f),
        .. Move(Animals.Pig(default), -6, .2f, .4f, 20, 1.3f), .. Move(Animals.SpottedPig(default), -.5f, .2f, .8f, 170, 1.3f),
        .. Move(Animals.Pig(default), 5.5f, .2f, .3f, -15, 1.3f),
    ];

    private static Shell Nursery => new(White, Tile, 30, 4, 9, 3);

    /// <summary>
    /// The panes of the house and the glow of the lamps both take their places from here, so they
    /// stay in step. The gap between -6 and 6 leaves room for the porch, which is 7 wide across the
    /// front.
    /// </summary>
    private static float[] NurseryWindows => [-12.4f, -9.2f, -6, 6, 9.2f, 12.4f];

    private static float[] NurserySkylights => [-11, -7, 7, 11];

    private static Shell Fattening => new(Cream, GreenSheet, 30, 3.8f, 9, 2.3f);

    /// <summary>
    /// The hall is turned a quarter so that its gable faces forward. Its length of 6 then runs from
    /// z -3 to 3, which is why the door and the sign sit at z 3.
    /// </summary>
    private static Part[] Porch =>
    [
        .. Move(Hall(White, Tile, 6, 4.2f, 7, 2.7f), 0, 0, 0, 90), .. Move(BarnDoor(Pink, 2.8f, 3.1f), 0, 0, 3),
        .. Move(PigSign(Blue), 0, 3.6f, 3, 0, .9f),
    ];

    public static Part[] PigSign(Slot paint) => Sign(paint, Animals.Pig(default), 1.1f);

    /// <summary>
    /// The straw reaches from -.2 up to .2, and the animals on it are placed at height .2, so a
    /// change of thickness must be carried over to them.
    /// </summary>
    private static Part[] Bedding(float width, float depth) => [Box(PaleEars, 0, -.2f, 0, width, .4f, depth), .. Pen(Wood, width, depth)];
}
