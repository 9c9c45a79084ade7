using static Tarvel.Art.Models.Kit;
using static Tarvel.Art.Models.Slot;

namespace Tarvel.Art.Models;

/// <summary>How the Cantal builds: low walls of lava stone with pale corners, under roofs steep enough to shed the snow.</summary>
internal static class Basalt
{
    public static Part[] Walled(Shell shell) => [.. shell.Closed, .. shell.Quoins(Cream), .. shell.Plinth(Dark, .5f)];

    /// <summary>A tall drum of cheese, standing on its origin.</summary>
    public static Part[] Fourme => [Cylinder(Straw, 0, 0, 0, .7f, 1.25f, 9).Shade(.85f), Cylinder(Yellow, 0, 1.25f, 0, .62f, .08f, 9)];

    /// <summary>A wall of firewood along x, under a tin lid.</summary>
    public static Part[] Logs(float length) =>
    [
        Box(Bark, 0, 0, 0, length, 1.9f, 1.2f), Box(Zinc, 0, 1.95f, 0, length + .4f, .12f, 1.7f),
        .. Spread(length - .9f, (int)(length / .8f)).SelectMany(x => Repeat(2, i => Wheel(Wood, x, .5f + i * .85f, .1f, .36f, 1.2f, 5))),
    ];

    /// <summary>A vault with the turf laid back over it, and a walled front that faces +z.</summary>
    public static Part[] Vault(float width, float height, float depth) =>
    [
        Blob(Grass, 0, -.3f, -depth * .35f, width * .62f, height + .5f, 9, depth * .62f),
        Box(Stone, 0, -1, 0, width, height * .55f + 1, 2.4f), .. Move([Gable(Stone, 0, height * .55f, 0, 2.4f, height * .6f, width)], 0, 0, 0, 90),
        .. Move(Roof(Slate, height * .55f, 3, height * .6f, width, .4f), 0, 0, 0, 90),
    ];
}
