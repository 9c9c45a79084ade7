/*
 * Builds storage vessels from a radius and a height or length, in a local frame that callers move
 * into place. Feet reach .2 to .5 below the origin, so that they still meet sloping ground.
 * Tapered cylinders make funnels and lids: the hopper's funnel starts at a fifth of the radius and
 * widens five times, to meet the bin exactly.
 */
using static Tarvel.Art.Models.Kit;
using static Tarvel.Art.Models.Slot;

namespace Tarvel.Art.Models;

/// <summary>Things that hold grain, feed, water or slurry, each standing on its origin.</summary>
public static class Vessels
{
    /// <summary>
    /// The cap hides the cone's point: at radius 2 it starts .6 below the tip and ends .2 above it.
    /// </summary>
    public static Part[] GrainSilo(Slot stripe, float radius, float height) =>
    [
        Cylinder(Granite, 0, -.3f, 0, radius + .4f, 1, 14), Cylinder(Steel, 0, .7f, 0, radius, height, 14),
        Cone(Steel, 0, height + .7f, 0, radius + .25f, radius * .7f, 14), Cylinder(stripe, 0, height + .3f + radius * .6f, 0, .6f, .8f, 8),
        Cylinder(stripe, 0, height - 1, 0, radius + .05f, .7f, 14), .. Move(Fittings.Ladder(Dark, height + .7f), 0, 0, radius + .1f),
    ];

    /// <summary>A bin with a funnel, on four legs.</summary>
    public static Part[] Hopper(Slot body, Slot stripe, float radius, float height) =>
    [
        .. Repeat(4, i => Box(Granite, (i % 2 * 2 - 1) * radius * .7f, -.2f, (i / 2 * 2 - 1) * radius * .7f, .22f, 3.2f, .22f)),
        Cylinder(body, 0, .9f, 0, radius * .2f, 1.8f, 10, 5), Cylinder(body, 0, 2.7f, 0, radius, height - 2.7f),
        Cylinder(stripe, 0, height - 1.1f, 0, radius + .05f, .55f), Cylinder(body, 0, height, 0, radius, radius * .55f, 10, .25f),
    ];

    /// <summary>An upright tank with hoops and a lid.</summary>
    public static Part[] Vat(Slot body, Slot hoop, float radius, float height) =>
    [
        Cylinder(body, 0, -.2f, 0, radius, height + .2f, 12), Cylinder(body, 0, height, 0, radius, radius * .3f, 12, .3f),
        .. Repeat(2, i => Cylinder(hoop, 0, height * (.2f + .55f * i), 0, radius + .06f, .22f, 12)),
        Cylinder(hoop, 0, height + radius * .3f, 0, radius * .3f, .2f, 6),
    ];

    /// <summary>A tank lying along z on two cradles.</summary>
    public static Part[] Cistern(Slot body, float radius, float length) =>
    [
        Wheel(body, 0, radius + .5f, 0, radius, length), Cylinder(Dark, 0, radius * 2 + .35f, 0, .35f, .4f, 6),
        .. Pair(k => Box(Granite, 0, -.2f, k * length * .3f, radius * 1.7f, radius + .4f, .4f)),
    ];

    /// <summary>A round pit, open and full nearly to the brim.</summary>
    public static Part[] Basin(Slot wall, Slot liquid, float radius, float height)
    {
        // An even count lets the .04 step in height alternate all the way round, so overlapping
        // neighbours never have tops in the same plane. The liquid is .6 below the rim, so height
        // must exceed .6.
        const int Panels = 16;
        // The width at which the outer faces, .25 beyond the radius, meet at their corners: about
        // .78 for a radius of 1.7.
        float side = 2 * (radius + .25f) * MathF.Tan(MathF.PI / Panels);
        return
        [
            Cylinder(liquid, 0, 0, 0, radius, height - .6f, Panels),
            .. Enumerable.Range(0, Panels).SelectMany(i =>
                Move([Box(wall, 0, -.5f, radius, side, height + .5f + i % 2 * .04f, .5f)], 0, 0, 0, i * 360f / Panels)),
        ];
    }
}
