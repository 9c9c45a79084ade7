using SDL;
using static SDL.SDL3;

namespace Tarvel.Desktop;

/// <summary>Turns the system's events into the game's, with positions in pixels.</summary>
/// <param name="density">Pixels to one of the units in which the system measures windows and the mouse.</param>
/// <param name="pixelSize">The window's size in pixels.</param>
public sealed class InputTranslator(Func<float> density, Func<(int Width, int Height)> pixelSize)
{
    // A finger's number is its place here, plus one.
    private readonly List<SDL_FingerID?> fingers = [];
    private bool isButtonDown;

    /// <summary>What the game takes of an event, if anything, after the release that went astray before it, if any.</summary>
    public (InputEvent? LostRelease, InputEvent? Input) Translate(in SDL_Event e)
    {
        // A release that never came, as when the window lost the mouse in mid-drag, would leave whatever was pressed
        // following the pointer; the motion's buttons tell that the button is up again.
        var lost = e.Type == SDL_EventType.SDL_EVENT_MOUSE_MOTION && isButtonDown
            && (e.motion.state & SDL_MouseButtonFlags.SDL_BUTTON_LMASK) == 0
                ? Mouse(InputKind.PointerUp, e.motion.x, e.motion.y)
                : (InputEvent?)null;
        return (lost, TranslateOne(e));
    }

    private InputEvent? TranslateOne(in SDL_Event e) => e.Type switch
    {
        SDL_EventType.SDL_EVENT_MOUSE_MOTION => Mouse(InputKind.PointerMoved, e.motion.x, e.motion.y),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when IsLeft(e.button) => Mouse(InputKind.PointerDown, e.button.x, e.button.y),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when IsLeft(e.button) => Mouse(InputKind.PointerUp, e.button.x, e.button.y),
        SDL_EventType.SDL_EVENT_MOUSE_WHEEL => Mouse(InputKind.Wheel, e.wheel.mouse_x, e.wheel.mouse_y) with { Wheel = e.wheel.y },
        SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE => new InputEvent(InputKind.PointerLeft),
        SDL_EventType.SDL_EVENT_FINGER_DOWN => Finger(InputKind.PointerDown, e.tfinger),
        SDL_EventType.SDL_EVENT_FINGER_MOTION => Finger(InputKind.PointerMoved, e.tfinger),
        SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED => Finger(InputKind.PointerUp, e.tfinger),
        SDL_EventType.SDL_EVENT_KEY_DOWN => KeyPress(e.key),
        SDL_EventType.SDL_EVENT_TEXT_INPUT => new InputEvent(InputKind.Text) { Text = e.text.GetText() },
        _ => null,
    };

    private static bool IsLeft(SDL_MouseButtonEvent e) => e.Button == SDLButton.SDL_BUTTON_LEFT;

    private static InputEvent? KeyPress(SDL_KeyboardEvent e)
    {
        var key = KeyOf(e.key);
        if (key == Key.None || (e.repeat && key is Key.Escape or Key.Return))
            return null;
        var shortcut = OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL;
        return new(InputKind.KeyDown) { Key = key, Shift = (e.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0, Control = (e.mod & shortcut) != 0 };
    }

    private static Key KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Return,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_A => Key.A,
        SDL_Keycode.SDLK_C => Key.C,
        SDL_Keycode.SDLK_V => Key.V,
        SDL_Keycode.SDLK_X => Key.X,
        _ => Key.None,
    };

    private InputEvent Mouse(InputKind kind, float x, float y)
    {
        if (kind is InputKind.PointerDown or InputKind.PointerUp)
            isButtonDown = kind == InputKind.PointerDown;
        return new(kind) { Pointer = InputEvent.Mouse, Position = new Vector2(x, y) * density() };
    }

    private InputEvent? Finger(InputKind kind, SDL_TouchFingerEvent e)
    {
        // A track pad reports fingers too, but they are not on the screen.
        if (SDL_GetTouchDeviceType(e.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            return null;
        if (kind == InputKind.PointerDown && !fingers.Contains(e.fingerID))
        {
            if (!fingers.Contains(null))
                fingers.Add(null);
            fingers[fingers.IndexOf(null)] = e.fingerID;
        }

        int index = fingers.IndexOf(e.fingerID);
        if (index < 0)
            return null;
        if (kind == InputKind.PointerUp)
            fingers[index] = null;
        return new(kind) { Pointer = index + 1, Position = new(e.x * pixelSize().Width, e.y * pixelSize().Height) };
    }
}
