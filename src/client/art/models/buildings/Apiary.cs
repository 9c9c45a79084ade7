/*
 * Builds three stages of an apiary as separate part lists in one shared set of coordinates, so
 * that the hives land on the stands and the honey room keeps its own shell.
 */
using static Tarvel.Art.Models.Fittings;
using static Tarvel.Art.Models.Kit;
using static Tarvel.Art.Models.Slot;

namespace Tarvel.Art.Models;

/// <summary>The beekeeping pack's apiary: bare stands by a bed of flowers, then its hives, then its honey room.</summary>
[ModelSet]
public static class Apiary
{
    private static Shell Room => new(Plank, Tile, Width: 6, Height: 3, Depth: 4.4f, Rise: 2);

    public static Part[] HiveStands =>
    [
        Box(Wood, -3, 0, -1.5f, 8, .3f, 1.2f), Box(Wood, 0, 0, 3, 13, .3f, 1.2f),
        .. Repeat(5, i => Blob(i % 2 == 0 ? VioletBloom : YellowBloom, -6.5f + i * 1.6f, .3f, -4.6f, .9f)),
    ];

    /// <summary>
    /// The height of .3 is the top of the stands, and each x and z repeats the middle of a stand in
    /// HiveStands. The longer stand gets the larger scale.
    /// </summary>
    public static Part[] ApiaryHives =>
    [
        .. Move(YardProps.Beehives, -3, .3f, -1.5f, 0, .8f), .. Move(YardProps.Beehives, 0, .3f, 3, 0, 1.15f),
    ];

    public static Part[] HoneyRoom =>
    [
        .. Room.Closed, .. Room.Front(Door(Yellow, Cream), 0, -1.3f), .. Room.Front(Window(Yellow), 1.1f, 1.4f),
        .. Move(Clutter.Barrel, 3.9f, 0, 1.4f),
    ];
}
