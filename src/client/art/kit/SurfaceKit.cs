using static Tarvel.Art.Theme;

namespace Tarvel.Art;

/// <summary>Columns with a look, and the titles and rules that divide them.</summary>
public static class SurfaceKit
{
    /// <summary>A sheet of paper over the world. It keeps the pointer from what is behind.</summary>
    public static Column Panel(params IEnumerable<Widget?> children) => Column(children).Pad(12).Skinned(Skins.Panel()).Blocking();

    public static Column Card(params IEnumerable<Widget?> children) => Column(children).Pad(Pad).Skinned(Skins.Card);

    /// <summary>A card that is one line of a list.</summary>
    public static Row CardRow(params IEnumerable<Widget?> children) => Row(children).Gap(12).Pad(8, 8, 14, 8).Skinned(Skins.Card);

    /// <summary>A card under a picture that reaches its edges.</summary>
    public static Column IllustratedCard(Artwork art, float pictureHeight, params IEnumerable<Widget?> children) =>
        Column(Illustration(art, pictureHeight, radius: 0), Column(children).Pad(Pad).Grow()).Gap(0).Clipped(Radius)
            .Skinned(Skins.Card);

    /// <summary>A sunken area, for details of the current choice.</summary>
    public static Column Well(params IEnumerable<Widget?> children) => Column(children).Pad(Pad).Skinned(Skins.Well);

    /// <summary>A tinted line: a total, an effect.</summary>
    public static Row Strip(Tint tint, params IEnumerable<Widget?> children) =>
        Row(children).Pad(12, 6).MinHeight(38).Skinned(Skins.Flat(tint, RadiusSmall));

    /// <summary>A sentence that warns (red) or informs (gold).</summary>
    public static Row Notice(Func<LocalizedText> text, bool warning = true) => Strip(
        warning ? Critical.Lighter(.84f) : GoldWash,
        Icon(warning ? Glyph.AlertCircle : Glyph.Information, 20, warning ? Loss : GoldInk),
        Caption(text).Tinted(warning ? Loss : GoldInk).Grow());

    public static Row Notice(LocalizedText text, bool warning = true) => Notice(() => text, warning);

    /// <summary>What an empty list says.</summary>
    public static Column EmptyNote(LocalizedText text, Artwork art = default) => Column(
        art.Picture is null ? null : Icon(art, 72).Set(image => image.Faded = true),
        Body(text).AlignCenter().MaxWidth(420)).Centered().Pad(Margin);

    /// <summary>
    /// A section title, numbered when the sections are steps to follow in order. Add more to its row with <c>With</c>.
    /// </summary>
    public static Row Section(LocalizedText title, int step = 0) => Row(
        step == 0 ? null : Strong(Format.Number(step)).Tinted(GoldLight).AlignCenter().Size(26).Skinned(Skins.Flat(Forest, 13)),
        Heading(title).Grow()).MinHeight(28);

    /// <summary>A small title followed by a rule, inside a card.</summary>
    public static Row Rubric(LocalizedText title) =>
        Row(Small(title).Tinted(GoldInk).Set(label => label.Capitals = true), Rule().Grow());

    public static Widget Rule() => new Widget().Height(1).Skinned(Skins.Flat(Rim, 0));

    public static Widget UprightRule(Tint? tint = null) =>
        new Widget().Width(1).Self(Align.Stretch).Skinned(Skins.Flat(tint ?? Rim, 0));
}
