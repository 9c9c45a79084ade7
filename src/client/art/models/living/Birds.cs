/*
 * Builds birds and a swarm of bees from a Stance. Fowl shapes the hens, Hull the bodies of the
 * swimmers, and Flier the birds in the air, for which it calls Wing once for either side. Turn
 * means different things here: it yaws the head of a swimmer or the standing stork, the whole body
 * of a hen, and in flight it is the lift that beats the wings. Birds face +x.
 */
using static Tarvel.Art.Models.Kit;
using static Tarvel.Art.Models.Limbs;
using static Tarvel.Art.Models.Slot;

namespace Tarvel.Art.Models;

/// <summary>Birds that walk, swim or fly, and bees; all a little larger than life.</summary>
[ModelSet]
public static class Birds
{
    public static Figure Hen => stance => Fowl(stance, Tile);

    public static Figure WhiteHen => stance => Fowl(stance, White);

    public static Figure Duck => stance =>
    [
        .. Hull(Mud, .42f),
        .. Joint([Blob(Green, .04f, .16f, 0, .17f, sides: 6), Box(Yellow, .24f, .1f, 0, .2f, .06f, .13f)], .3f, .26f, 0, 0, stance.Turn),
    ];

    public static Figure Swan => stance =>
    [
        .. Hull(White, .72f), .. Pair(k => Blob(White, -.16f, .34f, k * .2f, .48f, .2f, 7, .17f).Turn(z: -16)),
        .. Joint(
            [
                Cylinder(White, 0, -.06f, 0, .12f, .46f, 6, .75f).Turn(z: -18), Cylinder(White, .13f, .34f, 0, .09f, .48f, 6).Turn(z: 12),
                Blob(White, .1f, .84f, 0, .19f, .13f, 6, .13f), Box(Dark, .23f, .79f, 0, .08f, .12f, .15f),
                Cone(Orange, .26f, .83f, 0, .08f, .26f, 4).Turn(z: -105),
            ],
            .48f, .22f, 0, 0, stance.Turn),
    ];

    public static Figure Gull => stance => Flier(stance, White, White, Yellow, span: 1.15f, neck: 0);

    public static Figure Crow => stance => Flier(stance, Dark, Dark, Dark, span: .9f, neck: 0);

    /// <summary>
    /// Scaled shrinks the finished bird, so a span of 1.2 comes out as a wing of about .72.
    /// </summary>
    public static Figure Swallow => stance => Scaled(.6f, Flier(stance, Glass, Slate, Red, span: 1.2f, neck: 0));

    public static Figure WildGoose => stance => Flier(stance, White, Granite, Orange, span: 1.3f, neck: .5f);

    public static Figure Buzzard => stance => Flier(stance, Mahogany, Russet, Yellow, span: 1.5f, neck: 0);

    /// <summary>
    /// The legs reach from x -1.4 to -.6 and so run into the tail, which ends at -.67.
    /// </summary>
    public static Figure FlyingStork => stance =>
        [.. Flier(stance, White, White, Red, span: 1.7f, neck: .6f), Box(Red, -1, 0, 0, .8f, .05f, .12f)];

    /// <summary>
    /// The two legs stand at z -.1 and .1 and take Swing times -.5 and .5, so they stride in
    /// opposition. Joint gives a list for either leg, which SelectMany flattens.
    /// </summary>
    public static Figure Stork => stance =>
    [
        .. Enumerable.Range(0, 2).SelectMany(i => Joint([Hanging(Red, .85f, .07f)], 0, .85f, i * .2f - .1f, stance.Swing * (i - .5f))),
        Blob(White, 0, 1, 0, .46f, .26f, 7, .25f), Blob(Dark, -.3f, .96f, 0, .42f, .2f, 6, .27f),
        .. Joint(
            [
                Cylinder(White, 0, 0, 0, .1f, .55f, 6, .7f), Blob(White, .03f, .58f, 0, .15f, .12f, 6, .11f),
                Cone(Red, .12f, .58f, 0, .06f, .48f, 4).Turn(z: -100),
            ],
            .34f, 1.05f, 0, -.2f - stance.Stoop * 1.5f, stance.Turn),
    ];

    public static Figure Bees => stance => Repeat(7, i =>
    {
        // Even bees circle at three times Phase and odd ones at twice Phase the other way. As both
        // factors are whole numbers, a Phase that grows by a full turn brings the swarm back to
        // where it was. The reach cycles through .4, .65 and .9.
        float angle = stance.Phase * (i % 2 == 0 ? 3 : -2) + i * 2.4f, reach = .4f + i % 3 * .25f;
        return Box(i % 3 == 0 ? Dark : Yellow, MathF.Cos(angle) * reach, 1 + i * .13f, MathF.Sin(angle) * reach, .15f, .12f, .12f);
    });

    /// <summary>
    /// The feet stay outside the joint, so they slide with Swing while the body tips over them. At
    /// Stoop 1 the tip moves between .55 and 1.05 with Phase, which makes the pecking; at Stoop 0
    /// the product is 0 and the hen stands level.
    /// </summary>
    private static Part[] Fowl(Stance stance, Slot feathers) =>
    [
        .. Pair(k => Box(Yellow, stance.Swing * k * .14f, 0, k * .1f, .06f, .24f, .06f)),
        .. Joint(
            [
                Blob(feathers, 0, .1f, 0, .4f, .28f, 7, .28f), Cone(feathers, -.24f, .12f, 0, .18f, .46f, 4).Turn(z: 40).Shade(.75f),
                Blob(feathers, .32f, .42f, 0, .17f, .2f, 6), Box(Red, .33f, .56f, 0, .2f, .14f, .07f),
                Cone(Yellow, .44f, .42f, 0, .07f, .2f, 3).Turn(z: -90),
            ],
            0, .3f, 0, -stance.Stoop * (.8f + .25f * MathF.Sin(stance.Phase * 3)), stance.Turn),
    ];

    /// <summary>
    /// Every size and offset is a multiple of length, so the duck at .42 and the swan at .72 keep
    /// the same proportions.
    /// </summary>
    private static Part[] Hull(Slot feathers, float length) =>
    [
        Blob(feathers, 0, length * .16f, 0, length, length * .42f, 8, length * .56f),
        Cone(feathers, -length * .7f, length * .2f, 0, length * .26f, length * .6f, 4).Turn(z: 55),
    ];

    /// <summary>
    /// The neck box grows by neck and its centre moves by half of that, so its back end stays at x
    /// .3. With neck .5 it runs from .3 to 1.04, and the beak at 1.03 still meets it.
    /// </summary>
    private static Part[] Flier(Stance stance, Slot body, Slot wings, Slot beak, float span, float neck) =>
    [
        Blob(body, 0, 0, 0, .46f, .15f, 6, .17f), Box(body, -.5f, 0, 0, .34f, .04f, .26f),
        Box(body, .42f + neck / 2, -.03f, 0, .24f + neck, .14f, .14f), Cone(beak, .53f + neck, .03f, 0, .06f, .2f, 3).Turn(z: -90),
        .. Wing(wings, span, -1, stance.Turn), .. Wing(wings, span, 1, stance.Turn),
    ];

    // The hand bends further than the arm, and is swept back.
    private static Part[] Wing(Slot feathers, float span, float side, float lift)
    {
        // The hand is built about its own wrist, swept back, bent, and then carried out to .48 of
        // the span. The order matters: moved first, it would swing about the shoulder. At lift 0
        // it droops by .25, and it rises above the line of the arm when lift passes .625.
        var hand = Transform(
            [
                Box(feathers, 0, 0, side * span * .18f, .32f, .04f, span * .4f),
                Box(Dark, -.03f, 0, side * span * .45f, .2f, .04f, span * .16f),
            ],
            Matrix4x4.CreateRotationY(-side * .45f) * Matrix4x4.CreateRotationX(-side * (lift * .4f - .25f))
            * Matrix4x4.CreateTranslation(.04f, 0, side * span * .48f));
        // The arm covers 0 to half the span, a little past the wrist at .48, so no gap opens as
        // the hand bends.
        var arm = Box(feathers, .04f, 0, side * span / 4, .4f, .05f, span / 2);
        // Arm and hand turn together about the shoulder at z 0. The factor -side makes a positive
        // lift raise both wings.
        return Transform([arm, .. hand], Matrix4x4.CreateRotationX(-side * lift * .7f));
    }
}
