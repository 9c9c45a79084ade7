/*
 * Paints ten pictures with path, shape and tint calls on an SKCanvas and offers them through one
 * static list. The painters work from back to front, so a later call covers an earlier one, and
 * they keep no state between runs. Eight show single things on a square of about 100 units, while
 * Marsh and Flood are wide views of 360 by 160 that share FarWillows. Willow and Bulrushes are
 * also drawn by name inside other pictures, so a change to their shape shows there too.
 */
using static Tarvel.Art.Countryside;
using static Tarvel.Art.Motifs;
using static Tarvel.Art.Sketch;
using static Tarvel.Art.Theme;

namespace Tarvel.Art;

/// <summary>The wet meadows: their birds, trees and waterworks, and the view across them.</summary>
internal static class MarshPictures
{
    private static readonly Tint Brick = 0xB85C44, Flint = 0xB4B8BE, Silver = 0x9CBE7C, Shallows = 0x7CC0DE;

    public static readonly Sketch[] All =
    [
        Thing(Stork), Thing(Willow), Thing(Bulrushes), Thing(Sluice), Thing(WindPump), Thing(BirdHide), Thing(FlintHouse),
        Thing(Floodwater), Vista(Marsh), Vista(Flood),
    ];

    private static void Stork(SKCanvas c)
    {
        c.Stroke("M46 58V92H53M52 58L60 72L47 76", Red, 2.8f);
        c.Form("M22 50Q34 30 58 36Q63 28 59 18C58 6 74 6 73 17Q68 24 71 38C72 62 40 66 22 50Z", 0xEFEBE2);
        c.Fill("M8 60Q22 40 44 46Q56 52 42 59Q26 62 8 60Z", Iron);
        c.Fill("M71 12L97 24L70 19Z", Red);
        c.Disc(67, 14, 1.8f, Ink);
    }

    private static void Willow(SKCanvas c)
    {
        c.Ball(50, 33, 38, 29, Silver);
        c.Stroke("M44 58L24 28M47 56L38 16M51 56L53 13M55 56L68 19M58 58L79 34", Soil, 2.2f);
        // The trunk comes last because its top edge at y 54 hides the feet of the branches, which
        // start at 56 to 58.
        c.Form("M38 93L42 68Q33 56 42 54H60Q68 57 59 68L63 93Z", Soil);
    }

    private static void Bulrushes(SKCanvas c)
    {
        c.Oval(50, 87, 38, 7, Water);
        c.Leaf(40, 88, -26, 62, 6, Green);
        c.Leaf(60, 88, 24, 56, 6, Green);
        // Each pair gives a stalk's x and the top of its head. For (51, 10) the stalk runs from y
        // 4 to 88, and the head, drawn over it, from 10 to 36.
        foreach (var (x, top) in new[] { (36, 26), (51, 10), (65, 22) })
        {
            c.Line(x, top - 6, x, 88, DeepGreen, 2.6f);
            c.Block(x - 4.5f, top, 9, 26, 4.5f, Soil);
        }
    }

    private static void Sluice(SKCanvas c)
    {
        c.Box(20, 72, 60, 20, 0, Water);
        c.Stroke("M28 70V26H72V70M50 50V14", Iron, 4.5f);
        c.Block(28, 44, 44, 30, 1, Wood);
        c.Stroke("M29 54H71M29 64H71", Wood.Deeper(.3f), 1.6f);
        c.Stroke("M35 13H65", Red, 6);
        // The piers cover the ends of the water, which spans x 20 to 80, so it seems to pass
        // between them.
        c.Block(4, 52, 22, 40, 2, Brick);
        c.Block(74, 52, 22, 40, 2, Brick);
        c.Stroke("M34 80h10M54 85h12", White.Alpha(.8f), 2.4f);
    }

    private static void WindPump(SKCanvas c)
    {
        c.Stroke("M32 92L46 34L60 92M36 76H56L40 58H52", Steel.Deeper(.2f), 3);
        c.Line(46, 34, 82, 34, Iron, 2.6f);
        c.Fill("M78 30L96 23V45L78 38Z", Red);
        for (int blade = 0; blade < 12; blade++)
        {
            // The turn is undone at the end of each pass, so angles don't add up: twelve blades at
            // 30 degrees fill the circle, and blades 0, 3, 6 and 9 are red.
            using var place = c.At(46, 34, 1, blade * 30);
            c.Fill("M-1.5 -7L-5.5 -28H5.5L1.5 -7Z", blade % 3 == 0 ? Red : Steel);
        }

        c.Disc(46, 34, 5, Iron);
    }

    private static void BirdHide(SKCanvas c)
    {
        c.Oval(50, 88, 44, 6, Water);
        c.Stroke("M26 60V88M74 60V88M26 84L74 64", Soil, 4.5f);
        c.Block(17, 32, 66, 32, 1, Wood);
        c.Box(25, 42, 50, 8, 2, Iron);
        c.Form("M7 36L26 12H74L93 36Z", Burlap);
    }

    private static void FlintHouse(SKCanvas c)
    {
        c.Block(18, 8, 10, 22, 1, Brick);
        c.Block(72, 8, 10, 22, 1, Brick);
        c.Block(12, 36, 76, 56, 0, Flint);
        c.Fill("M12 42H88V48H12ZM12 56H88V62H12ZM12 70H88V76H12ZM12 84H88V92H12ZM12 36H18V92H12ZM82 36H88V92H82Z", Brick);
        c.Form("M6 39L19 17H81L94 39Z", Slate);
        // The lower row leaves out x 44, where the door stands. Each pane sits 2 units inside its
        // white frame on all sides.
        foreach (var (x, y) in new[] { (24, 45), (44, 45), (64, 45), (24, 69), (64, 69) })
        {
            c.Box(x - 1, y - 1, 14, 16, 1, White);
            c.Box(x + 1, y + 1, 10, 12, 0, Blue.Deeper(.2f));
        }

        c.Block(43, 68, 14, 24, 2, DeepGreen);
    }

    private static void Floodwater(SKCanvas c)
    {
        c.Draw("Willow", 50, 44, 84);
        // The water goes over the tree to hide its foot, which lands near y 80. Each T mirrors the
        // last control point, (15, 62) to (39, 78) and so on, so crests and troughs alternate.
        c.Form("M4 70Q15 62 27 70T50 70T73 70T96 70V86Q96 92 90 92H10Q4 92 4 86Z", Water);
        c.Stroke("M18 81h16M58 83h20", White.Alpha(.8f), 2.6f);
    }

    private static void Marsh(SKCanvas c)
    {
        Sky(c, 0xA8D8EA, 0xF2F6E0, 52, 34, hills: false);
        c.Box(0, 86, 360, 74, 0, Meadow);
        c.Fill("M0 116Q180 108 360 118V160H0Z", Grass);
        c.Fill("M0 95Q150 91 360 96V103Q170 99 0 103ZM318 101H326L360 134V152ZM44 101H51L0 146V130Z", Shallows);
        FarWillows(c);
        c.Draw("Bulrushes", 14, 140, 30);
        c.Draw("Bulrushes", 348, 144, 28);
    }

    private static void Flood(SKCanvas c)
    {
        Sky(c, 0xB4C4D4, 0xEEEEE4, 310, 40, hills: false);
        c.Box(0, 86, 360, 74, 0, Shallows);
        c.Fill("M0 86H360V90Q180 94 0 90ZM0 134Q170 110 360 136V160H0Z", Grass);
        c.Stroke("M24 104h26M110 99h30M236 106h24M306 114h30M52 118h18", White.Alpha(.6f), 1.4f);
        FarWillows(c);
    }

    private static void FarWillows(SKCanvas c)
    {
        // At size 22 around y 79 the trunks end near y 88, just under the horizon at 86. That
        // keeps them on grass in both views, above the stream in Marsh and on the thin far bank in
        // Flood.
        foreach (int x in new[] { 12, 34, 56, 150, 172, 194, 304, 326, 348 })
            c.Draw("Willow", x, 79, 22);
    }
}
