/*
 * Lays out styled runs once, in the constructor, and paints the result as often as needed. Edges
 * measures the joined text into running x positions, LineEnd and Fitting pick each line's range
 * from them, and AddLine slices the runs into pieces that each belong to one run and one line.
 * Indices count characters of the joined text throughout, which is what lets Paint reveal it bit
 * by bit.
 */
namespace Tarvel.Platform.Interface;

/// <summary>Runs of text broken into lines for one width, and cut with an ellipsis where they do not fit.</summary>
internal sealed class TextBlock
{
    private const string Ellipsis = "…";

    private readonly TextStyle style;
    private readonly List<Piece> pieces = [];
    private readonly List<float> lineWidths = [];
    /// <summary>
    /// Built at the first Paint and matched to pieces by index; an entry may be null, and then
    /// nothing is drawn for it.
    /// </summary>
    private SKTextBlob?[]? blobs;

    public TextBlock(List<TextRun> runs, TextStyle style, float room, int mostLines)
    {
        this.style = style;
        Room = room;
        string text = string.Concat(runs.Select(run => run.Text));
        float[] edges = Edges(runs, text.Length);
        int start = 0;
        // The body runs at least once, so empty text still gets one line of zero width and Max has
        // something to work on.
        do
        {
            int end = LineEnd(text, edges, start, room, out int next);
            bool cut = lineWidths.Count + 1 >= mostLines && next < text.Length;
            // The last line allowed is fitted again with room for the ellipsis, and may now end
            // inside a word.
            if (cut)
                end = Fitting(text, edges, start, room - style.Bold.MeasureText(Ellipsis));
            AddLine(runs, edges, start, end, cut);
            IsCut |= cut;
            start = next;
        }
        while (start < text.Length && !IsCut);
        Size = new(lineWidths.Max(), lineWidths.Count * style.LineHeight);
    }

    public float Room { get; }

    public Vector2 Size { get; }

    public bool IsCut { get; }

    /// <param name="revealed">How many characters show, for text that is being typed out.</param>
    public void Paint(SKCanvas canvas, float width, Align align, Tint tint, Tint boldTint, int revealed)
    {
        blobs ??= [.. pieces.Select(piece => SKTextBlob.Create(piece.Run.Text, FontOf(piece.Run)))];
        // Pieces lie in text order, so the first one past the revealed count ends the loop. A
        // piece that starts at 5 shows 3 characters when revealed is 8.
        for (int i = 0; i < pieces.Count && pieces[i].Start < revealed; i++)
        {
            var (run, start, line, x) = pieces[i];
            var paint = Brush.Solid(run.Tint ?? (run.Bold ? boldTint : tint));
            int saved = canvas.Save();
            canvas.Translate(x + align.Lead(width - lineWidths[line]), line * style.LineHeight + style.Baseline);
            if (run.Italic)
                canvas.Skew(-.18f, 0);
            if (revealed - start < run.Text.Length)
                canvas.DrawText(run.Text[..(revealed - start)], 0, 0, SKTextAlign.Left, FontOf(run), paint);
            else if (blobs[i] is { } blob)
                canvas.DrawText(blob, 0, 0, paint);
            canvas.RestoreToCount(saved);
        }
    }

    private SKFont FontOf(TextRun run) => run.Bold ? style.Bold : style.Font;

    /// <summary>Where each character starts if the whole text is set on one line.</summary>
    private float[] Edges(List<TextRun> runs, int length)
    {
        var edges = new float[length + 1];
        int at = 0;
        foreach (var run in runs)
        {
            float[] widths = FontOf(run).GetGlyphWidths(run.Text.AsSpan());
            int glyph = 0;
            foreach (char character in run.Text)
            {
                // A surrogate pair has two characters but one glyph: the first half gets zero
                // width and the second takes the glyph's.
                float width = char.IsHighSurrogate(character) || glyph >= widths.Length ? 0 : widths[glyph++];
                edges[at + 1] = edges[at] + (character == '\n' ? 0 : width);
                at++;
            }
        }
        return edges;
    }

    private static int Fitting(string text, float[] edges, int start, float room)
    {
        int end = start;
        while (end < text.Length && text[end] != '\n' && edges[end + 1] - edges[start] <= room + .01f)
            end++;
        // The zero-width first half of a pair can fit where the second does not, so it is given
        // back to keep the pair whole.
        return end > start && char.IsHighSurrogate(text[end - 1]) ? end - 1 : end;
    }

    private static int LineEnd(string text, float[] edges, int start, float room, out int next)
    {
        int end = Fitting(text, edges, start, room);
        next = end + 1;
        if (end == text.Length || text[end] == '\n')
            return end;
        // Walks back from the first character that does not fit. With "ab cd" and room for four
        // characters, it goes from 4 to the space at 2, ends the line there and starts the next at
        // 3. A hyphen stays on its line, and only breaks before a letter.
        for (int at = end; at > start; at--)
        {
            // French sets a space before these signs, which must not begin a line.
            bool breaks = text[at] == ' ' && text[at - 1] != '«' && !(at + 1 < text.Length && ":;!?%€»".Contains(text[at + 1]));
            next = breaks ? at + 1 : at;
            if (breaks || (text[at - 1] == '-' && char.IsLetter(text[at])))
                return at;
        }
        // With no place to break, the word is split where the room ends, but at least one whole
        // character is taken or the constructor would loop forever.
        return next = Math.Max(end, start + (char.IsSurrogatePair(text, start) ? 2 : 1));
    }

    private void AddLine(List<TextRun> runs, float[] edges, int start, int end, bool cut)
    {
        int offset = 0;
        foreach (var run in runs)
        {
            int from = Math.Max(start, offset), to = Math.Min(end, offset + run.Text.Length);
            if (from < to)
                pieces.Add(new(run with { Text = run.Text[(from - offset)..(to - offset)] }, from, lineWidths.Count,
                    edges[from] - edges[start]));
            offset += run.Text.Length;
        }
        float width = edges[end] - edges[start];
        if (cut)
        {
            pieces.Add(new(new(Ellipsis), end, lineWidths.Count, width));
            width += style.Font.MeasureText(Ellipsis);
        }
        // Added last, because the pieces above use the count of finished lines as their line
        // number.
        lineWidths.Add(width);
    }

    private readonly record struct Piece(TextRun Run, int Start, int Line, float X);
}
