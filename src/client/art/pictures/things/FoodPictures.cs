/*
 * Draws food and other farm products, one private method per picture, gathered in All together
 * with two recipes that need no method. Several pictures are assembled from others: the bottles
 * are drawn from recipe strings, and MeatBox and ButchersBlock reuse the cuts of meat by name.
 * Things standing in a container are painted first and the container over them, so the order of
 * calls matters. Only Wool takes a Tint, from which it also derives the colour of its thread.
 */
using static Tarvel.Art.Motifs;
using static Tarvel.Art.Sketch;
using static Tarvel.Art.Theme;

namespace Tarvel.Art;

/// <summary>What leaves the farm for the table.</summary>
internal static class FoodPictures
{
    public static readonly Sketch[] All =
    [
        Thing(CiderBottle), Thing(AppleJuice), Thing(MeatBox), Thing(PorkCuts), Thing(Sausages), Thing(Ham), Thing(Terrine),
        Thing(ButchersBlock), Thing(Egg), Thing(Bread), Thing(Candle), Dyed(Wool, Pink), Thing(Breakfast), Thing(SundayLunch),
        Thing(CoffeePot), Composed("Honey", "Jar(Bee)"), Composed("CiderBarrel", "Barrel(Apple)"),
    ];

    private static void CiderBottle(SKCanvas c)
    {
        // Draw accepts the same recipe text as Composed: here a bottle with an apple. AppleJuice
        // adds a colour after the dot as well.
        c.Draw("Bottle(Apple)", 34, 50, 100);
        c.Form("M58 56H94Q94 84 80 86V92H72V86Q58 84 58 56Z", 0xF0B83C);
        c.Box(65, 89, 22, 4, 2, Straw.Deeper(.2f));
        c.Block(56, 49, 40, 11, 5, Chalk);
        c.Stroke("M68 68h.1M80 72h.1M75 78h.1", Cream, 3);
    }

    private static void AppleJuice(SKCanvas c)
    {
        c.Draw("Bottle.F0B83C(Leaf)", 34, 50, 100);
        c.Draw("Apple", 70, 70, 54);
    }

    private static void MeatBox(SKCanvas c)
    {
        // Both meats come before the flaps and the box, which begins at y 48 and hides their lower
        // parts. The cuts follow the ham and so overlap it.
        c.Draw("Ham", 64, 30, 54);
        c.Draw("PorkCuts", 32, 38, 50);
        c.Fill("M12 50L2 38H20ZM88 50L98 38H80Z", Burlap.Deeper(.25f));
        c.Block(12, 48, 76, 44, 2, Burlap);
        c.Box(30, 60, 38, 22, 4, Cream);
        c.Icon(Glyph.PigVariant, 49, 71, 20, Red);
    }

    private static void PorkCuts(SKCanvas c)
    {
        c.Form("M12 40C20 8 72 10 88 34C102 60 76 88 50 84C36 82 40 70 26 68C12 66 8 54 12 40Z", Chalk);
        // Follows the outline above at a small inset, leaving an even rim of the paler colour. If
        // one outline changes, the other has to follow.
        c.Form("M19 42C26 17 68 18 81 38C92 58 72 80 52 77C44 75 46 64 29 61C19 59 16 52 19 42Z", 0xE87A74);
        c.Stroke("M44 44L74 60M50 42L62 25", Chalk, 3);
        c.Disc(42, 42, 9, Chalk);
        c.Disc(42, 42, 4.5f, Burlap);
    }

    private static void Sausages(SKCanvas c)
    {
        c.Stroke("M6 10H94M24 10V24M50 10V24M76 10V24", Burlap.Deeper(.2f), 2.4f);
        // Visits x 24, 50 and 76, the same places where the strings drawn above hang down. The
        // narrower, lighter stroke is moved 2 units left, so the darker one shows more on the
        // right.
        for (int x = 24; x <= 76; x += 26)
            using (c.At(x, 0))
            {
                c.Stroke("M0 30Q-8 56 1 82", 0x8F3A2C, 19);
                c.Stroke("M-2 30Q-10 56 -1 82", 0xBC5640, 12);
                c.Stroke("M-3 38h.1M-7 52h.1M-2 62h.1M-4 75h.1", Cream.Alpha(.6f), 2.6f);
            }
    }

    private static void Ham(SKCanvas c)
    {
        c.Stroke("M66 36L84 18", Chalk.Deeper(.15f), 10);
        c.Disc(82, 12, 7, Chalk.Deeper(.15f));
        c.Disc(91, 21, 7, Chalk.Deeper(.15f));
        c.Form("M76 24Q82 30 76 42C70 90 40 98 20 80C2 58 20 30 76 24Z", 0xB5583A);
        // Turns the cut face by -42 degrees around its own centre. Its rings are ovals, so they
        // need the placement to lie at a slant.
        using (c.At(30, 68, 1, -42))
        {
            c.Ball(0, 0, 18, 25, Chalk);
            c.Oval(0, 0, 13, 20, 0xE87A74);
            c.Disc(0, 0, 5, Chalk);
        }
    }

    private static void Terrine(SKCanvas c)
    {
        c.Ball(50, 48, 38, 16, 0xB97A5E);
        c.Stroke("M32 44h.1M46 39h.1M68 44h.1", Pink, 4);
        c.Leaf(48, 46, 50, 26, 7, DeepGreen);
        c.Leaf(48, 46, -40, 22, 6, Green);
        // The strip spans x 1 to 99 and the dish drawn over it only 9 to 91, so just its two ends
        // stay visible, as handles.
        c.Box(1, 54, 98, 8, 4, 0x9A4A2C);
        c.Form("M9 50H91L86 82Q85 88 78 88H22Q15 88 14 82Z", 0xC9683F);
        c.Stroke("M18 62H82", Cream, 3);
    }

    private static void ButchersBlock(SKCanvas c)
    {
        c.Box(16, 74, 11, 19, 1, Soil);
        c.Box(73, 74, 11, 19, 1, Soil);
        c.Block(6, 58, 88, 22, 4, Wood.Lighter(.15f));
        c.Draw("PorkCuts", 30, 45, 44);
        // Blade, hole and handle are written as if level around (68, 40) and tilted together.
        using (c.At(68, 40, 1, -24))
        {
            c.Block(-16, -14, 32, 26, 3, Steel);
            c.Disc(-10, -8, 2.4f, Cream);
            c.Stroke("M18 -10H32", Soil, 7);
        }
    }

    private static void Egg(SKCanvas c)
    {
        c.Ball(66, 52, 24, 32, 0xE3B07C);
        c.Ball(36, 62, 25, 31, Chalk);
    }

    private static void Bread(SKCanvas c)
    {
        c.Form("M6 66C2 22 98 22 94 66Q94 86 50 86Q6 86 6 66Z", 0xD9964A);
        c.Stroke("M26 58Q28 48 36 42M44 60Q46 48 54 41M63 60Q64 50 71 44", 0xF8E0B0, 5.5f);
    }

    private static void Candle(SKCanvas c)
    {
        c.Form("M50 4Q68 26 50 34Q32 26 50 4Z", Orange);
        c.Oval(50, 26, 4, 6, Yellow);
        c.Block(34, 38, 32, 50, 4, Gold);
        c.Stroke("M36 50l28 6M36 62l28 6M36 74l28 6", GoldDeep, 2);
        // Starts at y 85, above the candle's foot at 38 + 50 = 88, so the candle seems to stand in
        // the dish.
        c.Block(18, 85, 64, 9, 4, Steel);
    }

    private static void Wool(SKCanvas c, Tint tint)
    {
        c.Stroke("M60 86Q80 96 94 82", tint.Deeper(.2f), 3.5f);
        c.Ball(46, 52, 38, 38, tint);
        // Nothing clips these threads, so their ends must stay inside the ball, which has a radius
        // of 38 around (46, 52). The end at (83, 54), for example, is about 37 away.
        c.Stroke(
            "M20 28Q52 36 66 82M32 19Q64 30 77 70M48 15Q74 28 83 54M10 54Q26 48 42 44M14 70Q32 60 50 54M26 82Q42 70 57 64",
            tint.Deeper(.35f), 2.6f);
    }

    private static void Breakfast(SKCanvas c)
    {
        c.Stroke("M30 30q-6 -7 0 -13t0 -11M44 30q-6 -7 0 -13", Steel, 3);
        // The mug, painted next, covers the right half of the ring, and what is left reads as a
        // handle.
        c.Ring(12, 54, 9, Blue.Deeper(.2f), 5);
        c.Form("M12 38H62Q64 80 37 80Q10 80 12 38Z", Blue);
        c.Oval(37, 39, 24, 5, Soil);
        c.Box(2, 84, 96, 8, 4, Steel.Lighter(.2f));
        c.Stroke("M48 80Q46 62 68 62Q90 62 90 80", 0xC9843A, 11);
        c.Ball(57, 68, 10, 13, 0xDD9C4C);
        c.Ball(80, 68, 10, 13, 0xDD9C4C);
        // The middle piece of the croissant goes last so that it overlaps the two beside it.
        c.Ball(68, 66, 11, 16, 0xEBB262);
    }

    private static void SundayLunch(SKCanvas c)
    {
        c.Ball(50, 80, 48, 12, Glass);
        c.Form("M14 74C10 34 74 28 82 74Q50 84 14 74Z", 0xC9783A);
        c.Stroke("M68 48L84 32", Chalk.Deeper(.2f), 6);
        c.Disc(83, 27, 5, Chalk.Deeper(.2f));
        c.Disc(89, 33, 5, Chalk.Deeper(.2f));
        // Hides the lower end of the bone, which starts at (68, 48), so this must stay after it.
        c.Form("M74 42Q72 76 48 70Q30 52 74 42Z", 0xE09A4E);
        c.Leaf(18, 80, -50, 18, 6, Green);
        c.Leaf(80, 81, 50, 18, 6, Green);
        c.Stroke("M30 32q-6 -7 0 -13t0 -11M46 28q-6 -7 0 -13", Steel, 3);
    }

    private static void CoffeePot(SKCanvas c)
    {
        c.Stroke("M66 30H84V56", Iron, 6);
        c.Form("M14 26H70L62 58H28L22 36Z", Steel.Lighter(.15f));
        c.Form("M28 64H62L72 93H18Z", Steel);
        // Bridges the gap between the upper part, which ends at y 58, and the lower part, which
        // begins at y 64; the band runs from 57 to 65.
        c.Box(27, 57, 36, 8, 1, Iron);
        c.Form("M22 26L45 14L70 26Z", Steel.Deeper(.15f));
        c.Disc(45, 11, 5, Iron);
        c.Stroke("M36 33L38 51M36 71L33 87", White.Alpha(.6f), 3);
    }
}
