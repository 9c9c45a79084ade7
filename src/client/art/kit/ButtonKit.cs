using static Tarvel.Art.Paints;
using static Tarvel.Art.Theme;

namespace Tarvel.Art;

/// <summary>Everything that is clicked. A button with a caption is named after the caption's term.</summary>
public static class ButtonKit
{
    private static readonly Skin RadioSkin = new((c, widget) =>
    {
        var (x, y, owner) = (widget.Box.MidX, widget.Box.MidY, widget.Parent!);
        if (owner.Selected)
        {
            c.Disc(x, y, 12, owner.IsEnabled ? Forest : InkFaint);
            c.Icon(Glyph.CheckBold, x, y, 15, Cream);
        }
        else if (owner.IsEnabled)
        {
            c.Ring(x, y, 11, Rim.Darker(.1f), 2);
        }
        else
        {
            c.Icon(Glyph.Lock, x, y, 20, InkFaint);
        }
    }, Overhang: 1);

    public static Button Button(LocalizedText caption, Action? onClick, Tone tone = Tone.Plain, Artwork icon = default) =>
        Captioned(Strong(caption), icon, 21, onClick).Height(Target).Pad(16, 0, 16, Lip).Skinned(Keycap.Skin(tone));

    /// <summary>The large buttons at the foot of a window. One gold button to a decision, bottom right.</summary>
    public static Button MainButton(LocalizedText caption, Action? onClick, Tone tone = Tone.Primary, Artwork icon = default) =>
        Captioned(Heading(caption), icon, 24, onClick).Height(TargetLarge).Pad(22, 0, 22, Lip).Skinned(Keycap.Skin(tone, Radius + 2));

    public static Button IconButton(Artwork icon, Action? onClick, Tone tone = Tone.Plain) =>
        Pressable(onClick, Icon(icon)).Size(Target).Pad(0, 0, 0, Lip).Skinned(Keycap.Skin(tone));

    public static Button RoundButton(Artwork icon, Action? onClick, Tone tone = Tone.Plain, float size = Target) =>
        Pressable(onClick, Icon(icon, MathF.Round(size * (icon.Picture is Sketch ? .33f : .24f)) * 2))
            .Size(size, size + Lip).Pad(0, 0, 0, Lip).Skinned(Keycap.Skin(tone, size / 2)).Round();

    /// <summary>A quiet action that looks like text.</summary>
    public static Button LinkButton(LocalizedText caption, Action? onClick, Artwork icon = default) =>
        Captioned(Strong(caption), icon, 20, onClick).Height(36).Pad(10, 0)
            .Skinned(Skins.ListLine with { Ink = link => link.IsEnabled ? Moss : InkFaint });

    /// <summary>A card that is clicked, laid out as a row. Mark the chosen one with <c>SelectedWhen</c>.</summary>
    public static Button CardButton(Action? onClick, params IEnumerable<Widget?> children) =>
        Pressable(onClick, children).Along(Align.Start).Gap(12).Pad(12, 8).MinHeight(52).Skinned(Skins.Card);

    /// <summary>One of several choices, with a tick when selected and a lock when disabled.</summary>
    public static Button OptionCard(LocalizedText caption, Action? onClick) =>
        CardButton(onClick, new Widget().Size(24).Skinned(RadioSkin), Strong(caption).Wrap().Grow()).Named(caption.ToString());

    /// <summary>A picture over its name: a category down the side of a window.</summary>
    public static Button PictureCard(Artwork art, LocalizedText caption, Action? onClick, float pictureSize = 56) =>
        CardButton(onClick, Column(Icon(art, pictureSize), Strong(caption).AlignCenter()).Gap(2).Centered().Grow())
            .Pad(6).Named(caption.ToString());

    /// <summary>A line of a plain list.</summary>
    public static Button ListButton(Action? onClick, params IEnumerable<Widget?> children) =>
        Pressable(onClick, children).Along(Align.Start).Pad(12, 4).MinHeight(38).Skinned(Skins.ListLine);

    /// <summary>A folder tab for the band of a window; the open one is of a piece with the page.</summary>
    public static Button Tab(LocalizedText caption, Artwork icon, Func<bool> isOpen, Action onClick) =>
        Captioned(Strong(caption), icon, 22, onClick).Height(54).Pad(16, 2, 18, 0).SelectedWhen(isOpen)
            .Skinned(new(PaintTab, Overhang: 2) { Ink = tab => tab.Selected ? Forest : tab.IsEnabled ? Mist : Mist.Alpha(.4f) });

    /// <summary>One choice among a few, side by side.</summary>
    public static Row Segments(params IEnumerable<Button?> segments) =>
        Row(segments).Gap(0).Rigid().Self(Align.Center).Skinned(new((c, row) => c.Hollow(row.Box, Radius - 2)));

    public static Button Segment(LocalizedText caption, Func<bool> isChosen, Action onClick, Artwork icon = default)
    {
        var raised = Keycap.Skin(Tone.Secondary);
        var flat = Skins.ListLine with { Ink = segment => segment.IsEnabled ? InkSoft : InkFaint };
        return Button(caption, onClick, icon: icon).SelectedWhen(isChosen)
            .Bind(segment => segment.Skin = segment.Selected ? raised : flat);
    }

    /// <summary>A button with no look of its own.</summary>
    public static Button Pressable(Action? onClick, params IEnumerable<Widget?> children)
    {
        var button = new Button { Gap = Gap }.With(children);
        return onClick is null ? button : button.OnClick(onClick);
    }

    /// <summary>Makes the caption follow a value.</summary>
    public static Button Following(this Button button, Func<LocalizedText> caption) =>
        button.Set(b => b.Tree().OfType<Label>().First().Following(caption));

    private static Button Captioned(Label caption, Artwork icon, float iconSize, Action? onClick) =>
        Pressable(onClick, icon.Picture is null ? null : Icon(icon, iconSize), caption).Rigid().Named(caption.Text.ToString());

    private static void PaintTab(SKCanvas c, Widget tab)
    {
        var r = tab.Box with { Top = tab.Selected ? 0 : 5, Bottom = tab.Size.Y + Radius * 2 };
        using var clip = c.Within(r with { Bottom = tab.Size.Y + (tab.Selected ? 1 : -3) }, 0);
        c.Box(r, Radius,
            tab.Selected ? Fade(0, tab.Size.Y, Cream, Paper) : Solid(tab.IsHovered ? Moss.Lighter(.06f) : ForestDeep.Alpha(.72f)));
    }
}
