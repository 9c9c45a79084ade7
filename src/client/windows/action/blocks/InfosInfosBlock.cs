/*
 * Assembles the facts about a draft's place: a main block chosen by what stands there, then the
 * stock that the action draws on, then its income. Of hands fields to FieldInfos and herds to
 * HerdInfos, and describes other buildings itself. The stock block is null when no technique
 * removes a known item, and income shows only above zero.
 */
namespace Tarvel.Windows.Actions;

/// <summary>What there is to know of the place: a field and its past crops, a herd, a building.</summary>
internal static class InfosInfosBlock
{
    public static Column Of(LaunchDraft draft)
    {
        var (action, place) = (draft.Action, draft.Target);
        // Null when the scene has no animal production manager, or when that manager holds no herd
        // for the action's animal.
        var herd = place.Scene.Find<AnimalProductionManager>()?.AnimalsStructure.GetValueOrDefault(action.Animal);
        // The order matters: a field is matched before a herd is considered, and whatever is left
        // must be a Building, or the cast throws.
        var facts = place switch
        {
            Field parcel => FieldInfos.Of(parcel, draft),
            _ when herd is not null => HerdInfos.Of(action.Animal, herd, place.Scene.Require<InventoryMarketManager>(), action.HasInfosInfosBlock),
            _ => BuildingInfos((Building)place),
        };
        return Column(
            facts,
            StockDrawnOn(action, place.Scene.Require<InventoryMarketManager>()),
            action.InfosIncome > 0 ? Entry("action.income", Format.Money(action.InfosIncome), Glyph.CashMultiple) : null);
    }

    /// <summary>What is left of the items that the operation's techniques use up.</summary>
    private static Column? StockDrawnOn(SOAction action, InventoryMarketManager market)
    {
        // The first value of a RemoveItem effect is read as an item name. Unknown names give null,
        // which OfType drops, and an item used by two techniques is listed once.
        var entries = action.ActionTechniques.SelectMany(technique => technique.TechniqueEffects)
            .Where(effect => effect.Function == StrategicChoiceFunctionType.RemoveItem)
            .Select(effect => market.ScenarioItems.Named(effect.GetValueArray()[0])?.ItemArchetype)
            .OfType<SOInventoryItemArchetype>().Distinct()
            .Select(kind => Entry(kind.LocalizedItemName, ActionTexts.Quantity(market.QuantityOf(kind), kind), kind.ItemIcon))
            .ToList();
        return entries.Count == 0 ? null : Column(Rubric("action.stockLeft")).Gap(6).With(entries).Named("stock left");
    }

    private static Column BuildingInfos(Building building)
    {
        var upgrades = building.BuildingUpgrades;
        return Column(
            Rubric("action.building"),
            building.Worth > 0 ? Entry("action.value", Format.Money(building.Worth), Glyph.HomeOutline) : null,
            upgrades.Count == 0
                ? null
                : Entry("action.upgradesDone", Format.Join(" / ", upgrades.Count(upgrade => upgrade.IsDone), upgrades.Count), Glyph.HammerWrench));
    }
}
