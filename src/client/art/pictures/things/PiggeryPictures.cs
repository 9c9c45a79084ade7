/*
 * Paints the pictures for pig housing and feeding as small vector drawings on a square of about
 * 100 by 100 units. The private methods are reached through the list `All`, which hands them to
 * the helpers `Thing` and `Dyed`, while the `Composed` entries build a picture from a text formula
 * and need no method. Within a method the order of calls is the stacking order, since later shapes
 * cover earlier ones. Several methods reuse other pictures by name through `Draw`, so those names
 * tie the drawings together.
 */
using static Tarvel.Art.Motifs;
using static Tarvel.Art.Sketch;
using static Tarvel.Art.Theme;

namespace Tarvel.Art;

/// <summary>The fittings of a livestock building.</summary>
internal static class PiggeryPictures
{
    /// <summary>
    /// A drawing method must be listed here to be reachable, as the methods are private and nothing
    /// else refers to them. Only `Nest` takes a tint, so it goes through `Dyed` with a colour and a
    /// place of size 44 around (50, 50); the formulas below put a head into that nest.
    /// </summary>
    public static readonly Sketch[] All =
    [
        Thing(PigTrough), Thing(FeedHopper), Thing(FeedDispenser), Thing(FeedAuger), Thing(TwoFeedSacks), Thing(Slats),
        Thing(OpenPen), Thing(StrawBale), Dyed(Nest, Straw, new(50, 50, 44, Heaped: true)), Thing(StrawPen), Thing(HeatLamp),
        Thing(PigletNest), Thing(PigScales), Thing(DeepPit), Thing(DrainValve), Thing(Scraper), Thing(AirScrubber),
        Composed("StrawNest", "Nest(PigHead)"), Composed("FeedSack", "Sack(PigHead)"),
        Composed("LocalFeed", "Sack(Faba)+MapMarker.red"), Composed("CleanPen", "PigHead+Shimmer.blue"),
    ];

    /// <summary>
    /// The trough goes on last, so its rim at y 64 hides the lower part of the head and of the
    /// straw. The straw spans y 56 to 76, which leaves only its top 8 units showing as a heap.
    /// </summary>
    private static void PigTrough(SKCanvas c)
    {
        c.Draw("PigHead", 50, 37, 70);
        c.Ball(50, 66, 38, 10, Straw);
        c.Box(16, 84, 10, 9, 1, Soil);
        c.Box(74, 84, 10, 9, 1, Soil);
        c.Form("M4 64H96L86 87H14Z", Wood);
        c.Stroke("M12 75H88", Wood.Deeper(.3f), 2);
    }

    /// <summary>
    /// The straw behind the hopper reaches up to y 6 and the lid starts at y 14, so just the crest
    /// of the heap shows.
    /// </summary>
    private static void FeedHopper(SKCanvas c)
    {
        c.Ball(50, 16, 26, 10, Straw);
        c.Form("M18 16H82L60 62H40Z", Steel);
        c.Box(14, 14, 72, 7, 3, Steel.Deeper(.3f));
        // Segments only .1 long become falling grains: the width of 5 gives them their size, and
        // they need line caps that reach past the ends, or they would shrink to slivers.
        c.Stroke("M47 68h.1M54 72h.1", Straw.Deeper(.1f), 5);
        c.Ball(50, 82, 22, 7, Straw);
        c.Form("M14 80H86L80 93H20Z", Blue);
        c.Icon(Glyph.Barley, 49, 39, 26, Cream);
    }

    /// <summary>
    /// Builds on the finished hopper, asked for by name and moved left to leave room for the
    /// control box. The compiler does not check that string, so a renamed picture must be changed
    /// here too.
    /// </summary>
    private static void FeedDispenser(SKCanvas c)
    {
        c.Draw("FeedHopper", 36, 52, 88);
        c.Block(58, 34, 38, 36, 6, Iron);
        c.Box(63, 39, 28, 18, 2, 0xCFE6B8);
        c.Stroke("M69 53v-4M76 53v-7M83 53v-10", DeepGreen, 3);
        c.Stroke("M70 63h.1", Red, 5);
        c.Stroke("M83 63h.1", Green, 5);
        c.Icon(Glyph.Wifi, 77, 20, 26, Blue);
    }

    private static void FeedAuger(SKCanvas c)
    {
        c.Block(2, 14, 96, 22, 6, Steel.Lighter(.2f));
        c.Stroke("M10 31L18 19M24 31L32 19M38 31L46 19M52 31L60 19M66 31L74 19M80 31L88 19", Iron, 3.5f);
        // Runs for x 26 and 74. Each pass moves the origin to its outlet, so the trough from -21
        // to 21 lands at 5 to 47 and then at 53 to 95. The `using` ends the shift before the next
        // pass, so the offsets do not add up.
        for (int x = 26; x <= 74; x += 48)
            using (c.At(x, 0))
            {
                c.Block(-6, 36, 12, 22, 1, Steel);
                c.Stroke("M-2 64h.1M3 70h.1", Straw.Deeper(.1f), 5);
                c.Ball(0, 80, 15, 7, Straw);
                c.Form("M-21 79H21L16 92H-16Z", Red);
            }
    }

    private static void TwoFeedSacks(SKCanvas c)
    {
        c.Draw("Sack.C9955A(Pig)", 68, 44, 78);
        c.Draw("Sack.E8C98E(Piglet)", 32, 60, 72);
    }

    private static void Slats(SKCanvas c)
    {
        c.Fill("M18 30H82L96 78H4Z", Iron);
        c.Form("M4 78H96V90H4Z", Steel);
        // Five light slats over the dark floor leave gaps of 4 units at the back and 6 at the
        // front, which gives the depth.
        c.Fill("M18 30H28L18 78H4ZM32 30H41L37 78H24ZM45 30H55L57 78H43ZM59 30H68L76 78H63ZM72 30H82L96 78H82Z", Steel.Lighter(.3f));
    }

    private static void OpenPen(SKCanvas c)
    {
        c.Oval(50, 84, 48, 10, Straw.Lighter(.2f));
        c.Draw("BreedingSow", 52, 58, 74);
        // The rails come after the sow so that the bars pass in front of her.
        c.Stroke("M4 86V44L20 36V66M4 58L20 48M4 72L20 60M96 86V44", Steel.Deeper(.3f), 4.5f);
    }

    private static void StrawBale(SKCanvas c)
    {
        // Top, side and front share their corners, for example (76, 46) and (76, 86), so moving
        // one face means moving the others.
        c.Fill("M4 46L26 24H96L76 46Z", Straw.Lighter(.4f));
        c.Fill("M76 46L96 24V62L76 86Z", Straw.Deeper(.2f));
        c.Box(4, 46, 72, 40, 2, Straw.Lighter(.1f));
        c.Stroke("M9 56h9M30 60h16M10 74h8M34 76h14M62 66h9M82 52l8 -8M82 68l8 -8", Straw.Deeper(.3f), 2);
        c.Stroke("M24 86V46L44 24M56 86V46L76 24", Red.Deeper(.1f), 3);
    }

    /// <summary>
    /// Base, shadows and highlights are all derived from the tint, which keeps the straws visible
    /// in another colour.
    /// </summary>
    private static void Nest(SKCanvas c, Tint tint)
    {
        c.Form("M4 60Q50 74 96 60Q92 92 50 92Q8 92 4 60Z", tint);
        c.Stroke("M2 66l20 8M16 80l22 -4M40 84l20 -8M62 84l22 -10M80 68l18 -12", tint.Deeper(.3f), 2.4f);
        c.Stroke("M26 70l16 4M56 72l18 -2M24 85l10 2", tint.Lighter(.5f), 2.4f);
    }

    private static void StrawPen(SKCanvas c)
    {
        c.Draw("Pig", 50, 48, 90);
        c.Draw("Nest", 50, 50, 100);
    }

    private static void HeatLamp(SKCanvas c)
    {
        c.Fill("M30 44H70L92 92H8Z", Orange.Alpha(.3f));
        c.Stroke("M50 2V16", Iron, 3.5f);
        // The shade drawn next ends at y 44, the middle of this bulb, so only its lower half glows
        // out below the rim.
        c.Disc(50, 44, 11, Red);
        c.Form("M22 44Q24 24 42 21V13H58V21Q76 24 78 44Z", Steel);
        c.Draw("Piglet", 50, 72, 50);
    }

    private static void PigletNest(SKCanvas c)
    {
        c.Box(12, 42, 76, 50, 0, 0xF8C878);
        c.Stroke("M12 44V89M88 44V89", Wood, 8);
        c.Form("M2 46L50 12L98 46Z", Red);
        c.Disc(50, 47, 7, Orange);
        c.Draw("PigHead", 34, 73, 36);
        c.Draw("PigHead", 66, 73, 36);
        c.Box(8, 86, 84, 7, 3, Straw);
    }

    private static void PigScales(SKCanvas c)
    {
        c.Stroke("M84 84V34", Steel.Deeper(.3f), 6);
        c.Ball(80, 22, 18, 18, Blue);
        c.Disc(80, 22, 13, Cream);
        c.Stroke("M80 23L86 14", Red, 3);
        c.Draw("Pig", 40, 54, 72);
        // The plate covers the feet of the pig and the foot of the post, which runs down to y 84.
        c.Block(4, 82, 88, 11, 3, Steel);
    }

    private static void DeepPit(SKCanvas c)
    {
        c.Box(2, 30, 96, 63, 6, Soil.Lighter(.2f));
        c.Box(12, 30, 76, 55, 2, Steel.Lighter(.3f));
        // The slurry stays 4 units inside the steel basin at the sides and the bottom, so the
        // basin still reads as a wall.
        c.Fill("M16 50Q28 44 38 50T60 50T84 48V81H16Z", Muck);
        c.Stroke("M30 64h.1M52 72h.1M68 62h.1", Muck.Lighter(.35f), 5);
        c.Stroke("M8 28H20M33 28H43M57 28H67M80 28H92", Steel.Deeper(.3f), 9);
        c.Stroke("M30 17q-5 -5 0 -11M50 17q-5 -5 0 -11M70 17q-5 -5 0 -11", 0x9DB04A, 3);
    }

    private static void DrainValve(SKCanvas c)
    {
        c.Form("M4 36H62Q84 36 84 58V64H62V58H4Z", Steel);
        c.Block(58, 62, 30, 7, 2, Steel.Deeper(.3f));
        c.Block(24, 30, 26, 34, 4, Steel.Deeper(.2f));
        c.Stroke("M37 30V16", Iron, 5);
        c.Stroke("M19 14H55", Red, 8);
        c.Icon(Glyph.Water, 73, 83, 30, Muck);
    }

    private static void Scraper(SKCanvas c)
    {
        c.Box(2, 84, 96, 9, 3, Steel);
        c.Form("M50 85Q54 58 70 64Q90 62 96 85Z", Muck);
        c.Stroke("M2 74H36", Iron, 4);
        // The blade overlaps the left edge of the muck, which starts at x 50, so no gap opens
        // between them.
        c.Form("M30 44H52Q42 64 54 85H30Z", Yellow);
        c.Stroke("M22 22H68M56 11L68 22L56 33", Blue, 6);
    }

    private static void AirScrubber(SKCanvas c)
    {
        c.Block(8, 30, 66, 62, 6, Teal);
        c.Block(46, 16, 20, 16, 1, Steel);
        c.Disc(40, 62, 24, Iron);
        c.Icon(Glyph.Fan, 40, 62, 42, Glass);
        c.Stroke("M72 14Q82 6 96 12M80 28Q88 22 97 26", Water, 4);
        c.Leaf(84, 70, 20, 28, 9, Green);
    }
}
