/*
 * Feeds hand-made SDL mouse events to the translator, with no window, and checks the kinds and
 * positions that come out. One event can yield two inputs, a lost one and its own, and the
 * translator remembers the button between calls, so the events' order matters.
 */
using SDL;

namespace Tarvel.Tests.Desktop;

public sealed class InputTranslatorTests
{
    [Fact]
    public void A_release_that_never_came_is_given_before_the_next_motion_without_the_button()
    {
        var translator = new InputTranslator(() => 2, () => (1280, 720));
        var kinds = new List<InputKind>();
        foreach (var e in new[] { Button(down: true, 10), Motion(SDL_MouseButtonFlags.SDL_BUTTON_LMASK, 20), Motion(0, 30), Motion(0, 40) })
        {
            var (lost, input) = translator.Translate(e);
            // The lost input goes first, and OfType drops whichever is null.
            kinds.AddRange(new[] { lost, input }.OfType<InputEvent>().Select(taken => taken.Kind));
        }

        InputKind[] expected =
            [InputKind.PointerDown, InputKind.PointerMoved, InputKind.PointerUp, InputKind.PointerMoved, InputKind.PointerMoved];
        Assert.Equal(expected, kinds);
        // The scale of 2 given above turns the event's (30, 10) into (60, 20).
        Assert.Equal(new Vector2(60, 20), translator.Translate(Motion(0, 30)).Input?.Position);
    }

    private static SDL_Event Button(bool down, float x) => new()
    {
        button = new()
        {
            type = down ? SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN : SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP,
            button = (byte)SDLButton.SDL_BUTTON_LEFT,
            down = down,
            x = x,
            y = 10,
        },
    };

    private static SDL_Event Motion(SDL_MouseButtonFlags buttons, float x) =>
        new() { motion = new() { type = SDL_EventType.SDL_EVENT_MOUSE_MOTION, state = buttons, x = x, y = 10 } };
}
