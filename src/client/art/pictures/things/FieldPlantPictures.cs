/*
 * Draws lesser crops, flowers and field finds, and lists many harvest pictures that are described
 * only by a recipe. Entries made with Thing point to a drawing method in this class; entries made
 * with Composed pair a picture name with a text that names a container or heap, an optional hex
 * colour after a dot, and the picture to put with it in brackets. Some methods also draw other
 * pictures by name. Those names are plain strings, so renaming a picture means searching for its
 * uses in text.
 */
using static Tarvel.Art.Motifs;
using static Tarvel.Art.Sketch;
using static Tarvel.Art.Theme;

namespace Tarvel.Art;

/// <summary>The lesser field crops, and harvests in heaps.</summary>
internal static class FieldPlantPictures
{
    /// <summary>
    /// In "Heap.C79A6A(Faba)", for instance, Heap is the outer picture, C79A6A its colour and Faba
    /// the inner picture. "Heap(Wheat)" gives no colour and leaves the outer picture's own.
    /// </summary>
    public static readonly Sketch[] All =
    [
        Thing(SpringBarley), Thing(Buckwheat), Thing(Faba), Thing(Flax), Thing(Soybean), Thing(Hemp), Thing(Lavender), Thing(Potato),
        Thing(RootNodules), Thing(SoilSample), Thing(CropScouting), Thing(Hydrangeas), Thing(Mushroom), Thing(FlaxBale),
        Composed("BeetHeap", "Trailer(Beet)"), Composed("SunflowerGrain", "Heap.6A625C(Sunflower)"),
        Composed("WheatGrain", "Heap(Wheat)"), Composed("BarleyGrain", "Heap.DDC47A(Barley)"),
        Composed("MaizeGrain", "Heap.FAC832(Maize)"), Composed("RapeseedGrain", "Heap.5A4C48(Rapeseed)"),
        Composed("BuckwheatGrain", "Heap.8F6A4C(Buckwheat)"), Composed("DriedPeas", "Heap.B9C46A(Pea)"),
        Composed("DriedBeans", "Heap.C79A6A(Faba)"), Composed("PotatoCrate", "Tray(Potato)"), Composed("MilledWheat", "Meal(Wheat)"),
        Composed("MilledBarley", "Meal.E3CFA4(Barley)"), Composed("MilledMaize", "Meal.FAD866(Maize)"),
        Composed("MilledPeas", "Meal.CFDA94(Pea)"),
    ];

    private static void SpringBarley(SKCanvas c)
    {
        c.Leaf(48, 96, -48, 46, 8, Green);
        c.Leaf(50, 96, 50, 42, 8, DeepGreen);
        c.Ear(52, 97, .74f, -16, 0x8FB84A, bearded: true);
        c.Ear(48, 97, .84f, 14, 0xB4CC58, bearded: true);
    }

    private static void Buckwheat(SKCanvas c)
    {
        c.Stroke("M50 94V30M50 66L26 42M50 62L76 40", 0xB8504A, 4);
        c.Form("M50 84L22 60Q6 76 14 90Q34 94 50 84Z", Green);
        c.Form("M50 80L78 58Q94 72 88 86Q68 92 50 80Z", DeepGreen);
        foreach (var (x, y) in new[] { (50, 20), (24, 36), (76, 34) })
            using (c.At(x, y))
            {
                // The same four dots are stroked three times, at widths 14, 10 and 3, giving a
                // dark rim 2 units wide, pale petals and a dark centre. Strokes only .1 long show
                // as dots because of round line ends. All three paths must stay identical.
                c.Stroke("M-8 3h.1M8 3h.1M0 -8h.1M0 7h.1", 0xD9808C, 14);
                c.Stroke("M-8 3h.1M8 3h.1M0 -8h.1M0 7h.1", 0xFDE8E8, 10);
                c.Stroke("M-8 3h.1M8 3h.1M0 -8h.1M0 7h.1", 0xD9808C, 3);
            }
    }

    private static void Faba(SKCanvas c)
    {
        c.Leaf(34, 30, -70, 30, 11, DeepGreen);
        c.Leaf(36, 30, 10, 28, 10, Green);
        c.Form("M28 24C60 20 92 52 88 94C52 90 26 60 28 24Z", 0x6FA84A);
        c.Fill("M36 32C60 34 80 56 81 85C58 78 38 58 36 32Z", 0xE4EFC4);
        foreach (var (x, y) in new[] { (47, 43), (60, 57), (71, 72) })
            using (c.At(x, y, 1, -42))
                c.Ball(0, 0, 11, 8, 0xA5CC62);
        // The two loose beans differ from those in the pod: they are larger, tilted the other way,
        // and carry a dark mark near one end.
        foreach (var (x, y) in new[] { (16, 72), (36, 84) })
            using (c.At(x, y, 1, 24))
            {
                c.Ball(0, 0, 13, 9, 0xA5CC62);
                c.Stroke("M-9 -3v5", DeepGreen, 2.4f);
            }
    }

    private static void Flax(SKCanvas c)
    {
        c.Stroke("M50 94V24M50 94Q44 66 22 44M50 94Q56 66 78 46", Green, 3);
        c.Leaf(50, 72, -24, 22, 3.5f, Green);
        c.Leaf(50, 62, 26, 22, 3.5f, Green);
        foreach (var (x, y) in new[] { (50, 22), (21, 44), (79, 46) })
            using (c.At(x, y))
            {
                // Five dots around the origin, each 14 wide, run together into one flower; the two
                // discs then cover the middle.
                c.Stroke("M0 -9h.1M9 -3h.1M5 8h.1M-5 8h.1M-9 -3h.1", 0x5F8FD8, 14);
                c.Disc(0, 0, 8, 0xB7D0F4);
                c.Disc(0, 0, 3.6f, Yellow);
            }
    }

    private static void Soybean(SKCanvas c)
    {
        c.Leaf(52, 22, -76, 40, 14, DeepGreen);
        c.Stroke("M54 8V24", Wood.Deeper(.2f), 3);
        // A step of 44 from -22 gives exactly two pods, hanging from the same point and leaning
        // apart. The beans are 22 wide on a pod stroke of 17, so they bulge past its sides.
        for (int turn = -22; turn <= 22; turn += 44)
            using (c.At(54, 22, 1, turn))
            {
                c.Stroke("M0 12V60", Wood, 17);
                c.Ball(0, 16, 11, 12, Burlap);
                c.Ball(0, 36, 11, 12, Burlap);
                c.Ball(0, 56, 11, 12, Burlap);
            }
    }

    private static void Hemp(SKCanvas c)
    {
        c.Stroke("M50 95V66", DeepGreen, 3.5f);
        // Seven leaflets fan out from one point. Math.Abs makes both sides match, and the length
        // shrinks with the angle: 66 at 0 degrees, 54.8 at 35, 43.6 at 70 and 32.4 at 105.
        for (int turn = -105; turn <= 105; turn += 35)
            c.Leaf(50, 68, turn, 66 - Math.Abs(turn) * .32f, 7, Green);
    }

    private static void Lavender(SKCanvas c)
    {
        // Five stems share one foot at (50, 96), which is the origin here, so the flowers have
        // negative y values. The straw band is painted after the loop to lie across all of them.
        for (int turn = -28; turn <= 28; turn += 14)
            using (c.At(50, 96, 1, turn))
            {
                c.Stroke("M0 0V-56", 0x7FA070, 2.6f);
                c.Stroke("M0 -52h.1M0 -61h.1M0 -70h.1", Purple, 10);
                c.Stroke("M-1 -53h.1M-1 -62h.1M-1 -71h.1M0 -79h.1M0 -85h.1", Purple.Lighter(.35f), 6.5f);
            }
        c.Box(43, 76, 14, 6, 3, Straw);
    }

    private static void Potato(SKCanvas c)
    {
        c.Leaf(52, 38, -40, 32, 11, Green);
        c.Leaf(52, 38, 36, 34, 11, DeepGreen);
        using (c.At(68, 54, 1, 30))
            c.Ball(0, 0, 26, 19, 0xC99A58);
        c.Form("M8 70C6 44 44 40 62 54C82 70 66 94 42 92C24 92 10 86 8 70Z", 0xE0B672);
        c.Stroke("M24 64l4 -1M44 60l3 2M34 78h4M56 76l2 -2M74 52l3 2", Soil.Lighter(.2f), 2.8f);
    }

    private static void RootNodules(SKCanvas c)
    {
        c.Box(6, 44, 88, 50, 10, Soil);
        c.Stroke("M50 44V86M50 54Q34 56 22 70M50 56Q68 58 78 72M50 68L36 84M50 70L64 85", Burlap.Lighter(.4f), 3);
        c.Stroke("M32 61h.1M22 72h.1M68 61h.1M78 74h.1M38 82h.1M60 79h.1", Pink, 9);
        c.Draw("Clover", 50, 25, 48);
    }

    private static void SoilSample(SKCanvas c)
    {
        c.Form("M4 93Q10 66 34 68Q52 70 60 93Z", Soil);
        c.Sprout(30, 70, 1.2f, Green);
        // Tube, contents and cap share one placement and so tilt together by 12 degrees. The
        // contents stay 3 units inside the glass at the sides and the bottom, and the cap comes
        // last to cover the tube's top.
        using (c.At(72, 50, 1, 12))
        {
            c.Block(-13, -40, 26, 82, 13, Glass);
            c.Fill("M-10 2H10V29Q10 39 0 39Q-10 39 -10 29Z", Soil);
            c.Box(-10, -10, 20, 12, 0, Wood);
            c.Block(-16, -46, 32, 11, 3, Red);
        }
    }

    private static void CropScouting(SKCanvas c)
    {
        c.Draw("Tuft", 34, 62, 66);
        c.Stroke("M72 66L90 88", Soil, 11);
        // The disc of radius 31 under one of 25 leaves a rim 6 units wide. The handle, drawn
        // before it, begins at that rim, and the beetle at size 38 fits inside the lens.
        c.Disc(52, 42, 31, Iron);
        c.Disc(52, 42, 25, Glass);
        c.Draw("Beetle", 52, 42, 38);
    }

    private static void Hydrangeas(SKCanvas c)
    {
        c.Leaf(50, 90, -66, 48, 14, DeepGreen);
        c.Leaf(50, 90, 66, 48, 14, DeepGreen);
        c.Ball(32, 52, 26, 24, 0x6F93DA);
        c.Ball(68, 42, 27, 25, 0xE586B4);
        c.Stroke("M20 46h.1M32 38h.1M31 53h.1M19 60h.1M33 67h.1", 0xBCD0F6, 9);
        c.Stroke("M56 34h.1M69 27h.1M68 42h.1M81 38h.1M56 50h.1M76 54h.1", 0xF9CFE2, 9);
    }

    private static void Mushroom(SKCanvas c)
    {
        c.Form("M39 50H61L65 88Q50 96 35 88Z", Chalk);
        // Painted over the stalk, whose top at y 50 is hidden because the cap's lower edge sags to
        // y 59 in the middle.
        c.Form("M8 52C8 4 92 4 92 52Q50 66 8 52Z", 0xB0784A);
        c.Stroke("M24 38Q30 26 42 24", Cream.Alpha(.5f), 4);
    }

    private static void FlaxBale(SKCanvas c)
    {
        // Hay is drawn by FarmPictures, so names in Draw reach across the picture classes.
        c.Draw("Hay", 44, 54, 90);
        c.Draw("Flax", 72, 62, 64);
    }
}
