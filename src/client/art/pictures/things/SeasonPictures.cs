/*
 * Draws the blossom, leaf and snowflake that stand for seasons, each built by repeating, turning
 * or mirroring one simple shape about a centre.
 */
using static Tarvel.Art.Drawing;
using static Tarvel.Art.Motifs;
using static Tarvel.Art.Paints;
using static Tarvel.Art.Sketch;
using static Tarvel.Art.Theme;

namespace Tarvel.Art;

/// <summary>The emblems of the seasons other than summer, which has the sun.</summary>
internal static class SeasonPictures
{
    public static readonly Sketch[] All = [Thing(Blossom), Thing(FallenLeaf), Thing(Snowflake)];

    private static void Blossom(SKCanvas c)
    {
        c.Leaf(50, 52, 132, 58, 14, Green);
        c.Leaf(50, 52, -112, 52, 13, DeepGreen);
        // Five petals, 72 degrees apart. The dark circles are all drawn before the light ones, so
        // no dark rim cuts across a light petal.
        for (int i = 0; i < 5; i++)
            c.DrawCircle(Polar(50, 46, 22, i * 72), 19, Solid(0xE2839F));
        for (int i = 0; i < 5; i++)
            c.DrawCircle(Polar(49, 45, 21, i * 72), 16, Solid(0xF9C2D1));
        c.Disc(50, 46, 12, GoldDeep);
        c.Disc(49, 45, 10, GoldLight);
    }

    private static void FallenLeaf(SKCanvas c)
    {
        const string Half = "M0 -48Q12 -44 10 -30Q28 -36 22 -12Q42 -16 28 10Q36 24 0 32Z";
        Tint rust = 0xE0822E;
        using var place = c.At(52, 50, 1, 28);
        c.Fill(Half, rust.Darker(.14f));
        // Mirrors the same half inside the turned frame, so both halves lean by 28 degrees. The
        // shift of .3 makes them overlap slightly and closes the seam along the midrib.
        using (c.At(.3f, 0, mirrored: true))
            c.Fill(Half, rust);
        c.Stroke("M0 48V-32M0 16L18 4M0 16L-18 4M0 -4L13 -18M0 -4L-13 -18", Soil, 3.6f);
    }

    private static void Snowflake(SKCanvas c)
    {
        for (int i = 0; i < 6; i++)
        {
            // Disposed after each pass, so the six arms stand at 0 to 300 degrees instead of
            // adding up their turns.
            using var arm = c.At(50, 50, 1, i * 60);
            c.Stroke("M0 0V-44M-12 -38L0 -26L12 -38", 0x5AA9D6, 7);
        }
        c.Disc(50, 50, 12, 0x5AA9D6);
        c.Disc(50, 50, 6, White);
    }
}
