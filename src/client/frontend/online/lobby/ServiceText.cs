namespace Tarvel.Online;

/// <summary>How the names, dates and figures that the service sends are read and shown. None of them can be trusted.</summary>
internal static class ServiceText
{
    private const int LongestName = 120;
    private const string Unknown = "—";

    extension(TimeProvider clock)
    {
        /// <summary>In local time; null when the text is no date.</summary>
        public DateTime? Read(string date) =>
            !DateTime.TryParse(date, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal, out var read) ? null
            : read.Kind == DateTimeKind.Utc ? TimeZoneInfo.ConvertTimeFromUtc(read, clock.LocalTimeZone)
            : read;

        public bool IsAhead(string date) => clock.Read(date) > clock.LocalNow;

        public bool IsPast(string date) => clock.Read(date) < clock.LocalNow;

        public LocalizedText DateAndTime(string date) => clock.Read(date) is { } read
            ? Term("lobby.dateAndTime").With("DATE", Invariant(read, "dd/MM/yyyy")).With("TIME", Invariant(read, "HH:mm"))
            : Plain(Unknown);
    }

    /// <summary>One line of plain text, short enough to be measured within a frame.</summary>
    public static Label Sent(this Label label, string text, int longest = LongestName)
    {
        label.Text = Plain(string.Concat(text.EnumerateRunes().Take(longest).Select(c => System.Text.Rune.IsControl(c) ? " " : $"{c}")));
        return label.Verbatim().OneLine();
    }

    public static LocalizedText PlayTime(int seconds) =>
        Plain(seconds < 0 ? Unknown : $"{seconds / 3600}:{seconds / 60 % 60:00}:{seconds % 60:00}");

    private static string Invariant(DateTime date, string pattern) => date.ToString(pattern, CultureInfo.InvariantCulture);
}
