using Tarvel.Online;
using Tarvel.StandIn;

namespace Tarvel.Tests.Online;

public sealed class StudyTests : IDisposable
{
    private readonly ScreenLobby game = new();

    private SampleData Data => game.Server.Data;

    private GameplayLogFile LogFile => new(game.App);

    private (bool Joined, bool Offered) State =>
        (game.Get<KPIServerManager>().JoinedKpiInstance, game.Hand.TryFind("study.title") is not null);

    public void Dispose() => game.Dispose();

    [Fact]
    public void JoiningStartsANewLogWhichArrivesAfterAGame()
    {
        LogFile.SaveKPI(new() { victoryQuantity = 9 });
        game.Click("study.title");
        Assert.False(game.Hand.Find("study.join").IsEnabled);
        game.Hand.AssertTidy();
        game.Click("study.accept", "study.notify", "study.join");
        game.SignIn();
        game.Click("common.continue");
        Assert.Equal(((true, false), true), (State, Data.Players[0].KpiNotify));
        Assert.Equal("POST api/kpiData/email/user-camille", $"{game.Server.Requests.Last()}");

        game.Loader.Begin(0, 0);
        game.Pass(1);
        game.Get<OptionsMenu>().Quit();
        game.Settle();
        var sent = SaveJson.Read<KPISaveFile>(System.Text.Encoding.UTF8.GetBytes(Assert.Single(Data.Logs)));
        Assert.Equal(("user-camille", 0, 1), (sent.userID, sent.victoryQuantity, sent.games.Count));
        Assert.StartsWith("timestamp=03%2F14%2F2026+09%3A3", game.Server.Requests.Last().Body);
        Assert.Single(LogFile.LoadKPI()!.games);
    }

    [Theory]
    [InlineData("{}", 500)]
    [InlineData("{}", 200)]
    [InlineData("<html>", 200)]
    public void AFailedRegistrationKeepsTheLog(string answer, int status)
    {
        LogFile.SaveKPI(new() { victoryQuantity = 9 });
        game.Server.Answer("api/user/kpi", answer, status);
        game.Click("study.title", "study.accept", "study.join");
        game.SignIn();
        game.Hand.Find("study.failed");
        Assert.Equal(((false, true), false, 9), (State, game.Loader.EnableKPISurvey, LogFile.LoadKPI()!.victoryQuantity));
    }

    [Fact]
    public void ConsentEndsWithTheLoginPageThatIsClosed()
    {
        game.Click("study.title", "study.accept", "study.join");
        game.Click("close");
        game.EnterLobby();
        Assert.Null(Data.Players[0].KpiInstance);
    }

    [Theory]
    [InlineData("common.continue")]
    [InlineData("close")]
    public void AMemberWithoutATokenIsAskedToSignInAgain(string button)
    {
        EnterAsMember();
        game.Service.ResetAccessToken();
        game.ReloadMenu();
        game.ExpectError("AutoConnectionCantConnect");
        game.Click(button);
        game.SignIn();
        Assert.Equal(((true, false), 2), (State, Data.Logs.Count));
    }

    [Fact]
    public void MembershipEndsWithTheStudyOrWithAnotherOne()
    {
        EnterAsMember();
        Data.Players[0].KpiInstance = "another";
        game.ReloadMenu();
        Assert.Equal((false, true), State);

        EnterAsMember();
        Data.IsStudyActive = false;
        game.ReloadMenu();
        Assert.Equal((false, false), State);
    }

    private void EnterAsMember()
    {
        Data.Players[0].KpiInstance = SampleData.StudyId;
        game.EnterLobby();
        Assert.True(State.Joined);
    }
}
