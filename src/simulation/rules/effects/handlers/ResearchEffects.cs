/*
 * Reads rules that shorten research and returns actions on the farm's research manager. Arguments
 * are parsed when the rule is read, and technologies are passed on by their id when the action
 * runs.
 */
using static Tarvel.Effects.RuleErrors;
using Kind = Tarvel.Effects.StrategicChoiceFunctionType;

namespace Tarvel.Effects;

/// <summary>Effects that speed research up.</summary>
internal static class ResearchEffects
{
    public static readonly EffectTable Table = new()
    {
        [Kind.GetResearchTimeDiscount] = p =>
        {
            string technology = p.Expect(2, ItemNeedsTwo).Name(0, NameKind.Technology);
            int turns = p.Integer(1);
            // The int selects another overload of ReduceResearchTime than the float in the
            // percentage kind, so changing the type of this variable would change the effect.
            return farm => farm.Research.ReduceResearchTime(technology, turns);
        },
        [Kind.GetResearchTimeDiscountPercentage] = p =>
        {
            string technology = p.Expect(2, ItemNeedsTwo).Name(0, NameKind.Technology);
            float fraction = p.Number(1);
            return farm => farm.Research.ReduceResearchTime(technology, fraction);
        },
        [Kind.ModifyAllResearchTime] = p =>
        {
            int technologies = p.Expect(2, "{kind} must have 2 parameter").Integer(0, ParsingErrorOnKind);
            float discount = p.Number(1, ParsingErrorOnKind);
            // A negative first number means all research: "-1;3.7" takes off 3 months, as the cast
            // drops the fraction. From zero up, the count and the uncut discount are stored,
            // replacing whatever pair was there.
            return technologies < 0
                ? farm => farm.Research.ReduceAllReseachTimes((int)discount, TimeUnit.Month)
                : farm => (farm.Research.NbOfTechWithReducedTime, farm.Research.TimeDiscount) = (technologies, discount);
        },
        [Kind.IncrementMaxNbSearch] = _ => farm => farm.Research.IncrementMaxNbSearch(),
    };
}
