/*
 * Draws tools for health and hygiene as layered shapes in a space of about 100 by 100. Slanted
 * things are drawn upright around an origin and turned as a whole, and joins are hidden by drawing
 * the covering part later. Boot takes a tint and is drawn again by name in BootDip, so its outline
 * matters there as well.
 */
using static Tarvel.Art.Motifs;
using static Tarvel.Art.Sketch;
using static Tarvel.Art.Theme;

namespace Tarvel.Art;

/// <summary>Health and hygiene.</summary>
internal static class CarePictures
{
    public static readonly Sketch[] All =
    [
        Thing(Pills), Thing(Syringe), Thing(Stethoscope), Thing(VetBag), Dyed(Boot, DeepGreen), Thing(BootDip), Thing(PressureWasher),
        Thing(Thermometer), Thing(Shears), Thing(Broom),
    ];

    private static void Pills(SKCanvas c)
    {
        c.Block(14, 26, 46, 66, 8, Orange);
        c.Block(10, 12, 54, 17, 4, Chalk);
        c.Box(14, 44, 46, 32, 0, Cream);
        c.Stroke("M36 52V68M28 60H44", Red, 6);
        // The capsule is 18 wide with a corner radius of 9, so its ends are full half circles. The
        // blue shape repeats the upper end and stops at y 0, which colours exactly half.
        using (c.At(78, 66, 1, 35))
        {
            c.Block(-9, -22, 18, 44, 9, Chalk);
            c.Fill("M-9 0V-13Q-9 -22 0 -22Q9 -22 9 -13V0Z", Blue);
        }
    }

    private static void Syringe(SKCanvas c)
    {
        // Everything lies along x 0 and is turned by 45 degrees at once, so parts can be moved
        // along the axis without slanted coordinates.
        using (c.At(50, 50, 1, 45))
        {
            // The needle starts at y 30, and the hub drawn last, from 28 to 36, covers that end.
            c.Stroke("M0 30V58", Steel.Deeper(.3f), 2.6f);
            c.Stroke("M0 -30V-48M-11 -50H11", Iron, 6);
            c.Block(-13, -32, 26, 60, 4, Glass);
            c.Box(-10, -6, 20, 31, 2, Teal);
            c.Stroke("M-12 -20h9M-12 -8h9M-12 4h9M-12 16h9", Iron, 2);
            c.Stroke("M-19 -32H19", Blue, 6);
            c.Box(-5, 28, 10, 8, 2, Blue);
        }
    }

    private static void Stethoscope(SKCanvas c)
    {
        c.Stroke("M24 10Q10 10 14 34M48 10Q62 10 58 34", Steel.Deeper(.2f), 5);
        // The tubes begin where the steel ear pieces end. The hose leaves from (36, 58), the
        // midpoint of the first curve, so a change to that curve moves the joint. The chest piece
        // drawn later hides the hose's other end.
        c.Stroke("M14 34C18 66 54 66 58 34M36 58C34 100 80 100 80 62", Blue, 7);
        c.Stroke("M26 10h.1M46 10h.1", Iron, 8);
        c.Ball(80, 52, 15, 15, Steel);
        c.Disc(79, 52, 8, Cream);
    }

    private static void VetBag(SKCanvas c)
    {
        c.Stroke("M34 32V22Q34 16 40 16H60Q66 16 66 22V32", Iron, 6);
        c.Form("M18 30H82Q94 54 94 82Q94 90 86 90H14Q6 90 6 82Q6 54 18 30Z", Red);
        c.Stroke("M15 40H85", Red.Deeper(.35f), 3);
        c.Stroke("M48 52V78M35 65H61", Cream, 11);
    }

    private static void Boot(SKCanvas c, Tint tint)
    {
        c.Form("M20 10H58V56Q60 64 78 68Q90 72 90 84H20Z", tint);
        c.Box(17, 6, 44, 11, 3, tint.Lighter(.3f));
        c.Box(18, 82, 74, 11, 4, Iron);
        c.Stroke("M29 26V62", White.Alpha(.3f), 4);
    }

    private static void BootDip(SKCanvas c)
    {
        // The boot goes in first, its sole landing near y 78. The liquid and the tub's front, from
        // y 68 down, then cover it, so it seems to stand in the bath.
        c.Draw("Boot", 50, 42, 84);
        c.Oval(50, 68, 42, 7, Teal.Lighter(.4f));
        c.Form("M4 68Q50 78 96 68L90 92H10Z", Yellow);
        c.Stroke("M14 56h.1M84 50h.1M90 38h.1", Teal.Lighter(.3f), 7);
    }

    private static void PressureWasher(SKCanvas c)
    {
        // The spray starts at (62, 34), the tip of the lance, so the two must move together.
        c.Fill("M62 34L96 66L74 90Z", Water.Alpha(.45f));
        c.Stroke("M66 42L84 76M70 42L92 66", Water, 2.6f);
        c.Stroke("M12 48V24H24", Iron, 4);
        c.Block(6, 44, 38, 44, 8, Yellow);
        c.Wheel(16, 85, 9);
        c.Stroke("M42 70Q58 66 36 26", Iron, 3);
        c.Stroke("M34 16L62 34M38 19L32 28", Iron, 6);
        c.Icon(Glyph.Water, 25, 62, 22, Iron);
    }

    private static void Thermometer(SKCanvas c)
    {
        // Three layers of the same shape. Widths 24 and 16 and radii 20 and 16 both leave a casing
        // 4 thick, and the red column starts at y 34 instead of 16 to leave the top of the tube
        // empty.
        c.Stroke("M50 16V66", Steel.Deeper(.1f), 24);
        c.Disc(50, 76, 20, Steel.Deeper(.1f));
        c.Stroke("M50 16V66", Cream, 16);
        c.Disc(50, 76, 16, Cream);
        c.Stroke("M50 34V70", Red, 8);
        c.Disc(50, 76, 12, Red);
        c.Stroke("M70 20h10M70 32h7M70 44h10", Iron, 3);
    }

    private static void Shears(SKCanvas c)
    {
        c.Form("M48 56L22 6Q18 40 38 62Z", Steel);
        c.Form("M52 56L78 6Q82 40 62 62Z", Steel.Deeper(.1f));
        // The handle loop goes over both blades and covers their lower ends.
        c.Stroke("M42 58C20 104 80 104 58 58", Red, 7);
    }

    private static void Broom(SKCanvas c)
    {
        c.Stroke("M80 6L48 54", Wood, 7);
        c.Form("M42 46L60 58Q58 80 46 95L8 72Q28 64 42 46Z", Straw);
        // Runs nearly parallel to the head's top edge, a little below it, to read as the binding.
        c.Stroke("M41 50L57 61", Red, 6);
        c.Stroke("M38 64L22 78M46 68L35 86", Straw.Deeper(.3f), 2);
    }
}
