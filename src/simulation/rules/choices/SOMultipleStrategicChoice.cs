namespace Tarvel.Choices;

/// <summary>A dated offer of a few options, of which the player must take one.</summary>
public sealed class SOMultipleStrategicChoice : Asset, IInitializationTestable
{
    public required SRDateTime dateBeginning;
    public List<SOInterconnected> strategicChoicesList = [];
    public List<SOInterconnected> needToBeDone = [];
    public List<SOInterconnected> needToBeNotDone = [];

    /// <summary>Offered in place of the main options when the earlier choices do not fit.</summary>
    public List<SOInterconnected> alternativeStrategicChoicesList = [];

    /// <summary>The main options, then the alternatives: saves hold positions in this list.</summary>
    public List<SOInterconnected> AllOptions => [.. strategicChoicesList, .. alternativeStrategicChoicesList];

    /// <summary>The options for a player who has taken the given ones.</summary>
    public IReadOnlyList<SOInterconnected> OptionsAfter(IEnumerable<SOInterconnected> taken) =>
        needToBeDone.All(taken.Contains) && !needToBeNotDone.Any(taken.Contains)
            ? strategicChoicesList
            : alternativeStrategicChoicesList;

    public void InitilizationTest(ContentReport report)
    {
        if (strategicChoicesList.Count == 0)
        {
            report.Fault("An offer needs at least one main option");
        }

        if (alternativeStrategicChoicesList.Count > 0 && needToBeDone.Count + needToBeNotDone.Count == 0)
        {
            report.Fault("The alternatives of an offer without prerequisites are never shown");
        }
    }
}
