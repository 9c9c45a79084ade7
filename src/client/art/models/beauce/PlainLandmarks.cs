/*
 * Builds the tall landmarks of the plain, from the mill to the silos, out of stacked round and
 * boxed parts. The wind turbine and the post mill are each split in two: the body stands on its
 * origin, while the rotor or sails are a separate model centred on their hub, so they can be
 * turned about z and then set at the offset given with the body.
 */
using static Tarvel.Art.Models.Fittings;
using static Tarvel.Art.Models.Kit;
using static Tarvel.Art.Models.Slot;

namespace Tarvel.Art.Models;

/// <summary>What stands up from a flat land, and is seen from far away.</summary>
[ModelSet]
public static class PlainLandmarks
{
    /// <summary>Its <see cref="WindRotor"/> goes 34 up and 2.8 forward.</summary>
    public static Part[] WindMast =>
    [
        Cylinder(Granite, 0, -.3f, 0, 2.6f, .6f), Cylinder(White, 0, 0, 0, 1.3f, 33, 10, .5f), Cylinder(Membrane, 0, .3f, 0, 1.34f, 3, 10, .95f),
        Box(White, 0, 33, -.3f, 2, 2, 5.2f), Box(Red, 0, 35, -1.8f, .4f, .4f, .4f),
    ];

    /// <summary>
    /// The blades start at the hub and reach out 16, at 0, 120 and 240 degrees. The origin must
    /// stay at the hub's centre, or the rotor would wobble when turned.
    /// </summary>
    public static Part[] WindRotor =>
    [
        Wheel(White, 0, 0, 0, .95f, 1.4f, 8), .. Repeat(3, i => Box(White, 0, 0, 0, 1.7f, 16, .35f, .22f).Turn(z: i * 120)),
    ];

    /// <summary>All the hedge that a roadside of the plain has.</summary>
    public static Part[] PoppyClump =>
    [
        .. Repeat(4, i => Cone(Reed, i * .8f - 1.2f, -.1f, i % 2 - .5f, .7f, 1.2f, 4)),
        .. Repeat(4, i => Blob(Fruit, i * .8f - 1.2f, 1.1f, i % 2 - .5f, .36f, .25f, 4)),
    ];

    /// <summary>
    /// The last number scales the top radius, and the pieces meet by it: 3 * .75 = 2.25 starts the
    /// flare, and 2.25 * 2.8 = 6.3 is the tank's radius. Heights join at 17, 21.5 and 24.5. The
    /// blue band is .08 wider than the tank so that it shows.
    /// </summary>
    public static Part[] WaterTower =>
    [
        Cylinder(Cream, 0, -.5f, 0, 3, 17.5f, 14, .75f), Cylinder(Cream, 0, 17, 0, 2.25f, 4.5f, 14, 2.8f),
        Cylinder(White, 0, 21.5f, 0, 6.3f, 3, 14), Cylinder(Blue, 0, 22.3f, 0, 6.38f, 1.2f, 14), Cone(Zinc, 0, 24.5f, 0, 6.6f, 1.5f, 14),
        Cylinder(White, 0, 25.4f, 0, .9f, 1.3f, 8), .. Move(Door(Blue), 0, 0, 2.85f),
    ];

    /// <summary>A wooden mill that turns on its post. Its <see cref="MillSails"/> go 10 up and 3.8 forward.</summary>
    public static Part[] PostMill =>
    [
        Cylinder(Stone, 0, -.4f, 0, 3, 3.2f, 10), Cone(Tile, 0, 2.8f, 0, 3.4f, 1.6f, 10),
        .. Move(Hall(Plank, Slate, 6, 5.6f, 5, 2.6f), 0, 4.8f, 0, 90), Rod(Wood, new(0, 4, -3), new(0, 0, -10), .25f),
        Box(Dark, 2.5f, 7.5f, 0, .2f, 1.2f, 1),
    ];

    /// <summary>
    /// The four angles are -135, -45, 45 and 135, so the sails rest as a cross on its corners. The
    /// cloth sits off the bar's axis, so bar and cloth are rotated together about the hub by one
    /// matrix.
    /// </summary>
    public static Part[] MillSails =>
    [
        Wheel(Bark, 0, 0, -.3f, .5f, 1.4f, 6),
        .. Spread(270, 4).SelectMany(angle => Transform([Box(Bark, 0, 0, 0, .3f, 8.4f, .3f), Box(Cream, .9f, 1.8f, 0, 1.6f, 6.4f, .12f)],
            Matrix4x4.CreateRotationZ(float.DegreesToRadians(angle)))),
    ];

    /// <summary>The cooperative's concrete silos.</summary>
    public static Part[] GrainElevator =>
    [
        .. Repeat(8, i => Cylinder(Cream, i % 4 * 6.2f - 12, -.5f, i / 4 * 6 - 3, 3.3f, 20, 12)),
        .. Move(Hall(White, Zinc, 24, 2, 5, 1.4f), -2.7f, 20.2f, 0), .. Move(Hall(White, Zinc, 7, 28, 9, 2), 12.6f, 0, 0),
        .. Repeat(5, i => Box(Glass, 12.6f, 6 + i * 4, 0, 1.4f, 1.8f, 9.2f)), Box(Green, 12.6f, 25.4f, 0, 7.15f, 1.6f, 9.15f),
        .. Move(new Shell(Sheet, GreenSheet, 14, 6, 7, 1.5f).OnPosts, 6, 0, 10.5f),
    ];
}
