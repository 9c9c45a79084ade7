/*
 * Builds farm animals as lists of coloured solids, from a Stance that is passed in. A property
 * returns a lambda, so nothing is built until it is called, and no state is kept between calls.
 * Ewe and Swine hold the shapes that the colour variants share. Stoop and Turn move the head,
 * while Legs and Bounding take the whole stance. The animals face +x.
 */
using static Tarvel.Art.Models.Kit;
using static Tarvel.Art.Models.Limbs;
using static Tarvel.Art.Models.Slot;

namespace Tarvel.Art.Models;

/// <summary>The smaller stock and the farm's own animals, at life size.</summary>
[ModelSet]
public static class Animals
{
    public static Figure Sheep => stance => Ewe(stance, Dark);

    public static Figure WhiteFacedSheep => stance => Ewe(stance, Pink);

    /// <summary>
    /// Spring lifts the lamb on top of the bounding that Ewe has already applied: at Spring 1 it
    /// rises by .12.
    /// </summary>
    public static Figure Lamb => stance => Move(Ewe(stance, Pink), 0, stance.Spring * .12f, 0, 0, .6f);

    /// <summary>
    /// Swine tips the head by Stoop + 3 * Turn, held to 0..1, times .6: with Stoop 0, a Turn of .2
    /// gives .36 and a Turn of -.2 gives 0.
    /// </summary>
    public static Figure Pig => stance => Swine(stance, Pink);

    /// <summary>
    /// The spots go through Bounding with the same .12 as Swine, or they would part from the skin
    /// as it moves.
    /// </summary>
    public static Figure SpottedPig => stance =>
    [
        .. Swine(stance, Pink),
        .. Bounding(stance, .12f, [Blob(Dark, -.34f, .76f, .06f, .42f, .36f, 7), Blob(Dark, .3f, .86f, -.14f, .26f, .25f, 6)]),
    ];

    public static Figure Piglet => stance => Scaled(.5f, Swine(stance, Pink));

    /// <summary>
    /// Hip height and leg length are both .62, so that the feet reach y 0; change them together.
    /// </summary>
    public static Figure Goat => stance => Bounding(stance, .2f,
    [
        .. Legs(stance, .34f, .62f, .16f, Hanging(Dark, .62f, .11f)), Blob(Russet, 0, .78f, 0, .6f, .3f, 8, .3f),
        Box(Dark, 0, 1.02f, 0, .7f, .06f, .1f), Cone(Dark, -.52f, .9f, 0, .07f, .26f, 3).Turn(z: 35),
        .. Joint(
            [
                Box(Russet, .02f, -.1f, 0, .22f, .5f, .2f).Turn(z: -25), Box(Russet, .34f, .22f, 0, .42f, .22f, .22f),
                Cone(White, .48f, .24f, 0, .06f, .22f, 3).Turn(z: 180),
                .. Pair(k => Cone(Cream, .2f, .42f, k * .07f, .05f, .36f, 3).Turn(x: k * 14, z: 35)),
            ],
            .44f, .9f - stance.Stoop * .16f, 0, -stance.Stoop * 1.5f, stance.Turn),
    ]);

    /// <summary>
    /// The tail wags by Phase alone, between -.6 and .6, whatever the legs and head do.
    /// </summary>
    public static Figure Dog => stance => Bounding(stance, .14f,
    [
        .. Legs(stance, .3f, .42f, .12f, Hanging(White, .42f, .11f)), Box(Dark, 0, .36f, 0, .86f, .3f, .32f),
        Blob(White, .38f, .54f, 0, .22f, sides: 6),
        .. Joint(
            [Box(Dark, -.16f, 0, 0, .34f, .1f, .1f), Box(White, -.38f, 0, 0, .14f, .1f, .1f)],
            -.4f, .58f, 0, -.6f, MathF.Sin(stance.Phase * 3) * .6f),
        .. Joint(
            [
                Box(Dark, .1f, 0, 0, .28f, .26f, .28f), Box(White, .3f, 0, 0, .22f, .14f, .14f),
                .. Pair(k => Cone(Dark, .04f, .24f, k * .1f, .07f, .16f, 3)),
            ],
            .42f, .66f - stance.Stoop * .2f, 0, -stance.Stoop, stance.Turn),
    ]);

    /// <summary>
    /// The five tufts stand 1.26 apart, about a fifth of a full turn, and so close into an oval;
    /// another count needs another step.
    /// </summary>
    private static Part[] Ewe(Stance stance, Slot face) => Bounding(stance, .2f,
    [
        .. Legs(stance, .36f, .52f, .2f, Hanging(face, .52f, .13f)), Blob(Wool, 0, .74f, 0, .74f, .46f, 8, .5f),
        .. Repeat(5, i => Blob(Wool, MathF.Cos(i * 1.26f) * .4f, .88f, MathF.Sin(i * 1.26f) * .24f, .34f)),
        .. Joint(
            [Box(face, .28f, -.15f, 0, .52f, .34f, .32f), Box(face, .1f, .04f, 0, .1f, .1f, .66f), Blob(Wool, 0, .18f, 0, .18f, .13f)],
            .62f, 1 - stance.Stoop * .42f, 0, -.2f - stance.Stoop * .7f, stance.Turn),
    ]);

    // It puts its snout to the ground for half of the time that it idles.
    private static Part[] Swine(Stance stance, Slot skin) => Bounding(stance, .12f,
    [
        .. Legs(stance, .42f, .44f, .22f, Hanging(skin, .44f, .2f)), Blob(skin, 0, .65f, 0, .85f, .48f, 8, .5f),
        Cone(Snout, -.78f, .75f, 0, .07f, .3f, 3).Turn(z: 45),
        .. Joint(
            [
                Blob(skin, .3f, 0, 0, .4f, .38f, 7), Cylinder(Snout, .57f, -.06f, 0, .17f, .26f, 6).Turn(z: -90),
                Box(Dark, .54f, .12f, 0, .07f, .07f, .44f),
                .. Pair(k => Cone(Snout, .33f, .22f, k * .2f, .16f, .34f, 3).Turn(x: k * 35, z: -30)),
            ],
            .45f, .68f, 0, -Math.Clamp(stance.Stoop + stance.Turn * 3, 0, 1) * .6f, stance.Turn * .4f),
    ]);
}
