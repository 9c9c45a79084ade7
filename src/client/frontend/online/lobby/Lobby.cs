/*
 * Drives the lobby: it switches pages, sends the requests behind them and ignores answers that
 * come too late. Page changes go through Show and requests through Ask; both call Abandon, which
 * raises move, and a callback wrapped by UnlessMovedOn runs only while move is still the number it
 * was made with. To open a game, Fetch and LoadScenarioData gather its properties, its players and
 * its scenario in turn, then hand a LobbyGame to the panel. The pages read CurrentUser, IsWaiting
 * and HasFailed to decide what to enable and show.
 */
namespace Tarvel.Online;

/// <summary>Leads the player through the lobby's screens, each made afresh from the service's answers.</summary>
public sealed class Lobby : Component
{
    /// <summary>
    /// The view that Show closes to make room for the next; null until the first Show, which takes
    /// the main menu for it.
    /// </summary>
    private View? page;

    /// <summary>Counts the player's moves, so that a late answer to an earlier one changes nothing.</summary>
    private int move;

    public Owner? CurrentUser { get; private set; }

    public bool IsWaiting { get; private set; }

    /// <summary>Whether the request of the player's last move failed.</summary>
    public bool HasFailed { get; private set; }

    private ServiceAPI Service => field ??= Scene.Require<ServiceAPI>();

    private GameLoader Loader => field ??= Scene.Require<GameLoader>();

    private LoginPage Login => field ??= Scene.Require<LoginPage>();

    /// <summary>A token left from an earlier run is put to the test at once.</summary>
    public void DisplayLobby()
    {
        // A build that names no service has no one to sign in with.
        if (Service.Address.BaseUrl == "")
        {
            Scene.Require<ConnectionPopup>().Show("lobby.noService.title", "lobby.noService");
            return;
        }
        if (!Service.HasSavedToken)
        {
            AskLobbyLogin();
            return;
        }

        // Enter comes first: it raises move through Show, so callbacks wrapped before it would be
        // dropped as late.
        Enter();
        Service.RefreshToken(UnlessMovedOn(OnLoginSuccess), UnlessMovedOn<RequestFailure>(_ => AskLobbyLogin()).Invoke);
    }

    public void CloseLobby()
    {
        Loader.UnloadScenarioGlobalParameters();
        Show(Scene.Require<MainMenu>());
    }

    public void SignOut()
    {
        Login.Logout();
        CloseLobby();
    }

    public void DisplayChoice() => Show(Scene.Require<ChoicePanel>());

    /// <summary>
    /// Show is evaluated as an argument, before Ask runs, so the list is already open when the
    /// request goes out and the Abandon inside Show cannot cancel it.
    /// </summary>
    public void DisplayGamesForUser() => Ask(Endpoints.PlayedGames(), Show(Scene.Require<GamesPanel>()).Fill);

    public void DisplayTournamentsForUser() => Ask(Endpoints.Tournaments(), Show(Scene.Require<TournamentPanel>()).Fill);

    public void DisplayGameLobby(Game game, string playedGameId)
    {
        if (playedGameId == "")
            Log.Error("playedGameId is null for Game " + game._id);
        Fetch(game, fetched =>
            Show(Scene.Require<GameLobbyPanel>().For(fetched, playedGameId, fetched.Game.startDate, DisplayGamesForUser)));
    }

    public void GetGameDetail(Game game) => Fetch(game, fetched => Show(Scene.Require<DetailPanel>().For(fetched, DisplayGamesForUser)));

    public void GetTournamentDetail(PlayedTournament tournament) =>
        Fetch(tournament._id, tournament.properties, fetched => Show(Scene.Require<DetailPanel>().For(fetched, DisplayTournamentsForUser)));

    public void JoinTournamentLobby(PlayedTournament tournament) =>
        Ask(Endpoints.Join(tournament), joined => DisplayTournamentLobby(joined, () => HasFailed = true));

    public void DisplayEnterCodePanel()
    {
        // The dialog opens over the page without Show, so the move is counted here; a request
        // still under way would keep the dialog from sending.
        Abandon();
        Scene.Require<EnterCodePanel>().Open();
    }

    public void FindGameByCode(string code, Action refused) =>
        Ask(Endpoints.JoinByCode(code), joined => DisplayTournamentLobby(joined, refused), refused);

    /// <summary>Resumes this device's save of the game, or has a character chosen for a new one.</summary>
    public void Play(LobbyGame game, string playedGameId)
    {
        if (playedGameId == "")
        {
            Log.Error("currentPlayedGameId has not been set.");
            ShowServerError();
            return;
        }

        var saves = Scene.Require<SaveManager>();
        // The query is lazy: matching saves are loaded one by one until one succeeds, and OfType
        // skips a null.
        var save = saves.ListSaves().Where(save => save.playedGameId == playedGameId)
            .Select(saves.Load).OfType<SaveFile>().FirstOrDefault();
        if (save is null)
            ChooseCharacter(page!);
        else if (save.scenarioIndex == Loader.SelectedScenarioIndex)
            Start();
        else
            ShowServerError(); // The save would not load on another farm, and a new game would replace it.

        void Start() => Loader.LoadGameFromLobby(playedGameId, game.Properties, game.Techno, game.Choice, save);

        void ChooseCharacter(View from)
        {
            from.Close();
            Scene.Require<CharacterSelectMenu>().SetFromLobby(Start, from.Open);
        }
    }

    /// <summary>Stops waiting for the answers to the player's last move.</summary>
    public void Abandon() => (move, IsWaiting, HasFailed) = (move + 1, false, false);

    private void AskLobbyLogin(bool sessionEnded = false)
    {
        // DisplayLoginPage calls back at once while a token is saved, so the sign-out must come
        // before it.
        SignOut();
        Login.DisplayLoginPage(OnLoginSuccess, sessionEnded);
    }

    private void Enter()
    {
        CurrentUser = null;
        DisplayChoice();
        // Set after DisplayChoice, whose Abandon clears the flag.
        IsWaiting = true;
    }

    private void OnLoginSuccess()
    {
        Log.Info("OnLoginSuccess");
        Enter();
        Ask(Endpoints.Me(), user => Scene.Require<KPIServerManager>().Initialize(CurrentUser = user), () =>
        {
            // This order puts the error pop-up over the login page.
            AskLobbyLogin();
            ShowServerError();
        });
    }

    private void DisplayTournamentLobby(PlayedTournament tournament, Action refused)
    {
        // An answer without an id counts as a refusal, although the request itself succeeded.
        if (tournament._id == "")
        {
            refused();
            return;
        }

        Scene.Require<EnterCodePanel>().Close();
        Fetch(tournament._id, tournament.properties, fetched =>
        {
            // When the player has no entry of their own, an empty id goes to the panel.
            var own = fetched.Players.FirstOrDefault(played => played.user._id == CurrentUser?._id);
            if (own is { _id: "" })
                Log.Error("playedGameId is null for PlayedGame " + tournament._id);
            Show(Scene.Require<GameLobbyPanel>().For(fetched, own?._id ?? "", tournament.startDate, DisplayTournamentsForUser));
        });
    }

    private void Fetch(Game game, Action<LobbyGame> then) =>
        Ask(Endpoints.Properties(game), properties => Fetch(game._id, properties, then));

    private void Fetch(string gameId, GameProperties properties, Action<LobbyGame> then) => Ask(Endpoints.Players(gameId), players =>
    {
        // LobbyGame.Game reads the first player's entry, so an empty list must stop here.
        if (players.Length == 0)
            Scene.Require<ConnectionPopup>().Show("lobby.players", "lobby.players.none");
        else if (properties.scenario < 1 || properties.scenario > Loader.ScenarioSelectParameters.Count)
            ShowServerError();
        else
            LoadScenarioData(properties, players, then);
    });

    private void LoadScenarioData(GameProperties properties, PlayedGame[] players, Action<LobbyGame> then)
    {
        // Scenario numbers start at 1 and the loader's index at 0: with four scenarios, 4 becomes
        // 3, and Fetch has already turned 5 away. The callback is handed over before the load
        // starts.
        Loader.SetScenarioIndex(properties.scenario - 1, UnlessMovedOn(() =>
        {
            if (LobbyGame.In(Loader.CurrentScenario!, properties, players) is { } game)
                then(game);
            else
                ShowServerError();
        }));
        Loader.LoadScenarioData();
    }

    private void ShowServerError() => Scene.Require<ConnectionPopup>().DisplayServerErrorMessage();

    private T Show<T>(T next) where T : View
    {
        Abandon();
        page ??= Scene.Require<MainMenu>();
        if (page != next)
            page.Close();
        if (!next.IsOpen)
            next.Open();
        page = next;
        return next;
    }

    private void Ask<T>(ServiceRequest<T> request, Action<T> then, Action? failed = null)
    {
        // Must precede the guards below, which remember the new move.
        Abandon();
        IsWaiting = true;
        failed ??= () => HasFailed = true;

        // A refused refresh has signed the player out: nothing that the lobby shows can be asked for any more.
        Service.SendRequest(this, request, UnlessMovedOn(then), UnlessMovedOn<RequestFailure>(_ =>
        {
            if (Service.HasSavedToken)
                failed();
            else
                AskLobbyLogin(sessionEnded: true);
        }).Invoke);
    }

    private Action UnlessMovedOn(Action then)
    {
        var guarded = UnlessMovedOn<object?>(_ => then());
        return () => guarded(null);
    }

    private Action<T> UnlessMovedOn<T>(Action<T> then)
    {
        // If the request went out at move 7 and the player has since gone back, move is 8: the
        // answer is dropped and IsWaiting is left to the newer move.
        int asked = move;
        return answer =>
        {
            if (move != asked || IsDestroyed)
                return;
            // Cleared before the callback, which may send the next request and set it again.
            IsWaiting = false;
            then(answer);
        };
    }
}
