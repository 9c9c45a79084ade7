namespace Tarvel.Sound;

/// <summary>Gives every button of every screen its hover and press sounds.</summary>
public sealed class UIButtonSFXPlayer : Component
{
    private Button? hovered;
    private Vector2 lastPosition;

    private PointerRouter Pointer => field ??= InterfaceSurface.Of(App).Pointer;

    protected override void OnStart() =>
        Pointer.Pressed.AddListener(widget => App.PlaySound(widget.IsEnabled ? Sfx.Click : Sfx.Refuse));

    protected override void OnLateUpdate()
    {
        // A button that appears under a still pointer, or under a finger, was not reached for.
        var button = ButtonAround(Pointer.Hovered);
        if (button != hovered && button is { IsEnabled: true, IsPressed: false } && Pointer.Position != lastPosition)
            App.PlaySound(Sfx.Hover);
        (hovered, lastPosition) = (button, Pointer.Position);
    }

    private static Button? ButtonAround(Widget? widget) => widget is null ? null : widget as Button ?? ButtonAround(widget.Parent);
}
