/*
 * Eight pictures on a square of about 100 units, listed in All. Fourme and Buron take a tint and
 * derive their lighter and darker shades from it, and the others have fixed colours. Gentian and
 * Rye compute their path text in loops, while SnowBlade puts a blade and snow around pictures
 * drawn by name. Later calls cover earlier ones, and several joints depend on that.
 */
using static Tarvel.Art.Motifs;
using static Tarvel.Art.Sketch;
using static Tarvel.Art.Theme;

namespace Tarvel.Art;

/// <summary>Life and cheese on the high pastures.</summary>
internal static class MountainPictures
{
    public static readonly Sketch[] All =
        [Dyed(Fourme, 0xE6C078), Thing(Gerle), Dyed(Buron, 0x77808E), Thing(Vole), Thing(Gentian), Thing(SnowBlade), Thing(Skis), Thing(Rye)];

    private static void Fourme(SKCanvas c, Tint tint)
    {
        c.Form("M16 28V78C16 97 84 97 84 78V28Z", tint);
        c.Oval(50, 28, 34, 14, tint.Lighter(.35f));
        // The three faces of the cut meet at (50, 28), (56, 42) and (78, 36). Move a shared corner
        // in all the paths that use it, or a gap opens.
        c.Fill("M50 28L56 42V92L50 78Z", 0xF2D060);
        c.Fill("M50 28L56 42Q70 40 78 36V86Q70 91 56 92V42Z", 0xFBE592);
        c.Fill("M50 28L78 36Q70 41 56 42Z", 0xFFF2BC);
        c.Stroke("M24 50h.1M44 78h.1M27 76h.1M44 48h.1", tint.Deeper(.3f), 4);
        c.Block(26, 56, 18, 12, 3, 0xC8402F);
    }

    private static void Gerle(SKCanvas c)
    {
        c.Stroke("M56 34L74 6", Soil, 5);
        c.Form("M20 34H80L88 84Q50 100 12 84Z", Wood);
        c.Stroke("M34 44L30 88M50 46V91M66 44L70 88", Wood.Deeper(.25f), 2);
        c.Stroke("M18 52Q50 66 82 52M14 74Q50 90 86 74", Iron, 4);
        c.Oval(50, 34, 30, 11, Wood.Deeper(.3f));
        c.Oval(50, 35, 25, 7.5f, White);
        // This repeats the lower half of the first stick, from (56, 34) to its midpoint (65, 20),
        // because the rim and the white surface have just been painted over it.
        c.Stroke("M56 34L65 20", Soil, 5);
    }

    private static void Buron(SKCanvas c, Tint tint)
    {
        c.Block(68, 14, 11, 26, 1, 0x5E5A60);
        c.Fill("M34 58H92V92H34Z", 0x5E5A60);
        c.Fill("M8 92V60L30 22L52 60V92Z", 0x7C767A);
        // The roof hides most of the chimney and the tops of the walls, so only the chimney's head
        // stands above the ridge at y 18.
        c.Form("M30 18H76L98 66H54Z", tint);
        c.Stroke("M41 34H80M48 50H88", tint.Deeper(.2f), 2);
        c.Stroke("M4 66L30 19L55 66", tint.Lighter(.3f), 5);
        c.Box(20, 64, 20, 28, 2, Cream);
        c.Box(23, 67, 14, 25, 1, 0xC8402F);
        c.Box(26, 44, 8, 10, 1, Cream);
        c.Box(68, 73, 12, 9, 1, Cream);
    }

    private static void Vole(SKCanvas c)
    {
        c.Stroke("M18 72Q6 74 4 62", 0xC89888, 4);
        c.Form("M14 72Q12 36 48 36Q76 36 92 64Q90 82 56 84Q18 86 14 72Z", 0x94704E);
        c.Disc(62, 44, 8, 0x7A583C);
        c.Disc(62, 45, 4.5f, Pink);
        c.Disc(76, 58, 3.2f, Iron);
        c.Disc(92, 65, 4, Pink);
        c.Box(82, 73, 5, 8, 1, Yellow);
        // The soil buries the animal's underside. The paws come after it, so that they rest on
        // top.
        c.Form("M2 94Q14 76 34 82Q50 74 66 84Q86 80 98 94Z", Soil);
        c.Stroke("M62 83h7M38 81h7", Pink, 5);
    }

    private static void Gentian(SKCanvas c)
    {
        c.Stroke("M50 92V14", Green, 5);
        c.Form("M50 92Q18 92 12 66Q42 66 50 92Q58 66 88 66Q82 92 50 92Z", Green);
        for (int tier = 0; tier < 3; tier++)
        {
            // Tiers rise and narrow: y 58, 37, 16 with reach 22, 17, 12. These floats hold whole
            // numbers, so the path text has no decimal sign; a fractional step would print one in
            // the current culture's style, which may be a comma.
            float y = 58 - tier * 21, reach = 22 - tier * 5;
            c.Fill($"M50 {y + 9}Q{50 - reach} {y + 10} {42 - reach} {y - 1}L50 {y + 2}L{58 + reach} {y - 1}Q{50 + reach} {y + 10} 50 {y + 9}Z", Green);
            for (int k = -1; k <= 1; k++)
                c.Ball(50 + k * reach * .6f, y - 3 - (k == 0 ? 3 : 0), 7, 7, Yellow);
        }
    }

    private static void SnowBlade(SKCanvas c)
    {
        c.Draw("Tractor", 36, 60, 68);
        c.Stroke("M60 74H72", Iron, 5);
        c.Form("M78 52Q64 72 76 92H82Q74 72 84 54Z", Yellow);
        c.Ball(90, 80, 10, 12, Glass);
        c.Ball(91, 64, 7, 7, Glass);
        c.Draw("Snowflake", 80, 24, 32);
    }

    private static void Skis(SKCanvas c)
    {
        c.Stroke("M14 30V92M86 30V92M8 82H20M80 82H92", Iron, 3);
        c.Stroke("M32 90L64 16Q67 9 73 9", Blue, 10);
        c.Stroke("M68 90L36 16Q33 9 27 9", 0xC8402F, 10);
        c.Stroke("M43 64L40 72M57 64L60 72", Iron, 8);
    }

    private static void Rye(SKCanvas c)
    {
        for (int x = 24; x <= 68; x += 22)
        {
            // The stalks stand at x 24, 46 and 68, and the middle one is 10 taller. All three fan
            // out from (50, 94).
            int top = x == 46 ? 16 : 26;
            c.Stroke($"M50 94Q{x} 74 {x + 2} {top + 30}", 0xA8A468, 3);
            for (int i = 0; i < 5; i++)
            {
                // Each grain sits 7 lower and 1 further left than the last. For x 46 they run from
                // (52, 18) to (48, 46), which is exactly where the stalk ends, so the ear's steps
                // and the stalk's end must change together.
                int y = top + i * 7, middle = x + 6 - i;
                c.Stroke($"M{middle - 8} {y - 11}L{middle} {y + 3}L{middle + 10} {y - 11}", 0xB8B078, 1.4f);
                c.Ball(middle, y + 2, 5.5f, 5, 0xC4B474);
            }
        }
    }
}
