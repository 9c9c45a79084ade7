/*
 * Pairs each item type or sell type with the name and picture of its market shelf. The two Of
 * overloads do the mapping, Button turns the pair into a clickable card, and PictureOf gives other
 * windows a picture for a single item.
 */
namespace Tarvel.Windows.Trade;

/// <summary>The name and the picture of a shelf of the market.</summary>
internal sealed record MarketTypeCard(LocalizedText Name, PictureName Picture)
{
    /// <summary>
    /// A type without an arm of its own gets the default name and the crate, so a new item type
    /// still shows but needs an arm here to be told apart.
    /// </summary>
    public static MarketTypeCard Of(ItemType type) => type switch
    {
        ItemType.Seed => new("Game/Market/Type/Seed", "Seeds"),
        ItemType.Fertilizer => new("Game/Market/Type/Fertilizer", "Fertiliser"),
        ItemType.Product => new("Game/Market/Type/Product", "Crate"),
        ItemType.Livestock => new("Game/Market/Type/Livestock", "Cow"),
        ItemType.Food => new("Game/Market/Type/Food", "Hay"),
        ItemType.Gear => new("Game/Market/Type/Gear", "Tractor"),
        ItemType.Building => new("Game/Market/Type/Building", "Barn"),
        ItemType.Field => new("Game/Market/Type/Field", "Parcel"),
        ItemType.OilGrain => new("Game/Market/Type/OilGrain", "Rapeseed"),
        _ => new("Game/Market/Type/DefaultType", "Crate"),
    };

    /// <summary>
    /// Every sell type not named above the last arm is shown as resale.
    /// </summary>
    public static MarketTypeCard Of(SellType type) => type switch
    {
        SellType.RegularContract => new("Game/Market/Type/RegularContract", "Crate"),
        SellType.UniqueContract => new("Game/Market/Type/UniqueContract", "Letter"),
        SellType.Direct => new("Game/Market/Type/Direct", "Stall"),
        _ => new("Game/Market/Type/Resell", "Coins"),
    };

    /// <summary>An item without a picture of its own has that of its shelf.</summary>
    public static PictureName PictureOf(SOInventoryItemArchetype kind) => kind.ItemIcon.IsEmpty ? Of(kind.ItemType).Picture : kind.ItemIcon;

    /// <summary>
    /// The caller supplies the action and adds the selected state, since this record does not know
    /// which shelf is current.
    /// </summary>
    public Button Button(Action show) => PictureCard(Picture, Name, show).Height(102);
}
