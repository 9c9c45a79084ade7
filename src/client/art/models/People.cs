/*
 * Stacks a figure facing +x, its limbs paired along z, with each piece overlapping the one below
 * by a few hundredths so that no gap shows.
 */
using static Tarvel.Art.Models.Kit;
using static Tarvel.Art.Models.Slot;

namespace Tarvel.Art.Models;

/// <summary>Figures, at life size.</summary>
[ModelSet]
public static class People
{
    public static Part[] Farmer =>
    [
        .. Pair(k => Box(Blue, 0, 0, k * .14f, .24f, .8f, .22f)), Box(Blue, 0, .75f, 0, .34f, .4f, .52f),
        Box(Red, 0, 1.1f, 0, .32f, .32f, .52f), .. Pair(k => Box(Red, 0, .8f, k * .35f, .17f, .6f, .15f)),
        Blob(Pink, 0, 1.6f, 0, .21f, sides: 7), Cone(Straw, 0, 1.72f, 0, .42f, .24f),
    ];
}
