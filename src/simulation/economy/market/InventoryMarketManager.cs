namespace Tarvel.Market;

/// <summary>The price catalogue, the market offer, the farm's stock and the history of its trade.</summary>
public sealed class InventoryMarketManager : Component, ISaveContributor
{
    // The history only grows, so each entry is turned into a record once.
    private readonly List<TransactionSaveData> historyRecords = [];

    /// <summary>The catalogue: one stack for each kind of the scenario, and the source of every price.</summary>
    public List<InventoryItem> ScenarioItems { get; private set; } = [];

    /// <summary>The farm's stock.</summary>
    public List<InventoryItem> InventoryInScene { get; private set; } = [];

    /// <summary>What can be bought, in any quantity.</summary>
    public List<InventoryItem> MarketItemsAvailableInScene { get; private set; } = [];

    /// <summary>Purchases, sales and harvests, oldest first.</summary>
    public List<InventoryEntry> InventoryHistory { get; } = [];

    public GameEvent NewMarketEvent { get; } = new();

    public GameEvent OnItemSell { get; } = new();

    internal DateTime Today => Clock.CurrentDate;

    private TurnHandler Clock => field ??= Scene.Require<TurnHandler>();

    private FinanceManager Finance => field ??= Scene.Require<FinanceManager>();

    /// <summary>Starts from the save, or else from copies of the scenario's lists.</summary>
    public void Initialize(
        IEnumerable<InventoryItem> catalogue, IEnumerable<InventoryItem> stock, IEnumerable<InventoryItem> offer, SaveFile saveFile)
    {
        ScenarioItems = Adopt(catalogue);
        if (saveFile is { scenarioItems: { } savedCatalogue, inventoryInScene: { } savedStock, marketItemsInScene: { } savedOffer })
        {
            ScenarioItems = MarketRecords.Read(savedCatalogue, this);
            InventoryInScene = MarketRecords.Read(savedStock, this);
            MarketItemsAvailableInScene = MarketRecords.Read(savedOffer, this);
        }
        else
        {
            InventoryInScene = Adopt(stock);
            MarketItemsAvailableInScene = Adopt(offer);
        }

        InventoryHistory.AddRange(MarketRecords.Read(saveFile.marketHistory ?? [], this));
        UpdateMarketUI();
    }

    /// <summary>Tells the buildings and the windows that the stock or the prices have changed.</summary>
    public void UpdateMarketUI() => NewMarketEvent.Invoke();

    public SOInventoryItemArchetype? GetItemArchetype(string id)
    {
        var kind = ScenarioItems.Find(item => item.ItemArchetype.Id == id)?.ItemArchetype;
        if (kind is null)
        {
            Log.Error($"Item with id = {id} not found in scenarioItems");
        }

        return kind;
    }

    public float GetItemBuyingPrice(InventoryItem item) => GetItemBuyingPrice(item.ItemArchetype);

    public float GetItemBuyingPrice(SOInventoryItemArchetype kind)
    {
        if (ScenarioItems.OfKind(kind) is { } listed)
        {
            return listed.PriceBuying;
        }

        Log.Error($"Item not found in scenarioItems {kind.Name}");
        return 0;
    }

    public float GetItemSellingPrice(InventoryItem item) => GetItemSellingPrice(item.ItemArchetype);

    /// <summary>The catalogue's price, except for an animal of a herd, which is priced by its weight.</summary>
    public float GetItemSellingPrice(SOInventoryItemArchetype kind)
    {
        if (ScenarioItems.OfKind(kind) is not { } listed)
        {
            Log.Error($"Item not found in scenarioItems : {kind.ItemName} {kind.Name}");
            return 0;
        }

        var herds = kind.ItemType == ItemType.Livestock ? Scene.Find<AnimalProductionManager>() : null;
        return herds?.SellingPriceOf(kind.ItemName) ?? listed.PriceSelling;
    }

    /// <summary>Buys the offer's item at a position, whatever the treasury: the <see cref="MarketCounter"/> checks first.</summary>
    public void BuyItem(int itemMarketPositionInList, int multiplier)
    {
        var offered = MarketItemsAvailableInScene[itemMarketPositionInList];
        offered.Multiplier = 0;
        if (InventoryInScene.OfKind(offered.ItemArchetype) is { } held)
        {
            held.Quantity += multiplier;
        }
        else
        {
            offered.Quantity = multiplier;
            InventoryInScene.Add(offered);
        }

        RecordTrade(offered, InventoryEntryType.Purchase, GetItemBuyingPrice(offered) * multiplier, multiplier);
        UpdateMarketUI();
    }

    /// <summary>Sells from the stock's item at a position, at its price times <paramref name="priceInfluence"/>.</summary>
    public void SellItem(int itemMarketPositionInList, int multiplier, float priceInfluence)
    {
        var held = InventoryInScene[itemMarketPositionInList];
        held.Quantity -= multiplier;
        held.Multiplier = 1;
        RecordTrade(held, InventoryEntryType.Sale, GetItemSellingPrice(held) * multiplier * priceInfluence, multiplier);
        if (held.ItemArchetype.IsManure)
        {
            Scene.Find<StatsHolder>()?.Stats.AddStat(StatID.Manure, multiplier);
        }

        if (held.Quantity == 0)
        {
            InventoryInScene.Remove(held);
        }
        else if (held.Quantity < 0)
        {
            Log.Error($"Sold too much units of {held.ItemArchetype.ItemName}. The quantity of items should never be negative");
        }

        OnItemSell.Invoke();
        UpdateMarketUI();
    }

    public bool IsItemAvailableInMarket(SOInventoryItemArchetype kind) => MarketItemsAvailableInScene.OfKind(kind) is not null;

    public bool IsItemAvailableInMarket(string itemName) => MarketItemsAvailableInScene.Named(itemName) is not null;

    /// <summary>Offers a catalogue item for sale; a farm that holds none also receives the catalogue's quantity.</summary>
    public void UnlockItemInMarket(string itemName)
    {
        if (IsItemAvailableInMarket(itemName) || ScenarioItems.Named(itemName) is not { } listed)
        {
            return;
        }

        MarketItemsAvailableInScene.Add(listed);
        if (InventoryInScene.OfKind(listed.ItemArchetype) is null)
        {
            InventoryInScene.Add(listed);
        }
    }

    public InventoryItem? FindItemInInventoryFromArchetype(SOInventoryItemArchetype kind) => InventoryInScene.OfKind(kind);

    /// <summary>The units in stock; 0 if there are none.</summary>
    public int QuantityOf(SOInventoryItemArchetype kind) => InventoryInScene.OfKind(kind)?.Quantity ?? 0;

    public bool IsItemInInventory(string itemName) => InventoryInScene.Named(itemName) is not null;

    public bool IsItemTypeInInventory(ItemType itemType) => InventoryInScene.Exists(item => item.ItemArchetype.ItemType == itemType);

    /// <summary>
    /// Adds units, or removes them without a floor if negative. Returns a stack of the kind, not always the one held.
    /// </summary>
    public InventoryItem? AddItemInventory(SOInventoryItemArchetype itemToAdd, int quantity)
    {
        if (ScenarioItems.OfKind(itemToAdd) is not { } listed)
        {
            Log.Error($"{itemToAdd.ItemName} not found in scenarioItems");
            return null;
        }

        var added = new InventoryItem(listed);
        var held = InventoryInScene.OfKind(itemToAdd);
        if (held is null)
        {
            held = added;
            held.Quantity = 0;
            InventoryInScene.Add(held);
        }

        held.Quantity += quantity;
        held.Multiplier = 1;
        UpdateMarketUI();
        return added;
    }

    /// <summary>Takes units of the item's kind from the stock; an emptied stack leaves it. Taking 0 does nothing.</summary>
    public void TakeFromInventory(InventoryItem itemToTake, int quantity)
    {
        if (quantity != 0)
        {
            RemoveItem(itemToTake, quantity);
        }
    }

    /// <summary>As <see cref="TakeFromInventory"/>, except that 0 stands for the whole stack.</summary>
    public void RemoveItem(InventoryItem itemToTake, int quantity)
    {
        if (InventoryInScene.OfKind(itemToTake.ItemArchetype) is not { } held)
        {
            Log.Error("Trying to remove an item from inventory which doesnt exist in inventory");
            return;
        }

        held.ReduceQuantity(quantity == 0 ? int.MaxValue : quantity, removeFromManager: true);
        held.Multiplier = 1;
        UpdateMarketUI();
    }

    public void UpdateRecord(SaveFile saveFile)
    {
        historyRecords.AddRange(InventoryHistory.Skip(historyRecords.Count).Select(MarketRecords.Write));
        saveFile.scenarioItems = MarketRecords.Write(ScenarioItems);
        saveFile.inventoryInScene = MarketRecords.Write(InventoryInScene);
        saveFile.marketItemsInScene = MarketRecords.Write(MarketItemsAvailableInScene);
        saveFile.marketHistory = historyRecords;
    }

    protected override void OnStart() => NewMarketEvent.AddListener(RefreshBuildings);

    /// <summary>What a building can do depends on what is in stock.</summary>
    private void RefreshBuildings()
    {
        foreach (var building in Scene.Find<BuildingsManager>()?.Buildings ?? [])
        {
            building.UpdateBuildingAfterAction(Today);
        }
    }

    private List<InventoryItem> Adopt(IEnumerable<InventoryItem> items) =>
        [.. items.Select(item => new InventoryItem(item) { Market = this })];

    private void RecordTrade(InventoryItem item, InventoryEntryType type, float total, int quantity)
    {
        var action = FinanceInfo.GetActionCategoryFromMarketItemType(item.ItemArchetype.ItemType);
        var label = new FinanceInfo(FinanceCategory.MATERIAL_PRODUCT, FinanceSubCategory.STORAGE, action);
        Finance.Book(type == InventoryEntryType.Sale ? total : -total, label);
        InventoryHistory.Add(new InventoryEntry(item, total, Today, type, quantity));
    }
}
