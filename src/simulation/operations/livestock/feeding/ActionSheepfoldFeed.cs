namespace Tarvel.Livestock;

/// <summary>Feeds the lambs and the ewes.</summary>
public sealed class ActionSheepfoldFeed() : FeedingAction(ownPrice: 0.008f, boughtPrice: 0.281f)
{
    public required SOInventoryItemArchetype lambArchetype;
    public required SOInventoryItemArchetype eweArchetype;

    /// <summary>The share of the flock that is fed.</summary>
    public float herdsPart = 0.85f;

    public override float WeeklyNeed(Launch launch) =>
        launch.TechniqueQuantity * (Market.HeadsOf(lambArchetype) + Market.HeadsOf(eweArchetype)) * herdsPart;
}
