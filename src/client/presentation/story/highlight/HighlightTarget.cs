namespace Tarvel.Story;

/// <summary>What a highlight is about. Widgets come and go with their windows, so it knows how to find its own again.</summary>
internal class HighlightTarget(Func<Widget?> find)
{
    public bool IsExclusive { get; init; } = true;

    /// <summary>Runs once the target has been pressed.</summary>
    public Action? Then { get; init; }

    /// <summary>What is lit; none until it has been found.</summary>
    public Widget? Lit { get; private set; }

    /// <summary>The widget whose click ends the highlight.</summary>
    public virtual Widget? Button => Lit;

    /// <summary>The widget that the player should use next.</summary>
    public virtual Widget? NextToPress => Button;

    public void Find()
    {
        Lit = find();
        if (Lit is not null)
            Mark(true);
    }

    public void Release()
    {
        if (Lit is not null)
            Mark(false);
        Lit = null;
    }

    protected virtual void Mark(bool on) => Lit!.Highlight(on);
}

/// <summary>A card of the market, whose button works only from some quantity on. Until then the arrow is on its plus.</summary>
internal sealed class MarketCardTarget(MarketWindow market, SOInventoryItemArchetype item, int quantity)
    : HighlightTarget(() => market.GetCardItemByItemArchetype(item))
{
    private Widget? plus;

    public override Widget? Button => Card?.ButtonBuy;

    public override Widget? NextToPress => Button is { IsEnabled: true } ? Button : plus;

    private CardItemMarket? Card => (CardItemMarket?)Lit;

    protected override void Mark(bool on)
    {
        base.Mark(on);

        // Asking for more than the farm can trade would leave no way forward.
        int possible = new MarketCounter(market.Scene).Clamp(item, quantity, market.CurrentPanelType == MarketPanelType.Sell);
        Card!.SmallestTrade = on ? Math.Max(1, possible) : 1;
        plus = Card.Tree().OfType<Stepper>().First().Plus;
        market.Refresh();
    }
}
