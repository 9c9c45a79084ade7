/*
 * Paints finished scenes, with their own buildings, animals and machines, where the backdrops
 * leave room for a recipe's things. Each scene starts with Countryside.Sky and layers its ground
 * and props towards the viewer, mixing shared helpers, shapes of its own and pictures drawn by
 * name. Groups of shapes that belong together are drawn around a local origin in a using block,
 * which restores the canvas for what follows. Moving a call up or down therefore changes what
 * hides what.
 */
using static Tarvel.Art.Drawing;
using static Tarvel.Art.Paints;
using static Tarvel.Art.Countryside;
using static Tarvel.Art.Sketch;
using static Tarvel.Art.Theme;

namespace Tarvel.Art;

/// <summary>Landscapes for cards and headers.</summary>
internal static class Illustrations
{
    /// <summary>
    /// Vista also makes these pictures fill their frame and be cropped, so details near the top or
    /// the sides may be cut off in a frame of another shape.
    /// </summary>
    public static readonly Sketch[] All =
    [
        Vista(SowingScene), Vista(DrillingScene), Vista(BocageScene), Vista(FarmShopScene),
        Vista(MethanizerScene), Vista(NormandyScene),
    ];


    private static void SowingScene(SKCanvas c)
    {
        Sky(c, 0xA8D8EA, 0xFDF0CC, 262, 40);
        c.Fill("M0 96Q90 78 190 92T360 86V160H0Z", Ripe);
        House(c, 256, 94, .5f, Roof);
        c.Tree(286, 95, .6f);
        c.Tree(72, 90, .7f);
        Bushes(c, 84, 89, 140, 89, 5);
        Field(c, "M0 108Q150 92 360 106V160H0Z", Earth, 250, 40);
        // One shadow, from 114 to 238, lies under both the seeder and the tractor and joins them
        // on the ground.
        c.Oval(176, 143, 62, 4, Shade.Alpha(.22f));
        // The drawbar runs to 172, past the tractor's left side at 158, so the tractor must be
        // drawn later to cover its end.
        c.Line(140, 128, 172, 128, Bark.Darker(.4f), 3);
        c.Stroke("M122 126l-5 16M131 126l-5 16M140 126l-5 16", 0x48504E, 2.4f);
        c.Fill("M112 106H150L145 127H118Z", 0x3B7FB4);
        c.Box(109, 103, 44, 6, 2, 0x2B608C);
        c.Draw("Tractor", 196, 112, 76);
    }

    private static void DrillingScene(SKCanvas c)
    {
        Sky(c, 0xA8D8EA, 0xFDF0CC, 44, 52);
        // The scene is a cut through the soil: the surface is at 112, with roots below it and
        // leaves above.
        c.Box(0, 112, 360, 48, 0, Earth);
        c.Fill("M0 140Q60 132 130 141T260 139T360 138V160H0Z", Earth.Darker(.2f));
        // Remainders make the stubble uneven: the stalk at x = 4 leans 2 to the right and is 11
        // tall, the one at 13 leans 1 and is 10 tall.
        for (int x = 4; x < 360; x += 9)
            c.Line(x, 112, x + x % 5 - 2, 101 + x % 4, Ripe.Darker(.12f), 2);
        c.Box(0, 110, 360, 5, 0, Ripe.Darker(.25f));
        // The same plant is shown five times, 60 apart, growing from scale .62 to 1.22 from left
        // to right. Its origin is at the surface, so roots and stem grow from there together.
        for (int i = 0; i < 5; i++)
            using (c.At(40 + i * 60, 112, .62f + i * .15f))
            {
                c.Stroke("M0 0Q2 14 -1 30M0 9L-9 19M1 14L10 24", Stone, 1.5f);
                c.Line(0, 0, 0, -30, Foliage, 3);
                c.Leaf(0, -16, -58, 24, 8, Grass.Darker(.1f));
                c.Leaf(0, -26, 42, 26, 9, Grass.Darker(.1f));
            }
        c.Stroke("M114 135q5 -8 10 -1t10 -1t8 0", 0xEFA396, 4);
    }

    private static void BocageScene(SKCanvas c)
    {
        Sky(c, 0xA8D8EA, 0xEAF6DC, 88, 32);
        // The vanishing point lies above the picture, which keeps the rows steeper and closer to
        // parallel than a point near the horizon would.
        Field(c, "M120 96Q250 60 360 78V160H120Z", Ripe, 330, -20);
        Bushes(c, 236, 78, 360, 78, 5);
        c.Fill("M0 84Q110 70 220 104T360 116V160H0Z", Meadow);
        c.Tree(40, 84, .8f);
        c.Tree(150, 92, 1);
        Bushes(c, 0, 88, 110, 87, 7);
        Bushes(c, 110, 85, 250, 114, 8);
        c.Fill("M0 132Q150 108 360 136V160H0Z", Grass);
        c.Tree(296, 134, 1.9f);
        Bushes(c, 240, 130, 366, 142, 12);
        Cow(c, 96, 142, .85f);
        Cow(c, 184, 140, .62f, mirrored: true);
        Flowers(c, 146, 158);
        c.Stroke("M206 44q4 -5 8 0q4 -5 8 0M228 34q3 -4 6 0q3 -4 6 0", Slate, 1.4f);
    }

    private static void FarmShopScene(SKCanvas c)
    {
        Sky(c, 0xF8CDB4, 0xFDF0CC, 312, 48);
        c.Fill("M0 104Q180 84 360 104V160H0Z", Meadow);
        c.Tree(38, 118, 1.5f, apples: true);
        c.Tree(326, 116, 1.2f, apples: true);
        c.Fill("M70 128H290L340 160H20Z", 0xE8D2A0);
        c.Box(96, 56, 168, 78, 0, Stone);
        c.Fill("M86 60L104 28H256L274 60Z", Roof);
        c.Stroke("M100 39H260M94 50H266", Roof.Darker(.15f), 1.2f);
        c.Box(112, 72, 100, 50, 2, Bark.Darker(.3f));
        // The figure comes after the dark opening and before the awning, whose scallops reach 76
        // and overlap the top of its frame at 72.
        c.Portrait(Cast.Camille, Rect(138, 72, 44, 44));
        c.Box(224, 80, 28, 54, 3, Moss);
        c.Box(229, 86, 18, 20, 2, 0xCDEBF5);
        // Eight stripes of 14 make an awning from 106 to 218, which overhangs the opening by 6 on
        // each side.
        for (int i = 0; i < 8; i++)
        {
            Tint stripe = i % 2 == 0 ? SocialRose : Cream;
            c.Box(106 + i * 14, 58, 14, 12, 0, stripe);
            // An arc from 0 to 180 degrees is the lower half of the oval, as Skia's angles run
            // clockwise from the right. It starts at 69.5, just inside the stripe that ends at 70,
            // so no seam shows.
            c.DrawArc(Rect(106 + i * 14, 63, 14, 13), 0, 180, true, Solid(stripe));
        }
        // One colour for each crate, so the array needs as many entries as the loop below has
        // turns.
        Tint[] produce = [Critical, Gold, Grass];
        for (int i = 0; i < 3; i++)
        {
            for (int j = 0; j < 4; j++)
                c.Disc(115 + i * 36 + j * 7.4f, 117 - j % 2 * 2, 4.8f, produce[i].Darker(j % 2 * .12f));
            // The crate is painted over the lower part of its produce, which makes the fruit look
            // heaped inside it.
            c.Box(109 + i * 36, 118, 34, 20, 2, 0xC58A4A);
            c.Line(112 + i * 36, 128, 140 + i * 36, 128, Bark, 1);
        }
        c.Stroke("M274 148L281 112H295L302 148", Bark, 3);
        c.Box(276, 112, 24, 28, 2, ForestDeep);
        c.Draw("Apple", 288, 126, 18);
        c.Draw("Sunflower", 80, 122, 34);
        c.Draw("Sunflower", 62, 130, 28);
    }

    private static void MethanizerScene(SKCanvas c)
    {
        Sky(c, 0x9CCBEA, 0xE6F3F0, 44, 46);
        // The pylon's feet at 106 are covered by the meadow, and its wires run past the right edge
        // to 362 so that they do not end in view.
        c.Stroke("M308 106L318 36L328 106M306 50H330M304 62H332M314 62L324 82H312L327 102", Slate, 1.8f);
        c.Stroke("M330 50Q346 60 362 54M332 62Q346 72 362 66M304 62Q290 92 268 102", Slate, .8f);
        c.Fill("M0 106Q180 88 360 104V160H0Z", Meadow);
        c.Tree(22, 110, 1);
        // The smaller tank is farther away and comes first, so the large one overlaps it. The f
        // suffixes in the first tuple make the whole array one of floats.
        foreach (var (x, y, scale) in new[] { (92f, 118f, .74f), (172, 134, 1) })
            using (c.At(x, y, scale))
            {
                c.Box(-58, -36, 116, 36, 2, 0xE4E2D6);
                c.Box(30, -36, 28, 36, 0, 0xC9C8BC);
                for (int rib = -48; rib < 58; rib += 12)
                    c.Line(rib, -34, rib, -1, Slate.Alpha(.16f), 1);
                c.Fill("M-58 -36C-44 -90 44 -90 58 -36Z", 0x3F8F5C);
                // The shaded side starts at the dome's crown: the curve above, with ends at -36
                // and control points at -90, peaks at -76.5. A change to the dome has to be
                // carried over here.
                c.Fill("M0 -76.5C30 -76 51 -63 58 -36H30Q26 -68 0 -76.5Z", 0x2F744A);
                c.Stroke("M-8 -72Q-28 -62 -32 -42", White.Alpha(.35f), 2.5f);
                // The rim hides the seam at -36 where the dome meets the wall.
                c.Box(-61, -39, 122, 5, 2, Slate);
            }
        // The pipe starts on the large tank, whose right side is at 230, and its other end
        // disappears under the blue box painted next.
        c.Stroke("M228 112H250", Gold, 4);
        c.Line(282, 104, 282, 86, Slate, 4);
        c.Box(246, 102, 50, 34, 3, EconomyBlue);
        c.Icon(Glyph.LightningBolt, 271, 119, 26, GoldLight);
        c.Fill("M0 138Q180 126 360 140V160H0Z", Grass);
        c.Draw("Tractor", 74, 133, 50);
        c.Draw("Hay", 322, 138, 28);
        Flowers(c, 148, 158);
    }

    private static void NormandyScene(SKCanvas c)
    {
        Sky(c, 0x9CD0EA, 0xF6F3DA, 76, 34, hills: false);
        c.Box(0, 76, 360, 50, 0, 0x5BAAC8);
        c.Stroke("M14 86h14M44 96h18M8 102h10", White.Alpha(.55f), 1.4f);
        // The outline runs up and around the arch instead of cutting a hole, so the sea painted
        // before shows through it.
        c.Fill("M86 66L190 56V104H120C121 72 97 72 95 102H82Z", 0xF5EEDC);
        c.Fill("M64 104L69 76L74 104Z", 0xE6DCC4);
        c.Stroke("M130 74V98M142 70V90", 0xDCD0B4, 2);
        // The turf covers the cliff's top edge and its square right end.
        c.Fill("M82 67Q140 50 220 56T360 52V130H150Q168 80 150 66Z", Meadow.Lighter(.15f));
        Bushes(c, 290, 62, 364, 58, 5);
        c.Fill("M0 118Q120 94 220 98T360 92V160H0Z", Meadow);
        using (c.At(240, 108, 1))
        {
            // The chimney comes before the roof, which hides its foot.
            c.Box(22, -58, 8, 16, 0, Roof);
            c.Box(-44, -28, 88, 28, 0, Cream);
            // The posts stand at x + 3, from -40 to 40 in steps of 8, and so are even about the
            // middle of the wall.
            for (int x = -43; x <= 44; x += 8)
                c.Line(x + 3, -27, x + 3, -1, Bark, 1.6f);
            c.Stroke("M-43 -14H43M-43 -1H43M-40 -14L-24 -27M40 -14L24 -27", Bark, 1.8f);
            c.Fill("M-51 -26L-34 -52H34L51 -26Z", 0xB98E4E);
            c.Stroke("M-34 -52H34", Foliage, 3.5f);
            // The door and windows are painted over the timbers, so the posts need no gaps for
            // them.
            c.Box(-6, -19, 12, 19, 1, Roof.Darker(.2f));
            c.Box(-30, -19, 11, 10, 1, 0x9CD0EA);
            c.Box(19, -19, 11, 10, 1, 0x9CD0EA);
        }
        c.Tree(170, 114, .9f, apples: true);
        c.Fill("M0 134Q150 112 360 130V160H0Z", Grass);
        c.Tree(298, 150, 1.15f, apples: true);
        Cow(c, 96, 149, .88f);
        Cow(c, 212, 148, .7f, mirrored: true);
        Flowers(c, 146, 158);
    }
}
