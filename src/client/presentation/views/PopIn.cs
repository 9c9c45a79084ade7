namespace Tarvel.Presentation;

/// <summary>A small window over the others, for one question or one detail.</summary>
public abstract class PopIn(int sortingOrder = CanvasOrder.PopIn) : AnimatedWindow(sortingOrder)
{
    protected override float Dimming => .42f;

    /// <summary>A sheet in the middle of the screen; its close button calls <see cref="AnimatedWindow.Dismiss"/>.</summary>
    protected WindowFrame Sheet(LocalizedText title, Artwork emblem, float width, params IEnumerable<Widget?> page) =>
        WindowFrame.PopIn(title, emblem, Dismiss, width, page);

    protected Button CancelButton() => MainButton("common.cancel", Dismiss, Tone.Plain);

    /// <summary>Closes the pop-in first, so that the action can open another, and can never run twice.</summary>
    protected Button ConfirmButton(LocalizedText caption, Action action, Tone tone = Tone.Primary) => MainButton(caption, () =>
    {
        if (!IsOpen)
            return;
        Close();
        action();
    }, tone, Glyph.CheckBold);
}
