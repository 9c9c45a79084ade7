/*
 * Dresses a portrait from the shoulders up to the neck. Body fills the torso with a ground colour,
 * adds the pattern or cut of the clothes inside a clip of the same outline, then paints the hood,
 * the neck and whatever lies over the neck. This order is what puts the hood behind the neck and
 * the collar, tie or scarf before it. The outfit and its tint come from the face, and new clothes
 * may need an entry in several of these steps.
 */
using static Tarvel.Art.Drawing;
using static Tarvel.Art.Paints;
using static Tarvel.Art.Portraits;
using static Tarvel.Art.Theme;

namespace Tarvel.Art;

/// <summary>The shoulders, clothes and neck of portraits.</summary>
internal static class Outfits
{
    /// <summary>
    /// Serves as both fill and clip, so patterns end exactly at the shoulders. It runs to y 101,
    /// past the lower edge of a canvas of 100.
    /// </summary>
    private const string Torso = "M10 101C10 84 21 77 40 73.5H60C79 77 90 84 90 101Z";

    public static void Body(SKCanvas c, Face f)
    {
        // Skin mixed with a little brown, so the neck is a shade apart from the face.
        Tint cloth = f.ClothTint, neck = f.Skin.Mix(0x8A4226, .2f);
        // The ground is what shows beneath the garment: a shirt for overalls, apron or gilet, the
        // coat itself for Labcoat. Where the garment covers everything, the default gives its own
        // tint.
        c.Fill(Torso, f.Clothes switch
        {
            Clothes.Overalls or Clothes.Stripes or Clothes.Apron => Linen,
            Clothes.Gilet => 0xE9DCC0,
            Clothes.Labcoat => White,
            _ => cloth,
        });
        // The clip applies to this switch alone, and lets bars and stripes run the full width
        // without spilling over the shoulders.
        using (c.Within(Svg(Torso)))
            switch (f.Clothes)
            {
                case Clothes.Overalls:
                    c.Stroke("M31 73L36 94M69 73L64 94", cloth.Darker(.12f), 7);
                    c.Box(31, 90, 38, 16, 3, cloth);
                    c.Disc(36, 93.5f, 2.1f, GoldLight);
                    c.Disc(64, 93.5f, 2.1f, GoldLight);
                    break;
                case Clothes.Check:
                    // Seven upright bars from x 14 to 80 and two level ones at y 82 and 92. They
                    // are translucent, so the crossings come out darker, as in woven cloth.
                    for (int x = 14; x < 90; x += 11)
                        c.Box(x, 70, 5, 32, 0, Dark.Alpha(.2f));
                    for (int y = 82; y < 101; y += 10)
                        c.Box(0, y, 100, 5, 0, Dark.Alpha(.2f));
                    break;
                case Clothes.Stripes:
                    for (int y = 81; y < 104; y += 6)
                        c.DrawArc(Rect(0, y - 10, 100, 13), 0, 180, false, Pen(cloth, 2.8f));
                    break;
                case Clothes.Gilet:
                    c.Fill("M24 72H39L50 89L61 72H76Q72 90 76 101H24Q28 90 24 72Z", cloth);
                    c.Stroke("M50 88V101M27 89H44M56 89H73M27 96H44M56 96H73", cloth.Darker(.25f), 1.1f);
                    break;
                case Clothes.Sweater:
                    c.Stroke("M37 74C41 89 59 89 63 74", cloth.Darker(.22f), 5);
                    c.Stroke("M12 96l6 -4l6 4l6 -4l6 4l7 -4l7 4l7 -4l7 4l6 -4l6 4l6 -4l6 4", cloth.Lighter(.6f), 1.8f);
                    break;
                case Clothes.Apron:
                    c.Stroke("M38 73L35 90M62 73L65 90", cloth.Darker(.12f), 3.4f);
                    c.Fill("M32 88H68L72 101H28Z", cloth);
                    c.Leaf(48, 99, 30, 9, 3, Linen);
                    break;
                case Clothes.Coveralls:
                    c.Stroke("M38 82L36 101M62 82L64 101", Linen, 1.8f);
                    c.Stroke("M20 93h10M70 93h10", cloth.Darker(.28f), 1.8f);
                    break;
                case Clothes.Labcoat:
                    c.Fill("M39 72H61L55 101H45Z", cloth);
                    c.Fill("M39 72L31 79L37 87L34 90L46 101ZM61 72L69 79L63 87L66 90L54 101Z", 0xDDE3E6);
                    c.Stroke("M73 90v6", cloth, 2);
                    break;
                // Both get the same shirt and lapels; the tie added after the neck sets Suit
                // apart.
                case Clothes.Jacket or Clothes.Suit:
                    c.Fill("M39 72H61L55 101H45Z", Linen);
                    c.Fill("M39 72L31 79L37 87L34 90L46 101ZM61 72L69 79L63 87L66 90L54 101Z", cloth.Darker(.25f));
                    break;
            }
        // Outside the clip because the hood rises to about y 65, above the torso's top at 73.5,
        // and before the neck so that it lies behind.
        if (f.Clothes == Clothes.Hoodie)
        {
            c.Fill("M29 74C27 62 73 62 71 74C70 92 30 92 29 74Z", cloth.Darker(.18f));
            c.Stroke("M44 87v9M56 87v11", Linen, 1.5f);
        }
        c.Fill("M42 62H58V70Q58 73 61 73.6C57 85 43 85 39 73.6Q42 73 42 70Z", neck);
        if (f.Clothes == Clothes.Suit)
            c.Fill("M47 82H53L52 86L54 101H46L48 86Z", 0xB8452F);
        if (f.Clothes is Clothes.Check or Clothes.Coveralls)
            c.Fill("M41 70L50 82L41 87L34 76ZM59 70L50 82L59 87L66 76Z", cloth.Lighter(.25f));
        if (f.Clothes == Clothes.Overalls)
        {
            c.Fill("M40 71Q50 80 60 71L63 75Q58 83 50 89Q42 83 37 75Z", 0xD2503A);
            c.Stroke("M43 79Q50 83 57 79", 0xA93A28, 1);
        }
    }
}
