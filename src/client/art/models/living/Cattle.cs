/*
 * Builds cows, a bull and calves from one Body, which takes the coat, the leg colour, the girth
 * and a ready-made head. Dairy, Beef and Calf choose those values, and Head adds horns on request.
 * The figures take a Stance when called; the two grazing cows are fixed in one stance and give
 * parts directly. Cattle face +x with their hooves on y 0.
 */
using static Tarvel.Art.Models.Kit;
using static Tarvel.Art.Models.Limbs;
using static Tarvel.Art.Models.Slot;

namespace Tarvel.Art.Models;

/// <summary>Cattle, at life size. Dairy breeds are pied, lean and large in the udder; beef breeds are plain and broad.</summary>
[ModelSet]
public static class Cattle
{
    public static Figure BlackPiedCow => stance => Dairy(stance, BlackPied);

    public static Figure RedPiedCow => stance => Dairy(stance, RedPied);

    /// <summary>
    /// Calls the figure at once with Stoop 1 and the other stance values at their defaults, for
    /// scenes that need a still cow.
    /// </summary>
    public static Part[] BlackPiedCowGrazing => BlackPiedCow(new(Stoop: 1));

    public static Part[] RedPiedCowGrazing => RedPiedCow(new(Stoop: 1));

    public static Figure WhiteBeefCow => stance => Beef(stance, Cream, horns: .3f);

    public static Figure RussetBeefCow => stance => Beef(stance, Russet, horns: .4f);

    public static Figure MahoganyCow => stance => Beef(stance, Mahogany, horns: .75f);

    /// <summary>
    /// The hump is added before scaling, so it grows by 1.15 with the rest.
    /// </summary>
    public static Figure Bull => stance => Scaled(1.15f, [.. Beef(stance, Russet, horns: .5f), Blob(Russet, .6f, 1.55f, 0, .55f, .42f, 7)]);

    public static Figure PiedCalf => stance => Calf(stance, BlackPied, White);

    public static Figure WhiteCalf => stance => Calf(stance, Cream, Cream);

    public static Figure RussetCalf => stance => Calf(stance, Russet, Russet);

    private static Part[] Dairy(Stance stance, Slot coat) =>
        [.. Body(stance, coat, White, girth: .54f, Head(coat, horns: .3f)), Blob(Pink, -.3f, .62f, 0, .3f, sides: 6)];

    private static Part[] Beef(Stance stance, Slot coat, float horns) => Body(stance, coat, coat, girth: .63f, Head(coat, horns));

    /// <summary>
    /// The head is enlarged about its own origin, before Body hangs it on the neck, so it stays
    /// attached; it ends at 1.15 * .58, about .67 of a cow's.
    /// </summary>
    private static Part[] Calf(Stance stance, Slot coat, Slot legs) =>
        Scaled(.58f, Bounding(stance, .25f, Body(stance, coat, legs, girth: .48f, Scaled(1.15f, Head(coat, horns: 0)))));

    /// <summary>
    /// Legs spread with girth, so a broader animal stands wider. The hoof hangs at -.92 from a hip
    /// at .92 and lands on y 0. At Stoop 1 the neck joint drops from 1.52 to 1. The tail uses the
    /// size of Turn without its sign, so it lifts the same way for either turn.
    /// </summary>
    private static Part[] Body(Stance stance, Slot coat, Slot legs, float girth, Part[] head) =>
    [
        .. Legs(stance, .64f, .92f, girth * .52f, Hanging(legs, .78f, girth * .42f), Box(Dark, 0, -.92f, 0, .25f, .15f, .25f)),
        Cylinder(coat, -.8f, 1.18f, 0, girth, 1.5f, 8).Turn(z: -90),
        Blob(coat, .68f, 1.18f, 0, .45f, girth + .02f, 8, girth), Blob(coat, -.78f, 1.18f, 0, .3f, girth + .02f, 8, girth),
        .. Joint(Tail(coat), -1.04f, 1.5f, 0, -.15f - MathF.Abs(stance.Turn) * .6f),
        .. Joint(head, .92f, 1.52f - stance.Stoop * .52f, 0, -.1f - stance.Stoop * .8f, stance.Turn),
    ];

    private static Part[] Tail(Slot coat) => [Hanging(coat, .7f, .09f), Box(Dark, 0, -.9f, 0, .14f, .24f, .14f)];

    /// <summary>
    /// Positions are measured from the neck joint, not from the ground. Horns is the length of the
    /// horn; at 0 no cones are made.
    /// </summary>
    private static Part[] Head(Slot coat, float horns) =>
    [
        Box(coat, .35f, -.28f, 0, .8f, .58f, .56f, .88f), Box(Pink, .85f, -.28f, 0, .28f, .4f, .5f, .9f),
        Box(coat, .22f, .08f, 0, .14f, .17f, 1.08f).Shade(.7f), Box(Dark, .56f, .08f, 0, .1f, .1f, .54f),
        .. horns > 0 ? Pair(k => Cone(White, .32f, .26f, k * .18f, .08f, horns, 3).Turn(x: k * 42)) : [],
    ];
}
