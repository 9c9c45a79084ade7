/*
 * Draws bees and beekeeping gear in coordinates that run from about 0 to 100 both ways. Bee and
 * Honeycomb are also building blocks: other methods here draw them by name, at a chosen centre and
 * size, so a change to either shows in those pictures too. Within a method later shapes cover
 * earlier ones, and the order of the calls is what hides the joins.
 */
using static Tarvel.Art.Motifs;
using static Tarvel.Art.Sketch;
using static Tarvel.Art.Theme;

namespace Tarvel.Art;

/// <summary>Bees and the beekeeper's gear.</summary>
internal static class BeePictures
{
    public static readonly Sketch[] All =
    [
        Thing(Bee), Thing(QueenBee), Thing(Swarm), Dyed(Hive, Yellow), Thing(Honeycomb), Thing(HiveFrame), Thing(Smoker),
        Thing(Beekeeper), Thing(Extractor),
    ];

    private static void Bee(SKCanvas c)
    {
        // Parts are placed around the body's centre as origin, and one angle tilts them together
        // until the block ends.
        using (c.At(50, 56, 1, -10))
        {
            // Wings go first so that the body, whose top is at y -22, covers their roots, which
            // reach down to y -8.
            c.Ball(-10, -28, 12, 20, Glass);
            c.Ball(10, -28, 11, 18, Glass);
            c.Fill("M-34 -4L-48 2L-34 8Z", Iron);
            c.Ball(-4, 2, 33, 24, Yellow);
            c.Stroke("M-20 -14Q-24 2 -20 18M-1 -17Q-5 2 -1 21", Iron, 9);
            c.Stroke("M30 -10Q30 -24 38 -26M36 -8Q40 -18 47 -17", Iron, 2.6f);
            c.Disc(30, 3, 16, Iron);
            c.Disc(35, -1, 3.6f, White);
        }
    }

    private static void QueenBee(SKCanvas c)
    {
        c.Draw("Bee", 48, 58, 92);
        c.Form("M68 34L64 14L73 21L79 9L85 21L94 14L90 34Z", Gold);
    }

    private static void Swarm(SKCanvas c)
    {
        c.Draw("Bee", 28, 26, 48);
        c.Draw("Bee<", 74, 40, 46);
        c.Draw("Bee", 40, 74, 52);
    }

    private static void Hive(SKCanvas c, Tint tint)
    {
        c.Box(24, 80, 9, 13, 1, Soil);
        c.Box(67, 80, 9, 13, 1, Soil);
        c.Block(20, 52, 60, 28, 2, tint);
        c.Block(20, 30, 60, 21, 2, tint.Lighter(.3f));
        c.Block(13, 19, 74, 13, 3, Steel.Deeper(.1f));
        c.Box(14, 77, 72, 6, 2, Wood);
        c.Box(36, 71, 28, 6, 2, Iron);
        c.Stroke("M43 40H55M43 60H55", tint.Deeper(.4f), 3.5f);
        c.Draw("Bee", 82, 14, 32);
    }

    private static void Honeycomb(SKCanvas c)
    {
        // One cell in the middle and six around it, about 29 apart. A wall hexagon is 32 high, so
        // neighbours overlap by 3 and leave no gap. A later wall stops 13 from its neighbour's
        // centre, clear of the honey, which reaches 11.5.
        foreach (var (x, y) in new[] { (50, 50), (50, 21), (50, 79), (25, 35), (75, 35), (25, 65), (75, 65) })
            using (c.At(x, y))
            {
                c.Fill("M-18 0L-9 -16H9L18 0L9 16H-9Z", GoldDeep);
                c.Form("M-13 0L-6.5 -11.5H6.5L13 0L6.5 11.5H-6.5Z", GoldLight);
            }
    }

    private static void HiveFrame(SKCanvas c)
    {
        c.Block(10, 24, 80, 58, 2, Wood);
        c.Box(17, 31, 66, 44, 1, Gold);
        c.Block(2, 18, 96, 10, 3, Wood.Lighter(.2f));
        // Rows fall at y 38, 53 and 68. Only 53 is odd, so y % 2 * 3 shifts the middle row 3 to
        // the right and staggers the cells. Columns run 25, 37, 49, 61, 73.
        for (int y = 38; y <= 68; y += 15)
            for (int x = 25; x <= 75; x += 12)
                c.Disc(x + y % 2 * 3, y, 4.6f, GoldDeep);
        c.Draw("Bee", 76, 74, 40);
    }

    private static void Smoker(SKCanvas c)
    {
        c.Stroke("M26 20Q14 18 18 10Q22 4 10 5", Steel, 7);
        c.Form("M66 44L92 36V90H66Z", Wood.Deeper(.2f));
        c.Stroke("M74 46V86M82 44V86", Burlap, 2.4f);
        c.Block(24, 44, 42, 49, 4, Steel);
        c.Form("M24 45Q26 32 30 22L40 18Q64 28 66 45Z", Steel.Deeper(.2f));
        // A move of a tenth of a unit is practically a point, so the line width of 3 sets the size
        // of the mark.
        c.Stroke("M34 62h.1M44 62h.1M54 62h.1M34 74h.1M44 74h.1M54 74h.1", Iron, 3);
    }

    private static void Beekeeper(SKCanvas c)
    {
        c.Form("M12 95Q12 68 36 66H64Q88 68 88 95Z", Chalk);
        c.Ball(50, 48, 17, 19, 0xF0C19A);
        c.Stroke("M43 46v1M57 46v1", Ink, 4);
        c.Stroke("M44 56Q50 61 56 56", Soil, 2.2f);
        // The veil is see-through and has to follow the face, which shows through it. The hat
        // brim, from y 21 to 29, then hides the veil's top edge at 26.
        c.Box(25, 26, 50, 44, 9, Iron.Alpha(.25f));
        c.Stroke("M35 28V69M45 28V69M55 28V69M65 28V69", Iron.Alpha(.4f), 1);
        c.Form("M28 24Q30 6 50 6Q70 6 72 24Z", Chalk);
        c.Block(14, 21, 72, 8, 4, Chalk);
        c.Draw("Bee", 84, 52, 26);
    }

    private static void Extractor(SKCanvas c)
    {
        // Legs and crank start inside the drum's outline, so the drum drawn over them hides their
        // ends.
        c.Stroke("M26 74L20 91M70 74L76 91", Iron, 5);
        c.Stroke("M48 24V10H72V4", Iron, 4);
        c.Block(18, 22, 60, 56, 6, Steel.Lighter(.2f));
        c.Box(15, 19, 66, 7, 3, Steel.Deeper(.2f));
        c.Draw("Honeycomb", 46, 50, 32);
        c.Stroke("M78 66H88V70", Gold.Deeper(.2f), 6);
        c.Icon(Glyph.Water, 88, 83, 22, Gold);
    }
}
