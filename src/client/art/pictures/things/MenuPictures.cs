/*
 * Draws ten emblems on a square of about 100 units and lists them in All. Loops place the repeated
 * parts, such as stripes, coins, slats and rays, and the order of calls decides what hides what.
 * Clips and turns are held by using statements, so they end with their scope and don't leak into
 * later strokes. Some emblems, Sun and Coins among them, are also drawn by name inside pictures of
 * other classes.
 */
using static Tarvel.Art.Drawing;
using static Tarvel.Art.Paints;
using static Tarvel.Art.Motifs;
using static Tarvel.Art.Sketch;
using static Tarvel.Art.Theme;

namespace Tarvel.Art;

/// <summary>The emblems of the windows and of the HUD.</summary>
internal static class MenuPictures
{
    public static readonly Sketch[] All =
    [
        Thing(Stall), Thing(Crew), Thing(Flask), Thing(Coins), Thing(Crate), Thing(Target), Thing(Rotation), Thing(Sun),
        Thing(Signpost), Thing(Letter),
    ];


    private static void Stall(SKCanvas c)
    {
        c.Stroke("M18 36V70M82 36V70", Wood.Darker(.25f), 5);
        // The goods are painted before the counter, which hides their lower part from y 63 down.
        // Naming the element type lets the bare hex number convert to a Tint beside the ready-made
        // ones.
        foreach (var (x, tint) in new (int, Tint)[] { (29, Red), (42, Green), (57, 0xF0952A), (70, Gold) })
            c.Disc(x, 62, 8.5f, tint);
        c.Box(12, 64, 76, 28, 4, Wood);
        c.Box(8, 63, 84, 8, 3, Wood.Darker(.22f));
        c.Stroke("M20 81H80", Wood.Darker(.15f), 2);
        for (int i = 0; i < 5; i++)
        {
            Tint stripe = i % 2 == 0 ? Red : 0xF6E3C0;
            // Stripes are 14 wide at the top and 18 at the bottom, so neighbours share an edge
            // while the awning flares from 15–85 to 5–95. A change to either step must keep it
            // equal to that width.
            c.DrawPath(Polyline([new(15 + i * 14, 10), new(29 + i * 14, 10), new(23 + i * 18, 35), new(5 + i * 18, 35)], true),
                Solid(stripe));
            // The sweep from 0 to 180 degrees gives the lower half of the oval, which hangs from
            // the stripe's bottom edge as a scallop.
            c.DrawArc(Rect(5 + i * 18, 24.5f, 18, 20), 0, 180, true, Solid(stripe.Darker(.12f)));
        }
    }

    private static void Crew(SKCanvas c)
    {
        // The clip lasts to the end of the method and trims both portraits: x stops at -6 and 106,
        // y at 93. The straw-hatted face comes second, so it stands in front.
        using var clip = c.Within(Rect(-6, -6, 112, 99), 14);
        c.Portrait(new(Face.Complexions[4], Hair.Curly, Face.HairTints[0], Clothes.Check, Face.ClothTints[3]), Rect(30, 12, 82, 82));
        var farmer = new Face(Face.Complexions[1], Hair.Short, Face.HairTints[2], Clothes.Jacket, Face.ClothTints[0]);
        c.Portrait(farmer with { Hat = Hat.Straw }, Rect(-12, 8, 86, 86));
    }

    private static void Flask(SKCanvas c)
    {
        const string glass = "M39 30H61V48L83 82Q88 94 75 94H25Q12 94 17 82L39 48Z";
        c.Fill(glass, 0xDDF0F4);
        // The liquid is drawn wider than the flask and cut to the glass outline. The clip must end
        // before the outline is stroked, or the outer half of that line would be lost.
        using (c.Within(Svg(glass)))
            c.Fill("M0 68Q30 58 50 66T100 64V100H0Z", 0x3FAE9C);
        c.Stroke(glass, 0x4E8794, 3.5f);
        c.Line(50, 76, 50, 28, DeepGreen, 3.5f);
        c.Box(33, 27, 34, 8, 4, 0x4E8794);
        c.Sprout(50, 33, 1.1f, Green);
        c.Stroke("M36 82h.1M63 78h.1", White.Alpha(.75f), 7);
    }

    private static void Coins(SKCanvas c)
    {
        for (int i = 0; i < 5; i++)
        {
            // Coins pile up from the bottom, y 72, 59, 46, 33, 20, with odd ones shifted 3 to the
            // right. The top one, at i 4, is lighter, and the inner oval below the loop repeats
            // its centre (36, 20).
            float x = 36 + i % 2 * 3, y = 72 - i * 13;
            c.Oval(x, y + 9, 28, 11, GoldDeep);
            c.Box(x - 28, y, 56, 9, 0, GoldDeep);
            c.Oval(x, y, 28, 11, i == 4 ? GoldLight : Gold);
        }
        c.Oval(36, 20, 18, 6, Gold);
        c.Coin(67, 66, 29);
    }

    private static void Crate(SKCanvas c)
    {
        c.Ear(60, 66, .66f, 22, Straw);
        c.Draw("Apple", 29, 31, 42);
        c.Disc(55, 38, 14, Green);
        c.Box(11, 42, 78, 50, 3, Wood.Darker(.4f));
        // Slats 15 high at steps of 18 leave gaps of 3, through which the dark box behind shows.
        for (int i = 0; i < 3; i++)
            c.Box(8, 41 + i * 18, 84, 15, 3, Wood.Lighter(.14f));
        c.Box(13, 41, 11, 51, 1, Wood.Darker(.1f));
        c.Box(76, 41, 11, 51, 1, Wood.Darker(.1f));
        c.Stroke("M18.5 49h.1M18.5 85h.1M81.5 49h.1M81.5 85h.1", Soil.Darker(.3f), 3.4f);
    }

    private static void Target(SKCanvas c)
    {
        foreach (var (r, tint) in new (int, Tint)[] { (41, Red), (31, Cream), (21, Red), (11, GoldLight) })
            c.Disc(46, 55, r, tint);
        // The arrow is drawn upright with its tip at the origin, then turned 45 degrees about the
        // bullseye, so its flights end up at the upper right.
        using var arrow = c.At(46, 55, 1, 45);
        c.Fill("M0 -38L10 -46V-62L0 -54L-10 -62V-46Z", DeepGreen);
        c.Line(0, 0, 0, -52, Soil.Darker(.3f), 4.5f);
    }

    private static void Rotation(SKCanvas c)
    {
        Tint[] tints = [Straw, Green, Wood.Darker(.15f)];
        for (int i = 0; i < 3; i++)
            using (c.At(50, 50, 1, i * 120 + 30))
            {
                // The arc ends at -92 degrees, just short of the top, where the arrowhead takes
                // over. Three turns of 120 degrees close the ring.
                c.DrawArc(Rect(-37, -37, 74, 74), -166, 74, false, Pen(tints[i], 10));
                c.Fill("M-3 -51L16 -35L-4 -23Z", tints[i]);
            }
        c.Sprout(49, 68, 1, DeepGreen.Lighter(.1f));
    }

    private static void Sun(SKCanvas c)
    {
        for (int i = 0; i < 10; i++)
            c.DrawLine(Polar(50, 50, 36, i * 36), Polar(50, 50, 44, i * 36), Pen(0xF0A020, 7));
        c.Disc(50, 50, 27, 0xF7B62A);
        c.Disc(47, 47, 21, 0xFFD54E);
    }

    private static void Signpost(SKCanvas c)
    {
        c.Box(44, 6, 12, 86, 4, Soil);
        c.Fill("M24 14H78L94 27L78 40H24Z", Gold);
        c.Fill("M76 46H22L6 59L22 72H76Z", Green);
        c.Stroke("M34 27H72M28 59H66", Cream, 4.5f);
        c.Fill("M26 96Q50 78 74 96Z", DeepGreen);
    }

    private static void Letter(SKCanvas c)
    {
        c.Box(6, 20, 88, 62, 7, 0xD9AE6C);
        c.Fill("M8 78L50 44L92 78Q91 82 87 82H13Q9 82 8 78Z", 0xE8C588);
        c.Fill("M7 25Q8 20 13 20H87Q92 20 93 25L55 58Q50 62 45 58Z", 0xF6E3C0);
        c.Disc(50, 57, 13, Red);
        c.Icon(Glyph.Leaf, 50, 57, 16, Cream);
    }
}
