/*
 * Composes yard objects from primitives, mostly by turning a running index into rows, layers and
 * colours. The properties without arguments enter ModelCatalog under their own names. Crate and
 * Parasol need a colour, so they are methods, which the catalogue does not list, and other code
 * must call them. Some models borrow parts from YardProps and Vessels, so a change there shows
 * here too.
 */
using static Tarvel.Art.Models.Kit;
using static Tarvel.Art.Models.Slot;

namespace Tarvel.Art.Models;

/// <summary>What is left standing about a yard, by itself or as part of a building.</summary>
[ModelSet]
public static class Clutter
{
    /// <summary>
    /// Tyres .45 high are stacked .5 apart, with the middle one pushed .12 aside. The top one ends
    /// at 2 * .5 + .45 = 1.45, where the lid lies, so a change of count or spacing must move the
    /// lid.
    /// </summary>
    public static Part[] Tyres =>
    [
        .. Repeat(3, i => Cylinder(Dark, i % 2 * .12f, i * .5f, 0, .9f, .45f, 8).Shade(1 + i * .15f)),
        Cylinder(Granite, 0, 1.45f, 0, .45f, .03f, 6),
    ];

    public static Part[] Drums => Repeat(3, i => Cylinder(i == 1 ? Red : Blue, i * .75f - .75f, 0, i % 2 * .95f - .4f, .58f, 1.5f, 8));

    /// <summary>
    /// Three sacks lie on the pallet at x = -.82, 0 and .82; the other two lie a layer higher, at
    /// -.42 and .4, across the joints.
    /// </summary>
    public static Part[] Sacks =>
    [
        Box(Wood, 0, 0, 0, 2.6f, .25f, 1.9f),
        .. Repeat(5, i =>
            Box(Cream, i % 3 * .82f + i / 3 * .4f - .82f, .25f + i / 3 * .5f, 0, .78f, .5f, 1.5f, .82f).Shade(1 - i % 2 * .1f)),
    ];

    /// <summary>
    /// The last number scales the top radius: .62 * 1.25 = .775 and .775 * .8 = .62, so the two
    /// halves meet at the belly without a step.
    /// </summary>
    public static Part[] Barrel =>
    [
        Cylinder(Plank, 0, 0, 0, .62f, .85f, 8, 1.25f), Cylinder(Plank, 0, .85f, 0, .775f, .85f, 8, .8f),
        Cylinder(Dark, 0, .75f, 0, .8f, .2f, 8),
    ];

    public static Part[] MilkChurns =>
        Row([Cylinder(Steel, 0, 0, 0, .42f, 1, 7), Cylinder(Steel, 0, 1, 0, .42f, .5f, 7, .55f)], 0, 0, -.5f, .5f);

    /// <summary>
    /// The wheel's centre is as high as its radius, so it touches the ground, and the shafts widen
    /// from there to the handles.
    /// </summary>
    public static Part[] Wheelbarrow =>
    [
        Box(Green, 0, .55f, 0, 1.2f, .6f, .8f, 1.45f), Blob(Bare, 0, 1.15f, 0, .7f, .3f, 6, .45f), Wheel(Dark, .9f, .38f, 0, .38f, .2f, 7),
        .. Pair(k => Rod(Wood, new(.9f, .4f, k * .15f), new(-1.7f, .9f, k * .45f), .07f, 3)), Box(Dark, -.55f, 0, 0, .1f, .6f, .7f),
    ];

    public static Part[] PicnicTable =>
    [
        Box(Wood, 0, 1.2f, 0, 3.2f, .16f, 1.3f).Shade(1.15f), .. Pair(k => Box(Wood, 0, .65f, k * 1.2f, 3.2f, .14f, .55f).Shade(1.15f)),
        .. Pair(k => Box(Bark, k * 1.1f, 0, 0, .3f, 1.2f, 2.6f, .35f)),
    ];

    public static Part[] Bench =>
    [
        Box(Blue, 0, .65f, 0, 2.8f, .14f, .8f), Box(Blue, 0, 1, -.4f, 2.8f, .55f, .12f),
        .. Pair(k => Box(Dark, k * 1.15f, 0, -.05f, .14f, .7f, .7f)),
    ];

    public static Part[] FlowerTub =>
        [Cylinder(Tile, 0, 0, 0, .55f, .8f, 7, 1.3f), Blob(Hedge, 0, 1, 0, .75f, .5f), Blob(Red, 0, 1.3f, 0, .5f, .35f)];

    public static Part[] FlowerBed =>
    [
        Blob(Hedge, 0, .2f, 0, 3.9f, .9f, 8, 1.3f),
        .. Repeat(3, i => Blob(i == 1 ? Blossom : Hydrangea, i * 2.5f - 2.5f, .8f, .1f, .85f, .7f, 7)),
    ];

    public static Part[] FuelTank => [.. Vessels.Cistern(Red, 1.1f, 3.6f), Box(White, 1.4f, 0, 1, .6f, 1.8f, .6f)];

    /// <summary>
    /// Four bales lie below, from x = -3.45 to 3.45, and three above at -2.3, 0 and 2.3, each over
    /// a gap. The pitch of 2.3 just clears two radii of 1.12.
    /// </summary>
    public static Part[] WrappedBales =>
        Repeat(7, i => Cylinder(i % 3 == 2 ? White : Membrane, i % 4 * 2.3f + i / 4 * 1.15f - 3.45f, i / 4 * 1.7f, 0, 1.12f, 1.7f, 9));

    /// <summary>
    /// The upper bales are shifted by half the pitch of 2.2, so they sit in the hollows of the
    /// lower row.
    /// </summary>
    public static Part[] BaleStack =>
        [.. Row(YardProps.RoundBale, 0, 0, -2.2f, 0, 2.2f), .. Row(YardProps.RoundBale, 1.85f, 0, -1.1f, 1.1f)];

    public static Part[] MuckHeap =>
    [
        Box(Granite, 0, -.2f, -2.6f, 7.4f, 1.8f, .4f), .. Pair(k => Box(Granite, k * 3.5f, -.2f, -.2f, .4f, 1.6f, 4.4f)),
        Blob(Bare, -.4f, .1f, -.3f, 3, 1.9f, 8, 2.3f).Shade(.8f), Blob(BrownPods, 1.4f, .1f, .8f, 1.7f, 1.1f, 7),
    ];

    /// <summary>
    /// The hall is shrunk to .55 and turned, which puts its end wall at 4 * .55 / 2 = 1.1; the dark
    /// doorway stands at that z and must follow any change of length or scale.
    /// </summary>
    public static Part[] Kennel => [.. Move(Hall(Plank, Red, 4, 2, 3.4f, 1.6f), 0, 0, 0, 90, .55f), Box(Dark, 0, 0, 1.1f, .9f, 1.1f, .1f)];

    public static Part[] Scarecrow =>
    [
        Box(Wood, 0, 0, 0, .2f, 3, .2f), Box(Blue, 0, 1.3f, 0, 1.1f, 1.3f, .5f, .8f), Box(Blue, 0, 2.2f, 0, 2.8f, .35f, .3f),
        Blob(Cream, 0, 3, 0, .42f), Cone(Straw, 0, 3.2f, 0, .85f, .6f),
    ];

    /// <summary>A crate heaped with fruit or vegetables of one colour.</summary>
    public static Part[] Crate(Slot produce) => [Box(Wood, 0, 0, 0, 1.5f, .9f, 1.2f), Blob(produce, 0, .9f, 0, .7f, .4f, 6, .55f)];

    /// <summary>
    /// The white cap is slightly wider than the canvas cone at its height, .95 against about .86,
    /// so it covers the tip.
    /// </summary>
    public static Part[] Parasol(Slot canvas) =>
        [Box(White, 0, 0, 0, .14f, 3.6f, .14f), Cone(canvas, 0, 3.2f, 0, 2.2f, .9f, 8), Cone(White, 0, 3.75f, 0, .95f, .42f, 8)];
}
