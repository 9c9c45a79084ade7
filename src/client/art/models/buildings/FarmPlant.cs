/*
 * Builds the feed mill, bean toaster and slurry tanks as part lists. The mill joins two shells,
 * Store and Tower, each fitted out around its own middle and then moved into place as a group.
 * Both slurry tanks start from the same Pit and differ in what is laid over it.
 */
using static Tarvel.Art.Models.Fittings;
using static Tarvel.Art.Models.Kit;
using static Tarvel.Art.Models.Slot;

namespace Tarvel.Art.Models;

/// <summary>The plant that makes feed and deals with slurry.</summary>
[ModelSet]
public static class FarmPlant
{
    /// <summary>
    /// Parts outside the moved groups need final coordinates: the pane at x 6 is on the store's
    /// east wall, 1.5 + 9 / 2.
    /// </summary>
    public static Part[] FeedMill =>
    [
        .. Move([.. Store.Closed, .. Store.Plinth(), .. Store.Front(BarnDoor(RedPlank, 3.4f, 3.8f), 0, 0)], 1.5f, 0, 1),
        .. Move([.. Tower.Closed, .. Tower.Front(WheatSign, 9, 0), .. Tower.Front(Pane(1.2f), 6.2f, 0)], -5.2f, 0, 0),
        .. Row(Vessels.GrainSilo(Yellow, 2, 8.6f), 0, -5.6f, -.4f, 4.2f), .. Move(Clutter.Sacks, -5.2f, 0, 4.2f),
        .. Pair(k => Rod(Steel, new(-3, 13, -1), new(1.9f + k * 2.3f, 10.8f, -5.6f), .22f)), .. Move(Pane(3), 6, 2.4f, 1, 90),
    ];

    public static Part[] BeanToaster =>
    [
        Box(Granite, 0, -.3f, 0, 4, .5f, 5.6f), .. Vessels.Cistern(Orange, 1.3f, 4.4f), Cylinder(Dark, 0, 2.8f, -1.5f, .3f, 4, 6),
        Cylinder(Steel, 0, 2.9f, 1, .3f, 1.3f, 8, 4), Blob(BrownPods, 0, 4.2f, 1, 1, .4f, 7), Wheel(Dark, 0, 1.8f, 2.1f, .7f, .4f, 8),
    ];

    public static Part[] SlurryTank =>
        [.. Pit, Blob(Mud, -1.5f, 2.4f, -1, 3, .08f, 9, 2.2f).Shade(.7f), Rod(Red, new(6.2f, 4, -2), new(2, 2, -.5f), .25f)];

    /// <summary>
    /// The cone starts at 3.05, just above the basin's 3, and its radius of 7.2 overhangs the
    /// basin's 6.6.
    /// </summary>
    public static Part[] CoveredSlurryTank =>
        [.. Pit, Cone(Zinc, 0, 3.05f, 0, 7.2f, 3.6f, 16), Cylinder(Yellow, 0, 6.2f, 0, .6f, .8f, 6)];

    private static Shell Store => new(Ochre, Zinc, 9, 5, 8, 2.4f);

    private static Shell Tower => new(RedPlank, Zinc, 5, 12.5f, 5, 2);

    private static Part[] Pit =>
    [
        .. Vessels.Basin(Granite, Bark, 6.6f, 3), .. Move(Ladder(Yellow, 3.8f), 0, 0, 7.2f), Box(GreenSheet, -4.6f, 0, 8, 3.4f, 2.4f, 2.4f),
        Box(Sheet, -4.6f, 2.4f, 8, 3.9f, .22f, 2.9f), Box(White, -4.6f, 0, 9.2f, 1.2f, 2, .15f),
        Rod(Red, new(-3, 1, 8), new(3.4f, 1, 8), .25f), Rod(Red, new(3.4f, 0, 8), new(3.1f, 3.3f, 6.2f), .25f),
    ];

    /// <summary>
    /// The ears come in pairs: i / 2 picks the tier and i % 2 the lean, -50 or 50 degrees. Ear 3 is
    /// on tier 1, at height .55, leaning 50.
    /// </summary>
    private static Part[] WheatSign => Sign(Cream,
    [
        Box(Russet, 0, 0, 0, .12f, 1.2f, .4f),
        .. Repeat(6, i => Box(Russet, 0, .2f + i / 2 * .35f, 0, .26f, .7f, .4f).Turn(z: i % 2 * 100 - 50)),
    ]);
}
