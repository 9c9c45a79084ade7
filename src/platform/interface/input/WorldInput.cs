/*
 * Collects touches, keys and wheel turns for the world to read during a frame. BeginFrame clears
 * what lasted one frame, then Begin, Continue, Turn and Press add what is new. MustWait tells
 * beforehand whether an event would hide something already recorded, in which case it has to be
 * kept for a later frame.
 */
namespace Tarvel.Platform.Interface;

/// <summary>
/// This frame's input that the interface left to the world. Every touch shows each of its phases on a frame of its own.
/// </summary>
public sealed class WorldInput
{
    private readonly List<Touch> touches = [];
    private readonly List<Key> keys = [];

    public IReadOnlyList<Touch> Touches => touches;

    /// <summary>Notches of the wheel; positive zooms in.</summary>
    public float Pinch { get; private set; }

    /// <summary>While off, a second finger and the wheel do not reach the world.</summary>
    public bool MultiTouchEnabled { get; set; } = true;

    /// <summary>In pixels.</summary>
    public Vector2 PointerPosition { get; internal set; }

    public bool PointerOverInterface { get; internal set; }

    public bool WasPressed(Key key) => keys.Contains(key);

    internal void BeginFrame()
    {
        // Ended touches stay readable for the frame in which they ended and go only now.
        touches.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        for (int i = 0; i < touches.Count; i++)
            touches[i] = touches[i] with { Delta = Vector2.Zero, Phase = TouchPhase.Still };
        keys.Clear();
        Pinch = 0;
    }

    /// <summary>
    /// A quick tap needs this: if down, move and up arrive together, they show as Began, Moved and
    /// Ended over three frames. Repeated moves need no wait, because Continue adds them up.
    /// </summary>
    internal bool MustWait(InputEvent input) => input.Kind switch
    {
        InputKind.KeyDown => keys.Contains(input.Key),
        InputKind.PointerMoved => PhaseOf(input.Pointer) is TouchPhase.Began,
        InputKind.PointerUp => PhaseOf(input.Pointer) is TouchPhase.Began or TouchPhase.Moved,
        InputKind.PointerDown => PhaseOf(input.Pointer) is TouchPhase.Ended,
        _ => false,
    };

    internal void Begin(InputEvent input, bool overInterface)
    {
        // Keeps one entry per pointer when a new press comes without the old one having ended.
        if (IndexOf(input.Pointer) is >= 0 and var unreleased)
            touches.RemoveAt(unreleased);
        // A finger turned away here has no entry, so Continue ignores the rest of its events.
        if (MultiTouchEnabled || touches.Count == 0)
            touches.Add(new(input.Pointer, input.Position, Vector2.Zero, TouchPhase.Began, overInterface));
    }

    internal void Continue(InputEvent input, TouchPhase phase)
    {
        int index = IndexOf(input.Pointer);
        if (index < 0 || touches[index] is not { Phase: not TouchPhase.Ended } touch)
            return;
        // Sums the moves of one frame: from x 10 to 13 and then 18, Delta is 3 and then 3 + 18 -
        // 13 = 8.
        var delta = touch.Delta + input.Position - touch.Position;
        touches[index] = touch with { Position = input.Position, Delta = delta, Phase = phase };
    }

    internal void Turn(float notches) => Pinch += MultiTouchEnabled ? notches : 0;

    internal void Press(Key key) => keys.Add(key);

    private TouchPhase? PhaseOf(int id) => IndexOf(id) is >= 0 and var index ? touches[index].Phase : null;

    private int IndexOf(int id)
    {
        int index = touches.Count - 1;
        while (index >= 0 && touches[index].Id != id)
            index--;
        return index;
    }
}
