/*
 * Walks the shown widgets of each canvas once the layout has settled, and returns one line of text
 * for each fault found. FaultsOf judges a single widget and may yield several faults, while PathOf
 * tells the reader where it sits. Canvases on their way out are searched too.
 */
namespace Tarvel.Platform.Interface;

/// <summary>
/// Lists what a player would see as broken in whatever shows: cut text, overflowing boxes, texts left untranslated.
/// </summary>
public static class LayoutAudit
{
    private const float Tolerance = 1.5f;

    public static List<string> Audit(this InterfaceSurface surface)
    {
        // Positions, sizes and label texts are compared below, so pending bindings and layout have
        // to run first.
        surface.Settle();
        return
        [
            .. from canvas in surface.Canvases
               from widget in canvas.Root.Tree()
               where widget.IsShown
               from fault in FaultsOf(widget)
               select $"{canvas.Name}: {PathOf(widget)} {fault}",
        ];
    }

    private static IEnumerable<string> FaultsOf(Widget widget)
    {
        // Children of a scroll view may be larger than it, and floating widgets may lie outside
        // their parent.
        if (widget is { Parent: { } parent and not ScrollView, Sizing.Floating: false })
        {
            // A negative margin says that the widget is meant to stick out.
            var margin = widget.Sizing.Margin;
            // How far it sticks out at the top left, then at the bottom right. With a parent 100
            // wide, a child at x -10, 120 wide, with a corner margin of -4, gives 6 before and 10
            // after, so the excess is 10.
            var before = -(widget.Position - Vector2.Min(margin.Corner, Vector2.Zero));
            var after = widget.Position + widget.Size + Vector2.Min(new(margin.Right, margin.Bottom), Vector2.Zero) - parent.Size;
            var excess = Vector2.Max(Vector2.Max(before, after), Vector2.Zero);
            if (excess.X > Tolerance || excess.Y > Tolerance)
                yield return FormattableString.Invariant($"overflows its parent by {excess.X:0} x {excess.Y:0}");
        }
        if (widget is Image { Picture.Fault: { } fault })
            yield return fault;
        if (widget is not Label label)
            yield break;
        if (label.IsCut && label.ReadsMarkup)
            yield return "is cut short";
        if (label.Text.Term != "" && !label.Canvas!.App.Localization.Has(label.Text.Term))
            yield return "has no translation";
        // Each piece after a brace is tested: "{Name}" is reported, "{0}" and "{name}" are not.
        // Finding the closing brace first also guarantees that rest[0] exists.
        if (label.ReadsMarkup && label.Reading.Split('{').Skip(1).Any(rest => rest.Contains('}') && char.IsAsciiLetterUpper(rest[0])))
            yield return "has a parameter that was not filled";
    }

    private static string PathOf(Widget widget)
    {
        // A box is described by the first label inside it, which helps to recognise one without a
        // name. Ancestors without a name are left out of the path.
        string path = widget is Label ? $"{widget}" : $"{widget} [{widget.Tree().OfType<Label>().FirstOrDefault()}]";
        for (var above = widget.Parent; above is not null; above = above.Parent)
            path = above.Name is null ? path : $"{above.Name} > {path}";
        return path;
    }
}
