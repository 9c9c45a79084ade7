/*
 * Lists the kinds of animals in a herd with their head counts and, when asked for in full, adds
 * production figures and selling prices. Of draws the kinds from the herd's groups but the counts
 * from the market manager. A production figure that does not apply is null, and the prices section
 * is left out when no kind sells.
 */
namespace Tarvel.Windows.Actions;

/// <summary>The heads of a herd and, in full, what it produces and what its animals fetch.</summary>
internal static class HerdInfos
{
    public static Column Of(Animal animal, AnimalStructure herd, InventoryMarketManager market, bool inFull)
    {
        // Several groups can share an archetype, so Distinct keeps one row for each kind. A
        // group's archetype must not be null here.
        var kinds = herd.Groups.Select(group => group.archetype!).Distinct().ToList();
        var heads = Column(Rubric("action.herd")).Gap(6)
            .With(kinds.Select(kind => Entry(kind.LocalizedItemName, Format.Number(market.QuantityOf(kind)), kind.ItemIcon)));
        // Beehives stop at the head count even when the full version is asked for.
        if (!inFull || animal == Animal.Beehive)
            return heads;

        // A kind whose computed price is not above zero gets no price row, and with no kind left
        // the heading goes too.
        var sold = kinds.FindAll(kind => herd.ComputeSellingPrice(kind.ItemName) > 0);
        return heads.With(Production(animal, herd))
            .With(sold.Count > 0 ? Rubric("action.herd.prices").Margin(0, 6, 0, 0) : null)
            .With(sold.Select(kind => Entry(kind.LocalizedItemName, Price(herd, kind), kind.ItemIcon)));
    }

    private static IEnumerable<Widget?> Production(Animal animal, AnimalStructure herd) =>
    [
        Rubric("action.herd.production").Margin(0, 6, 0, 0),
        Figure("action.herd.young", Format.Decimal(herd.GetTotalProductivity()), Glyph.Paw, "action.herd.young.tip"),
        Figure("action.herd.renewal", Format.Percent(herd.RenewedShare), Glyph.Autorenew, "action.herd.renewal.tip"),
        animal == Animal.DairyCow
            ? Figure("action.herd.milk", Format.Quantity(MathF.Round(herd.MilkProductionPerYear), "L"), Glyph.Cup, "action.herd.milk.tip")
            : null,
        Weekly("action.herd.manure", herd.ManureProductionPerWeekPerAnimal, "kg", Glyph.Shovel),
        Weekly("action.herd.slurry", herd.LiquidManureProductionPerWeekPerAnimal, "L", Glyph.Water),
    ];

    private static Row Figure(LocalizedText name, LocalizedText value, Glyph icon, LocalizedText tip) => Entry(name, value, icon).Tooltip(tip);

    /// <summary>
    /// An amount of zero gives null, so the herd shows no row reading 0.
    /// </summary>
    private static Row? Weekly(LocalizedText name, float amount, string unit, Glyph icon) =>
        amount > 0 ? Figure(name, ActionTexts.PerWeek(Format.Quantity(amount, unit)), icon, "action.herd.perAnimal") : null;

    private static LocalizedText Price(AnimalStructure herd, SOInventoryItemArchetype kind) => Format.Join(" × ",
        Format.Quantity(herd.GetTotalWeight(kind.ItemName), "kg"), Format.Price(herd.GetTotalSellingPrice(kind.ItemName)));
}
