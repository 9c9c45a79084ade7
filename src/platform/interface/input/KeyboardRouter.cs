/*
 * Holds the one focused text field and decides who receives each key or piece of text. Route first
 * drops a focus that no longer holds, then sends text to the field and keys to Edit; without a
 * field, Tab goes to MoveFocus and other keys to Offer. Changes of focus go through Focus, which
 * tells both fields.
 */
namespace Tarvel.Platform.Interface;

/// <summary>Gives keys to the focused text field, else to the canvases from the front, else to the world.</summary>
public sealed class KeyboardRouter(InterfaceSurface surface)
{
    public TextField? Focused { get; private set; }

    public void Focus(TextField? field)
    {
        var former = Focused;
        if (field == former)
            return;
        // Set before the callbacks, so that a field asking for the focus while it is being told
        // sees the new one.
        Focused = field;
        surface.RequestRefresh();
        former?.OnFocusChanged(false);
        field?.OnFocusChanged(true);
    }

    internal void DropLostFocus()
    {
        if (Focused is { IsShown: false } or { IsEnabled: false } or { Canvas.IsLeaving: true })
            Focus(null);
    }

    internal void Route(InputEvent input)
    {
        DropLostFocus();
        surface.RequestRefresh();
        // Text that arrives while no field has the focus is dropped.
        if (input.Kind == InputKind.Text)
            Focused?.Type(input.Text ?? "");
        else if (Focused is { } field)
            Edit(field, input);
        else if (input.Key != Key.Tab || !MoveFocus(input.Shift))
            Offer(input.Key);
    }

    private void Edit(TextField field, InputEvent input)
    {
        switch (input.Key)
        {
            case Key.Escape:
                Focus(null);
                break;
            case Key.Return:
                // The focus is released first, so a Submitted handler can give it to another field
                // and have it stay there.
                Focus(null);
                field.Submitted.Invoke(field.Text);
                break;
            case Key.Tab:
                MoveFocus(input.Shift);
                break;
            case Key.V when input.Control:
                field.Type(surface.App.Device.Clipboard);
                break;
            default:
                field.Press(input, surface.App.Device);
                break;
        }
    }

    private void Offer(Key key)
    {
        // Copied to a list because a handler may open or close canvases during the walk. Exists
        // stops at the first handler that uses the key.
        var listening = surface.Canvases.Where(canvas => canvas is { TakesInput: true, IsLeaving: false }).Reverse().ToList();
        if (!listening.Exists(canvas => canvas.KeyHandler?.Invoke(key) == true))
            surface.World.Press(key);
    }

    // Only fields that a click could reach: not those behind a pop-in.
    private bool MoveFocus(bool backwards)
    {
        // A field counts if a hit test at its centre finds the field itself.
        var fields = surface.Canvases.SelectMany(canvas => canvas.Root.Tree()).OfType<TextField>()
            .Where(field => field.IsEnabled && surface.WidgetAt(new(field.ScreenBounds.MidX, field.ScreenBounds.MidY)) == field)
            .ToList();
        if (fields.Count == 0)
            return false;
        if (backwards)
            fields.Reverse();
        // IndexOf gives -1 when nothing listed has the focus, so the search starts at the first
        // field, or at the last one when reversed. With three fields, index 2 leads to 3 % 3 = 0,
        // back to the start.
        Focus(fields[(fields.IndexOf(Focused!) + 1) % fields.Count]);
        return true;
    }
}
