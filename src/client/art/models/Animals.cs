/*
 * Builds animals facing +x from coloured primitives. The public properties choose a coat or pose,
 * and private builders join a body, Legs and a head that Neck sets in place. ModelCatalog finds
 * public static Part[] properties by reflection and keys them by name, so renaming one changes the
 * name that content must use, and a name repeated in another model set makes building the
 * catalogue throw.
 */
using static System.MathF;
using static Tarvel.Art.Models.Kit;
using static Tarvel.Art.Models.Slot;

namespace Tarvel.Art.Models;

/// <summary>Livestock and birds, at life size; about twice that reads well from the usual height.</summary>
[ModelSet]
public static class Animals
{
    public static Part[] BlackPiedCow => Cow(BlackPied, grazing: false);

    public static Part[] BlackPiedCowGrazing => Cow(BlackPied, grazing: true);

    public static Part[] RedPiedCow => Cow(RedPied, grazing: false);

    public static Part[] RedPiedCowGrazing => Cow(RedPied, grazing: true);

    public static Part[] Sheep => Ewe(grazing: false);

    public static Part[] SheepGrazing => Ewe(grazing: true);

    public static Part[] Pig =>
    [
        .. Legs(Pink, .42f, .22f, .4f, .2f), Blob(Pink, 0, .65f, 0, .85f, .48f, 8, .5f), Blob(Pink, .75f, .68f, 0, .4f, .38f, 6),
        Cylinder(Snout, 1.02f, .62f, 0, .17f, .24f, 6).Turn(z: -90),
        .. Pair(k => Cone(Snout, .78f, .9f, k * .2f, .16f, .34f, 3).Turn(x: k * 35, z: -30)),
        Cone(Snout, -.78f, .75f, 0, .07f, .3f, 3).Turn(z: 45),
    ];

    public static Part[] Hen => Fowl(Tile);

    public static Part[] Duck => Fowl(White);

    /// <summary>
    /// The origin lies in the body, not on the ground, and both wings spread from it, turned 68
    /// degrees to either side.
    /// </summary>
    public static Part[] Gull =>
        [Blob(White, 0, 0, 0, .5f, .2f, 6, .2f), .. Pair(k => Box(White, 0, 0, 0, .5f, 1.1f, .08f, .3f).Turn(x: k * 68, z: 12))];

    /// <summary>
    /// Hooves share the leg positions of the white shanks but are wider, .25 against .22, so they
    /// enclose them; keep both pairs of offsets equal. Grazing changes only the neck's height and
    /// tilt.
    /// </summary>
    private static Part[] Cow(Slot coat, bool grazing) =>
    [
        .. Legs(White, .62f, .28f, .85f, .22f), .. Legs(Dark, .62f, .28f, .14f, .25f),
        Cylinder(coat, -.8f, 1.18f, 0, .54f, 1.5f, 8).Turn(z: -90),
        Blob(coat, .68f, 1.18f, 0, .45f, .56f, 8, .55f), Blob(coat, -.78f, 1.18f, 0, .3f, .56f, 8, .55f),
        Blob(Pink, -.35f, .62f, 0, .26f), Box(Dark, -1.08f, .65f, 0, .08f, .8f, .1f),
        .. Neck(CowHead(coat), .92f, grazing ? 1.08f : 1.52f, grazing ? -.75f : -.1f),
    ];

    private static Part[] CowHead(Slot coat) =>
    [
        Box(coat, .4f, -.28f, 0, .7f, .58f, .56f, .88f), Box(Pink, .85f, -.28f, 0, .28f, .4f, .5f, .9f),
        Box(Dark, .24f, .08f, 0, .14f, .17f, 1.08f), Box(Dark, .56f, .08f, 0, .1f, .1f, .54f),
        .. Pair(k => Cone(Cream, .3f, .28f, k * .18f, .08f, .36f, 3).Turn(x: k * 35)),
    ];

    /// <summary>
    /// Five tufts, 1.26 radians or a fifth of a turn apart, ring the back.
    /// </summary>
    private static Part[] Ewe(bool grazing) =>
    [
        .. Legs(Dark, .36f, .2f, .5f, .13f), Blob(Wool, 0, .74f, 0, .74f, .46f, 8, .5f),
        .. Repeat(5, i => Blob(Wool, Cos(i * 1.26f) * .4f, .88f, Sin(i * 1.26f) * .24f, .34f)),
        .. Neck(EweHead, .62f, grazing ? .7f : 1, grazing ? -.8f : -.2f),
    ];

    private static Part[] EweHead =>
        [Box(Dark, .28f, -.15f, 0, .52f, .34f, .32f), Box(Dark, .1f, .04f, 0, .1f, .1f, .66f), Blob(Wool, 0, .18f, 0, .18f, .13f)];

    private static Part[] Fowl(Slot feathers) =>
    [
        Blob(feathers, 0, .25f, 0, .5f, .32f, 6, .34f), Cone(feathers, -.3f, .3f, 0, .2f, .5f, 4).Turn(z: 45),
        Blob(feathers, .38f, .66f, 0, .2f), Cone(Yellow, .52f, .64f, 0, .09f, .25f, 3).Turn(z: -90),
    ];

    /// <summary>
    /// Integer division and remainder walk the corners: i from 0 to 3 gives (-x, -z), (-x, z), (x,
    /// -z) and (x, z).
    /// </summary>
    private static Part[] Legs(Slot slot, float x, float z, float height, float width) =>
        Repeat(4, i => Box(slot, i / 2 * 2 * x - x, 0, i % 2 * 2 * z - z, width, height, width));

    /// <summary>
    /// Turns the head about its own origin before moving it, so that origin is the joint. A
    /// negative tilt lowers the muzzle: a cow's, at (.85, -.28), comes to about y = .3 when grazing
    /// and 1.16 when standing.
    /// </summary>
    private static Part[] Neck(Part[] head, float x, float y, float tilt) =>
        Transform(head, Matrix4x4.CreateRotationZ(tilt) * Matrix4x4.CreateTranslation(x, y, 0));
}
