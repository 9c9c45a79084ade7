/*
 * Fruit, vegetables and garden gear, each painted by a private method and listed in All. Methods
 * wrapped in Dyed take a tint and derive their lighter and deeper shades from it, while those
 * wrapped in Thing fix their own colours. Stalks and leaves usually come first where the fruit
 * should hide their ends, and last where they lie on top.
 */
using static Tarvel.Art.Motifs;
using static Tarvel.Art.Sketch;
using static Tarvel.Art.Theme;

namespace Tarvel.Art;

/// <summary>Fruit and vegetables.</summary>
internal static class GardenPictures
{
    /// <summary>
    /// The colour beside a Dyed entry goes with that method's tint parameter. AppleBasket has no
    /// method here: it is described by a string that combines two names.
    /// </summary>
    public static readonly Sketch[] All =
    [
        Dyed(Pear, 0xBCCB4A), Dyed(Peach, 0xF6A04A), Thing(Cherries), Thing(Strawberry), Dyed(Grapes, Purple), Dyed(Nut, 0xB5773C),
        Thing(Tomato), Thing(Carrot), Thing(Lettuce), Thing(Pumpkin), Thing(Leek), Dyed(Herbs, Green),
        Dyed(RaisedBed, Wood, new(50, 48, 42, Heaped: true)), Dyed(WateringCan, Teal), Thing(Seedlings), Thing(Olives),
        Thing(Mirabelles),
        Thing(Windfalls), Composed("AppleBasket", "Basket(Apple)"),
    ];

    private static void Pear(SKCanvas c, Tint tint)
    {
        c.Stroke("M50 20Q50 10 56 5", Soil, 4);
        c.Leaf(53, 14, 76, 28, 8, Green);
        // A single closed outline, narrow at the top and widest near y 80, so the whole fruit
        // takes one tint; the highlight after it is half-transparent white and suits other tints
        // too.
        c.Form("M50 16C66 16 64 36 74 50C94 80 70 95 50 94C30 95 6 80 26 50C36 36 34 16 50 16Z", tint);
        c.Stroke("M30 64Q28 72 32 78", White.Alpha(.45f), 5);
    }

    private static void Peach(SKCanvas c, Tint tint)
    {
        c.Leaf(50, 26, 58, 36, 10, Green);
        c.Ball(50, 58, 38, 35, tint);
        c.Stroke("M50 25Q66 52 54 88", tint.Deeper(.35f), 3);
        c.Stroke("M24 54Q26 42 36 37", White.Alpha(.45f), 5);
        c.Stroke("M50 26L46 14", Soil, 4);
    }

    private static void Mirabelles(SKCanvas c)
    {
        c.Stroke("M28 52Q36 26 50 16Q66 26 73 48M50 16V56", Soil, 3.5f);
        c.Leaf(50, 17, 100, 38, 10, Green);
        // The spots are added to each fruit before the next is painted, so the third, whose centre
        // is under 30 units from the other two, covers fruit and spots alike. For the fruit at
        // (25, 58) they fall at (18, 52), (25, 48) and (24, 56).
        foreach (var (x, y) in new[] { (25, 58), (75, 56), (50, 72) })
        {
            c.Ball(x, y, 20, 20, 0xF6C33A);
            foreach (var (right, down) in new[] { (-7, -6), (0, -10), (-1, -2) })
                c.Disc(x + right, y + down, 1.7f, 0xD9603A);
        }
    }

    private static void Cherries(SKCanvas c)
    {
        c.Stroke("M28 58Q36 24 58 10Q58 36 72 56", DeepGreen, 4);
        c.Leaf(58, 12, 96, 34, 9, Green);
        c.Ball(28, 72, 21, 20, 0xC8303C);
        c.Ball(72, 71, 21, 20, 0xD93F44);
        c.Stroke("M17 68q1 -5 6 -7M61 67q1 -5 6 -7", White.Alpha(.6f), 4);
    }

    private static void Strawberry(SKCanvas c)
    {
        c.Form("M50 24C96 12 96 60 50 95C4 60 4 12 50 24Z", 0xE0423C);
        c.Stroke("M32 44v3M50 48v3M68 44v3M40 62v3M60 62v3M50 76v3", Yellow, 3);
        c.Fill("M50 16L76 16L64 26L70 38L54 32L46 40L42 30L26 34L34 24L26 14Z", Green);
        c.Stroke("M50 20L53 6", DeepGreen, 4.5f);
    }

    private static void Grapes(SKCanvas c, Tint tint)
    {
        c.Stroke("M50 26Q48 14 54 6", Soil, 4);
        c.Leaf(52, 20, 72, 38, 13, Green);
        // The order of the points is the stacking order: a later berry overlaps the ones before
        // it, so the lowest, at (50, 80), ends up in front.
        foreach (var (x, y) in new[] { (26, 38), (50, 36), (74, 40), (36, 58), (62, 59), (50, 80) })
            c.Ball(x, y, 14, 14, tint);
    }

    private static void Nut(SKCanvas c, Tint tint)
    {
        c.Ball(64, 62, 28, 29, tint);
        c.Ball(34, 66, 27, 26, tint.Lighter(.2f));
        // The lower-case q and t are relative, and t mirrors the last control point, so the two
        // side grooves bend one way and then back.
        c.Stroke("M34 41V91M24 50q-8 8 0 14t-2 16M44 50q8 8 0 14t2 16", tint.Deeper(.45f), 2.6f);
        c.Leaf(58, 36, -30, 34, 11, Green);
        c.Leaf(60, 36, 46, 30, 10, DeepGreen);
    }

    private static void Tomato(SKCanvas c)
    {
        c.Ball(50, 58, 42, 35, 0xE2492F);
        c.Fill("M50 22L72 20L62 30L74 40L54 35L46 46L42 34L24 38L36 28L28 19Z", DeepGreen);
        c.Stroke("M50 26Q48 14 56 9", DeepGreen, 5);
        c.Stroke("M19 58Q19 49 25 45", White.Alpha(.5f), 5);
    }

    private static void Carrot(SKCanvas c)
    {
        // The leaves start inside the top of the root, which is painted after them and hides their
        // bases.
        c.Leaf(62, 36, -4, 34, 8, Green);
        c.Leaf(64, 38, 84, 32, 8, Green);
        c.Leaf(62, 38, 42, 44, 9, DeepGreen);
        c.Form("M48 28Q70 26 74 52Q44 84 10 93Q20 56 48 28Z", Orange);
        c.Stroke("M38 46l9 7M46 68l-7 -6M24 68l5 4", Orange.Deeper(.35f), 2.8f);
    }

    private static void Lettuce(SKCanvas c)
    {
        c.Ball(24, 60, 21, 26, Green);
        c.Ball(76, 60, 21, 26, Green.Deeper(.1f));
        c.Ball(36, 38, 20, 21, Green);
        c.Ball(64, 38, 20, 21, Green.Deeper(.1f));
        // The pale heart goes over the four outer leaves and covers the place where they meet; the
        // veins must follow it.
        c.Ball(50, 62, 29, 30, 0xA6D466);
        c.Stroke("M50 90V48M50 76L36 62M50 68L63 55", 0xE4F2BC, 3);
    }

    private static void Pumpkin(SKCanvas c)
    {
        c.Stroke("M50 30Q48 18 57 13", DeepGreen, 8);
        // The side lobes reach x 52 and x 48, so they overlap in the middle, and the front lobe,
        // from 28 to 72, covers that seam.
        c.Ball(28, 60, 24, 30, Orange.Deeper(.1f));
        c.Ball(72, 60, 24, 30, Orange.Deeper(.15f));
        c.Ball(50, 60, 22, 33, Orange.Lighter(.1f));
    }

    private static void Leek(SKCanvas c)
    {
        // Inside this block the leek stands upright around (0, 0), and the 30 degree turn leans
        // all its parts together. Its roots start at y 44, one unit above the end of the shaft,
        // which hides their tops.
        using (c.At(50, 50, 1, 30))
        {
            c.Leaf(0, 4, -20, 58, 8, DeepGreen);
            c.Leaf(0, 4, 20, 58, 8, DeepGreen);
            c.Leaf(0, 4, 0, 60, 8, Green);
            c.Stroke("M-4 44l-4 8M0 44v9M4 44l4 8", Burlap, 2.4f);
            c.Block(-9, 0, 18, 45, 8, Chalk);
            c.Box(-9, -6, 18, 15, 2, 0xA6D466);
        }
    }

    private static void Herbs(SKCanvas c, Tint tint)
    {
        c.Stroke("M50 93V24", tint.Deeper(.3f), 4);
        // The leaf pairs grow towards the bottom. The divisions are between integers and drop the
        // remainder: y 44, 64 and 84 give lengths 22, 32 and 42 and widths 7, 10 and 14.
        for (int y = 44; y <= 84; y += 20)
        {
            c.Leaf(50, y, -62, y / 2, y / 6, tint);
            c.Leaf(50, y, 62, y / 2, y / 6, tint.Deeper(.1f));
        }
        c.Leaf(50, 34, 0, 30, 10, tint.Lighter(.2f));
    }

    private static void RaisedBed(SKCanvas c, Tint tint)
    {
        c.Box(6, 58, 88, 8, 4, Soil);
        c.Block(4, 63, 92, 13, 2, tint.Lighter(.15f));
        c.Block(4, 78, 92, 13, 2, tint.Lighter(.15f));
        // The posts come after the boards to cover their ends, and run from y 61 to 93, a little
        // beyond the boards at both ends.
        c.Box(8, 61, 8, 32, 1, tint.Deeper(.2f));
        c.Box(84, 61, 8, 32, 1, tint.Deeper(.2f));
    }

    private static void WateringCan(SKCanvas c, Tint tint)
    {
        c.Stroke("M22 42C-2 40 0 76 20 76", tint.Deeper(.25f), 6);
        // The spout starts at (60, 78), inside the body painted next, so only the part outside it
        // shows.
        c.Stroke("M60 78L82 42", tint.Deeper(.1f), 8);
        c.Form("M22 36H60L66 90H16Z", tint);
        c.Oval(41, 36, 19, 5, tint.Deeper(.4f));
        c.Fill("M72 38L90 50L94 36L84 28Z", Straw);
        c.Stroke("M96 58v4M88 64v4M96 72v4", Water, 3.5f);
    }

    private static void Seedlings(SKCanvas c)
    {
        // Three pots, at x 22, 50 and 78. Each is 26 wide at the rim, so a step of 28 leaves 2
        // units between them.
        for (int x = 22; x <= 78; x += 28)
        {
            c.Sprout(x, 66, .82f, Green);
            // Only x is shifted, so the y values in the pot's path are still those of the whole
            // picture. The pot follows its sprout and hides the foot of the stem.
            using (c.At(x, 0))
                c.Form("M-13 66H13L9 92H-9Z", Iron.Lighter(.1f));
        }
        c.Box(4, 63, 92, 6, 2, Iron);
    }

    private static void Olives(SKCanvas c)
    {
        c.Stroke("M8 26Q44 18 84 34M36 24V46M62 28V52", Soil, 3.5f);
        c.Leaf(40, 24, 40, 30, 6, 0x7FA070);
        c.Leaf(70, 30, 60, 32, 6, 0x7FA070);
        c.Leaf(22, 24, -150, 32, 6, 0x7FA070);
        c.Ball(36, 62, 14, 19, 0x9DB04A);
        c.Ball(66, 68, 14, 19, 0x4E4260);
    }

    private static void Windfalls(SKCanvas c)
    {
        c.Oval(50, 84, 48, 10, Green);
        c.Draw("Apple", 66, 60, 52);
        // Drawing the apple at the local origin makes it tip over on the spot; with other
        // coordinates the turn would also swing it away from (30, 68).
        using (c.At(30, 68, 1, -50))
            c.Draw("Apple", 0, 0, 46);
        c.Stroke("M58 8v14M70 12v16M80 22v10", Wood, 2.6f);
    }
}
