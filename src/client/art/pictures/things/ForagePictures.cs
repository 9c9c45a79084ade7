/*
 * Pictures of field crops and what is made of them, painted with SVG path strings and shape calls
 * on a square of about 100 by 100 units with y growing downwards. The drawing methods are private
 * and reach the rest of the program through the All array. Paint order is depth: a later call
 * covers an earlier one. Some pictures are assembled by naming others in c.Draw, with a position
 * and a size.
 */
using static Tarvel.Art.Motifs;
using static Tarvel.Art.Sketch;
using static Tarvel.Art.Theme;

namespace Tarvel.Art;

/// <summary>Fodder and cover crops.</summary>
internal static class ForagePictures
{
    public static readonly Sketch[] All =
    [
        Thing(Alfalfa), Thing(GrassLey), Thing(AlfalfaBale), Thing(Silage), Thing(SilageMaize), Thing(Mustard), Thing(Phacelia),
        Thing(CoverMix), Thing(SilageBale),
    ];

    private static void Alfalfa(SKCanvas c)
    {
        // The side stems end at (28, 66) and (72, 58), the same points the loop uses, so stem and
        // leaf positions have to change together.
        c.Stroke("M50 94V30M50 80L28 66M50 72L72 58", DeepGreen, 3.5f);
        foreach (var (x, y) in new[] { (28, 66), (72, 58) })
            using (c.At(x, y))
            {
                c.Leaf(0, 0, -70, 22, 7, Green);
                c.Leaf(0, 0, 0, 24, 7, Green);
                c.Leaf(0, 0, 70, 22, 7, Green);
            }
        // A segment only .1 long shows as a dot as wide as the stroke. The lighter pass below
        // repeats these dots one unit up and left at half the width, which leaves a shaded side.
        c.Stroke("M43 32h.1M57 32h.1M44 22h.1M56 22h.1M50 12h.1", Purple.Deeper(.1f), 12);
        c.Stroke("M42 31h.1M56 31h.1M43 21h.1M55 21h.1M49 11h.1", Purple.Lighter(.4f), 6);
    }

    private static void GrassLey(SKCanvas c)
    {
        c.Draw("Tuft", 40, 52, 86);
        c.Draw("Clover", 74, 68, 48);
    }

    private static void AlfalfaBale(SKCanvas c)
    {
        // The names are plain strings, so the compiler won't notice when a picture is renamed.
        c.Draw("Hay", 44, 54, 90);
        c.Draw("Alfalfa", 76, 60, 66);
    }

    private static void Silage(SKCanvas c)
    {
        c.Form("M2 92Q12 44 46 44Q80 44 94 92Z", 0x9DB04A);
        c.Form("M36 45Q80 34 98 92H56Q56 60 36 45Z", Iron.Lighter(.1f));
        c.Stroke("M20 78l3 -2M32 64h3M36 82l3 1M44 72h2", Yellow, 3);
        c.Ring(66, 60, 5, Ink, 4);
        c.Ring(78, 78, 5, Ink, 4);
        c.Draw("Maize", 24, 34, 56);
    }

    private static void SilageMaize(SKCanvas c)
    {
        c.Stroke("M50 94V20", DeepGreen, 5);
        c.Stroke("M50 22V4M50 20L40 8M50 20L60 8", Straw.Deeper(.1f), 2.6f);
        c.Leaf(50, 86, -62, 46, 8, Green);
        c.Leaf(50, 74, 66, 46, 8, Green);
        c.Leaf(50, 56, -58, 42, 7, DeepGreen);
        c.Leaf(50, 44, 56, 38, 7, Green);
        // The cob is placed around a local origin at (52, 70) and turned by 26 degrees, so its
        // lower end stays at the stalk while it leans. The shift ends with the using.
        using (c.At(52, 70, 1, 26))
            c.Ball(0, -16, 7, 16, Yellow);
    }

    private static void Mustard(SKCanvas c)
    {
        c.Stroke("M50 94V22M50 72L24 42M50 70L78 44", Green, 4);
        c.Leaf(50, 93, -64, 42, 13, Green);
        c.Leaf(50, 90, 62, 42, 13, DeepGreen);
        foreach (var (x, y) in new[] { (50, 18), (23, 36), (78, 38) })
            using (c.At(x, y))
            {
                c.Stroke("M-9 2h.1M9 2h.1M0 -9h.1M-5 10h.1M5 10h.1", Straw, 12);
                // Width 9 over width 12 leaves a rim of 1.5. The sixth dot, at 0 1, fills the
                // middle between the five petals.
                c.Stroke("M-9 2h.1M9 2h.1M0 -9h.1M-5 10h.1M5 10h.1M0 1h.1", 0xFFE45C, 9);
            }
    }

    private static void Phacelia(SKCanvas c)
    {
        c.Stroke("M50 94V30M50 78Q34 70 24 50M50 78Q66 70 76 50", DeepGreen, 4);
        c.Leaf(50, 93, -68, 38, 8, Green);
        c.Leaf(50, 93, 68, 38, 8, Green);
        foreach (var (x, y) in new[] { (50, 22), (22, 46), (78, 46) })
            using (c.At(x, y))
            {
                c.Stroke("M0 0L-13 -17M0 0V-21M0 0L13 -17M0 0L-20 -6M0 0L20 -6", Purple.Deeper(.1f), 1.6f);
                c.Stroke("M-10 2h.1M10 2h.1M-6 -8h.1M6 -8h.1M0 7h.1", Purple, 13);
                c.Stroke("M-10 2h.1M10 2h.1M-6 -8h.1M6 -8h.1M0 7h.1", Purple.Lighter(.5f), 7);
            }
    }

    private static void CoverMix(SKCanvas c)
    {
        c.Draw("Phacelia", 28, 48, 68);
        c.Draw("Mustard", 72, 48, 68);
        c.Draw("Clover", 50, 66, 52);
        // Painted last so that the soil lies in front of whatever reaches below y 85.
        c.Box(2, 85, 96, 8, 4, Soil);
    }

    private static void SilageBale(SKCanvas c)
    {
        c.Form("M38 20H66C102 20 102 88 66 88H38Z", Iron.Lighter(.1f));
        c.Stroke("M58 26C74 30 80 44 79 56", White.Alpha(.35f), 3);
        c.Oval(38, 54, 31, 34, Iron);
        c.Oval(38, 54, 26, 29, 0x9DB04A);
        // Half loops that widen around (38, 54), turning at y 63, 42, 74 and 32, make the rolled
        // layers.
        c.Stroke("M38 54C46 52 46 63 37 63C25 63 25 43 38 42C56 41 56 73 37 74C15 74 15 34 38 32", 0x66802C, 3);
    }
}
