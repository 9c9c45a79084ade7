/*
 * Extension methods that change a widget at once and return that same widget in its own type, so
 * calls can follow one another. Plain properties are written through Set, while everything about
 * size and placement goes through Sized, which stores a changed copy of the widget's Sizing. Calls
 * for different properties can therefore come in any order, and for the same property the last one
 * wins. Children and listeners add up instead.
 */
namespace Tarvel.Platform.Interface;

/// <summary>Chainable setters, so that a screen reads as one expression.</summary>
public static class Fluent
{
    /// <summary>Adds children; nulls are skipped, which lets a part be optional.</summary>
    public static T With<T>(this T widget, params IEnumerable<Widget?> children) where T : Widget
    {
        foreach (var child in children.OfType<Widget>())
            widget.Add(child);
        return widget;
    }

    /// <summary>Replaces all the children.</summary>
    public static T Fill<T>(this T widget, params IEnumerable<Widget?> children) where T : Widget
    {
        // Clearing happens before the new children are enumerated, so a lazy query over this
        // widget's present children would run too late to find them. Put such a query into a list
        // first.
        widget.Clear();
        return widget.With(children);
    }

    /// <summary>Keeps the widget in a field or variable without breaking the chain.</summary>
    public static T Keep<T>(this T widget, out T kept) where T : Widget => kept = widget;

    /// <summary>
    /// Runs the change once, right now; for something that must follow the game's state, use Bind.
    /// T is the caller's own type, so the action can reach members of a derived widget.
    /// </summary>
    public static T Set<T>(this T widget, Action<T> change) where T : Widget
    {
        change(widget);
        return widget;
    }

    public static T Named<T>(this T widget, string name) where T : Widget => widget.Set(w => w.Name = name);

    /// <summary>
    /// Sets the state once. On a widget that has a VisibleWhen condition, the next Refresh
    /// overwrites it with the condition's result.
    /// </summary>
    public static T Hidden<T>(this T widget, bool hidden = true) where T : Widget => widget.Set(w => w.Visible = !hidden);

    /// <summary>
    /// An EnabledWhen binding likewise overwrites this whenever it runs.
    /// </summary>
    public static T Disabled<T>(this T widget, bool disabled = true) where T : Widget => widget.Set(w => w.Enabled = !disabled);

    public static T Skinned<T>(this T widget, Skin skin) where T : Widget => widget.Set(w => w.Skin = skin);

    public static T Clipped<T>(this T widget, float radius = 0) where T : Widget => widget.Set(w => w.ClipRadius = radius);

    public static T Cached<T>(this T widget) where T : Widget => widget.Set(w => w.CacheAsImage = true);

    /// <summary>
    /// Only Width differs in the copy, so a height, margin or anchor set earlier in the chain
    /// survives.
    /// </summary>
    public static T Width<T>(this T widget, float width) where T : Widget => widget.Sized(widget.Sizing with { Width = width });

    public static T Height<T>(this T widget, float height) where T : Widget => widget.Sized(widget.Sizing with { Height = height });

    public static T Size<T>(this T widget, float width, float height) where T : Widget => widget.Width(width).Height(height);

    public static T Size<T>(this T widget, float side) where T : Widget => widget.Width(side).Height(side);

    /// <summary>
    /// Min holds both axes, so it is copied with only X changed: MinWidth(100).MinHeight(20) ends
    /// with a minimum of 100 by 20.
    /// </summary>
    public static T MinWidth<T>(this T widget, float width) where T : Widget =>
        widget.Sized(widget.Sizing with { Min = widget.Sizing.Min with { X = width } });

    public static T MinHeight<T>(this T widget, float height) where T : Widget =>
        widget.Sized(widget.Sizing with { Min = widget.Sizing.Min with { Y = height } });

    /// <summary>
    /// Keeps the Y of Max, so MaxHeight can be set before or after.
    /// </summary>
    public static T MaxWidth<T>(this T widget, float width) where T : Widget =>
        widget.Sized(widget.Sizing with { Max = widget.Sizing.Max with { X = width } });

    public static T MaxHeight<T>(this T widget, float height) where T : Widget =>
        widget.Sized(widget.Sizing with { Max = widget.Sizing.Max with { Y = height } });

    /// <inheritdoc cref="Sizing.Grow"/>
    public static T Grow<T>(this T widget, float weight = 1) where T : Widget => widget.Sized(widget.Sizing with { Grow = weight });

    /// <inheritdoc cref="Sizing.Rigid"/>
    public static T Rigid<T>(this T widget) where T : Widget => widget.Sized(widget.Sizing with { Rigid = true });

    /// <summary>
    /// Replaces the padding on all four sides: Pad(8, 4) followed by Pad(2, 2) leaves 2 all round,
    /// not a sum.
    /// </summary>
    public static T Pad<T>(this T widget, Edges padding) where T : Widget => widget.Set(w => w.Padding = padding);

    public static T Pad<T>(this T widget, float horizontal, float vertical) where T : Widget => widget.Pad((horizontal, vertical));

    public static T Pad<T>(this T widget, float left, float top, float right, float bottom) where T : Widget =>
        widget.Pad(new Edges(left, top, right, bottom));

    /// <summary>
    /// Unlike padding, which is a property of the widget itself, the margin is part of Sizing, but
    /// a second call replaces it in the same way.
    /// </summary>
    public static T Margin<T>(this T widget, Edges margin) where T : Widget => widget.Sized(widget.Sizing with { Margin = margin });

    public static T Margin<T>(this T widget, float horizontal, float vertical) where T : Widget =>
        widget.Margin((horizontal, vertical));

    public static T Margin<T>(this T widget, float left, float top, float right, float bottom) where T : Widget =>
        widget.Margin(new Edges(left, top, right, bottom));

    /// <summary>Where the widget sits across the row or column that holds it.</summary>
    public static T Self<T>(this T widget, Align align) where T : Widget => widget.Sized(widget.Sizing with { Across = align });

    /// <summary>Where the widget sits in the stack or grid cell that holds it.</summary>
    public static T At<T>(this T widget, Anchor anchor) where T : Widget => widget.Sized(widget.Sizing with { Anchor = anchor });

    /// <inheritdoc cref="Sizing.Floating"/>
    public static T Float<T>(this T widget, Anchor anchor, float dx = 0, float dy = 0) where T : Widget =>
        widget.Sized(widget.Sizing with { Anchor = anchor, Floating = true }).Set(w => w.Offset = new(dx, dy));

    public static T Gap<T>(this T lane, float gap) where T : Lane => lane.Set(l => l.Gap = gap);

    /// <summary>
    /// Returns Grid and not the caller's type, so setters that belong to a derived grid must come
    /// earlier in the chain.
    /// </summary>
    public static Grid Gap(this Grid grid, float gap) => grid.Set(g => g.Gap = gap);

    public static T Along<T>(this T lane, Align align) where T : Lane => lane.Set(l => l.Along = align);

    /// <summary>
    /// Applies to the lane as a whole; Self sets the same direction on a single child, in that
    /// child's Sizing.
    /// </summary>
    public static T Across<T>(this T lane, Align align) where T : Lane => lane.Set(l => l.Across = align);

    public static T Centered<T>(this T lane) where T : Lane => lane.Along(Align.Center).Across(Align.Center);

    /// <summary>
    /// Adds a listener beside those already there. On a Button this is the same event as Clicked,
    /// so a DropDown given an action here still unfolds.
    /// </summary>
    public static T OnClick<T>(this T widget, Action action) where T : Widget =>
        widget.Set(w => w.Pointer.Clicked.AddListener(action));

    public static T OnHover<T>(this T widget, Action entered, Action? left = null) where T : Widget
    {
        // A hover may change what a window previews.
        var surface = widget.Canvas?.Surface;
        // The widget is often not on a canvas yet when the chain runs, so the surface is looked up
        // again at each entry. It is remembered for the Left listener, which can then still ask
        // for a refresh if the widget has lost its canvas in the meantime.
        widget.Pointer.Entered.AddListener(() => (surface = widget.Canvas?.Surface)?.RequestRefresh());
        widget.Pointer.Entered.AddListener(entered);
        // Without an action for leaving, leaving asks for no refresh either.
        if (left is null)
            return widget;
        widget.Pointer.Left.AddListener(() => surface?.RequestRefresh());
        widget.Pointer.Left.AddListener(left);
        return widget;
    }

    /// <summary>Keeps the pointer from whatever lies behind, the world included.</summary>
    public static T Blocking<T>(this T widget) where T : Widget => widget.Set(w => w.Pointer.Ignored = false);

    /// <summary>Lets the pointer through the widget and everything inside it.</summary>
    public static T Intangible<T>(this T widget) where T : Widget => widget.Set(w => w.Pointer.Ignored = true);

    /// <summary>Answers the pointer only within the circle that fits its box.</summary>
    public static T Round<T>(this T widget) where T : Widget =>
        widget.Set(w => w.Pointer.Shape = point => Vector2.Distance(point, w.Size / 2) <= Math.Max(w.Size.X, w.Size.Y) / 2);

    /// <summary>
    /// Replaces the whole Sizing, so callers must build the argument from widget.Sizing using with;
    /// a newly made one would drop what earlier calls in the chain had set.
    /// </summary>
    private static T Sized<T>(this T widget, Sizing sizing) where T : Widget
    {
        widget.Sizing = sizing;
        return widget;
    }
}
