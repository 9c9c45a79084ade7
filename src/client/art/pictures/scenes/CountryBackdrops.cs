/*
 * Paints wide landscapes for SceneRecipe to stand things on, working from the sky down to the
 * nearest ground, so the order of the calls is the depth of the scene. Sky, Bushes, Field and
 * Flowers come from Countryside, and Plain and BarePlain share FlatLand. Downpour and Night fill
 * the sky themselves, as Sky would add a sun. Listing a method in All only wraps it; the drawing
 * runs when the picture is rasterised or traced.
 */
using static Tarvel.Art.Countryside;
using static Tarvel.Art.Drawing;
using static Tarvel.Art.Paints;
using static Tarvel.Art.Sketch;
using static Tarvel.Art.Theme;

namespace Tarvel.Art;

/// <summary>Open country with nothing in the way, for recipes to people.</summary>
internal static class CountryBackdrops
{
    /// <summary>
    /// The method's name becomes the picture's name, so renaming a method breaks the recipes that
    /// use it. A name that another listed picture already has makes ToDictionary in Pictures throw.
    /// </summary>
    public static readonly Sketch[] All =
    [
        Vista(Pasture), Vista(Cornfield), Vista(Ploughland), Vista(Drought), Vista(Downpour), Vista(Winter), Vista(Dusk),
        Vista(Riverside), Vista(Night), Vista(Harbour), Vista(Coast), Vista(Uplands), Vista(Garrigue), Vista(Orchards),
        Vista(Plain), Vista(BarePlain),
    ];

    private static void Pasture(SKCanvas c)
    {
        Sky(c, 0xA8D8EA, 0xEAF6DC, 44, 34);
        c.Fill("M0 92Q120 78 360 94V160H0Z", Meadow);
        Bushes(c, 0, 93, 96, 87, 5);
        Bushes(c, 250, 89, 364, 95, 5);
        c.Fill("M0 126Q170 108 360 128V160H0Z", Grass);
        Flowers(c, 142, 158);
    }

    private static void Cornfield(SKCanvas c)
    {
        Sky(c, 0x9CCBEA, 0xFDF0CC, 318, 34);
        c.Fill("M0 88Q120 76 360 90V160H0Z", Meadow);
        Bushes(c, 0, 89, 70, 85, 4);
        // The furrows meet at (180, 30), well above the field's edge, so the clip in Field hides
        // the point where they meet.
        Field(c, "M0 100Q170 86 360 100V160H0Z", Ripe, 180, 30);
    }

    private static void Plain(SKCanvas c) => FlatLand(c, Ripe);

    private static void BarePlain(SKCanvas c) => FlatLand(c, 0xB48C66);

    /// <summary>
    /// The fields differ only in the colour of the ground; everything behind it is common to both.
    /// </summary>
    private static void FlatLand(SKCanvas c, Tint ground)
    {
        Sky(c, 0x8CC2EA, 0xFDF0CC, 46, 34, hills: false);
        // The turbines reach down to about 91 and must come before the meadow, which starts at 88
        // and covers their feet.
        c.Draw("WindTurbine", 318, 76, 30);
        c.Draw("WindTurbine", 342, 79, 23);
        c.Fill("M0 88H360V160H0Z", Meadow);
        // Two slanted strips fill part of the band from 88 to 100, where the field takes over.
        c.Fill("M0 88H120L90 100H0ZM230 88H300L340 100H250Z", 0xF0DA58);
        Field(c, "M0 100H360V160H0Z", ground, 180, 62);
    }

    private static void Ploughland(SKCanvas c)
    {
        Sky(c, 0xB4D6E6, 0xFBEBCB, 44, 38);
        c.Fill("M0 88Q200 76 360 90V160H0Z", Meadow);
        Bushes(c, 270, 86, 364, 90, 4);
        Field(c, "M0 102Q170 88 360 100V160H0Z", Earth.Lighter(.18f), 200, 30);
    }

    private static void Drought(SKCanvas c)
    {
        // The green hills of Sky would show above the dry ridge, which starts at 84 on the left
        // where they start at 78.
        Sky(c, 0xF6B877, 0xFDEFC4, 312, 36, hills: false);
        c.Fill("M0 84Q70 64 150 80T360 76V160H0Z", 0xDDBF86);
        c.Fill("M0 104Q180 90 360 104V160H0Z", 0xE6C98E);
        c.Stroke(
            "M10 140l24 -8l20 12l28 -6l14 14M54 144l-6 14M150 128l22 10l30 -6l18 14M172 138l-8 18M268 134l26 8l20 -12l34 10M294 142l4 16",
            0xB8935A, 1.5f);
    }

    private static void Downpour(SKCanvas c)
    {
        c.Box(Rect(0, 0, 360, 160), 0, Fade(0, 96, 0x6F8498, 0xC3D0D2));
        // The remainder of x sets the clouds at uneven heights: x = 20 gives 42, 100 gives 36 and
        // 180 gives 30.
        for (int x = 20; x <= 360; x += 80)
            c.Cloud(x, 30 + x % 3 * 6, 1.2f);
        c.Fill("M0 84Q70 66 150 80T360 76V160H0Z", 0x7FA57F);
        c.Fill("M0 104Q180 90 360 104V160H0Z", Grass.Deeper(.15f));
        c.Oval(60, 146, 40, 5, 0xA9CCDD);
        c.Oval(290, 140, 34, 4, 0xA9CCDD);
        // Each drop falls 12 and drifts 4 to the left. The product scatters the starts between 44
        // and 103: x = 8 gives 100 and 21 gives 71. Drawn last, the rain also crosses the land.
        for (int x = 8; x <= 360; x += 13)
            c.Line(x, 44 + x * 7 % 60, x - 4, 56 + x * 7 % 60, White.Alpha(.5f), 1.3f);
    }

    private static void Winter(SKCanvas c)
    {
        Sky(c, 0xB5CDE4, 0xF4EEF0, 312, 52, hills: false);
        // The three layers of snow get lighter towards the viewer, ending in pure white, and this
        // gives the depth.
        c.Fill("M0 82Q70 62 150 78T360 74V160H0Z", 0xD3E0EC);
        c.Draw("Fir", 18, 80, 36);
        c.Draw("Fir", 42, 84, 26);
        c.Fill("M0 100Q180 86 360 102V160H0Z", 0xEBF1F7);
        c.Fill("M0 132Q170 114 360 134V160H0Z", White);
    }

    private static void Dusk(SKCanvas c)
    {
        // The sun's centre at 62 lies about level with the hills at that x, and Sky paints the
        // hills after the sun, so they hide its lower half as it sets.
        Sky(c, 0xE9A0A0, 0xFDE3B0, 316, 62);
        c.Fill("M0 96Q120 82 360 96V160H0Z", Meadow.Deeper(.08f));
        Bushes(c, 0, 97, 80, 91, 5);
        c.Fill("M0 128Q170 110 360 128V160H0Z", Grass.Deeper(.1f));
        Flowers(c, 144, 158);
    }

    private static void Riverside(SKCanvas c)
    {
        Sky(c, 0xA8D8EA, 0xEAF6DC, 316, 34);
        c.Fill("M0 90Q120 78 360 92V160H0Z", Meadow);
        // The river's near bank stays above 113, so a recipe's far row, with its feet at 117,
        // stands on dry land.
        c.Fill("M0 94Q120 88 220 96T360 94V110Q290 116 210 109T0 108Z", 0x6DB8DA);
        c.Stroke("M30 100h18M120 99h22M250 104h16M316 102h10", White.Alpha(.6f), 1.4f);
        c.Fill("M0 126Q170 112 360 128V160H0Z", Grass);
        c.Draw("Tuft", 12, 104, 18);
        c.Draw("Tuft", 346, 108, 20);
        Flowers(c, 142, 158);
    }

    private static void Night(SKCanvas c)
    {
        c.Box(Rect(0, 0, 360, 160), 0, Fade(0, 96, 0x263A68, 0x7C86B4));
        c.Icon(Glyph.MoonWaningCrescent, 304, 52, 34, GoldLight);
        // Each star is a stroke only .1 long and 2 wide, which shows as a dot; move one by its M
        // point.
        c.Stroke("M20 50h.1M58 24h.1M96 58h.1M140 34h.1M196 48h.1M238 22h.1M262 62h.1M340 30h.1", Cream, 2);
        c.Fill("M0 84Q70 66 150 80T360 76V160H0Z", 0x4A6484);
        Field(c, "M0 102Q170 88 360 100V160H0Z", 0x6E6068, 200, 30);
    }

    private static void Harbour(SKCanvas c)
    {
        Sky(c, 0x9CCBEA, 0xF6EEDA, 44, 44, hills: false);
        // The water is open from 82 to 122, so a recipe's far row at 117 is afloat, while its near
        // row at 143 stands on the quay.
        c.Box(0, 82, 360, 48, 0, 0x5BAAC8);
        c.Stroke("M14 94h14M64 108h18M250 92h16M314 112h14", White.Alpha(.55f), 1.4f);
        c.Box(0, 124, 360, 36, 0, 0xCFC8B8);
        c.Box(0, 122, 360, 4, 0, 0xA9A294);
    }

    private static void Coast(SKCanvas c)
    {
        Sky(c, 0x9CD0EA, 0xF6F3DA, 44, 32, hills: false);
        c.Box(0, 68, 360, 50, 0, 0x5BAAC8);
        c.Stroke("M14 78h14M64 86h18M150 76h16M214 84h14", White.Alpha(.55f), 1.4f);
        // The cliff's foot is cut roughly, as the meadow painted below covers it.
        c.Fill("M282 92L296 68L330 60H360V100Z", 0xB9A996);
        c.Fill("M294 69Q320 54 360 56V66Z", Meadow);
        c.Fill("M112 72V56L123 72ZM106 74H124L121 78H109Z", White);
        c.Fill("M0 104Q140 94 360 88V160H0Z", Meadow);
        c.Fill("M0 130Q170 112 360 128V160H0Z", Grass);
        Flowers(c, 144, 158);
    }

    private static void Uplands(SKCanvas c)
    {
        Sky(c, 0x8FC4EA, 0xEAF4F4, 322, 26, hills: false);
        c.Fill("M0 70L46 26L88 62L142 16L204 66L250 36L310 72L360 46V160H0Z", 0xA3B5C6);
        // The snow caps repeat the peaks of the ridge above, at (46, 26), (142, 16) and (250, 36),
        // so a peak must be moved in both paths.
        c.Fill("M46 26L62 40L52 38L46 45L40 38L31 40ZM142 16L164 34L152 32L143 41L135 32L122 33ZM250 36L266 46L252 46L236 45Z", White);
        c.Fill("M0 84Q80 62 170 86T360 78V160H0Z", 0x86B184);
        c.Draw("Fir", 14, 80, 34);
        c.Draw("Fir", 34, 82, 26);
        c.Draw("Fir", 344, 80, 34);
        c.Fill("M0 100Q160 88 360 104V160H0Z", Meadow);
        c.Fill("M0 124Q170 116 360 136V160H0Z", Grass);
        Flowers(c, 142, 158);
    }

    private static void Garrigue(SKCanvas c)
    {
        Sky(c, 0x8CC6EE, 0xFCEFD0, 44, 32, hills: false);
        c.Fill("M0 78L70 62L130 70L220 44L290 66L360 60V160H0Z", 0xB9B9CE);
        c.Fill("M0 90Q150 74 360 90V160H0Z", 0xC5C983);
        c.Stroke("M330 88V68M342 90V64", 0x3F7049, 7);
        c.Box(0, 100, 360, 60, 0, 0xE2CF9C);
        // The rows of bushes grow from 6 to 10 to 16 in half width as they come nearer. The last
        // is centred on the bottom edge and shows only its upper half, from 148, which leaves the
        // ground between open for a recipe's things.
        for (int x = 6; x <= 360; x += 12)
            c.Ball(x, 101, 6, 4, 0xA98FD0);
        for (int x = 0; x <= 360; x += 20)
            c.Ball(x, 110, 10, 6, 0x9B7CC8);
        for (int x = 10; x <= 360; x += 34)
            c.Ball(x, 160, 16, 12, 0x9B7CC8);
    }

    private static void Orchards(SKCanvas c)
    {
        Sky(c, 0xA8D8EA, 0xFDF0CC, 316, 32);
        c.Fill("M0 90Q180 78 360 90V160H0Z", Meadow);
        // A crown is 42 wide at full scale, so about 26 here, and steps of 34 leave a gap of some
        // 8 between trees.
        for (int x = 10; x <= 360; x += 34)
            c.Tree(x, 96, .62f, apples: true);
        c.Fill("M0 124Q170 110 360 124V160H0Z", Grass);
        Flowers(c, 142, 158);
    }
}
