/*
 * Records one sitting of a game at up to three levels: the session, its game and the log of the
 * device. The constructor finds or creates the game and appends a new session to it, and the other
 * methods then add to these objects in memory. Nothing here writes a file; PlaySessionRecorder
 * saves Log after the changes it wants kept. Close comes last, since it derives the duration and
 * turn count from the values set at the start.
 */
namespace Tarvel.GameplayLog;

/// <summary>An open play session: enters what happens in the session's, the game's and the whole log's records.</summary>
internal sealed class PlaySession
{
    private readonly KPIGame game;
    private readonly KPIGameSession session;

    public PlaySession(KPISaveFile log, string gameID, string scenario, string character, int turn, DateTime now)
    {
        Log = log;
        // A game already in the log keeps its number, scenario and character. A new one is
        // numbered before it is added, so numbers count from 0: with two games in the log, the
        // next gets 2.
        game = FindOrAdd(
            log.games,
            known => known.gameID == gameID,
            () => new KPIGame { gameNumber = log.games.Count, gameID = gameID, scenario = scenario, character = character });
        session = new KPIGameSession { startTurn = turn, dateSession = now };
        game.gameSessions.Add(session);
    }

    public KPISaveFile Log { get; }

    public void MarkTreasury(string occasion, float treasury, int turn) =>
        session.finances.Add(new KPIFinance(occasion, treasury, turn));

    public void AddScore(string key, float score)
    {
        session.scores.TryAdd(key, []);
        session.scores[key].Add(score);
    }

    public void AddResearch(string name, bool finished, int turn)
    {
        if (!finished)
        {
            // The game and the session get separate objects, so an end turn has to be set on both.
            game.researches.Add(new KPIResearch(name, turn));
            session.researches.Add(new KPIResearch(name, turn));
            return;
        }

        // A research begun in an earlier session is found only in the game's list. Started on turn
        // 4 and finished on turn 9 of a later session, it ends at 9 there, and the later session
        // has no entry for it.
        foreach (var research in game.researches.Concat(session.researches).Where(research => research.researchName == name))
        {
            research.researchTurnEnd = turn;
        }

        FindOrAdd(Log.researches, known => known == name, () => name);
    }

    public void AddStrategicChoice(string name, KPIStrategicChoiceState state, int turn)
    {
        // Only a start is filtered, and only within this session; successes and failures are added
        // each time.
        var isRepeatedStart = state == KPIStrategicChoiceState.Start
            && session.strategicChoices.Exists(choice => choice.name == name && choice.state == state);
        if (!isRepeatedStart)
        {
            session.strategicChoices.Add(new KPIStrategicChoice(name, state, turn));
        }
    }

    public void AddAction(string actionName, string techniqueName, int turn)
    {
        (Count(session.actions).turnNumberUsed ??= []).Add(turn);
        (Count(game.actions).turnNumberUsed ??= []).Add(turn);
        Count(Log.actions);

        KPIAction Count(List<KPIAction> actions)
        {
            // Each list has its own entry for the pair of names. Two uses on turn 3 give a
            // quantity of 2 and the turns 3, 3 in the session and the game.
            var action = FindOrAdd(
                actions,
                known => known.actionName == actionName && known.techniqueName == techniqueName,
                () => new KPIAction { actionName = actionName, techniqueName = techniqueName });
            action.quantityUsed++;
            return action;
        }
    }

    public void Win()
    {
        Log.victoryQuantity++;
        session.gameState = KPIGameState.Success;
    }

    public void Lose(string reason)
    {
        Log.defeatQuantity++;
        session.gameState = KPIGameState.Failure;
        session.defeatReason = reason;
    }

    public void Close(KPIGameState state, int turn, DateTime now)
    {
        // Quitting while a victory or a defeat is on screen does not undo it.
        if (state != KPIGameState.InProgress)
        {
            session.gameState = state;
        }

        var elapsed = now - session.dateSession;
        // TotalMinutes keeps counting past the hour, where Minutes would restart: 2 h 5 min 9 s
        // becomes 125 + 0.09 = 125.09.
        session.gameTime = (int)elapsed.TotalMinutes + elapsed.Seconds / 100f;
        session.endTurn = turn;
        session.turnQuantity = turn - session.startTurn;
    }

    private static T FindOrAdd<T>(List<T> list, Predicate<T> matches, Func<T> create)
        where T : class
    {
        // The class constraint matters here: Find returns null when nothing matches, which a value
        // type could not express.
        if (list.Find(matches) is not { } entry)
        {
            entry = create();
            list.Add(entry);
        }

        return entry;
    }
}
