/*
 * Paints a character's bust from the traits in a Face, using paths on a grid 100 units wide.
 * Portrait sets the scale and calls the painters in turn, so what comes later covers what came
 * earlier. Head lays down the skin that Features then draws on. Features has its own fixed
 * coordinates, so a change to the outline's proportions means moving the eyes, beards and mouth as
 * well.
 */
using static Tarvel.Art.Drawing;
using static Tarvel.Art.Paints;
using static Tarvel.Art.Theme;

namespace Tarvel.Art;

/// <summary>Busts on a 100 x 100 grid, painted back to front.</summary>
public static class Portraits
{
    public static readonly Tint Dark = 0x33221A, Linen = 0xFBF5E6, Lips = 0x8E3328;

    public static void Portrait(this SKCanvas c, Face face, SKRect r)
    {
        // Only the width sets the scale: a box 250 wide makes a grid unit 2.5, and the height is
        // not read.
        using var place = c.At(r.Left, r.Top, r.Width / 100);
        Hairstyles.BackHair(c, face);
        Outfits.Body(c, face);
        Head(c, face);
        Features(c, face);
        Hairstyles.FrontHair(c, face);
        Hairstyles.Headwear(c, face);
        if (!face.Earrings)
            return;
        c.Ring(29, 56.5f, 2.8f, Gold, 1.5f);
        c.Ring(71, 56.5f, 2.8f, Gold, 1.5f);
    }

    private static SKPath Outline(Face f)
    {
        // Jaw moves the curve's handles while the chin stays at y 70. At 0 the chin handles lie at
        // x 40 and 60 and the cheek handles at y 58; at 1 they lie at x 35 and 65 and at y 64,
        // which broadens the lower face.
        float cheek = 58 + 6 * f.Jaw, chin = 10 + 5 * f.Jaw;
        // Invariant, since a decimal comma would break the path's numbers.
        return Svg(FormattableString.Invariant(
            $"M29.5 42C29.5 13 70.5 13 70.5 42C71 {cheek} {50 + chin} 70 50 70C{50 - chin} 70 29 {cheek} 29.5 42Z"));
    }

    private static void Head(SKCanvas c, Face f)
    {
        // These three cuts give an empty list, so no ear is drawn. Ears come before the face,
        // which covers their inner halves.
        float[] ears = f.Hair is Hair.Bob or Hair.Long or Hair.Wavy ? [] : [29, 71];
        foreach (float x in ears)
        {
            c.Oval(x, 48, 4.2f, 5.2f, f.Skin.Mix(0xB4553A, .12f));
            c.Oval(x, 48, 2, 2.8f, f.Skin.Mix(0x8A4226, .28f));
        }
        c.DrawPath(Outline(f), Solid(f.Skin));
        // The shade and the stubble are cut wider than the face, so the clip trims them to its
        // edge.
        using (c.Within(Outline(f)))
        {
            c.Fill("M64 18C70 40 68 62 50 71H76V18Z", f.Skin.Mix(0x9A4A2A, .1f));
            if (f.Beard == Beard.Stubble)
                c.Fill("M28 50Q34 59 42 56Q50 53 58 56Q66 59 72 50V72H28Z", f.HairTint.Alpha(.26f));
        }
    }

    private static void Features(SKCanvas c, Face f)
    {
        Tint crease = f.Skin.Mix(0x7A3418, .38f), brow = f.HairTint.Darker(.3f);
        bool tired = f.Mood == Mood.Tired;
        foreach (bool mirrored in new[] { false, true })
            using (c.At(50, 0, mirrored: mirrored))
            {
                c.Oval(13, 54, 4.4f, 3, ((Tint)0xE8604C).Alpha(.26f));
                c.Oval(8.6f, 46.2f, 3.3f, 3, White.Alpha(.85f));
                c.Oval(8.2f, 46, 2.6f, 3.1f, Dark);
                // The offset changes sign with the mirroring, so the glint sits left of the
                // pupil's centre in both eyes.
                c.Disc(8.2f + (mirrored ? .8f : -.8f), 45, .85f, White);
                // The lid is a patch of skin over the top of the finished eye, so it must follow
                // the pupil.
                if (tired)
                    c.Fill("M4 41H13V45.6L4 44Z", f.Skin);
                c.Stroke(tired ? "M5 44.2L12.2 45.4" : "M5.4 45.2Q8.4 41.2 12.2 45.4", Dark, 1.2f);
                c.Stroke(tired ? "M4.5 38.2Q9 39 13 41" : "M5 38.2Q9 36.2 13 38.6", brow, 1.4f + f.Jaw);
                if (f.Lined)
                    c.Stroke("M14.5 46.5L17 46M14.3 48.5L16.5 49.3", crease, .7f);
                if (f.Freckles)
                    c.Stroke("M10 52.5h.1M13 51.6h.1M15.4 53.4h.1M12.4 54.6h.1", crease, 1.1f);
            }
        if (f.Beard == Beard.Full)
        {
            c.Fill("M29.3 46C31 54 35 58 41 56Q50 52.5 59 56C65 58 69 54 70.7 46C73 66 63 77 50 77C37 77 27 66 29.3 46Z", f.HairTint);
            // Clears skin for the mouth, which is drawn later.
            c.Oval(50, 61.3f, 7.6f, 4, f.Skin);
        }
        if (f.Beard == Beard.Goatee)
        {
            c.Fill("M40.5 59Q41 55 50 55.4Q59 55 59.5 59C60 68 56 73 50 73C44 73 40 68 40.5 59Z", f.HairTint);
            c.Oval(50, 61.5f, 7, 3.8f, f.Skin);
        }
        c.Stroke("M47.4 52.6Q50 55.2 52.6 52.6", crease, 1.5f);
        if (f.Mood == Mood.Grin)
        {
            const string mouth = "M43 58.4Q50 59.8 57 58.4C56 67 44 67 43 58.4Z";
            c.Fill(mouth, Lips);
            // The teeth and tongue are plain ovals larger than the opening; the clip shapes them.
            using (c.Within(Svg(mouth)))
            {
                c.Oval(50, 58.4f, 8, 3, White);
                c.Oval(50, 65.4f, 4, 2.3f, 0xE8806C);
            }
        }
        else c.Stroke(tired ? "M46 61.5Q50 60.4 54 61.5" : "M44.4 59.6Q50 64.6 55.6 59.6", Lips.Mix(crease, .2f).Darker(.2f), 1.7f);
        if (f.Beard == Beard.Moustache)
            c.Fill("M50 55.6C45 53 41 58 37.5 57C40 62 47 60.6 50 58.4C53 60.6 60 62 62.5 57C59 58 55 53 50 55.6Z",
                f.HairTint.Darker(.08f));
        if (!f.Glasses)
            return;
        foreach (float x in new[] { 41f, 59 })
        {
            c.Disc(x, 46.4f, 6.8f, White.Alpha(.16f));
            c.Ring(x, 46.4f, 6.8f, 0x6B3A22, 1.5f);
        }
        c.Stroke("M47.8 45.5Q50 44 52.2 45.5M34.2 45L30 43.5M65.8 45L70 43.5", 0x6B3A22, 1.5f);
    }
}
