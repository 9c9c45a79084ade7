using static Tarvel.Art.Paints;
using static Tarvel.Art.Theme;

namespace Tarvel.Art;

/// <summary>A sheet of paper under a green band with an emblem, a title and a close button: a whole window, or a pop-in.</summary>
public sealed class WindowFrame : Column
{
    private const float HillsWidth = 1216;

    private readonly Row tabs = Row().Gap(6).Self(Align.End).Margin(Theme.Pad, 0, 0, 0);
    private readonly Row tools = Row().Gap(12).Rigid();
    private readonly Row subtitle = Row().Gap(Theme.Pad);
    private readonly float bandHeight;

    private WindowFrame(Label title, Artwork emblem, Action? close, float bandHeight)
    {
        this.bandHeight = bandHeight;
        float medallion = bandHeight + 8;
        Title = title.Tinted(Cream).Named("title");
        Emblem = Medallion(emblem, medallion).Margin(0, -12, 0, 0).Self(Align.Start)
            .Bind(image => image.Visible = image.Picture is not null);
        CloseButton = RoundButton(Glyph.CloseThick, close).Named("close").Hidden(close is null);
        Page = Column().Gap(12).Pad(Theme.Margin, 20).Grow();
        var band = Row(Emblem, Title, subtitle, tabs, Spacer(), tools, CloseButton).Gap(12).Height(bandHeight).Pad(22, 0);
        this.With(band, Page).Skinned(new(PaintSheet, Modal.Reach)).Blocking();
    }

    public Label Title { get; }

    public Image Emblem { get; }

    public Button CloseButton { get; }

    /// <summary>The column under the band.</summary>
    public Column Page { get; }

    /// <summary>Fills the screen but for a margin. Let one child of the page grow.</summary>
    public static WindowFrame Window(LocalizedText title, Artwork emblem, Action? close, params IEnumerable<Widget?> page) =>
        new WindowFrame(Display(title), emblem, close, 72).Margin(32, 28, 32, 24).MaxWidth(1440).MaxHeight(820)
            .Set(frame => frame.Page.With(page));

    /// <summary>
    /// In the middle of the screen, as tall as its page; a scroll view in the page gives way when that is too tall.
    /// </summary>
    public static WindowFrame PopIn(
        LocalizedText title, Artwork emblem, Action? close, float width, params IEnumerable<Widget?> page) =>
        new WindowFrame(TextKit.Title(title), emblem, close, 62).Width(width).Margin(Theme.Margin).At(Anchor.Center)
            .Set(frame => frame.Page.With(page));

    public WindowFrame WithTabs(params IEnumerable<Widget?> buttons) => this.Set(_ => tabs.Fill(buttons));

    /// <summary>What stands in the band before the close button, such as the purse.</summary>
    public WindowFrame WithTools(params IEnumerable<Widget?> widgets) => this.Set(_ => tools.Fill(widgets));

    public WindowFrame WithSubtitle(Func<LocalizedText> text) =>
        this.Set(_ => subtitle.Fill(UprightRule(Mist.Alpha(.4f)).Width(2), Speech(text).OneLine().Tinted(Mist).Named("subtitle")));

    public WindowFrame WithSubtitle(LocalizedText text) => WithSubtitle(() => text);

    /// <summary>Adds a row of buttons at the bottom right of the page.</summary>
    public WindowFrame WithButtons(params IEnumerable<Widget?> buttons) =>
        this.Set(_ => Page.Add(Row(buttons).Gap(12).Along(Align.End).Margin(0, 4, 0, 0)));

    private void PaintSheet(SKCanvas c, Widget frame)
    {
        // The paper stops short of the band's corners, where it would show as a pale fringe.
        c.Sheet(Box, RadiusLarge, Modal, hiddenTop: bandHeight - RadiusLarge);
        var band = Box with { Bottom = bandHeight };
        using var clip = c.Within(band, 0);
        c.Box(band with { Bottom = bandHeight + RadiusLarge }, RadiusLarge, Fade(0, bandHeight, Moss.Mix(Forest, .35f), Forest));
        using (c.At(band.Right, band.Bottom - 72))
        {
            c.Scale(Math.Max(1, band.Width / HillsWidth), 1);
            c.Translate(-HillsWidth, 0);
            c.Fill("M0 50Q160 22 340 46T700 44T1000 34T1216 44V72H0Z", ForestDeep.Alpha(.28f));
            c.Fill("M0 66Q240 44 480 62T900 56T1216 52V72H0Z", ForestDeep.Alpha(.28f));
        }
        c.Box(0, band.Bottom - 3, band.Width, 3, 0, Gold);
    }
}
