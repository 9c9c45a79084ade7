namespace Tarvel.Finance;

/// <summary>A loan at a flat rate, repaid in equal instalments. What the division leaves over is never claimed.</summary>
public sealed class Loan
{
    public Loan()
    {
    }

    public Loan(LocalizedText title, DateTime startDate, LoanDurationUnit unit, int duration, int amount, float rate)
    {
        Title = title;
        StartDate = startDate;
        LoanDurationUnitLocalized = NameOf(unit);
        Duration = DurationLeft = duration;
        Amount = AmountLeft = amount;
        Rate = rate;
        FinanceOperation = new(-AmountPerUnitWithRate, true, startDate, startDate.AddMonths((int)unit * duration), (int)unit)
        {
            FinanceType = FinanceType.LoanReimbursement,
            FinanceInfo = NewLabel(),
        };
        ScheduleInstalments();
    }

    public LocalizedText Title { get; set; }

    public int Amount { get; set; }

    public float Rate { get; set; }

    /// <summary>The principal not yet repaid.</summary>
    public int AmountLeft { get; set; }

    /// <summary>The instalment, interest included.</summary>
    public int AmountPerUnitWithRate => (int)MathF.Round((1 + Rate) * AmountPerUnit);

    /// <summary>The number of instalments.</summary>
    public int Duration { get; set; }

    public int DurationLeft { get; set; }

    /// <summary>The first instalment falls one interval after this date.</summary>
    public DateTime StartDate { get; set; }

    public LocalizedText LoanDurationUnitLocalized { get; set; }

    /// <summary>The repayment.</summary>
    public FinanceOperation FinanceOperation { get; set; } = new();

    private int AmountPerUnit => Duration == 0 ? 0 : Amount / Duration;

    public static LocalizedText NameOf(LoanDurationUnit unit) => $"Game/LoanDurationUnit/{unit}";

    internal static FinanceInfo NewLabel() =>
        new(FinanceCategory.FINANCIAL_INCOME, FinanceSubCategory.REVENUES, FinanceActionCategory.LOAN);

    internal void ScheduleInstalments() => FinanceOperation.SetPaymentDates(
        Enumerable.Range(1, Duration).Select(instalment => StartDate.AddMonths(instalment * FinanceOperation.MonthBetweenPayment)));

    /// <summary>Takes off the instalments of the turn that has just ended.</summary>
    internal void TurnPassed()
    {
        AmountLeft -= FinanceOperation.NbPaymentsThisTurn * AmountPerUnit;
        DurationLeft -= FinanceOperation.NbPaymentsThisTurn;
    }

    internal void EndLoan() => AmountLeft = DurationLeft = 0;
}
