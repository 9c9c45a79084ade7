/*
 * Maps the kinds that concern scores to handlers, in two tables that RuleBook gathers. Each
 * handler checks and reads its parameters at once and returns a function that touches the farm
 * only when called, so faulty content fails before anything changes.
 */
using static Tarvel.Effects.RuleErrors;
using Kind = Tarvel.Effects.StrategicChoiceFunctionType;

namespace Tarvel.Effects;

/// <summary>The effect that moves a score, and the requirements that read one.</summary>
internal static class ScoreRules
{
    public static readonly EffectTable Effects = new()
    {
        [Kind.GetScoreBonus] = p =>
        {
            string indicator = p.Expect(2, ItemNeedsTwo).Name(0, NameKind.Indicator);
            float bonus = p.Number(1);
            return farm => farm.Scores.UpdateIndicatorBonus(indicator, bonus);
        },
    };

    public static readonly RequirementTable Requirements = new()
    {
        [Kind.RequiresIndicatorScore] = p =>
        {
            string score = p.Expect(2, KindNeedsTwo + ".").Name(0, NameKind.Score);
            float least = p.Number(1);
            // The threshold is inclusive: a score of 60 meets a requirement of 60.
            return farm => farm.Scores.GetScore(score) >= least;
        },
        [Kind.RequiresGlobalIndicatorScore] = p =>
        {
            float least = p.Expect(1, KindNeedsOne + ".").Number(0);
            return farm => farm.Scores.GlobalScore >= least;
        },
    };
}
