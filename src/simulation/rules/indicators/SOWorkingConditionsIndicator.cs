namespace Tarvel.Indicators;

/// <summary>Follows the morale and the endurance of every member of the team.</summary>
public sealed class SOWorkingConditionsIndicator : SOIndicator, IInitializationTestable
{
    /// <summary>Ascending levels of morale or endurance, from 0 to 1.</summary>
    public List<float> thresholds = [];

    /// <summary>The points for a level at or under the matching threshold; above them all, the last counts per week.</summary>
    public List<float> effectValues = [];

    public override float ComputeScore(float current)
    {
        foreach (Employee employee in Scene.Require<EmployeeManager>().Employees)
        {
            current += PointsFor(employee.MoralPercentage) + PointsFor(employee.EndurancePercentage);
        }

        return OnScale(current);
    }

    public void InitilizationTest(ContentReport report)
    {
        if (thresholds.Count != effectValues.Count || !thresholds.SequenceEqual(thresholds.Order()))
        {
            report.Fault($"{Id} needs ascending thresholds, each with one effect value");
        }
    }

    private float PointsFor(float level)
    {
        int index = thresholds.FindIndex(threshold => level <= threshold);
        return index >= 0
            ? effectValues.ElementAtOrDefault(index)
            : effectValues.LastOrDefault() * Scene.Require<TurnHandler>().TurnLengthWeek;
    }
}
