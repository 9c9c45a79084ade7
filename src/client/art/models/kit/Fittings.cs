using static Tarvel.Art.Models.Kit;
using static Tarvel.Art.Models.Slot;

namespace Tarvel.Art.Models;

/// <summary>Pieces that many buildings share. Each faces +z from the plane of its wall.</summary>
public static class Fittings
{
    public static Part[] Chimney =>
    [
        Box(Stone, 0, 0, 0, 1.4f, 4, 2.2f), Box(Granite, 0, 4, 0, 1.7f, .3f, 2.5f),
        .. Pair(k => Cylinder(Tile, 0, 4.3f, k * .55f, .32f, .8f, 6)),
    ];

    public static Part[] Dormer =>
        [.. Move(Hall(Cream, Slate, 3.4f, 2.3f, 2.4f, 1.2f), 0, 0, 0, 90, .92f), .. Move(Window(), 0, .5f, 1.58f, 0, .85f)];

    public static Part[] Window(Slot? shutters = null) =>
    [
        Box(White, 0, 0, 0, 1.5f, 1.9f, .2f), .. Pair(k => Box(Glass, k * .33f, .15f, 0, .52f, 1.6f, .28f)),
        Box(Granite, 0, -.25f, 0, 1.9f, .25f, .55f),
        .. shutters is { } paint ? Pair(k => Box(paint, k * 1.15f, 0, 0, .75f, 1.9f, .3f)) : [],
    ];
}
