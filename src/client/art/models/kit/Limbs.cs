namespace Tarvel.Art.Models;

/// <summary>The joints of figures. A limb is built around its joint, then bent and put in its place.</summary>
public static class Limbs
{
    /// <summary>Tips a limb forwards and up, and turns it to the right, both in radians.</summary>
    public static Part[] Joint(Part[] limb, float x, float y, float z, float lift, float turn = 0) =>
        Kit.Transform(limb, Matrix4x4.CreateRotationZ(lift) * Matrix4x4.CreateRotationY(-turn) * Matrix4x4.CreateTranslation(x, y, z));

    /// <summary>A box that hangs from its joint.</summary>
    public static Part Hanging(Slot slot, float length, float width) => Kit.Box(slot, 0, -length, 0, width, length, width);

    /// <summary>Four legs that swing in diagonal pairs at a walk, and fore against hind at a run.</summary>
    public static Part[] Legs(Stance stance, float x, float hip, float z, params Part[] leg) =>
    [
        .. Enumerable.Range(0, 4).SelectMany(i =>
        {
            float end = i / 2 * 2 - 1, side = i % 2 * 2 - 1;
            return Joint(leg, end * x, hip, side * z, stance.Swing * end * (stance.Effort >= 1 ? .8f : side * .8f));
        }),
    ];

    public static Part[] Scaled(float scale, Part[] body) => Kit.Transform(body, Matrix4x4.CreateScale(scale));

    /// <summary>Lifts a whole body as it runs.</summary>
    public static Part[] Bounding(Stance stance, float height, Part[] body) => Kit.Move(body, 0, stance.Spring * height, 0);
}
