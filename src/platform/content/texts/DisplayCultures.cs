/*
 * Clones the invariant culture once per language when the type is first used, gives each clone the
 * same day-first date patterns, then lets that language adjust it before it is sealed as
 * read-only. English keeps the invariant names and separators.
 */
namespace Tarvel.Platform.Content;

/// <summary>The formats of the two languages, spelled out so that they do not depend on the system's locale data.</summary>
internal static class DisplayCultures
{
    public static CultureInfo English { get; } = Make(_ => { });

    public static CultureInfo French { get; } = Make(culture =>
    {
        culture.NumberFormat.NumberDecimalSeparator = ",";
        culture.NumberFormat.NumberGroupSeparator = "\u00A0";

        var dates = culture.DateTimeFormat;
        // Thirteen entries are required, the last one empty here. The genitive names must change
        // too: a pattern with a day, such as "d MMMM yyyy", would otherwise keep English months.
        dates.MonthNames = dates.MonthGenitiveNames =
            ["janvier", "février", "mars", "avril", "mai", "juin", "juillet", "août", "septembre", "octobre", "novembre", "décembre", ""];
        dates.AbbreviatedMonthNames = dates.AbbreviatedMonthGenitiveNames =
            ["janv.", "févr.", "mars", "avr.", "mai", "juin", "juil.", "août", "sept.", "oct.", "nov.", "déc.", ""];
        // Sunday comes first because the array is indexed by DayOfWeek.
        dates.DayNames = ["dimanche", "lundi", "mardi", "mercredi", "jeudi", "vendredi", "samedi"];
    });

    private static CultureInfo Make(Action<CultureInfo> adjust)
    {
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        culture.DateTimeFormat.ShortDatePattern = "dd/MM/yyyy";
        culture.DateTimeFormat.LongDatePattern = "d MMMM yyyy";
        culture.DateTimeFormat.YearMonthPattern = "MMMM yyyy";
        adjust(culture);
        return CultureInfo.ReadOnly(culture);
    }
}
