/*
 * Builds the plum trees, the gate, hut and still of the orchard, and the logs and hut of the
 * woods. Trees and log piles are worked out from an index, and the buildings from a shell or hall
 * with fittings. PlumSign is shared by the gate and the hut.
 */
using static Tarvel.Art.Models.Fittings;
using static Tarvel.Art.Models.Kit;
using static Tarvel.Art.Models.Slot;

namespace Tarvel.Art.Models;

/// <summary>The mirabelle orchards and the woods, and what is made of them.</summary>
[ModelSet]
public static class OrchardsAndWoods
{
    /// <summary>
    /// Each fruit is 2.4 radians further round than the last, close to the golden angle, so the
    /// eight do not line up. They climb from 3.9 to 5.72 while their distance from the trunk
    /// shrinks from 2.3 to 1.11, following the rounded crown.
    /// </summary>
    public static Part[] MirabelleTree =>
    [
        Cone(Bark, 0, -.2f, 0, .4f, 4.4f, 4), .. Plants.Twigs(1.4f, 3.2f, 42), Blob(Apple, 0, 3.9f, 0, 2.4f, 2.3f, 7),
        .. Repeat(8, i => Blob(Fruit, MathF.Cos(i * 2.4f) * (2.3f - i * .17f), 3.9f + i * .26f, MathF.Sin(i * 2.4f) * (2.3f - i * .17f), .34f, sides: 4)),
    ];

    public static Part[] MirabelleGate => [.. Row(Railing(Wood, 4), 0, 0, -4, 4), .. Move(Signpost(PlumSign), 0, 0, 0)];

    public static Part[] MirabelleHut
    {
        get
        {
            var shell = new Shell(Ochre, Tile, 9, 4.2f, 7, 2.1f);
            return
            [
                .. shell.Closed, .. shell.Quoins(Stone), .. shell.Front(Arch(Stone, BlueLeaf, 2.4f, 3.2f), 0, -2), .. shell.Front(PlumSign, 1.4f, 1.9f),
                .. Row(Clutter.Crate(Yellow), 0, 5, .6f, 2.2f, 3.8f),
            ];
        }
    }

    /// <summary>
    /// The pipe leaves the cone at 4.6, below its tip at 5, and comes down at x 3, over the vat.
    /// </summary>
    public static Part[] MirabelleStill =>
    [
        Box(Brick, 0, -.3f, 0, 3, 1.8f, 3), Box(Dark, 0, .2f, 1.5f, 1, .8f, .1f), Blob(Orange, 0, 2.2f, 0, 1.4f, 1.3f, 8), Cone(Orange, 0, 3.2f, 0, .7f, 1.8f),
        Rod(Orange, new(0, 4.6f, 0), new(3, 3, 0), .16f), .. Move(Vessels.Vat(Orange, Dark, .9f, 2.8f), 3, 0, 0), .. Row(Clutter.Barrel, 0, 2.8f, 1.4f, 3),
    ];

    /// <summary>
    /// Both passes use Place, so each pale core lies inside its bark. The core is thinner but .1
    /// longer, and shows at both ends as cut wood. Log 4, for instance, lies at x .75 and height
    /// 1.85.
    /// </summary>
    public static Part[] OakLogs =>
        [.. Repeat(6, i => Wheel(Bark, Place(i).X, Place(i).Y, 0, .75f, 8, 7)), .. Repeat(6, i => Wheel(Wood, Place(i).X, Place(i).Y, 0, .6f, 8.1f, 7).Shade(1.3f))];

    public static Part[] WoodcuttersHut =>
    [
        .. Hall(Plank, GreenSheet, 6, 3.2f, 5, 1.7f), .. Move(StableDoor(Green), 0, 0, 2.5f, 0, .85f), Cylinder(Dark, 2, 4, 0, .25f, 2, 6),
        .. Move(YardProps.Woodpile, 6.5f, 0, 1),
    ];

    private static Part[] PlumSign =>
        Sign(Green, [.. Pair(k => Wheel(Yellow, k * .55f, .55f, 0, .52f, .5f, 8)), Box(Shoot, 0, 1, 0, .25f, .6f, .5f).Turn(z: -50)]);

    /// <summary>Three logs, two on them and one on top.</summary>
    private static Vector2 Place(int log) => log switch
    {
        < 3 => new(log * 1.5f - 1.5f, .6f),
        < 5 => new((log - 3) * 1.5f - .75f, 1.85f),
        _ => new(0, 3.1f),
    };
}
