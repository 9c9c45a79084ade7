namespace Tarvel.Livestock;

/// <summary>How much one head of a kind of cattle counts for in the manure of the stable.</summary>
public sealed record RefCowAndProduction(SOInventoryItemArchetype RefCowItem, float CowProductionRate);

/// <summary>Upkeep of the cow stable. Its period counts as done from the launch, and the work goes on past it.</summary>
public sealed class ActionCowStableMaintain : MuckingOutAction
{
    public List<RefCowAndProduction> listRefCows = [];

    protected override bool AnnouncesEachTurn => false;

    protected override int Heads
    {
        get
        {
            var heads = listRefCows.Aggregate(0f, (sum, cows) => sum + cows.CowProductionRate * Market.HeadsOf(cows.RefCowItem));
            if (heads == 0)
                Log.Info("ComputeCowTotal: There is no Cows");
            return (int)heads;
        }
    }

    protected override void OnLaunched(Launch launch)
    {
        CountPeriod(launch);
        RaiseActionDone(launch);
    }
}
