namespace Tarvel.Windows.Actions;

/// <summary>What there is to know of the place: a field and its past crops, a herd, a building.</summary>
internal static class InfosInfosBlock
{
    public static Column Of(LaunchDraft draft)
    {
        var (action, place) = (draft.Action, draft.Target);
        var herd = place.Scene.Find<AnimalProductionManager>()?.AnimalsStructure.GetValueOrDefault(action.Animal);
        var facts = place switch
        {
            Field parcel => FieldInfos.Of(parcel, draft),
            _ when herd is not null => HerdInfos.Of(action.Animal, herd, place.Scene.Require<InventoryMarketManager>(), action.HasInfosInfosBlock),
            _ => BuildingInfos((Building)place),
        };
        return Column(facts, action.InfosIncome > 0 ? Entry("action.income", Format.Money(action.InfosIncome), Glyph.CashMultiple) : null);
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
