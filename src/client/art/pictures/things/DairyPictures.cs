/*
 * Draws dairy goods and equipment on a Skia canvas, one private static method per picture, and
 * hands the methods out through All, the class's only public member. Each method paints back to
 * front in a box of about 100 by 100 units, so the order of its calls decides what covers what.
 * Methods that take a Tint are listed with Dyed and a starting colour, the rest with Thing.
 * MilkingRobot reuses the milking unit through its name in a string.
 */
using static Tarvel.Art.Motifs;
using static Tarvel.Art.Sketch;
using static Tarvel.Art.Theme;

namespace Tarvel.Art;

/// <summary>Milk, from the parlour to the cellar.</summary>
internal static class DairyPictures
{
    public static readonly Sketch[] All =
    [
        Thing(MilkingUnit), Thing(Vat), Dyed(Cheese, 0xF6CB52), Dyed(CheeseWedge, 0xF6CB52), Thing(Milk), Dyed(Yoghurt, Pink),
        Thing(Butter), Thing(IceCream), Thing(MilkTank), Thing(MilkingRobot), Thing(CheeseShelf),
    ];

    private static void MilkingUnit(SKCanvas c)
    {
        // The hoses start at y 48 and each cup reaches down to 18 + 34 = 52, so the cups, painted
        // later, hide the hose ends. The hoses begin at x 20, 40, 60 and 80, which is x + 7 in the
        // loop, the middle of each 14-wide cup.
        c.Stroke("M50 72Q50 94 92 88M20 48Q24 68 44 68M40 48L46 66M60 48L54 66M80 48Q76 68 56 68", Iron, 4);
        for (int x = 13; x <= 73; x += 20)
        {
            c.Block(x, 18, 14, 34, 5, Steel.Lighter(.1f));
            c.Box(x - 1, 12, 16, 10, 3, Iron);
        }
        c.Ball(50, 69, 15, 12, Glass);
        c.Oval(49, 74, 10, 5, White);
    }

    private static void Vat(SKCanvas c)
    {
        c.Stroke("M22 78V91M78 78V91", Iron, 5);
        c.Stroke("M54 40L78 6", Wood, 5);
        c.Form("M8 40H92Q92 86 50 86Q8 86 8 40Z", 0xD9834A);
        c.Oval(50, 40, 44, 12, 0xB5652F);
        c.Oval(50, 41, 38, 8, Cream);
        // Repaints the lower half of the handle over the rim and the milk, so it seems to stand in
        // the vat. (66, 23) is the midpoint of the full line from (54, 40) to (78, 6), which keeps
        // the two strokes in one line.
        c.Stroke("M54 40L66 23", Wood, 5);
        c.Stroke("M20 58Q24 70 34 75", White.Alpha(.4f), 4);
    }

    private static void Cheese(SKCanvas c, Tint tint)
    {
        c.Form("M4 44V70C4 94 96 94 96 70V44Z", tint.Deeper(.2f));
        c.Oval(50, 44, 46, 20, tint.Lighter(.1f));
        // The notch starts at the centre of the top oval, and its corners (30, 62) and (78, 60)
        // lie on that oval's edge. Changing the oval means moving them too.
        c.Fill("M50 44L30 62V87L50 70Z", tint.Lighter(.5f));
        c.Fill("M50 44L78 60V85L50 70Z", tint.Lighter(.3f));
        c.Fill("M30 87L50 70L78 85Q54 91 30 87Z", tint.Deeper(.45f));
        c.Stroke("M39 66h.1M62 60h.1M70 72h.1M44 58h.1", tint.Deeper(.25f), 5);
    }

    private static void CheeseWedge(SKCanvas c, Tint tint)
    {
        c.Fill("M6 50L66 18Q90 26 94 44Z", tint.Lighter(.35f));
        c.Form("M6 50L94 44V80L6 88Z", tint);
        c.Stroke("M28 66h.1M72 60h.1", tint.Deeper(.3f), 13);
        c.Stroke("M50 74h.1M50 57h.1M82 73h.1", tint.Deeper(.3f), 8);
        c.Oval(62, 34, 7, 3.4f, tint.Deeper(.2f));
    }

    private static void Milk(SKCanvas c)
    {
        c.Form("M38 14H62V28Q76 40 76 54V86Q76 94 68 94H32Q24 94 24 86V54Q24 40 38 28Z", 0xF4F8FA);
        c.Block(34, 6, 32, 11, 3, Blue);
        // The label spans x 24 to 76, the full width of the bottle, and stays between y 54 and 86,
        // where the sides run straight.
        c.Box(24, 54, 52, 28, 0, Blue);
        c.Icon(Glyph.Water, 49, 68, 26, White);
    }

    private static void Yoghurt(SKCanvas c, Tint tint)
    {
        c.Stroke("M60 34L76 8", Steel, 5);
        c.Ball(50, 34, 27, 12, Chalk);
        c.Form("M20 38H80L72 92H28Z", Chalk);
        // Follows the taper of the cup: its left side is at about x 22 at y 52 and x 26 at y 78.
        c.Fill("M22 52H78L74 78H26Z", tint);
        c.Block(15, 33, 70, 8, 4, Steel.Lighter(.3f));
        c.Draw("Strawberry", 50, 65, 22);
    }

    private static void Butter(SKCanvas c)
    {
        c.Ball(50, 76, 47, 15, Glass);
        c.Fill("M16 48L36 32H86L68 48Z", 0xFFF0A8);
        c.Fill("M68 48L86 32V60L68 78Z", 0xEDC94E);
        c.Box(16, 48, 52, 30, 0, 0xFBE070);
        c.Stroke("M30 48V78M30 48L48 33", 0xEDC94E, 2);
    }

    private static void IceCream(SKCanvas c)
    {
        c.Form("M28 50H72L50 97Z", Burlap);
        c.Stroke("M36 56L58 78M52 54L64 66M64 56L42 78", Burlap.Deeper(.3f), 2);
        c.Ball(36, 42, 17, 15, Chalk);
        c.Ball(64, 42, 17, 15, 0x9A5C34);
        c.Ball(50, 23, 18, 17, Pink);
    }

    private static void MilkTank(SKCanvas c)
    {
        c.Box(18, 76, 9, 17, 2, Iron);
        c.Box(73, 76, 9, 17, 2, Iron);
        c.Block(24, 18, 24, 12, 3, Steel.Deeper(.1f));
        c.Block(60, 14, 12, 16, 2, Blue);
        c.Block(4, 28, 92, 52, 22, Steel.Lighter(.3f));
        c.Stroke("M22 38H60", White.Alpha(.7f), 4);
        c.Disc(48, 57, 16, Blue);
        c.Icon(Glyph.Water, 48, 57, 24, White);
    }

    private static void MilkingRobot(SKCanvas c)
    {
        c.Block(6, 10, 40, 82, 6, Blue);
        c.Box(13, 20, 26, 20, 2, Glass);
        c.Icon(Glyph.Water, 26, 30, 18, Blue);
        c.Stroke("M18 50h.1", Green, 5);
        c.Stroke("M30 50h.1", Yellow, 5);
        c.Stroke("M42 66L62 86L80 76", Steel.Deeper(.2f), 8);
        c.Disc(62, 86, 6, Iron);
        // The string must match the method's picture name, and the compiler doesn't check it, so a
        // rename has to change both.
        c.Draw("MilkingUnit", 76, 52, 46);
    }

    private static void CheeseShelf(SKCanvas c)
    {
        c.Stroke("M8 8V90M92 8V90", Soil, 6);
        // Shelf boards lie at y 42 and 86. Cheeses are 24 high and start at y - 24, so they rest
        // exactly on the board.
        for (int y = 42; y <= 86; y += 44)
        {
            for (int x = 14; x <= 52; x += 38)
            {
                c.Block(x, y - 24, 34, 24, 8, 0xEDBB4A);
                c.Box(x + 3, y - 24, 26, 6, 3, 0xFBE08A);
            }
            c.Block(2, y, 96, 7, 2, Wood);
        }
    }
}
