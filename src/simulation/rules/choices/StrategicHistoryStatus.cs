namespace Tarvel.Choices;

/// <summary>How far a taken option has come.</summary>
public enum StrategicHistoryStatus
{
    DefaultType = 0,
    NotStartedYet = 1,
    InProgress = 2,
    Success = 3,
    Failure = 4,
}
