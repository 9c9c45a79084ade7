/*
 * Checks the date arithmetic of a single operation and the parsing of its label, without a farm.
 * ComputePaymentDates has to run before the dates are read or counted in a window.
 */
namespace Tarvel.Tests.Finance;

public class FinanceOperationTests
{
    /// <summary>
    /// Intervals 1 and 3 are months and include the start; 0 means weeks, begins a week later and
    /// runs to the first date past the end. Each date is counted from the start, so 31 January
    /// gives 28 February and then 31 March again, not the 28th.
    /// </summary>
    [Theory]
    [InlineData(1, "2025-01-31", "2025-04-30", "01-31 02-28 03-31")]
    [InlineData(3, "2025-03-15", "2025-12-15", "03-15 06-15 09-15 12-15")]
    [InlineData(0, "2025-03-01", "2025-04-01", "03-08 03-15 03-22 03-29 04-05")]
    [InlineData(0, "2025-03-01", "2025-03-01", "03-08")]
    [InlineData(1, "2025-03-01", "2025-02-01", "")]
    public void PaymentDatesCountFromTheStart(int interval, string start, string end, string dates)
    {
        var operation = new FinanceOperation(-10, true, Date(start), Date(end), interval);
        operation.ComputePaymentDates();
        Assert.Equal(dates, string.Join(' ', operation.PaymentDates.Select(date => $"{date:MM-dd}")));
    }

    /// <summary>
    /// The window leaves out its first day and includes its last, so adjoining windows never count
    /// a payment twice. The whole year holds four: the first of March, April, May and June.
    /// </summary>
    [Theory]
    [InlineData("2025-02-01", "2025-03-01", 1)]
    [InlineData("2025-03-01", "2025-03-31", 0)]
    [InlineData("2025-03-01", "2025-05-01", 2)]
    [InlineData("2025-01-01", "2026-01-01", 4)]
    [InlineData("2025-04-01", "2025-04-01", 0)]
    public void APaymentBelongsToTheWindowThatEndsOnItsDate(string today, string next, int payments)
    {
        var operation = new FinanceOperation(-10, true, Date("2025-03-01"), Date("2025-06-01"), 1);
        operation.ComputePaymentDates();
        Assert.Equal(payments, operation.NbPaymentBetweenDates(Date(today), Date(next)));
    }

    /// <summary>
    /// Enum names become term paths, known terms pass unchanged, and an action that is neither is
    /// kept as free text. An unknown subcategory, a category in the wrong case or a missing part
    /// gives null.
    /// </summary>
    [Theory]
    [InlineData("PARCELS.ORCHARDS.HARVEST", "Game/FinanceSubCategory/ORCHARDS|Game/FinanceActionCategory/HARVEST|")]
    [InlineData("3.term.term", "term|term|")]
    [InlineData("PARCELS.term.Rent", "term||Rent")]
    [InlineData("PARCELS.unknown.HARVEST", null)]
    [InlineData("parcels.ORCHARDS.HARVEST", null)]
    [InlineData("PARCELS.ORCHARDS", null)]
    public void ALabelIsReadFromNamesTermsOrFreeText(string text, string? expected)
    {
        var label = FinanceInfo.FromString(text, ".", name => name == "term");
        Assert.Equal(
            expected, label is null ? null : $"{label.LocalizedStringSubCategory}|{label.LocalizedStringAction}|{label.StringAction}");
    }

    private static DateTime Date(string text) => DateTime.Parse(text, CultureInfo.InvariantCulture);
}
