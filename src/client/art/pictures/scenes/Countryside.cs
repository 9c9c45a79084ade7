/*
 * Holds the palette and the drawing helpers that the backdrops and illustrations build on. Sky,
 * Bushes, Field and Flowers work in the coordinates of the 360 x 160 grid, while Cloud, Tree,
 * House and Cow draw around a local origin that they place and scale. Sky covers the whole grid,
 * so a scene calls it first.
 */
using static Tarvel.Art.Drawing;
using static Tarvel.Art.Paints;
using static Tarvel.Art.Theme;

namespace Tarvel.Art;

/// <summary>The colours and props that illustrations share.</summary>
internal static class Countryside
{
    public static readonly Tint Grass = 0x86BE55, Meadow = 0xA6CE68, Distant = 0xA9CDA0, Foliage = 0x3F8A46, Bark = 0x6E4A2E;
    public static readonly Tint Ripe = 0xF0C552, Earth = 0x96633C, Stone = 0xF2E4C4, Roof = 0xC55B3C, Slate = 0x56657A;


    public static void Sky(SKCanvas c, Tint top, Tint horizon, float sunX, float sunY, bool hills = true)
    {
        c.Box(Rect(0, 0, 360, 160), 0, Fade(0, 96, top, horizon));
        c.Disc(sunX, sunY, 22, Cream.Alpha(.35f));
        c.Disc(sunX, sunY, 14, 0xFFE488);
        // The clouds keep clear of the sun: with sunX = 318 they stand at 28 and 240, with 44 at
        // 302 and 114.
        c.Cloud(360 - sunX - 14, 42, .9f);
        c.Cloud(sunX + (sunX < 180 ? 70 : -78), 45, .6f);
        if (hills)
            c.Fill("M0 78Q50 58 110 74T230 72T360 68V160H0Z", Distant);
    }

    public static void Cloud(this SKCanvas c, float x, float y, float scale)
    {
        using (c.At(x, y, scale))
            c.Fill("M-26 0C-36 0 -35 -13 -23 -12C-22 -26 -2 -28 3 -16C12 -22 22 -16 21 -10C32 -11 33 0 24 0Z", White.Alpha(.85f));
    }

    /// <summary>
    /// Lines fan out from the vanishing point to y = 170, below the picture, and are clipped to the
    /// shape. The clip ends with the method, so later shapes are not cut.
    /// </summary>
    public static void Field(SKCanvas c, string shape, Tint tint, float vanishX, float vanishY)
    {
        c.Fill(shape, tint);
        using var clip = c.Within(Svg(shape));
        for (int x = -400; x < 700; x += 26)
            c.Line(vanishX, vanishY, x, 170, tint.Darker(.12f), 2.4f);
    }

    /// <summary>
    /// The point is the foot of the trunk; the crown reaches 48 above it at full scale.
    /// </summary>
    public static void Tree(this SKCanvas c, float x, float y, float scale, bool apples = false)
    {
        using var place = c.At(x, y, scale);
        c.Fill("M-3 0L-2 -20H2L3 0Z", Bark);
        c.Disc(-10, -25, 11, Foliage);
        c.Disc(10, -25, 11, Foliage.Darker(.1f));
        c.Disc(0, -34, 14, Foliage);
        c.Disc(-4, -36, 9, Foliage.Mix(Meadow, .4f));
        c.Disc(-12, -27, 6, Foliage.Mix(Meadow, .4f));
        if (apples)
            c.Stroke("M-12 -23h.1M-3 -38h.1M7 -33h.1M13 -23h.1M0 -25h.1", Critical, 4);
    }

    public static void Bushes(SKCanvas c, float x0, float y0, float x1, float y1, float size)
    {
        // The span must be at least 1.2 sizes, so that count is 1 or more and can divide i. From
        // 300 to 364 at size 6, 64 / 7.2 gives 8, so 9 bushes with both ends included.
        int count = (int)((x1 - x0) / (size * 1.2f));
        for (int i = 0; i <= count; i++)
        {
            // The radius runs through .8, .96, 1.12, .88 and 1.04 of the size, then repeats.
            float x = float.Lerp(x0, x1, (float)i / count), y = float.Lerp(y0, y1, (float)i / count),
                r = size * (.8f + i * 7 % 5 * .08f);
            c.Disc(x, y - r * .5f, r, Foliage.Darker(i % 2 * .1f));
            c.Disc(x - r * .2f, y - r * .8f, r * .55f, Foliage.Mix(Meadow, .32f));
        }
    }

    public static void House(SKCanvas c, float x, float y, float scale, Tint roof)
    {
        using var place = c.At(x, y, scale);
        c.Box(-30, -26, 60, 28, 0, Stone);
        c.Fill("M-36 -24L-24 -46H24L36 -24Z", roof);
        c.Stroke("M-16 -14v3M16 -14v3M0 -12v10", Bark, 7);
    }

    public static void Cow(SKCanvas c, float x, float y, float scale, bool mirrored = false)
    {
        Tint patch = 0x8A5230;
        var body = Rect(-28, -40, 54, 29);
        using var place = c.At(x, y, scale, mirrored: mirrored);
        c.Oval(0, 0, 30, 3, Shade.Alpha(.16f));
        c.Stroke("M-27 -34Q-35 -28 -33 -15", patch, 2);
        c.Stroke("M-14 -16V-3M11 -16V-3", Stone.Darker(.1f), 5);
        c.Oval(-9, -11, 6, 4, 0xF0A99C);
        c.Stroke("M-22 -18V-2M19 -18V-2", Cream, 5.5f);
        c.Box(body, 11, Cream);
        // The patches reach past the body, the last up to -47 where the back is at -40, so they
        // are clipped to it.
        using (c.Within(body, 11))
        {
            c.Oval(-17, -35, 11, 10, patch);
            c.Oval(5, -20, 8, 7, patch);
            c.Oval(14, -41, 8, 6, patch);
        }
        c.Draw("Cow", 28, -36, 34);
    }

    public static void Flowers(SKCanvas c, float top, float bottom)
    {
        // The fixed seed gives the same flowers at each size for which the picture is rasterised.
        var random = new Random(3);
        for (int i = 0; i < 30; i++)
            c.Disc(6 + i * 12 + random.Next(6), float.Lerp(top, bottom, random.NextSingle()), 1.4f, i % 3 == 0 ? GoldLight : Cream);
    }
}
