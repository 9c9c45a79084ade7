/*
 * Draws farm vehicles, a ship, a bicycle and a drone in side view on a square of about 100 units.
 * `All` lists the methods, and those in `Dyed` take a body colour, while the trailer, van and
 * lorry also get a place for a load. The last entries join finished pictures through formulas such
 * as a van with sausages. Wheels tend to come late in a method, so that they cover the lower edge
 * of the body.
 */
using static Tarvel.Art.Motifs;
using static Tarvel.Art.Sketch;
using static Tarvel.Art.Theme;

namespace Tarvel.Art;

/// <summary>What drives about the farm, facing right.</summary>
internal static class VehiclePictures
{
    /// <summary>
    /// The lorry's place (33, 43) is the middle of its cargo box, which runs from x 2 to 64 and y
    /// 18 to 68. If the box moves, the place has to follow.
    /// </summary>
    public static readonly Sketch[] All =
    [
        Dyed(Combine, Teal), Dyed(Trailer, Blue, new(45, 38, 36, Heaped: true)), Thing(ChaffCart), Dyed(Van, Chalk, new(32, 49, 30)),
        Dyed(Lorry, Blue, new(33, 43, 36)), Thing(Ship), Thing(Digger), Thing(Baler), Thing(Bicycle), Thing(Drone),
        Composed("BigCombine", "Combine.red<+Coins"), Composed("Contractor", "Tractor.blue+Coins"),
        Composed("MarketVan", "Van(Sausages)"),
    ];

    private static void Combine(SKCanvas c, Tint tint)
    {
        c.Stroke("M36 28L8 16", tint.Deeper(.3f), 6);
        c.Block(26, 22, 30, 14, 2, tint.Deeper(.2f));
        c.Form("M4 42Q4 32 14 32H56V70H10Z", tint);
        c.Block(52, 20, 24, 32, 4, tint);
        c.Box(56, 25, 17, 21, 2, Glass);
        c.Box(49, 16, 30, 6, 3, Yellow);
        c.Box(10, 44, 38, 5, 2, Yellow);
        // The arm starts under the cab and leads to the header, and the front wheel is painted
        // later, over its side.
        c.Stroke("M60 58L80 76", tint.Deeper(.3f), 10);
        c.Fill("M72 66L80 88H99L84 80Z", Yellow.Deeper(.2f));
        c.Ring(87, 69, 10, Iron, 2.6f);
        c.Stroke("M87 58V80M77 64L97 74M77 74L97 64", Iron, 2.2f);
        c.Wheel(52, 73, 19);
        c.Wheel(17, 80, 12);
    }

    private static void Trailer(SKCanvas c, Tint tint)
    {
        c.Stroke("M78 66L97 72", Iron, 5);
        c.Form("M4 42H86L80 72H10Z", tint);
        c.Stroke("M24 48V68M45 48V68M66 48V68", tint.Deeper(.3f), 2.4f);
        c.Box(2, 40, 86, 6, 3, tint.Lighter(.25f));
        c.Wheel(30, 79, 13);
        c.Wheel(60, 79, 13);
    }

    private static void ChaffCart(SKCanvas c)
    {
        // The chaff is drawn before the trailer, whose rim at y 40 hides its lower part. Only the
        // heap from y 20 to the rim shows.
        c.Ball(45, 42, 36, 22, Straw.Lighter(.2f));
        c.Stroke("M26 32l6 -3M44 26l6 2M58 34l6 -3M38 36h6M84 18l6 -4M72 12l4 -6", Straw.Deeper(.3f), 2.4f);
        c.Draw("Trailer.red", 50, 50, 100);
    }

    private static void Van(SKCanvas c, Tint tint)
    {
        // The tint reaches the body alone; window, stripe and lamp keep their colours.
        c.Form("M4 32Q4 26 10 26H64Q70 26 74 34L82 52Q96 54 96 64V78H4Z", tint);
        c.Fill("M60 33H67L76 52H60Z", Blue.Lighter(.4f));
        c.Box(4, 68, 92, 10, 2, DeepGreen);
        c.Disc(91, 61, 3.4f, Gold);
        c.Wheel(25, 80, 12);
        c.Wheel(75, 80, 12);
    }

    private static void Lorry(SKCanvas c, Tint tint)
    {
        c.Box(4, 66, 90, 10, 2, Iron);
        c.Block(2, 18, 62, 50, 4, Chalk);
        // Only the cab takes the tint, so the cargo box stays pale behind a load of any colour.
        c.Form("M66 34H84L97 56V76H66Z", tint);
        c.Fill("M71 39H81L90 55H71Z", Glass);
        c.Wheel(18, 81, 11);
        c.Wheel(42, 81, 11);
        c.Wheel(80, 81, 11);
    }

    private static void Ship(SKCanvas c)
    {
        c.Block(12, 30, 18, 36, 2, Chalk);
        c.Box(16, 20, 8, 11, 1, Red);
        c.Stroke("M16 38H25", Blue, 3);
        c.Block(34, 50, 18, 15, 1, Orange);
        c.Block(53, 50, 18, 15, 1, Teal);
        c.Block(72, 50, 16, 15, 1, Yellow);
        // The upper containers end at y 50, where the lower ones begin, and each straddles a gap
        // in the row below. The hull follows and covers the lowest unit of that row.
        c.Block(42, 35, 18, 15, 1, Blue);
        c.Block(61, 35, 18, 15, 1, Red);
        c.Form("M2 64H98L86 90H10Z", 0x35507A);
        c.Fill("M8 83H89L86 90H10Z", Red);
    }

    private static void Digger(SKCanvas c)
    {
        c.Stroke("M44 56L66 22L86 52", Yellow.Deeper(.15f), 8);
        c.Form("M78 50H96Q98 74 74 72Z", Iron);
        c.Block(6, 52, 50, 22, 4, Yellow);
        c.Block(22, 28, 26, 30, 4, Yellow);
        c.Box(27, 33, 15, 17, 2, Glass);
        // The corner radius of 8.5 is half the height of 17, which makes the track ends round. The
        // rollers sit on its midline, at y 83.5.
        c.Box(4, 75, 58, 17, 8.5f, Iron);
        c.Stroke("M14 83.5h.1M27 83.5h.1M40 83.5h.1M53 83.5h.1", Steel, 7);
    }

    private static void Baler(SKCanvas c)
    {
        c.Stroke("M76 68L97 74", Iron, 5);
        c.Form("M26 72Q14 18 56 18Q84 20 84 72Z", Red);
        c.Disc(54, 46, 15, Red.Deeper(.3f));
        c.Icon(Glyph.Cog, 54, 46, 22, Cream);
        c.Wheel(56, 78, 14);
        // Drawn last so that the bale lies in front of the machine it comes out of.
        c.Draw("Hay", 20, 78, 40);
    }

    private static void Bicycle(SKCanvas c)
    {
        c.Ring(22, 70, 19, Iron, 5);
        c.Ring(78, 70, 19, Iron, 5);
        // The frame ends on the wheel centres at (22, 70) and (78, 70), so wheels and frame must
        // be moved together.
        c.Stroke("M22 70L38 42H68L48 70ZM48 70L35 34M78 70L65 28H58", Red, 4.5f);
        c.Stroke("M29 33H41", Iron, 6);
        c.Draw("Tray(Lettuce)", 82, 30, 34);
    }

    private static void Drone(SKCanvas c)
    {
        // The faint spray cone comes first and starts at y 62, behind the lower edge of the
        // camera, which reaches y 64.
        c.Fill("M50 62L74 94H26Z", Water.Alpha(.3f));
        c.Stroke("M16 28V40H84V28M36 52L28 66M64 52L72 66", Iron, 5);
        c.Oval(16, 26, 16, 3.5f, Steel);
        c.Oval(84, 26, 16, 3.5f, Steel);
        c.Block(32, 33, 36, 20, 9, Orange);
        c.Disc(50, 56, 8, Iron);
        c.Disc(50, 56, 3.5f, Glass);
    }
}
