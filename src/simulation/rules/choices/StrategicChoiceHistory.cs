/*
 * Follows one taken option from its choice to its end. Evaluate judges the objectives afresh at
 * each call, but settles success or failure only once the end turn is reached, and then pays the
 * rewards. Restore and ToSaveData carry the whole state, including whether the rewards were given,
 * through a save.
 */
namespace Tarvel.Choices;

/// <summary>An option that the player took, and how its objectives stood when they were last judged.</summary>
public sealed class StrategicChoiceHistory
{
    public required SOInterconnected StrategicChoice { get; init; }

    public required int MultipleChoicesListIndex { get; init; }

    public required int SelectedChoiceIndex { get; init; }

    public required int TurnChoiceTaken { get; init; }

    public required DateTime DateChoiceTaken { get; init; }

    public required int TurnObjectivesEnd { get; init; }

    public bool[] ResultObjectivesArray { get; private set; } = [];

    /// <summary>
    /// While the option is in progress this only tells whether the objectives hold for now; Status
    /// tells the outcome.
    /// </summary>
    public bool FinalResult { get; private set; }

    public bool RewardsGiven { get; private set; }

    public int TurnsRemaining { get; private set; }

    public StrategicHistoryStatus Status { get; private set; }

    public bool IsFinished => Status is StrategicHistoryStatus.Success or StrategicHistoryStatus.Failure;

    /// <summary>
    /// The caller must look up the option, since the save holds only its offer and position. Status
    /// is stored as a number, so renumbering its enum would change the meaning of existing saves.
    /// </summary>
    internal static StrategicChoiceHistory Restore(StrategicChoiceSaveData saved, SOInterconnected option) => new()
    {
        StrategicChoice = option,
        MultipleChoicesListIndex = saved.strategicChoice.Key,
        SelectedChoiceIndex = saved.strategicChoice.Value,
        TurnChoiceTaken = saved.turnChoiceTaken,
        DateChoiceTaken = saved.dateChoiceTaken,
        TurnObjectivesEnd = saved.turnObjectivesEnd,
        ResultObjectivesArray = saved.resultObjectivesArray,
        FinalResult = saved.finalResult,
        RewardsGiven = saved.rewardsGiven,
        TurnsRemaining = saved.turnsRemaining,
        Status = (StrategicHistoryStatus)saved.status,
    };

    internal StrategicChoiceSaveData ToSaveData() => new(
        FinalResult, RewardsGiven, ResultObjectivesArray, TurnObjectivesEnd, TurnChoiceTaken, TurnsRemaining,
        new(MultipleChoicesListIndex, SelectedChoiceIndex), DateChoiceTaken, (int)Status);

    /// <summary>Judges the objectives and, when the option ends with all of them met, gives its rewards.</summary>
    internal void Evaluate(InterconnectedSystemsManager rules, int currentTurn)
    {
        ResultObjectivesArray = [.. StrategicChoice.ObjectivesArray.Select(rules.CheckObjectiveCompletion)];
        // An option without objectives gives an empty array, which contains no false, and so
        // succeeds at its end.
        FinalResult = !ResultObjectivesArray.Contains(false);
        // With an end at turn 7, turn 5 leaves 2 turns remaining, and turn 7 itself is already
        // judged as final.
        if (currentTurn < TurnObjectivesEnd)
        {
            Status = StrategicHistoryStatus.InProgress;
            TurnsRemaining = TurnObjectivesEnd - currentTurn;
            return;
        }

        Status = FinalResult ? StrategicHistoryStatus.Success : StrategicHistoryStatus.Failure;
        if (FinalResult && !RewardsGiven)
        {
            // Remembers the payment, so that judging a finished option again, even after loading,
            // does not give the rewards twice.
            RewardsGiven = true;
            rules.ApplyInterconnectedEffect(StrategicChoice.RewardsArray);
        }
    }
}
