using System.Diagnostics.CodeAnalysis;

namespace Tarvel.Market;

/// <summary>A stack of one item kind. The stacks of the catalogue also carry the prices that the market applies.</summary>
public sealed class InventoryItem
{
    /// <summary>The base price per unit, before temporary changes.</summary>
    public float priceBuying;

    /// <inheritdoc cref="priceBuying"/>
    public float priceSelling;

    public InventoryItem()
    {
    }

    [SetsRequiredMembers]
    public InventoryItem(SOInventoryItemArchetype itemArchetype, int quantity)
    {
        ItemArchetype = itemArchetype;
        Quantity = quantity;
    }

    /// <summary>A separate stack with the same base prices, without the temporary changes.</summary>
    [SetsRequiredMembers]
    public InventoryItem(InventoryItem other)
        : this(other.ItemArchetype, other.Quantity)
    {
        priceBuying = other.priceBuying;
        priceSelling = other.priceSelling;
        Multiplier = other.Multiplier;
        Market = other.Market;
    }

    public required SOInventoryItemArchetype ItemArchetype { get; init; }

    public int Quantity { get; set; }

    /// <summary>The units preselected for the next purchase or sale.</summary>
    public int Multiplier { get; set; } = 1;

    public List<(float Factor, DateTime End)> TemporaryBuyingPriceModifications { get; } = [];

    public List<(float Factor, DateTime End)> TemporarySellingPriceModifications { get; } = [];

    public float PriceBuying => PriceToday(priceBuying, TemporaryBuyingPriceModifications);

    public float PriceSelling => PriceToday(priceSelling, TemporarySellingPriceModifications);

    /// <summary>The market of the game that the stack belongs to; none for the stacks of the configuration.</summary>
    internal InventoryMarketManager? Market { get; init; }

    public void ModifyPrice(float percentage)
    {
        priceBuying *= 1 + percentage;
        ModifySellingPrice(percentage);
    }

    public void ModifySellingPrice(float percentage) => priceSelling *= 1 + percentage;

    public void AddTemporaryPriceModification(float percentage, DateTime endTime)
    {
        TemporaryBuyingPriceModifications.Add((1 + percentage, endTime));
        TemporarySellingPriceModifications.Add((1 + percentage, endTime));
    }

    /// <summary>Takes units off the stack, down to none. Taking 0 leaves it as it is.</summary>
    public void ReduceQuantity(int value, bool removeFromManager)
    {
        if (value == 0)
        {
            return;
        }

        Quantity = Quantity > value ? Quantity - value : 0;
        if (Quantity == 0 && removeFromManager)
        {
            Market?.InventoryInScene.Remove(this);
        }
    }

    private float PriceToday(float price, List<(float Factor, DateTime End)> changes)
    {
        foreach (var (factor, end) in changes)
        {
            if (Market is null || end > Market.Today)
            {
                price *= factor;
            }
        }

        return price;
    }
}
