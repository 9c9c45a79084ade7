/*
 * Lists the operations held by the FinanceManager, or shows a note when there are none. Line lays
 * out each row in cells of fixed width, with the action text taking what is left.
 */
namespace Tarvel.Windows.Finance;

/// <summary>The ledger itself: one row for each operation, the latest first.</summary>
public sealed class OperationsPopin : PopIn
{
    private const float RowHeight = 34;

    protected override Widget Build()
    {
        var operations = Scene.Require<FinanceManager>().FinancialOperationsList;
        return Sheet("finance.operations", "Coins", 940, operations.Count == 0
            ? EmptyNote("finance.movements.empty", "Coins")
            : Card(LongList(operations.Reverse, RowHeight, Line, gap: 0).Grow()).Height(500));
    }

    /// <summary>
    /// An operation without FinanceInfo still gets its row, and the chip's cell keeps its width
    /// when empty, so the columns stay in line.
    /// </summary>
    private Row Line(FinanceOperation operation) => Row(
        Small(Format.Date(operation.StartDate, "d MMM yyyy")).Width(104),
        Strong(Plain(operation.FinanceInfo?.GetActionText(App.Localization))).Verbatim().Grow(),
        Caption(operation.FinanceInfo?.LocalizedStringSubCategory ?? default).OneLine().Verbatim().Width(200),
        Row(operation.Recurrent ? Chip("finance.recurrent", Theme.Gold, Glyph.Repeat) : null).Width(112),
        Amount(operation.Amount, cents: true).AlignRight().Width(128)).Gap(12);
}
