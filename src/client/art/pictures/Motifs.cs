/*
 * Provides the tints and small shapes from which pictures are put together, as extension methods
 * that draw on a canvas. Leaf is the base: Ear and Sprout add leaves to a stalk, and Logo uses it
 * for its grains. Wheel and Coin stack discs from the largest to the smallest, so the order of
 * their calls decides what stays visible.
 */
using static Tarvel.Art.Drawing;
using static Tarvel.Art.Paints;
using static Tarvel.Art.Theme;

namespace Tarvel.Art;

/// <summary>The colours and shapes that pictures share: flat shapes, two tones each, lit from the left.</summary>
internal static class Motifs
{
    public static readonly Tint Green = 0x58A548, DeepGreen = 0x35803C, Straw = 0xEDB23A, Wood = 0xC58A4A;
    public static readonly Tint Soil = 0x7E5233, Red = 0xD9503A, Steel = 0xA9B7BE;
    public static readonly Tint Orange = 0xEE8F2E, Yellow = 0xFAD03C, Teal = 0x3FAE9C, Blue = 0x4A92C6, Purple = 0x8D68BC, Pink = 0xF3A9A0;
    public static readonly Tint Burlap = 0xD9AE6C, Chalk = 0xF7F0E0, Iron = 0x454D4F, Glass = 0xCDEBF5, Water = 0x4FA6DA, Muck = 0x6B5230;

    /// <summary>
    /// The path is one unit long with its tip at -1, so the scale turns width and length into real
    /// sizes and zero degrees points up. The second fill darkens the right half only.
    /// </summary>
    public static void Leaf(this SKCanvas c, float x, float y, float degrees, float length, float width, Tint tint)
    {
        using var place = c.At(x, y, 1, degrees);
        c.Scale(width, length);
        c.Fill("M0 0C1.3 -.2 1.1 -.7 0 -1C-1.1 -.7 -1.3 -.2 0 0Z", tint);
        c.Fill("M0 0C1.3 -.2 1.1 -.7 0 -1Z", tint.Darker(.13f));
    }

    /// <summary>A cereal ear on its stalk, 100 units tall at scale 1.</summary>
    public static void Ear(this SKCanvas c, float x, float y, float scale, float degrees, Tint tint, bool bearded = false)
    {
        using var place = c.At(x, y, scale, degrees);
        c.Line(0, 0, 0, -80, tint.Darker(.22f), 3.4f);
        c.Leaf(0, -78, 0, 22, 7, tint);
        // Four pairs of grains, at -72, -60, -48 and -36, are drawn from the top down, so lower
        // ones overlap those above.
        for (float at = -72; at <= -36; at += 12)
            foreach (int side in new[] { -1, 1 })
            {
                if (bearded)
                    c.Line(side * 8, at - 12, side * 17, at - 42, tint.Darker(.15f), 1.5f);
                c.Leaf(0, at, side * 38, 21, 6.6f, tint);
            }
    }

    public static void Wheel(this SKCanvas c, float x, float y, float radius)
    {
        c.Disc(x, y, radius, 0x35302C);
        c.Disc(x, y, radius * .52f, GoldLight);
        c.Disc(x, y, radius * .2f, GoldDeep);
    }

    public static void Coin(this SKCanvas c, float x, float y, float radius)
    {
        c.Disc(x, y, radius, GoldDeep);
        c.Disc(x, y, radius * .88f, GoldLight);
        c.Disc(x, y, radius * .68f, Gold);
        c.Icon(Glyph.CurrencyEur, x - radius * .03f, y, radius * 1.1f, GoldInk);
    }

    public static void Sprout(this SKCanvas c, float x, float y, float scale, Tint tint)
    {
        using var place = c.At(x, y, scale);
        c.Line(0, 0, 0, -14, tint.Darker(.15f), 3.5f);
        c.Leaf(0, -11, -58, 20, 7.5f, tint);
        c.Leaf(0, -13, 46, 24, 8.5f, tint);
    }
}
