/*
 * Nineteen pictures of paper goods and displays, fifteen painted here and four composed from a
 * text recipe. Painters with a tint shade their parts from it, so one drawing serves in many
 * colours. Seven of them are listed with three more numbers, which match the blank area their
 * painter leaves for another picture. The recipes name such a base and put the inner picture in
 * brackets, so moving a blank area affects them as well.
 */
using static Tarvel.Art.Drawing;
using static Tarvel.Art.Motifs;
using static Tarvel.Art.Paints;
using static Tarvel.Art.Sketch;
using static Tarvel.Art.Theme;

namespace Tarvel.Art;

/// <summary>Papers, signs and screens, most of which can show another picture.</summary>
internal static class PaperPictures
{
    /// <summary>
    /// The three numbers are the centre and size of the inner picture and must fit the blank area.
    /// Book's (53, 43, 32) covers about 37–69 by 27–59, inside its cream box of 33–74 by 23–64.
    /// </summary>
    public static readonly Sketch[] All =
    [
        Dyed(Document, Blue, new(48, 38, 36)), Dyed(Book, DeepGreen, new(53, 43, 32)), Dyed(Sign, Wood, new(49, 36, 38)),
        Dyed(Screen, Iron, new(50, 40, 40)), Dyed(Rosette, Red, new(50, 38, 32)), Dyed(Shield, Blue, new(49, 47, 38)),
        Dyed(Calendar, Red, new(48, 62, 40)), Thing(Clipboard), Thing(FieldNotebook), Thing(RecipeCard), Thing(FieldMap),
        Thing(Calculator), Thing(Chart), Thing(FlipChart), Thing(Diploma), Composed("Diary", "Calendar(CheckBold)"),
        Composed("WelcomeSign", "Sign(HandWave.orange)"), Composed("Saves", "Book(ContentSave)"), Composed("LandForSale", "Sign.red(CurrencyEur)+Clover"),
    ];

    private static void Document(SKCanvas c, Tint tint)
    {
        c.Form("M18 6H66L82 22V94H18Z", Chalk);
        // The fold fills the corner that the page outline cuts off between (66, 6) and (82, 22),
        // so both paths share those points.
        c.Fill("M66 6V22H82Z", Chalk.Deeper(.25f));
        c.Stroke("M28 65H68M28 74H56M28 83H50", Steel, 3.5f);
        c.Disc(72, 82, 11, tint);
        c.Ring(72, 82, 6.5f, tint.Lighter(.5f), 1.8f);
    }

    private static void Book(SKCanvas c, Tint tint)
    {
        c.Box(18, 72, 64, 21, 6, tint.Deeper(.3f));
        c.Box(24, 78, 56, 11, 3, Cream);
        // The cover goes over the dark back and the cream page edges, and leaves only their lower
        // strip in view as the book's thickness.
        c.Block(18, 7, 66, 72, 6, tint);
        c.Box(18, 7, 9, 72, 4, tint.Deeper(.25f));
        c.Box(33, 23, 41, 41, 6, Cream);
        c.Fill("M34 82H44V98L39 94L34 98Z", Red);
    }

    private static void Sign(SKCanvas c, Tint tint)
    {
        c.Block(44, 56, 12, 36, 2, tint.Deeper(.2f));
        c.Block(8, 8, 84, 56, 7, tint);
        c.Box(15, 14, 69, 44, 4, Cream);
        // The grass comes last to hide the foot of the post.
        c.Fill("M24 94Q28 80 36 87Q42 78 50 86Q60 78 64 87Q74 82 76 94Z", Green);
    }

    private static void Screen(SKCanvas c, Tint tint)
    {
        c.Box(42, 68, 16, 18, 0, Steel.Deeper(.2f));
        c.Block(26, 84, 48, 8, 4, Steel);
        c.Box(5, 11, 90, 60, 7, tint);
        c.Box(11, 17, 78, 47, 2, Glass);
    }

    private static void Rosette(SKCanvas c, Tint tint)
    {
        c.Fill("M34 56L20 90L34 86L41 98L52 62ZM66 56L80 90L66 86L59 98L48 62Z", tint.Deeper(.2f));
        // Twelve petals, 30 degrees apart; stopping at 330 avoids a second one at the start. They
        // sit 27 from the centre with radius 9, so neighbours overlap and the gold disc of radius
        // 25 hides their inner parts.
        for (int turn = 0; turn <= 330; turn += 30)
            c.DrawCircle(Polar(50, 38, 27, turn), 9, Solid(tint));
        c.Disc(50, 38, 25, Gold);
        c.Disc(50, 38, 22, Cream);
    }

    private static void Shield(SKCanvas c, Tint tint)
    {
        c.Form("M50 5Q68 17 88 17Q92 74 50 96Q8 74 12 17Q32 17 50 5Z", tint);
        c.Disc(49, 47, 25, Cream);
    }

    private static void Calendar(SKCanvas c, Tint tint)
    {
        c.Block(10, 16, 80, 76, 8, Chalk);
        // The header is 1 unit wider than the sheet on each side and above it, so no pale edge
        // shows round the colour.
        c.Fill("M9 36V24Q9 15 18 15H82Q91 15 91 24V36Z", tint);
        c.Stroke("M30 9V23M70 9V23", Iron, 6);
    }

    private static void Clipboard(SKCanvas c)
    {
        c.Block(16, 11, 68, 84, 7, Wood);
        c.Box(23, 20, 54, 68, 2, Cream);
        c.Block(35, 6, 30, 16, 5, Steel.Deeper(.1f));
        // Three rows, at y 36, 54 and 72. The origin moves to each row, so one tick and one line
        // serve them all, and the shift ends with the using block.
        for (int y = 36; y <= 72; y += 18)
            using (c.At(0, y))
            {
                c.Stroke("M29 0l4 5l8 -10", Green, 4);
                c.Stroke("M48 1H69", Steel, 4);
            }
    }

    private static void FieldNotebook(SKCanvas c)
    {
        c.Block(14, 8, 62, 84, 6, DeepGreen);
        c.Box(28, 22, 38, 40, 5, Cream);
        c.Sprout(46, 56, .8f, Green);
        c.Stroke("M9 22H20M9 41H20M9 60H20M9 79H20", Steel, 4);
        // The pencil is drawn upright and turned 22 degrees as one piece. Its dark tip is 5 wide
        // at y 26, where the wooden cone has narrowed to about the same width.
        using (c.At(80, 64, 1, 22))
        {
            c.Block(-6, -38, 12, 56, 1, Yellow);
            c.Box(-6, -44, 12, 9, 3, Pink);
            c.Fill("M-6 18H6L0 32Z", Burlap);
            c.Fill("M-2.5 26H2.5L0 32Z", Iron);
        }
    }

    private static void RecipeCard(SKCanvas c)
    {
        c.Block(8, 14, 84, 72, 6, Chalk);
        c.Box(8, 14, 84, 14, 5, Orange);
        c.Draw("Wheat", 24, 45, 26);
        c.Draw("Pea", 24, 72, 22);
        c.Stroke("M42 42H78M42 52H66M42 67H78M42 76H60", Steel, 3.5f);
    }

    private static void FieldMap(SKCanvas c)
    {
        // The sheet is folded at x 35 and 65, its edges sloping up and down by 8. The fields
        // follow those slopes and meet at the folds, so a changed fold moves them all.
        c.Form("M5 20L35 12L65 20L95 12V82L65 90L35 82L5 90Z", Chalk);
        c.Fill("M11 25L35 19V50L11 56Z", Green);
        c.Fill("M11 59L35 53V76L11 82Z", Straw);
        c.Fill("M35 53L65 60V83L35 76Z", DeepGreen);
        c.Fill("M35 19L65 26V57L35 50Z", Straw.Deeper(.1f));
        c.Fill("M65 26L89 20V44L65 50Z", Green.Lighter(.2f));
        c.Fill("M65 53L89 47V77L65 83Z", Wood);
        c.Disc(60, 26, 7, Cream);
        c.Icon(Glyph.MapMarker, 60, 31, 52, Red);
    }

    private static void Calculator(SKCanvas c)
    {
        c.Block(18, 6, 64, 88, 9, 0x56657A);
        c.Box(26, 15, 46, 19, 3, 0xCFE6B8);
        c.Stroke("M52 20v9M59 20v9M66 20v9", DeepGreen, 3);
        for (int y = 42; y <= 74; y += 16)
            for (int x = 26; x <= 60; x += 17)
                c.Box(x, y, 12, 12, 3, Cream);
        // This tall key covers the last column's keys in rows two and three, y 58 to 86, which the
        // loop has already painted.
        c.Box(60, 58, 12, 28, 3, Orange);
    }

    private static void Chart(SKCanvas c)
    {
        c.Block(6, 10, 88, 80, 8, Chalk);
        // The bars share a baseline at y 82, so top and height must add up to that: 60 + 22, 48 +
        // 34, 38 + 44.
        c.Box(18, 60, 14, 22, 2, Blue);
        c.Box(40, 48, 14, 34, 2, Teal);
        c.Box(62, 38, 14, 44, 2, Green);
        c.Stroke("M18 46L38 32L48 36L72 20M62 19H73V29", Red, 4.5f);
    }

    private static void FlipChart(SKCanvas c)
    {
        c.Stroke("M34 60L24 92M66 60L76 92", Soil, 5);
        // At size 76 the chart's lower edge falls near y 68 and hides the tops of the legs, which
        // start at 60.
        c.Draw("Chart", 50, 38, 76);
    }

    private static void Diploma(SKCanvas c)
    {
        c.Block(6, 18, 88, 60, 4, Chalk);
        c.Stroke("M13 25H85V71H13Z", Straw, 2);
        c.Stroke("M30 36H68", Iron, 4);
        c.Stroke("M24 47H74M24 57H52", Steel, 3);
        c.Fill("M64 70L58 94L68 89L77 94L76 70Z", Red.Deeper(.2f));
        c.Disc(69, 69, 12, Red);
        c.Ring(69, 69, 7, Red.Lighter(.5f), 2);
    }
}
