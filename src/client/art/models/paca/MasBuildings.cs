/*
 * Builds the farmstead's models, most of them from a shell passed to the private Tiled, which adds
 * a cornice and tile ribs to the closed body and has nothing to do with the timbered Tiled in
 * Colombage. Doors, windows and chimneys are then hung on the same shell, and loose things are set
 * in front at plain numbers. Shells needed by two models are private properties, while those
 * needed by one are locals inside its getter. The office and workshop are handed to Outbuildings
 * with local colours.
 */
using static Tarvel.Art.Models.Fittings;
using static Tarvel.Art.Models.Kit;
using static Tarvel.Art.Models.Slot;

namespace Tarvel.Art.Models;

/// <summary>A Provençal farmstead: ochre render, low roofs of canal tiles, and its back to the mistral.</summary>
[ModelSet]
public static class MasBuildings
{
    /// <summary>
    /// At 15 wide the front slope carries 13 tile ribs, since 15 / 1.1 is cut down to a whole
    /// number.
    /// </summary>
    private static Shell House => new(Ochre, Tile, 15, 7.6f, 9, 2.2f);

    /// <summary>
    /// The granary and its solar panels both read this, so the panels keep to the roof when the
    /// size changes.
    /// </summary>
    private static Shell Granary => new(Stone, Tile, 16, 6, 10, 2.4f);

    /// <summary>
    /// Serves the sheepfold and its panels alike. The buttresses stand at a fixed z of 5.9, chosen
    /// against a front wall at 5.5.
    /// </summary>
    private static Shell Fold => new(Stone, Tile, 30, 4.4f, 11, 2.7f);

    public static Part[] Mas
    {
        get
        {
            // Half the house is 7.5 and half this wing is 4, so the wing is moved to x 11.5 to
            // stand wall to wall with it. The pigeon tower at -10 overlaps the other end by .1,
            // and the trellis at z 6.4 has rafters 3.8 long, which just reach the house front at
            // 4.5.
            var wing = new Shell(Ochre, Tile, 8, 4.4f, 8, 1.9f);
            return
            [
                .. Tiled(House), .. House.Quoins(Cream), .. House.Front(Door(Blue, Cream), 0, 0), .. House.Ridge(Chimney(Ochre), 5),
                .. House.Front(Window(Blue), 1.1f, -4.6f, 4.6f), .. House.Front(Window(Blue), 4.6f, -4.6f, 0, 4.6f),
                .. House.Front(FlowerBox, 4, 0), .. Move(Trellis(14), 0, 0, 6.4f), .. Move(PigeonTower, -10, 0, .4f),
                .. Move([.. Tiled(wing), .. wing.Front(Arch(Cream, Blue, 3, 3.4f), 0, 0), .. wing.East(Window(Blue), 1.2f, 0)], 11.5f, 0, .2f),
            ];
        }
    }

    public static Part[] MasOffice => Outbuildings.Office(Ochre, Tile, Blue);

    public static Part[] MasWorkshop => Outbuildings.Workshop(Ochre, Tile);

    public static Part[] MasSummerKitchen =>
        [.. new Shell(Cream, Tile, 7, 3.4f, 5, 1.2f).OnPosts, .. Move(Clutter.PicnicTable, 0, 0, 1), Box(Ochre, -2.4f, 0, -1.4f, 2, 2, 1.6f)];

    /// <summary>
    /// The bale and the sacks share their x of -3.8 and 3.8 with the arches, so they stand in front
    /// of the two openings.
    /// </summary>
    public static Part[] MasGranary =>
    [
        .. Tiled(Granary), .. Granary.Front(Arch(Cream, Dark, 4.2f, 4.8f), 0, -3.8f, 3.8f), .. Granary.East(Window(Blue), 3.4f, 0),
        .. Move(YardProps.RoundBale, -3.8f, 0, 5.4f), .. Move(Clutter.Sacks, 3.8f, 0, 5.8f),
    ];

    public static Part[] MasGranaryPanels => Granary.Solar();

    /// <summary>
    /// The buttresses at 2.8 and 7.2 on either side fit between the openings: arches 3.4 wide at 0
    /// and 10, and small panes at 5.
    /// </summary>
    public static Part[] StoneSheepfold =>
    [
        .. Tiled(Fold), .. Fold.Front(Arch(Cream, Dark, 3.4f, 3.6f), 0, -10, 0, 10), .. Fold.Front(Pane(1.2f, .8f, Cream), 2.2f, -5, 5, -13.5f, 13.5f),
        .. Fold.East(Arch(Cream, Blue, 3.6f, 4), 0, 0), .. Fold.Ridge(Cupola(Ochre, Tile), 0),
        .. Row([Box(Stone, 0, -.3f, 0, 1.3f, 2.2f, 1.6f, .6f)], 0, 5.9f, -7.2f, -2.8f, 2.8f, 7.2f),
    ];

    public static Part[] StoneSheepfoldPanels => Fold.Solar();

    public static Part[] LambingShed
    {
        get
        {
            // The rise of 1.7 over half a depth of 4 keeps the low pitch of the other roofs here.
            var shed = new Shell(Ochre, Tile, 8, 3.2f, 8, 1.7f);
            return [.. Tiled(shed), .. shed.Front(StableDoor(Blue), 0, -1.8f, 1.8f), .. shed.East(Pane(), 1.4f, 0)];
        }
    }

    public static Part[] GuardDogKennels =>
        [.. Row(Move(Clutter.Kennel, 0, 0, 0, 0, 1.3f), 0, 0, -1.6f, 1.6f), .. Move(Pen(Wood, 7, 6), 0, 0, 1)];

    public static Part[] MasShop
    {
        get
        {
            // The awning is 11 wide to stay just inside the front of 12. The three crates stand
            // 1.8 apart at z 5.6, clear of the wall at 4.
            var shop = new Shell(Ochre, Tile, 12, 4.4f, 8, 2);
            return
            [
                .. Tiled(shop), .. shop.Front(Door(Green, Cream), 0, -3.6f), .. shop.Front(Pane(5, 1.9f), 1, 1.8f),
                .. shop.Front(Awning(VioletBloom, 11), 3.9f, 0), .. shop.East(Window(Green), 1.2f, 0),
                .. Move(Clutter.Crate(Orange), .4f, 0, 5.6f), .. Move(Clutter.Crate(VioletBloom), 2.2f, 0, 5.6f),
                .. Move(Clutter.Crate(Olive), 4, 0, 5.6f),
            ];
        }
    }

    /// <summary>
    /// The wool heaps are 1.3 apart with a radius of .75, so they run into one another as a single
    /// pile.
    /// </summary>
    public static Part[] MasWoolRoom =>
        [.. Outbuildings.Office(Stone, Tile, Green), .. Repeat(3, i => Blob(Wool, i * 1.3f - .4f, .5f, 4.2f, .75f, sides: 7))];

    public static Part[] OliveMill
    {
        get
        {
            // The mill in front is placed by hand: the basin's top is at .9 and the wheel's lowest
            // point at .8, so the stone sits slightly in it. The axle starts at z 4, the front
            // wall, and must move if the depth changes.
            var mill = new Shell(Stone, Tile, 12, 6.4f, 8, 2.1f);
            return
            [
                .. Tiled(mill), .. mill.Front(Arch(Ochre, Green, 3.6f, 4.2f), 0, -2.6f), .. mill.Front(Window(Green), 3.6f, 3),
                .. mill.East(Window(Green), 3.4f, 0), Cylinder(Granite, 3.4f, 0, 6.6f, 2.1f, .9f, 12),
                Wheel(Cream, 3.4f, 2.1f, 6.6f, 1.3f, .7f, 12), Rod(Wood, new(3.4f, 2.1f, 4), new(3.4f, 2.1f, 9.2f), .15f),
                .. Row(ProvenceProps.OilJar, 0, 5, -5.6f, .2f),
            ];
        }
    }

    public static Part[] OliveMillVats =>
        [.. new Shell(Stone, Tile, 6, 4.2f, 6, 1.3f).OnPosts, .. Row(Vessels.Vat(Steel, Green, 1.1f, 3), 0, 1.6f, -1.3f, 1.3f)];

    /// <summary>
    /// The shed is pushed back by 1.5, which puts its open front at z 1.5 and leaves room for the
    /// still. The two pipes share the point 0, 5.4, 3, so they read as one bent pipe from the
    /// still's head down to the vat; move both ends together.
    /// </summary>
    public static Part[] LavenderStill =>
    [
        .. Move(new Shell(Ochre, Tile, 12, 5.2f, 6, 1.6f).OpenFronted, 0, 0, -1.5f), Cylinder(Brick, -5, 0, -3, .9f, 12, 8, .65f),
        Cylinder(Brick, -1, 0, 3, 1.9f, 1.2f), Cylinder(Orange, -1, 1.2f, 3, 1.6f, 2), Blob(Orange, -1, 3.2f, 3, 1.6f, 1.3f, 10),
        Rod(Orange, new(-1, 4.2f, 3), new(0, 5.4f, 3), .22f), Rod(Orange, new(0, 5.4f, 3), new(3.6f, 2.8f, 3), .18f),
        .. Move(Vessels.Vat(Steel, Orange, 1.1f, 2.6f), 3.6f, 0, 3), .. Repeat(3, i => Blob(VioletBloom, -5.4f + i % 2, .4f, 2.6f + i * 1.2f, 1.1f, .9f)),
    ];

    public static Part[] StillStrawBoiler =>
        [.. Vessels.Cistern(Green, 1.3f, 4), Cylinder(Steel, 0, 2.6f, -1.2f, .3f, 4, 6), Blob(DryStalk, 0, 0, 3.8f, 1.5f, 1.3f, 7)];

    /// <summary>
    /// The walls start at -.5 and end at different heights, from 4.5 on the left to 1.1 at the
    /// front right. The front pieces leave a gap from x -1.2 to 2.1 for the doorway, and the fallen
    /// beam leans from the left wall down to the ground.
    /// </summary>
    public static Part[] RuinedCabanon =>
    [
        Box(Stone, 0, -.5f, -3.2f, 11, 4.2f, .7f), Box(Stone, -5.2f, -.5f, 0, .7f, 5, 7, .8f), Box(Stone, 5.2f, -.5f, -1, .7f, 2.6f, 5),
        Box(Stone, -3.2f, -.5f, 3.2f, 4, 3, .7f), Box(Stone, 3.6f, -.5f, 3.2f, 3, 1.6f, .7f),
        Rod(Bark, new(-5, 4.2f, 0), new(3, .3f, .6f), .22f), Blob(Tile, 1, 0, 0, 2, .7f), .. Move(Plants.ScrubBush, 5, 0, 2.4f, 0, .6f),
    ];

    public static Part[] Cabanon
    {
        get
        {
            // Used for the body and for whatever hangs on it; only the parasol is placed freely,
            // at z 6.4, well out from the front wall at 3.5.
            var cottage = new Shell(Pink, Tile, 11, 4.6f, 7, 1.9f);
            return
            [
                .. Tiled(cottage), .. cottage.Front(Door(Green, Cream), 0, 0), .. cottage.Front(Window(Green), 1.2f, -3.5f, 3.5f),
                .. cottage.East(Window(Green), 1.2f, 0), .. cottage.Ridge(Chimney(Pink), -3.6f), .. Move(Clutter.Parasol(Yellow), -3.6f, 0, 6.4f),
            ];
        }
    }

    /// <summary>
    /// The surround is solid, so the water is a thin sheet laid on its top at .3, and the white
    /// float lies on the sheet at .34.
    /// </summary>
    public static Part[] CabanonPool =>
        [Box(Cream, 0, -.3f, 0, 6, .6f, 9), Box(BlueBloom, 0, .3f, 0, 4.4f, .04f, 7.4f).Shade(1.2f), Box(White, 1, .34f, -1, 1, .12f, 2)];

    public static Part[] CabanonTrellis => Trellis(7);

    /// <summary>
    /// The dark boxes are 5.3 long in a tower 5.2 thick, so they stick out by .05 at both ends and
    /// one box makes a hole in two opposite faces. The roof starts at 11.4, where the wall box
    /// ends.
    /// </summary>
    private static Part[] PigeonTower =>
    [
        Box(Ochre, 0, -1, 0, 5.2f, 12.4f, 5.2f).Shade(.95f), Box(Cream, 0, 8.4f, 0, 5.5f, .3f, 5.5f), Box(Tile, 0, 11.4f, 0, 6.4f, 1.8f, 6.4f, .05f),
        .. Repeat(3, i => Box(Dark, i * 1.1f - 1.1f, 9.5f, 0, .55f, .8f, 5.3f)), Box(Dark, 0, 9.5f, 0, 5.3f, .8f, 1.4f),
        .. Move(Window(Blue), 0, 3, 2.6f),
    ];

    /// <summary>A closed shell with the pale cornice under its eaves, and ribs of canal tiles down its front slope.</summary>
    private static Part[] Tiled(Shell shell) =>
    [
        .. shell.Closed, .. shell.Band(Cream, shell.Height - .45f, .45f),
        .. shell.Slope([Box(Tile, 0, -.06f, .3f, .36f, .16f, float.Hypot(shell.Rise, shell.Depth / 2) + .6f).Shade(1.12f)],
            Spread(shell.Width + .4f, (int)(shell.Width / 1.1f))),
    ];

    /// <summary>A vine on posts, which shades a terrace in summer and lets the sun through in winter.</summary>
    private static Part[] Trellis(float width) =>
    [
        .. Spread(width, 4).Select(x => Box(Cream, x, 0, 1.6f, .4f, 3.6f, .4f)), Box(Wood, 0, 3.6f, 1.6f, width + .8f, .2f, .25f),
        .. Spread(width, 7).Select(x => Box(Wood, x, 3.75f, 0, .2f, .2f, 3.8f)),
        .. Spread(width - 2, 4).Select(x => Blob(Vine, x, 3.9f, .8f, width / 8, .5f, 7, 1.2f)),
    ];
}
