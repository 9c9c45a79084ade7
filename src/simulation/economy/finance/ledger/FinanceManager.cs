namespace Tarvel.Finance;

/// <summary>
/// The treasury and its ledger. A one-off operation is paid at once; recurring payments are counted during the turn in
/// which they fall and settled at the start of the next.
/// </summary>
public sealed class FinanceManager : Component, ISaveContributor
{
    public readonly SoundData scoreVariationPositiveSound = new() { Clip = "ScoreUp" };
    public readonly SoundData scoreVariationNegativeSound = new() { Clip = "ScoreDown" };

    private readonly List<FinanceOperation> unclaimed = [];
    private List<FinanceOperation> operations = [];
    private List<Loan> loans = [];
    private SaveFile saveFile = null!;
    private RecurringPayments recurring = null!;
    private TreasuryHistory history = null!;

    public SOScenarioFinanceConfig Config { get; private set; } = null!;

    public float Treasury { get; private set; }

    /// <summary>The lowest treasury that a purchase may leave.</summary>
    public float Overdraft => Config.maximumOverdraft;

    /// <summary>The principal still owed on all loans.</summary>
    public float TotalLoaned => loans.Sum(loan => (float)loan.AmountLeft);

    /// <summary>The recurring expenses that the next turn start will settle, as a positive amount.</summary>
    public float TotalNegativeRecurrentFinance => recurring.Expenses;

    public float TotalPositiveRecurrentFinance => recurring.Income;

    /// <summary>Every operation in booking order, except loan repayments, which their loans hold.</summary>
    public IReadOnlyList<FinanceOperation> FinancialOperationsList => operations;

    public IReadOnlyList<Loan> Loans => loans;

    /// <summary>Raised after each change of the ledger.</summary>
    public GameEvent NewFinanceEvent { get; } = new();

    private TurnHandler Clock => field ??= Scene.Require<TurnHandler>();

    private StatsHolder? Statistics => field ??= Scene.Find<StatsHolder>();

    public void Initialize(SaveFile saveFile, SOScenarioFinanceConfig config)
    {
        this.saveFile = saveFile;
        Config = config;
        Clock.TurnStarted.AddListener(OnTurnPassed);

        bool isNewLedger = saveFile.financeOperations is null;
        operations = saveFile.financeOperations ??= [];
        loans = saveFile.loans ??= [];
        recurring = new RecurringPayments(Clock, operations, loans);
        history = new TreasuryHistory(saveFile, Clock.StartingDate, Clock.EndDate);
        if (float.IsNegativeInfinity(saveFile.money))
        {
            SetTreasury(config.initialTreasury);
        }
        else
        {
            Treasury = saveFile.money;
        }

        RestoreSchedules();
        recurring.OpenTurn();
        if (isNewLedger)
        {
            BookInitialOperations();
        }

        Scene.Find<ISoundPlayer>()?.RegisterSFX(scoreVariationPositiveSound);
        Scene.Find<ISoundPlayer>()?.RegisterSFX(scoreVariationNegativeSound);
        NewFinanceEvent.Invoke();
    }

    /// <summary>Books a one-off amount: negative for a cost.</summary>
    public FinanceOperation Book(float amount, FinanceInfo info, FinanceType type = FinanceType.DefaultType) =>
        MakeFinanceOperation(new FinanceOperation { Amount = amount, FinanceInfo = info, FinanceType = type });

    /// <summary>Books an operation, whatever the treasury. A recurring one first pays a month after its start date.</summary>
    public FinanceOperation MakeFinanceOperation(FinanceOperation operation)
    {
        if (operation.StartDate.Date == DateTime.MinValue)
        {
            operation.StartDate = Clock.CurrentDate;
        }

        TestFinancialOperationInfo(operation);
        operations.Add(operation);
        if (operation.Recurrent)
        {
            InitRecurrentFinancialOperation(operation);
        }
        else
        {
            operation.EndDate = Clock.CurrentDate;
            SetTreasury(Treasury + operation.Amount);
        }

        NewFinanceEvent.Invoke();
        return operation;
    }

    /// <summary>Stops a recurring operation; not even this turn's payments are made.</summary>
    public void EndRecurrentExpense(FinanceOperation operation)
    {
        operation.EndDate = Clock.CurrentDate;
        Recalculate();
    }

    /// <summary>Takes in a change to the amount, the interval or the dates of a booked operation.</summary>
    public void UpdateFinancialOperation(FinanceOperation operation)
    {
        if (operation.Recurrent)
        {
            Schedule(operation);
            recurring.Resume(operation);
        }

        Recalculate();
    }

    /// <summary>The first recurring operation of a type that has not ended.</summary>
    public FinanceOperation? RunningOfType(FinanceType type) =>
        operations.Find(operation => operation.FinanceType == type && operation.Recurrent
            && (operation.EndDate > Clock.CurrentDate || operation.EndDate == Clock.EndDate));

    /// <summary>Adds to the payments of the first running operation of a type, which is created if there is none.</summary>
    public void UpdateRecurrentFinancialOperationByType(FinanceType type, float amount, LoanDurationUnit unit, FinanceInfo? info)
    {
        if (RunningOfType(type) is not { } operation)
        {
            MakeFinanceOperation(new(amount, true, (int)unit) { DurationUnit = unit, FinanceInfo = info, FinanceType = type });
            return;
        }

        operation.Amount += amount;
        operation.FinanceInfo = info ?? operation.FinanceInfo;
        if (operation.DurationUnit != unit)
        {
            operation.DurationUnit = unit;
        }

        UpdateFinancialOperation(operation);
    }

    /// <summary>Changes the payments of the first running operation of a type by a percentage: 10 adds a tenth.</summary>
    public void UpdateSpendingWithPercentage(FinanceType type, float rawPercentage)
    {
        // Failing that, any record of the type keeps the modifier: the dairy shop reads it from its first sale.
        var operation = RunningOfType(type) ?? FirstOfType(type) ?? MakeFinanceOperation(new(0, true, 1) { FinanceType = type });
        operation.PercentageModifiers.Add(rawPercentage / 100);
        Recalculate();
    }

    /// <summary>
    /// Gives its owner back a running operation of a loaded game, so that it is not booked twice. Each is given once.
    /// </summary>
    public FinanceOperation? ReclaimRunning(Predicate<FinanceOperation> isMine) =>
        Reclaim(operation => operation.EndDate > Clock.CurrentDate && isMine(operation))
        ?? Reclaim(operation => operation.EndDate == Clock.EndDate && isMine(operation));

    public bool CheckEnoughMoneyToBuy(float amount) => Treasury - amount >= Overdraft;

    /// <summary>The recurring payments of a type that were counted between two dates, both included.</summary>
    public float ComputeAccumulatedIncome(FinanceType type, DateTime startDate, DateTime endDate) => operations
        .Where(operation => operation.Recurrent && operation.FinanceType == type)
        .SelectMany(operation => operation.IncomeHistory)
        .Where(income => income.Date >= startDate && income.Date <= endDate)
        .Aggregate(0f, (sum, income) => sum + income.Amount);

    /// <summary>The amounts of the operations of a type that start between two dates; a recurring one counts once.</summary>
    public float ComputeAccumulatedFinanceType(FinanceType type, DateTime startDate, DateTime endDate) => operations
        .Where(operation => operation.FinanceType == type && operation.StartDate >= startDate && operation.StartDate <= endDate)
        .Aggregate(0f, (sum, operation) => sum + operation.Amount);

    public IReadOnlyDictionary<DateTime, int> GetTreasuryForYear(int year) => history.Year(year);

    /// <summary>
    /// Credits a loan, less its fees, and schedules its instalments. The <see cref="Bank"/> decides who may borrow.
    /// </summary>
    public Loan NewLoan(
        LocalizedText title, DateTime startDate, LoanDurationUnit unit, int duration, int amount, float rate, int adminFees)
    {
        var loan = new Loan(title, startDate, unit, duration, amount, rate);
        loans.Add(loan);
        recurring.Recount();
        Book(amount - adminFees, Loan.NewLabel(), FinanceType.IncomeLoan);
        return loan;
    }

    /// <summary>The record shares the ledger's lists; only the labels' translations are left to fill in.</summary>
    public void UpdateRecord(SaveFile saveFile)
    {
        foreach (var operation in operations.Concat(loans.Select(loan => loan.FinanceOperation)))
        {
            operation.FinanceInfo?.ActionText = operation.FinanceInfo.GetActionText(App.Localization);
        }
    }

    /// <summary>The ledger's own object for an operation that a save also wrote elsewhere.</summary>
    internal FinanceOperation? ReclaimCopy(FinanceOperation copy) => Reclaim(copy.IsCopyOf);

    private FinanceOperation? Reclaim(Predicate<FinanceOperation> isMine)
    {
        var operation = unclaimed.Find(isMine);
        return operation is not null && unclaimed.Remove(operation) ? operation : null;
    }

    private FinanceOperation? FirstOfType(FinanceType type) => operations.Find(operation => operation.FinanceType == type);

    private void OnTurnPassed()
    {
        loans.ForEach(loan => loan.TurnPassed());
        SetTreasury(Treasury + (recurring.Income - recurring.Expenses));
        recurring.OpenTurn();
        history.Record(Clock.CurrentDate, Treasury);
        NewFinanceEvent.Invoke();
    }

    private void SetTreasury(float value)
    {
        Treasury = value;
        saveFile.money = value;
        Statistics?.Stats.MaxStat(StatID.Money, value - TotalLoaned);
    }

    private void Recalculate()
    {
        recurring.Recount();
        NewFinanceEvent.Invoke();
    }

    /// <summary>Saves hold no payment dates.</summary>
    private void RestoreSchedules()
    {
        unclaimed.AddRange(operations.Where(operation => operation.Recurrent));
        unclaimed.ForEach(Schedule);
        loans.ForEach(loan => loan.ScheduleInstalments());
        recurring.FollowLedger();
    }

    private void BookInitialOperations()
    {
        foreach (var operation in Config.initialFinancialOperations)
        {
            operation.FinanceInfo?.CreateLocalizedStringFromEnum();
            MakeFinanceOperation(new FinanceOperation(operation));
        }

        history.Record(Clock.CurrentDate, Treasury);
    }

    private void InitRecurrentFinancialOperation(FinanceOperation operation)
    {
        if (operation.Duration != FinanceOperation.OpenEnded)
        {
            operation.EndDate = operation.StartDate.AddMonths(operation.Duration * (int)operation.DurationUnit);
        }
        else if (operation.EndDate.Date == DateTime.MaxValue.Date)
        {
            operation.EndDate = Clock.EndDate;
        }

        operation.StartDate = operation.StartDate.AddMonths(1);
        Schedule(operation);
        recurring.Add(operation);
        recurring.Recount();
    }

    private void Schedule(FinanceOperation operation)
    {
        if (SRDateTime.IsMaxOrMin(operation.StartDate) || SRDateTime.IsMaxOrMin(operation.EndDate))
        {
            Log.Error("Trying to compute paymentDates with default date(s)");
        }

        operation.ComputePaymentDates();
    }

    private void TestFinancialOperationInfo(FinanceOperation operation)
    {
        if (operation.FinanceInfo is null)
        {
            Log.Warning($"The given FinanceOperation has no FinanceInfo: {operation}");
        }
        else if (!operation.FinanceInfo.HasActionText)
        {
            Log.Warning($"The given FinanceOperation has no ActionText: {operation}");
        }
    }
}
