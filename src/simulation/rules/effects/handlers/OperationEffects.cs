/*
 * Reads rules about the work, quantity, cost and techniques of operations and returns the actions
 * that apply them. Kinds that name a place and an operation first check the count and read their
 * number, then give OnPlaces a callback for the change itself. OnPlaces resolves both names when
 * the action runs and calls back once per place. Techniques take their own path, because they
 * belong to an operation and not to a place.
 */
using static Tarvel.Effects.RuleErrors;
using Kind = Tarvel.Effects.StrategicChoiceFunctionType;

namespace Tarvel.Effects;

/// <summary>Effects on the hours, quantities, costs and techniques of operations.</summary>
internal static class OperationEffects
{
    private const string WorkExample = Item + " has a misconfigured value. Should be like: Birthing;MaintainPigBirthing;10";
    private const string AmountExample = Item + " has a misconfigured value. Should be like: Growth;FeedPigBuilding;-5";

    public static readonly EffectTable Table = new()
    {
        [Kind.ModifyAllActionableWorkloads] = p =>
        {
            float factor = p.Expect(2, KindNeedsTwo).Number(1, ParsingErrorOnKind);
            // The first argument is handed over unread, so the check at reading covers just the
            // count and the factor.
            return farm => farm.Actionables.SetWorkloadFactorOnAll(p[0], factor);
        },
        [Kind.ModifyActionWorktimePercentage] = p =>
        {
            // Expect runs before OnPlaces reads positions 0 and 1, so a short rule fails on its
            // count first.
            float change = p.Expect(3, ItemNeedsThree).Percentage(2, WorkExample);
            return OnPlaces(p, WorkExample, everyField: "Field",
                (farm, place, operation) => farm.Actionables.ModifyActionWorkloadOnActionable(place, operation, change));
        },
        [Kind.ModifyActionSupplementaryWorkload] = p =>
        {
            int hours = p.Expect(3, ItemNeedsThree).Integer(2, WorkExample);
            return OnPlaces(p, WorkExample, everyField: null,
                (_, place, operation) => place.ModifyActionSupplementaryWorkload(operation, hours));
        },
        [Kind.ModifyActionQuantity] = p =>
        {
            float change = p.Expect(3, ItemNeedsThree).Percentage(2, AmountExample);
            return OnPlaces(p, AmountExample, everyField: null,
                (_, place, operation) => place.ModifyActionQuantity(operation, change));
        },
        [Kind.ModifyActionCost] = p =>
        {
            float change = p.Expect(3, ItemNeedsThree).Percentage(2, AmountExample);
            // The word for all fields differs between kinds: "Fields" here, "Field" for the work
            // time. Each kind accepts its own word alone.
            return OnPlaces(p, AmountExample, everyField: "Fields",
                (_, place, operation) => place.ModifyActionCost(operation, change));
        },
        [Kind.ModifyTechniqueAvailability] = ModifyTechniqueAvailability,
    };

    /// <param name="everyField">The word that stands for all the fields, if the kind has one.</param>
    private static Action<FarmManagers> OnPlaces(
        RuleArguments p, string error, string? everyField, Action<FarmManagers, Actionable, SOAction> change)
    {
        // The kind is widened by the word for all fields, or RuleLint would report that word as an
        // unknown place.
        string placeName = p.Name(0, everyField is null ? NameKind.Actionable : NameKind.Actionable.Or(everyField));
        string operationName = p.Name(1, NameKind.Operation);
        return farm =>
        {
            // Both lookups finish before the first change, so an unknown name throws with no place
            // altered.
            SOAction operation = farm.Operation(operationName) ?? throw p.Error(error);
            // A place that really bears the name wins over the word for all fields. When
            // everyField is null the comparison cannot hold, and an unknown name goes on to the
            // error.
            Actionable[] places = farm.Actionables.GetActionableFromString(placeName) is { } named ? [named]
                : placeName == everyField ? [.. farm.Fields.Fields]
                : throw p.Error(error);
            Array.ForEach(places, place => change(farm, place, operation));
        };
    }

    private static Action<FarmManagers> ModifyTechniqueAvailability(RuleArguments p)
    {
        string name = p.Expect(3, ItemNeedsThree).Name(0, NameKind.Operation);
        int technique = p.Integer(1);
        bool isAvailable = p.FlagOrSkip(2);
        // Has to follow the reading of the number, because the kind is built from it. The returned
        // text is not needed; the call lets RuleLint test whether the operation has that
        // technique.
        p.Name(1, NameKind.TechniqueNumberOf(name, technique));
        return farm =>
        {
            // An unknown operation is passed over here, whereas OnPlaces throws for one.
            if (farm.Operation(name) is { } operation)
            {
                farm.Scene.Require<ActionWindowsManager>().ChangeActionTechniqueAvailabity(operation, technique, isAvailable);
            }
        };
    }
}
