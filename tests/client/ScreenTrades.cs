namespace Tarvel.Tests;

/// <summary>A player's moves through the market. Items go by their asset's name.</summary>
public static class ScreenTrades
{
    /// <summary>Goes to an item's shelf, types a quantity and presses the card's button, which leaves a pop-in open.</summary>
    public static void AskToTrade(this ScreenGame game, string item, int quantity, bool selling)
    {
        var kind = game.Asset<SOInventoryItemArchetype>(item);
        if (!game.Get<MarketWindow>().IsOpen)
            game.ClickAndWait(nameof(ButtonReference.MarketMenu));
        game.Hand.Click(selling ? "MarketSellTab" : "buy tab");
        game.Hand.Click($"Game/Market/Type/{(selling ? kind.SellType : (Enum)kind.ItemType)}");
        game.Hand.Type(item, quantity.ToString(CultureInfo.InvariantCulture));
        game.ClickAndWait($"{item}/{(selling ? "sell" : "buy")}");
    }

    public static void Buy(this ScreenGame game, string item, int quantity)
    {
        game.AskToTrade(item, quantity, selling: false);
        game.ClickAndWait(nameof(ButtonReference.BuyValidationYes));
    }

    /// <summary>What needs a contract goes under the one that is preselected.</summary>
    public static void Sell(this ScreenGame game, string item, int quantity)
    {
        game.AskToTrade(item, quantity, selling: true);
        game.ClickAndWait(game.Get<SellContractWindow>().IsOpen ? "SellUnderContract" : nameof(ButtonReference.BuyValidationYes));
    }

    /// <summary>A whole trip to the market, unless there is none of the item to sell.</summary>
    public static void SellAll(this ScreenGame game, string item)
    {
        int held = game.Get<InventoryMarketManager>().QuantityOf(game.Asset<SOInventoryItemArchetype>(item));
        if (held == 0)
            return;
        game.Sell(item, held);
        game.LeaveMarket();
    }

    public static void LeaveMarket(this ScreenGame game) => game.ClickAndWait(nameof(ButtonReference.MarketExitButton));
}
