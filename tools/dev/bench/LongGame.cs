namespace Tarvel.Dev;

/// <summary>A scenario stretched to the ten years that a lobby game may last, and the careful player's saves of it.</summary>
internal static class LongGame
{
    public const string Early = "year-1.json", Late = "year-10.json";

    private const int Years = 10, EarlyTurn = 2, LateTurn = 110;

    /// <summary>Has every game of an application run ten years, and none end before that.</summary>
    public static void Stretch(GameLoader loader) => loader.OnScenarioSelect.AddListener(() =>
    {
        var scenario = loader.CurrentScenario!;
        var first = scenario.turnsDates[0].Date;
        scenario.turnsDates = [.. Enumerable.Range(0, Years * 12 + 1).Select(month => new SRDateTime(first.AddMonths(month)))];
        (scenario.firstGracePeriodDurationMonth, scenario.secondGracePeriodDurationMonth) = (Years * 12, Years * 12);
    });

    public static void WriteSaves(ListedScenario scenario, string folder)
    {
        using var game = new HeadlessGame(scenario.Content);
        Stretch(game.Loader);
        var hints = Hints.Of(scenario);
        game.Begin(scenario.Index, hints.Character);
        var farm = new Farm(game.Scene);
        var player = new CarefulPlayer(farm, hints);
        for (int turn = 0; turn <= LateTurn; turn++, game.NextTurn())
        {
            player.PlayTurn(() => game.Tick());
            if (turn is EarlyTurn or LateTurn)
                AtomicFile.Write(Path.Combine(folder, turn == LateTurn ? Late : Early), game.Save());
        }
    }
}
