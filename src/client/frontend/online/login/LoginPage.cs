using System.Text.Json;

namespace Tarvel.Online;

/// <summary>Signs the player in, for the lobby or for the impact study.</summary>
public sealed class LoginPage() : MenuDialog(depth: 2)
{
    private const string WrongCredentials = "Wrong credentials";

    private string username = "", password = "";
    private bool showsPassword, idError, isConnecting, hasSessionEnded;
    private Action? loginSuccessCallback;

    public GameEvent OnUserClosePage { get; } = new();

    private ServiceAPI Service => field ??= Scene.Require<ServiceAPI>();

    private IEnumerable<TextField> Fields => Content.Tree().OfType<TextField>();

    private bool CanLogIn => username != "" && password != "" && !isConnecting;

    /// <summary>Calls back once the player is signed in, which may be at once.</summary>
    /// <param name="sessionEnded">Whether the service has just let go of a player who was signed in, which the page says.</param>
    public void DisplayLoginPage(Action success, bool sessionEnded = false)
    {
        loginSuccessCallback = success;
        if (Service.HasSavedToken)
        {
            Succeed();
            return;
        }
        hasSessionEnded = sessionEnded;
        Open();
    }

    /// <summary>Shows the page with the reason why the service would not have the player.</summary>
    public void ConnectionFailed(RequestFailure failure, Action success)
    {
        loginSuccessCallback = success;
        if (!IsOpen)
            Open();
        idError = DescriptionOf(failure) == WrongCredentials;
        if (idError)
            Fields.Last().Focus();
        else
            Scene.Require<ConnectionPopup>().DisplayServerErrorMessage();
    }

    public void Logout()
    {
        (username, password) = ("", "");
        Service.ResetAccessToken();
    }

    protected override void OnOpening() => (idError, showsPassword) = (false, false);

    protected override void OnClosed() => (password, hasSessionEnded) = ("", false);

    protected override void Dismiss()
    {
        Close();
        OnUserClosePage.Invoke();
    }

    protected override Widget Build() => Sheet("login.title", Glyph.AccountKey, 560,
            Notice("login.sessionEnded").VisibleWhen(() => hasSessionEnded),
            Body("login.invitation"),
            Rubric("login.username"),
            Field(TextInput(onChange: text => username = text), username).Named("username"),
            Rubric("login.password"),
            Row(
                Field(PasswordInput(onChange: text => password = text), password).Named("password")
                    .Bind(input => input.IsPassword = !showsPassword).Grow(),
                IconButton(Glyph.Eye, () => showsPassword = !showsPassword).Named("showPassword").Tooltip("login.showPassword")),
            Notice("login.idError").VisibleWhen(() => idError))
        .WithButtons(
            Service.Settings.registrationUrl == "" ? null : LinkButton("login.register", SignIn, Glyph.OpenInNew),
            Spacer(),
            Spinner(28).VisibleWhen(() => isConnecting),
            MainButton("login.connect", LogIn, icon: Glyph.Login).EnabledWhen(() => CanLogIn));

    protected override void Enter(bool animated)
    {
        base.Enter(animated);
        Fields.First().Focus();
    }

    private TextField Field(TextField input, string text)
    {
        input.Text = text;
        input.Submitted.AddListener(_ => LogIn());
        return input;
    }

    private void SignIn() => App.Device.OpenLink(Service.Settings.registrationUrl);

    private void LogIn()
    {
        if (!CanLogIn)
            return;
        (idError, isConnecting, hasSessionEnded) = (false, true, false);
        Service.Login(username, password, () => End(Succeed), failure => End(() => ConnectionFailed(failure, loginSuccessCallback!)));

        // A player who has closed the page meanwhile has gone on to something else.
        void End(Action react)
        {
            isConnecting = false;
            if (IsOpen && !IsDestroyed)
                react();
        }
    }

    private void Succeed()
    {
        Close();
        loginSuccessCallback?.Invoke();
    }

    // The body is not logged: a refusal may repeat the password.
    private string DescriptionOf(RequestFailure failure)
    {
        try
        {
            return ServiceJson.Read<WebError>(failure.Message).error_description;
        }
        catch (JsonException)
        {
            Log.Warning($"Sign-in failed : {failure.Error ?? $"HTTP {failure.ResponseCode}"}");
            return "";
        }
    }
}
