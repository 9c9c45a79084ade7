namespace Tarvel.Art;

/// <summary>A quantity with minus and plus buttons. Whatever is typed, the value that it writes stays within its range.</summary>
public sealed class Stepper : Row
{
    private const int MostDigits = 9;

    private readonly Func<int> get;
    private readonly Action<int> set;
    private readonly int min;
    private readonly Func<int> max;

    public Stepper(Func<int> get, Action<int> set, int min, Func<int> max, int step, LocalizedText unit)
    {
        (this.get, this.set, this.min, this.max) = (get, set, min, max);
        Minus = RepeatButton(Glyph.MinusThick, () => Write(Lowered?.Invoke(get()) ?? (long)get() - step)).Named("minus").EnabledWhen(() => get() > min);
        Plus = RepeatButton(Glyph.PlusThick, () => Write(Raised?.Invoke(get()) ?? (long)get() + step)).Named("plus").EnabledWhen(() => get() < max());
        Input = new TextField(TextStyles.Strong)
        {
            Name = "quantity",
            Accepts = char.IsAsciiDigit,
            MaxLength = MostDigits,
            SelectsAllOnFocus = true,
            SelectionTint = Theme.GoldLight,
            TextAlign = unit.IsEmpty ? Align.Center : Align.End,
        };
        Input.Changed.AddListener(OnTyped);
        this.With(Minus, Input.Grow().Self(Align.Stretch), unit.IsEmpty ? null : Caption(unit).OneLine().Margin(0, 0, 6, 0), Plus)
            .Gap(4).Size(184, Theme.Target).Skinned(Skins.Input).Bind(_ => Show());
    }

    public Button Minus { get; }

    public Button Plus { get; }

    public TextField Input { get; }

    /// <summary>What plus makes of a value, when that is not always one step more.</summary>
    public Func<int, int>? Raised { get; set; }

    /// <summary>The same for minus.</summary>
    public Func<int, int>? Lowered { get; set; }

    private void Write(long wanted)
    {
        int value = (int)Math.Max(min, Math.Min(max(), wanted));
        if (value != get())
            set(value);
    }

    // Too little may be the start of a longer number, and is left to stand; too much never will be right.
    private void OnTyped(string text)
    {
        long typed = long.TryParse(text, CultureInfo.InvariantCulture, out long number) ? number : min;
        Write(typed);
        if (typed > get())
            Input.Text = get().ToString(CultureInfo.InvariantCulture);
    }

    private void Show()
    {
        Selected = Input.IsFocused;
        if (!Input.IsFocused)
            Input.Text = get().ToString(CultureInfo.InvariantCulture);
    }
}
