/*
 * Assembles props from primitives and from parts of Vehicles, whose Axle and RedTractor make up
 * much of the lorry. The balloons differ only in the two colours they hand to Balloon.
 */
using static Tarvel.Art.Models.Kit;
using static Tarvel.Art.Models.Slot;

namespace Tarvel.Art.Models;

/// <summary>What only the films show.</summary>
[ModelSet]
public static class FilmProps
{
    public static Part[] RedBalloon => Balloon(Red, Cream);

    public static Part[] BlueBalloon => Balloon(Blue, Yellow);

    public static Part[] GreenBalloon => Balloon(Green, White);

    /// <summary>A low-loader that drives off with a tractor on its back.</summary>
    public static Part[] AuctionLorry =>
    [
        .. Vehicles.Axle(3.4f, .6f, 1.05f), .. Vehicles.Axle(-2, .6f, 1.05f), .. Vehicles.Axle(-3.4f, .6f, 1.05f),
        Box(Dark, -.2f, .8f, 0, 9.4f, .4f, 2.4f), Box(White, 3.5f, 1.1f, 0, 2.2f, 2.2f, 2.4f, .94f),
        Box(Glass, 3.75f, 2.2f, 0, 1.75f, .75f, 2.36f, .96f), Box(Orange, 3.3f, 3.3f, 0, .3f, .22f, 1.2f),
        .. Move(Vehicles.RedTractor, -1.9f, 1.2f, 0),
    ];

    /// <summary>
    /// Lettering and red strip lie further out in z than the white board, .24 against .16, so that
    /// they stand proud of its face.
    /// </summary>
    public static Part[] AuctionBoard =>
    [
        .. Pair(k => Box(Wood, k * 1.5f, 0, 0, .22f, 3.6f, .22f)), Box(White, 0, 1.7f, .16f, 3.8f, 2, .12f),
        Box(Red, 0, 2.85f, .24f, 3.2f, .55f, .06f), .. Repeat(2, i => Box(Dark, 0, 2 + i * .4f, .24f, 1.8f + i, .16f, .06f)),
    ];

    /// <summary>
    /// Each ring starts where the last one ends, in height and in radius: 2.2 + 3.6 = 5.8, and .9 *
    /// 4.1 is about 3.7. Changing one ring means carrying its new top through all those above.
    /// </summary>
    private static Part[] Balloon(Slot cloth, Slot band) =>
    [
        Box(Wood, 0, 0, 0, 1.2f, 1, 1.2f), .. Pair(k => Box(Dark, k * .5f, 1, 0, .07f, 1.3f, .07f)),
        Cylinder(cloth, 0, 2.2f, 0, .9f, 3.6f, 12, 4.1f), Cylinder(band, 0, 5.8f, 0, 3.7f, 1.5f, 12, 1.16f),
        Cylinder(cloth, 0, 7.3f, 0, 4.3f, 1.7f, 12, .95f), Cylinder(band, 0, 9, 0, 4.08f, 1.5f, 12, .72f),
        Cylinder(cloth, 0, 10.5f, 0, 2.94f, 1, 12, .35f),
    ];
}
