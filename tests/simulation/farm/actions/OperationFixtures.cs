/*
 * Extends TestGame with lookups by name, so that a test can launch an operation and read its
 * context, bookings, stock and assignments in a line each. Names are resolved again at each call,
 * which keeps the helpers valid after a load.
 */
namespace Tarvel.Tests.Actions;

/// <summary>Short ways to launch the tiny farm's operations and to read what they did.</summary>
internal static class OperationFixtures
{
    public static GlobalActionableManagers Registry(this TestGame farm) => farm.Get<GlobalActionableManagers>();

    public static Actionable Place(this TestGame farm, string name) => farm.Registry().GetActionableFromString(name)!;

    public static SOAction Operation(this TestGame farm, string name) => farm.Registry().GetSOActionFromString(name)!;

    /// <summary>
    /// Goes straight to the place without a LaunchDraft, so none of the draft's checks apply. The
    /// crew may be empty, and the item is null.
    /// </summary>
    public static void Start(this TestGame farm, string operation, string place, int technique, params Employee[] crew) =>
        farm.Place(place).StartAction(farm.Operation(operation), null, crew.Select(member => member.ActionCapacity), technique);

    /// <summary>
    /// Null once the operation has stopped, which is how the tests tell that nothing is running.
    /// </summary>
    public static ActionContext? Context(this TestGame farm, string operation, string place) =>
        farm.Registry().GetActionContext(farm.Operation(operation), farm.Place(place));

    /// <summary>
    /// Matched on the operation's displayed name, so bookings from different places come together,
    /// ended ones included.
    /// </summary>
    public static List<FinanceOperation> Bookings(this TestGame farm, string operation) =>
        [.. farm.Get<FinanceManager>().FinancialOperationsList.Where(booking =>
            booking.FinanceInfo?.LocalizedStringAction == farm.Operation(operation).ActionLocalizedName)];

    public static int Stock(this TestGame farm, string item) =>
        farm.Get<InventoryMarketManager>().QuantityOf(farm.Asset<SOInventoryItemArchetype>(item));

    /// <summary>
    /// FindAll returns a new list but the same assignment objects, so tests can check by reference
    /// that two people share one.
    /// </summary>
    public static List<EmployeeAction> Assignments(this Employee employee, string operation) =>
        employee.ActionCapacity.EmployeeActions.FindAll(assignment => assignment.NameAction == operation);
}
