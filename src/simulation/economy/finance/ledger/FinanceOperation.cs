namespace Tarvel.Finance;

/// <summary>An amount of money, paid once or on a calendar of dates: the only way to change the treasury.</summary>
public sealed class FinanceOperation
{
    /// <summary>The <see cref="Duration"/> of an operation that runs until its end date.</summary>
    public const int OpenEnded = -1;

    private readonly List<DateTime> paymentDates = [];

    // Records of past turns never change, so their sum is kept instead of being added up again at every count.
    private int settledRecords;
    private float settledIncome;

    public FinanceOperation()
    {
    }

    public FinanceOperation(float amount, bool recurrent, int monthBetweenPayments)
    {
        Amount = amount;
        Recurrent = recurrent;
        MonthBetweenPayment = monthBetweenPayments;
    }

    public FinanceOperation(float amount, bool recurrent, DateTime startDate, DateTime endDate, int monthBetweenPayments)
        : this(amount, recurrent, monthBetweenPayments)
    {
        StartDate = startDate;
        EndDate = endDate;
    }

    /// <summary>A new operation on the same terms and with the same label, without dates or history.</summary>
    public FinanceOperation(FinanceOperation other)
    {
        Amount = other.Amount;
        Recurrent = other.Recurrent;
        Duration = other.Duration;
        DurationUnit = other.DurationUnit;
        MonthBetweenPayment = other.MonthBetweenPayment;
        FinanceType = other.FinanceType;
        FinanceInfo = other.FinanceInfo;
    }

    public DateTime StartDate { get; set; } = DateTime.MinValue;

    /// <summary>The last day on which a payment may fall.</summary>
    public DateTime EndDate { get; set; } = DateTime.MaxValue;

    /// <summary>Money per payment: positive for an income, negative for an expense.</summary>
    public float Amount { get; set; }

    public bool Recurrent { get; set; }

    public FinanceType FinanceType { get; set; }

    public FinanceInfo? FinanceInfo { get; set; }

    /// <summary>Payments that the next turn start will settle.</summary>
    public int NbPaymentsThisTurn { get; set; }

    /// <summary>How many <see cref="DurationUnit"/>s the operation lasts.</summary>
    public int Duration { get; set; } = OpenEnded;

    /// <summary>The unit of <see cref="Duration"/>. Setting it also sets <see cref="MonthBetweenPayment"/>.</summary>
    public LoanDurationUnit DurationUnit
    {
        get;
        set
        {
            field = value;
            MonthBetweenPayment = (int)value;
        }
    } = LoanDurationUnit.MONTHLY;

    public List<Income> IncomeHistory { get; set; } = [];

    /// <summary>Fractions; each payment is multiplied by one plus their sum.</summary>
    public List<float> PercentageModifiers { get; set; } = [];

    /// <summary>The sum of <see cref="IncomeHistory"/>.</summary>
    public float IncomePerceived { get; set; }

    /// <summary>Months between two payments; 0 pays weekly.</summary>
    public int MonthBetweenPayment { get; set; } = 1;

    public IReadOnlyList<DateTime> PaymentDates => paymentDates;

    public float GetPercentageModifierValue() => 1 + PercentageModifiers.Aggregate(0f, (sum, modifier) => sum + modifier);

    /// <summary>Lays out the payments between the start and end dates. A weekly operation pays four times a month.</summary>
    public void ComputePaymentDates()
    {
        int months = TurnHandler.NbMonthsBetweenDates(StartDate, EndDate);
        paymentDates.Clear();
        if (MonthBetweenPayment > 0)
        {
            for (int month = 0; month <= months; month += MonthBetweenPayment)
            {
                paymentDates.Add(StartDate.AddMonths(month));
            }
        }
        else
        {
            for (int week = 1; week <= 4 * months + 1; week++)
            {
                paymentDates.Add(StartDate.AddDays(7 * week));
            }
        }
    }

    /// <summary>Payments from the day after <paramref name="currentDate"/> up to <paramref name="nextDate"/> inclusive.</summary>
    public int NbPaymentBetweenDates(DateTime currentDate, DateTime nextDate)
    {
        DateTime from = currentDate.Date < StartDate.Date ? StartDate.Date : currentDate.Date.AddDays(1);
        DateTime to = nextDate.Date < EndDate.Date ? nextDate.Date : EndDate.Date;
        int found = paymentDates.BinarySearch(from);
        int first = found < 0 ? ~found : found;
        int count = 0;
        while (first + count < paymentDates.Count && paymentDates[first + count].Date <= to)
        {
            count++;
        }

        return count;
    }

    public override string ToString() => string.Create(
        CultureInfo.InvariantCulture,
        $"FinanceOperation {{amount: {Amount}, recurrent: {Recurrent}, monthBetweenPayments: {MonthBetweenPayment}, "
        + $"duration: {Duration}, durationUnit: {DurationUnit}, financeType: {FinanceType}, "
        + $"financeInfo: {FinanceInfo?.ToString() ?? "null"}, startDate: {StartDate}, endDate: {EndDate}}}");

    internal void SetPaymentDates(IEnumerable<DateTime> dates)
    {
        paymentDates.Clear();
        paymentDates.AddRange(dates);
    }

    /// <summary>Counts the payments of one turn, replacing an earlier count of that turn, and returns their total.</summary>
    internal float CountTurn(DateTime today, DateTime nextTurn)
    {
        while (settledRecords < IncomeHistory.Count && IncomeHistory[settledRecords].Date != today)
        {
            settledIncome += IncomeHistory[settledRecords++].Amount;
        }

        IncomeHistory.RemoveRange(settledRecords, IncomeHistory.Count - settledRecords);
        IncomePerceived = settledIncome;
        NbPaymentsThisTurn = NbPaymentBetweenDates(today, nextTurn);
        float factor = GetPercentageModifierValue();
        for (int payment = 0; payment < NbPaymentsThisTurn; payment++)
        {
            IncomeHistory.Add(new Income(today, Amount * factor));
            IncomePerceived += Amount * factor;
        }

        return Amount * NbPaymentsThisTurn * factor;
    }

    /// <summary>Whether the two are copies of one operation, as when a save has written it in two places.</summary>
    internal bool IsCopyOf(FinanceOperation other) =>
        (FinanceType, Amount, StartDate, EndDate, FinanceInfo?.FinanceSubCategory)
        == (other.FinanceType, other.Amount, other.StartDate, other.EndDate, other.FinanceInfo?.FinanceSubCategory)
        && PercentageModifiers.SequenceEqual(other.PercentageModifiers);
}
