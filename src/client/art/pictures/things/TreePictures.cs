/*
 * Draws trees, hedges, field margins and bits of landscape on a square of about 100 units. A few
 * base plants, `Oak`, `Bush`, `Tuft` and `Flower`, take a tint, and the hedge and margin pictures
 * fetch them by name, often with a colour after a dot. A change to a base plant therefore shows in
 * the pictures made from it. Shapes are painted from back to front, with soil often last to cover
 * the roots.
 */
using static Tarvel.Art.Drawing;
using static Tarvel.Art.Motifs;
using static Tarvel.Art.Paints;
using static Tarvel.Art.Sketch;
using static Tarvel.Art.Theme;

namespace Tarvel.Art;

/// <summary>Trees, hedges and what grows along the fields.</summary>
internal static class TreePictures
{
    /// <summary>
    /// `Dyed` pairs a method with the colour for its tint; the others choose their colours
    /// themselves. `CiderOrchard` has no method and only refers to the fruit tree.
    /// </summary>
    public static readonly Sketch[] All =
    [
        Dyed(Oak, 0x3F8A46), Dyed(FruitTree, Red), Thing(Fir), Thing(Sapling), Thing(Stump), Dyed(Bush, 0x4E9A48), Thing(LowHedge),
        Thing(MixedHedge), Thing(BankedHedge), Dyed(Tuft, Green), Dyed(Flower, Pink), Thing(GrassMargin), Thing(FlowerMargin),
        Thing(GrassStrip), Thing(Fence), Thing(Pond), Thing(Mountain), Composed("CiderOrchard", "FruitTree"),
    ];

    /// <summary>
    /// The whole crown is shaded from one tint, which lets the hedges ask for green or autumn
    /// trees. The trunk stays the same.
    /// </summary>
    private static void Oak(SKCanvas c, Tint tint)
    {
        c.Fill("M42 93L45 54H55L58 93Z", Soil);
        c.Ball(26, 48, 21, 19, tint);
        c.Ball(74, 48, 21, 19, tint.Deeper(.1f));
        c.Ball(50, 34, 31, 29, tint);
        c.Disc(41, 27, 16, tint.Lighter(.2f));
        c.Disc(21, 44, 11, tint.Lighter(.2f));
    }

    private static void FruitTree(SKCanvas c, Tint tint)
    {
        // The crown is an oak in a fixed green, so the tint of this picture colours the fruit
        // alone.
        c.Draw("Oak.58A548", 50, 50, 100);
        foreach (var (x, y) in new[] { (22, 52), (38, 24), (60, 20), (50, 44), (70, 38), (80, 54) })
            c.Disc(x, y, 5.6f, tint);
    }

    private static void Fir(SKCanvas c)
    {
        c.Box(45, 78, 10, 15, 1, Soil);
        // The tiers go from bottom to top, as each higher one overlaps the one below: the lowest
        // starts at y 34, but the middle one reaches down to 58.
        c.Form("M50 34L86 82H14Z", 0x2F7450);
        c.Form("M50 18L77 58H23Z", 0x38835A);
        c.Form("M50 3L68 35H32Z", 0x449466);
    }

    private static void Sapling(SKCanvas c)
    {
        c.Stroke("M62 90V38", Wood, 4);
        c.Stroke("M47 88V30", Soil, 4);
        c.Leaf(47, 34, 0, 30, 10, Green);
        c.Leaf(47, 46, -58, 30, 10, Green);
        c.Leaf(47, 42, 52, 28, 9, DeepGreen);
        c.Leaf(47, 64, -66, 24, 8, DeepGreen);
        // The tie runs from x 45 to 64, across both the stem at 47 and the stake at 62.
        c.Stroke("M45 62H64", Red, 3);
        c.Form("M18 93Q50 70 82 93Z", Soil);
    }

    private static void Stump(SKCanvas c)
    {
        c.Form("M28 54H72Q72 80 88 92H12Q28 80 28 54Z", Soil);
        // The cut face is as wide as the top of the trunk, from x 28 to 72, and centred on its
        // edge at y 54.
        c.Oval(50, 54, 22, 9, Burlap.Lighter(.2f));
        c.Stroke("M38 54Q50 46 62 54Q50 62 42 55", Wood, 2);
        c.Stroke("M42 70V86M58 68V82", Soil.Deeper(.3f), 2.4f);
    }

    private static void Bush(SKCanvas c, Tint tint)
    {
        c.Ball(22, 74, 19, 18, tint.Deeper(.1f));
        c.Ball(78, 74, 19, 18, tint.Deeper(.15f));
        c.Ball(50, 66, 28, 26, tint);
        c.Disc(43, 58, 13, tint.Lighter(.2f));
    }

    private static void LowHedge(SKCanvas c)
    {
        c.Block(4, 48, 92, 38, 14, DeepGreen);
        // Four tufts, at x 17, 39, 61 and 83. With a radius of 14 and a step of 22 they overlap
        // into one closed row.
        for (int x = 17; x <= 83; x += 22)
            c.Ball(x, 57, 14, 14, Green);
        c.Stroke("M16 56h.1M40 52h.1M58 60h.1M82 54h.1M30 74h.1M70 75h.1", Cream, 4.5f);
        c.Box(2, 84, 96, 9, 4, Soil);
    }

    private static void MixedHedge(SKCanvas c)
    {
        // The two trees stand behind, then come the bushes, with the palest one in front. The
        // berries follow the bushes they sit on.
        c.Draw("Oak.6FAE48", 30, 46, 70);
        c.Draw("Oak.D08A34", 72, 52, 60);
        c.Draw("Bush", 26, 67, 50);
        c.Draw("Bush.35803C", 74, 67, 50);
        c.Draw("Bush.8DBB55", 50, 70, 42);
        c.Stroke("M18 74h.1M28 68h.1M78 72h.1", Red, 5);
        c.Box(2, 85, 96, 8, 4, Soil);
    }

    private static void BankedHedge(SKCanvas c)
    {
        c.Draw("Oak", 50, 33, 66);
        c.Draw("Bush", 25, 48, 42);
        c.Draw("Bush", 75, 48, 42);
        // The bank is drawn over the bushes, whose undersides reach just below its top at y 64, so
        // they seem to grow from behind it.
        c.Form("M2 93L18 64H82L98 93Z", Soil);
        c.Stroke("M18 65H82", Green, 6);
        c.Stroke("M22 84h7M44 86h9M68 84h8M33 75h6M57 75h7", Steel, 8);
    }

    private static void Tuft(SKCanvas c, Tint tint)
    {
        c.Form("M22 92Q20 62 4 48Q28 54 36 76Q34 40 24 18Q48 36 50 68Q54 30 72 10Q66 44 66 74Q76 52 96 46Q80 64 78 92Z", tint);
        c.Fill("M38 92Q42 66 36 54Q50 64 52 80Q56 62 68 56Q60 76 62 92Z", tint.Lighter(.25f));
    }

    private static void Flower(SKCanvas c, Tint tint)
    {
        c.Stroke("M50 93V46", DeepGreen, 4.5f);
        c.Leaf(50, 90, -52, 32, 9, Green);
        c.Leaf(50, 84, 52, 32, 9, Green);
        // The bound includes 300, which gives six petals; going on to 360 would paint the first
        // one twice. Rim and petal are drawn in the same pass, so each new petal shows its dark
        // edge over its neighbour.
        for (int turn = 0; turn <= 300; turn += 60)
        {
            c.DrawCircle(Polar(50, 34, 18, turn), 13, Solid(tint.Darker(.2f)));
            c.DrawCircle(Polar(50, 34, 18, turn), 11, Solid(tint));
        }
        c.Ball(50, 34, 11, 11, Gold);
    }

    private static void GrassMargin(SKCanvas c)
    {
        c.Draw("Tuft", 24, 66, 48);
        c.Draw("Tuft.35803C", 76, 66, 48);
        c.Draw("Tuft", 50, 56, 72);
        // Covers the foot of the tufts: at their sizes and heights all three end near y 86, just
        // below the top of this strip.
        c.Box(2, 84, 96, 9, 4, Soil);
    }

    private static void FlowerMargin(SKCanvas c)
    {
        c.Draw("Flower.blue", 22, 58, 58);
        c.Draw("Flower.white", 78, 58, 58);
        c.Draw("Flower.red", 50, 47, 80);
        c.Draw("Tuft", 32, 75, 28);
        c.Draw("Tuft", 68, 75, 28);
        c.Box(2, 84, 96, 9, 4, Soil);
    }

    private static void GrassStrip(SKCanvas c)
    {
        c.Fill("M20 26H80L98 90H2Z", Soil);
        // Straw and grass share the edge from (38, 26) to (28, 84), so no soil shows between them.
        // The left side of the water curves away from the grass instead and leaves a strip of soil
        // as its bank.
        c.Fill("M20 26H38L28 84H4Z", Straw);
        c.Fill("M38 26H62L66 84H28Z", Green);
        c.Fill("M62 26H80L96 84H66Q74 60 62 26Z", Water);
        c.Stroke("M26 30L13 81M32 30L21 81", Straw.Deeper(.25f), 2);
        c.Stroke("M72 44h5M78 62h7M76 74h6", White.Alpha(.6f), 2.4f);
        c.Draw("Tuft.35803C", 49, 28, 26);
        c.Draw("Tuft.8FCB5E", 47, 62, 38);
    }

    private static void Fence(SKCanvas c)
    {
        c.Stroke("M4 52H96M4 74H96", Wood.Deeper(.1f), 8);
        // Posts at x 12, 44 and 76, drawn after the rails so that they stand in front. The shift
        // lasts for one post only.
        for (int x = 12; x <= 76; x += 32)
            using (c.At(x, 0))
                c.Form("M0 92V38L6 30L12 38V92Z", Wood.Lighter(.15f));
    }

    private static void Pond(SKCanvas c)
    {
        c.Ball(50, 72, 47, 20, Water);
        c.Stroke("M44 70h16M60 80h14M28 78h10", White.Alpha(.6f), 2.6f);
        c.Stroke("M18 68V26M28 64L32 18M12 70L6 44", DeepGreen, 3);
        // Thick short strokes over the tips of two reeds form the seed heads; the third reed has
        // none.
        c.Stroke("M18 36V22M31 28L33 14", Soil, 7);
        c.Oval(74, 66, 10, 4.5f, Green);
        c.Disc(74, 62, 4.5f, Pink);
    }

    private static void Mountain(SKCanvas c)
    {
        c.Form("M40 92L70 34L99 92Z", 0x8796A3);
        c.Form("M1 92L40 12L80 92Z", 0x9FAEB8);
        // The outer corners of the snow lie on the slopes of the near peak. The right slope falls
        // from (40, 12) to (80, 92), which gives x 54 at y 40, so a moved peak needs a new cap.
        c.Form("M40 12L54 40L46 36L40 45L33 36L26 41Z", Chalk);
        c.Fill("M1 92Q24 72 50 84Q76 74 99 92Z", Green);
    }
}
