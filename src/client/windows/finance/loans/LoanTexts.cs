namespace Tarvel.Windows.Finance;

/// <summary>The wording of rates and durations, the same in every loan window.</summary>
internal static class LoanTexts
{
    public static LocalizedText Rate(float rate) => Term("loan.percent").With("RATE", Format.Decimal(rate * 100));

    /// <summary>"8 quarters".</summary>
    public static LocalizedText Span(int count, LoanDurationUnit unit) =>
        Format.Quantity(count, count == 1 ? Loan.NameOf(unit) : PluralOf(unit));

    private static LocalizedText PluralOf(LoanDurationUnit unit) => unit switch
    {
        LoanDurationUnit.QUARTERLY => "loan.quarters",
        LoanDurationUnit.BIANNUAL => "loan.halfYears",
        LoanDurationUnit.YEARLY => "loan.years",
        _ => "loan.months",
    };
}
