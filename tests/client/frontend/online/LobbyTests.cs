/*
 * Plays the online lobby against a sample server that runs with the test: signing in, lists of
 * games and tournaments, rules, and the reports sent while playing. Tests change Data or put a
 * fault on a path before the request that will read it, then act through the Hand and check the
 * page shown. ScreenLobby's Click takes a chain of buttons, and Settle lets open requests finish,
 * so answers have arrived before the checks. Play goes on from an open lobby page into the running
 * game.
 */
using Tarvel.Online;
using Tarvel.StandIn;

namespace Tarvel.Tests.Online;

public sealed class LobbyTests : IDisposable
{
    /// <summary>
    /// A path of names: the row of that game, then the enter button within it. The name alone would
    /// not do, since other rows have such a button too.
    /// </summary>
    private const string ClassLobby = "Lycée du Bocage/lobby.enter";

    private readonly ScreenLobby game = new();

    private SyntheticPointer Hand => game.Hand;

    /// <summary>
    /// The server's own objects, not a copy: what a test changes here is in the next answer, and
    /// what the game reports can be read here.
    /// </summary>
    private SampleData Data => game.Server.Data;

    private bool ShowsServerError => Hand.TryFind("login.serverError") is not null;

    public void Dispose() => game.Dispose();

    [Fact]
    public void WithNoServiceSetThereIsNoStudyAndTheLobbySaysSoAtOnce()
    {
        // Uses menus of its own, because the class's game is already connected to the sample
        // server.
        using var offline = new ScreenMenus(ScreenGame.RealContent);
        var service = offline.Get<ServiceAPI>();
        Assert.Equal("", service.Address.BaseUrl);
        // The second search runs only if the first finds nothing, so null means that both entries
        // are missing.
        Assert.Null(offline.Hand.TryFind("study.title") ?? offline.Hand.TryFind("home.community"));
        offline.Hand.Click("lobby.title");
        offline.Hand.Find("lobby.noService");
        Assert.Null(offline.Hand.TryFind("username"));
        offline.Hand.AssertTidy();
        offline.Hand.Click("common.continue");
        Assert.True(offline.Get<MainMenu>().IsOpen);
    }

    [Fact]
    public void SigningInAndOut()
    {
        game.Click("home.community", "lobby.title", "login.register");
        Assert.Equal(["https://example.org/community", "https://example.org/register"], game.Device.OpenedLinks);
        game.SignIn("wrong");
        // A wrong password is the player's mistake and must not show up as a failure of the
        // server.
        Assert.Equal((true, false), (Hand.Sees("Wrong user name"), ShowsServerError));
        Hand.AssertTidy();
        game.SignIn();
        Hand.AssertTidy();

        // Closing the page does not sign out: on return the lobby opens with the name and asks for
        // nothing.
        game.Click("close", "lobby.title");
        Assert.True(Hand.Sees("camille"));
        game.Click("lobby.signOut", "lobby.title");
        Assert.Equal((true, false), (game.Get<LoginPage>().IsOpen, game.Service.HasSavedToken));
    }

    [Theory]
    [InlineData("api/access_token", false)]
    [InlineData("api/me", true)]
    public void ARefusedTokenOrUserLeadsBackToTheLoginPage(string path, bool showsError)
    {
        game.EnterLobby();
        // Set after the first entry has succeeded, so it is the saved session that fails when the
        // lobby is opened again.
        game.Server.Answer(path, "{}", 500);
        game.Click("close", "lobby.title");
        // In both cases the saved token is dropped. Only a failure to fetch the user counts as a
        // server error; a refused token just asks for a new login.
        Assert.Equal((true, false, showsError), (game.Get<LoginPage>().IsOpen, game.Service.HasSavedToken, ShowsServerError));
    }

    [Fact]
    public void ARefreshRefusedInTheLobbySaysThatTheSessionHasEnded()
    {
        game.EnterLobby();
        Assert.True(Hand.Sees("camille"));
        // The 401 makes the client ask for a fresh token, and the refusal of that request ends the
        // session. Both faults are needed to get there.
        game.Server.Answer("api/played_game", "no", 401);
        game.Server.Answer("api/access_token", "{}", 400);
        game.Click("lobby.games");
        Assert.Equal((true, false, false), (game.Get<LoginPage>().IsOpen, Hand.Sees("camille"), ShowsServerError));
        Hand.Find("login.sessionEnded");
        Hand.AssertTidy();

        // Lets the token request succeed again, so that signing in works and the notice about the
        // ended session goes away.
        game.Server.Faults.TryRemove("api/access_token", out _);
        game.SignIn();
        Assert.Null(Hand.TryFind("login.sessionEnded"));
    }

    [Fact]
    public void ALongNameIsShortenedInTheHeadersAndShownWholeInATooltip()
    {
        // Long enough to overflow the header, while the leading tag makes the label easy to pick
        // out and must itself appear as text.
        string name = "<b>Lycée du Bocage " + string.Concat(Enumerable.Repeat("section des productions animales et végétales ", 4));
        Data["class"].Name = name;
        game.EnterLobby();
        game.Click("lobby.games");
        foreach (string page in new[] { "lobby.ranking", "lobby.enter" })
        {
            game.Click($"{name}/{page}");
            var header = Hand.Surface.Canvases.SelectMany(canvas => canvas.Root.Tree()).OfType<Label>()
                .Single(label => label.IsShown && label.Style == TextStyles.Title && label.Reading.StartsWith("<b>", StringComparison.Ordinal));
            Assert.EndsWith("…", header.Reading, StringComparison.Ordinal);
            Hand.Hover(header);
            // The tooltip appears only after the pointer has rested for a moment.
            game.Pass(.5f);
            Assert.Equal(name.Trim(), Hand.Read("tooltip").Trim());
            Hand.AssertTidy();
            // Goes back to the list, from which the next page of the loop is opened.
            game.Click("common.back");
        }
    }

    [Fact]
    public void GamesAndRankingsSortBothWays()
    {
        game.EnterLobby();
        game.Click("lobby.games", "lobby.column.end");
        Assert.Equal(["Lycée", "Session", "Atelier"], FirstWords());
        Hand.AssertTidy();
        game.Click("lobby.finished");
        Assert.Null(Hand.TryFind("lobby.enter"));

        // 3725 seconds should appear in the ranking as 1:02:05.
        Data.In("autumn")[2].TimePlayed = 3725;
        game.Click("lobby.ranking", "lobby.column.player");
        // Accents and capitals follow the rules of language: Élodie stands between camille and
        // malik. By character code she would come after yann.
        Assert.Equal(["camille", "Élodie", "malik", "Soizic", "yann"], FirstWords());
        // The first click sorts by score, the second turns the order round.
        game.Click("lobby.column.score", "lobby.column.score");
        Assert.StartsWith("Élodie 14/121 playing 1:02:05 4.22", Hand.Read("rows"));
        Hand.AssertTidy();
    }

    [Fact]
    public void TournamentsAreJoinedOpenlyOrByCode()
    {
        game.EnterLobby();
        // Two clicks on the same column, so the list is checked in its reversed order.
        game.Click("lobby.tournaments", "lobby.players", "lobby.players");
        Assert.Equal(["Défi", "Coupe", "Open"], FirstWords());
        Assert.Contains("Open des moissons Public 5 2026-04-04", Hand.Read("rows"));
        Hand.AssertTidy();

        game.Click("Open des moissons/lobby.join");
        Assert.True(Hand.Sees("camille"));
        game.Click("common.back", "Coupe des éleveurs/lobby.join");
        // A wrong code leaves the dialog open with an error, so the right one can be typed into
        // the same box.
        Hand.Type("lobby.code", "WRONG");
        game.Click("send");
        Hand.Find("lobby.code.error");
        Hand.AssertTidy();
        Hand.Type("lobby.code", SampleData.TournamentCode);
        Hand.Press(Key.Return);
        // The key was pressed through the Hand, so the answer has to be awaited here before going
        // on.
        game.Settle();
        game.Click("common.back", "Coupe des éleveurs/lobby.enter");
        Play();
        // The save carries the identifier of the player's place in the tournament, by which later
        // reports find it.
        Assert.Equal("cup-user-camille", game.Get<SaveFileHandler>().SaveFile.playedGameId);
    }

    [Fact]
    public void ALobbyGameHasItsOwnRulesReportsEachTurnAndResumesItsOneSave()
    {
        // Mapping is a goal the game knows, while "unknown" is not and must be shown as None
        // instead of failing.
        Data["class"].Rules = Data["class"].Rules with { ResearchGoal = "Mapping", ObjectiveGoal = "unknown" };
        // Held from the start, so that the values the server receives for this player can be read
        // from it after each turn.
        var mine = Data.In("class")[0];
        game.EnterLobby();
        game.Click("lobby.games", ClassLobby);
        Assert.All(["3 months", "3.20", "Mapping", "None"], text => Assert.True(Hand.Sees(text), text));
        Hand.AssertTidy();
        Play();
        var objectives = game.Loader.CurrentScenario!.objectives;
        Assert.Equal((40, 3.2f, "Mapping"), (game.Get<TurnHandler>().TurnCount, objectives.globalScore, objectives.technologyToObtain!.Id));

        foreach (int turn in new[] { 2, 3 })
        {
            // Read before the turn ends, because the report carries the score with which the turn
            // was played.
            float score = game.Get<IndicatorsManager>().GlobalScore;
            game.Device.Clock.Advance(3600);
            game.Get<TurnHandler>().NextTurn();
            game.Settle();
            // The reported time trails the clock by one turn: after the first hour it still counts
            // 0 hours, after the second 1.
            Assert.Equal((turn, turn - 2, score), (mine.CurrentTurn, mine.TimePlayed / 3600, mine.Score));
        }

        game.Get<OptionsMenu>().Quit();
        game.Settle();
        // The second visit goes from the play button straight into the game. No character is
        // chosen, since the save already has one.
        game.Click("lobby.title", "lobby.games", ClassLobby, "lobby.play");
        game.Pass(1);
        Assert.Equal((3, 40), (game.Get<TurnHandler>().CurrentTurn, game.Get<TurnHandler>().TurnCount));
        // The turns played and the resumed game all share one file.
        Assert.Single(game.Get<SaveManager>().ListSaves());
    }

    [Fact]
    public void AGameThatHasNotStartedCannotBePlayed()
    {
        game.EnterLobby();
        game.Click("lobby.games", "Session de printemps/lobby.enter");
        Assert.False(Hand.Find("lobby.play").IsEnabled);
        Hand.AssertTidy();
    }

    [Fact]
    public void RulesThatCannotBePlayedStartNothing()
    {
        // Rules differ from the default in one value each: scenarios that do not exist, steps that
        // are zero, negative or too large, an unknown unit, and lengths that come to nothing or
        // far too much.
        Rules[] unplayable =
        [
            new() { Scenario = 0 }, new() { Scenario = 99 }, new() { TurnStep = 0 }, new() { TurnStep = -2 }, new() { TurnStep = 500 },
            new() { TurnUnit = 7 }, new() { TurnLength = 0 }, new() { TurnLength = -1 },
            new() { TurnLength = .001f }, new() { TurnLength = 1e30f },
        ];
        game.EnterLobby();
        game.Click("lobby.games");
        foreach (var rules in unplayable)
        {
            // Read by the server when the lobby page is opened, so one list of games serves for
            // all cases.
            Data["class"].Rules = rules;
            game.Click(ClassLobby);
            Assert.True(ShowsServerError && !game.Get<GameLobbyPanel>().IsOpen, $"{rules}");
            game.Click("common.continue");
        }

        // Unit 7 and length 0 were refused above, but together with a step of 2 they are playable
        // and give 61 turns.
        Data["class"].Rules = new() { TurnStep = 2, TurnUnit = 7, TurnLength = 0 };
        game.Click(ClassLobby);
        Play();
        Assert.Equal(61, game.Get<TurnHandler>().TurnCount);
    }

    [Fact]
    public void AnOrdinaryGameReportsNothingAndIsNoMatchForAMissingIdentifier()
    {
        game.EnterLobby();
        game.Loader.Begin(0, 0);
        game.Pass(1);
        // Entering the lobby has sent requests of its own. They are forgotten, so that only those
        // of the turn would show.
        game.Server.Requests.Clear();
        game.Get<TurnHandler>().NextTurn();
        game.Settle();
        // Being signed in is not enough to send reports: a game begun outside the lobby sends
        // nothing.
        Assert.Empty(game.Server.Requests);

        Data.In("class")[0].Id = "";
        game.ReloadMenu();
        game.Click("lobby.title", "lobby.games", ClassLobby, "lobby.play");
        Assert.Equal((true, false), (ShowsServerError, game.Loader.IsLoadingGame));
        game.ExpectError("layedGameId");
    }

    [Fact]
    public void ATournamentPlaceWithoutAnIdentifierStartsNothing()
    {
        game.EnterLobby();
        // Joining adds the player's place at the end of the tournament's list, which is why the
        // last entry is changed next.
        game.Click("lobby.tournaments", "Open des moissons/lobby.join", "common.back");
        Data.In("open").Last().Id = "";
        game.Click("Open des moissons/lobby.enter", "lobby.play");
        Assert.Equal((true, false), (ShowsServerError, game.Get<CharacterSelectMenu>().IsOpen));
        game.ExpectError("playedGameId is null for PlayedGame open");
        game.ExpectError("currentPlayedGameId has not been set.");
    }

    [Fact]
    public void NullsBadDatesAndMarkupShowAsTheyCame()
    {
        game.EnterLobby();
        // Covers a null entry, a date that is no date, missing names and groups, a name of a
        // million characters, and a date that falls before year 1 once its offset of 14 hours is
        // taken off. With two dollar signs, single braces stay JSON and double ones insert a
        // value.
        game.Server.Answer("api/tournament", $$"""
            [null, {"name":"<b>Cup</b>", "endDate":"soon", "group":null},
             {"name":null, "endDate":null, "group":{"members":[null], "maxMembers":null} },
             {"name":"{{new string('x', 1_000_000)}}", "endDate":"0001-01-01T00:00:00+14:00"}]
            """);
        // Sorting by end and by name makes the comparisons meet the nulls and the unreadable date.
        game.Click("lobby.tournaments", "lobby.finished", "lobby.column.end", "lobby.column.name");
        // The date is shown as received, and a missing group counts as no players.
        Assert.Contains("<b>Cup</b> Public 0 soon", Hand.Read("rows"));
        game.Click("lobby.ranking");
        Hand.Find("lobby.failed");
    }

    [Fact]
    public void ALateAnswerDoesNotPullThePlayerBack()
    {
        TaskCompletionSource released = new();
        // Holds the answer back until the test releases it. ContinueWith yields a task within a
        // task, and Unwrap makes the server wait for the inner one, the real answer.
        game.Server.Faults["api/played_game/game/class"] = (context, next) => released.Task.ContinueWith(_ => next(context)).Unwrap();
        game.EnterLobby();
        game.Click("lobby.games");
        // Clicks through the Hand and does not wait for the answer, which cannot come before
        // released is set.
        Hand.Click(ClassLobby);
        // Runs frames without letting time pass until the request has reached the server. Closing
        // any earlier might cancel the click before there was an answer to be late.
        while (game.Server.Requests.Last().Target != "api/played_game/game/class")
            game.Tick(seconds: 0);
        Hand.Click("close");
        released.SetResult();
        game.Settle();
        // The answer has come by now and must be ignored: the player stays on the main menu.
        Assert.Equal((true, false), (game.Get<MainMenu>().IsOpen, game.Get<GameLobbyPanel>().IsOpen));
    }

    /// <summary>
    /// Expects an open lobby page with the play button enabled, and a game without a save, since it
    /// goes through the choice of a character.
    /// </summary>
    private void Play()
    {
        game.Click("lobby.play", "Bruno", "characters.play");
        game.Pass(1);
    }

    /// <summary>
    /// Orders the rows by their place on screen, so the result does not depend on the order of the
    /// children. "Lycée du Bocage" in the first label gives "Lycée".
    /// </summary>
    private IEnumerable<string> FirstWords() => ((ScrollView)Hand.Find("rows")).Content.Children
        .OrderBy(row => row.ScreenBounds.Top).Select(row => row.Tree().OfType<Label>().First().Reading.Split(' ')[0]);
}
