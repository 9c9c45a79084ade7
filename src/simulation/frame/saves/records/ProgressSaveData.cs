namespace Tarvel.Saves;

/// <summary>The state of one technology.</summary>
public sealed class TechnoSaveData(int techState, int turnLefts)
{
    public int techState = techState;
    public int turnLefts = turnLefts;
}

/// <summary>A strategic choice that was taken, and how its objectives stand.</summary>
public sealed class StrategicChoiceSaveData(
    bool finalResult,
    bool rewardsGiven,
    bool[] resultObjectivesArray,
    int turnObjectivesEnd,
    int turnChoiceTaken,
    int turnsRemaining,
    KeyValuePair<int, int> strategicChoice,
    DateTime dateChoiceTaken,
    int status)
{
    public bool finalResult = finalResult;
    public bool rewardsGiven = rewardsGiven;
    public bool[] resultObjectivesArray = resultObjectivesArray;
    public int turnObjectivesEnd = turnObjectivesEnd;
    public int turnChoiceTaken = turnChoiceTaken;
    public int turnsRemaining = turnsRemaining;

    /// <summary>The position of the offer, and that of the option taken.</summary>
    public KeyValuePair<int, int> strategicChoice = strategicChoice;
    public DateTime dateChoiceTaken = dateChoiceTaken;
    public int status = status;

    public StrategicChoiceSaveData()
        : this(false, false, [], 0, -1, 0, default, default, 0)
    {
    }
}

/// <summary>Whether a content pack takes part in the game.</summary>
public sealed class DlcSaveData(bool isDlcActivated)
{
    public bool isDlcActivated = isDlcActivated;
}
