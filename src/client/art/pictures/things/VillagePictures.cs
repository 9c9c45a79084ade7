/*
 * Paints shops and other buildings as layers of flat shapes on a canvas about 100 units wide and
 * high. The list All is the way in: Thing wraps a painting method that takes only the canvas, Dyed
 * one that also takes a tint, and Composed builds a picture from text without a method here. The
 * order of calls is the depth, since later shapes cover earlier ones. The methods share no state,
 * and positions are plain numbers, so parts that belong together must be moved together.
 */
using static Tarvel.Art.Motifs;
using static Tarvel.Art.Sketch;
using static Tarvel.Art.Theme;

namespace Tarvel.Art;

/// <summary>Shops and the buildings beyond the farm.</summary>
internal static class VillagePictures
{
    /// <summary>
    /// The 50, 20 in the entry for Shop is also the centre of the board that Shop paints at 28, 5
    /// with size 44 by 30.
    /// </summary>
    public static readonly Sketch[] All =
    [
        Dyed(Shop, 0xB8487C, new(50, 20, 26)), Dyed(Tower, 0xC9866A), Thing(TownHall), Thing(WaterMill), Thing(School),
        Thing(VendingLockers), Thing(Chalet), Composed("FarmShop", "Shop(Crate)"),
    ];

    private static void Shop(SKCanvas c, Tint tint)
    {
        c.Block(10, 32, 80, 60, 0, 0xEBDCBA);
        c.Box(17, 58, 40, 26, 2, Soil.Deeper(.2f));
        c.Stroke("M25 78h.1M33 78h.1", Red, 8);
        c.Stroke("M42 78h.1M50 78h.1", Yellow, 8);
        c.Box(15, 80, 44, 8, 1, Wood);
        c.Box(65, 58, 18, 34, 2, DeepGreen);
        c.Box(69, 63, 10, 12, 1, Glass);
        c.Block(28, 5, 44, 30, 6, Chalk);
        c.Form("M10 34H90L97 54H3Z", tint);
        c.Fill("M21 34H33L30 54H16ZM44 34H56L57 54H43ZM67 34H79L84 54H70Z", Cream);
    }

    private static void Tower(SKCanvas c, Tint tint)
    {
        c.Block(22, 14, 56, 78, 2, tint);
        // The bushes come before the ledge at y 13, so that it covers their lower parts and they
        // seem to grow behind it.
        c.Draw("Bush", 36, 6, 22);
        c.Draw("Bush", 62, 4, 26);
        c.Box(18, 13, 64, 6, 2, Chalk.Deeper(.2f));
        // Rows at y 26, 44 and 62 and columns at x 29, 45 and 61 make nine windows; the lowest end
        // at 74, above the door at 78.
        for (int y = 26; y <= 62; y += 18)
            for (int x = 29; x <= 61; x += 16)
                c.Box(x, y, 10, 12, 1, Glass);
        c.Box(42, 78, 16, 14, 1, Iron);
    }

    private static void TownHall(SKCanvas c)
    {
        c.Stroke("M50 22V2", Iron, 2);
        c.Box(51, 2, 6, 11, 0, Blue);
        c.Box(57, 2, 6, 11, 0, Chalk.Deeper(.1f));
        c.Box(63, 2, 6, 11, 0, Red);
        c.Block(8, 40, 84, 52, 0, 0xEBDCBA);
        c.Form("M3 42L14 22H86L97 42Z", 0x56657A);
        c.Disc(50, 34, 8, Cream);
        c.Stroke("M50 29V34H54", Iron, 1.6f);
        c.Box(41, 66, 18, 26, 8, Blue.Deeper(.2f));
        // Three windows above but two below: the place at 44, 70 is taken by the door.
        foreach (var (x, y) in new[] { (16, 48), (44, 48), (72, 48), (16, 70), (72, 70) })
            c.Box(x, y, 12, 14, 1, Blue.Lighter(.3f));
    }

    private static void WaterMill(SKCanvas c)
    {
        c.Block(34, 42, 58, 50, 0, 0xDDCFAE);
        c.Form("M28 46L44 16H82L98 46Z", 0x56657A);
        c.Box(68, 66, 15, 26, 2, Soil);
        c.Box(52, 52, 12, 12, 1, Blue.Lighter(.3f));
        c.Stroke("M28 42V88M5 65H51M12 49L44 81M44 49L12 81", Wood, 3.5f);
        c.Ring(28, 65, 21, Soil, 6);
        c.Disc(28, 65, 5, Iron);
        // The water comes last to cover the foot of the wheel, whose lowest spoke ends at 88,
        // below the surface at 84.
        c.Box(0, 84, 60, 9, 4, Water);
    }

    private static void School(SKCanvas c)
    {
        c.Block(8, 48, 84, 44, 0, 0xEBDCBA);
        c.Form("M2 52L14 30H86L98 52Z", 0xC55B3C);
        c.Form("M34 92V28L50 12L66 28V92Z", 0xF3E8CC);
        c.Stroke("M31 30L50 10L69 30", 0xC55B3C, 6);
        c.Disc(50, 38, 9, Blue);
        c.Stroke("M50 32V38H55", Cream, 2);
        c.Box(42, 66, 16, 26, 2, DeepGreen);
        c.Box(14, 62, 14, 16, 1, Blue.Lighter(.3f));
        c.Box(72, 62, 14, 16, 1, Blue.Lighter(.3f));
    }

    private static void VendingLockers(SKCanvas c)
    {
        c.Block(10, 8, 80, 85, 5, DeepGreen);
        for (int y = 15; y <= 65; y += 25)
            for (int x = 16; x <= 42; x += 26)
                c.Box(x, y, 23, 22, 2, Glass);
        // The goods are placed by hand at the middle of the six panes, 11 right and 11 down from a
        // pane's corner: 16, 15 gives 27, 26. A change to the loops needs the same change here.
        c.Draw("Apple", 27, 26, 19);
        c.Draw("Sausages", 53, 26, 19);
        c.Draw("Egg", 27, 51, 19);
        c.Draw("PorkCuts", 53, 51, 19);
        c.Draw("Jar", 27, 76, 19);
        c.Draw("Lettuce", 53, 76, 19);
        c.Box(70, 24, 14, 16, 2, Cream);
        c.Icon(Glyph.CurrencyEur, 77, 32, 13, Iron);
        c.Stroke("M72 50H82", Iron, 3);
    }

    private static void Chalet(SKCanvas c)
    {
        c.Block(14, 66, 72, 26, 0, 0xD5CDBC);
        c.Form("M14 68V44L50 20L86 44V68Z", Wood);
        c.Stroke("M16 48H84M16 58H84", Wood.Deeper(.3f), 1.6f);
        c.Stroke("M4 48L50 16L96 48", Soil.Deeper(.2f), 9);
        c.Box(42, 72, 16, 20, 1, Soil);
        c.Box(26, 46, 14, 13, 1, Glass);
        c.Box(60, 46, 14, 13, 1, Glass);
        c.Stroke("M26 62H40M60 62H74", Red, 5);
    }
}
