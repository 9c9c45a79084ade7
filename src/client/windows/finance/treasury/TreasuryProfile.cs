/*
 * Builds the treasury tab: a card with the balance, the graph and the choice of year, beside the
 * list of incomes and expenses. The field graphYear links the parts: the year buttons or the
 * drop-down set it, and the Switch in Build calls Graph for the new year.
 */
namespace Tarvel.Windows.Finance;

/// <summary>The first tab: the treasury today, its graph over any year reached so far, and what has fed and drained it.</summary>
internal sealed class TreasuryProfile(Scene scene)
{
    private const int MostYearButtons = 11;

    private readonly FinanceManager finance = scene.Require<FinanceManager>();
    private readonly TurnHandler clock = scene.Require<TurnHandler>();
    private int graphYear = scene.Require<TurnHandler>().CurrentDate.Year;

    public Row Build() => Columns(
        Card(Summary(), Switch(() => graphYear, Graph).Grow(), Row(Caption("finance.graph.legend").Grow(), YearButtons()))
            .Pad(20, Theme.Pad).Grow(),
        new TreasuryListPanel(scene).Build().Width(336)).Gap(20);

    private Row Summary() => Row(
        CriterionBadge(CriteriaType.Economy, 46),
        Lines(
            Body("finance.summary").OneLine(),
            Display(() => Format.Money(finance.Treasury)).Tinted(() => finance.Treasury < 0 ? Theme.Loss : Theme.Ink).Named("balance"))
            .Grow(),
        Button("finance.operations", scene.Require<OperationsPopin>().Open, icon: Glyph.FormatListBulleted)).Gap(14);

    private FinanceGraph Graph(int year) => new(scene.App.Localization, year, finance.GetTreasuryForYear(year), clock.CurrentDate);

    private Widget YearButtons()
    {
        // Both end years count, so 2020 to 2022 gives three. The list is made once per build.
        int[] years = [.. Enumerable.Range(clock.StartingDate.Year, clock.CurrentDate.Year - clock.StartingDate.Year + 1)];
        // Eleven years still get buttons; a twelfth brings the drop-down. Its index is the
        // distance from the first year, as the years are consecutive: 2022 in a list from 2020 is
        // index 2.
        return years.Length <= MostYearButtons
            ? Segments(years.Select(YearButton))
            : DropDown([.. years.Select(NameOf)], () => graphYear - years[0], index => graphYear = years[index]);
    }

    private Button YearButton(int year) =>
        Segment(NameOf(year), () => graphYear == year, () => graphYear = year).Pad(0, 0, 0, Theme.Lip).Size(56, 38).Named($"year{year}");

    private static LocalizedText NameOf(int year) => Plain(year.ToString(CultureInfo.InvariantCulture));
}
