namespace Tarvel.Art;

/// <summary>Labels in each size of the type scale. A string is a term; a function makes a label that follows its value.</summary>
public static class TextKit
{
    /// <summary>A string to show as it stands, such as a person's name.</summary>
    public static LocalizedText Plain(string? text) => LocalizedText.Plain(text ?? "");

    public static LocalizedText Term(string term) => term;

    /// <summary>Window titles.</summary>
    public static Label Display(LocalizedText text = default) => new(TextStyles.Display) { Text = text };

    public static Label Display(Func<LocalizedText> text) => Display().Following(text);

    /// <summary>Page titles and key figures.</summary>
    public static Label Title(LocalizedText text = default) => new(TextStyles.Title) { Text = text };

    public static Label Title(Func<LocalizedText> text) => Title().Following(text);

    /// <summary>Section titles.</summary>
    public static Label Heading(LocalizedText text = default) => new(TextStyles.Heading) { Text = text };

    public static Label Heading(Func<LocalizedText> text) => Heading().Following(text);

    /// <summary>What a character says; wraps.</summary>
    public static Label Speech(LocalizedText text = default) => new(TextStyles.Speech) { Text = text, Wraps = true };

    public static Label Speech(Func<LocalizedText> text) => Speech().Following(text);

    /// <summary>Names and figures.</summary>
    public static Label Strong(LocalizedText text = default) => new(TextStyles.Strong) { Text = text };

    public static Label Strong(Func<LocalizedText> text) => Strong().Following(text);

    /// <summary>Running text; wraps.</summary>
    public static Label Body(LocalizedText text = default) => new(TextStyles.Body) { Text = text, Wraps = true };

    public static Label Body(Func<LocalizedText> text) => Body().Following(text);

    /// <summary>Column heads and captions of pictures.</summary>
    public static Label Small(LocalizedText text = default) => new(TextStyles.Small) { Text = text };

    public static Label Small(Func<LocalizedText> text) => Small().Following(text);

    /// <summary>Secondary text; wraps.</summary>
    public static Label Caption(LocalizedText text = default) => new(TextStyles.Caption) { Text = text, Wraps = true };

    public static Label Caption(Func<LocalizedText> text) => Caption().Following(text);

    public static Label Following(this Label label, Func<LocalizedText> text) => label.Bind(bound => bound.Text = text());

    public static Label Tinted(this Label label, Tint tint) => label.Set(l => l.Tint = tint);

    public static Label Tinted(this Label label, Func<Tint?> tint) => label.Bind(bound => bound.Tint = tint());

    public static Label OnDark(this Label label) => label.Set(l => l.Style = l.Style.OnDark());

    public static Label AlignCenter(this Label label) => label.Set(l => l.TextAlign = Align.Center);

    public static Label AlignRight(this Label label) => label.Set(l => l.TextAlign = Align.End);

    public static Label Wrap(this Label label, int maxLines = int.MaxValue) =>
        label.Set(l => (l.Wraps, l.MaxLines) = (true, maxLines));

    public static Label OneLine(this Label label) => label.Set(l => l.Wraps = false);

    /// <summary>For what a player or a server wrote: no markup is read, and an ellipsis is no fault.</summary>
    public static Label Verbatim(this Label label) => label.Set(l => l.ReadsMarkup = false);
}
