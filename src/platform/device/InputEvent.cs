namespace Tarvel.Platform.Device;

/// <summary>One thing that the player did. Positions are pixels from the window's top left corner.</summary>
public readonly record struct InputEvent(InputKind Kind)
{
    /// <summary>The pointer number of the mouse, whose left button is a finger. Real fingers count from 1.</summary>
    public const int Mouse = 0;

    public Vector2 Position { get; init; }
    public int Pointer { get; init; }

    /// <summary>Notches of the wheel, positive away from the player.</summary>
    public float Wheel { get; init; }

    public Key Key { get; init; }
    public bool Shift { get; init; }

    /// <summary>The shortcut key: Control, or Command on a Mac.</summary>
    public bool Control { get; init; }

    public string? Text { get; init; }
}

public enum InputKind
{
    PointerMoved,
    PointerDown,
    PointerUp,
    PointerLeft,
    Wheel,
    KeyDown,
    Text,
}

public enum Key
{
    None,
    Escape,
    Return,
    Tab,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    A,
    C,
    V,
    X,
}
