/*
 * Joins a TextEditor, which holds the text, caret and selection, to the keyboard, the pointer and
 * the screen. Typing and keys go through Edit, which applies the change, calls Show and raises
 * Changed if the text differs; pointer presses and drags only move the caret through MoveCaret.
 * Show brings the placeholder, the blinking caret and the scroll into line with the editor, so
 * whatever alters the editor must call it afterwards.
 */
namespace Tarvel.Platform.Interface;

/// <summary>A line that the player types in. Setting <see cref="Text"/> is silent.</summary>
public class TextField : Widget
{
    private readonly TextEditor editor = new();
    private readonly TextStyle style;
    private readonly Widget caret;
    /// <summary>
    /// How far the text is shifted left. It is kept between calls so that the view moves only when
    /// the caret would leave it.
    /// </summary>
    private float scroll;

    public TextField(TextStyle style)
    {
        this.style = style;
        Placeholder = Add(new Label(style));
        caret = Add(new Widget { Skin = new((canvas, bar) => canvas.DrawRect(bar.Box, Brush.Solid(style.Tint))) })
            .Size(2, style.LineHeight).Float(Anchor.Left).Hidden();
        Pointer.Pressed.AddListener(Press);
        Pointer.Dragged.AddListener((point, _) => MoveCaret(point, selecting: true));
    }

    /// <summary>Raised at each change that the player makes.</summary>
    public GameEvent<string> Changed { get; } = new();

    /// <summary>Raised by the Return key, after <see cref="EditEnded"/>.</summary>
    public GameEvent<string> Submitted { get; } = new();

    /// <summary>Raised when the field loses the keyboard, whichever way.</summary>
    public GameEvent<string> EditEnded { get; } = new();

    /// <summary>Shown while the field is empty.</summary>
    public Label Placeholder { get; }

    public string Text
    {
        get => editor.Text;
        set
        {
            // Setting the same text again leaves the caret and selection alone; a new text puts
            // the caret at its end.
            if (value == Text)
                return;
            editor.Reset(value);
            Show();
        }
    }

    /// <summary>Shows dots, and refuses to copy.</summary>
    public bool IsPassword { get; set => SetLook(ref field, value); }

    /// <summary>
    /// Limits typed text only: Text and SetAndNotify do not check it.
    /// </summary>
    public int MaxLength { get; set; } = 256;

    /// <summary>The characters that may be typed or pasted; others are dropped.</summary>
    public Func<char, bool>? Accepts { get; set; }

    public bool SelectsAllOnFocus { get; set; }

    public Align TextAlign { get; set; }

    public Tint SelectionTint { get; set; }

    public bool IsFocused => Canvas?.Surface.Keyboard.Focused == this;

    protected internal override bool PaintsItself => true;

    private SKRect Inside => Padding.Inside(Box);

    public void Focus() => Canvas?.Surface.Keyboard.Focus(this);

    public void SetAndNotify(string text) => Edit(() => editor.Reset(text));

    internal void OnFocusChanged(bool focused)
    {
        // Selecting comes before Show, which places the caret and scrolls to it.
        if (focused && SelectsAllOnFocus)
            editor.SelectAll();
        Show();
        if (!focused)
            EditEnded.Invoke(Text);
    }

    internal void Type(string typed)
    {
        typed = string.Concat(typed.Where(character => !char.IsControl(character) && Accepts?.Invoke(character) != false));
        // Inserting an empty string would erase the selection, so input that is filtered away
        // entirely must stop here.
        if (typed != "")
            Edit(() => editor.Insert(typed, MaxLength));
    }

    internal void Press(InputEvent key, IDevice device) => Edit(() =>
    {
        switch (key.Key)
        {
            case Key.Left or Key.Right:
                editor.Step(key.Key == Key.Right, key.Shift);
                break;
            case Key.Home or Key.End:
                editor.MoveTo(key.Key == Key.Home ? 0 : Text.Length, key.Shift);
                break;
            case Key.Backspace or Key.Delete:
                editor.Erase(key.Key == Key.Delete);
                break;
            case Key.A when key.Control:
                editor.SelectAll();
                break;
            // The selection must not be empty: copying would blank the clipboard, and cutting
            // would erase the character before the caret.
            case Key.C or Key.X when key.Control && !IsPassword && editor.Selection != "":
                device.Clipboard = editor.Selection;
                if (key.Key == Key.X)
                    editor.Erase(false);
                break;
        }
    });

    /// <summary>
    /// The width asked for is ten times the font size, or the room if that is less, and does not
    /// depend on the text, so typing never changes it.
    /// </summary>
    protected internal override Vector2 MeasureContent(float room) => new(Math.Min(room, style.Font.Size * 10), style.LineHeight);

    protected internal override void ArrangeContent(SKRect inside)
    {
        Placeholder.Layout.Place(inside, Anchor.Fill);
        PlaceCaret();
    }

    protected internal override void Paint(SKCanvas canvas)
    {
        float top = MathF.Floor((Size.Y - style.LineHeight) / 2);
        int saved = canvas.Save();
        canvas.ClipRect(new SKRect(Inside.Left - 1, 0, Inside.Right + 1, Size.Y));
        if (IsFocused)
            canvas.DrawRect(new SKRect(XOf(editor.Start), top, XOf(editor.End), top + style.LineHeight), Brush.Solid(SelectionTint));
        var paint = Brush.Solid(IsEnabled ? style.Tint : style.Tint.Alpha(.5f));
        canvas.DrawText(Displayed(Text.Length), XOf(0), top + style.Baseline, SKTextAlign.Left, style.Font, paint);
        canvas.RestoreToCount(saved);
    }

    /// <summary>
    /// One dot for each character keeps the editor's indices valid for measuring and drawing
    /// passwords.
    /// </summary>
    private string Displayed(int length) => IsPassword ? new('•', length) : Text[..length];

    private float WidthOf(int length) => style.Font.MeasureText(Displayed(length));

    /// <summary>
    /// Alignment shares out only the space left over; once the text is wider than the field that is
    /// zero, and scroll alone moves it.
    /// </summary>
    private float XOf(int index) =>
        Inside.Left + TextAlign.Lead(Math.Max(0, Inside.Width - WidthOf(Text.Length))) + WidthOf(index) - scroll;

    private void Press(Vector2 point)
    {
        // Read before Focus, which can change IsFocused. The first press then keeps everything
        // selected, and the next one places the caret.
        bool keepsSelection = SelectsAllOnFocus && !IsFocused;
        Focus();
        if (!keepsSelection)
            MoveCaret(point, selecting: false);
    }

    private void MoveCaret(Vector2 point, bool selecting)
    {
        editor.MoveTo(editor.Stops.MinBy(stop => Math.Abs(XOf(stop) - point.X)), selecting);
        Show();
    }

    private void Edit(Action change)
    {
        string before = Text;
        change();
        // The field is brought up to date before listeners hear of the change.
        Show();
        if (Text != before)
            Changed.Invoke(Text);
    }

    private void Show()
    {
        Placeholder.Visible = Text == "";
        caret.Visible = IsFocused;
        if (IsFocused)
            caret.Loop(seconds => caret.Opacity = seconds % 1 < .55f ? 1 : 0);
        else
            caret.StopAnimation();
        PlaceCaret();
        Repaint();
    }

    private void PlaceCaret()
    {
        float room = Math.Max(0, Inside.Width), at = IsFocused ? WidthOf(editor.Caret) : 0;
        // The inner clamp brings the caret into view and the outer one leaves no gap after the
        // text. With room 100, text 150 wide and the caret at its end, scroll goes from 0 to 50.
        // Without focus the caret counts as 0, which scrolls back to the start.
        scroll = Math.Clamp(Math.Clamp(scroll, at - room, at), 0, Math.Max(0, WidthOf(Text.Length) - room));
        // XOf reads scroll, so this comes after it. The caret is 2 wide, and the 1 taken off
        // centres it on the boundary between characters.
        caret.Offset = new(MathF.Round(XOf(editor.Caret)) - 1, 0);
    }
}
