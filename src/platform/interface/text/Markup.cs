/*
 * Turns a marked-up string into a flat list of styled runs in one pass. Parse keeps the style in
 * force in current; at a tag it knows, it closes the text before that tag as a run and goes on
 * with the changed style. Colour decides whether a colour tag is valid, and Push saves the outer
 * colour on a stack that the closing tag pops.
 */
namespace Tarvel.Platform.Interface;

/// <summary>A stretch of text in one weight and colour.</summary>
internal readonly record struct TextRun(string Text, bool Bold = false, bool Italic = false, Tint? Tint = null);

/// <summary>Reads &lt;b&gt;, &lt;i&gt;, &lt;color=…&gt; and &lt;br&gt;. Anything else between angle brackets is just text.</summary>
internal static class Markup
{
    private const string ColorTag = "color=";

    public static List<TextRun> Parse(string text, TextStyle style)
    {
        var runs = new List<TextRun>();
        var current = new TextRun("");
        var colours = new Stack<Tint?>();
        int start = 0;
        // The search resumes just after the last '<', not after its '>', so when "1<2" stands
        // before a real tag, the stray sign is passed over and the tag is still found.
        for (int open = text.IndexOf('<'); open >= 0; open = text.IndexOf('<', open + 1))
        {
            int close = text.IndexOf('>', open);
            if (close < 0)
                break;
            string tag = text[(open + 1)..close];
            TextRun? next = tag switch
            {
                "b" or "/b" => current with { Bold = tag == "b" },
                "i" or "/i" => current with { Italic = tag == "i" },
                "br" => current,
                "/color" => current with { Tint = colours.TryPop(out var outer) ? outer : null },
                _ when Colour(tag, style) is { } tint => Push(colours, current, tint),
                _ => null,
            };
            // start stays where it was, so the unknown tag becomes part of the next run's text.
            if (next is null)
                continue;
            runs.Add(current with { Text = text[start..open] + (tag == "br" ? "\n" : "") });
            (current, start) = (next.Value, close + 1);
        }
        runs.Add(current with { Text = text[start..] });
        runs.RemoveAll(run => run.Text == "");
        return runs;
    }

    private static TextRun Push(Stack<Tint?> colours, TextRun current, Tint tint)
    {
        colours.Push(current.Tint);
        return current with { Tint = tint };
    }

    private static Tint? Colour(string tag, TextStyle style)
    {
        if (!tag.StartsWith(ColorTag, StringComparison.Ordinal))
            return null;
        string name = tag[ColorTag.Length..].Trim('"');
        if (style.Palette?.TryGetValue(name, out var named) == true)
            return named;
        // A null here makes Parse keep the whole tag as visible text.
        return name.StartsWith('#') && SKColor.TryParse(name, out var colour) ? new Tint(colour) : null;
    }
}
