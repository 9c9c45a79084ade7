using static Tarvel.Art.Drawing;
using static Tarvel.Art.Paints;

namespace Tarvel.Art;

/// <summary>Shapes that get their second tone by themselves, on the side away from the light.</summary>
internal static class Shading
{
    private const float Depth = .15f, Reach = .15f;

    /// <summary>A shade that gains colour as it darkens, where <see cref="Tint.Darker"/> would turn pale tints grey.</summary>
    public static Tint Deeper(this Tint tint, float amount)
    {
        static byte Squared(byte channel) => (byte)(channel * channel / 255);
        var rich = new Tint(new(Squared(tint.Color.Red), Squared(tint.Color.Green), Squared(tint.Color.Blue)));
        return tint.Mix(rich, Math.Min(1, amount * 2)).Darker(amount * .6f);
    }

    public static void Form(this SKCanvas c, string path, Tint tint) => c.Form(Svg(path), tint);

    public static void Block(this SKCanvas c, float x, float y, float width, float height, float radius, Tint tint)
    {
        using var builder = new SKPathBuilder();
        builder.AddRoundRect(Rect(x, y, width, height), radius, radius);
        using var path = builder.Detach();
        c.Form(path, tint);
    }

    public static void Ball(this SKCanvas c, float x, float y, float rx, float ry, Tint tint)
    {
        using var builder = new SKPathBuilder();
        builder.AddOval(Rect(x - rx, y - ry, rx * 2, ry * 2));
        using var path = builder.Detach();
        c.Form(path, tint);
    }

    private static void Form(this SKCanvas c, SKPath path, Tint tint)
    {
        // A pale shape would be lost on a cream card without an edge.
        if (tint.Color.Red + tint.Color.Green + tint.Color.Blue > 640)
            c.DrawPath(path, Pen(tint.Darker(.3f), 2.4f));
        c.DrawPath(path, Solid(tint.Deeper(Depth)));
        using var clip = c.Within(path);
        var bounds = path.TightBounds;
        float shift = Math.Min(bounds.Width, bounds.Height * 1.4f) * Reach;
        c.Translate(-shift, 0);
        c.DrawPath(path, Solid(tint));
    }
}
