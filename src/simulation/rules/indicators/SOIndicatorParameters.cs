/*
 * Holds the three criteria from which IndicatorsManager builds its state, and checks that their
 * indicators can be scored. The check groups uses by id across the criteria, so an indicator
 * shared by two of them is caught as well as a repeat within one.
 */
namespace Tarvel.Indicators;

/// <summary>How a scenario scores the farm.</summary>
public sealed class SOIndicatorParameters : Asset, IInitializationTestable
{
    public required ScenarioIndicatorCategory EconomyCriteria { get; init; }

    public required ScenarioIndicatorCategory EnvironmentCriteria { get; init; }

    public required ScenarioIndicatorCategory SocialCriteria { get; init; }

    public void InitilizationTest(ContentReport report)
    {
        ScenarioIndicatorCategory[] criteria = [EconomyCriteria, EnvironmentCriteria, SocialCriteria];
        if (criteria.Any(criterion => criterion.Indicators.Count == 0))
        {
            report.Fault("Every criterion needs an indicator");
        }

        foreach (var uses in criteria.SelectMany(criterion => criterion.Indicators).GroupBy(indicator => indicator.Id))
        {
            if (uses.Count() > 1)
            {
                report.Fault($"Indicator {uses.Key} is used twice, and bonuses only reach the first");
            }

            if (uses.Any(indicator => indicator.Weight <= 0 || !IsStrictlyMonotonic(indicator.Steps)))
            {
                report.Fault($"Indicator {uses.Key} needs a positive weight, and steps that only rise or only fall");
            }
        }
    }

    /// <summary>
    /// Reduces the steps to the distinct signs of their differences and accepts a single non-zero
    /// one: 0, 2, 5 leaves just 1, while 0, 2, 1 leaves 1 and -1. Fewer than two steps leave no
    /// sign and fail.
    /// </summary>
    private static bool IsStrictlyMonotonic(List<float> steps) =>
        steps.Zip(steps.Skip(1), (from, to) => Math.Sign(to - from)).Distinct().ToArray() is [not 0];
}
