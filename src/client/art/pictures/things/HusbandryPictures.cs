/*
 * Equipment for keeping animals, from water and fencing to feeding, painted back to front and
 * listed in All. Fixings, openings and supports are laid down in the order in which they should
 * cover one another. Two pictures also pull in others by name.
 */
using static Tarvel.Art.Motifs;
using static Tarvel.Art.Sketch;
using static Tarvel.Art.Theme;

namespace Tarvel.Art;

/// <summary>The gear of sheds and pastures.</summary>
internal static class HusbandryPictures
{
    public static readonly Sketch[] All =
    [
        Thing(WaterTrough), Thing(ElectricFence), Thing(Crook), Dyed(EarTag, Yellow), Thing(BabyBottle), Thing(Cowbell),
        Thing(HayRack),
    ];

    private static void WaterTrough(SKCanvas c)
    {
        c.Stroke("M82 56V22H64V28", Steel.Deeper(.3f), 7);
        c.Icon(Glyph.Water, 64, 43, 18, Water);
        c.Form("M4 58H96L88 92H12Z", Steel);
        // Steel radii of 46 by 9 under water radii of 40 by 6 leave a visible rim, 6 wide at the
        // sides and 3 at front and back.
        c.Oval(50, 58, 46, 9, Steel.Lighter(.3f));
        c.Oval(50, 58, 40, 6, Water);
    }

    private static void ElectricFence(SKCanvas c)
    {
        c.Stroke("M14 30V90M86 30V90", Wood, 7);
        c.Stroke("M2 42H98M2 68H98", Steel.Deeper(.3f), 2.4f);
        // The dots sit where the posts at x 14 and 86 cross the wires at y 42 and 68, so they must
        // move with either.
        c.Stroke("M14 42h.1M86 42h.1M14 68h.1M86 68h.1", Iron, 7);
        c.Block(32, 36, 36, 38, 5, Yellow);
        c.Icon(Glyph.LightningBolt, 49, 55, 32, Iron);
        c.Box(2, 87, 96, 6, 3, Green);
    }

    private static void Crook(SKCanvas c)
    {
        c.Stroke("M40 92L58 30C64 4 30 0 28 22Q28 28 32 32", Wood.Deeper(.1f), 8);
        c.Draw("Cowbell", 72, 56, 40);
    }

    private static void EarTag(SKCanvas c, Tint tint)
    {
        c.Form("M40 14Q50 0 60 14L64 32L84 44V84Q84 92 76 92H24Q16 92 16 84V44L36 32Z", tint);
        c.Disc(50, 20, 5, Iron);
        c.Stroke("M30 56V80M42 56V80M50 56V80M66 56V80", Iron, 4.5f);
    }

    private static void BabyBottle(SKCanvas c)
    {
        c.Form("M44 26V12Q50 0 56 12V26Z", Orange);
        c.Block(30, 32, 40, 62, 9, 0xF4F8FA);
        // The collar spans y 24 to 37 and covers both the foot of the teat at 26 and the top of
        // the bottle at 32.
        c.Block(28, 24, 44, 13, 4, Blue);
        c.Stroke("M36 50h10M36 62h10M36 74h10", Blue, 2.6f);
    }

    private static void Cowbell(SKCanvas c)
    {
        c.Stroke("M38 34C26 2 74 2 62 34", Soil, 9);
        // The clapper spans y 79 to 95. The bell, painted next, ends at 84, so only the lower part
        // shows.
        c.Disc(50, 87, 8, Iron);
        c.Form("M34 30H66Q76 34 82 84H18Q24 34 34 30Z", Gold.Deeper(.1f));
        c.Stroke("M20 82H80", GoldDeep, 4);
        c.Icon(Glyph.Flower, 48, 56, 26, Cream);
    }

    private static void HayRack(SKCanvas c)
    {
        c.Draw("Tuft.gold", 28, 26, 48);
        c.Draw("Tuft.gold", 72, 26, 48);
        c.Draw("Tuft.F3CB62", 50, 24, 52);
        c.Fill("M6 40H94L86 72H14Z", Straw.Lighter(.1f));
        c.Stroke("M5 40H95M8 40L16 90M92 40L84 90M29 40L32 72M50 40V72M71 40L68 72", Wood.Deeper(.3f), 4.5f);
        // The board follows the slats and covers their lower ends at y 72.
        c.Block(8, 68, 84, 11, 2, Wood);
    }
}
