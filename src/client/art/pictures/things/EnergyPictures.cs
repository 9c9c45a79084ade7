/*
 * Draws pictures of energy equipment, water and weather, each in its own private method, and
 * offers them through All. The weather pictures build on one another: Rain, Storm and Hail draw
 * Cloudy by name, and RainwaterTank draws Rain, so a change to the cloud's outline reaches all
 * four. Later calls paint over earlier ones, and shapes repeated around a point are drawn inside a
 * using block that sets a temporary placement.
 */
using static Tarvel.Art.Motifs;
using static Tarvel.Art.Sketch;
using static Tarvel.Art.Theme;

namespace Tarvel.Art;

/// <summary>Power, water and weather.</summary>
internal static class EnergyPictures
{
    public static readonly Sketch[] All =
    [
        Thing(SolarPanel), Thing(WindTurbine), Thing(BiogasFlame), Thing(ElectricMeter), Thing(Insulation), Thing(RainwaterTank),
        Dyed(Cloudy, 0xC5D5E0), Thing(Rain), Thing(Storm), Thing(Hail), Dyed(Drop, Water), Thing(Bulb),
    ];

    private static void SolarPanel(SKCanvas c)
    {
        c.Stroke("M50 72V90M34 91H66", Iron, 6);
        c.Form("M20 18H97L84 76H3Z", Steel);
        c.Fill("M23 22H92L81 72H8Z", 0x2F5E9E);
        // The grid lines cut the blue face into thirds. Its top edge runs from x 23 to 92 and is
        // split at 46 and 69; its bottom edge runs from 8 to 81 and is split at about 32 and 57.
        c.Stroke("M18 39H88M13 56H84M46 22L32 72M69 22L57 72", Glass, 1.8f);
        c.Icon(Glyph.StarFourPoints, 80, 20, 28, Yellow);
    }

    private static void WindTurbine(SKCanvas c)
    {
        c.Form("M47 38H53L57 93H43Z", Steel.Lighter(.3f));
        // Gives turns of 15, 135 and 255 degrees, so three evenly spaced blades. Each is drawn
        // pointing up from the origin, which the placement puts on the hub, and the red disc then
        // hides the blade roots.
        for (int turn = 15; turn <= 255; turn += 120)
            using (c.At(50, 38, 1, turn))
                c.Form("M-3 0Q-10 -12 -1 -40Q5 -20 3 0Z", 0xE8EEF0);
        c.Disc(50, 38, 6, Red);
    }

    private static void BiogasFlame(SKCanvas c)
    {
        c.Form("M50 4C54 26 80 34 78 58C76 88 24 88 22 58Q22 42 34 32Q34 42 40 44Q38 20 50 4Z", Blue);
        c.Leaf(50, 78, 0, 38, 13, Green.Lighter(.4f));
        c.Block(22, 80, 56, 13, 4, Iron);
    }

    private static void ElectricMeter(SKCanvas c)
    {
        c.Stroke("M38 84V95M62 84V95", Iron, 5);
        c.Block(16, 6, 68, 80, 10, Steel.Lighter(.2f));
        c.Box(25, 16, 50, 20, 3, Iron);
        c.Stroke("M34 22v8M45 22v8M56 22v8", Cream, 4);
        c.Stroke("M67 22v8", Red, 4);
        c.Disc(49, 60, 18, Blue);
        c.Icon(Glyph.LightningBolt, 49, 60, 28, Yellow);
    }

    private static void Insulation(SKCanvas c)
    {
        c.Block(16, 44, 68, 48, 0, 0xEBDCBA);
        c.Fill("M16 45L50 16L80 45Z", 0xEBDCBA);
        c.Stroke("M8 46L50 12L92 46", 0x56657A, 9);
        c.Box(42, 32, 15, 14, 2, Gold);
        c.Box(26, 72, 16, 20, 1, Soil);
        c.Block(60, 58, 16, 32, 3, Red.Deeper(.1f));
        // The band goes on after the hanging end, whose top at y 58 disappears under it. The
        // fringe below starts at y 90, where that end stops (58 + 32).
        c.Block(10, 50, 80, 16, 8, Red);
        c.Stroke("M26 53V63M42 53V63M58 53V63M74 53V63M63 80H73", Cream, 4);
        c.Stroke("M62 90v5M68 90v5M74 90v5", Red, 2.6f);
    }

    private static void RainwaterTank(SKCanvas c)
    {
        c.Draw("Rain", 28, 22, 48);
        c.Block(34, 38, 52, 55, 9, DeepGreen);
        c.Block(46, 31, 28, 9, 3, Iron);
        c.Stroke("M35 50H85M35 82H85", DeepGreen.Deeper(.3f), 2.4f);
        c.Icon(Glyph.Water, 58, 66, 28, Glass);
        c.Stroke("M34 80H24V86", Steel.Deeper(.2f), 5);
    }

    private static void Cloudy(SKCanvas c, Tint tint)
    {
        // The flat underside lies at y 62. Rain and Hail place what falls below that line, while
        // Storm starts its bolt at y 44 so that it overlaps the cloud.
        c.Form("M24 62C0 62 0 32 22 33C22 4 64 2 68 28C98 20 104 62 76 62Z", tint);
    }

    private static void Rain(SKCanvas c)
    {
        c.Draw("Cloudy", 50, 50, 100);
        c.Stroke("M28 72l-5 14M52 72l-6 20M76 72l-5 14", Water, 6);
    }

    private static void Storm(SKCanvas c)
    {
        // The hex digits after the dot replace the tint that Cloudy is listed with in All.
        c.Draw("Cloudy.7F8FA0", 50, 50, 100);
        c.Form("M50 44L32 74H47L42 98L70 64H54L64 44Z", Yellow);
    }

    private static void Hail(SKCanvas c)
    {
        c.Draw("Cloudy.9FB0BE", 50, 50, 100);
        foreach (var (x, y) in new[] { (24, 74), (50, 72), (76, 74), (36, 89), (63, 89) })
            c.Ball(x, y, 6, 6, Glass);
    }

    private static void Drop(SKCanvas c, Tint tint)
    {
        // The control points at y 104 lie outside the box, but the curve doesn't reach them: its
        // lowest point is 63 / 4 + 104 * 3 / 4, about 94.
        c.Form("M50 4C62 28 82 42 82 63C82 104 18 104 18 63C18 42 38 28 50 4Z", tint);
        c.Stroke("M31 62Q31 74 41 79", White.Alpha(.6f), 5);
    }

    private static void Bulb(SKCanvas c)
    {
        c.Ball(50, 38, 30, 31, Yellow);
        c.Fill("M32 60H64L60 74H40Z", Yellow);
        c.Block(38, 72, 24, 18, 5, Steel.Deeper(.1f));
        c.Sprout(49, 64, .9f, DeepGreen);
        c.Stroke("M8 38H2M92 38H98M16 12L11 7M84 12L89 7", Straw, 4);
    }
}
