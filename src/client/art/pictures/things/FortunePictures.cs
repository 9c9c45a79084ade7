/*
 * Pictures for warnings, success, failure, money and old age, built from simple shapes in paint
 * order, back to front. The private methods are handed out through All, and here they depend on no
 * other picture by name. Repeated parts such as petals, scallops and columns come from loops whose
 * step and limit set both their number and their spacing.
 */
using static Tarvel.Art.Motifs;
using static Tarvel.Art.Sketch;
using static Tarvel.Art.Theme;

namespace Tarvel.Art;

/// <summary>How the farm fares: its bank, its savings, its scores and its end.</summary>
internal static class FortunePictures
{
    public static readonly Sketch[] All =
    [
        Thing(Warning), Thing(Victory), Thing(Defeat), Thing(Medal), Thing(BankHouse), Thing(PiggyBank), Thing(Umbrella),
        Thing(RockingChair),
    ];

    private static void Warning(SKCanvas c)
    {
        const string Triangle = "M50 14L90 84H10Z";
        // Stroking the outline at width 13 before filling it pushes the red 6.5 units outwards.
        // The pale triangle then leaves a red border.
        c.Stroke(Triangle, Red, 13);
        c.Fill(Triangle, Red);
        c.Fill("M50 23L82 79H18Z", GoldWash);
        c.Line(50, 43, 50, 60, Ink, 7.5f);
        c.Disc(50, 71, 4.3f, Ink);
    }

    private static void Victory(SKCanvas c)
    {
        // The handles and the stem come before the cup, which hides their inner ends.
        c.Stroke("M28 22H12Q11 46 34 50M72 22H88Q89 46 66 50", GoldDeep, 6);
        c.Box(44, 58, 12, 20, 2, GoldDeep);
        c.Fill("M25 12H75V34Q75 64 50 65Q25 64 25 34Z", Gold);
        c.Fill("M31 16H38V36Q38 50 43 57Q31 52 31 34Z", GoldLight);
        c.Box(22, 8, 56, 8, 4, GoldLight);
        c.Icon(Glyph.Star, 52, 37, 27, Cream);
        c.Box(34, 73, 32, 8, 3, Gold);
        c.Box(26, 80, 48, 14, 4, Soil);
        c.Box(40, 84, 20, 6, 2, GoldLight);
    }

    private static void Defeat(SKCanvas c)
    {
        var withered = Green.Mix(Wood, .7f);
        c.Stroke("M42 84Q36 44 48 22Q60 6 72 26", withered, 5);
        c.Leaf(40, 58, -130, 28, 8, withered);
        c.Leaf(41, 50, 140, 26, 8, withered.Darker(.15f));
        // Gives five petals, at 105, 137, 169, 201 and 233 degrees. Zero points up, so the fan
        // hangs downwards, and the disc drawn next covers the petal bases.
        for (int degrees = 105; degrees <= 235; degrees += 32)
            c.Leaf(73, 31, degrees, 23, 5.5f, Straw.Darker(.12f));
        c.Disc(73, 31, 9, Soil);
        c.Leaf(74, 72, 120, 15, 4, Straw.Darker(.12f));
        // T mirrors the previous control point: (14, 78) about (44, 78) gives (74, 78), so the
        // mound falls away smoothly on the right.
        c.Fill("M6 94Q14 78 44 78T94 94Z", Wood);
        c.Stroke("M30 82L35 87L30 92M56 81L52 86L60 92M72 87L76 92", Soil, 2);
    }

    private static void Medal(SKCanvas c)
    {
        c.Fill("M34 56L20 90L34 86L42 97L52 62Z", Moss);
        c.Fill("M66 56L80 90L66 86L58 97L48 62Z", Green);
        // Twelve discs; 360 is left out because it would repeat 0. Neighbouring centres lie about
        // 14.5 units apart, less than the diameter of 18, so the scalloped edge has no gaps.
        for (int degrees = 0; degrees < 360; degrees += 30)
        {
            var scallop = Drawing.Polar(50, 40, 28, degrees);
            c.Disc(scallop.X, scallop.Y, 9, Gold);
        }
        c.Disc(50, 40, 28, GoldDeep);
        c.Disc(50, 40, 24, GoldLight);
        c.Icon(Glyph.Star, 50, 39, 38, Forest);
    }

    private static void BankHouse(SKCanvas c)
    {
        c.Box(16, 38, 68, 44, 0, EconomyBlue.Darker(.35f));
        // Columns start at x 16, 35, 54 and 73. The last is 11 wide and ends at 84, flush with the
        // wall (16 + 68); a new step or width must keep that match.
        for (int x = 16; x < 80; x += 19)
            c.Box(x, 40, 11, 42, 1, Cream);
        c.Fill("M50 6L95 36H5Z", EconomyBlue);
        c.Box(10, 35, 80, 8, 2, Rim);
        c.Coin(50, 24, 9);
        c.Box(10, 79, 80, 8, 2, Rim);
        c.Box(4, 86, 92, 8, 2, Rim.Darker(.15f));
    }

    private static void PiggyBank(SKCanvas c)
    {
        Tint pink = 0xF2A0A8;
        c.Coin(48, 16, 12);
        c.Stroke("M14 54Q2 52 6 44Q12 41 11 48", pink.Darker(.15f), 3);
        c.Box(26, 74, 13, 20, 4, pink.Darker(.15f));
        c.Box(57, 74, 13, 20, 4, pink.Darker(.15f));
        c.Oval(48, 58, 37, 28, pink);
        c.Fill("M60 36L74 23L78 44Z", pink.Darker(.15f));
        c.Box(79, 50, 16, 19, 6, pink.Darker(.1f));
        c.Oval(89, 59, 2, 3.5f, Soil);
        c.Disc(71, 51, 3.2f, Ink);
        c.Line(38, 37, 54, 37, Soil, 4);
        c.Stroke("M20 56Q21 46 29 42", pink.Lighter(.55f), 4);
    }

    private static void Umbrella(SKCanvas c)
    {
        c.Stroke("M50 6V82Q50 93 40 93T30 83", Soil, 5);
        c.Fill("M5 54Q8 14 50 12Q92 14 95 54Q80 43 66 54Q50 43 34 54Q20 43 5 54Z", EconomyBlue);
        // The middle panel reuses the hem points 34 and 66 and the control point (50, 43) of the
        // canopy, so both hems coincide.
        c.Fill("M34 54Q34 24 50 12Q66 24 66 54Q50 43 34 54Z", EconomyBlue.Lighter(.55f));
    }

    private static void RockingChair(SKCanvas c)
    {
        // The feet at (30, 86) and (73, 86) rest on the rocker curve, which passes near (30, 88).
        // Changing that curve means moving them too.
        c.Stroke("M36 62L30 86M68 62L73 86", Wood.Darker(.2f), 6);
        c.Stroke("M10 79Q50 102 92 78", Soil, 6);
        c.Stroke("M20 10L34 62H74", Wood, 7);
        c.Stroke("M31 20L39 48", Red, 11);
        c.Box(36, 51, 40, 10, 5, Red);
        c.Stroke("M30 40H72M68 40V60", Wood.Darker(.1f), 5);
    }
}
