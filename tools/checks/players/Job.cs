namespace Tarvel.Checks;

/// <summary>An operation and the place where it is on offer.</summary>
public sealed record Job(AAction Operation, Actionable Place)
{
    public SOAction Action => Operation.Action;

    public bool IsPurchase => Operation is ActionBuy or ActionUpgradeBuilding;

    /// <summary>Opens its window.</summary>
    public LaunchDraft Draft() => new(Action, Place);

    public override string ToString() => $"{Action.Name} on {Place.Name}";
}
