namespace Tarvel.Finance;

/// <summary>The terms on which the bank lends.</summary>
public class SOLoan : Asset, IInitializationTestable
{
    /// <summary>Interest over the whole life of the loan, as a fraction of the amount.</summary>
    public float Rate { get; init; }

    public int MinDurationInMonth { get; init; }

    public int MaxDurationInMonth { get; init; }

    public float AdministrationFeesRate { get; init; }

    public int MinAdministrationFees { get; init; }

    public int MaxAdministrationFees { get; init; }

    /// <summary>The economy score that a treasury loan asks for.</summary>
    public float MinEcoScore { get; init; } = 1;

    /// <summary>The heading of the offer.</summary>
    public required LocalizedText LoanTitle { get; init; }

    /// <summary>The name of the loans taken on this offer.</summary>
    public required LocalizedText LoanName { get; init; }

    public int MaxDurationInYears => MaxDurationInMonth / 12;

    public int ComputeAdminFees(int amount)
    {
        int fees = (int)MathF.Round(AdministrationFeesRate * amount);
        return fees < MinAdministrationFees ? MinAdministrationFees : Math.Min(fees, MaxAdministrationFees);
    }

    public int ComputeAmountWithRate(int amount) => (int)MathF.Round((1 + Rate) * amount);

    public int FewestPayments(LoanDurationUnit unit) => PaymentsToCover(MinDurationInMonth, unit);

    public int MostPayments(LoanDurationUnit unit) => PaymentsToCover(MaxDurationInMonth, unit);

    public void InitilizationTest(ContentReport report)
    {
        if (MinDurationInMonth < 1 || MaxDurationInMonth < MinDurationInMonth)
        {
            report.Fault("A loan lasts from minDurationInMonth (1 or more) to maxDurationInMonth");
        }

        if (MaxAdministrationFees < MinAdministrationFees)
        {
            report.Fault("maxAdministrationFees is below minAdministrationFees");
        }
    }

    private static int PaymentsToCover(int months, LoanDurationUnit unit) => (months + (int)unit - 1) / (int)unit;
}
