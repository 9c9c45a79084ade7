using static Tarvel.Art.Models.Kit;
using static Tarvel.Art.Models.Slot;

namespace Tarvel.Art.Models;

/// <summary>What stands before and during works.</summary>
[ModelSet]
public static class Sitework
{
    /// <summary>A site that waits for a buyer, within 14 by 10. The game adds the stakes and the board.</summary>
    public static Part[] BuildingPlot =>
    [
        .. Move(BrickPallet, -4.6f, 0, -2.6f, 10), .. Move(BrickPallet, -2.2f, 0, -3, -5), .. Move(Planks, 3.2f, 0, -2.8f, -8),
        Cone(Ochre, -4.2f, -.1f, 1.4f, 2.1f, 1.7f), .. Move(Clutter.Wheelbarrow, 4.4f, 0, .6f, 140),
    ];

    /// <summary>A new building halfway up, 14 by 10, under a crane.</summary>
    public static Part[] Foundations =>
    [
        Box(Paved, 0, -.5f, 0, 14, .9f, 10), Box(Brick, 0, 0, -4, 12, 3.8f, .6f), Box(Brick, -5.7f, 0, 0, .6f, 2.8f, 7.4f),
        Box(Brick, 5.7f, 0, 0, .6f, 1.7f, 7.4f), .. Pair(k => Box(Brick, k * 3.7f, 0, 4, 4.6f, 1.3f, .6f)),
        .. Move(Scaffold(11, 5), 0, .4f, -3.7f), .. Move(BrickPallet, -2.5f, .4f, 1), .. Move(Mixer, 2.5f, .4f, 1.4f),
        .. Move(Crane, -7.6f, 0, -3.5f, -25),
    ];

    /// <summary>The works for an annex, 7 by 6.</summary>
    public static Part[] Scaffolding =>
    [
        Box(Paved, 0, -.3f, 0, 6.6f, .5f, 5.6f), Box(Brick, 0, 0, -2.4f, 6, 2.6f, .5f), .. Move(Scaffold(6, 5), 0, 0, -2.1f),
        .. Move(BrickPallet, -1.9f, .2f, 1.5f), .. Move(Mixer, 1.7f, .2f, 1.5f),
    ];

    /// <summary>The works along a wall 18 long, whose foot is at the origin.</summary>
    public static Part[] WallScaffolding =>
        [.. Scaffold(18, 5.5f), .. Move(BrickPallet, -5, 0, 3.4f), .. Move(Planks, 0, 0, 3.4f), .. Move(Mixer, 5.5f, 0, 3.4f)];

    /// <summary>The small signs of a small job.</summary>
    public static Part[] BuildersKit => [.. Move(BrickPallet, -1.2f, 0, -.6f), .. Move(Mixer, 1.2f, 0, -.4f), .. Move(Barrier, 0, 0, 1.5f)];

    private static Part[] BrickPallet => [Box(Wood, 0, 0, 0, 2, .25f, 1.6f), Box(Brick, 0, .25f, 0, 1.7f, 1.1f, 1.3f)];

    private static Part[] Planks => Repeat(3, i => Box(Wood, i * .2f, i * .28f, 0, 4.6f, .28f, 1.5f - i * .4f).Shade(1 + i * .08f));

    private static Part[] Mixer =>
    [
        Box(Dark, 0, 0, 0, 1.2f, .9f, .9f, .4f), Cylinder(Orange, -.3f, .8f, 0, .75f, 1.5f, 7, .55f).Turn(z: -40),
        Wheel(Dark, -.5f, .3f, 0, .3f, 1.2f, 6),
    ];

    private static Part[] Barrier =>
    [
        .. Repeat(5, i => Box(i % 2 == 0 ? Red : White, i * .7f - 1.4f, .9f, 0, .7f, .4f, .16f)),
        .. Pair(k => Box(White, k * 1.4f, 0, 0, .16f, .9f, .12f)),
    ];

    private static Part[] Crane =>
    [
        Box(Granite, 0, -.2f, 0, 2.2f, 1, 2.2f), Box(Yellow, 0, 0, 0, .7f, 13.5f, .7f), Box(Yellow, 3.5f, 11, 0, 13, .55f, .55f),
        Box(Granite, -2.4f, 10, 0, 1.4f, 1.2f, 1), Rod(Dark, new(0, 13.4f, 0), new(8, 11.5f, 0), .07f, 3),
        Box(Dark, 8, 7.4f, 0, .1f, 3.6f, .1f), .. Move(BrickPallet, 8, 6.2f, 0, 30),
    ];

    /// <summary>A run of scaffolding, 1.6 deep, in front of the plane of a wall.</summary>
    public static Part[] Scaffold(float length, float height)
    {
        float[] poles = Spread(length, (int)(length / 3.2f) + 2);
        return
        [
            .. poles.SelectMany(x => Pair(k => Box(Steel, x, -.2f, 1.1f + k * .65f, .17f, height + .7f, .17f))),
            .. Repeat((int)(height / 2.2f), i => Box(Yellow, 0, 2 + i * 2.2f, 1.1f, length + .4f, .18f, 1.2f)),
            Box(Red, 0, height + .2f, 1.75f, length, .15f, .2f),
            Box(Green, (poles[0] + poles[1]) / 2, 2.2f, 1.8f, poles[1] - poles[0], height - 2.2f, .06f),
            Rod(Steel, new(poles[^2], 0, 1.8f), new(poles[^1], height, 1.8f), .09f, 3),
        ];
    }
}
