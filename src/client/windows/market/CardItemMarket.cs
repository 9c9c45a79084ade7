/*
 * Lays out one tradable item as a row: its details, a unit price or seed calendar, a quantity
 * stepper, the total and the trade button. ItemQuantity is the state that the stepper, total,
 * button and selected look share, and its setter clamps each new value through the MarketCounter.
 * The button trades nothing itself: Confirm passes the item and quantity to a confirmation or
 * contract window. Heads builds the column titles from the same widths, so that they line up with
 * the cards.
 */
namespace Tarvel.Windows.Trade;

/// <summary>One item of the market: what the farm holds of it, the quantity to trade, and what that comes to.</summary>
public sealed class CardItemMarket : Row
{
    internal const float ItemWidth = 222;

    /// <summary>
    /// Cards and Heads both use these widths and Inset. The details beside a calendar take
    /// ItemWidth less the left inset, 222 - 7 = 215, so the next column starts at the same place in
    /// both.
    /// </summary>
    private const float PriceWidth = 150, QuantityWidth = 184, ButtonWidth = 96, Spacing = 10;
    private static readonly Edges Inset = new(7, 7, 12, 7);

    private readonly Scene scene;
    private readonly MarketCounter counter;
    private readonly SOInventoryItemArchetype kind;
    private readonly bool selling;

    internal CardItemMarket(Scene scene, SOInventoryItemArchetype kind, bool selling, SeedCalendar? calendar)
    {
        (this.scene, this.kind, this.selling, counter) = (scene, kind, selling, new MarketCounter(scene));
        // Clamping int.MaxValue yields the largest quantity that the counter allows. It is a
        // function, so the limit can follow changes in the market.
        var stepper = InputKit.Stepper(() => ItemQuantity, value => ItemQuantity = value,
            max: () => counter.Clamp(kind, int.MaxValue, selling), unit: Plain(kind.Unit));
        // The counter chooses the next quantity up or down, so the size of a step can depend on
        // the item and the side.
        stepper.Raised = quantity => counter.StepUp(kind, quantity, selling);
        stepper.Lowered = quantity => counter.StepDown(kind, quantity, selling);
        ButtonBuy = ButtonKit.Button(selling ? "market.sell" : "market.buy", Confirm, Tone.Primary)
            .Named(selling ? "sell" : "buy").Pad(4, 0, 4, Theme.Lip)
            .EnabledWhen(() => ItemQuantity >= SmallestTrade);

        // Bars need a seed as well as a calendar. Without both, the price moves from under the
        // name to a column of its own.
        if (calendar is not null && kind is SOSeed seed)
            this.With(Item(Small(UnitPrice)).Width(ItemWidth - Inset.Left), calendar.Bars(seed).Grow());
        else
            this.With(Item(null).Grow(), InPriceColumn(Strong(UnitPrice).Tinted(Theme.InkSoft)));
        this.With(stepper.Width(QuantityWidth), Total().Width(TotalWidth(calendar)), ButtonBuy.Width(ButtonWidth))
            .Gap(Spacing).Pad(Inset).Skinned(Skins.Card).Named(kind.Name).SelectedWhen(() => ItemQuantity > 0);
    }

    /// <summary>
    /// The clamp happens only on setting. A stored quantity is not checked again when money or
    /// stock changes, which is why Total asks CanBuy afresh.
    /// </summary>
    public int ItemQuantity { get; set => field = counter.Clamp(kind, value, selling); }

    /// <summary>The quantity from which the button works. The tutorial raises it to what its lesson needs.</summary>
    public int SmallestTrade { get; set; } = 1;

    public Button ButtonBuy { get; }

    /// <summary>The heads of the cards' columns.</summary>
    internal static Row Heads(SeedCalendar? calendar) => Row(
            calendar is null ? Spacer() : new Widget().Width(ItemWidth - Inset.Left),
            calendar?.Months().Grow() ?? (Widget)InPriceColumn(Small("market.unitPrice")),
            Small("market.quantity").AlignCenter().Width(QuantityWidth),
            Small("market.total").AlignRight().Width(TotalWidth(calendar)),
            new Widget().Width(ButtonWidth))
        .Gap(Spacing).Pad(Inset.Left, 0, Inset.Right, 0).Height(22);

    // The calendar needs the room, and seed never comes to as much as gear or a harvest.
    private static float TotalWidth(SeedCalendar? calendar) => calendar is null ? 150 : 98;

    private static Label InPriceColumn(Label label) => label.AlignRight().Width(PriceWidth).Margin(0, 0, Theme.Margin, 0);

    private Row Item(Label? price) => Row(
        Thumbnail(MarketTypeCard.PictureOf(kind), 58),
        Lines(
            Strong(kind.LocalizedItemName),
            Small(() => Term("market.inStock").With("AMOUNT", ActionTexts.Quantity(Held(), kind))).Named("held"),
            price).Grow()).Gap(Spacing).Tooltip(() => kind.LocalizedTooltip);

    /// <summary>
    /// Faint at zero, and in the loss colour when a purchase is no longer possible. A sale skips
    /// the CanBuy test.
    /// </summary>
    private Label Total() => Heading(() => TradeTexts.ShortMoney(Worth(ItemQuantity))).AlignRight().Named("total")
        .Tinted(() => ItemQuantity == 0 ? Theme.InkFaint : selling || counter.CanBuy(kind, ItemQuantity) ? Theme.Ink : Theme.Loss);

    private int Held() => scene.Require<InventoryMarketManager>().QuantityOf(kind);

    private float Worth(int quantity) => selling ? counter.Proceeds(kind, quantity) : counter.Cost(kind, quantity);

    /// <summary>
    /// The unit price is the worth of a quantity of one, so it goes through the same Cost or
    /// Proceeds as the total.
    /// </summary>
    private LocalizedText UnitPrice() => TradeTexts.UnitPrice(Worth(1), kind);

    /// <summary>
    /// Only a sale can need a contract. Purchases and other sales go to the plain confirmation,
    /// which is told the side.
    /// </summary>
    private void Confirm()
    {
        if (selling && MarketCounter.NeedsContract(kind))
            scene.Require<SellContractWindow>().Show(kind, ItemQuantity);
        else
            scene.Require<TradeConfirmation>().Show(kind, ItemQuantity, selling);
    }
}
