/*
 * Five standing figures, each with a tint for its main garment and fixed skin and hair colours.
 * Limbs are stroked first and the body laid over their upper ends, then come head, hair and face.
 * Farmer and Grower draw Walker by name and dress it, while Villager and Pupil are built from
 * scratch. A change to Walker's pose therefore has to be followed in both overalls.
 */
using static Tarvel.Art.Motifs;
using static Tarvel.Art.Sketch;
using static Tarvel.Art.Theme;

namespace Tarvel.Art;

/// <summary>Whole people, to stand in illustrations.</summary>
internal static class PeoplePictures
{
    public static readonly Sketch[] All =
    [
        Dyed(Walker, Blue), Dyed(Farmer, DeepGreen), Dyed(Villager, Purple), Dyed(Grower, Blue), Dyed(Pupil, Yellow),
    ];

    private static void Walker(SKCanvas c, Tint tint)
    {
        c.Stroke("M45 62L42 89M55 62L58 89", 0x4A5570, 9);
        c.Stroke("M37 91h7M57 91h7", Iron, 6);
        c.Stroke("M38 38L30 58M62 38L70 58", tint.Deeper(.2f), 8);
        // Each hand is a stroke .1 long, which its round caps turn into a dot.
        c.Stroke("M29 62h.1M71 62h.1", 0xF0C19A, 7);
        c.Block(36, 31, 28, 35, 9, tint);
        c.Ball(50, 18, 12, 13, 0xF0C19A);
        c.Fill("M37 18C34 0 66 0 63 18Q56 14 54 9Q46 15 37 18Z", Soil);
        c.Stroke("M45 19v1M54 19v1", Ink, 2.4f);
        c.Stroke("M47 25q3 2 6 0", Soil, 1.4f);
    }

    private static void Farmer(SKCanvas c, Tint tint)
    {
        // Centre (50, 50) and size 100 keep Walker's coordinates unchanged, so the overalls can
        // use its own numbers. The suffix colours the shirt, and tint goes to the overalls alone.
        // Their legs stop at y 82, above Walker's boots.
        c.Draw("Walker.D9604A", 50, 50, 100);
        c.Stroke("M45 62L43 82M55 62L57 82", tint, 9.5f);
        c.Box(37, 52, 26, 15, 3, tint);
        c.Box(42, 40, 16, 14, 2, tint);
        c.Stroke("M43 33V42M57 33V42", tint, 3);
        c.Form("M39 11Q40 -1 50 -1Q60 -1 61 11Z", Straw);
        c.Stroke("M31 12H69", Straw.Deeper(.1f), 4);
    }

    private static void Villager(SKCanvas c, Tint tint)
    {
        c.Stroke("M45 70V89M55 70V89", 0xB57B52, 6);
        c.Stroke("M39 91h6M55 91h6", Iron, 6);
        // This dark disc lies behind the head as the back of the hair; the fringe is added after
        // the face.
        c.Disc(50, 17, 16, Ink);
        c.Stroke("M39 38L31 56M61 38L69 56", tint.Deeper(.2f), 7);
        c.Stroke("M30 60h.1M70 60h.1", 0xB57B52, 7);
        c.Form("M42 31H58Q63 32 63 40L61 50L68 76H32L39 50L37 40Q37 32 42 31Z", tint);
        c.Ball(50, 20, 11, 12, 0xC58A5E);
        c.Fill("M38 18Q40 4 50 6Q60 4 62 18Q54 15 50 11Q46 15 38 18Z", Ink);
        c.Stroke("M45 20v1M54 20v1", Ink, 2.4f);
        c.Stroke("M47 26q3 2 6 0", Soil.Deeper(.2f), 1.4f);
    }

    private static void Grower(SKCanvas c, Tint tint)
    {
        // The ponytail must come before Walker to hang behind the head. The hair further down
        // comes after it and covers Walker's own.
        c.Stroke("M60 16Q70 22 66 36", 0xD98A3A, 8);
        c.Draw("Walker.F2C14E", 50, 50, 100);
        c.Stroke("M45 62L43 82M55 62L57 82", tint, 9.5f);
        c.Box(37, 52, 26, 15, 3, tint);
        c.Box(42, 40, 16, 14, 2, tint);
        c.Stroke("M43 33V42M57 33V42", tint, 3);
        c.Fill("M36 26C30 -4 70 -4 64 26Q60 16 54 12Q42 15 36 26Z", 0xD98A3A);
        c.Stroke("M39 10Q50 2 61 10", Red, 3.5f);
    }

    private static void Pupil(SKCanvas c, Tint tint)
    {
        c.Stroke("M45 76V89M55 76V89", 0x4A5570, 8);
        c.Block(28, 54, 14, 19, 5, Red);
        c.Stroke("M40 58L35 71M60 58L68 48", tint.Deeper(.2f), 7);
        c.Disc(70, 45, 4, 0xDDA478);
        // The body covers the inner edge of the red bag, from x 38 to 42, so the bag seems to hang
        // behind.
        c.Block(38, 53, 24, 25, 8, tint);
        c.Ball(50, 41, 14, 14, 0xDDA478);
        c.Fill("M35 41C32 20 68 20 65 41Q54 38 50 32Q44 38 35 41Z", Soil.Deeper(.3f));
        c.Stroke("M45 42v1M55 42v1", Ink, 2.6f);
        c.Stroke("M46 48q4 3 8 0", Soil, 1.5f);
    }
}
