/*
 * Shows one sub-category's expenses and revenues side by side. Show stores the sub-category and
 * its picture before opening the sheet, since Build reads both; Actions then turns each side's
 * lines into entries under that side's total.
 */
namespace Tarvel.Windows.Finance;

/// <summary>A sub-category of the movements, action by action.</summary>
public sealed class FinanceDetailsPopin : PopIn
{
    private FinanceMovements.SubCategory part = null!;
    private Artwork emblem;

    public void Show(FinanceMovements.SubCategory subCategory, Artwork picture)
    {
        (part, emblem) = (subCategory, picture);
        Open();
    }

    protected override Widget Build() => Sheet(Plain(part.Name), emblem, 940, Scroll(Columns(
        FinanceKit.Ledger(incomes: false, Format.Price(part.Totals.Expense), Actions(part.Expenses)).Grow(),
        FinanceKit.Ledger(incomes: true, Format.Price(part.Totals.Revenue), Actions(part.Revenues)).Grow()).MinHeight(180)));

    /// <summary>
    /// An empty side gets a note of its own, so the other can still list its actions.
    /// </summary>
    private static Column Actions(IReadOnlyList<FinanceMovements.Line> lines) => lines.Count == 0
        ? EmptyNote("finance.details.empty")
        : Column(lines.Select(line => Entry(Plain(line.Action), Strong(Format.Price(line.Amount)).Rigid())));
}
