/*
 * Lets the player pick a seed for the draft's field or go and buy one. Build lists the held seeds
 * through SeedChooser; Choose offers the pick to the draft and, if it is refused, turns to the
 * market when the seed is on sale. GoToMarket closes the chooser and opens the buying panel with
 * quantities filled in.
 */
namespace Tarvel.Windows.Actions;

/// <summary>The seed chooser: the seeds in stock that may be sown this month, and the way to the market for the others.</summary>
public sealed class PopUpSeedsMarket : DraftPopIn
{
    private Field? sown;

    /// <summary>Whether a seed in stock covers the field that the chooser was last opened for.</summary>
    public bool EnoughSeeds => sown is not null && Seeds.CanSow(sown);

    /// <summary>
    /// Made on first use and then kept, so Scene is not read before a seed is asked for.
    /// </summary>
    private SeedChooser Seeds => field ??= new SeedChooser(Scene);

    public Widget? GetCardSeedByItemArchetype(SOInventoryItemArchetype archetype) => this.FindWidget(archetype.Name);

    protected override Widget Build()
    {
        // The target must be a Field, or the cast throws. Keeping it in sown lets EnoughSeeds
        // answer later; before the first build that is false.
        var parcel = sown = (Field)Draft.Target;
        var cards = Column().Each(() => Seeds.Held(parcel), option => CardSeed.Of(option, parcel, () => Choose(option))
            .SelectedWhen(() => Draft.Seed == option.Seed), whenEmpty: EmptyNote(WhyEmpty(parcel), "Seeds"));
        // The buy button presets the full requirement of the seeds on offer, and is the primary
        // one when no held seed covers the field.
        return Sheet("seeds.title", "Seeds", 760, Scroll(cards))
            .WithSubtitle(Format.MonthAndYear(Scene.Require<TurnHandler>().CurrentDate))
            .WithButtons(
                MainButton("seeds.rotation", Scene.Require<ICropRotationTable>().Open, Tone.Plain, Glyph.Autorenew),
                MainButton("seeds.buy", () => GoToMarket(Seeds.Offered(parcel), option => option.Required),
                    EnoughSeeds ? Tone.Secondary : Tone.Primary, Glyph.Cart).Named(ButtonReference.BuySeed));
    }

    private LocalizedText WhyEmpty(Field parcel) => Seeds.Offered(parcel).Select(option => option.Seed).ToList() is { Count: > 0 } onSale
        ? Term("seeds.empty").With("SEEDS", ActionTexts.NamesOf(onSale))
        : "seeds.outOfSeason";

    private void Choose(SeedOption option)
    {
        // A refused seed that is not on sale leaves the window open. One that is on sale is preset
        // with just what is missing: if 20 are lacking, 20.
        if (Draft.ChooseSeed(option.Seed))
            Close();
        else if (option.IsOnMarket)
            GoToMarket([option], lacking => lacking.Missing);
    }

    private void GoToMarket(IEnumerable<SeedOption> options, Func<SeedOption, int> quantity)
    {
        // ToDictionary throws on a repeated key, hence DistinctBy. The stated return type keys the
        // dictionary by the item archetype rather than by SOSeed.
        var presets = options.DistinctBy(option => option.Seed).ToDictionary(SOInventoryItemArchetype (option) => option.Seed, quantity);
        Close();
        var market = Scene.Require<MarketWindow>();
        market.DisplayMarketPanel(0);
        market.PopulateBuyPanelByType(ItemType.Seed, presets);
    }
}
