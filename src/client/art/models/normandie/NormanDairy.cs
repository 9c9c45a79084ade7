/*
 * Builds the dairy farm's models, mostly by the same steps: a Shell gives the body, its Front,
 * East, Slope and Ridge methods hang fittings on it, and Move or Row sets loose things around it.
 * Shells used by several models are kept as private properties, so that an addition made from the
 * same shell fits the building it belongs to. Fittings follow a shell when its size changes, but
 * loose things stand at plain numbers and must be moved by hand.
 */
using static Tarvel.Art.Models.Colombage;
using static Tarvel.Art.Models.Fittings;
using static Tarvel.Art.Models.Kit;
using static Tarvel.Art.Models.Slot;

namespace Tarvel.Art.Models;

/// <summary>Where the hay is stored, the cows housed and milked, and the milk made into something and sold.</summary>
[ModelSet]
public static class NormanDairy
{
    /// <summary>
    /// The hay dryer also reads this shell for its ridge, so a new size moves its cupolas along
    /// with the barn.
    /// </summary>
    private static Shell Barn => new(Ochre, Tile, Width: 22, Height: 5.6f, Depth: 10, Rise: 6);

    /// <summary>
    /// The shed, its panels and its scaffolding come from this one shell and so stay in line with
    /// each other.
    /// </summary>
    private static Shell Cowshed => new(Plank, Zinc, Width: 30, Height: 5, Depth: 15, Rise: 3.6f);

    private static Shell Parlour => new(White, Tile, Width: 15, Height: 4.2f, Depth: 8, Rise: 3.8f);

    private static Shell Creamery => new(White, Slate, Width: 14, Height: 4.4f, Depth: 8, Rise: 4.4f);

    private static Shell Shop => new(White, Wood, Width: 12, Height: 4.4f, Depth: 7, Rise: 4.2f);

    public static Part[] NormanBarn =>
    [
        .. Tiled(Barn), .. Barn.Front(BarnDoor(Green, 4.6f, 4.6f), 0, 0), .. Barn.Front(StableDoor(Green), 0, -8, 8),
        .. Barn.East([Box(Dark, 0, 0, 0, 2, 2, .4f), Box(Straw, 0, 0, .2f, 1.7f, .9f, .7f)], 5.8f, 0), .. Row(YardProps.RoundBale, 0, 5.4f, -.9f),
    ];

    /// <summary>
    /// Holds only what is added to the barn, in the barn's own coordinates. The dryer is 6 wide and
    /// centred at x 14, so it meets the barn's end wall at 11.
    /// </summary>
    public static Part[] NormanHayDryer =>
    [
        .. Move([.. Dryer.Closed, .. Dryer.Front(Fan, 2.4f, -1.2f, 1.2f), .. Dryer.East(Fan, 2.4f, 0)], 14, 0, 1), .. Barn.Ridge(Cupola(Plank, Tile), -6, 6),
    ];

    /// <summary>
    /// The front wall line is z 7.5: the cows stand just inside it at 6.5, and the feed lies beyond
    /// the railing at 8.7.
    /// </summary>
    public static Part[] NormanCowshed =>
    [
        .. Cowshed.OpenFronted, .. Cowshed.Slope(Skylight, -12, -6, 0, 6, 12), .. Cowshed.East(BarnDoor(Green, 4, 4), 0, 0),
        Box(Straw, 0, 0, 0, 29, .2f, 14).Shade(.85f), .. Cowshed.Front(Railing(Steel, 29, 1.7f), 0, 0), Box(Paved, 0, -.2f, 9.4f, 31, .3f, 4),
        Box(Leaf, 0, 0, 8.7f, 27, .45f, 1.3f, .9f), .. Row(FeedingCow, 0, 6.5f, -12, -8.6f, -3, .6f, 6.4f, 11.6f),
    ];

    public static Part[] NormanCowshedPanels => Move(Cowshed.Solar(), 0, .1f, 0);

    public static Part[] NormanCowshedScaffolding => Cowshed.Scaffolded;

    /// <summary>
    /// The cows stand 1 behind the front line, here z 6, just as they do in the main shed.
    /// </summary>
    public static Part[] NormanCowshedWing =>
        [.. Wing.OpenFronted, .. Wing.Front(Railing(Steel, 8, 1.7f), 0, 0), .. Row(FeedingCow, 0, 5, -2, 2)];

    /// <summary>
    /// The brush runs from 1.7 up to 3.8, which is the underside of the arm.
    /// </summary>
    public static Part[] NormanCowBrush =>
    [
        Box(Steel, 0, -.2f, 0, .35f, 4.2f, .35f), Box(Steel, .9f, 3.8f, 0, 2.1f, .25f, .25f), Cylinder(Yellow, 1.7f, 1.7f, 0, .7f, 2.1f, 8),
        .. Move(Cattle.RedPiedCow(default), 2.4f, 0, 1.4f, 170, 1.5f),
    ];

    public static Part[] NormanParlour =>
    [
        .. Tiled(Parlour), .. Parlour.Front(Door(Blue, Bark), 0, 4.8f), .. Parlour.Front(Pane(2, 1.2f), 1.7f, -4.6f, -1),
        .. Parlour.Ridge(Cupola(White, Tile), 0), .. Move(Vessels.Vat(Steel, Blue, 1.7f, 6), 9.8f, 0, 1), .. Move(Clutter.MilkChurns, 1.8f, 0, 5.2f),
    ];

    public static Part[] NormanHeatRecovery =>
        [.. Vessels.Vat(White, Red, 1, 3), Rod(Red, new(0, 3, 0), new(0, 3.8f, -2.6f), .14f), .. Move(Fan, 2.2f, 1, 0)];

    public static Part[] NormanRobotRoom =>
    [
        .. new Shell(Blue, Sheet, 5.4f, 3.6f, 6, 0).FlatTopped, Box(Dark, 0, 0, 3, 3.6f, 2.8f, .2f), Box(Steel, 0, .9f, 3.6f, 2.6f, .35f, 1.2f),
        Box(White, 1.2f, 0, 3.6f, .6f, 2.6f, .6f), .. Move(Vessels.Hopper(White, Blue, 1.1f, 5.6f), -1, 0, -4.6f),
    ];

    /// <summary>
    /// The flue passes through the roof, whose ridge is at 5.4, and ends at 7.4.
    /// </summary>
    public static Part[] NormanWoodBoiler =>
    [
        .. new Shell(Plank, Tile, 6, 3.4f, 5, 2).OpenFronted, Blob(Wood, 0, 0, 1, 2.4f, 2, 7), Cylinder(Steel, 2, 3, -1.2f, .35f, 4.4f, 7),
    ];

    /// <summary>
    /// The heap's foot reaches .05 into the wall on either side, so no slit shows there. The six
    /// discs lie in two columns and three rows: i = 5 gives x 1.8, z 1.4.
    /// </summary>
    public static Part[] NormanSilageClamp =>
    [
        .. Pair(k => Box(Granite, k * 4.4f, -.3f, 0, .5f, 2.3f, 14)), Box(Dark, 0, 0, -1.5f, 8.4f, 2.6f, 11, .8f).Shade(1.6f),
        Box(DryStalk, 0, 0, 4, 8, 2.1f, 1.6f, .85f), .. Repeat(6, i => Cylinder(Dark, i % 2 * 3.6f - 1.8f, 2.6f, i / 2 * 3 - 4.6f, .7f, .3f, 8)),
    ];

    public static Part[] NormanCalfHutch =>
        [Blob(White, 0, 0, 0, 1.4f, 2, 8, 1.7f), Box(Dark, 0, 0, 1.4f, 1.1f, 1.2f, .5f), .. Move(Cattle.RussetCalf(default), 0, 0, 2.8f, -60, 1.5f)];

    /// <summary>
    /// Thatched gives solid walls, so a dark box set in the front at z 2.5 serves as the opening.
    /// </summary>
    public static Part[] NormanFieldShelter =>
        [.. Thatched(new(Ochre, Wood, 8, 3.2f, 5, 2.6f)), Box(Dark, 0, 0, 2.5f, 4.6f, 2.6f, .4f), .. Move(YardProps.RoundBale, 5.8f, 0, 1.5f)];

    /// <summary>
    /// A railing runs along x until it is turned by 90 degrees to follow the track. Both are 20
    /// long, so pieces laid end to end line up.
    /// </summary>
    public static Part[] NormanCowTrack =>
        [Box(Dirt, 0, -.6f, 0, 3, .75f, 20).Shade(1.1f), .. Row(Move(Railing(White, 20, 1.2f), 0, 0, 0, 90), 0, 0, -1.9f, 1.9f)];

    /// <summary>
    /// These are the framed dormers of Colombage, not the plain ones in Fittings on which they are
    /// based.
    /// </summary>
    public static Part[] NormanCreamery =>
    [
        .. Tiled(Creamery), .. Creamery.Front(Door(Blue, Bark), 0, 0), .. Creamery.Front(Window(Blue), 1.2f, -4.2f, 4.2f),
        .. Row(Colombage.Dormer(Slate), 4.9f, 2.3f, -3.4f, 3.4f), .. Creamery.Ridge(Vent, 0), .. Move(Clutter.MilkChurns, -3, 0, 5.6f),
    ];

    public static Part[] NormanCreamVat => [.. Vessels.Vat(Steel, Yellow, 1.3f, 3.6f), Rod(Steel, new(0, 3.2f, 0), new(2.4f, 3.2f, 0), .16f)];

    /// <summary>Tall and narrow, with rows of slits for the air that dries the cheeses.</summary>
    public static Part[] NormanRipeningRoom =>
    [
        .. Loft.Closed, .. Loft.Quoins(Cream), .. Repeat(3, i => Box(Dark, 0, 1.4f + i * 1.7f, 3.5f, 3.4f, .45f, .2f)),
        .. Loft.East(Sign(Blue, CheeseEmblem), 2.6f, 0),
    ];

    public static Part[] NormanShop =>
    [
        .. Thatched(Shop), .. Shop.Front(Door(Red, Bark), 0, 3.6f), .. Shop.Front(Pane(5, 1.7f), 1, -2), .. Shop.Front(Awning(Red, 6.4f, 2.6f), 3.5f, -2),
        .. Row(Clutter.Crate(Red), 0, 5.2f, -4.4f), .. Row(Clutter.Crate(Cream), 0, 5.2f, -2.4f), .. Move(Signpost(Sign(Red, CheeseEmblem)), 9.6f, 0, 5, 25),
    ];

    private static Shell Dryer => new(Plank, Tile, 6, 5, 7, 2.4f);

    private static Shell Wing => new(Plank, Zinc, 9, 4.2f, 12, 2.6f);

    /// <summary>
    /// The ripening room's slits use z 3.5 as a plain number, half of this depth, so the two must
    /// change together.
    /// </summary>
    private static Shell Loft => new(Brick, Slate, 6, 6.6f, 7, 3.4f);

    /// <summary>
    /// The quarter turn points the cow into or out of the shed instead of along it, and 1.5 is the
    /// scale of the other cattle here.
    /// </summary>
    private static Part[] FeedingCow => Move(Cattle.RedPiedCowGrazing, 0, 0, 0, -90, 1.5f);

    /// <summary>
    /// The white disc is smaller but thicker and set further forward, so it shows with a wooden rim
    /// around it.
    /// </summary>
    private static Part[] CheeseEmblem => [Wheel(Wood, 0, .75f, 0, .8f, .5f, 12), Wheel(White, 0, .75f, .1f, .62f, .7f, 12)];
}
