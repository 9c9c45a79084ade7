/*
 * Draws the landmarks, crops and a bird of the grain plains, each in one private method that `All`
 * passes to `Thing`. The shapes sit on a square of about 100 units and are layered from back to
 * front, so swapping two calls changes what is hidden. Repeated parts such as sails, leaves and
 * seeds come from loops that work out place and size from the counter.
 */
using static Tarvel.Art.Motifs;
using static Tarvel.Art.Sketch;
using static Tarvel.Art.Theme;

namespace Tarvel.Art;

/// <summary>Things of the grain plains.</summary>
internal static class PlainPictures
{
    public static readonly Sketch[] All = [Thing(WaterTower), Thing(Windmill), Thing(Aquifer), Thing(LentilPlant), Thing(PastaBow), Thing(Partridge)];

    private static void WaterTower(SKCanvas c)
    {
        c.Form("M20 30H80L59 50L63 92H37L41 50Z", 0xE6DCC6);
        c.Fill("M18 15L50 5L82 15Z", Steel);
        c.Block(19, 14, 62, 18, 2, Chalk);
        c.Box(19, 20, 62, 6, 0, Blue);
        c.Box(45, 78, 10, 14, 2, Blue);
    }

    private static void Windmill(SKCanvas c)
    {
        c.Form("M34 92L42 72H58L66 92Z", 0xE6DCC6);
        c.Block(35, 36, 30, 40, 1, Wood);
        c.Fill("M31 38L50 20L69 38Z", 0x56657A);
        // Four sails at 40, 130, 220 and 310 degrees. `place` is disposed at the end of each pass,
        // so every sail turns about the hub at (50, 42) from an unturned canvas.
        for (int turn = 40; turn < 360; turn += 90)
        {
            using var place = c.At(50, 42, 1, turn);
            c.Form("M0 -10H12V-43H0Z", 0xEFE2C0);
            c.Stroke("M0 0V-44", Soil, 3);
        }

        c.Disc(50, 42, 4, Soil);
    }

    private static void Aquifer(SKCanvas c)
    {
        c.Block(8, 32, 84, 60, 8, 0xE6DCC6);
        c.Box(8, 30, 84, 14, 5, Soil);
        // The water keeps to the outline of the ground block, from x 8 to 92 with its corners
        // rounded by 8.
        c.Fill("M8 66Q22 58 36 66T64 66T92 66V84Q92 92 84 92H16Q8 92 8 84Z", Water);
        c.Stroke("M68 78V16H82V22", Iron, 6);
        c.Ear(22, 32, .33f, -6, Straw);
        c.Ear(42, 32, .33f, 6, Straw);
    }

    private static void LentilPlant(SKCanvas c)
    {
        c.Stroke("M46 90Q44 50 56 16", DeepGreen, 3.5f);
        // The square of `i` moves the leaf pairs to x 46, 47, 50 and 55, following the bend of the
        // stem, while their length falls from 28 to 22.
        for (int i = 0; i < 4; i++)
        {
            c.Leaf(46 + i * i, 68 - i * 15, -62, 28 - i * 2, 8, Green);
            c.Leaf(46 + i * i, 68 - i * 15, 68, 28 - i * 2, 8, Green);
        }

        // `%` and `*` bind equally from left to right, so odd seeds sit 4 units higher, at y 81.
        for (int i = 0; i < 5; i++)
            c.Ball(18 + i * 16, 85 - i % 2 * 4, 9, 6.5f, i % 2 == 0 ? 0x8C9450 : 0xC8834A);
    }

    private static void PastaBow(SKCanvas c)
    {
        c.Form("M50 44L12 20L7 30L12 40L7 51L12 62L7 72L12 82L50 58L88 82L93 72L88 62L93 51L88 40L93 30L88 20Z", 0xF2C862);
        c.Stroke("M40 46L24 38M40 56L24 64M60 46L76 38M60 56L76 64", Straw.Deeper(.15f), 2.5f);
        // Covers the narrow middle where both wings meet.
        c.Block(43, 39, 14, 24, 6, Straw);
    }

    private static void Partridge(SKCanvas c)
    {
        c.Stroke("M44 78V91h7M58 78V91h7", Soil, 3);
        c.Form("M6 66Q22 34 56 38L60 26H82L84 46Q88 80 50 82Q24 82 6 66Z", 0xA8A49A);
        c.Form("M12 62Q30 40 58 48Q56 70 12 62Z", 0x9A6E44);
        c.Fill("M82 22L94 28L82 32Z", Iron);
        c.Ball(71, 26, 13, 13, 0xD98A48);
        c.Disc(75, 24, 2.5f, Iron);
        c.Stroke("M60 72Q67 58 74 68", Soil, 4);
    }
}
