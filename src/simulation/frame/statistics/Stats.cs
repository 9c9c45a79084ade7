namespace Tarvel.Statistics;

/// <summary>The player's statistics for this run. A value of the wrong type for its statistic is logged and ignored.</summary>
public sealed class Stats(ILogger log)
{
    private static readonly IReadOnlySet<StatID> FloatStats = new HashSet<StatID>(
    [
        StatID.ScoreEconomy, StatID.ScoreEnvironment, StatID.ScoreSocial, StatID.ScoreGlobal, StatID.Money, StatID.FieldsBought,
        .. ScenarioStats.All.SelectMany(row => new[] { row.Strat, row.Research }),
    ]);

    private readonly Dictionary<StatID, List<string>> matrixes = [];
    private readonly GameEvent storeStats = new();

    public IReadOnlyList<Stat> StatsArray { get; } =
        [.. Enum.GetValues<StatID>().Select(id => new Stat(id, FloatStats.Contains(id) ? StatType.Float : StatType.Int))];

    public void SetStat(StatID id, int value) => Writable(id, StatType.Int)?.valueInt = value;

    public void SetStat(StatID id, float value) => Writable(id, StatType.Float)?.valueFloat = value;

    public void AddStat(StatID id, int value) => Writable(id, StatType.Int)?.valueInt += value;

    public void AddStat(StatID id, float value) => Writable(id, StatType.Float)?.valueFloat += value;

    public void IncrementStat(StatID id, int value = 1) => AddStat(id, value);

    public void MaxStat(StatID id, int value)
    {
        if (Writable(id, StatType.Int) is { } stat && value > stat.valueInt)
        {
            stat.valueInt = value;
        }
    }

    public void MaxStat(StatID id, float value)
    {
        if (Writable(id, StatType.Float) is { } stat && value > stat.valueFloat)
        {
            stat.valueFloat = value;
        }
    }

    /// <summary>Makes a statistic a set of bits, one for each key, in this order.</summary>
    public void SetMatrixKeys(StatID id, IEnumerable<string> keys) => matrixes[id] = [.. keys];

    /// <summary>Sets the bit of a key; a key that the statistic does not list changes nothing.</summary>
    public void SetMatrixStat(StatID id, string key)
    {
        if (matrixes.GetValueOrDefault(id)?.IndexOf(key) is int position and >= 0)
        {
            Writable(id, StatType.Int)?.valueInt |= 1 << (position % 32);
        }
    }

    /// <summary>Sets a statistic to the number of bits set in the listed ones.</summary>
    public void SumMatrixStats(StatID id, IEnumerable<StatID> sumIDs) =>
        SetStat(id, sumIDs.Sum(summed => GetStat(summed, out int bits) ? int.PopCount(bits) : 0));

    public bool GetStat(StatID id, out int value)
    {
        var stat = Find(id);
        value = stat?.valueInt ?? 0;
        return stat?.type == StatType.Int;
    }

    public bool GetStat(StatID id, out float value)
    {
        var stat = Find(id);
        value = stat?.valueFloat ?? 0;
        return stat?.type == StatType.Float;
    }

    /// <summary>Offers the values to whatever achievements service listens; the game itself writes them nowhere.</summary>
    public void StoreStats() => storeStats.Invoke();

    public void AddStoreStatsListener(Action listener) => storeStats.AddListener(listener);

    private Stat? Find(StatID id) => StatsArray.ElementAtOrDefault((int)id);

    private Stat? Writable(StatID id, StatType type)
    {
        var stat = Find(id);
        if (stat?.type == type)
        {
            return stat;
        }

        log.Error(stat is null ? $"Stat {id} not configured" : $"Setting wrong type on {type} value for {id}");
        return null;
    }
}
