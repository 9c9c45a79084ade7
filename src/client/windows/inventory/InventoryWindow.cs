/*
 * Shows the farm's possessions as a grid of cards, six to a row, under one of six tabs. A tab
 * click goes through OpenTab to DisplayInventory, which stores the category and refreshes; the
 * Switch in Build then has Page make the grid for it. Stacks come from the market manager, while
 * fields and buildings come from managers of their own. A change in the market also refreshes the
 * window.
 */
namespace Tarvel.Windows.Inventory;

/// <summary>All that the farm owns, one category to a tab.</summary>
public sealed class InventoryWindow() : ManagementWindow(MenuWindow.Inventory)
{
    private const int CardsPerRow = 6;

    /// <summary>
    /// The order must match the values of InventoryWindowCategories, because Page and the tabs use
    /// the value as an index here. Fields and buildings list no item types, since Page never calls
    /// Holds for them.
    /// </summary>
    private static readonly Category[] Categories =
    [
        new("inventory.livestock", Glyph.Cow, "inventory.livestock.empty", "Cow", [ItemType.Livestock]),
        new("inventory.production", Glyph.Silo, "inventory.production.empty", "Crate",
            [ItemType.Food, ItemType.OilGrain, ItemType.Fertilizer, ItemType.Product]),
        new("inventory.gear", Glyph.Tractor, "inventory.gear.empty", "Tractor", [ItemType.Gear]),
        new("inventory.fields", Glyph.Grass, "inventory.fields.empty", "Parcel", []),
        new("inventory.buildings", Glyph.Barn, "inventory.buildings.empty", "Barn", []),
        new("inventory.seeds", Glyph.Sprout, "inventory.seeds.empty", "Seeds", [ItemType.Seed]),
    ];

    public InventoryWindowCategories CurrentCategory { get; private set; }

    private InventoryMarketManager Market => field ??= Scene.Require<InventoryMarketManager>();

    /// <summary>
    /// The category is set before the refresh, because the page is chosen from it.
    /// </summary>
    public void DisplayInventory(InventoryWindowCategories category)
    {
        CurrentCategory = category;
        Refresh();
    }

    /// <summary>
    /// An index out of range lands on the nearest tab: 9 becomes 5, the seeds, and -1 becomes 0,
    /// the livestock.
    /// </summary>
    public override void OpenTab(int index) => DisplayInventory((InventoryWindowCategories)Math.Clamp(index, 0, Categories.Length - 1));

    protected override void OnStart() => Market.NewMarketEvent.AddListener(Refresh);

    protected override Widget Build() => Window("menu.inventory", "Crate", Switch(() => CurrentCategory, Page).Grow())
        .WithTabs(Categories.Select((category, index) =>
            Tab(category.Name, category.Glyph, () => (int)CurrentCategory == index, () => OpenTab(index)).Pad(12, 2, 13, 0)))
        .Set(frame => frame.CloseButton.Named(ButtonReference.InventoryExitMenu));

    /// <summary>
    /// The managers' lists can hold places that are not acquired, so these are filtered out.
    /// </summary>
    private static IEnumerable<T> Owned<T>(IEnumerable<T> places) where T : Actionable =>
        places.Where(place => place.AcquisitionStatus == AcquisitionStatus.Acquired);

    private Stack Page(InventoryWindowCategories shown)
    {
        var category = Categories[(int)shown];
        return shown switch
        {
            InventoryWindowCategories.Field => Cards(category, () => Owned(Scene.Require<FieldsManager>().Fields), CardInventory.Of),
            InventoryWindowCategories.Building =>
                Cards(category, () => Owned(Scene.Require<BuildingsManager>().Buildings), CardInventory.Of),
            _ => Cards(category, () => Market.InventoryInScene.Where(category.Holds), CardInventory.Of),
        };
    }

    /// <summary>
    /// The function is called by the grid and again by the empty note, so it must give a fresh
    /// sequence each time and have no side effects.
    /// </summary>
    private static Stack Cards<T>(Category category, Func<IEnumerable<T>> owned, Func<T, Widget> card) => Stack(
        Scroll(Grid(CardsPerRow).Set(grid => grid.Gap = 12).Each(owned, card)),
        EmptyNote(category.WhyEmpty, category.Picture).VisibleWhen(() => !owned().Any()));

    private sealed record Category(LocalizedText Name, Glyph Glyph, LocalizedText WhyEmpty, PictureName Picture, ItemType[] Types)
    {
        public bool Holds(InventoryItem item) => Types.Contains(item.ItemArchetype.ItemType);
    }
}
