namespace Tarvel.Art;

/// <summary>Boxes without a look. Null children are skipped.</summary>
public static class LayoutKit
{
    // Cards cast shadows and glows, which a scroll view would otherwise cut off.
    private const float ShadowRoom = 6;

    public static Row Row(params IEnumerable<Widget?> children) => new Row { Gap = Theme.Gap }.With(children);

    public static Column Column(params IEnumerable<Widget?> children) => new Column { Gap = Theme.Gap }.With(children);

    /// <summary>Lines that belong together, such as a name over its caption.</summary>
    public static Column Lines(params IEnumerable<Widget?> children) => new Column { Along = Align.Center }.With(children);

    /// <summary>The full-height columns of a page, side by side. Give each a width, or let it grow.</summary>
    public static Row Columns(params IEnumerable<Widget?> children) => Row(children).Gap(Theme.Margin).Across(Align.Stretch);

    public static Stack Stack(params IEnumerable<Widget?> children) => new Stack().With(children);

    public static Grid Grid(int columns, params IEnumerable<Widget?> children) =>
        new Grid(columns) { Gap = Theme.Gap }.With(children);

    public static WrapRow WrapRow(params IEnumerable<Widget?> children) => new WrapRow { Gap = Theme.Gap }.With(children);

    /// <summary>Pushes what follows to the far end of a row or column.</summary>
    public static Widget Spacer() => new Widget().Grow();

    public static Widget Space(float size) => new Widget().Size(size);

    /// <summary>As tall as its content while there is room; let it grow to fill a column.</summary>
    public static ScrollView Scroll(Widget content, ScrollAxes axes = ScrollAxes.Vertical) => Dressed(new ScrollView(content, axes));

    /// <summary>For lists that can run to hundreds of rows of one height.</summary>
    public static LongList<T> LongList<T>(Func<IEnumerable<T>> items, float rowHeight, Func<T, Widget> build,
        float gap = Theme.Gap) =>
        Dressed(new LongList<T>(rowHeight, gap, build)).Bind(list => list.Items = [.. items()]);

    /// <summary>Whatever the key calls for at the moment: the page of a tab, the details of a selection.</summary>
    public static Stack Switch<TKey>(Func<TKey> key, Func<TKey, Widget?> build) => new Stack().Showing(key, build);

    /// <summary>A widget that draws itself in its own box. It is painted again whenever bindings run.</summary>
    public static Widget Painted(Action<SKCanvas, SKRect> paint, float overhang = 0) =>
        new Widget { Skin = new((canvas, widget) => paint(canvas, widget.Box), overhang) }.Bind(widget => widget.Repaint());

    private static T Dressed<T>(T view) where T : ScrollView =>
        view.Skinned(Skins.ScrollBars).Pad(ShadowRoom).Margin(-ShadowRoom).Set(v => v.BarRoom = 16);
}
