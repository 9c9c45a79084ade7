/*
 * Pictures of lodging, visits and selling on the farm, listed in All and painted from back to
 * front. Several are small scenes that fetch other pictures by name through c.Draw and then paint
 * furniture over their lower parts. That makes the order of calls part of the design.
 */
using static Tarvel.Art.Motifs;
using static Tarvel.Art.Sketch;
using static Tarvel.Art.Theme;

namespace Tarvel.Art;

/// <summary>Guests, customers and days off.</summary>
internal static class HospitalityPictures
{
    public static readonly Sketch[] All =
    [
        Thing(GuestBed), Thing(DoorKey), Thing(Suitcase), Thing(Bunting), Thing(FarmTable), Thing(FarmTour), Thing(ShopCounter),
        Dyed(Tent, Orange), Thing(ChefHat),
    ];

    private static void GuestBed(SKCanvas c)
    {
        c.Block(4, 28, 11, 64, 4, Wood);
        c.Block(14, 44, 26, 16, 7, Chalk);
        c.Block(14, 58, 74, 20, 2, Chalk);
        c.Form("M38 50H76Q88 50 88 62V78H38Z", Blue);
        c.Box(36, 50, 10, 28, 2, Blue.Lighter(.5f));
        c.Box(12, 76, 78, 8, 1, Wood.Deeper(.2f));
        c.Block(85, 50, 11, 42, 4, Wood);
        c.Icon(Glyph.WeatherNight, 66, 24, 34, Gold);
    }

    private static void DoorKey(SKCanvas c)
    {
        // Shaft, bit and ring share one tilted frame. The fob comes after the block ends, so it
        // hangs upright in the coordinates of the whole picture.
        using (c.At(36, 34, 1, -42))
        {
            c.Stroke("M0 16V70M0 68H14M0 53H11", Gold.Deeper(.2f), 10);
            c.Ring(0, 0, 17, Gold, 11);
        }
        c.Stroke("M26 42L22 60", Iron, 2.4f);
        c.Form("M22 56L38 68V92H6V68Z", Red);
        c.Icon(Glyph.Heart, 21, 78, 17, Cream);
    }

    private static void Suitcase(SKCanvas c)
    {
        c.Stroke("M36 30V18H64V30", Soil, 6);
        c.Block(6, 28, 88, 60, 9, Teal);
        c.Stroke("M24 31V85M76 31V85", Soil.Lighter(.1f), 7);
        c.Draw("Sun", 49, 57, 34);
        c.Box(16, 87, 12, 6, 2, Iron);
        c.Box(72, 87, 12, 6, 2, Iron);
    }

    private static void Bunting(SKCanvas c)
    {
        // The string sags to y 27 at x 50, which is where the middle flag begins. The second row
        // is the first moved down by 40, so a change to one flag belongs in both rows.
        c.Stroke("M2 14Q50 40 98 14M2 54Q50 80 98 54", Soil, 2.6f);
        c.Form("M6 17L32 26L12 48Z", Red);
        c.Form("M37 27H63L50 54Z", Yellow);
        c.Form("M68 26L94 17L88 48Z", Blue);
        c.Form("M6 57L32 66L12 88Z", Green);
        c.Form("M37 67H63L50 94Z", Purple);
        c.Form("M68 66L94 57L88 88Z", Orange);
    }

    private static void FarmTable(SKCanvas c)
    {
        c.Stroke("M22 70L16 90M78 70L84 90", Soil, 7);
        // The food comes before the cloth, whose edge at y 54 covers its lower parts and makes it
        // stand behind the front of the table.
        c.Draw("Bottle", 26, 31, 52);
        c.Draw("Bread", 52, 45, 34);
        c.Draw("CheeseWedge", 78, 45, 28);
        c.Form("M8 54H92L96 74H4Z", Chalk);
        c.Stroke("M20 57L18 71M40 57V71M60 57V71M80 57L82 71M9 64H91", Red.Alpha(.6f), 6);
    }

    private static void FarmTour(SKCanvas c)
    {
        c.Draw("Signpost", 72, 42, 80);
        c.Draw("Villager.red", 24, 56, 78);
        c.Draw("Pupil", 52, 62, 66);
    }

    private static void ShopCounter(SKCanvas c)
    {
        // The seller is drawn first and is cut off by the counter, while the goods come last so
        // that the pane doesn't cover them.
        c.Draw("Face7", 34, 33, 60);
        c.Block(64, 36, 28, 22, 3, Iron);
        c.Box(68, 40, 20, 8, 1, 0xCFE6B8);
        c.Block(8, 62, 84, 31, 1, Wood);
        c.Block(3, 56, 94, 9, 3, Wood.Lighter(.3f));
        c.Box(16, 70, 68, 17, 2, Glass);
        c.Draw("PorkCuts", 30, 78, 19);
        c.Draw("Terrine", 50, 77, 20);
        c.Draw("Ham", 70, 78, 18);
    }

    private static void Tent(SKCanvas c, Tint tint)
    {
        c.Form("M50 16L96 90H4Z", tint);
        c.Fill("M50 40L68 90H32Z", tint.Deeper(.5f));
        c.Stroke("M44 7L50 16L56 7", Soil, 3.5f);
        // The grass starts at y 88 and hides the tent's lower edge at 90.
        c.Box(0, 88, 100, 5, 2, Green);
    }

    private static void ChefHat(SKCanvas c)
    {
        foreach (var (x, y) in new[] { (26, 38), (50, 28), (74, 38) })
            c.Ball(x, y, 21, 21, Chalk);
        c.Block(26, 46, 48, 44, 4, Chalk);
        // Same colour as the puffs and the band, this box paints out the seam where they meet at y
        // 46.
        c.Box(25, 38, 46, 16, 0, Chalk);
        c.Stroke("M38 54V68M50 52V68M62 54V68", Chalk.Deeper(.3f), 2.4f);
        c.Box(26, 76, 48, 7, 0, Red);
    }
}
