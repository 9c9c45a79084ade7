using static Tarvel.Art.Models.Kit;
using static Tarvel.Art.Models.Slot;

namespace Tarvel.Art.Models;

/// <summary>Pieces that many buildings share. Each faces +z from the plane of its wall, or stands on its roof.</summary>
public static class Fittings
{
    public static Part[] Vent => [Cylinder(Steel, 0, 0, 0, .55f, 1.6f, 7), Cone(Sheet, 0, 1.6f, 0, .9f, .55f)];

    public static Part[] Skylight => [Box(White, 0, 0, 0, 1.4f, .1f, 1.9f), Box(Glass, 0, 0, 0, 1.05f, .16f, 1.5f).Shade(1.3f)];

    public static Part[] Weathercock =>
    [
        Box(Dark, 0, 0, 0, .12f, 2.2f, .12f), Box(Dark, 0, 1.2f, 0, 1.6f, .12f, .12f), Box(Straw, 0, 1.9f, 0, .9f, .45f, .12f, 1.3f),
        .. Pair(k => Box(k > 0 ? Red : Straw, k * .45f, 2.3f, 0, .35f, .45f, .14f)),
    ];

    public static Part[] Fan =>
    [
        Box(Steel, 0, -1, 0, 2, 2, .4f), Wheel(Dark, 0, 0, .05f, .85f, .4f),
        .. Repeat(3, i => Box(White, 0, 0, .26f, .3f, .75f, .06f).Turn(z: i * 120)),
    ];

    public static Part[] FlowerBox =>
        [Box(Wood, 0, 0, .3f, 1.7f, .35f, .5f), .. Repeat(3, i => Blob(i == 1 ? Blossom : Red, i * .55f - .55f, .45f, .35f, .33f))];

    /// <summary>Its stack goes well down, so as to pierce a steep roof.</summary>
    public static Part[] Chimney(Slot wall = Stone) =>
    [
        Box(wall, 0, -1.9f, 0, 1.4f, 4, 2.2f), Box(Granite, 0, 2.1f, 0, 1.7f, .3f, 2.5f),
        .. Pair(k => Cylinder(Tile, 0, 2.4f, k * .55f, .32f, .8f, 6)),
    ];

    public static Part[] Cupola(Slot wall, Slot roof) =>
    [
        Box(wall, 0, -.6f, 0, 1.8f, 2.4f, 1.8f), Box(Dark, 0, .8f, 0, 1.9f, .75f, 1), Box(Dark, 0, .8f, 0, 1, .75f, 1.9f),
        Box(roof, 0, 1.8f, 0, 2.6f, 1.2f, 2.6f, .05f),
    ];

    public static Part[] Dormer(Slot wall, Slot roof) =>
        [.. Move(Hall(wall, roof, 3.4f, 2.3f, 2.4f, 1.2f), 0, 0, 0, 90, .92f), .. Move(Window(), 0, .5f, 1.58f, 0, .85f)];

    public static Part[] Window(Slot? shutters = null) =>
    [
        Box(White, 0, 0, 0, 1.5f, 1.9f, .2f), .. Pair(k => Box(Glass, k * .33f, .15f, 0, .52f, 1.6f, .28f)),
        Box(Granite, 0, -.25f, 0, 1.9f, .25f, .55f),
        .. shutters is { } paint ? Pair(k => Box(paint, k * 1.15f, 0, 0, .75f, 1.9f, .3f)) : [],
    ];

    /// <summary>A framed sheet of glass: a shed's light, or a shop window.</summary>
    public static Part[] Pane(float width = 1.9f, float height = 1, Slot frame = White) =>
        [Box(frame, 0, -.15f, 0, width + .3f, height + .3f, .26f), Box(Glass, 0, 0, 0, width, height, .34f)];

    public static Part[] Door(Slot paint, Slot frame = Granite) =>
    [
        Box(frame, 0, 0, 0, 2.4f, 3.2f, .3f), Box(paint, 0, .2f, 0, 1.7f, 2.7f, .42f), Box(Glass, 0, 1.9f, 0, 1.1f, .7f, .5f),
        Box(Granite, 0, -.2f, .6f, 2.8f, .4f, 1.2f),
    ];

    /// <summary>An open doorway between two braced leaves that have been slid aside. It takes twice its width.</summary>
    public static Part[] BarnDoor(Slot paint, float width, float height) =>
    [
        Box(Dark, 0, 0, 0, width, height, .3f), Box(Cream, 0, height, .1f, width * 2.1f, .3f, .4f),
        .. Row(BracedLeaf(paint, width / 2, height), 0, .1f, -width * .75f, width * .75f),
    ];

    /// <summary>A half door, shut below and open above.</summary>
    public static Part[] StableDoor(Slot paint) =>
        [Box(Cream, 0, 0, 0, 2.3f, 3.1f, .24f), Box(Dark, 0, 0, 0, 1.9f, 2.9f, .32f), .. Move(BracedLeaf(paint, 1.9f, 1.6f), 0, 0, .1f)];

    /// <summary>A round-headed cart entrance.</summary>
    public static Part[] Arch(Slot frame, Slot door, float width, float height) =>
    [
        Box(frame, 0, 0, 0, width + .8f, height - width / 2, .24f), Wheel(frame, 0, height - width / 2, 0, width / 2 + .4f, .24f, 12),
        Box(door, 0, 0, 0, width, height - width / 2, .36f), Wheel(door, 0, height - width / 2, 0, width / 2, .36f, 12),
    ];

    /// <summary>Striped canvas, hung from its origin.</summary>
    public static Part[] Awning(Slot stripe, float width, float reach = 2)
    {
        int count = (int)(width / 2) * 2 + 1;
        float step = width / count;
        return
        [
            .. Spread(width - step, count).SelectMany((x, i) => new[]
            {
                Box(i % 2 == 0 ? stripe : White, x, -reach * .18f, reach / 2, step, .1f, reach * 1.07f).Turn(x: 20),
                Box(i % 2 == 0 ? stripe : White, x, -reach * .36f - .3f, reach, step, .38f, .1f),
            }),
        ];
    }

    /// <summary>A painted board with a small model, seen from its +z side, for an emblem.</summary>
    public static Part[] Sign(Slot paint, Part[] emblem, float scale = 1) =>
    [
        Box(Cream, 0, 0, 0, 3.4f, 2.2f, .24f), Box(paint, 0, .17f, 0, 3.05f, 1.86f, .32f),
        .. Transform(emblem, Matrix4x4.CreateScale(scale, scale, scale * .25f) * Matrix4x4.CreateTranslation(0, .35f, .2f)),
    ];

    public static Part[] Signpost(Part[] sign) =>
        [.. Pair(k => Box(Wood, k * 1.3f, -.3f, -.25f, .25f, 4, .25f)), .. Move(sign, 0, 1.8f, 0)];

    /// <summary>A flat array, centred on its origin, for <see cref="Shell.Slope"/> or a terrace.</summary>
    public static Part[] SolarPanels(float width, float depth)
    {
        int columns = Math.Max(1, (int)(width / 2.2f)), rows = Math.Max(1, (int)(depth / 1.9f));
        float across = width / columns, down = depth / rows;
        return
        [
            Box(White, 0, 0, 0, width + .15f, .14f, depth + .15f).Shade(.85f),
            .. Spread(depth - down, rows).SelectMany(z => Spread(width - across, columns).Select((x, i) =>
                Box(Blue, x, 0, z, across - .16f, .2f, down - .16f).Shade(i % 2 == 0 ? .5f : .58f))),
        ];
    }

    /// <summary>Posts and two rails along x, centred on the origin.</summary>
    public static Part[] Railing(Slot slot, float length, float height = 1.5f) =>
    [
        .. Spread(length, (int)(length / 2.6f) + 2).Select(x => Box(slot, x, -.2f, 0, .24f, height + .3f, .24f)),
        .. Repeat(2, i => Box(slot, 0, height * (.4f + .45f * i), 0, length, .16f, .14f)),
    ];

    /// <summary>Railings on three sides of a yard whose back is a wall.</summary>
    public static Part[] Pen(Slot slot, float width, float depth) =>
    [
        .. Move(Railing(slot, width), 0, 0, depth / 2), .. Row(Move(Railing(slot, depth), 0, 0, 0, 90), 0, 0, -width / 2, width / 2),
    ];

    public static Part[] Ladder(Slot slot, float height) =>
    [
        .. Pair(k => Box(slot, k * .4f, 0, 0, .12f, height, .12f)), .. Repeat((int)height, i => Box(slot, 0, .6f + i, 0, .8f, .1f, .1f)),
    ];

    private static Part[] BracedLeaf(Slot paint, float width, float height) =>
    [
        Box(paint, 0, .05f, 0, width, height - .05f, .3f),
        .. Pair(k => Box(Cream, k * width * .42f, .1f, .15f, .2f, float.Hypot(width * .84f, height - .25f), .12f + k * .02f)
            .Turn(z: k * float.RadiansToDegrees(MathF.Atan2(width * .84f, height - .25f)))),
    ];
}
