/*
 * Draws soil-working, sowing, spreading and watering machines, each in a private method, and lists
 * them in All. Repeated parts such as shares, discs, tines and hoses come from loops whose start
 * and step must agree with fixed coordinates in the paths around them. Frames are often painted
 * after the parts they carry, to hide the joints. Spreader takes a Tint, and FullSpreader and
 * LightSpreader draw it by name in a colour of their own and add to it.
 */
using static Tarvel.Art.Motifs;
using static Tarvel.Art.Sketch;
using static Tarvel.Art.Theme;

namespace Tarvel.Art;

/// <summary>Implements that work the soil, sow and spread.</summary>
internal static class FieldMachinePictures
{
    public static readonly Sketch[] All =
    [
        Thing(Plough), Thing(DiscHarrow), Thing(TineHarrow), Thing(RowHoe), Thing(Hoeing), Thing(DirectDrill), Thing(DirectSowing),
        Dyed(Spreader, Orange), Thing(FullSpreader), Thing(LightSpreader), Thing(BoomSprayer), Thing(SlurryTanker),
        Thing(TrailingHose), Thing(Mower), Thing(Irrigation),
    ];

    private static void Plough(SKCanvas c)
    {
        c.Form("M2 92Q10 74 22 82Q36 70 48 82Q62 70 74 82Q90 72 98 92Z", Soil);
        // The stems stand at x 24, 52 and 80, each 4 to the right of a share placed by the loop at
        // 20, 48 and 76. They are drawn first so that the beam and the shares cover their ends.
        c.Stroke("M24 36V58M52 34V58M80 32V58", Red.Deeper(.2f), 6);
        c.Stroke("M12 38L88 30", Red, 10);
        c.Stroke("M86 28L94 14", Iron, 5);
        for (int x = 20; x <= 76; x += 28)
            using (c.At(x, 0))
                c.Form("M-16 52Q2 50 8 60Q10 74 20 80H-4Q-4 62 -16 52Z", Steel);
    }

    private static void DiscHarrow(SKCanvas c)
    {
        c.Box(2, 82, 96, 11, 5, Soil);
        c.Stroke("M50 36L70 16H90", Iron, 5);
        c.Stroke("M20 40V64M50 40V64M80 40V64", Blue.Deeper(.2f), 5);
        c.Block(6, 32, 88, 11, 4, Blue);
        // Five discs, 16 apart but 24 wide, so each covers the right side of the one before it
        // from x + 4 on. Hub and highlight are moved to the left, which keeps the hub, ending at x
        // + 2, fully visible.
        for (int x = 18; x <= 82; x += 16)
        {
            c.Ball(x, 69, 12, 19, Steel.Deeper(.1f));
            c.Oval(x - 2, 69, 8, 15, Steel.Lighter(.3f));
            c.Disc(x - 1, 69, 3, Iron);
        }
    }

    private static void TineHarrow(SKCanvas c)
    {
        c.Box(2, 84, 96, 9, 4, Soil);
        c.Stroke("M30 34L50 12L70 34", Iron, 4.5f);
        for (int x = 16; x <= 88; x += 12)
            using (c.At(x, 0))
            {
                c.Stroke("M0 40V58Q0 70 -8 84", Steel.Deeper(.3f), 3);
                c.Ring(0, 52, 3.5f, Steel.Deeper(.3f), 2.4f);
            }
        // Drawn last to cover the tops of the tines, which begin at y 40, and the feet of the
        // hitch at y 34.
        c.Block(4, 32, 92, 11, 4, Yellow);
    }

    private static void RowHoe(SKCanvas c)
    {
        c.Box(2, 84, 96, 9, 4, Soil);
        c.Stroke("M32 30L50 10L68 30", Iron, 4.5f);
        // Shares stand at x 14, 50 and 86 and reach 12 to each side. That leaves gaps at 26 to 38
        // and 62 to 74, and the two sprouts at 32 and 68 stand in the middle of them.
        for (int x = 14; x <= 86; x += 36)
            using (c.At(x, 0))
            {
                c.Stroke("M0 34Q-8 50 0 70", Iron, 5);
                c.Form("M0 62L12 85H-12Z", Steel);
            }
        c.Block(4, 27, 92, 11, 4, Orange);
        c.Sprout(32, 85, .62f, Green);
        c.Sprout(68, 85, .62f, Green);
    }

    private static void Hoeing(SKCanvas c)
    {
        c.Form("M2 93Q20 74 50 80Q80 74 98 93Z", Soil);
        c.Stroke("M88 8L30 62", Wood, 7);
        c.Form("M24 54L38 58L44 84L18 82Z", Steel.Deeper(.1f));
        c.Sprout(72, 80, 1.1f, Green);
    }

    private static void DirectDrill(SKCanvas c)
    {
        c.Box(2, 85, 96, 8, 4, Soil);
        c.Stroke("M26 52L20 76M50 52V76M74 52L80 76", Iron, 4);
        c.Form("M10 20H90L80 56H20Z", DeepGreen);
        c.Block(6, 14, 88, 10, 4, Yellow);
        c.Icon(Glyph.Sprout, 49, 40, 26, Cream);
        // Puts the discs at x 20, 50 and 80, where the three struts drawn above end. At y 76 with
        // a radius of 11 they dip 2 units into the soil.
        for (int x = 20; x <= 80; x += 30)
        {
            c.Ball(x, 76, 11, 11, Steel);
            c.Disc(x, 76, 3, Iron);
        }
    }

    private static void DirectSowing(SKCanvas c)
    {
        c.Box(4, 62, 92, 31, 8, Soil);
        c.Stroke("M12 62L9 46M22 62V48M32 62L34 50M68 62L66 50M78 62V46M88 62L91 48", Straw, 4.5f);
        // The straw layer covers the lower ends of the stubble, which all stand at y 62.
        c.Box(4, 58, 92, 7, 3, Straw.Deeper(.2f));
        c.Stroke("M50 70V88M50 78L40 86M50 78L60 86", Burlap.Lighter(.4f), 2.4f);
        c.Sprout(50, 66, 1.7f, Green);
        c.Oval(50, 72, 7, 5, Straw.Lighter(.3f));
    }

    private static void Spreader(SKCanvas c, Tint tint)
    {
        c.Stroke("M34 54V70M66 54V70M26 70H74", Iron, 4);
        // Body and lid both take their colour from tint, so a caller that names another colour
        // recolours the machine, while the frame, icon and grains stay as they are.
        c.Form("M12 16H88L82 36L58 64H42L18 36Z", tint);
        c.Block(8, 11, 84, 9, 4, tint.Deeper(.25f));
        c.Icon(Glyph.Sprout, 49, 38, 26, Cream);
        c.Stroke("M20 78h.1M8 84h.1M30 88h.1M50 82h.1M70 88h.1M80 78h.1M92 84h.1", Blue, 5);
    }

    private static void FullSpreader(SKCanvas c)
    {
        c.Ball(50, 16, 30, 13, Blue.Lighter(.4f));
        // Must come after the blue heap. Scaled to 92 and centred at y 54, the spreader's lid
        // begins at about y 18, so only the heap's top, from y 3, shows above it.
        c.Draw("Spreader.red", 50, 54, 92);
        c.Stroke("M14 66h.1M4 74h.1M86 66h.1M96 74h.1M18 94h.1M42 94h.1M58 94h.1M82 94h.1", Blue, 5);
    }

    private static void LightSpreader(SKCanvas c)
    {
        c.Draw("Spreader.green", 44, 52, 82);
        c.Icon(Glyph.ArrowDownBold, 86, 52, 32, DeepGreen);
    }

    private static void BoomSprayer(SKCanvas c)
    {
        // The translucent fans are 24 wide at the foot and 24 apart, so neighbours just touch. A
        // smaller step would make them overlap and show darker stripes.
        for (int x = 14; x <= 86; x += 24)
            using (c.At(x, 0))
                c.Fill("M0 56L12 88H-12Z", Water.Alpha(.45f));
        c.Block(42, 10, 16, 10, 2, Iron);
        c.Block(26, 17, 48, 36, 12, Yellow);
        c.Stroke("M3 55H97M8 54L27 40M92 54L73 40", Red, 4);
        c.Icon(Glyph.Water, 49, 35, 24, Blue);
        c.Stroke("M6 90H94", Green, 7);
    }

    private static void SlurryTanker(SKCanvas c)
    {
        c.Stroke("M80 66H97", Iron, 5);
        c.Block(44, 18, 16, 12, 2, Iron);
        c.Block(14, 26, 74, 40, 20, DeepGreen);
        c.Stroke("M30 36H68", Green.Lighter(.2f), 4);
        c.Stroke("M16 46Q6 50 6 84M16 54Q14 62 14 84", Iron, 3.5f);
        c.Wheel(40, 75, 16);
        c.Wheel(70, 75, 16);
        // Lies under both hose ends, at x 6 and 14, which stop at y 84.
        c.Stroke("M3 90H18", Muck, 5);
    }

    private static void TrailingHose(SKCanvas c)
    {
        c.Box(2, 85, 96, 8, 4, Soil);
        for (int x = 12; x <= 88; x += 19)
            using (c.At(x, 0))
            {
                c.Stroke("M0 42Q4 66 -3 78", Iron, 4.5f);
                c.Oval(-4, 84, 7, 3.5f, Muck.Deeper(.3f));
            }
        // The five pipes end at x 12, 31, 50, 69 and 88, the same places where the loop hangs its
        // hoses. They stop at y 40 and the hoses start at y 42; the boom drawn next, y 37 to 46,
        // hides the gap.
        c.Stroke("M50 20Q18 18 12 40M50 20Q82 18 88 40M50 20Q34 24 31 40M50 20Q66 24 69 40M50 20V40", Iron, 3.5f);
        c.Block(3, 37, 94, 9, 4, DeepGreen);
        c.Ball(50, 19, 11, 11, Red);
    }

    private static void Mower(SKCanvas c)
    {
        c.Draw("Tuft", 84, 74, 38);
        c.Stroke("M28 62L12 20H4", Iron, 5);
        c.Block(34, 42, 28, 18, 5, Iron);
        c.Form("M14 78Q14 56 34 56H62Q76 58 78 78Z", Red);
        c.Wheel(25, 81, 11);
        c.Wheel(65, 81, 11);
    }

    private static void Irrigation(SKCanvas c)
    {
        c.Box(2, 85, 96, 8, 4, Green);
        c.Stroke("M50 56L34 86M50 56L66 86M50 50V86", Iron, 5);
        c.Block(41, 42, 18, 14, 4, Red);
        // Runs from -70 to 70 in steps of 28, which gives six jets, three on each side and none
        // straight up. Each is two dashes drawn upwards from the sprinkler head and then turned.
        for (int turn = -70; turn <= 70; turn += 28)
            using (c.At(50, 46, 1, turn))
                c.Stroke("M0 -16v-5M0 -30v-8", Water, 5);
    }
}
