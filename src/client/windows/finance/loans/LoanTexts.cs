namespace Tarvel.Windows.Finance;

/// <summary>The wording of rates and durations, the same in every loan window.</summary>
internal static class LoanTexts
{
    public static LocalizedText Rate(float rate) => Format.DecimalPercent(rate);

    /// <summary>"8 quarters".</summary>
    public static LocalizedText Span(int count, LoanDurationUnit unit) =>
        Format.Quantity(count, count == 1 ? Loan.NameOf(unit) : PluralOf(unit));

    public static LocalizedText Months(int count) => Span(count, LoanDurationUnit.MONTHLY);

    /// <summary>In years when that is exact, so that a short loan never lasts "0 years".</summary>
    public static LocalizedText Longest(SOLoan offer) => offer.MaxDurationInMonth % 12 == 0
        ? Span(offer.MaxDurationInYears, LoanDurationUnit.YEARLY)
        : Months(offer.MaxDurationInMonth);

    private static LocalizedText PluralOf(LoanDurationUnit unit) => unit switch
    {
        LoanDurationUnit.QUARTERLY => "loan.quarters",
        LoanDurationUnit.BIANNUAL => "loan.halfYears",
        LoanDurationUnit.YEARLY => "loan.years",
        _ => "loan.months",
    };
}
