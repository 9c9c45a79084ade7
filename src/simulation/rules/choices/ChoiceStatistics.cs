/*
 * Prepares the scenario's row of tracked options on construction; Record then marks the successes
 * in it, refreshes the total over all scenarios and submits the share of offers won as a maximum.
 * Without a scenario nothing is written.
 */
namespace Tarvel.Choices;

/// <summary>Counts, in the player's statistics, the tracked options that succeeded.</summary>
internal sealed class ChoiceStatistics
{
    private readonly Stats stats;
    private readonly ScenarioStats? scenario;
    private readonly int trackedOffers;

    public ChoiceStatistics(Stats stats, ScenarioStats? scenario, List<SOMultipleStrategicChoice> offers)
    {
        this.stats = stats;
        this.scenario = scenario;
        // Counts offers, not options, because the player takes one option from each: an offer with
        // two tracked options counts once.
        trackedOffers = offers.Count(offer => offer.AllOptions.Any(option => option.Track));
        if (scenario is not null)
        {
            var tracked = offers.SelectMany(offer => offer.AllOptions).Where(option => option.Track);
            stats.SetMatrixKeys(scenario.AllStrat, tracked.Select(option => option.Id).Distinct());
        }
    }

    public void Record(List<StrategicChoiceHistory> history)
    {
        var won = history.FindAll(record => record is { Status: StrategicHistoryStatus.Success, StrategicChoice.Track: true });
        if (won.Count == 0 || scenario is null)
        {
            return;
        }

        won.ForEach(record => stats.SetMatrixStat(scenario.AllStrat, record.StrategicChoice.Id));
        stats.SumMatrixStats(StatID.AllStrat, ScenarioStats.All.Select(row => row.AllStrat));
        // The cast keeps the fraction: 2 successes in 3 tracked offers give about 0.67, where
        // integer division would give 0.
        stats.MaxStat(scenario.Strat, (float)won.Count / trackedOffers);
    }
}
