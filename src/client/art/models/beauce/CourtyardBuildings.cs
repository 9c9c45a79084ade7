/*
 * Builds the tall buildings of a square farm, each model as a list of parts made afresh when read.
 * The barn's shell is shared with its panels and scaffolding, which are separate models and must
 * fit it, while the manor and the gatehouse keep their shells as locals because no other model
 * needs them. Brick trim and the Sage paint tie the set together.
 */
using static Tarvel.Art.Models.Fittings;
using static Tarvel.Art.Models.Kit;
using static Tarvel.Art.Models.Slot;

namespace Tarvel.Art.Models;

/// <summary>A farm of the Beauce, which turns its back on the wind: limestone and flat tiles, closed round a square court.</summary>
[ModelSet]
public static class CourtyardBuildings
{
    /// <summary>
    /// A second name for the Membrane slot, not a colour of its own: whatever changes Membrane
    /// changes these doors and shutters too.
    /// </summary>
    private const Slot Sage = Membrane;

    private static Shell TitheBarn => new(Stone, Tile, 32, 6.4f, 13, 7.5f);

    public static Part[] BeauceManor
    {
        get
        {
            // The band at 3.6 parts the two floors. Below it the windows leave x = 0 free for the
            // door; above it a window takes that place.
            var shell = new Shell(Cream, Slate, 22, 7.4f, 10, 4.4f);
            return
            [
                .. shell.Closed, .. shell.Plinth(), .. shell.Quoins(Brick), .. shell.Band(Brick, 3.6f, .35f),
                .. shell.Front(Door(Sage, Brick), 0, 0), .. shell.Front(Window(Sage), 1.2f, -8, -4, 4, 8),
                .. shell.Front(Window(Sage), 4.7f, -8, -4, 0, 4, 8), .. shell.Front(FlowerBox, 4.1f, -4, 0, 4),
                .. shell.East(Window(Sage), 4.7f, 0), .. shell.Dormers(Cream, -6, 0, 6), .. shell.Ridge(Chimney(Brick), -10, 10),
            ];
        }
    }

    /// <summary>
    /// The porches are 7 wide about x = -6.5 and 6.5, so they span 3 to 10 on either side and leave
    /// room for the buttresses at -13, 0 and 13.
    /// </summary>
    public static Part[] BeauceBarn =>
    [
        .. TitheBarn.Closed, .. TitheBarn.Plinth(), .. TitheBarn.Quoins(Brick), .. TitheBarn.Ridge(Weathercock, 15),
        .. TitheBarn.Front([Box(Granite, 0, -.3f, .3f, 1.3f, 5.4f, 1.3f, .6f)], 0, -13, 0, 13),
        .. TitheBarn.East([Wheel(Brick, 0, 0, 0, 1.2f, .24f), Wheel(Dark, 0, 0, 0, .8f, .34f)], 9, 0),
        .. TitheBarn.Front(CartPorch(Dark), 0, -6.5f), .. TitheBarn.Front(CartPorch(Sage), 0, 6.5f),
    ];

    public static Part[] BeauceBarnPanels => TitheBarn.Slope(Move(SolarPanels(30, 4.2f), 0, 0, -2.3f), 0);

    /// <summary>
    /// The 13 repeats TitheBarn's depth and must follow it.
    /// </summary>
    public static Part[] BeauceBarnScaffolding => TitheBarn.East(Sitework.Scaffold(13, 8), 0, 0);

    /// <summary>The way in, under a pigeon loft.</summary>
    public static Part[] BeauceGatehouse
    {
        get
        {
            // The loft is raised by 6.2, so its band at -1.05 comes out at 5.15 and becomes the
            // lintel over the passage, just overlapping the brick jambs that end at 5.2. The dark
            // holes are 6.15 deep against the loft's 6, so one row shows on both sides.
            var loft = new Shell(Stone, Tile, 9, 2.4f, 6, 3.6f);
            return
            [
                .. Pair(k => Box(Stone, k * 3.7f, -.5f, 0, 1.6f, 6.5f, 6)), .. Pair(k => Box(Brick, k * 3, -.5f, 0, .5f, 5.7f, 6.2f)),
                .. Move([.. loft.Closed, .. loft.Band(Brick, -1.05f, .55f), .. loft.Ridge(Cupola(Cream, Slate), 0)], 0, 6.2f, 0),
                .. Row([Box(Dark, 0, 0, 0, .55f, .7f, 6.15f)], 7, 0, Spread(5, 5)),
            ];
        }
    }

    /// <summary>Eight metres of the wall that closes the gaps between the ranges.</summary>
    public static Part[] BeauceWall => [Box(Stone, 0, -.5f, 0, 8, 3.3f, .7f), Gable(Tile, 0, 2.8f, 0, 8.05f, .55f, 1.3f)];

    public static Part[] BeauceDovecote =>
    [
        Cylinder(Stone, 0, -.5f, 0, 3.6f, 9.5f, 12), Cylinder(Brick, 0, 5.4f, 0, 3.8f, .4f, 12), Cone(Tile, 0, 9, 0, 4.3f, 4.4f, 12),
        .. Move(Weathercock, 0, 13, 0), .. Move(Door(Sage, Brick), 0, 0, 3.45f), Box(Dark, 0, 6.8f, 3.4f, 1.2f, 1.2f, .4f),
    ];

    public static Part[] BeauceOffice => Outbuildings.Office(Cream, Slate, Sage);

    public static Part[] BeauceCottage => Houses.Cottage(Stone, Tile, Sage, rise: 4.2f);

    /// <summary>
    /// Here z = 0 is the barn's front wall. The hall is turned to lie along z, from -4 to 2, so
    /// that its roof runs back into the barn's and the arch closes its outer end.
    /// </summary>
    private static Part[] CartPorch(Slot door) =>
        [.. Move(Hall(Stone, Tile, 6, 6.2f, 7, 3), 0, 0, -1, 90), .. Move(Arch(Brick, door, 4.4f, 6), 0, 0, 2)];
}
