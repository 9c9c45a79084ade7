namespace Tarvel.Saves;

/// <summary>
/// Refuses a record whose money is not a number. The text form can spell NaN and the infinities, and one of them in the
/// treasury or in a payment would spread through the ledger at the next turn and into every later save.
/// </summary>
internal static class SaveSoundness
{
    /// <exception cref="InvalidDataException">An amount of money is NaN or infinite.</exception>
    public static SaveFile Check(SaveFile save)
    {
        // A record that has not met its ledger yet says so with minus infinity, and the ledger then starts from the scenario.
        Require(float.IsFinite(save.money) || float.IsNegativeInfinity(save.money), "money");
        foreach (var operation in save.financeOperations ?? [])
        {
            Check(operation, "a finance operation");
        }

        foreach (var loan in save.loans ?? [])
        {
            Require(float.IsFinite(loan.Rate), "a loan's rate");
            Check(loan.FinanceOperation, "a loan");
        }

        foreach (var insurance in save.insurances ?? [])
        {
            Check(insurance.financeOperation, "an insurance");
        }

        if (save.othersProducts is { } products)
        {
            Require(float.IsFinite(products.adminLedgerDepositAmount) && float.IsFinite(products.adminLedgerInterests), "the admin ledger");
            Check(products.retirementSavingsOperation, "the retirement savings");
        }

        return save;
    }

    private static void Check(FinanceOperation? operation, string owner)
    {
        if (operation is null)
        {
            return;
        }

        Require(
            float.IsFinite(operation.Amount) && float.IsFinite(operation.IncomePerceived)
            && (operation.PercentageModifiers ?? []).All(float.IsFinite)
            && (operation.IncomeHistory ?? []).All(income => float.IsFinite(income.Amount)),
            $"the amounts of {owner}");
    }

    private static void Require(bool isSound, string what)
    {
        if (!isSound)
        {
            throw new InvalidDataException($"The save's {what} is not a number.");
        }
    }
}
