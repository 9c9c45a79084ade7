namespace Tarvel.Windows.Finance;

/// <summary>The movements tab: the totals of a period, and a card for each category that had a share in them.</summary>
internal sealed class FinanceDataMovements(Scene scene)
{
    private const float SideWidth = 340;

    private readonly FinanceDateFilter filter = FinanceDateFilter.Of(scene.App);

    // The ledger is read once for each period shown, not at every click; its names are in the language of that moment.
    public Stack Build() => Stack(
        Switch(() => (filter.Period, scene.App.Localization.Language), key => Page(FinanceMovements.Of(scene, key.Period))),
        filter.Buttons().Width(SideWidth).At(Anchor.TopLeft));

    private static Column Totals(MovementTotals totals) => Column(
        Sums("finance.recurrent", "finance.recurrent.tip", totals.RecurrentRevenue, totals.RecurrentExpense, totals.RecurrentBalance),
        Sums("finance.punctual", "finance.punctual.tip", totals.PunctualRevenue, totals.PunctualExpense, totals.PunctualBalance),
        Well(Heading("finance.result"), Balance(Display(), totals.Balance).Named("result")).Centered().Gap(2).Grow()).Gap(12);

    private static Column Sums(LocalizedText title, LocalizedText meaning, float revenue, float expense, float balance) => Card(
        Section(title).With(InfoMark(meaning)),
        Entry("finance.incomes", Format.Price(revenue)),
        Entry("finance.expenses", Format.Price(expense)),
        Rule(),
        Entry("finance.balance", Balance(Strong(), balance))).Named(title.ToString());

    private static Label Balance(Label label, float amount) =>
        label.Set(it => it.Text = Format.SignedPrice(amount)).Tinted(amount >= 0 ? Theme.Gain : Theme.Loss);

    private Row Page(FinanceMovements movements) => Columns(
        Totals(movements.Totals).Width(SideWidth).Margin(0, Theme.Target + 12, 0, 0),
        movements.Categories.Count == 0
            ? EmptyNote("finance.movements.empty", "Coins").Grow()
            : Scroll(Column([
                FinanceDetailsExpense.Headings(),
                .. movements.Categories.Select(category => FinanceDetailsExpense.Of(category, scene.Require<FinanceDetailsPopin>()))]))
                .Grow());
}
