namespace Tarvel.Livestock;

/// <summary>Feeds either the dairy cows or the rest of their herd.</summary>
public sealed class ActionDairyBarnFeed() : FeedingAction(ownPrice: 0.02f, boughtPrice: 0.26f)
{
    public bool isForDairyCows;

    public override float WeeklyNeed(Launch launch)
    {
        var cows = Market.HeadsOf(HerdOf(Animal.DairyCow).FemaleGroup.archetype);
        return launch.TechniqueQuantity * (isForDairyCows ? cows : Herds.GetTotalAnimalNumber(Animal.DairyCow) - cows);
    }
}
