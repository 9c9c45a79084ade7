/*
 * Moves money between the treasury and a savings deposit, and starts or stops monthly charges as
 * finance operations. Initialize must come first: it supplies the config, sets the interest dates,
 * restores any save and subscribes to the turn start. From then on, each turn start caps the
 * monthly deposit, transfers it once per month crossed, and lastly handles the yearly interest.
 * The finance manager records the money movements, while the deposit, pending interest and due
 * dates live here and go into the save through UpdateRecord.
 */
namespace Tarvel.Finance;

/// <summary>The farm's savings account (the "admin ledger"), its retirement savings and its direct-sale package.</summary>
public sealed class OthersProductsManager : Component, ISaveContributor
{
    private SOScenarioFinanceConfig config = null!;
    /// <summary>
    /// Null until the savings are first activated or loaded. It is kept after deactivation, because
    /// its start date sets the day of the month on which premiums resume.
    /// </summary>
    private FinanceOperation? retirementSavings;
    /// <summary>
    /// Interest worked out but not yet credited. It stays outside the deposit, so reclaiming the
    /// deposit leaves it untouched.
    /// </summary>
    private float adminLedgerInterests;
    private DateTime dateGenerateAdminLedgerInterests;
    private DateTime dateCollectAdminLedgerInterests;

    public bool DirectSalePackageEnabled { get; private set; }

    public bool RetirementSavingsEnabled { get; private set; }

    public int RetirementSavingsCostPerMonth => config.retirementSavingsCostPerMonth;

    public int DirectSalePackageCostPerMonth => config.directSalePackageCostPerMonth;

    public int AdminLedgerInterestsPercentage { get; private set; }

    /// <summary>Moved from the treasury to the deposit each month. A treasury that cannot afford it lowers it for good.</summary>
    public int AdminLedgerDepositPerMonth { get; set => field = Math.Max(0, value); }

    /// <summary>The most that the player may choose to deposit each month, or keep if it is already chosen.</summary>
    public int MaxDepositPerMonth => Math.Max(AdminLedgerDepositPerMonth, (int)Finance.Treasury);

    /// <summary>
    /// Grows by transfers and by credited interest. Only transfers are booked with the finance
    /// manager, so interest reaches the treasury when the deposit is reclaimed.
    /// </summary>
    public float AdminLedgerDepositAmount { get; private set; }

    /// <summary>Raised at each turn start while retirement savings are on.</summary>
    public GameEvent OnRetirementSavingsEnabled { get; } = new();

    private TurnHandler Clock => field ??= Scene.Require<TurnHandler>();

    private FinanceManager Finance => field ??= Scene.Require<FinanceManager>();

    public void Initialize(SaveFile saveFile, SOScenarioFinanceConfig config)
    {
        this.config = config;
        Clock.TurnStarted.AddListener(OnTurnPassed);
        // A carried-over rate wins over the scenario's; null means that the rate was not changed.
        AdminLedgerInterestsPercentage = saveFile.carriedOver.adminLedgerInterestsPercentage ?? config.adminLedgerInterestsPercentage;
        dateGenerateAdminLedgerInterests = NextAnniversary(config.dateGenerateAdminLedgerInterests.Date);
        dateCollectAdminLedgerInterests = NextAnniversary(config.dateCollectAdminLedgerInterests.Date);
        // Comes after the dates are worked out, since Load replaces them only when the record
        // holds both.
        if (saveFile.othersProducts is { } record)
        {
            Load(record);
        }
    }

    /// <summary>
    /// Counts the planned deposit as a cost, although that money stays the farm's. Premiums of 100,
    /// a package of 50 and a deposit of 500 give 650.
    /// </summary>
    public int GetTotalCostPerMonth() =>
        (RetirementSavingsEnabled ? RetirementSavingsCostPerMonth : 0)
        + (DirectSalePackageEnabled ? DirectSalePackageCostPerMonth : 0)
        + AdminLedgerDepositPerMonth;

    public void ModifyAdminLedgerInterestPercentage(int percentage) => AdminLedgerInterestsPercentage = percentage;

    /// <summary>Takes the whole deposit back. Interest already worked out is still credited on its date.</summary>
    public void ReclaimAdminLedgerDepositAmount()
    {
        if (AdminLedgerDepositAmount > 0)
        {
            // The negative amount reverses the transfer: a deposit of 5000 drops to 0 and +5000 is
            // booked.
            TransferToDeposit(-AdminLedgerDepositAmount);
        }
    }

    /// <summary>The first premium falls in two months; after a break, premiums resume on their former day of the month.</summary>
    public void ActivateRetirementSavings()
    {
        if (RetirementSavingsEnabled)
        {
            return;
        }

        RetirementSavingsEnabled = true;
        DateTime inAMonth = Clock.CurrentDate.AddMonths(1);
        if (retirementSavings is null)
        {
            retirementSavings = NewRetirementSavings();
            retirementSavings.StartDate = inAMonth;
            Finance.MakeFinanceOperation(retirementSavings);
            return;
        }

        DateTime formerStart = retirementSavings.StartDate;
        // Counts months from the former start instead of adding one month at a time, which would
        // lose the day after a short month. With a former start of 31 January and a restart on 10
        // March, the target is 10 April: the loop tries 28 February, 31 March, then stops at 30
        // April. A start already late enough stays as it is.
        for (int months = 1; retirementSavings.StartDate < inAMonth; months++)
        {
            retirementSavings.StartDate = formerStart.AddMonths(months);
        }

        retirementSavings.EndDate = Clock.EndDate;
        Finance.UpdateFinancialOperation(retirementSavings);
    }

    public void DeactivateRetirementSavings()
    {
        if (RetirementSavingsEnabled && retirementSavings is not null)
        {
            Finance.EndRecurrentExpense(retirementSavings);
        }

        RetirementSavingsEnabled = false;
    }

    /// <summary>Starts the subscription that comes with the farm shop. It runs to the end of the game.</summary>
    public void ActivateDirectSalePackage()
    {
        if (DirectSalePackageEnabled)
        {
            return;
        }

        // Set before booking and never cleared here, so a second call does nothing. No reference
        // to the operation is kept, so this class cannot end it later.
        DirectSalePackageEnabled = true;
        Finance.MakeFinanceOperation(Subscription(
            DirectSalePackageCostPerMonth,
            new(FinanceCategory.MATERIAL_PRODUCT, FinanceSubCategory.DIRECT_SALES, FinanceActionCategory.DIRECT_SALES_PACKAGE)));
    }

    public void UpdateRecord(SaveFile saveFile)
    {
        // An operation is written even if the savings were never activated; the separate flag
        // tells whether they are on.
        saveFile.othersProducts = new OthersProductsSaveData(
            DirectSalePackageEnabled,
            RetirementSavingsEnabled,
            AdminLedgerDepositPerMonth,
            AdminLedgerDepositAmount,
            adminLedgerInterests,
            dateGenerateAdminLedgerInterests,
            dateCollectAdminLedgerInterests,
            retirementSavings ?? NewRetirementSavings());
        // Stores the rate only when it differs from the scenario's, so that an unchanged rate
        // keeps following the config on the next load.
        saveFile.carriedOver.adminLedgerInterestsPercentage =
            AdminLedgerInterestsPercentage == config.adminLedgerInterestsPercentage ? null : AdminLedgerInterestsPercentage;
    }

    /// <summary>
    /// Negates the cost because expenses are negative amounts: a cost of 40 becomes -40.
    /// </summary>
    private static FinanceOperation Subscription(int costPerMonth, FinanceInfo label) =>
        new(-costPerMonth, true, 1) { FinanceType = FinanceType.OtherProducts, FinanceInfo = label };

    private FinanceOperation NewRetirementSavings() => Subscription(
        RetirementSavingsCostPerMonth,
        new(FinanceCategory.FINANCIAL_INCOME, FinanceSubCategory.MANAGEMENT, FinanceActionCategory.RETIREMENT_SAVING));

    private void Load(OthersProductsSaveData record)
    {
        DirectSalePackageEnabled = record.directSalePackageEnabled;
        RetirementSavingsEnabled = record.retirementSavingsEnabled;
        AdminLedgerDepositPerMonth = record.adminLedgerDepositPerMonth;
        AdminLedgerDepositAmount = record.adminLedgerDepositAmount;
        adminLedgerInterests = record.adminLedgerInterests;
        retirementSavings = record.retirementSavingsOperation is { } saved ? Finance.ReclaimCopy(saved) : null;
        // Both dates must be set, or the pair computed from the config stays, so that the two
        // never come from different sources.
        if (record.dateTimeGenerateAdminLedgerInterests.Date > DateTime.MinValue
            && record.dateTimeCollectAdminLedgerInterests.Date > DateTime.MinValue)
        {
            dateGenerateAdminLedgerInterests = record.dateTimeGenerateAdminLedgerInterests;
            dateCollectAdminLedgerInterests = record.dateTimeCollectAdminLedgerInterests;
        }
    }

    /// <summary>
    /// Keeps the month and day but not the year. On 1 June 2020, a date of 1 March gives 1 March
    /// 2021 and one of 1 September gives 1 September 2020; a date equal to the current one is kept.
    /// </summary>
    private DateTime NextAnniversary(DateTime date)
    {
        DateTime thisYear = date.AddYears(Clock.CurrentDate.Year - date.Year);
        return thisYear < Clock.CurrentDate ? thisYear.AddYears(1) : thisYear;
    }

    private void OnTurnPassed()
    {
        if (RetirementSavingsEnabled)
        {
            OnRetirementSavingsEnabled.Invoke();
        }

        LimitDepositToTreasury();
        var (today, previous) = (Clock.CurrentDate, Clock.DateAtPreviousTurn);
        // Counts calendar months entered, not full months elapsed: 31 January to 1 February gives
        // 1, and December to January gives 12 + 1 - 12 = 1. Turns within one month give 0 and
        // transfer nothing.
        for (int months = 12 * (today.Year - previous.Year) + today.Month - previous.Month; months > 0; months--)
        {
            DepositOnAdminLedger();
        }

        // Runs after the transfers, so this turn's deposits count towards interest worked out
        // today.
        ManageInterests(today);
    }

    /// <summary>
    /// Drops the treasury's fraction, so 120.75 allows 120. A negative treasury gives a negative
    /// minimum, which the property's setter turns into 0.
    /// </summary>
    private void LimitDepositToTreasury() => AdminLedgerDepositPerMonth = Math.Min(AdminLedgerDepositPerMonth, (int)Finance.Treasury);

    private void DepositOnAdminLedger()
    {
        // Repeated for each month, as an earlier transfer in the same turn may leave less to
        // deposit.
        LimitDepositToTreasury();
        if (AdminLedgerDepositPerMonth > 0)
        {
            TransferToDeposit(AdminLedgerDepositPerMonth);
        }
    }

    /// <summary>
    /// A positive amount goes into the deposit and is booked as an expense; a negative one does the
    /// reverse.
    /// </summary>
    private void TransferToDeposit(float amount)
    {
        AdminLedgerDepositAmount += amount;
        var label = new FinanceInfo(FinanceCategory.FINANCIAL_INCOME, FinanceSubCategory.FARMING, FinanceActionCategory.CONTRIBUTION);
        Finance.Book(-amount, label, FinanceType.OtherProducts);
    }

    private void ManageInterests(DateTime today)
    {
        // Generation precedes collection, so if both fall due in one turn the new interest is
        // credited at once. Each date moves on by a single year per turn.
        if (today >= dateGenerateAdminLedgerInterests)
        {
            dateGenerateAdminLedgerInterests = dateGenerateAdminLedgerInterests.AddYears(1);
            // Replaces any uncredited interest instead of adding to it. A deposit of 5000 at 3
            // percent gives 150.
            adminLedgerInterests = AdminLedgerDepositAmount * AdminLedgerInterestsPercentage / 100;
        }

        if (today >= dateCollectAdminLedgerInterests)
        {
            dateCollectAdminLedgerInterests = dateCollectAdminLedgerInterests.AddYears(1);
            AdminLedgerDepositAmount += adminLedgerInterests;
            // Cleared so that the same interest cannot be credited again at the next collection.
            adminLedgerInterests = 0;
        }
    }
}
