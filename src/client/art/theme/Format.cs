namespace Tarvel.Art;

/// <summary>Numbers, money and dates as texts that follow the language. Each can be shown, or be the value of a parameter.</summary>
/// <remarks>
/// The game's amounts are single precision and it rounds them half to even, so these round the same value the same way:
/// widened to a double first, 0.845 would become 84.500003 and show as 85 % where the game counts 84.
/// </remarks>
public static class Format
{
    private const string Space = "\u00A0";

    /// <summary>Whole euros: "€1,250" or "1 250 €".</summary>
    public static LocalizedText Money(float amount) => Money(amount, 0, "");

    /// <summary>The same with a plus before a gain.</summary>
    public static LocalizedText SignedMoney(float amount) => Money(amount, 0, "+");

    /// <summary>With the cents that a price takes: "€1,250.50" or "1 250,50 €"; a unit price may ask for more.</summary>
    public static LocalizedText Price(float amount, int decimals = 2) => Money(amount, decimals, "");

    public static LocalizedText SignedPrice(float amount) => Money(amount, 2, "+");

    /// <summary>Thousands of euros, with a tenth where it is not round: "€65k", "65,3 k€".</summary>
    public static LocalizedText Thousands(float amount) => Abridged(amount / 1_000, "k€", "k");

    /// <summary>Millions of euros in the same way: "€1.2m", "1,2 M€".</summary>
    public static LocalizedText Millions(float amount) => Abridged(amount / 1_000_000, "M€", "m");

    /// <summary>With exactly this many decimals.</summary>
    public static LocalizedText Number(float value, int decimals = 0) => Text(culture => NumberText(value, decimals, culture));

    public static LocalizedText Signed(float value, int decimals = 0) =>
        Text(culture => Sign(value, decimals, "+") + Digits(value, decimals, culture));

    /// <summary>With up to two decimals, as needed.</summary>
    public static LocalizedText Decimal(float value) => Text(culture => DecimalText(value, culture));

    /// <summary>One decimal, rounded down: a score never seems to have reached a target that it has not.</summary>
    public static LocalizedText Score(float score) => Number(MathF.Floor(score * 10) / 10, 1);

    /// <summary>"6.5 ha". The unit is a symbol as a string, or a <see cref="LocalizedText"/>.</summary>
    public static LocalizedText Quantity(float value, object unit) => Join(Space, Decimal(value), unit);

    /// <summary>A fraction in whole percents: 0.72 reads "72%" or "72 %".</summary>
    public static LocalizedText Percent(float fraction) => Text(culture => Percented(NumberText(fraction * 100, 0, culture), culture));

    /// <summary>Whole degrees Celsius: "9°C", or "9 °C" in French.</summary>
    public static LocalizedText Temperature(float celsius) => Text(culture => Suffixed(NumberText(celsius, 0, culture), "°C", culture));

    /// <summary>A fraction in percents with up to two decimals, as needed: −0.005 reads "−0.5%", not "0%".</summary>
    public static LocalizedText DecimalPercent(float fraction, bool signed = false) =>
        Text(culture => Percented(Sign(fraction * 100, 2, signed ? "+" : "") + Trimmed(fraction * 100, 2, culture), culture));

    /// <summary>
    /// By a pattern of the language's own: "d MMMM yyyy" reads "1er mars 2026" in French, "1 March 2026" in English; "d" is the
    /// short date, "01/03/2026".
    /// </summary>
    public static LocalizedText Date(DateTime date, string pattern = "d MMMM yyyy") => Text(culture =>
        IsFrench(culture) && date.Day == 1 && pattern.StartsWith("d ", StringComparison.Ordinal)
            ? "1er" + date.ToString(pattern[1..], culture)
            : date.ToString(pattern, culture));

    /// <summary>"August 2027".</summary>
    public static LocalizedText MonthAndYear(DateTime date) => Text(culture => Capitalised(date.ToString("MMMM yyyy", culture)));

    /// <summary>The name of a month from 1 to 12; shortened as each language shortens it, "Feb" or "févr.".</summary>
    public static LocalizedText Month(int month, bool abbreviated = false) => Text(culture => abbreviated
        ? culture.DateTimeFormat.GetAbbreviatedMonthName(month)
        : Capitalised(culture.DateTimeFormat.GetMonthName(month)));

    /// <summary>Puts texts, strings (taken as they are) and numbers one after the other.</summary>
    public static LocalizedText Join(string separator, params IEnumerable<object> parts)
    {
        var indexed = parts.Index().ToList();
        var pattern = LocalizedText.Plain(string.Join(separator, indexed.Select(part => $"{{#{part.Index}}}")));
        return indexed.Aggregate(pattern, (text, part) => text.With($"#{part.Index}", part.Item));
    }

    private static LocalizedText Money(float amount, int decimals, string plus) => Text(culture =>
    {
        string digits = Digits(amount, decimals, culture);
        return Sign(amount, decimals, plus) + (IsFrench(culture) ? $"{digits}{Space}€" : $"€{digits}");
    });

    private static LocalizedText Abridged(float amount, string french, string english) => Text(culture =>
    {
        string digits = Trimmed(amount, 1, culture);
        return Sign(amount, 1, "") + (IsFrench(culture) ? $"{digits}{Space}{french}" : $"€{digits}{english}");
    });

    private static string NumberText(float value, int decimals, CultureInfo culture) =>
        Sign(value, decimals, "") + Digits(value, decimals, culture);

    private static string DecimalText(float value, CultureInfo culture) => Sign(value, 2, "") + Trimmed(value, 2, culture);

    private static string Percented(string number, CultureInfo culture) => Suffixed(number, "%", culture);

    // French puts a space between a number and its symbol; English, before a percent or a degree, does not.
    private static string Suffixed(string number, string symbol, CultureInfo culture) =>
        number + (IsFrench(culture) ? Space : "") + symbol;

    // What rounds to zero has no sign; the minus is the true one, not a hyphen.
    private static string Sign(float value, int decimals, string plus) => MathF.Round(value, decimals) switch
    {
        < 0 => "−",
        > 0 => plus,
        _ => "",
    };

    private static string Digits(float value, int decimals, CultureInfo culture) =>
        MathF.Round(MathF.Abs(value), decimals).ToString($"N{decimals}", culture);

    // The rounding is done here rather than by the pattern, which would round away from zero.
    private static string Trimmed(float value, int decimals, CultureInfo culture) =>
        MathF.Round(MathF.Abs(value), decimals).ToString("#,0." + new string('#', decimals), culture);

    private static bool IsFrench(CultureInfo culture) => culture.NumberFormat.NumberDecimalSeparator == ",";

    private static string Capitalised(string text) => char.ToUpperInvariant(text[0]) + text[1..];

    private static LocalizedText Text(Func<CultureInfo, string> write) => LocalizedText.Plain("{#}").With("#", new Deferred(write));

    /// <summary>Waits to be told the language.</summary>
    private sealed class Deferred(Func<CultureInfo, string> write) : IFormattable
    {
        public string ToString(string? format, IFormatProvider? provider) =>
            write(provider as CultureInfo ?? CultureInfo.InvariantCulture);
    }
}
