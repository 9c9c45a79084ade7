/*
 * Exercises buying and selling in the market, together with the windows it leads to: trade
 * confirmation, sale contracts, gear loans and the seed chooser of the sowing action. Tests either
 * click through the market menu or use AskToTrade and Sell to get to the trade directly. Results
 * are checked both on screen and in stock or money, where Spent returns the outflow of the action
 * it runs and so turns negative for a sale. Each case works on its own farm.
 */
namespace Tarvel.Tests.Windows;

public sealed class MarketWindowTests : IDisposable
{
    private readonly ScreenFarm farm = new();

    private SyntheticPointer Hand => farm.Hand;

    public void Dispose() => farm.Dispose();

    [Fact]
    public void SeedIsBoughtByFiftiesAndADoubleClickBuysOnce()
    {
        farm.ClickAndWait("MarketMenu");
        Assert.False(Hand.Find("WheatSeed/buy").IsEnabled);
        Hand.Click("BarleySeed/plus");
        // Three steps up and one down leave two steps of 50, so 100 seeds for €50.00.
        foreach (string button in new[] { "plus", "plus", "plus", "minus" })
            Hand.Click($"WheatSeed/{button}");
        Assert.Equal("€50.00", Hand.Read("WheatSeed/total"));
        Hand.AssertTidy();

        farm.ClickAndWait("WheatSeed/buy");
        Hand.AssertTidy();
        // The bounds are kept before the first click, since the button may be gone by the second.
        // Both clicks hit the same point, and the money spent must still be 50, not 100.
        var yes = Hand.Find("BuyValidationYes").ScreenBounds;
        Assert.Equal(50, farm.Spent(() =>
        {
            Hand.ClickAt(new(yes.MidX, yes.MidY));
            Hand.ClickAt(new(yes.MidX, yes.MidY));
        }));
        Assert.Equal(100, farm.Stock("WheatSeed"));
        Assert.Contains("100", Hand.Read("WheatSeed/held"), StringComparison.Ordinal);
        // A purchase resets the whole counter, including the barley that was picked but not
        // bought.
        Assert.Equal(("0", "0"), (Hand.Read("WheatSeed/quantity"), Hand.Read("BarleySeed/quantity")));
    }

    /// <summary>
    /// Input without digits ends at 0 and leaves the button disabled, a minus sign is dropped, and
    /// a number too long for an integer stops at MaxPurchase. When selling, the stock is the limit,
    /// so 55 becomes the 40 held.
    /// </summary>
    [Theory]
    [InlineData("buy tab", "WheatSeed", "abc", 0)]
    [InlineData("buy tab", "WheatSeed", "", 0)]
    [InlineData("buy tab", "WheatSeed", "99999999999999999999", MarketCounter.MaxPurchase)]
    [InlineData("buy tab", "WheatSeed", "1999000", 1999000)]
    [InlineData("MarketSellTab", "Wheat", "-7", 7)]
    [InlineData("MarketSellTab", "Wheat", "55", 40)]
    public void WhateverIsTypedEndsAsAQuantityThatCanBeChosen(string tab, string item, string typed, int quantity)
    {
        farm.ClickAndWait("MarketMenu");
        Hand.Click(tab);
        // Puts a quantity in first, so the empty and "abc" cases show that the old value is really
        // replaced.
        Hand.Type(item, "3");
        Hand.Type(item, typed);
        var card = (CardItemMarket)Hand.Find(item);
        Assert.Equal((quantity, quantity > 0), (card.ItemQuantity, card.ButtonBuy.IsEnabled));
        Hand.AssertTidy();
    }

    [Fact]
    public void ARefusedPurchaseDoesNotBlockTheNextSale()
    {
        farm.AskToTrade("Fertilizer", MarketCounter.MaxPurchase, selling: false);
        Assert.False(Hand.Find("BuyValidationYes").IsEnabled);
        Assert.Null(Hand.TryFind("market.loan"));
        Hand.AssertTidy();
        farm.ClickAndWait("common.back");

        // Selling all 30 at 8 each brings in 240, and with none left the card disappears.
        Assert.Equal(-240, farm.Spent(() => farm.Sell("Manure", 30)));
        Assert.Null(Hand.TryFind("Manure"));
    }

    [Fact]
    public void PlusJumpsToTheWholeStockOnlyWhenSellingUnderContract()
    {
        // Wheat must be unlocked to appear on the buying side, where plus adds a single unit. On
        // the selling side the same button goes straight to the 40 held and is then disabled.
        farm.Get<InventoryMarketManager>().UnlockItemInMarket("Wheat");
        farm.ClickAndWait("MarketMenu");
        Hand.Click("Game/Market/Type/Product");
        Hand.Click("Wheat/plus");
        Assert.Equal("1", Hand.Read("Wheat/quantity"));

        Hand.Click("MarketSellTab");
        Hand.Click("Wheat/plus");
        Assert.Equal("40", Hand.Read("Wheat/quantity"));
        Assert.False(Hand.Find("Wheat/plus").IsEnabled);
    }

    [Fact]
    public void TheBestOpenContractIsPreselectedAndPaysWhatItShows()
    {
        farm.AskToTrade("Wheat", 10, selling: true);
        Assert.True(Hand.Find("Cooperative").Selected);
        Hand.Click("Label");
        // This contract can be selected but not sold under, so the button has to follow the
        // selection.
        Assert.False(Hand.Find("SellUnderContract").IsEnabled);
        Hand.AssertTidy();

        Hand.Click("Spot");
        Assert.Equal("€1,800.00", Hand.Read("proceeds"));
        // Ten tonnes at 180 make the 1,800 shown; the tolerance only absorbs floating-point
        // rounding.
        Assert.Equal(-1800, farm.Spent(() => farm.ClickAndWait("SellUnderContract")), .01);
        Assert.False(farm.Get<SellContractWindow>().IsOpen);
        Assert.Equal(30, farm.Stock("Wheat"));
    }

    [Fact]
    public void AShelfKeepsItsButtonWhileItShowsEvenOnceItsLastItemIsSold()
    {
        farm.Sell("Wheat", 40);
        // The emptied shelf is still the one on display, so its button stays. It goes once another
        // shelf is chosen.
        Assert.True(Hand.Find("Game/Market/Type/UniqueContract").Selected);
        Hand.Find("market.nothingToSell");
        Hand.AssertTidy();

        Hand.Click("Game/Market/Type/RegularContract");
        Assert.Null(Hand.TryFind("Game/Market/Type/UniqueContract"));
    }

    [Fact]
    public void AGearLoanBuysItsGearAndOneThatWasCancelledBuysNothingLater()
    {
        farm.AskToTrade("Tractor", 1, selling: false);
        farm.ClickAndWait("market.loan");
        farm.ClickAndWait("common.cancel");
        farm.ClickAndWait(farm.Get<TradeConfirmation>().Content.Find("close")!);
        farm.LeaveMarket();
        farm.OpenAction("BuyField", "East");
        // Takes a loan for something else after the cancelled one. If the tractor's pending
        // purchase had survived, it would be carried out here.
        farm.ValidateWithLoan();
        Assert.Equal(0, farm.Stock("Tractor"));

        farm.AskToTrade("Tractor", 1, selling: false);
        Hand.AssertTidy();
        farm.ClickAndWait("market.loan");
        farm.ClickAndWait("loan.take");
        // Two loans are expected: the field's and the tractor's.
        Assert.Equal((1, 2), (farm.Stock("Tractor"), farm.Get<FinanceManager>().Loans.Count));
        Assert.False(farm.Get<TradeConfirmation>().IsOpen);
    }

    [Fact]
    public void TheSeedChooserLeadsToTheMissingSeedAndBackToTheSowing()
    {
        farm.AddStock("WheatSeed", 1200);
        var draft = farm.OpenAction("Sow", "North");
        farm.ChooseSeed("WheatSeed");
        // The chooser fills in just what is lacking: North needs 1,500 and 1,200 are held, which
        // leaves 300.
        Assert.Equal("300", Hand.Read("WheatSeed/quantity"));
        farm.ClickAndWait("WheatSeed/buy");
        farm.ClickAndWait("BuyValidationYes");
        Assert.True(farm.Get<PopUpSeedsMarket>().EnoughSeeds);

        farm.LeaveMarket();
        // Leaving the market returns to the sowing, not to the farm, so the HUD stays hidden until
        // the action is validated.
        Assert.False(farm.Get<UIManager>().IsHudShown);
        farm.ChooseSeed("WheatSeed");
        farm.ValidateAction();
        Assert.True(draft.IsLaunched);
        Assert.True(farm.Get<UIManager>().IsHudShown);
    }

    [Fact]
    public void SeedSoldOverTheSowingWindowCanNoLongerBeSown()
    {
        farm.AddStock("WheatSeed", 1500);
        farm.OpenAction("Sow", "North");
        farm.ChooseSeed("WheatSeed");
        farm.ChooseCrew();
        Assert.True(Hand.Find("ValidateAction").IsEnabled);

        farm.ClickAndWait("ChooseSeed");
        farm.ClickAndWait("BuySeed");
        // The sowing was complete and could be validated, so selling its seed from the market on
        // top must make it invalid again.
        farm.SellAll("WheatSeed");

        Assert.False(Hand.Find("ValidateAction").IsEnabled);
    }
}
