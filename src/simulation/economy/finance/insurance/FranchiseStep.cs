namespace Tarvel.Finance;

/// <summary>The deductible that applies from a given size of damage.</summary>
public sealed class FranchiseStep
{
    public float step;
    public FranchiseType type;
    public float value;

    public float Refund(float damage) => type == FranchiseType.Percent ? damage * (1 - value / 100) : Math.Max(0, damage - value);
}
