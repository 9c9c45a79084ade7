namespace Tarvel.Livestock;

/// <summary>Upkeep of the pig building.</summary>
public sealed class ActionPigBuildingMaintain : RunningBuildingAction
{
    protected override FinanceType FinanceType => FinanceType.MaintainingAnimalsBuildings;
}
