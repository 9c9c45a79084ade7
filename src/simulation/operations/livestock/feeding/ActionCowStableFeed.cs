/*
 * Needs the technique's quantity for each animal of the herd: 10 a head for 40 is 400.
 */
namespace Tarvel.Livestock;

/// <summary>Feeds a whole suckler herd.</summary>
public sealed class ActionCowStableFeed() : FeedingAction(ownPrice: 0.007f, boughtPrice: 0.237f)
{
    public Animal cowGroup = Animal.Cow;

    public override float WeeklyNeed(Launch launch) => launch.TechniqueQuantity * Herds.GetTotalAnimalNumber(cowGroup);
}
