using Microsoft.AspNetCore.Http;
using Tarvel.Online;
using Tarvel.StandIn;

namespace Tarvel.Tests.Online;

public sealed class ServiceTests : IDisposable
{
    private const string TokenPath = "api/access_token";

    private readonly ScreenLobby game = new();

    private ServiceAPI Service => game.Service;

    private string? Kept => game.Device.Credentials.Read("access_token");

    private int Refreshes => game.Server.Requests.Count(request => request.Body.EndsWith("grant_type=refresh_token"));

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("", "", "", false)]
    [InlineData("-apiEnvironment development", "", "", true)]
    [InlineData("-apiEnvironment nonsense", "a.org", "", false)]
    [InlineData("-apiEnvironment", "a.org", "https://a.org/tarvel/", false)]
    [InlineData("-x -apiEnvironment development", "a.org", "https://a.org/dev/tarvel/", true)]
    [InlineData("-apiEnvironment local", "", "http://127.0.0.1:8881/", true)]
    [InlineData("-apiEnvironment https://b.org/farm/", "a.org", "https://b.org/farm/", false)]
    public void TheCommandLinePicksTheService(string arguments, string host, string baseUrl, bool isDev) =>
        Assert.Equal(new(baseUrl, isDev), ServiceAddress.Choose(arguments.Split(' '), host));

    [Fact]
    public void RequestsCarryTheirFormAndTheRightAuthorisation()
    {
        game.Server.Data.Players[0].Username = "é & co=1";
        SignIn("é & co=1");
        Assert.Equal("é & co=1", Send(Endpoints.Me()).Record!.username);

        var (check, token, me) = game.Server.Requests.ToArray() is [var a, var b, var c] ? (a, b, c) : default;
        Assert.Equal("GET api/check_kpi_instance/sample-study", $"{check}");
        Assert.Equal("username=%C3%A9+%26+co%3D1&password=harvest&grant_type=password", token.Body);
        Assert.Equal($"Basic {StandInService.ClientCredential}", token.Authorization);
        Assert.Contains(me.Authorization["Bearer ".Length..], Kept);
        Assert.All(game.Server.Requests, request => Assert.Equal("application/x-www-form-urlencoded", request.ContentType));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TwoRequestsRefusedAtOnceCauseOneRefresh(bool secondRefusalComesLate)
    {
        SignIn();
        game.Device.Clock.Advance(3600);
        TaskCompletionSource firstAnswered = new();
        if (secondRefusalComesLate)
            game.Server.Faults["api/tournament"] = (context, next) => firstAnswered.Task.ContinueWith(_ => next(context)).Unwrap();

        int tournaments = 0;
        Service.SendRequest(Service, Endpoints.Me(), _ => firstAnswered.SetResult());
        Service.SendRequest(Service, Endpoints.Tournaments(), list => tournaments = list.Length);
        game.Settle();
        Assert.Equal((true, 4, 1), (firstAnswered.Task.IsCompleted, tournaments, Refreshes));
    }

    [Fact]
    public void ARefusalIsRetriedOnceAndOnlyWithATokenToRefresh()
    {
        game.Server.Answer("api/me", "no", 401);
        Assert.Equal((401, 0), (Send(Endpoints.Me()).Failure!.ResponseCode, Refreshes));

        SignIn();
        Assert.Equal((401, 1, true), (Send(Endpoints.Me()).Failure!.ResponseCode, Refreshes, Service.HasSavedToken));

        game.Server.Answer(TokenPath, "{}", 400);
        Assert.Equal(new(401, null, "no"), Send(Endpoints.Me()).Failure);
        Assert.Equal((false, null), (Service.HasSavedToken, Kept));
    }

    [Fact]
    public void SigningOutDuringARefreshStaysSignedOut()
    {
        SignIn();
        Service.RefreshToken(() => Assert.Fail("Signed in again"), _ => { });
        Service.ResetAccessToken();
        game.Settle();
        Assert.Equal((false, null), (Service.HasSavedToken, Kept));
    }

    [Fact]
    public void AKeptTokenServesTheNextRunButNoOtherService()
    {
        SignIn();
        Assert.True(NextRunIsSignedIn(game.Server.BaseUrl, Kept!));
        Assert.False(NextRunIsSignedIn("http://127.0.0.1:9/", Kept!));
        Assert.False(NextRunIsSignedIn(game.Server.BaseUrl, "damaged"));

        static bool NextRunIsSignedIn(string address, string kept)
        {
            using var run = new TestApp();
            run.Device.Arguments = [ServiceAddress.Option, address];
            run.Device.Credentials.Write("access_token", kept);
            return run.Scene.Add(new ServiceAPI()).HasSavedToken;
        }
    }

    [Fact]
    public void WhatIsNoTokenIsNeverKept()
    {
        string[] answers =
            ["<html>", "", "null", "{}", "[]", """{"access_token":""}""", """{"access_token":null}""", """{"access_token":"a\r\nb"}"""];
        foreach (string answer in answers)
        {
            game.Server.Answer(TokenPath, answer);
            Assert.NotNull(SignIn());
            Assert.Equal((false, null), (Service.HasSavedToken, Kept));
        }
    }

    [Fact]
    public void ABrokenServiceTakesTheErrorPath()
    {
        const string Path = "api/played_game";
        SignIn();
        (string Body, int Status)[] answers =
        [
            ("", 204), ("[]", 500), ("<html>", 200), ("null", 200), ("{}", 200), ("""[{"score":"high"}]""", 200),
            ("""[{"_id":"a","_id":"b"}]""", 200), ("""[{"status":"\ud800"}]""", 200),
            (new('[', 10_000), 200), ($"[{new string(' ', 5_000_000)}]", 200),
        ];
        foreach (var (body, status) in answers)
        {
            game.Server.Answer(Path, body, status);
            Assert.NotNull(Send(Endpoints.PlayedGames()).Failure);
        }

        game.Server.Faults[Path] = (context, _) => Results.Redirect("/api/tournament").ExecuteAsync(context);
        Assert.Equal(302, Send(Endpoints.PlayedGames()).Failure!.ResponseCode);

        game.Server.Faults[Path] = async (context, _) =>
        {
            await context.Response.WriteAsync("[{");
            context.Abort();
        };
        Assert.Equal(0, Send(Endpoints.PlayedGames()).Failure!.ResponseCode);

        Service.TimeLimit = TimeSpan.FromMilliseconds(50);
        game.Server.Faults[Path] = (context, _) => Task.Delay(Timeout.Infinite, context.RequestAborted);
        Assert.Equal(0, Send(Endpoints.PlayedGames()).Failure!.ResponseCode);
    }

    [Fact]
    public void ACodeCannotChangeThePath()
    {
        SignIn();
        game.Server.Requests.Clear();
        foreach (string code in new[] { "..", ".", "", "../open?x#y", "%2e%2e" })
            Assert.NotNull(Send(Endpoints.JoinByCode(code)).Failure);
        Assert.Equal(
            ["api/tournament/join/code/..%2Fopen%3Fx%23y", "api/tournament/join/code/%252e%252e"],
            game.Server.Requests.Select(request => request.Target));
    }

    [Fact]
    public void NoSecretReachesTheLogOrTheDisk()
    {
        SignIn();
        Send(Endpoints.Me());
        string token = game.Server.Requests.Last().Authorization["Bearer ".Length..];
        game.Server.Answer("api/me", $$"""{"echo":"{{token}} {{StandInService.ClientCredential}}","password":"harvest"}""", 500);
        Send(Endpoints.Me());

        var files = Directory.GetFiles(game.Device.DataFolder, "*", SearchOption.AllDirectories).Select(File.ReadAllText);
        string written = string.Join('\n', [.. game.Log.Infos, .. game.Log.Warnings, .. files]);
        Assert.Contains("echo", written);
        Assert.All([token, StandInService.ClientCredential, "harvest"], secret => Assert.DoesNotContain(secret, written));
    }

    private RequestFailure? SignIn(string name = "camille")
    {
        RequestFailure? refusal = null;
        Service.Login(name, SampleData.Password, () => { }, failure => refusal = failure);
        game.Settle();
        return refusal;
    }

    private (T? Record, RequestFailure? Failure) Send<T>(ServiceRequest<T> request)
    {
        (T? Record, RequestFailure? Failure) outcome = default;
        Service.SendRequest(Service, request, record => outcome.Record = record, failure => outcome.Failure = failure);
        game.Settle();
        return outcome;
    }
}
