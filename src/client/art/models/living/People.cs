/*
 * Builds people from a Stance. Person puts together two mirrored Sides, a trunk and a head, and
 * the properties give it colours, hair or a hat, and extras. Cyclist has its own layout and uses
 * Swing alone. People face +x and stand on y 0.
 */
using static Tarvel.Art.Models.Kit;
using static Tarvel.Art.Models.Limbs;
using static Tarvel.Art.Models.Slot;

namespace Tarvel.Art.Models;

/// <summary>People, at life size.</summary>
[ModelSet]
public static class People
{
    public static Figure Farmer => stance =>
        Person(stance, Blue, Red, Pink, [Cone(Straw, 0, .1f, 0, .42f, .24f)], Box(Blue, .02f, 1.1f, 0, .33f, .2f, .3f));

    public static Figure Farmhand => stance =>
        Person(stance, Green, Green, Russet, Cap(Yellow), Box(Cream, .02f, .85f, 0, .33f, .55f, .08f));

    public static Figure Woman => stance =>
        Person(stance, Pink, Yellow, Pink, LongHair(Mahogany), Cylinder(Red, 0, .48f, 0, .38f, .5f, 8, .6f));

    public static Figure Man => stance => Person(stance, Slate, White, Russet, [Blob(Dark, -.03f, .07f, 0, .21f, .17f, 7)]);

    /// <summary>
    /// The basket is an extra, so it stays still at z .46, outside the arm at .34, while that arm
    /// swings.
    /// </summary>
    public static Figure Shopper => stance => Person(stance, Glass, Orange, Pink, LongHair(Straw),
        Box(Wood, 0, .42f, .46f, .42f, .3f, .2f, 1.15f), Blob(Green, 0, .74f, .46f, .18f, .12f));

    public static Figure Hiker => stance => Person(stance, Bark, Red, Pink, Cap(Cream), Box(Blue, -.28f, .95f, 0, .28f, .56f, .42f, .85f));

    public static Figure Child => stance => Scaled(.66f, Person(stance, Blue, Yellow, Pink, Cap(Red)));

    /// <summary>
    /// Skin colours the face and the hands alike, so Dark here darkens both under the white hat.
    /// </summary>
    public static Figure Beekeeper => stance =>
        Person(stance, White, White, Dark, [Cylinder(White, 0, .14f, 0, .36f, .06f, 8), Cylinder(White, 0, .2f, 0, .2f, .12f, 8)]);

    /// <summary>
    /// The thighs rest at .35 and Swing moves them apart: at Swing 1 one stands at .85 and the
    /// other at -.15. The steel discs are smaller but thicker than the tyres, so they show on both
    /// faces.
    /// </summary>
    public static Figure Cyclist => stance =>
    [
        .. Pair(k => Wheel(Dark, k * .58f, .38f, 0, .38f, .07f)), .. Pair(k => Wheel(Steel, k * .58f, .38f, 0, .29f, .09f, 8)),
        Box(Red, 0, .6f, 0, 1.1f, .09f, .1f), Box(Red, .52f, .4f, 0, .08f, .62f, .1f), Box(Dark, .5f, 1, 0, .07f, .07f, .56f),
        .. Joint([Hanging(Dark, .7f, .18f)], -.2f, 1, -.15f, .35f + stance.Swing * .5f),
        .. Joint([Hanging(Dark, .7f, .18f)], -.2f, 1, .15f, .35f - stance.Swing * .5f),
        Box(Yellow, -.24f, .94f, 0, .3f, .66f, .46f).Turn(z: -35),
        .. Pair(k => Box(Yellow, .5f, 1.02f, k * .26f, .13f, .58f, .13f).Turn(z: 45)),
        Blob(Pink, .24f, 1.62f, 0, .19f, sides: 7), Blob(White, .21f, 1.72f, 0, .24f, .14f, 7, .2f),
    ];

    /// <summary>
    /// Hair is placed from the centre of the head, at height 1.6, and turns with it. Extras are
    /// placed from the ground and follow the trunk, so a hat passed as an extra would stay behind
    /// when the head moves.
    /// </summary>
    private static Part[] Person(Stance stance, Slot trousers, Slot shirt, Slot skin, Part[] hair, params Part[] extras) =>
        Bounding(stance, .1f,
        [
            .. Side(stance, trousers, shirt, skin, -1), .. Side(stance, trousers, shirt, skin, 1), .. extras,
            Box(trousers, 0, .75f, 0, .32f, .22f, .5f), Box(shirt, 0, .95f, 0, .31f, .47f, .52f),
            .. Joint([Blob(skin, 0, 0, 0, .21f, sides: 7), .. hair], 0, 1.6f, 0, -stance.Stoop * .4f, stance.Turn * 1.4f),
        ]);

    /// <summary>
    /// Side is -1 or 1. It sets the z offset and the sign of the swing, so the legs oppose each
    /// other, and the arm goes against the leg of its own side. The shoe hangs at -.82 from a hip
    /// at .82 and so meets the ground.
    /// </summary>
    private static Part[] Side(Stance stance, Slot trousers, Slot shirt, Slot skin, float side) =>
    [
        .. Joint([Hanging(trousers, .72f, .21f), Box(Dark, .04f, -.82f, 0, .3f, .12f, .22f)],
            0, .82f, side * .14f, stance.Swing * side * .85f),
        .. Joint([Hanging(shirt, .48f, .15f), Box(skin, 0, -.6f, 0, .13f, .13f, .13f)], 0, 1.38f, side * .34f, -stance.Swing * side),
    ];

    /// <summary>
    /// Measured from the centre of the head, whose radius is .21; the .22 of the cloth just covers
    /// it. The peak points to +x, the way the face looks.
    /// </summary>
    private static Part[] Cap(Slot cloth) => [Blob(cloth, 0, .1f, 0, .22f, .15f, 7), Box(cloth, .22f, .07f, 0, .24f, .04f, .28f)];

    private static Part[] LongHair(Slot colour) =>
        [Blob(colour, -.04f, .06f, 0, .23f, .19f, 7), Box(colour, -.14f, -.32f, 0, .16f, .4f, .36f)];
}
