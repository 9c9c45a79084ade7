/*
 * Builds the foldable category cards of the movements list and the heading row above them. Of
 * makes a head line that toggles the card and one line for each sub-category, which opens the
 * details sheet; both kinds come from Line, so their amounts share the same columns.
 */
namespace Tarvel.Windows.Finance;

/// <summary>The card of a category, which unfolds into its sub-categories.</summary>
internal static class FinanceDetailsExpense
{
    private const float AmountWidth = 150, ChevronSize = 24;

    /// <summary>
    /// The empty space at the end takes the width of a line's chevron, which keeps the captions
    /// above the amounts.
    /// </summary>
    public static Row Headings() => Row(
        Small("finance.category").Grow(),
        Small("finance.expenses").AlignRight().Width(AmountWidth),
        Small("finance.incomes").AlignRight().Width(AmountWidth),
        Space(ChevronSize)).Gap(12).Pad(18, 0);

    public static Column Of(FinanceMovements.Category category, FinanceDetailsPopin details)
    {
        // The callbacks below capture this local, so each card folds on its own, starts folded,
        // and is folded again when the cards are rebuilt.
        bool detailsAreDisplayed = false;
        var head = Line(
            () => detailsAreDisplayed = !detailsAreDisplayed,
            Row(Thumbnail(PictureOf(category.Kind), 48), Heading(Plain(category.Name)).Grow()).Gap(12),
            category.Totals,
            () => detailsAreDisplayed ? Glyph.ChevronUp : Glyph.ChevronDown);
        var rows = category.SubCategories.Select(part => Line(
            () => details.Show(part, PictureOf(category.Kind)),
            Body(Plain(part.Name)).Tinted(Theme.Ink).Margin(60, 0, 0, 0),
            part.Totals,
            () => Glyph.ChevronRight).Named("subCategory"));
        return Card(
            head.Named(category.Kind.ToString()),
            Column([Rule().Margin(12, 4), .. rows]).Gap(0).VisibleWhen(() => detailsAreDisplayed)).Gap(0).Pad(6);
    }

    private static Button Line(Action onClick, Widget name, MovementTotals totals, Func<Artwork> chevron) => ListButton(onClick,
        name.Grow(),
        Amount(totals.Expense, cents: true).AlignRight().Width(AmountWidth),
        Amount(totals.Revenue, cents: true).AlignRight().Width(AmountWidth),
        Icon(chevron, ChevronSize, Theme.InkSoft)).Gap(12);

    /// <summary>
    /// A category without a picture of its own gets the coins.
    /// </summary>
    private static Artwork PictureOf(FinanceCategory category) => category switch
    {
        FinanceCategory.BUILDING => "Cow",
        FinanceCategory.MATERIAL_PRODUCT => "Tractor",
        FinanceCategory.PARCELS => "Wheat",
        FinanceCategory.HUMAN_RESOURCES => "Crew",
        FinanceCategory.RESOURCES => "Sun",
        FinanceCategory.FINANCIAL_INCOME => "BankHouse",
        _ => "Coins",
    };
}
