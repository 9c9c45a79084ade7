/*
 * Builds cottages, town blocks and a church from very few parts each. The named houses only choose
 * materials and a roof rise or number of floors; Cottage and Block turn these into boxes. Doors
 * and windows are long boxes pushed through the whole building, which show wherever they stick out
 * of a wall.
 */
using static Tarvel.Art.Models.Kit;
using static Tarvel.Art.Models.Slot;

namespace Tarvel.Art.Models;

/// <summary>The neighbours' houses, from hamlet to town. They come by the hundred, so their windows are plain panes.</summary>
[ModelSet]
public static class Houses
{
    public static Part[] StoneCottage => Cottage(Stone, Slate, Blue, rise: 4);

    public static Part[] BrickCottage => Cottage(Brick, Slate, White, rise: 4);

    public static Part[] WhiteCottage => Cottage(Cream, Tile, Green, rise: 3.4f);

    public static Part[] OchreCottage => Cottage(Ochre, Tile, Blue, rise: 1.9f);

    public static Part[] TimberCottage => Cottage(Plank, Slate, Red, rise: 2.8f);

    /// <summary>
    /// With 4 floors the walls end at -1.5 + 14 = 12.5, and the granite band laid from 12.3 covers
    /// that edge. Each floor gets four panes through the depth and two through the length, so 24
    /// boxes serve all four sides.
    /// </summary>
    public static Part[] StoneBlock => Block(Cream, Zinc, 4);

    public static Part[] BrickBlock => Block(Brick, Slate, 3);

    public static Part[] OchreBlock => Block(Ochre, Tile, 3);

    public static Part[] VillageChurch =>
    [
        .. Hall(Stone, Slate, 18, 6.5f, 9, 5), .. Repeat(4, i => Box(Glass, i * 4 - 6, 2.4f, 0, 1.2f, 3, 9.2f)),
        Box(Stone, 11, -1, 0, 5.4f, 16, 5.4f), Box(Slate, 11, 15, 0, 6.2f, 9, 6.2f, .02f), Box(RedPlank, 13.7f, 0, 0, .3f, 3.6f, 2.2f),
        Box(Dark, 11, 11.4f, 0, 5.6f, 2.4f, 1.3f), Box(Dark, 11, 11.4f, 0, 1.3f, 2.4f, 5.6f),
    ];

    /// <summary>
    /// The depths must keep their order: walls 7.5, shutters 7.7, glass 7.85. Were the glass no
    /// deeper than the shutters, they would hide it. The chimney starts at 3.4 + rise, .8 below the
    /// ridge, so it stays rooted in the roof at whatever rise.
    /// </summary>
    public static Part[] Cottage(Slot wall, Slot roof, Slot paint, float rise) =>
    [
        .. Hall(wall, roof, 11, 4.2f, 7.5f, rise), Box(wall, 4.6f, 3.4f + rise, 0, 1.1f, 2.2f, 1.5f), Box(paint, 0, 0, 0, 1.5f, 2.7f, 7.8f),
        .. Pair(k => Box(paint, k * 3.2f, 1.3f, 0, 2.4f, 1.6f, 7.7f)), .. Pair(k => Box(Glass, k * 3.2f, 1.35f, 0, 1.1f, 1.5f, 7.85f)),
        Box(Glass, 0, 1.4f, 0, 11.2f, 1.5f, 1.2f),
    ];

    // A pane runs right through the block, and so serves as a window on two sides.
    private static Part[] Block(Slot wall, Slot roof, int floors) =>
    [
        Box(wall, 0, -1.5f, 0, 14, floors * 3 + 2, 10), Box(Granite, 0, floors * 3 + .3f, 0, 14.5f, .35f, 10.5f),
        Box(roof, 0, floors * 3 + .65f, 0, 14, 2.6f, 10, .72f), .. Pair(k => Box(Brick, k * 4.4f, floors * 3 + 3, 0, .9f, 1.5f, 2.6f)),
        .. Repeat(floors * 4, i => Box(Glass, i % 4 * 3.2f - 4.8f, i / 4 * 3 + .9f, 0, 1.4f, 1.8f, 10.2f)),
        .. Repeat(floors * 2, i => Box(Glass, 0, i / 2 * 3 + .9f, i % 2 * 4.4f - 2.2f, 14.2f, 1.8f, 1.4f)),
    ];
}
