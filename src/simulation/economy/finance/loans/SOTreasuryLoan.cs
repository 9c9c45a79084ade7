namespace Tarvel.Finance;

/// <summary>A loan of cash, tied to no purchase.</summary>
public sealed class SOTreasuryLoan : SOLoan
{
    public const int MinLoanValue = 1000;

    public int MaxLoanValue { get; init; } = 20000;
}
