/*
 * Models the trees, rocks, plants and houses of the hillside from a few plain parts. Repeated
 * pieces get their places from an index: in BasaltOrgans, i % 4 is the place in the row and i / 4
 * the row, so eleven columns stand four, four and three. The two house models differ just in the
 * colours they hand to Cottage.
 */
using static Tarvel.Art.Models.Kit;
using static Tarvel.Art.Models.Slot;

namespace Tarvel.Art.Models;

/// <summary>What stands on the old volcano. Trees and houses come by the hundred, so they are plain.</summary>
[ModelSet]
public static class CantalHills
{
    /// <summary>
    /// Each cone starts below the tip of the one beneath, at 4.2 under 6.6 and at 7.8 under 9.6, so
    /// the trunk never shows between them. The middle one is turned 30 degrees, half a side of its
    /// hexagon, to break up the edges. The trunk begins at -1.5, which covers sloping ground.
    /// </summary>
    public static Part[] SilverFir =>
    [
        Cone(Pine, 0, .6f, 0, 3.3f, 6, 6).Shade(.8f), Cone(Pine, 0, 4.2f, 0, 2.6f, 5.4f, 6).Turn(y: 30).Shade(.9f),
        Cone(Pine, 0, 7.8f, 0, 1.8f, 5.6f, 6), Cone(Bark, 0, -1.5f, 0, .6f, 4, 4),
    ];

    /// <summary>Columns of lava, which cracked into prisms as it cooled.</summary>
    public static Part[] BasaltOrgans =>
    [
        .. Repeat(11, i => Cylinder(Stone, i % 4 * 2.3f - 3.6f + i / 4 % 2, -4, i / 4 * 2 - 2, 1.35f, 13 - i / 4 * 2.6f - i * 7 % 5 * .7f, 6)
            .Shade(.85f + i % 3 * .12f)),
    ];

    public static Part[] GentianClump =>
    [
        .. new Vector2[] { new(0, 0), new(1.3f, .7f), new(-.9f, 1.1f) }.SelectMany(at => new[]
        {
            Cone(Reed, at.X, -.2f, at.Y, .6f, 1.6f, 4), Blob(Gorse, at.X, 1.7f, at.Y, .32f, .8f, 4),
        }),
    ];

    public static Part[] CantalCottage => Cottage(Slate, White);

    public static Part[] CantalTinCottage => Cottage(RedPlank, Cream);

    /// <summary>Its bells hang in a row of openings in one flat wall.</summary>
    public static Part[] CantalChapel =>
    [
        .. Hall(Stone, Slate, 15, 5.5f, 8, 6), Box(Stone, 7.6f, -1, 0, 1.5f, 16, 8), Gable(Slate, 7.6f, 15, 0, 2, 2, 8.8f),
        .. Repeat(3, i => Box(Dark, 7.6f, 11.8f, i * 2.4f - 2.4f, 1.6f, 2.4f, 1.4f)), .. Repeat(3, i => Cone(Straw, 8.3f, 12.2f, i * 2.4f - 2.4f, .55f, 1.3f)),
        Box(Red, 8.3f, 0, 0, .3f, 3.6f, 2.2f), .. Repeat(3, i => Box(Cream, i * 4 - 4.6f, 2, 0, 1.2f, 2.4f, 8.2f)),
    ];

    /// <summary>
    /// One box pushed through the house makes a door or window on both faces. The walls are 7.5
    /// deep, the shutters 7.7, the door 7.8 and the glass 7.85, so each shows in front of what it
    /// covers. Equal depths would make the faces flicker.
    /// </summary>
    private static Part[] Cottage(Slot roof, Slot paint) =>
    [
        .. Hall(Stone, roof, 11, 3.8f, 7.5f, 5.8f), Box(Stone, 4.8f, 8, 0, 1.2f, 3.2f, 1.7f), Box(paint, 0, 0, 0, 1.5f, 2.6f, 7.8f),
        .. Pair(k => Box(paint, k * 3.2f, 1.2f, 0, 2.2f, 1.5f, 7.7f)), .. Pair(k => Box(Glass, k * 3.2f, 1.25f, 0, 1, 1.4f, 7.85f)),
        Box(paint, 0, 4.2f, 0, 11.2f, 1.5f, 1.2f),
    ];
}
