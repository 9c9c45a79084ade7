namespace Tarvel.Platform.Interface;

/// <summary>How a widget meets the pointer. Points are in the widget's own coordinates.</summary>
public sealed class PointerEvents
{
    /// <summary>Raised on disabled widgets too, so that a tooltip can say why they are.</summary>
    public GameEvent Entered => EnteredIfAny ??= new();

    public GameEvent Left => LeftIfAny ??= new();

    public GameEvent<Vector2> Pressed => PressedIfAny ??= new();

    public GameEvent Released => ReleasedIfAny ??= new();

    /// <summary>Pressed and released on the widget, with no drag taken by a widget around it.</summary>
    public GameEvent Clicked => ClickedIfAny ??= new();

    /// <summary>The point, and how far it moved.</summary>
    public GameEvent<Vector2, Vector2> Dragged => DraggedIfAny ??= new();

    /// <summary>Whether the widget takes over a drag that began on a button inside it, which then gets no click.</summary>
    public Func<bool>? StealsDrags { get; set; }

    /// <summary>Given the notches turned, up being positive; returns whether it used them.</summary>
    public Func<float, bool>? Wheel { get; set; }

    /// <summary>The points that belong to the widget, where that is not its whole box. It may reach outside the box.</summary>
    public Func<Vector2, bool>? Shape { get; set; }

    /// <summary>The pointer goes through the widget and everything inside it.</summary>
    public bool Ignored { get; set; }

    /// <summary>Drags and the wheel go on to the world, so that a marker never catches a pan.</summary>
    public bool SharedWithWorld { get; set; }

    internal GameEvent? EnteredIfAny { get; private set; }

    internal GameEvent? LeftIfAny { get; private set; }

    internal GameEvent<Vector2>? PressedIfAny { get; private set; }

    internal GameEvent? ReleasedIfAny { get; private set; }

    internal GameEvent? ClickedIfAny { get; private set; }

    internal GameEvent<Vector2, Vector2>? DraggedIfAny { get; private set; }

    internal bool IsPressable => ClickedIfAny is not null || PressedIfAny is not null || DraggedIfAny is not null;
}
