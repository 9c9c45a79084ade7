using static Tarvel.Art.Drawing;

namespace Tarvel.Art;

/// <summary>
/// An illustration made of pictures: <c>Pasture / Barn _ Oak / Cow Calf*70</c> is a backdrop, a far row and a near row. Each row is
/// spread over the width, <c>_</c> leaves a place empty and <c>*70</c> is a size in percent.
/// </summary>
internal static class SceneRecipe
{
    public const char Divider = '/';

    private const float Width = 360, Verge = 16;

    // Things stand a little above the foot of their grid.
    private const float Foot = .92f;

    // The lowest cards show only the band from 37 to 144.
    private static readonly (float Ground, float Size)[] Rows = [(117, 88), (143, 58)];

    /// <summary>Null when the recipe names something unknown or has too many rows.</summary>
    public static Sketch? Parse(string recipe)
    {
        string[] parts = recipe.Split(Divider, StringSplitOptions.TrimEntries);
        if (Pictures.Drawn(parts[0]) is not { Covers: true } backdrop || parts.Length > Rows.Length + 1)
            return null;

        List<(Sketch Subject, SKRect Frame)> cast = [];
        foreach (var (row, (ground, fullSize)) in parts.Skip(1).Zip(Rows))
        {
            string[] places = row.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            foreach (var (i, place) in places.Index().Where(place => place.Item != "_"))
            {
                string[] words = place.Split('*', 2);
                int percent = 100;
                if (ThingRecipe.Parse(words[0]) is not { } subject
                    || words is [_, var scale] && !int.TryParse(scale, NumberStyles.None, CultureInfo.InvariantCulture, out percent))
                    return null;
                float size = fullSize * percent / 100, x = Verge + (Width - Verge * 2) * (i + .5f) / places.Length;
                cast.Add((subject, Rect(x - size / 2, ground - size * Foot, size, size)));
            }
        }

        return Sketch.Vista(c =>
        {
            backdrop.Trace(c);
            foreach (var (subject, frame) in cast)
            {
                c.Oval(frame.MidX, frame.Top + frame.Height * Foot, frame.Width * .42f, frame.Height * .045f, Theme.Shade.Alpha(.15f));
                subject.Trace(c, frame);
            }
        }, recipe);
    }
}
