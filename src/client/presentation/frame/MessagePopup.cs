/*
 * Shows one message at a time and hands the player's answer to a callback. Show stores the message
 * and the callback and then opens the pop-in; Build makes its widgets from the stored message, and
 * each button goes through Answer, which closes the pop-in and reports.
 */
namespace Tarvel.Presentation;

/// <summary>A message with a close button, or a question with yes and no. The player cannot leave it unanswered.</summary>
public abstract class MessagePopup(int sortingOrder) : PopIn(sortingOrder)
{
    private Action<bool>? answered;

    protected PopupMessage? Message { get; private set; }

    protected void Show(PopupMessage message, Action<bool> onAnswer)
    {
        (Message, answered) = (message, onAnswer);
        App.PlaySound(Sfx.Popup);
        Open();
    }

    protected override Widget Build()
    {
        // Relies on Show having set the message before opening.
        var message = Message!;
        LocalizedText usualTitle = message.YesNo ? "popup.question" : message.IsEvent ? "popup.event" : "popup.intro";
        var title = message.Title.IsEmpty ? usualTitle : message.Title;
        var picture = message.Icon.IsEmpty ? null : Pictures.Get(message.Icon);
        // A covering picture becomes a banner handed to the frame; another stands 132 wide beside
        // the text.
        bool isLandscape = picture is { Covers: true };
        var text = Row(
            picture is null || isLandscape ? null : Illustration(picture, 132).Width(132).Self(Align.Start),
            Scroll(Speech(message.Text).Named("message")).Grow()).Gap(20).MinHeight(60);

        var frame = WindowFrame.PopIn(title, message.YesNo ? "Signpost" : "Letter", close: null, width: message.IsEvent ? 640 : 760,
            isLandscape ? Illustration(picture, 200) : null, text);
        // The lone continue button answers false, just as "no" does.
        return message.YesNo
            ? frame.WithButtons(AnswerButton("common.no", false, Tone.Plain), AnswerButton("common.yes", true, Tone.Primary))
            : frame.WithButtons(AnswerButton("common.continue", false, Tone.Primary));
    }

    private Button AnswerButton(LocalizedText caption, bool yes, Tone tone) =>
        MainButton(caption, () => Answer(yes), tone).MinWidth(150);

    private void Answer(bool yes)
    {
        // Closed before the callback runs, so a message that the callback shows is not closed
        // along with this one.
        Close();
        answered?.Invoke(yes);
    }
}
