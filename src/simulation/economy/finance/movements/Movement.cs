namespace Tarvel.Finance;

/// <summary>An operation and what the ledger counted for it over some period.</summary>
public readonly record struct Movement(FinanceOperation Operation, float Amount);
