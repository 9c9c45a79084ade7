using System.Text.Json.Serialization;

namespace Tarvel.Saves;

/// <summary>What a list of saves shows of each: the few members of a <see cref="SaveFile"/> that are quick to read.</summary>
public sealed class SaveSummary
{
    /// <summary>The one member that a file must have to be taken for a save.</summary>
    public required string scenarioName;
    public LocalizedText scenarioNameLocalized = "";
    public int scenarioIndex;
    public bool isConsoleGame;
    public string playedGameId = "";
    public int currentTurn = 1;
    public int nbTurns;
    public float environmentScore;
    public float economyScore;
    public float socialScore;
    public float globalScore;
    public float money;
    public DateTime gameDate;
    public TimeSpan timePlayed;
    public DateTime saveTime;
    public SaveType savetype;
    public int portraitIndex;

    /// <summary>The name of the file that this was read from, whatever its content claims.</summary>
    [JsonIgnore]
    public string FileName { get; internal set; } = "";
}
