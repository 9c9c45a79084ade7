/*
 * Builds plants from trunks, leaf blobs and, for trees that go bare, Twigs hidden inside the
 * crown. ModelArt sorts parts by Slot.Twig into a separate mesh, so branches must keep that slot,
 * and a plant without it has one mesh for everything. Trunks start below y = 0, which keeps their
 * feet buried on uneven land.
 */
using static System.MathF;
using static Tarvel.Art.Models.Kit;
using static Tarvel.Art.Models.Slot;

namespace Tarvel.Art.Models;

/// <summary>Trees, bushes and what else grows or lies about by itself.</summary>
[ModelSet]
public static class Plants
{
    public static Part[] OakTree => Broadleaf(Oak);

    public static Part[] BeechTree => Broadleaf(Beech);

    public static Part[] PoplarTree => [Cone(Bark, 0, -.3f, 0, .5f, 12, 4), .. Twigs(2.5f, 6.5f, 20), Blob(Poplar, 0, 8, 0, 2.1f, 6.4f, 8)];

    /// <summary>
    /// The cones overlap in height, 1.8 to 6.6, 4.6 to 8.6 and 7.2 to 10.8, and the middle one is
    /// turned so that its facets do not line up with the others.
    /// </summary>
    public static Part[] PineTree =>
    [
        Cone(Bark, 0, -.3f, 0, .55f, 5, 4),
        Cone(Pine, 0, 1.8f, 0, 3.6f, 4.8f), Cone(Pine, 0, 4.6f, 0, 2.8f, 4).Turn(y: 25), Cone(Pine, 0, 7.2f, 0, 1.9f, 3.6f),
    ];

    public static Part[] CypressTree => [Cone(Bark, 0, -.3f, 0, .4f, 3, 4), Blob(Pine, 0, 5.2f, 0, 1.35f, 5.6f, 7)];

    public static Part[] ParasolPine =>
    [
        Cone(Bark, 0, -.3f, 0, .6f, 9, 5).Turn(z: -6),
        Blob(Pine, .7f, 7.4f, 0, 4.2f, 1.8f, 8).Shade(1.25f), Blob(Pine, -1.6f, 6.6f, 1.4f, 2.6f, 1.3f, 6).Shade(1.15f),
    ];

    public static Part[] OliveTree =>
    [
        .. Pair(k => Cone(Bark, 0, -.2f, 0, .5f, 3.6f, 4).Turn(z: k * 18)),
        Blob(Olive, .7f, 3.2f, 0, 2.1f, 1.6f, 7), Blob(Olive, -1.2f, 2.8f, .5f, 1.7f, 1.3f, 6),
    ];

    /// <summary>
    /// Fruit climbs in a spiral that narrows with the crown, from radius 2.35 at height 3.6 to 1.15
    /// at 5.04.
    /// </summary>
    public static Part[] AppleTree =>
    [
        Cone(Bark, 0, -.2f, 0, .42f, 4, 4), .. Twigs(1.2f, 3, 55), Blob(Apple, 0, 3.4f, 0, 2.5f, 2, 8),
        .. Repeat(7, i =>
            Blob(Fruit, Cos(i * 2.4f) * (2.35f - i * .2f), 3.6f + i * .24f, Sin(i * 2.4f) * (2.35f - i * .2f), .36f, sides: 4)),
    ];

    /// <summary>Evergreen and in flower, which keeps some colour in a winter yard.</summary>
    public static Part[] CamelliaBush =>
    [
        Blob(Pine, 0, 1.5f, 0, 2.1f, 2, 7).Shade(1.15f),
        .. Enumerable.Range(0, 9).SelectMany(i =>
            Move([Blob(i % 3 == 0 ? Pink : Snout, 1.9f - i * .16f, 1.6f + i * .22f, 0, .42f)], 0, 0, 0, i * 137)),
    ];

    public static Part[] HedgeBush => Bush(Hedge);

    public static Part[] GorseBush => Bush(Gorse);

    public static Part[] ScrubBush => Bush(Olive);

    /// <summary>
    /// The position uses 2.4 radians and the turn 137 degrees, nearly the same angle, so each stem
    /// leans away from the middle. Change both together.
    /// </summary>
    public static Part[] Reeds =>
        Repeat(6, i => Cone(Reed, Cos(i * 2.4f) * .6f, 0, Sin(i * 2.4f) * .6f, .25f, 1.7f + i % 3 * .45f, 3).Turn(z: -14, y: -i * 137));

    public static Part[] Tuft => Repeat(3, i => Cone(Reed, 0, -.1f, 0, .3f, .85f + i * .15f, 3).Turn(z: 30, y: i * 120));

    public static Part[] Boulders => [Blob(Granite, 0, .4f, 0, 1.6f, 1.3f, 6, 1.2f), Blob(Granite, 1.7f, .2f, .8f, .85f, .7f)];

    /// <summary>Branches that only grow in winter, when the crown around them has shrunk away.</summary>
    public static Part[] Twigs(float y, float length, float spread) => [.. Enumerable.Range(0, 5).SelectMany(i =>
    {
        // Later boughs start higher and stand steeper: a spread of 52 gives 57 degrees for the
        // first and about 16 for the last. Steps of 137 degrees keep them from lying above one
        // another.
        var bough = Cone(Twig, 0, y + i * length * .09f, 0, .32f, length, 3).Turn(z: spread * (1.1f - i * .2f), y: i * 137);
        // The forks are laid out along an upright bough, starting at .35 of its length; their tips
        // reach about .84 of it, short of the bough's own.
        var forks = Pair(k => Cone(Twig, 0, length * .35f, 0, .2f, length * .6f, 3).Turn(x: k * 36));
        // The bough's pose carries the forks along, so its lean and turn are given only once.
        return Transform(forks, bough.Pose).Append(bough);
    })];

    /// <summary>
    /// One blob tops the crown and three lower ones stand roughly a third of a turn apart. The
    /// highest bough ends near 9.4, under the crown's top at 9.8; a smaller crown needs shorter
    /// twigs.
    /// </summary>
    private static Part[] Broadleaf(Slot leaf) =>
    [
        Cone(Bark, 0, -.3f, 0, .75f, 8, 5), .. Twigs(2.2f, 5.4f, 52),
        Blob(leaf, 0, 6.8f, 0, 3.5f, 3, 8), Blob(leaf, 2.6f, 5.1f, .7f, 2.5f, 2.1f, 6),
        Blob(leaf, -1.9f, 5.3f, 2, 2.4f, 2, 6), Blob(leaf, -1, 5, -2.5f, 2.5f, 2.1f, 6),
    ];

    /// <summary>
    /// With its centre at .9 and a half height of 1.7, the blob reaches .8 below the ground, so no
    /// rounded underside shows.
    /// </summary>
    private static Part[] Bush(Slot leaf) => [Blob(leaf, 0, .9f, 0, 2.5f, 1.7f, 7, 1.7f)];
}
