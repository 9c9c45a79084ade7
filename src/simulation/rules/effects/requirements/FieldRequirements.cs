/*
 * Turns items about fields, crops and techniques into predicates on the farm. Table entries read
 * the parameters and note seeds, actions and techniques for the lint, then return a test that
 * queries the field manager, and for some kinds the building manager too. Kinds that look back in
 * time hand their number of weeks to the manager at each test, so the period is measured anew.
 * Limits are inclusive, whether they are a least or a most.
 */
using static Tarvel.Effects.RuleErrors;
using Kind = Tarvel.Effects.StrategicChoiceFunctionType;

namespace Tarvel.Effects;

/// <summary>Requirements on the land, and on what was done to it in the past weeks.</summary>
internal static class FieldRequirements
{
    private const string NeedsTwo = KindNeedsTwo + ".";
    private const string NeedsThree = KindNeedsThree + ".";

    public static readonly RequirementTable Table = new()
    {
        [Kind.RequiresFields] = p =>
        {
            // Reads the value as one number with a decimal point, whatever the culture: "12.5" is
            // met from 12.5 hectares.
            float hectares = p.Number(RuleArguments.Whole);
            return farm => farm.Fields.GetTotalCultivatedArea() >= hectares;
        },
        [Kind.RequiresActionOnActionable] = p =>
        {
            string place = p.Expect(2, NeedsTwo).Name(0, NameKind.OneOf("Field"));
            string work = p.Name(1, NameKind.OneOf("Hedge", "Cover"));
            // The comparison is exact and case-sensitive, and a place other than these two makes
            // the requirement unmet without an error.
            return farm => place == "Field"
                ? farm.Fields.IsActionOnAllFields(work)
                : place == "Building" && farm.Buildings.IsActionOnAllBuildings(work);
        },
        [Kind.RequiresHedgesInstalled] = p =>
            Installed(p, fields => fields.GetNumberOfHedgesInstalled(), buildings => buildings.GetNumberOfHedgesInstalled()),
        [Kind.RequiresCoverCropsInstalled] = p => Installed(p,
            fields => fields.GetNumberOfhasCoveredCropInstalled(), buildings => buildings.GetNumberOfCorveredCropInstalled()),
        [Kind.RequiresAtLeastOneOfSeedsOnField] = p =>
        {
            // The full range takes all the parameters as seeds, so the list may have any length
            // and no count is checked.
            List<string> seeds = p.Names(.., NameKind.Seed);
            return farm => farm.Fields.IsAtLeastOneSeedsSown(seeds);
        },
        [Kind.RequiresNoSowingOnFieldForWeeks] = p =>
        {
            (int most, int weeks) = p.Expect(2, NeedsTwo).Integers(0, 1);
            // A ceiling, not a minimum: with "2;4", two fields for four weeks still pass and three
            // do not.
            return farm => farm.Fields.FieldsSownForWeeks(weeks) <= most;
        },
        [Kind.RequiresMaxSowingPerTurnForWeeks] = p =>
        {
            (int most, int weeks) = p.Expect(2, NeedsTwo).Integers(0, 1);
            return farm => farm.Fields.MaxFieldsSownPerTurnForWeeks(weeks) <= most;
        },
        [Kind.RequiresDifferentCultureForWeeks] = p =>
        {
            (int least, int weeks) = p.Expect(2, NeedsTwo).Integers(0, 1);
            return farm => farm.Fields.DifferentCulturesForWeeks(weeks) >= least;
        },
        [Kind.RequiresNoForbiddenSeedsForWeeks] = p =>
        {
            int weeks = p.Expect(1, KindNeedsOne + ".").Integer(0);
            return farm => !farm.Fields.ForbiddenSeedsSownForWeeks(weeks);
        },
        [Kind.RequiresNoSpecificCultureSownForWeeks] = p =>
        {
            string seed = p.Expect(2, NeedsTwo).Name(0, NameKind.Seed);
            int weeks = p.Integer(1);
            // Shares its query with the kind below, but asks for none at all instead of a least
            // quantity.
            return farm => farm.Fields.QuantitySpecificCultureSownForWeeks(seed, weeks) == 0;
        },
        [Kind.RequiresSpecificCultureSownForWeeks] = p =>
        {
            (int least, int weeks) = p.Expect(3, NeedsThree).Integers(0, 2);
            // The seed stands between the two numbers: "3;Wheat;8" asks for at least 3 of Wheat
            // over 8 weeks. Expect has already confirmed the three positions.
            string seed = p.Name(1, NameKind.Seed);
            return farm => farm.Fields.QuantitySpecificCultureSownForWeeks(seed, weeks) >= least;
        },
        [Kind.RequiresActionTechniqueForWeeks] = p => TechniqueUsed(p, expected: true),
        [Kind.RequiresNoActionTechniqueForWeeks] = p => TechniqueUsed(p, expected: false),
    };

    /// <summary>
    /// Takes two forms, told apart by the number of parameters, and is given the counters so that
    /// hedges and cover crops follow the same rules.
    /// </summary>
    private static Predicate<FarmManagers> Installed(
        RuleArguments p, Func<FieldsManager, int> onFields, Func<BuildingsManager, int> onPastures)
    {
        // With several parameters their content is not read: the count on fields must reach the
        // number of fields, and pastures do not help.
        if (p.Count > 1)
        {
            return farm => onFields(farm.Fields) >= farm.Fields.GetFieldCount();
        }

        // A single parameter is a minimum for fields and pastures together: 2 and 3 meet a minimum
        // of 5.
        int least = p.Integer(0);
        return farm => onFields(farm.Fields) + onPastures(farm.Buildings) >= least;
    }

    private static Predicate<FarmManagers> TechniqueUsed(RuleArguments p, bool expected)
    {
        string operation = p.Expect(3, NeedsThree).Name(0, NameKind.ActionName);
        // The operation is read first because the technique is noted as belonging to it.
        string technique = p.Name(1, NameKind.TechniqueOf(operation));
        int weeks = p.Integer(2);
        // Comparing with the expected result lets one reader serve both the kind that demands the
        // technique and the one that forbids it.
        return farm => farm.Fields.ActionTechniqueUsedForWeeks(operation, technique, weeks) == expected;
    }
}
