namespace Tarvel.Windows.Choices;

/// <summary>The parts that an option is shown with, in an offer, in the history and at its end.</summary>
internal static class ChoiceKit
{
    public static Artwork PictureOf(SOInterconnected option) => option.Image.IsEmpty ? "Signpost" : option.Image;

    public static LocalizedText Turns(int count) => Term(count == 1 ? "choice.turn" : "choice.turns").With("TURNS_LEFT", count);

    public static Row DurationChip(int turns) =>
        Chip(turns > 0 ? Turns(turns) : "choice.atOnce", Theme.Gold, Glyph.TimerSand).Named("duration").Tooltip("choice.duration.tip");

    /// <summary>A tick; else a cross once it is too late, and an hourglass until then.</summary>
    public static Image Verdict(bool met, bool isFinal) =>
        met ? Badge(Glyph.CheckBold, Theme.Gain).Named("met")
        : isFinal ? Badge(Glyph.CloseThick, Theme.Loss).Named("missed")
        : Badge(Glyph.TimerSand, Theme.GoldDeep).Named("pending");
}
