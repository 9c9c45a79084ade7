namespace Tarvel.Presentation;

/// <summary>Gives widgets their tooltips, which show on disabled widgets too.</summary>
public static class TooltipKit
{
    private const string TitleSuffix = "/TITRE_";
    private const string DescriptionSuffix = "/DESCRIPTION_";

    public static T Tooltip<T>(this T widget, LocalizedText text) where T : Widget => widget.Tooltip(default, () => text);

    public static T Tooltip<T>(this T widget, Func<LocalizedText> text) where T : Widget => widget.Tooltip(default, text);

    public static T Tooltip<T>(this T widget, LocalizedText title, LocalizedText text) where T : Widget =>
        widget.Tooltip(title, () => text);

    public static T Tooltip<T>(this T widget, LocalizedText title, Func<LocalizedText> text) where T : Widget =>
        widget.Set(subject => _ = new TooltipActivator(subject, text) { Title = title });

    /// <summary>A text that a player or a server wrote, read as it is; none shows while it is null.</summary>
    public static T VerbatimTooltip<T>(this T widget, Func<string?> text) where T : Widget =>
        widget.Set(subject => _ = new TooltipActivator(subject, () => text() is { } shown ? Plain(shown) : default) { IsVerbatim = true });

    /// <summary>A small "i" that explains the figure beside it: under the pointer, or from a tap to the next.</summary>
    public static Image InfoMark(LocalizedText text) =>
        Icon(Glyph.InformationOutline, 24, Theme.InkFaint).Pad(2).Named("info").Tooltip(text)
            .Set(mark => _ = new TooltipActivator(mark, () => text, showTooltipOnTap: true));

    /// <summary>
    /// A tooltip's text laid out for paper, as the action window's details need it. A key that has the terms "key/TITRE_1",
    /// "key/DESCRIPTION_1", "key/TITRE_2" and so on shows them in that order; any other text shows as it is.
    /// </summary>
    public static Column TooltipTabs(Localization localization, LocalizedText key, bool onDark = false)
    {
        var tabs = Column().Gap(4);
        for (int number = 1; ; number++)
        {
            var (title, description) = (TabOf(key, TitleSuffix + number), TabOf(key, DescriptionSuffix + number));
            bool hasTitle = localization.Has(title.Term), hasDescription = localization.Has(description.Term);
            if (!hasTitle && !hasDescription)
                break;
            tabs.With(hasTitle ? TabTitle(title, number == 1, onDark) : null, hasDescription ? TabText(description, onDark) : null);
        }
        return tabs.Children.Count > 0 || key.IsEmpty ? tabs : tabs.With(TabText(key, onDark));
    }

    internal static Label TabTitle(LocalizedText text, bool isMain, bool onDark) =>
        (isMain && !onDark ? Heading(text) : isMain ? Strong(text) : Small(text).Margin(0, 4, 0, 0))
        .Wrap().Tinted(onDark ? Theme.GoldLight : Theme.Forest);

    private static Label TabText(LocalizedText text, bool onDark) => onDark ? Caption(text).OnDark() : Body(text);

    private static LocalizedText TabOf(LocalizedText key, string suffix)
    {
        LocalizedText tab = key.Term + suffix;
        foreach (var (name, value) in key.Parameters)
            tab = tab.With(name, value);
        return tab;
    }
}
