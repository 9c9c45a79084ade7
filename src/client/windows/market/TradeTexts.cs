namespace Tarvel.Windows.Trade;

/// <summary>How the market words its prices.</summary>
internal static class TradeTexts
{
    private const float Million = 1_000_000;

    public static LocalizedText Money(float amount) => amount < Million ? Format.Price(amount) : Format.Money(amount);

    /// <summary>A total that fits a card's column, however much is asked for.</summary>
    public static LocalizedText ShortMoney(float amount) => amount < Million
        ? Money(amount)
        : Format.Millions(amount);

    /// <summary>Grain goes for fractions of a cent a kilogram, so the cheapest prices have a third decimal when they need it.</summary>
    public static LocalizedText UnitPrice(float price, SOInventoryItemArchetype kind)
    {
        var money = price < 1 && MathF.Round(price * 1000) % 10 != 0 ? Format.Price(price, 3) : Money(price);
        return kind.Unit == "" ? money : Format.Join("\u00A0/\u00A0", money, kind.Unit);
    }
}
