/*
 * Sixteen pictures of news and trouble, several of them built from pictures that other classes
 * own. Draw finds those by name, with a centre and a size, and a suffix after a dot picks the
 * tint, as in Graph.green. Graph and Germ take their main colour as a parameter, so they can be
 * recoloured, while the others fix theirs. The painters add their own marks on top in their own
 * coordinates, so these must be moved by hand when a borrowed picture is moved or scaled.
 */
using static Tarvel.Art.Motifs;
using static Tarvel.Art.Sketch;
using static Tarvel.Art.Theme;

namespace Tarvel.Art;

/// <summary>The news and the troubles that events bring.</summary>
internal static class MishapPictures
{
    public static readonly Sketch[] All =
    [
        Dyed(Graph, Blue), Thing(PriceRise), Thing(PriceFall), Thing(BlightedLeaf), Thing(BrokenPadlock), Thing(Heatwave),
        Thing(SunAndShowers), Thing(WaterSample), Thing(WildBoar), Thing(CrackedEarth), Dyed(Germ, 0x8DBB55), Thing(Mite),
        Thing(Hornet), Thing(Snail), Thing(Thistle), Thing(Blaze),
    ];

    private static void Graph(SKCanvas c, Tint tint)
    {
        c.Block(6, 10, 88, 80, 8, Chalk);
        c.Stroke("M16 30H80M16 50H80M16 70H80", Sand.Deeper(.1f), 2);
        c.Stroke("M18 72L38 50L52 60L78 28M60 27H79V46", tint, 7);
    }

    private static void PriceRise(SKCanvas c)
    {
        // The suffix replaces Graph's default blue. Coins come second and lie over the sheet's
        // lower right corner.
        c.Draw("Graph.green", 46, 44, 90);
        c.Draw("Coins", 76, 74, 48);
    }

    private static void PriceFall(SKCanvas c)
    {
        // Graph's line can only rise, so the sheet is drawn here, at 81 by 72 close to the size
        // that Graph takes in PriceRise.
        c.Block(6, 8, 81, 72, 7, Chalk);
        c.Stroke("M15 26H74M15 44H74M15 62H74", Sand.Deeper(.1f), 2);
        c.Stroke("M17 22L34 42L47 33L72 62M55 63H73V46", Red, 6.5f);
        c.Draw("Coins", 26, 74, 48);
    }

    private static void BlightedLeaf(SKCanvas c)
    {
        c.Stroke("M22 80L10 94", DeepGreen, 4);
        c.Leaf(18, 84, 42, 104, 28, 0x9DB04A);
        // The same two points are stroked at width 19 and then 12, which leaves a pale rim of 3.5
        // around each spot. The marks are only .1 long, so they show as round dots through round
        // line caps. Keep both paths equal.
        c.Stroke("M44 44h.1M66 42h.1", Straw, 19);
        c.Stroke("M44 44h.1M66 42h.1", Soil, 12);
        c.Stroke("M50 68h.1M32 60h.1M68 24h.1", Soil, 8);
    }

    private static void BrokenPadlock(SKCanvas c)
    {
        // The left leg runs down to y 46, under the body that starts at 44, while the right one
        // stops at 20. That gap is what makes the lock look open.
        c.Stroke("M32 46V28C32 4 62 4 68 20", Steel.Deeper(.1f), 10);
        c.Block(16, 44, 68, 49, 8, Gold);
        c.Disc(47, 64, 7, Iron);
        c.Stroke("M47 66V80", Iron, 6);
        c.Stroke("M80 26l10 -6M80 36h12", Red, 4);
        c.Stroke("M70 45L64 58L74 66L68 78", GoldDeep, 3);
    }

    private static void Heatwave(SKCanvas c)
    {
        c.Draw("Sun", 38, 40, 80);
        c.Draw("Thermometer", 76, 56, 78);
    }

    private static void SunAndShowers(SKCanvas c)
    {
        c.Draw("Sun", 32, 30, 60);
        c.Draw("Rain", 56, 58, 82);
    }

    private static void WaterSample(SKCanvas c)
    {
        c.Draw("Drop", 32, 60, 66);
        // The tube is drawn upright around its own origin and tilted 12 degrees as a whole. The
        // water is inset by 3 at the sides and bottom, which leaves the glass wall visible, and
        // the cap covers the open end.
        using (c.At(72, 50, 1, 12))
        {
            c.Block(-13, -40, 26, 82, 13, Glass);
            c.Box(-10, -10, 20, 49, 10, Teal);
            c.Block(-16, -46, 32, 11, 3, Red);
        }
    }

    private static void WildBoar(SKCanvas c)
    {
        c.Draw("Pig.7A6252", 50, 48, 104);
        c.Stroke("M18 38l-3 -6M25 33l-2 -7M33 30l-1 -8M41 29v-8M49 29l1 -8M57 31l2 -7", Iron, 4);
        c.Form("M78 68Q92 70 89 46Q84 62 77 62Z", Chalk);
        // A glint for the pig's eye. Pig has its eye at (78, 51); at size 104 around (50, 48) that
        // lands at about (79, 49), so a new place or size for the pig needs new numbers here and
        // for the bristles and tusk.
        c.Disc(79, 49, 1.4f, White);
    }

    private static void CrackedEarth(SKCanvas c)
    {
        c.Draw("Sun", 72, 26, 48);
        c.Stroke("M32 64V40Q32 26 20 32", Straw.Deeper(.3f), 3.5f);
        c.Leaf(20, 30, -160, 20, 6, Straw.Deeper(.2f));
        c.Leaf(32, 48, 120, 22, 6, Straw.Deeper(.2f));
        // The ground covers the foot of the withered stem, which reaches y 64. The cracks must
        // follow it, or they would be hidden.
        c.Block(4, 62, 92, 31, 6, Wood.Lighter(.1f));
        c.Stroke("M24 63L30 74L20 82L24 92M30 74L46 78L52 92M62 63L58 72L46 78M58 72L76 78L94 72M76 78L74 92", Soil.Deeper(.2f), 3);
    }

    private static void Germ(SKCanvas c, Tint tint)
    {
        // Eight spikes at 0, 45 up to 315 degrees. Going on to 360 would paint the first one
        // twice.
        for (int turn = 0; turn <= 315; turn += 45)
            using (c.At(50, 50, 1, turn))
            {
                c.Stroke("M0 -26V-40", tint.Deeper(.25f), 5);
                c.Disc(0, -41, 6, tint.Deeper(.15f));
            }
        // With a radius of 31 the body hides the inner ends of the stalks, which start 26 from the
        // centre.
        c.Ball(50, 50, 31, 31, tint);
        c.Stroke("M38 42h.1M58 60h.1", tint.Deeper(.35f), 10);
        c.Stroke("M58 38h.1M40 62h.1", tint.Deeper(.35f), 6);
    }

    private static void Mite(SKCanvas c)
    {
        c.Stroke(
            "M26 44L10 30M20 56L4 52M24 68L8 78M36 76L28 92M74 44L90 30M80 56L96 52M76 68L92 78M64 76L72 92M44 32L40 20M56 32L60 20",
            0x8F3A2C, 4);
        // The body covers the inner ends of the eight legs and two feelers, so these need no exact
        // joint.
        c.Ball(50, 55, 34, 26, 0xB5533A);
        c.Stroke("M28 50Q34 40 46 38", White.Alpha(.4f), 4);
    }

    private static void Hornet(SKCanvas c)
    {
        // Insect and wing share one origin and one tilt of -14 degrees. The wing comes first,
        // behind the body, and the stripes follow the dark abdomen they lie on.
        using (c.At(50, 54, 1, -14))
        {
            c.Ball(0, -26, 9, 20, Glass);
            c.Stroke("M8 10L2 28M16 10L18 28M36 -10Q40 -26 48 -26", Iron, 2.6f);
            c.Form("M-48 12Q-36 -20 -2 -4Q-6 26 -48 12Z", Iron);
            c.Stroke("M-30 -1L-26 13", Orange, 8);
            c.Stroke("M-14 -6L-12 11", Yellow, 2.6f);
            c.Oval(10, 0, 15, 13, Iron);
            c.Ball(33, 2, 12, 13, Orange);
            c.Oval(35, -2, 4, 6, Ink);
        }
    }

    private static void Snail(SKCanvas c)
    {
        c.Stroke("M80 46L76 28M86 46L94 30", Burlap.Deeper(.2f), 3);
        c.Form("M4 88Q30 72 68 74C66 36 98 36 92 66Q90 90 70 90Z", Burlap);
        c.Ball(42, 52, 30, 30, Wood.Deeper(.1f));
        // The spiral starts at the shell's centre, (42, 52), and has to move with it.
        c.Stroke("M42 52C50 50 50 62 41 62C28 62 28 42 42 41C62 40 62 72 41 74", Soil, 3.5f);
        c.Disc(85, 54, 2.4f, Ink);
    }

    private static void Thistle(SKCanvas c)
    {
        c.Stroke("M50 94V50", 0x6F9A6A, 5);
        c.Form("M50 88L30 86L32 78L16 74L22 66L8 54L30 58L32 66L42 66ZM50 88L70 86L68 78L84 74L78 66L92 54L70 58L68 66L58 66Z", 0x6F9A6A);
        c.Form("M40 36L26 12L40 18L42 5L50 15L58 5L60 18L74 12L60 36Z", Purple);
        c.Ball(50, 44, 15, 14, Green);
    }

    private static void Blaze(SKCanvas c)
    {
        // Three flames are nested from large and red to small and yellow, so the order can't be
        // changed without hiding the inner ones.
        c.Form("M50 2C56 26 86 36 84 64C80 102 20 102 16 64Q16 44 30 32Q30 44 38 46Q36 20 50 2Z", Red);
        c.Form("M52 36C70 56 78 90 50 92C22 90 30 62 42 58Q50 52 52 36Z", Orange);
        c.Oval(50, 80, 10, 12, Yellow);
    }
}
