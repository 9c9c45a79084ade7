/*
 * Draws houses and farm goods by stacking flat shapes from back to front. Both houses get their
 * wall from HalfTimbering and then add roof, door and windows, so the wall call must come before
 * those.
 */
using static Tarvel.Art.Motifs;
using static Tarvel.Art.Sketch;

namespace Tarvel.Art;

/// <summary>The houses of the Pays d'Auge, and what its cows and hedges give.</summary>
internal static class BocagePictures
{
    /// <summary>
    /// Static fields are set in textual order, so this colour has its value before All is built.
    /// </summary>
    private static readonly Tint DarkOak = 0x5C402E;

    public static readonly Sketch[] All =
        [Thing(TimberedManor), Thing(ThatchedCottage), Thing(CamembertBox), Thing(CreamPot), Thing(RotaryCowBrush), Thing(CoppiceLogs)];

    private static void TimberedManor(SKCanvas c)
    {
        c.Block(66, 6, 10, 22, 1, 0xC07C60);
        HalfTimbering(c, top: 42);
        c.Stroke("M10 63H90", DarkOak, 3);
        // The eaves reach y 44, two units below the wall's top at 42, which hides that edge.
        c.Form("M3 44L20 14H80L97 44Z", 0xB0664A);
        c.Block(42, 68, 16, 24, 2, Green);
        c.Box(22, 48, 13, 12, 1, Glass);
        c.Box(65, 48, 13, 12, 1, Glass);
    }

    private static void ThatchedCottage(SKCanvas c)
    {
        HalfTimbering(c, top: 56);
        // The thatch hangs to y 60 at the sides and 63 in the middle, well over the wall's top at
        // 56.
        c.Form("M2 60Q8 34 22 24H78Q92 34 98 60Q50 66 2 60Z", Burlap);
        c.Stroke("M22 24H78", Green, 7);
        c.Stroke("M30 18h.1M43 17h.1M57 17h.1M70 18h.1", Purple, 6);
        c.Block(42, 68, 16, 24, 2, Blue);
        c.Box(20, 69, 13, 12, 1, Glass);
        c.Box(67, 69, 13, 12, 1, Glass);
    }

    /// <summary>
    /// Takes the y of the wall's upper edge and works out the height, so the foot stays at 92: a
    /// top of 42 gives a wall 50 high, 56 gives 36. The top must be less than 86, where the posts
    /// end.
    /// </summary>
    private static void HalfTimbering(SKCanvas c, float top)
    {
        c.Block(10, top, 80, 92 - top, 0, Chalk);
        // Seven posts, at x 11, 24 and so on to 89. The base strip drawn next covers their feet.
        for (int x = 11; x < 90; x += 13)
            c.Line(x, top, x, 86, DarkOak, 3);
        c.Box(9, 85, 82, 7, 0, 0xC07C60);
    }

    private static void CamembertBox(SKCanvas c)
    {
        c.Ball(44, 44, 38, 38, Burlap);
        c.Disc(44, 44, 30, Red);
        c.Disc(44, 44, 22, Chalk);
        c.Leaf(36, 54, 40, 26, 9, Green);
        c.Form("M42 72L82 56Q96 62 96 72V90H42Z", 0xFFFCF2);
        c.Box(44, 75, 50, 12, 2, 0xF8DC84);
    }

    private static void CreamPot(SKCanvas c)
    {
        c.Ball(50, 36, 29, 17, 0xFFF2C8);
        c.Stroke("M60 34L80 8", Wood, 7);
        c.Form("M16 38H84Q92 70 74 92H26Q8 70 16 38Z", 0xB0764A);
        c.Block(12, 36, 76, 11, 5, 0xC88C5A);
        // Drawn last so that the cream spills over the rim instead of ending behind it.
        c.Fill("M30 36H54V52Q48 62 44 50Q37 56 30 46Z", 0xFFF2C8);
    }

    private static void RotaryCowBrush(SKCanvas c)
    {
        c.Stroke("M16 90V12H60V26", Steel, 8);
        c.Block(38, 26, 44, 58, 14, Yellow);
        c.Stroke("M34 38H86M32 49H88M32 60H88M34 71H86", Yellow.Deeper(.35f), 4);
    }

    private static void CoppiceLogs(SKCanvas c)
    {
        // Rows of three, two and one, from the bottom up. Logs of radius 15 set 30 apart just
        // touch within a row.
        foreach (var (x, y) in new[] { (20, 77), (50, 77), (80, 77), (35, 52), (65, 52), (50, 27) })
        {
            c.Disc(x, y, 15, Soil);
            c.Disc(x, y, 11, Burlap);
            c.Disc(x, y, 4, Wood);
        }
    }
}
