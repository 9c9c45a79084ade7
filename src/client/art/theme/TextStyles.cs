/*
 * Holds the shared text styles and loads their typefaces from resources embedded in the assembly.
 * Style pairs each face with a bold font of the same size, for emphasis within a text, and
 * attaches the named tints of Palette. OnDark derives a copy with lighter tints and leaves the
 * shared style as it was.
 */
using static Tarvel.Art.Theme;

namespace Tarvel.Art;

/// <summary>The type scale, in Inter. Nothing is smaller than 13.</summary>
public static class TextStyles
{
    /// <summary>
    /// Static fields are set in the order written, so the typefaces and Palette must stay above the
    /// styles that use them.
    /// </summary>
    private static readonly SKTypeface Medium = Load("Medium"), SemiBold = Load("SemiBold"), Bold = Load("Bold");

    /// <summary>
    /// Texts can name a tint by these keys, so renaming one breaks the texts that use it.
    /// </summary>
    private static readonly Dictionary<string, Tint> Palette = new()
    {
        ["gain"] = Gain,
        ["green"] = Gain,
        ["loss"] = Loss,
        ["red"] = Loss,
        ["gold"] = GoldInk,
        ["soft"] = InkSoft,
        ["economy"] = EconomyBlue,
        ["environment"] = EnvironmentGreen,
        ["social"] = SocialRose,
    };

    public static readonly TextStyle Display = Style(Bold, 28, Forest);
    public static readonly TextStyle Title = Style(Bold, 22, Forest);
    public static readonly TextStyle Heading = Style(Bold, 18, Forest);
    public static readonly TextStyle Speech = Style(Medium, 18, Ink) with { LineHeight = 26 };
    public static readonly TextStyle Strong = Style(Bold, 15, Ink);
    public static readonly TextStyle Body = Style(Medium, 15, InkSoft) with { LineHeight = 21, BoldTint = Ink };
    public static readonly TextStyle Small = Style(SemiBold, 13, InkSoft);
    public static readonly TextStyle Caption = Style(Medium, 13, InkSoft) with { BoldTint = Ink };

    /// <summary>The same type for a dark green ground.</summary>
    public static TextStyle OnDark(this TextStyle style) => style with
    {
        Tint = Mist,
        BoldTint = White,
        Palette = Palette.ToDictionary(entry => entry.Key, entry => entry.Value.Lighter(.55f)),
    };

    private static TextStyle Style(SKTypeface face, float size, Tint tint) =>
        new(Font(face, size), Font(Bold, size), tint) { Palette = Palette };

    /// <summary>
    /// Linear metrics keep text widths in proportion at any scale, so a measured layout still fits
    /// when zoomed.
    /// </summary>
    private static SKFont Font(SKTypeface face, float size) =>
        new(face, size) { Subpixel = true, LinearMetrics = true, Edging = SKFontEdging.Antialias, Hinting = SKFontHinting.Slight };

    private static SKTypeface Load(string weight)
    {
        // The name must match the embedded resource exactly, case included, or the stream is null.
        using var stream = typeof(TextStyles).Assembly.GetManifestResourceStream($"Inter-{weight}.ttf");
        return SKTypeface.FromData(SKData.Create(stream));
    }
}
