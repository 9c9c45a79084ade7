using static Tarvel.Art.Paints;
using static Tarvel.Art.Theme;

namespace Tarvel.Art;

/// <summary>Pictures and their frames: colour pictures for things, one-colour glyphs for verbs and figures.</summary>
public static class PictureKit
{
    private static readonly Skin MedallionSkin = new((c, widget) =>
    {
        float radius = widget.Size.X / 2;
        c.DrawCircle(radius, radius + 3, radius, Soft(Shade.Alpha(.4f), 4));
        c.DrawCircle(radius, radius, radius, Fade(0, radius * 2, GoldLight, Gold.Darker(.12f)));
        c.Disc(radius, radius, radius - 4, Cream);
    }, Overhang: 14);

    public static Image Icon(Artwork art, float size = 22, Tint? tint = null) =>
        new Image { Picture = art.Picture, Tint = tint }.Size(size);

    public static Image Icon(Func<Artwork> art, float size = 22, Tint? tint = null) =>
        Icon(default(Artwork), size, tint).Following(art);

    public static Image Following(this Image image, Func<Artwork> art) => image.Bind(bound => bound.Picture = art().Picture);

    /// <summary>A picture on a pale green square, at the head of a card.</summary>
    public static Image Thumbnail(Artwork art, float size = 56) =>
        Icon(art, size).Pad(size * .07f).Skinned(Skins.Flat(Sage, RadiusSmall));

    /// <summary>A picture in a gold ring, the emblem of a window.</summary>
    public static Image Medallion(Artwork art, float size = 80) => Icon(art, size).Pad(size * .17f).Skinned(MedallionSkin);

    /// <summary>A round portrait.</summary>
    public static Stack Avatar(Artwork portrait, float size = 56) => Stack(
            new Image { Picture = portrait.Picture }.Size(size * 1.1f).Float(Anchor.Top, 0, -size * .01f))
        .Size(size).Clipped(size / 2).Skinned(Skins.Flat((portrait.Picture as Sketch)?.Backdrop ?? Sage, size / 2));

    /// <summary>A landscape as wide as its column. A picture of a thing or a person stands on a plain ground instead.</summary>
    public static Stack Illustration(Artwork art, float height, float radius = Radius)
    {
        var sketch = art.Picture as Sketch;
        float inset = sketch is { Covers: false, Backdrop: null } ? height * .12f : 0;
        var frame = Stack(new Image { Picture = art.Picture }.Pad(inset)).Height(height).Clipped(radius);
        return sketch is { Covers: true } ? frame : frame.Skinned(Skins.Flat(sketch?.Backdrop ?? Sage, radius));
    }

    /// <summary>A white glyph on a coloured disc.</summary>
    public static Image Badge(Artwork glyph, Tint tint, float size = 26) =>
        Icon(glyph, size, White).Pad(size * .17f).Skinned(Skins.Flat(tint, size / 2));

    /// <summary>The red mark of something that needs the player; float it on a corner.</summary>
    public static Image AlertBadge(float size = 24) => Icon(Glyph.ExclamationThick, size, White).Pad(size * .22f)
        .Skinned(new((c, _) =>
        {
            c.Disc(size / 2, size / 2, size / 2, Cream);
            c.Disc(size / 2, size / 2, size / 2 - 2, Critical);
        }));
}
