/*
 * Holds the running state of one criterion in an array that runs parallel to the category's
 * indicator list. The constructor fills it from a save or from the start values, Advance moves the
 * raw values by one turn, and AddBonus shifts the bonuses. WeightedMean then turns points and
 * bonuses into one score.
 */
namespace Tarvel.Indicators;

/// <summary>One criterion during a game: its indicators and where each of them stands.</summary>
public sealed class Criterion
{
    private readonly IndicatorScore[] scores;

    internal Criterion(ScenarioIndicatorCategory category, float[]? savedValues, float[]? savedBonuses)
    {
        Category = category;
        scores = new IndicatorScore[category.Indicators.Count];
        for (int i = 0; i < scores.Length; i++)
        {
            // A null or shorter saved array fails the comparison, so the indicators it does not
            // cover begin at their start values.
            SetRaw(i, i < savedValues?.Length ? savedValues[i] : category.Indicators[i].ScoreAtStart);
            scores[i].bonus = i < savedBonuses?.Length ? savedBonuses[i] : 0;
        }
    }

    public ScenarioIndicatorCategory Category { get; }

    public IReadOnlyList<IndicatorScore> Scores => scores;

    internal float[] Values => [.. scores.Select(indicator => indicator.score)];

    internal float[] Bonuses => [.. scores.Select(indicator => indicator.bonus)];

    internal void Advance()
    {
        for (int i = 0; i < scores.Length; i++)
        {
            SetRaw(i, Category.Indicators[i].Indicator.ComputeScore(scores[i].score));
        }
    }

    internal void AddBonus(int index, float amount) => scores[index].bonus += amount;

    internal float WeightedMean(float maxScore)
    {
        // Summed in double precision, so that indicators which all stand on a limit give exactly that limit.
        double points = 0;
        double weights = 0;
        for (int i = 0; i < scores.Length; i++)
        {
            double weight = Category.Indicators[i].Weight;
            // The clamp comes before the weighting, so a surplus on one indicator cannot make up
            // for another: 6 and 2 points of equal weight under a maximum of 5 give 3.5.
            points += scores[i].GetNormalizedScorePlusBonus(maxScore) * weight;
            weights += weight;
        }

        return weights > 0 ? (float)(points / weights) : 0;
    }

    private void SetRaw(int index, float raw)
    {
        scores[index].score = raw;
        scores[index].normalizedScore = Category.Indicators[index].Normalize(raw);
    }
}
