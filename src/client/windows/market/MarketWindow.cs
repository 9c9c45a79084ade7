/*
 * Runs the market window, with shelf buttons on the left and the cards of the current shelf on the
 * right. Changing side or shelf stores the choice and calls Deal, which raises a counter so that
 * the Switch in Build makes a new Shelf with new cards. A change in the market only zeroes the
 * quantities and refreshes, leaving the cards in place. Each side remembers its own shelf, and
 * opening a tab moves off one that is no longer stocked. MarketCounter says what is offered and
 * held, and the cards open the windows that complete a trade.
 */
namespace Tarvel.Windows.Trade;

/// <summary>Buying what the market offers and selling what the farm holds, one shelf at a time.</summary>
public sealed class MarketWindow() : ManagementWindow(MenuWindow.Market)
{
    private const float ShelvesWidth = 120, BarRoom = 16;

    private ItemType currentBuyType = ItemType.Seed;
    private SellType currentSellType = SellType.UniqueContract;
    /// <summary>
    /// Starting quantities for the current deal. Any Deal without quantities clears them.
    /// </summary>
    private IReadOnlyDictionary<SOInventoryItemArchetype, int>? presets;

    // The shelves on show keep their buttons until the player leaves them, even once their last item has gone.
    private ItemType? keptBuyType;
    private SellType? keptSellType;

    // Counts the times that the cards were dealt afresh, each of which forgets the quantities chosen on them.
    private int deal;

    public MarketPanelType CurrentPanelType { get; set; }

    /// <summary>The list of cards; none while the window is closed.</summary>
    public ScrollView? BuyScrollRect => this.FindWidget("cards") as ScrollView;

    /// <summary>
    /// Made on first use and then kept, as Scene is needed to build it.
    /// </summary>
    private MarketCounter Counter => field ??= new MarketCounter(Scene);

    private bool IsSelling => CurrentPanelType == MarketPanelType.Sell;

    public void OpenMarketMenu() => DisplayMarketPanel(IsSelling ? 1 : 0);

    /// <summary>Opens the window on buying (0) or selling (1).</summary>
    public void DisplayMarketPanel(int panelToDisplayIndex)
    {
        // OnOpening also calls OpenTab, with the side shown last, so the requested tab is opened
        // after ShowWindow to have the last word.
        Scene.Require<MenuManager>().OpenMenu(MenuName.Market);
        UIManager.ShowWindow(MenuWindow.Market);
        OpenTab(panelToDisplayIndex);
    }

    public override void OpenTab(int index)
    {
        // Any index but 1 means buying. This must be set before Deal, because Shelf reads the side
        // when it builds.
        CurrentPanelType = index == 1 ? MarketPanelType.Sell : MarketPanelType.Buy;
        currentBuyType = OrFirst(currentBuyType, [.. Counter.BuyTypes]);
        currentSellType = OrFirst(currentSellType, [.. Counter.SellTypes]);
        Deal();
    }

    /// <param name="quantities">What some of the cards start at; these come first on the shelf.</param>
    public void PopulateBuyPanelByType(ItemType type, IReadOnlyDictionary<SOInventoryItemArchetype, int>? quantities = null)
    {
        // The side is left as it is, so the window must already be on buying for this shelf to
        // show. The quantities go to whichever cards are dealt next.
        currentBuyType = type;
        Deal(quantities);
    }

    public void PopulateSellPanelByType(SellType type)
    {
        currentSellType = type;
        Deal();
    }

    /// <summary>
    /// Finds a card by the name that its constructor gave it. The result is null when the item is
    /// not on the current shelf.
    /// </summary>
    public CardItemMarket? GetCardItemByItemArchetype(SOInventoryItemArchetype archetype) => this.FindWidget(archetype.Name) as CardItemMarket;

    protected override void OnStart() => Scene.Require<InventoryMarketManager>().NewMarketEvent.AddListener(OnMarketChanged);

    protected override void OnOpening() => OpenTab(IsSelling ? 1 : 0);

    /// <summary>
    /// Both windows hold an item and quantity chosen here, so they are closed along with the
    /// market.
    /// </summary>
    protected override void OnClosed()
    {
        Scene.Require<TradeConfirmation>().Close();
        Scene.Require<SellContractWindow>().Close();
    }

    protected override Widget Build() => Window("menu.market", "Stall",
            Columns(
                Scroll(Switch(() => IsSelling, ShelfButtons)).Width(ShelvesWidth),
                Switch(() => deal, _ => Shelf()).Grow()).Gap(Theme.Pad).Grow())
        .WithTabs(
            Tab("market.buy", Glyph.BasketPlus, () => !IsSelling, () => OpenTab(0)).Named("buy tab"),
            Tab("market.sell", Glyph.HandCoin, () => IsSelling, () => OpenTab(1)).Named(ButtonReference.MarketSellTab))
        .WithTools(Purse())
        .Set(frame => frame.CloseButton.Named(ButtonReference.MarketExitButton));

    /// <summary>
    /// With gear and food stocked, a wanted seed shelf gives way to gear. With nothing stocked the
    /// wanted shelf stays, and shows its empty note.
    /// </summary>
    private static T OrFirst<T>(T wanted, List<T> stocked) => stocked.Count == 0 || stocked.Contains(wanted) ? wanted : stocked[0];

    private Column ShelfButtons(bool selling) => selling
        ? Column().Each(() => Shelves(Counter.SellTypes, keptSellType), type => MarketTypeCard.Of(type)
            .Button(() => PopulateSellPanelByType(type)).SelectedWhen(() => currentSellType == type))
        : Column().Each(() => Shelves(Counter.BuyTypes, keptBuyType), type => MarketTypeCard.Of(type)
            .Button(() => PopulateBuyPanelByType(type)).SelectedWhen(() => currentBuyType == type));

    /// <summary>
    /// Adds the kept shelf if trading has removed it, drops the duplicate if it has not, and sorts
    /// by enum value so that its button does not jump to the end. With nothing kept, the counter's
    /// own order stands.
    /// </summary>
    private static IEnumerable<T> Shelves<T>(IEnumerable<T> stocked, T? kept) where T : struct, Enum =>
        kept is { } shown ? stocked.Append(shown).Distinct().Order() : stocked;

    private Column Shelf()
    {
        var look = IsSelling ? MarketTypeCard.Of(currentSellType) : MarketTypeCard.Of(currentBuyType);
        // The month is read once per Shelf, so a calendar shows the month in which its cards were
        // dealt.
        var calendar = !IsSelling && currentBuyType == ItemType.Seed
            ? new SeedCalendar(Scene.Require<TurnHandler>().CurrentDate.Month)
            : null;
        // Listed is passed as a function, so the column can ask again after a trade without a new
        // deal.
        var cards = Column().Pad(0, 0, BarRoom, 0).Each(Listed, kind => Card(kind, calendar),
            whenEmpty: EmptyNote(IsSelling ? "market.nothingToSell" : "market.nothingToBuy", look.Picture).Margin(0, 96, 0, 0));
        return Column(
            Row(
                Title(look.Name).Width(CardItemMarket.ItemWidth),
                calendar is null ? null : SeedCalendar.Legend(),
                Spacer(),
                calendar is null ? null : Button("rotation.title", Scene.Require<ICropRotationTable>().Open, icon: Glyph.Autorenew))
                .Height(Theme.Target).Margin(0, 0, BarRoom, 0),
            CardItemMarket.Heads(calendar).Margin(0, 0, BarRoom, 0).VisibleWhen(() => Listed().Any()),
            Scroll(cards).Named("cards").Set(list => list.BarRoom = 0).Grow());
    }

    /// <summary>
    /// Several stacks of one archetype give one card. Descending order puts true first, so preset
    /// items lead; the sort is stable, so the rest keep their order, as do all of them when presets
    /// is null.
    /// </summary>
    private IEnumerable<SOInventoryItemArchetype> Listed() => (IsSelling ? Counter.Held(currentSellType) : Counter.Offered(currentBuyType))
        .Select(item => item.ItemArchetype).Distinct().OrderByDescending(kind => presets?.ContainsKey(kind));

    /// <summary>
    /// The initialiser runs after the constructor, so the preset is clamped with the kind, side and
    /// counter already set. No preset means zero.
    /// </summary>
    private CardItemMarket Card(SOInventoryItemArchetype kind, SeedCalendar? calendar) =>
        new(Scene, kind, IsSelling, calendar) { ItemQuantity = presets?.GetValueOrDefault(kind) ?? 0 };

    /// <summary>
    /// The presets must be in place before the refresh, because new cards read them as they are
    /// made.
    /// </summary>
    private void Deal(IReadOnlyDictionary<SOInventoryItemArchetype, int>? quantities = null)
    {
        presets = quantities;
        // A shelf is kept only if it is stocked at this moment. OnMarketChanged does not come
        // through here, so a shelf that a trade empties keeps its button until the next deal.
        keptBuyType = Counter.BuyTypes.Contains(currentBuyType) ? currentBuyType : null;
        keptSellType = Counter.SellTypes.Contains(currentSellType) ? currentSellType : null;
        deal++;
        Refresh();
    }

    // The cards stay, so that the list keeps its place after a trade.
    private void OnMarketChanged()
    {
        // OnOpening deals afresh, so a closed window can ignore the event.
        if (!IsOpen)
            return;
        foreach (var card in Content.Tree().OfType<CardItemMarket>())
            card.ItemQuantity = 0;
        Refresh();
    }
}
