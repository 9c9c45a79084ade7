namespace Tarvel.Tests;

/// <summary>An empty canvas to put widgets on, and a hand to try them.</summary>
public sealed class Easel : TestApp
{
    public Easel()
    {
        Hand = new(this);
        Canvas = Scene.Add(new Canvas());
    }

    public SyntheticPointer Hand { get; }

    public Canvas Canvas { get; }

    public InterfaceSurface Surface => Hand.Surface;

    /// <summary>Shows a widget at its own size in the top left corner.</summary>
    public T Show<T>(T widget) where T : Widget
    {
        Canvas.Root.Add(widget.At(Anchor.TopLeft));
        Tick();
        return widget;
    }

    public void Queue(InputKind kind, float x, float y, int pointer = InputEvent.Mouse) =>
        Device.Input.Enqueue(new(kind) { Position = new(x, y), Pointer = pointer });
}
