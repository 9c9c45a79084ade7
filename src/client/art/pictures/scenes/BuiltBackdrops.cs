/*
 * Draws empty settings on the 360 x 160 grid that Vista gives them, from back to front, so later
 * shapes cover the edges of earlier ones. Vista takes the method's name as the picture's name, and
 * SceneRecipe looks up the first part of a recipe by that name. It then stands its rows with their
 * feet at 117 and 143, which is why the floors are kept clear.
 */
using static Tarvel.Art.Countryside;
using static Tarvel.Art.Sketch;
using static Tarvel.Art.Theme;

namespace Tarvel.Art;

/// <summary>Yards, streets and rooms with nothing in the way, for recipes to people.</summary>
internal static class BuiltBackdrops
{
    public static readonly Sketch[] All =
    [
        Vista(Farmyard), Vista(Village), Vista(Rooftop), Vista(Stable), Vista(Room),
    ];

    private static void Farmyard(SKCanvas c)
    {
        Sky(c, 0xA8D8EA, 0xFDF0CC, 318, 32);
        c.Fill("M0 92Q180 80 360 92V160H0Z", Meadow);
        c.Tree(14, 98, .9f);
        Bushes(c, 300, 94, 364, 96, 6);
        // The edge of the yard is at 116 at the sides and 108 in the middle, so both rows of a
        // recipe stand on it.
        c.Fill("M0 116Q180 100 360 116V160H0Z", 0xE8D2A0);
        c.Stroke("M20 142h10M90 154h8M170 134h10M250 152h12M326 138h8", 0xD2B880, 2);
    }

    private static void Village(SKCanvas c)
    {
        Sky(c, 0xF8CDB4, 0xFDF0CC, 40, 32);
        c.Box(316, 46, 18, 56, 0, 0xD9C29A);
        c.Fill("M313 48L325 14L337 48Z", Slate);
        c.Disc(325, 58, 4, Slate);
        // The remainder of x varies the houses without chance: x = 14 leaves 2 and gives scale
        // .78, while 126 leaves 0 and gives .62 with a slate roof.
        for (int x = 14; x <= 360; x += 56)
            House(c, x, 102, .62f + x % 3 * .08f, x % 3 == 0 ? Slate : Roof);
        c.Box(0, 102, 360, 58, 0, 0xE3D5B6);
        c.Stroke("M14 130h14M70 148h16M140 126h14M200 152h16M270 132h14M326 150h16", 0xCDBC98, 2);
    }

    private static void Rooftop(SKCanvas c)
    {
        Sky(c, 0x9CCBEA, 0xFBE9D4, 316, 28, hills: false);
        for (int x = -6; x <= 360; x += 31)
        {
            // The tops step unevenly: x = -6 gives 46, 25 gives 53 and 56 gives 60. The feet end
            // at 116 or lower, so the wall and floor painted afterwards hide them.
            c.Box(x, 46 + (x + 6) * 7 % 30, 28, 70, 1, 0xB4C3D4);
            // Repeats the offset of the tower, which keeps the windows 6 below its top; change
            // both together.
            using (c.At(x, 52 + (x + 6) * 7 % 30))
                c.Stroke("M8 2v2M19 2v2M8 13v2M19 13v2M8 24v2M19 24v2", 0xE6EEF4, 3);
        }
        c.Box(0, 96, 360, 14, 0, 0xC9866A);
        c.Box(0, 93, 360, 5, 0, Stone);
        c.Box(0, 110, 360, 50, 0, 0xD9D2C4);
        c.Stroke("M0 124H360M0 142H360M60 110L20 160M140 110L126 160M220 110L234 160M300 110L340 160", 0xC3BBAA, 1.2f);
    }

    private static void Stable(SKCanvas c)
    {
        c.Box(0, 0, 360, 160, 0, 0xD8AE74);
        for (int x = 12; x <= 360; x += 24)
            c.Box(x, 0, 1.5f, 110, 0, 0xC2955A);
        c.Box(152, 20, 56, 34, 3, Bark);
        c.Box(156, 24, 48, 26, 1, 0xCDEBF5);
        c.Stroke("M180 24V50", Bark, 2.5f);
        c.Stroke("M0 6H360M14 0V110M346 0V110M14 44L54 6M346 44L306 6", Bark.Lighter(.15f), 9);
        // Painted after the planks and posts, which run down to 110, to hide their ends.
        c.Box(0, 106, 360, 54, 0, Ripe.Lighter(.15f));
        c.Stroke("M16 130l14 -4M60 150l14 3M110 122l12 3M170 146l14 -4M230 126l14 3M280 152l12 -4M326 128l14 3", Ripe.Deeper(.2f), 1.6f);
    }

    private static void Room(SKCanvas c)
    {
        c.Box(0, 0, 360, 160, 0, 0xF4E3C2);
        c.Box(0, 84, 360, 26, 0, 0xBFD6C2);
        c.Box(0, 82, 360, 3, 0, Cream);
        c.Box(18, 16, 58, 52, 3, Cream);
        c.Box(22, 20, 50, 44, 1, 0xB5DEEE);
        c.Fill("M22 52Q46 42 72 52V64H22Z", Meadow);
        c.Stroke("M47 20V64M22 42H72", Cream, 2.5f);
        c.Box(284, 40, 62, 4, 1, Bark);
        // Draw centres a picture on its point, so a jar of 22 at 30 reaches 41, just past the
        // shelf's top at 40.
        c.Draw("Jar", 298, 30, 22);
        c.Draw("Pot(Sprout)", 330, 28, 26);
        c.Box(0, 110, 360, 50, 0, 0xD3A56C);
        c.Stroke("M0 124H360M0 141H360", 0xBE8F56, 1.2f);
    }
}
