namespace Tarvel.Finance;

/// <summary>Whether a deductible is an amount or a percentage of the damage.</summary>
public enum FranchiseType
{
    Flat,
    Percent,
}
