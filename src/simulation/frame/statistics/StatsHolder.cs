namespace Tarvel.Statistics;

/// <summary>Carries the statistics from game to game, for the whole run.</summary>
public sealed class StatsHolder : Component
{
    public Stats Stats => field ??= new Stats(Log);
}
