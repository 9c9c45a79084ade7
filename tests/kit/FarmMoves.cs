/*
 * Gives tests extension methods on a game to find its fields, buildings and operations, stock
 * items and start actions. Launch starts an operation with the first employee and measures its
 * cost through Spent; Sow builds on it, after adding the seed it needs.
 */
namespace Tarvel.Tests;

/// <summary>Short ways to work the tiny farm. Everything is looked up by name, so they still hold after a load.</summary>
public static class FarmMoves
{
    /// <summary>
    /// Single throws when no field, or more than one, bears the name.
    /// </summary>
    public static Field Field(this TestGame farm, string name) => farm.Get<FieldsManager>().Fields.Single(field => field.Name == name);

    public static Building Building(this TestGame farm, string name) =>
        farm.Get<BuildingsManager>().Buildings.Single(building => building.Name == name);

    public static Actionable Place(this TestGame farm, string name) =>
        farm.Get<GlobalActionableManagers>().GetActionableFromString(name)!;

    public static SOAction Operation(this TestGame farm, string name) =>
        farm.Get<GlobalActionableManagers>().GetSOActionFromString(name)!;

    public static ActionCapacity Farmer(this TestGame farm) => farm.Get<EmployeeManager>().Employees[0].ActionCapacity;

    /// <summary>
    /// An item that the inventory does not list counts as 0.
    /// </summary>
    public static int Stock(this TestGame farm, string item) =>
        farm.Get<InventoryMarketManager>().InventoryInScene.Named(item)?.Quantity ?? 0;

    public static InventoryItem AddStock(this TestGame farm, string item, int quantity)
    {
        var market = farm.Get<InventoryMarketManager>();
        var kind = market.ScenarioItems.Named(item)!.ItemArchetype;
        market.AddItemInventory(kind, quantity);
        return new InventoryItem(kind, quantity);
    }

    /// <summary>
    /// An action the place has no entry for counts as not offered.
    /// </summary>
    public static bool Offers(this TestGame farm, string action, string place) =>
        farm.Place(place).ActionsAreActiveDictionnary.GetValueOrDefault(farm.Operation(action));

    /// <summary>Has the farmer do it, without the checks of the action window, and returns what it cost at once.</summary>
    public static float Launch(this TestGame farm, string action, string place, int technique = 0, InventoryItem? item = null) =>
        farm.Spent(() => farm.Place(place).StartAction(farm.Operation(action), item, [farm.Farmer()], technique));

    /// <summary>
    /// The seed is added while the arguments are evaluated, before Launch first reads the treasury.
    /// </summary>
    public static void Sow(this TestGame farm, string field, string seed = "WheatSeed") =>
        farm.Launch("Sow", field, 0, farm.AddStock(seed, 1));

    /// <summary>
    /// The drop in the treasury: from 500 to 420 gives 80, and a move that earns gives a negative
    /// number.
    /// </summary>
    public static float Spent(this TestGame farm, Action move)
    {
        float before = farm.Get<FinanceManager>().Treasury;
        move();
        return before - farm.Get<FinanceManager>().Treasury;
    }
}
