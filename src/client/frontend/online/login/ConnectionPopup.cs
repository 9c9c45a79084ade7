namespace Tarvel.Online;

/// <summary>What the player is told about the connection, over any other menu.</summary>
public sealed class ConnectionPopup() : MenuDialog(depth: 3)
{
    private LocalizedText title, text;
    private Action? then;

    /// <param name="closed">Runs whichever way the pop-up is closed.</param>
    public void Show(LocalizedText newTitle, LocalizedText newText, Action? closed = null)
    {
        (title, text, then) = (newTitle, newText, closed);
        Open();
    }

    public void DisplayServerErrorMessage() => Show("login.serverError.title", "login.serverError");

    protected override Widget Build() =>
        Sheet(title, "Letter", 620, Speech(text).MinHeight(52)).WithButtons(MainButton("common.continue", Dismiss));

    protected override void OnClosed() => then?.Invoke();
}
