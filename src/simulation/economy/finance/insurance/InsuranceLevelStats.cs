namespace Tarvel.Finance;

/// <summary>One level of an insurance: its yearly premium, what it covers and its deductibles by ascending damage.</summary>
public sealed class InsuranceLevelStats
{
    public float price;
    public LossesType lossesTypes;
    public FranchiseStep[] franchiseSteps = [];
}
