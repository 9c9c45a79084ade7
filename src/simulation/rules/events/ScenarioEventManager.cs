namespace Tarvel.Events;

/// <summary>Runs the chains of steps that have come due, one after the other, while strategic offers are held back.</summary>
public class ScenarioEventManager : Component, ISaveContributor, IInitializationTestable
{
    public readonly GameEvent<IReadOnlyList<SOInterconnectedItem>> onEventEffects = new();

    private readonly Queue<ScenarioEvent> scriptEventsQueue = [];
    private readonly List<ChainRun> underWay = [];
    private TurnHandler turnHandler = null!;

    // What a loaded game was in the middle of, taken up by the first check once the scene is whole.
    private ChainsCarriedOver? toResume;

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
        toResume = saveFile.carriedOver.chains;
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

    /// <summary>
    /// Keeps what the player answered, which a condition may ask about years later, and the chains under way, so that a
    /// load goes on with them and books each of their amounts once.
    /// </summary>
    public void UpdateRecord(SaveFile saveFile)
    {
        SaveEvents();
        saveFile.carriedOver.dialogueVariables = Scene.Find<DialogueManager>()?.Variables is { Count: > 0 } set ? [.. set] : null;
        saveFile.carriedOver.chains = underWay.Count + scriptEventsQueue.Count == 0 ? toResume : new()
        {
            underWay = [.. underWay.Select(chain => new ChainSaveData
            {
                steps = [.. chain.Steps.Select(step => step.Id)],
                endsInQueue = chain.EndsInQueue,
                awaitsChoice = chain.AwaitsChoice,
                takeUpFrom = chain.TakeUpFrom,
                parameters = chain.Parameters?.Select(StepParameter.Of).ToList(),
            })],
            queued = [.. scriptEventsQueue.Select(step => step.Id)],
        };
    }

    /// <summary>Registers a chain that starts, until it ends or stops.</summary>
    internal ChainRun BeginChain(bool endsInQueue)
    {
        var chain = new ChainRun(underWay, endsInQueue ? StartNextQueueEvent : null, () => Scene.Find<IMenuWindows>()?.IsFarmInView ?? true)
        {
            EndsInQueue = endsInQueue,
        };
        underWay.Add(chain);
        return chain;
    }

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

        bool queueGoesOn = ResumeChains();
        foreach (ScenarioEvent step in ScriptEvents)
        {
            if (IsDue(step) && step.ConditionsChecked() && (!step.Tutorial || SaveFile.tutorial))
            {
                scriptEventsQueue.Enqueue(step);
            }
        }

        if (!queueGoesOn)
        {
            StartNextQueueEvent();
        }
    }

    /// <returns>Whether a chain of the queue goes on, whose end will start the next.</returns>
    private bool ResumeChains()
    {
        if (toResume is not { } saved)
        {
            return false;
        }

        toResume = null;
        var steps = Owner.GetAllInChildren<ScenarioEvent>().DistinctBy(step => step.Id).ToDictionary(step => step.Id);
        ScenarioEvent? StepOf(string? id) => id is null ? null : steps.GetValueOrDefault(id);
        foreach (ScenarioEvent head in (saved.queued ?? []).Select(StepOf).OfType<ScenarioEvent>())
        {
            scriptEventsQueue.Enqueue(head);
        }

        bool queueGoesOn = false;
        foreach (ChainSaveData? chain in saved.underWay ?? [])
        {
            if (chain?.steps?.Select(StepOf).ToList() is not { Count: > 0 } path || path.Contains(null))
            {
                Log.Warning($"A chain under way is no longer in the scenario, and ends: {string.Join(", ", chain?.steps ?? [])}");
                continue;
            }

            var run = BeginChain(chain.endsInQueue);
            run.Steps.AddRange(path!);
            (run.Parameters, run.AwaitsChoice, run.TakeUpFrom) =
                (chain.parameters?.Select(parameter => parameter?.Value() ?? "").ToArray(), chain.awaitsChoice, chain.takeUpFrom);
            queueGoesOn |= chain.endsInQueue;

            // A chain that waits for an offer has finished its last step too, and has nothing to go through again.
            int atWork = chain.awaitsChoice ? path.Count : path.Count - 1;
            int replayed = chain.awaitsChoice ? atWork : Math.Clamp(chain.takeUpFrom, 0, atWork);
            Action? undo = null;
            for (int i = 0; i < replayed; i++)
            {
                undo = path[i]!.Restore(undo, isPending: !path.Skip(i + 1).Take(atWork - i - 1).Any(step => step!.WaitsForThePlayer));
            }

            run.Replaying = replayed;
            ScenarioEvent.TakeUp(run, undo);
        }

        return queueGoesOn;
    }

    private bool IsDue(ScenarioEvent step) =>
        step.Date?.Date <= turnHandler.CurrentDate && !step.IsDone && !scriptEventsQueue.Contains(step);

    private void StartNextQueueEvent()
    {
        if (scriptEventsQueue.TryDequeue(out ScenarioEvent? head))
        {
            head.StartChain(BeginChain(endsInQueue: true));
        }
        else
        {
            Choices.ToggleHoldStrategicChoices(false);
        }
    }
}
