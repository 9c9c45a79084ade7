/*
 * Checks buying, selling, prices, stock and seed choice in the market. Trades go through a counter
 * built anew at each access, which moves stock, money, history and statistics; the market manager
 * is then asked for the result, often after a load. The farm starts with 100000, 30 manure and 40
 * wheat, and many expected figures follow from these.
 */
namespace Tarvel.Tests.Market;

public sealed class MarketTests : IDisposable
{
    private readonly TinyFarm farm = new();

    private InventoryMarketManager Market => farm.Get<InventoryMarketManager>();

    private MarketCounter Counter => new(farm.Scene);

    private float Treasury => farm.Get<FinanceManager>().Treasury;

    public void Dispose() => farm.Dispose();

    [Fact]
    public void TradeMovesStockMoneyHistoryAndStatistics()
    {
        Assert.True(Counter.Buy(Kind("Fertilizer"), 300));
        farm.NextTurn();
        float treasury = Treasury;
        Assert.True(Counter.Buy(Kind("Fertilizer"), 200));
        Assert.True(Counter.Sell(Kind("Manure"), 30));
        farm.SaveAndLoad();

        // Fertilizer costs 1 apiece and manure sells at 8, so 200 go out and 30 * 8 = 240 come in.
        Assert.Equal((treasury - 200 + 240, 500), (Treasury, Market.QuantityOf(Kind("Fertilizer"))));
        Assert.False(Market.IsItemInInventory("Manure"));
        // Counting from the current date leaves out the 300 bought a turn earlier; the default
        // date below takes in both purchases.
        Assert.Equal(
            200, Market.ComputeAccumulatedItemTransaction("Fertilizer", farm.Clock.CurrentDate, InventoryEntryType.Purchase));
        Assert.Equal(500, Market.ComputeAccumulatedItemTypeTransaction(ItemType.Fertilizer, default, InventoryEntryType.Purchase));
        Assert.Equal(240, Market.ComputeAccumulatedSellType(SellType.RegularContract, default));
        farm.Get<StatsHolder>().Stats.GetStat(StatID.Manure, out int manure);
        Assert.Equal(30, manure);
    }

    [Theory]
    [InlineData("Fertilizer", 0)]
    [InlineData("Fertilizer", -5)]
    [InlineData("Fertilizer", int.MaxValue)]
    [InlineData("Manure", 110001)]
    [InlineData("Wheat", 1)]
    [InlineData("Tractor", 1)]
    public void AnImpossibleTradeChangesNothing(string name, int quantity)
    {
        // Each row must fail both ways. The tractor, for one, costs more than the treasury can pay
        // and there is none in stock to sell.
        Assert.False(Counter.Buy(Kind(name), quantity));
        Assert.False(Counter.Sell(Kind(name), quantity));
        Assert.Equal(100000, Treasury);
    }

    [Fact]
    public void AContractSaleNeedsItsScoresAndPaysItsPrice()
    {
        var wheat = Kind("Wheat");
        Assert.Equal("Cooperative", Counter.BestContract!.Name);
        Assert.False(Counter.Sell(wheat, 10, farm.Asset<SOSellContract>("Label")));
        // One more than the 40 in stock.
        Assert.False(Counter.Sell(wheat, 41, Counter.BestContract));
        Assert.True(Counter.Sell(wheat, 10, Counter.BestContract));
        // Ten units at the contract's 250.
        Assert.Equal(102500, Treasury);

        // A selling step stops at the 30 left in stock; a buying step depends on the kind, 1 for
        // wheat and 50 for its seed.
        Assert.Equal(30, Counter.StepUp(wheat, 0, selling: true));
        Assert.Equal(1, Counter.StepUp(wheat, 0, selling: false));
        Assert.Equal(50, Counter.StepUp(Kind("WheatSeed"), 0, selling: false));
    }

    [Fact]
    public void OnlyGearIsBoughtWithALoanAndOnlyForItsPrice()
    {
        var tractor = Kind("Tractor");
        var loan = Counter.LoanFor(tractor, 1)!;

        Assert.Null(Counter.LoanFor(Kind("Fertilizer"), 1));
        // The loan was worked out for one tractor, so it cannot pay for two.
        Assert.False(Counter.BuyWithLoan(tractor, 2, loan));
        Assert.True(Counter.BuyWithLoan(tractor, 1, loan));
        // The loan pays in place of the treasury, which stays untouched.
        Assert.Equal((100000, 1, 120000), (Treasury, Market.QuantityOf(tractor), farm.Get<FinanceManager>().TotalLoaned));
    }

    [Fact]
    public void TemporaryPricesMultiplyAndEndOnTheirDateAcrossALoad()
    {
        var today = farm.Clock.CurrentDate;
        Market.AddTemporaryItemPriceModificationByName("Manure", 0.25f, today.AddMonths(1));
        Market.AddTemporaryItemPriceModificationByName("Fertilizer", -0.5f, today.AddMonths(1));
        Market.AddTemporaryItemPriceModificationByName("Manure", -0.5f, today.AddMonths(2));
        farm.SaveAndLoad();

        // From a price of 10: 10 * 1.25 * 0.5 = 6.25 while both changes run, 5 once the first has
        // ended, then 10 again. Adding the changes up would give 7.5 at first.
        foreach (float price in new[] { 6.25f, 5, 10 })
        {
            Assert.Equal(price, Market.GetItemBuyingPrice(Kind("Manure")));
            farm.NextTurn();
        }
    }

    [Fact]
    public void EveryKindOfChangeReachesTheSave()
    {
        Market.ModifyItemPriceByName("Seed", 1);
        Market.ModifyAllSellPricesOfSellType(0.5f, SellType.NotSellable);
        Market.ModifySellPriceOfItemName(1, "Wheat");
        Market.UnlockItemInMarket("Hoe");
        // Wheat is in stock already, so unlocking it must not create a second stack; the Single
        // below checks this after the load.
        Market.UnlockItemInMarket("Wheat");
        Market.InventoryInScene.Named("Manure")!.ReduceQuantity(12, removeFromManager: true);
        farm.SaveAndLoad();

        Assert.Equal((1.5f, 0.75f), Prices("BarleySeed"));
        Assert.Equal((500, 600), Prices("Wheat"));
        Assert.True(Market.IsItemAvailableInMarket("Hoe"));
        Assert.Equal(18, Market.QuantityOf(Kind("Manure")));
        Assert.Equal(40, Assert.Single(Market.InventoryInScene, item => item.ItemArchetype.Name == "Wheat").Quantity);

        (float, float) Prices(string name) => (Market.GetItemBuyingPrice(Kind(name)), Market.GetItemSellingPrice(Kind(name)));
    }

    [Fact]
    public void ANeedOfZeroTakesNothingButRemovingZeroClearsTheStack()
    {
        // Zero has two meanings: taking or reducing by zero leaves the stack alone, while
        // RemoveItem with zero removes all of it. A caller with a computed need must not pass it
        // to RemoveItem.
        var wheat = Market.InventoryInScene.Named("Wheat")!;
        Market.TakeFromInventory(wheat, 0);
        wheat.ReduceQuantity(0, removeFromManager: true);
        Assert.Equal(40, Market.QuantityOf(Kind("Wheat")));

        Market.RemoveItem(wheat, 0);
        Assert.False(Market.IsItemInInventory("Wheat"));
    }

    [Fact]
    public void StacksThatAnEditedSaveMakesHugeCanStillBeAddedUp()
    {
        farm.SaveAndLoad(record => record.inventoryInScene!.ForEach(item => item.quantity = int.MaxValue));
        // LINQ's Sum throws when an int total overflows, and two stacks of int.MaxValue are enough
        // for that, so the load has to limit the quantities.
        Assert.True(Market.InventoryInScene.Sum(item => item.Quantity) > 0);
    }

    [Fact]
    public void ASavedKindThatTheCatalogueLacksIsReportedAndDropped()
    {
        // This sale gives the history an entry to rename; the stack and the transaction are then
        // each reported once.
        Counter.Sell(Kind("Manure"), 1);
        farm.SaveAndLoad(record =>
        {
            record.inventoryInScene!.Single(item => item.itemArchetypeID == "Manure").itemArchetypeID = "Guano";
            record.marketHistory![0].itemArchetypeID = "Guano";
        });

        farm.ExpectError("Item with id = Guano not found");
        farm.ExpectError("Load Transaction canceled");
        Assert.Equal((false, true), (Market.IsItemInInventory("Manure"), Market.IsItemInInventory("Wheat")));
    }

    /// <summary>
    /// Hectares are rounded to a whole number, halves to the even one, at 150 seeds each: 2.5
    /// counts as 2 and needs 300, 3.5 counts as 4 and needs 600. A field that rounds to 0 still
    /// needs 1.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 300)]
    [InlineData(3.5f, 600)]
    [InlineData(0.4f, 1)]
    public void AFieldTakesSeedByWholeHectaresAndOnlySeedInSeason(float hectares, int needed)
    {
        var field = farm.Get<FieldsManager>().Fields[0];
        var chooser = new SeedChooser(farm.Scene);
        field.Hectares = hectares;
        // Plenty of seed that is out of season: it must neither allow sowing nor be offered.
        Counter.Buy(Kind("BarleySeed"), 1000);
        Assert.False(chooser.CanSow(field));

        var wheat = Assert.Single(chooser.Offered(field), option => option.Seed.Name is "WheatSeed" or "BarleySeed");
        Assert.Equal(("WheatSeed", needed), (wheat.Seed.Name, wheat.Missing));
        Counter.Buy(wheat.Seed, needed);
        Assert.True(chooser.CanSow(field));
    }

    /// <summary>
    /// An unknown name gives null here despite the operator and fails later, where the kind is
    /// used.
    /// </summary>
    private SOInventoryItemArchetype Kind(string name) => Market.GetItemArchetype(name)!;
}
