/*
 * Builds the controls of forms and ties them to the caller's data. Sliders, check boxes and
 * drop-downs report an edit through Changed to the setter, and a binding reads the getter back
 * into the control. The setter must therefore store what the getter returns, or the control falls
 * back to the old value when bindings next run. Text fields only report their changes.
 */
using static Tarvel.Art.Paints;
using static Tarvel.Art.Theme;

namespace Tarvel.Art;

/// <summary>Controls that edit a value. Each reads it through one function and writes it through another.</summary>
public static class InputKit
{
    /// <summary>
    /// Also the padding at both ends of a slider, so the knob stays inside the widget at either
    /// extreme.
    /// </summary>
    private const float KnobRadius = 13;

    private static readonly TextStyle Typed = TextStyles.Body with { Tint = Ink };

    public static TextField TextInput(LocalizedText placeholder = default, Action<string>? onChange = null)
    {
        var input = new TextField(Typed) { SelectionTint = GoldLight }.Height(Target).Pad(14, 0).Skinned(Skins.Input);
        input.Placeholder.Tinted(InkFaint).Text = placeholder;
        if (onChange is not null)
            input.Changed.AddListener(onChange);
        return input.Named(placeholder.ToString());
    }

    public static TextField PasswordInput(LocalizedText placeholder = default, Action<string>? onChange = null) =>
        TextInput(placeholder, onChange).Set(input => input.IsPassword = true);

    /// <summary>A whole number between minus and plus buttons, which can also be typed. It never leaves its range.</summary>
    public static Stepper Stepper(
        Func<int> get, Action<int> set, Func<int> max, int min = 0, int step = 1, LocalizedText unit = default) =>
        new(get, set, min, max, step, unit);

    /// <summary>
    /// The range is fixed when the slider is built. A step of 0 sets no step, and WithButtons then
    /// picks its own.
    /// </summary>
    public static Slider Slider(Func<float> get, Action<float> set, float min = 0, float max = 1, float step = 0)
    {
        var slider = new Slider { Min = min, Max = max, Step = step, Skin = new(PaintSlider, Overhang: 6) };
        slider.Changed.AddListener(set);
        return slider.Height(Target).MinWidth(120).Pad(KnobRadius, 0).Bind(bound => bound.Value = get());
    }

    /// <summary>Puts a slider between a minus and a plus button, which move it by one step.</summary>
    public static Row WithButtons(this Slider slider)
    {
        // Without a step, a press moves a tenth of the range: .1 on a slider from 0 to 1.
        void Nudge(int way) =>
            slider.SetAndNotify(slider.Value + way * (slider.Step > 0 ? slider.Step : (slider.Max - slider.Min) / 10));
        // Each button is disabled at its own end of the range. The minus button is switched by the
        // slider's binding, the plus button by its own.
        return Row(
            RepeatButton(Glyph.MinusThick, () => Nudge(-1)).Named("minus").Keep(out var minus),
            slider.Grow().Bind(_ => minus.Enabled = slider.Value > slider.Min),
            RepeatButton(Glyph.PlusThick, () => Nudge(1)).Named("plus").EnabledWhen(() => slider.Value < slider.Max));
    }

    /// <summary>Acts once when clicked, and again and again while held.</summary>
    public static Button RepeatButton(Artwork icon, Action act)
    {
        // A held button first repeats after .45 seconds, then 14 times a second: at about .45, .52
        // and .59.
        const float Delay = .45f, PerSecond = 14;
        int repeats = 0;
        // No action is passed here, since the click listener below must first check whether the
        // press has already repeated.
        var button = IconButton(icon, null);
        // Letting go after a hold also counts as a click. It is ignored once the hold has
        // repeated, or the value would move one step too far; a short press has no repeats and
        // acts here.
        button.Clicked.AddListener(() => ActUnless(repeats > 0));
        button.Pointer.Released.AddListener(button.StopAnimation);
        button.Pointer.Pressed.AddListener(_ =>
        {
            repeats = 0;
            button.Loop(seconds =>
            {
                // Compares against the time at which the next repeat is due, so each pass of the
                // loop acts at most once.
                if (seconds < Delay + repeats / PerSecond)
                    return;
                // Counted even when the button is disabled and nothing is done, so the schedule
                // moves on and the final click is still ignored.
                repeats++;
                ActUnless(!button.IsEnabled);
            });
        });
        return button;

        void ActUnless(bool spent)
        {
            if (spent)
                return;
            act();
            // Asks for a refresh after each repeat, so the new value can show while the button is
            // still held.
            button.Canvas?.Surface.RequestRefresh();
        }
    }

    public static Toggle CheckBox(LocalizedText caption, Func<bool> get, Action<bool> set)
    {
        // The toggle gets an empty skin, because its first child paints the box from the toggle's
        // state. An empty caption leaves the box alone.
        var toggle = new Toggle { Gap = 10, Along = Align.Start };
        toggle.Changed.AddListener(set);
        return toggle.With(new Widget().Size(26).Skinned(new(PaintCheckBox)), caption.IsEmpty ? null : Body(caption).Tinted(Ink))
            .MinHeight(Target).Named(caption.ToString()).Skinned(new((_, _) => { })).SelectedWhen(get);
    }

    /// <summary>
    /// An index outside the list, such as -1, shows an empty caption instead of failing.
    /// </summary>
    public static DropDown DropDown(IReadOnlyList<LocalizedText> options, Func<int> get, Action<int> set)
    {
        var dropDown = new DropDown(BuildOptions) { Options = options };
        dropDown.Changed.AddListener(set);
        return dropDown.Height(Target).MinWidth(160).Pad(14, 0, 8, 0).Skinned(Skins.Input).Bind(bound => bound.Index = get())
            .With(Strong(() => dropDown.Options.ElementAtOrDefault(dropDown.Index)).Grow(), Icon(Glyph.ChevronDown, 24));
    }

    /// <summary>
    /// Reads options and index afresh on each call. The mark on the chosen line is set once, not
    /// bound.
    /// </summary>
    private static Widget BuildOptions(DropDown dropDown)
    {
        var lines = dropDown.Options.Select((option, index) =>
            ListButton(() => dropDown.SetAndNotify(index), Strong(option)).Set(line => line.Selected = index == dropDown.Index));
        return Panel(Scroll(Column(lines).Gap(0))).Pad(6).Skinned(Skins.Panel(Radius));
    }

    private static void PaintCheckBox(SKCanvas c, Widget box)
    {
        // The state belongs to the toggle, so the box must be its direct child. Disabled wins over
        // selected for the fill, and the gold rim of hovering needs an enabled toggle.
        var toggle = box.Parent!;
        c.Box(box.Box, 7, !toggle.IsEnabled ? Sand : toggle.Selected ? Moss : White);
        c.Outline(box.Box, 7, toggle is { IsHovered: true, IsEnabled: true } ? Gold : toggle.Selected ? Forest : Rim.Darker(.1f), 2);
        if (toggle.Selected)
            c.Icon(Glyph.CheckBold, box.Box.MidX, box.Box.MidY, 18, toggle.IsEnabled ? Cream : InkFaint);
    }

    private static void PaintSlider(SKCanvas c, Widget widget)
    {
        // The knob travels the width less one radius at each end: on a slider 226 wide, a fraction
        // of .5 puts it at 13 + 200 * .5 = 113.
        float x = KnobRadius + (widget.Size.X - KnobRadius * 2) * ((Slider)widget).Fraction, y = widget.Box.MidY;
        bool usable = widget.IsEnabled;
        c.Box(2, y - 5, widget.Size.X - 4, 10, 5, Rim.Mix(Sand, .3f));
        // Starts at 2 and is x wide, so it ends 2 past the knob's centre, hidden beneath the knob
        // painted later.
        c.Box(2, y - 5, x, 10, 5, usable ? Moss : InkFaint);
        c.DrawCircle(x, y + 2, KnobRadius, Soft(Shade.Alpha(.3f), 2));
        c.DrawCircle(x, y, KnobRadius, usable ? Fade(y - KnobRadius, y + KnobRadius, GoldLight, Gold) : Solid(Sand));
        c.Disc(x, y, usable && widget.IsHovered ? 7 : 5, Cream);
    }
}
