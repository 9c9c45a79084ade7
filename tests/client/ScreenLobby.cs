using Tarvel.Online;
using Tarvel.StandIn;

namespace Tarvel.Tests;

/// <summary>The game at its main menu, connected to a stand-in web service of its own.</summary>
public sealed class ScreenLobby : ScreenGame
{
    /// <param name="content">The tiny farm unless given.</param>
    public ScreenLobby(ContentLibrary? content = null)
        : base(content ?? TestContent.Tiny, scenario: null)
    {
        Server = new(port: 0, Device.Clock);
        App.Persistent.Add(new Hosting(Server));
        Device.Arguments = [ServiceAddress.Option, Server.BaseUrl];
        Device.Variables["TARVEL_CLIENT_CREDENTIAL"] = StandInService.ClientCredential;
        Device.Variables["TARVEL_STUDY_PROD"] = SampleData.StudyId;
        Device.Variables["TARVEL_REGISTRATION_URL"] = "https://example.org/register";
        Device.Variables["TARVEL_COMMUNITY_URL"] = "https://example.org/community";
        Service.TimeLimit = TimeSpan.FromMinutes(1);
        Get<GameAnalyticsManager>().StopCollectingAnalytics();
        ReloadMenu();
    }

    public StandInService Server { get; }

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

    /// <summary>Stops the service with the application.</summary>
    private sealed class Hosting(StandInService server) : Component
    {
        protected override void OnDestroy() => server.Dispose();
    }
}
