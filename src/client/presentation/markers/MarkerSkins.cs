namespace Tarvel.Presentation;

/// <summary>The shapes of the markers that stand over the farm.</summary>
internal static class MarkerSkins
{
    public const float TipHeight = 7;

    /// <summary>A cream disc as wide as its widget, over a small tip.</summary>
    public static readonly Skin Bubble = new((c, widget) =>
    {
        float radius = widget.Size.X / 2;
        c.DrawCircle(radius, radius + 3, radius, Paints.Soft(Theme.Shade.Alpha(.4f), 3));
        using (c.At(radius, widget.Size.Y))
            c.Fill("M0 0L-9 -11H9Z", Theme.Cream);
        c.Disc(radius, radius, radius, Theme.Cream);
    }, Overhang: 12);

    /// <summary>A red drop of 46 by 58 with an exclamation mark.</summary>
    public static readonly Skin Alarm = new((c, _) =>
    {
        const string Drop = "M23 57C14 44 2 37 2 23A21 21 0 0 1 44 23C44 37 32 44 23 57Z";
        using (c.At(0, 3))
            c.DrawPath(Drawing.Svg(Drop), Paints.Soft(Theme.Shade.Alpha(.45f), 3));
        c.DrawPath(Drawing.Svg(Drop), Paints.Fade(0, 58, Theme.Critical.Lighter(.14f), Theme.Critical.Darker(.15f)));
        c.Stroke(Drop, Theme.Cream, 3);
        c.Icon(Glyph.ExclamationThick, 23, 24, 28, Theme.White);
    }, Overhang: 12);
}
