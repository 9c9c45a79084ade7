using System.Text.RegularExpressions;
using static Tarvel.Art.Drawing;
using static Tarvel.Art.Theme;

namespace Tarvel.Art;

/// <summary>
/// A picture made of others: <c>Sack.blue&lt;(Wheat)+Heart.red</c> is a sack, in blue, mirrored, labelled with wheat, with a red
/// heart in its corner.
/// </summary>
internal static partial class ThingRecipe
{
    /// <summary>Null when the recipe names something unknown, or asks of a picture what it cannot do.</summary>
    public static Sketch? Parse(string recipe)
    {
        var parts = Grammar().Match(recipe).Groups;
        if (Pictures.Drawn(parts["name"].Value) is not { Covers: false } subject)
            return null;

        Action<SKCanvas>? draw = subject.Trace;
        if (parts["colour"].Success)
            draw = subject.Dye is { } dye && Dyes.Find(parts["colour"].Value) is { } tint ? c => dye(c, tint) : null;
        if (draw is not null && parts["held"].Success)
            draw = subject.Hold is { } hold && Emblem(parts["held"].Value) is { } held ? hold.Filled(draw, held) : null;
        if (draw is not null && parts["mirrored"].Success)
            draw = Mirrored(draw);
        if (draw is not null && parts["badge"].Success)
            draw = Emblem(parts["badge"].Value) is { } badge ? Badged(draw, badge) : null;
        return draw is null ? null : new(recipe, new(100), draw);
    }

    /// <summary>A label or a badge: a picture or, failing that, a glyph.</summary>
    private static Action<SKCanvas>? Emblem(string recipe)
    {
        if (Parse(recipe) is { } picture)
            return picture.Trace;
        string[] words = recipe.Split('.', 2);
        return Enum.TryParse(words[0], out Glyph glyph) && (words is [_, var colour] ? Dyes.Find(colour) : Moss) is { } tint
            ? c => c.Icon(glyph, 50, 50, 100, tint)
            : null;
    }

    private static Action<SKCanvas> Mirrored(Action<SKCanvas> draw) => c =>
    {
        using var place = c.At(100, 0, mirrored: true);
        draw(c);
    };

    private static Action<SKCanvas> Badged(Action<SKCanvas> draw, Action<SKCanvas> badge) => c =>
    {
        using (c.At(-1, -1, .9f))
            draw(c);
        c.Disc(79, 79, 22, Rim.Darker(.12f));
        c.Disc(79, 79, 20, Cream);
        using (c.At(63, 63, .32f))
            badge(c);
    };

    [GeneratedRegex(@"^(?<name>\w+)(\.(?<colour>\w+))?(?<mirrored><)?(\((?<held>[A-Z][^()]*)\))?(\+(?<badge>[A-Z].*))?$")]
    private static partial Regex Grammar();
}
