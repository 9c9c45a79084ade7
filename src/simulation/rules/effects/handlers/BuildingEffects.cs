/*
 * Holds the handlers of rules about buildings and their upgrades, in a table that RuleBook
 * gathers. Each one reads and checks its parameters first and returns a function that changes the
 * farm when it is called. ReadUpgradeDiscount serves both the price and the duration discount of
 * upgrades. SetUpgradeStatus is also called by InterconnectedSystemsManager, which uses it to lock
 * upgrades that a reward will unlock later.
 */
using static Tarvel.Effects.RuleErrors;
using Kind = Tarvel.Effects.StrategicChoiceFunctionType;

namespace Tarvel.Effects;

/// <summary>Effects on what can be built or upgraded, at what price and how fast.</summary>
internal static class BuildingEffects
{
    public static readonly EffectTable Table = new()
    {
        [Kind.GetBuildingUpgradePriceDiscount] = p =>
        {
            (string building, string? upgrade, float discount) = ReadUpgradeDiscount(p, "GiveChoiceRewardBonus {kind}");
            return farm => farm.Buildings.ReduceUpgradeCost(building, upgrade, discount);
        },
        [Kind.GetBuildingUpgradeDurationReduction] = p =>
        {
            (string building, string? upgrade, float discount) =
                ReadUpgradeDiscount(p, "GiveChoiceRewardBonus GetBuildingUpgradeDurationDiscount");
            return farm => farm.Buildings.ReduceUpgradeDuration(building, upgrade, discount);
        },
        [Kind.GetAllBuildingsUpgradePriceDiscount] = DiscountAllUpgrades,
        [Kind.GetBuildingDiscount] = p =>
        {
            string building = p.Expect(2, "GiveChoiceRewardBonus {kind}" + WrongQuantity).Name(0, NameKind.Building);
            float discount = p.Percentage(1, ParsingErrorOn("GiveChoiceRewardBonus {kind}"));
            return farm => farm.Buildings.ReducePurchaseCost(building, discount);
        },
        [Kind.GetBuildingPurchaseDurationReduction] = p =>
        {
            string building = p.Count == 2 ? p.Name(0, NameKind.Building) : throw p.Skip(KindNeedsTwo);
            // A whole number passed on as it is, unlike the percentages of the other reductions
            // here.
            int weeks = p.Integer(1, ParsingErrorOn("GiveChoiceRewardBonus {kind}"));
            return farm => farm.Buildings.ReduceBuildingDuration(building, weeks);
        },
        [Kind.UnlocksBuildingUpgrade] = p => SetUpgradeStatus(p, BuildingUpgradeStatus.Doable),
        [Kind.UnlocksBuilding] = p =>
        {
            string building = p.Name(RuleArguments.Whole, NameKind.Building);
            return farm => farm.Buildings.UnlockBuilding(building, AcquisitionStatus.AvailableToBuy);
        },
        [Kind.ModifyActionAvailabilityBuilding] = ModifyActionAvailability,
    };

    /// <summary>Gives a status to the upgrades that an unlocking item names.</summary>
    public static Action<FarmManagers> SetUpgradeStatus(RuleArguments p, BuildingUpgradeStatus status)
    {
        // With one parameter the name is checked as part of an upgrade's name; a second one that
        // reads as true asks for an exact name.
        bool isExact = p.Count switch
        {
            1 => false,
            2 => p.FlagOrFalse(1),
            _ => throw p.Skip("{kind} must have 1 or 2 parameters"),
        };
        string upgrade = p.Name(0, isExact ? NameKind.Upgrade : NameKind.UpgradePart);
        return farm => farm.Buildings.UnlockBuildingUpgrade(upgrade, isExact, status);
    }

    /// <summary>
    /// The doubled braces leave the literal text {name} in the message, a placeholder like the
    /// {kind} that callers pass in the subject.
    /// </summary>
    private static string ParsingErrorOn(string subject) => $"Parsing error on {subject}, item name:{{name}}";

    private static (string Building, string? Upgrade, float Discount) ReadUpgradeDiscount(RuleArguments p, string subject)
    {
        // "Barn;10" gives a null upgrade and "Barn;Roof;10" gives Roof; the discount is the last
        // parameter in both. The building is read first because the upgrade's name is checked
        // against it.
        string building = p.Expect(2, 3, subject + WrongQuantity).Name(0, NameKind.Building);
        string? upgrade = p.Count == 3 ? p.Name(1, NameKind.UpgradeOf(building)) : null;
        return (building, upgrade, p.Percentage(p.Last, ParsingErrorOn(subject)));
    }

    private static Action<FarmManagers> DiscountAllUpgrades(RuleArguments p)
    {
        // The last parameter is the discount and those before it are buildings to leave out:
        // "Barn;Silo;10" spares Barn and Silo, "10" spares none. An empty value is refused with a
        // message of its own.
        float discount = p[RuleArguments.Whole] != ""
            ? p.Percentage(p.Last, ParsingErrorOn("{kind}"))
            : throw p.Error("{kind}" + WrongQuantity);
        List<string> excluded = p.Names(..^1, NameKind.Building);
        return farm =>
        {
            // Evaluated when the effect is applied, so it covers the buildings that the farm has
            // at that moment.
            var buildings = farm.Buildings.Buildings.Where(building => !excluded.Contains(building.Archetype.ItemName));
            foreach (BuildingUpgrade upgrade in buildings.SelectMany(building => building.BuildingUpgrades))
            {
                upgrade.ReduceCost(discount);
            }
        };
    }

    private static Action<FarmManagers> ModifyActionAvailability(RuleArguments p)
    {
        string name = p.Expect(2, ItemNeedsTwo).Name(0, NameKind.ActionName);
        bool isAvailable = p.FlagOrFalse(1);
        return farm =>
        {
            // The operation can only be looked up once there is a farm, so an unknown name fails
            // here, before anything has changed.
            SOAction operation = farm.Actionables.GetSOActionFromActionNameString(name)
                ?? throw p.Error("action {text} not found on any manager", 0);
            farm.Buildings.SetSOActionInBuildingManagerActionList(operation, isAvailable);
            farm.Actionables.GetActionableFromSOAction(operation)?.Refresh();
        };
    }
}
