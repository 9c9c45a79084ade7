/*
 * Ask and Tell hand their words and a maker of buttons to Show, which stores them for Build and
 * opens the pop-in.
 */
namespace Tarvel.Frontend;

/// <summary>The menus' one small pop-in: a confirmation before something is lost, or the news that something failed.</summary>
public sealed class MenuPrompt() : MenuDialog(depth: 2)
{
    private LocalizedText title, text;
    /// <summary>
    /// A function rather than an array, so that each Build gets new buttons instead of widgets from
    /// an earlier opening.
    /// </summary>
    private Func<Button[]> buttons = () => [];

    public void Ask(LocalizedText title, LocalizedText question, LocalizedText confirm, Action onConfirmed, Tone tone = Tone.Alert) =>
        Show(title, question, () => [CancelButton(), ConfirmButton(confirm, onConfirmed, tone).Named("confirm")]);

    public void Tell(LocalizedText title, LocalizedText news) => Show(title, news, () => [MainButton("common.close", Dismiss)]);

    protected override Widget Build() => Sheet(title, "Signpost", 580, Speech(text).MinHeight(52)).WithButtons(buttons());

    private void Show(LocalizedText newTitle, LocalizedText newText, Func<Button[]> newButtons)
    {
        (title, text, buttons) = (newTitle, newText, newButtons);
        // Comes after the fields are set, or the pop-in could show the previous question.
        Open();
    }
}
