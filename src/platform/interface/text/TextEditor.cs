namespace Tarvel.Platform.Interface;

/// <summary>One line of text with a caret and a selection. The caret steps over a letter and its accents as one.</summary>
internal sealed class TextEditor
{
    public string Text { get; private set; } = "";

    public int Caret { get; private set; }

    /// <summary>The other end of the selection.</summary>
    public int Mark { get; private set; }

    public string Selection => Text[Start..End];

    public int Start => Math.Min(Caret, Mark);

    public int End => Math.Max(Caret, Mark);

    /// <summary>Every place where the caret may stand.</summary>
    public int[] Stops => [.. StringInfo.ParseCombiningCharacters(Text), Text.Length];

    public void Reset(string text) => (Text, Caret, Mark) = (text, text.Length, text.Length);

    public void SelectAll() => (Mark, Caret) = (0, Text.Length);

    public void MoveTo(int index, bool selecting) => (Caret, Mark) = (index, selecting ? Mark : index);

    public void Step(bool forwards, bool selecting)
    {
        if (!selecting && Caret != Mark)
            MoveTo(forwards ? End : Start, false);
        else
            MoveTo(forwards ? Stops.FirstOrDefault(stop => stop > Caret, Caret) : Stops.LastOrDefault(stop => stop < Caret),
                selecting);
    }

    public void Erase(bool forwards)
    {
        if (Caret == Mark)
            Step(forwards, selecting: true);
        Insert("", int.MaxValue);
    }

    public void Insert(string typed, int maxLength)
    {
        int room = Math.Max(0, maxLength - Text.Length + End - Start);
        if (typed.Length > room)
            typed = typed[..StringInfo.ParseCombiningCharacters(typed).Last(stop => stop <= room)];
        Text = Text[..Start] + typed + Text[End..];
        MoveTo(Start + typed.Length, false);
    }
}
