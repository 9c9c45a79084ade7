/*
 * Works out what a claim pays: InsuranceManager sums only the losses that CoversType accepts, then
 * ReimbursedAmount applies the deductible step which that sum reaches.
 */
namespace Tarvel.Finance;

/// <summary>An insurance and its levels of cover, numbered from 0.</summary>
public sealed class SOInsurance : Asset, IInitializationTestable
{
    private const int LevelsOffered = 3;

    public InsuranceType InsuranceType { get; init; }

    public required LocalizedText Title { get; init; }

    public LocalizedText Description1 { get; init; }

    public LocalizedText Description2 { get; init; }

    public LocalizedText Description3 { get; init; }

    public InsuranceLevelStats[] Levels { get; init; } = [];

    public bool CoversType(LossesType type, int level) => Levels[level].lossesTypes.HasFlag(type);

    /// <summary>
    /// Takes the last step whose threshold the damage reaches, which is the highest only while the
    /// steps ascend: with steps at 0, 100 and 500, a damage of 250 gets the one at 100. Null if
    /// none is reached, which pays 0.
    /// </summary>
    public FranchiseStep? GetStep(float damage, int level) => Levels[level].franchiseSteps.LastOrDefault(step => step.step <= damage);

    public float ReimbursedAmount(float damage, int level) => GetStep(damage, level)?.Refund(damage) ?? 0;

    public void InitilizationTest(ContentReport report)
    {
        if (Levels.Length != LevelsOffered)
        {
            report.Fault($"An insurance has {LevelsOffered} levels");
        }

        foreach (var level in Levels)
        {
            float[] steps = [.. level.franchiseSteps.Select(step => step.step)];
            // An empty list fails the pattern, while equal thresholds in a row pass.
            if (steps is not [<= 0, ..] || !steps.SequenceEqual(steps.Order()))
            {
                report.Fault("franchiseSteps must start at step 0 and ascend");
            }
        }
    }
}
