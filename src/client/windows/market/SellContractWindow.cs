/*
 * Lets the player compare contracts for one sale and then sells under the chosen one. Show stores
 * the item and quantity, picks a contract to start with and opens the window. The list on the left
 * sets the shown contract, and the Switch on the right rebuilds the details from it. MarketCounter
 * supplies eligibility and proceeds, and carries out the sale.
 */
namespace Tarvel.Windows.Trade;

/// <summary>Chooses the contract that a sale is made under. Any can be looked at; only those that the farm qualifies for sell.</summary>
public sealed class SellContractWindow : PopIn
{
    /// <summary>
    /// Unset until Show runs. Build reads it, so the window must be opened through Show.
    /// </summary>
    private SOInventoryItemArchetype kind = null!;
    private int quantity;
    /// <summary>
    /// Both the contract on view and the one that the sell button uses, so looking at a contract
    /// also chooses it.
    /// </summary>
    private SOSellContract? shown;

    private MarketCounter Counter => field ??= new MarketCounter(Scene);

    public void Show(SOInventoryItemArchetype item, int amount)
    {
        (kind, quantity) = (item, amount);
        // Starts on the best contract, or else on the first in the list. It is null when there are
        // none, and the details pane is then left empty.
        shown = Counter.BestContract ?? Counter.Contracts.ElementAtOrDefault(0);
        Open();
    }

    /// <summary>
    /// The subtitle of an item without a unit is its count, a × and its name; other items have the
    /// name and then the quantity with its unit. The sell button asks CanSell about the contract on
    /// view, and so is the gate for one that is locked.
    /// </summary>
    protected override Widget Build() => Sheet("contracts.title", MarketTypeCard.PictureOf(kind), 860,
            Columns(
                Scroll(Column().Each(() => Counter.Contracts, ContractButton, whenEmpty: EmptyNote("contracts.none", "Letter"))).Width(380),
                Switch(() => shown, contract => contract is null ? null : Details(contract)).Grow()).MinHeight(310).MaxHeight(440))
        .WithSubtitle(kind.Unit == ""
            ? Format.Join(" × ", Format.Number(quantity), kind.LocalizedItemName)
            : Format.Join(", ", kind.LocalizedItemName, ActionTexts.Quantity(quantity, kind)))
        .WithButtons(
            CancelButton(),
            ConfirmButton("market.sell", () => Counter.Sell(kind, quantity, shown)).MinWidth(180).Named(ButtonReference.SellUnderContract)
                .EnabledWhen(() => Counter.CanSell(kind, quantity, shown)));

    private static LocalizedText Influence(SOSellContract contract) => Format.DecimalPercent(contract.priceInfluence, signed: true);

    /// <summary>
    /// A locked contract can still be clicked, so that its conditions can be read. Eligibility
    /// changes only its badge here.
    /// </summary>
    private Button ContractButton(SOSellContract contract)
    {
        bool isOpen = Counter.IsEligible(contract);
        // The amount is the proceeds of the whole quantity under this contract, not a unit price.
        return CardButton(
                () => shown = contract,
                Badge(isOpen ? Glyph.Handshake : Glyph.Lock, isOpen ? Theme.Moss : Theme.InkFaint, 36),
                Lines(Strong(contract.Title), Small(TradeTexts.Money(Counter.Proceeds(kind, quantity, contract)))).Grow(),
                Chip(Influence(contract), contract.priceInfluence switch { > 0 => Theme.Good, < 0 => Theme.Critical, _ => Theme.InkFaint }))
            .MinHeight(68).Named(contract.Name).SelectedWhen(() => shown == contract);
    }

    /// <summary>
    /// The market price is the proceeds for the same quantity without a contract, so it can be
    /// compared directly with the last line.
    /// </summary>
    private Column Details(SOSellContract contract) => Well(
        Heading(contract.Title),
        Body(contract.Description),
        Rubric("contracts.conditions").Margin(0, 4, 0, 0),
        contract.conditions.Count == 0
            ? Caption("contracts.noCondition")
            : Column(contract.conditions.Select(need => Condition(need.Key, need.Value))),
        Spacer(),
        Entry("contracts.marketPrice", TradeTexts.Money(Counter.Proceeds(kind, quantity))),
        Entry("contracts.premium", Influence(contract)),
        Entry("contracts.proceeds", Title(TradeTexts.Money(Counter.Proceeds(kind, quantity, contract))).Named("proceeds")));

    /// <summary>
    /// A score equal to the minimum meets the condition: 3 against 3 passes. The result only
    /// colours the chip and picks its icon; the sell button relies on CanSell.
    /// </summary>
    private Row Condition(CriteriaType criterion, float minimum)
    {
        float score = Scene.Require<IndicatorsManager>().GetCriteriaScore(criterion);
        bool isMet = score >= minimum;
        return Row(
            CriterionBadge(criterion),
            Body(Term("contracts.condition").With("CRITERION", criterion.NameTerm()).With("SCORE", Format.Decimal(minimum))).Grow(),
            Chip(Format.Score(score), isMet ? Theme.Good : Theme.Critical, isMet ? Glyph.CheckBold : Glyph.CloseThick)
                .Tooltip("contracts.yourScore"));
    }
}
