namespace Tarvel.Art.Models;

/// <summary>The vocabulary of models: metres, y up; animals and vehicles face +x, buildings face +z.</summary>
public static class Kit
{
    public static Part Box(Slot slot, float x, float y, float z, float width, float height, float depth, float taper = 1) =>
        new(Shape.Box, slot, new(width / 2, height, depth / 2), At(x, y, z), 4, taper);

    /// <summary>A triangular prism whose ridge runs along x.</summary>
    public static Part Gable(Slot slot, float x, float y, float z, float width, float height, float depth) =>
        new(Shape.Gable, slot, new(width / 2, height, depth / 2), At(x, y, z));

    public static Part Cylinder(Slot slot, float x, float y, float z, float radius, float height, int sides = 10, float taper = 1) =>
        new(Shape.Cylinder, slot, new(radius, height, radius), At(x, y, z), sides, taper);

    public static Part Cone(Slot slot, float x, float y, float z, float radius, float height, int sides = 7) =>
        new(Shape.Cone, slot, new(radius, height, radius), At(x, y, z), sides);

    /// <summary>An ellipsoid, open underneath. Its height and depth are radii too, and default to the first.</summary>
    public static Part Blob(Slot slot, float x, float y, float z, float radius, float height = 0, int sides = 5, float depth = 0) =>
        new(Shape.Blob, slot, new(radius, height > 0 ? height : radius, depth > 0 ? depth : radius), At(x, y, z), sides);

    /// <summary>A cylinder centred on an axle along z.</summary>
    public static Part Wheel(Slot slot, float x, float y, float z, float radius, float width, int sides = 10) =>
        Cylinder(slot, x, y, z - width / 2, radius, width, sides).Turn(x: 90);

    /// <summary>A pipe, pole or strut from one point to another.</summary>
    public static Part Rod(Slot slot, Vector3 from, Vector3 to, float radius, int sides = 5)
    {
        var run = to - from;
        float lean = MathF.Acos(run.Y / run.Length()), heading = MathF.Atan2(run.X, run.Z);
        return Cylinder(slot, from.X, from.Y, from.Z, radius, run.Length(), sides)
            .Turn(float.RadiansToDegrees(lean), float.RadiansToDegrees(heading));
    }

    /// <summary>Two overhanging slabs and a ridge cap that fit a gable of the same measures.</summary>
    public static Part[] Roof(Slot slot, float y, float width, float height, float depth, float eaves = .7f)
    {
        float pitch = MathF.Atan2(height, depth / 2), slope = float.Hypot(height, depth / 2) + eaves;
        float middle = y + height - MathF.Sin(pitch) * slope / 2, reach = MathF.Cos(pitch) * slope / 2;
        return
        [
            .. Pair(k => Box(slot, 0, middle, k * reach, width, .3f, slope).Turn(x: k * float.RadiansToDegrees(pitch))),
            Box(slot == Slot.Slate ? Slot.Granite : slot, 0, y + height, 0, width + .1f, .42f, .55f),
        ];
    }

    /// <summary>Four walls under a pitched roof, sunk a little so as to stand on a slope.</summary>
    public static Part[] Hall(Slot wall, Slot roof, float width, float height, float depth, float rise) =>
    [
        Box(wall, 0, -1, 0, width, height + 1, depth),
        Gable(wall, 0, height, 0, width, rise, depth),
        .. Roof(roof, height, width + 1, rise, depth),
    ];

    /// <summary>A part for -1 and one for 1.</summary>
    public static Part[] Pair(Func<float, Part> part) => [part(-1), part(1)];

    public static Part[] Repeat(int count, Func<int, Part> part) => [.. Enumerable.Range(0, count).Select(part)];

    /// <summary>Evenly spaced places along a length centred on 0, both ends included.</summary>
    public static float[] Spread(float length, int count) =>
        [.. Enumerable.Range(0, count).Select(i => count == 1 ? 0 : length * (i / (count - 1f) - .5f))];

    /// <summary>Copies of a group of parts side by side.</summary>
    public static Part[] Row(Part[] parts, float y, float z, params float[] xs) => [.. xs.SelectMany(x => Move(parts, x, y, z))];

    /// <summary>Scales a group of parts, turns it by some degrees about the vertical, then moves it.</summary>
    public static Part[] Move(Part[] parts, float x, float y, float z, float yaw = 0, float scale = 1) =>
        Transform(parts, Pose(new(x, y, z), float.DegreesToRadians(yaw), scale));

    public static Part[] Transform(Part[] parts, Matrix4x4 pose) => [.. parts.Select(part => part with { Pose = part.Pose * pose })];

    /// <summary>The yaw is in radians.</summary>
    public static Matrix4x4 Pose(Vector3 position, float yaw, float scale) =>
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateRotationY(yaw) * Matrix4x4.CreateTranslation(position);

    private static Matrix4x4 At(float x, float y, float z) => Matrix4x4.CreateTranslation(x, y, z);
}
