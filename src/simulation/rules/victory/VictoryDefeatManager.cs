/*
 * Decides the result of the game and hands its announcement to GameEnding. InitObjectivePanel must
 * run first, since it creates the helpers and subscribes to the turn start and to the end of
 * loading. Both lead to CheckWinDefeat, which tests for an expired grace period, then judges the
 * objectives on the last turn, and otherwise gives warnings or word that the scores are met.
 * Outcome, once set, stops further checks.
 */
namespace Tarvel.Victory;

/// <summary>Ends the game, once: when a criterion stays critical too long, or by the objectives on the last turn.</summary>
public sealed class VictoryDefeatManager : Component
{
    /// <summary>Raised at each turn start for every criterion that is critical.</summary>
    public readonly GameEvent<CriteriaType> newGracePeriod = new();

    public readonly GameEvent onPlayVictoryCutScene = new();
    public readonly GameEvent onPlayDefeatCutScene = new();

    private GraceWatch grace = null!;
    private GameEnding ending = null!;
    private bool hasVictoryCriteriaMetPopupBeenShown;

    public SOScenarioVictory Objectives { get; private set; } = null!;

    /// <summary>The months for which a criterion may stay critical.</summary>
    public float FirstGracePeriodDuration { get; private set; }

    public IReadOnlyList<GracePeriod> GracePeriods { get; private set; } = [];

    /// <summary>Null while the game goes on.</summary>
    public GameOutcome? Outcome { get; private set; }

    private TurnHandler Clock => field ??= Scene.Require<TurnHandler>();

    private IndicatorsManager Scores => field ??= Scene.Require<IndicatorsManager>();

    private StrategicChoicesManager Choices => field ??= Scene.Require<StrategicChoicesManager>();

    public void InitObjectivePanel(
        int scenarioIndex, SOScenarioVictory objectives, float firstMonths, float secondMonths, SaveFile saveFile)
    {
        Objectives = objectives;
        FirstGracePeriodDuration = firstMonths;
        // The watch edits this same list in place, so the save and GracePeriods follow its changes
        // without any copying.
        GracePeriods = saveFile.gracePeriods ??= [];
        grace = new GraceWatch(Scene, saveFile.gracePeriods, firstMonths, secondMonths);
        ending = new GameEnding(this, Scene, scenarioIndex);
        Clock.TurnStarted.AddListener(OnNextTurn);

        // A game loaded on its last turn is judged on its choices too, and those are restored after this.
        Scene.Require<ScenarioManager>().OnLoadDone.AddListener(CheckWinDefeat);
    }

    public bool IsCriteriaWin() => Objectives.AreScoresMet(Scores);

    /// <summary>The turns until a criterion's grace period runs out; null when it has none.</summary>
    public int? TurnsOfGraceLeft(CriteriaType criteria) => GracePeriods.FirstOrDefault(open => open.criteria == criteria) is { } period
        ? Math.Max(0, Clock.GetTurnAtDate(SRDateTime.AddMonths(period.startDate, FirstGracePeriodDuration)).Index + 1 - Clock.CurrentTurn)
        : null;

    private void OnNextTurn()
    {
        // Time is added here and not in CheckWinDefeat, which also runs after loading: a reload
        // therefore does not use up any grace.
        grace.Advance(Scores.GetCriticalIndicators());
        CheckWinDefeat();
        Scene.Find<ScenarioEventManager>()?.NextTurn();
    }

    private void CheckWinDefeat()
    {
        if (Outcome is not null)
        {
            return;
        }

        List<CriteriaType> critical = Scores.GetCriticalIndicators();
        // Find gives None, the enum's zero value, when no criterion has run out; otherwise the
        // first match in the warning order becomes the cause of defeat. This test precedes the
        // last-turn judgement, so an expired grace period loses the game whatever the objectives
        // say.
        if (critical.Find(grace.HasRunOut) is not CriteriaType.None and var failed)
        {
            TriggerCriteriaDefeat(failed, immediate: Clock.IsLastTurn);
        }
        else if (Clock.IsLastTurn)
        {
            JudgeObjectives();
        }
        else
        {
            critical.ForEach(grace.Warn);
            if (!hasVictoryCriteriaMetPopupBeenShown && IsCriteriaWin())
            {
                hasVictoryCriteriaMetPopupBeenShown = true;
                ending.AnnounceScoresMet();
            }
        }

        // Runs on the turn of a defeat as well, since the guard above stops just the later checks.
        critical.ForEach(newGracePeriod.Invoke);
    }

    private void JudgeObjectives()
    {
        // An objective left null counts as met, so a scenario without a technology or choice is
        // judged on scores alone.
        bool hasTechnology = Objectives.technologyToObtain is not { } technology
            || Scene.Require<TechnologyManager>().GetTechStatusFromTech(technology) is { IsDone: true };
        bool hasChoice = Objectives.StrategicChoiceNeeded is not { } option || Choices.CheckStrategicChoiceSucceed(option);
        if (IsCriteriaWin() && hasTechnology && hasChoice)
        {
            TriggerWin();
        }
        else
        {
            TriggerCriteriaDefeat(CriteriaType.Global, immediate: true);
        }
    }

    private void TriggerWin()
    {
        Conclude(new GameOutcome(IsVictory: true));
        Scene.Find<PlaySessionRecorder>()?.IncrementVictoryKPI();
        ending.AnnounceVictory();
    }

    private void TriggerCriteriaDefeat(CriteriaType criteria, bool immediate)
    {
        // The outcome is set first because the delayed announcement reads the cause of defeat from
        // it.
        Conclude(new GameOutcome(IsVictory: false, criteria));
        Scene.Find<PlaySessionRecorder>()?.IncrementDefeatKPI(criteria);
        if (immediate)
        {
            ending.AnnounceDefeat(criteria);
        }
        else
        {
            Choices.Agenda.onStrategicChoiceDone.AddListener(AnnounceDefeatOnceOffersAreDone);
        }

        // Raised as soon as the defeat is decided, even if its pop-up is still held back;
        // onPlayVictoryCutScene, by contrast, comes after the victory pop-up has closed.
        onPlayDefeatCutScene.Invoke();
    }

    /// <summary>
    /// Keeps listening while an offer or a result is still open. Once both are null it unsubscribes
    /// before announcing, so later choices cannot announce the defeat again.
    /// </summary>
    private void AnnounceDefeatOnceOffersAreDone()
    {
        if (Choices.Agenda is { CurrentOffer: null, CurrentResult: null })
        {
            Choices.Agenda.onStrategicChoiceDone.RemoveListener(AnnounceDefeatOnceOffersAreDone);
            ending.AnnounceDefeat(Outcome!.DefeatCriteria);
        }
    }

    private void Conclude(GameOutcome outcome)
    {
        Outcome = outcome;
        Scene.Find<GameAnalyticsManager>()?.Record(new UA_EndGame(Clock.CurrentTurn, outcome.IsVictory));
    }
}
