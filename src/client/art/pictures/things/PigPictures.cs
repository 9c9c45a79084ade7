/*
 * Thirteen pictures built mostly on two tinted drawings, Pig and PigHead. The others draw these by
 * name, place and scale them, and add marks, so a change to either spreads through the class and
 * to WildBoar. BreedingSow is itself reused by SowAndPiglets and FreeSow, which makes the nesting
 * up to three deep. Two more are composed from a text recipe. No picture may draw one that leads
 * back to itself, as the calls would not end.
 */
using static Tarvel.Art.Motifs;
using static Tarvel.Art.Sketch;
using static Tarvel.Art.Theme;

namespace Tarvel.Art;

/// <summary>Pigs at every age.</summary>
internal static class PigPictures
{
    public static readonly Sketch[] All =
    [
        Dyed(Pig, Pink), Dyed(PigHead, Pink), Thing(Piglet), Thing(Boar), Thing(BreedingSow), Thing(SowAndPiglets), Thing(NursingSow),
        Thing(BigLitter), Thing(FreeSow), Thing(GrowingPig), Thing(PigToy), Composed("Gilt", "Pig.F8BDB4<+GenderFemale.B8487C"),
        Composed("HomeBredGilt", "Pig.F8BDB4<+Home"),
    ];

    private static void Pig(SKCanvas c, Tint tint)
    {
        c.Stroke("M13 50C2 50 2 38 8 39C13 41 6 47 2 44", tint.Deeper(.2f), 3.2f);
        // The far legs are darker and come first, the near pair follows, and the body then covers
        // the tops of all four. The shades derive from tint, so one colour is enough to dye the
        // whole animal.
        c.Stroke("M33 72V86M68 72V86", tint.Deeper(.25f), 9);
        c.Stroke("M22 68V87M57 70V87", tint.Deeper(.05f), 10);
        c.Form("M10 56C10 24 62 24 76 40Q84 46 90 52V68Q80 76 68 76C50 82 10 84 10 56Z", tint);
        c.Stroke("M19 90h6M54 90h6", tint.Deeper(.5f), 4);
        c.Box(85, 50, 12, 19, 5, tint.Deeper(.2f));
        c.Stroke("M92 56v2M92 63v1", tint.Deeper(.55f), 2.4f);
        c.Fill("M60 40Q58 24 72 25Q77 34 71 46Z", tint.Deeper(.25f));
        c.Disc(78, 51, 2.8f, Ink);
        c.Stroke("M76 65Q80 68 84 66", tint.Deeper(.4f), 2);
        c.Stroke("M22 46Q30 37 44 37", White.Alpha(.35f), 4);
    }

    private static void PigHead(SKCanvas c, Tint tint)
    {
        c.Fill("M14 46Q0 18 12 12Q32 12 42 26ZM86 46Q100 18 88 12Q68 12 58 26Z", tint.Deeper(.2f));
        // The head covers the inner corners of the ears, which were painted just before.
        c.Ball(50, 55, 39, 36, tint);
        c.Oval(50, 66, 19, 14, tint.Deeper(.2f));
        c.Stroke("M43 64v4M57 64v4", tint.Deeper(.6f), 6);
        c.Stroke("M32 46v2M68 46v2", Ink, 7);
    }

    private static void Piglet(SKCanvas c)
    {
        c.Stroke("M22 64C12 66 11 55 16 56", Pink.Deeper(.2f), 3);
        c.Stroke("M38 78V88M62 78V88", Pink.Deeper(.2f), 8);
        c.Stroke("M29 76V89M53 78V89", Pink, 8);
        c.Ball(44, 67, 25, 17, Pink.Lighter(.15f));
        // At size 56 the head spans about x 44 to 88 and hides the front of the body.
        c.Draw("PigHead.F8BDB4", 66, 49, 56);
    }

    private static void Boar(SKCanvas c)
    {
        // Size 104 enlarges the pig slightly around (50, 48). The bristles and tusk are in this
        // picture's own coordinates and don't follow if that changes.
        c.Draw("Pig.B98F86", 50, 48, 104);
        c.Stroke("M22 35l-2 -6M30 31l-1 -7M38 29v-7M46 29l1 -7M54 30l2 -6", 0x5E4640, 3.4f);
        c.Form("M78 68Q90 70 88 50Q84 62 77 62Z", Chalk);
    }

    private static void BreedingSow(SKCanvas c)
    {
        // The teats come before the pig, whose belly hides their upper ends. The patches come
        // after it, and as nothing clips them they have to stay within the body's outline.
        c.Stroke("M33 76v6M41 77v6M49 77v6", Pink.Deeper(.25f), 5);
        c.Draw("Pig", 50, 50, 100);
        c.Oval(30, 54, 9, 8, 0x8C6A66);
        c.Oval(46, 44, 6, 5, 0x8C6A66);
        c.Oval(45, 64, 4, 3.5f, 0x8C6A66);
        c.Box(66, 34, 7, 8, 2, Yellow);
    }

    private static void SowAndPiglets(SKCanvas c)
    {
        // The sow is painted first so that the piglets stand in front of her.
        c.Draw("BreedingSow", 50, 38, 92);
        c.Draw("Piglet", 24, 73, 50);
        c.Draw("Piglet<", 72, 73, 50);
    }

    private static void NursingSow(SKCanvas c)
    {
        c.Box(2, 76, 96, 16, 8, Straw);
        c.Ball(43, 54, 39, 26, Pink.Deeper(.1f));
        c.Oval(26, 44, 9, 7, 0x8C6A66);
        c.Draw("PigHead.EC978C", 74, 44, 50);
        // Three heads, at x 18, 42 and 66, go over the sow's belly and the straw.
        for (int x = 18; x <= 66; x += 24)
            c.Draw("PigHead.FAC9C0", x, 75, 29);
        c.Icon(Glyph.Heart, 42, 14, 24, Red);
    }

    private static void BigLitter(SKCanvas c)
    {
        // Rows of one, two and three. At size 38 a head is about 30 wide, so the 33 between
        // centres in the last row keeps them apart.
        foreach (var (x, y) in new[] { (50, 24), (31, 50), (69, 50), (17, 77), (50, 77), (83, 77) })
            c.Draw("PigHead", x, y, 38);
    }

    private static void FreeSow(SKCanvas c)
    {
        c.Oval(50, 84, 48, 11, Green);
        c.Draw("Sun", 20, 18, 34);
        // At size 84 the feet land near y 87, on the oval of grass that spans 73 to 95.
        c.Draw("BreedingSow", 53, 53, 84);
    }

    private static void GrowingPig(SKCanvas c)
    {
        c.Draw("Pig", 44, 56, 82);
        c.Icon(Glyph.ArrowUpBold, 82, 20, 38, Green);
    }

    private static void PigToy(SKCanvas c)
    {
        c.Draw("Pig", 40, 58, 82);
        // The ball overlaps the snout, which ends near x 79 at this scale.
        c.Ball(84, 76, 15, 15, Blue);
        c.Stroke("M72 70Q86 72 91 87", Yellow, 4);
        c.Stroke("M86 52v-8M94 56l4 -6", Steel, 2.4f);
    }
}
