/*
 * Holds item stacks in a list and checks that no kind repeats and no quantity or base price is
 * negative.
 */
namespace Tarvel.Market;

/// <summary>A scenario's catalogue, starting stock or starting market offer.</summary>
public sealed class SOInventoryItemsList : Asset, IInitializationTestable
{
    public List<InventoryItem> listItems = [];

    public void InitilizationTest(ContentReport report)
    {
        // OfKind returns the first stack with a matching id, so a second one would stay hidden
        // from it.
        foreach (var kind in listItems.GroupBy(item => item.ItemArchetype.Id).Where(kind => kind.Count() > 1))
        {
            report.Fault($"{kind.Key} is listed more than once");
        }

        foreach (var item in listItems.Where(item => item.Quantity < 0 || item.priceBuying < 0 || item.priceSelling < 0))
        {
            report.Fault($"{item.ItemArchetype.Name} has a negative quantity or price");
        }
    }
}
