using static Tarvel.Art.Models.Kit;
using static Tarvel.Art.Models.Slot;

namespace Tarvel.Art.Models;

/// <summary>
/// The body of a building, centred on the origin with its ridge along x, and all that has to fit it. The height is that of the eaves,
/// and the rise that of the ridge above them. The camera sees only the front (+z) and the east gable (+x).
/// </summary>
public sealed record Shell(Slot Wall, Slot Roofing, float Width, float Height, float Depth, float Rise)
{
    public Part[] Closed => Hall(Wall, Roofing, Width, Height, Depth, Rise);

    /// <summary>Walls on three sides, and posts for a front.</summary>
    public Part[] OpenFronted =>
    [
        .. OnPosts, Box(Wall, 0, -.5f, .2f - Depth / 2, Width, Height + .5f, .5f),
        .. Pair(k => Box(Wall, k * (Width / 2 - .2f), -.5f, 0, .5f, Height + .5f, Depth - .2f)),
    ];

    /// <summary>A roof and its gables, open all round.</summary>
    public Part[] OnPosts =>
    [
        Gable(Wall, 0, Height, 0, Width, Rise, Depth), .. Roof(Roofing, Height, Width + 1, Rise, Depth),
        .. Bays(4.6f).SelectMany(x => Pair(k => Box(Wood, x, -.5f, k * (Depth / 2 - .2f), .45f, Height + .5f, .45f))),
    ];

    /// <summary>A terrace behind a parapet, in place of the pitched roof.</summary>
    public Part[] FlatTopped =>
    [
        Box(Wall, 0, -1, 0, Width, Height + 1, Depth), Box(Roofing, 0, Height, 0, Width - .4f, .05f, Depth - .4f),
        .. Pair(k => Box(Cream, 0, Height, k * Depth / 2, Width + .5f, .5f, .5f)),
        .. Pair(k => Box(Cream, k * Width / 2, Height, 0, .5f, .5f, Depth - .5f)),
    ];

    /// <summary>One slope, from the ridge's height at the back down to the eaves in front.</summary>
    public Part[] PentRoof =>
    [
        Box(Roofing, 0, Height + Rise / 2, 0, Width + .6f, .25f, float.Hypot(Rise, Depth) + .8f)
            .Turn(x: float.RadiansToDegrees(MathF.Atan2(Rise, Depth))),
    ];

    /// <summary>An open shelter whose back is to be set against a wall.</summary>
    public Part[] LeanTo => [.. PentRoof, .. Bays(4.6f).Select(x => Box(Wall, x, -.3f, Depth / 2 - .2f, .4f, Height + .4f, .4f))];

    /// <summary>Poles, a deck and a net along the front and the east gable.</summary>
    public Part[] Scaffolded => [.. Front(Sitework.Scaffold(Width, Height + 1), 0, 0), .. East(Sitework.Scaffold(Depth, Height + 1), 0, 0)];

    private float SlopeLength => float.Hypot(Rise, Depth / 2);

    public Part[] Plinth(Slot slot = Granite, float height = .9f) => [Box(slot, 0, -.5f, 0, Width + .2f, height + .5f, Depth + .2f)];

    /// <summary>A course of another material right round the walls: boarding, brick, a painted stripe.</summary>
    public Part[] Band(Slot slot, float y, float height) => [Box(slot, 0, y, 0, Width + .14f, height, Depth + .14f)];

    /// <summary>Dressed stones up the three corners in sight.</summary>
    public Part[] Quoins(Slot slot = Granite) =>
    [
        .. new Vector2[] { new(-1, 1), new(1, 1), new(1, -1) }.SelectMany(corner => Repeat((int)(Height / 1.2f), i =>
            Box(slot, corner.X * (Width / 2 - .4f), .5f + i * 1.2f, corner.Y * (Depth / 2 - .4f), 1, .65f, 1))),
    ];

    /// <summary>Half-timbering: studs between rails, with a brace at each end.</summary>
    public Part[] Timbered(Slot slot = Bark) =>
    [
        .. Band(slot, .8f, .3f), .. Band(slot, Height - .3f, .3f),
        .. Front(Studs(slot, Width), 0, 0), .. East([.. Studs(slot, Depth), Box(slot, 0, Height, 0, .28f, Rise - .2f, .12f)], 0, 0),
    ];

    /// <summary>Copies of a fitting along the front wall.</summary>
    public Part[] Front(Part[] fitting, float y, params float[] xs) => Row(fitting, y, Depth / 2, xs);

    /// <summary>Copies of a fitting across the east gable, from left to right as one faces it.</summary>
    public Part[] East(Part[] fitting, float y, params float[] xs) => Move(Row(fitting, y, Width / 2, xs), 0, 0, 0, 90);

    /// <summary>Copies of a chimney, vent or cupola, their feet sunk into the ridge.</summary>
    public Part[] Ridge(Part[] fitting, params float[] xs) => Row(fitting, Height + Rise - .3f, 0, xs);

    /// <summary>Copies of something flat, laid halfway up the front slope.</summary>
    public Part[] Slope(Part[] fitting, params float[] xs) => Transform(Row(fitting, .3f, 0, xs),
        Matrix4x4.CreateRotationX(MathF.Atan2(Rise, Depth / 2)) * Matrix4x4.CreateTranslation(0, Height + Rise / 2, Depth / 4));

    /// <summary>They need a rise of 3.5 or more.</summary>
    public Part[] Dormers(Slot wall, params float[] xs) => Row(Fittings.Dormer(wall, Roofing), Height + .5f, Depth / 2 - 1.65f, xs);

    /// <summary>Panels over the whole front slope.</summary>
    public Part[] Solar() => Slope(Fittings.SolarPanels(Width - 1, SlopeLength - .9f), 0);

    /// <summary>Evenly spaced places from one end of the front to the other, about so far apart.</summary>
    private IEnumerable<float> Bays(float spacing) => Spread(Width - .4f, Math.Max(1, (int)MathF.Round(Width / spacing)) + 1);

    private Part[] Studs(Slot slot, float length) =>
    [
        .. Spread(length - .2f, (int)(length / 1.3f) + 1).Select(x => Box(slot, x, .8f, 0, .28f, Height - .8f, .12f)),
        .. Pair(k => Box(slot, k * (length / 2 - .2f), .9f, 0, .28f, Height - 1, .16f).Turn(z: k * 22)),
    ];
}
