/*
 * Turns items about buildings into predicates on the farm's building manager. The table picks a
 * reader by kind; the reader checks and notes the parameters at once, and the predicate it returns
 * queries the buildings at each test. Names are thus noted for the lint without a farm at hand,
 * while a building or action that cannot be found shows up when the predicate runs.
 */
using static Tarvel.Effects.RuleErrors;
using Kind = Tarvel.Effects.StrategicChoiceFunctionType;

namespace Tarvel.Effects;

/// <summary>Requirements on buildings, their upgrades and the operations done in them.</summary>
internal static class BuildingRequirements
{
    private const string NeedsTwo = KindNeedsTwo + ".";

    public static readonly RequirementTable Table = new()
    {
        [Kind.RequiresBuilding] = p =>
        {
            // Whole takes the value unsplit, so a name that contains a semicolon stays in one
            // piece and no parameter count is checked.
            string name = p.Name(RuleArguments.Whole, NameKind.Building);
            // An unknown building is an error in the item, not an unmet requirement, so it throws
            // instead of returning false. This can happen during the test alone, as the lookup
            // needs the farm.
            return farm => (farm.Buildings.GetBuildingFromString(name) ?? throw p.Error("{kind} couldn't find the building {value}"))
                .AcquisitionStatus == AcquisitionStatus.Acquired;
        },
        [Kind.RequiresBuildingUpgrade] = p =>
        {
            (string building, string upgrade) = ReadUpgrade(p);
            return farm => farm.Buildings.IsBuildingUpgraded(building, upgrade);
        },
        [Kind.RequiresBuildingUpgradeDone] = p =>
        {
            (string building, string upgrade) = ReadUpgrade(p);
            return farm => farm.Buildings.IsBuildingUpgradedDone(building, upgrade);
        },
        [Kind.RequiresBuildingFullyUpgraded] = p => FullyUpgraded(p, expected: true),
        [Kind.RequiresBuildingNotFullyUpgraded] = p => FullyUpgraded(p, expected: false),
        [Kind.RequiresUpgradeOnAllBuildings] = p =>
        {
            string part = p.Name(RuleArguments.Whole, NameKind.UpgradePart);
            return farm => farm.Buildings.AreAllUpgradesBought(part, false);
        },
        [Kind.RequiresUpgradeCountOnAllBuildings] = p =>
        {
            string part = p.Expect(2, NeedsTwo).Name(0, NameKind.UpgradePart);
            int least = p.Integer(1);
            // The minimum is inclusive: with "Roof;3", a count of 3 passes and 2 does not.
            return farm => farm.Buildings.GetUpgradesBoughtCount(part, false) >= least;
        },
        [Kind.RequiresActionNotDoneOnBuilding] = p =>
        {
            string building = p.Expect(2, NeedsTwo).Name(0, NameKind.Building);
            string operation = p.Name(1, NameKind.ActionName);
            return farm => !farm.Buildings.IsActionDoneOnBuilding(building, operation);
        },
        [Kind.RequiresResultAccumulatedFromAction] = ResultAccumulated,
    };

    /// <summary>
    /// Tuple elements are evaluated left to right, so Expect has confirmed two parameters before
    /// p[0] and the second name are read. The upgrade is noted together with its building, since
    /// its name is to be looked up among that building's upgrades.
    /// </summary>
    private static (string Building, string Upgrade) ReadUpgrade(RuleArguments p) =>
        (p.Expect(2, NeedsTwo).Name(0, NameKind.Building), p.Name(1, NameKind.UpgradeOf(p[0])));

    /// <summary>
    /// Serves a kind and its opposite: the predicate holds when the building's state equals the
    /// expected one.
    /// </summary>
    private static Predicate<FarmManagers> FullyUpgraded(RuleArguments p, bool expected)
    {
        string building = p.Name(RuleArguments.Whole, NameKind.Building);
        return farm => farm.Buildings.IsBuildingFullyUpgraded(building) == expected;
    }

    private static Predicate<FarmManagers> ResultAccumulated(RuleArguments p)
    {
        string name = p.Expect(2, "RequiredResultAccumulatedFromAction must have 2 parameters {value}").Name(0, NameKind.Operation);
        float least = p.Number(1, "Couldn't parse {text}");
        return farm =>
        {
            // An operation that the farm does not return leaves the requirement unmet, without an
            // error.
            if (farm.Operation(name) is not { } operation)
            {
                return false;
            }

            // Once the operation is found, a missing action is treated as an error and ends the
            // test with a RuleException.
            AAction work = farm.Buildings.GetAActionFromSOAction(operation)
                ?? throw p.Error($"No AAction found with this soAction : {operation.ActionName}");
            return work.ResultAccumulated >= least;
        };
    }
}
