namespace Tarvel.Choices;

/// <summary>The strategic offers of a scenario.</summary>
public sealed class SOScenarioStrategicChoices : Asset, IInitializationTestable
{
    public List<SOMultipleStrategicChoice> multipleChoicesList = [];

    /// <summary>The offers as they come. Equal dates keep their configured order, since saves hold these positions.</summary>
    public List<SOMultipleStrategicChoice> InDateOrder() => [.. multipleChoicesList.OrderBy(offer => offer.dateBeginning.Date)];

    public SOInterconnected? FindChoice(string id) =>
        multipleChoicesList.SelectMany(offer => offer.strategicChoicesList).FirstOrDefault(option => option.Id == id);

    public void InitilizationTest(ContentReport report)
    {
        HashSet<SOInterconnected> earlier = [];
        foreach (SOMultipleStrategicChoice offer in InDateOrder())
        {
            foreach (SOInterconnected option in offer.needToBeDone.Concat(offer.needToBeNotDone).Except(earlier))
            {
                report.Fault($"Offer {offer.Name} depends on {option.Name}, which no earlier offer holds");
            }

            earlier.UnionWith(offer.AllOptions);
        }
    }
}
