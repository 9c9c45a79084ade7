/*
 * Covers the services around the game: analytics, store reviews, game services and push messages.
 * Provider plays the outside services and can be switched to fail, StartGame supplies the turns
 * that trigger records and prompts, and app ticks let the components' pending work go on. Results
 * are read from the analytics file, the number of requests and the log.
 */
namespace Tarvel.Tests.Services;

public sealed class ServicesTests : IDisposable
{
    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void AnalyticsAreRecordedOnlyWhileThePlayerConsents()
    {
        var analytics = app.Scene.Add(new GameAnalyticsManager());
        var clock = StartGame();
        var file = Path.Combine(app.Device.DataFolder, GameAnalyticsManager.FileName);

        // A turn before any answer must leave no file at all, not just an empty one.
        clock.NextTurn();
        Assert.False(analytics.HasAnswered || File.Exists(file));

        analytics.StartCollectingAnalytics();
        // The 2.5 seconds are written as 2. Of the three turns only the second falls between start
        // and stop, so the file has one turn line and the end of the game.
        app.Pass(2.5f);
        clock.NextTurn();
        analytics.Record(new UA_EndGame(3, true));
        analytics.StopCollectingAnalytics();
        clock.NextTurn();

        Assert.True(analytics.HasAnswered);
        Assert.Equal(
            ["""{"name":"turns","turn":3,"turnTime":2}""", """{"name":"endGame","turn":3,"isVictory":true}"""],
            File.ReadAllLines(file));
    }

    [Fact]
    public void AReviewIsAskedOnceAGameUntilOneIsGiven()
    {
        var store = new Provider { IsDown = true };
        // The turns are indexed by scenario, so scenario 1 asks at turn 3. PlayGame counts
        // requests after turns 2 to 5: the first game gives 0, 1, 1, 1 and does not ask again
        // although the launch failed. The second game asks anew and succeeds, so the third adds
        // nothing.
        var prompter = app.Scene.Add(new MobileRateManager { rateScenarioTurns = [9, 3], ReviewManager = store });

        Assert.Equal([0, 1, 1, 1], PlayGame());
        store.IsDown = false;
        Assert.Equal([1, 2, 2, 2], PlayGame());
        Assert.Equal([2, 2, 2, 2], PlayGame());

        int[] PlayGame()
        {
            prompter.ResetParameters();
            prompter.CurrentScenario = 1;
            var clock = StartGame();
            return [.. Enumerable.Range(2, 4).Select(_ =>
            {
                clock.NextTurn();
                app.Tick(3);
                return store.Requests;
            })];
        }
    }

    [Fact]
    public void ServicesThatFailAreLoggedAndATokenNeverIs()
    {
        // The failing services sit beside a working one, so the test also shows that a failure
        // does not keep the other from becoming ready.
        app.Scene.Add(new InitializeGameServices { Services = new Provider { IsDown = true } });
        var down = app.Scene.Add(new PushMessagingManager { Messaging = new Provider { IsDown = true } });
        var up = app.Scene.Add(new PushMessagingManager { Messaging = new Provider() });

        app.Tick(3);

        app.ExpectError("offline");
        app.ExpectError("dependencies : Unavailable");
        Assert.Equal((false, true), (down.IsReady, up.IsReady));
        Assert.Contains("Received a new message from: the co-op", app.Log.Infos);
        // Provider hands over the token "secret" on subscribing, so it would appear here if the
        // manager logged what it receives.
        Assert.DoesNotContain(app.Log.Infos, line => line.Contains("secret"));
    }

    /// <summary>
    /// Starts at turn 1 on 1 January 2025, so two calls of NextTurn reach turn 3.
    /// </summary>
    private TurnHandler StartGame()
    {
        var clock = app.Scene.Add(new TurnHandler());
        clock.Initialize(TurnHandler.ConvertToDateTimeArray(new DateTime(2025, 1, 1), 1, TimeUnit.Month, 1, TimeUnit.Year), 1, 1);
        return clock;
    }

    private sealed class Provider : IStoreReview, IGameServices, IPushMessaging
    {
        public bool IsDown { get; set; }

        public int Requests { get; private set; }

        /// <summary>
        /// Succeeds and counts even while the service is down; only the launch that follows fails.
        /// This lets a test tell a request from a review that was given.
        /// </summary>
        public Task<string> RequestReviewFlow() => Task.FromResult($"request {++Requests}");

        public Task LaunchReviewFlow(string reviewInfo) => Step();

        public Task Initialize(string environment) => Step();

        public Task<DependencyStatus> CheckAndFixDependencies() =>
            Task.FromResult(IsDown ? DependencyStatus.Unavailable : DependencyStatus.Available);

        public void Subscribe(Action<string> onToken, Action<string> onMessageFrom)
        {
            onToken("secret");
            onMessageFrom("the co-op");
        }

        /// <summary>
        /// The failure arrives as a faulted task, not as an exception thrown by the call, so it
        /// surfaces where the task is awaited.
        /// </summary>
        private Task Step() => IsDown ? Task.FromException(new IOException("offline")) : Task.CompletedTask;
    }
}
