/*
 * Paints the machines that work the harvest, along with the heaps and liquids they deal in. Most
 * machines are built up from the rear: legs, pipes and hoppers first, then the housing that covers
 * their joints, then windows, icons and the product in front. All is what other code reads; it
 * wraps the private methods with Thing, and its Compost entry is composed from text alone. Nothing
 * is computed from the size of a neighbouring part, so the numbers of touching parts have to agree
 * by hand.
 */
using static Tarvel.Art.Motifs;
using static Tarvel.Art.Sketch;
using static Tarvel.Art.Theme;

namespace Tarvel.Art;

/// <summary>The machines that grind, press and sort.</summary>
internal static class WorkshopPictures
{
    public static readonly Sketch[] All =
    [
        Thing(Millstone), Thing(HammerMill), Thing(GrainSieve), Thing(BeanToaster), Thing(CiderPress), Thing(ScrewPress),
        Thing(SettlingTank), Thing(SlurrySeparator), Thing(CompostHeap), Thing(Manure), Thing(Slurry),
        Composed("Compost", "Bag.brown(Recycle)"),
    ];

    private static void Millstone(SKCanvas c)
    {
        c.Ball(50, 76, 45, 16, Steel.Deeper(.2f));
        c.Form("M10 48V64C10 84 90 84 90 64V48Z", Steel);
        // The top face has the radius 40 of the body's straight upper edge, from x 10 to 90, and
        // sits on that edge at y 48; the three numbers go together.
        c.Oval(50, 48, 40, 16, Steel.Lighter(.4f));
        c.Stroke("M50 48L20 42M50 48L30 59M50 48L66 60M50 48L84 52M50 48L54 34", Steel.Deeper(.1f), 2);
        c.Oval(50, 48, 10, 5, Straw);
        c.Stroke("M76 44V16", Wood, 8);
        c.Form("M4 93Q18 68 36 93Z", 0xF3E3B8);
    }

    private static void HammerMill(SKCanvas c)
    {
        c.Stroke("M28 70L20 91M60 70L68 91", Iron, 5);
        // The grain is centred on the hopper's rim at y 10 and painted before it, so only its
        // upper half shows, as a heap above the rim.
        c.Ball(44, 10, 20, 7, Straw);
        c.Form("M18 10H70L54 36H34Z", Steel);
        c.Stroke("M66 58L84 68", Steel.Deeper(.2f), 11);
        c.Ball(44, 56, 27, 25, Red);
        c.Icon(Glyph.Cog, 43, 56, 34, Cream);
        c.Form("M70 93Q84 66 99 93Z", 0xF3E3B8);
    }

    private static void GrainSieve(SKCanvas c)
    {
        c.Form("M6 30V46C6 68 94 68 94 46V30Z", Wood);
        c.Oval(50, 30, 44, 18, Wood.Lighter(.3f));
        c.Oval(50, 31, 38, 14, Iron);
        // No clip keeps the wires inside the dark opening, so their lengths follow its oval: at x
        // 30 the opening runs from about 19 to 43 and the wire from 20 to 42.
        c.Stroke("M30 20V42M44 18V44M58 18V44M72 21V41M16 27H84M16 35H84", Steel, 1.4f);
        c.Ball(50, 30, 18, 9, Straw);
        c.Stroke("M34 70h.1M50 72h.1M66 70h.1M42 80h.1M58 80h.1", Straw.Deeper(.1f), 5);
        c.Form("M26 94Q50 78 74 94Z", Straw);
    }

    private static void BeanToaster(SKCanvas c)
    {
        c.Stroke("M16 56V91M84 56V91", Iron, 5);
        c.Form("M34 4H62L54 24H42Z", Steel);
        c.Block(6, 22, 88, 40, 16, Iron.Lighter(.15f));
        c.Box(22, 31, 52, 22, 8, Orange.Lighter(.3f));
        c.Stroke("M33 44l3 -2M47 40l3 2M60 45l3 -2", Soil, 8);
        c.Icon(Glyph.Fire, 38, 79, 30, Orange);
        c.Icon(Glyph.Fire, 62, 79, 30, Red);
    }

    private static void CiderPress(SKCanvas c)
    {
        c.Stroke("M16 88V22H84V88", Soil, 8);
        c.Stroke("M50 6V46", Steel.Deeper(.3f), 6);
        c.Stroke("M32 8H68", Iron, 4.5f);
        // Plate, basket and base stack without gaps: 42 + 9 = 51, 51 + 30 = 81. The screw painted
        // earlier ends at 46, behind the plate, so the two look joined.
        c.Block(28, 42, 44, 9, 2, Soil);
        c.Block(26, 51, 48, 30, 2, Wood.Lighter(.1f));
        c.Stroke("M36 52V80M46 52V80M56 52V80M66 52V80", Soil, 2);
        c.Stroke("M26 59H74M26 73H74", Iron, 3);
        c.Block(8, 81, 84, 11, 3, Wood.Deeper(.1f));
        c.Draw("Apple", 82, 78, 34);
    }

    private static void ScrewPress(SKCanvas c)
    {
        c.Stroke("M16 56V91M62 56V70", Iron, 5);
        c.Form("M12 10H42L34 32H20Z", Steel.Deeper(.1f));
        c.Block(4, 30, 78, 30, 8, Blue);
        c.Box(12, 36, 62, 18, 4, Glass);
        c.Stroke("M18 51L25 39M30 51L37 39M42 51L49 39M54 51L61 39", Iron, 3.5f);
        c.Stroke("M82 45Q88 46 88 56", Steel.Deeper(.2f), 12);
        c.Form("M62 93Q84 50 99 93Z", Soil);
        c.Icon(Glyph.Water, 40, 76, 28, Muck.Lighter(.2f));
    }

    private static void SettlingTank(SKCanvas c)
    {
        c.Block(16, 14, 68, 78, 8, Glass);
        // The three layers overlap by 2 units, at 54 to 56 and 68 to 70, so that the glass cannot
        // show between them. The later, lower layer wins in the overlap.
        c.Box(21, 32, 58, 24, 0, 0xD9BE7A);
        c.Box(21, 54, 58, 16, 0, Wood.Deeper(.1f));
        c.Box(21, 68, 58, 19, 4, Muck.Deeper(.2f));
        c.Block(11, 9, 78, 9, 4, Steel.Deeper(.2f));
        c.Stroke("M50 38V60M42 53L50 61L58 53", Cream, 4);
        c.Stroke("M86 42H94V52", Steel.Deeper(.3f), 6);
    }

    private static void SlurrySeparator(SKCanvas c)
    {
        c.Stroke("M50 34V42L24 56M50 42L76 56", Steel.Deeper(.2f), 10);
        c.Block(30, 6, 40, 30, 8, Teal);
        c.Icon(Glyph.Cog, 49, 21, 24, Cream);
        c.Icon(Glyph.Water, 22, 78, 38, Muck.Lighter(.2f));
        c.Form("M54 93Q76 44 98 93Z", Soil);
        c.Stroke("M70 82l5 -2M78 87h5", Straw, 2.4f);
    }

    private static void CompostHeap(SKCanvas c)
    {
        c.Form("M10 70Q24 34 50 36Q78 34 90 70Z", Soil.Deeper(.1f));
        c.Leaf(34, 50, -50, 20, 7, Green);
        c.Leaf(60, 50, 50, 20, 7, Straw);
        // The t command mirrors the bend of the curve before it, which turns each wisp into an S.
        c.Stroke("M36 26q-6 -6 0 -11t0 -9M62 26q-6 -6 0 -11t0 -9", Steel, 3);
        // The tray fills the whole canvas and must follow the heap and leaves, so that they lie in
        // it; the icon then goes on its front.
        c.Draw("Tray", 50, 50, 100);
        c.Icon(Glyph.Recycle, 50, 73, 28, DeepGreen);
    }

    private static void Manure(SKCanvas c)
    {
        c.Stroke("M82 6L64 46", Wood, 5);
        // The three tines end at y 62 to 68, below the surface of the heap painted next, which
        // makes the fork look stuck in.
        c.Stroke("M50 62L56 44L74 52L68 68M65 48L58 66", Steel.Deeper(.3f), 3);
        c.Form("M4 92Q10 62 30 62Q44 42 60 62Q88 62 96 92Z", Muck);
        c.Stroke("M22 78l8 -4M42 66l7 3M50 84l9 -3M72 76l8 4", Straw, 2.4f);
        c.Stroke("M28 46q-6 -6 0 -11t0 -11", Steel, 3);
    }

    private static void Slurry(SKCanvas c)
    {
        c.Form("M50 4C62 28 82 42 82 63C82 104 18 104 18 63C18 42 38 28 50 4Z", Muck.Lighter(.1f));
        // One line up, slanting down and up again: a capital N on the drop.
        c.Stroke("M39 76V50L58 76V50", Cream, 6);
    }
}
