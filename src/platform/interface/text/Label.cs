namespace Tarvel.Platform.Interface;

/// <summary>
/// Text in the current language. A line that lacks room shrinks a little, then ends in an ellipsis; a paragraph wraps.
/// </summary>
public class Label(TextStyle style) : Widget
{
    private const float SmallestScale = .8f;

    private List<TextRun>? runs;
    private TextBlock? natural;
    private TextBlock? fitted;

    public LocalizedText Text
    {
        get;
        set
        {
            field = value;
            OnLanguageSet();
        }
    }

    /// <summary>The text as the player reads it, without its markup.</summary>
    public string Reading => string.Concat(Runs.Select(run => run.Text));

    public TextStyle Style { get; set => Restyle(ref field, value); } = style;

    /// <summary>Off for names that a player or a server chose, whose angle brackets are not ours to obey.</summary>
    public bool ReadsMarkup { get; set => Restyle(ref field, value); } = true;

    public bool Wraps { get; set => Restyle(ref field, value); }

    public int MaxLines { get; set => Restyle(ref field, value); } = int.MaxValue;

    public bool Capitals { get; set => Restyle(ref field, value); }

    public Tint? Tint { get; set => SetLook(ref field, value); }

    public Align TextAlign { get; set => SetLook(ref field, value); }

    /// <summary>How many characters show. Typing a text out never moves its lines.</summary>
    public int Revealed { get; set => SetLook(ref field, value); } = int.MaxValue;

    /// <summary>Whether some of the text is missing for want of room.</summary>
    public bool IsCut => Fit(Inside.Width).IsCut || Fit(Inside.Width).Size.Y > Inside.Height + Style.LineHeight / 3;

    protected internal override bool PaintsItself => true;

    // Accents and descenders pass a tight line.
    protected internal override float Overhang => Math.Max(base.Overhang, 3);

    private string Source { get; set => Restyle(ref field, value); } = "";

    private SKRect Inside => Padding.Inside(Box);

    private List<TextRun> Runs => runs ??= ReadRuns();

    private TextBlock Natural => natural ??= new(Runs, Style, float.PositiveInfinity, MaxLines);

    public override string ToString() => Name ?? $"\"{Reading}\"";

    protected internal override void OnLanguageSet()
    {
        if (Canvas is not null)
            Source = Canvas.App.Localization.Get(Text);
    }

    protected internal override Vector2 MeasureContent(float room) => Fit(room).Size * new Vector2(ScaleFor(room), 1);

    protected internal override void Paint(SKCanvas canvas)
    {
        var inside = Inside;
        var block = Fit(inside.Width);
        float scale = ScaleFor(inside.Width);
        var ink = Tint ?? InheritedInk;
        int saved = canvas.Save();
        canvas.Translate(inside.Left, inside.Top + (Wraps ? 0 : MathF.Floor((inside.Height - block.Size.Y * scale) / 2)));
        canvas.Scale(scale);
        block.Paint(canvas, inside.Width / scale, TextAlign, ink ?? Style.Tint, ink ?? Style.BoldTint ?? Style.Tint, Revealed);
        canvas.RestoreToCount(saved);
    }

    private float ScaleFor(float room) => Wraps || Natural.Size.X <= room + 1 ? 1 : Math.Max(SmallestScale, room / Natural.Size.X);

    private TextBlock Fit(float room)
    {
        // One unit of grace, since the layout rounds both edges of a box.
        room = room / ScaleFor(room) + 1;
        if (Natural.Size.X <= room)
            return Natural;
        if (fitted?.Room != room)
            fitted = new(Runs, Style, room, Wraps ? MaxLines : 1);
        return fitted;
    }

    private List<TextRun> ReadRuns()
    {
        var read = ReadsMarkup ? Markup.Parse(Source, Style) : [new(Source)];
        return Capitals ? read.ConvertAll(run => run with { Text = run.Text.ToUpperInvariant() }) : read;
    }

    private void Restyle<T>(ref T member, T value)
    {
        if (!SetLayout(ref member, value))
            return;
        (runs, natural, fitted) = (null, null, null);
        Repaint();
    }
}
