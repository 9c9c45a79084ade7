namespace Tarvel.Events;

/// <summary>Runs the chains of steps that have come due, one after the other, while strategic offers are held back.</summary>
public class ScenarioEventManager : Component, ISaveContributor, IInitializationTestable
{
    public readonly GameEvent<IReadOnlyList<SOInterconnectedItem>> onEventEffects = new();

    private readonly Queue<ScenarioEvent> scriptEventsQueue = [];
    private TurnHandler turnHandler = null!;

    /// <summary>The steps that were active at the start: only these are dated, saved and have their effects applied.</summary>
    public IReadOnlyList<ScenarioEvent> ScriptEvents { get; private set; } = [];

    /// <summary>Whether any step belongs to a tutorial; a template's prototype can answer too.</summary>
    public bool HasTutorial => Owner.GetAllInChildren<ScenarioEvent>().Any(step => step.Tutorial);

    /// <summary>The waits under way, oldest first.</summary>
    public List<WaitingStep> Waits { get; } = [];

    protected SaveFile SaveFile { get; private set; } = null!;

    private StrategicChoicesManager Choices => field ??= Scene.Require<StrategicChoicesManager>();

    public virtual void Init(TurnHandler clock, SaveFile saveFile)
    {
        turnHandler = clock;
        SaveFile = saveFile;
        ScriptEvents = [.. Owner.GetAllInChildren<ScenarioEvent>().Where(step => step.Owner.IsActiveInHierarchy)];
        foreach (ScenarioEvent step in ScriptEvents)
        {
            step.onEventEffects.AddListener(onEventEffects.Invoke);
            step.IsTutorialActivated = saveFile.tutorial;
        }

        if (saveFile.scenarioEventsDone is null)
        {
            SaveEvents();
        }
        else
        {
            LoadEvents();
        }

        EnableTuto(saveFile.tutorial);
        Scene.Find<DialogueManager>()?.Variables.UnionWith(saveFile.carriedOver.dialogueVariables ?? []);
        clock.TurnStarted.AddListener(() => Choices.ToggleHoldStrategicChoices(true));
        Choices.ToggleHoldStrategicChoices(true);
        StartRoutine(CheckEvents());
    }

    public void NextTurn()
    {
        SaveEvents();
        StartRoutine(CheckEvents());
    }

    public virtual void EnableTuto(bool enabled)
    {
        SaveFile.tutorial = enabled;
        foreach (ScenarioEvent step in ScriptEvents.Where(step => step.Tutorial))
        {
            step.Owner.SetActive(enabled);
        }
    }

    /// <summary>Ends the tutorial for good, wherever it stands.</summary>
    public void SkipTutorial()
    {
        EnableTuto(false);
        Waits.FindAll(wait => wait.IsInTutorial).ForEach(wait => wait.GiveUp());
    }

    public void SaveEvents()
    {
        SaveFile.scenarioEventsDone ??= [];
        foreach (ScenarioEvent step in ScriptEvents)
        {
            SaveFile.scenarioEventsDone[step.Id] = step.IsDone;
        }
    }

    /// <summary>Keeps what the player answered, which a condition may ask about years later.</summary>
    public void UpdateRecord(SaveFile saveFile) =>
        saveFile.carriedOver.dialogueVariables = Scene.Find<DialogueManager>()?.Variables is { Count: > 0 } set ? [.. set] : null;

    public void InitilizationTest(ContentReport report)
    {
        foreach (var (id, _) in Owner.GetAllInChildren<ScenarioEvent>().CountBy(step => step.Id).Where(use => use.Value > 1))
        {
            report.Fault($"Several steps have the id '{id}', and would share one done flag");
        }
    }

    private void LoadEvents()
    {
        foreach (ScenarioEvent step in ScriptEvents)
        {
            step.IsDone = SaveFile.scenarioEventsDone!.GetValueOrDefault(step.Id);
        }
    }

    private IEnumerable<Wait> CheckEvents()
    {
        // By the next frame every turn listener has run and the autosave is written, with these steps still to come.
        yield return Wait.NextFrame;
        if (Scene.Find<VictoryDefeatManager>()?.Outcome is { IsVictory: false })
        {
            // The defeat is told once the hold is off, and a lost game has no next turn to make up for a chain that stops or waits.
            Choices.ToggleHoldStrategicChoices(false);
            yield break;
        }

        foreach (ScenarioEvent step in ScriptEvents)
        {
            if (IsDue(step) && step.ConditionsChecked() && (!step.Tutorial || SaveFile.tutorial))
            {
                scriptEventsQueue.Enqueue(step);
            }
        }

        StartNextQueueEvent();
    }

    private bool IsDue(ScenarioEvent step) =>
        step.Date?.Date <= turnHandler.CurrentDate && !step.IsDone && !scriptEventsQueue.Contains(step);

    private void StartNextQueueEvent()
    {
        if (scriptEventsQueue.TryDequeue(out ScenarioEvent? head))
        {
            head.StartChain(StartNextQueueEvent);
        }
        else
        {
            Choices.ToggleHoldStrategicChoices(false);
        }
    }
}
