namespace Tarvel.Finance;

/// <summary>The interval between two payments; its value is its number of months.</summary>
public enum LoanDurationUnit
{
    MONTHLY = 1,
    QUARTERLY = 3,
    BIANNUAL = 6,
    YEARLY = 12,
}
