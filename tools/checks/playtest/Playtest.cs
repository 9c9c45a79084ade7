/*
 * Plays one scenario from its first turn until the farm has an outcome, and sums the game up in a
 * PlaytestResult. Run starts the headless game, picks the player that the style calls for and
 * hands both to Play, which alternates the player's moves with the end of the turn. An exception
 * thrown while playing becomes an entry in the game's error log, so a broken game still yields a
 * result with the turn, scores and treasury it had reached.
 */
namespace Tarvel.Checks;

/// <summary>One whole game of a scenario, played by a scripted player.</summary>
public sealed record Playtest(ListedScenario Scenario, Style Style, int Seed = 1)
{
    public Hints Hints { get; init; } = Hints.Of(Scenario);

    public bool IsTraced { get; init; }

    public bool WritesAutosaves { get; init; }

    /// <summary>Called on each turn, once as it begins and once when the player has made its moves.</summary>
    public Action<HeadlessGame>? Inspect { get; init; }

    public PlaytestResult Run()
    {
        using var game = new HeadlessGame(Scenario.Content, Seed) { WritesAutosaves = WritesAutosaves };
        // Here the outcome is null and Errors has at least one entry, the stock message if nothing
        // was logged, so the playtest counts as failed.
        if (!game.Begin(Scenario.Index, Hints.Character))
            return new PlaytestResult(this, null, [.. game.Log.Errors.DefaultIfEmpty("The game did not start")]);

        var farm = new Farm(game.Scene);
        Player player = Style switch
        {
            Style.Careful => new CarefulPlayer(farm, Hints),
            Style.Idle => new IdlePlayer(farm),
            _ => new RecklessPlayer(farm),
        };
        var trace = IsTraced ? new YearlyTrace(farm, player) : null;
        try
        {
            Play(game, farm, player, trace);
        }
        catch (Exception failure)
        {
            // A StuckException is explained by its message alone; anything else is logged whole,
            // with its stack trace.
            game.Log.Errors.Add($"Turn {farm.Clock.CurrentTurn}: {(failure is StuckException ? failure.Message : failure)}");
        }

        return new PlaytestResult(this, farm.Victory.Outcome, [.. game.Log.Errors])
        {
            Turn = farm.Clock.CurrentTurn,
            Scores = (farm.Scores.EconomyCriteriaScore, farm.Scores.EnvironmentCriteriaScore, farm.Scores.SocialCriteriaScore),
            Treasury = farm.Finance.Treasury,
            Trace = trace?.Finish() ?? [],
        };
    }

    private void Play(HeadlessGame game, Farm farm, Player player, YearlyTrace? trace)
    {
        while (farm.Victory.Outcome is null)
        {
            Inspect?.Invoke(game);
            player.PlayTurn(() => game.Tick());
            Inspect?.Invoke(game);
            if (farm.Clock.IsLastTurn)
                throw new StuckException("the last turn brought neither victory nor defeat");

            // Must come before NextTurn: the trace closes a year when a turn starts, and this
            // turn's load has to be counted by then.
            trace?.EndTurn();
            game.NextTurn();
        }

        // Only the closing messages are left, but an error may hide behind them too.
        player.PlayTurn(() => game.Tick());
    }
}
