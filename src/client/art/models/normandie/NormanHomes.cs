/*
 * Builds the farm's dwellings and old outbuildings on the timbered bodies from Colombage. Small
 * houses go through Furnished, which adds a door, a window and a chimney to a shell; the manor,
 * cottage and press house have shells of their own because they are fitted out at length or appear
 * in more than one state. Openings hang on the shell and follow its walls, while plants, crates
 * and the stair tower stand at fixed places in front of it.
 */
using static Tarvel.Art.Models.Colombage;
using static Tarvel.Art.Models.Fittings;
using static Tarvel.Art.Models.Kit;
using static Tarvel.Art.Models.Slot;

namespace Tarvel.Art.Models;

/// <summary>The half-timbered manor, its old outbuildings, and the neighbours' houses.</summary>
[ModelSet]
public static class NormanHomes
{
    /// <summary>
    /// At 7 high it passes the limit in Colombage's Frame and gets the beam between its two rows of
    /// windows.
    /// </summary>
    private static Shell Manor => new(White, Tile, Width: 22, Height: 7, Depth: 9, Rise: 5.6f);

    /// <summary>
    /// Shared by the thatched cottage and the ruin. The ruin's rafters and ridge pole are plain
    /// numbers fitted to this size, so they must change with it.
    /// </summary>
    private static Shell Cottage => new(White, Wood, Width: 15, Height: 3.8f, Depth: 7, Rise: 4.6f);

    /// <summary>
    /// The open and the shut press house share this shell, so both fill the same space.
    /// </summary>
    private static Shell PressHouse => new(Ochre, Tile, Width: 15, Height: 4.2f, Depth: 8, Rise: 4.8f);

    /// <summary>
    /// The stair tower is sunk into the front and covers x 4 to 9.2, so the front windows and
    /// dormers stay to the left of it. The lower windows skip x -2.6, where the door is.
    /// </summary>
    public static Part[] NormanManor =>
    [
        .. Tiled(Manor), .. Manor.Front(Door(Green, Bark), 0, -2.6f), .. Manor.Front(Window(), 1.1f, -7.8f, 1.3f),
        .. Manor.Front(Window(), 4.3f, -7.8f, -2.6f, 1.3f), .. Manor.Front(FlowerBox, 3.8f, -7.8f, -2.6f, 1.3f), .. Manor.East(Window(), 4.3f, 0),
        .. Row(Colombage.Dormer(Tile), 7.9f, 2.5f, -6.5f, -1), .. Manor.Ridge(Chimney(Brick), -9, 3), .. Move(StairTower, 6.6f, 0, 5),
        .. Row(Clutter.FlowerBed, 0, 6.2f, -7.5f),
    ];

    public static Part[] NormanOffice => Furnished(new(White, Tile, 7, 3.6f, 6, 3.2f), Green);

    public static Part[] NormanBakehouse => [.. Furnished(new(Ochre, Tile, 7, 3.4f, 5, 2.8f), Red), .. Move(Clutter.PicnicTable, 1, 0, 5)];

    /// <summary>
    /// The tiers are stacked: brick ends at 1.5, the white wall at 6.5, and the cone at 10.9, with
    /// the weathercock sunk .5 into its tip. Sixteen studs at 22.5 degrees close the circle, and
    /// the door stands out to z 3.2 so that the studs do not cut through it.
    /// </summary>
    public static Part[] NormanDovecote =>
    [
        Cylinder(Brick, 0, -.5f, 0, 3.1f, 2, 8), Cylinder(White, 0, 1.5f, 0, 3, 5, 8), Cone(Tile, 0, 6.5f, 0, 3.9f, 4.4f, 8),
        .. Repeat(3, i => Cylinder(Bark, 0, 1.5f + i * 2.35f, 0, 3.1f, .3f, 8)), .. Move(Weathercock, 0, 10.4f, 0),
        .. Enumerable.Range(0, 16).SelectMany(i => Move([Box(Bark, 0, 1.5f, 2.85f, .26f, 5, .4f)], 0, 0, 0, i * 22.5f)),
        Box(Green, 0, 0, 2.9f, 1.5f, 2.7f, .6f),
    ];

    /// <summary>
    /// The chimney is lifted by .7 because the thatch builds its ridge higher than the shell's own.
    /// </summary>
    public static Part[] NormanThatchedCottage =>
    [
        .. Thatched(Cottage), .. Cottage.Front(Door(Blue, Bark), 0, 0), .. Cottage.Front(Window(Blue), 1, -4.4f, 4.4f),
        .. Cottage.Front(FlowerBox, .5f, -4.4f, 4.4f), .. Cottage.Ridge(Move(Chimney(Brick), 0, .7f, 0), -5.5f),
    ];

    /// <summary>The same cottage, with its bare rafters showing.</summary>
    public static Part[] NormanRuin =>
    [
        Box(Mud, 0, -1, 0, Cottage.Width, Cottage.Height + 1, Cottage.Depth), .. Cottage.Timbered(), .. Cottage.Plinth(Brick, .8f),
        .. Spread(14, 8).SelectMany(x => Pair(k => Rod(Bark, new(x, 3.7f, k * 3.6f), new(x, 8.3f, 0), .17f))),
        Rod(Bark, new(-7.4f, 8.3f, 0), new(7.4f, 8.3f, 0), .2f), .. Move(Roof(Wood, 3.9f, 6, 4.6f, 7), -4.8f, 0, 0),
        .. Cottage.Front([Box(Dark, 0, 0, 0, 1.7f, 2.8f, .3f)], 0, 0), Blob(Hedge, 6, 1, 3.6f, 1.9f, 2.6f), Blob(Hedge, -4, .4f, 4, 1.4f),
    ];

    public static Part[] NormanTerrace =>
    [
        Box(Paved, 0, -.2f, 0, 9, .3f, 5), .. Row(Clutter.Parasol(Red), 0, 0, -2.4f, 2.4f), .. Row(Clutter.FlowerTub, 0, 2.2f, -4.2f, 4.2f),
    ];

    /// <summary>
    /// The boards are centred at x -2 like the door of the open press house, and are slightly
    /// larger than it.
    /// </summary>
    public static Part[] NormanPressHouseShut =>
    [
        .. Tiled(PressHouse), .. PressHouse.Front([Box(Plank, 0, 0, 0, 3.6f, 3.4f, .4f).Shade(.7f)], 0, -2),
        Blob(Hedge, 3, .8f, 4.3f, 2, 2.4f), Blob(Hedge, -6.5f, .5f, 4.4f, 1.5f), Blob(Hedge, 7.6f, 1, 1, 1.6f, 3),
    ];

    public static Part[] NormanPressHouse =>
    [
        .. Tiled(PressHouse), .. PressHouse.Front(BarnDoor(Red, 3.2f, 3.3f), 0, -2), .. PressHouse.Front(Window(), 1.2f, 4.6f),
        .. Row(Colombage.Dormer(Tile), 4.7f, 2.3f, 2), .. Row(Clutter.Crate(Red), 0, 5.6f, 2.6f, 4.4f, 6.2f),
    ];

    /// <summary>A stone trough in which a wheel crushes the apples, and the casks.</summary>
    public static Part[] NormanAppleMill =>
    [
        .. Vessels.Basin(Granite, Orange, 2.4f, 1.1f), Cylinder(Wood, 0, 0, 0, .3f, 2.6f, 6), Wheel(Granite, 0, 1.6f, 1.4f, 1.1f, .5f),
        Rod(Wood, new(0, 1.6f, 0), new(0, 1.6f, 3.4f), .14f), .. Row(Vessels.Cistern(Wood, 1, 2.6f), 0, -4.6f, -1.2f, 1.2f),
    ];

    /// <summary>
    /// The scale of .8 makes a cottage 12 wide out of one 15 wide.
    /// </summary>
    public static Part[] NormanCottage => Move(NormanThatchedCottage, 0, 0, 0, 0, .8f);

    public static Part[] NormanVillageHouse => Furnished(new(White, Tile, 11, 4.2f, 7, 4), Red);

    private static Part[] StairTower
    {
        get
        {
            // The rise is zero because the shell supplies only timber, plinth, band and windows;
            // the walls and the pointed roof are separate boxes. Their 5.2 and 10 repeat the
            // shell's sizes and must change with them, and the wall box is 11 high because it
            // starts at -1.
            var tower = new Shell(White, Tile, 5.2f, 10, 5.2f, 0);
            return
            [
                Box(White, 0, -1, 0, 5.2f, 11, 5.2f), .. tower.Timbered(), .. tower.Plinth(Brick, 3.4f), .. tower.Band(Bark, 6.7f, .35f),
                .. tower.Front(Window(), 7.3f, 0), .. tower.Front(Window(), 4.2f, 0), Box(Tile, 0, 10, 0, 6.6f, 5.4f, 6.6f, .03f),
                .. Move(Weathercock, 0, 15, 0),
            ];
        }
    }

    /// <summary>
    /// The chimney stays 1.2 in from the left gable at any width: x -2.3 for a width of 7, -4.3 for
    /// 11. The door and window keep fixed places, so the shell must be wide enough for both.
    /// </summary>
    private static Part[] Furnished(Shell shell, Slot paint) =>
    [
        .. Tiled(shell), .. shell.Front(Door(paint, Bark), 0, -1.6f), .. shell.Front(Window(), 1.1f, 1.7f),
        .. shell.Ridge(Move(Chimney(Brick), 0, 0, 0, 0, .7f), 1.2f - shell.Width / 2),
    ];
}
