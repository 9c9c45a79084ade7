namespace Tarvel.Finance;

/// <summary>The kinds of loss that a damage causes and an insurance covers.</summary>
[Flags]
public enum LossesType
{
    None = 0,
    Theft = 1,
    EnvironmentalDamage = 2,
    OperationLoss = 4,
    Harvest = 8,
}
