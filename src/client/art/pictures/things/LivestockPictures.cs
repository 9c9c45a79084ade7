/*
 * Whole farm animals, painted so that far legs, tails and horns lie behind the body and the head
 * lies in front. The shades of a coat are derived from one tint, so a dyed animal keeps its
 * modelling in another colour. Fleece is the shared piece: Sheep calls it directly with its own
 * tint, Lamb draws it by name, and Ram adds horns to a finished Sheep. A change to Fleece or Sheep
 * therefore shows in several pictures.
 */
using static Tarvel.Art.Motifs;
using static Tarvel.Art.Sketch;
using static Tarvel.Art.Theme;

namespace Tarvel.Art;

/// <summary>Cattle, sheep and the other animals of a farm, seen whole and facing right.</summary>
internal static class LivestockPictures
{
    public static readonly Sketch[] All =
    [
        Dyed(Cattle, 0x9A5C34), Dyed(Beef, 0xB8703A), Dyed(Calf, 0xC98A4E), Dyed(Fleece, Chalk), Dyed(Sheep, Chalk), Thing(Lamb),
        Thing(Ram), Dyed(Goat, 0xA9713F), Dyed(Hen, 0xC9733A), Dyed(Fish, Orange), Thing(Dog),
    ];

    private static void Cattle(SKCanvas c, Tint tint)
    {
        c.Stroke("M10 38Q2 46 4 64", tint, 3);
        // The far legs, at x 25 and 59, are darker than the near pair at 15 and 68, which gives
        // depth. The body then covers the tops of both pairs.
        c.Stroke("M25 64V88M59 64V88", Chalk.Deeper(.25f), 7);
        c.Oval(33, 70, 9, 7, Pink);
        c.Stroke("M30 75v4M36 75v4", Pink.Deeper(.2f), 2.6f);
        c.Stroke("M15 60V88M68 60V88", Chalk.Deeper(.12f), 8);
        c.Block(8, 32, 68, 38, 14, Chalk);
        // Three closed patches in one path. They aren't clipped, so their points have to stay
        // within the body, x 8 to 76 and y 32 to 70.
        c.Fill("M14 35Q18 32 24 32H38Q42 50 26 52Q12 52 14 35ZM40 69Q38 52 52 52Q64 54 60 70ZM50 32H64Q62 46 52 42Z", tint);
        c.Stroke("M13 90h4M23 90h4M57 90h4M66 90h4", Iron, 4);
        c.Stroke("M70 22Q66 18 68 13M86 22Q90 18 88 13", Burlap, 3.5f);
        c.Leaf(69, 28, -90, 14, 5, tint);
        c.Leaf(87, 28, 90, 13, 5, tint);
        c.Block(65, 19, 26, 34, 11, tint);
        c.Fill("M75 20H81L83 44H73Z", Chalk);
        c.Box(64, 41, 28, 17, 8, Pink);
        c.Stroke("M71 33v1M85 33v1", Ink, 3.6f);
        c.Stroke("M73 49h.1M83 49h.1", Pink.Deeper(.5f), 3);
    }

    private static void Beef(SKCanvas c, Tint tint)
    {
        c.Stroke("M9 38Q2 46 4 66", tint.Deeper(.2f), 3);
        c.Stroke("M26 64V88M57 64V88", tint.Deeper(.3f), 8);
        c.Stroke("M15 60V88M68 60V88", tint.Deeper(.1f), 9);
        c.Form("M6 46Q6 30 24 31Q44 33 58 27Q80 26 78 56Q76 76 58 73Q40 77 22 71Q6 68 6 46Z", tint);
        c.Stroke("M13 90h4M24 90h4M55 90h4M66 90h4", Iron, 4);
        // Horns and ears start within the outline of the head, which is painted over them and
        // hides their roots.
        c.Stroke("M70 27Q60 25 62 15M86 27Q96 25 94 15", Burlap.Lighter(.3f), 4);
        c.Leaf(69, 34, -98, 14, 5, tint.Deeper(.3f));
        c.Leaf(87, 34, 98, 13, 5, tint.Deeper(.3f));
        c.Block(65, 23, 26, 34, 11, tint.Deeper(.12f));
        c.Oval(78, 25, 9, 5, tint.Lighter(.3f));
        c.Box(65, 45, 26, 16, 8, 0xEFC9AE);
        c.Stroke("M71 38v1M85 38v1", Ink, 3.6f);
        c.Stroke("M73 53h.1M83 53h.1", Soil, 3);
    }

    private static void Calf(SKCanvas c, Tint tint)
    {
        c.Stroke("M20 52Q13 58 15 68", tint.Deeper(.2f), 2.6f);
        c.Stroke("M33 68V89M54 68V89", tint.Deeper(.3f), 5.5f);
        c.Stroke("M24 66V89M62 66V89", tint.Deeper(.08f), 6);
        c.Block(18, 47, 50, 27, 12, tint);
        c.Oval(36, 58, 9, 7, Chalk);
        c.Leaf(58, 35, -80, 19, 7, tint.Deeper(.2f));
        c.Leaf(78, 35, 80, 19, 7, tint.Deeper(.2f));
        // The head reaches back to x 54 and the body forward to 68, so the overlap leaves no gap
        // at the neck.
        c.Block(54, 24, 29, 34, 13, tint);
        c.Oval(68, 32, 5, 7, Chalk);
        c.Box(57, 46, 23, 15, 7, Pink);
        c.Stroke("M61 40v1M76 40v1", Ink, 4.4f);
        c.Stroke("M64 53h.1M73 53h.1", Pink.Deeper(.5f), 2.6f);
    }

    private static void Fleece(SKCanvas c, Tint tint)
    {
        // The dark discs must all be down before the light ones. With radii of 18.5 and 17 a rim
        // of 1.5 remains around the outside only; painting both in one loop would leave dark arcs
        // between the curls.
        foreach (var (x, y) in new[] { (26, 44), (44, 34), (64, 36), (78, 50), (70, 68), (48, 72), (26, 66) })
            c.Disc(x, y, 18.5f, tint.Deeper(.3f));
        // The same seven points plus (50, 52), which fills the middle of the ring. A curl that
        // moves has to move in both lists.
        foreach (var (x, y) in new[] { (26, 44), (44, 34), (64, 36), (78, 50), (70, 68), (48, 72), (26, 66), (50, 52) })
            c.Disc(x, y, 17, tint);
        c.Stroke("M26 52q4 7 11 3M48 42q5 6 11 1M46 66q5 6 11 1M68 56q4 5 9 1", tint.Deeper(.22f), 2.6f);
    }

    private static void Sheep(SKCanvas c, Tint tint)
    {
        c.Stroke("M22 68V89M33 68V89M55 68V89M65 68V89", Iron, 6);
        // Scales the wool by .88 and then shifts it: the curl at (26, 44) lands near (20.9, 46.7).
        // The direct call passes the tint on, so dyed sheep get dyed wool.
        using (c.At(-2, 8, .88f))
            Fleece(c, tint);
        c.Leaf(72, 38, -105, 17, 6, Iron);
        c.Leaf(86, 38, 105, 14, 6, Iron);
        c.Ball(79, 46, 12, 17, 0x5C5653);
        c.Disc(73, 31, 6.5f, tint.Deeper(.08f));
        c.Disc(85, 31, 6.5f, tint.Deeper(.08f));
        c.Disc(79, 28, 7, tint);
        c.Stroke("M74 44h.1M84 44h.1", White, 3.6f);
        c.Stroke("M77 56h4", Pink, 3);
    }

    private static void Lamb(SKCanvas c)
    {
        c.Stroke("M28 70V90M37 70V90M53 70V90M61 70V90", 0xD9BFA6, 5.5f);
        c.Draw("Fleece", 43, 61, 62);
        c.Leaf(60, 40, -108, 19, 7, Pink);
        c.Leaf(78, 40, 108, 19, 7, Pink);
        c.Ball(69, 44, 14, 16, 0xF6E0CC);
        // The same wool at size 27 serves as the tuft on the head, so it has to come after the
        // face.
        c.Draw("Fleece", 69, 29, 27);
        c.Stroke("M63 44v1M75 44v1", Ink, 4);
        c.Fill("M65 51H73L69 56Z", Pink.Deeper(.3f));
    }

    private static void Ram(SKCanvas c)
    {
        // At centre (50, 50) and size 100 the sheep keeps its own coordinates. The horns below are
        // placed by its head, around (79, 46), and must follow if that moves.
        c.Draw("Sheep", 50, 50, 100);
        c.Stroke("M73 31C56 18 52 48 65 46M85 31C102 18 104 48 93 46", Wood, 6);
    }

    private static void Goat(SKCanvas c, Tint tint)
    {
        c.Stroke("M29 64V89M56 64V89", tint.Deeper(.3f), 5);
        c.Stroke("M19 60V89M65 60V89", tint.Deeper(.1f), 5.5f);
        c.Fill("M16 46L6 34L20 40Z", tint.Deeper(.2f));
        c.Oval(31, 69, 7, 6, Pink);
        c.Block(13, 40, 58, 27, 12, tint);
        c.Stroke("M74 22Q70 8 58 11", Steel.Deeper(.3f), 4);
        c.Form("M58 46L68 22Q78 16 84 26L94 38Q92 46 80 42L72 58Z", tint);
        // The beard hangs from the jaw and comes after the head, which would otherwise cover its
        // top.
        c.Fill("M83 43L86 56L91 43Z", Chalk.Deeper(.2f));
        c.Leaf(71, 26, -110, 16, 5, tint.Deeper(.3f));
        c.Disc(80, 29, 2.4f, Ink);
    }

    private static void Hen(SKCanvas c, Tint tint)
    {
        c.Stroke("M44 76V91h8M56 76V91h8", Straw.Deeper(.1f), 3.5f);
        c.Fill("M30 54Q4 52 6 22Q18 22 22 32Q22 18 32 20Z", tint.Deeper(.4f));
        // Three dots for the comb and a short line for the wattle share one stroke. The body is
        // painted later and covers what reaches into the head.
        c.Stroke("M66 15h.1M73 12h.1M80 16h.1M83 38v3", Red, 8);
        c.Fill("M83 24L96 30L83 34Z", Straw);
        c.Form("M16 40Q40 52 58 38C56 10 88 12 85 34C94 88 14 98 16 40Z", tint);
        c.Fill("M32 54Q48 50 64 56Q54 76 32 54Z", tint.Deeper(.25f));
        c.Disc(76, 27, 2.6f, Ink);
    }

    private static void Fish(SKCanvas c, Tint tint)
    {
        // Two closed shapes, tail and back fin, in one path; the body hides the edges where they
        // join it.
        c.Form("M26 52L4 30Q12 52 4 74ZM40 34Q52 14 68 32Z", tint.Deeper(.15f));
        c.Form("M18 52C38 20 82 22 96 52C82 82 38 84 18 52Z", tint);
        c.Stroke("M68 38Q60 52 68 66", tint.Deeper(.3f), 2.6f);
        c.Disc(80, 47, 3.6f, Ink);
    }

    private static void Dog(SKCanvas c)
    {
        c.Stroke("M24 84Q6 84 8 66", Iron, 7);
        c.Form("M20 92Q18 58 44 44H70L72 92Z", Iron);
        c.Form("M48 46H70Q76 66 70 92H56Q56 70 48 46Z", Chalk);
        c.Fill("M40 30L38 6L54 16ZM80 30L82 6L66 16Z", Iron);
        // The ears are already down, so the skull covers their bases and only the tips stand out.
        // Blaze, tongue, nose and eyes then follow, centred on x 60.
        c.Ball(60, 32, 22, 20, Iron);
        c.Fill("M57 13H63Q64 32 73 40Q72 53 60 53Q48 53 47 40Q56 32 57 13Z", Chalk);
        c.Oval(60, 52, 4, 6, Pink);
        c.Oval(60, 40, 5, 4, Ink);
        c.Stroke("M50 29h.1M70 29h.1", Burlap, 4);
    }
}
