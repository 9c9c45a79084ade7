namespace Tarvel.Art;

/// <summary>What the kit takes wherever it shows a picture: a glyph, a picture's name, or any picture. The default is none.</summary>
public readonly record struct Artwork(Picture? Picture)
{
    private static readonly Memo<Glyph, Picture> Glyphs = new(glyph => new GlyphPicture(glyph));

    public static implicit operator Artwork(Glyph glyph) => new(Glyphs[glyph]);

    public static implicit operator Artwork(PictureName name) => new(name.IsEmpty ? null : Pictures.Get(name));

    public static implicit operator Artwork(string? name) => new PictureName(name);

    public static implicit operator Artwork(Picture? picture) => new(picture);

    /// <summary>A one-colour icon, for verbs and figures.</summary>
    private sealed class GlyphPicture(Glyph glyph) : Picture
    {
        public override void Draw(SKCanvas canvas, SKRect frame, Tint? ink, bool faded) =>
            canvas.Icon(glyph, frame.MidX, frame.MidY, Math.Min(frame.Width, frame.Height),
                ink ?? (faded ? Theme.InkFaint : Theme.Moss));
    }
}
