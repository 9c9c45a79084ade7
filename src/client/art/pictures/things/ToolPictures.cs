/*
 * Draws tools, office things and the emblems of four skills on a square of about 100 units. `All`
 * lists the private methods, and the wheelbarrow and the phone also get a colour and a place,
 * given as a centre and a size. Layers run from back to front, so bench tops, pans and lids come
 * late to hide the ends of what stands behind them. The desk and the skill emblems are put
 * together mostly from other pictures fetched by name.
 */
using static Tarvel.Art.Motifs;
using static Tarvel.Art.Sketch;
using static Tarvel.Art.Theme;

namespace Tarvel.Art;

/// <summary>Hand tools and the office.</summary>
internal static class ToolPictures
{
    /// <summary>
    /// The place given for the phone, (50, 48) at size 38, is the centre of its glass: that runs
    /// from x 29 to 71 and from y 13 to 83. Moving the glass in `Phone` means changing these
    /// numbers too.
    /// </summary>
    public static readonly Sketch[] All =
    [
        Thing(Toolbox), Thing(Workbench), Thing(Secateurs), Dyed(Wheelbarrow, DeepGreen, new(52, 38, 34, Heaped: true)), Thing(Desk),
        Thing(Stopwatch), Thing(AlarmClock), Thing(Lantern), Thing(Handshake), Thing(Megaphone), Dyed(Phone, Iron, new(50, 48, 38)),
        Thing(CropSkill), Thing(LivestockSkill), Thing(TradeSkill), Thing(ManagementSkill),
    ];

    private static void Toolbox(SKCanvas c)
    {
        c.Stroke("M36 40V26H64V40", Iron, 6);
        c.Stroke("M20 42L14 22", Steel.Deeper(.1f), 7);
        c.Icon(Glyph.Wrench, 82, 28, 30, Steel.Deeper(.2f));
        // The box covers the lower ends of the handle, the bar and the wrench, which makes them
        // look as if they stick out of it.
        c.Block(6, 40, 88, 50, 6, Red);
        c.Stroke("M7 58H93", Red.Deeper(.35f), 3);
        c.Block(24, 52, 10, 14, 2, Steel.Lighter(.3f));
        c.Block(66, 52, 10, 14, 2, Steel.Lighter(.3f));
    }

    private static void Workbench(SKCanvas c)
    {
        c.Block(10, 8, 80, 44, 3, Burlap.Lighter(.2f));
        c.Icon(Glyph.Hammer, 30, 30, 30, Iron);
        c.Icon(Glyph.Wrench, 56, 30, 26, Blue);
        c.Stroke("M77 18V28", Red, 5);
        c.Stroke("M77 30V44", Iron, 2.4f);
        c.Stroke("M14 66V90M86 66V90M14 80H86", Soil, 7);
        // The top is drawn after the legs, which begin at y 66, and hides where they join it.
        c.Block(2, 56, 96, 11, 2, Wood);
        c.Block(62, 47, 22, 10, 2, Teal);
    }

    private static void Secateurs(SKCanvas c)
    {
        c.Form("M44 56C34 30 50 10 70 4Q70 34 56 58Z", Steel);
        c.Form("M48 48Q70 48 86 28Q88 58 56 62Z", Iron);
        c.Stroke("M44 58Q24 66 12 82M54 64Q50 80 38 93", Red, 11);
        // Blades and handles cross here, and the two discs cover the crossing as a pivot.
        c.Disc(51, 55, 7, Gold);
        c.Disc(51, 55, 2.6f, Iron);
    }

    private static void Wheelbarrow(SKCanvas c, Tint tint)
    {
        // The frame ends at (78, 76), close to the wheel centre at (78, 79), and the tray covers
        // its middle, so the three parts move together.
        c.Stroke("M2 44L24 62L78 76M30 64L26 90", Wood.Deeper(.2f), 5);
        c.Form("M16 42H92L74 68H30Z", tint);
        c.Wheel(78, 79, 13);
    }

    private static void Desk(SKCanvas c)
    {
        c.Draw("Screen(Chart)", 42, 32, 54);
        c.Draw("Pot(Herbs)", 82, 42, 30);
        c.Block(62, 62, 30, 30, 1, Wood.Deeper(.1f));
        c.Stroke("M12 62V90", Soil, 6);
        // The top begins at y 55, while the screen reaches down to 59 and the pot to 57, so both
        // seem to stand behind its edge.
        c.Block(2, 55, 96, 9, 2, Wood.Lighter(.1f));
        c.Stroke("M73 72h8M73 84h8", Straw.Lighter(.3f), 3);
    }

    private static void Stopwatch(SKCanvas c)
    {
        c.Stroke("M50 20V10M42 8H58M76 28L82 22", Iron, 7);
        c.Ball(50, 57, 37, 37, Steel.Deeper(.1f));
        c.Disc(50, 57, 30, Cream);
        // A pie slice of radius 27 from twelve o'clock clockwise to (73, 71), about 121 degrees.
        // The red hand points along its closing edge, so a new angle has to be set in both paths.
        c.Fill("M50 57V30A27 27 0 0 1 73 71Z", Green.Lighter(.3f));
        c.Stroke("M50 57L70 69", Red, 4);
        c.Disc(50, 57, 4.5f, Iron);
    }

    private static void AlarmClock(SKCanvas c)
    {
        c.Stroke("M30 80L22 92M70 80L78 92", Iron, 6);
        // The second bell mirrors the first by taking each x from 100, so 6 becomes 94. The sweep
        // flag flips from 1 to 0 as well, or the arc would bulge the wrong way.
        c.Fill("M6 32A19 19 0 0 1 36 10ZM94 32A19 19 0 0 0 64 10Z", Gold);
        c.Ball(50, 54, 36, 36, Red);
        c.Disc(50, 54, 28, Cream);
        c.Stroke("M50 34V54L61 69", Iron, 4.5f);
        c.Stroke("M27 54h3M70 54h3M50 75v3", Steel, 3);
    }

    private static void Lantern(SKCanvas c)
    {
        // The see-through glow comes first, so the lantern itself is not tinted by it.
        c.Disc(50, 56, 40, Yellow.Alpha(.25f));
        c.Ring(50, 14, 10, Iron, 3.5f);
        c.Form("M34 34H66Q78 58 66 80H34Q22 58 34 34Z", 0xFFE9A0);
        c.Icon(Glyph.Fire, 50, 62, 32, Orange);
        c.Form("M28 36L40 20H60L72 36Z", Red);
        c.Block(26, 79, 48, 14, 4, Red);
        c.Stroke("M29 36Q16 58 29 80M71 36Q84 58 71 80", Red.Deeper(.2f), 3.5f);
    }

    private static void Handshake(SKCanvas c)
    {
        c.Form("M48 30L78 32L84 60L62 78L36 64Z", 0xC98F62);
        c.Form("M20 32L44 34L72 60Q76 66 69 69Q68 76 60 75Q58 82 50 79Q44 84 38 78L14 58Z", 0xF3C7A0);
        // These lines start on the notches of the outline above, at (69, 69), (60, 75) and (50,
        // 79), and part the fingers. They must follow any change to that outline.
        c.Stroke("M69 69L57 58M60 75L49 65M50 79L42 72", 0xD59D70, 2.2f);
        // Repeats the darker skin colour on top of the lighter hand, so the rear hand seems to
        // close around it.
        c.Stroke("M58 34L48 33L37 44", 0xC98F62, 11);
        c.Form("M0 26L22 28L15 64L0 62Z", Blue);
        c.Form("M100 26L77 28L85 64L100 62Z", DeepGreen);
    }

    private static void Megaphone(SKCanvas c)
    {
        c.Stroke("M30 62L36 86", Iron, 10);
        c.Form("M22 38L70 14V82L22 60Z", Chalk);
        c.Block(6, 36, 22, 26, 6, Red);
        c.Block(66, 11, 10, 74, 5, Red);
        c.Stroke("M85 48H96M84 32L93 25M84 64L93 71", Straw, 4.5f);
    }

    private static void Phone(SKCanvas c, Tint tint)
    {
        c.Block(24, 4, 52, 91, 9, tint);
        // The glass keeps its colour whatever the tint, which reaches only the case.
        c.Box(29, 13, 42, 70, 3, Glass);
        c.Disc(50, 89, 3, Steel);
    }

    private static void CropSkill(SKCanvas c)
    {
        c.Draw("Spade", 36, 50, 90);
        c.Draw("Wheat", 70, 54, 74);
    }

    private static void LivestockSkill(SKCanvas c)
    {
        c.Draw("Cow", 36, 38, 72);
        c.Draw("PigHead", 70, 68, 56);
    }

    private static void TradeSkill(SKCanvas c)
    {
        c.Stroke("M50 14V88M16 24H84", Wood.Deeper(.2f), 5);
        c.Stroke("M18 26L5 60M18 26L31 60M82 26L69 60M82 26L95 60", Iron, 1.8f);
        c.Draw("Apple", 18, 50, 26);
        c.Draw("Coins", 82, 49, 26);
        // The pans follow the apple and the coins, whose lower edges reach y 63 and 62, so the
        // rims at y 60 make the goods lie inside.
        c.Form("M1 60H35Q32 73 18 73Q4 73 1 60Z", Gold);
        c.Form("M65 60H99Q96 73 82 73Q68 73 65 60Z", Gold);
        c.Block(30, 84, 40, 9, 4, Wood);
        c.Disc(50, 24, 6, Gold);
    }

    private static void ManagementSkill(SKCanvas c)
    {
        c.Draw("Chart", 44, 42, 84);
        c.Draw("Calculator", 76, 68, 56);
    }
}
