namespace Tarvel.Online;

/// <summary>A game or a tournament whose answers are all in, and whose scenario the loader holds.</summary>
/// <param name="Players">Never empty.</param>
public sealed record LobbyGame(
    GameProperties Properties, PlayedGame[] Players, int TurnCount, SOTechnology? Techno, SOInterconnected? Choice)
{
    public Game Game => Players[0].game;

    /// <summary>Null when the properties make no calendar in this scenario.</summary>
    public static LobbyGame? In(SOScenarioGlobalParameters scenario, GameProperties properties, PlayedGame[] players) =>
        properties.TurnCountIn(scenario) is { } turnCount
            ? new(properties, players, turnCount,
                scenario.technologyTree.FindTechno(properties.researchGoal ?? ""),
                scenario.scenarioStrategicChoices.FindChoice(properties.objectiveGoal ?? ""))
            : null;
}
