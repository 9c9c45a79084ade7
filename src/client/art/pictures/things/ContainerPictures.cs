/*
 * Draws containers whose main colour comes in as a tint, while fittings such as ties, lids and
 * hoops keep fixed colours. Lighter and deeper shades are worked out from that tint, so shading
 * holds for a new colour. The entries in All pair a method with its usual colour and with a spot,
 * given as centre and size, for a label or a load. Methods that paint a cream panel place it
 * around that spot, so panel and entry must be changed together.
 */
using static Tarvel.Art.Motifs;
using static Tarvel.Art.Sketch;
using static Tarvel.Art.Theme;

namespace Tarvel.Art;

/// <summary>What goods are kept in. Each takes a colour, and a label or a load.</summary>
internal static class ContainerPictures
{
    /// <summary>
    /// The Sack's spot (47, 64) is the centre of its cream disc, and a picture 34 wide fits the
    /// disc's 46. Tray, Basket and Bowl are open, so their spots lie above the rim, at y 42 to 44
    /// against 52 or 53, and carry Heaped.
    /// </summary>
    public static readonly Sketch[] All =
    [
        Dyed(Sack, Burlap, new(47, 64, 34)), Dyed(Bag, Blue, new(48, 55, 34)), Dyed(Bottle, DeepGreen, new(49, 66, 26)),
        Dyed(Jar, Straw, new(48, 63, 30)), Dyed(Can, Orange, new(48, 64, 30)), Dyed(Carton, Burlap, new(38, 63, 36)),
        Dyed(Barrel, Wood, new(48, 51, 32)), Dyed(Bucket, Steel, new(48, 66, 28)), Dyed(Churn, Steel, new(48, 64, 26)),
        Dyed(Tank, DeepGreen, new(48, 53, 36)), Dyed(Silo, Steel.Lighter(.2f), new(48, 44, 30)),
        Dyed(Tray, Wood, new(50, 42, 46, Heaped: true)), Dyed(Basket, Wood, new(50, 44, 42, Heaped: true)),
        Dyed(Bowl, Blue, new(50, 44, 42, Heaped: true)), Dyed(Pot, 0xC9683F, new(50, 32, 62)), Dyed(Heap, Straw, new(68, 46, 88)),
        Dyed(Meal, 0xF3E3B8, new(70, 40, 76)),
    ];

    private static void Sack(SKCanvas c, Tint tint)
    {
        c.Form("M38 26L30 8Q40 13 50 7Q60 13 70 8L62 26Z", tint);
        c.Form("M38 24C14 38 6 93 26 93H74C94 93 86 38 62 24Z", tint);
        // The tie at y 25 covers the seam where the neck, ending at 26, meets the body, starting
        // at 24.
        c.Stroke("M37 25H63", Soil, 5);
        c.Disc(47, 64, 23, Cream);
    }

    private static void Bag(SKCanvas c, Tint tint)
    {
        c.Form("M18 10Q50 16 82 10L78 22Q86 54 79 82L83 93Q50 88 17 93L21 82Q14 54 22 22Z", tint);
        c.Stroke("M27 22H73", tint.Lighter(.6f), 2.4f);
        c.Disc(48, 55, 23, Cream);
    }

    private static void Bottle(SKCanvas c, Tint tint)
    {
        c.Form("M43 12H57V28C58 38 70 38 70 52V88Q70 94 64 94H36Q30 94 30 88V52C30 38 42 38 43 28Z", tint);
        c.Block(41, 4, 18, 12, 3, Straw);
        // The label runs from x 30 to 70, the full width of the body, so it must follow any change
        // of that width.
        c.Box(30, 51, 40, 31, 0, Paper);
        c.Stroke("M46 24V30Q45 37 38 44", White.Alpha(.4f), 3);
    }

    private static void Jar(SKCanvas c, Tint tint)
    {
        c.Form("M28 24H72Q82 34 82 44V82Q82 93 70 93H30Q18 93 18 82V44Q18 34 28 24Z", tint);
        c.Block(24, 11, 52, 16, 4, Red);
        c.Stroke("M35 14V24M50 14V24M65 14V24", Cream, 4);
        c.Box(27, 45, 43, 36, 6, Cream);
        // Half-clear white gives a shine on whatever tint the jar has.
        c.Stroke("M30 33Q25 37 24 42", White.Alpha(.5f), 3.5f);
    }

    private static void Can(SKCanvas c, Tint tint)
    {
        // Handle and cap come before the body, which covers their lower ends. The handle ends at
        // (76, 34), only just under the sloping top.
        c.Stroke("M48 26V14H68Q76 14 76 34", tint.Deeper(.2f), 7);
        c.Block(24, 10, 16, 16, 3, Iron);
        c.Form("M28 22H50L82 36V85Q82 93 74 93H26Q18 93 18 85V32Z", tint);
        c.Box(28, 45, 41, 38, 6, Cream);
    }

    private static void Carton(SKCanvas c, Tint tint)
    {
        // Side, top and front are a deeper, a lighter and the plain tint, which is what makes the
        // box look solid.
        c.Fill("M68 36L92 20V76L68 92Z", tint.Deeper(.25f));
        c.Fill("M8 36L34 20H92L68 36Z", tint.Lighter(.25f));
        c.Box(8, 36, 60, 56, 0, tint);
        // The tape slants 25 across for 16 up, close to the slope of the top face, then hangs 8
        // down the front.
        c.Fill("M32 36L57 20H69L44 36V44H32Z", tint.Lighter(.7f));
    }

    private static void Barrel(SKCanvas c, Tint tint)
    {
        // The sides bulge to x 84 and 16 at mid-height, halfway to the control points at 94 and 6.
        // The hoops below are fitted to this curve and need new ends if it changes.
        c.Form("M26 12H74Q94 52 74 92H26Q6 52 26 12Z", tint);
        c.Stroke("M38 14Q28 52 38 91M62 14Q72 52 62 91M50 14V91", tint.Deeper(.3f), 1.6f);
        c.Oval(50, 12, 24, 5, tint.Deeper(.3f));
        c.Stroke("M21 27Q50 33 79 27M21 76Q50 82 79 76", Iron, 5);
    }

    private static void Bucket(SKCanvas c, Tint tint)
    {
        c.Stroke("M19 42C18 -2 82 -2 81 42", Iron, 3.5f);
        c.Form("M18 40H82L73 90Q50 96 27 90Z", tint);
        // The outer oval is the rim and the smaller, darker one the hollow inside.
        c.Oval(50, 40, 33, 9, tint.Deeper(.2f));
        c.Oval(50, 40, 28, 6, tint.Deeper(.45f));
    }

    private static void Churn(SKCanvas c, Tint tint)
    {
        c.Stroke("M32 32H20V46M68 32H80V46", tint.Deeper(.4f), 4);
        c.Form("M36 18H64V28L76 44V93H24V44L36 28Z", tint);
        c.Block(31, 10, 38, 10, 4, tint.Deeper(.2f));
        c.Stroke("M25 46H75M24 89H76", tint.Deeper(.25f), 4);
        c.Stroke("M31 54V78", White.Alpha(.5f), 3.5f);
    }

    private static void Tank(SKCanvas c, Tint tint)
    {
        c.Box(22, 74, 10, 19, 2, Iron);
        c.Box(68, 74, 10, 19, 2, Iron);
        c.Block(40, 16, 20, 14, 3, tint.Deeper(.2f));
        // The body follows legs and hatch and hides where they enter it, at y 74 to 80 and 26 to
        // 30.
        c.Block(5, 26, 90, 54, 24, tint);
        c.Stroke("M24 28V78M76 28V78", tint.Deeper(.25f), 3);
        c.Disc(48, 53, 22, Cream);
    }

    private static void Silo(SKCanvas c, Tint tint)
    {
        c.Stroke("M27 62V92M73 62V92M27 74L73 90M73 74L27 90", Iron, 4);
        c.Form("M25 64H75L55 86H45Z", tint.Deeper(.1f));
        // The wall covers the top of the funnel and of the legs, and the roof then covers the
        // wall's upper edge.
        c.Block(24, 22, 52, 44, 2, tint);
        c.Form("M21 24L44 6H56L79 24Z", tint.Deeper(.3f));
        c.Stroke("M25 33H75M25 44H75M25 55H75", tint.Deeper(.2f), 1.6f);
    }

    private static void Tray(SKCanvas c, Tint tint)
    {
        // This dark back shows only through the gap between the slats, from y 69 to 74, and must
        // stay behind them.
        c.Box(10, 54, 80, 37, 2, tint.Deeper(.4f));
        c.Box(6, 53, 88, 16, 3, tint.Lighter(.15f));
        c.Box(6, 74, 88, 18, 3, tint.Lighter(.15f));
        c.Box(11, 53, 11, 39, 1, tint.Deeper(.1f));
        c.Box(78, 53, 11, 39, 1, tint.Deeper(.1f));
        c.Stroke("M16.5 61h.1M16.5 83h.1M83.5 61h.1M83.5 83h.1", Soil, 3.4f);
    }

    private static void Basket(SKCanvas c, Tint tint)
    {
        c.Stroke("M13 56C10 -8 90 -8 87 56", tint.Deeper(.2f), 5);
        c.Form("M10 56H90L80 88Q78 93 72 93H28Q22 93 20 88Z", tint);
        c.Stroke("M16 71H84M20 82H80M32 60L36 92M50 60V92M68 60L64 92", tint.Deeper(.3f), 2.2f);
        // The rim comes last because it hides the handle's ends and the top of the weave, all at y
        // 56.
        c.Box(6, 52, 88, 10, 5, tint.Lighter(.2f));
    }

    private static void Bowl(SKCanvas c, Tint tint)
    {
        c.Box(34, 84, 32, 8, 3, tint.Deeper(.25f));
        c.Form("M6 52H94Q92 88 50 88Q8 88 6 52Z", tint);
        c.Stroke("M13 63H87", Cream, 3);
    }

    private static void Pot(SKCanvas c, Tint tint)
    {
        c.Form("M27 66H73L67 94H33Z", tint);
        // The load's spot in All is centred at y 32 with size 62, so its foot comes to 63, a
        // little below this rim's top at 58.
        c.Block(23, 58, 54, 12, 3, tint.Lighter(.1f));
    }

    private static void Heap(SKCanvas c, Tint tint)
    {
        c.Form("M2 92C14 84 22 48 38 48C54 48 66 84 84 92Z", tint);
        c.Stroke("M22 82l3 -2M32 68l3 -2M36 84l3 1M44 74l2 2M38 57l3 1M52 86l3 -1", tint.Deeper(.3f), 3);
        c.Stroke("M28 76l2 -1M41 65h2M16 88h2M44 88h2", tint.Lighter(.5f), 3);
    }

    private static void Meal(SKCanvas c, Tint tint)
    {
        c.Form("M10 64C20 56 26 34 40 34C54 34 60 56 70 64Z", tint);
        c.Stroke("M30 52h.1M41 44h.1M46 56h.1M36 59h.1", tint.Deeper(.25f), 2.4f);
        // The bowl starts at y 62 and covers the flat foot of the meal at 64.
        c.Form("M3 62H77Q75 93 40 93Q5 93 3 62Z", Wood);
        c.Stroke("M11 70H66", Wood.Lighter(.4f), 2.6f);
    }
}
