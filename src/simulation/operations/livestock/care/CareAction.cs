namespace Tarvel.Livestock;

/// <summary>Veterinary care, paid per head for as long as it runs.</summary>
public abstract class CareAction : RunningBuildingAction
{
    protected abstract int Heads { get; }

    protected override FinanceType FinanceType => FinanceType.AnimalsTreatment;

    protected override float WeeklyAmount(Launch launch) => launch.TechniqueCost * Heads;
}
