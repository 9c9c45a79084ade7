namespace Tarvel.Windows.Finance;

/// <summary>The pieces that several tabs of the finance window share.</summary>
internal static class FinanceKit
{
    /// <summary>A card of incomes or of expenses, under a tinted band that carries their total.</summary>
    public static Column Ledger(bool incomes, LocalizedText total, Widget lines)
    {
        var (title, icon, tint) = incomes
            ? (Term("finance.incomes"), Glyph.ArrowUpBold, Theme.Gain)
            : (Term("finance.expenses"), Glyph.ArrowDownBold, Theme.Loss);
        var band = Row(
            Badge(icon, tint, 28),
            Heading(title).Tinted(tint.Darker(.2f)).Grow(),
            Heading(total).Tinted(tint.Darker(.2f)).Named("total").Tooltip("finance.total")).Gap(10).Height(48).Pad(Theme.Pad, 0);
        return Card(band.Skinned(Skins.Flat(tint.Lighter(.86f), 0)), lines.Margin(Theme.Pad, 10)).Gap(0).Pad(1).Clipped(Theme.Radius)
            .Named(title.ToString());
    }

    /// <summary>The two faces of a contract that the player may take out or end.</summary>
    public static Row OnOff(Func<bool> isOn, Action turnOn, Action turnOff) => Segments(
        Segment("finance.off", () => !isOn(), turnOff).Grow(),
        Segment("finance.on", isOn, turnOn).Grow());

    public static LocalizedText PerMonth(float price) => Term("finance.perMonth").With("PRICE", Format.Money(price));
}
