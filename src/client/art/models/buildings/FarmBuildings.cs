/*
 * Builds a farmhouse, barn, silo and methanizer as part lists, mixing ready fittings with plain
 * boxes and cylinders. The barn is the part to handle with care: its closed shell and its solar
 * panels both come from BarnShell and are turned by the same quarter, while its doors, plinth and
 * scaffolding are placed directly in the turned position.
 */
using static Tarvel.Art.Models.Kit;
using static Tarvel.Art.Models.Slot;

namespace Tarvel.Art.Models;

/// <summary>The buildings of a farmyard.</summary>
[ModelSet]
public static class FarmBuildings
{
    /// <summary>
    /// The granite, blue and glass boxes of the doorway end at z 4.9, 4.975 and 5.025, so each
    /// shows in front of the one before. The annex, 8 wide at x -14, ends at -10, just where the 20
    /// wide house begins.
    /// </summary>
    public static Part[] Farmhouse =>
    [
        .. Hall(Stone, Slate, 20, 5.4f, 9.5f, 5), .. Row(Fittings.Chimney(), 10.1f, 0, -9.2f, 9.2f),
        Box(Granite, 0, 0, 4.75f, 2.9f, 3.8f, .3f), Box(Blue, 0, .3f, 4.8f, 1.9f, 3, .35f),
        Box(Glass, 0, 2.2f, 4.85f, 1.2f, .8f, .35f), Box(Granite, 0, 0, 5.5f, 3.4f, .3f, 1.4f),
        .. Row(Fittings.Window(Blue), 1.5f, 4.75f, -7.6f, -3.8f, 3.8f, 7.6f),
        .. Row(Fittings.Dormer(Cream, Slate), 5.9f, 3.1f, -5.7f, 0, 5.7f),
        .. Move(Fittings.Window(Blue), 10, 1.5f, 0, 90), .. Move(Fittings.Window(), 10, 5.8f, 0, 90, .85f),
        .. Move(Annex, -14, 0, .3f),
        .. Row(Clutter.FlowerBed, 0, 6, -6, 6),
    ];

    /// <summary>
    /// The shell is laid out along x, and the turn brings its gable to the front at z 9, half its
    /// width of 18. The weathercock's -8 is measured along the ridge before that turn.
    /// </summary>
    public static Part[] Barn =>
    [
        .. Move([.. BarnShell.Closed, .. BarnShell.Ridge(Fittings.Weathercock, -8)], 0, 0, 0, 90),
        Box(Stone, 0, 0, 0, 13.3f, 1.3f, 18.3f),
        .. Move(Fittings.BarnDoor(RedPlank, 4.8f, 5), 0, 0, 9.1f),
        Box(Cream, 0, 6.7f, 9, 2.4f, 2.4f, .25f), Box(Dark, 0, 6.95f, 9.05f, 1.9f, 1.9f, .25f), Box(Straw, 0, 6.95f, 9.2f, 1.6f, .8f, .5f),
        Box(Sheet, 9.2f, 4.9f, 0, 6, .22f, 15).Turn(z: -14), .. Repeat(4, i => Box(Wood, 11.6f, 0, -6.9f + i * 4.6f, .4f, 4.3f, .4f)),
        .. Row(YardProps.RoundBale, 0, 6.4f, 7.9f, 10.1f), .. Move(YardProps.RoundBale, 9, 1.85f, 6.4f),
        .. Move(YardProps.RoundBale, 10.3f, 0, 2, 90),
    ];

    public static Part[] BarnPanels => Move(BarnShell.Solar(), 0, 0, 0, 90);

    public static Part[] BarnScaffolding => Move(Sitework.Scaffold(13, 7.5f), 0, 0, 9.2f);

    public static Part[] Silo => Vessels.GrainSilo(Red, 3, 11);

    public static Part[] Methanizer =>
    [
        Cylinder(Granite, 0, -.5f, 0, 7.9f, 1.1f, 20), Cylinder(GreenSheet, 0, 0, 0, 7.4f, 4, 20),
        Cylinder(White, 0, 4, 0, 7.6f, .35f, 20), Blob(Membrane, 0, 4.2f, 0, 7.2f, 4.6f, 20),
        Box(Cream, -3, 0, 9.6f, 5.5f, 2.7f, 2.6f), Box(GreenSheet, -3.8f, 0, 10.9f, 1.3f, 2.2f, .15f),
        Cylinder(Steel, -5, 2.7f, 9.6f, .25f, 3, 6), Cylinder(Yellow, -1.5f, 2.7f, 9.6f, .2f, 1.1f, 6),
        Wheel(Yellow, -1.5f, 3.7f, 8.2f, .2f, 3, 6),
    ];

    private static Shell BarnShell => new(Plank, Tile, 18, 6.5f, 13, 5);

    private static Part[] Annex =>
    [
        .. Hall(Stone, Slate, 8, 3.8f, 7.5f, 3.6f), Box(Blue, 1.6f, 0, 3.75f, 2.2f, 2.8f, .3f),
        .. Move(Fittings.Window(), -1.7f, 1.2f, 3.75f, 0, .8f),
    ];
}
