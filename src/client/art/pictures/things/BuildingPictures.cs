using static Tarvel.Art.Motifs;
using static Tarvel.Art.Sketch;
using static Tarvel.Art.Theme;

namespace Tarvel.Art;

/// <summary>The buildings of a farm.</summary>
internal static class BuildingPictures
{
    public static readonly Sketch[] All =
    [
        Dyed(Farmhouse, 0x56657A), Dyed(Barn, 0xC4523A), Dyed(Shed, DeepGreen, new(50, 49, 30)),
        Dyed(Shop, 0xB8487C, new(50, 20, 26)), Thing(Guesthouse), Thing(FeedMill), Thing(SlurryPit), Thing(TankCover),
        Thing(SlurryStation), Thing(StrawYard), Thing(SolarRoof), Thing(Greenhouse), Thing(Polytunnel), Thing(Chalet),
        Dyed(Tower, 0xC9866A), Thing(Construction), Thing(HygieneLock), Thing(VendingLockers),
        Composed("FarrowingHouse", "Shed.D9788C+Piglet"), Composed("FinishingHouse", "Shed.56657A+Pig"),
        Composed("FarmShop", "Shop(Crate)"),
    ];

    private static void Farmhouse(SKCanvas c, Tint tint)
    {
        c.Block(68, 12, 11, 24, 1, 0xB9A98C);
        c.Block(10, 48, 80, 44, 0, 0xEBDCBA);
        c.Form("M3 52L18 22H82L97 52Z", tint);
        c.Block(42, 64, 17, 28, 2, Blue);
        c.Box(18, 62, 15, 16, 1, Blue.Deeper(.2f));
        c.Box(68, 62, 15, 16, 1, Blue.Deeper(.2f));
        c.Box(20, 64, 11, 12, 0, Glass);
        c.Box(70, 64, 11, 12, 0, Glass);
        c.Fill("M41 46V36L50 29L59 36V46Z", 0xEBDCBA);
        c.Box(46, 36, 8, 9, 1, Blue.Deeper(.2f));
    }

    private static void Barn(SKCanvas c, Tint tint)
    {
        c.Form("M12 92V44L26 22L50 11L74 22L88 44V92Z", tint);
        c.Stroke("M7 50L24 21L50 9L76 21L93 50", 0x56657A, 7);
        c.Box(30, 54, 40, 38, 0, tint.Deeper(.3f));
        c.Stroke("M30 90V54H70V90ZM30 54L70 90M70 54L30 90", Cream, 3.5f);
        c.Box(42, 28, 16, 15, 2, Cream);
        c.Box(45, 31, 10, 9, 1, Iron);
    }

    private static void Shed(SKCanvas c, Tint tint)
    {
        c.Block(6, 52, 88, 40, 0, 0xE6DCC4);
        c.Fill("M6 53L50 26L86 53Z", 0xE6DCC4);
        c.Stroke("M4 53L50 24L96 53", tint, 9);
        c.Box(38, 68, 24, 24, 1, tint.Deeper(.1f));
        c.Stroke("M50 69V91", tint.Deeper(.4f), 1.6f);
        c.Box(13, 66, 17, 11, 1, Blue.Lighter(.3f));
        c.Box(70, 66, 17, 11, 1, Blue.Lighter(.3f));
    }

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

    private static void Guesthouse(SKCanvas c)
    {
        c.Draw("Farmhouse.C55B3C", 48, 48, 96);
        c.Draw("Hydrangeas", 16, 80, 34);
        c.Box(66, 64, 32, 26, 6, DeepGreen);
        c.Icon(Glyph.Bed, 82, 77, 24, Cream);
    }

    private static void FeedMill(SKCanvas c)
    {
        c.Draw("Silo", 72, 48, 96);
        c.Stroke("M30 50V14H66", Iron, 4);
        using (c.At(-2, 26, .72f))
            c.Draw("Shed.orange(Cog.brown)", 50, 50, 100);
    }

    private static void SlurryPit(SKCanvas c)
    {
        c.Form("M4 46V76C4 98 96 98 96 76V46Z", Steel.Lighter(.1f));
        c.Oval(50, 46, 46, 17, Steel.Lighter(.4f));
        c.Oval(50, 47, 40, 13, Muck);
        c.Stroke("M20 60V85M40 64V90M60 64V90M80 60V85", Steel.Deeper(.2f), 1.6f);
        c.Stroke("M28 46q6 -4 12 0M54 51q6 -4 12 0", Muck.Lighter(.3f), 2.4f);
    }

    private static void TankCover(SKCanvas c)
    {
        c.Draw("SlurryPit", 50, 50, 100);
        c.Form("M50 12Q66 38 98 47C92 72 8 72 2 47Q34 38 50 12Z", DeepGreen);
        c.Stroke("M50 14Q42 44 26 61M50 14Q56 44 66 63", Green.Lighter(.2f), 2);
        c.Disc(50, 12, 4, Iron);
    }

    private static void SlurryStation(SKCanvas c)
    {
        c.Draw("Shed.teal(Recycle)", 62, 36, 74);
        c.Draw("SlurryPit", 36, 68, 66);
        c.Stroke("M48 62V52H70", Red, 5);
    }

    private static void StrawYard(SKCanvas c)
    {
        c.Stroke("M12 36V90M88 36V90", Soil, 6);
        c.Form("M2 40L20 14H80L98 40Z", DeepGreen);
        c.Form("M4 92Q8 72 26 76Q50 68 74 76Q92 72 96 92Z", Straw);
        c.Draw("Pig", 50, 63, 56);
    }

    private static void SolarRoof(SKCanvas c)
    {
        c.Block(10, 56, 80, 36, 0, 0xEBDCBA);
        c.Box(40, 68, 22, 24, 1, Soil);
        c.Form("M1 60L16 18H84L99 60Z", Steel);
        c.Fill("M9 55L20 23H80L91 55Z", 0x2F5E9E);
        c.Stroke("M15 39H85M35 23L30 55M50 23V55M65 23L70 55", Glass, 1.6f);
        c.Draw("Sun", 86, 14, 30);
    }

    private static void Greenhouse(SKCanvas c)
    {
        c.Form("M8 92V46L50 14L92 46V92Z", Glass);
        c.Sprout(26, 90, 1, Green);
        c.Sprout(74, 90, 1, Green);
        c.Draw("Tomato", 50, 76, 26);
        c.Stroke("M8 92V46L50 14L92 46V92ZM8 46H92M36 25V92M64 25V92", 0x4E8794, 3.5f);
        c.Stroke("M16 62l10 -9M72 62l10 -9", White, 3);
    }

    private static void Polytunnel(SKCanvas c)
    {
        c.Form("M28 30H66C90 30 97 60 97 90H28Z", 0xE2EFF0);
        c.Stroke("M46 30C68 32 72 60 72 90M60 30C82 32 86 60 86 90", Steel, 2);
        c.Form("M3 90C0 10 58 10 56 90Z", Glass);
        c.Box(17, 54, 25, 36, 3, DeepGreen.Deeper(.3f));
        c.Sprout(29, 88, .7f, Green.Lighter(.2f));
        c.Box(1, 87, 98, 6, 3, Soil);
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

    private static void Tower(SKCanvas c, Tint tint)
    {
        c.Block(22, 14, 56, 78, 2, tint);
        c.Draw("Bush", 36, 6, 22);
        c.Draw("Bush", 62, 4, 26);
        c.Box(18, 13, 64, 6, 2, Chalk.Deeper(.2f));
        for (int y = 26; y <= 62; y += 18)
            for (int x = 29; x <= 61; x += 16)
                c.Box(x, y, 10, 12, 1, Glass);
        c.Box(42, 78, 16, 14, 1, Iron);
    }

    private static void Construction(SKCanvas c)
    {
        c.Stroke("M26 90V10M6 22H94", Yellow.Deeper(.15f), 6);
        c.Stroke("M26 8L84 22M26 8L8 22", Yellow.Deeper(.15f), 2.4f);
        c.Stroke("M74 24V44L62 52M74 44L86 52", Iron, 2.4f);
        c.Block(58, 51, 32, 8, 1, Wood);
        c.Block(4, 22, 13, 12, 1, Iron);
        c.Block(14, 84, 24, 9, 1, Iron);
        foreach (var (x, y) in new[] { (46, 82), (64, 82), (82, 82), (55, 71), (73, 71) })
            c.Block(x, y, 16, 10, 1, 0xC9683F);
    }

    private static void HygieneLock(SKCanvas c)
    {
        c.Block(10, 8, 56, 85, 3, Teal);
        c.Box(18, 16, 40, 77, 1, Teal.Lighter(.5f));
        c.Icon(Glyph.ShowerHead, 38, 38, 32, Teal.Deeper(.4f));
        c.Disc(51, 64, 3, Iron);
        c.Draw("Boot", 74, 68, 54);
    }

    private static void VendingLockers(SKCanvas c)
    {
        c.Block(10, 8, 80, 85, 5, DeepGreen);
        for (int y = 15; y <= 65; y += 25)
            for (int x = 16; x <= 42; x += 26)
                c.Box(x, y, 23, 22, 2, Glass);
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
}
