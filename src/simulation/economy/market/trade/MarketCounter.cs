namespace Tarvel.Market;

/// <summary>
/// What the player may buy and sell, and at what price. A trade that is not allowed returns false and changes
/// nothing.
/// </summary>
public sealed class MarketCounter(Scene scene)
{
    /// <summary>The most that one purchase may be for.</summary>
    public const int MaxPurchase = 9_999_999;

    private const int SeedStep = 50;

    private readonly Bank bank = new(scene);

    /// <summary>The item types that have something on offer.</summary>
    public IEnumerable<ItemType> BuyTypes => Enum.GetValues<ItemType>().Where(type => Offered(type).Any());

    /// <summary>The sell types that have something in stock.</summary>
    public IEnumerable<SellType> SellTypes =>
        Enum.GetValues<SellType>().Where(type => type != SellType.NotSellable && Held(type).Any());

    public IReadOnlyList<SOSellContract> Contracts => Finance.Config.sellContracts;

    /// <summary>The best-paying contract that the farm's scores allow, the earliest among equals.</summary>
    public SOSellContract? BestContract => Contracts.Where(IsEligible).MaxBy(contract => contract.priceInfluence);

    private InventoryMarketManager Market => field ??= scene.Require<InventoryMarketManager>();

    private FinanceManager Finance => field ??= scene.Require<FinanceManager>();

    public static bool NeedsContract(SOInventoryItemArchetype kind) => kind.SellType == SellType.UniqueContract;

    public IEnumerable<InventoryItem> Offered(ItemType type) => Market.MarketItemsAvailableInScene.OfItemType(type);

    public IEnumerable<InventoryItem> Held(SellType type) =>
        Market.InventoryInScene.Where(item => item.ItemArchetype.SellType == type);

    public bool IsEligible(SOSellContract contract) => contract.CheckConditions(scene.Require<IndicatorsManager>());

    /// <summary>The nearest quantity that can be chosen for a purchase or a sale.</summary>
    public int Clamp(SOInventoryItemArchetype kind, long quantity, bool selling) =>
        (int)Math.Max(0, Math.Min(quantity, selling ? Market.QuantityOf(kind) : MaxPurchase));

    /// <summary>The quantity after a press on plus. What sells under contract starts with the whole stock.</summary>
    public int StepUp(SOInventoryItemArchetype kind, int quantity, bool selling) =>
        Clamp(kind, selling && quantity == 0 && NeedsContract(kind) ? int.MaxValue : (long)quantity + Step(kind), selling);

    public int StepDown(SOInventoryItemArchetype kind, int quantity, bool selling) =>
        Clamp(kind, (long)quantity - Step(kind), selling);

    public float Cost(SOInventoryItemArchetype kind, int quantity) => Market.GetItemBuyingPrice(kind) * quantity;

    public float Proceeds(SOInventoryItemArchetype kind, int quantity, SOSellContract? contract = null) =>
        Market.GetItemSellingPrice(kind) * quantity * PriceFactor(contract);

    public bool CanBuy(SOInventoryItemArchetype kind, int quantity) =>
        IsOnOffer(kind, quantity) && Finance.CheckEnoughMoneyToBuy(Cost(kind, quantity));

    public bool Buy(SOInventoryItemArchetype kind, int quantity)
    {
        if (!CanBuy(kind, quantity))
        {
            return false;
        }

        Market.BuyItem(PositionOf(kind, Market.MarketItemsAvailableInScene), quantity);
        return true;
    }

    /// <summary>The loan that would pay for a purchase of gear; none for other goods, or if the bank would not lend.</summary>
    public LoanRequest? LoanFor(SOInventoryItemArchetype kind, int quantity) =>
        kind.ItemType == ItemType.Gear && IsOnOffer(kind, quantity) ? bank.RequestFor(kind, Cost(kind, quantity)) : null;

    /// <summary>Takes the loan of <see cref="LoanFor"/>, on the player's terms, and buys with it.</summary>
    public bool BuyWithLoan(SOInventoryItemArchetype kind, int quantity, LoanRequest request)
    {
        if (LoanFor(kind, quantity)?.Amount != request.Amount || !bank.TakeItemLoan(kind, request))
        {
            return false;
        }

        Market.BuyItem(PositionOf(kind, Market.MarketItemsAvailableInScene), quantity);
        return true;
    }

    public bool CanSell(SOInventoryItemArchetype kind, int quantity, SOSellContract? contract = null) =>
        kind.SellType != SellType.NotSellable
        && quantity > 0
        && quantity <= Market.QuantityOf(kind)
        && (contract is null ? !NeedsContract(kind) : NeedsContract(kind) && Contracts.Contains(contract) && IsEligible(contract));

    public bool Sell(SOInventoryItemArchetype kind, int quantity, SOSellContract? contract = null)
    {
        if (!CanSell(kind, quantity, contract))
        {
            return false;
        }

        Market.SellItem(PositionOf(kind, Market.InventoryInScene), quantity, PriceFactor(contract));
        return true;
    }

    private static int Step(SOInventoryItemArchetype kind) => kind.ItemType == ItemType.Seed ? SeedStep : 1;

    private static float PriceFactor(SOSellContract? contract) => 1 + (contract?.priceInfluence ?? 0);

    private static int PositionOf(SOInventoryItemArchetype kind, List<InventoryItem> items) => items.IndexOf(items.OfKind(kind)!);

    private bool IsOnOffer(SOInventoryItemArchetype kind, int quantity) =>
        quantity is > 0 and <= MaxPurchase
        && Market.QuantityOf(kind) <= int.MaxValue - quantity
        && Market.IsItemAvailableInMarket(kind);
}
