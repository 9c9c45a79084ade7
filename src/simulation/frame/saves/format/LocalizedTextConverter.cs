namespace Tarvel.Saves;

/// <summary>
/// Saves a localized text as its term, without parameters. A text that no language changes is saved behind a mark.
/// </summary>
internal sealed class LocalizedTextConverter : RecordConverter<LocalizedText, LocalizedTextConverter.Record>
{
    private const char LiteralMark = '=';

    protected override Record ToRecord(LocalizedText value) =>
        new() { mTerm = value.Literal is null ? value.Term : LiteralMark + value.Literal };

    protected override LocalizedText FromRecord(Record record) =>
        record.mTerm.StartsWith(LiteralMark) ? LocalizedText.Plain(record.mTerm[1..]) : record.mTerm;

    /// <summary>Only the term means anything; the rest belongs to the file format.</summary>
    internal sealed class Record
    {
        public string mTerm = "";
        public bool mRTL_IgnoreArabicFix = false;
        public int mRTL_MaxLineLength = 0;
        public bool mRTL_ConvertNumbers = false;
        public bool m_DontLocalizeParameters = false;
    }
}
