using static Tarvel.Statistics.StatID;

namespace Tarvel.Statistics;

/// <summary>
/// The statistics of one scenario: victories, best share of choices, the set of options taken, best share of
/// research.
/// </summary>
public sealed record ScenarioStats(StatID Victory, StatID Strat, StatID AllStrat, StatID Research)
{
    /// <summary>One row for each scenario, in the order of the catalogue.</summary>
    public static IReadOnlyList<ScenarioStats> All { get; } =
    [
        new(SC1Victory, SC1Strat, SC1AllStrat, SC1Research),
        new(SC2Victory, SC2Strat, SC2AllStrat, SC2Research),
        new(SC3Victory, SC3Strat, SC3AllStrat, SC3Research),
        new(SC4Victory, SC4Strat, SC4AllStrat, SC4Research),
        new(SC5Victory, SC5Strat, SC5AllStrat, SC5Research),
        new(SC6Victory, SC6Strat, SC6AllStrat, SC6Research),
        new(SC7Victory, SC7Strat, SC7AllStrat, SC7Research),
        new(SC8Victory, SC8Strat, SC8AllStrat, SC8Research),
    ];

    /// <summary>The row of a scenario; scenarios beyond the eighth have none.</summary>
    public static ScenarioStats? For(int scenarioIndex) => All.ElementAtOrDefault(scenarioIndex);
}
