namespace Tarvel.Art;

/// <summary>Numbers, money and dates as texts that follow the language. Each can be shown, or be the value of a parameter.</summary>
public static class Format
{
    private const string Space = "\u00A0";

    /// <summary>"€1,250" or "1 250 €".</summary>
    public static LocalizedText Money(double amount, int decimals = 0) => Money(amount, decimals, "");

    /// <summary>The same with a plus before a gain.</summary>
    public static LocalizedText SignedMoney(double amount, int decimals = 0) => Money(amount, decimals, "+");

    /// <summary>With exactly this many decimals.</summary>
    public static LocalizedText Number(double value, int decimals = 0) =>
        Text(culture => Sign(value, decimals, "") + Digits(value, decimals, culture));

    public static LocalizedText Signed(double value, int decimals = 0) =>
        Text(culture => Sign(value, decimals, "+") + Digits(value, decimals, culture));

    /// <summary>With up to two decimals, as needed.</summary>
    public static LocalizedText Decimal(double value) =>
        Text(culture => Sign(value, 2, "") + Math.Abs(value).ToString("#,0.##", culture));

    /// <summary>By a numeric format string, with the language's decimal mark.</summary>
    public static LocalizedText Patterned(double value, string pattern) => Text(culture => value.ToString(pattern, culture));

    /// <summary>One decimal, rounded down: a score never seems to have reached a target that it has not.</summary>
    public static LocalizedText Score(float score) => Number(MathF.Floor(score * 10) / 10, 1);

    /// <summary>"6.5 ha". The unit is a symbol as a string, or a <see cref="LocalizedText"/>.</summary>
    public static LocalizedText Quantity(double value, object unit) => Join(Space, Decimal(value), unit);

    /// <summary>A fraction: 0.72 reads "72%" or "72 %".</summary>
    public static LocalizedText Percent(double fraction, int decimals = 0) => Text(culture =>
        Sign(fraction * 100, decimals, "") + Digits(fraction * 100, decimals, culture) + (IsFrench(culture) ? Space + "%" : "%"));

    public static LocalizedText Date(DateTime date, string pattern = "d MMMM yyyy") =>
        Text(culture => date.ToString(pattern, culture));

    /// <summary>"August 2027".</summary>
    public static LocalizedText MonthAndYear(DateTime date) => Text(culture => Capitalised(date.ToString("MMMM yyyy", culture)));

    /// <summary>The name of a month from 1 to 12.</summary>
    public static LocalizedText Month(int month, bool abbreviated = false) => Text(culture => Capitalised(abbreviated
        ? Shortened(culture.DateTimeFormat.GetAbbreviatedMonthName(month))
        : culture.DateTimeFormat.GetMonthName(month)));

    /// <summary>Puts texts, strings (taken as they are) and numbers one after the other.</summary>
    public static LocalizedText Join(string separator, params IEnumerable<object> parts)
    {
        var indexed = parts.Index().ToList();
        var pattern = LocalizedText.Plain(string.Join(separator, indexed.Select(part => $"{{#{part.Index}}}")));
        return indexed.Aggregate(pattern, (text, part) => text.With($"#{part.Index}", part.Item));
    }

    private static LocalizedText Money(double amount, int decimals, string plus) => Text(culture =>
    {
        string digits = Digits(amount, decimals, culture);
        return Sign(amount, decimals, plus) + (IsFrench(culture) ? $"{digits}{Space}€" : $"€{digits}");
    });

    // What rounds to zero has no sign.
    private static string Sign(double value, int decimals, string plus) => Math.Round(value, decimals) switch
    {
        < 0 => "−",
        > 0 => plus,
        _ => "",
    };

    private static string Digits(double value, int decimals, CultureInfo culture) =>
        Math.Round(Math.Abs(value), decimals).ToString($"N{decimals}", culture);

    private static bool IsFrench(CultureInfo culture) => culture.NumberFormat.NumberDecimalSeparator == ",";

    // Three letters fit a calendar's column; only "juil." needs its fourth, to be told from "juin".
    private static string Shortened(string month) => month is "juil." ? "juil" : month.EndsWith('.') ? month[..3] : month;

    private static string Capitalised(string text) => char.ToUpperInvariant(text[0]) + text[1..];

    private static LocalizedText Text(Func<CultureInfo, string> write) => LocalizedText.Plain("{#}").With("#", new Deferred(write));

    /// <summary>Waits to be told the language.</summary>
    private sealed class Deferred(Func<CultureInfo, string> write) : IFormattable
    {
        public string ToString(string? format, IFormatProvider? provider) =>
            write(provider as CultureInfo ?? CultureInfo.InvariantCulture);
    }
}
