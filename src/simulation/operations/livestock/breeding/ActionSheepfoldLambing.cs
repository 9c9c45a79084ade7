namespace Tarvel.Livestock;

/// <summary>The lambing. A technique's quantity is the share of the ewes that lamb; each source group gets every lamb.</summary>
public sealed class ActionSheepfoldLambing : SeasonalBuildingAction
{
    protected override void CarryOut(Launch launch)
    {
        var flock = HerdOf(Animal.Sheep);
        var mothers = launch.TechniqueQuantity * (1 - flock.RenewedShare) * flock.FemaleGroup.Quantity;
        var lambs = (int)MathF.Round(flock.GetTotalProductivity() * mothers);
        foreach (var schedule in flock.AnimalsToSellGroup)
            Market.AddHeads(schedule.sourceGroup.archetype, lambs);
    }
}
