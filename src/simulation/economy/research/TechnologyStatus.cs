namespace Tarvel.Research;

/// <summary>Where one technology stands in a game. Only the <see cref="TechnologyManager"/> changes it.</summary>
public sealed class TechnologyStatus
{
    internal TechnologyStatus(SOTechnology techno, float turnLengthWeek)
    {
        Techno = techno;
        State = techno.DefaultState;

        // A game loaded on its last turn has no turn length.
        TurnsLeft = turnLengthWeek > 0 ? (int)MathF.Ceiling(techno.Cost / turnLengthWeek) : 1;
    }

    public SOTechnology Techno { get; }

    public TechState State { get; internal set; }

    public int TurnsLeft { get; private set; }

    /// <summary>The technology before this one in its category.</summary>
    public TechnologyStatus? PreviousTechno { get; internal set; }

    public IReadOnlyList<TechnologyStatus> Prerequisites { get; internal set; } = [];

    public IReadOnlyList<TechnologyStatus> Alternatives { get; internal set; } = [];

    public string StringId => Techno.StringId;

    public LocalizedText Title => Techno.Title;

    public LocalizedText Description => Techno.Description;

    public bool IsLocked => State == TechState.LOCKED;

    public bool IsUnlocked => State == TechState.UNLOCKED;

    public bool IsInProgress => State == TechState.IN_PROGRESS;

    public bool IsDone => State == TechState.DONE;

    /// <summary>Whether a way leads here: the technology before this one is done, or one of its alternatives.</summary>
    public bool CheckPreviousTechno() => PreviousTechno is { IsDone: true } || Alternatives.Any(alternative => alternative.IsDone);

    /// <summary>The rewards that the player is told about.</summary>
    public IEnumerable<SOInterconnectedItem> GetRewardInfos() => Techno.Rewards.Where(reward => !reward.IgnoreDescriptions);

    internal void CheckIfUnlocked()
    {
        if (IsLocked && Prerequisites.All(prerequisite => prerequisite.IsDone) && CheckPreviousTechno())
        {
            State = TechState.UNLOCKED;
        }
    }

    /// <summary>Counts a turn of research; true when it was the last.</summary>
    internal bool TurnPassed()
    {
        if (!IsInProgress || --TurnsLeft > 0)
        {
            return false;
        }

        State = TechState.DONE;
        return true;
    }

    internal void ReduceResearchDuration(int turns) => TurnsLeft = Math.Max(1, TurnsLeft - turns);

    /// <summary>Divides by one minus the fraction: it takes a negative fraction to shorten a research.</summary>
    internal void ReduceResearchDuration(float fraction) =>
        TurnsLeft = fraction >= 1 ? 1 : Math.Max(1, (int)MathF.Ceiling(TurnsLeft / (1 - fraction)));

    internal TechnoSaveData SaveTechno() => new((int)State, TurnsLeft);

    internal void LoadTechno(TechnoSaveData record) => (State, TurnsLeft) = ((TechState)record.techState, record.turnLefts);
}
