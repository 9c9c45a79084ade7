/*
 * Builds the seed section of the launch form: a picture, the seed's name, its stock line and a
 * button that opens the seed market on the same draft. The picture, name, stock line and button
 * label are lambdas over the draft, so nothing here keeps a copy of the chosen seed.
 */
namespace Tarvel.Windows.Actions;

/// <summary>The seed to sow, and the way to the chooser.</summary>
internal static class SeedsInfosBlock
{
    public static Column Of(LaunchDraft draft, int step) => Column(
        Section("action.seed", step),
        CardRow(
            Thumbnail("Seeds", 60).Following(() => draft.Seed is { ItemIcon.IsEmpty: false } seed ? seed.ItemIcon : new PictureName("Seeds")),
            Lines(
                Heading(() => draft.Seed?.LocalizedItemName ?? "action.seed.none").Tinted(Theme.Ink),
                Caption(() => Stock(draft))).Grow(),
            Button("action.seed.choose", () => draft.Target.Scene.Require<PopUpSeedsMarket>().Show(draft), Tone.Secondary)
                .Following(() => draft.Seed is null ? "action.seed.choose" : "action.seed.change")
                .Named(ButtonReference.ChooseSeed)).Named("seed"));

    public static LocalizedText NeededAndHeld(SOSeed seed, int needed, int held) =>
        Term("action.seed.stock").With("NEEDED", ActionTexts.Quantity(needed, seed)).With("HELD", ActionTexts.Quantity(held, seed));

    /// <summary>
    /// Looks for the draft's seed among its options. When none matches, the line tells how many
    /// options there are instead: three options and no seed chosen give a COUNT of 3.
    /// </summary>
    private static LocalizedText Stock(LaunchDraft draft) =>
        draft.SeedOptions.FirstOrDefault(option => option.Seed == draft.Seed) is { } chosen
            ? NeededAndHeld(chosen.Seed, chosen.Required, chosen.Held)
            : Term("action.seed.inSeason").With("COUNT", draft.SeedOptions.Count());
}
