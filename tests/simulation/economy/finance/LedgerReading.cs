namespace Tarvel.Tests.Finance;

/// <summary>Shorthands for reading the tiny farm's money.</summary>
internal static class LedgerReading
{
    extension(TestGame farm)
    {
        public FinanceManager Ledger => farm.Get<FinanceManager>();

        public FinanceOperation Last(FinanceType type) =>
            farm.Ledger.FinancialOperationsList.Last(operation => operation.FinanceType == type);

        /// <summary>Passes turns and lists what each turn start paid for the operations of one type.</summary>
        public float[] Payments(FinanceType type, int turns) => [.. Enumerable.Range(0, turns).Select(_ =>
        {
            var turn = farm.Clock.CurrentDate;
            farm.NextTurn();
            return farm.Ledger.ComputeAccumulatedIncome(type, turn, turn);
        })];

        /// <summary>Passes a turn and returns the change of the treasury.</summary>
        public float TurnBalance()
        {
            float before = farm.Ledger.Treasury;
            farm.NextTurn();
            return farm.Ledger.Treasury - before;
        }
    }
}
