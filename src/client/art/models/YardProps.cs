/*
 * Makes small farm objects and the repeating spans of fence, wall and road marking. A span starts
 * at its origin instead of being centred, so whoever lays a line steps by SpanLength, as
 * GardenWall does. Other model sets reuse some of these parts.
 */
using static Tarvel.Art.Models.Kit;
using static Tarvel.Art.Models.Slot;

namespace Tarvel.Art.Models;

/// <summary>The small things that make a farm look lived in.</summary>
[ModelSet]
public static class YardProps
{
    /// <summary>The length of one span of fence or wall, which runs from its origin along +x.</summary>
    public const float SpanLength = 3.6f;

    /// <summary>
    /// Only the near end has a post; the next span brings the one at the far end, so the last span
    /// of a line ends without one.
    /// </summary>
    public static Part[] Fence =>
    [
        Box(Wood, 0, -.2f, 0, .34f, 2, .34f),
        .. Repeat(2, i => Box(Wood, SpanLength / 2, .6f + i * .65f, 0, SpanLength, .22f, .14f)),
    ];

    /// <summary>
    /// The extra .2 makes neighbouring spans overlap, which closes the joints where a line bends
    /// slightly. Of its height of 1.8, .5 is underground.
    /// </summary>
    public static Part[] StoneWall => [Box(Stone, SpanLength / 2, -.5f, 0, SpanLength + .2f, 1.8f, 1)];

    /// <summary>
    /// The offsets start at -2 spans because each span runs forward from its origin; four of them
    /// thus centre the wall, from -7.2 to 7.2.
    /// </summary>
    public static Part[] GardenWall => Row(StoneWall, 0, 0, -2 * SpanLength, -SpanLength, 0, SpanLength);

    /// <summary>
    /// A dash of 3.2 in a span of 3.6 leaves a gap of .4 to the next.
    /// </summary>
    public static Part[] RoadDash => [Box(White, SpanLength / 2, 0, 0, 3.2f, .07f, .28f).Shade(.85f)];

    /// <summary>
    /// The pale core is wider than the bale, 2 against 1.9, so it shows at both ends.
    /// </summary>
    public static Part[] RoundBale => [Wheel(Straw, 0, 1.05f, 0, 1.1f, 1.9f), Wheel(PaleEars, 0, 1.05f, 0, .72f, 2, 8)];

    public static Part[] Well =>
    [
        Cylinder(Stone, 0, 0, 0, 1.4f, 1.3f), Cylinder(Dark, 0, 1.3f, 0, 1, .03f),
        .. Pair(k => Box(Wood, k * 1.2f, 1.3f, 0, .22f, 1.9f, .22f)), Gable(Slate, 0, 3.1f, 0, 3.2f, 1, 2.3f),
    ];

    public static Part[] Beehives =>
    [
        .. Move(Hive(Yellow), -4.2f, 0, -.4f, 10), .. Move(Hive(Blue), -1.4f, 0, .4f),
        .. Move(Hive(Tile), 1.4f, 0, -.1f, -8), .. Move(Hive(Yellow), 4.2f, 0, .5f, 5),
    ];

    public static Part[] Calvary =>
    [
        Box(Stone, 0, 0, 0, 2.6f, .6f, 2.6f), Box(Granite, 0, .6f, 0, 1.5f, 1, 1.5f, .8f),
        Box(Granite, 0, 1.6f, 0, .45f, 3.8f, .45f), Box(Granite, 0, 4, 0, 2, .45f, .4f),
    ];

    /// <summary>
    /// Height and length of the washing change together: 1.2 + 1.6 and 1.7 + 1.1 both give 2.8, so
    /// every piece hangs from the line.
    /// </summary>
    public static Part[] Laundry =>
    [
        .. Pair(k => Box(Wood, k * 4, 0, 0, .2f, 3, .2f)), Box(Cream, 0, 2.8f, 0, 8, .07f, .07f),
        .. Repeat(4, i =>
            Box(i == 1 ? Blue : i == 3 ? Red : White, i * 1.75f - 2.6f, 1.2f + i % 2 * .5f, 0, 1.45f, 1.6f - i % 2 * .5f, .1f)),
    ];

    /// <summary>
    /// The wheels are centred on the ground, so only their upper halves show, as an arch. The dark
    /// one is pushed .05 along z, which makes an opening at that end alone.
    /// </summary>
    public static Part[] PigArk => [Wheel(Sheet, 0, 0, 0, 2.1f, 4, 12), Wheel(Dark, 0, 0, .05f, 1.4f, 4, 12)];

    public static Part[] Wallow => [Blob(Mud, 0, 0, 0, 7, .08f, 13, 5.5f), Blob(Mud, -3, 0, 3, 4.8f, .08f, 11)];

    /// <summary>
    /// Five logs lie below and four above, shifted by .42, about half the pitch, into the hollows.
    /// </summary>
    public static Part[] Woodpile => Repeat(9, i => Wheel(Wood, i % 5 * .85f + i / 5 * .42f - 1.7f, .42f + i / 5 * .72f, 0, .43f, 2.2f, 6));

    public static Part[] Trough => [Box(Granite, 0, 0, 0, 3.6f, .9f, 1.5f), Box(Water, 0, .9f, 0, 3.1f, .03f, 1)];

    /// <summary>
    /// Posts stand at x = -.2 and 3.2 only, so the end towards -x is the one to rest on the bank.
    /// </summary>
    public static Part[] Jetty =>
    [
        Box(Plank, 0, .5f, 0, 7, .2f, 2.2f),
        .. Repeat(4, i => Box(Bark, i / 2 * 3.4f - .2f, 0, i % 2 * 2.2f - 1.1f, .3f, 1.3f, .3f)),
    ];

    /// <summary>
    /// Seven plants go on each of four beds: i / 7 picks the bed and its crop, i % 7 the place from
    /// -4.05 to 4.05. The beds run from the origin towards +z and are not centred on it.
    /// </summary>
    public static Part[] VegetablePatch =>
    [
        .. Repeat(4, i => Box(Bare, 0, 0, i * 2.1f, 10, .25f, 1.5f)),
        .. Repeat(28, i => Blob((i / 7) switch { 0 => Hedge, 2 => Fruit, _ => Beet }, i % 7 * 1.35f - 4.05f, .5f, i / 7 * 2.1f, .52f)),
    ];

    private static Part[] Hive(Slot paint) =>
    [
        Box(Bark, 0, 0, 0, 1, .5f, 1), Box(paint, 0, .5f, 0, 1.4f, 1.3f, 1.4f),
        Gable(White, 0, 1.8f, 0, 1.8f, .5f, 1.8f), Box(Dark, 0, .65f, .7f, .7f, .16f, .08f),
    ];
}
