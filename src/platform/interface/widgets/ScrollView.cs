namespace Tarvel.Platform.Interface;

[Flags]
public enum ScrollAxes { Vertical = 1, Horizontal = 2, Both = Vertical | Horizontal }

/// <summary>
/// A window onto content that may be larger, moved by the wheel, by dragging, or by its bar. Only what shows is painted.
/// </summary>
public class ScrollView : Widget
{
    private const float WheelStep = 84;
    private const float ShortestThumb = 32;

    private Vector2 goal;
    private Widget? toReveal;
    private int? grabbedBar;

    public ScrollView(Widget content, ScrollAxes axes = ScrollAxes.Vertical)
    {
        Axes = axes;
        Content = Add(content);
        ClipRadius = 0;
        Pointer.Pressed.AddListener(Grab);
        Pointer.Released.AddListener(() => grabbedBar = null);
        Pointer.Dragged.AddListener((_, delta) => Drag(delta));
        Pointer.StealsDrags = () => Range != Vector2.Zero;
        Pointer.Wheel = Wheel;
    }

    public Widget Content { get; }

    public ScrollAxes Axes { get; }

    /// <summary>The room taken from the content by a bar, when one is needed.</summary>
    public float BarRoom { get; set => SetLayout(ref field, value); }

    /// <summary>Leaves that room at the side even with no bar, so that the content lines up with what stands above it.</summary>
    public bool KeepsBarRoom { get; set => SetLayout(ref field, value); }

    /// <summary>How far the content can move; zero along an axis where it fits.</summary>
    public Vector2 Range { get; private set; }

    public Vector2 Scroll
    {
        get => -Content.Offset;
        set
        {
            this.StopAnimation();
            goal = value;
            MoveContent(value);
        }
    }

    protected internal override bool CanShrinkHeight => Sizing.Height is null && Axes.HasFlag(ScrollAxes.Vertical);

    /// <summary>Scrolls just enough to show a widget of the content, once it is laid out.</summary>
    public void Reveal(Widget widget)
    {
        toReveal = widget;
        Layout.Invalidate();
    }

    /// <summary>Where the thumb starts along an axis (0 across, 1 down) and how long it is.</summary>
    public (float Start, float Length) Thumb(int axis)
    {
        float track = Size[axis] - Padding.Total[axis];
        float length = Math.Max(ShortestThumb, track * track / (track + Range[axis]));
        return (Padding.Corner[axis] + (track - length) * Scroll[axis] / Range[axis], length);
    }

    protected internal override Vector2 MeasureContent(float room)
    {
        var size = Content.Layout.Measure(Axes.HasFlag(ScrollAxes.Horizontal) ? float.PositiveInfinity : room);
        return new(Math.Min(size.X, room), size.Y + (size.X > room ? BarRoom : 0));
    }

    protected internal override void ArrangeContent(SKRect inside)
    {
        var view = new Vector2(inside.Width, inside.Height);
        var size = ContentSize(view);
        view -= new Vector2(KeepsBarRoom || size.Y > view.Y ? BarRoom : 0, size.X > view.X ? BarRoom : 0);
        size = ContentSize(view);
        Content.Layout.Place(SKRect.Create(inside.Left, inside.Top, size.X, size.Y), Anchor.Fill);
        if (Range != size - view)
            Repaint();
        Range = size - view;

        var wanted = Scroll;
        if (toReveal is not null && toReveal.IsWithin(Content))
        {
            var bounds = Content.ToScreen.Invert().MapRect(toReveal.ScreenBounds);
            wanted = Vector2.Min(Vector2.Max(wanted, new Vector2(bounds.Right, bounds.Bottom) - view), bounds.Location);
            this.StopAnimation();
        }
        toReveal = null;
        MoveContent(wanted);
    }

    /// <summary>The content has moved or been resized.</summary>
    protected virtual void OnScrolled() { }

    private Vector2 ContentSize(Vector2 view)
    {
        float width = Axes.HasFlag(ScrollAxes.Horizontal) ? Math.Max(view.X, Content.Layout.Measure().X) : view.X;
        float height = Axes.HasFlag(ScrollAxes.Vertical) ? Math.Max(view.Y, Content.Layout.Measure(width).Y) : view.Y;
        return new(width, height);
    }

    private void MoveContent(Vector2 scroll)
    {
        var offset = -Vector2.Clamp(scroll, Vector2.Zero, Range);
        if (offset != Content.Offset)
            Repaint();
        Content.Offset = offset;
        OnScrolled();
    }

    private bool Wheel(float notches)
    {
        if (Range == Vector2.Zero)
            return false;
        var from = Scroll;
        var step = (Range.Y > 0 ? Vector2.UnitY : Vector2.UnitX) * notches * WheelStep;
        goal = Vector2.Clamp((Animation is null ? from : goal) - step, Vector2.Zero, Range);
        this.Animate(.14f, t => MoveContent(Vector2.Round(Vector2.Lerp(from, goal, t))));
        return true;
    }

    private void Grab(Vector2 point)
    {
        var fromCorner = Size - point - new Vector2(Padding.Right, Padding.Bottom);
        grabbedBar = Range.Y > 0 && fromCorner.X <= BarRoom ? 1 : Range.X > 0 && fromCorner.Y <= BarRoom ? 0 : null;
        if (grabbedBar is not { } axis)
            return;
        var (start, length) = Thumb(axis);
        if (point[axis] < start || point[axis] > start + length)
            Drag(point - new Vector2(start + length / 2));
    }

    private void Drag(Vector2 delta)
    {
        if (grabbedBar is not { } axis)
        {
            Scroll -= delta;
            return;
        }
        var scroll = Scroll;
        scroll[axis] += delta[axis] * Range[axis] / Math.Max(1, Size[axis] - Padding.Total[axis] - Thumb(axis).Length);
        Scroll = scroll;
    }
}
