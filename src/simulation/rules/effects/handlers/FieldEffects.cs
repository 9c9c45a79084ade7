/*
 * Turns rules about fields, crops and their costs into calls on farm.Fields. Each handler checks
 * its parameters as it reads them, then returns a function that holds the values and acts on the
 * farm when called. Signs and factors are settled here, so what the manager receives can differ
 * from the figure in the content. The handlers that loop or branch on the farm's state are methods
 * below the table.
 */
using static Tarvel.Effects.RuleErrors;
using Kind = Tarvel.Effects.StrategicChoiceFunctionType;

namespace Tarvel.Effects;

/// <summary>Effects on the land, on the crops and on what growing them costs.</summary>
internal static class FieldEffects
{
    public static readonly EffectTable Table = new()
    {
        // The field that an operation is worked on applies this one to itself; it is here for the lint to read.
        [Kind.GetFieldBonus] = p =>
        {
            p.Name(0, NameKind.OneOf("Productivity", "SoilQuality"));
            // p[1] is read only when there are two parameters, and a comma raises the doubt
            // whatever TryNumber makes of it.
            p.DoubtUnless(p.Count == 2 && !p[1].Contains(',') && RuleArguments.TryNumber(p[1], out _), "expected a name and a number");
            return _ => { };
        },
        [Kind.GetBuyFieldDiscount] = p =>
        {
            float discount = p.Percentage(RuleArguments.Whole, Item + " has a misconfigured value, not representinf a float.");
            // Content gives a discount as a positive figure, while the manager takes a price
            // change, hence the minus sign.
            return farm => farm.Fields.ModifyPriceOnAllFieldsToBuy(-discount);
        },
        [Kind.GetHedgesPriceDiscount] = p =>
        {
            float percentage = p.Expect(1, ValueNeedsOne).Number(0);
            return farm => farm.Fields.ApplyHedgesDiscount(percentage);
        },
        [Kind.GetCoverCropPriceDiscount] = p =>
        {
            float percentage = p.Expect(1, ValueNeedsOne).Number(0);
            return farm => farm.Fields.ApplyCoverCropDiscount(percentage);
        },
        [Kind.ModifyFieldProductivity] = p =>
        {
            // The first parameter is the change and the rest are names of seeds or categories:
            // "10;Wheat;Barley" names two, "10" gives an empty list.
            float change = p.Percentage(0, "Function {kind} of " + Item + " must have at least one float parameter");
            List<string> crops = p.Names(1.., NameKind.SeedOrCategory);
            return farm => farm.Fields.ModifyProductivityOnPlantedFields(change, [.. crops]);
        },
        [Kind.ModifyAllFieldsProductivity] = p =>
        {
            float change = p.Percentage(RuleArguments.Whole, Item + " has a misconfigured value, not representing a float.");
            return farm => farm.Fields.ModifyProductivityOnFields(change);
        },
        [Kind.DestroyRandomFields] = p =>
        {
            int count = p.Integer(0, "Function {kind} of " + Item + " must have at least one integer parameter.");
            List<string> crops = p.Names(1.., NameKind.SeedOrCategory);
            // The spread hands over a new collection at each call, so the list that the handler
            // keeps cannot be changed by the manager.
            return farm => farm.Fields.DestroyRandomFields(count, [.. crops]);
        },
        [Kind.ModifyFertility] = p =>
        {
            // The amount comes before the field's id, the reverse of the name-first order in
            // SetFieldSize.
            float amount = p.Expect(2, ValueNeedsTwo).Number(0);
            string id = p.Name(1, NameKind.FieldId);
            return farm => farm.Fields.ModifyFertilityOfField(amount, id);
        },
        [Kind.ModifyPercentageSeedsRecovered] = p =>
        {
            int percentage = p.Expect(1, ValueNeedsOne).Integer(0);
            return farm => farm.Fields.ModifyPercentageSeedsRecovered(percentage);
        },
        [Kind.AddFertilizerPhytoModifier] = p =>
        {
            float amount = p.Expect(1, ValueNeedsOne).Number(0);
            return farm => farm.Fields.AddFertilizerPhytoModifier(amount);
        },
        [Kind.AddHarvestPartsPriceIncrease] = p =>
        {
            // Positions count from 0, so the integers are the second and third parameters; the
            // first is passed on as plain text.
            p.Expect(3, "AddHarvestModifier must have 3 parameters {value}");
            (int part, int increase) = p.Integers(1, 2);
            return farm => farm.Fields.AddHarvestPartsPriceIncrease(p[0], part, increase);
        },
        [Kind.ModifySeedRequiredInFieldsPercentage] = p =>
        {
            float change = p.Expect(1, ValueNeedsOne).Percentage(0);
            // The manager takes a factor: a change of 0.1 becomes 1.1 and one of -0.2 becomes 0.8.
            return farm => farm.Fields.ModifySeedsRequiredSowing(1 + change);
        },
        [Kind.SetFieldSize] = SetFieldSize,
        [Kind.ModifyActionAvailabilityAcquiredFields] = ModifyActionAvailability,
    };

    private static Action<FarmManagers> SetFieldSize(RuleArguments p)
    {
        p.Expect(2, "Wrong usage of \"SetFieldSize\" function, Usage :  \"Field object name;size\"");
        string name = p.Name(0, NameKind.FieldObject);
        float hectares = p.Number(1);
        return farm =>
        {
            // Resizes every field of that name; if none has it, nothing changes and nothing is
            // logged.
            foreach (Field plot in farm.Fields.Fields.Where(plot => plot.Name == name))
            {
                plot.SetArea(hectares);
            }
        };
    }

    private static Action<FarmManagers> ModifyActionAvailability(RuleArguments p)
    {
        string name = p.Expect(2, ItemNeedsTwo).Name(0, NameKind.Operation);
        bool isAvailable = p.FlagOrSkip(1);
        return farm =>
        {
            // An unknown operation only gives a warning here, where the matching handler in
            // BuildingEffects throws.
            if (farm.Operation(name) is { } operation)
            {
                farm.Fields.ChangeActionAvailabityForAcquiredFields(operation, isAvailable);
            }
            else
            {
                farm.Log.Warning($"action {name} not found on any manager");
            }
        };
    }
}
