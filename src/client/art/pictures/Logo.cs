/*
 * Draws the title in layers, from back to front: a dark silhouette set 5 lower, the same
 * silhouette in a lighter green, the gold letters, and last the grains on the final letter's stem.
 */
using static Tarvel.Art.Drawing;
using static Tarvel.Art.Paints;
using static Tarvel.Art.Theme;

namespace Tarvel.Art;

/// <summary>The title, whose last letter grows an ear of wheat.</summary>
internal static class Logo
{
    /// <summary>
    /// The round letter's arc ends .1 from its start, because an SVG arc with equal end points
    /// draws nothing.
    /// </summary>
    private const string Letters =
        "M10 34Q42 26 76 31M43 31V108" +
        "M119 86A21 22 0 1 0 119 86.1M119 64V108" +
        "M145 64V108M145 86Q148 63 171 64" +
        "M191 64L209 108L227 64" +
        "M247 87H286C286 56 245 56 245 86C245 109 270 113 283 103" +
        "M311 28V96Q311 109 323 108";

    public static readonly Sketch Sketch = new("Logo", new(360, 168), Draw);

    private static void Draw(SKCanvas c)
    {
        using var place = c.At(8, 36);
        using (c.At(0, 5)) Silhouette(c, ForestDeep);
        Silhouette(c, Forest);
        var face = Fade(50, 116, Cream, GoldWash.Mix(GoldLight, .6f));
        (face.Style, face.StrokeWidth, face.StrokeCap, face.StrokeJoin) =
            (SKPaintStyle.Stroke, 15, SKStrokeCap.Round, SKStrokeJoin.Round);
        c.DrawPath(Svg(Letters), face);
        foreach (var (at, degrees) in Grains())
            c.Leaf(311, at, degrees, 27, 7.6f, Gold);
    }

    private static void Silhouette(SKCanvas c, Tint tint)
    {
        // A stroke of 31 under letters of 15 leaves a rim of 8 on either side.
        c.Stroke(Letters, tint, 31);
        c.Box(50, 62, 260, 44, 10, tint);
        foreach (var (at, degrees) in Grains())
            c.DrawLine(Polar(311, at, 8, degrees), Polar(311, at, 19, degrees), Pen(tint, 28));
    }

    private static (float At, float Degrees)[] Grains() => [(0, 0), (10, -40), (10, 40), (24, -46), (24, 46)];
}
