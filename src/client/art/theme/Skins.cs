/*
 * Defines how panels, cards, wells, inputs and scroll bars are painted, as Skin objects whose
 * callbacks read the widget's state as they paint. Fixed looks are shared fields, while those that
 * take a tint or a radius are built on each call. Sheet and Hollow are canvas extensions, so other
 * painters can draw the same paper and wells without a widget. Cards are painted in two steps, the
 * face and then the edge, and both must agree on what counts as lit or selected.
 */
using static Tarvel.Art.Drawing;
using static Tarvel.Art.Paints;
using static Tarvel.Art.Theme;

namespace Tarvel.Art;

/// <summary>The looks of surfaces: paper over the world, cards on the paper, wells sunk in it.</summary>
public static class Skins
{
    /// <summary>
    /// Built once and shared by each sheet, since making the tile costs a random draw for 16,384
    /// pixels.
    /// </summary>
    private static readonly SKShader GrainedPaper = MakeGrainedPaper();

    /// <summary>
    /// Cream by default; gold-edged under the pointer if it can be clicked, glowing when selected, dashed when disabled.
    /// </summary>
    public static readonly Skin Card = CardOf(Cream);

    public static readonly Skin Well = new((c, widget) => c.Hollow(widget.Box, Radius));

    /// <summary>The white box of a text field or a stepper.</summary>
    public static readonly Skin Input = new((c, widget) =>
    {
        // A disabled input never turns gold, even when selected. Focus counts only for a text
        // field.
        bool active = widget.IsEnabled && (widget is TextField { IsFocused: true } || widget.IsHovered || widget.Selected);
        c.Box(widget.Box, Radius - 2, widget.IsEnabled ? White : Sand);
        c.Outline(widget.Box, Radius - 2, active ? Gold : Rim, active ? 2 : 1.5f);
    });

    /// <summary>Nothing at rest; a wash under the pointer or when selected. For the lines of a list.</summary>
    public static readonly Skin ListLine = new((c, widget) =>
    {
        // Selection still shows on a disabled line; hover does not.
        if (widget.Selected || widget is { IsHovered: true, IsEnabled: true })
            c.Box(widget.Box, RadiusSmall, widget.Selected ? GoldLight.Lighter(.35f) : GoldWash);
    });

    /// <summary>
    /// The bars go in PaintOver so that the content does not hide them. The cast means this skin
    /// fits a ScrollView only.
    /// </summary>
    public static readonly Skin ScrollBars = new((_, _) => { }) { PaintOver = (c, widget) => PaintBars(c, (ScrollView)widget) };

    public static Skin Flat(Tint tint, float radius = Radius) => new((c, widget) => c.Box(widget.Box, radius, tint));

    /// <summary>A sheet of paper standing over the world.</summary>
    public static Skin Panel(float radius = 18) => new((c, widget) => c.Sheet(widget.Box, radius, Floating), Floating.Reach);

    /// <summary>A dark green bar standing over the world.</summary>
    public static Skin Bar(float radius = 18) => new((c, widget) =>
    {
        var r = widget.Box;
        c.Shadow(r, radius, Floating);
        // The same shape 4 units lower leaves a dark edge showing below the bar.
        c.Box(r.Moved(0, Lip), radius, ForestDeep);
        c.Box(r, radius, Fade(r.Top, r.Bottom, Moss, Forest));
    }, Floating.Reach)
    { Ink = _ => Cream };

    public static Skin CardOf(Tint face) => new((c, widget) => PaintCard(c, widget, face), Overhang: 15)
    {
        PaintOver = PaintCardEdge,
        Ink = widget => widget.IsEnabled ? null : InkFaint,
    };

    /// <summary>
    /// A hiddenTop above zero starts the paper that much lower and leaves out the highlight, while
    /// the shadow keeps the full box.
    /// </summary>
    public static void Sheet(this SKCanvas c, SKRect r, float radius, Elevation elevation, float hiddenTop = 0)
    {
        c.Shadow(r, radius, elevation);
        r.Top += hiddenTop;
        // The lip needs only the sheet's bottom end. For a sheet from 0 to 300 with radius 18 it
        // spans 264 to 304, and 4 units show; a short sheet starts it at 4 instead.
        c.Box(r.Moved(0, Lip) with { Top = Math.Max(r.Top + Lip, r.Bottom - radius * 2) }, radius, Rim.Darker(.12f));
        c.Box(r, radius, Shaded(GrainedPaper));
        // The fade is clear by 48 units, before the strip ends at 56, so its lower edge does not
        // show.
        if (hiddenTop == 0)
            c.Box(r with { Bottom = Math.Min(r.Bottom, r.Top + 56) }, radius, Fade(r.Top, r.Top + 48, Cream, Cream.Alpha(0)));
    }

    public static void Hollow(this SKCanvas c, SKRect r, float radius)
    {
        // Sand starts 2 units lower than Rim, which leaves a darker line along the top and makes
        // the well look sunk.
        c.Box(r with { Bottom = r.Bottom - 1 }, radius, Rim);
        c.Box(r with { Top = r.Top + 2 }, radius, Sand);
    }

    /// <summary>
    /// Only a Button lights up, so a card that cannot be clicked gives no false hint. Callers rule
    /// out disabled cards first.
    /// </summary>
    private static bool IsLit(Widget card) => card is Button { IsHovered: true };

    private static void PaintCard(SKCanvas c, Widget card, Tint face)
    {
        if (!card.IsEnabled)
        {
            c.Box(card.Box, Radius, Sand.Alpha(.6f));
            return;
        }
        // The glow replaces the shadow rather than adding to it.
        if (card.Selected)
            c.Box(card.Box.Inset(-1), Radius, Soft(Gold.Alpha(.6f), 3));
        else
            c.Shadow(card.Box, Radius, Resting);
        c.Box(card.Box, Radius, card.Selected || card.IsPressed ? GoldWash : IsLit(card) ? face.Mix(White, .6f) : face);
    }

    private static void PaintCardEdge(SKCanvas c, Widget card)
    {
        // Inset by half the pen's 1.5 width, so the dashes stay inside the box.
        if (!card.IsEnabled)
            c.Box(card.Box.Inset(.75f), Radius, Pen(Rim.Darker(.1f), 1.5f, 5, 5));
        else
            c.Outline(card.Box, Radius, card.Selected || IsLit(card) ? Gold : Rim, card.Selected ? 3 : IsLit(card) ? 2 : 1);
    }

    private static void PaintBars(SKCanvas c, ScrollView view)
    {
        const float Thickness = 6;
        var inside = view.Padding.Inside(view.Box);
        // Each bar appears only if there is something to scroll on its axis; Thumb takes 1 for
        // vertical and 0 for horizontal.
        if (view.Range.Y > 0)
        {
            var (start, length) = view.Thumb(1);
            c.Box(inside.Right - Thickness, inside.Top, Thickness, inside.Height, 3, Rim.Alpha(.55f));
            c.Box(inside.Right - Thickness, start, Thickness, length, 3, InkFaint);
        }
        if (view.Range.X > 0)
        {
            var (start, length) = view.Thumb(0);
            c.Box(inside.Left, inside.Bottom - Thickness, inside.Width, Thickness, 3, Rim.Alpha(.55f));
            c.Box(start, inside.Bottom - Thickness, length, Thickness, 3, InkFaint);
        }
    }

    private static SKShader MakeGrainedPaper()
    {
        const int Side = 128;
        // The fixed seed gives the same grain at each start. Each pixel is mixed by at most 7/255,
        // under 3 %, which keeps text readable.
        var random = new Random(7);
        var tile = new SKBitmap(Side, Side, SKColorType.Bgra8888, SKAlphaType.Opaque)
        {
            Pixels = [.. Enumerable.Range(0, Side * Side).Select(_ => Paper.Mix(0x8A6A2A, random.Next(8) / 255f).Color)],
        };
        tile.SetImmutable();
        return tile.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat);
    }
}
