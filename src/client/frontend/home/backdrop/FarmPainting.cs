/*
 * Paints a farm in vector shapes at fixed coordinates, with y growing downwards. Draw works from
 * back to front, so the order of its calls decides what covers what: the mill first, the tractor
 * and the sunflowers last. Each building method moves the origin to its own spot for as long as it
 * draws, Mill to MillHub and the others to the foot of the building, so that heights above it are
 * negative. Sails is a picture apart, centred in its own square.
 */
using static Tarvel.Art.Countryside;
using static Tarvel.Art.Drawing;
using static Tarvel.Art.Paints;
using static Tarvel.Art.Theme;

namespace Tarvel.Frontend;

/// <summary>The farm that stands in the valley of the title page, on the valley's own grid.</summary>
internal static class FarmPainting
{
    /// <summary>
    /// Half the side of the square that Sails draws in. The far corner of a sail, 20 across and 73
    /// up, is about 75.7 from the hub, so the sails fit at any angle.
    /// </summary>
    public const float SailLength = 78;

    private const string Yard =
        "M690 556Q900 544 1140 556Q1150 594 1060 602Q1030 610 1040 630Q1030 654 930 654Q810 652 812 622Q814 590 770 582Q704 578 690 556Z";

    public static readonly Vector2 MillHub = new(1150, 322);

    private static readonly Tint BarnRed = 0xC4503A, Pane = 0xBFE3F2, Shutter = 0x4F8FB8, Track = 0xEBD7A4, GroundShade = Forest.Alpha(.18f);

    public static void Draw(SKCanvas c)
    {
        Mill(c);
        c.Stroke("M880 236q7 -8 13 0q6 -8 13 0M922 214q5 -6 10 0q5 -6 10 0M930 252q4 -5 8 0q4 -5 8 0", Slate.Alpha(.8f), 2.2f);
        c.Tree(672, 556, 2.5f);
        c.Tree(906, 548, 3.1f);
        // The yard comes before the silo, the barn and the house, or it would cover their feet.
        c.Fill(Yard, Track);
        Silo(c, 1104, 558);
        Barn(c, 1000, 564);
        Farmhouse(c, 790, 562);
        Bushes(c, 1136, 562, 1290, 548, 13);
        c.Tree(1246, 596, 2.2f, apples: true);
        c.Tree(1176, 590, 1.6f, apples: true);
        c.Draw("Hay", 1104, 580, 40);
        c.Draw("Hay", 1072, 586, 32);

        c.Tree(548, 566, 1.5f, apples: true);
        Fence(c, 490, 578, 760, 596);
        Cow(c, 668, 640, 1.15f, mirrored: true);
        Cow(c, 540, 622, .92f);

        c.Oval(930, 644, 66, 6, GroundShade);
        c.Draw("Tractor", 930, 600, 122);
        foreach (var (x, y, size) in new[] { (1128, 628, 58), (1172, 622, 70), (1218, 632, 56) })
            c.Draw("Sunflower", x, y, size);
    }

    /// <summary>In a square of twice their length.</summary>
    public static void Sails(SKCanvas c)
    {
        for (int degrees = 0; degrees < 360; degrees += 90)
        {
            // Disposed at the end of each pass, which undoes the move and the turn before the next
            // sail sets its own.
            using var sail = c.At(SailLength, SailLength, 1, degrees);
            c.Box(1, -73, 19, 56, 2, Cream);
            c.Stroke("M1 -73H20V-17H1M1 -59H20M1 -45H20M1 -31H20M10.5 -73V-17", Motifs.Wood, 1.3f);
            c.Line(0, 0, 0, -75, Bark, 3.4f);
        }

        // Drawn last, to cover the inner ends of the four spars.
        c.Disc(SailLength, SailLength, 6, Bark);
    }

    private static void Mill(SKCanvas c)
    {
        using var place = c.At(MillHub.X, MillHub.Y);
        c.Fill("M-20 4H20L29 106Q0 112 -29 106Z", Stone);
        c.Fill("M7 4H20L29 106L11 109Z", Stone.Darker(.1f));
        c.Fill("M-25 6L0 -28L25 6Z", Slate);
        c.Fill("M0 -28L25 6H8Z", Slate.Darker(.15f));
        c.Fill("M-11 109V92Q-4 82 3 92V109Z", Bark);
        c.Box(-7, 48, 8, 12, 4, Slate);
        Bushes(c, 20, 112, 64, 108, 8);
        Bushes(c, -58, 110, -26, 112, 7);
    }

    private static void Farmhouse(SKCanvas c, float x, float y)
    {
        using var place = c.At(x, y);
        c.Oval(4, 1, 116, 7, GroundShade);
        c.Stroke("M-70 -142q-9 -12 2 -22t4 -24", White.Alpha(.6f), 9);
        // The chimney reaches down to -100 and the roof begins at -118, so the roof, drawn later,
        // hides the lowest 18.
        c.Box(-79, -134, 18, 34, 2, Stone.Darker(.12f));
        c.Box(-82, -137, 24, 6, 2, Roof);
        c.Box(Rect(-96, -66, 192, 66), 0, Fade(-66, 0, Stone.Darker(.06f), Stone.Lighter(.3f)));
        c.Stroke("M-90 -12h8M-91 -50h7M80 -14h9M83 -52h7M20 -10h7M-30 -54h8", Stone.Darker(.15f), 4);
        c.Fill("M-106 -62L-88 -118H88L106 -62Z", Slate);
        c.Stroke("M-92 -104H92M-97 -90H97M-101 -76H101", Slate.Lighter(.12f), 1.5f);
        c.Stroke("M-106 -62H106M-88 -118H88", Slate.Darker(.25f), 4);
        foreach (int side in new[] { -54, 54 })
        {
            // This block ends before the window is placed, or the window would be measured from
            // the dormer instead of the house.
            using (c.At(side * .8f, -84))
            {
                c.Fill("M-14 18V-6L0 -18L14 -6V18Z", Stone);
                c.Stroke("M-18 -4L0 -20L18 -4", Slate.Darker(.25f), 4);
                c.Box(-7, -4, 14, 16, 2, Pane);
            }

            using var window = c.At(side, -34);
            c.Box(-22, -14, 44, 28, 2, Shutter);
            c.Box(-12, -14, 24, 28, 0, Pane);
            c.Stroke("M0 -13V13M-11 0H11", Cream, 2);
            c.Stroke("M-12 16H12", Foliage, 8);
            c.Stroke("M-11 13h.1M-3 15h.1M4 13h.1M11 15h.1", Critical, 5);
        }

        c.Fill("M-17 0V-36Q0 -58 17 -36V0Z", Stone.Darker(.16f));
        c.Fill("M-12 0V-34Q0 -50 12 -34V0Z", Shutter);
        c.Disc(7, -18, 1.8f, GoldLight);
        Bushes(c, -112, 3, -84, 4, 10);
    }

    private static void Barn(SKCanvas c, float x, float y)
    {
        const string Gable = "M-74 0V-76L-46 -122L0 -144L46 -122L74 -76V0Z";
        using var place = c.At(x, y);
        c.Oval(6, 0, 92, 7, GroundShade);
        c.DrawPath(Svg(Gable), Fade(-144, 0, BarnRed.Darker(.1f), BarnRed.Lighter(.06f)));
        // The planks start at -150, above the ridge at -144, and the clip trims them to the gable.
        // At x -62, for example, the wall is only about 96 high.
        using (c.Within(Svg(Gable)))
        {
            for (int plank = -62; plank < 74; plank += 12)
                c.Line(plank, -150, plank, 0, BarnRed.Darker(.2f), 1.2f);
            c.Box(-74, -14, 148, 14, 0, Stone.Darker(.1f));
        }

        // Stroked after the clip has ended, since the eaves reach out to 80 and the wall only to
        // 74.
        c.Stroke("M-80 -68L-47 -123L0 -146L47 -123L80 -68", Slate.Darker(.2f), 10);
        c.Stroke("M-74 -67L-43 -118L0 -139L43 -118L74 -67", Cream, 3);
        c.Box(-36, -66, 72, 66, 0, BarnRed.Darker(.25f));
        c.Stroke("M-36 -2V-66H36V-2M0 -66V-2M-36 -66L0 -2L36 -66M-36 -2L0 -66L36 -2", Cream, 3.5f);
        c.Box(-14, -112, 28, 28, 2, Bark.Darker(.4f));
        c.Fill("M-14 -84V-92Q0 -102 14 -94V-84Z", Ripe);
        c.Outline(Rect(-16, -114, 32, 32), 3, Cream, 3);
    }

    private static void Silo(SKCanvas c, float x, float y)
    {
        var steel = Motifs.Steel.Lighter(.4f);
        using var place = c.At(x, y);
        c.Box(-28, -108, 56, 108, 0, steel);
        c.Box(10, -108, 18, 108, 0, steel.Darker(.12f));
        for (int hoop = -90; hoop < 0; hoop += 18)
            c.Line(-27, hoop, 27, hoop, Slate.Alpha(.25f), 1.5f);
        // The control points lie at -140, but the curve itself rises only to -131.5.
        c.Fill("M-31 -106C-28 -140 28 -140 31 -106Z", Slate);
    }

    private static void Fence(SKCanvas c, float x0, float y0, float x1, float y1)
    {
        const int Posts = 9;
        c.Line(x0, y0 - 18, x1, y1 - 18, Cream, 3.5f);
        c.Line(x0, y0 - 8, x1, y1 - 8, Cream, 3.5f);
        // Counts from 0 to 9 inclusive, which makes ten posts and nine gaps. The counter is a
        // float because whole numbers would divide to 0 for all but the last post. From x 490 to
        // 760 the posts stand 30 apart, so post 2 is at 550.
        for (float post = 0; post <= Posts; post++)
        {
            float x = float.Lerp(x0, x1, post / Posts), y = float.Lerp(y0, y1, post / Posts);
            c.Line(x, y, x, y - 25, Stone, 5);
        }
    }
}
