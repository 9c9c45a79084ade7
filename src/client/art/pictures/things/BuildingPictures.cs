/*
 * Draws farm buildings, some from bare shapes and some by placing other pictures by name.
 * Farmhouse, Barn and Shed take a tint, and a name such as Shed.56657A asks for one in another
 * colour than All gives it. Parentheses, as in Shed.teal(Recycle), add a second picture to it.
 * Changing a reused building or the slurry pit therefore alters the scenes built on it, whose own
 * shapes are fitted to its outline.
 */
using static Tarvel.Art.Motifs;
using static Tarvel.Art.Sketch;
using static Tarvel.Art.Theme;

namespace Tarvel.Art;

/// <summary>The buildings of a farm.</summary>
internal static class BuildingPictures
{
    public static readonly Sketch[] All =
    [
        Dyed(Farmhouse, 0x56657A), Dyed(Barn, 0xC4523A), Dyed(Shed, DeepGreen, new(50, 49, 30)), Thing(Guesthouse), Thing(FeedMill),
        Thing(FarrowingHouse), Thing(FinishingHouse), Thing(SlurryPit), Thing(TankCover), Thing(SlurryStation), Thing(StrawYard),
        Thing(SolarRoof), Thing(Greenhouse), Thing(Polytunnel), Thing(Construction), Thing(HygieneLock),
    ];

    private static void Farmhouse(SKCanvas c, Tint tint)
    {
        // The chimney comes before the roof, which covers its foot from the ridge at y 22 down.
        c.Block(68, 12, 11, 24, 1, 0xB9A98C);
        c.Block(10, 48, 80, 44, 0, 0xEBDCBA);
        c.Form("M3 52L18 22H82L97 52Z", tint);
        c.Block(42, 64, 17, 28, 2, Blue);
        // Shutters are 15 by 16 and the panes drawn later 11 by 12, set 2 units in, which leaves
        // an even frame.
        c.Box(18, 62, 15, 16, 1, Blue.Deeper(.2f));
        c.Box(68, 62, 15, 16, 1, Blue.Deeper(.2f));
        c.Box(20, 64, 11, 12, 0, Glass);
        c.Box(70, 64, 11, 12, 0, Glass);
        // The dormer uses the wall's colour and has to follow the roof it stands on.
        c.Fill("M41 46V36L50 29L59 36V46Z", 0xEBDCBA);
        c.Box(46, 36, 8, 9, 1, Blue.Deeper(.2f));
    }

    private static void Barn(SKCanvas c, Tint tint)
    {
        c.Form("M12 92V44L26 22L50 11L74 22L88 44V92Z", tint);
        // The roof line has a fixed colour and hides the edge of the tinted wall. The door takes a
        // deeper shade of the tint, so it follows a new colour.
        c.Stroke("M7 50L24 21L50 9L76 21L93 50", 0x56657A, 7);
        c.Box(30, 54, 40, 38, 0, tint.Deeper(.3f));
        c.Stroke("M30 90V54H70V90ZM30 54L70 90M70 54L30 90", Cream, 3.5f);
        c.Box(42, 28, 16, 15, 2, Cream);
        c.Box(45, 31, 10, 9, 1, Iron);
    }

    private static void Shed(SKCanvas c, Tint tint)
    {
        c.Block(6, 52, 88, 40, 0, 0xE6DCC4);
        // Repeats the wall's colour and dips one unit below its top, 53 against 52, so gable and
        // wall join without a gap.
        c.Fill("M6 53L50 26L86 53Z", 0xE6DCC4);
        c.Stroke("M4 53L50 24L96 53", tint, 9);
        c.Box(38, 68, 24, 24, 1, tint.Deeper(.1f));
        c.Stroke("M50 69V91", tint.Deeper(.4f), 1.6f);
        c.Box(13, 66, 17, 11, 1, Blue.Lighter(.3f));
        c.Box(70, 66, 17, 11, 1, Blue.Lighter(.3f));
    }

    private static void Guesthouse(SKCanvas c)
    {
        c.Draw("Farmhouse.C55B3C", 48, 48, 96);
        c.Draw("Hydrangeas", 16, 80, 34);
        // This sign spans x 66 to 98 and y 64 to 90, so the bed icon at (82, 77) sits in its
        // centre. Move both together.
        c.Box(66, 64, 32, 26, 6, DeepGreen);
        c.Icon(Glyph.Bed, 82, 77, 24, Cream);
    }

    private static void FeedMill(SKCanvas c)
    {
        c.Draw("Silo", 72, 48, 96);
        c.Stroke("M30 50V14H66", Iron, 4);
        // Inside this placement 50 becomes -2 + 36 = 34 across and 26 + 36 = 62 down, so the shed
        // lands at (34, 62), 72 wide, in front of the silo.
        using (c.At(-2, 26, .72f))
            c.Draw("Shed.orange(Cog.brown)", 50, 50, 100);
    }

    private static void FarrowingHouse(SKCanvas c)
    {
        c.Draw("Shed.D9788C", 50, 36, 92);
        c.Draw("Piglet", 26, 72, 50);
        c.Draw("Piglet<", 74, 72, 50);
    }

    private static void FinishingHouse(SKCanvas c)
    {
        c.Draw("Shed.56657A", 46, 34, 88);
        c.Draw("Pig", 62, 68, 66);
    }

    private static void SlurryPit(SKCanvas c)
    {
        c.Form("M4 46V76C4 98 96 98 96 76V46Z", Steel.Lighter(.1f));
        // The rim oval is larger than the muck drawn on it, 46 by 17 against 40 by 13, and what is
        // left over shows as the tank's lip.
        c.Oval(50, 46, 46, 17, Steel.Lighter(.4f));
        c.Oval(50, 47, 40, 13, Muck);
        c.Stroke("M20 60V85M40 64V90M60 64V90M80 60V85", Steel.Deeper(.2f), 1.6f);
        c.Stroke("M28 46q6 -4 12 0M54 51q6 -4 12 0", Muck.Lighter(.3f), 2.4f);
    }

    private static void TankCover(SKCanvas c)
    {
        // Centre 50, 50 and size 100 keep the pit's own coordinates, so the cover below can be
        // fitted to them: it spans x 2 to 98, just past the rim at 4 and 96.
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
        // The posts start at y 36, under the roof edge at 40, so the roof hides their tops.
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
        // The grid follows the slanted panel: the row at y 39 is midway between 23 and 55, and the
        // outer columns lean outwards by 5.
        c.Stroke("M15 39H85M35 23L30 55M50 23V55M65 23L70 55", Glass, 1.6f);
    }

    private static void Greenhouse(SKCanvas c)
    {
        c.Form("M8 92V46L50 14L92 46V92Z", Glass);
        c.Sprout(26, 90, 1, Green);
        c.Sprout(74, 90, 1, Green);
        c.Draw("Tomato", 50, 76, 26);
        // The frame follows the plants so that they look as if they stand inside. Its first part
        // repeats the outline of the glass, so the two paths must change together.
        c.Stroke("M8 92V46L50 14L92 46V92ZM8 46H92M36 25V92M64 25V92", 0x4E8794, 3.5f);
        c.Stroke("M16 62l10 -9M72 62l10 -9", White, 3);
    }

    private static void Polytunnel(SKCanvas c)
    {
        c.Form("M28 30H66C90 30 97 60 97 90H28Z", 0xE2EFF0);
        c.Stroke("M46 30C68 32 72 60 72 90M60 30C82 32 86 60 86 90", Steel, 2);
        // The front arch covers the straight left edge of the tunnel behind it, and the soil strip
        // drawn last hides the feet at y 90.
        c.Form("M3 90C0 10 58 10 56 90Z", Glass);
        c.Box(17, 54, 25, 36, 3, DeepGreen.Deeper(.3f));
        c.Sprout(29, 88, .7f, Green.Lighter(.2f));
        c.Box(1, 87, 98, 6, 3, Soil);
    }

    private static void Construction(SKCanvas c)
    {
        c.Stroke("M26 90V10M6 22H94", Yellow.Deeper(.15f), 6);
        c.Stroke("M26 8L84 22M26 8L8 22", Yellow.Deeper(.15f), 2.4f);
        c.Stroke("M74 24V44L62 52M74 44L86 52", Iron, 2.4f);
        c.Block(58, 51, 32, 8, 1, Wood);
        c.Block(4, 22, 13, 12, 1, Iron);
        c.Block(14, 84, 24, 9, 1, Iron);
        // Bricks 16 wide stand 18 apart, which leaves gaps of 2. The upper row is shifted by 9,
        // half a step, so its bricks bridge those gaps.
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
}
