namespace Tarvel.Livestock;

/// <summary>Feeds the growing pigs and the sows, all year round.</summary>
public sealed class ActionPigBuildingFeed() : FeedingAction(ownPrice: 0.007f, boughtPrice: 0.237f)
{
    public required SOInventoryItemArchetype pigArchetype;
    public required SOInventoryItemArchetype pigSowArchetype;

    protected override bool EndsWithItsPeriod => false;

    public override float WeeklyNeed(Launch launch) =>
        launch.TechniqueQuantity * (Market.HeadsOf(pigArchetype) + Market.HeadsOf(pigSowArchetype));
}
