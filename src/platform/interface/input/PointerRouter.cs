/*
 * Keeps a chain of hovered widgets and at most one press, and decides for each event whether
 * widgets, the world or both receive it. Route first moves Position and refreshes the hover, then
 * acts on the event, because Release and Wheel rely on the hover being current. Press records the
 * finger and the widget touched, Drag may pass the press to another holder, and Release ends it
 * and may click. The holder changes only through Hold, which keeps IsPressed and the Released
 * event in step with it.
 */
namespace Tarvel.Platform.Interface;

/// <summary>Turns pointer events into hovers, presses, drags and clicks on widgets, and hands the rest to the world.</summary>
public sealed class PointerRouter(InterfaceSurface surface)
{
    // How far a press may wander, in canvas units, and still be a click.
    private const float Slop = 8;

    /// <summary>
    /// Runs from the outermost widget to the innermost, because Enter adds a parent before its
    /// child.
    /// </summary>
    private readonly List<Widget> hovered = [];
    private bool isPresent;
    /// <summary>
    /// The pointer whose press landed on a widget. A press on the bare world leaves it null.
    /// </summary>
    private int? finger;
    private Widget? touched;
    /// <summary>
    /// The widget shown as pressed. It may be an ancestor of touched, which stays the innermost
    /// widget hit so that Drag can search outward from there.
    /// </summary>
    private Widget? holder;
    private Vector2 pressPoint;

    /// <summary>In canvas units.</summary>
    public Vector2 Position { get; private set; }

    /// <summary>The innermost widget under the pointer.</summary>
    public Widget? Hovered { get; private set; }

    /// <summary>Raised for every click on any widget, before its own listeners.</summary>
    public GameEvent<Widget> Clicked { get; } = new();

    /// <summary>Raised when any pressable widget is pressed, even a disabled one.</summary>
    public GameEvent<Widget> Pressed { get; } = new();

    private WorldInput World => surface.World;

    internal void Route(InputEvent input)
    {
        var before = Position;
        // While one finger holds a press, another must not move Position, or the drag would jump
        // between them.
        bool leads = finger is null || finger == input.Pointer;
        if (input.Kind == InputKind.PointerLeft)
            isPresent = false;
        else if (leads)
            (Position, World.PointerPosition, isPresent) = (input.Position / surface.Density, input.Position, true);
        UpdateHover();

        switch (input.Kind)
        {
            case InputKind.PointerDown:
                Press(input, leads);
                break;
            case InputKind.PointerMoved:
                World.Continue(input, TouchPhase.Moved);
                if (finger == input.Pointer)
                    Drag(Position - before);
                break;
            case InputKind.PointerUp:
                World.Continue(input, TouchPhase.Ended);
                // A lifted finger hovers over nothing, but the hover itself is left until the next
                // UpdateHover, since Release clicks only a widget that is still hovered.
                isPresent = input.Pointer == InputEvent.Mouse;
                if (finger == input.Pointer)
                    Release();
                break;
            case InputKind.Wheel:
                Wheel(input.Wheel);
                break;
        }
    }

    internal void UpdateHover()
    {
        var hit = isPresent ? surface.WidgetAt(Position) : null;
        World.PointerOverInterface = hit is not null;
        if (hit == Hovered)
            return;
        Hovered = hit;
        // Going backwards lets inner widgets leave before outer ones, and RemoveAt then skips
        // none. Widgets that also contain the new hit stay entered and hear nothing.
        for (int i = hovered.Count - 1; i >= 0; i--)
        {
            var widget = hovered[i];
            if (hit?.IsWithin(widget) == true)
                continue;
            hovered.RemoveAt(i);
            widget.IsHovered = false;
            widget.PointerIfAny?.LeftIfAny?.Invoke();
        }
        Enter(hit);
    }

    private void Enter(Widget? widget)
    {
        if (widget is null || widget.IsHovered)
            return;
        // Recursion ends at the first ancestor already hovered, so only the new part of the chain
        // is entered.
        Enter(widget.Parent);
        hovered.Add(widget);
        widget.IsHovered = true;
        widget.PointerIfAny?.EnteredIfAny?.Invoke();
    }

    private void Press(InputEvent input, bool leads)
    {
        // Taken from the event, as Position does not follow a finger that is not leading.
        var hit = surface.WidgetAt(input.Position / surface.Density);
        if (hit is null || IsShared(hit))
            World.Begin(input, overInterface: hit is not null);
        if (!leads)
            return;
        if (hit != surface.Keyboard.Focused)
            surface.Keyboard.Focus(null);
        if (hit is null)
            return;
        (finger, touched, pressPoint) = (input.Pointer, hit, Position);
        var pressable = Nearest(hit, static pointer => pointer.IsPressable);
        if (pressable is not null)
            Pressed.Invoke(pressable);
        // Hold refuses a disabled widget, so holder may be null on the next line.
        Hold(pressable);
        holder?.Pointer.PressedIfAny?.Invoke(holder.ToLocal(Position));
    }

    private void Drag(Vector2 delta)
    {
        if (holder?.Pointer.DraggedIfAny is null && Vector2.Distance(Position, pressPoint) > Slop)
        {
            var thief = Nearest(touched, static pointer => pointer.StealsDrags?.Invoke() == true);
            // With no thief, a shared widget's press is simply dropped, so panning the world from
            // it ends without a click.
            if (thief is not null || IsShared(touched))
                Hold(thief);
            // Makes up for the distance held back by Slop: after a press at y 100, a move to 106
            // does nothing, and one to 110 gives the thief 10, not 4.
            delta = Position - pressPoint;
        }
        if (holder is { IsShown: true, IsEnabled: true, Pointer.DraggedIfAny: { } dragged })
            dragged.Invoke(holder.ToLocal(Position), delta);
    }

    private void Release()
    {
        // A scroll view inside a button holds the press in case it becomes a drag; a mere click is still the button's.
        var released = holder is { Pointer.StealsDrags: not null } && Vector2.Distance(Position, pressPoint) <= Slop
            ? Nearest(holder, static pointer => pointer.ClickedIfAny is not null)
            : holder;
        (finger, touched) = (null, null);
        // Clears holder and raises Released ahead of any click, which is why the widget to click
        // is chosen before this.
        Hold(null);
        if (released is not { IsHovered: true, IsEnabled: true, Pointer.ClickedIfAny: { } clicked })
            return;
        surface.RequestRefresh();
        Clicked.Invoke(released);
        clicked.Invoke();
    }

    private void Hold(Widget? widget)
    {
        if (holder is { } former)
        {
            (holder, former.IsPressed) = (null, false);
            former.Pointer.ReleasedIfAny?.Invoke();
        }
        if (widget is { IsEnabled: true })
            (holder, widget.IsPressed) = (widget, true);
    }

    private void Wheel(float notches)
    {
        // Offers the turn outward from the innermost widget until one uses it.
        for (var widget = Hovered; widget is not null; widget = widget.Parent)
        {
            if (widget.PointerIfAny?.Wheel?.Invoke(notches) == true)
                return;
        }
        if (Hovered is null || IsShared(Hovered))
            World.Turn(notches);
    }

    private static bool IsShared(Widget? widget) => Nearest(widget, static pointer => pointer.SharedWithWorld) is not null;

    private static Widget? Nearest(Widget? widget, Func<PointerEvents, bool> matches) =>
        widget is null || (widget.PointerIfAny is { } pointer && matches(pointer)) ? widget : Nearest(widget.Parent, matches);
}
