namespace Tarvel.Story;

/// <summary>Opens the inventory on a category. It never finishes: it is made to stand in for the click on an operation.</summary>
public sealed class OpenInventoryWindow : ScenarioEvent
{
    public InventoryWindowCategories category;

    public override void Trigger()
    {
        Scene.Find<UIManager>()?.ShowWindow(MenuWindow.Inventory);
        Scene.Find<InventoryWindow>()?.DisplayInventory(category);
    }
}

/// <summary>Opens the market on a shelf. It never finishes either.</summary>
public sealed class OpenMarketWindow : ScenarioEvent
{
    public MarketPanelType panelType;
    public ItemType buyType;
    public SellType sellType;

    public override void Trigger()
    {
        if (Scene.Find<MarketWindow>() is not { } market)
            return;
        market.CurrentPanelType = panelType;
        market.OpenMarketMenu();
        if (panelType == MarketPanelType.Buy)
            market.PopulateBuyPanelByType(buyType);
        else if (panelType == MarketPanelType.Sell)
            market.PopulateSellPanelByType(sellType);
    }
}

/// <summary>Scrolls the market's list, from its bottom (0) to its top (1).</summary>
public sealed class SetMarketWindowBuyScrollRect : ScreenWait
{
    public float scrollValue;

    protected override void Begin() => StartRoutine(ScrollOnceLaidOut());

    private IEnumerable<Wait> ScrollOnceLaidOut()
    {
        yield return Wait.EndOfFrame;
        InterfaceSurface.Of(App).Settle();
        if (Scene.Require<MarketWindow>().BuyScrollRect is { } list)
            list.Scroll = list.Range * (1 - scrollValue);
        Done();
    }
}
