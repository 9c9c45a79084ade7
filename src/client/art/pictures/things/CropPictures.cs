/*
 * Draws crops and fruit, using loops where parts repeat, such as kernels, petals, seeds and
 * leaflets. Shapes are laid from back to front, with a darker copy or half beneath or beside a
 * lighter one for depth. Tilted plants are drawn in their own coordinates around an origin, and
 * the placement is undone when its using scope ends.
 */
using static Tarvel.Art.Drawing;
using static Tarvel.Art.Paints;
using static Tarvel.Art.Motifs;
using static Tarvel.Art.Sketch;
using static Tarvel.Art.Theme;

namespace Tarvel.Art;

/// <summary>Crops and fruit.</summary>
internal static class CropPictures
{
    public static readonly Sketch[] All =
    [
        Thing(Wheat), Thing(Barley), Thing(Maize), Thing(Rapeseed), Thing(Sunflower), Thing(Pea), Thing(Beet),
        Thing(Clover), Thing(Apple),
    ];


    private static void Wheat(SKCanvas c)
    {
        // The outer ears lean 27 degrees either way and go first, so the lighter middle ear stands
        // in front and the band covers all three stems.
        c.Ear(43, 95, .86f, 27, Straw.Darker(.07f));
        c.Ear(57, 95, .86f, -27, Straw.Darker(.07f));
        c.Ear(50, 98, .97f, 0, Straw.Lighter(.1f));
        c.Box(42, 78, 16, 7, 3, Red);
    }

    private static void Barley(SKCanvas c)
    {
        c.Leaf(44, 96, 52, 44, 7, 0x9DB04A);
        c.Ear(46, 97, .76f, -18, 0xC9B04C, bearded: true);
        c.Ear(42, 97, .84f, 17, 0xDDBE5A, bearded: true);
    }

    private static void Maize(SKCanvas c)
    {
        // The same outline serves as fill and as clip, so the kernels end exactly at the cob's
        // edge.
        const string cob = "M0 -88C20 -86 21 -30 13 -14H-13C-21 -30 -20 -86 0 -88Z";
        // Lasts to the end of the method, so stalk and husks get the same tilt as the cob.
        using var place = c.At(38, 92, 1, 18);
        c.Fill(cob, 0xD9961C);
        // The clip trims kernels that stick out at the rounded ends, and it must end before the
        // husks, which reach beyond the cob. Columns step by 9 with kernels 8 wide, so the dark
        // cob shows between them. They span x -17.5 to 17.5, and the left two columns are the lit
        // ones.
        using (c.Within(Svg(cob)))
            for (int row = 0; row < 9; row++)
                for (int column = 0; column < 4; column++)
                    c.Box(-17.5f + column * 9, -88 + row * 8.4f, 8, 7.4f, 2.8f, column < 2 ? 0xFFD64E : 0xF7BE30);
        c.Line(0, -6, 0, 3, DeepGreen, 8);
        c.Fill("M-4 -2C22 -2 22 -34 32 -58C10 -50 -4 -28 -4 -2Z", DeepGreen);
        c.Fill("M6 -2C-22 0 -22 -34 -32 -62C-8 -52 6 -28 6 -2Z", Green);
    }

    private static void Rapeseed(SKCanvas c)
    {
        c.Stroke("M50 96V30M50 70L28 46M50 68L73 46", DeepGreen, 4);
        c.Leaf(50, 92, -58, 36, 10, 0x5FA468);
        c.Leaf(50, 88, 58, 36, 10, 0x5FA468);
        foreach (var (x, y, turn) in new[] { (50, 19, 10), (25, 39, 40), (75, 39, 25), (50, 48, 45) })
        {
            // All four dark petals go down before the light ones. They overlap, so a single loop
            // would let one petal's dark edge cut into its neighbour's light face.
            for (int i = 0; i < 4; i++)
                c.DrawCircle(Polar(x, y, 8.5f, turn + i * 90), 8.4f, Solid(0xD9A412));
            for (int i = 0; i < 4; i++)
                c.DrawCircle(Polar(x, y, 8.3f, turn + i * 90), 6.9f, Solid(0xFFDD33));
            c.Disc(x, y, 3.8f, 0x86A62A);
        }
    }

    private static void Sunflower(SKCanvas c)
    {
        c.Line(50, 60, 50, 97, DeepGreen, 5);
        c.Leaf(50, 95, -66, 34, 10, Green);
        c.Leaf(50, 95, 66, 34, 10, Green);
        // The dark back petals are turned by 15 degrees, half the step of 30, so they show between
        // the front ones.
        for (int i = 0; i < 12; i++)
            c.Leaf(50, 41, i * 30 + 15, 39, 9, 0xE8971A);
        for (int i = 0; i < 12; i++)
            c.Leaf(50, 41, i * 30, 39, 8, 0xFFC92E);
        c.Disc(50, 41, 18, 0x5E3719);
        // Each seed turns 137.5 degrees further, and the square root spreads them evenly instead
        // of crowding the middle. The last, i = 25, lies 14.5 out, and with its own radius of 1.4
        // stays inside the disc of 18.
        for (int i = 1; i < 26; i++)
            c.DrawCircle(Polar(50, 41, 2.9f * MathF.Sqrt(i), i * 137.5f), 1.4f, Solid(0xA06A30));
    }

    private static void Pea(SKCanvas c)
    {
        using var place = c.At(50, 54, 1, -38);
        c.Stroke("M42 -4C52 -8 52 -20 44 -22", DeepGreen, 3.5f);
        c.Fill("M-54 -6C-30 -26 26 -26 46 -4C34 28 -34 28 -54 -6Z", Green);
        c.Fill("M-46 -5C-26 -18 22 -18 39 -4C22 14 -28 14 -46 -5Z", 0x27602E);
        // Peas sit at x -28, -11, 6 and 23. At 18.8 across and 17 apart they overlap slightly, and
        // the highlight sits up and to the left, clear of the next pea.
        for (int i = 0; i < 4; i++)
        {
            c.Disc(-28 + i * 17, -3, 9.4f, 0x9ED65A);
            c.Disc(-30 + i * 17, -6.5f, 2.8f, 0xDDF4B0);
        }
        c.Leaf(43, -4, -48, 27, 9, 0x7CBF50);
    }

    private static void Beet(SKCanvas c)
    {
        c.Leaf(48, 46, -42, 44, 14, DeepGreen);
        c.Leaf(52, 46, 42, 44, 14, DeepGreen);
        c.Leaf(50, 46, 0, 45, 14, Green);
        // The root covers the leaf bases, which start at y 46, below its top at 40.
        c.Fill("M50 40C82 38 78 68 58 84Q52 90 50 99Q46 90 41 84C22 68 18 38 50 40Z", 0xE6CBA0);
        c.Fill("M58 40.5C80 42 76 70 58 84Q52 90 50 99C54 80 70 62 58 40.5Z", 0xC9A570);
        c.Stroke("M31 56h12M37 68h10M56 62h10", 0xA9824C, 2.2f);
    }

    private static void Clover(SKCanvas c)
    {
        c.Stroke("M50 48Q52 78 64 94", DeepGreen, 5);
        // Leaflets point to -108, 0 and 108 degrees, which leaves a wider gap of 144 at the bottom
        // for the stem.
        for (int i = -1; i <= 1; i++)
            using (c.At(50, 48, 1, i * 108))
            {
                c.Fill("M0 0C-36 -22 -18 -54 0 -38C18 -54 36 -22 0 0Z", Green);
                // Repeats the right half of the leaflet with the same curves, so the shade meets
                // the outline and folds along x 0.
                c.Fill("M0 0V-38C18 -54 36 -22 0 0Z", Green.Darker(.13f));
                c.Stroke("M-9 -19L0 -25L9 -19", 0xC4E6A4, 2.6f);
            }
    }

    private static void Apple(SKCanvas c)
    {
        c.Stroke("M50 32Q49 18 43 10", Soil, 5);
        c.Fill("M50 30C88 10 102 62 72 88Q62 96 50 90Q38 96 28 88C-2 62 12 10 50 30Z", Red);
        // Shares the lower right outline with the red shape, so an edit to one path needs the same
        // edit in the other.
        c.Fill("M70 25C96 30 94 70 72 88Q62 96 50 90C74 78 82 50 70 25Z", Red.Darker(.16f));
        c.Stroke("M24 52Q25 40 35 37", White.Alpha(.6f), 5);
        c.Leaf(50, 24, 58, 32, 10, Green);
    }
}
