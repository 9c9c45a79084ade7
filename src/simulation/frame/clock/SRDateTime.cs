/*
 * Holds a date as three plain numbers and converts it to and from DateTime and its text form. The
 * static helpers work on DateTime alone: AddMonths and AddYears move by the whole units first,
 * then pass the remaining fraction to AddDays as days. AddDays does the rounding for them and for
 * AddWeeks. TurnHandler.AddDuration relies on this arithmetic to space the turns of a calendar.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tarvel.Core;

/// <summary>A calendar date in content, written 2025-03-01, and the date arithmetic that carries fractions into days.</summary>
public sealed class SRDateTime : IParsable<SRDateTime>
{
    private const string Format = "yyyy-MM-dd";

    /// <summary>
    /// Starting at 1 makes a new instance 0001-01-01; a zero in any of the three would make the
    /// Date getter throw.
    /// </summary>
    public int days = 1;
    public int months = 1;
    public int years = 1;

    public SRDateTime()
    {
    }

    public SRDateTime(DateTime date) => Date = date;

    public DateTime Date
    {
        get => new(years, months, days);
        set => (years, months, days) = (value.Year, value.Month, value.Day);
    }

    public static DateTime GoToStartOfMonth(DateTime time) => new(time.Year, time.Month, 1);

    public static DateTime GoToNextMonth(DateTime time) => GoToStartOfMonth(time).AddMonths(1);

    /// <summary>Adds days to the nearest millisecond, so that the noise of single precision does not reach a date.</summary>
    public static DateTime AddDays(DateTime time, double days)
    {
        // For example, 0.1f widened to double gives about 8,640,000.13 ms, which rounds to
        // 8,640,000, exactly 2 h 24 min.
        var milliseconds = Math.Round(days * TimeSpan.MillisecondsPerDay, MidpointRounding.AwayFromZero);
        // The checked context turns an overflow into an exception instead of a wrapped, wrong
        // date.
        return time.AddTicks(checked((long)milliseconds * TimeSpan.TicksPerMillisecond));
    }

    /// <summary>
    /// The time of day is cut off: 1.5 weeks from midnight is 10.5 days, which gives 10.
    /// </summary>
    public static DateTime AddWeeks(DateTime time, float weeks) => AddDays(time, weeks * 7f).Date;

    public static DateTime AddMonths(DateTime time, float months)
    {
        var whole = (int)months;
        var moved = time.AddMonths(whole);
        // The fraction is measured in the month already reached: 1.5 months from 2025-01-01 goes
        // to 1 February, then adds 0.5 * 28 = 14 days, giving 2025-02-15.
        return AddDays(moved, (months - whole) * DateTime.DaysInMonth(moved.Year, moved.Month));
    }

    public static DateTime AddYears(DateTime time, float years)
    {
        var whole = (int)years;
        var moved = time.AddYears(whole);
        return AddDays(moved, (years - whole) * (DateTime.IsLeapYear(moved.Year) ? 366 : 365));
    }

    public static bool IsMaxOrMin(DateTime time) => time == DateTime.MinValue || time == DateTime.MaxValue;

    public static SRDateTime Parse(string s, IFormatProvider? provider) =>
        TryParse(s, provider, out var date) ? date : throw new FormatException($"'{s}' is not a date such as 2025-03-01");

    public static bool TryParse([NotNullWhen(true)] string? s, IFormatProvider? provider, [MaybeNullWhen(false)] out SRDateTime result)
    {
        var isDate = DateTime.TryParseExact(s, Format, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date);
        result = isDate ? new SRDateTime(date) : null;
        return isDate;
    }

    public override string ToString() => Date.ToString(Format, CultureInfo.InvariantCulture);
}
