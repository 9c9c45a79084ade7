/*
 * Paints the landscape in a fixed space of 1280 by 720 units, in two parts so that a caller can
 * put something between them, as the backdrop does with its clouds. Both parts work from far to
 * near, because later shapes hide the lower edges of earlier ones. Scattered details get their
 * places from index arithmetic and not from chance, so a repaint gives the same picture.
 */
using static Tarvel.Art.Countryside;
using static Tarvel.Art.Drawing;
using static Tarvel.Art.Paints;
using static Tarvel.Art.Theme;

namespace Tarvel.Frontend;

/// <summary>A valley on a summer morning, from the far hills to the wheat at the viewer's feet.</summary>
internal static class ValleyPainting
{
    public const float Width = 1280, Height = 720;

    private const float SunX = 760, SunY = 338;
    /// <summary>
    /// The hills run down to the bottom edge, so a nearer one overlaps them without leaving a gap.
    /// </summary>
    private const string FarHills = "M0 392Q120 340 270 372T560 366T860 372T1280 330V720H0Z";
    private const string VillageHill = "M0 430Q170 384 380 414T760 408T1280 392V720H0Z";
    private const string PatchworkHill = "M0 474Q220 428 470 452T900 440T1280 408V720H0Z";
    private const string FarmMeadow = "M0 566Q260 520 560 540T1280 506V720H0Z";
    private const string NearMeadow = "M0 630Q300 588 640 622T1280 606V720H0Z";

    private static readonly Tint[] Parcels = [Ripe, Meadow, 0x8FC266, 0xE9D778, Meadow.Lighter(.2f), 0xC99A62, 0x9CCB62];

    public static void Sky(SKCanvas c)
    {
        // It reaches far above the painting, for screens that are taller than it.
        c.Box(Rect(0, -Height * 4, Width, Height * 5), 0, Fade(-40, 400, 0x7FC3E4, 0xFFF1C9));
        using (var glow = SKShader.CreateRadialGradient(new(SunX, SunY), 460, [Cream.Alpha(.8f), Cream.Alpha(0)], SKShaderTileMode.Clamp))
            c.DrawCircle(SunX, SunY, 460, Shaded(glow));
        // Ten rays fan out over the upper half circle. Each is about 9 degrees wide, which leaves
        // gaps in the steps of 20, and its fade turns with it because it is set in the ray's own
        // coordinates.
        for (int degrees = -90; degrees <= 90; degrees += 20)
        {
            using var ray = c.At(SunX, SunY, 1, degrees);
            c.DrawPath(Svg("M0 0L-62 -760H62Z"), Fade(-760, 0, Cream.Alpha(0), Cream.Alpha(.2f)));
        }

        c.Disc(SunX, SunY, 88, GoldLight.Alpha(.16f));
        c.Disc(SunX, SunY, 68, GoldLight.Alpha(.26f));
        c.DrawCircle(SunX, SunY, 50, Fade(SunY - 50, SunY + 50, 0xFFEE9E, GoldLight));
    }

    public static void Land(SKCanvas c)
    {
        c.DrawPath(Svg(FarHills), Fade(330, 440, 0xAFD2C6, 0xD5E5C0));
        // The village has to come before its hill: the crest lies near y 427 there, while the
        // tower reaches down to 430, so the hill hides the foot of the walls.
        Village(c, 590, 424);
        c.DrawPath(Svg(VillageHill), Fade(390, 480, 0xA9CFA0, 0xC4DDA6));
        Patchwork(c);
        c.DrawPath(Svg(FarmMeadow), Fade(510, 640, 0x9DCB68, 0x84BD57));
        c.DrawPath(Svg(NearMeadow), Fade(600, 700, 0x7AB553, 0x63A449));
        Wheat(c);
    }

    private static void Village(SKCanvas c, float x, float y)
    {
        using var place = c.At(x, y);
        Tint wall = 0xF3EBD2, roof = 0x8FA3AE;
        c.Stroke("M-70 -8h.1M-56 -12h.1M48 -4h.1M66 0h.1", 0x8FBC92, 26);
        c.Box(-7, -46, 14, 52, 0, wall);
        c.Fill("M-9 -45L0 -74L9 -45Z", roof);
        c.Line(0, -38, 0, -34, roof, 4);
        foreach (var (dx, dy, tint) in new[] { (-24, 0, roof), (22, 4, Roof.Lighter(.35f)), (-48, 2, Roof.Lighter(.35f)) })
        {
            using var house = c.At(dx, dy);
            c.Box(-14, -16, 28, 24, 0, wall);
            c.Fill("M-17 -15L-11 -26H11L17 -15Z", tint);
        }
    }

    private static void Patchwork(SKCanvas c)
    {
        const int Across = 9, Bands = 3;
        using (c.Within(Svg(PatchworkHill)))
        {
            for (int band = 0; band < Bands; band++)
            {
                // One parcel more on either side keeps the hill covered to its edges. Numbers step
                // by 3 along a band and by 5 between bands, so with seven tints no two parcels
                // that touch share one; another count of tints can break that.
                for (int i = -1; i <= Across; i++)
                    Parcel(c, Corner(i, band), Corner(i + 1, band), Corner(i + 1, band + 1), Corner(i, band + 1), (i + 1) * 3 + band * 5);
            }

            c.Box(Rect(0, 400, Width, 180), 0, Fade(410, 560, Cream.Alpha(.3f), Cream.Alpha(0)));
        }

        // The trees are drawn after the clip has ended, or the hill's outline would cut off their
        // crowns.
        foreach (var (x, y, scale) in new[] { (40, 472, .7f), (66, 470, .5f), (452, 456, .55f), (476, 460, .75f), (706, 468, .5f) })
            c.Tree(x, y, scale);

        // Parcels widen as they come nearer, and follow the roll of the hill.
        static SKPoint Corner(int i, int band)
        {
            // Neighbouring parcels ask for the same corners and so meet without gaps. Band 0
            // starts at 640 - 4.5 * 140 = 10 for i = 0, and its flat y of 400 lies above the whole
            // hill, which leaves the far edge to the clip.
            float x = Width / 2 + (i - Across / 2f + band % 2 * .3f) * (140 + band * 26);
            return new(x, band == 0 ? 400 : 452 + band * band * 9 + band * 20 - x * .018f + 7 * MathF.Sin(x * .006f + band));
        }
    }

    private static void Parcel(SKCanvas c, SKPoint farLeft, SKPoint farRight, SKPoint nearRight, SKPoint nearLeft, int number)
    {
        const int Furrows = 11;
        var tint = Parcels[number % Parcels.Length];
        using var outline = Drawing.Polyline([farLeft, farRight, nearRight, nearLeft], closed: true);
        c.DrawPath(outline, Solid(tint));
        // With the numbers Patchwork gives, the remainder by 3 is 0, 2 and 1 for bands 0, 1 and 2,
        // so the nearest band stays without furrows.
        for (int i = 1; i < Furrows && number % 3 != 1; i++)
        {
            float share = (float)i / Furrows;
            c.DrawLine(Vector2.Lerp(farLeft, farRight, share), Vector2.Lerp(nearLeft, nearRight, share), Pen(tint.Darker(.08f), 2.2f));
        }

        c.DrawPath(outline, Pen(0x74AC62, 3));
        // Numbers alternate between even and odd along a band and from one band to the next, so
        // the hedges fall in a checkerboard.
        if (number % 2 == 0)
            Bushes(c, farLeft.X, farLeft.Y + 2, farRight.X, farRight.Y + 2, 4.5f);
    }

    private static void Wheat(SKCanvas c)
    {
        c.Fill("M0 682Q300 656 640 686T1280 676V720H0Z", GoldLight);
        // Rows go from back to front, with ears growing from .5 to about .66. The two nearer rows
        // have their feet below the painting's edge at 720, so just their upper parts show.
        foreach (var (foot, tint) in new[] { (716, Gold.Lighter(.25f)), (742, Gold), (768, Gold.Darker(.1f)) })
        {
            for (int i = -1; i < 100; i++)
            {
                float y = foot + 7 * MathF.Sin(i * .09f + 3.4f) + i * 7 % 5 * 2;
                // The foot also shifts the row sideways, by 4, 0 and 10 units, so that ears do not
                // line up behind one another.
                c.Ear(i * 13 + foot % 7 * 2, y, .5f + (foot - 716) * .003f, 7 + 5 * MathF.Sin(i * .3f), tint);
            }
        }

        for (int i = 0; i < 17; i++)
        {
            using var poppy = c.At(30 + i * 76 + i * 37 % 41, 680 + i * 23 % 29, .8f + i % 3 * .15f, i * 50);
            c.Stroke("M-3.5 -2h.1M3.5 -2h.1M0 3.5h.1", Critical, 9);
            c.Disc(0, 0, 2.2f, Ink);
        }
    }
}
