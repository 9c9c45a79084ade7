/*
 * Paints farmland animals and a nest box, mostly from behind to in front: legs and feelers go down
 * first so that the body hides where they join, and markings and eyes go on top. All hands the
 * private methods out, through Thing when the colours are fixed and through Dyed with a default
 * tint for the bird, butterfly and beetle. Those three derive their darker parts from the tint
 * they are given, or leave details such as beak and eyes in fixed colours.
 */
using static Tarvel.Art.Motifs;
using static Tarvel.Art.Sketch;
using static Tarvel.Art.Theme;

namespace Tarvel.Art;

/// <summary>The small lives around a farm, helpful or not.</summary>
internal static class WildlifePictures
{
    public static readonly Sketch[] All =
    [
        Thing(Ladybird), Thing(TinyWasp), Thing(Earthworm), Dyed(Bird, Blue), Dyed(Butterfly, Orange), Dyed(Beetle, 0x7C8F3A),
        Thing(Wolf), Thing(NestBox),
    ];

    private static void Ladybird(SKCanvas c)
    {
        // The six legs and two feelers share one path. Their inner ends lie inside the head or
        // body painted next, so shrinking either of those would leave them loose.
        c.Stroke("M22 44L10 36M18 60H6M24 78L12 86M78 44L90 36M82 60H94M76 78L88 86M44 16L36 6M56 16L64 6", Iron, 3.5f);
        c.Disc(50, 28, 17, Iron);
        c.Ball(50, 60, 33, 33, Red);
        c.Stroke("M50 28V92", Iron, 2.6f);
        // A segment of length .1 leaves a mark whose size is the stroke width, here 12 for the
        // large spots, 8 for the small ones and 5 for the eyes.
        c.Stroke("M35 47h.1M65 47h.1M30 66h.1M70 66h.1", Iron, 12);
        c.Stroke("M41 80h.1M59 80h.1", Iron, 8);
        c.Stroke("M43 20h.1M57 20h.1", White, 5);
    }

    private static void TinyWasp(SKCanvas c)
    {
        c.Leaf(8, 92, 62, 98, 20, Green);
        c.Stroke("M44 50L38 66M52 50L54 66M58 48L68 60M74 32Q78 16 90 16M70 30Q68 16 76 8", Iron, 2.4f);
        // Inside this scope the origin is 48, 38 and the axes are turned. The oval reaches from y
        // -35 to 1, so the wing hinges on the origin. The scope must cover only the wing, as the
        // lines after it use canvas coordinates again.
        using (c.At(48, 38, 1, -40))
            c.Ball(0, -17, 8, 18, Glass);
        c.Form("M4 56Q14 32 42 42Q34 62 4 56Z", Orange);
        c.Stroke("M19 44L23 55M29 42L32 52", Iron, 3.5f);
        c.Oval(52, 42, 12, 9, Iron);
        c.Disc(70, 38, 9, Orange);
        c.Disc(73, 36, 3.4f, Ink);
    }

    private static void Earthworm(SKCanvas c)
    {
        c.Form("M4 92Q6 66 28 68Q50 60 72 68Q94 66 96 92Z", Soil);
        c.Stroke("M22 74C16 36 44 36 46 56C48 76 72 72 70 46C68 26 72 20 80 20", Pink.Deeper(.2f), 14);
        // Nearly the same curve, one unit up and left and 9 wide instead of 14, so the darker
        // stroke below remains as a shaded rim.
        c.Stroke("M21 74C15 35 43 35 45 55C47 75 71 71 69 45C67 25 71 19 79 19", Pink, 9);
        c.Stroke("M64 42H76M64 48H76M17 58l11 2M37 50l10 -5", Pink.Deeper(.3f), 2);
        c.Disc(80, 18, 2.2f, Ink);
        // Soil over the tail makes the worm come out of the ground: at x 21 this patch rises to y
        // 72.5, just above the tail's end at 74.
        c.Fill("M8 80Q20 66 36 78V90H8Z", Soil);
    }

    private static void Bird(SKCanvas c, Tint tint)
    {
        c.Stroke("M14 88H86", Soil, 4);
        c.Stroke("M46 72V87M56 72V87", Soil.Deeper(.3f), 2.6f);
        c.Fill("M30 54L2 42L8 62L34 68Z", tint.Deeper(.3f));
        c.Fill("M82 28L97 34L82 39Z", Straw);
        c.Form("M22 54Q44 48 50 30C56 10 86 16 85 38C86 82 32 88 22 54Z", tint);
        c.Fill("M84 44Q80 76 48 77Q70 66 66 46Z", Yellow);
        c.Fill("M30 54Q48 44 62 48Q56 70 30 54Z", tint.Deeper(.3f));
        c.Oval(73, 36, 9, 6, Cream);
        c.Disc(73, 31, 3, Ink);
    }

    private static void Butterfly(SKCanvas c, Tint tint)
    {
        c.Form("M50 48C36 6 2 8 6 34Q8 52 34 54C6 62 22 102 50 62C78 102 94 62 66 54Q92 52 94 34C98 8 64 6 50 48Z", tint);
        c.Stroke("M23 32h.1M77 32h.1", Cream, 10);
        c.Stroke("M32 70h.1M68 70h.1", Cream, 6);
        c.Stroke("M50 36V70", Iron, 8);
        c.Stroke("M49 34Q46 20 40 16M51 34Q54 20 60 16", Iron, 2.4f);
    }

    private static void Beetle(SKCanvas c, Tint tint)
    {
        c.Stroke("M28 46L12 36M26 60H8M28 74L14 88M72 46L88 36M74 60H92M72 74L86 88M44 16Q36 4 26 8M56 16Q64 4 74 8", Iron, 3.5f);
        c.Disc(50, 24, 12, Iron);
        c.Ball(50, 60, 27, 33, tint);
        c.Stroke("M50 30V92M38 38Q30 60 38 82M62 38Q70 60 62 82", tint.Deeper(.5f), 3);
        // Last, because it also hides the upper ends of the three lines on the back, which start
        // at y 30 and 38.
        c.Box(32, 26, 36, 13, 6, Iron);
    }

    private static void Wolf(SKCanvas c)
    {
        c.Form("M14 6L38 24H62L86 6L86 42L96 60L72 72L58 93H42L28 72L4 60L14 42Z", 0x7D858C);
        c.Fill("M20 18L32 28L20 36ZM80 18L68 28L80 36Z", Iron);
        c.Fill("M12 60L38 58L50 48L62 58L88 60L69 70L57 91H43L31 70Z", Chalk);
        c.Fill("M26 43L42 47L34 53ZM74 43L58 47L66 53Z", Yellow);
        c.Stroke("M35 48h.1M65 48h.1", Ink, 3.6f);
        c.Oval(50, 75, 8, 6, Ink);
    }

    private static void NestBox(SKCanvas c)
    {
        // The post starts at 70 but the box painted over it reaches 80, so no gap shows between
        // them.
        c.Box(44, 70, 12, 25, 0, Soil);
        c.Form("M24 38L50 16L76 38L72 80H28Z", Wood.Lighter(.15f));
        c.Stroke("M16 42L50 12L84 42", Red, 9);
        c.Disc(49, 47, 10, Soil.Deeper(.5f));
        c.Stroke("M42 68H58", Soil, 4);
        c.Draw("Bird<", 80, 64, 40);
    }
}
