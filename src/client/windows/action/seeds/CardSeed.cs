/*
 * Builds a clickable seed card, named after the seed so that the chooser can find it, and leaves
 * the effect of a click to the caller.
 */
namespace Tarvel.Windows.Actions;

/// <summary>One seed of the chooser: whether there is enough, when it ripens and how it follows the last crop.</summary>
internal static class CardSeed
{
    public static Button Of(SeedOption option, Field parcel, Action choose)
    {
        var seed = option.Seed;
        // GrowthTime is counted in months from the current date: in March, a seed with 5 is ripe
        // in August.
        var ripe = parcel.Scene.Require<TurnHandler>().CurrentDate.AddMonths(seed.GrowthTime);
        // A seed that is short but on the market stays clickable, because the chooser can then
        // lead there; the card is disabled only when both fail.
        return CardButton(
                choose,
                Thumbnail(MarketTypeCard.PictureOf(seed), 60),
                Lines(
                    Heading(seed.LocalizedItemName).Tinted(Theme.Ink),
                    Caption(SeedsInfosBlock.NeededAndHeld(seed, option.Required, option.Held)),
                    Caption(Term("seeds.ripe").With("DATE", Format.Date(ripe, "MMMM yyyy")))).Grow(),
                Lines(RotationGradeLook.Of(parcel.RotationGrade(seed))?.Chip(), Shortage(option)).Gap(4).Across(Align.End))
            .Pad(8, 8, 14, 8).Named(seed.Name).Disabled(option is { IsEnough: false, IsOnMarket: false }).Tooltip(seed.LocalizedTooltip);
    }

    /// <summary>
    /// Enough stock is tested first, so a seed that is also on sale gets no chip.
    /// </summary>
    private static Row? Shortage(SeedOption option) => option switch
    {
        { IsEnough: true } => null,
        { IsOnMarket: true } => Chip(Term("seeds.missing").With("AMOUNT", ActionTexts.Quantity(option.Missing, option.Seed)), Theme.Fair, Glyph.Cart),
        _ => Chip("seeds.notOnSale", Theme.Critical, Glyph.CartOff),
    };
}
