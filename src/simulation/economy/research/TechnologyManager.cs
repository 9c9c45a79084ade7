namespace Tarvel.Research;

/// <summary>The research of a game: what may be started, what advances each turn, and the rewards of what is done.</summary>
public sealed class TechnologyManager : Component
{
    private readonly OrderedDictionary<string, TechnologyStatus[]> technologies = [];
    private readonly GameEvent onUpdate = new();
    private readonly GameEvent<TechnologyStatus> onTechnoDone = new();
    private readonly GameEvent<string, bool, int> onTechnoChange = new();
    private SaveFile saveFile = new();

    public SOTechnologyTree Tree { get; private set; } = new();

    /// <summary>The chains by category name, in the order of the tree.</summary>
    public IReadOnlyDictionary<string, TechnologyStatus[]> Technologies => technologies;

    public IEnumerable<TechnologyStatus> Statuses => technologies.Values.SelectMany(chain => chain);

    public int NbOngoingSearch => Statuses.Count(status => status.IsInProgress);

    public int MaxNbSearch => Math.Max(1, saveFile.maxNbSearch);

    /// <summary>How many researches, counted from the game's first, get the <see cref="TimeDiscount"/>.</summary>
    public int NbOfTechWithReducedTime
    {
        get => saveFile.nbOfTechWithReducedTime;
        set => saveFile.nbOfTechWithReducedTime = value;
    }

    /// <summary>The fraction of its turns that a discounted research loses.</summary>
    public float TimeDiscount
    {
        get => saveFile.techTimeDiscount;
        set => saveFile.techTimeDiscount = value;
    }

    private TurnHandler Clock => field ??= Scene.Require<TurnHandler>();

    public void Initialize(SOTechnologyTree tree, SaveFile saveFile)
    {
        (Tree, this.saveFile) = (tree, saveFile);
        Clock.TurnStarted.AddListener(TurnPassed);
        foreach (var category in tree.Categories)
        {
            technologies.Add(category.CategoryName, CreateChain(category));
        }

        foreach (var status in Statuses)
        {
            status.Prerequisites = StatusesOf(status.Techno.Prerequisites);
            status.Alternatives = StatusesOf(status.Techno.AlternativePaths);
        }

        UpdateTechnoStatuses();
    }

    public TechnologyStatus? GetTechFromStringId(string stringId) => Statuses.FirstOrDefault(status => status.StringId == stringId);

    public TechnologyStatus? GetTechStatusFromTech(SOTechnology techno) =>
        Statuses.FirstOrDefault(status => status.Techno.Id == techno.Id);

    public bool VerifyIfTechDone(string stringId) => GetTechFromStringId(stringId) is { IsDone: true };

    /// <summary>Whether the research was started, done or not.</summary>
    public bool VerifyIfTechIsInProgress(string stringId) =>
        GetTechFromStringId(stringId) is { IsInProgress: true } or { IsDone: true };

    public int GetRemainingResearchTurns(string stringId) => GetTechFromStringId(stringId)?.TurnsLeft ?? 0;

    public bool CanStartResearch(TechnologyStatus status) => status.IsUnlocked && NbOngoingSearch < MaxNbSearch;

    /// <summary>The player starts a research; false, and nothing changes, when it may not be started.</summary>
    public bool StartResearch(TechnologyStatus status)
    {
        if (!CanStartResearch(status))
        {
            return false;
        }

        status.State = TechState.IN_PROGRESS;
        if (Statuses.Count(started => started.IsInProgress || started.IsDone) <= NbOfTechWithReducedTime)
        {
            status.ReduceResearchDuration((int)MathF.Floor(TimeDiscount * status.TurnsLeft));
        }

        UpdateTechnoStatuses();
        onTechnoChange.Invoke(status.StringId, false, Clock.CurrentTurn);
        return true;
    }

    public void ReduceResearchTime(string stringId, int reduction) =>
        Reduce(stringId, status => status.ReduceResearchDuration(reduction));

    public void ReduceResearchTime(string stringId, float fraction) =>
        Reduce(stringId, status => status.ReduceResearchDuration(fraction));

    /// <summary>Takes a duration, and one turn at the least, off every technology.</summary>
    public void ReduceAllReseachTimes(int reduction, TimeUnit unit)
    {
        var turnLength = Clock.GetTurnLength(unit);
        var turns = turnLength > 0 ? Math.Max(1, (int)MathF.Round(reduction / turnLength)) : 1;
        foreach (var status in Statuses)
        {
            status.ReduceResearchDuration(turns);
        }

        UpdateTechnoStatuses();
    }

    /// <summary>Takes turns off one technology that is not done, found by chance.</summary>
    public void ReduceRandomResearchTime(int reduction)
    {
        var chosen = FromRandomStart([.. technologies.Values]).SelectMany(FromRandomStart).FirstOrDefault(status => !status.IsDone);
        chosen?.ReduceResearchDuration(reduction);
        UpdateTechnoStatuses();
    }

    /// <summary>Locks or unlocks whatever the state. A locked technology whose needs are met unlocks again at once.</summary>
    public void LockTechnology(IEnumerable<SOTechnology> technos, bool shouldBeLocked)
    {
        foreach (var status in StatusesOf(technos))
        {
            status.State = shouldBeLocked ? TechState.LOCKED : TechState.UNLOCKED;
        }

        UpdateTechnoStatuses();
    }

    public void IncrementMaxNbSearch()
    {
        saveFile.maxNbSearch = MaxNbSearch + 1;
        UpdateTechnoStatuses();
    }

    public void AddOnUpdateListener(Action listener) => onUpdate.AddListener(listener);

    public void RemoveOnUpdateListener(Action listener) => onUpdate.RemoveListener(listener);

    public void AddOnTechnoDoneListener(Action<TechnologyStatus> listener) => onTechnoDone.AddListener(listener);

    /// <summary>The listener hears a technology's string id, whether it is done or only started, and the turn.</summary>
    public void AddOnTechnoChange(Action<string, bool, int> listener) => onTechnoChange.AddListener(listener);

    private TechnologyStatus[] CreateChain(SOTechnologyTreeCategory category)
    {
        List<TechnologyStatus> chain = [];
        foreach (var techno in category.Technos)
        {
            // A technology that the tree has gained since the save starts as in a new game.
            var status = new TechnologyStatus(techno, Clock.TurnLengthWeek) { PreviousTechno = chain.LastOrDefault() };
            if (saveFile.technoData.TryGetValue(techno.Id, out var record))
            {
                status.LoadTechno(record);
            }

            chain.Add(status);
        }

        return [.. chain];
    }

    // By id, since a content pack may have put a copy of a technology in the tree.
    private TechnologyStatus[] StatusesOf(IEnumerable<SOTechnology> technos) =>
        [.. Statuses.Where(status => technos.Any(techno => techno.Id == status.Techno.Id))];

    private IEnumerable<T> FromRandomStart<T>(T[] items)
    {
        var start = items.Length == 0 ? 0 : App.Random.Next(items.Length);
        return items.Skip(start).Concat(items.Take(start));
    }

    private void Reduce(string stringId, Action<TechnologyStatus> reduce)
    {
        if (GetTechFromStringId(stringId) is { IsDone: false } status)
        {
            reduce(status);
            UpdateTechnoStatuses();
        }
    }

    private void TurnPassed()
    {
        foreach (var status in Statuses)
        {
            if (status.TurnPassed())
            {
                onTechnoDone.Invoke(status);
                Scene.Require<InterconnectedSystemsManager>().ApplyInterconnectedEffect(status.Techno.Rewards);
                onTechnoChange.Invoke(status.StringId, true, Clock.CurrentTurn);
            }
        }

        UpdateTechnoStatuses();
    }

    private void UpdateTechnoStatuses()
    {
        foreach (var status in Statuses)
        {
            status.CheckIfUnlocked();
            saveFile.technoData[status.Techno.Id] = status.SaveTechno();
        }

        if (Statuses.Any() && ScenarioStats.For(saveFile.scenarioIndex) is { } row)
        {
            var shareDone = (float)Statuses.Count(status => status.IsDone) / Statuses.Count();
            Scene.Find<StatsHolder>()?.Stats.MaxStat(row.Research, shareDone);
        }

        onUpdate.Invoke();
    }
}
