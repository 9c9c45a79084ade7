/*
 * Builds the street houses and the things set between them, such as lamps, stalls and a fountain.
 * Every house begins with Storeys, which makes the walls, a shop strip and the windows for a
 * number of floors; Mansard adds a steep roof with dormers and a chimney, while the suburb house
 * and the modern flats bring their own tops. Parts run right through a house and come out on both
 * sides, which saves building the back separately.
 */
using static Tarvel.Art.Models.Fittings;
using static Tarvel.Art.Models.Kit;
using static Tarvel.Art.Models.Slot;

namespace Tarvel.Art.Models;

/// <summary>The houses that line a city's streets, 14 by 10 and alike from both sides, and what stands between them.</summary>
[ModelSet]
public static class CityStreets
{
    public static Part[] MansardHouse => Mansard(Cream, Zinc, 4, Red);

    public static Part[] LowMansardHouse => Mansard(Stone, Slate, 3, Green);

    public static Part[] BrickTenement => Mansard(Brick, Zinc, 4, Blue);

    /// <summary>
    /// Storeys ends its wall at three times the floors plus .6, so three floors end at 9.6, where
    /// the gable and roof must start.
    /// </summary>
    public static Part[] SuburbHouse =>
    [
        .. Storeys(White, 3, Yellow), Gable(White, 0, 9.6f, 0, 14, 2.6f, 10), .. Roof(Tile, 9.6f, 14, 2.6f, 10, .3f),
        Box(Brick, 5.6f, 11, 0, 1, 2.4f, 2.4f),
    ];

    public static Part[] ModernFlats =>
    [
        .. Storeys(Ochre, 5, Dark), Box(Granite, 0, 15.6f, 0, 14, .3f, 10.2f), Box(Sheet, 2, 15.9f, 0, 4, 1.8f, 3.4f),
    ];

    /// <summary>
    /// Centred at half a span, the wall starts at x = 0 and runs one span along x, unlike the
    /// models here that are centred on their origin.
    /// </summary>
    public static Part[] Quay => [Box(Stone, YardProps.SpanLength / 2, -.4f, 0, YardProps.SpanLength, .8f, 3.6f)];

    public static Part[] Barge =>
    [
        Box(Dark, 0, -.2f, 0, 17, 1.3f, 4.2f), .. Pair(k => Cylinder(Dark, k * 8.5f, -.2f, 0, 2.1f, 1.3f)), Box(RedPlank, 0, 1.1f, 0, 17, .15f, 3.8f),
        Box(White, -6.5f, 1.2f, 0, 3, 2.2f, 3), Box(Glass, -6.5f, 2.2f, 0, 3.1f, .8f, 3.1f).Shade(1.2f), Box(GreenSheet, 1.5f, 1.2f, 0, 11, .9f, 3),
        .. Row(Clutter.FlowerTub, 2.1f, 0, -2, 1.5f, 5),
    ];

    public static Part[] StreetLamp => [Cylinder(Dark, 0, 0, 0, .16f, 5.4f, 4), Box(Yellow, 0, 5.4f, 0, .5f, .8f, .5f, 1.5f), Cone(Dark, 0, 6.2f, 0, .6f, .5f, 4)];

    public static Part[] PosterColumn =>
    [
        Cylinder(GreenSheet, 0, 0, 0, 1.1f, 4.4f, 8), Cylinder(Yellow, 0, 1, 0, 1.16f, 1.2f, 8), Cylinder(Pink, 0, 2.3f, 0, 1.16f, 1.3f, 8),
        Cone(GreenSheet, 0, 4.4f, 0, 1.6f, 1.4f, 8),
    ];

    public static Part[] CityFountain =>
        [.. Vessels.Basin(Stone, Water, 4, .9f), Cylinder(Stone, 0, 0, 0, .5f, 2.6f, 6), Cylinder(Water, 0, 2.6f, 0, 1.1f, .4f, 8, 1.5f)];

    /// <summary>
    /// The eight posts stand 45 degrees apart on a circle of 4.4, inside the floor's radius of 5.
    /// They run from 1 to 4.6, where the roof starts.
    /// </summary>
    public static Part[] Bandstand =>
    [
        Cylinder(Stone, 0, 0, 0, 5, 1, 8), Cone(Zinc, 0, 4.6f, 0, 5.8f, 2.4f, 8),
        .. Repeat(8, i => Cylinder(Green, 4.4f * MathF.Cos(i * MathF.Tau / 8), 1, 4.4f * MathF.Sin(i * MathF.Tau / 8), .18f, 3.6f, 4)),
    ];

    /// <summary>
    /// Each layer is a little higher than the one below, .08, .12 and .16, so it shows on top. The
    /// blue halves leave .3 of the white base bare between them, which makes the centre line.
    /// </summary>
    public static Part[] BallCourt =>
    [
        Box(White, 0, 0, 0, 20.5f, .08f, 11.5f), .. Pair(k => Box(Blue, k * 5.05f, 0, 0, 9.8f, .12f, 11).Shade(1.15f)),
        Cylinder(Orange, 0, 0, 0, 2, .16f), .. Pair(k => Box(Dark, k * 10, 0, 0, .2f, 3.4f, .2f)), .. Pair(k => Box(White, k * 9.8f, 3, 0, .15f, 1.3f, 2)),
    ];

    public static Part[] MarketStall =>
    [
        Box(Wood, 0, 0, 0, 4.6f, 1.2f, 2), .. Row([Box(Wood, 0, 0, 0, .2f, 3.4f, .2f)], 0, -1, -2.2f, 2.2f), .. Move(Awning(Green, 5, 2.4f), 0, 3.4f, -1.1f),
        Box(Red, -1.5f, 1.2f, .3f, 1.2f, .3f, 1.2f), Box(Shoot, 0, 1.2f, .3f, 1.2f, .3f, 1.2f), Box(Orange, 1.5f, 1.2f, .3f, 1.2f, .3f, 1.2f),
    ];

    private static Part[] Mansard(Slot wall, Slot roof, int floors, Slot shop)
    {
        // This has to equal the top of the wall in Storeys: it starts at -1 and is floors * 3 +
        // 1.6 high, so four floors end at 12.6.
        float eaves = floors * 3 + .6f;
        // The roof box narrows to .8 of its size, from 14 to 11.2, which is the width of the low
        // gable on top of it.
        return
        [
            .. Storeys(wall, floors, shop), Box(roof, 0, eaves, 0, 14, 2.6f, 10.2f, .8f), Gable(roof, 0, eaves + 2.6f, 0, 11.2f, .9f, 8.2f).Shade(1.15f),
            .. Repeat(3, i => Box(White, i * 3.8f - 3.8f, eaves + .4f, 0, 1.3f, 1.5f, 9.9f)),
            Box(wall, 6.3f, eaves, 0, .9f, 4.2f, 4.6f), Box(Tile, 6.3f, eaves + 4.2f, 0, .5f, .6f, 4),
        ];
    }

    // They come by the thousand: a strip of glass runs up and through the house, and a course of wall at each floor cuts it into windows.
    private static Part[] Storeys(Slot wall, int floors, Slot shop) =>
    [
        Box(wall, 0, -1, 0, 14, floors * 3 + 1.6f, 10), Box(shop, 0, 2.3f, 0, 12, .8f, 10.8f).Shade(.85f),
        .. Repeat(4, i => Box(Glass, i * 3.2f - 4.8f, .4f, 0, 1.4f, floors * 3 - .4f, 10.1f)),
        .. Pair(k => Box(Glass, 0, .4f, k * 2.2f, 14.06f, floors * 3 - .4f, 1.4f)),
        .. Repeat(floors - 1, i => Box(wall, 0, i * 3 + 2.8f, 0, 14.14f, 1.2f, 10.3f)),
    ];
}
