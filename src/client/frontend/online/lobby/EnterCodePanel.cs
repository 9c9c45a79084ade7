/*
 * Takes a tournament code and has Lobby join with it. The dialog stays open until Lobby closes it
 * on success, or shows an error when the code is refused.
 */
namespace Tarvel.Online;

/// <summary>Asks for the code of a private tournament.</summary>
public sealed class EnterCodePanel : MenuDialog
{
    private string code = "";
    private bool codeError;

    private Lobby Lobby => field ??= Scene.Require<Lobby>();

    /// <summary>
    /// Single throws unless the sheet holds exactly one text field.
    /// </summary>
    private TextField CodeField => Content.Tree().OfType<TextField>().Single();

    private bool CanSend => !string.IsNullOrWhiteSpace(code) && !Lobby.IsWaiting;

    protected override void OnOpening() => (code, codeError) = ("", false);

    protected override void Dismiss()
    {
        // Drops a join still under way, whose answer would otherwise take the player to the
        // tournament's page.
        Lobby.Abandon();
        Close();
    }

    protected override Widget Build() => Sheet("lobby.code.title", Glyph.Lock, 560,
            Body("lobby.code.hint"),
            TextInput("lobby.code", text => code = text).Set(input => input.Submitted.AddListener(_ => FindGameByCode())),
            Notice("lobby.code.error").VisibleWhen(() => codeError))
        .WithButtons(CancelButton(), MainButton("lobby.join", FindGameByCode, icon: Glyph.Key).Named("send").EnabledWhen(() => CanSend));

    protected override void Enter(bool animated)
    {
        base.Enter(animated);
        CodeField.Focus();
    }

    private void FindGameByCode()
    {
        // Submitting the text field does not go through the button, so the condition is checked
        // here too.
        if (!CanSend)
            return;
        codeError = false;
        Lobby.FindGameByCode(code.Trim(), refused: () =>
        {
            codeError = true;
            CodeField.Focus();
        });
    }
}
