/*
 * Draws farm supplies, tools, a cow and machines, with one private method per picture, all
 * published through All. Volume comes mostly from layering: a full shape is filled first, then a
 * darker shape that shares its outer edge, then details on top. Methods that need a turned,
 * shifted or mirrored part use At, and Cow also uses Within to clip; both last only as long as
 * their using. Tractor alone takes a Tint, from which it derives its darker body shades.
 */
using static Tarvel.Art.Drawing;
using static Tarvel.Art.Paints;
using static Tarvel.Art.Motifs;
using static Tarvel.Art.Sketch;
using static Tarvel.Art.Theme;

namespace Tarvel.Art;

/// <summary>Supplies, tools, animals and machines.</summary>
internal static class FarmPictures
{
    public static readonly Sketch[] All =
    [
        Thing(Seeds), Thing(Fertiliser), Thing(Sprayer), Thing(Spade), Thing(Hedge), Thing(Parcel), Thing(Sickle), Thing(Hay),
        Thing(Cow), Dyed(Tractor, Red), Thing(Digester),
    ];


    private static void Seeds(SKCanvas c)
    {
        c.Sprout(50, 34, 1.05f, Green);
        c.Fill("M24 40C10 66 10 94 28 94H72C90 94 90 66 76 40Z", 0xD9AE6C);
        // Shades the right side of the sack. Its outer curve repeats the last curve of the fill
        // above, so the two must be edited together or a sliver of the lighter colour shows.
        c.Fill("M66 40C76 62 78 86 62 94H72C90 94 90 66 76 40Z", 0xBE8F4C);
        c.Oval(50, 36, 26, 9, GoldLight);
        // Covers the lower half of the oval, whose centre is also at y 36, leaving the upper half
        // as the open mouth of the sack.
        c.Box(18, 36, 64, 13, 6.5f, 0xB07E3E);
        c.Disc(48, 71, 15, 0xFBF1D6);
        c.Leaf(46, 81, -22, 19, 5.5f, Straw);
        c.Leaf(49, 81, 26, 19, 5.5f, Straw.Darker(.1f));
    }

    private static void Fertiliser(SKCanvas c)
    {
        c.Fill("M18 10Q50 16 82 10L78 22Q86 54 79 82L83 93Q50 88 17 93L21 82Q14 54 22 22Z", 0x5A9FCB);
        c.Fill("M70 12L82 10L78 22Q86 54 79 82L83 93L69 91Q77 54 70 12Z", 0x4482AC);
        c.Stroke("M27 22H73", 0xD6ECF7, 2.4f);
        c.Disc(48, 55, 22, Cream);
        c.Sprout(47, 70, .86f, Green);
    }

    private static void Sprayer(SKCanvas c)
    {
        c.Stroke("M42 74C66 84 52 44 66 30", 0x3C4A4A, 4);
        c.Box(10, 36, 42, 58, 13, 0xE9922E);
        // Square corners work here because the band, y 56 to 74, stays clear of the tank's rounded
        // corners, which end at y 49 and begin again at y 81.
        c.Box(10, 56, 42, 18, 0, Cream.Darker(.04f));
        c.Box(22, 26, 18, 12, 3, 0x3C4A4A);
        c.Stroke("M31 26V14M21 13H41", 0x3C4A4A, 5);
        c.Icon(Glyph.Leaf, 31, 65, 17, DeepGreen);
        c.Stroke("M64 32L74 24", Steel.Darker(.2f), 8);
        foreach (var (x, y) in new[] { (76, 48), (91, 42), (86, 66) })
            c.Icon(Glyph.Water, x, y, 22, 0x4FA6DA);
    }

    private static void Spade(SKCanvas c)
    {
        // Inside this block the origin is (46, 74) and the axes are turned by 20 degrees, so the
        // spade can be written as if upright. The soil comes after the block, in plain
        // coordinates, and buries the tip of the blade.
        using (c.At(46, 74, 1, 20))
        {
            c.Line(0, -20, 0, -54, Wood, 7);
            c.Stroke("M-10 -68H10Q10 -54 0 -54Q-10 -54 -10 -68Z", Red, 5);
            c.Fill("M-17 -28H17V0Q10 16 0 18Q-10 16 -17 0Z", Steel);
            c.Fill("M0 -28H17V0Q10 16 0 18Z", Steel.Darker(.18f));
        }
        c.Fill("M6 92C10 76 26 70 38 73C52 64 84 68 94 92Z", Soil);
        c.Stroke("M28 84h5M52 79h6M68 85h5", Soil.Lighter(.3f), 3.4f);
    }

    private static void Parcel(SKCanvas c)
    {
        c.Fill("M3 58L50 84L97 58V67L50 94L3 67Z", 0x7A5233);
        c.Fill("M50 84L97 58V67L50 94Z", 0x634128);
        c.Fill("M3 58L50 33L97 58L50 84Z", 0x8CC152);
        c.Fill("M14 58L50 39L86 58L50 78Z", 0xA8733F);
        // Each furrow is the one before it moved by (8, 4.5), from (26, 59) to (50, 72.5), so they
        // stay parallel and evenly spaced.
        c.Stroke("M26 59L52 45M34 63.5L60 49.5M42 68L68 54M50 72.5L76 58.5", 0xF2C94C, 3.6f);
        // Listed from the far end of the plot's edge to the near end, so each nearer tree overlaps
        // the one behind it.
        foreach (var (x, y, radius) in new (float, float, float)[] { (42, 32, 8), (31, 38, 7), (21, 44, 7.5f), (11, 50, 6) })
            c.Disc(x, y, radius, 0x4C9440);
        c.Box(66, 28, 4, 17, 1, 0x7A5233);
        c.Disc(68, 20, 14, 0x3D7F38);
        c.Disc(64, 16, 8, 0x57A548);
    }

    private static void Hedge(SKCanvas c)
    {
        c.Line(60, 50, 60, 84, Soil, 7);
        c.Disc(60, 34, 26, DeepGreen);
        c.Disc(55, 29, 19, Green);
        foreach (var (x, y, r) in new[] { (22, 68, 18), (80, 73, 15), (48, 74, 17) })
        {
            c.Disc(x, y, r, DeepGreen.Darker(.1f));
            // The lighter disc is shifted by about 3.6 units and its radius is 4 smaller, so it
            // always stays inside the dark one and leaves a rim, wider at the lower right.
            c.Disc(x - 2, y - 3, r - 4, Green.Lighter(.1f));
        }
        c.Stroke("M16 66h.1M27 60h.1M46 70h.1M80 68h.1", Red, 5.5f);
        c.Box(4, 85, 92, 8, 4, Soil);
    }

    private static void Sickle(SKCanvas c)
    {
        c.Ear(46, 96, .7f, 32, Straw);
        // Holds until the end of the method, so the shift by (2, 2) applies to the blade and the
        // handle but not to the ear, which is already drawn.
        using var place = c.At(2, 2);
        c.Fill("M27 62C-10 22 50 -14 80 20C50 2 12 24 36 56Z", Steel.Darker(.25f));
        c.Line(32, 61, 24, 90, Wood.Darker(.15f), 11);
    }

    private static void Hay(SKCanvas c)
    {
        c.Fill("M38 18H66C102 18 102 86 66 86H38Z", 0xD49E36);
        c.Stroke("M58 19C88 26 88 78 58 85", Red.Darker(.1f), 3);
        c.Oval(38, 52, 31, 34, 0xF3CB62);
        c.Stroke("M38 52C46 50 46 62 37 62C24 62 24 40 38 39C58 38 58 73 37 74C12 74 12 30 38 28", 0xC9922E, 3.2f);
    }

    private static void Cow(SKCanvas c)
    {
        const string head = "M26 30C28 12 72 12 74 30L72 70H28Z";
        // Draws one horn and one ear twice, with x measured from the centre line at 50. The plain
        // pass covers one side and the mirrored pass the other. They come before the head so that
        // it hides their roots.
        foreach (bool mirrored in new[] { false, true })
            using (c.At(50, 0, mirrored: mirrored))
            {
                c.Fill("M12 22Q28 20 28 5Q38 24 20 30Z", 0xD9BE88);
                c.Leaf(20, 36, 92, 30, 11, 0x8A5230);
            }
        c.Fill(head, 0xF4EADA);
        // Clips to the head's outline, because the patches run out to x 20 and 80 while the head
        // ends at 26 and 74. The outline stroke comes after the clip and covers the cut edges.
        using (c.Within(Svg(head)))
            c.Fill("M80 10H54C50 30 54 56 80 58ZM20 10H38Q40 28 20 34Z", 0x9A5C34);
        c.Stroke(head, 0x8A5230, 1.8f);
        c.Box(22, 58, 56, 35, 17, 0xF0A99C);
        c.Stroke("M39 73v3M61 73v3", 0xA85850, 6.5f);
        c.Stroke("M38 45v2M62 45v2", 0x2E2018, 7);
    }

    private static void Tractor(SKCanvas c, Tint tint)
    {
        c.Stroke("M75 46V27", 0x48504E, 4.5f);
        c.Fill("M20 20H52L58 50H18Z", tint.Darker(.2f));
        c.Fill("M25 25H48L52 47H24Z", 0xCDEBF5);
        c.Box(14, 14, 43, 8, 4, 0xF4EADA);
        c.Outline(Rect(14, 14, 43, 8), 4, tint.Darker(.2f), 1.4f);
        c.Fill("M16 47H56L86 44Q94 45 94 54V70H16Z", tint);
        c.Stroke("M70 53v8M76 53v8", tint.Darker(.35f), 2.4f);
        c.Disc(90, 53, 3.2f, GoldLight);
        // Both wheels stand on the same ground line, 68 + 23 = 76 + 15 = 91. The hub discs scale
        // with r: .54 gives about 12.4 on the large wheel and 8.1 on the small one.
        foreach (var (x, y, r) in new[] { (30f, 68f, 23f), (79, 76, 15) })
        {
            c.DrawCircle(x, y, r - 2, Pen(0x35302C, 5, 1, 7));
            c.Disc(x, y, r - 1.5f, 0x35302C);
            c.Disc(x, y, r * .54f, GoldLight);
            c.Disc(x, y, r * .2f, GoldDeep);
        }
    }

    private static void Digester(SKCanvas c)
    {
        c.Box(8, 52, 84, 36, 4, Steel.Lighter(.25f));
        c.Box(68, 52, 24, 36, 4, Steel);
        c.Fill("M8 54C14 2 86 2 92 54Z", Green);
        c.Fill("M50 15C72 15 89 28 92 54H70Q68 24 50 15Z", DeepGreen);
        // Hides the seam where the dome, ending at y 54, overlaps the wall that starts at y 52.
        c.Box(4, 50, 92, 7, 3, Steel.Darker(.4f));
        c.Disc(46, 70, 20, EconomyBlue);
        c.Icon(Glyph.LightningBolt, 46, 70, 32, GoldLight);
    }
}
