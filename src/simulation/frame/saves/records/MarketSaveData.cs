namespace Tarvel.Saves;

/// <summary>One stack of items, with its base prices and the temporary changes that apply to them.</summary>
public sealed class InventoryItemSaveData(
    string itemArchetypeID,
    int quantity,
    float priceBuying,
    float priceSelling,
    int multiplier,
    List<(float Factor, DateTime EndDate)> temporaryBuyingPriceModifications,
    List<(float Factor, DateTime EndDate)> temporarySellingPriceModifications)
{
    public string itemArchetypeID = itemArchetypeID;
    public int quantity = quantity;
    public float priceBuying = priceBuying;
    public float priceSelling = priceSelling;
    public int multiplier = multiplier;
    public List<(float Factor, DateTime EndDate)> temporaryBuyingPriceModifications = temporaryBuyingPriceModifications;
    public List<(float Factor, DateTime EndDate)> temporarySellingPriceModifications = temporarySellingPriceModifications;

    public InventoryItemSaveData()
        : this("", 0, 0, 0, 1, [], [])
    {
    }
}

/// <summary>One entry of the market's history: a purchase (type 0), a sale (1) or a harvest (2), with its total price.</summary>
public sealed class TransactionSaveData(string itemArchetypeID, float price, DateTime date, int type, float quantity)
{
    public string itemArchetypeID = itemArchetypeID;
    public float price = price;
    public DateTime date = date;
    public int type = type;
    public float quantity = quantity;
}
