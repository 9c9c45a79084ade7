/*
 * Tests Stats on its own with a log in memory, so that values, refusals and logged errors can be
 * checked together.
 */
namespace Tarvel.Tests.Statistics;

public sealed class StatsTests
{
    private readonly MemoryLog log = new();

    [Fact]
    public void ABestValueOnlyRisesAndAWrongTypeChangesNothing()
    {
        var stats = new Stats(log);

        // The lower 55.5 is ignored. Adding an int to a float statistic, or to an identifier that
        // is not configured, logs an error and leaves 60 in place, while reading with the wrong
        // type only returns false.
        stats.MaxStat(StatID.Money, 60f);
        stats.MaxStat(StatID.Money, 55.5f);
        stats.AddStat(StatID.Money, 5);
        stats.AddStat((StatID)52, 5);

        Assert.True(stats.GetStat(StatID.Money, out float money));
        Assert.Equal(60, money);
        Assert.False(stats.GetStat(StatID.Money, out int _));
        Assert.Equal(["Setting wrong type on Int value for Money", "Stat 52 not configured"], log.Errors);
    }

    [Fact]
    public void EachKeyIsOneBitCountedOnce()
    {
        var stats = new Stats(log);
        // The range makes 33 keys, k0 to k32, one more than an int has bits.
        stats.SetMatrixKeys(StatID.SC1AllStrat, Enumerable.Range(0, 33).Select(key => $"k{key}"));
        stats.SetMatrixKeys(StatID.SC8AllStrat, ["k0"]);

        // "k3" comes twice and must count once. Keys that a statistic does not list are passed
        // over without an error.
        foreach (var key in new[] { "k0", "k31", "k32", "k3", "k3", "unlisted" })
        {
            stats.SetMatrixStat(StatID.SC1AllStrat, key);
            stats.SetMatrixStat(StatID.SC8AllStrat, key);
        }

        stats.SumMatrixStats(StatID.AllStrat, ScenarioStats.All.Select(row => row.AllStrat));

        stats.GetStat(StatID.AllStrat, out int taken);
        Assert.Equal(4, taken);
        Assert.Empty(log.Errors);
    }
}
