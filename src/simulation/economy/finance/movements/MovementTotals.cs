/*
 * Sorts signed amounts into four running sums, from which the other figures are derived by plain
 * addition because expenses already carry their minus sign.
 */
namespace Tarvel.Finance;

/// <summary>Revenue and expense over a period, recurring and one-off apart. Expenses are negative.</summary>
public readonly record struct MovementTotals(
    float RecurrentRevenue, float RecurrentExpense, float PunctualRevenue, float PunctualExpense)
{
    public float Revenue => PunctualRevenue + RecurrentRevenue;

    public float Expense => PunctualExpense + RecurrentExpense;

    public float RecurrentBalance => RecurrentRevenue + RecurrentExpense;

    public float PunctualBalance => PunctualRevenue + PunctualExpense;

    public float Balance => RecurrentBalance + PunctualBalance;

    /// <summary>
    /// Folds from all zeros, so an empty sequence gives 0 throughout. An amount of exactly 0 lands
    /// on the expense side. A recurring -300 and a one-off 500 give RecurrentExpense -300,
    /// PunctualRevenue 500 and a Balance of 200.
    /// </summary>
    public static MovementTotals Of(IEnumerable<Movement> movements) =>
        movements.Aggregate(default(MovementTotals), (totals, movement) => (movement.Operation.Recurrent, movement.Amount > 0) switch
        {
            (true, true) => totals with { RecurrentRevenue = totals.RecurrentRevenue + movement.Amount },
            (true, false) => totals with { RecurrentExpense = totals.RecurrentExpense + movement.Amount },
            (false, true) => totals with { PunctualRevenue = totals.PunctualRevenue + movement.Amount },
            (false, false) => totals with { PunctualExpense = totals.PunctualExpense + movement.Amount },
        });
}
