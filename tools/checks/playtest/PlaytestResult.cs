namespace Tarvel.Checks;

/// <summary>How a scripted game ended. It has no outcome when it could not be played to its end.</summary>
public sealed record PlaytestResult(Playtest Playtest, GameOutcome? Outcome, IReadOnlyList<string> Errors)
{
    public int Turn { get; init; }

    public (float Economy, float Environment, float Social) Scores { get; init; }

    public float Treasury { get; init; }

    public IReadOnlyList<string> Trace { get; init; } = [];

    /// <summary>All that went otherwise than it should; empty when the playtest has passed.</summary>
    public IEnumerable<string> Failures => Errors.Distinct().Concat((Playtest.Style, Outcome) switch
    {
        (Style.Careful, { IsVictory: false, DefeatCriteria: CriteriaType.Global }) => ["should win, but missed the objectives"],
        (Style.Careful, { IsVictory: false }) => [$"should win, but {Outcome.DefeatCriteria} stayed critical"],
        (Style.Idle, { IsVictory: true }) => ["should miss the objectives"],
        (Style.Reckless, { DefeatCriteria: CriteriaType.None or CriteriaType.Global }) => ["should lose through a grace period"],
        _ => [],
    });

    public override string ToString() => string.Create(
        CultureInfo.InvariantCulture,
        $"{Playtest.Scenario.Entry.sceneId} {$"{Playtest.Style}".ToLowerInvariant()} {(Outcome is { IsVictory: true } ? "victory" : "defeat")} "
        + $"turn={Turn} economy={Scores.Economy:F2} environment={Scores.Environment:F2} social={Scores.Social:F2} "
        + $"treasury={Treasury:F0} errors={Errors.Count}");
}
