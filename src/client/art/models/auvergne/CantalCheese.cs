/*
 * Assembles models as arrays of parts, computed anew whenever a property is read, so nothing is
 * stored and no order of calls matters. The private shells hold the sizes of the buildings. A
 * model spreads a shell's walls, then fixes doors, signs and chimneys through the shell's own
 * Front, East and Ridge. Churns, tables and loose cheeses are placed by plain coordinates instead,
 * so they stay where they are when a shell's size changes.
 */
using static Tarvel.Art.Models.Basalt;
using static Tarvel.Art.Models.Fittings;
using static Tarvel.Art.Models.Kit;
using static Tarvel.Art.Models.Slot;

namespace Tarvel.Art.Models;

/// <summary>Where the cheese is made, aged and sold, and where its visitors sleep.</summary>
[ModelSet]
public static class CantalCheese
{
    /// <summary>
    /// A Depth of 9 puts the front wall at z = 4.5. CantalDairy's table reaches back to z = 5, so a
    /// much deeper shell would swallow it.
    /// </summary>
    private static Shell Dairy => new(Stone, Slate, Width: 14, Height: 4.2f, Depth: 9, Rise: 6.4f);

    private static Shell Annex => new(Cream, Slate, Width: 5, Height: 3.4f, Depth: 6.4f, Rise: 4.2f);

    private static Shell Hut => new(Stone, Slate, Width: 13, Height: 2.6f, Depth: 8, Rise: 5.4f);

    private static Shell Shop => new(Plank, Slate, Width: 11, Height: 4, Depth: 7, Rise: 5.2f);

    /// <summary>
    /// Both CantalLodgeShut and CantalLodge build on this shell and put an arch of 3 by 3.6 at its
    /// middle, so the closed and the opened lodge keep one outline.
    /// </summary>
    private static Shell Lodge => new(Stone, Slate, Width: 15, Height: 4.4f, Depth: 8.4f, Rise: 6.4f);

    public static Part[] CantalDairy =>
    [
        .. Walled(Dairy), .. Dairy.Front(Door(Yellow, Cream), 0, 0), .. Dairy.Front(Window(Yellow), 1.2f, -4.2f, 4.2f), .. Dairy.Ridge(Chimney(), -6.2f),
        .. Dairy.Dormers(Cream, 0), .. Dairy.East(Sign(Red, Fourme), 4.6f, 0), .. Move(Clutter.MilkChurns, -4, 0, 6),
        Box(Wood, 4.4f, 0, 5.8f, 4, .8f, 1.6f), .. Row(Fourme, .8f, 5.8f, 3.5f, 5.3f),
    ];

    public static Part[] CantalPressRoom => [.. Annex.Closed, .. Annex.Front(Pane(2.6f, 1.3f), 1.3f, 0), .. Annex.East(Pane(), 1.4f, 0)];

    public static Part[] CantalCleanRoom => [.. Annex.Closed, .. Annex.Front(Door(Blue), 0, 0), .. Annex.Ridge(Vent, 0)];

    public static Part[] CantalCellarShut => [.. Vault(9, 4.6f, 12), .. Move(Arch(Granite, Dark, 2.4f, 3), 0, 0, 1.2f), .. Move(Plants.Boulders, 1, 0, 3, 0, .7f)];

    /// <summary>
    /// Takes the same vault sizes as CantalCellarShut, and the two must change together. The front
    /// wall is 2.4 thick about z = 0, hence the arch at z = 1.2. The third cheese lies at x = -3.1,
    /// midway between the two below, and at 1.3, just under their height of 1.33.
    /// </summary>
    public static Part[] CantalCellar =>
    [
        .. Vault(9, 4.6f, 12), .. Move(Arch(Cream, Red, 2.6f, 3.2f), 0, 0, 1.2f), .. Row(Vent, 4.2f, -4, -1.6f, 1.6f),
        .. Row(Fourme, 0, 2.4f, -3.8f, -2.4f), .. Move(Fourme, -3.1f, 1.3f, 2.4f),
    ];

    /// <summary>
    /// Boards .18 thick start at .2, 1.85 and 3.5. The cheeses stand at .4 and 2.05, a hair above
    /// the lower two boards, and their 1.33 fits the gap of 1.47.
    /// </summary>
    public static Part[] CantalCheeseRack =>
    [
        .. Pair(k => Box(Wood, k * 2.3f, 0, 0, .25f, 3.6f, 1.6f)), .. Repeat(3, i => Box(Wood, 0, .2f + i * 1.65f, 0, 4.8f, .18f, 1.7f)),
        .. Row(Fourme, .4f, 0, -1.45f, 0, 1.45f), .. Row(Fourme, 2.05f, 0, -1.45f, 0, 1.45f),
    ];

    /// <summary>
    /// The roofed half ends at x = -.5, where the bare walls begin. The ridge beam starts at -.7,
    /// inside the roof, and runs to the far gable.
    /// </summary>
    public static Part[] BuronRuin =>
    [
        .. Move(Hall(Stone, Slate, 6, 2.6f, 8, 5.4f), -3.5f, 0, 0).Select(part => part.Shade(.85f)), Box(Stone, 3, -1, 3.6f, 7, 2.6f, .8f),
        Box(Stone, 3, -1, -3.6f, 7, 3.6f, .8f), Box(Stone, 6.1f, -1, 0, .8f, 3.6f, 8), Gable(Stone, 6.1f, 2.6f, 0, .8f, 4, 7),
        Box(Bark, 2.8f, 6.4f, 0, 7, .4f, .4f), Box(Dark, -3.5f, 0, 4, 1.6f, 2, .3f), .. Move(Plants.Boulders, 4, 0, 5.6f, 0, .7f),
    ];

    /// <summary>The summer dairy: mostly roof, with its cellar dug in behind.</summary>
    public static Part[] Buron =>
    [
        .. Walled(Hut), .. Hut.Ridge(Chimney(), -5.6f), .. Hut.East(Door(Red, Cream), 0, 0), .. Hut.East(Window(), 3.9f, 0),
        .. Hut.Front(Pane(1, .8f, Cream), 1, -3, 3), Blob(Grass, -7.5f, -.3f, 0, 4.6f, 4, 8),
        .. Row(Vessels.Vat(Wood, Dark, .9f, 1.5f), 0, 5.6f, 2, 4.4f), .. Move(Clutter.MilkChurns, -2, 0, 5.6f),
    ];

    public static Part[] BuronTables =>
        [.. Row([.. Clutter.PicnicTable, .. Clutter.Parasol(Red)], 0, 0, -3, 3), .. Move(Signpost(Sign(Red, Fourme)), 8, 0, 0, 25, .8f)];

    public static Part[] CantalShop =>
    [
        .. Shop.Closed, .. Shop.Plinth(Stone, 1.1f), .. Shop.Front(Door(Red, Cream), 0, 3.4f), .. Shop.Front(Pane(4.6f, 1.6f), 1.3f, -2),
        .. Shop.Front(Awning(Red, 6, 2.6f), 3.5f, -2), .. Shop.East(Sign(Red, Fourme), 3.6f, 0), Box(Wood, -2, 0, 5.2f, 5, .9f, 1.5f),
        .. Row(Fourme, .9f, 5.2f, -3.6f, -2, -.4f), .. Move(Signpost(Sign(Red, Fourme)), 9, 0, 6, 25),
    ];

    public static Part[] CantalLodgeShut =>
        [.. Lodge.Closed.Select(part => part.Shade(.82f)), .. Lodge.Front(Arch(Granite, Bark, 3, 3.6f), 0, 0), Blob(Pine, 7, 1.4f, 4, 1.5f, 2.6f, 6, 1)];

    public static Part[] CantalLodge =>
    [
        .. Walled(Lodge), .. Lodge.Ridge(Chimney(), 6.7f), .. Lodge.Dormers(Cream, -3.8f, 3.8f), .. Lodge.Front(Arch(Cream, Glass, 3, 3.6f), 0, 0),
        .. Lodge.Front(Window(Green), 1.3f, -4.6f, 4.6f), .. Lodge.Front(FlowerBox, .6f, -4.6f, 4.6f), .. Lodge.East(Window(Green), 1.3f, 0),
    ];

    /// <summary>
    /// The index picks the colour two by two, so the six boards make three pairs: red, blue and
    /// yellow. They lean outside the front wall, which is at z = 2.
    /// </summary>
    public static Part[] CantalSkiShed =>
    [
        .. new Shell(Plank, Slate, 5, 2.8f, 4, 2.8f).Closed,
        .. Repeat(6, i => Box(i < 2 ? Red : i < 4 ? Blue : Yellow, i * .6f - 1.5f, 0, 2.9f, .25f, 2.9f, .1f).Turn(x: -12)),
    ];
}
