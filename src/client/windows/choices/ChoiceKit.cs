namespace Tarvel.Windows.Choices;

/// <summary>The parts that an option is shown with, in an offer, in the history and at its end.</summary>
internal static class ChoiceKit
{
    public static Artwork PictureOf(SOInterconnected option) => option.Image.IsEmpty ? "Signpost" : option.Image;

    public static LocalizedText Turns(int count) => Term(count == 1 ? "choice.turn" : "choice.turns").With("TURNS_LEFT", count);

    public static Row DurationChip(int turns) =>
        Chip(turns > 0 ? Turns(turns) : "choice.atOnce", Theme.Gold, Glyph.TimerSand).Named("duration").Tooltip("choice.duration.tip");

    /// <summary>An option's objectives, rewards and bonuses; with a record, each is marked as it was last judged.</summary>
    /// <param name="explained">Writes the descriptions out, rather than keeping them for the tooltips.</param>
    public static Column Terms(SOInterconnected option, bool explained, StrategicChoiceHistory? record = null) => Column(
        Objectives(option, explained, record),
        Rewards(option, explained, record),
        Items("choice.bonuses", option.BonussesArray, explained, (item, _) => IconOf(item, Glyph.LightningBolt))).Gap(10);

    public static Column? Objectives(SOInterconnected option, bool explained, StrategicChoiceHistory? record) =>
        Items("choice.objectives", option.ObjectivesArray, explained, (item, index) => record is null
            ? IconOf(item, Glyph.FlagVariant)
            : Verdict(record.ResultObjectivesArray.ElementAtOrDefault(index), record.IsFinished));

    public static Column? Rewards(SOInterconnected option, bool explained, StrategicChoiceHistory? record) =>
        Items("choice.rewards", option.RewardsArray, explained, (item, _) =>
            record is { IsFinished: true } ? Verdict(record.FinalResult, isFinal: true) : IconOf(item, Glyph.Gift));

    /// <summary>A tick; else a cross once it is too late, and an hourglass until then.</summary>
    public static Image Verdict(bool met, bool isFinal) =>
        met ? Badge(Glyph.CheckBold, Theme.Gain).Named("met")
        : isFinal ? Badge(Glyph.CloseThick, Theme.Loss).Named("missed")
        : Badge(Glyph.TimerSand, Theme.GoldDeep).Named("pending");

    // An item without a title is machinery that another item speaks for.
    private static Column? Items(
        LocalizedText heading, SOInterconnectedItem[] items, bool explained, Func<SOInterconnectedItem, int, Image> mark)
    {
        var lines = items.Index().Where(entry => !entry.Item.Title.IsEmpty)
            .Select(entry => Line(entry.Item, mark(entry.Item, entry.Index), explained)).ToList();
        return lines.Count == 0 ? null : Column([Rubric(heading), .. lines]).Gap(explained ? 8 : 4).Named(heading.ToString());
    }

    private static Row Line(SOInterconnectedItem item, Image mark, bool explained)
    {
        bool hasMore = !item.Description.IsEmpty;
        var line = Row(mark, Lines(Body(item.Title).Tinted(Theme.Ink), explained && hasMore ? Caption(item.Description) : null).Grow());
        return hasMore && !explained ? line.Gap(10).Tooltip(item.Description) : line.Gap(10);
    }

    private static Image IconOf(SOInterconnectedItem item, Glyph usual) => item.Image.IsEmpty ? Icon(usual, 26).Pad(2) : Icon(item.Image, 26);
}
