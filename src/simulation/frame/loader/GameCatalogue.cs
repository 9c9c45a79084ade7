namespace Tarvel.Core;

/// <summary>The scenarios and content packs that the game knows. A scenario's position is its index in saves and in the lobby.</summary>
public sealed class GameCatalogue : Asset
{
    public const string AssetName = "Game";

    public int saveVersion = 1;
    public required SOScenarioSelectParameters[] scenarioSelectParameters;
    public List<ActivatedDlc> dlcDataList = [];
}
