namespace Tarvel.GameplayLog;

/// <summary>How a play session ended.</summary>
public enum KPIGameState
{
    InProgress = 0,
    Success = 1,
    Failure = 2,
    Deleted = 3,
}

/// <summary>What happened to a strategic choice.</summary>
public enum KPIStrategicChoiceState
{
    Start = 0,
    Success = 1,
    Failure = 2,
}

/// <summary>
/// The gameplay log of the impact study, over all the games of this device. Field names and order are the file
/// format.
/// </summary>
public sealed class KPISaveFile
{
    public int victoryQuantity;
    public int defeatQuantity;
    public string? userID;
    public List<KPIGame> games = [];
    public List<KPIAction> actions = [];
    public List<string> researches = [];
}

/// <summary>One game, over all its play sessions.</summary>
public sealed class KPIGame
{
    public int gameNumber;
    public string gameID = "";
    public string scenario = "";
    public string character = "";
    public List<KPIGameSession> gameSessions = [];
    public List<KPIAction> actions = [];
    public List<KPIResearch> researches = [];
}

/// <summary>One sitting, from loading a game to leaving it.</summary>
public sealed class KPIGameSession
{
    public DateTime dateSession;
    public KPIGameState gameState;
    public int startTurn;
    public int endTurn;
    public string? defeatReason;

    /// <summary>Minutes, with the seconds as hundredths: 75 min 30 s is 75.3.</summary>
    public float gameTime;
    public int turnQuantity;
    public Dictionary<string, List<float>> scores = [];
    public List<KPIStrategicChoice> strategicChoices = [];
    public List<KPIAction> actions = [];
    public List<KPIFinance> finances = [];
    public List<KPIResearch> researches = [];
}

/// <summary>The uses of one operation with one technique. The list of the whole file counts them without their turns.</summary>
public sealed class KPIAction
{
    public string actionName = "";
    public string techniqueName = "";
    public int quantityUsed;
    public List<int>? turnNumberUsed;
}

/// <summary>The treasury as a session starts or ends.</summary>
public sealed class KPIFinance(string operation, float treasury, int turnNumber)
{
    public string operation = operation;
    public float treasury = treasury;
    public int turnNumber = turnNumber;
}

/// <summary>A research that was started; its end turn is 0 until it is done.</summary>
public sealed class KPIResearch(string researchName, int researchTurnStart)
{
    public string researchName = researchName;
    public int researchTurnStart = researchTurnStart;
    public int researchTurnEnd;
}

/// <summary>A strategic choice being taken, succeeding or failing.</summary>
public sealed class KPIStrategicChoice(string name, KPIStrategicChoiceState state, int turnNumber)
{
    public string name = name;
    public KPIStrategicChoiceState state = state;
    public int turnNumber = turnNumber;
}
