/*
 * Carries insurance and savings state through constructor parameters that System.Text.Json matches
 * to the fields by name, so a field and its parameter must be renamed together.
 */
namespace Tarvel.Saves;

/// <summary>A saved insurance. While it is active its premium is written twice: here and in the ledger.</summary>
public sealed class InsuranceSaveData(bool isActivated = false, int currentLevel = -1, FinanceOperation? financeOperation = null)
{
    public bool isActivated = isActivated;
    /// <summary>
    /// A record without this member gets -1 from the parameter's default, not 0.
    /// </summary>
    public int currentLevel = currentLevel;
    /// <summary>
    /// SaveSoundness lets null pass, but an operation that is present must have finite amounts.
    /// </summary>
    public FinanceOperation? financeOperation = financeOperation;
}

/// <summary>The saved savings account, retirement savings and direct-sale package.</summary>
public sealed class OthersProductsSaveData(
    bool directSalePackageEnabled,
    bool retirementSavingsEnabled,
    int adminLedgerDepositPerMonth,
    float adminLedgerDepositAmount,
    float adminLedgerInterests,
    DateTime dateTimeGenerateAdminLedgerInterests,
    DateTime dateTimeCollectAdminLedgerInterests,
    FinanceOperation? retirementSavingsOperation)
{
    /// <summary>
    /// No parameter here has a default, so a missing member loads as false, 0, null or year 1.
    /// </summary>
    public bool directSalePackageEnabled = directSalePackageEnabled;
    public bool retirementSavingsEnabled = retirementSavingsEnabled;
    public int adminLedgerDepositPerMonth = adminLedgerDepositPerMonth;
    /// <summary>
    /// SaveSoundness refuses the save if this or the interests is NaN or infinite.
    /// </summary>
    public float adminLedgerDepositAmount = adminLedgerDepositAmount;
    public float adminLedgerInterests = adminLedgerInterests;
    public DateTime dateTimeGenerateAdminLedgerInterests = dateTimeGenerateAdminLedgerInterests;
    public DateTime dateTimeCollectAdminLedgerInterests = dateTimeCollectAdminLedgerInterests;
    public FinanceOperation? retirementSavingsOperation = retirementSavingsOperation;
}
