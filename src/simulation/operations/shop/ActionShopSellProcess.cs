namespace Tarvel.Shop;

/// <summary>Processes what the shop sells. Its effects raise the gain of an animal sale, which it shows as its own preview.</summary>
public sealed class ActionShopSellProcess : ProcessingAction
{
    /// <summary>The operation of that sale.</summary>
    public required SOAction actionShopSellAnimal;

    private ActionShopSellAnimal? Sale =>
        Owner.GetAll<ActionShopSellAnimal>().FirstOrDefault(sale => sale.Action == actionShopSellAnimal);

    public override float ComputeCost(Launch launch) =>
        Sale is { } sale ? sale.ComputeCost(Launch.Preview(sale.Action, launch.Actionable, sale.TechniqueChosen)) : 0;

    public override void InitilizationTest(ContentReport report)
    {
        base.InitilizationTest(report);
        report.Require(Sale is not null, $"{actionShopSellAnimal.Name} is not an animal sale beside {Action.Name}");
    }
}
