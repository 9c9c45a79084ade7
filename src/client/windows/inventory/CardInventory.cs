/*
 * Builds the picture card for an owned stack, field or building. Each overload picks the name and
 * quantity for its kind and hands them to the shared Card, which lays them out and names the
 * widget after the archetype. Fields and buildings then call Named again with their own name, as
 * several can share one archetype.
 */
namespace Tarvel.Windows.Inventory;

/// <summary>One thing that the farm owns, under its picture.</summary>
internal static class CardInventory
{
    /// <summary>
    /// The quantity goes in as a function, so its text can be asked for again after the stack
    /// changes.
    /// </summary>
    public static Column Of(InventoryItem stack) =>
        Card(stack.ItemArchetype, stack.ItemArchetype.LocalizedItemName, () => ActionTexts.Quantity(stack.Quantity, stack.ItemArchetype))
            .Tooltip(stack.ItemArchetype.LocalizedTooltip);

    public static Column Of(Field field)
    {
        var size = Format.Number(field.Hectares, 1);
        return Card(field.Archetype, field.Archetype.LocalizedItemName.With("SIZE", size), field.AreaText).Named(field.Name);
    }

    public static Column Of(Building building) => Card(building.Archetype, building.Archetype.LocalizedItemName, quantity: null)
        .Named(building.Name).Tooltip(building.Archetype.LocalizedTooltip);

    /// <summary>
    /// A null quantity, as buildings pass, puts null in place of the last line.
    /// </summary>
    private static Column Card(SOInventoryItemArchetype kind, LocalizedText name, Func<LocalizedText>? quantity) => IllustratedCard(
            MarketTypeCard.PictureOf(kind), 128,
            Strong(name).AlignCenter().Wrap(2),
            quantity is null ? null : Title(quantity).AlignCenter())
        .Named(kind.Name);
}
