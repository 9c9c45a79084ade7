/*
 * Checks how amounts, percents, temperatures and dates read in English and in French. Each case
 * carries a name and the two expected strings; the name picks the values to format from a table,
 * and several values are joined with a bar so that one comparison covers them all.
 */
namespace Tarvel.Tests.Art;

public sealed class FormatTests
{
    // Read in English, then in French; no-break spaces are shown as plain ones.
    public static TheoryData<string, string, string> Cases => new()
    {
        // Whole euros and prices: grouped, with the true minus, the euro where each language puts it.
        { "money", "€65,000", "65 000 €" },
        { "money half to even", "€2|€4|−€2", "2 €|4 €|−2 €" },
        { "price", "€65,000.00|−€12,875.70|€80,303.20", "65 000,00 €|−12 875,70 €|80 303,20 €" },
        { "price from single precision", "€12.34|€0.12", "12,34 €|0,12 €" },
        { "signed", "+€1,234.50|€0.00|−€0.20", "+1 234,50 €|0,00 €|−0,20 €" },
        { "thousands", "€60k|€65.3k|−€12.5k", "60 k€|65,3 k€|−12,5 k€" },

        // Percents round the fraction as a float, as the game does.
        { "percent half to even", "84%|12%|38%|62%|100%", "84 %|12 %|38 %|62 %|100 %" },
        { "percent with its decimals", "0.5%|−0.5%|12.25%|8%", "0,5 %|−0,5 %|12,25 %|8 %" },
        { "temperature", "9°C|−2°C|−3°C", "9 °C|−2 °C|−3 °C" },

        // Dates and months as each language writes them.
        { "dates", "01/03/2026|1 March 2026|2 March 2026", "01/03/2026|1er mars 2026|2 mars 2026" },
        { "short months", "Jan|Feb|Jul|Sep", "janv.|févr.|juil.|sept." },
        { "months", "August|March 2027", "Août|Mars 2027" },
    };

    /// <summary>
    /// A case and its samples meet only through the name, so a new case needs an entry under the
    /// same key in both tables; a missing sample throws on lookup.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void NumbersMoneyAndDatesReadAsEachLanguageWritesThem(string name, string english, string french)
    {
        using var app = new TestApp();
        var texts = app.App.Localization;
        // The text is built once, before the language changes, so the test also proves that it is
        // put into words only when it is fetched.
        var text = Format.Join("|", Samples[name].Cast<object>());
        // Only U+00A0 becomes a plain space; any other special space in the output would still
        // fail the comparison.
        Assert.Equal(english, texts.Get(text).Replace('\u00A0', ' '));
        texts.Language = Localization.French;
        Assert.Equal(french, texts.Get(text).Replace('\u00A0', ' '));
    }

    /// <summary>
    /// Many values sit on a tie or an edge. 2.5 and 3.5 euros give 2 and 4, since halves go to the
    /// even digit, and .375 and .625 give 38% and 62% for the same reason. −.001 rounds to zero and
    /// must lose its sign, while −12480 becomes −12.5k. The first and second of March are both
    /// there because French writes "1er" for the first only.
    /// </summary>
    private static readonly Dictionary<string, LocalizedText[]> Samples = new()
    {
        ["money"] = [Format.Money(65000)],
        ["money half to even"] = [Format.Money(2.5f), Format.Money(3.5f), Format.Money(-2.5f)],
        ["price"] = [Format.Price(65000), Format.Price(-12875.7f), Format.Price(80303.2f)],
        ["price from single precision"] = [Format.Price(12.345f), Format.Price(.125f)],
        ["signed"] = [Format.SignedPrice(1234.5f), Format.SignedPrice(-.001f), Format.SignedPrice(-.2f)],
        ["thousands"] = [Format.Thousands(60000), Format.Thousands(65312), Format.Thousands(-12480)],
        ["percent half to even"] =
            [Format.Percent(.845f), Format.Percent(.125f), Format.Percent(.375f), Format.Percent(.625f), Format.Percent(1)],
        ["percent with its decimals"] = [
            Format.DecimalPercent(.005f), Format.DecimalPercent(-.005f), Format.DecimalPercent(.1225f), Format.DecimalPercent(.08f)],
        ["temperature"] = [Format.Temperature(9.4f), Format.Temperature(-2.5f), Format.Temperature(-3.4f)],
        ["dates"] = [Format.Date(new(2026, 3, 1), "d"), Format.Date(new(2026, 3, 1)), Format.Date(new(2026, 3, 2))],
        ["short months"] = [.. new[] { 1, 2, 7, 9 }.Select(month => Format.Month(month, abbreviated: true))],
        ["months"] = [Format.Month(8), Format.MonthAndYear(new(2027, 3, 1))],
    };
}
