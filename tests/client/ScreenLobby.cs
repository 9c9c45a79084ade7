using Tarvel.Online;
using Tarvel.StandIn;

namespace Tarvel.Tests;

/// <summary>The game at its main menu, connected to a stand-in web service of its own.</summary>
public sealed class ScreenLobby : ScreenMenus
{
    public ScreenLobby(ContentLibrary? content = null)
        : base(content, prepare: Connect)
    {
        Service.TimeLimit = TimeSpan.FromMinutes(1);
        Settle();
    }

    public StandInService Server => Get<Hosting>().Server;

    public ServiceAPI Service => Get<ServiceAPI>();

    /// <summary>Runs frames until every request is answered and the screen has followed.</summary>
    public void Settle()
    {
        do
        {
            if (!SpinWait.SpinUntil(IsAnswered, TimeSpan.FromMinutes(2)))
                throw new TimeoutException("A request never ended");
            Pass(.5f);
        }
        while (Service.IsBusy);

        bool IsAnswered()
        {
            Tick(seconds: 0);
            return !Service.IsBusy;
        }
    }

    /// <summary>Clicks each in turn, waiting for the service after every click.</summary>
    public void Click(params string[] paths)
    {
        foreach (string path in paths)
        {
            Hand.Click(path);
            Settle();
        }
    }

    /// <summary>Fills in and sends the login page.</summary>
    public void SignIn(string password = SampleData.Password)
    {
        Hand.Type("username", "camille");
        Hand.Type("password", password);
        Hand.Press(Key.Return);
        Settle();
    }

    public void EnterLobby()
    {
        Click("lobby.title");
        if (!Service.HasSavedToken)
            SignIn();
    }

    /// <summary>Loads the main menu afresh, as at a start or after a game.</summary>
    public void ReloadMenu()
    {
        App.Scenes.Load((int)SceneId.MainMenu);
        Settle();
    }

    private static void Connect(TestApp game)
    {
        var device = game.Device;
        var server = game.App.Persistent.Add(new Hosting(new(port: 0, device.Clock))).Server;
        device.Arguments = [ServiceAddress.Option, server.BaseUrl];
        device.Variables["TARVEL_CLIENT_CREDENTIAL"] = StandInService.ClientCredential;
        device.Variables["TARVEL_STUDY_PROD"] = SampleData.StudyId;
        device.Variables["TARVEL_REGISTRATION_URL"] = "https://example.org/register";
        device.Variables["TARVEL_COMMUNITY_URL"] = "https://example.org/community";
    }

    /// <summary>Stops the service with the application.</summary>
    private sealed class Hosting(StandInService server) : Component
    {
        public StandInService Server => server;

        protected override void OnDestroy() => server.Dispose();
    }
}
