/*
 * Builds the farmhouse, the winter buildings and the yard pieces as arrays of parts, worked out
 * again at each reading. Several models can share one private shell: the byre and the hay barn
 * have scaffolding, vents or panels as separate models, which fit because they come from the same
 * sizes. Openings follow their shell through Front, East and Ridge, while towers, ramps, bales and
 * tanks have fixed coordinates that must be adjusted by hand when a shell changes.
 */
using static Tarvel.Art.Models.Basalt;
using static Tarvel.Art.Models.Fittings;
using static Tarvel.Art.Models.Kit;
using static Tarvel.Art.Models.Slot;

namespace Tarvel.Art.Models;

/// <summary>The house, and the buildings in which the herd and its hay pass the winter.</summary>
[ModelSet]
public static class CantalFarm
{
    private static Shell House => new(Stone, Slate, Width: 19, Height: 6.6f, Depth: 10, Rise: 7.6f);

    /// <summary>
    /// CantalByre places its loft porch and ramp by hand against these sizes. The front wall is at
    /// z = 7 and the porch runs from z = .9 to 7.9, so its back is buried in the roof. The ramp is
    /// a gable with its ridge at z = 8, whose front half slopes down to the yard. A new Depth or
    /// Height moves none of this.
    /// </summary>
    private static Shell Byre => new(Stone, Slate, Width: 34, Height: 5, Depth: 14, Rise: 10);

    private static Shell Loft => new(Plank, RedPlank, Width: 20, Height: 6, Depth: 12, Rise: 7.6f);

    private static Shell Parlour => new(Stone, RedPlank, Width: 13, Height: 3.8f, Depth: 8, Rise: 5);

    private static Shell Dryer => new(Plank, Dark, Width: 6, Height: 7, Depth: 8, Rise: 4);

    private static Shell Boiler => new(Stone, Slate, Width: 6, Height: 3, Depth: 5, Rise: 3.2f);

    /// <summary>
    /// The round tower covers x from -9.9 to -4.1, so the front openings begin at -1.6. Its parts
    /// are stacked: the wall and its pale band both end at 9.6, where the cone starts. The cone's
    /// tip is at 16.6, and the weathercock is sunk .4 into it so that no gap shows.
    /// </summary>
    public static Part[] CantalHouse =>
    [
        .. Walled(House), .. House.Ridge(Chimney(), -8.7f, 8.7f), .. House.Dormers(Cream, -.6f, 5.2f),
        .. House.Front(Door(Red, Cream), 0, 2.2f), .. House.Front(Window(Red), 1.2f, -1.6f, 6.2f), .. House.Front(Window(Red), 4.2f, -1.6f, 2.2f, 6.2f),
        .. House.Front(FlowerBox, .5f, -1.6f, 6.2f), .. House.East(Window(Red), 1.2f, 0), .. House.East(Window(), 6.4f, 0),
        Cylinder(Stone, -7, -1, 5, 2.9f, 10.6f, 10), Cylinder(Cream, -7, 9.2f, 5, 3.05f, .4f, 10), Cone(Slate, -7, 9.6f, 5, 3.7f, 7, 10),
        .. Repeat(2, i => Box(Glass, -6.2f, 2.4f + i * 3.8f, 7.6f, .9f, 1.5f, .4f)), .. Move(Weathercock, -7, 16.2f, 5, 0, .8f),
    ];

    public static Part[] CantalOffice => Outbuildings.Office(Stone, Slate, Red);

    /// <summary>
    /// The log stack is turned to run along the east wall. That wall is at x = 3 and the lid, 1.7
    /// deep about x = 3.9, begins at 3.05, just clear of it.
    /// </summary>
    public static Part[] CantalBoilerHouse =>
        [.. Walled(Boiler), .. Boiler.Front(StableDoor(Red), 0, 0), Cylinder(Steel, 1.8f, 4, -.8f, .35f, 4, 7), .. Move(Logs(4), 3.9f, 0, 0, 90)];

    /// <summary>Cows below and hay above. Carts reach the loft by a ramp, through a porch in the roof.</summary>
    public static Part[] CantalByre =>
    [
        .. Walled(Byre), .. Byre.Front(Arch(Cream, Red, 3.4f, 4), 0, -12.5f, 12.5f), .. Byre.Front(Pane(1.3f, .9f, Cream), 2.2f, -8, 4.5f, 8),
        .. Byre.Dormers(Plank, -12, 6, 12), .. Byre.East(Arch(Cream, Dark, 3.6f, 4.2f), 0, 0), .. Byre.East(StableDoor(Red), 6.6f, 0),
        .. Move(Hall(Plank, Slate, 7, 5.4f, 6.4f, 4), -2.5f, 3.4f, 4.4f, 90), .. Move(Arch(Cream, Dark, 3.8f, 4.8f), -2.5f, 3.4f, 7.9f),
        Box(Straw, -2.5f, 3.4f, 8, 3.2f, 2, .5f), Box(Stone, -2.5f, -.5f, 7.6f, 6.6f, 3.9f, 2),
        .. Move([Gable(Stone, 0, -.1f, 0, 6, 3.4f, 17)], -2.5f, 0, 8), .. Move([Gable(Dirt, 0, 0, 0, 4.6f, 3.45f, 17.4f)], -2.5f, 0, 8),
    ];

    public static Part[] CantalByreScaffolding => Byre.Scaffolded;

    public static Part[] CantalByreVents => Byre.Ridge(Cupola(Plank, Slate), -10, 0, 10);

    /// <summary>
    /// The straw starts at -.2 and is .35 thick, so its top is at .15, the height at which the cows
    /// stand.
    /// </summary>
    public static Part[] CantalWinterYard =>
    [
        Box(Straw, 0, -.2f, 0, 11, .35f, 7).Shade(.85f), .. Pen(Wood, 11, 7), .. Move(Cattle.MahoganyCow(default), -2.2f, .15f, .6f, 20, 1.5f),
        .. Move(Cattle.MahoganyCow(default), 2.6f, .15f, -.8f, 200, 1.5f),
    ];

    /// <summary>
    /// Tier 0 has seven bales over 16 and tier 1 has six over 13.3. Both come to about 2.67 apart,
    /// so the upper bales rest over the hollows of the lower row. The straw box behind fills the
    /// barn without modelling more bales.
    /// </summary>
    public static Part[] CantalHayBarn =>
    [
        .. Loft.OpenFronted, .. Loft.East(BarnDoor(Red, 3.4f, 4.2f), 0, 0), .. Loft.East(Pane(1.4f, 1.4f), 8, 0),
        .. Enumerable.Range(0, 2).SelectMany(tier => Row(YardProps.RoundBale, tier * 2.3f, 4.4f - tier, Spread(16 - tier * 2.7f, 7 - tier))),
        Box(Straw, 0, 0, -1.5f, 18.6f, 5.6f, 8).Shade(.8f),
    ];

    public static Part[] CantalHayBarnPanels => Loft.Solar();

    public static Part[] CantalHayBarnScaffolding => Loft.Scaffolded;

    public static Part[] CantalHayDryer => [.. Dryer.Closed, .. Dryer.Front(Fan, 2.2f, -1.3f, 1.3f), .. Dryer.Front(Pane(4, .8f), 5, 0)];

    public static Part[] CantalWorkshop => Outbuildings.Workshop(Stone, RedPlank);

    public static Part[] CantalParlour =>
    [
        .. Walled(Parlour), .. Parlour.Front(Door(Blue, Cream), 0, 3.6f), .. Parlour.Front(Pane(1.8f, 1.1f), 1.6f, -3.8f, -.6f),
        .. Parlour.Ridge(Vent, 0), .. Move(Vessels.Vat(Steel, Blue, 1.4f, 4.4f), 8.4f, 0, 1), .. Move(Clutter.MilkChurns, -2, 0, 5.2f),
    ];

    public static Part[] CantalHeatTank => [.. Vessels.Vat(White, Red, 1.1f, 3.2f), Rod(Red, new(0, 3, 0), new(2, 3, 0), .14f)];

    /// <summary>
    /// The shell is built in place and has no name to call Front on, so the arch is moved by hand
    /// to z = 3, half the depth of 6.
    /// </summary>
    public static Part[] CantalFieldBarn =>
        [.. Walled(new(Stone, Slate, 9, 2.8f, 6, 4.4f)), .. Move(Arch(Cream, Dark, 2.6f, 2.6f), 0, 0, 3), .. Row(YardProps.RoundBale, 0, 2, 6.6f, 9.2f)];

    /// <summary>Posts for buzzards and kites to hunt from.</summary>
    public static Part[] RaptorPerches =>
    [
        .. Row([Box(Wood, 0, -1, 0, .3f, 6, .3f), Box(Wood, 0, 5, 0, 2, .25f, .25f)], 0, 0, -5, 0, 5),
        Blob(Russet, 0, 5.9f, 0, .5f, .8f), Blob(Cream, 0, 6.8f, .1f, .3f),
    ];

    /// <summary>
    /// The basin's top is at 1, where the water lies as a thin sheet. The spout starts inside the
    /// post, whose face is at x = -2.3, and ends over the water.
    /// </summary>
    public static Part[] CantalFountain =>
    [
        Box(Granite, 0, -.5f, 0, 5, 1.5f, 2), Box(Water, 0, 1, 0, 4.4f, .06f, 1.4f), Box(Stone, -2.8f, -.5f, 0, 1, 3.4f, 1.2f),
        Blob(Cream, -2.8f, 3.1f, 0, .5f), Rod(Steel, new(-2.4f, 2, 0), new(-1.4f, 1.8f, 0), .12f),
    ];

    /// <summary>
    /// A length of 8 gives (int)(8 / .8) = 10 places along the wall, with two log ends at each.
    /// </summary>
    public static Part[] CantalLogs => Logs(8);
}
