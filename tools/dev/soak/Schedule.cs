using System.Diagnostics;

namespace Tarvel.Dev;

/// <summary>Hands the soak's workers their rounds, each trial's in the order of their seeds.</summary>
internal sealed class Schedule(List<Trial> trials, int firstSeed, Func<Trial, int, bool> wantsMore)
{
    private readonly Dictionary<Trial, int> begun = trials.ToDictionary(trial => trial, _ => 0);
    private readonly Dictionary<Trial, TimeSpan> spent = trials.ToDictionary(trial => trial, _ => TimeSpan.Zero);
    private readonly Lock gate = new();

    public static Schedule Counted(List<Trial> trials, int firstSeed, Func<Trial, int> rounds) =>
        new(trials, firstSeed, (trial, begun) => begun < rounds(trial));

    /// <summary>However short the time, each trial plays once.</summary>
    public static Schedule Lasting(TimeSpan length, List<Trial> trials, int firstSeed)
    {
        var watch = Stopwatch.StartNew();
        return new(trials, firstSeed, (_, begun) => begun == 0 || watch.Elapsed < length);
    }

    /// <summary>A round of the trial that has had the least of its share; null when the soak is over.</summary>
    public Round? Next()
    {
        lock (gate)
        {
            var next = trials.Where(trial => wantsMore(trial, begun[trial])).MinBy(trial => (spent[trial] / trial.Weight, begun[trial]));
            return next is null ? null : new Round(next, firstSeed + begun[next]++);
        }
    }

    public void Charge(Trial trial, TimeSpan time)
    {
        lock (gate)
            spent[trial] += time;
    }
}
