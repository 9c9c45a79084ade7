namespace Tarvel.Platform.World;

/// <summary>One slot of a palette: its colour, and how grown the parts made of it are (0 shrinks them away).</summary>
public readonly record struct Paint(Rgb Colour, float Growth = 1)
{
    public static Paint Lerp(Paint from, Paint to, float ratio) =>
        new(Rgb.Lerp(from.Colour, to.Colour, ratio), float.Lerp(from.Growth, to.Growth, ratio));
}
