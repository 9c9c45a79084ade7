namespace Tarvel.Windows.Inventory;

/// <summary>The tabs of the inventory, in their order.</summary>
public enum InventoryWindowCategories
{
    Livestock = 0,
    Production = 1,
    Gear = 2,
    Field = 3,
    Building = 4,
    Seed = 5,
}
