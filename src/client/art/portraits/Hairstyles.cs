/*
 * Paints hair and hats in the fixed coordinates of a portrait, in three passes that the caller has
 * to place in depth: BackHair before the head, FrontHair over it and Headwear over the hair. The
 * passes share nothing but the canvas and the face. FrontHair looks at the hat to cut away hair
 * that would stick out above it, so the shapes of the hats and that cut must fit together. Hair
 * takes its shades from the face's hair tint, whereas hats have colours of their own.
 */
using static Tarvel.Art.Drawing;
using static Tarvel.Art.Paints;
using static Tarvel.Art.Portraits;
using static Tarvel.Art.Theme;

namespace Tarvel.Art;

/// <summary>The hair and hats of portraits.</summary>
internal static class Hairstyles
{
    /// <summary>
    /// Only styles with hair behind the head or neck have a case; for the others, such as Short or
    /// Braid, nothing is painted.
    /// </summary>
    public static void BackHair(SKCanvas c, Face f)
    {
        // Darker than the front hair, so that the two layers stay distinct where they meet.
        Tint under = f.HairTint.Darker(.14f);
        switch (f.Hair)
        {
            case Hair.Bob: c.Fill("M25 42C24 8 76 8 75 42C75 52 79 60 77 66C73 74 27 74 23 66C21 60 25 52 25 42Z", under); break;
            case Hair.Long: c.Fill("M26 40C25 8 75 8 74 40C74 54 82 62 79 74C84 88 16 88 21 74C18 62 26 54 26 40Z", under); break;
            case Hair.Wavy:
                c.Fill("M26 40C24 7 76 7 74 40C81 46 74 52 80 59C85 67 78 76 68 74H32C22 76 15 67 20 59C26 52 19 46 26 40Z", under);
                break;
            case Hair.Ponytail:
                c.Fill("M62 22C80 12 88 30 83 46C80 56 84 62 87 66C74 68 70 56 71 46Z", under);
                c.Stroke("M76 26Q82 36 77 52", f.HairTint, 1.6f);
                break;
            case Hair.Bun:
                c.Disc(50, 13, 10, under);
                c.Stroke("M44 10Q49 5 55 8", f.HairTint, 1.8f);
                break;
            case Hair.Curly:
                c.Disc(50, 37, 24, under);
                // Nine curls, 30 degrees apart, ring the disc and leave a gap of 120 degrees
                // opposite angle 0. Neighbours are about 11 units apart with a radius of 9.5, so
                // they overlap into one mass.
                for (int angle = -120; angle <= 120; angle += 30)
                    c.DrawCircle(Polar(50, 37, 22, angle), 9.5f, Solid(under));
                break;
        }
    }

    public static void FrontHair(SKCanvas c, Face f)
    {
        Tint hair = f.HairTint, shine = hair.Lighter(.22f);
        // Under most hats only hair from y 27 down is painted, as the crown would otherwise poke
        // out. A bandana leaves the crown bare, so there the cut starts at 0. The clip lasts until
        // the method returns and so covers the braid too.
        using var underHat = c.Within(Rect(0, f.Hat is Hat.None or Hat.Bandana ? 0 : 27, 100, 100), 0);
        switch (f.Hair)
        {
            case Hair.Short:
                c.Fill("M29 46C21 8 79 8 71 46L68 44Q68 34 63 29Q50 33 37 29Q32 34 32 44Z", hair);
                c.Stroke("M39 23Q47 19 56 21", shine, 1.6f);
                break;
            case Hair.Swept:
                c.Fill("M29 46C24 34 25 23 33 21C37 9 56 10 66 14Q70 17 68 21C76 25 75 36 71 46L68 44Q68 35 64 29C56 34 44 33 37 29Q32 35 32 44Z", hair);
                c.Stroke("M38 23Q46 16 60 18", shine, 1.6f);
                break;
            case Hair.Curly:
                // Seven curls from -75 to 75 degrees follow the hairline; they sit closer to the
                // face than those of BackHair.
                for (int angle = -75; angle <= 75; angle += 25)
                    c.DrawCircle(Polar(50, 42, 19, angle), 6.6f, Solid(hair));
                c.Stroke("M33 19q2 -4 6 -3M48 12q4 -3 7 1M64 18q4 0 5 4", shine, 1.3f);
                break;
            case Hair.Bob:
                c.Fill("M27 56C17 4 83 4 73 56Q67 46 66 35Q60 33 58 27C52 34 42 36 34 35Q33 46 27 56Z", hair);
                c.Stroke("M35 27Q42 19 53 20", shine, 1.6f);
                break;
            case Hair.Spiky:
                c.Fill("M29 46C25 36 26 28 28 24L25 18L34 18L35 10L43 15L49 7L55 14L64 10L65 18L74 18L72 25C75 32 74 39 71 46L68 44Q68 35 64 30Q50 33 36 30Q32 35 32 44Z", hair);
                c.Stroke("M40 24l2 -4M50 23v-6M59 24l-1 -4", shine, 1.4f);
                break;
            case Hair.Buzz:
                // Mixing in some skin tint makes the hair look cropped, with the scalp showing
                // through.
                c.Fill("M29.3 44C26 11 74 11 70.7 44L68.5 42Q68 32 63 28.5Q50 26 37 28.5Q32 32 31.5 42Z", hair.Mix(f.Skin, .22f));
                break;
            case Hair.Wavy:
                c.Fill("M27 52C15 5 85 5 73 52C67 46 70 40 63 36C57 33 60 29 56 27C52 34 44 31 39 36C32 41 34 47 27 52Z", hair);
                c.Stroke("M34 30Q38 22 45 23T54 20", shine, 1.6f);
                break;
            case Hair.Long:
                c.Fill("M27 58C16 3 84 3 73 58C69 44 64 36 45 27C38 34 31 40 27 58Z", hair);
                c.Stroke("M50 21Q62 23 67 33", shine, 1.6f);
                break;
            // The three tied styles share this front. Bun and Ponytail got the rest in BackHair,
            // while the braid hangs in front and is added below.
            case Hair.Bun or Hair.Braid or Hair.Ponytail:
                c.Fill("M29 47C20 7 80 7 71 47C68 37 60 34 53 27C46 35 33 35 29 47Z", hair);
                c.Stroke("M35 29Q40 21 49 21", shine, 1.6f);
                if (f.Hair != Hair.Braid)
                    break;
                // Six ovals, 6 units apart from y 56 to 86, shift by turns left and right and
                // alternate in shade, which gives the plaited look. The first three are at x 69.5,
                // 72 and 70.5, and the radius shrinks from 5 to 4.
                for (int i = 0; i < 6; i++)
                    c.Oval(70.5f + i * .5f + (i % 2 == 0 ? -1 : 1), 56 + i * 6, 5 - i * .2f, 4.6f,
                        i % 2 == 0 ? hair : hair.Darker(.14f));
                c.Leaf(73, 89, 176, 10, 4, hair);
                // The band follows the tuft, to cover the place where it meets the last oval.
                c.Box(69.5f, 88.5f, 7, 2.6f, 1, Gold);
                break;
            case Hair.Bald:
                c.Fill("M29 46C25 38 28 31 33 28Q34 36 32 45ZM71 46C75 38 72 31 67 28Q66 36 68 45Z", hair);
                break;
        }
    }

    /// <summary>
    /// Hat.None matches no case, so nothing is painted. The lower edge of a hat has to stay below
    /// the cut at y 27 in FrontHair, or a bare strip appears; the beret comes closest, with its
    /// edge at (32 + 2 * 24 + 32) / 4 = 28 in the middle.
    /// </summary>
    public static void Headwear(SKCanvas c, Face f)
    {
        switch (f.Hat)
        {
            case Hat.Straw:
                c.Fill("M11 31C20 19 80 19 89 31C90 38 74 33 50 33C26 33 10 38 11 31Z", 0xE5B95C);
                c.Fill("M31 26C30 2 70 2 69 26Q50 31 31 26Z", 0xF3D07C);
                // The band repeats the crown's lower curve, from 69, 26 to 31, 26, so both must
                // change together.
                c.Fill("M31.4 20Q50 25 68.6 20L69 26Q50 31 31 26Z", 0xB8452F);
                c.Stroke("M40 13h4M50 11h4M56 16h4M18 31l5 -1M77 30l5 1", 0xC99A3E, 1);
                break;
            case Hat.Cap:
                c.Fill("M28 33C26 5 74 5 72 33Z", 0x3F7D4E);
                c.Fill("M26 35C32 24 68 24 74 35C76 39 64 33 50 33C36 33 24 39 26 35Z", 0x2A5A37);
                c.Leaf(47, 24, 35, 9, 3.6f, GoldLight);
                break;
            case Hat.Beret:
                c.Fill("M29 32C14 24 32 10 54 11C78 12 86 28 71 32Q50 24 29 32Z", 0x35405A);
                c.Stroke("M30 31.5Q50 24 70 31.5M53 11L54 7.5", 0x232B3F, 2.6f);
                break;
            case Hat.Bandana:
                c.Fill("M28 33Q50 11 72 33L71.5 38Q50 19 28.5 38Z", 0xD2503A);
                c.Leaf(33, 29, -50, 12, 4, 0xB8402C);
                c.Leaf(33, 29, -5, 11, 3.6f, 0xD2503A);
                c.Stroke("M41 26.5h.1M50 25h.1M59 26.5h.1M66 30.5h.1", Linen, 1.6f);
                break;
            case Hat.Felt:
                c.Fill("M17 29C28 22 72 22 83 29C84 36 68 33 50 33C32 33 16 36 17 29Z", 0x5E4630);
                c.Fill("M31 27C31 12 36 6 43 8Q50 11 57 8C64 6 69 12 69 27Q50 31 31 27Z", 0x7A5C3E);
                c.Fill("M31.3 22Q50 26 68.7 22L69 27Q50 31 31 27Z", 0x35291E);
                break;
            case Hat.Beanie:
                // First, so that the crown, whose top is at about 9.75, hides the lower part of
                // the bobble.
                c.Disc(50, 8, 5, Linen);
                c.Fill("M28 30C27 3 73 3 72 30Z", 0xDC8A2E);
                c.Fill("M27 26Q50 20 73 26L73.5 35Q50 29 26.5 35Z", 0xBE6E1E);
                break;
        }
    }
}
