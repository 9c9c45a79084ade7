/*
 * Connects the running game's events to a PlaySession and saves its log. Open reads the log,
 * creates the session and subscribes to turns, strategic choices, technologies and actions; the
 * handlers translate each event into a session entry. Entries gather in memory and reach the file
 * on a victory, a defeat or the end of the session. The session field is the switch for all of
 * this: while it is null, handlers and writes have no effect.
 */
namespace Tarvel.GameplayLog;

/// <summary>Keeps the gameplay log of the running game. Until a session is opened, and after it ends, it does nothing.</summary>
public sealed class PlaySessionRecorder : Component
{
    private PlaySession? session;

    /// <summary>
    /// This and the managers below are looked up on first use and then kept, so they need not exist
    /// when this component is added.
    /// </summary>
    private GameplayLogFile LogFile => field ??= new GameplayLogFile(App);

    private TurnHandler Clock => field ??= Scene.Require<TurnHandler>();

    private FinanceManager Finance => field ??= Scene.Require<FinanceManager>();

    private IndicatorsManager Indicators => field ??= Scene.Require<IndicatorsManager>();

    /// <summary>Opens a session. A log that cannot be read is left as it is, and this game goes unrecorded.</summary>
    public void Open(SaveFile saveFile, string character)
    {
        // A missing file yields an empty log and recording goes on; only an unreadable one yields
        // null. Stopping here keeps a later write from replacing that file.
        if (string.IsNullOrEmpty(saveFile.gameID) || LogFile.LoadKPI() is not { } log)
        {
            return;
        }

        session = new PlaySession(log, saveFile.gameID, saveFile.scenarioName, character, Clock.CurrentTurn, App.Device.Clock.LocalNow);
        Clock.TurnStarted.AddListener(SaveKPIOnNextTurn);
        Scene.Require<StrategicChoicesManager>().onStrategicChoiceChange.AddListener(AddStrategicChoiceChange);
        Scene.Require<TechnologyManager>().AddOnTechnoChange(AddOnTechnologyChange);
        Scene.Require<GlobalActionableManagers>().AddListenerToAActions(AddOnActionChange);
        session.MarkTreasury("Session started", Finance.Treasury, Clock.CurrentTurn);
    }

    public void EndKPISession(KPIGameState state)
    {
        // The order matters: the treasury and closing values must be in the session before Write,
        // and Write needs the session, so it is cleared last. A second call, such as OnQuit after
        // a normal end, then changes nothing.
        session?.MarkTreasury("Session ended", Finance.Treasury, Clock.CurrentTurn);
        session?.Close(state, Clock.CurrentTurn, App.Device.Clock.LocalNow);
        Write();
        session = null;
    }

    public void IncrementVictoryKPI()
    {
        // The result is saved at once, but the session stays open and goes on recording until
        // EndKPISession.
        session?.Win();
        Write();
    }

    public void IncrementDefeatKPI(CriteriaType defeat)
    {
        session?.Lose(defeat.ToString());
        Write();
    }

    public void AddOnTechnologyChange(string technologyName, bool finished, int turn) =>
        session?.AddResearch(technologyName, finished, turn);

    /// <summary>
    /// With no session, the null-conditional call skips its arguments too, so the clock is not
    /// looked up.
    /// </summary>
    public void AddOnActionChange(string actionName, string techniqueName) =>
        session?.AddAction(actionName, techniqueName, Clock.CurrentTurn);

    public void AddStrategicChoiceChange(string strategicChoiceName, StrategicHistoryStatus status, int turn)
    {
        // Other statuses map to null and are not recorded.
        KPIStrategicChoiceState? state = status switch
        {
            StrategicHistoryStatus.InProgress => KPIStrategicChoiceState.Start,
            StrategicHistoryStatus.Success => KPIStrategicChoiceState.Success,
            StrategicHistoryStatus.Failure => KPIStrategicChoiceState.Failure,
            _ => null,
        };
        if (state is not null)
        {
            session?.AddStrategicChoice(strategicChoiceName, state.Value, turn);
        }
    }

    /// <summary>
    /// Passing InProgress lets Close keep a victory or defeat already entered.
    /// </summary>
    protected override void OnQuit() => EndKPISession(KPIGameState.InProgress);

    private void SaveKPIOnNextTurn()
    {
        if (session is null)
        {
            return;
        }

        // Scores are sampled as a turn begins and wait in memory for the next Write. Loading
        // raises no TurnStarted, so the turn a session opens on gets no sample.
        session.AddScore(nameof(CriteriaType.Global), Indicators.GlobalScore);
        foreach (var (type, criterion) in Indicators.Criterias)
        {
            session.AddScore(type.ToString(), Indicators.GetCriteriaScore(type));
            // Indicators and scores are paired by position, so both must be in the same order; Zip
            // stops at the shorter one.
            foreach (var (entry, score) in criterion.Category.Indicators.Zip(criterion.Scores))
            {
                session.AddScore(entry.Indicator.Name, score.GetNormalizedScorePlusBonus(Indicators.MaxScore));
            }
        }
    }

    private void Write()
    {
        if (session is not null)
        {
            // The whole log is rewritten each time, including the games of earlier sessions.
            LogFile.SaveKPI(session.Log);
        }
    }
}
