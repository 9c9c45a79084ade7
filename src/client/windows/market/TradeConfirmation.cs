/*
 * Asks the player to confirm a purchase or a sale without a contract, showing the treasury before
 * and after. Show stores the item, quantity and side, then opens the window, and Build works out
 * the figures from them. Yes goes to Trade, which buys or sells through MarketCounter. Gear being
 * bought also gets a loan offer, whose terms are settled in another window before the purchase is
 * made.
 */
namespace Tarvel.Windows.Trade;

/// <summary>Asks before a purchase or a plain sale, and offers a loan for gear.</summary>
public sealed class TradeConfirmation : PopIn
{
    /// <summary>
    /// Null until Show sets it, so Show has to come before anything that builds or trades.
    /// </summary>
    private SOInventoryItemArchetype kind = null!;
    private int quantity;
    private bool selling;

    private MarketCounter Counter => field ??= new MarketCounter(Scene);

    public void Show(SOInventoryItemArchetype item, int amount, bool isSale)
    {
        (kind, quantity, selling) = (item, amount, isSale);
        Open();
    }

    protected override Widget Build()
    {
        // Worked out once per build and shared by the notice and both buttons, so that they agree
        // with each other.
        bool isPossible = selling ? Counter.CanSell(kind, quantity) : Counter.CanBuy(kind, quantity);
        float total = selling ? Counter.Proceeds(kind, quantity) : Counter.Cost(kind, quantity);
        // A purchase of 1,200 from a treasury of 1,000 leaves -200, which is shown in the loss
        // colour. A sale adds its total instead.
        float treasury = Scene.Require<FinanceManager>().Treasury, after = treasury + (selling ? total : -total);
        // The loan strip appears for any gear being bought, even when the treasury could pay for
        // it. An impossible trade adds a notice, turns No into Back and disables Yes.
        return Sheet(selling ? "market.confirmSell" : "market.confirmBuy", "Stall", 620,
                Row(Thumbnail(MarketTypeCard.PictureOf(kind), 84), Speech(Question(total)).Named("question").Grow()).Gap(Theme.Pad),
                Well(Entry("market.treasury",
                    Outcome(() => Format.Money(treasury), Strong(Format.Money(after)).Tinted(after < 0 ? Theme.Loss : Theme.Ink)))),
                isPossible ? null : Notice(selling ? "market.notEnoughItems" : "market.notEnoughMoney"),
                !selling && kind.ItemType == ItemType.Gear ? LoanOffer() : null)
            .WithButtons(
                MainButton(isPossible ? "common.no" : "common.back", Dismiss, Tone.Plain).MinWidth(140),
                ConfirmButton("common.yes", Trade).MinWidth(140).Named(ButtonReference.BuyValidationYes).Disabled(!isPossible));
    }

    /// <summary>
    /// DisplayTextOf chooses the wording with "of" on either side, so each side needs both terms.
    /// </summary>
    private LocalizedText Question(float total) => Term((selling, kind.DisplayTextOf) switch
    {
        (false, true) => "market.reallyBuy.of",
        (false, false) => "market.reallyBuy",
        (true, true) => "market.reallySell.of",
        (true, false) => "market.reallySell",
    }).With("AMOUNT", ActionTexts.Quantity(quantity, kind)).With("ITEM", kind.LocalizedItemName).With("TOTAL", TradeTexts.Money(total));

    /// <summary>
    /// A null request means that no loan is to be had. The button is then disabled, which is what
    /// lets the click handler treat the request as not null.
    /// </summary>
    private Row LoanOffer()
    {
        var request = Counter.LoanFor(kind, quantity);
        return Strip(Theme.GoldWash,
            Caption(request is null ? "market.loan.refused" : "market.loan.offer").Tinted(Theme.GoldInk).Grow(),
            Button("market.loan", () => Borrow(request!), Tone.Secondary, Glyph.Bank).Disabled(request is null));
    }

    /// <summary>
    /// The terms callback reads kind and quantity from the fields when it runs, so they must still
    /// be those that the request was made for. It closes this window before buying, as the loan
    /// replaces the plain purchase.
    /// </summary>
    private void Borrow(LoanRequest request) => Scene.Require<ItemLoanPopin>().Init(request, kind, terms =>
    {
        Close();
        Counter.BuyWithLoan(kind, quantity, terms);
    });

    private void Trade()
    {
        if (selling)
            Counter.Sell(kind, quantity);
        else
            Counter.Buy(kind, quantity);
    }
}
