namespace Tarvel.Finance;

/// <summary>A scenario's money: what the farm starts with, its standing charges, and the terms of its bank and buyers.</summary>
public sealed class SOScenarioFinanceConfig : Asset, IInitializationTestable
{
    public float initialTreasury;
    public List<FinanceOperation> initialFinancialOperations = [];

    /// <summary>The lowest treasury that a purchase may leave: 0 or negative.</summary>
    public float maximumOverdraft;

    public int retirementSavingsCostPerMonth = 50;
    public int directSalePackageCostPerMonth = 50;
    public int adminLedgerInterestsPercentage = 1;

    /// <summary>The day and month on which the savings account's interest is worked out; the year is ignored.</summary>
    public SRDateTime dateGenerateAdminLedgerInterests = new(new DateTime(2001, 12, 1));

    /// <summary>The day and month on which that interest is added to the deposit.</summary>
    public SRDateTime dateCollectAdminLedgerInterests = new(new DateTime(2001, 1, 1));

    public SOLoan? treasuryShortLoan;
    public SOLoan? treasuryRegularLoan;
    public SOLoan? equipmentLoan;
    public SOLoan? buildingLoan;
    public SOLoan? transitionLoan;

    /// <summary>Applied at each turn start while retirement savings are on.</summary>
    public SOInterconnectedItem? retirementSavingsEffect;

    /// <summary>The contracts under which <see cref="SellType.UniqueContract"/> items are sold.</summary>
    public SOSellContract[] sellContracts = [];

    public void InitilizationTest(ContentReport report)
    {
        if (maximumOverdraft > 0)
        {
            report.Fault("maximumOverdraft is a treasury level: 0 or negative");
        }

        if (treasuryShortLoan is not (null or SOTreasuryLoan) || treasuryRegularLoan is not (null or SOTreasuryLoan))
        {
            report.Fault("UILoan: loan is not a SOTreasuryLoan");
        }

        foreach (var operation in initialFinancialOperations.Where(operation => operation.FinanceInfo is null))
        {
            report.Fault($"An initial operation has no financeInfo: {operation}");
        }
    }
}
